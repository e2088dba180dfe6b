using Engine.Resources;
using Engine.Scene;
using Engine.UI.Building;

namespace App.Showcase.MiniGames;

/// <summary>
/// "dribble-run": the dribbling drill playing a seeded run by itself (<see cref="DribbleRunDirector"/>): steady
/// taps filling the pulse, close calls that bring praise, one tackle with its flash, the finish line in the last two
/// seconds and the end box; about frame 240 shows the run, frame 300 its end.
/// </summary>
public static class DribbleRunScene
{
    public const string SceneName = "dribble-run";

    /// <summary>The seed of the spawn gaps and the praise.</summary>
    public const int Seed = 7;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        GameTheme.Apply();
        var screen = UiNode.Canvas("DribbleRun");
        var drill = Templates.Instantiate(DoubleDribbleUITemplate.Path, screen.Object)!;
        var game = drill.GetComponent<DoubleDribbleUI>()!;
        game.random = new Random(Seed);
        drill.AddComponent<DribbleRunDirector>();
    }
}
