using Engine;
using Engine.Diagnostics;
using Engine.Hosting;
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
        var scene = options.Scene ?? KelvoQuickSDKManager.SceneName;
        if (!Scenes.Exists(scene))
        {
            Console.Error.WriteLine($"Unknown scene \"{scene}\". Use --list-scenes.");
            return 2;
        }
        if (options.DataDir is { } dataDir) DataFolder.Current = dataDir;
        // The report counts this run's errors only, also when a process runs the game more than once (tests).
        Log.ResetErrorCount();
        Log.Verbose = options.Verbose;
        using var warnings = new WarningCounter();
        using var logFile = LogFile.Open(DataFolder.Current);
        LocalGameServer? localServer;
        try
        {
            localServer = options.Server is null ? StartLocalServer(options) : null;
        }
        catch (ServerStartException e)
        {
            // A data folder the server cannot use is the player's to fix: say so instead of a stack trace.
            Console.Error.WriteLine(e.Message);
            return 2;
        }
        using var stopServer = localServer;
        var server = options.Server ?? localServer!.Domain;
        Config.UseSingleServer(server);
        NetAddresses.UseSingleServer(server);
        return options.Headless ? RunHeadless(options, scene, warnings) : RunWindowed(options, scene, warnings);
    }

    /// <summary>The main scene's start ends on the server page in place of the connecting page.</summary>
    private static void StartOnTheServerPage(string scene)
    {
        if (scene != AppInitializer.SceneName) return;
        if (World.Current.FindRoot(nameof(AppInitializer))?.GetComponent<AppInitializer>() is { } initializer) initializer.serverSelectgMode = true;
    }

    /// <summary>The embedded stand-in server that offline play talks to, on a free loopback port.</summary>
    private static LocalGameServer StartLocalServer(AppOptions options) => LocalGameServer.Start(EmbeddedServerOptions(options));

    /// <summary>What the embedded server is started with: the data folder's own server folder and the offline options.</summary>
    public static LocalServerOptions EmbeddedServerOptions(AppOptions options) => new()
    {
        DataFolder = Path.Combine(DataFolder.Current, "server"),
        Log = message => Log.Info($"[LocalServer] {message}"),
        DayLength = options.DayMinutes is { } minutes ? TimeSpan.FromMinutes(minutes) : LocalServer.World.SeasonCalendar.StandardDay,
        LiveClips = options.LiveClips,
        SignupVersion = options.SignupVersion,
    };

    private static int RunHeadless(AppOptions options, string scene, WarningCounter warnings)
    {
        if (options.Screenshot is not null) Log.Warning("--screenshot needs a window; it is ignored with --headless.");
        using var host = new HeadlessHost(dataFolder: DataFolder.Current) { TargetFrameRate = options.Fps };
        Open(scene, options);
        var frames = options.Frames ?? (int)MathF.Ceiling(options.Seconds!.Value / host.StepSeconds - 1e-4f);
        for (var i = 0; i < frames && !host.QuitRequested; i++) host.Step(host.StepSeconds);
        return Finish(host, options, warnings);
    }

    private static int RunWindowed(AppOptions options, string scene, WarningCounter warnings)
    {
        using var host = new WindowHost(Title, targetFrameRate: options.Fps);
        Open(scene, options);
        host.Run(options.Frames, options.Seconds);
        if (options.Screenshot is { } file && !host.SaveScreenshot(Path.GetFullPath(file)))
        {
            Log.Error($"Could not save the screenshot to {file}.");
        }
        return Finish(host, options, warnings);
    }

    /// <summary>The first scene, in the game's look: the sign-in and the showcases draw in its swatches.</summary>
    private static void Open(string scene, AppOptions options)
    {
        GameTheme.Apply();
        // The host has just begun with no listeners; the main scene may load later, from the first one.
        if (options.ServerSelect) Scenes.Loaded += StartOnTheServerPage;
        Scenes.LoadNow(scene);
    }

    private static int Finish(Host host, AppOptions options, WarningCounter warnings)
    {
        var whereItEnded = RunReport.WhereItEnded();
        host.Shutdown();
        if (options.Report is { } report) RunReport.Write(host, warnings.Count, report, whereItEnded);
        return 0;
    }
}
