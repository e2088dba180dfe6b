/*
 * Feeds both tournament hubs a fixture reply, altered by a short change string, and checks where
 * the hub sends the player or which text keeps them there. The route tables pair each change with
 * a page and slide, and Changed turns the string into edits of the reply before the harness opens
 * the hub. The hub has already acted on the reply when the opening helper returns, so tests assert
 * at once. Replies that cannot be routed must surface as SUCCESS_ERROR from APICallManager, which
 * Reporting collects. The loading spinner has to be gone on success and failure alike.
 */
using Newtonsoft.Json.Linq;

/// <summary>Both tournament hubs fed replies: where each state leads, the texts that stay on the hub, and the way back past it.</summary>
public sealed class TournamentHubTests
{
    private static string T(string term) => LocalizeHelper.Get(term);

    /// <summary>
    /// The rows fix an order of precedence. A season change beats a knock-out status, and a bracket
    /// opens even for a club that is not in the cup. Failing that, in_cup false means not
    /// qualified, even before the draw, while a missing in_cup still waits for the draw. The slide
    /// is the own group's place in the list, so D gives 3; an unknown or empty group falls back to
    /// 0. A knock-out status without rounds keeps the hub and its no-data text.
    /// </summary>
    public static TheoryData<string, PageState, int, string?> ChampionsLeagueRoutes => new()
    {
        // A change of the group-phase reply (own club in group B), the page it leads to, its slide, the hub's text.
        { "season_update:true,status:knock_out", PageState.Page_Tournaments_ChampionsLeagueHub, 0, null },
        { "in_cup:false,status:knock_out,knockout", PageState.Page_Tournaments_CL_Knockout, 0, null },
        { "in_cup:false", PageState.Page_Tournaments_CL_NotQualified, 0, null },
        { "own:D", PageState.Page_Tournaments_CL_GroupView, 3, null },
        { "own:Z", PageState.Page_Tournaments_CL_GroupView, 0, null },
        { "own:", PageState.Page_Tournaments_CL_GroupView, 0, null },
        { "status:knock_out,knockout", PageState.Page_Tournaments_CL_Knockout, 0, null },
        { "status:knock_out", PageState.Page_Tournaments_ChampionsLeagueHub, 0, "Game/Error/NoDataAvailable" },
        { "status:final", PageState.Page_Tournaments_ChampionsLeagueHub, 0, "Game/Error/NoDataAvailable" },
        { "cup_drawn:false,in_cup:-", PageState.Page_Tournaments_ChampionsLeagueHub, 0, "Matches/NextMatch/WaitingForDraw" },
        { "cup_drawn:false", PageState.Page_Tournaments_ChampionsLeagueHub, 0, "Matches/NextMatch/WaitingForDraw" },
        { "cup_drawn:false,in_cup:false", PageState.Page_Tournaments_CL_NotQualified, 0, null },
    };

    [Theory]
    [MemberData(nameof(ChampionsLeagueRoutes))]
    public void TheChampionsLeagueHubOpensThePageItsStateCallsFor(string change, PageState page, int slide, string? text)
    {
        using var harness = InternationalReplies.OpenChampionsLeague(Changed(InternationalReplies.ChampionsGroups(), change));

        Assert.Equal(page, harness.Pages.CurrentPageState);
        Assert.Equal(slide, harness.Pages.CurrentSlideIndex);
        Assert.False(LoadingSpinner.spinnerIsActive);
        // The remaining checks read the hub's own slide, which is only there to find when the
        // player stayed on it.
        if (page != PageState.Page_Tournaments_ChampionsLeagueHub) return;
        var hub = harness.Get<ChampionsLeagueHub_Slide>("Slides/Hub");
        // On the hub a null text stands for the season change: the error text is hidden and the
        // pending panel shows. With a text it is the other way round, so the two never appear
        // together.
        Assert.Equal(text is not null, hub.errorMessage.Owner.ActiveSelf);
        if (text is not null) Assert.Equal(T(text), hub.errorMessage.Text);
        Assert.Equal(text is null, hub.suPendingObj.ActiveSelf);
    }

    [Fact]
    public void AChampionsLeagueVisitLeavesNoReplyBodyInTheLog()
    {
        using var log = new DebugLogProbe(debug: false);
        using var harness = InternationalReplies.OpenChampionsLeague(InternationalReplies.ChampionsGroups());

        Assert.Equal(PageState.Page_Tournaments_CL_GroupView, harness.Pages.CurrentPageState);
        // A line break, an opening brace or the word "standings" would each betray part of the
        // JSON reply in a log line.
        Assert.DoesNotContain(log.Lines, line => line.Contains('\n') || line.Contains('{') || line.Contains("standings", StringComparison.Ordinal));
    }

