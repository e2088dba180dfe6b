using System.Numerics;
using Engine.Scene;
using Engine.Tweening;

/// <summary>Press, shake and mounting helpers for scene objects.</summary>
public static partial class KelvoHelper
{
    private const float PressedScale = 0.9f;
    private const float PressDuration = 0.1f;
    private const int ShakeSteps = 20;
    private const float ShakeStepDuration = 0.025f;

    /// <summary>Scales a button down while pressed and back when released; no object, no tween.</summary>
    public static void ButtonInteractTween(SceneObject? buttonObject, bool pressDown)
    {
        buttonObject?.Transform.TweenScale(pressDown ? PressedScale : 1f, PressDuration).SetEase(Ease.OutQuad);
    }

    /// <summary>Stops every running tween of each object, its transform's and components' included.</summary>
    public static void CancelTweens(SceneObject?[] objects)
    {
        foreach (var obj in objects)
        {
            if (obj is not null) Tweens.Kill(obj);
        }
    }

    /// <summary>
    /// Lifts an overlay, card or minigame interface into the top camera's view, above its siblings there, at the
    /// view's origin and unscaled; the page stops swiping while it is up when asked.
    /// </summary>
    public static void SetModalInTopView(SceneObject modalToSetInTopView, bool shouldBlockSliding)
    {
        if (TopView.Live is { } view) view.Lift(modalToSetInTopView, shouldBlockSliding);
        else Engine.Log.Warning("No top view to lift " + modalToSetInTopView.Name + " into.");
    }

    /// <summary>Mounts the child at the parent's origin, unscaled, keeping its world rotation.</summary>
    public static void SetParent(SceneObject child, SceneObject parent) => UtilityFunctions.SetGameObjectParent(child, parent);

    /// <summary>As <see cref="SetParent"/>, with the given local scale.</summary>
    public static void SetParentChildScale(SceneObject child, SceneObject parent, Vector3 scale)
    {
        UtilityFunctions.SetGameObjectParent(child, parent);
        child.Transform.LocalScale = scale;
    }

    /// <summary>
    /// Jolts the object for half a second: twenty steps of 0.025 s alternate between a random point within
    /// <paramref name="multiplier"/> of the start (x and y only) and the start, where it ends. Local space is used,
    /// so an object under a moved or scaled parent shakes in its parent's frame.
    /// </summary>
    public static void ScreenShake(SceneObject shakeThis, float multiplier)
    {
        var transform = shakeThis.Transform;
        var start = transform.LocalPosition;
        // One timeline rather than twenty delayed tweens, so the steps can never overlap or finish out of order.
        var shake = Tweens.Sequence().SetTarget(transform);
        for (var step = 0; step < ShakeSteps; step++)
        {
            var target = step % 2 == 0 ? start + RandomInUnitCircle() * multiplier : start;
            shake.Append(transform.TweenLocalPosition(target, ShakeStepDuration));
        }
        // Interpolation can leave the last step a rounding error away from the start.
        shake.AppendCallback(() => transform.LocalPosition = start);
    }

    private static Vector3 RandomInUnitCircle()
    {
        var angle = Random.Shared.NextSingle() * MathF.Tau;
        // The square root spreads the points evenly over the disc instead of crowding the centre.
        var radius = MathF.Sqrt(Random.Shared.NextSingle());
        return new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0f);
    }
}
