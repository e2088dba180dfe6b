/*
 * Shows a player's training row and carries a purchase from tap to result. SetUp wires the buttons
 * once; SetData then fills the row each time the list gives it new data, so it must clear what the
 * previous row left behind. A tap runs InitiateUpgradePlayer, which posts the request, and
 * OnDataSuccess reads the reply. On success UpdatedPlayer builds the new row data and refreshes
 * buttons and prices, the scroller stores that data, and LevelUpEffects reveals the stats and
 * gains.
 */
using System.Globalization;
using System.Numerics;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// One row of the personal-training list: a player with his skills, circles and the price of a training (and,
/// for a homegrown player under a good youth coach, of the bonus training), or the separator over the
/// goalkeepers. It buys the training and, when the trained player comes back, shows his gains.
/// </summary>
public sealed partial class PersonalTrainingCellView : CellView
{
    public const string TiSprite = "<sprite=7>", GainSprite = "<sprite=8>", CreditsSprite = "<sprite=12>";
    public const string BlockedTerm = "Staff/Staff_modals/toogoodPT";
    public const string NoCreditsTerm = "Staff/Staff_modals/We do not have enough credits to send [player] to this personal training";
    public const string FirstDoneTerm = "Staff/Staff_modals/first_pt_done";
    public const string BonusTerm = "Players/Training/homegrown bonus";
    public const string FocusTerm = "Players/Training/focus";
    public const string NoFocusTerm = "Players/No focus chosen";
    public const string OkayTerm = "Misc/Buttons/Okay";
    public const float FirstDoneDelay = 0.1f;

    /// <summary>
    /// Indexed by focus number - 1 and chosen value - 1. The third focus has two choices; the blank
    /// only fills up the rectangular array, and GetFocusText turns it into an empty text.
    /// </summary>
    private static readonly string[,] FocusTerms =
    {
        { "Players/Technical", "Players/Tactical", "Players/Physical" },
        { "Players/Offensive", "Players/Balanced", "Matches/Mentality/Defensive" },
        { "Players/Winger", "Matches/FocusSide/Central", "" },
    };

    /// <summary>
    /// The position is the specialist skill's stored value, 0 to 9, so the order must match the
    /// skill chips of the regime dialog.
    /// </summary>
    private static readonly string[] SpecialistOutfieldTerms =
    [
        "Players/Attributes/Strength", "Players/Attributes/Stamina.abbr", "Players/Attributes/Pace.abbr", "Players/Attributes/Tackling",
        "Players/Attributes/Heading.abbr", "Players/Attributes/Positioning.abbr", "Players/Attributes/Crossing.abbr", "Players/Attributes/Passing.abbr",
        "Players/Attributes/Technique.abbr", "Players/Attributes/Finishing.abbr",
    ];

    /// <summary>
    /// Uses the same 0 to 9 positions for a goalkeeper: value 3 is Tackling in the outfield list
    /// and Handling here.
    /// </summary>
    private static readonly string[] SpecialistKeeperTerms =
    [
        "Players/Attributes/Strength", "Players/Attributes/Stamina.abbr", "Players/Attributes/Pace.abbr", "Players/Attributes/Handling",
        "Players/Attributes/OneOnOnes.abbr", "Players/Attributes/Reflexes.abbr", "Players/Attributes/AerialAbility.abbr", "Players/Attributes/Jumping.abbr",
        "Players/Attributes/Communication.abbr", "Players/Attributes/Distribution.abbr",
    ];

    public PersonalTrainingData data = new();
    public Player? personalPlayer;
    public PersonalTrainingScrollerController? scrollerController;
    public Action<Player>? onPlayerUpdate;
    /// <summary>
    /// onConfirmIsActive is true from a button's flip to confirm until ResetCellAnimation;
    /// OnDisable uses it to see whether there is anything to undo.
    /// </summary>
    public bool isInfoCellCheck, isAGoalKeeper, onConfirmIsActive, discountActivated;
    /// <summary>
    /// A percentage: 20 takes a fifth off the price.
    /// </summary>
    public float discountAmount;
    /// <summary>
    /// trainingPriceHolder is the price before the discount; newPrice is set only when a discount
    /// is shown.
    /// </summary>
    public long trainingPriceHolder, newPrice;
    /// <summary>
    /// Ordered attack, midfield, defence, goalkeeper, unlike the quality gains, where defence comes
    /// second.
    /// </summary>
    public int[] skillInts = new int[4];
    /// <summary>
    /// Gains by skill index, in the order of statLabels; LevelUpEffects reads them.
    /// </summary>
    public int[] arrayOfGains = new int[10];
    /// <summary>
    /// Null until a training has succeeded; LevelUpEffects stops early in that case.
    /// </summary>
    public PersonalTrainingData? updatedPlayer;

