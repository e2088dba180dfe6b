using System.Numerics;
using Engine.Scene;

/// <summary>
/// The holder of the view drawn above the pages, where overlays, cards and minigames are lifted. The page
/// manager's template puts it on the top camera's object and blocks swiping when a lift asks for it.
/// </summary>
public sealed class TopView : Component
{
    /// <summary>Raised by a lift that wants the page to stop swiping while the lifted object is up.</summary>
    public event Action? SlidingBlockAsked;

    /// <summary>The live holder; none before the page framework is made.</summary>
    public static TopView? Live => SingleInstance.Live<TopView>();

    /// <summary>Moves the object under the top view keeping its world placement, above its siblings there, at the origin and unscaled.</summary>
    public void Lift(SceneObject lifted, bool blockSliding)
    {
        if (blockSliding) SlidingBlockAsked?.Invoke();
        lifted.SetParent(Owner, keepWorldPlacement: true);
        lifted.SetAsLastSibling();
        lifted.Transform.LocalScale = Vector3.One;
        lifted.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnCreate() => SingleInstance.Claim(this);

    protected override void OnDestroy() => SingleInstance.Release(this);
}
