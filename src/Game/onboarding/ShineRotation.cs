using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>A star that flares, turns twice and fades, half a second after it appears and every 4 s while it shows.</summary>
public sealed class ShineRotation : Component
{
    public const float FirstAfterSeconds = 0.5f;
    public const float RepeatSeconds = 4f;

    /// <summary>The picture that shines.</summary>
    public Image self = null!;

    protected override void OnEnable() => CallAfter(FirstAfterSeconds, Repeat);

    protected override void OnDisable() => CancelCalls();

    public void ActivateStar()
    {
        var star = self.Transform;
        self.TweenAlpha(1f, 0.5f).SetEase(Ease.InCubic).SetTarget(this);
        star.LocalRotation = Quaternion.Identity;
        star.TweenLocalRotation(new Vector3(0f, 0f, 720f), 0.7f).SetTarget(this);
        star.TweenScale(1f, 0.5f).SetTarget(this);
        star.TweenScale(0f, 0.4f).SetEase(Ease.OutCubic).SetDelay(0.5f).SetTarget(this);
        self.TweenAlpha(0f, 0.4f).SetEase(Ease.OutCubic).SetDelay(0.5f).SetTarget(this);
    }

    private void Repeat()
    {
        ActivateStar();
        CallAfter(RepeatSeconds, Repeat);
    }
}
