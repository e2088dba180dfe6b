using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The older one-gift reward dialog: the first reward of a reply behind one or three chests, revealed as the
/// reward dialog does; an unknown reward shows as an error line. After the continue the page that is open
/// decides where the manager goes.
/// </summary>
public sealed class AchievementGift_ModalContent : RewardRevealContent
{
    public const string ErrorPrefix = "error:  ";
    public const string AmountPrefix = "   amount: ";

    public Template? rewardXP;

    public RewardItem? rewardData;

    protected override float SmallObjectDelay => 0.67f;

    protected override (float TargetFactor, float StarFactor) StarSizes => (0.6f, 1f);

    protected override bool CardStaysInteractable => true;

    protected override void ApplyTapTo(OpenRewardChest tap) => tap.achModal = this;

    // Nothing is cancelled when this dialog closes.
    protected override void Keep(Tween delayed)
    {
    }

    protected override string CreditsText(long amount) => UtilityFunctions.CashToString(amount, abbrValue: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowHeader();
    }

    public void SpawnGift(int amount, int rarity, ApiReply? reply)
    {
        var items = reply?.Data?["rewards"] is JArray { Count: > 0 } list ? list : null;
        rewardData = items is null ? null : RewardItem.FromToken(items[0]);
        rewardType = rewardData?.type ?? "";
        SetRarity(rarity);
        SetupGameObjects();
        PlaceChests(amount == 1 ? 1 : 3);
    }

    public void SpawnGiftAndConfetti(int amount, int rarity, int confettiStyle, ApiReply? reply)
    {
        SpawnConfetti(confettiStyle);
        SpawnGift(amount, rarity, reply);
    }

    /// <summary>The rarity is the chest's index, kept within the seven chests.</summary>
    public void SetRarity(int chestRarity) => giftPrefab = ChestAt(chestRarity);

    public void SetupGameObjects()
    {
        var item = rewardData ?? new RewardItem();
        if (PrepareKnown(item)) return;
        rewardType = item.type;
        mainRewardObj = rewardXP;
        rewardSmallObj = rewardStars;
        rewardAmount = 0;
        rewardLabel.Text = ErrorPrefix + rewardType + AmountPrefix + rewardAmount;
        animateToTopbar = false;
        rewardEndPos = default;
    }

    protected override void OnPackBurst(SceneObject pack) => pack.SetActive(false);

    protected override void OnCardTurned()
    {
    }

    protected override void OnContinue()
    {
        RemoveGiftThen(ClearCashDelay, PostGiftHandler);
        PostSessionInfoOnOffers();
    }

    private static void ClearCashDelay()
    {
        TopBar?.HoldCashCount(false);
    }

    private void PostGiftHandler()
    {
        ClearCashDelay();
        var page = CurrentPage;
        if (page == PageState.Page_Achievements)
        {
            if (!OpenPageOf(rewardType))
                if (rewardType is RewardItem.Cash or RewardItem.Credits or RewardItem.PlayerType) ShowPage(PageState.Page_Achievements);
                else Modal.Instance.Hide(false);
        }
        else if (page == PageState.Page_World_Tour)
        {
            if (!OpenPageOf(rewardType)) Modal.Instance.Hide(false);
            Modal.Instance.Hide(false);
        }
        else if (page is PageState.Page_Fan_League or PageState.Page_FanSection or PageState.Page_Offers) ShowPage(page);
        Modal.Instance.Hide(false);
    }

    /// <summary>A camp opens the training camp and a booster the club's staff; false for every other reward.</summary>
    private static bool OpenPageOf(string type)
    {
        if (type == RewardItem.Training) ShowPage(PageState.Page_Training_Camp);
        else if (type == RewardItem.StaffBooster) ShowClubStaff();
        else return false;
        return true;
    }

    protected override void OnDisable() => ClearCashDelay();
}
