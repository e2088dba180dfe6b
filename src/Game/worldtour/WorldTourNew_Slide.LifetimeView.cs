/*
 * Shows one tier's lifetime rewards, four to a page, over the tour's main view. ExpandRewardTier
 * opens and closes the view and loads the first tier when none is stored; SetupExpandedViewRewards
 * draws the page in expandedRewardPageInt and sets the edge flags. Swipes and drags end in
 * PreviousPage or NextPage, which turn a page inside the tier or, at its edge, load the neighbour
 * through GetLifetimeRewardData. Requests go through AskTier, one at a time, and StoreTier has to
 * run before drawing, as the page logic reads the count, minimum and maximum it sets.
 */
using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Kelvo;

// The lifetime reward view: one tier's rewards four a page, paged by swipes and drags, stepping into the neighbouring tiers.
public sealed partial class WorldTourNew_Slide
{
    public const string GetLifetimeRewardsPath = "world-tour/get-lifetime-rewards";
    public const string PointsAbbrTerm = "Tournaments/points.abbr_pts";
    public const int RewardsPerPage = 4;
    public const int FirstTierMin = 2;
    public const float DRAG_THRESHOLD_PERCENT = 1f;

    public CanvasGroup expandedViewHolder = null!;
    public RectTransform rectSliderExpandedView = null!;
    public WorldTourLifetimeSlot[] expandedRewards = [];
    public SceneObject leftArrow = null!, rightArrow = null!;
    public CanvasGroup mainFoldGroup = null!;

    public bool isExpanded;
    public List<WorldTourReply.LifetimeReward>? lifetimeRewardsData;
    public int lifeTimeRewardsCount, expandedViewCurrentMin, expandedViewCurrentMax, expandedRewardPageInt;
    public bool expandedFirstPage, expandedLastPage, allowedToChangePage = true, switchingPage, tierPending;
    public WorldTourTier expandedViewTier = WorldTourTier.ROOKIE;

    /// <summary>
    /// Toggles the view in three cases: open closes, closed with a tier stored opens, and closed
    /// without one asks for the tier first and then calls itself.
    /// </summary>
    public void ExpandRewardTier()
    {
        if (isExpanded)
        {
            UpdateRank(pointsTotal);
            EnableCountry(true);
            foreach (var arrow in new[] { leftArrow, rightArrow })
                arrow.Transform.TweenScale(0f, 0.2f).SetTarget(this).OnComplete(() => arrow.SetActive(false));
            Tweens.Value(mainFoldGroup.Alpha, 1f, 0.3f, a => mainFoldGroup.Alpha = campaignGroup.Alpha = a).SetTarget(this);
            // Raycasts stay blocked until the fade-out ends, while opening blocks them at once, so
            // taps do not reach the tour beneath a view that is still visible.
            Tweens.Value(expandedViewHolder.Alpha, 0f, 0.1f, a => expandedViewHolder.Alpha = a).SetTarget(this)
                .OnComplete(() => expandedViewHolder.BlocksRaycasts = false);
            if (pointsTotal != 0) seasonScoreButton.Owner.SetActive(true);
            ticketHolder.SetActive(true);
            isExpanded = false;
        }
        else if (lifetimeRewardsData is not null)
        {
            UpdateExpandedRank(expandedViewCurrentMin);
            EnableCountry(false);
            foreach (var arrow in new[] { leftArrow, rightArrow })
            {
                arrow.SetActive(true);
                arrow.Transform.TweenScale(1f, 0.2f).SetTarget(this);
            }
            Tweens.Value(mainFoldGroup.Alpha, 0f, 0.1f, a => mainFoldGroup.Alpha = campaignGroup.Alpha = a).SetTarget(this);
            seasonScoreButton.Owner.SetActive(false);
            expandedViewHolder.BlocksRaycasts = true;
            Tweens.Value(0f, 1f, 0.2f, a => expandedViewHolder.Alpha = a).SetDelay(0.2f).SetTarget(this);
            tutorialArrow.SetActive(false);
            SetupExpandedViewRewards(0);
            ticketHolder.SetActive(false);
            isExpanded = true;
        }
        else
        {
            AskTier(pointsTotal, tier =>
            {
                StoreTier(tier);
                expandedRewardPageInt = ExpandedViewFirstSetup();
                // The second call takes the opening branch, since AskTier passes on a non-empty
                // list and StoreTier has just kept it.
                ExpandRewardTier();
            });
            // The repeated call scales the kick-off buttons itself; going on here would do it with
            // isExpanded still false.
            return;
        }
        foreach (var slot in matchSlots)
            slot.kickOffButton.Transform.TweenScale(isExpanded ? 0f : 1f, isExpanded ? 0.25f : 0.15f).SetEase(Ease.OutExpo).SetTarget(this);
    }

