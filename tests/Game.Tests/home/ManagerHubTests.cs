/*
 * Each test takes the hub fixture, changes the keys it cares about and gives it to Open, which
 * queues the reply, shows the page and waits for a new slide that holds its data with the spinner
 * gone. Results are then read from the slide's fields or from labels by their scene path, and time
 * passes through the harness's Advance. Tests that expect the error message show the page
 * themselves, since Open waits for a hub with data.
 */
using System.Reflection;
using Engine.Net;
using Engine.Text;
using Newtonsoft.Json.Linq;

/// <summary>The manager hub driven like a player, its reply from the hub fixture through the fake transport.</summary>
public sealed class ManagerHubTests : IDisposable
{
    private const string Slide = "Slides/ManagerHub/";
    private const string Manager = Slide + "TopCard/ManagerInfo/";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Use it only while the hub is the current slide; the cast throws for a slide of another type.
    /// </summary>
    private ManagerHub_Slide Hub => (ManagerHub_Slide)_harness.Pages.CurrentSlide!;

    /// <summary>
    /// Loads the fixture on each access, so a test must keep the result in a local, change that,
    /// and pass the same object to Open. An edit made straight on Reply would not reach the hub.
    /// </summary>
    private static JObject Reply => Fixtures.Load("manager-hub.json");

    private static JObject Data(JObject reply) => (JObject)reply["data"]!;

    /// <summary>Opens the hub on the reply and lets it arrive; the hub is up under its overlay until then.</summary>
    private ManagerHub_Slide Open(JObject reply)
    {
        // Both replies are queued before the page is shown, because showing it is what sends the
        // requests.
        _harness.Fake!.ReplyJson(ManagerHub_Slide.API_CALL_GET_MANAGER_HUB, reply.ToString())
            .ReplyJson(Brisko_DeltaDNA.RequestEngagementPath, """{"data": {}}""");
        // When the hub is opened a second time the old slide already has savedData, so the wait
        // below would end at once on the old hub without this comparison.
        var before = _harness.Pages.CurrentSlide;
        _harness.Pages.ShowPage(PageState.Page_ManagerHub, true, 0);
        Assert.True(_harness.RunUntil(() => _harness.Pages.CurrentSlide is ManagerHub_Slide { savedData: not null } hub && hub != before
                                             && !LoadingSpinner.spinnerIsActive),
            "the hub never showed its reply");
        return Hub;
    }

    private static string Term(string term) => LocalizeHelper.Translate(term);

    /// <summary>
    /// Columns: match type, play now, is live, play in, play before, next home match, term, time.
    /// Play in is counted where play before is -1, otherwise play before is. The first tick takes
    /// one second off: 3726 becomes 3725, shown as 1:02:05, and 5 becomes 0:04. The second and
    /// third rows differ only in the next home match, 500 against -1, and that alone changes the
    /// term.
    /// </summary>
    public static TheoryData<string, bool, bool, long, long, long, string, string> CountdownRows => new()
    {
        { "l", false, false, 0, 3600, 100, ManagerHub_Slide.WaitingForHomeTerm, "59:59" },
        { "l", false, false, 3600, -1, 500, ManagerHub_Slide.ReadyForKickOffTerm, "59:59" },
        { "l", false, false, 3600, -1, -1, ManagerHub_Slide.WaitingForHomeTerm, "59:59" },
        { "l", true, false, 0, 3600, 10, ManagerHub_Slide.PlayBeforeTerm, "59:59" },
        { "l", true, false, 65, 5, 10, ManagerHub_Slide.WaitingForHomeTerm, "0:04" },
        { "c", false, false, 3600, -1, 10, ManagerHub_Slide.WaitingForHomeTerm, "59:59" },
        { "c", false, false, 3600, 100, 10, ManagerHub_Slide.ReadyForKickOffTerm, "1:39" },
        { "c", true, false, 0, 3726, 10, ManagerHub_Slide.PlayBeforeTerm, "1:02:05" },
        { "c", true, false, 5, 3600, 10, ManagerHub_Slide.ReadyForKickOffTerm, "59:59" },
        { "cl", false, false, 3600, -1, 10, ManagerHub_Slide.KicksOffInTerm, "59:59" },
        { "fl", false, false, 3600, -1, 10, ManagerHub_Slide.PlayBeforeTerm, "59:59" },
        { "zz", false, false, 3600, -1, 10, ManagerHub_Slide.PlayBeforeTerm, "59:59" },
    };

