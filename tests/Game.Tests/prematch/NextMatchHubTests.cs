/*
 * Drives the next-match hub as a player would: a test edits a fixture reply, Open serves it and
 * waits for the slide, and the assertions read scene objects, labels, colours and the slide's own
 * fields. Match and Status return live parts of the reply, so edits belong before Open, which
 * turns the reply into text when it is called. The constructor puts the shared tutorial and
 * preference state past the first match, and two tests undo one mark to reach the first visit and
 * the scripted match. Tests of failing replies call ShowPage themselves, because Open insists on a
 * hub with data.
 */
using System.Numerics;
using Engine.Net;
using Newtonsoft.Json.Linq;
using static NextMatch_Slide;

/// <summary>The next-match hub after the first match, driven like a player, its reply from the next-match fixture through the fake transport.</summary>
public sealed class NextMatchHubTests : IDisposable
{
    private const string Tabs = "Slides/NextMatch/TabHolder/Tabs/";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    /// <summary>
    /// FIRST_MATCH_DONE decides which call the page makes: without it the scripted match is asked
    /// for instead of the next match. The first-visit mark for the next match keeps the assistant's
    /// welcome away. The club and user ids come from the home team of the fixture's league match,
    /// so the user plays at home unless a test swaps the sides.
    /// </summary>
    public NextMatchHubTests()
    {
        foreach (var done in new[] { TutorialEvent.FIRST_MATCH_CHECK, TutorialEvent.FIRST_MATCH_UNDERWAY_CHECK, TutorialEvent.FIRST_MATCH_DONE })
            TutorialProgress.MarkEventAsCompleted(done);
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_VISIT_NEXT_MATCH);
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_VISIT_WORLD_TOUR);
        var own = Fixture.SelectToken("data.match.l.home_team")!;
        DataManager.Instance.SetClubId((long)own["id"]!);
        DataManager.Instance.SetUserId((long)own["user_id"]!);
        // Visits after the first ask for an engagement, so that request needs an answer as well.
        _harness.Fake!.ReplyJson(Brisko_DeltaDNA.RequestEngagementPath, """{"data": {}}""");
    }

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Load is called on each read, so a test keeps the result in a local and makes its edits on
    /// that one object before serving it.
    /// </summary>
    private static JObject Fixture => Fixtures.Load("next-match.json");

    /// <summary>
    /// Returns the object inside the reply, not a copy, so writing to the result changes the reply.
    /// The cast throws when match is not an object, so a reply with match set to false cannot go
    /// through here.
    /// </summary>
    private static JObject Match(JObject reply) => (JObject)reply["data"]!["match"]!;

    private static JObject Status(JObject reply) => (JObject)Match(reply)["match_status"]!;

    private static string T(string term) => LocalizeHelper.Translate(term);

    /// <summary>
    /// Registers the reply, shows the page and waits until a new slide has its data and the spinner
    /// is gone. The comparison with the earlier slide matters when a test opens the hub twice: the
    /// old slide already has data and could end the wait too soon. A reply that ends in the error
    /// message does not meet the condition and fails the assert.
    /// </summary>
    private NextMatch_Slide Open(JObject reply)
    {
        _harness.Fake!.ReplyJson(API_CALL_GET_NEXT_MATCH, reply.ToString());
        var before = _harness.Pages.CurrentSlide;
        _harness.Pages.ShowPage(PageState.Page_Next_Match, true, 0);
        Assert.True(_harness.RunUntil(() => _harness.Pages.CurrentSlide is NextMatch_Slide { dataForRewards: not null } hub && hub != before
                                             && !LoadingSpinner.spinnerIsActive), "the hub never showed its reply");
        return (NextMatch_Slide)_harness.Pages.CurrentSlide!;
    }

    /// <summary>A copy of the fixture's league match as another competition's object.</summary>
    private static JObject Competition(JObject reply, JObject playInfo)
    {
        // The clone keeps the league's own match untouched when play_info is replaced. The teams
        // and the match id remain those of the league until a test changes them.
        var competition = (JObject)Match(reply)["l"]!.DeepClone();
        competition["play_info"] = playInfo;
        return competition;
    }

    /// <summary>
    /// Times are in seconds. The two nullable arguments add their key only when given, so a case
    /// can tell an absent key from one that holds false or zero. PlayInfo(playIn: 3600, nextHome:
    /// 600) yields five keys and no prep_status.
    /// </summary>
    private static JObject PlayInfo(bool live = false, bool now = false, int playIn = 0, int playBefore = -1, int? nextHome = null, bool? prepared = null)
    {
        var info = new JObject { ["is_live"] = live, ["play_now"] = now, ["play_in"] = playIn, ["play_before"] = playBefore };
        if (nextHome is { } home) info["next_home_match"] = home;
        if (prepared is { } prep) info["prep_status"] = prep;
        return info;
    }

    /// <summary>Tab, play info, whether the own club is at home; the sub-panel shown and the line written on the first frame.</summary>
    public static TheoryData<string, JObject, bool, string, string?> MatchStates => new()
    {
        { "l", PlayInfo(live: true), true, "MatchLive", null },
        { "l", PlayInfo(now: true, playBefore: 120), true, "MatchReady", "MatchReady/ReadyLabel=" + T(PlayBeforeCountdownTerm).Replace("[countdown]", "1:59") },
        // Nothing to count down: the line ends on its words, not on the colon that led to the countdown.
        { "l", PlayInfo(now: true), true, "MatchReady", "MatchReady/ReadyLabel=Both managers can kick off" },
        { "l", PlayInfo(playIn: -1), true, "MatchTomorrow", "ReadyForKickoffIn=" + KickOffSoonText },
        { "l", PlayInfo(playIn: -1), false, "WaitingForAway", null },
        { "l", PlayInfo(playIn: 3600), true, "MatchTomorrow", "ReadyForKickoffIn=" + T(ReadyForKickOffInTerm).Replace("[countdown]", "59:59") },
        { "l", PlayInfo(playIn: 3600, nextHome: 600), false, "WaitingForAway", "WaitingForAway/HomeTimer=" + T(NextHomeCountdownTerm).Replace("[countdown]", "9:59") },
        { "l", PlayInfo(playIn: 3600, prepared: false), true, "MatchTomorrow", null },
        { "c", PlayInfo(playIn: 3600, prepared: false), true, "PreparingForFinale", "PreparingForFinale/Time=" + T(KicksOffInTerm).Replace("[countdown]", "59:59") },
        { "c", PlayInfo(playIn: 3600, prepared: true), true, "FinaleIsPrepared", "FinaleIsPrepared/Time=" + T(KicksOffInTerm).Replace("[countdown]", "59:59") },
        { "c", PlayInfo(playIn: -1), true, "WaitingForAway", null },
        { "c", PlayInfo(playIn: -5), true, "", null },
        { "cl", PlayInfo(playIn: -1), true, "MatchTomorrow", "ReadyForKickoffIn=" + KickOffSoonText },
        { "cl", PlayInfo(playIn: -5), false, "WaitingForAway", null },
    };

    /// <summary>
    /// Countdowns read one second below the number sent, as time is already running at the first
    /// reading: 120 gives 1:59, 600 gives 9:59 and 3600 gives 59:59. Negative values have no
    /// countdown. At -1 the league at home reads the soon text while the cup shows WaitingForAway,
    /// and at -5 the cup shows none of the sub-panels.
    /// </summary>
    [Theory]
    [MemberData(nameof(MatchStates))]
    public void EachPlayInfoShowsItsMatchStateAndCountsDownItsLine(string tab, JObject playInfo, bool ownHome, string subPanel, string? line)
    {
        var reply = Fixture;
        var competition = Competition(reply, playInfo);
        // Both teams are read before either is written, so the swap needs no temporary. The user's
        // club is the fixture's home team, so after the swap it plays away.
        if (!ownHome) (competition["home_team"], competition["away_team"]) = (competition["away_team"], competition["home_team"]);
        Match(reply)[tab] = competition;
        // match_tab picks the tab that opens. The status under the tab's own key is a matchday for
        // the league and a round for the other two, hence 7 there and 3 elsewhere.
        Status(reply)["match_tab"] = tab;
        Status(reply)[tab] = "3";
        if (tab == "l") Status(reply)["l"] = "7";

        var hub = Open(reply);

        const string panel = "Slides/NextMatch/Area/Match/";
        Assert.True(_harness.Find(panel[..^1]).ActiveSelf);
        var subPanels = new[] { "MatchReady", "MatchLive", "WaitingForAway", "MatchTomorrow", "PreparingForFinale", "FinaleIsPrepared" };
        // SingleOrDefault throws when two sub-panels are active, so this also proves that they
        // exclude one another. With none active it gives null, which becomes the empty string that
        // the cup case at -5 expects.
        Assert.Equal(subPanel, subPanels.SingleOrDefault(p => _harness.Find(panel + p).ActiveSelf) ?? "");
        if (line is not null)
        {
            // Split at the first equals sign, because the path has none while the text after it
            // might.
            var (path, text) = (line[..line.IndexOf('=')], line[(line.IndexOf('=') + 1)..]);
            Assert.Equal(text, _harness.Text(panel + path));
        }
        Assert.Equal((long)competition["match_id"]!, hub.currentMatchID);
    }

    /// <summary>Tab, play info with one second left, whether the own club is at home; the line that counts down and what it reads at the end.</summary>
    public static TheoryData<string, JObject, bool, string, string> OverdueStates => new()
    {
        { "l", PlayInfo(playIn: 1), true, "ReadyForKickoffIn", KickOffSoonText },
        { "l", PlayInfo(playIn: 3600, nextHome: 1), false, "WaitingForAway/HomeTimer", KickOffSoonText },
        { "l", PlayInfo(now: true, playBefore: 1), true, "MatchReady/ReadyLabel", "Both managers can kick off" },
        { "c", PlayInfo(playIn: 1, prepared: false), true, "PreparingForFinale/Time", KickOffSoonText },
        { "c", PlayInfo(playIn: 1, prepared: true), true, "FinaleIsPrepared/Time", KickOffSoonText },
        { "cl", PlayInfo(playIn: 1), true, "ReadyForKickoffIn", KickOffSoonText },
    };

    /// <summary>The server may still tell the same state with nothing left when the hub asks again at zero.</summary>
    [Theory]
    [MemberData(nameof(OverdueStates))]
    public void ACountdownThatRunsOutReadsSoonAndStillDoesWhenTheServerSaysItIsOverdue(string tab, JObject playInfo, bool ownHome, string line, string text)
    {
        // Builds a complete reply for each of the two requests with the same tab, sides and
        // status, so the two differ in play_info alone.
        JObject ReplyWith(JObject info)
        {
            var reply = Fixture;
            var competition = Competition(reply, info);
            if (!ownHome) (competition["home_team"], competition["away_team"]) = (competition["away_team"], competition["home_team"]);
            Match(reply)[tab] = competition;
            Status(reply)["match_tab"] = tab;
            Status(reply)[tab] = tab == "l" ? "7" : "3";
            return reply;
        }
        Open(ReplyWith(playInfo));
        // A clone, because playInfo belongs to the theory data and the first reply was built from
        // it.
        var overdue = (JObject)playInfo.DeepClone();
        // Just the number that was 1 drops to 0. With play_in 3600 and next_home_match 1, the
        // kick-off stays an hour away while the home timer is overdue. A missing key gives null
        // and is passed over.
        foreach (var key in new[] { "play_in", "play_before", "next_home_match" })
            if ((int?)overdue[key] == 1) overdue[key] = 0;
        // The second reply has to be in place before the clock reaches zero, since the hub asks by
        // itself at that moment.
        _harness.Fake!.ReplyJson(API_CALL_GET_NEXT_MATCH, ReplyWith(overdue).ToString());
        const string panel = "Slides/NextMatch/Area/Match/";

        // About half of the last second is left, and the line already reads its closing text
        // rather than a countdown of zero.
        _harness.Advance(0.5f);
        Assert.Equal(text, _harness.Text(panel + line));
        _harness.Advance(1f);
        // Opening the hub made the first request, so a count of two means that the countdown
        // caused one more. Waiting for the spinner lets the rebuilt tab be read, not the old one.
        Assert.True(_harness.RunUntil(() => _harness.Fake.RequestsTo(API_CALL_GET_NEXT_MATCH).Count() == 2 && !LoadingSpinner.spinnerIsActive), "no second ask");
        _harness.Frames(3);
        Assert.Equal(text, _harness.Text(panel + line));
    }

    [Fact]
    public void AReadyMatchGoesToTheMatchWithTheBallAndTheKickOffOpensTheRedirectPage()
    {
        var reply = Fixture;
        Match(reply)["l"]!["play_info"] = PlayInfo(now: true);
        var hub = Open(reply);

        Assert.Equal(T(GoToMatchTerm), hub.mainActionButton.labelText!.Text);
        Assert.Equal((hub.iconBall, KickOffIconSize), (hub.kickOffBtnImage.Sprite, hub.kickOffBtnImage.RectTransform.SizeDelta));
        _harness.Frames(10).Tap("Slides/NextMatch/Area/Match/MatchReady/KickOff").Frames(3);

        Assert.Equal(PageState.Page_MatchRedirect, _harness.Pages.CurrentPageState);
        // The match id travels in the page options, where the redirect page finds the match it has
        // to ask for.
        Assert.Equal((long)Match(reply)["l"]!["match_id"]!, _harness.Pages.GetPageOptions().GetLong(OptMatchId, 0));
    }

    [Fact]
    public void TheMatchPanelIsDressedAndATabPressSweepsTheShineOverTheKickOff()
    {
        const string Panel = "Slides/NextMatch/Area/Match/";
        var reply = Fixture;
        Match(reply)["l"]!["play_info"] = PlayInfo(now: true);
        Match(reply)["c"] = Competition(reply, PlayInfo(now: true));
        Status(reply)["c"] = "4";
        var hub = Open(reply);
        var figure = _harness.Find(Panel + "Effects/Players/Figure1").Transform;
        // Start values are read before time advances, as the figure slides and the shirt turns
        // from here on.
        var startX = figure.LocalPosition.X;
        var shirt = _harness.Find(Panel + "AwayShirt").Transform;
        var facing = shirt.LocalRotation;
        _harness.Advance(2f);

        Assert.True(_harness.Get<Engine.UI.CanvasGroup>(Panel + "Effects/Flare1").Alpha > 0.5f);
        // The figure must have moved at least one unit from its start without passing -195.
        Assert.InRange(figure.LocalPosition.X, startX + 1f, -195f);
        Assert.NotEqual(facing, shirt.LocalRotation);
        var shine = hub.kickOffShine!;
        // The shine is transparent until a tab is pressed, so the alpha seen after the tap comes
        // from the tap.
        Assert.Equal(0f, shine.shineObj.Color.A);

        _harness.Tap(Tabs + "Cup").Frames(2);
        Assert.True(shine.shineObj.Color.A > 0f);
        // Half a second covers the whole sweep: the shine rests at its end position, is
        // transparent again and holds the cup as its current id.
        _harness.Advance(0.5f);
        Assert.Equal(ButtonShine.SweepEndX, shine.Transform.LocalPosition.X, 0.01f);
        Assert.Equal(0f, shine.shineObj.Color.A);
        Assert.Equal((int)LeagueType.CUP, shine.currentID);
    }

    [Fact]
    public void ACountdownAtZeroAsksOnceAndRebuildsTheTabWithTheRowStillShown()
    {
        var first = Fixture;
        Match(first)["l"]!["play_info"] = PlayInfo(playIn: 2);
        var hub = Open(first);
        Assert.True(_harness.Find("Slides/NextMatch/Area/Match/MatchTomorrow").ActiveSelf);

        // play_now and is_live are both true here and live wins, so the tab must come back with
        // MatchLive, not MatchReady.
        var second = Fixture;
        Match(second)["l"]!["play_info"] = PlayInfo(now: true, live: true);
        _harness.Fake!.ReplyJson(API_CALL_GET_NEXT_MATCH, second.ToString());
        // The countdown starts at two seconds, so 2.5 carries it past zero and sets off the
        // reload.
        _harness.Advance(2.5f);
        Assert.True(_harness.RunUntil(() => _harness.Find("Slides/NextMatch/Area/Match/MatchLive").ActiveSelf), "the reload never rebuilt the tab");
        // Three more seconds give a repeated request time to show itself. The total must stay at
        // two: the opening and the one reload.
        _harness.Advance(3f);

        Assert.Equal(2, _harness.Fake.RequestsTo(API_CALL_GET_NEXT_MATCH).Count());
        Assert.True(hub.nextMatchButtons.Owner.ActiveSelf);
        Assert.Equal(LeagueType.LEAGUE, hub.currentID);
    }

    [Fact]
    public void TimeAwayFromTheAppComesOffTheCountdown()
    {
        var reply = Fixture;
        Match(reply)["l"]!["play_info"] = PlayInfo(playIn: 3600);
        var hub = Open(reply);
        var before = hub.timeLeftBeforeMatch;

        // The clock runs on for 100 seconds while the app is paused, and the hub has to take them
        // off once it resumes.
        _harness.Host.SetPaused(true);
        _harness.Advance(100f);
        _harness.Host.SetPaused(false);
        _harness.Frames(1);

        // 3600 less 100 leaves about 3500 seconds, or 58:20, so the label begins with 58. The
        // range leaves room for the frames around the pause.
        Assert.InRange(before - hub.timeLeftBeforeMatch, 99.5, 101);
        Assert.StartsWith(T(ReadyForKickOffInTerm).Replace("[countdown]", "58:"), _harness.Text("Slides/NextMatch/Area/Match/ReadyForKickoffIn"));
    }

    /// <summary>Status texts of the cup, the international tournament and masters; the tab's label and colour.</summary>
    public static TheoryData<string, string, string, string> TabLabels => new()
    {
        { "c", "6", "Cup", H(CupTerm) + "<size=20><Aabb>" + T(RoundTerm) + "</Aabb> 4</size>" },
        { "c", "9", "Cup", H(CupTerm) + "<size=20><Aabb>" + T(RoundTerm) + "</Aabb> 1</size>" },
        { "c", "5", "Cup", L(CupTerm, "Tournaments/RoundNames/Roundof32") },
        { "c", "winner", "Cup", W(CupTerm) },
        { "c", "dnq", "Cup", L(CupTerm, NotQualifiedLineTerm) },
        { "cl", "5", "International", L(ChampionsLeagueTerm, GroupStageTerm) },
        { "cl", "1", "International", L(ChampionsLeagueTerm, "Tournaments/RoundNames/Final") },
        { "masters", "waiting", "Masters", L(MastersLeagueTerm, WaitingForDrawTerm) },
    };

    /// <summary>
    /// Status numbers count down towards the final: 1 reads Final and 5 reads the round of 32 in
    /// the cup. Earlier cup rounds have a number in place of a name, where 6 reads round 4 and 9
    /// reads round 1. Words such as winner, dnq and waiting choose a line of their own. For the
    /// international tournament 5 is the group stage, so the same number can mean different things
    /// in two competitions.
    /// </summary>
    [Theory]
    [MemberData(nameof(TabLabels))]
    public void EachStatusGivesItsTabItsLabel(string key, string status, string tab, string label)
    {
        var reply = Fixture;
        Status(reply)[key] = status;
        Open(reply);

        Assert.Equal(label, _harness.Get<MainButton>(Tabs + tab).labelText!.Text);
    }

    [Fact]
    public void TheTabsReadTheMatchdayTheDrawAndTheWorldToursDayInTheirColours()
    {
        var reply = Fixture;
        Status(reply)["l"] = "7";
        Status(reply)["c"] = "to_be_drawn";
        // dnq takes the masters tab away altogether, whereas the cup's tab gets a not-qualified
        // line for the same status.
        Status(reply)["masters"] = "dnq";
        reply["data"]!["season_day"] = "3";
        var hub = Open(reply);

        var league = _harness.Get<MainButton>(Tabs + "League");
        Assert.Equal(H(LeagueTerm) + "<size=20><Aabb>" + T(MatchdayTerm).Replace("[match_number]", "7").Replace("[total_rounds]", "13") + "</Aabb></size>",
            league.labelText!.Text);
        Assert.Equal(MainButton.ButtonColors.GreenActive, league.ButtonColor);
        Assert.Equal(MainButton.ButtonColors.Green, _harness.Get<MainButton>(Tabs + "Cup").ButtonColor);
        Assert.False(_harness.Find(Tabs + "Masters").ActiveSelf);
        Assert.Equal(H(WorldTourTerm) + "<size=20><Aabb>" + T(SeasonDayTerm).Replace("[day]", "3") + "</Aabb></size>",
            _harness.Get<MainButton>(Tabs + "WorldTour").labelText!.Text);

        // The world-tour hint: orange, its arrow bouncing from beside the tab until the tour is visited.
        Assert.Equal(MainButton.ButtonColors.Orange, _harness.Get<MainButton>(Tabs + "WorldTour").ButtonColor);
        Assert.True(hub.tutArrow.ActiveSelf);
        Assert.Equal(TutArrowStart.X, hub.tutArrow.Transform.LocalPosition.X);
        // The arrow can be anywhere in its bounce when it is read, so Y is held to a range while X
        // stays exact.
        Assert.InRange(hub.tutArrow.Transform.LocalPosition.Y, TutArrowStart.Y, TutArrowBounceY);
    }

    [Theory]
    [InlineData("season_done", SeasonDoneTerm, MainButton.ButtonColors.Blue)]
    [InlineData(null, null, MainButton.ButtonColors.Orange)]
    public void WithoutASeasonDayTheWorldTourTabIsItsNameAlone(string? day, string? line, MainButton.ButtonColors colour)
    {
        var reply = Fixture;
        // A null day removes the key itself, so the reply has no season_day at all and the label
        // must be the bare name.
        if (day is null) ((JObject)reply["data"]!).Remove("season_day");
        else reply["data"]!["season_day"] = day;
        // The orange hint lasts until this mark is set. The constructor sets a different one, the
        // plain first visit, so the blue case needs this as well.
        if (day is not null) PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_REALVISIT_WORLD_TOUR);
        Open(reply);

        var tab = _harness.Get<MainButton>(Tabs + "WorldTour");
        Assert.Equal(line is null ? H(WorldTourTerm) : L(WorldTourTerm, line), tab.labelText!.Text);
        Assert.Equal(colour, tab.ButtonColor);
    }

    [Fact]
    public void TheLeaguesLiveMatchGreysAndLocksTheCupAndTheTournamentButNotTheWorldTour()
    {
        var reply = Fixture;
        // is_live on the league is what locks the other two: both get a match an hour away and a
        // round status, so nothing of their own would grey them.
        Match(reply)["l"]!["play_info"] = PlayInfo(live: true, now: true);
        Match(reply)["c"] = Competition(reply, PlayInfo(playIn: 3600));
        Match(reply)["cl"] = Competition(reply, PlayInfo(playIn: 3600));
        Status(reply)["c"] = "4";
        Status(reply)["cl"] = "3";
        var hub = Open(reply);

        Assert.Equal(MainButton.ButtonColors.Grey, _harness.Get<MainButton>(Tabs + "Cup").ButtonColor);
        Assert.Equal(MainButton.ButtonColors.Grey, _harness.Get<MainButton>(Tabs + "International").ButtonColor);
        // Taps on the two grey tabs must leave the hub on the league. The world tour is tapped
        // afterwards to show that taps do reach the tabs and that the lock stops short of it.
        _harness.Frames(10).Tap(Tabs + "Cup").Frames(3).Tap(Tabs + "International").Frames(3);
        Assert.Equal(LeagueType.LEAGUE, hub.currentID);
        _harness.Tap(Tabs + "WorldTour").Frames(3);
        Assert.Equal(LeagueType.WORLDTOUR, hub.currentID);
    }

    [Fact]
    public void EveryCompetitionBetweenSeasonsPendsAndWithTheWorldTourTooTheBoardShowsAndNoTabReacts()
    {
        var reply = Fixture;
        // season_update on these three is not enough for the board: the cup tab reads pending and
        // still opens. The board also needs the world tour's key, which is added further down.
        foreach (var key in new[] { "l", "c", "cl" }) Match(reply)[key] = new JObject { ["season_update"] = true };
        var hub = Open(reply);
        Assert.Equal(L(CupTerm, PendingTerm), _harness.Get<MainButton>(Tabs + "Cup").labelText!.Text);
        Assert.Equal(MainButton.ButtonColors.Blue, _harness.Get<MainButton>(Tabs + "Cup").ButtonColor);
        Assert.False(hub.seasonUpdateOn);
        _harness.Frames(10).Tap(Tabs + "Cup").Frames(3);
        Assert.Equal(LeagueType.CUP, hub.currentID);

        Match(reply)["wt"] = new JObject { ["season_update"] = true };
        // The reply was edited after the first Open, so it takes a second one to serve the change.
        // This time the same tap on the cup leaves the hub on the league.
        hub = Open(reply);
        Assert.True(hub.seasonUpdateOn);
        Assert.True(hub.seasonUpdateObj.ActiveSelf);
        _harness.Frames(10).Tap(Tabs + "Cup").Frames(3);
        Assert.Equal(LeagueType.LEAGUE, hub.currentID);
    }

    [Fact]
    public void ALiveWorldTourMatchOffersTheEnlargedWatchButtonToItsRedirect()
    {
        var reply = Fixture;
        var league = (JObject)Match(reply)["l"]!;
        // With match_id 7001 the tour is live. In the test with oversized numbers the id falls
        // back to its default and the status is READY instead.
        Match(reply)["wt2"] = new JObject
        {
            ["tickets"] = 1, ["match_id"] = 7001, ["total_matches"] = 4, ["total_matches_required"] = 3,
            ["home_team"] = league["home_team"]!.DeepClone(), ["away_team"] = league["away_team"]!.DeepClone(), ["best_players"] = league["best_players"]!.DeepClone(),
        };
        // ch is the match_tab value that opens the world tour, although its data sits under wt2.
        Status(reply)["match_tab"] = "ch";
        var hub = Open(reply);

        Assert.Equal(WorldTourStatus.LIVE, hub.currentWorldTourStatus);
        Assert.Equal(LiveButtonSize, ((Engine.UI.RectTransform)hub.worldTourButton.buttonGraphics!.Transform).SizeDelta);
        Assert.Equal(LiveButtonY, hub.worldTourButton.Transform.LocalPosition.Y, 3);
        Assert.Equal(T(WatchTerm), hub.worldTourButton.labelText!.Text);
        Assert.True(hub.worldTourButtonLive.ActiveSelf && hub.challengesObj.ActiveSelf);
        hub.worldTourButton.ButtonClick!();
        _harness.Frames(3);
        Assert.Equal((PageState.Page_MatchRedirect, 7001L), (_harness.Pages.CurrentPageState, _harness.Pages.GetPageOptions().GetLong(OptMatchId, 0)));
    }

    [Fact]
    public void WithoutTheWorldToursOwnDataItsTabShowsItsGraphicsAndNoButton()
    {
        var reply = Fixture;
        // Without wt2 there is no ticket count and no match to act on, so the button goes while
        // the tour's graphics stay. The match panels must be hidden as well.
        Match(reply).Remove("wt2");
        Status(reply)["match_tab"] = "ch";
        var hub = Open(reply);

        Assert.True(hub.worldTourGraphics.ActiveSelf && hub.challengesObj.ActiveSelf);
        Assert.False(hub.worldTourButton.Owner.ActiveSelf);
        Assert.All(hub.matchStatusObj, panel => Assert.False(panel.ActiveSelf));
    }

    [Fact]
    public void TwoClubsOfOneFranchiseShowTheOwnSideYellowWithTheTintedIcon()
    {
        var reply = Fixture;
        var league = Match(reply)["l"]!;
        // Giving both clubs one franchise sets off the highlight. The user's club is at home, so
        // its two names turn yellow and its manager gets the icon, while the away club name stays
        // white and its manager's name stays bare.
        league["away_team"]!["franchise_id"] = league["home_team"]!["franchise_id"];
        var hub = Open(reply);

        var yellow = ColorSwatches.GetTextColor(TextColorPresets.YELLOW);
        Assert.Equal((yellow, yellow), (hub.homeTeamName.Color, hub.homeTeamManagerName.Color));
        Assert.Equal(OwnManagerIcon + " " + (string?)league["home_team"]!["manager_name"], hub.homeTeamManagerName.Text);
        Assert.Equal((string?)league["away_team"]!["manager_name"], hub.awayTeamManagerName.Text);
        Assert.Equal(ColorSwatches.GetTextColor(TextColorPresets.DEFAULT_WHITE), hub.awayTeamName.Color);
    }

    [Fact]
    public void NamesAreShownAsPlainText()
    {
        var reply = Fixture;
        // The tags in the name must appear as characters and not turn the label bold, so the
        // expected text is the escaped name. Just the start of the label is compared.
        Match(reply)["l"]!["away_team"]!["name_medium"] = "<b>Bold</b> 队";
        var hub = Open(reply);

        Assert.StartsWith(Engine.Text.RichText.Escape("<b>Bold</b> 队"), hub.awayTeamName.Text);
    }

    /// <summary>
    /// The first case carries dnq under its own type; the second has no status at all, which must
    /// count as not qualified too. The reason text differs with the tournament.
    /// </summary>
    [Theory]
    [InlineData("dnq", "conf", ConferenceLeagueTerm, "Tournaments/Conference league_text")]
    [InlineData(null, "cl", ChampionsLeagueTerm, "Matches/NextMatch/FinishTop4_toGetIn")]
    public void ANotQualifiedTournamentNamesItselfAndTheWayIn(string? status, string type, string name, string reason)
    {
        var reply = Fixture;
        Status(reply)["current_int_tourny"] = type;
        // Removing cl first keeps the fixture's own status out of both cases.
        Status(reply).Remove("cl");
        if (status is not null) Status(reply)[type] = status;
        // cl is the tab's key for whichever tournament current_int_tourny names, the conference
        // league included.
        Status(reply)["match_tab"] = "cl";
        var hub = Open(reply);

        Assert.True(hub.matchStatusObj[PanelNotQualified].ActiveSelf && hub.internationalDNQ.ActiveSelf);
        Assert.Equal(T(NotQualifiedTerm).Replace("[tournament]", T(name)), hub.intNotQualifiedText.Text);
        Assert.Equal(T(reason), hub.intNotQualifiedTextReason.Text);
    }

    [Fact]
    public void WithoutALeagueTheLeagueTabPendsAndTheCupShowsItsNoLeagueVariant()
    {
        var reply = Fixture;
        // A league match without play_info is what the hub takes for having no league.
        Match(reply)["l"]!.Value<JObject>()!.Remove("play_info");
        Status(reply)["c"] = "2";
        Match(reply)["c"] = Competition(reply, PlayInfo(playIn: 600));
        var hub = Open(reply);

        Assert.Equal(NextMatch_Slide.LeagueAvailability.NOT_AVAILABLE, hub.leagueAvailability);
        Assert.True(hub.matchStatusObj[PanelNoLeague].ActiveSelf);
        Assert.Equal(T(NoLeagueTerm).Replace("[amount]", "3"), hub.nullLeagueLabel.Text);
        // The cup has a status and a match 600 seconds away, yet its tab must still end on the
        // no-league variant, because the missing league decides.
        _harness.Frames(10).Tap(Tabs + "Cup").Frames(3);
        Assert.True(hub.matchStatusObj[PanelNotQualified].ActiveSelf && hub.cupNoLeague.ActiveSelf);
    }

    [Theory]
    [InlineData("false")]
    [InlineData("{\"match_status\": {\"match_tab\": \"c\"}}")]
    public void AReplyWithoutAMatchShowsTheEmptyHubOutOfItsOverlay(string match)
    {
        // match is either a plain false or an object that names the cup tab but holds no cup
        // match. Both must give a hub with data, unlike a reply whose data is missing, which ends
        // in the error message.
        var reply = JObject.Parse("{\"data\": {\"match\": " + match + "}}");
        var hub = Open(reply);

        Assert.True(hub.nextMatchButtons.Owner.ActiveSelf);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    [Fact]
    public void TheFirstVisitShowsTheAssistantsWelcomeOnceAndLaterVisitsAskForTheEngagement()
    {
        // Undoes the constructor's mark, so this counts as a first visit. The visit sets the mark
        // again, which is why the second Open brings no welcome and sends the engagement request.
        PlayerPrefsHelper.MarkAsIncomplete(PlayerPrefsEvent.AFTER_TUT_FIRST_VISIT_NEXT_MATCH);
        Open(Fixture);
        Assert.True(_harness.RunUntil(() => Modal_Staff.Instance.IsVisible));
        // Asking for an engagement closes the engagement lock for its 30 s.
        Assert.True(Kelvo.DeltaDNA_Engage.isReadyForEngage);

        // The welcome has to be gone before the second visit, or the check below would see the old
        // modal.
        Modal_Staff.Instance.Hide();
        _harness.Advance(1f);
        Open(Fixture);
        Assert.False(Modal_Staff.Instance.IsVisible);
        Assert.False(Kelvo.DeltaDNA_Engage.isReadyForEngage);
    }

    [Fact]
    public void ChangingClubAtNoPriceConfirmsForFreeAndOpensClubCreationWithoutHistory()
    {
        // A price of 0 is the case that shows the free button in place of the credits button.
        _harness.Fake!.ReplyJson(API_CALL_GET_SETTINGS, """{"data": {"franchise_change_price": 0}}""");
        var reply = Fixture;
        Match(reply)["l"]!.Value<JObject>()!.Remove("play_info");
        var hub = Open(reply);
        // The depth is taken with the hub already open, so an equal depth at the end means that
        // club creation added no entry.
        var depth = _harness.Pages._HistoryStack.Count;

        hub.buttonRelegated.ButtonClick!();
        // The wait runs until the free button is active, because the modal's content depends on
        // the settings reply.
        Assert.True(_harness.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<SettingsChangeClub_ModalContent>() is
            { buttonConfirmFree.Owner.ActiveSelf: true }));
        var content = Modal.Instance.CurrentContent!.GetComponent<SettingsChangeClub_ModalContent>()!;
        Assert.False(content.buttonConfirmCredits.Owner.ActiveSelf);
        content.buttonConfirmFree.ButtonClick!();
        _harness.Frames(3);

        Assert.Equal(PageState.Page_ClubCreate, _harness.Pages.CurrentPageState);
        Assert.Equal(depth, _harness.Pages._HistoryStack.Count);
    }

    [Theory]
    [InlineData("{\"error\": \"no_club\"}")]
    [InlineData("{\"data\": {}}")]
    public void AScriptedMatchReplyWithAnErrorOrWithoutItsMatchEndsInTheErrorMessage(string reply)
    {
        // Clearing this mark sends the page to the scripted match. The last assert confirms that
        // the failure does not make it fall back to asking for the real next match.
        TutorialProgress.MarkEventAsUncompleted(TutorialEvent.FIRST_MATCH_DONE);
        _harness.Fake!.ReplyJson(API_CALL_GET_FAKE_MATCH, reply);
        _harness.Pages.ShowPage(PageState.Page_Next_Match, true, 0);

        Assert.True(_harness.RunUntil(() => Modal.Instance.IsVisible && !LoadingSpinner.spinnerIsActive), "no error message came");
        Assert.Equal("DataError_MoadalContent", Modal.Instance.CurrentContent!.Name);
        Assert.Empty(_harness.Fake.RequestsTo(API_CALL_GET_NEXT_MATCH));
    }

    [Fact]
    public void EveryRemovedOrMistypedKeyStillEndsOnTheHubOrItsErrorMessage()
    {
        var reply = Fixture;
        // The players' own records are the player record's to check; here each side keeps one with its name and type.
        foreach (var side in new[] { "home_team", "away_team" })
        {
            // Three keys of one player per side are kept, which also keeps down the number of
            // mutations to run through.
            var player = Match(reply)["l"]!["best_players"]![side]![0]!;
            Match(reply)["l"]!["best_players"]![side] = new JArray(new JObject { ["id"] = player["id"], ["name"] = player["name"], ["type_int"] = player["type_int"] });
        }
        // The last mutation's message goes before the next load, so each one is judged on its own.
        void Load(PageHarness harness)
        {
            if (Modal.Instance.IsVisible) Modal.Instance.Hide(false);
            harness.Advance(0.3f);
            harness.Pages.ShowPage(PageState.Page_Next_Match, false, 0);
        }
        // Two endings are accepted: the error message, or a hub that has its data and no message.
        // A blank or stuck page meets neither condition.
        var failed = _harness.FeedMutatedReplies(API_CALL_GET_NEXT_MATCH, reply, Load,
            _ => ShowsErrorMessage,
            harness => !ShowsErrorMessage && harness.Pages.CurrentSlide is NextMatch_Slide { nextMatchReply.hasData: true });
        // Just the loss of data itself, or a string in its place, is on the list. Removing or
        // mistyping a key below it must leave the hub standing.
        Assert.Equal(["data removed", "data as String"], failed.Select(m => m.ToString()));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("{\"error\": \"no_club\"}")]
    [InlineData("{\"data\": null}")]
    public void AReplyWithoutItsDataShowsTheErrorMessageInsteadOfAnEmptyHub(string reply)
    {
        // Open is of no use here, as it waits for a hub with data and these replies lead to the
        // message instead.
        _harness.Fake!.ReplyJson(API_CALL_GET_NEXT_MATCH, reply);
        _harness.Pages.ShowPage(PageState.Page_Next_Match, true, 0);

        Assert.True(_harness.RunUntil(() => ShowsErrorMessage && !LoadingSpinner.spinnerIsActive), "no error message came");
    }

    [Fact]
    public void IdsAndTicketsTooBigForTheirFieldsKeepTheirDefaultsAndTheHubStillShows()
    {
        var reply = Fixture;
        var league = (JObject)Match(reply)["l"]!;
        // Parsed from text because the number is far above the largest long, 9223372036854775807,
        // and could not be written as a C# integer literal.
        league["match_id"] = JToken.Parse("99999999999999999999999");
        // 1L << 40 is 1099511627776, beyond the 2147483647 an int can hold, and the match id lies
        // below the smallest long. The tickets must stay at 0 and the status at READY, with no
        // exception on the way.
        Match(reply)["wt2"] = new JObject
        {
            ["tickets"] = 1L << 40, ["match_id"] = JToken.Parse("-99999999999999999999999"), ["total_matches"] = 4, ["total_matches_required"] = 3,
        };
        var hub = Open(reply);

        Assert.Equal(0, hub.currentMatchID);
        Assert.True(_harness.Find("Slides/NextMatch/Area/Match").ActiveSelf);
        Assert.Equal((0, WorldTourStatus.READY), (hub.worldTourTickets, hub.currentWorldTourStatus));
    }

    /// <summary>
    /// Looks at the kind of content as well as the visibility, so another modal on screen does not
    /// pass for the error message. Without content the lookup gives null and the answer is false.
    /// </summary>
    private static bool ShowsErrorMessage => Modal.Instance.IsVisible && Modal.Instance.CurrentContent?.GetComponent<DataError_MoadalContent>() is not null;
}
