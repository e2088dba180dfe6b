/*
 * Runs the three tactics line-up scenes through SceneReport and checks the reported errors and the
 * open dialog, then draws them in a window. The window theory shows the presets twice, the second
 * time in Chinese, and checks that each picture has content. The language is shared state, so it
 * is put back after every case.
 */
using App.Showcase.Tactics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Localization;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace Game.Tests.App.Showcase.Tactics;

public sealed class TacticsLineupScenesTests : IDisposable
{
    private static readonly string Folder = RenderCheck.Folder;

    public TacticsLineupScenesTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    [Fact]
    public void ThePresetSceneOpensTheDialogAndTheOtherTwoRunClean()
    {
        var presets = global::Game.Tests.App.SceneReport.Run(TacticsLineupScenes.PresetsScene, 120);
        Assert.Equal(0, (int)presets["errors"]!);
        // The whole list is compared, so a second open dialog fails as well as a missing one.
        Assert.Equal(JArray.Parse("""[{ "host": "shared", "content": "TacticsPresetSelect_Modal" }]"""), presets["dialogs"]);
        foreach (var scene in new[] { TacticsLineupScenes.DragScene, TacticsLineupScenes.TransferMarkScene })
            Assert.Equal(0, (int)global::Game.Tests.App.SceneReport.Run(scene, 120)["errors"]!);
    }

    [DisplayTheory]
    [InlineData(TacticsLineupScenes.PresetsScene, "tactics-presets", false)]
    [InlineData(TacticsLineupScenes.PresetsScene, "tactics-presets-zh", true)]
    [InlineData(TacticsLineupScenes.DragScene, "tactics-drag", false)]
    [InlineData(TacticsLineupScenes.TransferMarkScene, "tactics-transfer-mark", false)]
    public void TheWindowShowsTheScene(string scene, string picture, bool chinese)
    {
        Directory.CreateDirectory(Folder);
        var path = Path.Combine(Folder, picture + ".png");
        // Remembered before any change, so that the finally block can restore it.
        var language = Localizer.CurrentLanguageCode;
        if (chinese) Localizer.TrySetLanguage("zh-CN");
        try
        {
            using var host = RenderCheck.OpenWindow(scene);
            Scenes.LoadNow(scene);
            host.Run(maxFrames: 150);
            Assert.True(host.SaveScreenshot(path));
        }
        finally
        {
            // Runs even when the scene or an assertion fails, and after the host has been disposed
            // at the end of the try block; otherwise later tests would run in Chinese.
            Localizer.TrySetLanguage(language);
        }
        var shot = Screenshot.Load(path);
        // A blank or single-colour window has few colours; more than 100 shows that something was
        // drawn, not that it is correct.
        Assert.True(shot.DistinctColours() > 100, picture + " looks empty");
    }
}
