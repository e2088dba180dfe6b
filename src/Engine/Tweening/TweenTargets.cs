using Engine.Scene;

namespace Engine.Tweening;

/// <summary>
/// How tweens relate to their targets. Asking by a scene object covers the tweens of its transform and components;
/// asking by anything else matches that target or id only. A target whose object is destroyed, or about to be, is gone.
/// </summary>
internal static class TweenTargets
{
    public static bool Matches(Tween tween, object targetOrId)
    {
        if (Equals(tween.Id, targetOrId)) return true;
        if (tween.Target is null) return false;
        if (Equals(tween.Target, targetOrId)) return true;
        return targetOrId is SceneObject owner && ObjectOf(tween.Target) == owner;
    }

    public static bool IsGone(object? target) => target switch
    {
        Component component => component.IsDestroyed || IsGone(ObjectOf(component)),
        _ => ObjectOf(target) is { } owner && (owner.IsDestroyed || owner.IsDestroying),
    };

    private static SceneObject? ObjectOf(object? target) => target switch
    {
        SceneObject obj => obj,
        Component component => component.Owner,
        Transform transform => transform.Owner,
        _ => null,
    };
}
