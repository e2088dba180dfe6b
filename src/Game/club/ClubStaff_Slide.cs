/*
 * Loads the club's staff, copies the reply into the slide's fields and chooses the view to show.
 * LoadData posts the request; OnDataSuccess cleans the view if asked, calls Apply for a usable
 * reply, shows the unlocked rows and hides the loading overlay. Apply fills the members first,
 * then ApplyUnlock settles the timer or the hire view, and TurnLevelUpOn or TurnDefaultOn follows
 * unless hireMode is set. These steps share flags, so their order matters. Indexes differ:
 * staffMembers and the buttons go by slot, staffGameObjects and swooshHolders by type minus one.
 */
using System.Globalization;
using Engine.Graphics;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Layout;
using Engine.UI.Widgets;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The own club's staff: eight members with their level bars, and one of three views: the manager's
/// experience towards the next booster (default), the boosters to spend (level-up) or the candidates to hire.
/// A tapped member opens the information panel with his perks. The slide reloads from a clean view each time it
/// becomes current; only a spent booster reloads without cleaning, so its effects and the level-up view stay.
/// It also keeps the session's list of the club's staff and the stored unlock time the alert checker reads.
/// </summary>
public sealed partial class ClubStaff_Slide : Slide
{
    public const string PersonnelPath = "personnel/get-personnel2";
    public const int StaffCount = 8;
    public const int PerkCount = 7;
    /// <summary>
    /// Levels are held zero-based on the slide, so index 6 stands for level 7, where all seven
    /// level bars are lit.
    /// </summary>
    public const int TopLevelIndex = 6;
    public const int YouthCoachSlot = 7;

    /// <summary>The record each slot shows: slots 6 and 7 hold the secretary and the youth academy coach, against their type order.</summary>
    public static int RecordOfSlot(int slot) => slot switch { 6 => 7, 7 => 6, _ => slot };

    /// <summary>The slot of a type, the same swap the other way.</summary>
    public static int SlotOfType(int type) => type switch { 8 => 6, 7 => 7, _ => type - 1 };

    /// <summary>
    /// In slot order, so the secretary comes before the youth coach. OnEnable pairs entry and
    /// button by index, and a moved entry would label the wrong member.
    /// </summary>
    public static readonly string[] ButtonTerms =
    [
        "Staff/Titles/ClubPresident", "Staff/Titles/SportingDirector", "Staff/Titles/FinancialDirector", "Staff/Titles/AssistantManager",
        "Staff/Titles/Physio", "Staff/Titles/Stadium Manager", "Staff/Titles/Secretary", "Staff/Titles/YouthCoach",
    ];

    public Club? personnelData;
    /// <summary>
    /// Keeps the order of the reply, not of the slots. Apply reads it through RecordOfSlot and
    /// needs at least eight records.
    /// </summary>
    public List<PersonnelDataClass> pData = [];
    public int resetStaffPrice;
    /// <summary>
    /// Seconds from the latest reply that named them. The value counts only while unlockTimerSet is
    /// true; below 1 the wait is over.
    /// </summary>
    public long unlockTimeLeft;
    public bool unlockTimerSet;

    /// <summary>The latest reply as read, applied or not.</summary>
    public ClubStaffReply? lastReply;

    public int currentStaffID;
    public int staffType;
    /// <summary>
    /// Null while no member is selected. ResetToFresh gives the button its normal face back before
    /// clearing this.
    /// </summary>
    public MainButton? currentSelectedButton;

    public bool firstTimeSet = true;
    public bool resetToFreshVisuals;
    public bool hireMode;
    /// <summary>
    /// Keeps the level-up view for one more applied reply when the last booster has been spent;
    /// TurnLevelUpOn clears it.
    /// </summary>
    public bool increaseLevelPressed;

    /// <summary>The latest load asked for; a reply to an earlier one is dropped, as the later one supersedes it.</summary>
    private int _loadNumber;

    public Label text_Header = null!, text_Header2 = null!, text_Descripton = null!, text_Descripton2 = null!, text_Descripton3 = null!,
        text_LevelUpNotReady = null!, infoPanelHeader = null!, remainingXpLabel = null!, currentXPLabel = null!, managerLevel = null!, boosterCounter = null!;
    public Label[] perkDescriptionLabels = [], numbersPerks = [];

