/*
 * Tests the fan section hub with replies built in code, so that a number on a label can be traced
 * back to the test. Reply puts together the franchise, its ranks and its clubs, and takes in a
 * duel from Duel where a test needs one; Open registers the reply, opens the page for an optional
 * franchise ID and returns the settled slide. Whether that ID is the own franchise decides between
 * the own and the rival view. The claim tests register a further reply, tap the button and look at
 * the outcome.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The fan section hub over small replies: the own and the rival view, its rows, the duel's looks and the claim.</summary>
public sealed class FanSectionTests : IDisposable
{
    private const long OwnFranchise = 301;
    private const long RivalFranchise = 405;

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public FanSectionTests()
    {
        ClubCareer.SignIn();
        DataManager.Instance.SetClubFranchiseID(OwnFranchise);
        // The secretary's first word would cover the page.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.FANSECTION_EVENT);
    }

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Only the club rank varies; the world and country ranks stay at 900 and 40, so a label that
    /// read the wrong one would stand out.
    /// </summary>
    private static JObject Club(long id, string? manager, int rank) => new()
    {
        ["id"] = id, ["manager_name"] = manager, ["league_type"] = "ll", ["division"] = 2, ["league_division"] = 3, ["country"] = "de",
        ["ranks"] = new JObject { ["world"] = 900, ["country"] = 40, ["club"] = rank },
    };

    /// <summary>
    /// IDs count up from firstId and ranks from 1. The second club has an empty manager name for
    /// the "n/a" case, so three clubs read "Manager 0", "" and "Manager 2".
    /// </summary>
    private static JArray Clubs(int count, long firstId = 7000) =>
        new(Enumerable.Range(0, count).Select(i => Club(firstId + i, i == 1 ? "" : "Manager " + i, i + 1)));

    private static JObject Reply(long franchise, int clubs = 7, int newClubs = 5, double count = 60, JObject? quest = null)
    {
        // The country rank is a string and the world rank a number, so the page has to read both
        // forms. New clubs count from 8000, which keeps them apart from the ranked ones at 7000.
        var data = new JObject
        {
            ["franchise"] = new JObject { ["id"] = franchise, ["name_medium"] = "Franchise " + franchise, ["kit"] = new JObject { ["two_colors_1"] = "#ff0000", ["two_colors_2"] = "#00ff00" } },
            ["rank_info"] = new JObject
            {
                ["clubs_count"] = count, ["world_rank"] = 12, ["country_rank"] = "3",
                ["clubs_ranks"] = new JObject { ["clubs"] = Clubs(clubs) },
            },
            ["new_clubs"] = Clubs(newClubs, 8000),
        };
        // Without a duel the key is absent, not null.
        if (quest is not null) data["quest_info"] = quest;
        return new JObject { ["data"] = data };
    }

    /// <summary>
    /// Score and franchises both list home first. "ends" is the time left in seconds, and 90,000 is
    /// 25 hours, so the duel cannot run out during a test. The home name carries markup to show
    /// whether the label escapes it.
    /// </summary>
    private static JObject Duel(string type, int home, int away, bool claimable = false, int rarity = 2) => new()
    {
        ["quest"] = new JObject { ["type"] = type, ["ends"] = 90_000, ["score"] = new JArray(home, away), ["replace"] = new JObject() },
        ["rewards"] = new JArray(new JObject { ["rarity"] = rarity, ["claimable"] = claimable }),
        ["franchises"] = new JArray(new JObject { ["name_medium"] = "Home <b>FC</b>" }, new JObject { ["name_medium"] = "Away" }),
    };

    private FanSection_Slide Open(JObject reply, long? franchiseOption = null)
    {
        _harness.Fake!.ReplyJson(FanSection_Slide.RanksPath, reply.ToString());
        var options = new PageOptions();
        // Null adds no option at all, while 0 is passed on as 0, so the two are separate cases.
        if (franchiseOption is { } id) options.Add(FanSection_Page.OPTS_FRANCHISE_ID, id);
        _harness.Open(PageState.Page_FanSection, options);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive), "the hub never settled");
        _harness.Advance(0.5f);
        return _harness.Pages.CurrentPageObject!.Owner.GetComponentInChildren<FanSection_Slide>()!;
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0L)]
    [InlineData(OwnFranchise)]
    public void NoOptionZeroOrTheOwnIdShowTheOwnViewWithItsRanksTopManagerAndThreeNewest(long? option)
    {
        // A count of 49.9 lies just under the border and has to read "<50"; rounding it first
        // would give 50.
        var hub = Open(Reply(OwnFranchise, count: 49.9), option);

        // Whichever of the three options was given, the request has to name the own franchise.
        Assert.Equal(OwnFranchise.ToString(), _harness.Fake!.RequestsTo(FanSection_Slide.RanksPath).Single().Field("franchise_id"));
        Assert.False(hub.IsRivalView);
        Assert.True(hub.rankListObj.ActiveSelf);
        Assert.Equal(("12", "3"), (hub.worldRanKText.Text, hub.countryRankText.Text));
        Assert.Equal("Active managers: <50", hub.activeManagers.Text);
        Assert.Equal(("Manager 0", "1"), (hub.tapManName.Text, hub.topManPos.Text));
        // Five new clubs came, but only three are shown. The empty name reads "n/a" here, whereas
        // the rival rows expect "N/A".
        Assert.Equal(["Manager 0", "n/a", "Manager 2"], hub.newManName.Select(l => l.Text));
        Assert.Equal(["1", "2", "3"], hub.newManPos.Select(l => l.Text));
        Assert.True(hub.showMoreNewManagers.Owner.ActiveSelf);
        Assert.Equal(1f, hub.clubInfoCanvas.Alpha);
        Assert.Equal("Franchise 301 fan section", _harness.Pages.TopAppBar().Title);
    }

    [Fact]
    public void ARivalFillsFiveOfSevenRowsWithNAForAnEmptyNameAndTheOwnClubYellow()
    {
        var reply = Reply(RivalFranchise, count: 50);
        // The third ranked club takes the own club's ID, and this is what has to turn its row
        // yellow.
        reply["data"]!["rank_info"]!["clubs_ranks"]!["clubs"]![2]!["id"] = ClubCareer.OwnClubId;
        var hub = Open(reply, RivalFranchise);

        Assert.True(hub.IsRivalView);
        // The reply has seven clubs for five rows, so the last two must be dropped without an
        // error.
        Assert.Equal([true, true, true, true, true], hub.rivalManagers.Select(b => b.Owner.ActiveSelf));
        Assert.Equal(["Manager 0", "N/A", "Manager 2", "Manager 3", "Manager 4"], hub.rivalManName.Select(l => l.Text));
        Assert.Equal(ColorSwatches.GetTextColor(TextColorPresets.YELLOW), hub.rivalManName[2].Color);
        Assert.Equal(ColorSwatches.GetTextColor(TextColorPresets.DEFAULT_WHITE), hub.rivalManName[0].Color);
        Assert.Equal(("12", "3"), (hub.otherFranchiseWorldRanKText.Text, hub.otherFranchiseCountryRankText.Text));
        Assert.Equal("Active managers: 50", hub.otherFranchiseactiveManagers.Text);
        // The rival view leaves these labels empty although the reply carries five new clubs.
        Assert.All(hub.newManName, l => Assert.Equal("", l.Text));
        Assert.True(hub.showMoreNewManagers.Owner.ActiveSelf);

        _harness.Tap("/" + hub.rivalManagers[3].Owner.Path).Frames(3);
        Assert.Equal(PageState.Page_Club, _harness.Pages.CurrentPageState);
        // Row 3 holds the club with ID 7000 + 3, so the tap has to pass on 7003.
        Assert.Equal(7003, _harness.Pages.GetPageOptions().GetLong(Club_Page.OPTS_CLUB_ID, 0));
    }

    [Fact]
    public void TwoRivalClubsLeaveTheOtherRowsAsTheTemplateHasThem()
    {
        var hub = Open(Reply(RivalFranchise, clubs: 2), RivalFranchise);
        Assert.Equal([true, true, false, false, false], hub.rivalManagers.Select(b => b.Owner.ActiveSelf));
    }

    /// <summary>
    /// The two widths add up to 451 and follow the score: 12 to 4 gives 451 × 12 / 16 = 338.25 and
    /// 112.75. At 0 to 0 the bar is halved, and at 3 to 0 the loser keeps a strip of 1.5. The
    /// capitals in "weekly_CASH" show that the cash kind is recognised in that spelling too.
    /// </summary>
    [Theory]
    [InlineData("cl_goals", 0, 0, 225.5f, 225.5f, "0")]
    [InlineData("youth_pulls", 3, 0, 449.5f, 1.5f, "3")]
    [InlineData("weekly_CASH", 12, 4, 338.25f, 112.75f, "12 M <sprite=4>")]
    public void ARunningDuelSplitsTheBarsAndShowsCashKindsInMillions(string type, int home, int away, float homeWidth, float awayWidth, string homePoints)
    {
        var hub = Open(Reply(OwnFranchise, quest: Duel(type, home, away)));

        Assert.True(hub.questDuelHolder.ActiveSelf);
        Assert.False(hub.questClaimHolder.ActiveSelf);
        Assert.Equal(homeWidth, hub.questHomeProgress.SizeDelta.X, 2);
        Assert.Equal(awayWidth, hub.questAwayProgress.SizeDelta.X, 2);
        Assert.Equal(homePoints, hub.questHomeTeamPoints.Text);
        // The markup in the name has to appear as plain text, not make "FC" bold.
        Assert.Equal(Engine.Text.RichText.Escape("Home <b>FC</b>"), hub.questHomeTeamName.Text);
        Assert.StartsWith("Fan duel ends in ", hub.questTimer.Text);
    }

    [Fact]
    public void TheCountdownStopsAtZero()
    {
        var quest = Duel("cl_wins", 1, 1);
        quest["quest"]!["ends"] = 2;
        var hub = Open(Reply(OwnFranchise, quest: quest));
        // Five seconds pass with only two left, so a countdown without a floor would go below
        // zero.
        _harness.Advance(5f);
        Assert.Equal(0, hub.timerValue);
    }

    [Theory]
    [InlineData("{}", "Most goals")]
    [InlineData("""{"[absent]": "x"}""", "Most goals")]
    public void AReplaceKeyNotInTheTextIsIgnored(string replace, string expected)
    {
        // Builds the quest directly, because Described needs no open page. A key missing from the
        // text must leave it unchanged, just as an empty replace does.
        var duel = new Kelvo.FanDuelQuest { type = "cl_goals", replace = JObject.Parse(replace).Properties().Select(p => (p.Name, p.Value)).ToList() };
        Assert.Equal(expected, FanSection_Slide.Described(duel));
    }

    [Fact]
    public void AWonDuelClaimsThreeChestsOfItsRarityPlusOne()
    {
        var hub = Open(Reply(OwnFranchise, quest: Duel("cl_wins", 9, 2, claimable: true, rarity: 2)));
        // A claimable reward swaps the duel's holder for the claim's, and "Victory!" takes the
        // place of the countdown.
        Assert.True(hub.questClaimHolder.ActiveSelf);
        Assert.False(hub.questDuelHolder.ActiveSelf);
        Assert.Equal("Victory!", hub.questTimer.Text);

        _harness.Fake!.ReplyJson(FanSection_Slide.ClaimPath, """{"data": {"rewards": [{"type": "cash", "amount": 150000}]}}""");
        _harness.Tap("/" + hub.buttonClaimReward.Owner.Path);
        Assert.True(_harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>() is { chestRarityToSpawn: RarityConfig.Rarity.RARE }),
            "no reward reveal of the duel's chests");
        // Three chests appear although the reply lists a single reward, so their number does not
        // follow the length of that list.
        Assert.Equal(3, Modal.Instance.CurrentContent!.GetComponent<Rewards_ModalContent>()!.amountOfChestsToSpawn);
        Assert.Equal("fan", _harness.Fake.RequestsTo(FanSection_Slide.ClaimPath).Single().Field("reward_type"));
    }

    /// <summary>
    /// Each case pairs the answer with the page the player ends on. An empty reward list is treated
    /// like a refusal, and only "no_franchise" leads away to Settings.
    /// </summary>
    [Theory]
    [InlineData("""{"error": "nothing_to_claim"}""", PageState.Page_FanSection)]
    [InlineData("""{"error": "no_franchise"}""", PageState.Page_Settings)]
    [InlineData("""{"data": {"rewards": []}}""", PageState.Page_FanSection)]
    public void ARefusedClaimBringsTheButtonBackAndNoFranchiseOpensTheSettings(string claim, PageState after)
    {
        var hub = Open(Reply(OwnFranchise, quest: Duel("cl_wins", 9, 2, claimable: true)));
        _harness.Fake!.ReplyJson(FanSection_Slide.ClaimPath, claim);
        _harness.Tap("/" + hub.buttonClaimReward.Owner.Path);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        _harness.Frames(3);
        Assert.Equal(after, _harness.Pages.CurrentPageState);
        // The button is checked only where the player stays on the hub.
        if (after == PageState.Page_FanSection) Assert.True(hub.buttonClaimReward.Owner.ActiveSelf);
        // A failed claim has to release the cash count in the top bar as well, or the bar would go
        // on holding it.
        Assert.False(_harness.Pages.TopAppBar().CashCountHeld);
    }

    /// <summary>
    /// Both franchise errors bring up the franchise panel, and only a season_update of true brings
    /// the season notice. The "busy" error, empty data and a season_update of false show neither.
    /// </summary>
    [Theory]
    [InlineData("""{"error": "no_franchise"}""", true, false)]
    [InlineData("""{"error": "franchise_inactive"}""", true, false)]
    [InlineData("""{"error": "busy"}""", false, false)]
    [InlineData("""{"data": {}}""", false, false)]
    [InlineData("""{"data": {"season_update": true}}""", false, true)]
    [InlineData("""{"data": {"season_update": false}}""", false, false)]
    public void ErrorsAndTheSeasonChangeEndInTheirNoticesNeverOnTheOverlay(string reply, bool noFranchise, bool seasonNotice)
    {
        var hub = Open(JObject.Parse(reply));
        Assert.Equal(noFranchise, hub.changeClubObj.ActiveSelf);
        Assert.Equal(seasonNotice, hub.seasonUpdateObj.ActiveSelf);
        Assert.False(LoadingSpinner.spinnerIsActive);
        // The rank label stays empty in all six cases, which shows that no figures were filled in
        // from a reply without ranks.
        Assert.Equal("", hub.worldRanKText.Text);
    }
}
