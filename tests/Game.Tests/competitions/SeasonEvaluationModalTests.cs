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
        { """{"tournament_status": {"League": "<b>Promoted</b>", "杯赛": 4}}""", "League: <b>Promoted</b>\n杯赛: 4" },
        { """{"tournament_status": ["Champion", "<size=90>"]}""", "Champion\n<size=90>" },
        { """{"tournament_status": null}""", "" },
        { """{}""", "" },
    };

    [Theory]
    [MemberData(nameof(Statuses))]
    public void ItListsTheStatusAsPlainText(string evaluation, string shown)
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