    public MainButton buttonClubPresident = null!, buttonSporting = null!, buttonFinancial = null!, buttonAssistant = null!,
        buttonPhysio = null!, buttonStadium = null!, buttonSecretary = null!, buttonYouth = null!;
    public ClubPageStaffInfo[] staffMembers = new ClubPageStaffInfo[StaffCount];
    public Sprite?[] staffPics = new Sprite?[StaffCount];
    /// <summary>
    /// Indexed by type minus one, not by slot: the secretary, type 8, is entry 7 although his row
    /// is slot 6.
    /// </summary>
    public SceneObject[] staffGameObjects = [];
    public SceneObject staffObjHolder = null!;
    public VerticalLayoutGroup staffListLayoutGroup = null!;
    public Color levelColorIndicatorFull, levelColorIndicatorEmpty;
    public SceneObject ownClubObject = null!;

    public CanvasGroup listFramesObj = null!, perkFramesObj = null!;
    public SceneObject infoPanelDefault = null!, infoPanelStaff = null!, avatarImageHolder = null!, levelUpReady = null!, levelUpNOTReady = null!,
        boosterCounterObject = null!;
    public MainButton closeInfoPanelButton = null!, buttonLevelUp = null!, resetStaffButton = null!;
    public Image avatarImage = null!;
    public Slider xpSlider = null!;
    public CanvasGroup[] perkIconCanvases = [];
    public SceneObject[] perkIconsUnlocked = [], perkIconsLocked = [], upgradeIcon = [];

    public SceneObject staffCountDownGameObject = null!;
    public Countdown staffCountDown = null!;

    public SceneObject effectsHolder = null!;
    public CanvasGroup buttonFlashEffect = null!, fragmentHolder = null!, textFlashEffect = null!;
    public CanvasGroup[] buttonFragments = [], swooshHolders = [];
    public int staffMemberNumberHolder;

    /// <summary>The eight staff buttons in slot order.</summary>
    public MainButton[] StaffButtons =>
        [buttonClubPresident, buttonSporting, buttonFinancial, buttonAssistant, buttonPhysio, buttonStadium, buttonSecretary, buttonYouth];

    public override string GetSlideName() => LocalizeHelper.Get("Clubs/Club") + " - " + LocalizeHelper.Get("Staff/Staff");

