/*
 * Runs the transfer market page from opening to restored search form. OnEnable wires the buttons
 * the guide allows, then OnShow sets the labels and either starts the first guided step or fetches
 * the comparison player. OnDataSuccess chooses his area, builds his card, refills the last search
 * and starts any guided step that is due, in that order. Attack, midfield, defence and goalkeeper
 * are areas 0 to 3 throughout, and the circles, toggles and chosen flags must keep that order. The
 * last search and the comparison player live in DataManager and so outlast the slide, while the
 * form's own state is held in the fields here.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Engine.UI.Widgets;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The transfer market: a search form around a comparison player (the one handed in, else the squad's weakest
/// link) with his four area circles, the strongest area chosen; the filters are picked one at a time, and the
/// search's results take the form's place on the same slide. The last search is kept for the run.
/// </summary>
public sealed partial class Transfer_Slide : Slide
{
    public const string SquadPath = "transfer/get-transfer";
    public const string ListPath = "transfer/get-transfer-list";

    /// <summary>The price of a search given none: the largest signed 64-bit value.</summary>
    public const long AnyPrice = long.MaxValue;

    public const float EngagementDelay = 2f;
    /// <summary>
    /// Matches Entrance, where the card window has faded and slid in after 0.3 + 0.2 = 0.5 seconds.
    /// </summary>
    public const float HandedInPlayerDelay = 0.5f;
    public const int HoursBeforeTheGiftLapses = 72;
    public const long GiftCash = 200_000;

    public static readonly Vector3 ComparisonCardAt = new(281f, 26f, 0f);
    public const float ComparisonCardScale = 0.82f;

    /// <summary>Price picker index to price value; 1 stands for affordable.</summary>
    public static readonly long[] PriceTable = [1, 5_000_000, 10_000_000, 20_000_000, 50_000_000, 100_000_000, AnyPrice];

    /// <summary>Set while search results stand in place of the search form; a step back then reopens the form.</summary>
    public static bool searchResultHappend;

    /// <summary>
    /// Minimum skill of each area. An area's value is kept when another is chosen, and only those
    /// whose flag below is on are sent.
    /// </summary>
    public int attackValue, midfieldValue, defenseValue, goalkeeperValue;
    public bool attClicked, midClicked, defClicked, goaClicked;
    /// <summary>
    /// Any one of these makes SearchFields send skills unchanged instead of one lower.
    /// </summary>
    public bool weakestLinkActivated, tutorialpart1SearchMode, tutorialpart2SearchMode;
    /// <summary>
    /// 0 stands for no bound, both in the age checks and in the stored search.
    /// </summary>
    public int minAgeValue, maxAgeValue;
    /// <summary>
    /// The first two say that a bound belongs in the search; the last two only tell
    /// ClickValueButtonAge which bound is being set, and are cleared after each pick.
    /// </summary>
    public bool ageValueMinSet, ageValueMaxSet, minAgeSet, maxAgeSet;
    public int minRarity;
    public bool minRaritySet;
    public List<int> playerTypesToLookFor = [];
    /// <summary>
    /// playerTypeSet puts the types into the search, while hasSavedTypes makes the picker open with
    /// them already chosen.
    /// </summary>
    public bool playerTypeSet, hasSavedTypes;
    /// <summary>
    /// Either a price in cash, AnyPrice, or 1 for affordable; it is sent only when priceValueSet is
    /// on.
    /// </summary>
    public long priceValue = AnyPrice;
    public bool priceValueSet;
    public int isAffordable;
    public CurrentValueToAlterEnum currentValueToAlter;
    /// <summary>
    /// The price index is kept apart from priceValue so that the picker reopens on the last entry
    /// chosen.
    /// </summary>
    public int statValue, lastIndexValue, lastPriceValueIndex = PriceTable.Length - 1;
    public Player? playerFromTransferSelect;
    public bool gotPlayerFromTransferSelect;
    public bool advancedSortingStatus;
    /// <summary>
    /// Locks set by the guided steps. The click handlers test them, so disabling a button is not
    /// the only thing that holds an action back.
    /// </summary>
    public bool canOnlyClickTransferSelect, canOnlyClickSearch, canOnlyClickMidfield;

    /// <summary>The comparison player now shown.</summary>
    public Player? comparisonPlayer;

    /// <summary>
    /// Must hold four toggles in area order, since they are indexed by area from 0 to 3.
    /// </summary>
    public Toggle[] togglePositions = [];
    public CircleSkill attackSkill = null!, midfieldSkill = null!, defenseSkill = null!, goalkeeperSkill = null!;
    public CanvasGroup backgroundFrame = null!, framesWindow = null!, buttonsWindow = null!, cardWindow = null!;
    public ScrollView scrollRectMain = null!;
    public Toggle displayByPlayerCards = null!, displayByAttributes = null!;
    public Template? modalSelectValue;
    /// <summary>
    /// Null until OnDataSuccess has built a card, and again after ClearFilters has removed it.
    /// </summary>
    public PlayerCardController2D? generatedPlayerCard;

    public MainButton buttonOpenAdvancedSearch = null!, buttonSearch = null!, buttonSearchAdvanced = null!;
    public MainButton buttonAttackSort = null!, buttonMidfieldSort = null!, buttonDefenseSort = null!, buttonGoalKeeperSort = null!;
    public MainButton buttonMinAge = null!, buttonMaxAge = null!, buttonMaxPrice = null!, buttonRarity = null!, buttonPlayerType = null!;

    public Label textForCurrentPlayer = null!;
    public Label buttonAttackLabel = null!, buttonMidfieldLabel = null!, buttonDefenseLabel = null!, buttonGoalkeeperLabel = null!;
    public Label buttonSearchLabel = null!, displayByLabel = null!, playerCardsLabel = null!, attributesLabel = null!, minMaxAgeLabel = null!;
    public Label setMaxPriceLabel = null!, buttonMinAgeLabel = null!, buttonMaxAgeLabel = null!, labelForPriceValue = null!;
    public Label qualityLabel = null!, typeLabel = null!, labelForMinRarity = null!, labelForPlayerTypes = null!;
    public Label labelForMinAge = null!, labelForMaxAge = null!;

    private static DataManager Session => DataManager.Instance;

    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    /// <summary>
    /// Builds a new array in area order on each read, so change the circles in it, not the array.
    /// </summary>
    private CircleSkill[] Circles => [attackSkill, midfieldSkill, defenseSkill, goalkeeperSkill];

    /// <summary>A page change leaves the results behind.</summary>
    public static void ForgetSearchResult() => searchResultHappend = false;

    /// <summary>
    /// With results on show and the first transfer's guide past, a step back reopens a fresh search form without
    /// history; false otherwise.
    /// </summary>
    public static bool StepBackToSearchForm(PageManager pages)
    {
        // Until the first transfer's guide is over a step back is not taken here, and the caller
        // gets false.
        if (!searchResultHappend || !TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_4)) return false;
        searchResultHappend = false;
        // The new, empty options carry no handed-in player, so the form falls back on the
        // session's comparison player or the weakest link.
        pages.ShowPage(PageState.Page_Transfer, new PageOptions(), false, 0);
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // This object is placed apart from the slide's normal view, and OnDisable destroys it
        // explicitly.
        KelvoHelper.SetModalInTopView(wageHandlerObjectBinder, false);
        wageHandlerObjectBinder.Transform.LocalPosition = new Vector3(0, 10, 0);
        // Only managers past both guided flows get here. The slide may be closed within the two
        // seconds, so the callback checks again before it acts.
        if (TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_4) && TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_COMPLETED))
            CallAfter(EngagementDelay, () =>
            {
                if (!Owner.IsDestroyed && DeltaDNA_Engage.ReadyForEngage) DeltaDNA_Engage.Engage(DeltaDNA_Engage.DecisionPoints.TRANSFER);
            });
        // Wired before the guide check below, because the first guided step depends on this button
        // while the filters are still unwired.
        buttonOpenAdvancedSearch.ButtonClick = () =>
        {
            if (canOnlyClickSearch || canOnlyClickMidfield) return;
            PageManager.Instance.ShowPage(PageState.Page_TransferSelectSuggestedPlayer, true, 0);
        };
        buttonSearch.ButtonClick = () =>
        {
            // Only the midfield lock is tested here; SearchForPlayers itself handles the lock of
            // the first step.
            if (!canOnlyClickMidfield) SearchForPlayers();
        };
        // Stopping here leaves the filter buttons without handlers and advancedSortingStatus
        // unset, so results would be shown as cards.
        if (!GuidedStepsAllowFilters()) return;
        scrollRectMain.Enabled = true;
        advancedSortingStatus = true;
        // Cleared here because OnShow and OnDataSuccess set the mode again when its step is due.
        tutorialpart1SearchMode = tutorialpart2SearchMode = false;
        WireFilters();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!wageHandlerObjectBinder.IsDestroyed) wageHandlerObjectBinder.Destroy();
    }

    /// <summary>
    /// Stops the tweens tied to this slide, among them the guide's arrows, which loop without end
    /// and would otherwise go on.
    /// </summary>
    protected override void OnDestroy() => Tweens.Kill(this);

    private void WireFilters()
    {
        // Both locks close a filter. The midfield button below tests only the search lock, because
        // the gift flow needs it while canOnlyClickMidfield is on.
        bool Locked() => canOnlyClickSearch || canOnlyClickMidfield;
        buttonSearchAdvanced.ButtonClick = () => { if (!Locked()) ClearFilters(); };
        buttonAttackSort.ButtonClick = () => { if (!Locked()) ActivateValueModal("Attack"); };
        buttonMidfieldSort.ButtonClick = () => { if (!canOnlyClickSearch) ActivateValueModal("Midfield"); };
        buttonDefenseSort.ButtonClick = () => { if (!Locked()) ActivateValueModal("Defence"); };
        buttonGoalKeeperSort.ButtonClick = () => { if (!Locked()) ActivateValueModal("Goalkeeper"); };
        buttonMinAge.ButtonClick = () => { if (!Locked()) ActivateMinAgeModal(); };
        buttonMaxAge.ButtonClick = () => { if (!Locked()) ActivateMaxAgeModal(); };
        buttonMaxPrice.ButtonClick = () => { if (!Locked()) ActivatePriceModal(); };
        buttonRarity.ButtonClick = () => { if (!Locked()) ActivateRarityModal(); };
        buttonPlayerType.ButtonClick = () => { if (!Locked()) ActivatePlayerTypesModal(); };
        // The binder's request for more players is wired here once, whereas the attributes table
        // gets its own when results open.
        binder.OnAdditionalPlayersRequest = LoadAdditionalEntries;
    }

    protected override void OnShow()
    {
        // Hidden again by OnDataSuccess, or by StartStepOne when no data is loaded.
        ShowLoadingOverlay(true);
        textForCurrentPlayer.Text = LocalizeHelper.Get("Players/Transfer/weakestlink");
        // A player passed in the page options becomes the comparison player; with none, the label
        // keeps the weakest-link text.
        if (PageManager.Instance.GetPageOptions().GetObject("player", null) is Player handedIn)
        {
            playerFromTransferSelect = handedIn;
            gotPlayerFromTransferSelect = true;
            textForCurrentPlayer.Text = LocalizeHelper.Get("Players/Transfer/selectedplayer");
        }
        SetLabels();
        // The first transfer's guide goes on in the card book.
        var guided = TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_1) && !TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_4);
        // Exactly one of the two is on: cards during the first transfer's guide, attributes
        // otherwise.
        displayByPlayerCards.SetIsOnWithoutNotify(guided);
        displayByAttributes.SetIsOnWithoutNotify(!guided);
        Entrance();
        // The first guided step needs no comparison player, so the page stops here without a
        // request.
        if (StepOneIsDue())
        {
            StartStepOne();
            return;
        }
        // A handed-in player needs no request. The same handler runs with an empty reply, after
        // the entrance has finished, and takes the player from the field instead.
        if (gotPlayerFromTransferSelect) CallAfter(HandedInPlayerDelay, () => OnDataSuccess(new JObject()));
        else LoadData();
    }

    /// <summary>
    /// Also puts the filters' value labels back to any, common and all; RestoreSearch runs later
    /// and overwrites those the last search had set.
    /// </summary>
    private void SetLabels()
    {
        buttonAttackLabel.Text = LocalizeHelper.Get("Players/Quality/Attack");
        buttonMidfieldLabel.Text = LocalizeHelper.Get("Players/Quality/Midfield");
        buttonDefenseLabel.Text = LocalizeHelper.Get("Players/Quality/Defense");
        buttonGoalkeeperLabel.Text = LocalizeHelper.Get("Players/Quality/Goalkeeper");
        buttonSearchLabel.Text = "<sprite=11> " + LocalizeHelper.Get("Players/Transfer/Search");
        displayByLabel.Text = LocalizeHelper.Get("Players/Transfer/displayby");
        playerCardsLabel.Text = LocalizeHelper.Get("Players/Transfer/playercards");
        attributesLabel.Text = LocalizeHelper.Get("Players/Transfer/attributes");
        minMaxAgeLabel.Text = LocalizeHelper.Get("Players/Transfer/minmaxage");
        setMaxPriceLabel.Text = LocalizeHelper.Get("Players/Transfer/maxprice");
        buttonMinAgeLabel.Text = LocalizeHelper.Get("Players/Transfer/minage");
        buttonMaxAgeLabel.Text = LocalizeHelper.Get("Players/Transfer/maxage");
        labelForPriceValue.Text = LocalizeHelper.Get("Players/Transfer/Any");
        qualityLabel.Text = LocalizeHelper.Get("Players/Transfer/minrarity");
        typeLabel.Text = LocalizeHelper.Get("Players/Transfer/playertypes");
        labelForMinRarity.Text = LocalizeHelper.Get("Players/Rarity/Common");
        labelForPlayerTypes.Text = LocalizeHelper.Get("Players/Transfer/all");
    }

    private void Entrance()
    {
        // All four windows start invisible, the card's included, so that it cannot show before its
        // later turn.
        foreach (var window in new[] { backgroundFrame, framesWindow, buttonsWindow, cardWindow }) window.Alpha = 0f;
        foreach (var window in new[] { backgroundFrame, framesWindow, buttonsWindow })
        {
            window.TweenAlpha(1f, 0.2f).SetEase(Ease.InCirc).SetTarget(this);
            window.Transform.TweenLocalPositionX(0f, 0.1f).SetDelay(0.1f).SetTarget(this);
        }
        // The other windows are in place after 0.2 seconds; the card starts at 0.3, so it follows
        // them.
        cardWindow.TweenAlpha(1f, 0.2f).SetEase(Ease.InCirc).SetDelay(0.3f).SetTarget(this);
        cardWindow.Transform.TweenLocalPositionX(0f, 0.2f).SetDelay(0.3f).SetTarget(this);
    }

    public void LoadData() =>
        APICallManager.Instance.Post(new Dictionary<string, string> { ["offset"] = "0" }, SquadPath, OnDataSuccess);

    /// <summary>Takes the comparison player, chooses his strongest area and restores the last search.</summary>
    public void OnDataSuccess(JObject data)
    {
        var reply = TransferSquadReply.FromReply(data);
        // The cap is changed only when the reply has one; the empty reply used for a handed-in
        // player need not carry it.
        if (reply.maxPotential is { } cap) Session.SetQualitySearchCap(cap);
        HideLoadingOverlay();
        var stored = Session.CURRENT_TRANSFER_PARAMETERS;
        Player? player;
        // Order of preference: the session's comparison player, then the one handed in, then the
        // reply's weakest link. Only the handed-in case leaves weakestLinkActivated alone, so it
        // does not by itself switch the sending of unchanged skills on.
        if (Session.CURRENTTRANSFERSEARCHCOMPARISON is { } comparison)
        {
            player = comparison;
            textForCurrentPlayer.Text = LocalizeHelper.Get("Players/Transfer/selectedplayer");
            weakestLinkActivated = true;
        }
        else if (gotPlayerFromTransferSelect) player = playerFromTransferSelect;
        else
        {
            player = reply.WeakestLink;
            weakestLinkActivated = true;
        }
        // The overlay is already hidden, so the failure message is all that follows: no circles,
        // card or guided steps are set up.
        if (player is null)
        {
            ReplyFailure.Show();
            return;
        }
        comparisonPlayer = player;
        var config = attackSkill.skillCircleConfig;
        // Puts all four circles back to the neutral colour and a score of 0, since this also runs
        // again after ClearFilters; the preselection then colours the chosen one.
        foreach (var circle in Circles)
        {
            if (circle.skillCircleBody is { } body) body.Color = config.skillCircleBodyColorNonDominating;
            circle.scoreValue = 0;
        }
        // A player without sums counts as having a fresh, default set.
        var sums = player.skillSum ?? new Player.SkillSum();
        // The last search can override the player: if it was for a goalkeeper, its stored value is
        // at least 1 and the form opens on the goalkeeper even for an outfield player.
        if (player.isGoalkeeper || stored is { goalkeeperValue: > 0 }) PreselectKeeper(sums, stored);
        else PreselectOutfield(sums, stored);
        // Needs the chosen flags, so it comes after the preselection.
        for (var i = 0; i < Circles.Length; i++)
        {
            Circles[i].StartCirclesNoColors(!AreaChosen(i));
            Circles[i].SetColors(AreaChosen(i));
        }
        PlayerCard.GeneratePlayerCard2D(new Vector2(ComparisonCardAt.X, ComparisonCardAt.Y), ComparisonCardScale, cardWindow.Transform, player,
            out var card);
        generatedPlayerCard = card;
        // Comes after the card is built, because the step locks that card.
        StartStepTwoWhenDue();
        // With a stored comparison player but no stored search, only the chosen area keeps its
        // figures.
        if (Session.CURRENTTRANSFERSEARCHCOMPARISON is not null && !gotPlayerFromTransferSelect && stored is null)
            for (var i = 0; i < Circles.Length; i++)
                if (!AreaChosen(i)) Circles[i].BlankCircles(true);
        // Must follow the preselection, which can call ResetTypes and would wipe types restored
        // before it.
        RestoreSearch(stored);
        // A stored 0 means affordable and gives index 0; 10,000,000 gives 2; AnyPrice, or a price
        // missing from the table, gives 6.
        lastPriceValueIndex = stored is null ? PriceTable.Length - 1 : PriceIndexOf(stored.maxPrice);
        // Dividing by 3600 turns seconds into hours: 262,800 seconds are 73 hours, which is past
        // 72 and hides the notification. Abs makes the order of the two dates irrelevant.
        if (Math.Abs(KelvoHelper.TimeDifferenceDates(Session.CREATED_DATE)) / 3600 > HoursBeforeTheGiftLapses) Alerts.HideTransferNotif();
        StartGiftWhenDue();
    }

    private void PreselectKeeper(Player.SkillSum sums, TransferSearchParameters? stored)
    {
        // A stored 1 is the mark SearchFields leaves for a value of 0, so it is shown as 0 again.
        goalkeeperValue = stored is null ? sums.goalkeeper : stored.goalkeeperValue == 1 ? 0 : stored.goalkeeperValue;
        ShowScore(goalkeeperSkill, CircleSkill.SkillCircleType.GOAKEEPER, goalkeeperValue);
        togglePositions[3].SetIsOnWithoutNotify(true);
        var config = attackSkill.skillCircleConfig;
        if (goalkeeperSkill.skillCircleBody is { } keeperBody) keeperBody.Color = config.goalkeeperColor;
        // Tested before the flags change, so types picked for an outfield search are dropped on
        // the move to the goalkeeper; PreselectOutfield does the reverse.
        if (attClicked || midClicked || defClicked) ResetTypes();
        goaClicked = true;
        attClicked = midClicked = defClicked = false;
    }

    private void PreselectOutfield(Player.SkillSum sums, TransferSearchParameters? stored)
    {
        (attackValue, midfieldValue, defenseValue) = stored is null
            ? (sums.attack, sums.midfield, sums.defense)
            : (stored.attackValue, stored.midfieldValue, stored.defenseValue);
        ShowScore(attackSkill, CircleSkill.SkillCircleType.ATTACK, attackValue);
        ShowScore(midfieldSkill, CircleSkill.SkillCircleType.MIDFIELD, midfieldValue);
        ShowScore(defenseSkill, CircleSkill.SkillCircleType.DEFENSE, defenseValue);
        var config = attackSkill.skillCircleConfig;
        // A stored search keeps only the chosen area's value, so this finds that area again: 0, 70
        // and 0 give 1, midfield. Three equal values give -1 and no area is chosen.
        var area = DominantArea(attackValue, midfieldValue, defenseValue);
        if (area >= 0)
        {
            togglePositions[area].SetIsOnWithoutNotify(true);
            if (Circles[area].skillCircleBody is { } body) body.Color = area switch { 0 => config.attackColor, 1 => config.midfieldColor, _ => config.defenceColor };
            if (area == 0) attClicked = true;
            else if (area == 1) midClicked = true;
            else defClicked = true;
        }
        if (goalkeeperSkill.skillCircleBody is { } keeperBody) keeperBody.Color = config.skillCircleBodyColorNonDominating;
        if (goaClicked) ResetTypes();
        goaClicked = false;
    }

    /// <summary>The largest of the three sums (0 attack, 1 midfield, 2 defence); a tie goes in that order; all equal, none (-1).</summary>
    public static int DominantArea(int a, int m, int d)
    {
        // Each test asks for a strict lead over one rival and at least a tie with the other. 60,
        // 60, 40 and 60, 40, 60 both give attack; 40, 60, 60 fails here and gives midfield; 50,
        // 50, 50 fails all three.
        if ((a >= 1 && a > m && a >= d) || (a >= m && a > d)) return 0;
        if ((m >= 1 && m > a && m >= d) || (m >= a && m > d)) return 1;
        if ((d > 0 && d > a && d >= m) || (d >= a && d > m)) return 2;
        return -1;
    }

    private bool AreaChosen(int area) => area switch { 0 => attClicked, 1 => midClicked, 2 => defClicked, _ => goaClicked };

    private static void ShowScore(CircleSkill circle, CircleSkill.SkillCircleType type, int value) =>
        circle.SetupSkillCircle(type, value, false, SkillCircleConfig.SkillCircleType.PLAYER, 0f);

    /// <summary>
    /// Refills the form from the stored search, where 0 means not set. The set flags are switched
    /// on here because the ClickValueButton methods for rarity and types do not do it.
    /// </summary>
    private void RestoreSearch(TransferSearchParameters? stored)
    {
        if (stored is null) return;
        if (stored.rarityValue != 0)
        {
            minRaritySet = true;
            ClickValueButtonRarity(stored.rarityValue);
        }
        if (stored.savedTypes)
        {
            playerTypeSet = hasSavedTypes = true;
            ClickValueButtonTypes(stored.typesValues ?? []);
        }
        // The minimum goes first. On a new form the maximum is still 0, so a stored 20 to 30 is
        // taken as 20 and then 30 without either bound being pulled in.
        if (stored.minAge != 0)
        {
            minAgeSet = ageValueMinSet = true;
            ClickValueButtonAge(stored.minAge);
        }
        if (stored.maxAge != 0)
        {
            maxAgeSet = ageValueMaxSet = true;
            ClickValueButtonAge(stored.maxAge);
        }
        if (stored.maxPrice != 0)
        {
            priceValueSet = true;
            priceValue = stored.maxPrice;
            // The table's largest real price is 100,000,000, so anything above it, such as
            // AnyPrice, reads as any.
            labelForPriceValue.Text = stored.maxPrice > 100_000_000 ? LocalizeHelper.Get("Players/Transfer/Any") : UtilityFunctions.CashToString(stored.maxPrice, true);
        }
        // An affordable search is stored with a maxPrice of 0, so the block above was skipped;
        // this one brings priceValue back to 1.
        if (stored.isAffordable != 0)
        {
            priceValueSet = true;
            priceValue = stored.isAffordable;
            labelForPriceValue.Text = LocalizeHelper.Get("Players/Transfer/affordable");
        }
    }

    /// <summary>The price picker's index of a stored price; any other price is the any entry.</summary>
    public static int PriceIndexOf(long maxPrice) => maxPrice == 0 ? 0 : Array.IndexOf(PriceTable, maxPrice, 1) is var i and >= 1 and < 6 ? i : 6;
}
