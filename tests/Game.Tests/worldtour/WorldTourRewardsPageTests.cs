/*
 * Covers claiming lifetime and season rewards and browsing the expanded lifetime view. Open loads
 * the page with stored points and tier taken from the reply, and OpenView goes on from there to
 * expand the view with a tier of nine rewards. Claims pass through the shared
 * ClaimingWorldTourPoints, which holds the claimed milestone until the dialog closes and must be
 * back at 0 afterwards. In the paging tests an answer is queued before the page turn that requests
 * it.
 */
using Engine.Net;
using Engine.UI;
using Newtonsoft.Json.Linq;
using static WorldTourReplies;

/// <summary>The lifetime strip and its claim, the reward pictures, the season claim view and the lifetime view's paging.</summary>
public sealed class WorldTourRewardsPageTests
{
    private static DataManager Store => DataManager.Instance;

    /// <summary>
    /// Reads the file on each call, so a caller may change the returned rewards without touching
    /// another test's copy.
    /// </summary>
    private static JArray Tier(string fixture = "world-tour-lifetime") =>
        (JArray)JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", fixture + ".json")))["data"]!["rewards"]!;

    /// <summary>
    /// Builds a lifetime answer with one plain cash reward for each given number of points.
    /// </summary>
    private static string TierReply(params int[] points) => new JObject
    {
        ["data"] = new JObject { ["rewards"] = new JArray(points.Select(p => new JObject { ["points"] = p, ["image"] = "cash1", ["rarity"] = 1 })) },
    }.ToString();

    /// <summary>
    /// Takes the first four rewards of the tier. With -1 none is made claimable and the picture
    /// argument has no effect; otherwise the reward at that index becomes claimable and takes the
    /// picture.
    /// </summary>
    private static JArray Strip(int claimableAt = -1, string image = "cash1")
    {
        var strip = new JArray(Tier().Take(4).Select(r => r.DeepClone()));
        if (claimableAt >= 0) (strip[claimableAt]!["claimable"], strip[claimableAt]!["image"]) = (true, image);
        return strip;
    }

    private static PageHarness Open(JObject reply, FakeHttpTransport? fake = null)
    {
        fake ??= new FakeHttpTransport();
        var harness = PageHarness.WithFakeTransport(fake.ReplyJson(WorldTourNew_Slide.GetWorldTourPath, reply.ToString()));
        Store.WorldTourPoints = (int)reply["data"]!["points_total"]!;
        // Stored points and tier agree with the reply, so neither a gain nor a celebration comes
        // before the rewards.
        Store.WorldTourTierLastVisit = (int)WorldTourNew_Slide.GetUserTier(Store.WorldTourPoints);
        return harness.OpenTour();
    }

    /// <summary>
    /// The milestones 50, 100, 200 and 400 stand at 190, 345, 515 and 730. Points between them do
    /// not follow a straight line: 75 gives 280, not the 267.5 halfway between 190 and 345. Points
    /// past the last milestone extend the bar to 970.
    /// </summary>
    [Theory]
    [InlineData(30, 115f)]
    [InlineData(50, 190f)]
    [InlineData(75, 280f)]
    [InlineData(100, 345f)]
    [InlineData(150, 450f)]
    [InlineData(200, 515f)]
    [InlineData(400, 730f)]
    [InlineData(450, 970f)]
    public void TheSeasonBarStandsThePointsAgainstTheFourMilestones(int points, float width) =>
        Assert.Equal(width, WorldTourNew_Slide.ProgressWidth(points, [50, 100, 200, 400], 400));

