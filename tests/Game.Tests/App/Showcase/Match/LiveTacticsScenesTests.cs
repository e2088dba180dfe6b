/*
 * Opens the live tactics scenes and reads the tactics panel out of the current modal. The headless
 * test loads five scenes in one host, three frames each, and checks one telling detail of each
 * moment. The window test measures the drawn names of a substitution in a screenshot. Modal is
 * reached statically, so the singletons are reset before and after each test.
 */
using App.Showcase.Match;
using Engine;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;

namespace Game.Tests.App.Showcase.Match;

/// <summary>The live tactics scenes over the fixture cup match: each in its moment headless, and the orders drawn in a window.</summary>
public sealed class LiveTacticsScenesTests : IDisposable
{
    public LiveTacticsScenesTests()
    {
        GameSingletons.ResetAll();
        Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// Looks the panel up afresh on each call, since each scene load brings its own modal content;
    /// it needs a scene whose modal is already open.
    /// </summary>
    private static global::Tactics Shown() => Modal.Instance.CurrentContent!.GetComponent<global::Tactics>()!;

    [Fact]
    public void EverySceneHoldsItsMomentHeadless()
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(LiveTacticsScenes.OrdersScene);
        host.RunFrames(3);
        // The order counts too: the substitution must come before the position change.
        Assert.Equal([LiveTacticsList.LiveOrderType.SUBSTITUTION, LiveTacticsList.LiveOrderType.POSITION_CHANGE], Shown().liveTacticList.listData.Select(o => o.type));
        Assert.Equal("3/5", Shown().movementsLeftText.Text);

        Scenes.LoadNow(LiveTacticsScenes.DragScene);
        host.RunFrames(3);
        Assert.NotNull(Shown()._draggedObject);

        Scenes.LoadNow(LiveTacticsScenes.StyleScene);
        host.RunFrames(3);
        Assert.Equal(6, Shown().tacticsChangePanel.listData.Count);

        Scenes.LoadNow(LiveTacticsScenes.MentalityLessonScene);
        host.RunFrames(3);
        Assert.False(Shown().liveTacticList.submit.IsInteractable);

        Scenes.LoadNow(LiveTacticsScenes.SubstitutionLessonScene);
        host.RunFrames(3);
        Assert.NotNull(Shown()._draggedObject);
        Assert.Equal(0, Log.ErrorCount);
    }

    [DisplayFact]
    public void TheOrdersSceneDrawsBothNamesOfTheSubstitution()
    {
        var folder = RenderCheck.Folder;
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "live-tactics.png");
        using var host = RenderCheck.OpenWindow("live tactics");
        Scenes.LoadNow(LiveTacticsScenes.OrdersScene);
        host.Run(maxFrames: 60);
        Assert.True(host.SaveScreenshot(file));
        // The order at data index 0 is the substitution. The cast fails the test if an active row
        // is of another type.
        var row = Shown().liveTacticList.tacticsScroller.ActiveCellViews.Cast<PlayerChangeRow>().Single(r => r.DataIndex == 0);
        var shot = Screenshot.Load(file);
        foreach (var name in new[] { row.leftText, row.rightText })
        {
            var ink = UiSpace.ScreenBounds(name.RectTransform.LocalToWorld, name.RenderedBounds);
            // The pixel 8 to the right of the name serves as background. Text covers only part of
            // its bounds: a share near 0 would mean nothing drawn, and one near 1 a filled block
            // or a wrong background.
            Assert.InRange(shot.ShareDifferentFrom(ink, shot.At(ink.XMax + 8, ink.Center.Y)), 0.05f, 0.8f);
        }
    }
}
