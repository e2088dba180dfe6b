using Engine.Scene;
using Engine.Tweening;
using Engine.UI;

/// <summary>
/// The glow of a booster: a picture that pulses while it plays, over the part of the pitch a booster strengthens
/// or around a card. A single burst plays its pulses once; a lasting glow repeats until stopped.
/// </summary>
public sealed class BoosterGlow : Component
{
    public const float PulseSeconds = 0.5f;
    public const float DimAlpha = 0.25f;

    public Image glow = null!;

    /// <summary>Pulses of a burst; 0 glows until stopped.</summary>
    public int pulses;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        Tweens.Kill(this);
        IsPlaying = true;
        Owner.SetActive(true);
        var color = glow.Color;
        glow.Color = color.WithAlpha(DimAlpha);
        Tweens.To(() => glow.Color.A, a => glow.Color = glow.Color.WithAlpha(a), 1f, PulseSeconds)
            .SetLoops(pulses > 0 ? pulses * 2 : -1, LoopType.Yoyo).SetEase(Ease.InOutSine).SetTarget(this)
            .OnComplete(Stop);
    }

    public void Stop()
    {
        Tweens.Kill(this);
        IsPlaying = false;
        if (!Owner.IsDestroyed) Owner.SetActive(false);
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
