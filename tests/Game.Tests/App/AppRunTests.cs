/*
 * Checks the app's command line and its complete runs. Options go through AppOptions.Parse, and
 * the result is either inspected directly or handed to GameRunner.Run inside the test process.
 * Where the exit code and console text matter, Kelvo.dll is started as a child process instead.
 * Headless runs are judged mostly by the JSON report they write, which is read back after the run.
 * Runs use a GUID-named data folder under the temp path, so they share no saved state, and it is
 * deleted only once the assertions have passed.
 */
using System.Diagnostics;
using App;
using Engine.UI.Building;
using Newtonsoft.Json.Linq;

namespace Game.Tests.App;

public class AppRunTests
{
    /// <summary>
    /// A refusal is a null Options with an error text, and the second argument is only a fragment
    /// of that text. In the last row both options are valid by themselves; the combination is
    /// refused because a headless run has no window to close and so needs a frame or time limit.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames", "0" }, "--frames")]
    [InlineData(new[] { "--fps" }, "--fps needs a value")]
    [InlineData(new[] { "--server", "ftp://x" }, "--server")]
    [InlineData(new[] { "--day-minutes", "0" }, "--day-minutes takes a number of minutes")]
    [InlineData(new[] { "--live-clips", "yes" }, "--live-clips takes on or off")]
    [InlineData(new[] { "--signup-version", "3" }, "--signup-version takes 1 or 2")]
    [InlineData(new[] { "--bogus" }, "Unknown option")]
    [InlineData(new[] { "--headless", "--scene", "ui-text" }, "--headless needs --frames or --seconds")]
    public void BadOptionsAreRefusedWithAReason(string[] args, string reason)
    {
        var (options, error) = AppOptions.Parse(args);
        Assert.Null(options);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void OptionsAreRead()
    {
        // The server address is given with a trailing slash and expected back without it, so code
        // that appends a path can rely on there being none.
        var (options, _) = AppOptions.Parse(["--headless", "--frames", "12", "--scene", "ui-text", "--server", "http://127.0.0.1:9/", "--day-minutes", "30"]);
        Assert.NotNull(options);
        Assert.True(options.Headless);
        Assert.Equal(12, options.Frames);
        Assert.Equal("ui-text", options.Scene);
        Assert.Equal("http://127.0.0.1:9", options.Server);
        Assert.Equal(30f, options.DayMinutes);
        // Live clips, sign-up version 2 and no server selection were not asked for above, so these
        // assertions pin the defaults. The extra Parse calls show that the matching option
        // overrides them.
        Assert.True(options.LiveClips);
        Assert.False(AppOptions.Parse(["--live-clips", "off"]).Options!.LiveClips);
        Assert.Equal(2, GameRunner.EmbeddedServerOptions(options).SignupVersion);
        Assert.Equal(1, GameRunner.EmbeddedServerOptions(AppOptions.Parse(["--signup-version", "1"]).Options!).SignupVersion);
        Assert.False(options.ServerSelect);
    }

    /// <summary>
    /// The columns are the arguments, DISPLAY, WAYLAND_DISPLAY, whether the display answers a
    /// probe, and whether the run is refused. A set DISPLAY is not enough: ":0" is still refused
    /// when the probe fails. An empty DISPLAY counts as none, and a Wayland display alone does not
    /// help. Headless and scene-listing runs open no window, so they pass without a display.
    /// </summary>
    [Theory]
    [InlineData(new string[0], null, null, true, true)]
    [InlineData(new string[0], ":0", null, true, false)]
    [InlineData(new string[0], ":0", null, false, true)]
    [InlineData(new string[0], null, "wayland-0", true, true)]
    [InlineData(new[] { "--scene", "ui-text" }, "", null, true, true)]
    [InlineData(new[] { "--headless", "--frames", "3" }, null, null, false, false)]
    [InlineData(new[] { "--list-scenes" }, null, null, false, false)]
    public void AWindowedRunWithoutADisplayIsRefusedWithAdvice(string[] args, string? display, string? wayland, bool answers, bool refused)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland };
        var (options, _) = AppOptions.Parse(args);

        // Both the variable lookup and the display probe are passed in as delegates, so the result
        // does not depend on the machine running the test.
        var advice = options!.MissingDisplay(name => environment.GetValueOrDefault(name), _ => answers);

