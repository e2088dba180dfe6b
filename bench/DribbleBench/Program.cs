using System.Diagnostics;
using Engine.Hosting;
using Engine.Resources;
using Engine.UI.Building;

namespace DribbleBench;

/// <summary>
/// The dribbling drill's run while the footballer, all five tacklers and the five pulse systems are on the pitch:
/// the tacklers come at the shortest gaps, a tap goes in every third frame, and the frames from the fifth tackler's
/// arrival until the first one leaves are timed. With a display the run is drawn in a stepped window (each frame a
/// 30th of a second of game time, as fast as it draws); without one, headless. Prints the median and slowest frame.
/// </summary>
internal static class Program
{
    private const int Runs = 5;
    private const float ShortestGap = 0.65f;

    private static void Main(string[] args)
    {
        Engine.Log.Verbose = args.Contains("--verbose");
        Engine.Log.ToConsole = false;
        var windowed = DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable, DisplayCheck.Answers);
        using Host host = windowed ? new WindowHost("dribble bench", stepped: true) : new HeadlessHost();
        GameTheme.Apply();
        Templates.Instantiate(ConfigManager.TemplatePath);
        var canvas = UiNode.Canvas("Drill");
        var game = Templates.Instantiate(DoubleDribbleUITemplate.Path, canvas.Object)!.GetComponent<DoubleDribbleUI>()!;
        game.random = new Random(1);
        Step(host);

        var frames = new List<double>();
        for (var run = 0; run < Runs; run++) frames.AddRange(TimeOneRun(host, game));
        frames.Sort();
        var mode = windowed ? "drawn 540x960 in a window" : "headless (drawing only counted)";
        Console.WriteLine($"Dribbling drill, footballer, 5 tacklers and 5 pulse systems, {mode}: median {frames[frames.Count / 2]:F3} ms, " +
                          $"slowest {frames[^1]:F3} ms, over {frames.Count} frames of {Runs} runs");
    }

    private static List<double> TimeOneRun(Host host, DoubleDribbleUI game)
    {
        game.InitTheGame();
        for (var i = 0; i < game.SpawnTimers.Count - 1; i++) game.SpawnTimers[i] = ShortestGap;
        game.timeGameWillLast = game.SpawnTimers.Sum() + 3f;
        foreach (var shown in new[] { game.scoreObj, game.progressObj, game.gameStateObj }) shown.SetActive(true);
        game.PlayGame();
        var times = new List<double>();
        var watch = new Stopwatch();
        for (var frame = 0; game.currentGameState == DoubleDribbleUI.gameState.Playing; frame++)
        {
            if (frame % 3 == 0) game.TabCountCouner();
            var allOn = game.enemiesSpawned.Count == game.totalEnemiesToSpawn;
            watch.Restart();
            Step(host);
            if (allOn) times.Add(watch.Elapsed.TotalMilliseconds);
        }
        // No training page to hand the score to.
        game.CancelCalls();
        if (times.Count == 0) throw new InvalidOperationException("The five tacklers were never on the pitch together.");
        return times;
    }

    private static void Step(Host host)
    {
        if (host is WindowHost window) window.Run(maxFrames: 1);
        else ((HeadlessHost)host).RunFrames(1);
    }
}
