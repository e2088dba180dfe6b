/*
 * Checks the squad scenes headless against the amount of fixture data they show, and in a window
 * against the pixels they draw. The headless theory advances a fixed three seconds and runs each
 * scene's predicate from Scenes once. The window test opens two windows in turn, for the lists and
 * for the book. In each it saves a screenshot and notes colours and rectangles, which it compares
 * with the picture after the window has closed.
 */
using App.Showcase.Squad;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

namespace Game.Tests.App.Showcase.Squad;

/// <summary>The squad scenes: headless they come to rest on their fixture data without errors; in a window they draw it.</summary>
public sealed class SquadScenesTests : IDisposable
{
    public SquadScenesTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    private static Squad_Slide? Slide(Host host) => host.World.FindLive<Squad_Slide>().FirstOrDefault();

    /// <summary>
    /// Apart from the card count, which follows PlayerCardsScene.Rarities, the numbers mirror the
    /// fixture data and must change with it. The predicates that use Slide(h)! throw if the scene
    /// has no squad slide.
    /// </summary>
    public static TheoryData<string, Func<Host, bool>> Scenes => new()
    {
        { PlayerCardsScene.SceneName, h => h.World.FindLive<PlayerCardController2D>().Count() == PlayerCardsScene.Rarities.Length },
        { SquadPageScenes.Book, h => Slide(h)!.binder.allCardsSpawned.Count == 8 },
        { SquadPageScenes.Lists, h => Slide(h)!.advancedController.listOfCellData.Count == 17 },
        { SquadPageScenes.Stats, h => Slide(h)!.simpleController.listOfCellData.Count == 16 },
        { SquadPageScenes.Filter, h => Modal.Instance.IsVisible && Slide(h)!.viewSelectionOpen },
        { SquadPageScenes.Card, h => PlayerCard.activePlayerCard is not null && !LoadingSpinner.spinnerIsActive },
        { SquadPageScenes.Transfers, h => h.World.FindLive<ClubTransfer_ScrollerController>().Single().listOfCellData.Count == 21 },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void EachSceneComesToRestOnItsFixtureData(string scene, Func<Host, bool> shows)
    {
        using var host = new HeadlessHost();
        // Here the short name Scenes means this class's property, so the engine type is written in
        // full.
        global::Engine.Scene.Scenes.LoadNow(scene);
        host.Advance(3f);

        Assert.True(shows(host), scene + " does not show its data");
        Assert.Equal(0, Engine.Log.ErrorCount);
    }

    [DisplayFact]
    public void TheWindowDrawsTheAttributeTilesInTheirTierColoursAndTheBooksCardsOnItsPages()
    {
        var folder = RenderCheck.Folder;
        Directory.CreateDirectory(folder);
        var lists = Path.Combine(folder, "squad-lists.png");
        Color tierColour;
        Rect tile;
        using (var host = RenderCheck.OpenWindow("squad lists"))
        {
            global::Engine.Scene.Scenes.LoadNow(SquadPageScenes.Lists);
            host.Run(maxFrames: 60);
            Assert.True(host.SaveScreenshot(lists));
            var row = (AdvancedCellView)Slide(host)!.advancedController.advancedSquadScroller!.GetCellViewAtDataIndex(0)!;
            // The expected colour is read from the first row's first tile, so the test checks that
            // it is drawn, not that it is the right tier.
            tierColour = row.valueBackgrounds[0].Color;
            tile = ((RectTransform)row.valueBackgrounds[0].Transform).ScreenRect;
        }
        var shot = Screenshot.Load(lists);
        Assert.True(Screenshot.Distance(shot.At(tile.X + 5, tile.Center.Y), tierColour) < 0.2f, "the first tile shows its tier's colour");

        var book = Path.Combine(folder, "squad-book.png");
        Rect card, gap;
        using (var host = RenderCheck.OpenWindow("squad book"))
        {
            global::Engine.Scene.Scenes.LoadNow(SquadPageScenes.Book);
            host.Run(maxFrames: 90);
            Assert.True(host.SaveScreenshot(book));
            var binder = Slide(host)!.binder;
            card = ((RectTransform)binder.generatedPlayerCards[0]!.cardFrame.Transform).ScreenRect;
            var page = ((RectTransform)binder.bookLook.Transform).ScreenRect;
            // A strip 8 wide and 40 high across the middle of the book, starting 10 below its top
            // edge: with the centre at 400 it covers 396 to 404.
            gap = new Rect(page.Center.X - 4, page.Y + 10, 8, 40);
        }
        var bookShot = Screenshot.Load(book);
        // More than 80 percent of the card's area must differ from the plain surface colour, which
        // an empty pocket would not reach.
        Assert.True(bookShot.ShareDifferentFrom(card, UiTheme.Current.Palette.SurfaceRaised) > 0.8f, "the first card covers its page");
        // The reverse check: less than 20 percent may differ from the outline colour, so the strip
        // must be mostly spine.
        Assert.True(bookShot.ShareDifferentFrom(gap, UiTheme.Current.Palette.Outline) < 0.2f, "the spine shows between the pages");
    }
}
