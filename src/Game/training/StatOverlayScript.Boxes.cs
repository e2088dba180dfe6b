/*
 * Plays the closing stage of the reveal. ShowImprovement schedules two entry points here:
 * ShowSkillGain, which lights the flares, flies the improvement boxes in and sweeps a streak past
 * them, and later CheckTutorialPrompt, which may pop a staff message and then brings in the
 * proceed button. Both read what DataNumberExtractor ranked, so dataSquad and highLightPlayers
 * must be filled first.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI.Tweening;

public sealed partial class StatOverlayScript
{
    public static readonly Vector3 BoxStart = new(206f, 281f, 0f);

    /// <summary>
    /// Rest positions by rank, relative to the Boxes holder, which the template shifts by -95: the
    /// first box ends at -295 - 95 = -390.
    /// </summary>
    public static readonly Vector3[] BoxRests = [new(-295f, 185f, 0f), new(98f, 185f, 0f), new(483.6f, 185f, 0f)];

    private SceneObject BoxOf(int index) => index switch { 0 => SkillGainHolder1, 1 => SkillGainHolder2, _ => SkillGainHolder3 };

    private void ShowSkillGain()
    {
        FlareBackgroundEffects();
        SkillGainBoxes();
        var swoosh = Group(swooshEffect);
        swoosh.TweenAlpha(1f, 0.1f).SetDelay(0.5f);
        swooshEffect.Transform.TweenLocalPositionX(160f, 0.7f).SetDelay(0.5f).SetEase(Ease.OutCubic);
        swoosh.TweenAlpha(0f, 0.1f).SetDelay(0.9f);
    }

    public void FlareBackgroundEffects()
    {
        foreach (var flare in new[] { Flare1, Flare2, Flare3 })
        {
            Group(flare).TweenAlpha(1f, 0.3f);
            flare.Transform.TweenScale(1.2f, 2f).SetLoops(-1, LoopType.Yoyo).SetDelay(flare == Flare2 ? 1f : 0f);
        }
        RepeatRotation();
    }

    public void RepeatRotation()
    {
        foreach (var flare in new[] { Flare1, Flare2, Flare3 })
        {
            var turn = flare.Transform.TweenLocalRotation(new Vector3(0f, 0f, 1080f), 20f);
            // All three turns last 20 s, so one callback restarts the whole set; a callback on
            // each flare would start three new sets per round.
            if (flare == Flare3) turn.OnComplete(RepeatRotation);
        }
    }

    private void SkillGainBoxes()
    {
        var labels = new[] { SkillGainCard1, SkillGainCard2, SkillGainCard3 };
        for (var i = 0; i < 3; i++)
        {
            // A squad of fewer than three leaves its empty boxes hidden.
            if (i >= Highlighted)
            {
                BoxOf(i).SetActive(false);
                continue;
            }
            labels[i].Text = "+" + dataSquad[i].totalTi.ToString(CultureInfo.InvariantCulture) + PointsSprite;
            var box = BoxOf(i);
            box.Transform.LocalPosition = BoxStart;
            var delay = i * 0.3f;
            Group(box).TweenAlpha(1f, 0.2f).SetDelay(delay);
            // Starts are 0.3 s apart and a flight takes 0.8 s, so the third box lands 1.4 s after
            // the first sets off.
            box.Transform.TweenLocalPosition(BoxRests[i], 0.8f).SetDelay(delay).SetEase(Ease.InExpo);
        }
    }

    /// <summary>The staff message once per installation, naming the highlighted player with most potential left; the proceed button always.</summary>
    private void CheckTutorialPrompt()
    {
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.TRAINING_MODAL_EVENT) && highLightPlayers.Count > 0)
        {
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRAINING_MODAL_EVENT);
            // First needs the non-empty list checked above; on equal potential the stable sort
            // keeps the player ranked higher by improvement.
            var named = highLightPlayers.OrderByDescending(p => p.potentialLeft).First();
            var text = LocalizeHelper.Get(StaffTerm).Replace("[player]",
                RichText.Escape(named.name?.firstName + " " + named.name?.lastName), StringComparison.Ordinal);
            ConfigManager.Instance?.modalConfig.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, text, LocalizeHelper.Get(GotItTerm), PageState.Page_Empty, 0);
        }
        ActuallyShowProceedButton();
    }

    private void ActuallyShowProceedButton()
    {
        // OnEnable switched the button off and ShowImprovement made it transparent, so it must be
        // activated as well as faded in.
        proceedButton.Owner.SetActive(true);
        Group(proceedButton.Owner).TweenAlpha(1f, 0.3f);
    }
}
