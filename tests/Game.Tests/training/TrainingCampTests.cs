using Engine.Net;
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The training camps page: what each cost answer shows, what a start sends, and what a run leaves for the report.</summary>
public sealed class TrainingCampTests : IDisposable
{
    public TrainingCampTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    private static JObject Cost() => Fixtures.Load("camp-cost.json");

    private static (PageHarness Harness, TrainingCamp_Slide Slide) Open(JObject cost, FakeHttpTransport? fake = null)
    {
        var h = PageHarness.WithFakeTransport((fake ?? new FakeHttpTransport()).ReplyJson(TrainingCamp_Slide.CostPath, cost.ToString()));
        h.Open(PageState.Page_Training_Camp);
        h.Advance(0.6f);
        return (h, h.Page.GetComponentInChildren<TrainingCamp_Slide>()!);
    }

    [Fact]
    public void ThreeOpenCampsShowTheirBallsAndPrices()
    {
        var (h, slide) = Open(Cost());
        using var _ = h;

        Assert.True(slide.frameRegular.Owner.ActiveInHierarchy);
        Assert.Equal(1f, slide.frameRegular.Alpha);
        Assert.Fail(((RectTransform)slide.frameRegular.Transform).ScreenRect.ToString() + " " + ((RectTransform)slide.camps[0].defence[0].Transform).ScreenRect + " " + slide.camps[0].defence[0].Color);
    }
}
