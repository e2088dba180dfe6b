/*
 * Keeps the facility labels and the running upgrade in step with the facility records.
 * WireUpgrades has to run first; SetupFacilityLabels then writes the labels and calls
 * UpgradeCheck, which finds the running upgrade and starts the countdown. A press on a label goes
 * through SelectFacility, which stores the key that RunUpgrade and RunInstantUpgrade later send.
 * Arrays are indexed by the number of the UpgradeType. The flag in DataManager carries a running
 * upgrade across page reloads, so that its end can be noticed.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Kelvo;

/// <summary>
/// The facility labels over the 3D view, the one running upgrade with its widened label and countdown, buying a
/// level for cash and finishing one at once for credits. The server keeps the levels: after a purchase the record
/// is read again, after an instant finish or the countdown's end the page reloads.
/// </summary>
public sealed partial class ClubStadium_Slide
{
    public const string UpgradePath = "club/upgrade-facility";
    public const string SkipPath = "club/skip-facility-upgrade-time";
    public const string FirstUpgradeStep = "tut_upgradeFacility";
    public const string NotEnoughCashTerm = "Staff/Staff_modals/Not enough cash";
    public const string InProgressTerm = "Misc/Upgrade in progress";
    public const string CompleteTerm = "Clubs/Achievements/complete";
    private const string UpgradeSprite = "<sprite=35>";
    /// <summary>
    /// A text 130 wide gives a label of 180 by 45; while its facility is upgrading the label is 1.4
    /// times as wide, 252.
    /// </summary>
    private const float LabelPadding = 50f, LabelHeight = 45f, UpgradingWidening = 1.4f;

    /// <summary>
    /// The three groups in which UpdateActiveLabels brings up the labels.
    /// </summary>
    private static readonly UpgradeType[] Basic = [UpgradeType.SEATS, UpgradeType.FOOD, UpgradeType.TOILETS, UpgradeType.PARKING, UpgradeType.MERCHANDISE];
    private static readonly UpgradeType[] Middle = [UpgradeType.VIP, UpgradeType.PITCH];
    private static readonly UpgradeType[] Top = [UpgradeType.ROOF, UpgradeType.FLOODLIGHTS, UpgradeType.MEDICAL];

    /// <summary>Per facility in <see cref="UpgradeType"/> order: its label object, name, level and badge.</summary>
    public SceneObject[] upgradeObjects = [];
    /// <summary>
    /// These run parallel to upgradeObjects and need an entry for each of its items, in the same
    /// order.
    /// </summary>
    public Label[] upgradeLabels = [], upgradeLevelLabels = [];
    public Image[] upgradeLabelImages = [];
    public CanvasGroup canvasGroupUpgradeLabels = null!;

    /// <summary>
    /// The number doubles as the id of the facility's local notification, the string is the
    /// facility_name sent to the server.
    /// </summary>
    public int currentFacilitySelectionInt;
    public string currentFacilitySelectionString = "";
    public UpgradeType currentUpgradeTypeSelection;
    public bool isCurrentlyUpgrading;
    /// <summary>
    /// Means something only while isCurrentlyUpgrading is true; its default value is ROOF.
    /// </summary>
    public UpgradeType isCurrentlyUpgradingType;
    /// <summary>
    /// Seconds left, set from the record and lowered by one on each countdown update.
    /// </summary>
    public float timeLeft;
    public Countdown mainCountdown = null!;

    /// <summary>Where each label stands in the template, so widening starts from there on every set-up.</summary>
    private Vector2[] _labelPlaces = [];

    /// <summary>
    /// Call once, before any label is set up. A second call would add every handler again, so that
    /// each countdown update took two seconds off timeLeft, and would record places that Widen may
    /// have shifted.
    /// </summary>
    private void WireUpgrades()
    {
        _labelPlaces = upgradeObjects.Select(o => RectOf(o).AnchoredPosition).ToArray();
        for (var i = 0; i < upgradeObjects.Length; i++)
        {
            // A copy made inside the loop gives each listener its own facility; capturing i would
            // leave them all with its final value.
            var type = (UpgradeType)i;
            upgradeObjects[i].GetComponent<Button>()!.OnClick.AddListener(() => SelectFacility(type));
        }
        mainCountdown.OnCountdownUpdate += OnCountdownUpdate;
        mainCountdown.OnCountdownEnd += OnCountdownEnd;
        WirePanels();
    }

    private static RectTransform RectOf(SceneObject part) => (RectTransform)part.Transform;

    /// <summary>
    /// Null when no data is loaded or the record lacks the key; callers test for it with patterns.
    /// </summary>
    private StadiumFacilityRecord? Facility(UpgradeType type) => facilitiesData?.GetValueOrDefault(ConvertUpgradeTypeToString(type));

    /// <summary>Each label's level, name (marked when the next level can be bought), width and badge; then the running upgrade and which labels show.</summary>
    private void SetupFacilityLabels()
    {
        for (var i = 0; i < upgradeObjects.Length; i++)
        {
            var type = (UpgradeType)i;
            var facility = Facility(type);
            var level = GetFacilityLevel(type);
            upgradeLevelLabels[i].Text = level.ToString(CultureInfo.InvariantCulture);
            var name = Geti2lString(type, false, true);
            if (facility is { canUpgrade: true, requirements.passed: true }) name += UpgradeSprite;
            // The text has to be in place before PreferredWidth is read below, as the width
            // follows from it, mark included.
            upgradeLabels[i].Text = name;
            var rect = RectOf(upgradeObjects[i]);
            rect.SizeDelta = new Vector2(upgradeLabels[i].PreferredWidth + LabelPadding, LabelHeight);
            // Back to the recorded place, since Widen adds its shift to the current one and would
            // push the label further on each set-up.
            rect.AnchoredPosition = _labelPlaces[i];
            upgradeLabelImages[i].Color = GetFacilityImageColor(level);
            upgradeObjects[i].GetComponent<StadiumFacilityObject>()!.ShowUpgrading(false);
        }
        // Comes after the loop because Widen starts from the widths and places just set, and
        // because the loop switched the upgrading look off everywhere.
        UpgradeCheck();
        UpdateActiveLabels();
    }

    /// <summary>The first facility with time left is the running upgrade; none while one was stored means it ended since.</summary>
    public void UpgradeCheck()
    {
        var store = DataManager.Instance;
        for (var i = 0; i < upgradeObjects.Length; i++)
        {
            var type = (UpgradeType)i;
            // Skips facilities without a record and those with 0 seconds left.
            if (Facility(type) is not { upgradeFinished: not 0d } facility) continue;
            store.StadiumDataUpgradeInProgress = true;
            // Set together with the type before SetTimerSeconds, which writes the widened label
            // only when an upgrade is known to run.
            isCurrentlyUpgrading = true;
            isCurrentlyUpgradingType = type;
            Widen(type);
            upgradeObjects[i].GetComponent<StadiumFacilityObject>()!.ShowUpgrading(true);
            timeLeft = (float)facility.upgradeFinished;
            SetTimerSeconds(timeLeft);
            return;
        }
        // No upgrade running now and none stored: nothing has ended, so there is no banner to
        // show.
        if (!store.StadiumDataUpgradeInProgress) return;
        if (latestUpgradedFacility == UpgradeType.PARKING)
        {
            UpdateZoomState(2);
            UpdateVerticalCameraPosition(0, (int)CameraVerticalPostion.HIGH);
            UpdateHorizontalCameraPosition(0, (int)CameraHorizontalPostion.POS2);
        }
        // Cleared so that the next check doesn't announce the same upgrade again.
        store.StadiumDataUpgradeInProgress = false;
        ShowCompletionBanner();
    }

    /// <summary>The upgrading label grows to make room for its countdown, towards the side where it has room.</summary>
    private void Widen(UpgradeType type)
    {
        var rect = RectOf(upgradeObjects[(int)type]);
        var width = rect.SizeDelta.X;
        // The shift is 0.4 of the width divided by 1.8. A label 180 wide grows to 252 and moves
        // 40: left for the first group below, 20 left for merchandise, 40 right for the rest.
        var shift = (UpgradingWidening * width - width) / 1.8f;
        shift = type switch
        {
            UpgradeType.ROOF or UpgradeType.FOOD or UpgradeType.TOILETS or UpgradeType.PARKING or UpgradeType.PITCH => -shift,
            UpgradeType.MERCHANDISE => -shift / 2f,
            _ => shift,
        };
        rect.SizeDelta = new Vector2(UpgradingWidening * width, rect.SizeDelta.Y);
        rect.AnchoredPosition += new Vector2(shift, 0f);
    }

    /// <summary>The five basic facilities always; the middle two once those reach 5; the top three once they reach 10 and the middle two 5.</summary>
    public void UpdateActiveLabels()
    {
        // Labels are only ever switched on here, never off, so one that should stay hidden has to
        // be inactive already.
        foreach (var type in Basic) upgradeObjects[(int)type].SetActive(true);
        var basicAtFive = Basic.All(t => GetFacilityLevel(t) >= 5);
        if (!basicAtFive) return;
        foreach (var type in Middle) upgradeObjects[(int)type].SetActive(true);
        // One facility below its mark holds back the whole group: with the basic five at 10, VIP
        // at 5 and the pitch at 4, the top three stay as they are.
        if (Basic.All(t => GetFacilityLevel(t) >= 10) && Middle.All(t => GetFacilityLevel(t) >= 5))
            foreach (var type in Top) upgradeObjects[(int)type].SetActive(true);
    }

    /// <summary>
    /// Stores the selection first, since the panel's buttons send it, and fills the panel before
    /// opening it so that it doesn't appear with the previous facility's content.
    /// </summary>
    public void SelectFacility(UpgradeType type)
    {
        currentFacilitySelectionInt = (int)type;
        currentFacilitySelectionString = ConvertUpgradeTypeToString(type);
        if (IsFacilityLayoutExternal(type))
        {
            FillExternalPanel(type);
            OpenExternalPanel();
        }
        else
        {
            FillInternalPanel(type);
            OpenInternalPanel();
        }
    }

    /// <summary>
    /// Asks the server to start the selected facility's upgrade. A refusal still arrives as a reply
    /// and is handled in OnUpgradeSuccess; a failed call just removes the overlay.
    /// </summary>
    public void RunUpgrade()
    {
        ShowLoadingOverlay(true);
        var fields = new Dictionary<string, string> { ["facility_name"] = currentFacilitySelectionString, ["bypass_stadium_lvl"] = "true" };
        APICallManager.Instance.Post(fields, UpgradePath, reply => OnUpgradeSuccess(StadiumUpgradeReply.FromReply(reply)), _ => HideLoadingOverlay());
    }

    public void OnUpgradeSuccess(StadiumUpgradeReply reply)
    {
        HideLoadingOverlay();
        if (reply.hasError)
        {
            // Lack of cash is the one error that gets a dialog; others end with the overlay gone
            // and the panel unchanged.
            if (reply.error == "not_enough_cash") PopNotEnoughCash();
            return;
        }
        // Reported once, on the first purchase the server accepts.
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.STADIUM_FIRST_UPGRADE))
        {
            Brisko_DeltaDNA.SendTutEvent(FirstUpgradeStep);
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.STADIUM_FIRST_UPGRADE);
        }
        // Done before the record is read again, while stadiumData still holds the values from
        // before the purchase.
        SaveCurrentBoostValuesToDatamanager();
        ShowLoadingOverlay(true);
        APICallManager.Instance.Post(StadiumPath, r => OnDataRefreshed(StadiumReply.FromReply(r)), _ => HideLoadingOverlay());
        // Needs both a finishing time and the server's wish for a notification. The cast drops
        // fractions, so 90.7 seconds become 90, and the facility's number is the id by which
        // OnSkipSuccess cancels it.
        if (reply is { upgradeFinished: { } seconds, showNotification: true })
            LocalNotificationHelper.Schedule(LocalNotificationHelper.NotificationType.STADIUM_UPGRADE_DONE, (long)seconds, currentFacilitySelectionInt);
    }

    /// <summary>The record after a purchase: the values set up again and the open panel refilled in place.</summary>
    public void OnDataRefreshed(StadiumReply reply)
    {
        HideLoadingOverlay();
        // An empty reply leaves the earlier record and the panel as they were.
        if (!reply.hasData) return;
        stadiumData = reply;
        // Has to be replaced before the panel is refilled, because Facility reads its records from
        // here.
        facilitiesData = reply.facilities;
        SetupCurrentValues(false);
        if (isExternalFacilityShowing) FillExternalPanel(currentUpgradeTypeSelection);
        else if (isInternalFacilityShowing) FillInternalPanel(currentUpgradeTypeSelection);
    }

    /// <summary>
    /// Offered only on the panel of a facility in the UPGRADING state, so the stored key is that of
    /// the facility to finish.
    /// </summary>
    public void RunInstantUpgrade()
    {
        ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["facility_name"] = currentFacilitySelectionString }, SkipPath,
            reply => OnSkipSuccess(StadiumUpgradeReply.FromReply(reply)), _ => HideLoadingOverlay());
    }

    public void OnSkipSuccess(StadiumUpgradeReply reply)
    {
        HideLoadingOverlay();
        if (reply.hasError)
        {
            if (reply.error == "not_enough_cash") PopNotEnoughCash();
            return;
        }
        // The upgrade is over, so the notification scheduled for its end is withdrawn before the
        // page reloads.
        LocalNotificationHelper.CancelSheduledNotification(currentFacilitySelectionInt);
        PageManager.Instance.ReloadPage();
    }

    private static void PopNotEnoughCash()
    {
        var dialogs = ConfigManager.Instance?.modalConfig;
        // Without a modal configuration neither dialog opens and the refusal passes silently.
        dialogs?.PopCashInjection();
        dialogs?.PopStaffModal(PersonnelTypes.PRESIDENT, LocalizeHelper.Get(NotEnoughCashTerm), LocalizeHelper.Get(OkayTerm), PageState.Page_Empty, 0);
    }

    /// <summary>
    /// Restarts the countdown and writes the time into both panels, open or not, without waiting
    /// for the first update. The countdown is set up completely before Play.
    /// </summary>
    public void SetTimerSeconds(float secondsLeft)
    {
        mainCountdown.Reset();
        timeLeft = secondsLeft;
        mainCountdown.SetSeconds(secondsLeft);
        mainCountdown.LeadingZeros = true;
        mainCountdown.SetSplitterText("d ", ":", ":", "");
        mainCountdown.onZero = LocalizeHelper.Get(CompleteTerm);
        mainCountdown.Play();
        var time = mainCountdown.SecondsToTimeString(secondsLeft);
        externalLayoutHolder.labelInfoBanner.Text = internalFacilityObjectHolder.labelInfoBanner.Text = InProgressText(time);
        externalLayoutHolder.labelTimer.Text = internalFacilityObjectHolder.labelTimer.Text = time;
        if (isCurrentlyUpgrading) WriteUpgradingLabel(time);
    }

    private void WriteUpgradingLabel(string time) =>
        upgradeObjects[(int)isCurrentlyUpgradingType].GetComponent<StadiumFacilityObject>()!.labelUpgrading.Text =
            time + " " + Geti2lString(isCurrentlyUpgradingType, false, true);

    private static string InProgressText(string time) => LocalizeHelper.Get(InProgressTerm) + ": " + time;

    private void OnCountdownUpdate(float elapsed)
    {
        // The argument is ignored and one second taken off each time, so this relies on one update
        // per second.
        timeLeft -= 1f;
        // Held at 0: with 0.4 seconds left the subtraction gives -0.6, but the text shows 0.
        var time = mainCountdown.SecondsToTimeString(MathF.Max(0f, timeLeft));
        // With another facility open the banner holds the waiting text, which must not be
        // overwritten by the time.
        if (currentSlideOverState == SlideOverStates.UPGRADING && isInternalFacilityShowing)
            internalFacilityObjectHolder.labelInfoBanner.Text = InProgressText(time);
        WriteUpgradingLabel(time);
        externalLayoutHolder.labelTimer.Text = internalFacilityObjectHolder.labelTimer.Text = time;
    }

    /// <summary>
    /// The reload brings a new record; when it shows no upgrade left, UpgradeCheck finds the stored
    /// flag still set and shows the completion banner.
    /// </summary>
    private void OnCountdownEnd(float _)
    {
        SoundManager.Instance.soundConfig.stadiumUpgradeStampAndCountingUp.Play();
        PageManager.Instance.ReloadPage();
    }
}
