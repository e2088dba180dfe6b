using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>A one-off effect: it swells from its start scale while it fades out, then removes itself.</summary>
public sealed class SwellAndFade : Component
{
    public CanvasGroup group = null!;

    public float startScale = 0.5f;

    public float endScale = 2f;

    public float seconds = 0.5f;

    protected override void OnStart()
    {
        Transform.LocalScale = new Vector3(startScale);
        Transform.TweenScale(endScale, seconds).SetEase(Ease.OutQuad).SetTarget(this);
        group.TweenAlpha(0f, seconds).SetEase(Ease.InQuad).SetTarget(this).OnComplete(Owner.Destroy);
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
