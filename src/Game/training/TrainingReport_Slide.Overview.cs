/*
 * Presents the result of the last training on the field. SetupSkillGainsOverview writes the gains
 * and then either shows everything at once or, for an animated report, starts delayed tweens: the
 * bubbles one after another, then the total and the squad value. TotalAppears runs the flare,
 * whose last fade calls TutorialMessages, so lessons, arrow and top bar wait for the animation to
 * end. The slide's OnDisable can cut this chain short and then shows the top bar itself.
 */
using System.Globalization;
using System.Numerics;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;

public sealed partial class TrainingReport_Slide
{
    public const string TotalImprovementTerm = "Players/Training/Total_improvement";
    public const string SquadValueTerm = "Clubs/squad_value";
    /// <summary>
    /// The plus sign is part of the prefix, and campValueIncrease is appended to it as it stands.
    /// </summary>
    public const string SquadValuePrefix = "<sprite=4> +";
    public const string OkayTerm = "Misc/Buttons/Okay";
    public const string GotItTerm = "Misc/Buttons/Got It";
    public const string TutorialStep = "tut_training";

    public Label textTeamImprovementLabel = null!, totalTeamImprovementLabel = null!, totalSquadValueImprovLabel = null!, squadValueGainLabel = null!;
    public Label labelGainsGoal = null!, labelGainsDef = null!, labelGainsMid = null!, labelGainsOff = null!;
    public CanvasGroup totalTeamImprovementHolder = null!, totalSquadValueImprovementHolder = null!, flareEffect = null!;
    public CanvasGroup skillBubbleGoal = null!, skillBubbleGoalPlate = null!, skillBubbleDef = null!, skillBubbleMid = null!, skillBubbleOff = null!;

    /// <summary>The lessons after an animated report, the first whose event is not done yet.</summary>
    private static readonly (TutorialEvent Event, PersonnelTypes Staff, string Text, string Button, bool CampOnly)[] Lessons =
    [
        (TutorialEvent.TRAINING_REPORT_EVENT, PersonnelTypes.ASSISTANT_MANAGER, "Staff/Staff_modals/The younger the faster development", OkayTerm, false),
        (TutorialEvent.TRAINING_REPORT_EVENT_TWO, PersonnelTypes.ASSISTANT_MANAGER, "Staff/Staff_modals/2nd_training", GotItTerm, false),
        (TutorialEvent.TRAINING_REPORT_EVENT_THREE, PersonnelTypes.ASSISTANT_MANAGER, "Staff/Staff_modals/3rd_training", GotItTerm, false),
        (TutorialEvent.TRAINING_CAMP_EVENT, PersonnelTypes.SPORTING_DIRECTOR, "Staff/Staff_modals/first_camp", GotItTerm, true),
    ];

    /// <summary>
    /// Reads playerGainsTotal and skillSumTotal, so OnDataSuccess calls it after handing the reply
    /// to the list controller.
    /// </summary>
    public void SetupSkillGainsOverview()
    {
        textTeamImprovementLabel.Text = LocalizeHelper.Get(TotalImprovementTerm);
        totalTeamImprovementLabel.Text = TrainingReportCellView.Gain(playerGainsTotal);
        // The sums are stored as defence, midfield, attack, goalkeeping, which is not the order of
        // the bubbles on the field: goalkeeping is index 3 but stands first.
        labelGainsGoal.Text = Plus(skillSumTotal[3]);
        labelGainsDef.Text = Plus(skillSumTotal[0]);
        labelGainsMid.Text = Plus(skillSumTotal[1]);
        labelGainsOff.Text = Plus(skillSumTotal[2]);
        if (!showTeamImprovementEffects)
        {
            // Without the animation TutorialMessages is not reached, so the bar that OnStart hid
            // before the first lesson has to come back here.
            if (!TutorialProgress.IsEventCompleted(TutorialEvent.TRAINING_REPORT_EVENT)) ShowTopBar();
            foreach (var shown in new[] { skillBubbleGoal, skillBubbleGoalPlate, skillBubbleDef, skillBubbleMid, skillBubbleOff, totalTeamImprovementHolder, totalSquadValueImprovementHolder })
                shown.Alpha = 1f;
            flareEffect.Alpha = 0f;
            return;
        }
        // The bubbles start at five times their size and shrink to normal as they fade in.
        foreach (var bubble in new[] { skillBubbleGoal, skillBubbleDef, skillBubbleMid, skillBubbleOff }) bubble.Transform.LocalScale = new Vector3(5f);
        // The bubbles start at 1, 1.5, 2 and 2.5 seconds, and the total follows at 3, so a changed
        // delay here shifts the rhythm of the whole sequence.
        Bubble(skillBubbleGoal, 1f, () => skillBubbleGoalPlate.TweenAlpha(1f, 0.25f).SetEase(Ease.InSine));
        Bubble(skillBubbleDef, 1.5f);
        Bubble(skillBubbleMid, 2f);
        Bubble(skillBubbleOff, 2.5f);
        foreach (var holder in new[] { totalTeamImprovementHolder, totalSquadValueImprovementHolder, flareEffect }) holder.Transform.LocalScale = Vector3.Zero;
        totalSquadValueImprovementHolder.TweenAlpha(1f, 0.25f).SetEase(Ease.InSine).SetDelay(3.1f).OnStart(SquadValueAppears);
        totalTeamImprovementHolder.TweenAlpha(1f, 0.25f).SetEase(Ease.InSine).SetDelay(3f).OnStart(TotalAppears);
    }

