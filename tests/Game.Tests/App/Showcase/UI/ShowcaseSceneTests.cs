/*
 * Drives the list, widget and scroll scenes by input alone: Load builds a scene, Tap finds an
 * object by path and presses its centre, and the tests read the widgets' state afterwards. Time is
 * advanced by hand after a jump or drag so the motion can play out. Each test ends its interaction
 * by checking that no error was logged since Load.
 */
using System.Numerics;
using App.Showcase.Lists;
using App.Showcase.UI;
using Engine;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

namespace Game.Tests.App.Showcase.UI;

/// <summary>The widget showcase scenes build and answer taps headless, without logging errors.</summary>
public class ShowcaseSceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private void Load(string scene)
    {
        // Reset before the scene is built, so errors from building it count and those of earlier
        // tests do not.
        Log.ResetErrorCount();
        Scenes.LoadNow(scene);
        _host.RunFrames(2);
    }

    private void Tap(string path)
    {
        // The position is looked up at each tap, so the object must exist and be laid out by then.
        var at = Screen(_host.World.Find(path)!).Center;
        _host.Tap(at.X, at.Y);
    }

    [Fact]
    public void TheListSceneTweensToRowFiveThousandOnItsButton()
    {
        Load(ListShowcase.SceneName);
        var showcase = _host.World.FindLive<ListShowcase>().Single();
        // Going to the top first gives the jump to the middle a known starting point.
        Tap("Showcase/Jumps/Top");
        _host.Advance(1f);
        Assert.Equal(0, showcase.Rows!.ScrollPosition);

        Tap("Showcase/Jumps/Middle");
        _host.Advance(1.5f);

        var cell = showcase.Rows.GetCellViewAtDataIndex(5_000)!.RectTransform.ScreenRect;
        var view = ((RectTransform)showcase.Rows.Transform).ScreenRect;
        // Compared after rounding to one decimal: row 5,000 must come to rest in the middle of the
        // view.
        Assert.Equal(view.Center.Y, cell.Center.Y, 1);
        // Dropping the last character leaves "Rows 4,99" where the culture groups with commas, so
        // any first row from 4,990 to 4,999 passes.
        Assert.StartsWith($"Rows {4_990:N0}"[..^1], showcase.Status!.Text);
        Assert.DoesNotContain("cells", showcase.Status.Text);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void TheWidgetSceneAnswersTaps()
    {
        Load(WidgetsShowcase.SceneName);
        Tap("Showcase/Toggles/Content/Attack");
        Assert.True(_host.World.Find("Showcase/Toggles/Content/Attack")!.GetComponent<Toggle>()!.IsOn);
        Assert.False(_host.World.Find("Showcase/Toggles/Content/Balanced")!.GetComponent<Toggle>()!.IsOn);

        var track = Screen(_host.World.Find("Showcase/Sliders/Content/Mentality/Handle Slide Area")!);
        // One pixel in from the left end, which must pick the slider's lowest step.
        _host.Tap(track.X + 1, track.Center.Y);
        Assert.Equal("Catenaccio", _host.World.Find("Showcase/Sliders/Content/MentalityValue")!.GetComponent<Label>()!.Text);

        Tap("Showcase/Dropdowns/Content/Nation");
        // The open list sits directly under Showcase, not under its dropdown, and is reached only
        // after the tap above opens it.
        Tap("Showcase/Dropdown List/Panel/Content/Item 1");
        Assert.Equal("France", _host.World.Find("Showcase/Dropdowns/Content/Nation/Caption")!.GetComponent<Label>()!.Text);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void TheScrollSceneScrollsItsSquad()
    {
        Load(ScrollShowcase.SceneName);
        var list = _host.World.Find("Showcase/Squad/Content/List")!.GetComponent<ScrollView>()!;
        var at = Screen(list.Owner).Center;
        // Drags 400 pixels upwards in five frames; the two seconds after it let any remaining
        // motion run.
        _host.Drag(at, at - new Vector2(0, 400), frames: 5);
        _host.Advance(2f);

        Assert.True(list.VerticalNormalizedPosition < 0.9f);
        Assert.Equal(0, Log.ErrorCount);

        // Every trophy's name stays inside its card, clear of the rounded edges.
        var shelf = _host.World.Find("Showcase/Trophies/Content/Shelf/Content")!;
        Assert.All(shelf.Children, trophy =>
        {
            var name = trophy.Find("Name")!.GetComponent<Label>()!;
            var card = ((RectTransform)trophy.Transform).Rect.Width;
            // The lower bound rejects an empty name; the upper takes one small spacing off each
            // side, so a card 100 wide with a spacing of 8 leaves 84.
            Assert.InRange(name.Layout.ContentWidth, 1, card - 2 * UiTheme.Current.SpacingSmall);
        });
    }

    private static Rect Screen(SceneObject obj) => ((RectTransform)obj.Transform).ScreenRect;
}
