/*
 * Runs the training report from its opening to the countdown's end. OnEnable picks the expert or
 * basic layout and hides the page, and OnShow takes over the page options and starts a chain of
 * requests: first the time to the next training, then the gains, which fill the list and the
 * overview. Each way out of that chain removes the loading overlay and plays the entry animation,
 * so a failed reply still leaves a visible page. From then on OnUpdate counts down until the start
 * button replaces the timer. The static fields carry a camp's result across page changes.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Engine.UI.Widgets;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// Where the manager waits for the next daily training: its countdown (then the start button), the squad's
/// gains of the last training as a list and as an overview on a field, and the ways to the camps and to
/// personal training. After a training it plays the improvement and the assistant's lessons. It also loads
/// the staff list that personal training reads.
/// </summary>
public sealed partial class TrainingReport_Slide : Slide
{
    public const string GainsPath = "training/get-player-gains";
    public const string PersonnelPath = "personnel/get-personnel2";
    public const string AnimateOption = "animate";
    public const string NextTrainingInTerm = "Players/Training/Next_Teamtraining_In";
    public const string PersonalTrainingTerm = "Players/Training/PersonalTraining";
    public const string TrainingCampTerm = "Players/Training/TrainingCamp";
    public const int ExpertAccountDays = 6;

    /// <summary>Set by a camp's run and cleared by the animated report that shows its value.</summary>
    public static bool trainingDataIsFromCamp;

    /// <summary>
    /// Travels together with trainingDataIsFromCamp: an animated OnShow moves both into the
    /// instance fields and clears them, so a later report does not show the same value again.
    /// </summary>
    public static string clubValueIncrease = "";

    /// <summary>The staff list is asked for once a run.</summary>
    private static bool _staffLoaded;

    /// <summary>
    /// Static fields outlive the slide, so a new run has to clear them here; this also lets the
    /// staff list be requested again.
    /// </summary>
    public static void ResetRunState()
    {
        (trainingDataIsFromCamp, clubValueIncrease, _staffLoaded) = (false, "", false);
    }

    /// <summary>
    /// Decided in OnEnable and read throughout the slide, so code that depends on the layout has to
    /// run after that.
    /// </summary>
    public bool expertModeOn;
    /// <summary>
    /// Seconds, set from the reply and lowered by each frame's time and by the length of a pause.
    /// </summary>
    public float timeLeftBeforeTraining;
    /// <summary>
    /// Turns the countdown in OnUpdate on; false until a valid time has arrived and again after the
    /// start button has appeared.
    /// </summary>
    public bool timerHasBeenSet;
    public int hours, minutes, seconds;
    /// <summary>
    /// The moment of the last pause, or null when there is none to settle.
    /// </summary>
    public DateTime? savedTime;
    public JObject? pageOptionsDataKeeper;
    public bool showTeamImprovementEffects;
    public bool runDeltaEngagement = true;
    public int playerGainsTotal;
    /// <summary>
    /// Index 0 is defence, 1 midfield, 2 attack and 3 goalkeeping.
    /// </summary>
    public int[] skillSumTotal = new int[4];
    /// <summary>
    /// ExpandFrame animates these two values in place of the cells themselves: the first for the
    /// narrow table's columns, the second for the full table's.
    /// </summary>
    public float cellBasicAlpha = 1f, cellExpandedAlpha = 1f;
    public bool frameIsExpanded, frameIsAnimating;
    public float expandFrameWidthFrom, expandFrameWidthTo = BasicFrameWidth, expandTransitionTime = 0.5f;

    /// <summary>Where the page rests once the expert layout's entry has slid it in, as the template places it.</summary>
    public float mainPageRestX;

    /// <summary>The squad value line and the first-camp lesson of the report shown now.</summary>
    public bool showsCamp;
    public string campValueIncrease = "";

    public TrainingReportScrollerController trainingReportScrollerController = null!;
    public MagicScroll magicScrollContent = null!;
    public SceneObject errorLabel = null!;
    public CanvasGroup mainPage = null!;
    public RectTransform expandableFrame = null!;
    public MainButton buttonExpandFrame = null!, buttonPersonalTraining = null!, buttonTrainingCamp = null!, buttonStartDailyTraining = null!;
    public Transform arrowSpriteGameObject = null!;
    public SceneObject listInfoNonKeepers = null!, listInfoKeepers = null!, gainLabelInfoBasic = null!;
    public CanvasGroup listInfoCanvasGroup = null!, listInfoExpandedCanvasGroup = null!;
    public SceneObject trainingCampAlert = null!, personalTrainingAlert = null!;
    public Label timeLeftLabel = null!, timeLeftText = null!;
    public Slider timeLeftSlider = null!;
    public SceneObject timerObject = null!, timerButtonObject = null!;
    public Transform trainingFieldObj = null!;

    public const float ExpertFrameWidth = 810f;
    public const float BasicFrameWidth = 1250f;
    public const float FrameHeight = 635.7f;

    public override string GetSlideName() => "";

    protected override void OnEnable()
    {
        base.OnEnable();
        // Either the finished minigame step or an account age of at least six is enough for the
        // expert layout.
        expertModeOn = TutorialProgress.IsEventCompleted(TutorialEvent.MINIGAME_EASYSCORE3)
                       || KelvoHelper.TimeDifferenceTwoDates(DataManager.Instance.CREATED_DATE, false) >= ExpertAccountDays;
        expandableFrame.SizeDelta = new Vector2(expertModeOn ? ExpertFrameWidth : BasicFrameWidth, FrameHeight);
        buttonExpandFrame.Owner.SetActive(expertModeOn);
        listInfoCanvasGroup.Alpha = 1f;
        // The basic layout has the full width from the start, so both column groups are visible
        // together; the expert layout begins with the basic one alone.
        listInfoExpandedCanvasGroup.Alpha = expertModeOn ? 0f : 1f;
        gainLabelInfoBasic.SetActive(expertModeOn);
        (cellBasicAlpha, cellExpandedAlpha) = (1f, expertModeOn ? 0f : 1f);
        // Needs expertModeOn from above, because just the expert layout is moved aside for its
        // entry.
        EntryAnimationPrep();

        buttonExpandFrame.ButtonClick = ExpandFrame;
        buttonPersonalTraining.SetLabel(LocalizeHelper.Get(PersonalTrainingTerm));
        buttonPersonalTraining.ButtonClick = ButtonPersonalTraining;
        buttonTrainingCamp.SetLabel(LocalizeHelper.Get(TrainingCampTerm));
        buttonTrainingCamp.ButtonClick = ButtonTrainingCamp;
        buttonStartDailyTraining.ButtonClick = StartDailyTraining;
        // Has to follow the sizing above, since it records that width as the one to narrow back
        // to: 810 in expert mode.
        expandFrameWidthFrom = expandableFrame.SizeDelta.X;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Scale and rotation tweens run on the transform and fades on the canvas group, so each
        // object is killed separately. This also ends the chain that would have led to
        // TutorialMessages.
        Tweens.Kill(totalTeamImprovementHolder.Transform);
        Tweens.Kill(totalTeamImprovementHolder);
        Tweens.Kill(flareEffect.Transform);
        Tweens.Kill(flareEffect);
        // OnStart hides the bar until the first lesson is done. Leaving before that must bring it
        // back, or the next page would be without it.
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.TRAINING_REPORT_EVENT)) ShowTopBar();
        buttonExpandFrame.ButtonClick = null;
        buttonPersonalTraining.ButtonClick = null;
        buttonTrainingCamp.ButtonClick = null;
        buttonStartDailyTraining.ButtonClick = null;
    }

    protected override void OnStart()
    {
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.TRAINING_REPORT_EVENT)) PageManager.Instance.ShowTopBar(false);
        GetStaffDataForPersonalTraining();
    }

    protected override void OnShow()
    {
        // The overlay stays until LoadTimerDataSuccess fails or OnDataSuccess finishes, so a new
        // exit from that chain has to hide it too.
        ShowLoadingOverlay(true);
        var options = PageManager.Instance.GetPageOptions();
        // Options of another type become null here, and the time is then requested from the
        // server.
        pageOptionsDataKeeper = options.Data as JObject;
        showTeamImprovementEffects = options.Has(AnimateOption);
        if (showTeamImprovementEffects)
        {
            // The camp's value belongs to this report only.
            (showsCamp, campValueIncrease) = (trainingDataIsFromCamp, clubValueIncrease);
            (trainingDataIsFromCamp, clubValueIncrease) = (false, "");
        }
        // Evaluated after showsCamp has been updated. The engagement is held back for managers
        // still in the lessons and for a report that is about to give the first camp lesson.
        runDeltaEngagement = expertModeOn && TutorialProgress.IsEventCompleted(TutorialEvent.TRAINING_REPORT_EVENT_THREE)
                             && !(!TutorialProgress.IsEventCompleted(TutorialEvent.TRAINING_CAMP_EVENT) && showsCamp);
        if (!expertModeOn)
        {
            // The basic layout uses its own places for the timer and the field instead of the
            // template's.
            timerObject.Transform.LocalPosition = new Vector3(-456f, -38f, 0f);
            trainingFieldObj.LocalPosition = new Vector3(20f, 63f, 0f);
        }
        // A page that opens this one may pass the timer reply along; if it contains seconds, it is
        // used directly and one request is saved.
        if (pageOptionsDataKeeper is { } kept && ApiReply.Of(kept).Data?["seconds"] is not null) LoadTimerDataSuccess(kept);
        else LoadTimerData();
    }

    public void GetStaffDataForPersonalTraining()
    {
        if (_staffLoaded) return;
        // Set before the reply arrives, so opening the page again meanwhile does not send a second
        // request.
        _staffLoaded = true;
        APICallManager.Instance.Post(new Dictionary<string, string>(), PersonnelPath, OnPersonellDataSuccess);
    }

    /// <summary>
    /// Replaces the shared staff list with a converted copy of the reply. On an error the list
    /// stays as it was, and a member without perk levels gets an empty set instead of null.
    /// </summary>
    public void OnPersonellDataSuccess(JObject? reply)
    {
        var staff = PersonnelReply.FromReply(reply);
        if (staff.hasError) return;
        DataManager.Instance.Staff = staff.personnel.Select(member => new PersonnelDataClass
        {
            personnelLevel = member.level,
            personnelType = member.type,
            personnelTitle = LocalizeHelper.StaffTitle(member.type),
            perkLevels = member.perkLevels?.levelArray ?? [],
        }).ToList();
    }

    public void LoadTimerData() =>
        APICallManager.Instance.Post(new Dictionary<string, string>(), TrainingRedirect_Slide.NextTrainingPath, LoadTimerDataSuccess);

    /// <summary>
    /// Serves both the server's reply and the one kept in the page options. The gains are requested
    /// just when a time is known; otherwise the page enters without list data or a running
    /// countdown.
    /// </summary>
    public void LoadTimerDataSuccess(JObject? reply)
    {
        var next = NextTrainingReply.FromReply(reply);
        if (next.hasError || !next.hasSeconds)
        {
            HideLoadingOverlay();
            EntryAnimation();
            return;
        }
        timeLeftBeforeTraining = next.seconds;
        timerHasBeenSet = true;
        LoadData();
    }

    public void LoadData() => APICallManager.Instance.Post(new Dictionary<string, string>(), GainsPath, OnDataSuccess);

    public void OnDataSuccess(ApiReply? reply)
    {
        if (reply is null || reply.Refused)
        {
            HideLoadingOverlay();
            EntryAnimation();
            return;
        }
        // The order matters: the rows are filled before the header is set to the list, and the
        // overview is written last of the three, while the overlay still covers the page.
        trainingReportScrollerController.FillData(TrainingGainsReply.FromReply(reply.Whole));
        magicScrollContent.Set();
        SetupSkillGainsOverview();
        HideLoadingOverlay();
        EntryAnimation();
        // The badges need both an open alert and the expert layout.
        trainingCampAlert.SetActive(expertModeOn && Alerts.currentAlerts.Contains(Alerts.AlertType.TrainingCamp));
        personalTrainingAlert.SetActive(expertModeOn && Alerts.currentAlerts.Contains(Alerts.AlertType.Personal_Training));
        if (runDeltaEngagement && DeltaDNA_Engage.ReadyForEngage) DeltaDNA_Engage.Engage(DeltaDNA_Engage.DecisionPoints.TRAINING);
    }

    public void SetListInfoIOnlyKeepers()
    {
        listInfoNonKeepers.SetActive(false);
        listInfoKeepers.SetActive(true);
    }

    /// <summary>
    /// Makes the slide itself opaque but its main area invisible, so nothing shows while the
    /// requests run. The expert layout is also placed 1200 units to the left, from where
    /// EntryAnimation slides it in.
    /// </summary>
    public void EntryAnimationPrep()
    {
        if (thisCanvasGroup is { } own) own.Alpha = 1f;
        mainPage.Alpha = 0f;
        if (expertModeOn) mainPage.Transform.LocalPosition = mainPage.Transform.LocalPosition with { X = mainPageRestX - 1200f };
    }

    /// <summary>
    /// The counterpart of EntryAnimationPrep: a one-second fade in the basic layout, or a short
    /// fade with a slide to mainPageRestX in the expert one.
    /// </summary>
    public void EntryAnimation()
    {
        if (!expertModeOn)
        {
            mainPage.TweenAlpha(1f, 1f);
            return;
        }
        mainPage.TweenAlpha(1f, 0.2f);
        mainPage.Transform.TweenLocalPositionX(mainPageRestX, 0.4f).SetEase(Ease.OutCirc);
    }

    protected override void OnUpdate()
    {
        if (timerHasBeenSet) TrainingTimer();
    }

    public void TrainingTimer()
    {
        timeLeftLabel.Text = LocalizeHelper.Get(NextTrainingInTerm);
        timeLeftBeforeTraining -= Time.DeltaTime;
        var t = timeLeftBeforeTraining;
        if (t > 0f)
        {
            // With 3725 seconds left this gives 1 hour, 2 minutes and 5 seconds; the casts drop
            // fractions.
            hours = (int)(t / 3600f);
            minutes = (int)(t % 3600f / 60f);
            seconds = (int)(t % 60f);
            timeLeftText.Text = TimeLeftText(t);
            timeLeftSlider.Value = t;
            return;
        }
        if (timerButtonObject.ActiveSelf) return;
        // Stops OnUpdate from calling this again, as the swap to the start button is needed once.
        timerHasBeenSet = false;
        timerObject.SetActive(false);
        timerButtonObject.SetActive(true);
    }

    /// <summary>The countdown's text: hours only from one on, minutes padded only after hours, seconds always two digits.</summary>
    public static string TimeLeftText(float t)
    {
        // For example, 3725 gives "1:02:05", 125 gives "2:05" and 45.9 gives "0:45".
        int h = (int)(t / 3600f), m = (int)(t % 3600f / 60f), s = (int)(t % 60f);
        var text = h >= 1 ? h.ToString(CultureInfo.InvariantCulture) + ":" : "";
        text += (h >= 1 && m <= 9 ? "0" : "") + m.ToString(CultureInfo.InvariantCulture) + ":";
        return text + (s < 10 ? "0" : "") + s.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Frame time does not cover a pause, so the time is noted on entering it and the difference
    /// taken off on return. UTC keeps a change of time zone from distorting it.
    /// </summary>
    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            savedTime = Clock.UtcNow;
            return;
        }
        // A resume without a recorded pause has nothing to subtract.
        if (savedTime is not { } lost) return;
        // With 600 seconds left, a pause of 90 leaves 510. The result may fall below zero, and the
        // next countdown step then shows the start button.
        timeLeftBeforeTraining -= (float)(Clock.UtcNow - lost).TotalSeconds;
        savedTime = null;
    }

    public void ButtonTrainingCamp() => PageManager.Instance.ShowPage(PageState.Page_Training_Camp, true, 0);

    public void ButtonPersonalTraining() => PageManager.Instance.ShowPage(PageState.Page_Training_Personal, true, 0);

    public void StartDailyTraining() => PageManager.Instance.ShowPage(PageState.Page_Training_Redirect, true, 0);

    private static void ShowTopBar() => PageManager.Instance.ShowTopBar(true);
}
