/*
 * Shows the squad for personal training together with any discount or running offer the server
 * reports. OnEnable posts the squad-cost request, and OnDataSuccess stores the players and
 * discount, fills the list in the saved order and starts a countdown if the reply holds an offer.
 * The filter button hands the same stored players to the scroller controller again in the chosen
 * order. Scrolling swaps the goalkeeper and outfield headers, and the end of the countdown reloads
 * the page.
 */
using System.Globalization;
using System.Numerics;
using Engine.Lists;
using Engine.Scene;
using Engine.Storage;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The personal-training list: the squad in the stored order (quality, potential or age), its column headers,
/// the running offer with its countdown, and the filter that changes the order. The rows buy the trainings.
/// </summary>
public sealed partial class TrainingPersonal_Slide : Slide
{
    public const string SquadCostPath = "training/get-extra-training-squad-cost";
    public const string SortKey = "extraTraining";
    public const string TitleTerm = "Players/Training/SelectPlayer_toTrain";
    public const string OfferExpiresTerm = "Game/Shop/Offer expires in";
    public const string TiSprite = "<sprite=7>";
    public static readonly Vector3 ArrowTarget = new(536.6f, 50f, 0f);

    /// <summary>
    /// Ten terms in column order. HeaderTerms puts them after name and quality, so a term's
    /// position here decides the column it heads.
    /// </summary>
    public static readonly string[] OutfieldTerms =
    [
        "Players/Attributes/Strength.abbr", "Players/Attributes/Stamina.abbr", "Players/Attributes/Pace.abbr", "Players/Attributes/Tackling.abbr",
        "Players/Attributes/Heading.abbr", "Players/Attributes/Positioning.abbr", "Players/Attributes/Crossing.abbr", "Players/Attributes/Passing.abbr",
        "Players/Attributes/Technique.abbr", "Players/Attributes/Finishing.abbr",
    ];

    public static readonly string[] KeeperTerms =
    [
        "Players/Attributes/Strength.abbr", "Players/Attributes/Stamina.abbr", "Players/Attributes/Pace.abbr", "Players/Attributes/Handling.abbr",
        "Players/Attributes/OneOnOnes.abbr", "Players/Attributes/Reflexes.abbr", "Players/Attributes/AerialAbility.abbr", "Players/Attributes/Jumping.abbr",
        "Players/Attributes/Communication.abbr", "Players/Attributes/Distribution.abbr",
    ];

    public const string NameTerm = "Players/Headers/Name", QualityTerm = "Players/Headers/Quality", TrainTerm = "Players/Training/Train";

    public List<Player> players = [];
    /// <summary>
    /// Set from the offer's priceOff in SetData, together with discountAmount, and handed to the
    /// scroller controller on every fill.
    /// </summary>
    public bool hasDiscount;
    public int discountAmount;
    public bool hasNonKeepers;
    public bool isRunning;
    /// <summary>
    /// Seconds left on the offer, copied from the reply before the countdown starts.
    /// </summary>
    public long offerTimeAmount;
    /// <summary>
    /// Whichever of extraTiLabel and reducedCostLabel the current offer uses; null until an offer
    /// has been read, which StartCountdown checks.
    /// </summary>
    public Countdown? countdownLabel;
    /// <summary>
    /// Row index that CheckListInfoVisibility compares with the first visible row to choose the
    /// header.
    /// </summary>
    public int dataIndexListInfo;

    public Label header = null!;
    public SceneObject listInfoStandard = null!, listInfoKeeper = null!;
    /// <summary>Name, quality, the ten skills and train, per header row.</summary>
    public Label[] standardHeaderLabels = [], keeperHeaderLabels = [];
    public SceneObject errorLabel = null!, tutArrow = null!, offerBackground = null!, extraTi = null!;
    public Label extraTiText = null!;
    public Countdown extraTiLabel = null!, reducedCostLabel = null!;
    public MainButton filterButton = null!;
    public ListView scroller = null!;
    public PersonalTrainingScrollerController personalTrainingScrollerController = null!;
    public MagicScroll magicScroller = null!;

