using Engine.Resources;
using Engine.Scene;

namespace App.Showcase.Rewards;

/// <summary>"free-offers-old": the first free-offers page sliding its content in, the only place it shows.</summary>
public static class FreeOffersScene
{
    public const string SceneName = "free-offers-old";

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var pages = ShowcasePageFrame.Start();
        pages.ShowPage(PageState.Page_Empty, true, 0);
        Templates.Instantiate(Templates.Find(FreeOffersTemplate.Path)!, pages.panelScreen.Owner);
    }
}