    public SceneObject standardCell = null!, listInfoCell = null!, buttonYellow = null!, buttonGray = null!;
    public MainButton buttonUpgrade = null!, buttonCellPlayerArea = null!;
    /// <summary>
    /// Null where the row has no bonus button, so each use checks for it.
    /// </summary>
    public MainButton? upgradeHomeGrown;
    public Label playerNameText = null!;
    public Label[] statLabels = [], statGainLables = [];
    public Image[] statBackgrounds = [];
    public SkillGainEffect[] levelUpEffect = [];
    public CircleSkill attackCircle = null!, midCircle = null!, defenseCircle = null!, keeperCircle = null!;
    public Image attStatColor = null!, midStatColor = null!, defenseStatColor = null!, gkStatColor = null!;
    public QualityGainEffects attStatGain = null!, midStatGain = null!, defenseStatGain = null!, gkStatGain = null!;
    public Label attStatGainText = null!, midStatGainText = null!, defenseStatGainText = null!, gkStatGainText = null!;
    public CanvasGroup statsParentCanvasgroup = null!;
    public SceneObject confirmLabel = null!;
    public PhotoShootRequester playerProfileTexture = null!;
    public SceneObject trainingParticleEffects = null!;
    public Label originalPriceLabel = null!, oldPriceLabel = null!, newPriceLabel = null!;
    public SceneObject discountCone = null!;
    public Transform theRedLine = null!;
    public Label? customTrainingFocus;

    /// <summary>The separator's labels: name, quality, the ten goalkeeper skills, train.</summary>
    public Label[] separatorLabels = [];

    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    /// <summary>
    /// Falls back to default colours when there is no ConfigManager, whereas Dialogs needs one.
    /// </summary>
    private static ColorConfig Colours => ConfigManager.Instance?.colorConfig ?? new ColorConfig();

    /// <summary>Wires the buttons once, when the template has built the row.</summary>
    public void SetUp()
    {
        buttonCellPlayerArea.ButtonClick = CellPlayerAreaClicked;
        Wire(buttonUpgrade, bonus: false);
        if (upgradeHomeGrown is { } bonusButton)
        {
            bonusButton.Owner.SetActive(true);
            Wire(bonusButton, bonus: true);
        }
        TrainingPersonal_Slide.HeaderTerms(separatorLabels, TrainingPersonal_Slide.KeeperTerms);
    }

    /// <summary>
    /// Gives the regular and the bonus button the same behaviour; they differ only in the flag
    /// passed on to the request.
    /// </summary>
    private void Wire(MainButton button, bool bonus)
    {
        button.ButtonClick = () =>
        {
            // The confirm look is undone before the request goes out, because it hides the stats
            // on which the gains will be shown.
            ResetCellAnimation();
            button.CancelConfirmAnimation(true);
            InitiateUpgradePlayer(bonus);
        };
        button.OnFlipToConfirm = () =>
        {
            // While the button asks for confirmation, the label takes the place of the stats,
            // which are made transparent rather than switched off.
            onConfirmIsActive = true;
            statsParentCanvasgroup.Alpha = 0f;
            confirmLabel.SetActive(true);
            playerProfileTexture.SetBackgroundColor(Colours.photoShootBackgroundRed);
        };
        button.OnFlipFromConfirm = ResetCellAnimation;
    }

    /// <summary>
    /// A row can be switched off while it still asks for confirmation. It is put back here, so that
    /// it doesn't return with hidden stats and a red photo background.
    /// </summary>
    protected override void OnDisable()
    {
        if (!onConfirmIsActive) return;
        ResetCellAnimation();
        buttonUpgrade.CancelConfirmAnimation(true);
    }

    /// <summary>
    /// Undoes each change made in OnFlipToConfirm; anything added there needs its counterpart here.
    /// Running it twice does no harm, as it only sets fixed values.
    /// </summary>
    public void ResetCellAnimation()
    {
        onConfirmIsActive = false;
        statsParentCanvasgroup.Alpha = 1f;
        confirmLabel.SetActive(false);
        playerProfileTexture.SetBackgroundColor(Colours.photoShootBackgroundGreen);
    }

