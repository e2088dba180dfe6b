using Engine.Graphics.Animation;
using Engine.Tweening;

namespace Kelvo.Visuals;

/// <summary>
/// A generated match clip: one animation per role in staging order (camera and ball first), an optional chain
/// of camera animations that replaces the camera's role entry, the playback speed over normalized time and the
/// size of the players' red eyes over normalized time (no keys: the eyes stay hidden).
/// </summary>
public sealed class MatchClip(string name)
{
    public string Name { get; } = name;

    public List<RoleClip> Roles { get; } = [];

    public List<AnimationClip> CameraClips { get; } = [];

    public AnimationCurve Speed { get; init; } = AnimationCurve.Linear(0f, 1f, 1f, 1f);

    public AnimationCurve RedEyes { get; init; } = new();

    /// <summary>The longest role animation's length in seconds.</summary>
    public float Length => Roles.Count == 0 ? 0f : Roles.Max(r => r.Clip.Length);

    public AnimationClip? ClipOf(string role) => Roles.FirstOrDefault(r => r.Role == role)?.Clip;
}
