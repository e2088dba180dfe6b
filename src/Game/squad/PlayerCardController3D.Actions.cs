/*
 * Runs the actions behind the card's buttons, with cardStatus deciding both which buttons
 * SetupButtons shows and what a click does. Training, selling and buying on the transfer market
 * each post the player's id and go on in a reply handler, while a shop purchase goes through the
 * free agent's own request and joins at BuySuccess. The handlers start sounds and effects at once
 * and use CallAfter for the later steps. During a training run or after a purchase canClose and
 * canTurn are false, and trainingPlayer holds the trained values until GainStep makes them the
 * shown player.
 */
using System.Globalization;
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The card's buttons: extra training with its gain run, selling, buying and the search for a similar player.</summary>
public sealed partial class PlayerCardController3D
{
    public const string ExtraTrainPath = "training/extra-train-player";
    public const string SellPath = "player/sell-player";
    public const string BuyPath = "player/buy-player";
    public const string TrainTerm = "Players/Training/Train";
    public const string SellTerm = "Players/Transfer/Sell";
    public const string FireTerm = "Players/Fire";
    public const string BuyTerm = "Players/Transfer/Buy";
    public const string SearchSimilarTerm = "Players/Transfer/Search_for_similar";
    public const string OkayTerm = "Misc/Buttons/Okay";
    public const int DefaultTrainingPoints = 3;
    public const float GainStepDelay = 3.1f;
    /// <summary>
    /// Has to stay longer than GainStepDelay: the message closes the card only if canClose is true
    /// again, and GainStep sets that 0.4 seconds earlier.
    /// </summary>
    public const float FirstTrainingMessageDelay = 3.5f;
    public const float SoldCloseDelay = 1f;
    public const float BoughtCloseDelay = 1.5f;
    public const int FlyingCashIcons = 20;

    /// <summary>Pages where a card shows no sell button.</summary>
    public static readonly PageState[] NoSalePages =
    [
        PageState.Page_MatchCenter, PageState.Page_Next_Match, PageState.Page_Training, PageState.Page_PreMatch,
        PageState.Page_Training_Camp, PageState.Page_Youth,
    ];

    public MainButton statTrainButton = null!, statTrainProButton = null!, statBuyButton = null!;
    public MainButton detailsSellPlayerButton = null!, detailsBuyButton = null!;
    public Template TooManyPlayers = null!;
    public Template flexMan = null!;
    public Transform effectHolder = null!;

    /// <summary>One gain badge per attribute row, with its text.</summary>
    public QualityGainCircleScript[] skillGainLabels = [];
    /// <summary>
    /// Runs parallel to skillGainLabels and statLabels: index i is the same attribute row in all
    /// three, in the order of the reply's gains.
    /// </summary>
    public Label[] skillGainLabelsText = [];

    /// <summary>The gain badges over the high, medium, low and goalkeeper circle of the statistics page.</summary>
    public Label[] skillCircleGainLabels = [];
    /// <summary>
    /// Shares its indices with the labels and images: 0 to 2 are the high, medium and low circles,
    /// 3 is the goalkeeper's.
    /// </summary>
    public QualityGainCircleScript[] skillCircleGainObjects = [];
    public Image[] skillCircleGainImages = [];

    public Transform cashExplosion = null!, cashExplosionSideBuy = null!, cashExplosionSideBuyA = null!;
    public SceneObject signedElement = null!, signedElementA = null!;

    public bool trainingIsFree = true;
    /// <summary>
    /// The player as the training reply returned him. Until GainStep copies it to player, the card
    /// still shows the values from before the training.
    /// </summary>
    public Player? trainingPlayer;
    /// <summary>
    /// The badges of the rows that rose in the current training; TrainPlayer empties it, StartFlex
    /// fills it and GainStep shows its entries.
    /// </summary>
    public readonly List<QualityGainCircleScript> listOfSkillsAndGains = [];
    public int flexManGains = DefaultTrainingPoints;
    public bool boughtPlayer;

    /// <summary>The figure of the running training, while it runs.</summary>
    public TrainingFlexPlayer? runningFlex;

