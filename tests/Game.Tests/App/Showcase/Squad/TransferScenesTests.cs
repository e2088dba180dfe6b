/*
 * Checks the transfer scenes headless on their fixture data, then walks one window through several
 * states of the market slide. The headless theory advances three seconds and runs each predicate
 * from Scenes once. The window test keeps a single host open and depends on its order: picker,
 * results as a card book, then an empty result, with a screenshot of each.
 */
using App.Showcase.Squad;
using Engine.Hosting;
using Engine.UI;

namespace Game.Tests.App.Showcase.Squad;

/// <summary>The transfer scenes: headless they come to rest on their fixture data without errors; in a window they draw each state.</summary>
public sealed class TransferScenesTests : IDisposable
{
    public TransferScenesTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// Null when no transfer slide is live, which makes the Search and Results predicates false.
    /// </summary>
    private static Transfer_Slide? Market(Host host) => host.World.FindLive<Transfer_Slide>().FirstOrDefault();

    public static TheoryData<string, Func<Host, bool>> Scenes => new()
    {
        { TransferScenes.Search, h => Market(h)?.generatedPlayerCard is not null && Market(h)!.slideContent.ActiveSelf },
        { TransferScenes.Results, h => Market(h)?.attributesScrollerController.NumberOfEntries == 16 },
        { TransferScenes.Select, h => h.World.FindLive<TransferSelect_Slide>().Single().playerCard is not null },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EachSceneComesToRestOnItsFixtureData(string scene, Func<Host, bool> shows)
    {
        using var host = new HeadlessHost();
        global::Engine.Scene.Scenes.LoadNow(scene);
        host.Advance(3f);

        Assert.True(shows(host), scene + " does not show its data");
        Assert.Equal(0, Engine.Log.ErrorCount);
    }

    /// <summary>The form, a picker over it, the card book's results and the empty list, each saved for a look.</summary>
    [DisplayFact]
    public void TheWindowDrawsThePickerTheBookAndTheEmptyList()
    {
        Directory.CreateDirectory(RenderCheck.Folder);
        using var host = RenderCheck.OpenWindow("transfer");
        global::Engine.Scene.Scenes.LoadNow(TransferScenes.Search);
        host.Run(maxFrames: 90);
        var slide = Market(host)!;
        slide.ActivateValueModal("Midfield");
        host.Run(maxFrames: 20);
        Assert.True(Modal.Instance.IsVisible);
        Assert.True(host.SaveScreenshot(Path.Combine(RenderCheck.Folder, "transfer-picker.png")));

        Modal.Instance.Hide(false);
        // SetIsOnWithoutNotify changes the toggles without running their listeners, so both have
        // to be set by hand to leave just the card view chosen. This comes before PlayersFound,
        // whose results must then open the binder.
        slide.displayByPlayerCards.SetIsOnWithoutNotify(true);
        slide.displayByAttributes.SetIsOnWithoutNotify(false);
        host.Run(maxFrames: 20);
        // The results are handed straight to the slide from a fixture file, which must be present
        // under "fixtures" beside the test binaries.
        slide.PlayersFound(Newtonsoft.Json.Linq.JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "transfer-list.json"))));
        host.Run(maxFrames: 120);
        Assert.True(slide.binderObject.ActiveSelf);
        Assert.True(host.SaveScreenshot(Path.Combine(RenderCheck.Folder, "transfer-book.png")));

        // An empty transfers array goes to the same slide, so the panel must also appear when
        // results were shown before.
        slide.PlayersFound(Newtonsoft.Json.Linq.JObject.Parse("""{"data": {"transfers": []}}"""));
        host.Run(maxFrames: 20);
        Assert.True(slide.noResultsPanel.ActiveSelf);
        Assert.True(host.SaveScreenshot(Path.Combine(RenderCheck.Folder, "transfer-empty.png")));
        // One count covers the whole walk, so an error in any of the three states fails here.
        Assert.Equal(0, Engine.Log.ErrorCount);
    }
}
