namespace Engine.Graphics.Animation;

/// <summary>A named state playing one clip, at a speed scaled by a parameter when one is named.</summary>
public sealed class AnimatorState(string name, AnimationClip clip)
{
    public string Name { get; } = name;

    public AnimationClip Clip { get; } = clip;

    public float Speed { get; init; } = 1f;

    /// <summary>A float parameter that multiplies the speed ("SpeedMultiplier"), or none.</summary>
    public string? SpeedParameter { get; init; }

    public List<AnimatorTransition> Transitions { get; } = [];
}
