using App.Splash;
using Engine;
using Engine.Hosting;
using Engine.Diagnostics;
using Engine.Scene;
using Engine.Storage;
using LocalServer;

namespace App;

/// <summary>Opens the host the options ask for, loads the first scene and runs the frame loop.</summary>
public static class GameRunner
{
    private const string Title = "Kelvo";

    public static int Run(AppOptions options)
    {
        if (options.ListScenes)
        {
            foreach (var name in Scenes.Names) Console.WriteLine(name);
            return 0;
        }
        var scene = options.Scene ?? SplashScreen.SceneName;
        if (!Scenes.Exists(scene))
        {
            Console.Error.WriteLine($"Unknown scene \"{scene}\". Use --list-scenes.");
            return 2;
        }
        if (options.DataDir is { } dataDir) DataFolder.Current = dataDir;
        using var logFile = LogFile.Open(DataFolder.Current);
        using var localServer = options.Server is null ? StartLocalServer() : null;
        Config.UseSingleServer(options.Server ?? localServer!.Domain);
        return options.Headless ? RunHeadless(options, scene) : RunWindowed(options, scene);
    }

    /// <summary>The embedded stand-in server that offline play talks to, on a free loopback port.</summary>
    private static LocalGameServer StartLocalServer() => LocalGameServer.Start(new LocalServerOptions
    {
        DataFolder = Path.Combine(DataFolder.Current, "server"),
        Log = message => Log.Info($"[LocalServer] {message}"),
    });

    private static int RunHeadless(AppOptions options, string scene)
    {
        if (options.Screenshot is not null) Log.Warning("--screenshot needs a window; it is ignored with --headless.");
        using var host = new HeadlessHost(dataFolder: DataFolder.Current) { TargetFrameRate = options.Fps };
        Scenes.LoadNow(scene);
        var frames = options.Frames ?? (int)MathF.Ceiling(options.Seconds!.Value / HeadlessHost.FrameSeconds);
        for (var i = 0; i < frames && !host.QuitRequested; i++) host.Step(HeadlessHost.FrameSeconds);
        return Finish(host, options);
    }

    private static int RunWindowed(AppOptions options, string scene)
    {
        using var host = new WindowHost(Title, targetFrameRate: options.Fps);
        Scenes.LoadNow(scene);
        host.Run(options.Frames, options.Seconds);
        if (options.Screenshot is { } file && !host.SaveScreenshot(Path.GetFullPath(file)))
        {
            Log.Error($"Could not save the screenshot to {file}.");
        }
        return Finish(host, options);
    }

    private static int Finish(Host host, AppOptions options)
    {
        var whereItEnded = RunReport.WhereItEnded();
        host.Shutdown();
        if (options.Report is { } report) RunReport.Write(host, report, whereItEnded);
        return 0;
    }
}
