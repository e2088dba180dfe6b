namespace Engine.Tweening;

/// <summary>How tweens relate to their targets: matching for kill and questions, and whether a target is gone.</summary>
internal static class TweenTargets
{
    public static bool Matches(Tween tween, object targetOrId) =>
        Equals(tween.Id, targetOrId) || (tween.Target != null && Equals(tween.Target, targetOrId));

    public static bool IsGone(object? target) => false;
}
