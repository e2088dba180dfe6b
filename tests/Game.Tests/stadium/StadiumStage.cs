using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The stadium page over the fake transport: the stadium fixture (or a reply of the test's own) and the club of the connect fixture.</summary>
public static class StadiumStage
{
    public const string Slide = "Slides/Stadium/";

    public static JObject Record => Fixtures.Load("stadium.json");

    public static PageHarness Harness(JObject? reply = null, string? appearanceReply = null)
    {
        var harness = PageHarness.WithFakeTransport();
        ClubCareer.SignIn();
        DataManager.Instance.Club = Club.ClubFromToken(Fixtures.Load("connect.json").SelectToken("data.club")!);
        harness.Fake!.ReplyJson(ClubStadium_Slide.StadiumPath, (reply ?? Record).ToString());
        harness.Fake.ReplyJson(ClubStadium_Slide.AppearancePath, appearanceReply ?? (reply ?? Record).ToString());
        return harness;
    }

    public static ClubStadium_Slide? SlideOf(PageHarness harness) =>
        harness.Pages.CurrentPageObject?.Owner.GetComponentInChildren<ClubStadium_Slide>();

    /// <summary>Opens the page and waits until the stadium is built and the overlay gone.</summary>
    public static ClubStadium_Slide OpenBuilt(PageHarness harness)
    {
        harness.Open(PageState.Page_Club_Stadium);
        Assert.True(harness.RunUntil(() => SlideOf(harness) is { IsBuilt: true } && !LoadingSpinner.spinnerIsActive), "the stadium was never built");
        return SlideOf(harness)!;
    }
}
