using Newtonsoft.Json.Linq;

/// <summary>Every key of the fan pages' replies removed or mistyped in turn: each page comes to rest on its data or its failure look, never on the overlay.</summary>
public sealed class FanReplyMutationTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public FanReplyMutationTests()
    {
        ClubCareer.SignIn();
        DataManager.Instance.SetClubFranchiseID(301);
        // The secretary's first word would cover the pages.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.FANSECTION_EVENT);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.FANLEAGUE_EVENT);
    }

    public void Dispose() => _harness.Dispose();

    public static TheoryData<string> Pages => ["hub", "rankings", "league"];

    [Theory]
    [MemberData(nameof(Pages))]
    public void ABadReplyEndsOnThePageOrItsFailureLook(string page)
    {
        var (state, path, fixture, failed) = page switch
        {
            "hub" => (PageState.Page_FanSection, FanSection_Slide.RanksPath, "fan-section.json",
                (Func<PageHarness, bool>)(h => Slide<FanSection_Slide>(h)?.worldRanKText.Text == "")),
            "rankings" => (PageState.Page_Fan_Franchise_Ranks, FanSectionClubFranchiseRank_Slide.StandingsPath, "fan-standings.json",
                h => Slide<FanSectionClubFranchiseRank_Slide>(h)?.errorLabel.ActiveSelf == true),
            _ => (PageState.Page_Fan_League, FanLeague_Slide.LeaguePath, "fan-league.json",
                h => Slide<FanLeague_Slide>(h)?.fanLeagueScrollerController.listData.Count == 0),
        };

        var ended = _harness.FeedMutatedReplies(path, Fixtures.Load(fixture), h => h.Open(state), failed, h => !failed(h));

        Assert.Contains(ended, m => m.Path == "data");
    }

    private static T? Slide<T>(PageHarness h) where T : class => h.Pages.CurrentPageObject?.Owner.GetComponentInChildren<T>();
}
