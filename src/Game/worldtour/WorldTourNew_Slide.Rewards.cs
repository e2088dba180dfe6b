/*
 * Draws the world tour's rewards and claims them from the server. SetupLifetimeRewards fills the
 * strip of milestones from the reply, gives the first claimable one to the claim button and sizes
 * the progress bar from the thresholds it gathered. SeasonButtonClick leads either to the ladder
 * page or to the claim view, where SetClaimValues fills the scope slots and ClaimReward posts the
 * chosen one. Both kinds of claim share claimPending, so a second one is ignored while the first
 * is unanswered, and both leave details in fields that their answer handlers read later.
 * RewardImageSetup turns reward keys into sprites for both views.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

// The rewards: the strip of four lifetime milestones with its claim, the season's claim view and the campaign banner.
public sealed partial class WorldTourNew_Slide
{
    public const string ClaimLifetimePath = "world-tour/claim-lifetime-reward";
    public const string ClaimSeasonPath = "world-tour/claim-season-reward";
    public const string ClaimTerm = "Misc/Buttons/Claim";
    public const string ClaimedTerm = "Misc/Claimed";
    public const string PointsAbbreviatedTerm = "Tournaments/Points.abbreviated";
    public const string CampaignTerm = "Tournaments/worldtour_pointscampaigntxt";
    public const string SeventyFiveTerm = "Staff/Staff_modals/wt_75p";
    public const string FirstClaimTerm = "Staff/Staff_modals/wt_firstclaim";
    /// <summary>
    /// Handed to the reward dialog when the claimed milestone is a chest; other rewards hand over
    /// 0.
    /// </summary>
    public const int LifetimeChests = 3;
    public const float BarSeconds = 1.5f;
    public static readonly Vector2 ClaimPointsAt = new(0f, 63f);

    /// <summary>The season claim types, in the order of the claim view's scopes: world, country, fan section, division.</summary>
    public static readonly string[] SeasonScopes = ["world_tour_global", "world_tour_country", "world_tour_franchise", "world_tour_division"];

    /// <summary>
    /// The strip's arrays run in parallel: index i stands for the reply's reward i, so a full strip
    /// needs four entries in each.
    /// </summary>
    public Image[] imageLifetimeRewards = [];
    public Label[] labelLifetimeRewardsPoints = [];
    public SceneObject[] objectLifeTimeRewardsClaimEffect = [], objectLifeTimeRewardsCheckmark = [];
    public MainButton buttonClaimLifetimeReward = null!;
    public RectTransform rectSliderSeasonProgress = null!;
    /// <summary>
    /// Positions matter here. In spriteRewards 0 is the fallback, 2 to 8 are the player cards in
    /// the order of PlayerKeys, 9 is the staff booster and 13 the training camp. cashRewards and
    /// creditsRewards are indexed by the key's last digit minus one, cardBacks by rarity.
    /// </summary>
    public Sprite?[] spriteRewards = [], cashRewards = [], creditsRewards = [], cardBacks = [];

    public SceneObject claimHolder = null!, worldtourHolder = null!;
    /// <summary>
    /// These three arrays follow the order of SeasonScopes, because a reward's slot is the index of
    /// its type in that list.
    /// </summary>
    public MainButton[] seasonClaimButtons = [];
    public Label[] seasonClaimAmounts = [];
    public Image[] seasonClaimImages = [];

    public SceneObject campaignObject = null!;
    public Label campaignLabel = null!;
    public Countdown campaignCountdown = null!;
    public CanvasGroup campaignGroup = null!;

    /// <summary>
    /// The thresholds gathered from the reply. ProgressWidth stops at the first one not yet passed,
    /// so they have to ascend.
    /// </summary>
    public readonly int[] pointsForRewards = new int[4];
    /// <summary>
    /// The rarity and the chest flag are kept from ShowClaim until the claim is answered, when they
    /// choose the reward dialog.
    /// </summary>
    public int chestRarityLifetimeReward;
    public bool boolLifetimeRewardIsChest, UserCanClaimReward, claimPending;
    public string claimedType = "";
    /// <summary>
    /// Counts down with successful season claims; below 1 the claim view gives way to the season's
    /// table.
    /// </summary>
    public int numberOfRewards;

    /// <summary>
    /// Answers whether a lifetime reward is claimable, with a missing reply counting as none. A yes
    /// also raises UserCanClaimReward; a no leaves that field as it was.
    /// </summary>
    public bool CanUserClaimReward(WorldTourReply? data)
    {
        if (data is null || !data.lifetime.Any(r => r.claimable)) return false;
        UserCanClaimReward = true;
        return true;
    }

    /// <summary>
    /// Fills the strip from at most four rewards; a shorter list leaves the remaining slots
    /// untouched. A claimable reward turns the screen over to claiming by hiding the other buttons.
    /// </summary>
    public void SetupLifetimeRewards(IReadOnlyList<WorldTourReply.LifetimeReward> rewards)
    {
        var anyClaimable = rewards.Any(r => r.claimable);
        // The season button is for a club that has points and nothing to claim; the loop below
        // hides it again when a claim is found.
        if (pointsTotal != 0 && !anyClaimable) seasonScoreButton.Owner.SetActive(true);
        var top = 0;
        var claimShown = false;
        for (var i = 0; i < 4 && i < rewards.Count; i++)
        {
            var reward = rewards[i];
            if (reward.points is { } points)
            {
                labelLifetimeRewardsPoints[i].Text = points.ToString(CultureInfo.InvariantCulture) + LocalizeHelper.Get(PointsAbbreviatedTerm);
                pointsForRewards[i] += points;
                // The fourth milestone is the bar's maximum. With fewer than four rewards top
                // stays 0 and the bar is not drawn.
                if (i == 3) top = points;
            }
            if (reward.image is { } image)
            {
                var picture = imageLifetimeRewards[i];
                picture.Sprite = RewardImageSetup(image, reward.rarity, (RectTransform)picture.Transform, null, "", 0);
                // The picture starts at scale zero so that the tween can pop it in. The delays are
                // 0.1, 0.2, 0.3 and 0.4 seconds from left to right, and the last picture grows to
                // full size, the others to 0.7.
                picture.Transform.LocalScale = Vector3.Zero;
                picture.Owner.SetActive(true);
                picture.Transform.TweenScale(i == 3 ? 1f : 0.7f, 0.3f).SetEase(Ease.OutBack).SetDelay(i == 3 ? 0.4f : 0.1f * i + 0.1f).SetTarget(this);
            }
            if (reward.claimable)
            {
                // There is a single claim button, so the first claimable reward takes it and later
                // ones wait for another visit to the strip.
                if (!claimShown) ShowClaim(i, reward);
                claimShown = true;
                foreach (var slot in matchSlots) slot.kickOffButton.Owner.SetActive(false);
                seasonScoreButton.Owner.SetActive(false);
                expandRewardsButton.Owner.SetActive(false);
                if (pointsGroup.Transform is RectTransform group) group.AnchoredPosition = ClaimPointsAt;
            }
            if (reward.claimed) objectLifeTimeRewardsCheckmark[i].SetActive(true);
        }
        if (top != 0 && pointsTotal != 0) SetupProgressBarSlider(top);
    }

    /// <summary>
    /// Puts the spinning effect behind reward i, moves the claim button under its picture and notes
    /// what the answer's dialog will need.
    /// </summary>
    private void ShowClaim(int i, WorldTourReply.LifetimeReward reward)
    {
        var effect = objectLifeTimeRewardsClaimEffect[i].Transform;
        effect.LocalScale = Vector3.Zero;
        effect.Owner.SetActive(true);
        effect.TweenScale(1.2f, 0.5f).SetDelay(0.8f).SetTarget(this);
        // The rotation repeats without end; this slide is its target, like that of the other
        // tweens here.
        effect.TweenRotateAround(Vector3.UnitZ, 360f, 3f).SetDelay(0.7f).SetLoops(-1, LoopType.Restart).SetTarget(this);
        var button = buttonClaimLifetimeReward;
        button.SetLabel(LocalizeHelper.Get(ClaimTerm));
        // The threshold travels with the click, since PostClaim picks its staff message by it. A
        // reward without points passes 0 and gets no such follow-up.
        var points = reward.points ?? 0;
        button.ButtonClick = () => ClaimLifetimeReward(points);
        // Just X is taken from the picture; the button keeps its own height on the screen.
        if (button.Transform is RectTransform rect && imageLifetimeRewards[i].Transform is RectTransform image)
            rect.AnchoredPosition = rect.AnchoredPosition with { X = image.AnchoredPosition.X };
        button.Transform.LocalScale = Vector3.Zero;
        button.Owner.SetActive(true);
        button.Transform.TweenScale(1f, 0.6f).SetEase(Ease.InOutExpo).SetDelay(1.2f).SetTarget(this);
        chestRarityLifetimeReward = reward.rarity;
        boolLifetimeRewardIsChest = reward.image == "chest";
    }

    /// <summary>Where the club's points stand against the four milestones, as the bar's width.</summary>
    public static float ProgressWidth(int points, IReadOnlyList<int> milestones, int max)
    {
        // p is a position on the strip: a whole number means exactly on a milestone, a half means
        // between two. With milestones 10, 20, 30 and 40, 25 points stop at i = 2 with 2.5, a
        // width of 450, while 30 points give 3 and 515.
        var p = 0f;
        for (var i = 0; i < 4; i++)
        {
            if (points == milestones[i])
            {
                p = i + 1;
                break;
            }
            if (points < milestones[i])
            {
                p = i == 0 ? 0.5f : i + 0.5f;
                break;
            }
            // Holds until the next round overwrites it, so it survives the loop just when the
            // points are past the fourth milestone, as 3.5.
            p = i + 0.5f;
        }
        // Past the maximum the bar is full: 41 points against a maximum of 40 turn 3.5 into 5,
        // which falls to the last case, 970.
        if (points > max) p = 5;
        return p switch
        {
            0f => -1f,
            0.5f => 115,
            1f => 190,
            1.5f => 280,
            2f => 345,
            2.5f => 450,
            3f => 515,
            3.5f => 640,
            4f => 730,
            _ => 970,
        };
    }

    public void SetupProgressBarSlider(int max)
    {
        var width = ProgressWidth(pointsTotal, pointsForRewards, max);
        if (width < 0) return;
        var bar = rectSliderSeasonProgress;
        // Width alone is animated from 0; the height is read back on each step and kept.
        Tweens.Value(0f, width, BarSeconds, w => bar.SizeDelta = new Vector2(w, bar.SizeDelta.Y)).SetEase(Ease.InOutExpo).SetTarget(this);
    }

    /// <summary>The sprite for a reward key, the picture sized to it, and the label (when given) set to the reward's term or amount.</summary>
    public Sprite? RewardImageSetup(string type, int rarity, RectTransform size, Label? label, string translation, long amount)
    {
        // The fallback for keys that match nothing below, or whose own sprite is missing from the
        // lists.
        var sprite = Pick(spriteRewards, 0);
        if (label is not null)
        {
            var text = LocalizeHelper.Get(translation);
            if (type == "chest") text = text.Replace("[rarity]", RarityConfig.GetTranslatedName(rarity), StringComparison.Ordinal);
            label.Text = text;
        }
        var playerIndex = Array.IndexOf(PlayerKeys, type);
        // The offset of 2 skips the entries ahead of the player cards: player_common is index 0
        // and takes sprite 2, player_mythical is index 6 and takes sprite 8.
        if (playerIndex >= 0) return Sized(Pick(spriteRewards, playerIndex + 2) ?? sprite, new Vector2(49.35f, 76.5f));
        switch (type)
        {
            case "staffbooster": return Sized(Pick(spriteRewards, 9) ?? sprite, new Vector2(100f, 100f));
            case "trainingcamp1" or "trainingcamp2" or "trainingcamp3": return Sized(Pick(spriteRewards, 13) ?? sprite, new Vector2(90f, 90f));
            case "chest": return Sized(RarityConfig.GetChest(rarity, false), new Vector2(100f, 100f));
        }
        // The key's last digit picks the picture: cash4 gives 4, so cashRewards[3] at 0.7 of its
        // own size. A key without a digit gives 0 and index -1, which Pick answers with null, so
        // the fallback sprite stays.
        var digit = type.Length > 0 && char.IsAsciiDigit(type[^1]) ? type[^1] - '0' : 0;
        if (type.Contains("cash", StringComparison.Ordinal))
        {
            // For cash and credits the amount replaces the translated text set above.
            if (label is not null) label.Text = UtilityFunctions.CashToString(amount, true) + " " + MainButton.CashSprite;
            if (Pick(cashRewards, digit - 1) is { } cash)
            {
                sprite = cash;
                var factor = digit switch { 4 => 0.7f, 5 or 6 or 7 => 0.5f, _ => 0.9f };
                size.SizeDelta = new Vector2(cash.Width, cash.Height) * factor;
            }
        }
        if (type.Contains("credits", StringComparison.Ordinal))
        {
            if (label is not null) label.Text = amount.ToString(CultureInfo.InvariantCulture) + " " + MainButton.CreditsSprite;
            if (Pick(creditsRewards, digit - 1) is { } credits) sprite = credits;
            // Credits are sized even when no sprite of their own was found, whereas cash without
            // one keeps the size it had.
            size.SizeDelta = new Vector2(100f, 100f);
        }
        return sprite;

        Sprite? Sized(Sprite? chosen, Vector2 to)
        {
            size.SizeDelta = to;
            return chosen;
        }
    }

    private static readonly string[] PlayerKeys =
        ["player_common", "player_uncommon", "player_rare", "player_superrare", "player_epic", "player_legendary", "player_mythical"];

    /// <summary>An index outside the list (a key ending in 0, or past its sprites) picks nothing.</summary>
    private static Sprite? Pick(Sprite?[] sprites, int index) => index >= 0 && index < sprites.Length ? sprites[index] : null;

    /// <summary>
    /// Posts the claim without naming a milestone; the answer opens the reward dialog. The top
    /// bar's counts are held back before the request goes out, and a refused claim releases them
    /// again.
    /// </summary>
    public void ClaimLifetimeReward(int claimPoints)
    {
        if (claimPending) return;
        claimPending = true;
        PageManager.Instance.GetTopBar()?.SetCountsDelayed(true);
        APICallManager.Instance.Post(new Dictionary<string, string>(), ClaimLifetimePath, (ApiReply answer) =>
        {
            claimPending = false;
            var read = WorldTourActionReply.FromReply(answer.Whole);
            // An answer without rewards is treated like an error: the points being claimed are
            // reset and no dialog opens.
            if (read.error || !read.hasRewards)
            {
                PageManager.Instance.GetTopBar()?.SetCountsDelayed(false);
                Store.ClaimingWorldTourPoints = 0;
                return;
            }
            Store.ClaimingWorldTourPoints = claimPoints;
            Store.WorldTourPoints = pointsTotal;
            var dialogs = ConfigManager.Instance!.modalConfig;
            if (boolLifetimeRewardIsChest) dialogs.PopRewardModal(answer.DataValue!, LifetimeChests, (RarityConfig.Rarity)chestRarityLifetimeReward);
            else dialogs.PopRewardModal(answer.DataValue!, 0, RarityConfig.Rarity.COMMON);
            // The staff message waits until the reward dialog is about to hide, so the two do not
            // compete for the screen.
            if (claimPoints != 0) Modal.Instance.OnBeforeHide = () => PostClaim(claimPoints);
        }, _ => claimPending = false);
    }

    /// <summary>
    /// Follows up on two thresholds: 75 brings the assistant manager, unless the third training
    /// report event is completed, and 2 brings the secretary. Other values show nothing and just
    /// reset the points being claimed.
    /// </summary>
    public static void PostClaim(int p)
    {
        var dialogs = ConfigManager.Instance!.modalConfig;
        if (p == 75 && !TutorialProgress.IsEventCompleted(TutorialEvent.TRAINING_REPORT_EVENT_THREE))
            dialogs.PopStaffModal(PersonnelTypes.ASSISTANT_MANAGER, LocalizeHelper.Get(SeventyFiveTerm), LocalizeHelper.Get(GotItTerm), PageState.Page_Empty, 0);
        else if (p == 2)
            dialogs.PopStaffModal(PersonnelTypes.SECRETARY, LocalizeHelper.Get(FirstClaimTerm), LocalizeHelper.Get(OkayTerm), PageState.Page_Empty, 0);
        DataManager.Instance.ClaimingWorldTourPoints = 0;
    }

    /// <summary>With season rewards waiting the claim view opens; otherwise the season's table.</summary>
    private void SeasonButtonClick()
    {
        tutorialArrow.SetActive(false);
        if (seasonRewardsToken is null)
            PageManager.Instance.ShowPage(PageState.Page_Ladder_Ranks, PageOptions.GetSetInstance(LadderRanks_Page.OPTS_SHOW_WORLD_TOUR, true), true, 0);
        else ShowClaim(true);
    }

    public void ShowClaim(bool val)
    {
        claimHolder.SetActive(val);
        worldtourHolder.SetActive(!val);
        if (!val) return;
        SetClaimValues();
        for (var i = 0; i < SeasonScopes.Length; i++)
        {
            // A local copy made in each round gives every button its own type; capturing i instead
            // would leave all of them with its final value.
            var type = SeasonScopes[i];
            seasonClaimButtons[i].ButtonClick = () => ClaimReward(type);
        }
    }

    public void SetClaimValues()
    {
        // Without a reply the list is empty, so no slot is filled.
        var rewards = reply?.season ?? [];
        numberOfRewards = rewards.Count;
        foreach (var reward in rewards.Where(r => r.hasReward))
        {
            var i = Array.IndexOf(SeasonScopes, reward.type);
            // A type outside SeasonScopes has no slot in this view.
            if (i < 0) continue;
            seasonClaimButtons[i].Owner.SetActive(true);
            seasonClaimButtons[i].SetLabel(LocalizeHelper.Get(ClaimTerm));
            SetupSeasonReward(reward, seasonClaimAmounts[i], seasonClaimImages[i]);
        }
    }

    public void SetupSeasonReward(WorldTourReply.SeasonReward rewardData, Label label, Image rewardImage)
    {
        switch (rewardData.rewardType)
        {
            case "player":
                rewardImage.Owner.SetActive(true);
                // A rarity outside cardBacks gives a null sprite, not an exception.
                rewardImage.Sprite = Pick(cardBacks, rewardData.rarity);
                break;
            case "camp":
                rewardImage.Owner.SetActive(true);
                // The amount is part of the key here: 2 makes trainingcamp2. Amounts other than 1
                // to 3 match no camp key and get the fallback sprite.
                rewardImage.Sprite = RewardImageSetup("trainingcamp" + rewardData.amount.ToString(CultureInfo.InvariantCulture), 0, (RectTransform)rewardImage.Transform, null, "", 0);
                break;
            case "cash":
                label.Text = UtilityFunctions.CashToString(rewardData.amount, true) + MainButton.CashSprite;
                break;
            case "credits":
                label.Text = rewardData.amount.ToString(CultureInfo.InvariantCulture) + MainButton.CreditsSprite;
                break;
        }
    }

    public void ClaimReward(string type)
    {
        if (claimPending) return;
        claimPending = true;
        // Noted before the request, because AfterSeasonClaim greys out the button by this field
        // once the answer is in.
        claimedType = type;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["type"] = type }, ClaimSeasonPath, (ApiReply data) =>
        {
            claimPending = false;
            // The four scopes open the bonus pack dialog with the answer's rewards; another type
            // opens the plain reward dialog.
            if (SeasonScopes.Contains(type)) OnClaimSuccess(data);
            else OnClaimSuccessPopReward(data);
        }, _ => claimPending = false);
    }

    private void OnClaimSuccess(ApiReply reply)
    {
        // A refused claim changes neither the button nor the count, so it can be tried again.
        if (reply.HasErrorKey) return;
        ConfigManager.Instance!.modalConfig.PopBonusPacksClaimed(reply.DataValue?["rewards"] ?? new JArray(), false);
        AfterSeasonClaim();
    }

    private void OnClaimSuccessPopReward(ApiReply reply)
    {
        if (reply.HasErrorKey) return;
        ConfigManager.Instance!.modalConfig.PopRewardModal(reply.DataValue ?? new JObject(), 0, RarityConfig.Rarity.COMMON);
        AfterSeasonClaim();
    }

    private void AfterSeasonClaim()
    {
        DisableClaimButton(claimedType);
        numberOfRewards--;
        if (numberOfRewards >= 1) return;
        // The token has to be cleared first: SeasonButtonClick reads it, and would otherwise
        // reopen the claim view instead of the season's table. With two rewards the first claim
        // leaves 1 and returns here early, the second leaves 0 and moves on.
        seasonRewardsToken = null;
        SeasonButtonClick();
    }

    public void DisableClaimButton(string type)
    {
        var i = Array.IndexOf(SeasonScopes, type);
        // A type without a button closes the claim view instead.
        if (i < 0)
        {
            ShowClaim(false);
            return;
        }
        var button = seasonClaimButtons[i];
        button.IsInteractable = false;
        button.useTweenOnPress = false;
        button.ButtonColor = MainButton.ButtonColors.Grey;
        button.SetLabel(LocalizeHelper.Get(ClaimedTerm));
    }

    /// <summary>
    /// Hiding ignores the other two arguments, so callers may pass anything for them.
    /// </summary>
    public void ShowCampaignBanner(bool val, long timeLeft, int multiplier)
    {
        campaignObject.SetActive(val);
        if (!val) return;
        // The countdown placeholder is dropped because the text becomes the countdown's own
        // pre-text, with the time shown by the countdown itself.
        campaignLabel.Text = LocalizeHelper.Get(CampaignTerm).Replace("[amount]", multiplier.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("[countdown]", "", StringComparison.Ordinal);
        campaignCountdown.LeadingZeros = true;
        campaignCountdown.SetSeconds(timeLeft).SetPreText(campaignLabel.Text);
        campaignCountdown.OnCountdownEnd += _ => campaignObject.SetActive(false);
        campaignCountdown.Play();
    }
}