    /// <summary>
    /// Together with boughtPlayer this makes the end of a purchase run once, either in BoughtClose
    /// or in PurchaseEndOnDisable.
    /// </summary>
    private bool _closedAfterPurchase;

    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    private static string Id(long id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The handlers read cardStatus when clicked, so they stay right when the status changes and
    /// need no new binding.
    /// </summary>
    private void BindActionButtons()
    {
        statTrainButton.ButtonClick = TrainOrSearch;
        statTrainProButton.ButtonClick = TrainOrSearch;
        // The same button sells an owned player and searches for one who can't be had; with any
        // other status a click does nothing.
        detailsSellPlayerButton.ButtonClick = () =>
        {
            if (cardStatus == CardStatus.OWNED) SellPlayer();
            else if (cardStatus == CardStatus.UNOWNED_AND_UNAVAILABLE) FindSimilarPlayer();
        };
        statBuyButton.ButtonClick = BuyIfForSale;
        detailsBuyButton.ButtonClick = BuyIfForSale;
    }

    private void TrainOrSearch()
    {
        if (cardStatus == CardStatus.OWNED) TrainPlayer();
        else if (cardStatus == CardStatus.UNOWNED_AND_UNAVAILABLE) FindSimilarPlayer();
    }

    private void BuyIfForSale()
    {
        if (cardStatus is CardStatus.PURCHASEABLE_TRANSFER or CardStatus.PURCHASEABLE_SHOP) BuyPlayer();
    }

    /// <summary>Shows the buttons the card's status allows, with their labels and prices.</summary>
    public void SetupButtons()
    {
        var shown = player;
        // All five are hidden first, so a missing player or a status without a case leaves no
        // button from an earlier setup.
        foreach (var button in new[] { statTrainButton, statTrainProButton, statBuyButton, detailsSellPlayerButton, detailsBuyButton })
            button.Owner.SetActive(false);
        if (shown is null) return;
        switch (cardStatus)
        {
            case CardStatus.OWNED:
                SetUpTraining(shown);
                // A retired player only gets another label; the click still goes through
                // SellPlayer.
                detailsSellPlayerButton.SetLabel(T(shown.is_retired ? FireTerm : SellTerm));
                detailsSellPlayerButton.Owner.SetActive(!NoSalePages.Contains(CurrentPage));
                break;
            case CardStatus.PURCHASEABLE_TRANSFER:
            case CardStatus.PURCHASEABLE_SHOP:
                foreach (var buy in new[] { statBuyButton, detailsBuyButton })
                {
                    buy.Owner.SetActive(true);
                    buy.SetLabel(T(BuyTerm));
                    // A transfer costs game cash, and a missing transfer shows as 0. A shop player
                    // shows the price text of his free agent entry, or nothing when he has none.
                    if (cardStatus == CardStatus.PURCHASEABLE_TRANSFER) buy.SetLabelCash(shown.transfer?.price ?? 0, "");
                    else buy.SetLabelRealMoney(shown.FreeAgent?.PriceString ?? "");
                    buy.useConfirm = true;
                }
                break;
            case CardStatus.UNOWNED_AND_UNAVAILABLE:
                // These are the training and sell buttons under another label, one for each page;
                // their click handlers turn to the search because of the status.
                foreach (var search in new[] { statTrainButton, detailsSellPlayerButton })
                {
                    search.Owner.SetActive(true);
                    search.useConfirm = false;
                    search.SetLabel(T(SearchSimilarTerm));
                }
                break;
        }
    }

    private void SetUpTraining(Player shown)
    {
        flexManGains = DefaultTrainingPoints;
        // A negative cost means no training is on offer, and both buttons stay hidden as
        // SetupButtons left them.
        if (shown.trainingCost < 0) return;
        // Training is free at a cost below 1, unless the last trained player came back with a
        // positive cost. A cost of 0 with no earlier training is free; a cost of 0 after a reply
        // that asked 50 takes the paid button.
        trainingIsFree = shown.trainingCost < 1 && trainingPlayer is not { trainingCost: > 0 };
        if (trainingIsFree)
        {
            statTrainButton.Owner.SetActive(true);
            statTrainButton.useConfirm = false;
            statTrainButton.SetLabel(T(TrainTerm));
        }
        else
        {
            statTrainProButton.Owner.SetActive(true);
            statTrainProButton.SetLabel(T(TrainTerm));
            if (offerData?.type == PlayerCardOffer.PriceType)
            {
                // ShowDiscount takes no arguments, so the cost and the discount have to be stored
                // before the call.
                currentTrainingCosts = shown.trainingCost;
                discountAmount = offerData.priceOff;
                ShowDiscount();
            }
            else statTrainProButton.SetLabelPro(shown.trainingCost, "");
        }
        // Stands outside the free and paid branches, so a points offer shows with either button.
        if (offerData?.type == PlayerCardOffer.PointsType)
        {
            newTiValue = offerData.tiAfter;
            oldTiValue = offerData.tiBefore;
            ShowPointsOffer();
        }
    }

    private void HideTraining()
    {
        statTrainButton.Owner.SetActive(false);
        statTrainProButton.Owner.SetActive(false);
    }

    /// <summary>A player who cannot train closes the card with the assistant's word; anyone else is sent to train.</summary>
    public void TrainPlayer()
    {
        if (player is not { } shown) return;
        // No request goes out for a blocked player; the card closes before the dialog opens.
        if (shown.trainingBlocked)
        {
            PlayerCard.ClosePlayerCard3D();
            Dialogs.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, Named("Staff/Staff_modals/toogoodPT", shown.name?.fullName),
                T(OkayTerm), PageState.Page_Empty, 0);
            return;
        }
        // Both buttons go before the request, so a second tap can't send another training while
        // the first is under way.
        HideTraining();
        APICallManager.Instance.PostNoRepost(new Dictionary<string, string> { ["player_id"] = Id(shown.id) }, ExtraTrainPath, OnTrainingReply);
        // Relies on the reply coming after this method has returned, because the reply handler
        // fills this same list.
        listOfSkillsAndGains.Clear();
        foreach (var badge in skillGainLabels) badge.Owner.SetActive(false);
    }

