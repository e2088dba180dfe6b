using Engine.Scene;

namespace App.Showcase;

/// <summary>
/// The "placeholder-page" scene: the page frame as after start-up, with the top bar's counters from the
/// connect fixture, showing the placeholder of a screen that is not built yet.
/// </summary>
public static class PlaceholderPageScene
{
    public const string SceneName = "placeholder-page";

    public const PageState ShownPage = PageState.Page_Loading;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var pages = ShowcasePageFrame.Start();
        pages.ShowPage(ShowcasePageFrame.StandInWithTopBar());
    }
}
