/*
 * Times frames of the reward dialog under particle load and prints one median and one slowest
 * figure over the pooled runs. Main picks the host once and shares it and one canvas between runs;
 * each run builds its own dialog copy, times its frames through Step, then destroys the copy. No
 * run is dropped as a warm-up, so first-use costs count in the figures.
 */
using System.Diagnostics;
using System.Numerics;
using Engine.Graphics.Particles;
using Engine.Hosting;
using Engine.Resources;
using Engine.Scene;
using Engine.UI.Building;
using Newtonsoft.Json.Linq;

namespace RewardBench;

/// <summary>
/// A reward reveal's frames: the reward dialog revealing cash under style-1 confetti while a particle system of
/// 1000 live particles is pulled towards a target. With a display it is drawn in a stepped window (each frame a
/// 30th of a second of game time); without one, headless. Prints the median and slowest frame.
/// </summary>
internal static class Program
{
    private const int Runs = 3;
    private const int FramesTimed = 150;
    private const int Particles = 1000;

    private static void Main(string[] args)
    {
        Engine.Log.Verbose = args.Contains("--verbose");
        Engine.Log.ToConsole = false;
        var windowed = DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable, DisplayCheck.Answers);
        using Host host = windowed ? new WindowHost("reward bench", stepped: true) : new HeadlessHost();
        GameTheme.Apply();
        // Must come before the runs: TimeOneRun reads the modal prefab from
        // ConfigManager.Instance.
        Templates.Instantiate(ConfigManager.TemplatePath);
        var canvas = UiNode.Canvas("Reveal");
        var frames = new List<double>();
        for (var run = 0; run < Runs; run++) frames.AddRange(TimeOneRun(host, canvas.Object));
        // Sorting puts the slowest frame last and the median in the middle: 3 runs of 150 frames
        // give 450, so index 225 is read.
        frames.Sort();
        var mode = windowed ? "drawn 540x960 in a window" : "headless (drawing only counted)";
        Console.WriteLine($"Reward reveal with confetti and {Particles} attracted particles, {mode}: median {frames[frames.Count / 2]:F3} ms, " +
                          $"slowest {frames[^1]:F3} ms, over {frames.Count} frames of {Runs} runs");
    }

    private static List<double> TimeOneRun(Host host, SceneObject canvas)
    {
        var copy = Templates.Instantiate(ConfigManager.Instance!.modalConfig.rewardsModal!, canvas);
        var dialog = copy.GetComponent<Rewards_ModalContent>()!;
        var reply = new JObject { ["rewards"] = new JArray(new JObject { ["type"] = "cash", ["amount"] = 250000 }) };
        dialog.SetupRewardFlow(reply, 0, RarityConfig.Rarity.COMMON, (int)ConfettiController.ColorStyles.style1);
        var pulled = new SceneObject("Pulled", copy);
        var system = pulled.AddComponent<ParticleSystem>();
        // The limit is set before the emission so that it already allows for the whole burst.
        system.MaxParticles = Particles;
        system.Emit(Particles);
        var target = new SceneObject("Target", copy).Transform;
        target.Position = new Vector3(2f, 3f, 0f);
        var attraction = pulled.AddComponent<ParticleAttraction>();
        attraction.Target = target;
        var times = new List<double>();
        var watch = new Stopwatch();
        for (var frame = 0; frame < FramesTimed; frame++)
        {
            // Restarting here keeps the setup above out of the times, though work the new objects
            // put off until their first frame is counted in it.
            watch.Restart();
            Step(host);
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        copy.Destroy();
        // One untimed frame after the destruction keeps its cost out of this run's times and the
        // next's.
        Step(host);
        return times;
    }

    private static void Step(Host host)
    {
        // The cast holds because Main creates only these two kinds of host; a third kind would
        // need its own branch.
        if (host is WindowHost window) window.Run(maxFrames: 1);
        else ((HeadlessHost)host).RunFrames(1);
    }
}
