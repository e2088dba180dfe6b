using Newtonsoft.Json.Linq;

/// <summary>
/// While the season changes a competition page shows only the season-change card: the card's back button, or the
/// hub's own, leads off it, back in the history or to the tournaments hub.
/// </summary>
public sealed class SeasonChangeCardTests
{
    public static TheoryData<PageState, string, bool> Pages => new()
    {
        // The page, its slide's path, and whether it is opened from the tournaments hub.
        { PageState.Page_Tournaments_League, "Slides/Table/", false },
        { PageState.Page_Tournaments_League, "Slides/Table/", true },
        { PageState.Page_Tournaments_Cup, "Slides/Schedule/", false },
        { PageState.Page_Tournaments_Cup, "Slides/Schedule/", true },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void TheCardsBackButtonLeadsToTheTournaments(PageState page, string slide, bool fromTheTournaments)
    {
        using var harness = OpenInTheSeasonChange(page, fromTheTournaments);
        Assert.True(harness.Find(slide + "SeasonChange").ActiveInHierarchy);

        harness.Tap(slide + "SeasonChange/Back").Advance(0.5f);

        Assert.Equal(PageState.Page_Tournaments, harness.Pages.CurrentPageState);
        // Stepping back takes the hub out of the history; opening it afresh puts the page left behind it.
        Assert.Equal(!fromTheTournaments, harness.Pages.HistoryExists());
    }

    [Fact]
    public void TheChampionsLeagueHubsBackButtonShowsBesideTheCard()
    {
        using var harness = InternationalReplies.OpenChampionsLeague(TournamentHubTests.Changed(InternationalReplies.ChampionsGroups(), "season_update:true"));
        var card = ((Engine.UI.RectTransform)harness.Find("Slides/Hub/SeasonChange").Transform).ScreenRect;
        var back = ((Engine.UI.RectTransform)harness.Find("Slides/Hub/Back").Transform).ScreenRect;
        Assert.True(harness.Find("Slides/Hub/SeasonChange").ActiveInHierarchy);
        Assert.False(card.Overlaps(back), $"the card {card} covers the back button {back}");

        harness.Tap("Slides/Hub/Back").Advance(0.5f);
        Assert.Equal(PageState.Page_Tournaments, harness.Pages.CurrentPageState);
    }

    private static PageHarness OpenInTheSeasonChange(PageState page, bool fromTheTournaments)
    {
        var seasonChange = JObject.Parse("""{"data": {"season_update": true}}""");
        PageHarness harness;
        if (page == PageState.Page_Tournaments_Cup)
        {
            var reply = CupReplies.Cup();
            CupReplies.Data(reply)["season_update"] = true;
            harness = PageHarness.WithFakeTransport(new Engine.Net.FakeHttpTransport().ReplyJson(Cup_Schedule_Slide.CupPath, reply.ToString()));
        }
        else
        {
            var table = LeagueReplies.Table();
            ((JObject)table["data"]!)["season_update"] = true;
            harness = LeagueReplies.Harness(table, seasonChange, seasonChange);
        }
        LeagueReplies.SignIn();
        if (fromTheTournaments) harness.Open(PageState.Page_Tournaments).Advance(0.5f);
        harness.Open(page).Frames(3).Advance(0.5f).Frames(2);
        return harness;
    }
}
