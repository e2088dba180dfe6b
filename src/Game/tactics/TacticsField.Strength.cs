/*
 * Plays the strength badge's reaction to a line-up change and moves the line-up tutorial on.
 * AnimateTeamStrength reads the tutorial flags, marks steps done, puts the display back to rest,
 * and then either plays the gain or closes the tutorial step. The reset has to come before the
 * gain, because it stops tweens still running on the label, the badge and the flare. Parts of the
 * display may be missing, as on a match's pitches, and what needs them is then left out.
 */
using System.Globalization;
using System.Numerics;
using Engine.Resources;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

public sealed partial class TacticsField
{
    /// <summary>Where the gain label starts on the tactics screen, and where it rises to.</summary>
    public const float GainLabelStartY = -307f;
    /// <summary>
    /// The label rises 57 units here; the template puts the emphasis ring at this same height.
    /// </summary>
    public const float GainLabelEndY = -250f;

    /// <summary>The strength display of the tactics screen; the match's pitches have none.</summary>
    public RectTransform? strength;

    /// <summary>The strength display's inner figure, which pulses on a gain.</summary>
    public RectTransform? strObj;

    /// <summary>Shows the gain ("+3").</summary>
    public Label? strengthIntLabel;

    public CanvasGroup? button_flareEffect;

    public Template? spawnEffect;

    /// <summary>
    /// Copied onto the badge 0.1 seconds into a gain, when the figure has shrunk and starts to
    /// swell; spawnEffect comes at once.
    /// </summary>
    public Template? flashEffect;

    /// <summary>
    /// Shown by EmphasiseGain, and so only for a gain made in tutorial mode.
    /// </summary>
    public CanvasGroup? strDiffEffect;

    /// <summary>Start and end height of the gain label on the Match Center page.</summary>
    public float floatForLiveTacticsDiffStrenghtHeightEnd = -200f;

    public float floatForLiveTacticsDiffStrenghtHeightStart = -250f;

    /// <summary>Keeps the next gain label on screen (the tutorial sets it).</summary>
    public bool stickyNumbers;