    /// <summary>
    /// The masters open their groups or bracket whatever in_cup and cup_drawn say. For the other
    /// codes the reply's tourny has to match the code asked for: a "conf" reply to "pro" means not
    /// qualified, unless previous_tourny holds "pro" groups, which are then shown. Own group C
    /// gives slide 2. A bracket opens with in_cup false, but a group phase does not.
    /// </summary>
    public static TheoryData<string, string, string, PageState, int> InternationalRoutes => new()
    {
        // Fixture, its change, the code asked for, the page it leads to and its slide.
        { "international-knockout", "in_cup:false,cup_drawn:false,season_update:true", "masters", PageState.Page_International_Tournaments_Knockout, 0 },
        { "masters-groups", "in_cup:false,cup_drawn:false", "masters", PageState.Page_Masters_Tournaments_GroupView, 0 },
        { "masters-groups", "", "masters", PageState.Page_Masters_Tournaments_GroupView, 0 },
        { "international-groups", "tourny:conf,own:C", "conf", PageState.Page_International_Tournaments_GroupView, 2 },
        { "international-groups", "tourny:conf,previous:pro", "pro", PageState.Page_International_Tournaments_GroupView, 0 },
        { "international-groups", "tourny:conf", "pro", PageState.Page_International_Tournaments_NotQualified, 0 },
        { "international-groups", "in_cup:false", "pro", PageState.Page_International_Tournaments_NotQualified, 0 },
        { "international-groups", "in_cup:false,cup_drawn:false", "pro", PageState.Page_International_Tournaments_NotQualified, 0 },
        { "international-knockout", "in_cup:false", "pro", PageState.Page_International_Tournaments_Knockout, 0 },
        { "international-knockout", "", "pro", PageState.Page_International_Tournaments_Knockout, 0 },
    };

