using System.Diagnostics;
using Engine.Hosting;
using Engine.Resources;
using Engine.Scene;
using Engine.Storage;
using Engine.UI.Building;
using Newtonsoft.Json.Linq;

namespace MatchBench;

/// <summary>
/// The main match slide of the Match Center: the frame cost while its clip viewer plays the clip with the largest
/// cast ("goal3": eight footballers, the ball and the camera chain), headless and, with a display, drawn into the
/// clip picture; then the whole match replayed in clip sequences through the slide, headless.
/// </summary>
internal static class ClipSlideBench
{
    private const int ClipMode = 4;
    private const float Frame = 1f / 30;
    private const int Rounds = 3;

    public static void Run(JObject reply)
    {
        Console.WriteLine("Main match slide, a frame while \"goal3\" plays with its whole cast (after one warm-up round):");
        using (var host = new HeadlessHost()) ClipFrames("headless", host, reply);
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            using (var window = new WindowHost("slide bench", targetFrameRate: 0)) ClipFrames("window, drawing the 960x720 clip picture", window, reply);
        else Console.WriteLine("  window: no display (run under xvfb-run -a)");
        using (var host = new HeadlessHost()) WholeReplay(host, reply);
    }

    private static void ClipFrames(string label, Host host, JObject reply)
    {
        var (slide, engine) = Slide(reply);
        host.Step(Frame);
        var times = new List<double>();
        var done = false;
        slide.clipViewer.OnSequenceComplete += () => done = true;
        for (var round = 0; round < Rounds; round++)
        {
            done = false;
            slide.PrepareClips([new MatchAction { text = "Goal!", vid = new Kelvo.MatchReport.MatchVideo { id = "goal3", empty = false, property = 78 } }]);
            while (!done)
            {
                var watch = Stopwatch.StartNew();
                host.Step(Frame);
                if (round > 0) times.Add(watch.Elapsed.TotalMilliseconds);
            }
        }
        times.Sort();
        Console.WriteLine($"  {label}: {times.Count} frames, median {times[times.Count / 2]:0.00} ms, slowest {times[^1]:0.00} ms");
        slide.Owner.Destroy();
        engine.Owner.Destroy();
        host.Step(Frame);
    }

    private static void WholeReplay(HeadlessHost host, JObject reply)
    {
        var (slide, engine) = Slide(reply);
        var (minutes, lines, clips, frames) = (0, 0, 0, 0);
        var ended = false;
        engine.OnEndMatchAction += _ => minutes++;
        engine.OnMatchAction += _ => lines++;
        engine.OnEndMatch += () => ended = true;
        slide.clipViewer.OnClipStarted += _ => clips++;
        var watch = Stopwatch.StartNew();
        while (!ended)
        {
            host.Step(Frame);
            frames++;
        }
        Console.WriteLine($"Whole clip-mode replay through the slide, headless: {minutes} minutes, {lines} lines, {clips} clips, "
                          + $"{frames} frames ({frames * Frame / 60f:0.0} minutes of clock time) in {watch.Elapsed.TotalSeconds:0.00} s "
                          + $"({watch.Elapsed.TotalMilliseconds * 1000 / frames:0} µs a frame)");
    }

    /// <summary>The slide under a canvas and the engine replaying the match, wired as the Match Center wires them at kick-off.</summary>
    private static (Match_Slide Slide, MatchController Engine) Slide(JObject reply)
    {
        Settings.SetInt(MatchController.PREF_ACTION_SPEED, ClipMode);
        if (ConfigManager.Instance is null) Templates.Instantiate(ConfigManager.TemplatePath);
        DataManager.Instance.SetClubId(5000001);
        var slide = Templates.Instantiate(Match_SlideTemplate.Path, UiNode.Canvas("Page").Object)!.GetComponent<Match_Slide>()!;
        var engine = new SceneObject("Match").AddComponent<MatchController>();
        engine.OnMatchStart += () =>
        {
            slide.OnData(engine);
            engine.Play();
        };
        engine.SetMatch(reply, 910001);
        return (slide, engine);
    }
}
