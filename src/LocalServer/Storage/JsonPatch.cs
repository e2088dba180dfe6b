using System.Collections;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace LocalServer.Storage;

/// <summary>
/// What changed between two states of an object, as JSON would write them: a list of steps, each setting
/// one value at a path of property names and list places, or cutting a list short. Objects that are the
/// same instance are skipped unread, so the cost follows what was copied to be changed.
/// </summary>
internal static class JsonPatch
{
    private const string SetStep = "set";
    private const string CutStep = "cut";
    private static readonly JsonSerializer Serializer = JsonSerializer.CreateDefault();

    /// <summary>The steps that turn <paramref name="before"/> into <paramref name="after"/>; empty when JSON would write both alike.</summary>
    public static JArray Between(object before, object after)
    {
        var steps = new JArray();
        Compare(steps, new List<object>(), before, after);
        return steps;
    }

    private static void Compare(JArray steps, List<object> path, object? before, object? after)
    {
        if (DeepEquality.Same(before, after)) return;
        if (before is null || after is null || before.GetType() != after.GetType())
        {
            Set(steps, path, after);
            return;
        }
        switch (Serializer.ContractResolver.ResolveContract(after.GetType()))
        {
            case JsonPrimitiveContract:
                if (!before.Equals(after)) Set(steps, path, after);
                break;
            case JsonObjectContract contract:
                foreach (var property in contract.Properties)
                {
                    if (property.Ignored || !property.Readable) continue;
                    path.Add(property.PropertyName!);
                    Compare(steps, path, property.ValueProvider!.GetValue(before), property.ValueProvider.GetValue(after));
                    path.RemoveAt(path.Count - 1);
                }
                break;
            case JsonArrayContract when before is IList was && after is IList now:
                for (var i = 0; i < now.Count; i++)
                {
                    path.Add(i);
                    if (i < was.Count) Compare(steps, path, was[i], now[i]);
                    else Set(steps, path, now[i]);
                    path.RemoveAt(path.Count - 1);
                }
                if (now.Count < was.Count) steps.Add(new JArray(CutStep, Path(path), now.Count));
                break;
            default:
                // Maps and anything else are written whole when any part of them differs.
                var written = Token(after);
                if (!JToken.DeepEquals(Token(before), written)) steps.Add(new JArray(SetStep, Path(path), written));
                break;
        }
    }

    /// <summary>Applies steps to a parsed document. A step whose place is gone is skipped: a later step of the same run made it so.</summary>
    public static void Apply(JToken root, JArray steps)
    {
        foreach (var step in steps.Cast<JArray>())
        {
            var path = (JArray)step[1];
            var value = step[2];
            var parent = root;
            for (var i = 0; i < path.Count - 1 && parent is not null; i++) parent = Child(parent, path[i]);
            if ((string?)step[0] == CutStep)
            {
                if ((path.Count == 0 ? root : parent is null ? null : Child(parent, path[^1]!)) is JArray list)
                    while (list.Count > (int)value) list.RemoveAt(list.Count - 1);
                continue;
            }
            if ((string?)step[0] != SetStep) throw new InvalidDataException($"Unknown step {step[0]}.");
            switch (parent, path.Count == 0 ? null : path[^1])
            {
                case (JObject obj, { Type: JTokenType.String } name):
                    obj[(string)name!] = value.DeepClone();
                    break;
                case (JArray list, { Type: JTokenType.Integer } place):
                    var at = (int)place;
                    if (at < list.Count) list[at] = value.DeepClone();
                    else if (at == list.Count) list.Add(value.DeepClone());
                    break;
                case (_, null):
                    throw new InvalidDataException("A step sets no place.");
            }
        }
    }

    private static JToken? Child(JToken parent, JToken key) => (parent, key.Type) switch
    {
        (JObject obj, JTokenType.String) => obj[(string)key!],
        (JArray list, JTokenType.Integer) when (int)key < list.Count && (int)key >= 0 => list[(int)key],
        _ => null,
    };

    private static void Set(JArray steps, List<object> path, object? value) => steps.Add(new JArray(SetStep, Path(path), Token(value)));

    private static JArray Path(List<object> path) => new(path.Select(key => new JValue(key)));

    private static JToken Token(object? value) => value is null ? JValue.CreateNull() : JToken.FromObject(value, Serializer);
}
