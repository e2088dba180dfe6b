/*
 * Follows the gains overlay from the answer to a training request until the report opens. Most
 * tests open a TrainingStage with a reply and press start, which gives the StatOverlayScript; one
 * builds the overlay directly to pass a drill score. The overlay runs on a timeline, so tests
 * advance to a moment, often PromptAt, and read what is shown. While it is up, the top bar is
 * hidden and back and sliding are blocked, and leaving must undo all of that. Tutorial progress
 * decides which messages appear, and singletons are reset around each test.
 */
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The gains overlay from the start button: its place above the page, its timeline, its picks and its way to the report.</summary>
public sealed class TrainingOverlayTests : IDisposable
{
    public TrainingOverlayTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    private static float Alpha(Engine.Scene.SceneObject faded) => faded.GetComponent<CanvasGroup>()!.Alpha;

    /// <summary>
    /// Joins all labels of the staff message, so a test can look for a name without knowing which
    /// label holds it.
    /// </summary>
    private static string StaffText() =>
        string.Join(" ", Modal_Staff.Instance.CurrentContent!.GetComponentsInChildren<Label>().Select(l => l.Text));

    [Fact]
    public void TheStartButtonTrainsAtThePlainRateAndTheOverlayPlaysItsTimelineAboveTheBlockedPage()
    {
        using var stage = TrainingStage.Open();
        var overlay = stage.Start();
        var h = stage.Harness;

        // A plain start sends camp 0 and minigame 100, which is the rate without a bonus.
        Assert.Equal("0", (string?)stage.TrainingRequest()["camp_id"]);
        Assert.Equal("100", (string?)stage.TrainingRequest()["minigame"]);
        // The overlay hangs under the top view instead of the page, which is what puts it above
        // the page.
        Assert.Same(TopView.Live!.Owner, overlay.Owner.Parent);
        Assert.False(h.Pages.panelTopBar.Owner.ActiveSelf);
        Assert.True(h.Pages.BlockBackButton);
        Assert.True(PageManager.IsSlidingBlocked());

        // Counts the live figures afresh at each call, as they are created one after another.
        int Flexes() => h.Host.World.FindLive<TrainingFlex>().Count();
        // Moments just before and just after each step, from the frame the overlay was made.
        h.Advance(0.45f);
        // 0.45 seconds have passed here and 0.55 at the next check, so the total must appear
        // between them. All later steps add to the same clock.
        Assert.False(overlay.totalTi.ActiveSelf);
        h.Advance(0.1f);
        Assert.True(overlay.totalTi.ActiveSelf);
        h.Advance(1.4f);
        // The cards are due between 1.95 and 2.05 seconds.
        Assert.False(overlay.playerCardHolder.ActiveSelf);
        h.Advance(0.1f);
        Assert.True(overlay.playerCardHolder.ActiveSelf);
        Assert.False(LoadingSpinner.spinnerIsActive);
        h.Advance(1.3f);
        // The figures start between 3.35 and 3.45 seconds, then follow at intervals of half a
        // second, one for each card.
        Assert.Equal(0, Flexes());
        h.Advance(0.1f);
        Assert.Equal(1, Flexes());
        h.Advance(0.5f);
        Assert.Equal(2, Flexes());
        h.Advance(0.5f);
        Assert.Equal(3, Flexes());
        h.Advance(0.5f);
        // At 4.95 seconds the first gain is still invisible; by 5.15 it has begun to fade in.
        Assert.Equal(0f, Alpha(overlay.SkillGainHolder1));
        h.Advance(0.2f);
        Assert.True(Alpha(overlay.SkillGainHolder1) > 0f);
        h.Advance(1.2f);
        // Only an active circle whose text starts with a plus counts as the gain being shown, so
        // other text in the label does not fail the check at 6.35 seconds.
        Assert.False(overlay.playerCard1Info!.skillCircleGain1GameObject.ActiveSelf && overlay.playerCard1Info.skillCircleGain1.Text.Length > 0 && overlay.playerCard1Info.skillCircleGain1.Text.StartsWith('+'));
        h.Advance(0.15f);
        Assert.StartsWith("+", overlay.playerCard1Info.skillCircleGain1.Text, StringComparison.Ordinal);
        h.Advance(1.2f);
        // The button and the staff message arrive together, between 7.7 and 7.85 seconds.
        Assert.False(overlay.proceedButton.Owner.ActiveSelf);
        Assert.False(Modal_Staff.Instance.IsVisible);
        h.Advance(0.15f);
        Assert.True(overlay.proceedButton.Owner.ActiveSelf);
        Assert.True(Modal_Staff.Instance.IsVisible);

        // Back closes the staff message, then does not step back past the overlay.
        Modal_Staff.Instance.Hide();
        h.Frames(2);
        // The call returns true although the page does not change, so its result cannot be read as
        // a page having been left.
        Assert.True(h.Pages.GoBackHistory(false));
        h.Frames(2);
        Assert.Equal(PageState.Page_Training, h.Pages.CurrentPageState);
    }

