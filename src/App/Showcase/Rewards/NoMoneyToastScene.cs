using Engine.Resources;
using Engine.Scene;

namespace App.Showcase.Rewards;

/// <summary>"no-money-toast": the financial director's toast in the staff host over the club hub, the only place it shows.</summary>
public static class NoMoneyToastScene
{
    public const string SceneName = "no-money-toast";

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var pages = ShowcasePageFrame.Start();
        pages.ShowPage(PageState.Page_Empty, true, 0);
        Modal_Staff.Instance.SetContent(Templates.Instantiate(Templates.Find(NoMoneyToastAnimationTemplate.Path)!)).Show();
    }
}