    [Theory]
    [MemberData(nameof(CountdownRows))]
    public void TheFirstTickShowsTheTermOfTheMatchsStateWithOneSecondLessInIt(string type, bool playNow, bool live, long playIn, long playBefore,
        long nextHome, string term, string countdown)
    {
        var reply = Reply;
        var next = Data(reply)["next_match"]!;
        next["match_type"] = type;
        // Replaces the whole object, so none of the fixture's own timing is left to affect the
        // choice of term.
        next["play_info"] = new JObject
        {
            ["play_now"] = playNow, ["is_live"] = live, ["play_in"] = playIn, ["play_before"] = playBefore, ["next_home_match"] = nextHome,
        };

        Open(reply);

        // The term is a template with "[countdown]" in it, so one comparison checks both the
        // chosen term and the format of the time.
        Assert.Equal(Term(term).Replace("[countdown]", countdown), _harness.Text(Slide + "NextMatch/Countdown"));
        Assert.Equal(ManagerHub_Slide.MatchTypeString(type), _harness.Text(Slide + "NextMatch/MatchType"));
        // Two more seconds must change the text, which shows that the counter keeps running after
        // its first tick.
        _harness.Advance(2f);
        Assert.NotEqual(Term(term).Replace("[countdown]", countdown), _harness.Text(Slide + "NextMatch/Countdown"));
    }

    /// <summary>Match type, play now, play in, play before, next home match; the countdown has one second or none left.</summary>
    public static TheoryData<string, bool, long, long, long, string> OverdueRows => new()
    {
        { "l", false, 1, -1, 500, NextMatch_Slide.KickOffSoonText },
        { "l", false, 1, -1, -1, NextMatch_Slide.KickOffSoonText },
        { "l", true, 0, 1, 10, "Both managers can kick off" },
        { "l", true, 0, -1, 10, "Both managers can kick off" },
        { "c", false, 1, -1, 10, NextMatch_Slide.KickOffSoonText },
        { "c", true, 0, 1, 10, "Both managers can kick off" },
        { "cl", false, 1, -1, 10, NextMatch_Slide.KickOffSoonText },
        { "zz", false, 0, 1, 10, "Both managers can kick off" },
    };

    /// <summary>
    /// In these rows a play in of 1 gives the "soon" text and a play in of 0 gives "Both managers
    /// can kick off". Play now does not decide it alone: the last row has it false and still
    /// expects the second text.
    /// </summary>
    [Theory]
    [MemberData(nameof(OverdueRows))]
    public void ACountdownThatHasRunOutReadsSoonOrThatBothCanKickOffNeverInZero(string type, bool playNow, long playIn, long playBefore, long nextHome,
        string text)
    {
        var reply = Reply;
        var next = Data(reply)["next_match"]!;
        next["match_type"] = type;
        next["play_info"] = new JObject
        {
            ["play_now"] = playNow, ["is_live"] = false, ["play_in"] = playIn, ["play_before"] = playBefore, ["next_home_match"] = nextHome,
        };

        Open(reply);
        Assert.Equal(text, _harness.Text(Slide + "NextMatch/Countdown"));
        // Three more ticks take the value further below zero, and the text must stay as it is
        // without turning into a time.
        _harness.Advance(3f);
        Assert.Equal(text, _harness.Text(Slide + "NextMatch/Countdown"));
    }