    /// <summary>Asks for the tier holding the points; an "error" reply, or an empty tier, changes nothing.</summary>
    private void AskTier(int points, Action<List<WorldTourReply.LifetimeReward>> onTier, bool withOverlay = false)
    {
        // A request made while another is pending is dropped, not queued. Both callbacks clear the
        // flag, so a failed request does not lock the paging.
        if (tierPending) return;
        tierPending = true;
        if (withOverlay) ShowLoadingOverlay(true);
        APICallManager.Instance.Post(new Dictionary<string, string> { ["points"] = points.ToString(CultureInfo.InvariantCulture) }, GetLifetimeRewardsPath, data =>
        {
            tierPending = false;
            if (withOverlay) HideLoadingOverlay();
            var read = WorldTourActionReply.FromReply(data);
            if (read.error || read.rewards is not { Count: > 0 } tier) return;
            onTier(tier);
        }, _ =>
        {
            tierPending = false;
            if (withOverlay) HideLoadingOverlay();
        });
    }

    private void StoreTier(List<WorldTourReply.LifetimeReward> tier)
    {
        lifetimeRewardsData = tier;
        lifeTimeRewardsCount = tier.Count;
        // The ends of the list serve as the tier's range, so rewards must come in rising order of
        // points and the list must not be empty; AskTier ensures the latter.
        expandedViewCurrentMax = tier[^1].points ?? 0;
        expandedViewCurrentMin = tier[0].points ?? 0;
    }

    /// <summary>The page of the tier that holds the club's points.</summary>
    public int ExpandedViewFirstSetup()
    {
        var rewards = lifetimeRewardsData!;
        for (var k = 0; k < lifeTimeRewardsCount - 1; k++)
        {
            var points = rewards[k].points ?? 0;
            if (points == pointsTotal) return k / RewardsPerPage;
            // With rewards at 2, 10, 20 and 30 and 25 points, k is 2 and the page 2 / 4 = 0. A
            // season bar wider than 730 moves on one page; SetupExpandedViewRewards later holds
            // that to the last page.
            if (points < pointsTotal && (rewards[k + 1].points ?? 0) > pointsTotal)
                return k / RewardsPerPage + (rectSliderSeasonProgress.SizeDelta.X > 730f ? 1 : 0);
        }
        return 0;
    }

    /// <summary>The tier's last page: a short last page still counts, and an empty tier has page 0.</summary>
    public static int LastPage(int count) => Math.Max(0, (count + RewardsPerPage - 1) / RewardsPerPage - 1);

    /// <summary>
    /// Adds direction (-1, 0 or 1) to the page, holds the result within the tier and redraws. Zero
    /// redraws the page already chosen, as after opening or loading a tier.
    /// </summary>
    public void SetupExpandedViewRewards(int direction)
    {
        allowedToChangePage = false;
        foreach (var slot in expandedRewards) slot.Clear();
        leftArrow.SetActive(true);
        rightArrow.SetActive(true);
        var s = expandedRewardPageInt + direction;
        expandedRewardPageInt = Math.Max(0, s);
        // A minimum above the club's points means a tier it has not reached. Its first page is
        // settled here without touching expandedLastPage, so the caller's value for that flag
        // stands.
        if (s <= 0 && pointsTotal < expandedViewCurrentMin)
        {
            if (expandedViewCurrentMin == FirstTierMin) leftArrow.SetActive(false);
            expandedRewardPageInt = 0;
            expandedFirstPage = true;
        }
        else
        {
            var last = LastPage(lifeTimeRewardsCount);
            if (expandedRewardPageInt < last) expandedFirstPage = expandedLastPage = false;
            else
            {
                expandedRewardPageInt = last;
                expandedLastPage = true;
            }
        }
        // The branch above does not mark page 0 as first once the club has reached this tier, so
        // it is done here; a tier of one page can then be first and last at once.
        if (expandedRewardPageInt == 0 && pointsTotal >= expandedViewCurrentMin) expandedFirstPage = true;
        var rewards = lifetimeRewardsData ?? [];
        rectSliderExpandedView.SizeDelta = new Vector2(FillWidth(rewards), rectSliderExpandedView.SizeDelta.Y);
        // Both limits are needed: with 10 rewards, page 2 holds indices 8 and 9, and the other two
        // cells stay cleared.
        for (var j = 0; j < expandedRewards.Length && expandedRewardPageInt * RewardsPerPage + j < lifeTimeRewardsCount; j++)
            expandedRewards[j].Show(this, j, rewards[expandedRewardPageInt * RewardsPerPage + j]);
        allowedToChangePage = true;
    }

