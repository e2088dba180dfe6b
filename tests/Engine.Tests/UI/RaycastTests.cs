/*
 * Checks which graphics a raycast finds and in what order, front to back. Most tests stack images
 * that cover the whole screen and compare the names hit at its centre, so a change in order,
 * visibility or blocking shows up as a different list. The small helpers build those stacks, and
 * HitsAtCentre runs a frame before asking the event system.
 */
using System.Numerics;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Events;

namespace Engine.Tests.UI;

public class RaycastTests : IDisposable
{
    private readonly UiTestScreen _screen = new();
    /// <summary>
    /// The middle of a 1080 by 1920 screen, a point each full-screen image covers.
    /// </summary>
    private static readonly Vector2 Centre = new(540, 960);

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// Fills its parent, so it overlaps its siblings and only order and filters decide the hits. It
    /// has no sprite and can be hit all the same.
    /// </summary>
    private static Image FullScreenImage(SceneObject parent, string name)
    {
        var node = UiNode.Create(name, parent).Fill().Image(null);
        return node.Get<Image>();
    }

    private static Canvas NestedCanvas(SceneObject parent, string name, int order, bool overrideSorting = true)
    {
        var canvas = UiNode.Create(name, parent).Fill().With<Canvas>().Get<Canvas>();
        canvas.SortingOrder = order;
        canvas.OverrideSorting = overrideSorting;
        return canvas;
    }

    /// <summary>
    /// The frame lets changes made since the last call, such as a canvas being disabled, take
    /// effect before the raycast. Names are listed topmost first.
    /// </summary>
    private List<string> HitsAtCentre()
    {
        _screen.Host.RunFrames(1);
        return EventSystem.Current!.RaycastAll(Centre).Select(h => h.Graphic.Owner.Name).ToList();
    }

    [Fact]
    public void CanvasesAreHitBySortingOrderThenHierarchy()
    {
        _screen.Canvas.SortingOrder = 3;
        var pages = UiNode.Canvas("Pages", sortingOrder: 101).Object;
        FullScreenImage(pages, "Page");
        var modal = NestedCanvas(pages, "Modal", 120);
        FullScreenImage(modal.Owner, "ModalPanel");
        var inline = NestedCanvas(pages, "Inline", 999, overrideSorting: false);
        FullScreenImage(inline.Owner, "InlinePart");
        FullScreenImage(_screen.Root.Object, "Background");
        var top = UiNode.Canvas("Top", sortingOrder: 1000).Object;
        FullScreenImage(top, "Toast");

        // Without override sorting a nested canvas draws (and is hit) as part of its parent canvas.
        Assert.Equal(["Toast", "ModalPanel", "InlinePart", "Page", "Background"], HitsAtCentre());
    }

    /// <summary>
    /// Run both ways because a canvas that overrides sorting is ordered on its own, while the other
    /// is part of its parent. Disabling the component, with the object still active, must hide the
    /// subtree in both cases.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASwitchedOffNestedCanvasHidesItsSubtree(bool overrideSorting)
    {
        FullScreenImage(_screen.Root.Object, "Page");
        var dialog = NestedCanvas(_screen.Root.Object, "Dialog", 10, overrideSorting);
        FullScreenImage(dialog.Owner, "Panel");
        Assert.Equal(["Panel", "Page"], HitsAtCentre());

        dialog.Enabled = false;
        Assert.Equal(["Page"], HitsAtCentre());
    }

    /// <summary>
    /// InBlockedGroup drops out through its group, Decoration through its own flag and Inactive
    /// because its object is off. IgnoresParentGroup lies below the blocked group too, but its own
    /// CanvasGroup cuts that influence off. It comes before Back as it is later in the hierarchy.
    /// </summary>
    [Fact]
    public void CanvasGroupsAndRaycastTargetsDecideWhatCanBeHit()
    {
        FullScreenImage(_screen.Root.Object, "Back");
        var blocked = UiNode.Create("Blocked", _screen.Root.Object).Fill().Group(blocksRaycasts: false);
        FullScreenImage(blocked.Object, "InBlockedGroup");
        var ignoring = UiNode.Create("Ignoring", blocked.Object).Fill().With<CanvasGroup>(g => g.IgnoreParentGroups = true);
        FullScreenImage(ignoring.Object, "IgnoresParentGroup");
        FullScreenImage(_screen.Root.Object, "Decoration").RaycastTarget = false;
        var hidden = FullScreenImage(_screen.Root.Object, "Inactive");
        hidden.Owner.SetActive(false);

        Assert.Equal(["IgnoresParentGroup", "Back"], HitsAtCentre());
    }

    [Fact]
    public void RectMaskStopsHitsOutsideIt()
    {
        var window = UiTestScreen.Box(_screen.Root.Object, "Window", 0, 0, 100, 100);
        window.AddComponent<RectMask>();
        // Reaches far past the mask, so the point (500, 500) is inside the image and only the mask
        // can reject it.
        var content = UiTestScreen.Box(window, "Content", 0, 0, 1000, 1000);
        content.AddComponent<Image>();
        _screen.Host.RunFrames(1);

        Assert.NotNull(EventSystem.Current!.Raycast(new Vector2(50, 50)));
        Assert.Null(EventSystem.Current!.Raycast(new Vector2(500, 500)));
    }
}
