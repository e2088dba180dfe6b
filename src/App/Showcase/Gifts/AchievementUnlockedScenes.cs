using Engine.Scene;

namespace App.Showcase;

/// <summary>The achievement celebration over the "placeholder-page" frame: the ladder at level 2, and a dark first level.</summary>
public static class AchievementUnlockedScenes
{
    public const string Reached = "achievement-unlocked";
    public const string FirstLevel = "achievement-unlocked-first";

    [SceneBuilder(Reached)]
    public static void BuildReached() => Pop("ladder", 2);

    [SceneBuilder(FirstLevel)]
    public static void BuildFirstLevel() => Pop("play_ball", 1);

    private static void Pop(string type, int level)
    {
        PlaceholderPageScene.Build();
        ConfigManager.Instance!.modalConfig.PopAchievementUnlockedModal(type, level);
    }
}
