using Engine.Scene;

namespace App.Showcase;

/// <summary>
/// The "slides-page" scene: a page of three slides in the page frame (squad, league form, honours) to swipe
/// between, with the top bar's title and slide markers.
/// </summary>
public static class SlidesPageScene
{
    public const string SceneName = "slides-page";

    public const PageState ShownPage = PageState.Page_Club;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var pages = ShowcasePageFrame.Start();
        // A copy, so the shipped definitions stay as they are for whatever runs after the scene.
        var config = ConfigManager.Instance!.pageConfig;
        var definitions = config.pages.Where(page => page.pageState != ShownPage).ToList();
        definitions.Add(new PageUIDefinition
        {
            pageState = ShownPage,
            loadPath = SlidesShowcasePageTemplate.LoadPath,
            background = config.GetPageUIDefinition(ShownPage)?.background ?? default,
        });
        ConfigManager.Instance.pageConfig = new PageConfig { pages = definitions };
        pages.ShowPage(ShownPage);
    }
}