    [Theory]
    [MemberData(nameof(InternationalRoutes))]
    public void TheInternationalHubOpensThePageItsStateCallsFor(string fixture, string change, string code, PageState page, int slide)
    {
        using var harness = InternationalReplies.OpenInternational(Changed(LeagueReplies.Read(fixture), change), code);

        Assert.Equal(page, harness.Pages.CurrentPageState);
        Assert.Equal(slide, harness.Pages.CurrentSlideIndex);
        // The code must travel in the request's "tournament" field, and Single allows one request
        // per visit.
        Assert.Equal(code, harness.Fake!.RequestsTo(InternationalTournamentsHub_Slide.BeyondLeaguePath).Single().Field("tournament"));
        // Last season's groups open on the same page as current ones, so only this option tells
        // the two cases apart.
        if (change.Contains("previous", StringComparison.Ordinal))
            Assert.True(harness.Pages.GetPageOptions().Has(InternationalTournamentsHub_Slide.PreviousGroupViewOption));
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    [Theory]
    [InlineData("international-groups", "cup_drawn:false", "pro", "Matches/NextMatch/WaitingForDraw")]
    [InlineData("international-groups", "status:final", "pro", "Game/Error/NoDataAvailable")]
    [InlineData("masters-groups", "in_cup:false,groups:-", "masters", "Game/Error/NoDataAvailable")]
    public void TheInternationalHubKeepsItsTextWhenThereIsNothingToOpen(string fixture, string change, string code, string text)
    {
        // An undrawn cup gives the waiting text only while the club is in it. The masters row
        // needs "groups:-" to get stuck, since masters groups would otherwise open even with
        // in_cup false.
        using var harness = InternationalReplies.OpenInternational(Changed(LeagueReplies.Read(fixture), change), code);

        Assert.Equal(PageState.Page_International_Tournaments_LeagueHub, harness.Pages.CurrentPageState);
        Assert.Equal(T(text), harness.Get<InternationalTournamentsHub_Slide>("Slides/Hub").errorMessage.Text);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    [Fact]
    public void TheSeasonChangeShowsItsPanelAndAnotherCodeAsksForNoTournament()
    {
        using var harness = InternationalReplies.OpenInternational(Changed(InternationalReplies.InternationalGroups(), "season_update:true"), "wt");

        var hub = harness.Get<InternationalTournamentsHub_Slide>("Slides/Hub");
        Assert.True(hub.suPendingObj.ActiveSelf);
        // "wt" is not a code the hub passes on: the request is still made, but without a
        // tournament field. The season panel shows regardless.
        Assert.Null(harness.Fake!.RequestsTo(InternationalTournamentsHub_Slide.BeyondLeaguePath).Single().Field("tournament"));
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    [Fact]
    public void BackFromWhereTheHubLedSkipsTheHub()
    {
        using var harness = InternationalReplies.OpenChampionsLeague(Changed(InternationalReplies.ChampionsGroups(), "status:knock_out,knockout"));
        Assert.Equal(PageState.Page_Tournaments_CL_Knockout, harness.Pages.CurrentPageState);

        // Stepping back must land on the page before the hub. If the hub stayed in the history,
        // going back to it would route the player forward to the bracket again.
        harness.Pages.GoBackHistory(true);
        harness.Frames(PageHarness.FramesToStartAPage);

        Assert.Equal(PageState.Page_Tournaments, harness.Pages.CurrentPageState);
    }

    /// <summary>
    /// The four failing replies each lack something the hub needs: the draw flag, the whole data
    /// object, in_cup or status. The last has all of these and a named group, and it passes even
    /// without the club's own group_standings.
    /// </summary>
    [Theory]
    [InlineData("""{"data": {"in_cup": true}}""", true)]
    [InlineData("""{"error": "x"}""", true)]
    [InlineData("""{"data": {"cup_drawn": true, "status": "group"}}""", true)]
    [InlineData("""{"data": {"cup_drawn": true, "in_cup": true}}""", true)]
    [InlineData("""{"data": {"cup_drawn": true, "in_cup": true, "status": "group", "all_groups_standings": {"A": {"group_name": "A"}}}}""", false)]
    public void AReplyTheChampionsLeagueHubCannotRouteIsTheAPIClientsFailure(string reply, bool reported)
    {
        var errors = new List<APICallManager.ErrorType>();
        // The handler goes in as a callback because the reply is dealt with before
        // OpenChampionsLeague returns; subscribing afterwards would miss the error.
        using var harness = InternationalReplies.OpenChampionsLeague(JObject.Parse(reply), () => Reporting(errors));

        Assert.Equal(reported, errors.Contains(APICallManager.ErrorType.SUCCESS_ERROR));
        // The player sees a dialog exactly when the failure was reported, and nothing for the
        // reply that can be routed.
        Assert.Equal(reported, Modal.Instance.IsVisible);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    /// <summary>
    /// The replies fail for three different reasons: no data, no status, and a group "A" that is an
    /// empty object without clubs or a name.
    /// </summary>
    [Theory]
    [InlineData("pro", """{"error": "x"}""")]
    [InlineData("pro", """{"data": {"cup_drawn": true, "in_cup": true, "tourny": "pro"}}""")]
    [InlineData("pro", """{"data": {"cup_drawn": true, "in_cup": true, "status": "group", "all_groups_standings": {"A": {}}}}""")]
    public void AReplyTheInternationalHubCannotRouteIsTheAPIClientsFailure(string code, string reply)
    {
        var errors = new List<APICallManager.ErrorType>();
        using var harness = InternationalReplies.OpenInternational(JObject.Parse(reply), code, () => Reporting(errors));

        Assert.Contains(APICallManager.ErrorType.SUCCESS_ERROR, errors);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    /// <summary>The app's error handling in place, and the reported errors collected.</summary>
    private static void Reporting(List<APICallManager.ErrorType> errors)
    {
        // The property is read only for its effect: touching Instance brings the manager into
        // being, and the value itself is not needed.
        _ = AppManager.Instance;
        APICallManager.OnApiError += (type, _) => errors.Add(type);
    }

    /// <summary>
    /// The reply with "key:value" changes: true/false/text values, "-" removes the key, "knockout" gives the
    /// champions league's rounds, "own:X" renames the own group, "previous:code" adds last season's groups under that
    /// code, "groups:-" removes all groups.
    /// </summary>
    public static JObject Changed(JObject reply, string changes)
    {
        // The edits go straight into the reply passed in, and that same object is returned, so a
        // caller should hand over one it does not need unchanged.
        var data = InternationalReplies.Data(reply);
        // Changes apply from left to right. An empty string yields no entries and leaves the reply
        // as it is; a value cannot contain a comma.
        foreach (var change in changes.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            // The cut is at the first colon: "status:knock_out" gives status and knock_out, "own:"
            // gives own with an empty value, and "knockout" without a colon also gets an empty
            // value.
            var (key, value) = change.Contains(':') ? (change[..change.IndexOf(':')], change[(change.IndexOf(':') + 1)..]) : (change, "");
            switch (key)
            {
                case "knockout":
                    data["knockout"] = InternationalReplies.Data(InternationalReplies.ChampionsKnockOut())["knockout"]!.DeepClone();
                    break;
                case "own":
                    // This needs a reply that already has group_standings, as the group-phase ones
                    // do.
                    data["group_standings"]!["group_name"] = value;
                    break;
                case "previous":
                    // The groups are copied as they stand at this point, so "previous" has to come
                    // before any "groups:-" in the same string.
                    data["previous_tourny"] = new JObject { ["tourny"] = value, ["all_groups_standings"] = data["all_groups_standings"]!.DeepClone() };
                    break;
                case "groups":
                    data.Remove("all_groups_standings");
                    // The bracket goes as well, so that the hub is left with neither groups nor
                    // rounds to open.
                    data.Remove("knockout");
                    break;
                default:
                    // "-" drops the key altogether, which is a different case from false:
                    // "in_cup:-" waits for the draw while "in_cup:false" means not qualified. Only
                    // "true" and "false" become booleans; anything else, digits included, is
                    // stored as text.
                    if (value == "-") data.Remove(key);
                    else data[key] = value is "true" or "false" ? bool.Parse(value) : value;
                    break;
            }
        }
        return reply;
    }
}