    protected override void OnShow() => LoadData(true);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.FORCED_ALERT_ON_STAFF_SHOWN)) PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.FORCED_ALERT_ON_STAFF_SHOWN);
        Alerts.RemoveAlert(Alerts.AlertType.Personnel_LevelUp);
        firstTimeSet = true;
        ownClubObject.SetActive(true);
        // Closing the panel is a full clean reload, so the view is chosen again from the current
        // number of boosters.
        closeInfoPanelButton.ButtonClick = () => LoadData(true);
        var buttons = StaffButtons;
        for (var slot = 0; slot < StaffCount; slot++)
        {
            buttons[slot].SetLabel(LocalizeHelper.Get(ButtonTerms[slot]));
            // The lambdas of a for loop share its variable. Without this copy a tap on any button
            // would pass 8, one past the last slot.
            var chosen = slot;
            buttons[slot].ButtonClick = () => SelectStaff(chosen);
        }
        buttonLevelUp.ButtonClick = IncreaseLevel;
        resetStaffButton.ButtonClick = ResetStaff;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var button in StaffButtons) button.ButtonClick = null;
        buttonLevelUp.ButtonClick = null;
        resetStaffButton.ButtonClick = null;
    }

    /// <summary>
    /// The flag is stored on the slide, so a newer call overwrites it. Since just the newest call's
    /// reply is let through, the flag and the reply still belong together.
    /// </summary>
    public void LoadData(bool resetToFresh)
    {
        resetToFreshVisuals = resetToFresh;
        ShowLoadingOverlay(true);
        text_Header.Text = text_Header2.Text = LocalizeHelper.Get("Staff/Staff");
        text_Descripton.Text = LocalizeHelper.Get("Staff/hirestaff_makepick");
        text_Descripton2.Text = LocalizeHelper.Get("Staff/StaffBooster/Staff Booster Earned");
        text_Descripton3.Text = text_LevelUpNotReady.Text = LocalizeHelper.Get("Staff/StaffBooster/Select a staff member to see details");
        var clubId = PageManager.Instance.GetPageOptions().GetLong(Club_Page.OPTS_CLUB_ID, 0);
        // Page options without a club give 0, which means the player's own club.
        if (clubId == 0) clubId = DataManager.Instance.CLUBID;
        // If load 4 starts while load 3 is under way, reply 3 no longer matches and is dropped,
        // and the overlay stays up until reply 4 arrives.
        var number = ++_loadNumber;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["club_id"] = clubId.ToString(CultureInfo.InvariantCulture) },
            PersonnelPath, reply =>
            {
                if (number == _loadNumber) OnDataSuccess(reply);
            });
    }

    public void OnDataSuccess(JObject data)
    {
        // Cleaning must come before Apply: it clears unlockTimerSet and hireMode and hides the
        // panels, and would otherwise undo the view Apply has just chosen.
        if (resetToFreshVisuals) ResetToFresh();
        var reply = lastReply = ClubStaffReply.FromReply(data);
        if (reply.applied) Apply(reply);
        // The staff stay as they were shown; the player is told the reply could not be.
        else if (Kelvo.ApiReply.Of(data) is { Refused: true } refusal) ReplyFailure.ShowRefusal(refusal);
        else ReplyFailure.ShowUnreadable(PersonnelPath);
        // Runs after ApplyUnlock may have replaced the stored list, and also after a failed reply,
        // with the list as it was. Rows are switched on but not off here, and types outside 1 to 8
        // are skipped.
        if (DataManager.Instance.AVAILABLEPERSONNEL is { } available)
            foreach (var type in available)
                if (type >= 1 && type <= staffGameObjects.Length) staffGameObjects[type - 1].SetActive(true);
        RebuildStaffList();
        HideLoadingOverlay();
        firstTimeSet = false;
        // Level 7 of the youth coach unlocks the search filter. After a failed reply this tests
        // the level applied last.
        if (staffMembers[YouthCoachSlot].level == TopLevelIndex) DataManager.Instance.SetYouthSearchFilterUnlocked(true);
    }

    private void Apply(ClubStaffReply reply)
    {
        pData.Clear();
        personnelData = reply.club;
        foreach (var member in reply.personnel)
            pData.Add(new PersonnelDataClass
            {
                personnelLevel = member.level,
                personnelType = member.type,
                personnelTitle = LocalizeHelper.StaffTitle(member.type),
                perkLevels = member.perkLevels!.levelArray,
            });
        resetStaffPrice = reply.resetCost;
        for (var slot = 0; slot < StaffCount; slot++)
        {
            // Slot 6 takes record 7 and slot 7 takes record 6. The type is copied from the record,
            // so it stays right despite the swap.
            var record = pData[RecordOfSlot(slot)];
            staffMembers[slot].title = record.personnelTitle;
            staffMembers[slot].type = record.personnelType;
            // Level 3 becomes index 2 and lights images 0, 1 and 2; level 0 becomes -1 and lights
            // none.
            staffMembers[slot].level = record.personnelLevel - 1;
            staffMembers[slot].id = slot;
            SetupStaffLevelIndicators(staffMembers[slot].levelIndicators, staffMembers[slot].level);
        }
        // The unlock comes before the view is chosen, because it can call HireModeOn, and the
        // manager's two views are skipped while hireMode is set.
        if (reply.hasUnlock) ApplyUnlock(reply);
        var boosters = reply.Level.boostersAvailable;
        if (!hireMode)
        {
            // Spending the last booster leaves 0 available, yet increaseLevelPressed still picks
            // the level-up view for this reply. The next load with 0 boosters falls back to the
            // default view.
            if (boosters >= 1 || increaseLevelPressed) TurnLevelUpOn();
            else TurnDefaultOn();
        }
        // Comes last because both views can call DisableVisuals, which hides the countdown object.
        if (unlockTimerSet && unlockTimeLeft >= 1) SetTimerForStaffList(unlockTimeLeft);
    }

    /// <summary>
    /// Stores the unlocked types and the wait for the next one. With all eight unlocked the stored
    /// wait becomes 0 and neither a timer nor the hire view is started.
    /// </summary>
    private void ApplyUnlock(ClubStaffReply reply)
    {
        var store = DataManager.Instance;
        if (reply.unlockedPersonnel is { } unlocked) store.SetAvailablePersonnel(unlocked);
        if ((store.AVAILABLEPERSONNEL?.Count ?? 0) >= StaffCount)
        {
            store.SetStaffSecondsToNextUnlock(0);
            return;
        }
        if (reply.toNextPersonnel is { } seconds)
        {
            unlockTimerSet = true;
            unlockTimeLeft = seconds;
            store.SetStaffAlertTimeStamp(DateAndTimeHelper.StampNow());
            // The stored value is an int; unchecked lets a count beyond its range wrap instead of
            // throwing.
            store.SetStaffSecondsToNextUnlock(unchecked((int)seconds));
        }
        // A reply with 0 seconds and two candidates opens the hire view, while one with 3600
        // seconds leaves the countdown to Apply. Without candidates there is nothing to offer, so
        // the view stays shut.
        if (unlockTimerSet && unlockTimeLeft < 1 && reply.available.Length > 0) HireModeOn(reply.available);
    }

    /// <summary>The list's layout is switched off and on, so entries just shown or moved take their places.</summary>
    private void RebuildStaffList()
    {
        staffListLayoutGroup.Enabled = false;
        staffListLayoutGroup.Enabled = true;
    }

    public void ResetToFresh()
    {
        resetToFreshVisuals = false;
        unlockTimerSet = false;
        hireMode = false;
        firstTimeSet = true;
        staffCountDown.Reset();
        DisableVisuals();
        // The panel closes, so the member last shown opens again at the next tap.
        if (currentSelectedButton is not null) SetButtonFace(currentSelectedButton, active: false);
        currentSelectedButton = null;
        SetStaffButtonsInteractable(true);
    }

    /// <summary>
    /// Hides the panels so that a view can switch on just what it needs, and puts the hire view's
    /// position, opacity and card spacing back to their starting values.
    /// </summary>
    public void DisableVisuals()
    {
        hireContentObj.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        hireModeGameObject.Transform.LocalPosition = HireViewHome;
        hireFramesObj.Alpha = 1f;
        horizontalLeftAndRightLayout.Spacing = HireCardSpacing;
        foreach (var shown in new[]
                 {
                     staffObjHolder, perkFramesObj.Owner, listFramesObj.Owner, buttonLevelUp.Owner, avatarImageHolder, staffCountDownGameObject,
                     boosterCounterObject, infoPanelStaff, levelUpReady, infoPanelDefault, levelUpNOTReady, hireModeGameObject, closeInfoPanelButton.Owner,
                 })
            shown.SetActive(false);
    }

    /// <summary>
    /// Needs personnelData with its manager level, so it may run only after a reply has been
    /// applied.
    /// </summary>
    public void TurnDefaultOn()
    {
        var level = personnelData!.manager_level!;
        // If this view is already up, its values are refreshed in place; cleaning is needed only
        // when coming from another view.
        if (!levelUpNOTReady.ActiveSelf) DisableVisuals();
        ShowFrames();
        var resetShown = level.current.level >= ResetFromManagerLevel;
        resetStaffButton.Owner.SetActive(resetShown);
        if (resetShown && resetStaffButton.labelTextCurrency is { } price)
            price.Text = MainButton.CreditsSprite + resetStaffPrice.ToString(CultureInfo.InvariantCulture);
        infoPanelDefault.SetActive(true);
        levelUpNOTReady.SetActive(true);
        levelUpReady.SetActive(false);
        boosterCounterObject.SetActive(false);
        // With 250 XP, a current level starting at 200 and the next at 300, this shows 50 XP left,
        // and the line below shows "50 / 100", counted from the start of the current level.
        remainingXpLabel.Text = LocalizeHelper.Get("Staff/StaffBooster/XP Left For Next Boost")
            .Replace("[xp]", Number(level.next.xp - level.xp), StringComparison.Ordinal) + " <sprite=13>";
        currentXPLabel.Text = (level.xp - level.current.xp).ToString(CultureInfo.InvariantCulture) + " / "
                              + (level.next.xp - level.current.xp).ToString(CultureInfo.InvariantCulture);
        managerLevel.Text = LocalizeHelper.Get("Clubs/Experience Level") + ": " + level.current.level.ToString(CultureInfo.InvariantCulture);
        xpSlider.Value = level.percent;
        UpdatePerkIcons();
        UpdateLevelUpButton();
    }

    public void TurnLevelUpOn()
    {
        // With a member's panel open the layout is left alone, so he stays on screen while
        // boosters are spent; the counter, perk icons and button are refreshed either way.
        if (!infoPanelStaff.ActiveSelf)
        {
            DisableVisuals();
            ShowFrames();
            infoPanelDefault.SetActive(true);
            levelUpReady.SetActive(true);
            boosterCounterObject.SetActive(true);
            levelUpNOTReady.SetActive(false);
        }
        boosterCounter.Text = Boosters.ToString(CultureInfo.InvariantCulture);
        UpdatePerkIcons();
        UpdateLevelUpButton();
        increaseLevelPressed = false;
    }

    private void ShowFrames()
    {
        listFramesObj.Owner.SetActive(true);
        staffObjHolder.SetActive(true);
        perkFramesObj.Owner.SetActive(true);
    }

    /// <summary>Image i is lit while the level index reaches it, so a member shows as many lit images as his level.</summary>
    public void SetupStaffLevelIndicators(Image[] indicators, int level)
    {
        for (var i = 0; i < indicators.Length; i++) indicators[i].Color = level < i ? levelColorIndicatorEmpty : levelColorIndicatorFull;
    }

    /// <summary>
    /// Gives 0 until a reply has been applied, as personnelData is null before that.
    /// </summary>
    private int Boosters => personnelData?.manager_level?.boostersAvailable ?? 0;

    /// <summary>A single-precision number in general format: 2.5 and 10, never trailing zeros.</summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private void SetStaffButtonsInteractable(bool interactable)
    {
        foreach (var button in StaffButtons) button.IsInteractable = interactable;
    }
}
