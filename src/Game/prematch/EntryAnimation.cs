/*
 * Puts the two squads and their info blocks at starting offsets and tweens them to their resting X
 * after a delay. Enabling the component starts Entry, which waits a frame, kills the tweens of an
 * earlier run and calls Animate with the long or the short delay. Kill finds slides and fades
 * alike because each has its block's Transform as target, so a tween added here must set that
 * target too.
 */
using System.Collections;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>The slide-in of both squads and their info blocks when the next-match panel shows: slower the first time.</summary>
public sealed class EntryAnimation : Component
{
    public const float FIRST_RUN_DELAY = 1.4f;
    public const float ENTRY_DELAY = 0.1f;
    public const float SlideSeconds = 0.5f;
    public const float FadeSeconds = 0.2f;
    public const float FadeAfter = 0.1f;

    public SceneObject homePlayers = null!;
    public SceneObject awayPlayers = null!;
    public SceneObject homeInfo = null!;
    public SceneObject awayInfo = null!;
    public SceneObject? homeLightEffect;
    public SceneObject? awayLightEffect;
    public bool firstRun = true;

    protected override void OnEnable() => StartRoutine(Entry());

    /// <summary>The entry from the start; the hub runs it again each time it shows the match panel.</summary>
    public IEnumerator Entry()
    {
        // Enabled while its template is still being wired, so it starts from the next frame.
        yield return null;
        Tweens.Kill(awayInfo.Transform);
        Tweens.Kill(awayPlayers.Transform);
        Tweens.Kill(homeInfo.Transform);
        Tweens.Kill(homePlayers.Transform);
        // The first run slides from 1.4 to 1.9 s and fades the info blocks in from 1.5 to 1.7 s;
        // later runs begin sliding at 0.1 s.
        Animate(firstRun ? FIRST_RUN_DELAY : ENTRY_DELAY);
        firstRun = false;
    }

    public void Animate(float delay)
    {
        // The offsets apply at once, so the blocks wait there until the delay is over.
        SetX(awayPlayers, 600f);
        SetX(homePlayers, -600f);
        SetX(awayInfo, 30f);
        SetX(homeInfo, -30f);
        var awayGroup = Group(awayInfo);
        var homeGroup = Group(homeInfo);
        if (awayGroup is not null)
        {
            awayGroup.Alpha = 0f;
            // Only the away fade carries the sound, so it plays once per run, when that fade
            // starts; without a CanvasGroup on awayInfo there is no sound.
            awayGroup.TweenAlpha(1f, FadeSeconds).SetDelay(delay + FadeAfter).SetTarget(awayInfo.Transform)
                .OnStart(() => PreMatchSounds.Play(s => s.nextMatchChangingTabsTeamsSlideIn));
        }
        if (homeGroup is not null)
        {
            homeGroup.Alpha = 0f;
            homeGroup.TweenAlpha(1f, FadeSeconds).SetDelay(delay + FadeAfter).SetTarget(homeInfo.Transform);
        }
        Slide(awayPlayers, 73f, delay);
        Slide(homePlayers, -72f, delay);
        Slide(awayInfo, 400f, delay);
        Slide(homeInfo, -403f, delay);
    }

    private static CanvasGroup? Group(SceneObject block) => block.GetComponent<CanvasGroup>();

    private static void SetX(SceneObject target, float x)
    {
        var at = target.Transform.LocalPosition;
        target.Transform.LocalPosition = at with { X = x };
    }

    private static void Slide(SceneObject target, float x, float delay) =>
        target.Transform.TweenLocalPositionX(x, SlideSeconds).SetEase(Ease.OutCubic).SetDelay(delay).SetTarget(target.Transform);
}