    [Fact]
    public void EachRewardKeyPicksItsPictureAndSizeAndKeysOutsideTheListsKeepTheFallback()
    {
        using var harness = Open(Fixture());
        var slide = Slide(harness);
        var rect = (RectTransform)slide.imageLifetimeRewards[0].Transform;
        var label = slide.labelLifetimeRewardsPoints[0];
        (Engine.Graphics.Sprite? Sprite, System.Numerics.Vector2 Size) Pick(string key, int rarity = 1)
        {
            // The size is reset before each pick, so a key that sets no size shows up as 1 by 1
            // and not as the size of the pick before.
            rect.SizeDelta = new System.Numerics.Vector2(1, 1);
            return (slide.RewardImageSetup(key, rarity, rect, null, "", 0), rect.SizeDelta);
        }
        // Keys count from 1 and the arrays from 0, so "cash4" is index 3. Its size is the sprite's
        // own, scaled by 0.7; other cash keys have other factors.
        var cash4 = slide.cashRewards[3]!;
        Assert.Equal((cash4, new System.Numerics.Vector2(cash4.Width, cash4.Height) * 0.7f), Pick("cash4"));
        Assert.Equal(new System.Numerics.Vector2(slide.cashRewards[5]!.Width, slide.cashRewards[5]!.Height) * 0.5f, Pick("cash6").Size);
        Assert.Equal(new System.Numerics.Vector2(slide.cashRewards[1]!.Width, slide.cashRewards[1]!.Height) * 0.9f, Pick("cash2").Size);
        Assert.Equal((slide.creditsRewards[2], new System.Numerics.Vector2(100, 100)), Pick("credits3"));
        // Player and camp rewards get fixed sizes that do not depend on the sprite.
        Assert.Equal((slide.spriteRewards[4], new System.Numerics.Vector2(49.35f, 76.5f)), Pick("player_rare"));
        Assert.Equal((slide.spriteRewards[13], new System.Numerics.Vector2(90, 90)), Pick("trainingcamp2"));
        Assert.Equal((RarityConfig.GetChest(3, false), new System.Numerics.Vector2(100, 100)), Pick("chest", 3));
        // A number below or above the list falls back to the first general sprite and must not
        // index outside the array.
        Assert.Same(slide.spriteRewards[0], Pick("cash0").Sprite);
        Assert.Same(slide.spriteRewards[0], Pick("credits9").Sprite);
        // An unknown key keeps the fallback sprite and leaves the size untouched.
        Assert.Equal((slide.spriteRewards[0], new System.Numerics.Vector2(1, 1)), Pick("mystery"));

        // With a label given, the chest text is completed with the name of the rarity; the credits
        // call below writes its amount of 5 before the credits sign.
        slide.RewardImageSetup("chest", 3, rect, label, "Tournaments/worldtour_reward_chest", 0);
        Assert.Equal(RarityConfig.GetTranslatedName(3) + " chest", label.Text);
        slide.RewardImageSetup("credits1", 1, rect, label, "", 5);
        Assert.Equal("5 " + MainButton.CreditsSprite, label.Text);
    }

    [Fact]
    public void TheStripShowsFourMilestonesWithTheirChecksAndTheBarAndOnlyTheFirstClaimableGetsTheClaim()
    {
        // Indexes 2 and 3 are both claimable, to show that the claim goes to the first of them.
        var strip = Strip(2);
        strip[3]!["claimable"] = true;
        using var harness = Open(With(d => (d["lifetime_rewards"], d["points_total"]) = (strip, 30)));
        var slide = Slide(harness);
        // Gives the progress bar time to reach its final width before it is measured.
        harness.Advance(2f).Frames(2);
        Assert.Equal(["2P", "10P", "25P", "40P"], slide.labelLifetimeRewardsPoints.Select(l => l.Text));
        // With 30 points the 25P reward is reached but not yet claimed, so it has the claim effect
        // in place of a check.
        Assert.Equal([true, true, false, false], slide.objectLifeTimeRewardsCheckmark.Select(c => c.ActiveSelf));
        Assert.Equal([false, false, true, false], slide.objectLifeTimeRewardsClaimEffect.Select(e => e.ActiveSelf));
        // There is one claim button for the strip; it is moved to the horizontal position of the
        // reward it claims.
        Assert.Equal(((RectTransform)slide.imageLifetimeRewards[2].Transform).AnchoredPosition.X, ((RectTransform)slide.buttonClaimLifetimeReward.Transform).AnchoredPosition.X);
        // A reward waiting to be claimed hides the season and expand buttons, which is why
        // OpenView uses a strip without one.
        Assert.False(slide.seasonScoreButton.Owner.ActiveSelf || slide.expandRewardsButton.Owner.ActiveSelf);
        Assert.Equal(640f, slide.rectSliderSeasonProgress.SizeDelta.X, 0.5f);
    }

