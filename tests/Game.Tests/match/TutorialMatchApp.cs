using Engine.Net;
using Engine.Storage;
using Newtonsoft.Json.Linq;

/// <summary>
/// The tutorial match in the Match Center against a LocalServer, opened as the hub opens it (the fake match as the
/// page's data) or without it; the stored minute is set first, as a tutorial left part-way leaves it.
/// </summary>
public sealed class TutorialMatchApp : IAsyncDisposable
{
    private TutorialMatchApp(MatchCenterApp app) => App = app;

    public MatchCenterApp App { get; }

    public PageHarness Pages => App.Pages;

    public TutorialMatchController Engine => Assert.IsType<TutorialMatchController>(App.Engine);

    public MatchTutorialOverlay Overlay => Engine.tutorialOverlay!;

    public Match_Slide MainSlide => (Match_Slide)App.Page.matchSlide!;

    public static async Task<TutorialMatchApp> OpenAsync(int storedMinute = 0, bool withReply = true)
    {
        var app = new TutorialMatchApp(await MatchCenterApp.StartAsync());
        if (storedMinute > 0) Settings.SetInt(MatchController.PLAYER_PREF_TUT_MATCH_TIME, storedMinute);
        var options = PageOptions.GetSetInstance(Match_Page.OPTS_MATCH_ID_LONG, 0L).Add(Match_Page.OPTS_MATCH_IS_TUT, 1);
        if (withReply) options.SetData(app.App.Server.PostAsync("tutorial/get-fake-match", ("token", MatchCenterApp.Token)).GetAwaiter().GetResult().Body);
        app.Pages.Open(PageState.Page_MatchCenter, options);
        return app;
    }

    public bool RunUntil(Func<bool> condition, float timeoutSeconds = 60f) => App.RunUntil(condition, timeoutSeconds);

    /// <summary>Plays on until the clock stops for a lesson at that minute.</summary>
    public void RunToStop(int minute)
    {
        Assert.True(RunUntil(() => Engine.currentMinute >= minute && !Engine._running, 240f), $"no stop at minute {minute}");
        Assert.Equal(minute, Engine.currentMinute);
    }

    public static int StoredMinute => Settings.GetInt(MatchController.PLAYER_PREF_TUT_MATCH_TIME, 0);

    /// <summary>The tutorial analytics the client sent, as the server got them: each body or its fields.</summary>
    public IEnumerable<RecordedRequest> AnalyticsSent => Pages.Sent.Where(r =>
        r.Path.EndsWith(DeltaDNAEventHelper.SendEventPath, StringComparison.Ordinal) || r.Path.EndsWith(Brisko_DeltaDNA.SendEventPath, StringComparison.Ordinal));

    public static JObject? JsonOf(RecordedRequest request) => request.Body.Length > 0 ? JObject.Parse(request.Body) : null;

    public ValueTask DisposeAsync() => App.DisposeAsync();
}
