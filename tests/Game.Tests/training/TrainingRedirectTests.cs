/*
 * Drives the redirect page through a page harness and checks where it ends for a given
 * next-training answer: the training page with a skip cost, or the report with or without the
 * reply as its page data. One test runs against a local server, and the others queue replies on a
 * fake transport or feed mutated ones. Most tests open the club page first, because going back
 * must land there and not on the redirect. Page state lives in singletons shared by the whole
 * process, so they are reset around each test.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The way into the daily training: where each answer leads, that none enters the history, and what leaving the page puts back.</summary>
public sealed class TrainingRedirectTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the reset here and the one in Dispose
    /// bracket every case, theory rows included.
    /// </summary>
    public TrainingRedirectTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// True as soon as any other page is current. It serves as the stop condition for RunUntil, so
    /// it says nothing about which page was reached; the tests assert that separately.
    /// </summary>
    private static bool Left(PageHarness h) => h.Pages.CurrentPageState != PageState.Page_Training_Redirect;

    [Fact]
    public async Task OnLocalServerADueTrainingOpensTheTrainingPageAndAfterTheTrainingTheReportWithTheWait()
    {
        await using var career = await SquadCareer.StartAsync();
        var h = career.Harness;
        h.Open(PageState.Page_Club_Own_Hub);

        h.Open(PageState.Page_Training_Redirect);
        Assert.True(h.RunUntil(() => Left(h)), "the redirect stayed");
        h.Frames(3);
        Assert.Equal(PageState.Page_Training, h.Pages.CurrentPageState);
        // The fallback of -1 tells a missing option from a real cost, since 0 is a valid cost.
        Assert.Equal(10, h.Pages.GetPageOptions().GetInt(TrainingRedirect_Slide.SkipCostOption, -1));
        h.Pages.GoBackHistory(false);
        h.Frames(3);
        Assert.Equal(PageState.Page_Club_Own_Hub, h.Pages.CurrentPageState);

        // Posting a training makes the next one wait, so the same redirect now takes the other
        // branch. The server then answers 86,400 seconds, which is 24 hours.
        career.Post(Training_Slide.TrainingPath, ("camp_id", "0"), ("minigame", "100"));
        h.Open(PageState.Page_Training_Redirect);
        Assert.True(h.RunUntil(() => Left(h)), "the redirect stayed");
        h.Frames(3);
        Assert.Equal(PageState.Page_Training_Report, h.Pages.CurrentPageState);
        var data = h.Pages.GetPageOptions().Data!;
        Assert.Equal(86_400, (long)data["data"]!["seconds"]!);
        // The report loads the squad's gains under its loading overlay.
        Assert.True(h.RunUntil(() => !LoadingSpinner.spinnerIsActive), "the loading overlay stayed");
        h.Pages.GoBackHistory(false);
        h.Frames(3);
        Assert.Equal(PageState.Page_Club_Own_Hub, h.Pages.CurrentPageState);
    }

    /// <summary>
    /// Each row holds the reply, the page it leads to and the skip cost read there, with -1 for no
    /// option. A wait of 0 without a cost still sets the option, to 0. A missing, null or
    /// non-numeric wait goes to the report, as an error does.
    /// </summary>
    public static TheoryData<string, PageState, int> Answers => new()
    {
        { """{"data": {"seconds": 0, "skip_cost": 35}}""", PageState.Page_Training, 35 },
        { """{"data": {"seconds": 0}}""", PageState.Page_Training, 0 },
        { """{"data": {"seconds": 3600}}""", PageState.Page_Training_Report, -1 },
        { """{"error": "no_club"}""", PageState.Page_Training_Report, -1 },
        { """{"data": {}}""", PageState.Page_Training_Report, -1 },
        { """{"data": {"seconds": "soon"}}""", PageState.Page_Training_Report, -1 },
        { """{"data": null}""", PageState.Page_Training_Report, -1 },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void EachAnswerLeadsToItsPageWithTheReplyOnlyWhenItTellsTheWait(string reply, PageState shown, int skipCost)
    {
        using var h = PageHarness.WithFakeTransport(new FakeHttpTransport().ReplyJson(TrainingRedirect_Slide.NextTrainingPath, reply));
        h.Open(PageState.Page_Club_Own_Hub);

        h.Open(PageState.Page_Training_Redirect);
        Assert.True(h.RunUntil(() => Left(h)), "the redirect stayed");
        h.Frames(3);

        Assert.Equal(shown, h.Pages.CurrentPageState);
        var options = h.Pages.GetPageOptions();
        Assert.Equal(skipCost, options.GetInt(TrainingRedirect_Slide.SkipCostOption, -1));
        // Of the rows above, this holds for the 3600 one alone. Waits of 0 are integers too but
        // lead to the training page, and for the error, empty and null replies SelectToken finds
        // nothing, so the comparison is false.
        var tellsTheWait = shown == PageState.Page_Training_Report && JObject.Parse(reply).SelectToken("data.seconds")?.Type == JTokenType.Integer;
        Assert.Equal(tellsTheWait, options.Data is not null);
        if (tellsTheWait) Assert.True(JToken.DeepEquals(JObject.Parse(reply), options.Data));
        h.Advance(0.6f);
        Assert.False(LoadingSpinner.spinnerIsActive);
        h.Pages.GoBackHistory(false);
        h.Frames(3);
        Assert.Equal(PageState.Page_Club_Own_Hub, h.Pages.CurrentPageState);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingTheTrainingPageBringsDownATopBarTheDrillLiftedAndMovesNothingElse(bool lifted)
    {
        using var h = PageHarness.WithFakeTransport();
        h.Open(PageState.Page_Training, new PageOptions().Add(TrainingRedirect_Slide.SkipCostOption, 10));
        var bar = h.Pages.TopAppBar();
        var resting = bar.Transform.LocalPosition;
        if (lifted) bar.LiftTopBarUp();
        h.Advance(0.6f);
        // Proves the setup before the page is left: the bar is off its resting place exactly when
        // it was lifted.
        Assert.Equal(lifted, bar.Transform.LocalPosition != resting);

        h.Open(PageState.Page_Club_Own_Hub);
        // A bar that was never lifted must not be tweened at all, which a check of the final
        // position alone would miss.
        Assert.Equal(lifted, Engine.Tweening.Tweens.IsTweening(bar.Transform));
        h.Advance(0.6f);

        Assert.False(bar.isTopBarUp);
        Assert.Equal(resting, bar.Transform.LocalPosition);
        // An overlay already being destroyed may still be listed among the children, so it is not
        // counted.
        Assert.DoesNotContain(TopView.Live!.Owner.Children, c => c.Name == "UiOverlay" && !c.IsDestroying);
    }

    [Fact]
    public void EveryMutationOfTheAnswerEndsOnTheTrainingPageOrTheBareReportNeverOnTheRedirect()
    {
        using var h = PageHarness.WithFakeTransport();
        h.Open(PageState.Page_Club_Own_Hub);

        // The first lambda opens the redirect for a reply, and the other two describe the accepted
        // ends: a report without page data, or the training page. A mutation that ends on the
        // redirect meets neither.
        var failed = h.FeedMutatedReplies(TrainingRedirect_Slide.NextTrainingPath, Fixtures.Load("next-training.json"),
            harness => harness.Open(PageState.Page_Training_Redirect, addHistory: false),
            harness => harness.Pages.CurrentPageState == PageState.Page_Training_Report && harness.Pages.GetPageOptions().Data is null,
            harness => harness.Pages.CurrentPageState == PageState.Page_Training);

        // Losing the wait must count as failed, while no change to the cost may, because a
        // training that is due opens without a cost as well.
        Assert.Contains(failed, m => m.Path == "data" && m.Change == "removed");
        Assert.Contains(failed, m => m.Path == "data.seconds" && m.Change == "removed");
        Assert.DoesNotContain(failed, m => m.Path == "data.skip_cost");
    }
}
