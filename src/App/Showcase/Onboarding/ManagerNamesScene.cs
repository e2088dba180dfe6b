using Engine.Resources;
using Engine.Scene;

namespace App.Showcase.Onboarding;

/// <summary>"manager-names": every manager-name table, this game's and the sibling's, with its size and first names.</summary>
public static class ManagerNamesScene
{
    public const string SceneName = "manager-names";

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var pages = ShowcasePageFrame.Start();
        pages.ShowTopBar(false);
        Templates.Instantiate(Templates.Find(TeamSelect_ManagerNamesTemplate.Path)!, pages.panelScreen.Owner);
    }
}