    /// <summary>
    /// The regime dialog opens only when the list is marked special and the row has a player;
    /// otherwise the tap does nothing.
    /// </summary>
    public void CellPlayerAreaClicked()
    {
        if (!PersonalTrainingScrollerController.IsSpecial || personalPlayer is not { } player) return;
        Dialogs.PopCustomTrainingModal(player, (_, training) => OnCustomTrainingChanged(training));
    }

    /// <summary>
    /// Runs when the dialog hands back a regime the server did not refuse. It is stored on the
    /// player object, from which SetData builds the focus line when the row is shown again.
    /// </summary>
    private void OnCustomTrainingChanged(Player.CustomTraining training)
    {
        if (personalPlayer is not { } player) return;
        player.customTraining = training;
        if (customTrainingFocus is not null) customTrainingFocus.Text = FocusLine(player, training);
    }

    /// <summary>
    /// Fills the row from its data. A separator returns early and leaves personalPlayer as it was,
    /// which is why InitiateUpgradePlayer checks isInfoCellCheck as well as the player.
    /// </summary>
    public void SetData(PersonalTrainingData row, bool setPlayerTexture, Action<Player> onPlayerUpdated)
    {
        data = row;
        onPlayerUpdate = onPlayerUpdated;
        isInfoCellCheck = row.isInfoCell;
        if (isInfoCellCheck)
        {
            standardCell.SetActive(false);
            listInfoCell.SetActive(true);
            upgradeHomeGrown?.Owner.SetActive(false);
            return;
        }
        // The price labels go back to the state without an offer first, because ShowPrice switches
        // the discount parts on but not off. Otherwise a reused row could keep the previous
        // player's offer.
        discountCone.SetActive(false);
        newPriceLabel.Owner.SetActive(false);
        oldPriceLabel.Owner.SetActive(false);
        originalPriceLabel.Owner.SetActive(true);
        var circles = ConfigManager.Instance?.skillCircleConfig ?? new SkillCircleConfig();
        (defenseStatColor.Color, midStatColor.Color, attStatColor.Color, gkStatColor.Color) =
            (circles.defenceColor, circles.midfieldColor, circles.attackColor, circles.goalkeeperColor);

        personalPlayer = row.playerData;
        // The tap handler checks the flag on the player, so the row's value is copied there.
        if (personalPlayer is not null) personalPlayer.trainingBlocked = row.trainingBlocked;
        // Both discount fields must be set before ShowPrice, which reads them and not the row.
        discountActivated = row.hasPriceDiscount;
        discountAmount = row.discountedAmount;
        if (setPlayerTexture) playerProfileTexture.SetTexture(personalPlayer, releaseOnDisable: true);
        TrainingButton(row);
        standardCell.SetActive(true);
        listInfoCell.SetActive(false);
        // Escaped so that characters in a name are not read as rich text tags.
        playerNameText.Text = RichText.Escape(row.name);
        ShowPrice(row.trainingPrice);
        BonusButton(row, keepVisible: false);

        // The slots are attack, midfield, defence, goalkeeper. A goalkeeper fills only the last,
        // an outfield player the first three.
        UpdateSkillCircles(row.isAKeeper ? [0, 0, 0, row.keeperSkill] : [row.attackSkill, row.midSkill, row.defenseSkill, 0]);
        // The row's stats must have an entry for each stat label.
        for (var i = 0; i < statLabels.Length; i++) Stat(i, row.stats[i]);
        // Hidden before the hasBeenUpdated check below, since ShowGainsAtOnce switches on only the
        // badges with a gain.
        foreach (var effect in levelUpEffect) effect.Owner.SetActive(false);
        foreach (var effect in new[] { attStatGain, defenseStatGain, midStatGain, gkStatGain }) effect.Owner.SetActive(false);
        if (row.hasBeenUpdated) ShowGainsAtOnce(row);
        if (customTrainingFocus is not null && personalPlayer is { } player)
        {
            // A regime counts as chosen only when its first focus is above 0. A missing regime, or
            // one with focus 0, gives the player type and the "no focus" text.
            customTrainingFocus.Text = player.customTraining is { regime.focus1: > 0 } custom ? FocusLine(player, custom) : TypeText(player) + " - " + T(NoFocusTerm);
            customTrainingFocus.Color = ColorSwatches.GetTextColor(TextColorPresets.YELLOW);
        }
    }

