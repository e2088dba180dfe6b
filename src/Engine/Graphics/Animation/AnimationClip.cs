using Engine.Tweening;

namespace Engine.Graphics.Animation;

/// <summary>
/// Keyframed motion: placement tracks of objects below a root, number tracks of components, named curves
/// that players read (a clip's speed, the size of an effect) and events. Time runs from 0 to <see cref="Length"/> seconds.
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length)
    {
        Name = name;
        Length = Math.Max(length, 1e-3f);
    }

    public string Name { get; }

    public float Length { get; }

    public float FrameRate { get; init; } = 30f;

    /// <summary>Starts again after its end; otherwise it holds its last frame.</summary>
    public bool Loop { get; init; }

    public List<TransformTrack> Tracks { get; } = [];

    public List<PropertyTrack> PropertyTracks { get; } = [];

    public Dictionary<string, AnimationCurve> Curves { get; } = new(StringComparer.Ordinal);

    public List<AnimationEvent> Events { get; } = [];

    /// <summary>The clip's own time for a state that has run this long.</summary>
    public float LocalTime(float elapsed) =>
        Loop ? elapsed - MathF.Floor(elapsed / Length) * Length : Math.Clamp(elapsed, 0f, Length);

    public override string ToString() => $"{Name} ({Length:0.##} s)";
}
