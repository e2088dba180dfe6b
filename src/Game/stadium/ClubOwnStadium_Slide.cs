/*
 * Shows the stadium record, sells facility upgrades and celebrates those that have finished.
 * OnEnable requests the record; OnDataSuccess paints pictures and totals, and FillData turns
 * facilities into rows and decides what to open. ButtonPress fills the info box through
 * UpdateInfoBox, which also sets the selection and boost arrays that RunUpgrade and
 * OnUpgradeSuccess read, so a selection must come before a purchase. An upgrade that ends on the
 * page and one that ended while it was closed meet in ShowUpgradeBanner; showOldData tells them
 * apart, since in the second case the totals already hold the gain.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;

/// <summary>
/// The older, flat stadium list: the stadium's size, its name and city with the edit button, the four totals, the
/// ten facilities with their stars and level bars, and an info box with the selected facility's next level, price
/// and button or its countdown. A purchase is stored so that an upgrade ending while the page is closed is
/// celebrated once on the next load; every celebration ends in a reload.
/// </summary>
public sealed class ClubOwnStadium_Slide : Slide
{
    public const string StadiumPath = "club/getStadium2";
    public const string LockedRegionalTerm = "Clubs/Stadium/Unlucks when you reach a regional stadium level.";
    public const string LockedNationalTerm = "Clubs/Stadium/Unlucks when you reach a national stadium level.";
    /// <summary>
    /// Compared with a locked facility's minLevel: 5 picks the regional text, any other value the
    /// national one.
    /// </summary>
    public const int RegionalSize = 5;

    /// <summary>
    /// Index 0 is size 1, so indexing with the current size gives the name of the next one.
    /// </summary>
    public static readonly string[] SizeTerms =
        ["Clubs/Stadiums/Small stadium", "Clubs/Stadiums/Large stadium", "Clubs/Stadiums/Huge stadium", "Clubs/Stadiums/Legendary stadium", "Clubs/Stadiums/Mythical stadium"];

    /// <summary>The next size's picture: its extent and place, from size 2 up.</summary>
    private static readonly Dictionary<int, (Vector2 Size, Vector2 Position)> NextSizePlaces = new()
    {
        [2] = (new Vector2(500, 271), new Vector2(0, 120)),
        [3] = (new Vector2(500, 300), new Vector2(8, 120)),
        [4] = (new Vector2(500, 238), new Vector2(6, 120)),
        [5] = (new Vector2(795, 443), new Vector2(-28, 120)),
    };

    public const float NextBoxMovedX = 450f;
    public const int PlusIcons = 5;
    public const float PlusSeconds = 0.5f;

    /// <summary>The list's order of the facilities; any other key sorts last.</summary>
    private static readonly string[] SortingOrder =
        ["seats", "food", "toilets", "parking", "merchandise", "vipbooth", "pitch", "roof", "floodlight", "medicalcenter"];

    /// <summary>The order in which a next level's boosts take the two slots, and each one's kind.</summary>
    private static readonly (string Name, int Kind)[] SlotOrder = [("home_advantage", 2), ("injury_reduction", 4), ("match_revenue", 1), ("sponsor_revenue", 3)];

    /// <summary>
    /// Stays null until a reply with data arrives.
    /// </summary>
    public OlderStadiumReply? stadiumData;
    public int stadiumLevel;
    public float currMatchValue, currHomeValue, currSponsorValue, currInjuryValue;
    /// <summary>
    /// Key of the facility in the info box. It is what a purchase sends, and what is compared with
    /// the stored purchase after the banner.
    /// </summary>
    public string currentFacilitySelection = "", lastFacilitySelection = "";
    /// <summary>
    /// The moment the reply was handled, in seconds. The reply gives a running upgrade's time as
    /// seconds left, so remaining time is counted from here.
    /// </summary>
    public long pageLoadTime;
    /// <summary>
    /// The moment of purchase by facility key, for upgrades bought on this visit; it replaces
    /// pageLoadTime as the start of their countdown.
    /// </summary>
    public Dictionary<string, long> timestampData = [];
    /// <summary>
    /// buildingData is the facility shown again when the countdown ends; tmpData is the one last
    /// put in the info box, which a purchase turns into buildingData.
    /// </summary>
    public StadiumUpgradeCellData? buildingData, tmpData;
    /// <summary>
    /// showOldData is set when a stored purchase ended while the page was closed;
    /// buildingInProgress keeps the upgrade button hidden for the other facilities while one is
    /// being built.
    /// </summary>
    public bool showOldData, buildingInProgress;

    /// <summary>The running upgrade's countdown has ended on this visit; the page reloads after its celebration.</summary>
    public bool upgradeCompleted;
    public int currentSelectionID = -1;
    public List<StadiumUpgradeCellData> listData = [];
    /// <summary>
    /// Kind (1 to 4, or 0 for an empty slot) and, in the next array, gain of each boost slot, at
    /// the same index as boostSlots.
    /// </summary>
    public readonly int[] boostType = new int[2];
    public readonly float[] boostFloats = new float[2];

    public CanvasGroup canvasGroup = null!;
    public Label stadiumHeader = null!, nextLevelHeader = null!;
    public MainButton editStad = null!, btnUpgrade = null!;
    public Label currMatchRevValue = null!, currHomeAdvValue = null!, currSponsorBoostValue = null!, currInjuryReductionValue = null!;
    public Label[] totalHeaders = [];
    public Image currentStadiumPicture = null!, nextStadiumPicture = null!;
    public SceneObject currentStadiumObj = null!, upgradeStadiumObj = null!;

    /// <summary>The stadium's picture by size, size 1 first.</summary>
    public Sprite?[] stadiumSprite = [];
    public StadiumUpgradeCellView[] cells = [];
    public Label infoHeader = null!, infoDescription = null!, lockedLabel = null!, countdownLabel = null!, upgradePrice = null!;
    public SceneObject lockedPanel = null!, defaultPanel = null!, buildingPanel = null!, boostsBox = null!, countdownHolder = null!;
    public SceneObject[] boostSlots = [];
    public Label[] boostLabels = [];
    public SceneObject upgradeDoneBanner = null!;
    public CanvasGroup upgradeDoneCanvasGroup = null!;
    public Label upgradeDoneLabel = null!;
    public Countdown countdown = null!;

    public override string GetSlideName() => "";

    private static SoundConfig? Sounds => SoundManager.IsInstantiated ? SoundManager.Instance.soundConfig : null;

    private Label[] TotalLabels => [currMatchRevValue, currHomeAdvValue, currSponsorBoostValue, currInjuryReductionValue];

    /// <summary>
    /// A fresh snapshot at each read, in the same order as TotalLabels, so one index fits both.
    /// </summary>
    private float[] Totals => [currMatchValue, currHomeValue, currSponsorValue, currInjuryValue];

    protected override void OnCreate()
    {
        // The content stays transparent until SetupCurrentValues fades it in with real values.
        canvasGroup.Alpha = 0f;
        currentStadiumPicture.Owner.Transform.LocalScale = Vector3.Zero;
        nextStadiumPicture.Owner.Transform.LocalScale = Vector3.Zero;
        currentStadiumObj.SetActive(false);
        upgradeStadiumObj.SetActive(false);
        // The selection is read when the button is pressed, so this one handler serves whichever
        // facility is open.
        btnUpgrade.ButtonClick = () => RunUpgrade(currentFacilitySelection);
        // Subscribed once here and not in SetTimerSeconds, which runs for each restart and would
        // add another handler every time.
        countdown.OnCountdownEnd += _ => OnCountdownEnd();
        for (var i = 0; i < cells.Length; i++)
        {
            var index = i;
            cells[i].mainBtn.ButtonClick = () => ButtonPress(index);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ClubStadium_Slide.ShowFirstVisitAfterTransfers();
        ShowLoadingOverlay(true);
        Alerts.HideStadiumNotif();
        // A failed request only takes the overlay away; the page keeps the state it had.
        APICallManager.Instance.Post(StadiumPath, reply => OnDataSuccess(OlderStadiumReply.FromReply(reply)), _ => HideLoadingOverlay());
    }

    protected override void OnDestroy()
    {
        // Most animations here target the slide, but the banner's scaling targets its own
        // transform and needs a second call. Left alive, their callbacks would reach into
        // destroyed objects.
        Tweens.Kill(this);
        Tweens.Kill(upgradeDoneBanner.Transform);
    }

    public static long Now() => DateAndTimeHelper.CurrentDateTimeInSeconds();

    public void OnDataSuccess(OlderStadiumReply reply)
    {
        // Taken before FillData, which stamps it on cells and whose info box counts remaining time
        // from it.
        pageLoadTime = Now();
        var store = DataManager.Instance;
        if (reply.hasData)
        {
            stadiumData = reply;
            stadiumLevel = reply.size;
            SetupPictures();
            SetupCurrentValues();
            FillData();
        }
        // Runs after FillData, whose celebration clears the in-progress flag, so the flag is
        // tested as it stands then. A size still at 0, as when no reply has held data, counts here
        // like size 1.
        if (stadiumLevel <= 1 && !store.StadiumDataUpgradeInProgress) store.SetStadiumAlertTimeStamp(DateAndTimeHelper.StampNow());
        if (!buildingInProgress) countdownHolder.SetActive(false);
        HideLoadingOverlay();
    }

    private void SetupPictures()
    {
        UpdateStadiumSprites();
        // At size 2 this reads index 2, the name of size 3; at size 5 there is no next size and
        // the header is blank.
        nextLevelHeader.Text = stadiumLevel is >= 0 and < 5 ? LocalizeHelper.Get(SizeTerms[stadiumLevel]) : "";
        NextStadiumTextureSizer(stadiumLevel + 1);
        // The size 5 picture is 795 wide and the others 500, so scales of 0.5 and 0.8 bring them
        // to about the same width on screen, 397.5 and 400.
        nextStadiumPicture.Owner.Transform.TweenScale(stadiumLevel == 4 ? 0.5f : 0.8f, 0.5f).SetDelay(0.4f).SetEase(Ease.OutCirc).SetTarget(this);
        currentStadiumObj.SetActive(true);
        upgradeStadiumObj.SetActive(stadiumLevel < 5);
    }

    /// <summary>The current size's picture, and below the top size the next one's.</summary>
    public void UpdateStadiumSprites()
    {
        currentStadiumPicture.Sprite = SizeSprite(stadiumLevel);
        if (stadiumLevel < 5) nextStadiumPicture.Sprite = SizeSprite(stadiumLevel + 1);
        var current = currentStadiumPicture.Owner.Transform;
        // Set back to zero so that each call grows the picture anew.
        current.LocalScale = Vector3.Zero;
        current.TweenScale(1f, 0.5f).SetDelay(0.4f).SetEase(Ease.OutCirc).SetTarget(this);
    }

    /// <summary>
    /// Size 1 is index 0; a size outside the loaded pictures gives null instead of an index error.
    /// </summary>
    private Sprite? SizeSprite(int size) => size >= 1 && size <= stadiumSprite.Length ? stadiumSprite[size - 1] : null;

    /// <summary>The next size's picture takes that size's place and extent; a size without one keeps the picture as it is.</summary>
    public void NextStadiumTextureSizer(int size)
    {
        // Places exist for sizes 2 to 5, so a stadium at the top, which asks for size 6, returns
        // here.
        if (!NextSizePlaces.TryGetValue(size, out var place)) return;
        var rect = nextStadiumPicture.RectTransform;
        rect.SizeDelta = place.Size;
        rect.AnchoredPosition = place.Position;
    }

    private void SetupCurrentValues()
    {
        var club = DataManager.Instance.Club;
        stadiumHeader.Text = Engine.Text.RichText.Escape(club.stadium) + ", " + Engine.Text.RichText.Escape(club.city);
        // The header label gets escaped names because it reads markup, while the dialog takes them
        // raw for editing, with empty text in place of null.
        editStad.ButtonClick = () => ConfigManager.Instance?.modalConfig.PopClubInfoModal(ResetInfo, ClubInfoEdit_ModalContent.CLUB_INFO_TYPE.STADIUM,
            club.stadium ?? "", club.city ?? "");
        // These texts must be set before FillData runs, since the boost slots quote them in
        // SlotText.
        for (var i = 0; i < totalHeaders.Length; i++) totalHeaders[i].Text = LocalizeHelper.Get(ClubStadium_Slide.TotalHeaderTerms[i]);
        if (stadiumData is { } record)
            (currMatchValue, currHomeValue, currSponsorValue, currInjuryValue) =
                (record.matchRevenue, record.homeAdvantage, record.sponsorRevenue, record.injuryReduction);
        for (var i = 0; i < TotalLabels.Length; i++) TotalLabels[i].Text = ClubStadium_Slide.TotalText(Totals[i]);
        canvasGroup.TweenAlpha(1f, 0.5f).SetTarget(this);
    }

    /// <summary>
    /// Only keys in the sorting order are converted and translated; an unknown one is shown as it
    /// came.
    /// </summary>
    public static string FacilityName(string key) => Array.IndexOf(SortingOrder, key) >= 0
        ? ClubStadium_Slide.Geti2lString(ClubStadium_Slide.ConvertStringToUpgradeType(key), false, true)
        : key;

    private static string FacilityDescription(string key) => Array.IndexOf(SortingOrder, key) >= 0
        ? LocalizeHelper.Get(ClubStadium_Slide.Geti2lString(ClubStadium_Slide.ConvertStringToUpgradeType(key), true, false))
        : key;

    private void FillData()
    {
        // The list and the building flag are rebuilt from the reply, so nothing from an earlier
        // load remains.
        listData.Clear();
        buildingInProgress = false;
        var maxCounter = 0;
        foreach (var facility in stadiumData!.facilities)
        {
            // The sort position is the key's index plus one: seats 1, medicalcenter 10. A key that
            // is not found has index -1 and gets 99.
            var cell = new StadiumUpgradeCellData
            {
                type = facility.key, translatedType = FacilityName(facility.key), stadiumLevel = stadiumLevel, level = facility.level,
                canUpgrade = facility.canUpgrade, minLevel = facility.minLevel,
                sortPos = Array.IndexOf(SortingOrder, facility.key) is var at and >= 0 ? at + 1 : 99,
            };
            if (facility.nextLevel is { } next)
            {
                cell.showBoosts = true;
                // For a boost the reply lacks, FirstOrDefault returns a default whose Name is null
                // and the pattern rejects it, so the cell's dictionary holds only boosts that were
                // sent.
                foreach (var (name, kind) in SlotOrder)
                    if (next.FirstOrDefault(b => b.Name == name) is { Name: not null } boost) cell.boosts[kind] = boost.Value;
            }
            // The order of these tests defines the status: a price leaves the cell's default
            // status, a time left means building, a level above zero with neither means max, and
            // level zero with neither means locked. The timer is assigned inside the condition, so
            // it is read only when there is no price.
            if (facility.upgradeCost is { } cost) cell.upgradeCost = cost;
            else if ((cell.buildingTimer = facility.upgradeFinished) != 0)
            {
                cell.cellStatus = "building";
                cell.completionTime = pageLoadTime;
                buildingInProgress = true;
            }
            else if (facility.level != 0)
            {
                cell.cellStatus = "max";
                maxCounter++;
            }
            else
            {
                cell.cellStatus = "locked";
                cell.isLocked = true;
                cell.upgradeCost = -1;
            }
            listData.Add(cell);
        }
        // The sort is stable, so unknown keys keep the reply's order at the end. From here on a
        // facility's index in this list is also its row and its selection number.
        listData = [.. listData.OrderBy(c => c.sortPos)];
        for (var i = 0; i < cells.Length; i++)
        {
            // Rows without a facility are hidden; facilities beyond the last row get none.
            cells[i].Owner.SetActive(i < listData.Count);
            if (i < listData.Count) cells[i].SetData(listData[i]);
        }
        ColorUpdater();
        var store = DataManager.Instance;
        for (var i = 0; i < listData.Count; i++)
        {
            var cell = listData[i];
            // A facility still being built is opened by itself, and the return leaves the rest of
            // the list unchecked.
            if (cell.cellStatus == "building")
            {
                var index = i;
                CallAfter(0.1f, () => ButtonPress(index));
                return;
            }
            // A stored purchase with nothing being built in the reply means the upgrade ended
            // while the page was closed. The old values and boost slots are set up first, because
            // the banner's animations start from them.
            if (cell.type == store.StadiumDataTypeInProgress && store.StadiumDataUpgradeInProgress && !buildingInProgress)
            {
                GenerateTempStadiumData(cell);
                currentFacilitySelection = cell.type;
                ShowUpgradeBanner();
                Sounds?.stadiumUpgradeStampAndCountingUp.Play();
                return;
            }
        }
        // Only when all ten facilities are at their maximum is the first row opened; otherwise the
        // player makes the first choice.
        if (maxCounter == SortingOrder.Length) ButtonPress(0);
    }

    private void ColorUpdater()
    {
        for (var i = 0; i < cells.Length; i++) cells[i].ChangeButtonColor(i == currentSelectionID);
    }

    public void ButtonPress(int index)
    {
        // Rows past the end of the list have no data, so a press on one changes nothing.
        if (index >= listData.Count) return;
        UpdateInfoBox(listData[index], null);
        currentSelectionID = index;
        ColorUpdater();
        Sounds?.generalClickOnButtonDown.Play();
    }

    /// <summary>The info box for a facility, or after a purchase (<paramref name="bought"/>, the seconds it takes) its countdown.</summary>
    public void UpdateInfoBox(StadiumUpgradeCellData? data, long? bought)
    {
        if (bought is { } seconds)
        {
            // After a purchase the header, description and boost slots stay as the selection left
            // them; this branch only swaps the button for the countdown and records the start.
            timestampData[currentFacilitySelection] = Now();
            countdownHolder.SetActive(true);
            defaultPanel.SetActive(true);
            buildingPanel.SetActive(true);
            btnUpgrade.Owner.SetActive(false);
            SetTimerSeconds(showOldData ? 1 : seconds);
            // The row's data is updated as well, so that leaving this facility and coming back
            // finds it building, with its full duration.
            if (!showOldData && listData.FirstOrDefault(c => c.type == currentFacilitySelection) is { } cell)
            {
                cell.cellStatus = "building";
                cell.buildingTimer = seconds;
            }
            boostsBox.SetActive(true);
            return;
        }
        if (data is null) return;
        tmpData = data;
        HideLoadingOverlay();
        // Everything is hidden first, and each status then switches on only its own parts.
        foreach (var part in new[] { lockedPanel, buildingPanel, defaultPanel, boostsBox }) part.SetActive(false);
        btnUpgrade.Owner.SetActive(false);
        infoHeader.Text = data.translatedType;
        currentFacilitySelection = lastFacilitySelection = data.type;
        infoDescription.Text = FacilityDescription(data.type);
        switch (data.cellStatus)
        {
            case "locked":
                lockedPanel.SetActive(true);
                lockedLabel.Text = LocalizeHelper.Get(data.minLevel == RegionalSize ? LockedRegionalTerm : LockedNationalTerm);
                break;
            case "building":
                buildingPanel.SetActive(true);
                defaultPanel.SetActive(true);
                if (!showOldData && !upgradeCompleted)
                {
                    buildingData = data;
                    // Time left is duration plus start minus now. For 600 seconds bought at 1000
                    // and opened again at 1100, it is 600 + 1000 - 1100 = 500. A facility not
                    // bought on this visit has no entry, reads 0 and starts from pageLoadTime.
                    var start = timestampData.GetValueOrDefault(data.type) is var own and not 0 ? own : pageLoadTime;
                    SetTimerSeconds(data.buildingTimer + start - Now());
                }
                break;
            case "max":
                defaultPanel.SetActive(true);
                break;
            default:
                defaultPanel.SetActive(true);
                // One upgrade runs at a time, so the price is shown but the button stays hidden
                // while another is being built.
                btnUpgrade.Owner.SetActive(!buildingInProgress);
                upgradePrice.Text = UtilityFunctions.CashToString(data.upgradeCost, true);
                break;
        }
        // The countdown stays in view whichever facility is selected while something is being
        // built.
        if (buildingInProgress) countdownHolder.SetActive(true);
        if (!data.showBoosts) return;
        foreach (var slot in boostSlots) slot.SetActive(false);
        boostsBox.SetActive(true);
        // Cleared so that an unused slot reads as kind 0 with a gain of 0, which is what a
        // purchase then stores for it.
        Array.Clear(boostFloats);
        Array.Clear(boostType);
        var free = 0;
        foreach (var (_, kind) in SlotOrder)
        {
            // Slots go by SlotOrder until both are taken: with match revenue, home advantage and
            // sponsor boosts, home advantage and match revenue are shown and the sponsor boost
            // gets no slot.
            if (free == boostSlots.Length || !data.boosts.TryGetValue(kind, out var value)) continue;
            boostSlots[free].SetActive(true);
            boostLabels[free].Text = SlotText(value.ToString(CultureInfo.InvariantCulture), kind);
            boostFloats[free] = value;
            boostType[free] = kind;
            free++;
        }
    }

    private string SlotText(string value, int kind) => "<color=green><size=28>+" + value + "%</size></color><br> " + totalHeaders[KindIndex(kind)].Text;

    /// <summary>A kind's place among the totals (match revenue, home advantage, sponsor, injury).</summary>
    private static int KindIndex(int kind) => kind - 1;

    public void RunUpgrade(string facilityType)
    {
        // Set before the reply arrives, so opening another facility in the meantime does not offer
        // a second purchase.
        buildingInProgress = true;
        btnUpgrade.Owner.SetActive(false);
        ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["facility_name"] = facilityType }, ClubStadium_Slide.UpgradePath,
            reply => OnUpgradeSuccess(StadiumUpgradeReply.FromReply(reply)), _ => HideLoadingOverlay());
    }

    public void OnUpgradeSuccess(StadiumUpgradeReply reply)
    {
        HideLoadingOverlay();
        // A refusal undoes what RunUpgrade did to the flag and the button, and nothing is stored.
        if (reply.hasError)
        {
            buildingInProgress = false;
            btnUpgrade.Owner.SetActive(true);
            if (reply.error == "not_enough_cash")
            {
                var dialogs = ConfigManager.Instance?.modalConfig;
                dialogs?.PopCashInjection();
                dialogs?.PopStaffModal(PersonnelTypes.PRESIDENT, LocalizeHelper.Get(ClubStadium_Slide.NotEnoughCashTerm),
                    LocalizeHelper.Get(ClubStadium_Slide.OkayTerm), PageState.Page_Empty, 0);
            }
            return;
        }
        var store = DataManager.Instance;
        // The facility, gains and kinds go into the store, from which a later load can celebrate
        // the upgrade if it ends after the page is closed.
        store.StadiumDataUpgradeInProgress = true;
        store.StadiumDataTypeInProgress = currentFacilitySelection;
        store.StadiumDataBoostValue1 = boostFloats[0];
        store.StadiumDataBoostValue2 = boostFloats[1];
        store.StadiumDataBoostType1 = boostType[0].ToString(CultureInfo.InvariantCulture);
        // The second kind is written only when its slot is shown. Otherwise an older kind may
        // remain, but its gain was just stored as 0 and adds nothing.
        if (boostSlots.Length > 1 && boostSlots[1].ActiveSelf) store.StadiumDataBoostType2 = boostType[1].ToString(CultureInfo.InvariantCulture);
        Tweens.DelayedCall(0.1f, () => Sounds?.clubStaffBoosterAdded.Play()).SetTarget(this);
        Tweens.DelayedCall(0.2f, () => Sounds?.youthPackExplodes.Play()).SetTarget(this);
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.STADIUM_FIRST_UPGRADE))
        {
            Brisko_DeltaDNA.SendTutEvent(ClubStadium_Slide.FirstUpgradeStep);
            TutorialProgress.MarkEventAsCompleted(TutorialEvent.STADIUM_FIRST_UPGRADE);
        }
        // A facility bought on this visit has not been through the building case of UpdateInfoBox,
        // so the one last shown is taken; OnCountdownEnd needs it to fill the box again.
        buildingData ??= tmpData;
        if (currentSelectionID >= 0 && currentSelectionID < listData.Count)
        {
            listData[currentSelectionID].cellStatus = "building";
            cells[currentSelectionID].ConditionHandler(listData[currentSelectionID].level);
        }
        // No data is passed, only the duration, which selects the purchase branch; a reply without
        // a time counts as 0 seconds.
        UpdateInfoBox(null, (long)(reply.upgradeFinished ?? 0));
        if (reply is { upgradeFinished: { } seconds, showNotification: true })
            LocalNotificationHelper.Schedule(LocalNotificationHelper.NotificationType.STADIUM_UPGRADE_DONE, (long)seconds, 0);
    }

    public void SetTimerSeconds(long secondsLeft)
    {
        countdownLabel.Text = LocalizeHelper.Get(ClubStadium_Slide.InProgressTerm);
        // The countdown is reset before it takes new seconds, as this runs again whenever the
        // facility being built is reopened.
        countdown.Reset();
        countdown.SetSeconds(secondsLeft);
        countdown.LeadingZeros = true;
        countdown.SetSplitterText("d ", ":", ":", "");
        countdown.onZero = LocalizeHelper.Get(ClubStadium_Slide.CompleteTerm);
        countdown.Play();
    }

    private void OnCountdownEnd()
    {
        // The refilled info box shows the facility as it was built, without starting its countdown again.
        upgradeCompleted = true;
        Sounds?.stadiumUpgradeStampAndCountingUp.Play();
        // The player may have another facility open by now. Showing the finished one again
        // restores its boost slots and makes it the selection, which the pluses and AfterTheBanner
        // depend on.
        if (buildingData is not null) UpdateInfoBox(buildingData, null);
        ShowUpgradeBanner();
    }

    /// <summary>An upgrade bought here ended while the page was closed: the totals show their values before it.</summary>
    private void GenerateTempStadiumData(StadiumUpgradeCellData cell)
    {
        var store = DataManager.Instance;
        // Set before UpdateInfoBox is called below, so that its building case does not start a
        // countdown for an upgrade that is over.
        showOldData = true;
        var temp = new StadiumUpgradeCellData { type = cell.type, translatedType = cell.translatedType, cellStatus = "building", showBoosts = true };
        foreach (var (kindText, value) in new[] { (store.StadiumDataBoostType1, store.StadiumDataBoostValue1), (store.StadiumDataBoostType2, store.StadiumDataBoostValue2) })
        {
            // A zero gain, a text that is not plain digits or a kind outside 1 to 4 is passed
            // over, since the kind becomes an array index.
            if (value == 0f || !int.TryParse(kindText, NumberStyles.None, CultureInfo.InvariantCulture, out var kind) || kind is < 1 or > 4) continue;
            temp.boosts[kind] = value;
            // With a total of 12 in the reply and a stored gain of 2, the label shows 10 until the
            // celebration counts it up to 12.
            TotalLabels[KindIndex(kind)].Text = ClubStadium_Slide.TotalText(Totals[KindIndex(kind)] - value);
        }
        UpdateInfoBox(temp, null);
    }

    /// <summary>The banner, then each total counts by its gain, and the page reloads.</summary>
    public void ShowUpgradeBanner()
    {
        var store = DataManager.Instance;
        upgradeDoneLabel.Text = LocalizeHelper.Get(ClubStadium_Slide.UpgradeCompletedTerm);
        // Cleared as the celebration starts, so the reload that follows does not celebrate the
        // same upgrade again.
        store.StadiumDataUpgradeInProgress = false;
        upgradeDoneBanner.SetActive(true);
        upgradeDoneCanvasGroup.Alpha = 1f;
        var banner = upgradeDoneBanner.Transform;
        banner.LocalScale = new Vector3(4f, 4f, 4f);
        // Gains by place among the totals; two boosts of the same kind add up.
        var gains = new float[4];
        foreach (var (kindText, value) in new[] { (store.StadiumDataBoostType1, store.StadiumDataBoostValue1), (store.StadiumDataBoostType2, store.StadiumDataBoostValue2) })
            if (int.TryParse(kindText, NumberStyles.None, CultureInfo.InvariantCulture, out var kind) && kind is >= 1 and <= 4) gains[KindIndex(kind)] += value;
        // The banner shrinks into place in 0.25 seconds and stays for 1.9. Then the pluses fly for
        // 0.5 while it fades, the slots start counting at 0.3, and the totals start at 0.5, as the
        // pluses land. The totals finish 1 second after the hold, before the earliest reload at
        // 1.3.
        banner.TweenScale(1f, 0.25f).SetEase(Ease.OutBack).SetTarget(banner).OnComplete(() => CallAfter(1.9f, () =>
        {
            FlyPluses();
            upgradeDoneCanvasGroup.TweenAlpha(0f, 0.3f).SetTarget(this).OnComplete(() =>
            {
                AfterTheBanner();
                CallAfter(0.5f, () => upgradeStadiumObj.Transform.TweenLocalPositionX(NextBoxMovedX, 0.3f).SetTarget(this));
            });
            CallAfter(0.3f, CountSlotsDown);
            CallAfter(0.5f, () => CountTotals(gains));
        }));
    }

    /// <summary>Plus icons fly from each shown boost slot to its kind's total.</summary>
    private void FlyPluses()
    {
        for (var i = 0; i < boostSlots.Length; i++)
            if (boostSlots[i].ActiveSelf && boostType[i] is >= 1 and <= 4)
                ParticleSpawner.StaticSpawner(boostSlots[i].Transform, TotalLabels[KindIndex(boostType[i])].Transform, ParticleSpawner.ParticleType.Plus,
                    PlusIcons, PlusSeconds, ParticleSpawner.EffectType.Nothing, false);
    }

    /// <summary>Each shown slot's gain counts down to nothing, having gone to its total.</summary>
    private void CountSlotsDown()
    {
        for (var i = 0; i < boostSlots.Length; i++)
        {
            if (!boostSlots[i].ActiveSelf || boostType[i] is < 1 or > 4) continue;
            // Copied out because the arrays can be refilled by another selection while the count
            // is still running.
            var (label, kind) = (boostLabels[i], boostType[i]);
            Tweens.Value(boostFloats[i], 0f, 0.5f, v => label.Text = SlotText(v.ToString("0.00", CultureInfo.InvariantCulture), kind)).SetTarget(this);
        }
    }

    /// <summary>Each total counts over its gain: up from its value, or, when the reply already holds the gain, up to it.</summary>
    private void CountTotals(float[] gains)
    {
        var totals = Totals;
        for (var i = 0; i < totals.Length; i++)
        {
            if (gains[i] == 0f) continue;
            var label = TotalLabels[i];
            // With a total of 12 and a gain of 2, an upgrade finished on the page counts from 12
            // to 14; one already included in the reply counts from 10 to 12.
            var (from, to) = showOldData ? (totals[i] - gains[i], totals[i]) : (totals[i], totals[i] + gains[i]);
            Tweens.Value(from, to, 0.5f, v => label.Text = ClubStadium_Slide.TotalText(v)).SetTarget(this).OnComplete(() =>
            {
                // Two yoyo loops swell the label by a tenth and bring it back to its size; a total
                // that ends at zero gets no bounce.
                if (to != 0f) label.Owner.Transform.TweenScale(1.1f, 0.1f).SetEase(Ease.InOutCirc).SetLoops(2, LoopType.Yoyo).SetTarget(this);
            });
        }
    }

    private void AfterTheBanner()
    {
        var store = DataManager.Instance;
        // If the player opened another facility during the banner, the page reloads and the stored
        // purchase details stay; the cleared in-progress flag still keeps them from being
        // celebrated again.
        if (store.StadiumDataTypeInProgress != currentFacilitySelection)
        {
            CallAfter(1f, () => PageManager.Instance.ReloadPage());
            return;
        }
        store.StadiumDataTypeInProgress = "0";
        // Gains and kinds are wiped only just before the reload, after the totals have finished
        // counting.
        CallAfter(1.5f, () =>
        {
            store.StadiumDataBoostValue1 = store.StadiumDataBoostValue2 = 0f;
            store.StadiumDataBoostType1 = store.StadiumDataBoostType2 = "";
            PageManager.Instance.ReloadPage();
        });
    }

    /// <summary>A new stadium name or city from the club-info dialog.</summary>
    public void ResetInfo(ClubChangeReply change)
    {
        // A reply without a club leaves both the store and the header as they are.
        if (change.club is not { } club) return;
        // The store is updated too, so the next load writes the new name and city, as
        // SetupCurrentValues reads them from there.
        DataManager.Instance.SetOwnClub(club);
        stadiumHeader.Text = Engine.Text.RichText.Escape(club.stadium) + ", " + Engine.Text.RichText.Escape(club.city);
    }
}
