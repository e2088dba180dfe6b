/*
 * Loads the tour state and turns it into one of several page layouts. OnStart posts the request,
 * and DataSuccess chooses between the wait for a new tour, the start screen, the grand prize, a
 * country still being travelled to, and an open country, which ShowOpenCountry splits further.
 * StartTour posts to the same path but continues in ActivateMainElements. CollectTourData sets
 * currentCountry, currentClub and pointsGained, which the other methods rely on; flags must be
 * spawned and points set before a country is expanded.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Storage;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Layout;
using Kelvo;

/// <summary>
/// The country-by-country world tour: the flag row and the plane on the travel bar, the start screen with the
/// three chests, the country being played with its club tiles, point slots and chest, the prize button, the
/// waits while travelling or before the next tour, and the grand prize. One reply lays it out; leaving for a
/// match stores its id, so coming back decides whether a result is animated.
/// </summary>
public sealed partial class WorldTour_Slide : Slide
{
    public const string GetPath = "tournament/get-world-tour";
    public const string CreateMatchPath = "tournament/create-world-tour-match";
    public const string ClaimPath = "tournament/claim-world-tour-reward";
    public const string ShowPointsOnReturnKey = "ShowPointsOnReturn";
    public const string WorldTourCountryKey = "world_tour_country";
    public const string FirstVisitTerm = "Staff/Staff_modals/firstworldtourtabvisit";
    public const string OkayTerm = "Misc/Buttons/Okay";

    public static readonly Color TourEndColor = Color.FromBytes(0, 153, 255);

    /// <summary>
    /// Both tables are indexed by flag count minus one, for 1 to 25 flags: 5 flags give 188 when
    /// closed and 116 with a country expanded. From 22 flags on, the expanded spacing is negative,
    /// so neighbours overlap.
    /// </summary>
    private static readonly int[] ClosedSpacings = [1090, 530, 338, 245, 188, 150, 123, 103, 88, 76, 65, 57, 49, 43, 38, 33, 29, 25, 22, 19, 17, 14, 12, 10, 8];
    private static readonly int[] ExpandedSpacings = [735, 350, 220, 155, 116, 91, 73, 59, 48, 40, 33, 27, 23, 18, 15, 11, 9, 6, 4, 2, 0, -2, -3, -4, -5];
    /// <summary>
    /// Also covers a count of 0, not just counts above 25.
    /// </summary>
    private const int SpacingBeyondTable = 27;

    public SceneObject startTourHolder = null!, flagArrayHolder = null!, clubHolder = null!, pointHolder = null!, travelBarHolder = null!,
        travelCountDownHolder = null!, timeToNextWorldTourObj = null!, grandPrizeGiftHolder = null!, claimPrizeText = null!;
    public MainButton startTourButton = null!, claimPrizeButton = null!, grandPrizeHolderButton = null!;
    public Label tourEndLabel = null!, travelText = null!, pointsLabel = null!;
    public Countdown travelCountdown = null!, worldTourCountDown = null!;
    public HorizontalLayoutGroup countryLayoutGroup = null!, clubsLayout = null!;
    public Template flagPrefab = null!, flagRewardPrefab = null!;
    public readonly List<ClubBehavior> nationClubs = [];
    public readonly List<SceneObject> pointImagesHolder = [];
    public SceneObject noRewardChest = null!;
    public Image rewardChestImg = null!, grandPrizeHolderImage = null!;
    public readonly Image[] shownChestTiers = new Image[3];
    public SceneObject commonChestEffect = null!, unCommonChestEffect = null!, rareChestEffect = null!, rcCommonEffect = null!, rcUnCommonEffect = null!, rcRareEffect = null!;
    public worldTourProgressBlast scriptWolrdTourProgressBlast = null!;

    public CountryTourReply? reply;
    public List<WorldTourData> dataForTheTour = [];
    /// <summary>
    /// currentCountry indexes both dataForTheTour and listOfFlags, and equals the length of the
    /// former once its countries are finished. pointsGained is the total to show; currentPoints is
    /// how much of it the slots already show, and UpdatePointsCounter brings it level.
    /// </summary>
    public int currentCountry, currentClub, pointsGained, currentPoints;
    public readonly List<(int minPoints, int giftRarity)> countryGiftTiers = [];
    public int currentGiftTier, grandPrizeTier;
    public bool grandPrizeClaim;
    /// <summary>
    /// True while a tier's celebration is still to come. ActivateCurrentTour sets the three, then
    /// SetPointsAndGifts and CelebrateTier clear them.
    /// </summary>
    public bool firstTimeCommon, firstTimeUnCommon, firstTimeRare;
    public readonly List<FlagBehavior> listOfFlags = [];
    public FlagReward_script? grandPrizeSetup;

    /// <summary>A start, kick-off or claim waits for its answer: the buttons take no second tap.</summary>
    public bool requestUnderway;

    public override string GetSlideName() => "";

    protected override void OnEnable()
    {
        base.OnEnable();
        startTourButton.ButtonClick = StartTour;
        claimPrizeButton.ButtonClick = ClaimGift;
        grandPrizeHolderButton.ButtonClick = () =>
        {
            grandPrizeClaim = true;
            ClaimGift();
        };
        tourEndLabel.Color = TourEndColor;
    }

    protected override void OnStart()
    {
        ShowLoadingOverlay(false);
        APICallManager.Instance.Post(GetPath, data => DataSuccess(CountryTourReply.FromReply(data)), _ => HideLoadingOverlay());
    }

    public static int FlagSpacingDefault(int flagCount) => flagCount is >= 1 and <= 25 ? ClosedSpacings[flagCount - 1] : SpacingBeyondTable;

    public static int FlagSpacingExpanded(int flagCount) => flagCount is >= 1 and <= 25 ? ExpandedSpacings[flagCount - 1] : SpacingBeyondTable;

    /// <summary>A chest of a gift rarity (the list starts at rarity 1); a rarity outside the list shows the first chest.</summary>
    public static Sprite? ChestSprite(int rarity)
    {
        var chests = ConfigManager.Instance?.iconsConfig.chests ?? [];
        if (chests.Length == 0) return null;
        return rarity >= 1 && rarity <= chests.Length ? chests[rarity - 1] : chests[0];
    }

    /// <summary>
    /// 0 stands for no stored match; a missing or unreadable setting gives it too.
    /// </summary>
    public static long LastMatchId() => long.TryParse(Settings.GetString(ShowPointsOnReturnKey, "0"), out var id) ? id : 0;

    public static void SetLastMatchId(long id) => Settings.SetString(ShowPointsOnReturnKey, id.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public void DataSuccess(CountryTourReply read)
    {
        HideLoadingOverlay();
        if (read.hasError || !read.hasData) return;
        reply = read;
        if (PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_VISIT_WORLD_TOUR))
        {
            PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_VISIT_WORLD_TOUR);
            ConfigManager.Instance?.modalConfig.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, LocalizeHelper.Get(FirstVisitTerm), LocalizeHelper.Get(OkayTerm), PageState.Page_Empty, 0);
        }
        // Reset here because CollectTourData leaves currentClub untouched when no country is left,
        // and isn't called at all without a running tour.
        currentCountry = currentGiftTier = currentClub = 0;
        // No tour is running: the flags come from the plain country list, and nextWorldTour
        // decides between a countdown and the start screen.
        if (read.worldTour is null)
        {
            if (read.countries is null || !read.hasRewards) return;
            travelBarHolder.SetActive(true);
            flagArrayHolder.SetActive(true);
            SetFlagsInTour(read.countries, read.grandPrizeRarity);
            if (read.nextWorldTour > 0)
            {
                scriptWolrdTourProgressBlast.EnablePlane();
                SetCountryWait(true, false, read.nextWorldTour, 0);
                return;
            }
            startTourHolder.SetActive(true);
            // The loop reads three tiers by index, so a shorter list leaves the chest images as
            // they are.
            if (read.countryTiers.Count >= 3)
                for (var i = 0; i < shownChestTiers.Length; i++) shownChestTiers[i].Sprite = ChestSprite(read.countryTiers[i].giftRarity);
            return;
        }
        if (read.nextWorldTour > 0) SetCounterToNextWorldTour(read.nextWorldTour);
        // This has to come first: it fills dataForTheTour, whose count is handed over before
        // CalculateFlightRange, and spawns the flags that the branches below address by index.
        CollectTourData(read, true);
        scriptWolrdTourProgressBlast.countryCount = dataForTheTour.Count;
        scriptWolrdTourProgressBlast.CalculateFlightRange();
        if (currentCountry >= dataForTheTour.Count)
        {
            for (var i = 0; i < dataForTheTour.Count && i < listOfFlags.Count; i++) listOfFlags[i].CompletedCountry(dataForTheTour[i].points);
            ActivateGrandPrize();
            SetPointsAndGifts(read, pointsGained);
            scriptWolrdTourProgressBlast.EnablePlaneAtEnd();
            grandPrizeSetup?.chestGlow.SetActive(true);
            return;
        }
        var country = dataForTheTour[currentCountry];
        // available_in is the wait in seconds: 0 or less means the country can be played, 1 or
        // more shows the countdown.
        if (country.available_in < 1) ShowOpenCountry(read, country);
        else
        {
            travelBarHolder.SetActive(true);
            flagArrayHolder.SetActive(true);
            SetPointsAndGifts(read, 0);
            SetCountryWait(false, false, country.available_in, currentCountry);
            SetLastMatchId(0);
            scriptWolrdTourProgressBlast.instantFlight(currentCountry + 1);
            CountryExpandInstantly();
        }
    }

    /// <summary>
    /// Picks one of four openings by comparing the stored match id with the clubs' matches: a prize
    /// already due, a stored match not yet played, a stored match with a result to animate, or none
    /// of these. lastMatchId, current and previous are read before the branches, which may change
    /// currentClub and the stored id.
    /// </summary>
    private void ShowOpenCountry(CountryTourReply read, WorldTourData country)
    {
        for (var i = 0; i < currentCountry && i < listOfFlags.Count; i++) listOfFlags[i].CompletedCountry(dataForTheTour[i].points);
        ActivateCurrentTour();
        var lastMatchId = LastMatchId();
        var clubs = country.tourFranchises;
        // Null outside the list: with currentClub 0 there is no previous club, and with
        // currentClub equal to the club count there is no current one.
        WorldTourData.WorldTourFranchise? Club(int index) => index >= 0 && index < clubs.Count ? clubs[index] : null;
        var last = Club(clubs.Count - 1);
        var current = Club(currentClub);
        var previous = Club(currentClub - 1);
        // The prize button shows at once when the last club has a result, unless that match is the
        // stored one; then the third branch plays its result first.
        if (country.active && !country.claimed && currentClub >= clubs.Count && last is { } l && l.resultOfMatch != WorldTourData.NotPlayed && l.match_id != 0 && l.match_id != lastMatchId)
        {
            ExpandAt(read, currentCountry + 1);
            clubsLayout.Padding = clubsLayout.Padding with { Left = 20, Right = 20 };
            clubsLayout.Spacing = 100;
            SetPrizeContinueButtonInstantly();
        }
        else if (current is { match_id: not 0 } c && c.match_id == lastMatchId && c.resultOfMatch == WorldTourData.NotPlayed)
        {
            ExpandAt(read, currentCountry + 1);
            nationClubs[currentClub].ActivateTheChosenClubInstantly(true);
        }
        else if (previous is { match_id: not 0 } p && p.match_id == lastMatchId && p.resultOfMatch != WorldTourData.NotPlayed)
        {
            scriptWolrdTourProgressBlast.instantFlight(currentCountry + 1);
            SetLastMatchId(0);
            // The reply already counts the result, so the page steps back to the state before it.
            // With currentClub 3 and 9 points, 2 of them from this match, it opens on club 2 with
            // 7 points. A tier crossed by the match thus keeps its first-time flag, and
            // ReturningFromMatch moves on after the delay.
            currentClub = Math.Max(0, currentClub - 1);
            pointsGained -= p.points;
            SetPointsAndGifts(read, pointsGained);
            CountryExpandInstantly();
            nationClubs[currentClub].ActivateTheChosenClubInstantly(false);
            Tweens.DelayedCall(ReturnDelaySeconds, ReturningFromMatch).SetTarget(this);
        }
        else
        {
            if (current is not null)
            {
                // First sight of this country: no club played and its code not yet stored. The
                // plane is placed one stop short and the country opens with tweens; once the code
                // is stored below, later visits take the instant way.
                if (currentClub == 0 && current.resultOfMatch == WorldTourData.NotPlayed && Settings.GetString(WorldTourCountryKey, "0") != country.countryCode)
                {
                    scriptWolrdTourProgressBlast.instantFlight(currentCountry);
                    SetPointsAndGifts(read, pointsGained);
                    scriptWolrdTourProgressBlast.click();
                    CountryExpand();
                }
                else
                {
                    ExpandAt(read, currentCountry + 1);
                    nationClubs[currentClub].ActivateTheChosenClubInstantly(true);
                }
            }
            SetLastMatchId(0);
        }
        Settings.SetString(WorldTourCountryKey, country.countryCode);
        if (current is { match_id: 0 }) SetLastMatchId(0);
    }

    /// <summary>The plane at a stop, the country's points and chests, and the country open at once.</summary>
    private void ExpandAt(CountryTourReply read, int stop)
    {
        scriptWolrdTourProgressBlast.instantFlight(stop);
        SetPointsAndGifts(read, pointsGained);
        CountryExpandInstantly();
    }

    public void CollectTourData(CountryTourReply read, bool shouldSpawnFlags)
    {
        dataForTheTour = read.worldTour ?? [];
        // A count used as an index, which holds as long as finished countries come first in the
        // list. With 2 of 5 finished it is 2, the third country; with all 5 finished it is 5, and
        // the method returns before reading a country.
        currentCountry = dataForTheTour.Count(c => c.done && c.claimed && !c.active);
        // ActivateMainElements passes false because the start screen has already spawned the
        // flags; a second round would double listOfFlags.
        if (shouldSpawnFlags) SetFlagsInProgressTour(dataForTheTour.Select(c => c.countryCode).ToList());
        if (currentCountry >= dataForTheTour.Count) return;
        currentClub = dataForTheTour[currentCountry].currentClub;
        pointsGained = dataForTheTour[currentCountry].points;
    }

    public void SetFlagsInTour(IReadOnlyList<string> countryCodes, int grandPrizeRarity)
    {
        SpawnFlags(countryCodes);
        var sprite = ChestSprite(grandPrizeRarity);
        // Set directly, since the layouts without a running tour don't go through
        // SetPointsAndGifts, which otherwise sets both images.
        grandPrizeSetup!.chestSprite.Sprite = sprite;
        grandPrizeHolderImage.Sprite = sprite;
    }

    public void SetFlagsInProgressTour(IReadOnlyList<string> countryCodes) => SpawnFlags(countryCodes);

    private void SpawnFlags(IReadOnlyList<string> countryCodes)
    {
        var count = countryCodes.Count;
        countryLayoutGroup.Spacing = FlagSpacingDefault(count);
        foreach (var code in countryCodes)
        {
            var flag = Templates.Instantiate(flagPrefab, countryLayoutGroup.Owner).GetComponent<FlagBehavior>()!;
            flag.flag.Sprite = ConfigManager.Instance?.flagConfig.GetFlagSprite(code);
            flag.topHolder = countryLayoutGroup;
            flag.countryNameString = RichText.Escape(CountryHelper.GetCountry(code).name);
            flag.spacingWhenExpanded = FlagSpacingExpanded(count);
            flag.spacingWhenClosed = FlagSpacingDefault(count);
            // Added in country order, so a flag's index is its country's index. The reward tile
            // below is kept out of the list, which makes the last entry the last country.
            listOfFlags.Add(flag);
        }
        grandPrizeSetup = Templates.Instantiate(flagRewardPrefab, countryLayoutGroup.Owner).GetComponent<FlagReward_script>();
    }

    public void ActivateCurrentTour()
    {
        travelBarHolder.SetActive(true);
        flagArrayHolder.SetActive(true);
        pointHolder.SetActive(true);
        clubHolder.SetActive(true);
        startTourHolder.SetActive(false);
        // Rearms the three celebrations; SetPointsAndGifts must follow, or tiers reached earlier
        // would be celebrated again.
        firstTimeCommon = firstTimeUnCommon = firstTimeRare = true;
    }

    public void ActivateGrandPrize()
    {
        travelBarHolder.SetActive(true);
        flagArrayHolder.SetActive(true);
        grandPrizeGiftHolder.SetActive(true);
        pointHolder.SetActive(false);
        clubHolder.SetActive(false);
    }

    public void StartTour()
    {
        if (requestUnderway) return;
        requestUnderway = true;
        ShowLoadingOverlay(false);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["start"] = "1" }, GetPath,
            data => ActivateMainElements(CountryTourReply.FromReply(data)), _ => EndRequest());
    }

    public void ActivateMainElements(CountryTourReply read)
    {
        // Ended before the checks, so a reply with an error leaves the start button usable.
        EndRequest();
        if (read.hasError || !read.hasData || read.worldTour is null) return;
        reply = read;
        CollectTourData(read, false);
        scriptWolrdTourProgressBlast.countryCount = dataForTheTour.Count;
        scriptWolrdTourProgressBlast.CalculateFlightRange();
        scriptWolrdTourProgressBlast.click();
        ActivateCurrentTour();
        SetPointsAndGifts(read, pointsGained);
        CountryExpand();
    }

    private void EndRequest()
    {
        requestUnderway = false;
        HideLoadingOverlay();
    }

    public void CountryExpand()
    {
        if (currentCountry < listOfFlags.Count) listOfFlags[currentCountry].ExpandCountry();
        UpdatePointsCounter(false);
        // The tiles get their data before the current one is activated. A currentClub past the
        // last tile activates none.
        SetDataInClubs();
        if (currentClub < nationClubs.Count) nationClubs[currentClub].ActivateTheChosenClub();
    }

    /// <summary>
    /// Leaves the club to the caller, which activates a tile itself, shows the prize button or, for
    /// a country still being travelled to, does neither.
    /// </summary>
    public void CountryExpandInstantly()
    {
        if (currentCountry < listOfFlags.Count) listOfFlags[currentCountry].ExpandCountryInstantly();
        UpdatePointsCounter(true);
        SetDataInClubs();
    }

    public void SetDataInClubs()
    {
        if (currentCountry >= dataForTheTour.Count) return;
        for (var i = 0; i < nationClubs.Count; i++) nationClubs[i].SetData(dataForTheTour[currentCountry], i, currentClub);
    }

    public void RelayoutClubs() => LayoutRebuilder.ForceRebuildLayoutImmediate(clubsLayout.RectTransform);

    protected override void OnDisable()
    {
        base.OnDisable();
        // Releases the currency count if the slide is left while a claim is still unanswered, when
        // neither answer handler has done so yet.
        if (PageManager.IsInstantiated) PageManager.Instance.GetTopBar()?.SetCurrencyCountDelayed(false);
    }

    /// <summary>
    /// Also stops the pending ReturningFromMatch call, which was given this slide as its target.
    /// </summary>
    protected override void OnDestroy() => Tweens.Kill(this);
}