    private void TrainingButton(PersonalTrainingData row)
    {
        // A negative price means that no training can be bought, while 0 is a valid price and
        // keeps the yellow button. One of the two buttons is shown at a time.
        var unavailable = row.trainingPrice < 0 || row.trainingBlocked;
        buttonGray.SetActive(unavailable);
        buttonYellow.SetActive(!unavailable);
        if (!unavailable) buttonUpgrade.IsInteractable = true;
    }

    /// <summary>The regular price: discounted beside the old one under an offer, else on the button; a negative one leaves the label.</summary>
    private void ShowPrice(long price)
    {
        // Stored first, because SetDiscountedData reads it. With a 20 percent offer a price of 250
        // shows 250 struck through beside 200; without one the button shows 250. A price of 0
        // ignores the offer, as there is nothing to cut.
        trainingPriceHolder = price;
        if (price > 0 && discountActivated) SetDiscountedData();
        else if (price > 0) buttonUpgrade.SetLabelPro(price, TiSprite + " ");
        else if (price == 0) buttonUpgrade.SetLabelPro(0, TiSprite);
    }

    /// <summary>
    /// A negative price means no bonus training. keepVisible then decides between a grey button and
    /// none: SetData hides it, while UpdatedPlayer keeps it in place after a training.
    /// </summary>
    private void BonusButton(PersonalTrainingData row, bool keepVisible)
    {
        if (upgradeHomeGrown is not { } bonus) return;
        // Visibility, colour and interaction are set again on each call, because an earlier one
        // may have left the button grey or hidden.
        bonus.Owner.SetActive(true);
        bonus.ButtonColor = MainButton.ButtonColors.Orange;
        bonus.IsInteractable = true;
        if (row.homegrownTrainingPrice < 0)
        {
            bonus.IsInteractable = false;
            bonus.ButtonColor = MainButton.ButtonColors.Grey;
            bonus.SetLabelPro(0, "");
            bonus.Owner.SetActive(keepVisible);
            return;
        }
        bonus.SetLabel(T(BonusTerm).Replace("[amount]", Number(row.homegrown_ti), StringComparison.Ordinal).Replace("[icon]", TiSprite, StringComparison.Ordinal));
        bonus.SetLabelPro(row.homegrownTrainingPrice, TiSprite);
    }

    /// <summary>
    /// Sets number and background together, so that the colour matches the value shown;
    /// LevelUpEffects uses it to raise a stat along with its badge.
    /// </summary>
    private void Stat(int index, int value)
    {
        statLabels[index].Text = Number(value);
        statBackgrounds[index].Color = AttributeColor.ParseAColor(value);
    }

    /// <summary>A rebuilt row seen again: its gains at once, without the reveal's waits.</summary>
    private void ShowGainsAtOnce(PersonalTrainingData row)
    {
        for (var i = 9; i >= 0; i--)
        {
            if (row.skillGains[i] == 0) continue;
            levelUpEffect[i].Owner.SetActive(true);
            statGainLables[i].Text = SkillGain(row.skillGains[i]);
        }
        // The gains come as attack, defence, midfield, goalkeeper; the goalkeeper badge is used
        // only on a goalkeeper's row.
        GroupGain(attStatGain, attStatGainText, row.qualityGains[0]);
        GroupGain(defenseStatGain, defenseStatGainText, row.qualityGains[1]);
        GroupGain(midStatGain, midStatGainText, row.qualityGains[2]);
        if (row.isAKeeper) GroupGain(gkStatGain, gkStatGainText, row.qualityGains[3]);
    }

    /// <summary>
    /// With no gain it returns without hiding the badge, so callers must have switched it off
    /// beforehand.
    /// </summary>
    private static void GroupGain(QualityGainEffects badge, Label text, int gain)
    {
        if (gain == 0) return;
        text.Text = "+" + Number(gain);
        badge.Owner.SetActive(true);
    }

    /// <summary>
    /// Needs trainingPriceHolder and discountAmount to be set. It swaps the single price for the
    /// old and new price and shows the discount cone.
    /// </summary>
    public void SetDiscountedData()
    {
        oldPriceLabel.Text = Number(trainingPriceHolder) + CreditsSprite;
        // Must follow the new text, as the line's length is taken from it.
        ResizeRedLine();
        newPrice = DiscountedPrice(trainingPriceHolder, discountAmount);
        newPriceLabel.Text = Number(newPrice) + CreditsSprite;
        discountCone.SetActive(true);
        newPriceLabel.Owner.SetActive(true);
        oldPriceLabel.Owner.SetActive(true);
        originalPriceLabel.Owner.SetActive(false);
        // The shown price decides whether the tap needs a confirm, so a recycled row never trains a dear one at once.
        buttonUpgrade.useConfirm = newPrice >= MainButton.MIN_PRO_PRICE_FOR_CONFIRM;
    }