    private void OnTrainingReply(JObject reply)
    {
        // The card may have been destroyed while the request was running.
        if (Owner.IsDestroyed) return;
        var read = CardActionReply.FromReply(reply);
        if (read.hasError)
        {
            if (!Done(TutorialEvent.SQUAD_CHECK_PT_EVENT)) Mark(TutorialEvent.SQUAD_CHECK_PT_EVENT);
            // A failed training frees the card, so the user can still close or turn it.
            canClose = true;
            canTurn = true;
            if (read.error == "not_enough_credits") NotEnoughCredits();
            return;
        }
        if (read.player is not { } trained) return;
        // Locks the card for the run; GainStep unlocks it after 3.1 seconds.
        canClose = false;
        canTurn = false;
        trainingPlayer = trained;
        Sounds.playerCardTrainEffectFlexmanAnimation.Play();
        StartFlex(trained);
        CallAfter(GainStepDelay, GainStep);
        tutorialArrow2.SetActive(false);
        CallAfter(FirstTrainingMessageDelay, FirstTrainingMessage);
        // Clears what an earlier training left on the circle badges before GainStep starts them
        // again.
        foreach (var badge in skillCircleGainObjects) badge.ResetSkillGainEffects();
    }

    private void NotEnoughCredits()
    {
        Dialogs.PopShop(SectionType.CREDITS);
        PlayerCard.ClosePlayerCard3D();
        Dialogs.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER,
            Named("Staff/Staff_modals/We do not have enough credits to send player to this personal training", player?.name?.shortName),
            T(OkayTerm), PageState.Page_Empty, 0);
        RemoveHand();
    }

    private void StartFlex(Player trained)
    {
        var figure = Templates.Instantiate(flexMan, effectHolder.Owner);
        var flex = figure.GetComponent<TrainingFlexPlayer>()!;
        var gains = trained.trainingGains?.InReplyOrder() ?? [];
        // Stops at the shorter of gains and rows, so surplus gains in the reply are ignored;
        // without gains the figure runs with no targets.
        for (var i = 0; i < gains.Length && i < skillGainLabels.Length; i++)
        {
            // Rows without a gain get neither a badge nor a target. Gains of 2, 0, 1 fill rows 0
            // and 2 with +2 and +1 and give the figure two end positions.
            if (gains[i] == 0) continue;
            listOfSkillsAndGains.Add(skillGainLabels[i]);
            skillGainLabelsText[i].Text = "+" + Number(gains[i]) + "<sprite=8>";
            flex.endPositionsForSkills.Add(statLabels[i].Transform.Position);
        }
        flex.thisFlexMansController = this;
        figure.SetAsLastSibling();
        figure.Transform.LocalPosition = Vector3.Zero;
        figure.Transform.LocalScale = Vector3.One;
        flex.trainingLabel.Text = "<sprite=7>" + Number(flexManGains);
        flex.personCanvas.Transform.LocalScale = new Vector3(5f);
        flex.particleDestination = QualityDestination(trained);
        runningFlex = flex;
        // Comes last, after the targets, the label and the particle destination have been set on
        // the figure. The flag tells it whether any quality rose; missing quality gains count as
        // 0.
        flex.StartFlex((trained.trainingGainQualities?.TrainingGainQualitiesSum ?? 0) > 0);
    }

    /// <summary>The statistics circle of the first quality that rose (the goalkeeper circle for a keeper); none when none rose.</summary>
    private Transform? QualityDestination(Player trained)
    {
        if (trained.isGoalkeeper) return circleSkillGoalKeepers[1].Transform;
        var gains = trained.trainingGainQualities;
        if (gains is null) return null;
        // The first match wins, not the largest gain: attack 0, midfield 1, defence 2 gives
        // MIDFIELD.
        CircleSkill.SkillCircleType? rose = gains.attack >= 1 ? CircleSkill.SkillCircleType.ATTACK
            : gains.midfield >= 1 ? CircleSkill.SkillCircleType.MIDFIELD
            : gains.defense >= 1 ? CircleSkill.SkillCircleType.DEFENSE : null;
        if (rose is not { } quality) return null;
        // Finds which circle shows that quality now. With sums of attack 40, midfield 70 and
        // defence 55 the order is midfield, defence, attack, so a rise in midfield points to the
        // high circle at index 0.
        var order = CircleOrder(trained.skillSum ?? new Player.SkillSum());
        var circles = new[] { circleSkillsHighs[1], circleSkillMediums[1], circleSkillsLows[1] };
        return circles[Array.IndexOf(order, quality)].Transform;
    }

    /// <summary>The qualities from the high circle down: larger sums first, equal sums as attack, midfield, defence.</summary>
    public static CircleSkill.SkillCircleType[] CircleOrder(Player.SkillSum sums) =>
    [
        .. new[]
        {
            (CircleSkill.SkillCircleType.ATTACK, sums.attack),
            (CircleSkill.SkillCircleType.MIDFIELD, sums.midfield),
            (CircleSkill.SkillCircleType.DEFENSE, sums.defense),
        }.OrderByDescending(q => q.Item2).Select(q => q.Item1),
    ];

    private void GainStep()
    {
        if (trainingPlayer is not { } trained) return;
        foreach (var badge in listOfSkillsAndGains)
        {
            badge.Owner.SetActive(true);
            badge.StartParticle();
        }
        var gains = trained.trainingGainQualities ?? new Player.TrainingGainQualities();
        // A keeper's gain goes to the fourth badge alone; for anyone else that badge gets 0 and is
        // skipped.
        if (trained.isGoalkeeper) AnimateSkillCircleGains(0, 0, 0, gains.goalkeeper);
        else AnimateSkillCircleGains(gains.attack, gains.midfield, gains.defense, 0);
        // From here on the card's player is the trained one, so later actions and dialogs use the
        // new values.
        player = trained;
        FillCircles(trained);
        FillStatistics(trained);
        FillDetails(trained);
        TrainingButtonsAfter(trained.trainingCost);
        CallAfter(0.01f, () =>
        {
            canvas.Enabled = false;
            canvas.Enabled = true;
        });
        // Must come before FirstTrainingMessage, which checks canClose to decide whether the card
        // may leave.
        canClose = true;
        canTurn = true;
    }

    private void TrainingButtonsAfter(long cost)
    {
        // Judges by the cost of the next training, as returned in the reply. Below 0 there is
        // none, so the offer goes along with the buttons.
        if (cost < 0)
        {
            HideTraining();
            RemoveOffer();
            return;
        }
        statTrainProButton.SetLabel(T(TrainTerm));
        trainingIsFree = cost < 1;
        // TrainPlayer hid both buttons, so one of them has to be shown again here.
        statTrainButton.Owner.SetActive(trainingIsFree);
        statTrainProButton.Owner.SetActive(!trainingIsFree);
        if (trainingIsFree)
        {
            statTrainButton.SetLabel(T(TrainTerm));
            return;
        }
        currentTrainingCosts = cost;
        if (offerData?.type == PlayerCardOffer.PriceType)
        {
            discountAmount = offerData.priceOff;
            ShowDiscount();
        }
        else statTrainProButton.SetLabelPro(cost, "");
    }

    private void FirstTrainingMessage()
    {
        // The message belongs to the first training; once the event is marked, later runs stop
        // here and the card stays open.
        if (Done(TutorialEvent.PERSONAL_TRAINING_DONE)) return;
        if (canClose) AnimatePlayerCardAway();
        Mark(TutorialEvent.PERSONAL_TRAINING_DONE);
        Dialogs.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, Named("Staff/Staff_modals/first_pt_done", player?.name?.lastName),
            T("Misc/Buttons/Awesome"), PageState.Page_Empty, 0);
    }

    /// <summary>Attack, midfield, defence and goalkeeper gains on the badges of the circles that show them.</summary>
    public void AnimateSkillCircleGains(int skill1, int skill2, int skill3, int skill4)
    {
        var colours = ConfigManager.Instance!.skillCircleConfig;
        // Takes the trained player's sums first, since the circles are filled from the same sums
        // and a training can change their order.
        var order = CircleOrder((trainingPlayer ?? player)?.skillSum ?? new Player.SkillSum());
        for (var badge = 0; badge < 4; badge++)
        {
            var quality = badge < 3 ? order[badge] : CircleSkill.SkillCircleType.GOAKEEPER;
            // Matches each badge to the quality its circle shows. With the order midfield,
            // defence, attack and gains of attack 1, midfield 0, defence 2, badge 0 is skipped,
            // badge 1 shows +2 and badge 2 shows +1.
            var (gain, colour) = quality switch
            {
                CircleSkill.SkillCircleType.ATTACK => (skill1, colours.attackColor),
                CircleSkill.SkillCircleType.MIDFIELD => (skill2, colours.midfieldColor),
                CircleSkill.SkillCircleType.DEFENSE => (skill3, colours.defenceColor),
                _ => (skill4, colours.goalkeeperColor),
            };
            if (gain == 0) continue;
            skillCircleGainLabels[badge].Text = "+" + Number(gain);
            skillCircleGainObjects[badge].Owner.SetActive(true);
            skillCircleGainObjects[badge].StartParticle();
            skillCircleGainImages[badge].Color = colour;
        }
    }

    public void SellPlayer()
    {
        if (player is not { } shown) return;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["player_id"] = Id(shown.id) }, SellPath, OnSellReply);
    }

    private void OnSellReply(JObject reply)
    {
        if (Owner.IsDestroyed || player is not { } shown) return;
        var read = CardActionReply.FromReply(reply);
        if (!read.hasError && read.success)
        {
            // Checked before the event is marked, so the tracking call goes out for the first sale
            // and not for later ones.
            if (!Done(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT))
                DeltaDNAEventHelper.SendTutorialEvent(Id(DataManager.Instance.USERID), 3, 11, 10, 2);
            Mark(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT);
            Mark(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT_OPENCARD);
            // A player who brings no money gets the stamp sound but no sale sound and no flying
            // cash.
            if (shown.sellPrice > 0) Sounds.playerCardPlayerSold.Play();
            Sounds.playerCardBoughtSoldStamp.Play();
            if (shown.sellPrice > 0) FlyCash(cashExplosion, 0.25f);
            // The page follows the sale at once; only the card's own exit waits.
            TellPageSold(shown.id);
            CallAfter(SoldCloseDelay, SoldClose);
            return;
        }
        var term = read.error switch
        {
            "squad_gk_too_small" => "Staff/Staff_modals/squad_too_smallGK",
            "squad_too_small" => "Staff/Staff_modals/squad_too_small",
            "cant_sell_player" => "Staff/Staff_modal/toogreattalent_tosell",
            _ => null,
        };
        // Other failures, and a reply with neither error nor success, leave the card open without
        // a message.
        if (term is null) return;
        PlayerCard.ClosePlayerCard3D();
        Dialogs.PopStaffModal(PersonnelTypes.SPORTING_DIRECTOR, Named(term, $"{shown.name?.firstName} {shown.name?.lastName}"), T(OkayTerm),
            PageState.Page_Empty, 0);
    }

    /// <summary>The squad page drops the player from its slide and its book or list; any other page loads again.</summary>
    private static void TellPageSold(long id)
    {
        // Without a slide listener the squad page is reloaded like the others.
        if (CurrentPage == PageState.Page_Squad && Squad_Slide._playerCardSoldDel is { } slide)
        {
            slide(id);
            // The book comes first; the list is told when no book is listening.
            if (Binder._playerCardSoldDel is { } book) book(id);
            else AdvancedScrollerController._playerCardSoldDel?.Invoke(id);
            return;
        }
        if (PageManager.IsInstantiated) PageManager.Instance.ReloadPage();
    }

    private void SoldClose()
    {
        // An open modal is hidden along with the card, except on the youth page.
        if (Modal.IsInstantiated && Modal.Instance.IsVisible && CurrentPage != PageState.Page_Youth) Modal.Instance.Hide(false);
        AnimatePlayerCardAway();
    }

    public void BuyPlayer()
    {
        if (player is not { } shown) return;
        if (cardStatus == CardStatus.PURCHASEABLE_SHOP)
        {
            // The free agent's request runs the shop purchase and is handed BuySuccess as its
            // callback; without a free agent or a handler nothing happens.
            shown.FreeAgent?.OnBuyRequest?.Invoke(BuySuccess);
            return;
        }
        if (cardStatus != CardStatus.PURCHASEABLE_TRANSFER) return;
        APICallManager.Instance.PostNoRepost(new Dictionary<string, string> { ["player_id"] = Id(shown.id) }, BuyPath, OnBuyReply);
    }

    private void OnBuyReply(JObject reply)
    {
        if (Owner.IsDestroyed) return;
        var read = CardActionReply.FromReply(reply);
        if (!read.hasError)
        {
            // A reply without an error but also without data changes nothing on the card.
            if (read.hasData) BuySuccess(read.player);
            return;
        }
        switch (read.error)
        {
            case "squad_is_full":
                var count = read.count;
                ModalConfig.PopShared<TooManyPlayers_ModalContent>(TooManyPlayers, ModalConfig.FillMoment.OnBeforeShow, content =>
                {
                    // The dialog keeps its own number when the reply carries no count.
                    if (count is { } c) content.numberOfPlayersToSell = c;
                });
                PlayerCard.ClosePlayerCard3D();
                break;
            case "not_enough_cash":
                PlayerCard.ClosePlayerCard3D();
                break;
            case "wage_bill_too_high":
                Dialogs.PopStaffModal(PersonnelTypes.FINANCIAL_DIRECTOR, T("Staff/Staff_modals/transferbuy_wageblock"), T(OkayTerm), PageState.Page_Empty, 0);
                PlayerCard.ClosePlayerCard3D();
                break;
        }
        // Errors without a case of their own leave the card open, so its buttons are set up
        // afresh.
        SetupButtons();
    }

    /// <summary>Counts the signing, stamps the card, sends the cash off and leaves for the tactics page.</summary>
    public void BuySuccess(Player? updated)
    {
        if (Owner.IsDestroyed || player is not { } shown) return;
        // The card stays locked from here; BoughtClose sends it away without asking canClose.
        canTurn = false;
        tutorialArrow.SetActive(false);
        statBuyButton.Owner.SetActive(false);
        detailsBuyButton.Owner.SetActive(false);
        minPriceLabelStat.Owner.SetActive(false);
        minPriceLabelDetails.Owner.SetActive(false);
        CountSigning();
        canClose = false;
        boughtPlayer = true;
        Sounds.playerCardPlayerBought.Play();
        Sounds.playerCardBoughtSoldStamp.Play();
        // Dresses the figure in the kit from the reply, or in the user's club kit when the reply
        // has none. With neither, the player keeps the kit he wears.
        var kit = updated?.appearance?.kit ?? DataManager.Instance.CLUBKIT;
        if (shown.appearance is { } looks && kit is not null) looks.kit = kit;
        playerModel?.SetPlayer(shown, PlayerModel.ViewModes.FULL, "FP_Pose_14", 0f);
        // 2160 degrees are six full turns, so the figure ends facing the way it started.
        TurnFigure(_figureYaw - 2160f, 1f).SetEase(Ease.OutExpo);
        // Side 2 has its own stamp and cash source; any other side uses the first pair.
        var (stamp, cashFrom) = currentCardSide == 2 ? (signedElementA, cashExplosionSideBuyA) : (signedElement, cashExplosionSideBuy);
        stamp.SetActive(true);
        // Put back to full size first, so that the tween presses the stamp down from 1 to 0.6.
        stamp.Transform.LocalScale = Vector3.One;
        stamp.Transform.TweenScale(0.6f, 0.2f).SetEase(Ease.OutBack).SetTarget(this);
        FlyCash(cashFrom, 0.5f);
        CallAfter(BoughtCloseDelay, BoughtClose);
    }

    private static void CountSigning()
    {
        var data = DataManager.Instance;
        data.SetTransferBoughtValue();
        var user = Id(data.USERID);
        // Each step here is guarded by its own stored mark, set right after its event is sent, so
        // that event isn't sent again at later signings.
        if (!Done(TutorialEvent.TRANSFER_PLAYER_BOUGHT))
        {
            Brisko_DeltaDNA.SendTutEvent("tut_transfer");
            Mark(TutorialEvent.TRANSFER_PLAYER_BOUGHT);
            DeltaDNAEventHelper.SendTutorialEvent(user, 3, 10, 10, 2);
        }
        if (!data.SECOND_PLAYER_SIGNED && Done(TutorialEvent.TRANSFER_PLAYER_BOUGHT))
        {
            DeltaDNAEventHelper.SendTutorialEvent(user, 3, 7, 10, 2);
            data.SetSecondPlayerSigned(true);
        }
        if (!data.THIRD_PLAYER_SIGNED && data.SECOND_PLAYER_SIGNED)
        {
            DeltaDNAEventHelper.SendTutorialEvent(user, 3, 7, 10, 2);
            data.SetThirdsPlayerSigned(true);
        }
    }

    private void BoughtClose()
    {
        // Set before the page changes and the card leaves, so PurchaseEndOnDisable finds the
        // ending already done.
        _closedAfterPurchase = true;
        SigningLessonStep(cardStatus == CardStatus.PURCHASEABLE_TRANSFER);
        if (PageManager.IsInstantiated) PageManager.Instance.ShowPage(PageState.Page_Tactics);
        AnimatePlayerCardAway();
    }

    /// <summary>The transfer lesson ends with its first signing, with the sporting director's praise.</summary>
    private static void SigningLessonStep(bool statusAllows)
    {
        // The praise needs both earlier lesson steps done and this one still open, and the mark
        // that follows keeps it from coming twice.
        if (!statusAllows || !Done(TutorialEvent.TRANSFER_TUTORIAL_1) || !Done(TutorialEvent.TRANSFER_TUTORIAL_2) || Done(TutorialEvent.TRANSFER_TUTORIAL_3)) return;
        Mark(TutorialEvent.TRANSFER_TUTORIAL_3);
        Dialogs.PopStaffModal(PersonnelTypes.SPORTING_DIRECTOR, T("Staff/Staff_modals/Great signing"), T(OkayTerm), PageState.Page_Empty, 0);
    }

    /// <summary>A card closed before its bought close still ends on the tactics page.</summary>
    private void PurchaseEndOnDisable()
    {
        // Does nothing without a purchase or when BoughtClose has run; otherwise it takes over the
        // lesson step and the page change.
        if (!boughtPlayer || _closedAfterPurchase) return;
        _closedAfterPurchase = true;
        SigningLessonStep(true);
        if (PageManager.IsInstantiated) PageManager.Instance.ShowPage(PageState.Page_Tactics);
    }

    public void FindSimilarPlayer()
    {
        if (player is not { } shown) return;
        // Stored before the transfer page is shown, so the comparison is in place when the page
        // opens.
        DataManager.Instance.SetTransferSearchComparison(shown);
        PageManager.Instance.ShowPage(PageState.Page_Transfer, PageOptions.GetSetInstance("player", shown), true, 0);
        if (canClose) AnimatePlayerCardAway();
    }

    private static void FlyCash(Transform from, float seconds)
    {
        // The cash flies to the counter in the top bar, which is reached through the page manager;
        // without one the effect is left out.
        if (!PageManager.IsInstantiated) return;
        ParticleSpawner.StaticSpawner(from, PageManager.Instance.topAppBar.CashTarget, ParticleSpawner.ParticleType.Cash, FlyingCashIcons, seconds,
            ParticleSpawner.EffectType.Nothing, false);
    }

    /// <summary>
    /// The name is escaped so that characters in it are not read as rich text markup. A missing
    /// name leaves the placeholder's place empty.
    /// </summary>
    private static string Named(string term, string? name) => T(term).Replace("[player]", RichText.Escape(name ?? ""), StringComparison.Ordinal);
}
