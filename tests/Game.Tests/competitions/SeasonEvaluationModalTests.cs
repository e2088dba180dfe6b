using Engine.Text;
using Newtonsoft.Json.Linq;

public sealed class SeasonEvaluationModalTests : IDisposable
{
    private const string Card = "/TopCameraManager/Modal/Content/SeasonEvaluation_Modal/Card/";

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public SeasonEvaluationModalTests() => _harness.UseTemplate(PageState.Page_Transfer, ProbePage.LoadPath).Open(PageState.Page_Transfer);

    public void Dispose() => _harness.Dispose();

    public static TheoryData<string, string> Statuses => new()
    {
        { """{"tournament_status": {"league": {"text": "promotion", "image": 2}, "cup": {"round_number": 6}, "cl": {"text": "dnq"}}}""",
            "League: Your league\nCup: Round of 32\nChampions League: Not qualified" },
        { """{"tournament_status": {"league": {"text": "12"}, "cup": {"round_number": 8}, "cl": {"round_number": 5}}}""",
            "League: #12\nCup: Round 3\nChampions League: Round of 16" },
        { """{"tournament_status": {"league": {"text": "12", "round_number": 3}, "cup": {"round_number": 10}, "cl": {"round_number": 7}}}""",
            "League: #3\nCup: Round 1\nChampions League: Group stage" },
        { """{"tournament_status": {"league": {"text": "win", "image": 3}, "cup": {"round_number": 1}, "cl": {"text": "runner"}}}""",
            "League: Winner\nCup: Winner\nChampions League: Runner-up" },
        // The offline server's plain place; an empty competition has no line; markup in a value stays text.
        { """{"tournament_status": {"league": "2 / 8", "cup": {}, "cl": "<size=90>"}}""", "League: 2 / 8\nChampions League: <size=90>" },
        { """{"tournament_status": ["Champion"]}""", "" },
        { """{"tournament_status": null}""", "" },
        { """{}""", "" },
    };

    [Theory]
    [MemberData(nameof(Statuses))]
    public void ItNamesEachCompetitionAndWhereTheClubEnded(string evaluation, string shown)
    {
        ConfigManager.Instance!.modalConfig.PopSeasonEvaluation(JObject.Parse(evaluation));
        _harness.Advance(0.3f);
        Assert.Equal(RichText.Escape(shown), _harness.Text(Card + "Status"));
    }

    [Fact]
    public void ClosingHidesTheHostAndEndsTheFlowOnceHoweverOftenItIsTapped()
    {
        ConfigManager.Instance!.modalConfig.PopSeasonEvaluation(new JObject());
        _harness.Advance(0.3f);
        var evaluation = Modal.Instance.CurrentContent!.GetComponent<SeasonEvaluation_Modal>()!;
        var ended = 0;
        evaluation.OnAfterHideThis = () => ended++;
        _harness.Tap(Card + "Buttons/Close");
        evaluation.Close();
        _harness.Advance(0.3f);
        Assert.False(Modal.Instance.IsVisible);
        Assert.Equal(1, ended);
    }
}