    /// <summary>
    /// OnStart fires once the delay is over, so the shrinking, the sound and the optional extra
    /// step begin together with the fade.
    /// </summary>
    private static void Bubble(CanvasGroup bubble, float after, Action? more = null) =>
        bubble.TweenAlpha(1f, 0.25f).SetEase(Ease.InSine).SetDelay(after).OnStart(() =>
        {
            more?.Invoke();
            bubble.Transform.TweenScale(1f, 0.8f).SetEase(Ease.OutElastic);
            Play(config => config.reportPointsAddedOnField);
        });

    private void SquadValueAppears()
    {
        totalSquadValueImprovementHolder.Transform.TweenScale(1f, 0.5f).SetEase(Ease.OutElastic);
        // A report without a camp's value ends here, before the sound and the texts.
        if (campValueIncrease.Length == 0 || !showsCamp) return;
        Play(config => config.reportTotalTiAppears);
        totalSquadValueImprovLabel.Text = LocalizeHelper.Get(SquadValueTerm);
        squadValueGainLabel.Text = SquadValuePrefix + campValueIncrease;
    }

    private void TotalAppears()
    {
        totalTeamImprovementHolder.Transform.TweenScale(1f, 0.5f).SetEase(Ease.OutElastic);
        Play(config => config.reportTotalTiAppears);
        flareEffect.Transform.TweenScale(0.75f, 0.5f).SetEase(Ease.InSine).SetDelay(0.25f);
        // Turns the flare by 600 degrees in two seconds, converted to radians for the quaternion.
        // SetTarget ties the tween to the transform, so the Kill in OnDisable finds it.
        Tweens.Value(0f, -600f, 2f, z => flareEffect.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, z * MathF.PI / 180f))
            .SetTarget(flareEffect.Transform);
        // The flare fades in for 0.25 seconds, holds for 0.5 and fades out for 0.5, so the lessons
        // come about 4.25 seconds after the setup.
        flareEffect.TweenAlpha(1f, 0.25f).SetEase(Ease.OutSine).OnComplete(() =>
        {
            Play(config => config.reportFeelGoodAfterTraining);
            flareEffect.TweenAlpha(0f, 0.5f).SetEase(Ease.InSine).SetDelay(0.5f).OnComplete(TutorialMessages);
        });
    }

    /// <summary>The first lesson not yet given, then the top bar's arrow and the bar itself.</summary>
    public void TutorialMessages()
    {
        // When no lesson matches, FirstOrDefault returns a default tuple whose Text is null, which
        // the next check relies on. At most one lesson is given per report, and the camp lesson
        // waits for a report with showsCamp set.
        var lesson = Lessons.FirstOrDefault(l => !TutorialProgress.IsEventCompleted(l.Event) && (!l.CampOnly || showsCamp));
        if (lesson.Text is not null)
        {
            if (lesson.Event == TutorialEvent.TRAINING_REPORT_EVENT) Brisko_DeltaDNA.SendTutEvent(TutorialStep);
            TutorialProgress.MarkEventAsCompleted(lesson.Event);
            ConfigManager.Instance?.modalConfig.PopStaffModal(lesson.Staff, LocalizeHelper.Get(lesson.Text), LocalizeHelper.Get(lesson.Button), PageState.Page_Empty, 0);
        }
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.TRAINING_REPORT_ARROW))
        {
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRAINING_REPORT_ARROW);
            PageManager.Instance.GetTopBar().ActivateTutorialArrow();
        }
        // On the first report the lesson above has just marked this event, which lets the hidden
        // bar return.
        if (TutorialProgress.IsEventCompleted(TutorialEvent.TRAINING_REPORT_EVENT)) ShowTopBar();
    }

    /// <summary>
    /// Zero is written as "+0" and 12 as "+12", whatever the device's language.
    /// </summary>
    private static string Plus(int value) => "+" + value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes a selector instead of a sound, so the configuration is not touched while there is no
    /// ConfigManager; the call is then silent.
    /// </summary>
    private static void Play(Func<SoundConfig, AudioContainerSound> sound)
    {
        if (ConfigManager.Instance is { } holder) sound(holder.soundConfig).Play();
    }
}