    [Fact]
    public void TheThreeMostImprovedShowOnCardsInFallingOrderAGoalkeeperWithOneCircleAndTheStaffNamesTheMostPotentialLeft()
    {
        using var stage = TrainingStage.Open();
        var overlay = stage.Start();
        // The extra 0.2 seconds puts the checks just after the button and the staff message have
        // appeared.
        stage.Harness.Advance(StatOverlayScript.PromptAt + 0.2f);

        Assert.Equal([7008L, 7001L, 7004L], overlay.highLightPlayers.Select(p => p.id));
        Assert.Equal([7008L, 7001L, 7004L], new[] { overlay.playerCard1Info, overlay.playerCard2Info, overlay.playerCard3Info }.Select(c => c!.CardInfo!.id));
        // The total covers the whole squad: the three cards account for 14 + 12 + 10 = 36, and the
        // other players for the remaining 9.
        Assert.Equal(45, overlay.dataSquad.Sum(r => r.totalTi));
        Assert.Equal(45, overlay.totalTiNumber);
        Assert.Equal("45<sprite=8>", overlay.totalValueGain.Text);
        Assert.Equal(["+14<sprite=8>", "+12<sprite=8>", "+10<sprite=8>"], new[] { overlay.SkillGainCard1, overlay.SkillGainCard2, overlay.SkillGainCard3 }.Select(l => l.Text));

        var keeper = overlay.playerCard2Info!;
        Assert.Equal(StatOverlayScript.skillGainMost.goalkeeping, overlay.player2MostGain);
        Assert.True(keeper.goalCircle.Owner.ActiveInHierarchy);
        Assert.False(keeper.highCircle.Owner.ActiveInHierarchy);
        var keeperGain = overlay.dataSquad[1].keeperSkillGain;
        Assert.Equal("+" + keeperGain, keeper.skillCircleGain4.Text);
        // The circle's value stays at the sum before training while its label already includes the
        // gain. With a value of 144 minus the gain, the label reads 144.
        Assert.Equal(((int)keeper.goalCircle.scoreValue + keeperGain).ToString(), keeper.goalCircle.scoreLabel!.Text);
        // The card opens on the sums before the training.
        Assert.Equal(144 - keeperGain, (int)keeper.goalCircle.scoreValue);

        var outfield = overlay.playerCard1Info!;
        Assert.Equal(StatOverlayScript.skillGainMost.defense, overlay.player1MostGain);
        Assert.Equal(((int)outfield.highCircle.scoreValue + overlay.player1GainAmount).ToString(), outfield.highCircle.scoreLabel!.Text);
        // The same rule for an outfield player: the value is 385 minus the gain of the top area,
        // and the label reads 385.
        Assert.Equal(385 - overlay.player1GainAmount, (int)outfield.highCircle.scoreValue);

        Assert.Contains("Kai Li", StaffText(), StringComparison.Ordinal);
        // Showing the message marks its event as completed, which keeps it from appearing at later
        // trainings.
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.TRAINING_MODAL_EVENT));
    }

    /// <summary>
    /// Each row gives attack, midfield, defense and goalkeeping, then the expected ranking. In the
    /// first row attack and midfield tie at 60 and attack comes first; in the second midfield and
    /// defense tie at 58 and midfield comes first. A goalkeeper gets goalkeeping in all three
    /// places.
    /// </summary>
    public static TheoryData<int, int, int, int, StatOverlayScript.skillGainMost, StatOverlayScript.skillGainMost, StatOverlayScript.skillGainMost> Areas => new()
    {
        { 60, 60, 55, 0, StatOverlayScript.skillGainMost.attack, StatOverlayScript.skillGainMost.midfield, StatOverlayScript.skillGainMost.defense },
        { 50, 58, 58, 0, StatOverlayScript.skillGainMost.midfield, StatOverlayScript.skillGainMost.defense, StatOverlayScript.skillGainMost.attack },
        { 40, 30, 70, 0, StatOverlayScript.skillGainMost.defense, StatOverlayScript.skillGainMost.attack, StatOverlayScript.skillGainMost.midfield },
        { 30, 40, 70, 0, StatOverlayScript.skillGainMost.defense, StatOverlayScript.skillGainMost.midfield, StatOverlayScript.skillGainMost.attack },
        { 0, 0, 0, 90, StatOverlayScript.skillGainMost.goalkeeping, StatOverlayScript.skillGainMost.goalkeeping, StatOverlayScript.skillGainMost.goalkeeping },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void TheTopAreaAndTheOtherTwoRankAsTheCardsCircles(int att, int mid, int def, int gk,
        StatOverlayScript.skillGainMost top, StatOverlayScript.skillGainMost second, StatOverlayScript.skillGainMost third) =>
        Assert.Equal((top, second, third), StatOverlayScript.RankAreas(att, mid, def, gk));

    /// <summary>Three outfield players of the fixture who gain 20 in every skill: 200 each, 600 in all.</summary>
    private static JObject SixHundred()
    {
        var reply = Fixtures.Load("training-gains.json");
        // Keepers are left out, so each player chosen has the outfield areas filled in below.
        var players = ((JArray)reply["data"]!["players"]!).Where(p => !(bool)p["is_gk"]!).Take(3).ToList();
        var gains = new JObject();
        foreach (var player in players)
        {
            var entry = new JObject();
            // Ten skills, keyed "0" to "9", at 20 each make 200 for a player.
            for (var i = 0; i < 10; i++) entry[i.ToString()] = 20;
            // The area sums come to 240, not 200, so a total of 600 can only be reached by adding
            // up the skills themselves.
            entry["skill_sum_increases"] = new JObject { ["a"] = 80, ["m"] = 80, ["d"] = 80 };
            gains[(string)player["id"]!] = entry;
        }
        return new JObject { ["data"] = new JObject { ["players"] = new JArray(players), ["gains"] = gains } };
    }

    [Fact]
    public void TheDrillsBestScoreShowsItsBonusAndTheTotalCountsTheBaseThenTheRest()
    {
        using var stage = TrainingStage.Open();
        var slide = stage.Harness.Page.GetComponentInChildren<Training_Slide>()!;
        var overlay = StatOverlayScript.Open(slide.statsOverviewObject, SixHundred(), slide.Owner);
        // A score of 120 means 20% on top of the base. The 600 points therefore split into 600 /
        // 1.2 = 500 base and 100 extra.
        overlay.StartOverlay(120);
        var h = stage.Harness;

        h.Frames(1);
        Assert.Equal("+20%", overlay.extraScoreTextLabel.Text);
        Assert.True(overlay.extraScoreGameObject.ActiveSelf);
        h.Advance(1.05f);
        // The split is known before the counting ends: the label below stops at 500 first and
        // reaches 600 about a second later.
        Assert.Equal(500, overlay.totalTiNumber);
        Assert.Equal(100f, overlay.extraTotalTiNumber, 0.01f);
        h.Advance(1.2f);
        Assert.Equal("500<sprite=8>", overlay.totalValueGain.Text);
        h.Advance(1f);
        Assert.Equal("600<sprite=8>", overlay.totalValueGain.Text);
        h.Advance(3f);
        Assert.Equal(["+200<sprite=8>", "+200<sprite=8>", "+200<sprite=8>"], new[] { overlay.SkillGainCard1, overlay.SkillGainCard2, overlay.SkillGainCard3 }.Select(l => l.Text));
    }

    [Fact]
    public void WithoutTheDrillNoBadgeShowsAndTheRevealStartsAtOnce()
    {
        using var stage = TrainingStage.Open();
        var overlay = stage.Start();

        // With no drill bonus to show, the total is up right after TotalShowAt and no extra part
        // is set aside.
        stage.Harness.Advance(StatOverlayScript.TotalShowAt + 0.1f);

        Assert.False(overlay.extraScoreGameObject.ActiveSelf);
        Assert.True(overlay.totalTi.ActiveSelf);
        Assert.Equal(0f, overlay.extraTotalTiNumber);
    }

    [Fact]
    public void ProceedOpensTheAnimatedReportOnTheNextTrainingsReplyRestoresThePageAndTheNextTrainingSaysNoMore()
    {
        using var stage = TrainingStage.Open();
        // A manager past the report's first lesson: until it, the report keeps the top bar away itself.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRAINING_REPORT_EVENT);
        var overlay = stage.Start();
        var h = stage.Harness;
        h.Advance(StatOverlayScript.PromptAt + 0.5f);
        // The staff message has been up since PromptAt and is closed before the button is tapped.
        Modal_Staff.Instance.Hide();
        h.Advance(0.5f);

        stage.Tap(overlay.proceedButton.Owner);
        // The report opens only once the next training's reply has come in, so the test waits for
        // the page instead of a fixed time.
        Assert.True(h.RunUntil(() => h.Pages.CurrentPageState == PageState.Page_Training_Report), "proceed did not open the report");
        h.Frames(3);

        var options = h.Pages.GetPageOptions();
        Assert.True(options.GetBool("animate"));
        // The reply is handed on to the report as its page data. DeepEquals compares content, so
        // it need not be the same object.
        Assert.True(JToken.DeepEquals(Fixtures.Load("next-training.json"), options.Data));
        // The overlay must be gone and everything it blocked on the page released, or the report
        // could not be left.
        Assert.Empty(h.Host.World.FindLive<StatOverlayScript>());
        Assert.True(h.Pages.panelTopBar.Owner.ActiveSelf);
        Assert.False(h.Pages.BlockBackButton);
        Assert.False(PageManager.IsSlidingBlocked());
        // The report's own loading shows its overlay until the squad's gains are in.
        Assert.True(h.RunUntil(() => !LoadingSpinner.spinnerIsActive), "the loading overlay stayed");
        // The report took the training page's place: back leads to where the training was opened from.
        h.Pages.GoBackHistory(false);
        h.Frames(3);
        Assert.Equal(PageState.Page_Club_Own_Hub, h.Pages.CurrentPageState);

        h.Open(PageState.Page_Training).Frames(9);
        // The second overlay gets to the same point with its button, but without the message,
        // since the first run completed that event.
        var second = stage.Start();
        h.Advance(StatOverlayScript.PromptAt + 0.2f);
        Assert.True(second.proceedButton.Owner.ActiveSelf);
        Assert.False(Modal_Staff.Instance.IsVisible);
    }

    /// <summary>
    /// Each row holds the reply, the page it leads to and whether the shop and the staff message
    /// open. A training that is not ready leads to the report; missing credits keep the training
    /// page.
    /// </summary>
    public static TheoryData<string, PageState, bool> Refusals => new()
    {
        { """{"error": "training_not_ready"}""", PageState.Page_Training_Report, false },
        { """{"error": "not_enough_credits"}""", PageState.Page_Training, true },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ARefusalLeavesNoOverlayMissingCreditsKeepTheSlideBehindShopAndMessage(string reply, PageState shown, bool shop)
    {
        using var stage = TrainingStage.Open(JObject.Parse(reply));
        // A manager past the report's first lesson: until it, the report keeps the top bar away itself.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRAINING_REPORT_EVENT);
        var h = stage.Harness;

        h.Tap(TrainingStage.StartButton);
        // Waits for the request itself, since a refusal creates no overlay to wait for.
        Assert.True(h.RunUntil(() => h.Sent.Any(r => r.Path.EndsWith(Training_Slide.TrainingPath, StringComparison.Ordinal))));
        // The loading overlay fades out.
        h.Advance(0.6f);

        Assert.Equal(shown, h.Pages.CurrentPageState);
        Assert.Null(stage.Overlay);
        Assert.False(LoadingSpinner.spinnerIsActive);
        // A refusal must leave the page as usable as before, with nothing hidden or blocked.
        Assert.True(h.Pages.panelTopBar.Owner.ActiveSelf);
        Assert.False(h.Pages.BlockBackButton);
        Assert.Equal(shop, Modal.Instance.IsVisible);
        Assert.Equal(shop, Modal_Staff.Instance.IsVisible);
        if (shop) return;
        // Here the report was put on top of the training page, so back returns to it. After a
        // finished training the report replaces that page instead.
        h.Pages.GoBackHistory(false);
        h.Frames(3);
        Assert.Equal(PageState.Page_Training, h.Pages.CurrentPageState);
    }

    [Fact]
    public void TwoPlayersOneWithoutGainsPlayThroughToTheProceedButton()
    {
        var reply = Fixtures.Load("training-gains.json");
        // Players are removed from the third on until two are left, then the second one's entry is
        // taken out of the gains, so that a listed player has no numbers at all.
        var players = (JArray)reply["data"]!["players"]!;
        while (players.Count > 2) players.RemoveAt(2);
        ((JObject)reply["data"]!["gains"]!).Remove((string)players[1]["id"]!);
        using var stage = TrainingStage.Open(reply);
        var overlay = stage.Start();
        // Taken after the start, so the comparison at the end covers only errors logged while the
        // timeline plays.
        var errors = Engine.Log.ErrorCount;

        stage.Harness.Advance(StatOverlayScript.PromptAt + 0.2f);

        Assert.Equal(2, overlay.highLightPlayers.Count);
        Assert.Equal(0, overlay.dataSquad[1].totalTi);
        // The player without gains still gets a card and a figure; only the third place stays
        // empty.
        Assert.Equal(2, stage.Harness.Host.World.FindLive<TrainingFlex>().Count());
        Assert.False(overlay.SkillGainHolder3.ActiveSelf);
        Assert.True(overlay.proceedButton.Owner.ActiveSelf);
        Assert.Equal(errors, Engine.Log.ErrorCount);
    }

    /// <summary>
    /// The cases are missing fields, fields of the wrong type, and a list whose entries are null or
    /// empty.
    /// </summary>
    [Theory]
    [InlineData("""{"data": {}}""")]
    [InlineData("""{"data": {"players": "many", "gains": 3}}""")]
    [InlineData("""{"data": {"players": [null, {}], "gains": {"0": "lots"}}}""")]
    public void AnAnswerWithoutReadablePlayersStillEndsWithTheProceedButton(string reply)
    {
        using var stage = TrainingStage.Open(JObject.Parse(reply));
        var overlay = stage.Start();

        stage.Harness.Advance(StatOverlayScript.PromptAt + 0.2f);

        // The button is the way out of a page that the overlay blocks, so it has to appear even
        // when there is nothing to show.
        Assert.True(overlay.proceedButton.Owner.ActiveSelf);
        Assert.Equal("0<sprite=8>", overlay.totalValueGain.Text);
    }
}