    [Fact]
    public void ALiveMatchShowsLiveWithoutATimerAndALiveChampionsLeagueTickOnlyFillsItsCountdown()
    {
        var reply = Reply;
        // The live flag outranks the timing values: the label gets the live term and the counter
        // is off, so three seconds of ticks leave it alone.
        Data(reply)["next_match"]!["play_info"]!["is_live"] = true;
        var hub = Open(reply);
        _harness.Advance(3f);
        Assert.Equal(Term(ManagerHub_Slide.LiveTerm), hub.matchCountdown.Text);
        Assert.False(hub.nextMatchCounter);

        // Sets the state by hand to test a single tick: 66 drops to 65, shown as 1:05. The tick
        // fills the placeholder in the text the label already has and does not pick a term.
        hub.matchType = "cl";
        hub.matchTimeCountdownValue = 66;
        hub.matchCountdown.Text = "Half time [countdown]";
        hub.UpdateCounters();
        Assert.Equal("Half time 1:05", hub.matchCountdown.Text);
        Assert.Equal("xx", ManagerHub_Slide.MatchTypeString(null));
    }

    [Fact]
    public void UntilTheFirstMatchIsDoneTheHubAsksForTheFixedMatchAndShowsItsOpponentWithAnEmptyCountdown()
    {
        var reply = Reply;
        var opponent = Data(reply)["next_match"]!["opponent_info"]!;
        // The name must be changed before the token is used again below. Json.NET clones a token
        // that already has a parent when it is added elsewhere, so a later edit of this one would
        // not reach fake_match.
        opponent["name"] = "Rovers <b>FC</b>";
        // With next_match gone, the opponent on the panel can only come from fake_match.
        Data(reply).Remove("next_match");
        Data(reply)["fake_match"] = new JObject { ["match"] = new JObject { ["clubs"] = new JObject { ["away"] = opponent } } };

        var hub = Open(reply);
        _harness.Advance(2f);

        // Nothing in the test marks this event; opening the hub before the first match is done
        // does.
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.FIRST_MATCH_CHECK));
        Assert.Equal("1", Field(_harness.Fake!.RequestsTo(ManagerHub_Slide.API_CALL_GET_MANAGER_HUB).Last(), ManagerHub_Slide.FakeMatchField));
        Assert.Equal(RichText.Escape("Rovers <b>FC</b>"), hub.matchOpponent.Text);
        Assert.Equal("<sprite=10> 王伟", hub.matchOpponentUser.Text);
        Assert.Equal(Term("Tournaments/TourneyNames/League"), hub.matchTypeLabel.Text);
        Assert.Equal("", hub.matchCountdown.Text);
        Assert.True(hub.btnKickoff.Owner.ActiveSelf);

        TutorialProgress.MarkEventAsCompleted(TutorialEvent.FIRST_MATCH_DONE);
        hub = Open(Reply);
        // Null means that the field is absent from the second request, so the real next match is
        // asked for.
        Assert.Null(Field(_harness.Fake.RequestsTo(ManagerHub_Slide.API_CALL_GET_MANAGER_HUB).Last(), ManagerHub_Slide.FakeMatchField));
        Assert.Equal("上海海港 FC", hub.matchOpponent.Text);
    }

    [Fact]
    public void WithoutANextMatchTheSeasonsEndTextShowsAndTheFixturesWayAndCountdownGo()
    {
        var reply = Reply;
        // A missing next_match counts as the end of the season and not as a bad reply, so Open
        // still succeeds here.
        Data(reply).Remove("next_match");
        var hub = Open(reply);

        Assert.Equal(Term(ManagerHub_Slide.NoMoreMatchesTerm), hub.noMoreMatchesSeasonLabel.Text);
        Assert.False(hub.noMatchesObj.ActiveSelf);
        Assert.False(hub.goToFixturesBtn.Owner.ActiveSelf);
        Assert.False(hub.matchCountdown.Owner.ActiveSelf);
        Assert.False(hub.btnKickoff.Owner.ActiveSelf);
    }

    [Fact]
    public void TheManagerPanelShowsExperienceLevelAndFillAndBoostersTurnItToTheLevelUpLook()
    {
        // The name comes from DataManager's club and not from the reply, so it is set before the
        // hub is built. Its tags check the escaping.
        DataManager.Instance.Club.managerName = "Li <i>Wei</i>";
        var hub = Open(Reply);
        Assert.True(hub.managerInfoObj.ActiveSelf);
        Assert.Equal(RichText.Escape("Li <i>Wei</i>"), _harness.Text(Manager + "Name"));
        Assert.Equal("130 / 200", _harness.Text(Manager + "Progress"));
        Assert.Equal(Term(ManagerHub_Slide.ExperienceLevelTerm) + " 2", _harness.Text(Manager + "Level"));
        // The fill is 0.3 of the full 325, which is 97.5 wide. The label's 130 / 200 would give
        // 0.65, so bar and label do not show the same ratio.
        Assert.Equal(0.3f * 325f, hub.managerProgressFill.SizeDelta.X, 0.01f);
        Assert.Equal(35.8f, hub.managerProgressFill.SizeDelta.Y, 0.01f);
        Assert.Equal((MainButton.ButtonColors.Blue, Term(ManagerHub_Slide.ShowMoreTerm)), (hub.managerInfoBtn.ButtonColor, hub.managerInfoBtn.labelText!.Text));
        Assert.Equal((true, false), (hub.managerProgressBar.ActiveSelf, hub.levelUpEffect.ActiveSelf));
        Assert.Contains(_harness.Fake!.Requests, r => r.Path.EndsWith(LogoHelper.ProfileImagePath, StringComparison.Ordinal));

        // The panel is drawn again from the kept hubReply when the social flow ends, so changing
        // the parsed value and raising the event is enough, with no wait for another reply.
        hub.hubReply!.managerInfo!.availableBoosters = 2;
        RaiseSocialFlowEnd();
        Assert.Equal((MainButton.ButtonColors.Orange, ""), (hub.managerInfoBtn.ButtonColor, hub.managerInfoBtn.labelText!.Text));
        Assert.Equal((false, true), (hub.managerProgressBar.ActiveSelf, hub.levelUpEffect.ActiveSelf));
    }

    [Fact]
    public void AGiftOrAnAchievementTakesTheManagerPanelsPlace()
    {
        var withGift = Reply;
        Data(withGift)["gifts"] = new JObject { ["type"] = "DAY_1", ["countdown"] = 7200, ["days"] = 1 };
        // With both keys present the gift card wins and the achievement stays hidden. The second
        // half leaves the gift out, and then the achievement takes the place.
        Data(withGift)["achievement"] = new JObject { ["type"] = "play_ball", ["claimable"] = true };
        var hub = Open(withGift);
        Assert.True(hub.hasGiftData);
        // The card's countdown has ticked once as it showed.
        Assert.Equal(("DAY_1", 7199L), (hub.giftForPlayer!.type, hub.giftForPlayer.timeLeft));
        Assert.Equal((true, false, false), (hub.rewardCardHolder.ActiveSelf, hub.achObj.ActiveSelf, hub.managerInfoObj.ActiveSelf));
        Assert.Equal(Term(ManagerHub_Slide.LoginRewardTerm), hub.loginReward.Text);

        var withAchievement = Reply;
        Data(withAchievement)["achievement"] = new JObject { ["type"] = "play_ball", ["claimable"] = true };
        hub = Open(withAchievement);
        Assert.Equal((false, true, false), (hub.rewardCardHolder.ActiveSelf, hub.achObj.ActiveSelf, hub.managerInfoObj.ActiveSelf));
    }

    /// <summary>
    /// Columns: the tapped button, the page it opens, the club slide expected in the options and
    /// the start slide. An empty club slide means that there is none to check.
    /// </summary>
    [Theory]
    [InlineData(Slide + "NextMatch/Kickoff", PageState.Page_Next_Match, "", 0)]
    [InlineData(Slide + "Fixtures/GoToFixtures", PageState.Page_Club, ManagerHub_Slide.FixturesSlide, 0)]
    [InlineData(Manager + "ManagerButton", PageState.Page_Club, ManagerHub_Slide.StaffSlide, 1)]
    [InlineData(Slide + "TopCard/Achievement/SeeAll", PageState.Page_Achievements, "", 0)]
    public void EachButtonOpensItsPageAfterTheHubWithItsSlide(string button, PageState page, string clubSlide, int startSlide)
    {
        var reply = Reply;
        // The "see all" button sits on the achievement card, which needs an achievement in the
        // reply to show.
        if (page == PageState.Page_Achievements) Data(reply)["achievement"] = new JObject { ["type"] = "play_ball" };
        Open(reply);

        _harness.Tap(button).Frames(PageHarness.FramesToStartAPage);

        Assert.Equal(page, _harness.Pages.CurrentPageState);
        // The hub has to be on top of the history, so that going back from the opened page returns
        // to it.
        Assert.Equal(PageState.Page_ManagerHub, _harness.Pages._HistoryStack.Peek().GetPageState());
        // The default of -1 tells a missing option apart from start slide 0.
        Assert.Equal(startSlide, _harness.Pages.GetPageOptions().GetInt(PageManager.OPTS_START_SLIDE, -1));
        // The club page takes the one-shot slide and keeps it in its options.
        if (clubSlide.Length > 0) Assert.Equal(clubSlide, _harness.Pages.GetPageOptions().GetString(Club_Page.OPTS_SLIDE, ""));
    }

    /// <summary>
    /// A league that has "ended" still counts as ENTERED.
    /// </summary>
    [Theory]
    [InlineData("not_entered", LeagueStatus.NOT_ENTERED)]
    [InlineData("pending", LeagueStatus.PENDING)]
    [InlineData("entered", LeagueStatus.ENTERED)]
    [InlineData("ended", LeagueStatus.ENTERED)]
    public void TheLeagueStatusTextGivesTheStatus(string text, LeagueStatus status)
    {
        var reply = Reply;
        Data(reply)["league_status"] = text;
        Assert.Equal(status, Open(reply).currentLeagueStatus);
    }

    [Fact]
    public void BackFromTheBackgroundTheGiftsCountdownLosesTheRealSecondsThatWentBy()
    {
        var hub = Open(Reply);
        // The gift is put in by hand and its timer object switched on, so the countdown starts
        // from a known 100.
        hub.giftForPlayer = new Kelvo.Gift { timeLeft = 100 };
        hub.rewardTimerObj.SetActive(true);

        _harness.Host.SetPaused(true);
        _harness.Advance(5f);
        _harness.Host.SetPaused(false);

        // Five seconds away leave 95; the 94 allows for one ordinary tick around the pause.
        Assert.InRange(hub.giftForPlayer.timeLeft, 94, 95);
    }

    [Fact]
    public void EveryRemovedOrMistypedKeyEndsOnTheBuiltHubAndOnlyAMissingDataOnTheErrorMessage()
    {
        _harness.Fake!.ReplyJson(Brisko_DeltaDNA.RequestEngagementPath, """{"data": {}}""")
            .Reply(LogoHelper.ProfileImagePath, FakeReply.Status(404));
        // The last mutation's message goes before the next load, so each one is judged on its own.
        void Load(PageHarness harness)
        {
            if (Modal.Instance.IsVisible) Modal.Instance.Hide(false);
            harness.Advance(0.3f);
            harness.Pages.ShowPage(PageState.Page_ManagerHub, false, 0);
        }
        // Feeds the reply once per mutation, with a key removed or given another type. The first
        // check recognises the error message, the second a hub built with its data, and the
        // mutations that ended on the message come back.
        var failed = _harness.FeedMutatedReplies(ManagerHub_Slide.API_CALL_GET_MANAGER_HUB, Reply, Load,
            harness => ShowsErrorMessage,
            harness => !ShowsErrorMessage && harness.Pages.CurrentSlide is ManagerHub_Slide { hubReply.hasData: true });
        // Only damage to "data" itself may end in the message. A new key that is read without a
        // fallback would add its mutation to this list.
        Assert.Equal(["data removed", "data as String"], failed.Select(m => m.ToString()));
    }

    /// <summary>
    /// An absent data key, an error reply and an explicit null all have to end the same way.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"error\": \"no_club\"}")]
    [InlineData("{\"data\": null}")]
    public void AReplyWithoutItsDataShowsTheErrorMessageInsteadOfEmptyPanels(string reply)
    {
        _harness.Fake!.ReplyJson(ManagerHub_Slide.API_CALL_GET_MANAGER_HUB, reply);
        _harness.Pages.ShowPage(PageState.Page_ManagerHub, true, 0);

        // Waits for the message and for the spinner to go, so a spinner left running over the
        // message fails the test.
        Assert.True(_harness.RunUntil(() => ShowsErrorMessage && !LoadingSpinner.spinnerIsActive), "no error message came");
        // The hub is still the current slide under the message, but no quest has been built on it.
        Assert.Empty(Hub.dailyQuestsHolder.Children);
    }

    [Fact]
    public void NumbersTooBigForTheirFieldsKeepTheDefaultsAndTheRestOfTheHubShows()
    {
        var reply = Reply;
        // The number does not fit a long, so it cannot be written as a C# integer literal. Parsing
        // it gives a JSON integer that overflows only when the hub converts it.
        Data(reply)["manager_info"]!["available_boosters"] = JToken.Parse("99999999999999999999999");
        Data(reply)["next_match"]!["match_id"] = JToken.Parse("99999999999999999999999");
        // 1e40 is a valid double but lies beyond the range of float, decimal and long.
        Data(reply)["quests"]![0]!["reward"] = new JObject { ["cash"] = 1e40 };
        Data(reply)["to_next_quest"] = JToken.Parse("-99999999999999999999999");

        var hub = Open(reply);

        Assert.Equal(MainButton.ButtonColors.Blue, hub.managerInfoBtn.ButtonColor);
        Assert.Equal("130 / 200", _harness.Text(Manager + "Progress"));
        // Each bad number falls back on its own: the match id becomes 0 while the opponent, read
        // from the same next_match object, still shows.
        Assert.Equal(0, hub.matchId);
        Assert.Equal("上海海港 FC", hub.matchOpponent.Text);
        Assert.Equal("", hub.dailyQuestsHolder.Children[0].GetComponent<DailyQuest>()!.rewardLabel.Text);
        Assert.Equal(0, hub.timeToNextQuestValue);
    }

    /// <summary>
    /// A visible modal is not enough, since other dialogs use the same Modal; the content must
    /// carry the data error component.
    /// </summary>
    private static bool ShowsErrorMessage => Modal.Instance.IsVisible && Modal.Instance.CurrentContent?.GetComponent<DataError_MoadalContent>() is not null;

    /// <summary>
    /// Gives null when the request has no such field, which is how the tests see that it was left
    /// out.
    /// </summary>
    private static string? Field(RecordedRequest request, string name) =>
        request.Fields.Where(field => field.Key == name).Select(field => field.Value).FirstOrDefault();

    /// <summary>What the social flow raises when it ends; the stand-in never ends one by itself.</summary>
    private static void RaiseSocialFlowEnd()
    {
        // Code outside the class cannot raise its event, so the delegate is read from the private
        // static field that a field-like event keeps under its own name. Giving the event custom
        // accessors would remove that field and break this.
        var handlers = (Action?)typeof(FacebookConnectionSystem).GetField(nameof(FacebookConnectionSystem.onFacebookDone),
            BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null);
        // The delegate is null while nobody has subscribed, so the hub must be open before this is
        // called.
        handlers!.Invoke();
    }
}