    /// <summary>
    /// After a change of the line-up: a rise of the team's strength pulses the display and shows the gain; the
    /// first changes also finish the line-up tutorial's first step.
    /// </summary>
    public void AnimateTeamStrength(bool higherValue, float diff)
    {
        // Both flags are read before the marks below change the events they rest on. With
        // long-press steps A and B still open, tutorialMode stays true for ShowGain although A is
        // done by then.
        var retentionOpen = Done(TutorialEvent.RETENTION_DAY1_ISON) && !Done(TutorialEvent.RETENTION_DAY1_ISDONE);
        var tutorialMode = retentionOpen
                           || (!Done(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A) && !Done(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B));
        if (tutorialMode)
        {
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A);
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_PRESET_SAVED);
            UnblockTopBar();
            parentSlide?.CompleteTutorialA();
        }
        if (!Done(TutorialEvent.TACTICS_PRESET_SAVED)) TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_PRESET_SAVED);

        var onMatchCenter = PageManager.IsInstantiated && PageManager.Instance.CurrentPageState == PageState.Page_MatchCenter;
        ResetStrengthDisplay(onMatchCenter);
        if (higherValue && diff != 0)
        {
            ShowGain(diff, onMatchCenter, tutorialMode, retentionOpen);
            return;
        }
        // Without a gain the tactics screen still closes the step, so a player whose change brings
        // no rise is not held in the tutorial.
        if (parentSlide is null) return;
        UnblockTopBar();
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A);
        parentSlide.CompleteTutorialA();
    }

    private static bool Done(TutorialEvent step) => TutorialProgress.IsEventCompleted(step);

    private static void UnblockTopBar()
    {
        if (PageManager.IsInstantiated) PageManager.Instance.topAppBar.SetTopBarBlocking(false);
    }

    private void ResetStrengthDisplay(bool onMatchCenter)
    {
        if (strengthIntLabel is { } label)
        {
            // The fade-out is tagged with the label; one left over from an earlier gain would
            // blank the next number.
            Tweens.Kill(label);
            Tweens.Kill(label.Transform);
            var at = label.Transform.LocalPosition;
            label.Transform.LocalPosition = at with { Y = onMatchCenter ? floatForLiveTacticsDiffStrenghtHeightStart : GainLabelStartY };
            label.Color = label.Color.WithAlpha(0f);
            label.Text = "";
        }
        if (strength is not null)
        {
            // Both sequences of ShowGain carry this target, so one kill ends them. The scale goes
            // back to 1 because the pulse may have been cut short on its way to 1.2.
            Tweens.Kill(strength);
            strength.LocalScale = Vector3.One;
        }
        if (button_flareEffect is not null) Tweens.Kill(button_flareEffect);
    }

    private void ShowGain(float diff, bool onMatchCenter, bool tutorialMode, bool retentionOpen)
    {
        if (strength is null || strObj is null || strengthIntLabel is not { } label) return;
        label.Text = "+" + diff.ToString(CultureInfo.CurrentCulture);
        label.Color = ColorSwatches.TextGreen.WithAlpha(0f);
        Spawn(spawnEffect);
        var riseTo = onMatchCenter ? floatForLiveTacticsDiffStrenghtHeightEnd : GainLabelEndY;
        Tweens.Sequence().SetTarget(strength)
            .Append(strObj.TweenScale(0.5f, 0.1f))
            .AppendCallback(() => Spawn(flashEffect))
            .Append(strObj.TweenScale(2f, 0.1f).SetEase(Ease.InBounce))
            .AppendCallback(() => label.Color = label.Color.WithAlpha(1f))
            .Append(label.Transform.TweenLocalPositionY(riseTo, 0.6f).SetEase(Ease.OutCirc))
            .AppendCallback(() =>
            {
                // Reached 0.8 seconds in (0.1 + 0.1 + 0.6); a label that may go fades from 3.6 to
                // 3.9 seconds. Outside the retention flow it stays until the next reset in
                // tutorial mode, while a long-press step is open, or with stickyNumbers set. That
                // flag is cleared 0.1 seconds later, so it holds for this one gain.
                if (retentionOpen || (!tutorialMode && Done(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A)
                                                    && Done(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B) && !stickyNumbers))
                    label.TweenAlpha(0f, 0.3f).SetDelay(2.8f).SetEase(Ease.InCubic).SetTarget(label);
                if (tutorialMode) EmphasiseGain();
            })
            .Append(strObj.TweenScale(1f, 0.1f))
            .AppendCallback(() => stickyNumbers = false);
        Tweens.Sequence().SetTarget(strength)
            .Append(strength.TweenScale(1.2f, 0.2f).SetEase(Ease.InQuad))
            .Append(strength.TweenScale(1f, 0.1f).SetEase(Ease.OutQuad));
        if (button_flareEffect is { } flare) Flare(flare);
    }

    /// <summary>
    /// Timed from the end of the label's rise: the ring fades in from 0.6 to 0.8 seconds, grows
    /// until 1.1, turns until 1.2 and is gone by 1.3.
    /// </summary>
    private void EmphasiseGain()
    {
        if (strDiffEffect is not { } effect) return;
        var t = effect.Transform;
        effect.TweenAlpha(1f, 0.2f).SetDelay(0.6f).SetEase(Ease.InCubic).SetTarget(effect);
        t.TweenScale(3f, 0.5f).SetDelay(0.6f).SetEase(Ease.InBounce).SetTarget(effect);
        t.TweenLocalRotation(new Vector3(0, 0, 181), 0.6f).SetDelay(0.6f).SetEase(Ease.InQuad).SetTarget(effect);
        effect.TweenAlpha(0f, 0.1f).SetDelay(1.2f).SetTarget(effect);
    }

    private static void Flare(CanvasGroup flare)
    {
        var t = flare.Transform;
        flare.TweenAlpha(1f, 0.1f).SetEase(Ease.InCirc).SetTarget(flare);
        flare.TweenAlpha(0f, 0.1f).SetDelay(0.4f).SetEase(Ease.InCirc).SetTarget(flare);
        // The turn ends at 0.5 seconds, just as the ring has faded. The angle goes back to zero
        // 0.4 seconds later, unseen, so the next flare has its full turn to make.
        t.TweenLocalRotation(new Vector3(0, 0, 181), 0.5f).SetEase(Ease.InQuad).SetTarget(flare)
            .OnComplete(() => Tweens.DelayedCall(0.4f, () => t.LocalEulerAngles = Vector3.Zero).SetTarget(flare));
    }

    // A copy of an effect at the strength display, as its child.
    private void Spawn(Template? effect)
    {
        if (effect is null || strength is null) return;
        var copy = Templates.Instantiate(effect, strength.Owner);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalRotation = Quaternion.Identity;
    }
}
