using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// A glow under a column of clubs that fade in one after another. The team selection's club list is a scrolling
/// list that fades in whole, so the cascade plays in its scene only.
/// </summary>
public sealed class ClubAnimation : Component
{
    public const float FadeSeconds = 0.3f;
    public const float StepSeconds = 0.05f;

    public CanvasGroup theGlow = null!;
    public readonly List<CanvasGroup> clubs = [];

    protected override void OnEnable()
    {
        foreach (var club in clubs)
        {
            club.Owner.SetActive(false);
            club.TweenAlpha(0f, 0.001f).SetTarget(this);
        }
        theGlow.TweenAlpha(0f, 0.001f).SetTarget(this);
        theGlow.TweenAlpha(1f, FadeSeconds).SetEase(Ease.InCirc).SetDelay(StepSeconds).SetTarget(this);
        CallAfter(0f, SpawnClubs);
    }

    public void SpawnClubs()
    {
        for (var i = 0; i < clubs.Count; i++)
        {
            clubs[i].Owner.SetActive(true);
            clubs[i].TweenAlpha(1f, FadeSeconds).SetEase(Ease.InCirc).SetDelay(i * StepSeconds).SetTarget(this);
        }
    }
}
