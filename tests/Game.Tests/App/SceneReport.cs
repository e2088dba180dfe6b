using App;
using Newtonsoft.Json.Linq;

namespace Game.Tests.App;

/// <summary>Runs the app headless on a registered scene for some frames and answers the report it wrote at exit.</summary>
public static class SceneReport
{
    public static JObject Run(string scene, int frames)
    {
        GameSingletons.ResetAll();
        var folder = Path.Combine(Path.GetTempPath(), $"kelvo-app-{Guid.NewGuid():N}");
        var report = Path.Combine(folder, "report.json");
        var (options, _) = AppOptions.Parse(["--headless", "--frames", frames.ToString(), "--scene", scene, "--report", report, "--data-dir", folder]);
        try
        {
            Assert.Equal(0, GameRunner.Run(options!));
            return JObject.Parse(File.ReadAllText(report));
        }
        finally
        {
            GameSingletons.ResetAll();
            Directory.Delete(folder, recursive: true);
        }
    }
}
