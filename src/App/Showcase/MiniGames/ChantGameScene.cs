using Engine.Resources;
using Engine.Scene;
using Engine.UI.Building;

namespace App.Showcase.MiniGames;

/// <summary>
/// "chant-game": the chant rhythm game on its own, the one place it is played, with a seeded chant whose first
/// line has five words (<see cref="ChantDirector"/> taps some lanes in time and misses others, so the line shows
/// both colours).
/// </summary>
public static class ChantGameScene
{
    public const string SceneName = "chant-game";

    public const int Seed = 3;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        GameTheme.Apply();
        var screen = UiNode.Canvas("ChantGame");
        var game = Templates.Instantiate(MotivationHitSystemTemplate.Path, screen.Object)!;
        game.GetComponent<MotivationSongs>()!.random = new Random(Seed);
        game.AddComponent<ChantDirector>();
    }
}
