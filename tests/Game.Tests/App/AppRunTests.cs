using System.Diagnostics;
using App;
using Engine.UI.Building;
using Newtonsoft.Json.Linq;

namespace Game.Tests.App;

public class AppRunTests
{
    [Theory]
    [InlineData(new[] { "--frames", "0" }, "--frames")]
    [InlineData(new[] { "--fps" }, "--fps needs a value")]
    [InlineData(new[] { "--server", "ftp://x" }, "--server")]
    [InlineData(new[] { "--bogus" }, "Unknown option")]
    public void BadOptionsAreRefusedWithAReason(string[] args, string reason)
    {
        var (options, error) = AppOptions.Parse(args);
        Assert.Null(options);
        Assert.Contains(reason, error);
    }

    [Fact]
    public void OptionsAreRead()
    {
        var (options, _) = AppOptions.Parse(["--headless", "--frames", "12", "--scene", "splash", "--server", "http://127.0.0.1:9/"]);
        Assert.NotNull(options);
        Assert.True(options.Headless);
        Assert.Equal(12, options.Frames);
        Assert.Equal("splash", options.Scene);
        Assert.Equal("http://127.0.0.1:9", options.Server);
    }

    [Fact]
    public void HeadlessRunWritesAReport()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"kelvo-app-{Guid.NewGuid():N}");
        var report = Path.Combine(folder, "report.json");
        var (options, _) = AppOptions.Parse(["--headless", "--frames", "20", "--report", report, "--data-dir", folder]);
        var theme = UiTheme.Current;
        UiTheme.Current = new UiTheme();

        var exit = GameRunner.Run(options!);
        var backdrop = UiTheme.Current.Palette.Background;
        UiTheme.Current = theme;

        Assert.Equal(0, exit);
        Assert.True(backdrop == ColorSwatches.BGDkDarkGray, "the splash is not in the game's swatches");

        var json = JObject.Parse(File.ReadAllText(report));
        Assert.Equal(20, (int)json["frames"]!);
        Assert.Equal("splash", (string?)json["scene"]);
        Assert.True((double)json["worstFrameMs"]! >= (double)json["meanFrameMs"]!);
        Assert.True(File.Exists(Path.Combine(folder, "server", "world.json")), "the embedded server kept no world");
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
        process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(60_000), "the app did not quit");
        Assert.True(process.ExitCode == 0, errors.Result);
        Assert.True(Screenshot.Load(shot).DistinctColours() > 1);
        Directory.Delete(folder, recursive: true);
    }
}
