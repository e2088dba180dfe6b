using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>A white flash that lights up and goes out once each time its object is switched on.</summary>
public sealed class FlashEffect : Component
{
    protected override void OnEnable()
    {
        if (Owner.GetComponent<Image>() is not { } sprite) return;
        sprite.Color = Color.White with { A = 0f };
        sprite.TweenAlpha(1f, 0.3f).SetLoops(2, LoopType.Yoyo).SetTarget(this);
    }

    protected override void OnDisable() => Tweens.Kill(this);
}
