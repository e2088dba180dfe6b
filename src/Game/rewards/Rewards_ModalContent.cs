using System.Globalization;
using Engine.Tweening;
using Engine.Scene;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The reward dialog: a reply's granted rewards shown one at a time, the first behind chests when asked, coins
/// flying to the top bar, stars round camps and boosters, a card pack bursting into a player card. After the last
/// item the manager lands on a page that fits the reward and the page that was open; a ticket or an unknown item
/// closes it at once.
/// </summary>
public sealed partial class Rewards_ModalContent : RewardRevealContent
{
    public const float ChestStageDelay = 0.8f;

    public readonly List<RewardItem> rewardList = [];
    public int amountOfChestsToSpawn;
    public RarityConfig.Rarity chestRarityToSpawn;
    public CurrentObjectType currentState = CurrentObjectType.CASH;
    public readonly List<Tween> tweenID = [];
    public bool openShopAfterClose;

    protected override float SmallObjectDelay => 0.87f;

    protected override (float TargetFactor, float StarFactor) StarSizes => (0.65f, 0.9f);

    protected override bool CardStaysInteractable => false;

    protected override void ApplyTapTo(OpenRewardChest tap) => tap.rewardModal = this;

    protected override void Keep(Tween delayed) => tweenID.Add(delayed);

    protected override string CreditsText(long amount) => amount.ToString(CultureInfo.InvariantCulture);

    public void SetupRewardFlow(JToken? rewards, int chestAmount, RarityConfig.Rarity chestRarity, int confettiStype)
    {
        amountOfChestsToSpawn = 0;
        if (confettiStype != -1) SpawnConfetti(confettiStype);
        if (rewards is not null)
        {
            amountOfChestsToSpawn = chestAmount;
            chestRarityToSpawn = chestRarity;
            if (chestAmount > 0) ShowHeader();
            rewardList.AddRange(RewardItem.ListFrom(rewards));
        }
        if (rewardList.Count == 0)
        {
            FinishReveal();
            return;
        }
        var next = NextItem();
        rewardList.Remove(next);
        Prepare(next);
    }

    public void SpawnGiftAndConfetti(int amount, RarityConfig.Rarity rarity, int confettiStyle, JObject? data)
    {
        SpawnConfetti(confettiStyle);
        SpawnGift(amount, rarity);
    }

    /// <summary>Cash first, then credits, players and camps, the latest of a rank first; else the list's first item.</summary>
    private RewardItem NextItem()
    {
        RewardItem? best = null;
        var bestRank = int.MaxValue;
        foreach (var item in rewardList)
        {
            var rank = Rank(item.type);
            if (rank <= bestRank && rank != int.MaxValue)
            {
                best = item;
                bestRank = rank;
            }
        }
        return best ?? rewardList[0];
    }

    private static int Rank(string type) => type switch
    {
        RewardItem.Cash => 0,
        RewardItem.Credits => 1,
        RewardItem.PlayerType => 2,
        RewardItem.Training => 3,
        _ => int.MaxValue,
    };

    private void Prepare(RewardItem item)
    {
        currentState = StateOf(item.type);
        // A ticket or an item that cannot be shown closes the dialog; what is left of the list is dropped.
        if (!PrepareKnown(item))
        {
            Modal.Instance.Hide(false);
            return;
        }
        if (IsPlayerItem) cardBackside.IsInteractable = true;
        Keep(Tweens.DelayedCall(ChestStageDelay, () => SpawnGift(amountOfChestsToSpawn, chestRarityToSpawn)).SetTarget(this));
    }

    private static CurrentObjectType StateOf(string type) => type switch
    {
        RewardItem.Credits => CurrentObjectType.CREDITS,
        RewardItem.PlayerType => CurrentObjectType.PLAYER_CARD,
        RewardItem.Training => CurrentObjectType.TRAINING_CAMP,
        RewardItem.StaffBooster => CurrentObjectType.STAFF_BOOSTER,
        RewardItem.WorldTourTicket => CurrentObjectType.WORLD_TOUR_TICKETS,
        _ => CurrentObjectType.CASH,
    };

