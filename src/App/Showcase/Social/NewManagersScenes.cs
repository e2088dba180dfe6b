using Engine.Scene;

namespace App.Showcase.Social;

/// <summary>"new-managers": the own franchise's newest managers from the fan-section fixture.</summary>
public static class NewManagersScenes
{
    public const string NewManagers = "new-managers";

    [SceneBuilder(NewManagers)]
    public static void Build() => FanScenes.Frame(ShowcaseFixtures.Reply("fan-section")).ShowPage(PageState.Page_New_Managers, true, 0);
}