    public override string GetSlideName() => "";

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowLoadingOverlay(true);
        header.Text = LocalizeHelper.Get(TitleTerm);
        HeaderTerms(standardHeaderLabels, OutfieldTerms);
        HeaderTerms(keeperHeaderLabels, KeeperTerms);
        LoadData();
        scroller.CellViewVisibilityChanged += CheckListInfoVisibility;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        scroller.CellViewVisibilityChanged -= CheckListInfoVisibility;
        // The arrow's tween loops without end, so it has to be killed by its target when the slide
        // goes away.
        Tweens.Kill(tutArrow.Transform);
    }

    /// <summary>Name, quality, the ten skill abbreviations and train on one header row.</summary>
    public static void HeaderTerms(Label[] labels, string[] skillTerms)
    {
        // Gives 13 texts: name at 0, quality at 1, skills at 2 to 11 and train at 12. The loop
        // stops at the shorter array, so a header row with fewer labels doesn't run out of range.
        string[] terms = [NameTerm, QualityTerm, .. skillTerms, TrainTerm];
        for (var i = 0; i < labels.Length && i < terms.Length; i++) labels[i].Text = LocalizeHelper.Get(terms[i]);
    }

    public void LoadData() => APICallManager.Instance.Post(new Dictionary<string, string>(), SquadCostPath, OnDataSuccess);

    public void OnDataSuccess(JObject reply)
    {
        var read = PersonalTrainingReply.FromReply(reply);
        if (!read.hasError && read.hasData)
        {
            // The list is filled before the offer is handled, because the discount has to be known
            // when the rows are built.
            SetDataAndSort(read);
            FirstRunCheck();
            if (read.offer is { } offer)
            {
                offerBackground.SetActive(true);
                if (offer.type == PersonalTrainingReply.Offer.ExtraTiType) ActivateExtraTi(offer);
                else ActivateReducedProCost(offer);
            }
        }
        // Stands outside the condition so that the overlay also goes away when the reply has an
        // error or no data.
        HideLoadingOverlay();
    }

    /// <summary>
    /// Overwrites only what the reply carries: without players the current list stays, and without
    /// priceOff the discount fields keep their values.
    /// </summary>
    public void SetData(PersonalTrainingReply reply)
    {
        if (reply.hasPlayers) players = reply.players;
        if (reply.offer?.priceOff is { } off) (hasDiscount, discountAmount) = (true, off);
    }

    public void SetDataAndSort(PersonalTrainingReply reply)
    {
        SetData(reply);
        filterButton.ButtonClick = OpenFilter;
        // Must follow SetData, since SetScroller passes on the players and discount stored there.
        SetScroller(GetSort(), false);
    }

    /// <summary>
    /// One setting per user: user id 42 gives "extraTraining42". The invariant culture keeps the
    /// key the same whatever the device language.
    /// </summary>
    public static string SortSettingKey => SortKey + DataManager.Instance.USERID.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Matches the stored text exactly against the enum names, so "AGE" gives AGE, while an absent,
    /// unknown or differently cased value falls back to QUALITY.
    /// </summary>
    public static SortingOption GetSort()
    {
        var stored = Settings.GetString(SortSettingKey);
        Engine.Log.Debug("Personal training order: " + stored);
        return stored switch
        {
            nameof(SortingOption.AGE) => SortingOption.AGE,
            nameof(SortingOption.POTENTIAL) => SortingOption.POTENTIAL,
            _ => SortingOption.QUALITY,
        };
    }

    /// <summary>
    /// The saved order is read anew at each opening, so the modal starts from the current setting;
    /// the picked option goes straight to SetScroller as a reload.
    /// </summary>
    private void OpenFilter() => ConfigManager.Instance!.modalConfig.PopFilterTrainingModal(GetSort(), option => SetScroller(option, true));

    public void SetScroller(SortingOption option, bool reload)
    {
        personalTrainingScrollerController.FillPersonalTrainingScroller(players, hasDiscount, discountAmount, option, reload);
        // The magic scroller is set up on the first fill only; a change of order reuses it.
        if (!reload) magicScroller.Set();
    }

    public void FirstRunCheck()
    {
        if (TutorialProgress.IsEventCompleted(TutorialEvent.PERSONALTRAINING_ARWOW)) return;
        // Marked before the arrow is shown, so the hint counts as seen even if the player leaves
        // at once.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.PERSONALTRAINING_ARWOW);
        tutArrow.SetActive(true);
        // Runs to the target and back for ever. SetTarget ties the tween to the transform, which
        // is how OnDisable finds it to kill it.
        tutArrow.Transform.TweenLocalPosition(ArrowTarget, 0.6f).SetLoops(-1, LoopType.Yoyo).SetTarget(tutArrow.Transform);
    }

    public void ActivateExtraTi(PersonalTrainingReply.Offer offer)
    {
        // UseCountdown has to come before StartCountdown, which reads the label and the seconds
        // stored here.
        UseCountdown(extraTiLabel, offer);
        // With 10 before and 20 after, the text is "<sprite=7>10<sprite=31><sprite=7>20".
        extraTiText.Text = TiSprite + Number(offer.tiBefore) + "<sprite=31>" + TiSprite + Number(offer.tiAfter);
        extraTi.SetActive(true);
        StartCountdown();
    }

    public void ActivateReducedProCost(PersonalTrainingReply.Offer offer)
    {
        UseCountdown(reducedCostLabel, offer);
        StartCountdown();
    }

    private void UseCountdown(Countdown label, PersonalTrainingReply.Offer offer)
    {
        countdownLabel = label;
        // Removing the handler before adding it keeps a single subscription when the same label is
        // used again, so the page reloads once at the end.
        label.OnCountdownEnd -= UpdateCallOnOfferEnd;
        label.OnCountdownEnd += UpdateCallOnOfferEnd;
        offerTimeAmount = offer.expiresIn;
        label.Owner.SetActive(true);
    }

    private void StartCountdown()
    {
        // Returns if a countdown was already started or no label was chosen, so a later call
        // doesn't restart the clock.
        if (isRunning || countdownLabel is not { } countdown) return;
        isRunning = true;
        countdown.LeadingZeros = true;
        countdown.SetPreText(LocalizeHelper.Get(OfferExpiresTerm) + ": <color=orange>").ResetSeconds(offerTimeAmount);
        countdown.Play();
    }

    public void UpdateCallOnOfferEnd(float zeroTime) => PageManager.Instance.ReloadPage();

    /// <summary>Above the separator the goalkeeper columns would mislead, so the header follows the first row in view.</summary>
    public void CheckListInfoVisibility(CellView cellView)
    {
        if (!hasNonKeepers) return;
        // With dataIndexListInfo at 5, the goalkeeper header shows while the first visible row is
        // 0 to 3, and the outfield header from row 4 on. A squad without outfield players returns
        // above and keeps its header.
        var keepers = scroller.FirstVisibleDataIndex < dataIndexListInfo - 1;
        listInfoKeeper.SetActive(keepers);
        listInfoStandard.SetActive(!keepers);
    }

    public void SetListInfoIOnlyKeepers()
    {
        listInfoKeeper.SetActive(true);
        listInfoStandard.SetActive(false);
    }

    public void ShowErrorLabelNoData() => errorLabel.SetActive(true);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
