using App;
using Engine.Hosting;
using Engine.Resources;
using Engine.Scene;

/// <summary>
/// The page census: every page of the game is built. Each page state but the empty one has a definition whose
/// template is its own (not the "coming soon" stand-in), opens on screen as that page, and is shown by a scene.
/// </summary>
public sealed class PageCensusTests
{
    /// <summary>Every page the game can show: the empty state means no page.</summary>
    private static IEnumerable<PageState> Pages => Enum.GetValues<PageState>().Where(state => state != PageState.Page_Empty);

    [Fact]
    public void EveryPageStateIsBuiltOpensAndHasAScene()
    {
        var unbuilt = new List<(PageState State, string Why)>();
        using (var harness = PageHarness.WithFakeTransport())
        {
            unbuilt.AddRange(Pages.Where(state => !Registered(state)).Select(state => (state, "has no template of its own")));
            // The copies built to look at go at the frame's end, before one of them takes a page's place on screen.
            harness.Frames(1);
            unbuilt.AddRange(Pages.Where(state => unbuilt.All(line => line.State != state) && !Opens(harness, state)).Select(state => (state, "does not open")));
        }
        var shown = PagesTheScenesShow();
        unbuilt.AddRange(Pages.Where(state => !shown.Contains(state)).Select(state => (state, "is shown by no scene")));

        var pages = Pages.Count();
        Assert.True(unbuilt.Count == 0, $"{pages - unbuilt.Select(line => line.State).Distinct().Count()} of {pages} pages built:\n"
                                        + string.Join("\n", unbuilt.Select(line => $"{line.State} {line.Why}")));
    }

    /// <summary>The shipped definition names a template, and the template is the page's own, not the stand-in of an unbuilt page.</summary>
    private static bool Registered(PageState state)
    {
        if (DataAssets.Load<PageConfig>().GetPageUIDefinition(state) is not { } definition
            || Templates.Find(PageConfig.TemplatePathOf(definition)) is not { } template) return false;
        var built = Templates.Instantiate(template);
        var own = built.GetComponent<BriskoPage>() is { } page && page is not PlaceholderPage && page.pageState == state;
        built.Destroy();
        return own;
    }

    /// <summary>Shown by the page manager, the page is built and live, if only until it sends the player on.</summary>
    private static bool Opens(PageHarness harness, PageState state)
    {
        harness.UseShippedPage(state);
        using var seen = new PagesSeen(harness.Host);
        harness.Pages.ShowPage(state, addHistory: false);
        for (var frame = 0; frame < PageHarness.FramesToStartAPage; frame++)
        {
            harness.Frames(1);
            seen.Look();
        }
        return seen.States.Contains(state);
    }

    /// <summary>Every page state that is live at some moment of a scene's first frames, over all scenes.</summary>
    private static HashSet<PageState> PagesTheScenesShow()
    {
        var shown = new HashSet<PageState>();
        foreach (var scene in Scenes.Names)
        {
            GameSingletons.ResetAll();
            using var host = new HeadlessHost();
            Scenes.LoadNow(scene);
            using var seen = new PagesSeen(host);
            for (var frame = 0; frame < 10; frame++)
            {
                host.RunFrames(1);
                seen.Look();
            }
            shown.UnionWith(seen.States);
        }
        GameSingletons.ResetAll();
        return shown;
    }

    /// <summary>
    /// The pages live under the page manager after each frame and whenever another page is asked for, so a page that
    /// forwards the player in the frame it starts is seen too.
    /// </summary>
    private sealed class PagesSeen : IDisposable
    {
        private readonly Engine.Hosting.Host _host;
        private readonly PageManager? _pages;

        public PagesSeen(Engine.Hosting.Host host)
        {
            _host = host;
            if (!PageManager.IsInstantiated) return;
            _pages = PageManager.Instance;
            _pages.ShowingPage += Look;
        }

        public HashSet<PageState> States { get; } = [];

        public void Look()
        {
            if (_pages is null) return;
            States.UnionWith(_host.World.FindLive<BriskoPage>().Where(page => page is not PlaceholderPage && page.Transform.Parent == _pages.panelScreen).Select(page => page.pageState));
        }

        public void Dispose()
        {
            if (_pages is not null) _pages.ShowingPage -= Look;
        }
    }
}
