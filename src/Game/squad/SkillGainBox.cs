using System.Globalization;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// A plain "+N" gain label that shows itself when enabled, fading in after a second when its effects are on. No
/// screen places one; the "gain-effects" scene shows it.
/// </summary>
public sealed class SkillGainBox : Component
{
    public const float FadeDelay = 1f;
    public const float FadeSeconds = 0.2f;

    public Label skillGainNumberLabel = null!;
    public CanvasGroup box = null!;
    public int numberGained;
    public bool effectsActive;

    protected override void OnEnable()
    {
        skillGainNumberLabel.Text = "+" + numberGained.ToString(CultureInfo.InvariantCulture);
        Tweens.Kill(box);
        if (!effectsActive)
        {
            box.Alpha = 1f;
            return;
        }
        box.Alpha = 0f;
        box.TweenAlpha(1f, FadeSeconds).SetDelay(FadeDelay).SetEase(Ease.InCirc).SetTarget(box);
    }

    protected override void OnDestroy() => Tweens.Kill(box);
}
