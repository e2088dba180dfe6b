using App.Showcase.Tactics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Localization;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace Game.Tests.App.Showcase.Tactics;

public sealed class TacticsLineupScenesTests : IDisposable
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "render-checks");

    public TacticsLineupScenesTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    [Fact]
    public void ThePresetSceneOpensTheDialogAndTheOtherTwoRunClean()
    {
        var presets = global::Game.Tests.App.SceneReport.Run(TacticsLineupScenes.PresetsScene, 120);
        Assert.Equal(0, (int)presets["errors"]!);
        Assert.Equal(JArray.Parse("""[{ "host": "shared", "content": "TacticsPresetSelect_Modal" }]"""), presets["dialogs"]);
        foreach (var scene in new[] { TacticsLineupScenes.DragScene, TacticsLineupScenes.TransferMarkScene })
            Assert.Equal(0, (int)global::Game.Tests.App.SceneReport.Run(scene, 120)["errors"]!);
    }

    [DisplayFact]
    public void TheWindowShowsTheDialogInBothLanguagesADragInFlightAndTheTransferMark()
    {
        Directory.CreateDirectory(Folder);
        string Picture(string name) => Path.Combine(Folder, $"{name}.png");
        var language = Localizer.CurrentLanguageCode;
        foreach (var (scene, picture, chinese) in new[]
                 {
                     (TacticsLineupScenes.PresetsScene, "tactics-presets", false), (TacticsLineupScenes.PresetsScene, "tactics-presets-zh", true),
                     (TacticsLineupScenes.DragScene, "tactics-drag", false), (TacticsLineupScenes.TransferMarkScene, "tactics-transfer-mark", false),
                 })
        {
            if (chinese) Localizer.TrySetLanguage("zh-CN");
            using (var host = new WindowHost(scene))
            {
                Scenes.LoadNow(scene);
                host.Run(maxFrames: 120);
                Assert.True(host.SaveScreenshot(Picture(picture)));
            }
            Localizer.TrySetLanguage(language);
            GameSingletons.ResetAll();
        }

        var lineup = Screenshot.Load(Picture("tactics-drag"));
        var mark = Screenshot.Load(Picture("tactics-transfer-mark"));
        Assert.True(lineup.ShareDifferentFrom(new Rect(0, 150, 370, 420), mark) > 0.02f, "neither the dragged picture nor the mark shows");
        var dialog = Screenshot.Load(Picture("tactics-presets"));
        Assert.True(dialog.DistinctColours() > 50, "the dialog looks empty");
        Assert.True(dialog.ShareDifferentFrom(new Rect(40, 520, 460, 320), Screenshot.Load(Picture("tactics-presets-zh"))) > 0.01f, "the dialog's texts did not change language");
    }
}