    /// <summary>250 at 20 percent gives 200; the cut is worked in single precision and truncated.</summary>
    public static long DiscountedPrice(long price, float percent) => percent == 0f ? price : (long)(price + price * (percent / -100f));

    /// <summary>
    /// The sprite tag is markup, so its characters are taken off before counting. "250" plus the
    /// tag leaves 3 characters, giving a scale of 3 * 0.5 + 0.5 = 2.
    /// </summary>
    public void ResizeRedLine() => theRedLine.LocalScale = new Vector3((oldPriceLabel.Text.Length - CreditsSprite.Length) * 0.5f + 0.5f, 1f, 0f);

    /// <summary>
    /// Expects four values in the order attack, midfield, defence, goalkeeper. The array is kept in
    /// skillInts without copying, so callers should pass a fresh one, as those here do.
    /// </summary>
    public void UpdateSkillCircles(int[] values)
    {
        skillInts = values;
        SkillCircleSetup.SetSkillCirclesFixed(values, defenseCircle, midCircle, attackCircle, keeperCircle, SkillCircleConfig.SkillCircleType.PLAYER, false, 0f);
    }

    /// <summary>
    /// Starts the purchase for the player on the row. Without a player nothing happens, and a
    /// blocked player gets an explanation from the assistant manager instead of a request.
    /// </summary>
    public void InitiateUpgradePlayer(bool bonus)
    {
        if (personalPlayer is not { } player) return;
        if (player.trainingBlocked)
        {
            Dialogs.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, Named(BlockedTerm, player.name?.fullName), T(OkayTerm), PageState.Page_Empty, 0);
            return;
        }
        if (isInfoCellCheck) return;
        // Stays up until the reply; each way out of OnDataSuccess has to hide it again, or the
        // screen stays covered.
        PageManager.ShowLoadingOverlay(true);
        // Clears the skill badges of an earlier training, so that old gains are not on show while
        // the new reply is awaited.
        foreach (var effect in levelUpEffect) effect.Owner.SetActive(false);
        var fields = new Dictionary<string, string> { ["player_id"] = player.id.ToString(CultureInfo.InvariantCulture) };
        // Only the bonus training names a type; the regular one is sent with the player's id
        // alone.
        if (bonus) fields["training_type"] = "2";
        APICallManager.Instance.PostNoRepost(fields, PlayerCardController3D.ExtraTrainPath, OnDataSuccess);
    }

    /// <summary>
    /// Handles refusals as well as successes. The row is changed only when the reply has no error,
    /// holds data and brings a player.
    /// </summary>
    public void OnDataSuccess(JObject reply)
    {
        Engine.Log.Debug("Personal training: " + reply);
        var read = CardActionReply.FromReply(reply);
        if (read.hasError || read.refused)
        {
            // Missing credits open the shop and then a message naming the player; other errors
            // only take the overlay away.
            if (read.error == "not_enough_credits")
            {
                Dialogs.PopShop(SectionType.CREDITS);
                Dialogs.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, Named(NoCreditsTerm, personalPlayer?.name?.shortName), T(OkayTerm), PageState.Page_Empty, 0);
            }
            PageManager.HideLoadingOverlay();
            return;
        }
        if (!read.hasData || read.player is not { } trained)
        {
            PageManager.HideLoadingOverlay();
            return;
        }
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_CHECK_PT_EVENT)) TutorialProgress.MarkEventAsCompleted(TutorialEvent.SQUAD_CHECK_PT_EVENT);
        // Delayed on its own timer, so the message does not hold up the update and reveal below.
        CallAfter(FirstDoneDelay, () => FirstTrainingMessage(trained));
        // Must run before LevelUpEffects starts, since it supplies the gains, the goalkeeper flag
        // and the new row.
        updatedPlayer = UpdatedPlayer(trained);
        // The list gets the new data too, so scrolling away and back shows the trained values and
        // not the old ones.
        scrollerController?.UpdateDataIndex(DataIndex, updatedPlayer);
        PageManager.HideLoadingOverlay();
        StartRoutine(LevelUpEffects());
    }

    private static void FirstTrainingMessage(Player trained)
    {
        // Marked as completed before the message opens, so later trainings return here without
        // showing it.
        if (TutorialProgress.IsEventCompleted(TutorialEvent.PERSONAL_TRAINING_DONE)) return;
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.PERSONAL_TRAINING_DONE);
        Dialogs.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, Named(FirstDoneTerm, trained.name?.lastName), T("Misc/Buttons/Awesome"), PageState.Page_Empty, 0);
    }

    /// <summary>The row of the trained player, with the page's discount of the row it replaces and his gains.</summary>
    public PersonalTrainingData UpdatedPlayer(Player trained)
    {
        // The reply's player replaces the old object, and the page is told through onPlayerUpdate
        // so that it can do the same.
        personalPlayer = trained;
        onPlayerUpdate?.Invoke(trained);
        isAGoalKeeper = trained.isGoalkeeper;
        // The discount comes from the row being replaced, so data may only be overwritten at the
        // end.
        var row = PersonalTrainingData.Of(trained, data.hasPriceDiscount, data.discountedAmount);
        // Makes SetData show the gains at once when this row is displayed again.
        row.hasBeenUpdated = true;
        // A reply without gains counts as ten zeros, so the loops over the skills still find an
        // entry for each index.
        row.skillGains = trained.trainingGains?.InReplyOrder() ?? new int[10];
        // A copy, so that the running reveal and the list's row don't share one array.
        arrayOfGains = (int[])row.skillGains.Clone();
        var qualities = trained.trainingGainQualities ?? new Player.TrainingGainQualities();
        // This order is what RevealGroup's callers and ShowGainsAtOnce index by: attack 0, defence
        // 1, midfield 2, goalkeeper 3.
        row.qualityGains = [qualities.attack, qualities.defense, qualities.midfield, qualities.goalkeeper];
        // Buttons and prices change straight away; stats and circles are left to LevelUpEffects,
        // which raises them step by step.
        TrainingButton(row);
        ShowPrice(row.trainingPrice);
        BonusButton(row, keepVisible: true);
        data = row;
        return row;
    }

    /// <summary>The focus line from a regime: type, then focus 1 (and, outfield, 2 and 3) and the specialist skill.</summary>
    public static string FocusLine(Player player, Player.CustomTraining custom)
    {
        var regime = custom.regime ?? new Player.CustomTraining.Regime();
        // The number is dropped from the term because one heading covers all the focuses. For an
        // outfield regime 1, 2, 1 with skill 9 the line ends in the texts for Technical/ Balanced/
        // Winger + Finishing.
        var focus = TypeText(player) + " - " + T(FocusTerm).Replace("[number]", "", StringComparison.Ordinal) + ": " + GetFocusText(1, regime.focus1);
        if (!player.isGoalkeeper) focus += "/ " + GetFocusText(2, regime.focus2) + "/ " + GetFocusText(3, regime.focus3);
        return focus + " + " + GetSpecialistSkillText(custom.specialistSkill, player.isGoalkeeper);
    }

    private static string TypeText(Player player) => T(KelvoHelper.GetPlayerTypeI2LKey((int)player.type_int));

    /// <summary>
    /// Both numbers count from 1. Focus 2 with value 3 gives the Defensive text; a value of 0, or 3
    /// for the third focus, gives an empty one.
    /// </summary>
    public static string GetFocusText(int focusNumber, int focusType) =>
        focusNumber is >= 1 and <= 3 && focusType is >= 1 and <= 3 && FocusTerms[focusNumber - 1, focusType - 1] is { Length: > 0 } term ? T(term) : "";

    /// <summary>
    /// Counts from 0, unlike the focuses, and the goalkeeper flag picks the list. Outside 0 to 9
    /// the text is empty.
    /// </summary>
    public static string GetSpecialistSkillText(int specialistSkill, bool goalkeeper) =>
        specialistSkill is >= 0 and <= 9 ? T((goalkeeper ? SpecialistKeeperTerms : SpecialistOutfieldTerms)[specialistSkill]) : "";

    private static string SkillGain(int gain) => "+" + Number(gain) + GainSprite;

    /// <summary>
    /// A missing name becomes an empty text, and the name is escaped because it lands in a rich
    /// text label.
    /// </summary>
    private static string Named(string term, string? name) => T(term).Replace("[player]", RichText.Escape(name ?? ""), StringComparison.Ordinal);

    private static string T(string term) => LocalizeHelper.Get(term);

    /// <summary>
    /// Invariant digits without group separators, so 12500 stays "12500" in each language;
    /// ResizeRedLine counts these characters.
    /// </summary>
    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