        // The window library speaks X11 only on Linux; elsewhere a desktop is taken as there.
        Assert.Equal(refused && OperatingSystem.IsLinux(), advice is not null);
        if (advice is not null) Assert.Contains("xvfb-run -a", advice);
    }

    [Fact]
    public async Task WithoutADisplayThePlayCommandPrintsOneLineAndStartsNothing()
    {
        // The folder is only named here, not created, so that its existence afterwards can show
        // whether the refused run wrote anything.
        var folder = Path.Combine(Path.GetTempPath(), $"kelvo-app-{Guid.NewGuid():N}");
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Kelvo.dll"), "--data-dir", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // This edits the child's copy of the environment; the test process keeps its own display
        // variables for other tests.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start)!;
        // Both streams are read while the child runs. If they were left until after the wait, a
        // full pipe could block the child and the wait would run into its limit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        // When the limit passes, the wait throws and the test fails instead of hanging.
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        await process.WaitForExitAsync(limit.Token);

        Assert.Equal(2, process.ExitCode);
        // The advice must be the sole line on the error stream. Splitting with trimming drops the
        // final line break, so the comparison holds on platforms with different line endings.
        Assert.Equal(["No display to open a window on: run under xvfb-run -a, or pass --headless --frames N."],
            (await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
        Assert.Equal("", await output);
        Assert.False(Directory.Exists(folder), "the refused run wrote into its data folder");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task RaylibsInfoLinesAndDebugDumpsShowOnlyWhenVerbose(bool verbose)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"kelvo-app-{Guid.NewGuid():N}");
        string[] args = [Path.Combine(AppContext.BaseDirectory, "Kelvo.dll"), "--headless", "--frames", "60", "--scene", AppInitializer.SceneName,
            "--data-dir", folder];
        // The two cases differ only in the --verbose switch, so any difference in the printed text
        // comes from it.
        var start = new ProcessStartInfo("dotnet", verbose ? [.. args, "--verbose"] : args) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(120));
        await process.WaitForExitAsync(limit.Token);
        // The streams are joined because the test does not care which of them carries a line.
        var printed = await output + await errors;

        Assert.Equal(0, process.ExitCode);
        // Pictures are decoded through raylib even headless, and start-up loads the word filter.
        Assert.Equal(verbose, printed.Contains("INFO: IMAGE:", StringComparison.Ordinal));
        Assert.Equal(verbose, printed.Contains("傻逼", StringComparison.Ordinal));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void HeadlessRunWritesAReport()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"kelvo-app-{Guid.NewGuid():N}");
        var report = Path.Combine(folder, "report.json");
        // A screenshot is ignored headless with a warning, which the report counts apart from the errors.
        var (options, _) = AppOptions.Parse(["--headless", "--frames", "20", "--report", report, "--data-dir", folder, "--screenshot", "x.png"]);
        // The theme is static and the run changes it in this process. A fresh theme goes in first,
        // so the backdrop colour read afterwards must have been set by the run, and the old theme
        // is put back before the assertions so that a failure cannot leak the changed one into
        // other tests.
        var theme = UiTheme.Current;
        UiTheme.Current = new UiTheme();

        var exit = GameRunner.Run(options!);
        var backdrop = UiTheme.Current.Palette.Background;
        UiTheme.Current = theme;

        Assert.Equal(0, exit);
        Assert.True(backdrop == ColorSwatches.BGDkDarkGray, "the sign-in is not in the game's swatches");

        var json = JObject.Parse(File.ReadAllText(report));
        Assert.Equal(20, (int)json["frames"]!);
        Assert.True((int)json["warnings"]! >= 1, "the ignored screenshot's warning was not counted");
        // No --scene was given, so this is the scene a plain run starts in.
        Assert.Equal(KelvoQuickSDKManager.SceneName, (string?)json["scene"]);
        // The slowest frame can be no faster than the mean, so this catches swapped or unfilled
        // figures without depending on the machine's speed.
        Assert.True((double)json["worstFrameMs"]! >= (double)json["meanFrameMs"]!);
        Assert.True(File.Exists(Path.Combine(folder, "server", "world.json")), "the embedded server kept no world");
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheGameBootsFromItsMainSceneToTheConnectingPageAtItsOwnFrameRate()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"kelvo-app-{Guid.NewGuid():N}");
        var report = Path.Combine(folder, "report.json");
        // The 60 given here is meant to be overridden by the game. At 60 frames a second, 100
        // frames last about 1.67 game seconds; at 30 they last about 3.33. The check for more than
        // 3.0 below therefore passes only if the game slowed the rate early in the run.
        var (options, _) = AppOptions.Parse(["--headless", "--frames", "100", "--fps", "60", "--scene", AppInitializer.SceneName, "--report", report,
            "--data-dir", folder]);

        Assert.Equal(0, GameRunner.Run(options!));

        var json = JObject.Parse(File.ReadAllText(report));
        // Comparing a pair puts the error count and the page into one failure message.
        Assert.Equal((0, nameof(PageState.Page_Connecting)), ((int)json["errors"]!, (string?)json["page"]));
        Assert.Empty(json["dialogs"]!);
        Assert.True((double)json["gameSeconds"]! > 3.0, "the game did not take over the frame rate");
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void WithServerSelectTheStartEndsOnTheServerPage()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"kelvo-app-{Guid.NewGuid():N}");
        var report = Path.Combine(folder, "report.json");
        // These are the arguments of the plain boot test plus --server-select, so the different
        // final page is due to that switch.
        var (options, _) = AppOptions.Parse(["--headless", "--frames", "100", "--fps", "60", "--scene", AppInitializer.SceneName, "--report", report,
            "--data-dir", folder, "--server-select"]);

        Assert.Equal(0, GameRunner.Run(options!));

        var json = JObject.Parse(File.ReadAllText(report));
        Assert.Equal((0, nameof(PageState.Page_Server_Select)), ((int)json["errors"]!, (string?)json["page"]));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheReportCountsTheCellsOfTheListsOnScreen()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"kelvo-app-{Guid.NewGuid():N}");
        var report = Path.Combine(folder, "report.json");
        var (options, _) = AppOptions.Parse(["--headless", "--frames", "5", "--scene", "ui-list", "--report", report, "--data-dir", folder]);

        Assert.Equal(0, GameRunner.Run(options!));

        var lists = JObject.Parse(File.ReadAllText(report))["lists"]!.ToObject<List<JObject>>()!;
        var rows = Assert.Single(lists, l => (string?)l["path"] == "Showcase/Card/List");
        Assert.Equal(10_000, (int)rows["rows"]!);
        // Of 10,000 rows only a screenful may have cells. The count made starts at the count
        // showing, since a shown cell must have been made, and its ceiling of 40 fails a list that
        // builds a cell for every row.
        Assert.InRange((int)rows["cellsShowing"]!, 5, 30);
        Assert.InRange((int)rows["cellsMade"]!, (int)rows["cellsShowing"]!, 40);
        Assert.Contains(lists, l => (string?)l["path"] == "Showcase/Strip");
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ADataFolderTheServerCannotUseEndsTheRunWithCodeTwo()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"kelvo-app-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        // A plain file takes the name of the directory the embedded server needs, so the server
        // cannot create it. The run must report this as exit code 2 and not let an exception
        // escape.
        File.WriteAllText(Path.Combine(folder, "server"), "a file where the server's folder goes");
        var (options, _) = AppOptions.Parse(["--headless", "--frames", "5", "--data-dir", folder]);

        Assert.Equal(2, GameRunner.Run(options!));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Game time is frames divided by the target rate. With no --fps the rate is 30, so 20 frames
    /// give 0.67 s; 1 second at 60 gives 60 frames; 30 frames at 15 give 2 s.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames", "20" }, 20, 20 / 30.0)]
    [InlineData(new[] { "--seconds", "1", "--fps", "60" }, 60, 1.0)]
    [InlineData(new[] { "--frames", "30", "--fps", "15" }, 30, 2.0)]
    public void AHeadlessFrameIsOneFrameAtTheTargetRate(string[] args, int frames, double seconds)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"kelvo-app-{Guid.NewGuid():N}");
        var report = Path.Combine(folder, "report.json");
        // A showcase asks for no frame rate of its own, as the sign-in and the game do.
        var (options, _) = AppOptions.Parse([.. args, "--headless", "--scene", "ui-text", "--report", report, "--data-dir", folder]);

        Assert.Equal(0, GameRunner.Run(options!));

        var json = JObject.Parse(File.ReadAllText(report));
        Assert.Equal(frames, (int)json["frames"]!);
        // Compared to two decimal places, which absorbs the rounding built up by adding frame
        // times.
        Assert.Equal(seconds, (double)json["gameSeconds"]!, 2);
        Directory.Delete(folder, recursive: true);
    }

    [DisplayFact]
    public void WindowRunSavesAScreenshotThatIsNotOneFlatColour()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"kelvo-app-{Guid.NewGuid():N}");
        var shot = Path.Combine(folder, "shot.png");
        var app = Path.Combine(AppContext.BaseDirectory, "Kelvo.dll");
        var start = new ProcessStartInfo("dotnet", [app, "--frames", "30", "--screenshot", shot, "--data-dir", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // The text is not needed, but the redirected pipe still has to be emptied so that the
        // child cannot block on it.
        process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(60_000), "the app did not quit");
        // The error text is the failure message. Reading its Result waits for the stream to end,
        // which it does once the process has exited.
        Assert.True(process.ExitCode == 0, errors.Result);
        // A window that drew nothing would give a picture of a single colour.
        Assert.True(Screenshot.Load(shot).DistinctColours() > 1);
        Directory.Delete(folder, recursive: true);
    }
}
