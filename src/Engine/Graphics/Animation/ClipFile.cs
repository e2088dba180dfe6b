/*
 * Turns a clip into compact JSON text and back. Write builds the object from the clip's tracks,
 * curves and events; Read rebuilds the clip, filling in defaults for many missing fields. Tracks
 * and curve keys are both read through Rows and Floats, which turn nested arrays into floats.
 * Infinite tangents become the largest float when written and infinity again when read, so Finite
 * and Held must change together.
 */
using System.Globalization;
using System.Numerics;
using Engine.Tweening;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine.Graphics.Animation;

/// <summary>
/// The text form of a clip, a JSON object: "name", "length", "frameRate", "loop", "tracks" (each "path",
/// "smooth", "times" and any of "positions" [x, y, z], "rotations" [x, y, z, w], "scales"), "properties" (each
/// "path", "property", "keys"), "curves" (name to "keys") and "events" (each "time", "function", "string",
/// "float", "int"). Curve keys are [time, value, in tangent, out tangent].
/// </summary>
public static class ClipFile
{
    public static string Write(AnimationClip clip)
    {
        var json = new JObject
        {
            ["name"] = clip.Name,
            ["length"] = clip.Length,
            ["frameRate"] = clip.FrameRate,
            ["loop"] = clip.Loop,
            ["tracks"] = new JArray(clip.Tracks.Select(WriteTrack)),
            ["properties"] = new JArray(clip.PropertyTracks.Select(p => new JObject
            {
                ["path"] = p.Path,
                ["property"] = p.Property,
                ["keys"] = WriteCurve(p.Curve),
            })),
            ["curves"] = new JObject(clip.Curves.Select(c => new JProperty(c.Key, WriteCurve(c.Value)))),
            ["events"] = new JArray(clip.Events.Select(e => new JObject
            {
                ["time"] = e.Time,
                ["function"] = e.FunctionName,
                ["string"] = e.StringParameter,
                ["float"] = e.FloatParameter,
                ["int"] = e.IntParameter,
            })),
        };
        return json.ToString(Formatting.None);
    }

    /// <summary>Reads a clip; malformed text fails with <see cref="InvalidDataException"/>.</summary>
    public static AnimationClip Read(string text)
    {
        try
        {
            var json = JObject.Parse(text);
            // A missing length becomes 1 second, and the clip's constructor raises anything below
            // 0.001 to that.
            var clip = new AnimationClip((string?)json["name"] ?? "", (float?)json["length"] ?? 1f)
            {
                FrameRate = (float?)json["frameRate"] ?? 30f,
                Loop = (bool?)json["loop"] ?? false,
            };
            // A section that is missing or not an array counts as empty, but a track that is not
            // an object fails the cast and ends as InvalidDataException.
            foreach (var track in json["tracks"] as JArray ?? []) clip.Tracks.Add(ReadTrack((JObject)track));
            foreach (var property in json["properties"] as JArray ?? [])
                clip.PropertyTracks.Add(new PropertyTrack((string?)property["path"] ?? "", (string?)property["property"] ?? "", ReadCurve(property["keys"])));
            foreach (var curve in json["curves"] as JObject ?? []) clip.Curves[curve.Key] = ReadCurve(curve.Value);
            foreach (var e in json["events"] as JArray ?? [])
                clip.Events.Add(new AnimationEvent((float?)e["time"] ?? 0f, (string?)e["function"] ?? "", (string?)e["string"],
                    (float?)e["float"] ?? 0f, (int?)e["int"] ?? 0));
            return clip;
        }
        catch (Exception e) when (e is JsonException or InvalidCastException or ArgumentException or FormatException or OverflowException)
        {
            // The cause is kept as the inner exception, while callers need to catch only this type
            // for these failures.
            throw new InvalidDataException($"Not a clip: {e.Message}", e);
        }
    }

    private static JObject WriteTrack(TransformTrack track)
    {
        var json = new JObject { ["path"] = track.Path, ["smooth"] = track.Smooth, ["times"] = new JArray(track.Times) };
        // Channels the track lacks are left out, and ReadTrack gives null for them, so an unset
        // channel stays unset after a round trip.
        if (track.Positions is { } positions) json["positions"] = new JArray(positions.Select(p => new JArray(p.X, p.Y, p.Z)));
        if (track.Rotations is { } rotations) json["rotations"] = new JArray(rotations.Select(r => new JArray(r.X, r.Y, r.Z, r.W)));
        if (track.Scales is { } scales) json["scales"] = new JArray(scales.Select(s => new JArray(s.X, s.Y, s.Z)));
        return json;
    }

    private static TransformTrack ReadTrack(JObject json)
    {
        // Times are required: without the list Floats throws, and Read reports the text as not a
        // clip.
        var times = Floats(json["times"]);
        // Rotations are scaled to unit length, as rounded or hand-written numbers may be off: [0,
        // 0, 0, 2] is read as [0, 0, 0, 1].
        return new TransformTrack((string?)json["path"] ?? "", times,
            Rows(json["positions"])?.Select(r => new Vector3(r[0], r[1], r[2])).ToArray(),
            Rows(json["rotations"])?.Select(r => Quaternion.Normalize(new Quaternion(r[0], r[1], r[2], r[3]))).ToArray(),
            Rows(json["scales"])?.Select(r => new Vector3(r[0], r[1], r[2])).ToArray())
        {
            Smooth = (bool?)json["smooth"] ?? false,
        };
    }

    /// <summary>
    /// The order of the four numbers must match the indexes ReadCurve uses.
    /// </summary>
    private static JArray WriteCurve(AnimationCurve curve) =>
        new(curve.Keys.Select(k => new JArray(k.Time, k.Value, Finite(k.InTangent), Finite(k.OutTangent))));

    /// <summary>JSON has no infinity; a held value is written as a large slope.</summary>
    private static float Finite(float tangent) => float.IsInfinity(tangent) ? MathF.CopySign(float.MaxValue, tangent) : tangent;

    private static AnimationCurve ReadCurve(JToken? keys)
    {
        var rows = Rows(keys) ?? [];
        // Tangents may be left out: the row [0.5, 1] gives a key at 0.5 with value 1 and both
        // tangents 0.
        return new AnimationCurve([.. rows.Select(r => new Keyframe(r[0], r[1], Held(r.ElementAtOrDefault(2)), Held(r.ElementAtOrDefault(3))))]);
    }

    /// <summary>
    /// Undoes Finite by exact comparison, keeping the sign: negative infinity is written as the
    /// lowest float and comes back as negative infinity. Other slopes pass unchanged.
    /// </summary>
    private static float Held(float tangent) => MathF.Abs(tangent) == float.MaxValue ? MathF.CopySign(float.PositiveInfinity, tangent) : tangent;

    /// <summary>
    /// Json.NET holds whole numbers and fractions as different types, and Convert takes both. A
    /// JSON null becomes 0, and a nested array fails the cast.
    /// </summary>
    private static float[] Floats(JToken? token) =>
        token is JArray array ? [.. array.Select(v => Convert.ToSingle(((JValue)v).Value, CultureInfo.InvariantCulture))] : throw new FormatException("Expected a list of numbers.");

    /// <summary>
    /// Null, not an empty list, marks an absent channel; ReadCurve turns it into a curve without
    /// keys.
    /// </summary>
    private static List<float[]>? Rows(JToken? token) => token is JArray array ? [.. array.Select(Floats)] : null;
}
