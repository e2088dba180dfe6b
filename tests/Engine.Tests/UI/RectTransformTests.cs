/*
 * Checks how anchors, pivot, offsets and local position work together in a RectTransform, and how
 * the result maps to the screen. Most tests use a parent centred on the root and one child, change
 * one of them, and read the child back without running a frame, so values have to be up to date
 * when read. In local space Y points up and a Rect starts at its lower-left corner; ScreenRect
 * starts at the top-left with Y pointing down.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.UI;

namespace Engine.Tests.UI;

public class RectTransformTests : IDisposable
{
    private readonly UiTestScreen _screen = new();

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// Anchors and pivot are all at the centre, so a resize grows the parent evenly: 400 by 300
    /// spans -200 to 200 across and -150 to 150 up.
    /// </summary>
    private RectTransform Parent(float width, float height)
    {
        var obj = new SceneObject("Parent", _screen.Root.Object, new RectTransform());
        var rect = (RectTransform)obj.Transform;
        rect.Set(new Vector2(0.5f), new Vector2(0.5f), new Vector2(0.5f), Vector2.Zero, new Vector2(width, height));
        return rect;
    }

    private static RectTransform Child(RectTransform parent, Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 sizeDelta)
    {
        var rect = (RectTransform)new SceneObject("Child", parent.Owner, new RectTransform()).Transform;
        rect.Set(min, max, pivot, position, sizeDelta);
        return rect;
    }

    /// <summary>
    /// Columns are anchor min, anchor max, pivot, anchored position, size delta and the rectangle
    /// expected once the parent is 400 by 300. In the first case the parent's corner is (200, 150);
    /// the offset (-10, -20) puts the child's top-right at (190, 130), and taking off its size
    /// gives (90, 80).
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect> ResizeCases => new()
    {
        // Fixed size hanging from the top-right corner, pivot at its own top-right: follows the corner.
        { new(1, 1), new(1, 1), new(1, 1), new(-10, -20), new(100, 50), new Rect(90, 80, 100, 50) },
        // Stretched with 10 units margin all round.
        { Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, new(-20, -20), new Rect(-190, -140, 380, 280) },
        // Stretched horizontally, fixed height at the bottom.
        { Vector2.Zero, new(1, 0), new(0.5f, 0), new(0, 5), new(0, 40), new Rect(-200, -145, 400, 40) },
        // Centred, pivot bottom-left: its corner sits on the parent's centre.
        { new(0.5f), new(0.5f), Vector2.Zero, Vector2.Zero, new(60, 30), new Rect(0, 0, 60, 30) },
    };

    [Theory]
    [MemberData(nameof(ResizeCases))]
    public void ChildFollowsItsAnchorsWhenTheParentIsResized(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 sizeDelta, Rect expectedAfterResize)
    {
        var parent = Parent(200, 100);
        var child = Child(parent, min, max, pivot, position, sizeDelta);

        // The child is set up at 200 by 100 first, so a placement kept from the old size would
        // fail.
        parent.SizeDelta = new Vector2(400, 300);

        // The child's rectangle in the parent's space: its local position plus its pivot-relative rect.
        var inParent = new Rect(child.LocalPosition.X + child.Rect.X, child.LocalPosition.Y + child.Rect.Y, child.Rect.Width, child.Rect.Height);
        Assert.Equal(expectedAfterResize, inParent);
    }

    [Fact]
    public void AStretchedChildStaysOverItsParentWhenOnlyThePivotMoves()
    {
        // A list cell takes the list's top pivot at its template's size: its stretched content must move with it.
        var parent = Parent(200, 100);
        var child = Child(parent, Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);

        // The parent's rect becomes (-100, -100, 200, 100) around the new pivot. The child keeps
        // its central pivot, so its local position has to move to (0, -50) to cover the same area.
        parent.Pivot = new Vector2(0.5f, 1f);

        Assert.Equal(parent.Rect, new Rect(child.LocalPosition.X + child.Rect.X, child.LocalPosition.Y + child.Rect.Y, child.Rect.Width, child.Rect.Height));
    }

    [Fact]
    public void OffsetsAndStretchDescribeTheSameRectangle()
    {
        var parent = Parent(300, 200);
        var child = Child(parent, Vector2.Zero, Vector2.One, new Vector2(0.5f), Vector2.Zero, Vector2.Zero);

        child.Stretch(left: 10, top: 20, right: 30, bottom: 40);

        // OffsetMin holds left and bottom. OffsetMax holds right and top and is negative for
        // insets. The size is 300 - 10 - 30 = 260 by 200 - 20 - 40 = 140.
        Assert.Equal(new Vector2(10, 40), child.OffsetMin);
        Assert.Equal(new Vector2(-30, -20), child.OffsetMax);
        Assert.Equal(new Vector2(260, 140), child.Size);
    }

    [Fact]
    public void SettingTheLocalPositionDirectlyMovesTheAnchoredPosition()
    {
        var parent = Parent(200, 100);
        var child = Child(parent, new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, new Vector2(20, 20));

        // The anchor is the parent's top-left corner, (-100, 50) in local space, so (-50, 0) lies
        // 50 to the right of it and 50 below.
        child.LocalPosition = new Vector3(-50, 0, 0);

        Assert.Equal(new Vector2(50, -50), child.AnchoredPosition);
        parent.SizeDelta = new Vector2(400, 100);
        // The corner moves to X -200 and the anchored 50 is kept, which gives -150. The direct
        // move therefore survives a resize.
        Assert.Equal(-150, child.LocalPosition.X, 3);
    }

    [Fact]
    public void ScreenRectAndHitTestsFollowScaleAndTheYFlip()
    {
        // Half the 1080 by 1920 size, so the units below are halved on screen.
        _screen.Host.Resize(540, 960);
        _screen.Host.RunFrames(1);
        var box = (RectTransform)_screen.Box("Box", 100, 200, 300, 100).Transform;

        Assert.Equal(new Rect(50, 100, 150, 50), box.ScreenRect);
        Assert.True(box.ContainsScreenPoint(new Vector2(60, 110)));
        // The box spans Y 100 to 150 on screen, so 160 is just below it.
        Assert.False(box.ContainsScreenPoint(new Vector2(60, 160)));

        box.LocalScale = new Vector3(2, 2, 1);
        // Scaling works from the pivot, which is at the box's top-left: the corner stays and only
        // the size doubles.
        Assert.Equal(new Rect(50, 100, 300, 100), box.ScreenRect);
    }
}