    /// <summary>
    /// A chest of rarity 4 spawns three chests shown as SUPER_RARE. A cash reward spawns none, so
    /// its rarity is not checked.
    /// </summary>
    [Theory]
    [InlineData("chest", 4, 3, RarityConfig.Rarity.SUPER_RARE)]
    [InlineData("cash1", 1, 0, RarityConfig.Rarity.COMMON)]
    public void AClaimOpensTheRewardsWithChestsOnlyForAChestAndTheSecretarysWordFollowsTheFirst(string image, int rarity, int chests, RarityConfig.Rarity shown)
    {
        var strip = Strip(0, image);
        strip[0]!["rarity"] = rarity;
        var fake = new FakeHttpTransport().ReplyJson(WorldTourNew_Slide.ClaimLifetimePath, """{"data":{"rewards":[{"type":"cash","amount":10000}]}}""");
        using var harness = Open(With(d => (d["lifetime_rewards"], d["points_total"]) = (strip, 30)), fake);
        harness.Advance(2f).Frames(2);
        var slide = Slide(harness);
        // Taps twice in a row; the single request checked below shows that the second tap does not
        // claim again.
        harness.Tap("/" + slide.buttonClaimLifetimeReward.Owner.Path).Tap("/" + slide.buttonClaimLifetimeReward.Owner.Path);
        Assert.True(harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>() is { } c && c.amountOfChestsToSpawn == chests));
        Assert.Single(fake.RequestsTo(WorldTourNew_Slide.ClaimLifetimePath));
        if (chests > 0) Assert.Equal(shown, Modal.Instance.CurrentContent!.GetComponent<Rewards_ModalContent>()!.chestRarityToSpawn);
        // The reward at index 0 costs 2 points. That number stays stored while the rewards dialog
        // is open.
        Assert.Equal(2, Store.ClaimingWorldTourPoints);

