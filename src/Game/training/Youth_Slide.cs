/*
 * Turns the server's youth search state into one of four views: season notice, first-pull welcome,
 * tier choice or waiting countdown. OnEnable resets the page and wires the buttons, LoadData posts
 * the request, and OnDataSuccess picks the view, filling the parallel tier lists through ReadTiers
 * when the choice or waiting view is due. tierChosen is the shared index into those lists; moving
 * the slider changes it, and SetDataForCurrentPull then redraws price, buttons, bars and
 * background. StartYouthPull sends the fields built from tierChosen and the search criteria, and
 * YouthPullSuccess passes the reply on to the reveal or to an error. Offers stay in discountArray
 * and bonusArray, which are looked up by pull type and not by slider position.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Engine.UI.Widgets;
using Kelvo;

/// <summary>
/// The youth academy: tiers of youth searches on a slider, each with its price falling day by day to a free daily
/// pull, its chances and the server's offers; the first-pull welcome, the waiting view until the game day's end and the
/// season's update; the goodwill bar. A pull shows its three players in the reveal (partial Reveal) and its
/// goodwill in the bar (partial Goodwill); every way out reloads the page, so the next state comes from the server.
/// </summary>
public sealed partial class Youth_Slide : Slide, IPackPull
{
    public const string GetYouthPath = "player/get-youth";
    public const string PullPath = "player/pull-youth2";
    /// <summary>
    /// Page option that makes the page open on the first tier, overriding both the slider's
    /// position and the tier the server marks to show first.
    /// </summary>
    public const string ShowTierZeroOption = "ShowTier0WelCome";
    public const string SearchTerm = "Players/Youth/SearchForYouths";
    public const string FreeInDaysTerm = "Misc/Free in X days";
    public const string DropsTerm = "Players/Drops X per day";
    public const string NextSearchTerm = "Players/Youth/Next search available in";
    public const string OfferExpiresTerm = "Game/Shop/Offer expires in";
    public const string PotentialTerm = "Players/Headers/Potential";
    public const string GoodwillTerm = "Players/Youth/Goodwill";
    public const string SellNoticeTerm = "Help/Advice/youth31";
    public const string CreditsSprite = "<sprite=12>";
    public const string SquadFullError = "max_squad_size_exceeded";

    /// <summary>
    /// Codes sent in the pull request, in the order of the search enums: the enum value minus 1 is
    /// the index, and 0 means no criterion. Reordering either array changes what the server is
    /// asked for.
    /// </summary>
    private static readonly string[] StyleCodes = ["tec", "com", "phy"];
    private static readonly string[] PositionCodes = ["g", "d", "m", "a"];

    // Tier lists, one entry per tier of the page data, index = slider value - 1.
    public readonly List<float[]> tiers = [];
    /// <summary>
    /// Filled by ReadTiers in the same loop as the other tier lists, so one index is valid in all
    /// of them. Adding to or clearing one list alone would break the lookups in
    /// SetDataForCurrentPull.
    /// </summary>
    public readonly List<bool> isAvailableTiers = [];
    /// <summary>
    /// The pull type the server gives for each tier. It can differ from the tier's index, so offers
    /// and the pull request go through this list.
    /// </summary>
    public readonly List<int> tierOfPull = [];
    public readonly List<int> priceDropTiers = [];

    public int tierChosen { get; set; }
    public bool welcomeMode, showTierZero;
    /// <summary>
    /// Seconds left until the server's day ends. YouthTimer counts it down and OnPause corrects it;
    /// hours, minutes and seconds are its split parts, rewritten by each SplitCountdown call.
    /// </summary>
    public int timeLeftBeforeYouthPull, hours, minutes, seconds;
    public string stringHours = "", stringMinutes = "", stringSeconds = "";
    public float savedTime;

    /// <summary>
    /// Percentages indexed by pull type; 0 means that type has no offer, and null means no offer of
    /// that kind was received.
    /// </summary>
    public int[]? discountArray, bonusArray;
    public long discountTimeLeft;
    /// <summary>
    /// Bar fills from 0 to 1, unlike the chances in the tier lists, which are percentages and get
    /// divided by 100 before use.
    /// </summary>
    public float bonusAverageChance, bonusWonderChance;

    public YouthSearchParametersPLAYER youthSearchPlayer;
    public YouthSearchParametersPOSITION youthSearchPosition;
    /// <summary>
    /// The first two flags exclude each other: one criterion set gives the first, both set give the
    /// second, none leaves both false. The price multiplier and the request fields depend on them.
    /// </summary>
    public bool isPosOrStyleActivated, isPosAndStyleActivated, isYouthSearchUnlocked;
    public float posOrStyleMultiplier, posAndStyleMultiplier;

    // Template parts: frame, views and the tier's controls.
    public CanvasGroup frameNoHeader = null!, header = null!, backgroundTier1 = null!, youthPictureWelcome = null!, buttonObject = null!;
    public SceneObject backgroundOtherTiers = null!, welcomeHolder = null!, prePullOverlay = null!, postPullOverlay = null!, postPullTimer = null!,
        seasonUpdate = null!, chinaText = null!;
    public SceneObject headerBackgroundTier2 = null!, headerBackgroundTier3 = null!, headerBackgroundTier4 = null!;
    public Label youthPullTimer = null!, averageQualityText = null!, wonderKidChanceText = null!, searchReachText = null!;
    public Slider sliderForQuality = null!;
    public SceneObject fourSliderPositions = null!, fiveSliderPositions = null!, sixSliderPositions = null!, sevenSliderPositions = null!;
    public Transform expectedQualitySlider = null!, chanceOfWonderKid = null!, bonusAverageSliderFill = null!, bonusWonderKidSliderFill = null!;
    public SceneObject bonusAverageSlider = null!, bonusWonderKidSlider = null!;
    public MainButton buttonWelcomePull = null!, buttonPullFree = null!, buttonPullPaid = null!, customizeSearchButton = null!, graphButton = null!;
    public Transform pullButtonHolder = null!;
    public Label freeInLabel = null!, freeInDaysLabel = null!;
    public SceneObject discountTimerObj = null!, discountTagObj = null!;
    public Countdown discountTimerCountdown = null!;
    public Label discountTagLabel = null!, discountPrice_OldValue = null!, discountPrice_NewValue = null!, discountPrice_DefaultValue = null!;
    public Transform oldCashRedline = null!;
    public SceneObject searchNotReadyObj = null!;
    public Countdown searchNotReadyLabel = null!;
    public Label nextSearchAvailableIn = null!;
    public SceneObject goodwillHolder = null!;
    public Label goodwillLabel = null!;
    public Image goodwillChestImg = null!;
    public MainButton goodwillClaimButton = null!;
    public Template? graphModal, tooManyPlayersMustSell, confettiTemplate;
    public SceneObject confettiHolder = null!, goodwillConfettiHolder = null!;
    public ConfettiController? confettiController, goodwillConfettiController;

    private bool _youthTimerRuns;

    /// <summary>The welcome pull lifted the top bar; leaving the page before the goodwill brings it down lowers it.</summary>
    private bool _liftedTopBar;
    /// <summary>
    /// Seconds until the next tick of the waiting view. It may drop below 0 on a slow frame, and
    /// OnUpdate carries the remainder over.
    /// </summary>
    private float _youthTimerWait;

    private static SoundConfig Sounds => SoundManager.Instance.soundConfig;

    private static string T(string term) => LocalizeHelper.Get(term);

    public override string GetSlideName() => "firstSlide";

    protected override void OnEnable()
    {
        // Removing the handler before adding it keeps a single subscription when the page is
        // enabled again; otherwise the end of one countdown would run it several times.
        searchNotReadyLabel.OnCountdownEnd -= CountDownTimerEnded;
        searchNotReadyLabel.OnCountdownEnd += CountDownTimerEnded;
        ShowLoadingOverlay(true);
        // Slider positions start at 1 and list indexes at 0. This is a first guess that ReadTiers
        // clamps once the number of tiers is known.
        tierChosen = (int)sliderForQuality.Value - 1;
        expectedQualitySlider.TweenScaleX(0f, 0.1f).SetTarget(this);
        chanceOfWonderKid.TweenScaleX(0f, 0.1f).SetTarget(this);
        ResetReveal();
        showTierZero = PageManager.Instance.GetPageOptions().Has(ShowTierZeroOption);
        isYouthSearchUnlocked = DataManager.Instance.YOUTHSEARCHFILTER;
        Alerts.HideYouthAcademyNotification();
        youthSearchPlayer = DataManager.Instance.YouthSearchPlayer;
        youthSearchPosition = DataManager.Instance.YouthSearchPosition;
        // Counts the criteria in use: a style with no position gives 1, both give 2.
        var chosen = (youthSearchPlayer != 0 ? 1 : 0) + (youthSearchPosition != 0 ? 1 : 0);
        isPosOrStyleActivated = chosen == 1;
        isPosAndStyleActivated = chosen == 2;
        gainedGoodwillAmount = 0;
        averageQualityText.Text = T("Players/Youth/AverageQuality");
        wonderKidChanceText.Text = T("Players/Youth/WonderkidChance");
        searchReachText.Text = T("Players/Youth/SearchReach");
        WireButtons();
        // The groups start invisible and 150 units to the left. Render, ShowChoice and
        // SeasonUpdateMode fade them in and slide them to X 0, so a new view has to do the same
        // for the groups it needs.
        foreach (var group in new[] { frameNoHeader, header, backgroundTier1 })
        {
            group.Alpha = 0f;
            group.Transform.LocalPosition = group.Transform.LocalPosition with { X = -150f };
        }
        youthPictureWelcome.Alpha = 0f;
        // Comes last, so that the reply finds the search flags read, the buttons wired and the
        // groups at their starting place.
        LoadData();
    }

    protected override void OnDisable()
    {
        // The page manager may already be gone when the game shuts down, so it is checked before
        // its bar is touched. The flag is cleared either way, so a later disable does not lower
        // the bar again.
        if (_liftedTopBar && PageManager.IsInstantiated) PageManager.Instance.topAppBar?.LiftTopBarDown(null);
        _liftedTopBar = false;
        PlayerCard.ClosePlayerCard3D();
        if (cardGlow3 is not null) cardGlow3.Destroy();
        cardGlow3 = null;
    }

    private void WireButtons()
    {
        // All three pull buttons share one handler. What is pulled depends on welcomeMode and
        // tierChosen at the time of the click, which PullFields reads.
        foreach (var pull in new[] { buttonWelcomePull, buttonPullFree, buttonPullPaid })
        {
            pull.SetLabel(T(SearchTerm));
            pull.ButtonClick = StartYouthPull;
        }
        buttonContinue.ButtonClick = PostPullAnimation;
        buttonSellCard1.ButtonClick = SellPlayer1;
        buttonSellCard2.ButtonClick = SellPlayer2;
        buttonSellCard3.ButtonClick = SellPlayer3;
        foreach (var sell in new[] { buttonSellCard1, buttonSellCard2, buttonSellCard3 }) sell.SetLabel(T(SellTerm));
        buttonCardCollider1.OnClick.AddListener(() => TapCard(TurnCard1));
        buttonCardCollider2.OnClick.AddListener(() => TapCard(TurnCard2));
        buttonCardCollider3.OnClick.AddListener(() => TapCard(TurnCard3));
        customizeSearchButton.ButtonClick = ActivateCustomizeModal;
        graphButton.ButtonClick = ShowGraphModal;
        // The claim button starts without an action. UpdateGoodwillStats calls ActivateClaimButton
        // once the server reports the bar as claimable.
        goodwillClaimButton.ButtonClick = null;
    }

    public void LoadData()
    {
        // Without a template both controllers stay as they are, which may be null, so code that
        // plays the confetti has to allow for that.
        if (confettiTemplate is not null)
        {
            confettiController = Templates.Instantiate(confettiTemplate, confettiHolder).GetComponent<ConfettiController>();
            goodwillConfettiController = Templates.Instantiate(confettiTemplate, goodwillConfettiHolder).GetComponent<ConfettiController>();
        }
        PreparePack();
        // The reply arrives later through OnDataSuccess. If the request itself fails, the loading
        // overlay is taken away and no view is chosen.
        APICallManager.Instance.Post(new Dictionary<string, string> { ["goodwill"] = "1" }, GetYouthPath,
            reply => OnDataSuccess(YouthReply.FromReply(reply)), _ => HideLoadingOverlay());
    }

    /// <summary>
    /// The order of the checks matters: an error or a season update ends in the season notice, an
    /// unreadable reply in an error message, and a first pull in the welcome view. Past those
    /// returns the tier data is read.
    /// </summary>
    public void OnDataSuccess(YouthReply reply)
    {
        if (reply.hasError || reply.seasonUpdate)
        {
            postPullOverlay.SetActive(false);
            prePullOverlay.SetActive(false);
            welcomeHolder.SetActive(false);
            welcomeMode = false;
            SeasonUpdateMode(true);
            return;
        }
        if (reply.unreadable)
        {
            ReplyFailure.Show(LocalizeHelper.ErrorText(null));
            return;
        }
        // The next search comes with the server's game day, which a short career turns over in minutes.
        GameDayClock.Learn(reply.timeToMidnight);
        if (reply.isFirstPull)
        {
            // This branch returns before ReadTiers, so the welcome view must not index the tier
            // lists. Render and PullFields both test welcomeMode for that reason.
            welcomeMode = true;
            timeLeftBeforeYouthPull = (int)reply.timeToMidnight;
            // Must run before WelcomeModeTimerStart, which joins the three strings this call
            // leaves in the fields. That writes the text once and does not start the ticking.
            SplitCountdown(timeLeftBeforeYouthPull);
            WelcomeModeTimerStart();
            Render();
            return;
        }
        seasonUpdate.SetActive(false);
        welcomeMode = false;
        // Set before PostPullEnableTimer below, whose first tick already reads it.
        timeLeftBeforeYouthPull = (int)reply.timeToMidnight;
        ReadTiers(reply);
        // Index 0 is safe to set even with no tiers, because the code that reads the lists checks
        // their count first.
        if (showTierZero) tierChosen = 0;
        SetSliderMarks(tiers.Count);
        if (tiers.Count > 0)
        {
            expectedQualitySlider.TweenScaleX(tiers[tierChosen][1] / 100f, 0.1f).SetTarget(this);
            chanceOfWonderKid.TweenScaleX(tiers[tierChosen][2] / 100f, 0.1f).SetTarget(this);
        }
        // A full bar stays claimable in the waiting view too, or a pull of the day's last tier would hide its chest.
        if (reply.goodwill is { } g) UpdateGoodwillStats(g.points, g.pointsMax, g.rewardRarity, g.claimable);
        // One available tier is enough for the choice view, where the others show when they can be
        // used. With no tier available, or an empty list, the waiting view appears.
        if (isAvailableTiers.Contains(true)) ShowChoice(reply);
        else
        {
            prePullOverlay.SetActive(false);
            postPullOverlay.SetActive(true);
            PostPullEnableTimer();
        }
        if (TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_4) && TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_COMPLETED)
            && DeltaDNA_Engage.ReadyForEngage)
            DeltaDNA_Engage.Engage(DeltaDNA_Engage.DecisionPoints.YOUTH);
        Render();
    }

    /// <summary>
    /// Rebuilds the four parallel lists from the reply and settles tierChosen. They are cleared
    /// first, so a second load does not append to the tiers of the first.
    /// </summary>
    private void ReadTiers(YouthReply reply)
    {
        tiers.Clear();
        isAvailableTiers.Clear();
        tierOfPull.Clear();
        priceDropTiers.Clear();
        var store = DataManager.Instance;
        for (var i = 0; i < reply.pulls.Count; i++)
        {
            var pull = reply.pulls[i];
            priceDropTiers.Add(pull.drop);
            tierOfPull.Add(pull.type);
            // Index 0 is the cost, 1 the average chance and 2 the wonder chance, both chances in
            // percent. Readers use these fixed positions, so the order must not change.
            tiers.Add([pull.cost, pull.averageChance, pull.wonderChance]);
            isAvailableTiers.Add(pull.available);
            // The alert time is stored by tier index and not by pull type, and the bound keeps
            // tiers beyond the store's slots out of it.
            if (pull.freeIn is { } freeIn && i < DataManager.YouthPullTiers)
            {
                store.SetYouthPullAlertTimeStamp(DateAndTimeHelper.ToStamp(Clock.UtcNow.AddSeconds(freeIn)), i);
                // A notification is scheduled for a tier that is still locked and at least a
                // second away; one that can be pulled now needs no reminder.
                if (freeIn >= 1 && !pull.available) SetupLocalPushNotification(freeIn);
            }
            // When several pulls carry the mark, the last one wins. When none does, the tier taken
            // from the slider in OnEnable stays.
            if (pull.showFirst) tierChosen = i;
        }
        // Keeps the index inside the new lists: slider position 6 gives index 5, which becomes 3
        // when the server sends four tiers. An empty list gives 0.
        tierChosen = tiers.Count == 0 ? 0 : Math.Clamp(tierChosen, 0, tiers.Count - 1);
    }

    /// <summary>At most four tiers use the four marks; five and six their own; more use seven.</summary>
    public void SetSliderMarks(int count)
    {
        var marks = new[] { fourSliderPositions, fiveSliderPositions, sixSliderPositions, sevenSliderPositions };
        foreach (var mark in marks) mark.SetActive(false);
        // The marks are indexed from a minimum of 4: three tiers give max 4 and the first set,
        // five give the second, nine give max 7 and the last. With fewer than four tiers the
        // slider can therefore reach positions that have no tier.
        var max = Math.Clamp(count, 4, 7);
        marks[max - 4].SetActive(true);
        sliderForQuality.MaxValue = max;
    }

    private void ShowChoice(YouthReply reply)
    {
        if (reply.offer is { } offer)
        {
            discountTimerObj.SetActive(true);
            discountTimeLeft = offer.expiresIn;
            discountTimerCountdown.OnCountdownEnd -= ReloadPageOnDiscountEnd;
            discountTimerCountdown.OnCountdownEnd += ReloadPageOnDiscountEnd;
            discountTimerCountdown.LeadingZeros = true;
            // The colour tag is left open here so that the time following the text is orange too.
            discountTimerCountdown.SetPreText(T(OfferExpiresTerm) + " <color=orange>").ResetSeconds(discountTimeLeft).Play();
            if (offer.type == YouthReply.PriceOfferType)
            {
                discountTagObj.SetActive(true);
                // The percentages are kept for later, because the tag's text and the price depend
                // on the tier and are worked out in SetDataForCurrentPull each time the slider
                // moves.
                discountArray = offer.percents;
            }
            else if (offer.type == YouthReply.PotentialOfferType)
            {
                discountTagObj.SetActive(true);
                bonusArray = offer.percents;
            }
        }
        // A multiplier missing from the reply leaves the field as it was.
        if (reply.posAndStyleMultiplier is { } both) posAndStyleMultiplier = both;
        if (reply.posOrStyleMultiplier is { } one) posOrStyleMultiplier = one;
        postPullOverlay.SetActive(false);
        prePullOverlay.SetActive(true);
        foreach (var group in new[] { frameNoHeader, header, backgroundTier1 })
        {
            group.TweenAlpha(1f, 0.2f).SetEase(Ease.InCirc).SetTarget(this);
            group.Transform.TweenLocalPositionX(0f, 0.1f).SetDelay(0.1f).SetTarget(this);
        }
        chinaText.SetActive(true);
    }

    public void SeasonUpdateMode(bool seasonupdate)
    {
        foreach (var group in new[] { frameNoHeader, header })
        {
            group.TweenAlpha(1f, 0.2f).SetEase(Ease.InCirc).SetTarget(this);
            group.Transform.TweenLocalPositionX(0f, 0.1f).SetDelay(0.1f).SetTarget(this);
        }
        frameNoHeader.Transform.TweenScale(1f, 0.1f).SetDelay(0.1f).SetTarget(this);
        backgroundTier1.Transform.TweenScale(1f, 0.1f).SetDelay(0.1f).SetTarget(this);
        // The notice comes as the background's scale ends; a delayed call, since a scale already at 1 may end at once.
        Tweens.DelayedCall(0.2f, () =>
        {
            seasonUpdate.SetActive(true);
            HideLoadingOverlay();
        }).SetTarget(this);
    }

    public void WelcomeModeTimerStart() => youthPullTimer.Text = stringHours + stringMinutes + stringSeconds;

    public void Render()
    {
        HideLoadingOverlay();
        // The welcome view returns early, before the slider and the tier lists are touched, since
        // no tiers were read for it.
        if (welcomeMode)
        {
            welcomeHolder.SetActive(true);
            sellButtonHolder.SetActive(false);
            header.TweenAlpha(1f, 0.3f).SetTarget(this);
            header.Transform.TweenLocalPositionX(0f, 0.1f).SetTarget(this);
            youthPictureWelcome.TweenAlpha(1f, 0.3f).SetTarget(this);
            frameNoHeader.Transform.TweenScale(1f, 0.1f).SetDelay(0.1f).SetTarget(this);
            var welcome = welcomeHolder.GetComponent<CanvasGroup>()!;
            welcome.TweenAlpha(1f, 0.2f).SetDelay(0.1f).SetTarget(this);
            return;
        }
        welcomeHolder.SetActive(false);
        foreach (var part in new[] { frameNoHeader, header, backgroundTier1 }) part.Transform.TweenLocalPositionX(0f, 0.1f).SetDelay(0.1f).SetTarget(this);
        frameNoHeader.TweenAlpha(1f, 0.3f).SetTarget(this);
        header.TweenAlpha(1f, 0.3f).SetTarget(this);
        backgroundTier1.TweenAlpha(1f, 0.3f).SetTarget(this);
        frameNoHeader.Transform.TweenScale(1f, 0.1f).SetDelay(0.1f).SetTarget(this);
        backgroundTier1.Transform.TweenScale(1f, 0.1f).SetDelay(0.1f).SetTarget(this);
        buttonObject.TweenAlpha(1f, 0.2f).SetDelay(0.1f).SetTarget(this);
        // With no tiers there is nothing to index, so the slider and the price part are left
        // alone.
        if (tiers.Count == 0) return;
        var before = sliderForQuality.Value;
        sliderForQuality.Value = tierChosen + 1;
        // Setting the slider draws the tier through ExpectedQualitySlider when the value changes.
        // If it already stood there, say at 3 with tierChosen 2, no change is reported and the
        // tier has to be drawn here. The first tier is drawn directly in either case.
        if (tierChosen == 0 || before == sliderForQuality.Value) SetDataForCurrentPull(tierChosen);
    }

    /// <summary>The slider's value-changed handler.</summary>
    public void ExpectedQualitySlider()
    {
        Sounds.youthSearchBarTicks.Play();
        var tier = (int)sliderForQuality.Value - 1;
        // The slider has at least four positions, so with three tiers position 4 gives index 3 and
        // is ignored. tierChosen then keeps the last valid tier, and the pull still refers to a
        // real one.
        if (tier < 0 || tier >= tiers.Count) return;
        tierChosen = tier;
        SetDataForCurrentPull(tierChosen);
    }

    /// <summary>
    /// Draws one tier in full. Pass tierChosen: cost and availability come from the argument, but
    /// the chances and the background come from the field, so another index would mix two tiers.
    /// </summary>
    public void SetDataForCurrentPull(int currentTier)
    {
        chinaText.SetActive(true);
        var c1 = tiers[tierChosen][1];
        var c2 = tiers[tierChosen][2];
        var cost = tiers[currentTier][0];
        if (isAvailableTiers[currentTier])
        {
            bonusAverageChance = bonusWonderChance = 0f;
            searchNotReadyLabel.Pause();
            searchNotReadyObj.SetActive(false);
            // The cast cuts off the fraction, so a cost of 0.9 counts as free.
            if ((int)cost < 1) ShowFreeTier(c1, c2);
            else ShowPaidTier(currentTier, cost);
            // Has to follow the free or paid part, because both may call RemoveBonusOffers, which
            // would hide the bonus bars and tag that this call switches on.
            ShowBonus(currentTier, c1, c2);
        }
        else ShowNotReady(c1, c2);
        if ((bonusArray is { Length: 0 } || discountArray is { Length: 0 }) || (bonusArray is null && discountArray is null)) RemoveBonusOffers();
        // Read after the removal above, so the bonus bars are animated only when the offer
        // survived it for this tier.
        var boosted = bonusAverageSlider.ActiveSelf && bonusWonderKidSlider.ActiveSelf;
        expectedQualitySlider.TweenScaleX(c1 / 100f, 0.1f).SetTarget(this);
        chanceOfWonderKid.TweenScaleX(c2 / 100f, 0.1f).SetTarget(this);
        if (boosted)
        {
            bonusAverageSliderFill.TweenScaleX(bonusAverageChance, 0.1f).SetTarget(this);
            bonusWonderKidSliderFill.TweenScaleX(bonusWonderChance, 0.1f).SetTarget(this);
        }
        ChoseBackGroundPicture(tierChosen);
    }

    /// <summary>
    /// Puts the bonus bars back to the tier's plain chances and hides the offer parts, so a boost
    /// from the tier shown before does not linger.
    /// </summary>
    private void PlainFills(float c1, float c2)
    {
        bonusAverageSliderFill.LocalScale = bonusAverageSliderFill.LocalScale with { X = c1 / 100f };
        bonusWonderKidSliderFill.LocalScale = bonusWonderKidSliderFill.LocalScale with { X = c2 / 100f };
        RemoveBonusOffers();
    }

    private void ShowFreeTier(float c1, float c2)
    {
        freeInLabel.Text = freeInDaysLabel.Text = "";
        PlainFills(c1, c2);
        buttonPullPaid.Owner.SetActive(false);
        buttonPullFree.Owner.SetActive(true);
        graphButton.Owner.SetActive(true);
        ShowSearchButton();
    }

    private void ShowSearchButton()
    {
        if (!isYouthSearchUnlocked) return;
        customizeSearchButton.Owner.SetActive(true);
        pullButtonHolder.LocalPosition = pullButtonHolder.LocalPosition with { X = 0f };
    }

    /// <summary>
    /// The number of daily drops until the price reaches 0, by float division without rounding: a
    /// cost of 300 with a drop of 100 gives 3, a cost of 250 gives 2.5.
    /// </summary>
    public static string DaysText(float cost, int drop) =>
        T(FreeInDaysTerm).Replace("[days]", (cost / drop).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    public static string DropText(int drop) =>
        T(DropsTerm).Replace("[credits]", CreditsSprite + drop.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>
    /// Shows the price in one of two ways: struck through beside the discounted one when this pull
    /// type has a discount, or else the plain price with its daily drop, raised by the search
    /// criteria where they apply.
    /// </summary>
    private void ShowPaidTier(int tier, float cost)
    {
        var drop = priceDropTiers[tier];
        var days = DaysText(cost, drop);
        var drops = DropText(drop);
        ShowSearchButton();
        buttonPullFree.Owner.SetActive(false);
        buttonPullPaid.Owner.SetActive(true);
        graphButton.Owner.SetActive(true);
        var k = tierOfPull[tier];
        var whole = (long)cost;
        // The type comes from the server, so it is checked against the array's bounds. An entry of
        // 0 takes the plain branch even while other types are discounted.
        if (discountArray is { Length: > 0 } discounts && k >= 0 && k < discounts.Length && discounts[k] != 0)
        {
            var d = discounts[k];
            freeInLabel.Text = freeInDaysLabel.Text = "";
            discountTimerObj.SetActive(true);
            // The cast drops the fraction: 500 at 20 percent gives 400, and 99 at 10 percent gives
            // 89 from 89.1.
            var price = (long)(cost - cost * d / 100f);
            buttonPullPaid.SetPricePro(price);
            discountPrice_DefaultValue.Owner.SetActive(false);
            discountPrice_OldValue.Owner.SetActive(true);
            discountPrice_NewValue.Owner.SetActive(true);
            discountPrice_OldValue.Text = CreditsSprite + whole.ToString(CultureInfo.InvariantCulture);
            discountPrice_NewValue.Text = CreditsSprite + price.ToString(CultureInfo.InvariantCulture);
            oldCashRedline.Owner.SetActive(true);
            // Measures the old price's text, so it must come after that label is set.
            ResizeRedLineCashAmount();
            discountTagObj.SetActive(true);
            discountTagLabel.Text = "-" + d.ToString(CultureInfo.InvariantCulture) + "%";
        }
        else
        {
            freeInLabel.Text = drops;
            freeInDaysLabel.Text = days;
            RemoveBonusOffers();
            buttonPullPaid.SetLabelPro(whole, "");
            // The multipliers are skipped while any discount list is present, even if this type's
            // entry is 0. Otherwise 300 with a multiplier of 1.5 shows 450. At most one of the two
            // flags is true, so the price is raised once.
            if (discountArray is not { Length: > 0 })
            {
                if (isPosOrStyleActivated) buttonPullPaid.SetLabelPro((long)(posOrStyleMultiplier * cost), "");
                if (isPosAndStyleActivated) buttonPullPaid.SetLabelPro((long)(posAndStyleMultiplier * cost), "");
            }
        }
        buttonPullPaid.CancelConfirmAnimation(true);
    }

    /// <summary>
    /// Applies a potential offer to the tier and leaves everything alone when there is none. With
    /// chances of 80 and 40 and an offer of 50 percent, the fills become 1 (capped from 1.2) and
    /// 0.6. A type without a bonus goes back to plain bars.
    /// </summary>
    private void ShowBonus(int tier, float c1, float c2)
    {
        if (bonusArray is not { Length: > 0 } bonus) return;
        var k = tierOfPull[tier];
        if (k >= 0 && k < bonus.Length && bonus[k] != 0)
        {
            var b = bonus[k];
            // The drop and free-in texts give way to the offer's tag, also on a paid tier whose
            // texts ShowPaidTier has just set.
            freeInLabel.Text = freeInDaysLabel.Text = "";
            discountTimerObj.SetActive(true);
            discountTagObj.SetActive(true);
            discountTagLabel.Text = "+" + b.ToString(CultureInfo.InvariantCulture) + "% " + T(PotentialTerm);
            bonusAverageSlider.SetActive(true);
            bonusWonderKidSlider.SetActive(true);
            (bonusAverageChance, bonusWonderChance) = BoostedChances(c1, c2, b);
        }
        else PlainFills(c1, c2);
    }

    /// <summary>The chances raised by a potential offer of <paramref name="bonus"/> percent, as bar fills of at most 1.</summary>
    public static (float Average, float Wonder) BoostedChances(float c1, float c2, int bonus) =>
        (Math.Min(1f, c1 / 100f * (1f + bonus / 100f)), Math.Min(1f, c2 / 100f * (1f + bonus / 100f)));

    /// <summary>
    /// The view for a tier that cannot be pulled now: the pull, graph and customise buttons are
    /// hidden, and a countdown to the end of the day takes their place.
    /// </summary>
    private void ShowNotReady(float c1, float c2)
    {
        freeInLabel.Text = freeInDaysLabel.Text = "";
        PlainFills(c1, c2);
        graphButton.Owner.SetActive(false);
        buttonPullFree.Owner.SetActive(false);
        buttonPullPaid.Owner.SetActive(false);
        customizeSearchButton.Owner.SetActive(false);
        pullButtonHolder.LocalPosition = pullButtonHolder.LocalPosition with { X = 0f };
        searchNotReadyObj.SetActive(true);
        // The countdown's own text is off because CountUntilThenEndOfToday writes the time into
        // nextSearchAvailableIn, inside the translated sentence.
        searchNotReadyLabel.showText = false;
        searchNotReadyLabel.LeadingZeros = true;
        searchNotReadyLabel.OnCountdownUpdate -= CountUntilThenEndOfToday;
        searchNotReadyLabel.OnCountdownUpdate += CountUntilThenEndOfToday;
        searchNotReadyLabel.ResetSeconds(KelvoHelper.TimeUntilEndOfToday());
        // Writes the sentence at once, so the label does not show old text until the countdown's
        // first update.
        CountUntilThenEndOfToday(0f);
        searchNotReadyLabel.Play();
    }

    /// <summary>
    /// Hides the offer's parts and brings the normal price back. The offer arrays are kept, so
    /// moving to a tier with an offer can show it again.
    /// </summary>
    public void RemoveBonusOffers()
    {
        foreach (var part in new[] { discountTimerObj, bonusAverageSlider, bonusWonderKidSlider, discountPrice_OldValue.Owner, discountPrice_NewValue.Owner, oldCashRedline.Owner, discountTagObj })
            part.SetActive(false);
        discountPrice_DefaultValue.Owner.SetActive(true);
    }

    /// <summary>The strike-through's width follows the old price's length; "&lt;sprite=12&gt;" and one digit give 1.</summary>
    public static float RedLineScale(string oldPrice) => (oldPrice.Length - 12) * 0.4f + 1f;

    /// <summary>
    /// Call after the old price is set. The 11 characters of the sprite tag and the digits are
    /// counted, so a three-digit price has length 14 and gives a scale of 1.8.
    /// </summary>
    public void ResizeRedLineCashAmount() => oldCashRedline.LocalScale = new Vector3(RedLineScale(discountPrice_OldValue.Text), 1f, 0f);

    public void ChoseBackGroundPicture(int tier)
    {
        backgroundTier1.Owner.SetActive(tier == 0);
        backgroundOtherTiers.SetActive(tier != 0);
        // Indexes 1 and 2 share a header, as do 3 and 4, and 5 and 6. The first tier has its own
        // background, and above 6 the header shown last stays.
        if (tier == 0 || tier > 6) return;
        headerBackgroundTier2.SetActive(tier <= 2);
        headerBackgroundTier3.SetActive(tier is 3 or 4);
        headerBackgroundTier4.SetActive(tier >= 5);
    }

    private void CountUntilThenEndOfToday(float _) => CountUntilThenEndOfToday();

    /// <summary>
    /// The time is asked for afresh on each update and not taken from the countdown's argument. The
    /// closing tag is added after the replacement, so any words after the placeholder in the
    /// translation are orange as well.
    /// </summary>
    public void CountUntilThenEndOfToday() =>
        nextSearchAvailableIn.Text = T(NextSearchTerm).Replace("[countdown]",
            "<color=orange>" + searchNotReadyLabel.SecondsToTimeString(KelvoHelper.TimeUntilEndOfToday()), StringComparison.Ordinal) + " </color>";

    /// <summary>
    /// Starts the ticking. The direct YouthTimer call fills the label before the overlay's timer
    /// grows in, and it already takes one second off: 100 seconds left first reads 1:39.
    /// </summary>
    public void PostPullEnableTimer()
    {
        _youthTimerRuns = true;
        _youthTimerWait = 1f;
        YouthTimer();
        postPullTimer.Transform.LocalScale = Vector3.Zero;
        postPullTimer.SetActive(true);
        postPullTimer.Transform.TweenScale(1f, 0.1f).SetEase(Ease.OutBack).SetTarget(this);
    }

    protected override void OnUpdate()
    {
        if (!_youthTimerRuns) return;
        _youthTimerWait -= Time.DeltaTime;
        if (_youthTimerWait > 0f) return;
        // Adding 1 instead of setting it keeps the overshoot: a wait of -0.02 becomes 0.98, so the
        // ticks do not drift. After a long frame the next frames catch up with one tick each.
        _youthTimerWait += 1f;
        YouthTimer();
    }

    /// <summary>One second of the waiting view; past 0 it hands over to the tier choice without reloading.</summary>
    public void YouthTimer()
    {
        timeLeftBeforeYouthPull--;
        // The second 0 is still shown, as 0:00; the tick after it makes the value negative and
        // ends the countdown.
        if (timeLeftBeforeYouthPull < 0)
        {
            _youthTimerRuns = false;
            postPullOverlay.SetActive(false);
            prePullOverlay.SetActive(true);
            return;
        }
        SplitCountdown(timeLeftBeforeYouthPull);
        youthPullTimer.Text = stringHours + stringMinutes + stringSeconds;
    }

    /// <summary>
    /// Shared by the welcome and waiting views. Hours appear from 3600 seconds on, and minutes get
    /// a leading zero only beside hours: 600 gives 10:00 and 3900 gives 1:05:00.
    /// </summary>
    private void SplitCountdown(int s)
    {
        hours = s / 3600;
        minutes = s % 3600 / 60;
        seconds = s % 60;
        stringHours = s > 3599 ? hours.ToString(CultureInfo.InvariantCulture) + ":" : "";
        stringMinutes = (hours < 1 || minutes > 9 ? minutes.ToString(CultureInfo.InvariantCulture) : "0" + minutes.ToString(CultureInfo.InvariantCulture)) + ":";
        stringSeconds = (seconds < 10 ? "0" : "") + seconds.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The waiting view's text for <paramref name="s"/> seconds: 3725 reads 1:02:05, 59 reads 0:59.</summary>
    public string CountdownText(int s)
    {
        SplitCountdown(s);
        return stringHours + stringMinutes + stringSeconds;
    }

    /// <summary>Time away from the game is taken off the waiting view's countdown.</summary>
    protected override void OnPause(bool paused)
    {
        // Real time keeps running while the game is paused. Saved at 100 and resumed at 160 with
        // 300 seconds left gives 240; a result below 0 ends the wait at the next tick.
        if (paused) savedTime = (float)Time.RealTimeSinceStart;
        else timeLeftBeforeYouthPull = (int)(savedTime - (float)Time.RealTimeSinceStart + timeLeftBeforeYouthPull);
    }

    public void ReloadPageOnDiscountEnd(float secondsIgnored) => PageManager.Instance.ReloadPage();

    public void SetupLocalPushNotification(long timer) => LocalNotificationHelper.Schedule(LocalNotificationHelper.NotificationType.YOUTH_PULL_READY, timer, 0);

    public void ActivateCustomizeModal() => ConfigManager.Instance!.modalConfig.PopYouthSearch(youthSearchPlayer, youthSearchPosition);

    public void ShowGraphModal()
    {
        if (graphModal is not null) ModalConfig.PopShared<GraphModal_ModalContent>(graphModal, ModalConfig.FillMoment.Before, null);
    }

    /// <summary>The pull's fields: the tier's type, the search's criteria outside the welcome view when any is set, and the goodwill flag.</summary>
    public Dictionary<string, string> PullFields()
    {
        // The welcome pull sends type 0 without looking at tierOfPull, which that view does not
        // fill.
        var fields = new Dictionary<string, string>
        {
            ["youth_type"] = welcomeMode ? "0" : tierOfPull[tierChosen].ToString(CultureInfo.InvariantCulture),
        };
        if (!welcomeMode && (isPosOrStyleActivated || isPosAndStyleActivated))
        {
            var style = (int)youthSearchPlayer;
            // A value of 0 or outside the known codes leaves its field out, so a search by style
            // alone sends no position.
            if (style is >= 1 and <= 3) fields["style"] = StyleCodes[style - 1];
            var position = (int)youthSearchPosition;
            if (position is >= 1 and <= 4) fields["position"] = PositionCodes[position - 1];
        }
        fields["goodwill"] = "1";
        return fields;
    }

    /// <summary>
    /// Hides the notice and covers the page while the request runs. Both the reply and a failed
    /// request end in PullEnded, which removes the overlay.
    /// </summary>
    public void StartYouthPull()
    {
        chinaText.SetActive(false);
        ShowLoadingOverlay(true);
        APICallManager.Instance.PostNoRepost(PullFields(), PullPath, reply => YouthPullSuccess(YouthPullReply.FromReply(reply)), _ => PullEnded());
    }

    public void YouthPullSuccess(YouthPullReply reply)
    {
        if (reply.Succeeded) ShowPull(reply);
        else if (reply.error is { } error)
        {
            // The count is stored first, because the squad-full dialog takes the number of players
            // to sell from it.
            if (reply.count is { } count) playersTooMany = count;
            if (error == SquadFullError && tooManyPlayersMustSell is not null)
            {
                // A local copy, so the dialog gets the number of this reply even if the field
                // changes before the dialog is filled.
                var sell = playersTooMany;
                ModalConfig.PopShared<TooManyPlayers_ModalContent>(tooManyPlayersMustSell, ModalConfig.FillMoment.OnBeforeShow, c => c.numberOfPlayersToSell = sell);
            }
        }
        else ReplyFailure.Show(LocalizeHelper.ErrorText(null));
        PullEnded();
    }

    private void PullEnded()
    {
        HideLoadingOverlay();
        // Outside the welcome view the top bar stays as it is. Here the lift is recorded so that
        // OnDisable can undo it.
        if (!welcomeMode || PageManager.Instance.topAppBar is not { } bar) return;
        bar.LiftTopBarUp();
        _liftedTopBar = true;
    }

    /// <summary>Goodwill 0 of 50 until the first reveal; the chest by its 1-based rarity, the nearest one when out of range.</summary>
    public void UpdateGoodwillStats(int points, int pointsMax, int rewardRarity, bool claimable)
    {
        // The bar stays hidden during the welcome, while its label, chest and amounts are already
        // set below, ready for when it is shown.
        if (!welcomeMode) goodwillHolder.SetActive(true);
        goodwillLabel.Text = GoodwillText(points, pointsMax);
        var chests = ConfigManager.Instance?.iconsConfig.chests ?? [];
        // The length check is needed because Math.Clamp throws when its maximum, here 0, is below
        // its minimum of 1. With five chests, rarity 0 gives the first and 9 the last.
        if (chests.Length > 0) goodwillChestImg.Sprite = chests[Math.Clamp(rewardRarity, 1, chests.Length) - 1];
        goodwillAmount = points;
        goodwillMax = pointsMax;
        if (!claimable) return;
        ActivateClaimButton();
        goodwillClaimButton.Owner.SetActive(true);
    }

    public static string GoodwillText(int points, int pointsMax) =>
        T(GoodwillTerm) + " " + points.ToString(CultureInfo.InvariantCulture) + "/" + pointsMax.ToString(CultureInfo.InvariantCulture);
}
