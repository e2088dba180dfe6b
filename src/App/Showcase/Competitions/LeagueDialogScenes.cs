using Engine.Scene;

namespace App.Showcase.Competitions;

/// <summary>The league celebrations over the "placeholder-page" frame: the league-unlocked dialog after its burst, and the level-up dialog.</summary>
public static class LeagueDialogScenes
{
    public const string Unlocked = "league-unlocked";
    public const string LevelUp = "league-level-up";

    [SceneBuilder(Unlocked)]
    public static void BuildUnlocked()
    {
        PlaceholderPageScene.Build();
        ConfigManager.Instance!.modalConfig.PopLeagueUnlockedModal();
    }

    [SceneBuilder(LevelUp)]
    public static void BuildLevelUp()
    {
        PlaceholderPageScene.Build();
        ConfigManager.Instance!.modalConfig.PopLeagueLevelUp();
    }
}