    /// <summary>
    /// Width of the progress bar on this page. Each reward passed moves the end to 0.875 of the
    /// next cell's x, and an exact hit stops at the cell itself. With rewards at 5, 10, 20 and 30,
    /// 15 points and cells at 100, 400, 700 and 1000, it goes to 350, then 612.5, and stays there.
    /// </summary>
    private float FillWidth(List<WorldTourReply.LifetimeReward> rewards)
    {
        var w = 0f;
        for (var i = 0; i < expandedRewards.Length; i++)
        {
            var e = expandedRewardPageInt * RewardsPerPage + i;
            if (e >= rewards.Count) break;
            var points = rewards[e].points ?? 0;
            if (i == 3 && pointsTotal > points)
            {
                w = 1223f;
                continue;
            }
            if (pointsTotal == points) return expandedRewards[i].AnchoredX;
            if (i == 0 && pointsTotal < points)
            {
                // The page's first reward is still ahead: no bar for zero points or a later page;
                // on page 0 a short stub if this is the club's own tier, and none for a higher
                // one.
                if (pointsTotal == 0 || expandedRewardPageInt != 0) return 0f;
                return expandedViewTier == currentUserTier ? 75f : expandedViewTier > currentUserTier ? 0f : expandedRewards[0].AnchoredX * 0.875f;
            }
            if (pointsTotal > points && i + 1 < expandedRewards.Length) w = expandedRewards[i + 1].AnchoredX * 0.875f;
        }
        return w;
    }

    /// <summary>
    /// At the first page it asks for the tier below with lowerTierPreviousMin, except in the lowest
    /// tier, whose minimum is FirstTierMin.
    /// </summary>
    public void PreviousPage()
    {
        if (allowedToChangePage && !expandedFirstPage) SetupExpandedViewRewards(-1);
        else if (expandedFirstPage && expandedViewCurrentMin != FirstTierMin) GetLifetimeRewardData(lowerTierPreviousMin, -1);
    }

    public void NextPage()
    {
        // The step up asks with the points of this tier's last reward.
        if (allowedToChangePage && !expandedLastPage) SetupExpandedViewRewards(1);
        else if (expandedLastPage) GetLifetimeRewardData(expandedViewCurrentMax, 1);
    }

    public void GetLifetimeRewardData(int points, int direction)
    {
        // This value holds until the reply, when UpdateExpandedRank works it out anew from the new
        // tier.
        if (direction == 1 && points != 0) lowerTierPreviousMin = expandedViewCurrentMin - 28;
        AskTier(points, tier =>
        {
            expandedFirstPage = direction != -1;
            expandedLastPage = direction == -1;
            // Going down should land on the last page, whose number depends on the reply: 8 is
            // lowered to it by SetupExpandedViewRewards, so 10 rewards open on page 2. This holds
            // for tiers of up to 36 rewards.
            expandedRewardPageInt = direction == -1 ? 8 : 0;
            StoreTier(tier);
            UpdateExpandedRank(expandedViewCurrentMin);
            SetupExpandedViewRewards(0);
        }, withOverlay: true);
    }

    /// <summary>A drag turns one page, and no more until the pointer is lifted.</summary>
    public void OnPageDrag(float deltaX, float screenWidth)
    {
        if (!allowedToChangePage || switchingPage) return;
        // One percent of the screen: at a width of 1080 a drag has to pass 10.8. Moving right goes
        // back a page, moving left goes on.
        var threshold = screenWidth * DRAG_THRESHOLD_PERCENT / 100f;
        if (deltaX > threshold)
        {
            switchingPage = true;
            PreviousPage();
        }
        else if (deltaX < -threshold)
        {
            switchingPage = true;
            NextPage();
        }
    }

    public void OnPointerReleased() => switchingPage = false;

    /// <summary>The view's badge: the tier of the points, and the previous tier's points to ask with.</summary>
    private void UpdateExpandedRank(int points)
    {
        var tier = GetUserTier(points);
        // MASTER leaves the field at its previous tier, and FillWidth compares that field with the
        // club's tier.
        if (tier != WorldTourTier.MASTER) expandedViewTier = tier;
        lowerTierPreviousMin = LowerTierStart(tier, points);
        rankObject.SetActive(false);
    }
}