        // Hiding the dialog sets off the follow-up: the staff dialog reads as a first claim, and
        // the stored points return to 0.
        Modal.Instance.Hide(false);
        harness.Frames(5);
        Assert.True(Modal_Staff.Instance.IsVisible);
        Assert.Contains(Modal_Staff.Instance.CurrentContent!.GetComponentsInChildren<Label>(), l => l.Text == LocalizeHelper.Get(WorldTourNew_Slide.FirstClaimTerm));
        Assert.Equal(0, Store.ClaimingWorldTourPoints);
    }

    /// <summary>
    /// The word for 75 points depends on a tutorial step: once the step is completed nothing is
    /// shown. The stored claim points end at 0 in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The75PointClaimBringsTheAssistantsWordOnlyWhileTheTrainingReportStepIsOpen(bool stepDone, bool word)
    {
        using var harness = Open(Fixture());
        if (stepDone) TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRAINING_REPORT_EVENT_THREE);
        // Calls the follow-up directly, with no claim or dialog before it.
        WorldTourNew_Slide.PostClaim(75);
        harness.Frames(3);
        Assert.Equal(word, Modal_Staff.Instance.IsVisible);
        Assert.Equal(0, Store.ClaimingWorldTourPoints);
    }

    [Fact]
    public void AClaimAnsweredWithAnErrorSetsNoHandlerForALaterDialog()
    {
        var fake = new FakeHttpTransport().ReplyJson(WorldTourNew_Slide.ClaimLifetimePath, """{"error":"nothing_to_claim"}""");
        using var harness = Open(With(d => (d["lifetime_rewards"], d["points_total"]) = (Strip(2), 30)), fake);
        harness.Advance(2f).Frames(2);
        // Puts in a value other than 0, so that the reset after the refused claim can be seen.
        Store.ClaimingWorldTourPoints = 60;
        Slide(harness).ClaimLifetimeReward(25);
        Assert.True(harness.RunUntil(() => fake.RequestsTo(WorldTourNew_Slide.ClaimLifetimePath).Any() && PageHarness.NothingInFlight));
        harness.Frames(3);
        // A handler left behind here would run when some unrelated dialog is closed later.
        Assert.Null(Modal.Instance.OnBeforeHide);
        Assert.Equal(0, Store.ClaimingWorldTourPoints);
        Assert.False(Modal.Instance.IsVisible);
    }

    /// <summary>
    /// One reward for each of three scopes, each of a different kind: a rarity 4 player, a level 2
    /// camp and 50000 cash.
    /// </summary>
    private static JObject SeasonRewards() => With(d => d["season_rewards"] = JArray.Parse("""
        [{"type":"world_tour_global","reward":{"type":"player","values":{"rarity":4}}},
         {"type":"world_tour_country","reward":{"type":"camp","values":2}},
         {"type":"world_tour_division","reward":{"type":"cash","values":50000}}]
        """));

    [Fact]
    public void TheSeasonClaimsGreyEachScopeAndTheLastOpensTheSeasonTable()
    {
        var fake = new FakeHttpTransport().ReplyJson(WorldTourNew_Slide.ClaimSeasonPath, """{"data":{"rewards":[{"type":"credits","amount":50}]}}""");
        using var harness = Open(SeasonRewards(), fake);
        var slide = Slide(harness);
        harness.Tap("/" + slide.seasonScoreButton.Owner.Path).Frames(2);
        Assert.True(slide.claimHolder.ActiveSelf);
        Assert.False(slide.worldtourHolder.ActiveSelf);
        // There are four places but three rewards. Index 2 has none and stays hidden, so the
        // division reward is at index 3.
        Assert.Equal([true, true, false, true], slide.seasonClaimButtons.Select(b => b.Owner.ActiveSelf));
        // Prefers the configured card for rarity 4 and accepts the slide's own card back when the
        // configured list has no such entry.
        Assert.Same(ConfigManager.Instance!.playerCardConfig.unknownRarityCardTier.ElementAtOrDefault(4) ?? slide.cardBacks[4], slide.seasonClaimImages[0].Sprite);
        Assert.Equal(new System.Numerics.Vector2(90, 90), ((RectTransform)slide.seasonClaimImages[1].Transform).SizeDelta);

        // Claims the first two in turn. Each answer opens a dialog, which has to be closed before
        // the next button is tapped.
        foreach (var i in new[] { 0, 1 })
        {
            harness.Advance(0.5f).Tap("/" + slide.seasonClaimButtons[i].Owner.Path);
            Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && !slide.seasonClaimButtons[i].IsInteractable));
            Assert.Equal((MainButton.ButtonColors.Grey, "Claimed"), (slide.seasonClaimButtons[i].ButtonColor, slide.seasonClaimButtons[i].labelText!.Text));
            Modal.Instance.Hide(false);
            harness.Frames(5);
        }
        // With one reward still unclaimed the player stays here; claiming the last one leads to
        // the table.
        Assert.Equal(PageState.Page_New_World_Tour, harness.Pages.CurrentPageState);
        harness.Advance(0.5f).Tap("/" + slide.seasonClaimButtons[3].Owner.Path);
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageState == PageState.Page_Ladder_Ranks));
        Assert.True(harness.Pages.GetPageOptions().GetBool(LadderRanks_Page.OPTS_SHOW_WORLD_TOUR));
        // The scope names go out in the order of the taps, one request per claim.
        Assert.Equal(["world_tour_global", "world_tour_country", "world_tour_division"], fake.RequestsTo(WorldTourNew_Slide.ClaimSeasonPath).Select(r => r.Field("type")));
    }

    [Fact]
    public void ASeasonClaimAnsweredWithAnErrorChangesNoButton()
    {
        var fake = new FakeHttpTransport().ReplyJson(WorldTourNew_Slide.ClaimSeasonPath, """{"error":"no_reward"}""");
        using var harness = Open(SeasonRewards(), fake);
        var slide = Slide(harness);
        harness.Tap("/" + slide.seasonScoreButton.Owner.Path).Frames(2).Advance(0.5f).Tap("/" + slide.seasonClaimButtons[0].Owner.Path);
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && fake.RequestsTo(WorldTourNew_Slide.ClaimSeasonPath).Any()));
        // The button is still usable after the refusal, so the reward can be claimed later, and no
        // rewards dialog opens.
        Assert.True(slide.seasonClaimButtons[0].IsInteractable);
        Assert.False(Modal.Instance.IsVisible);
    }

    /// <summary>
    /// Pages hold four rewards and count from 0: nine rewards end on page 2, eight on page 1 and
    /// four on page 0. No rewards also give 0, not -1.
    /// </summary>
    [Theory]
    [InlineData(9, 2)]
    [InlineData(8, 1)]
    [InlineData(4, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void TheLastPageCountsAShortLastPage(int count, int last) => Assert.Equal(last, WorldTourNew_Slide.LastPage(count));

    /// <summary>
    /// The lifetime answer is queued once, so a test that moves to another tier must queue a
    /// further one. The strip has no claimable reward, since that would hide the expand button.
    /// </summary>
    private static PageHarness OpenView(int points, FakeHttpTransport fake, float barWidth = 0f)
    {
        var harness = Open(With(d => (d["lifetime_rewards"], d["points_total"]) = (Strip(), points)), fake.ReplyOnce(WorldTourNew_Slide.GetLifetimeRewardsPath,
            FakeReply.Json(new JObject { ["data"] = new JObject { ["rewards"] = Tier() } }.ToString())));
        var slide = Slide(harness);
        harness.Advance(2f).Frames(2);
        // Overwrites the bar's width before the tap, because the width can decide which page the
        // view opens on.
        slide.rectSliderSeasonProgress.SizeDelta = slide.rectSliderSeasonProgress.SizeDelta with { X = barWidth };
        harness.Tap("/" + slide.expandRewardsButton.Owner.Path);
        Assert.True(harness.RunUntil(() => slide.isExpanded && PageHarness.NothingInFlight));
        harness.Advance(0.5f).Frames(2);
        return harness;
    }

    /// <summary>
    /// Reads the number before the first space of each visible slot, so a short last page gives
    /// fewer numbers than four.
    /// </summary>
    private static int[] Shown(WorldTourNew_Slide slide) =>
        [.. slide.expandedRewards.Where(s => s.slot.ActiveSelf).Select(s => int.Parse(s.points.Text.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>
    /// 30 lies on the first page and 75 on the second. 50 is past the first page's last milestone
    /// of 40, and there the bar decides: width 0 stays on page 0 and width 800 opens page 1.
    /// </summary>
    [Theory]
    [InlineData(30, 0f, 0)]
    [InlineData(75, 0f, 1)]
    [InlineData(50, 0f, 0)]
    [InlineData(50, 800f, 1)]
    public void TheViewOpensOnThePageHoldingThePoints(int points, float barWidth, int page)
    {
        using var harness = OpenView(points, new FakeHttpTransport(), barWidth);
        Assert.Equal(page, Slide(harness).expandedRewardPageInt);
        Assert.Equal(points.ToString(System.Globalization.CultureInfo.InvariantCulture), harness.Fake!.RequestsTo(WorldTourNew_Slide.GetLifetimeRewardsPath).Single().Field("points"));
    }

    [Fact]
    public void NineRewardsFillThreePagesAndTheTiersEitherSideOpenAtTheirLastAndFirstPage()
    {
        var fake = new FakeHttpTransport();
        using var harness = OpenView(30, fake);
        var slide = Slide(harness);
        Assert.Equal([2, 10, 25, 40], Shown(slide));
        // Two turns inside the loaded tier need no request. The ninth reward, 130, stands alone on
        // page 2.
        slide.NextPage();
        slide.NextPage();
        Assert.Equal([130], Shown(slide));

        // Queued first, because the next turn leaves the last page and asks for the following
        // tier.
        fake.ReplyOnce(WorldTourNew_Slide.GetLifetimeRewardsPath, FakeReply.Json(TierReply(200, 250, 300, 350)));
        slide.NextPage();
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        // The request carries 130, the last milestone of the tier being left, and the new tier
        // opens on its first page.
        Assert.Equal("130", fake.RequestsTo(WorldTourNew_Slide.GetLifetimeRewardsPath).Last().Field("points"));
        Assert.Equal((0, WorldTourNew_Slide.WorldTourTier.BEGINNER), (slide.expandedRewardPageInt, slide.expandedViewTier));
        Assert.Equal([200, 250, 300, 350], Shown(slide));

        fake.ReplyOnce(WorldTourNew_Slide.GetLifetimeRewardsPath, FakeReply.Json(new JObject { ["data"] = new JObject { ["rewards"] = Tier() } }.ToString()));
        slide.PreviousPage();
        Assert.True(harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        // Going back asks with 2, the first milestone of the lower tier, and opens its last page,
        // so the paging continues where it left off.
        Assert.Equal("2", fake.RequestsTo(WorldTourNew_Slide.GetLifetimeRewardsPath).Last().Field("points"));
        Assert.Equal(2, slide.expandedRewardPageInt);
        Assert.Equal([130], Shown(slide));
    }

    [Fact]
    public void TheFirstTierAboveThePointsHidesTheLeftArrowAndGoesNoFurtherBack()
    {
        var fake = new FakeHttpTransport();
        // 0 points open the lowest tier on its first page, where there is nothing further back.
        using var harness = OpenView(0, fake);
        var slide = Slide(harness);
        Assert.False(slide.leftArrow.ActiveSelf);
        Assert.True(slide.rightArrow.ActiveSelf);
        slide.PreviousPage();
        harness.Frames(3);
        // The one request is from opening the view; turning back at the start sends no other.
        Assert.Single(fake.RequestsTo(WorldTourNew_Slide.GetLifetimeRewardsPath));
        Assert.Equal(0f, slide.rectSliderExpandedView.SizeDelta.X);
    }

    [Fact]
    public void ADragTurnsOnePageAndTheNextDragTheNext()
    {
        using var harness = OpenView(30, new FakeHttpTransport());
        var slide = Slide(harness);
        // Dragging left goes forward and dragging right goes back, one page however long the drag.
        harness.Drag("Slides/Main/Tour/Lifetime", -400, 0).Frames(2);
        Assert.Equal(1, slide.expandedRewardPageInt);
        harness.Drag("Slides/Main/Tour/Lifetime", -400, 0).Frames(2);
        Assert.Equal(2, slide.expandedRewardPageInt);
        harness.Drag("Slides/Main/Tour/Lifetime", 400, 0).Frames(2);
        Assert.Equal(1, slide.expandedRewardPageInt);
        // The flag must be true again after a drag, or the next drag would not turn the page.
        Assert.True(slide.allowedToChangePage);
    }
}