    /// <summary>The chest stage of the prepared item: rarities 2 to 7 take their own chest, any other the common one.</summary>
    public void SpawnGift(int amount, RarityConfig.Rarity rarity)
    {
        var value = (int)rarity;
        giftPrefab = ChestAt(value is >= 2 and <= 7 ? value - 1 : 0);
        PlaceChests(amount);
        if (amount <= 0) RevealWithoutChest();
    }

    protected override void OnPackBurst(SceneObject pack)
    {
        pack.SetActive(false);
        pack.Destroy();
        if (boosterPackObj == pack) boosterPackObj = null;
        cardPackExplosionHasRun = false;
    }

    protected override void OnCardTurned()
    {
        if (CurrentPage == PageState.Page_New_World_Tour) WorldTourException(DataManager.Instance.ClaimingWorldTourPoints);
    }

    /// <summary>After some world-tour claims a new player leads to the tactics; else a common player may be sold at once.</summary>
    public void WorldTourException(int points)
    {
        if (TacticsPointClaims.Contains(points))
        {
            continueBtn.SetLabel(LocalizeHelper.Get(PrepareTacticsTerm));
            continueBtn.ButtonClick = () =>
            {
                if (!continueArmed) return;
                continueArmed = false;
                HidePlayerCard();
                ShowPage(PageState.Page_Tactics);
                Modal.Instance.Hide(false);
            };
        }
        else if (generatedPlayerCard is { CardInfo.rarity: <= 1 } card) card.SetSellButton();
    }

    protected override void OnContinue()
    {
        if (currentState == CurrentObjectType.PLAYER_CARD) HidePlayerCard();
        continueBtn.Transform.TweenScale(0f, 0.5f).SetTarget(continueBtn.Transform);
        rewardLabel.Owner.SetActive(false);
        RemoveGiftThen(() =>
        {
            var topBar = TopBar;
            if (topBar is null) return;
            if (rewardType == RewardItem.Cash) topBar.HoldCashCount(false);
            else topBar.HoldCreditsCount(false);
            topBar.UpdateCurrencies();
        }, PostGiftHandler);
        PostSessionInfoOnOffers();
    }

    private void PostGiftHandler()
    {
        if (rewardList.Count > 0)
        {
            SetupRewardFlow(null, 0, RarityConfig.Rarity.COMMON, -1);
            return;
        }
        FinishReveal();
    }

    /// <summary>Where the manager goes once every item is shown, by the page that is open and the last item.</summary>
    private void FinishReveal()
    {
        var page = CurrentPage;
        if (page == PageState.Page_New_World_Tour || (!openShopAfterClose && page is PageState.Page_FanSection or PageState.Page_Fan_League))
            PageManager.Instance.ReloadPage();
        else if (openShopAfterClose)
        {
            var tutorial = PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_FIRST_SHOP_REDIRECT)
                && PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_CLAIMED);
            if (tutorial) PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_FIRST_SHOP_REDIRECT);
            ConfigManager.Instance!.modalConfig.CloseModalAndOpenShop(tutorial);
        }
        else if (rewardType == RewardItem.Training) ShowPage(PageState.Page_Training_Camp);
        else if (rewardType == RewardItem.StaffBooster) ShowClubStaff();
        else if (page == PageState.Page_Achievements) ShowPage(PageState.Page_Achievements);
        Modal.Instance.Hide(false);
    }

    /// <summary>Closing cancels what is still to come and lets the top bar count again.</summary>
    protected override void OnDisable()
    {
        foreach (var delayed in tweenID) Tweens.Kill(delayed.Handle);
        tweenID.Clear();
        Tweens.Kill(turnCardTween);
        TopBar?.SetCountsDelayed(false);
    }
}
