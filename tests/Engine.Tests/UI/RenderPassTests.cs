/*
 * Checks what the UI render pass sends to the device: clips, masks, draw order, colours and
 * geometry. The constructor makes a RecordingRenderer the current device, tests build a tree on
 * the screen, and Frame runs one frame and returns the recorded quads in draw order, back to
 * front. Several tests find their quads by count or index, so adding an element or changing
 * creation order changes what they look at. The last test exercises ClipStack alone, without
 * drawing.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.UI;
using Engine.UI.Building;

namespace Engine.Tests.UI;

public class RenderPassTests : IDisposable
{
    private readonly UiTestScreen _screen = new();
    private readonly RecordingRenderer _recorder = new(1080, 1920);

    /// <summary>
    /// Field initializers run before this body, so the screen already exists and the recorder
    /// replaces whatever device was current by then.
    /// </summary>
    public RenderPassTests() => RenderDevice.Current = _recorder;

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// The quads exist only after the frame has been drawn, so the tree must be complete before
    /// this call.
    /// </summary>
    private IReadOnlyList<DrawnQuad> Frame()
    {
        _screen.Host.RunFrames(1);
        return _recorder.Quads;
    }

    /// <summary>
    /// Outer covers 100 to 500 on both axes. Inner starts at 100 + 200 = 300 and would reach 700,
    /// so the overlap is 300 to 500. The content is larger than both, so its visible part is
    /// exactly that overlap. The masks draw nothing, which leaves a single quad.
    /// </summary>
    [Fact]
    public void NestedRectMasksIntersectAndClipTheirChildren()
    {
        var outer = _screen.Box("Outer", 100, 100, 400, 400);
        outer.AddComponent<RectMask>();
        var inner = UiTestScreen.Box(outer, "Inner", 200, 200, 400, 400);
        inner.AddComponent<RectMask>();
        UiTestScreen.Box(inner, "Content", -1000, -1000, 3000, 3000).AddComponent<Image>();

        var quad = Assert.Single(Frame());
        Assert.Equal(new Rect(300, 300, 200, 200), quad.VisibleBounds);
    }

    [Fact]
    public void SpriteMaskShapesItsChildrenAndHidesItsOwnImage()
    {
        var portrait = UiNode.Create("Portrait", _screen.Root.Object).Anchor(Anchor.Center).Size(200, 200)
            .MaskBy(GeneratedSprites.Circle(64));
        // The margin of -50 makes the face larger than the portrait, so it is the clip that has to
        // hold it in.
        portrait.Child("Face", f => f.Fill(-50).Image(null));

        var quad = Assert.Single(Frame());
        var mask = Assert.NotNull(quad.Mask);
        // The sprite is requested a second time here, so this relies on equal arguments giving an
        // equal texture.
        Assert.Equal(GeneratedSprites.Circle(64).Texture, mask.Texture);
        // Centred on 1080 by 1920: 540 - 100 = 440 and 960 - 100 = 860.
        Assert.Equal(new Rect(440, 860, 200, 200), mask.ScreenRect);
        Assert.Equal(mask.ScreenRect, quad.Clip);
    }

    [Fact]
    public void ShadowDrawsUnderItsPanelAndOutsideThePanelsClip()
    {
        UiNode.Create("Panel", _screen.Root.Object).Anchor(Anchor.Center).Size(400, 200)
            .Image(null, Color.Red).ClipChildren()
            .Shadow(20, 30)
            .Child("Content", c => c.Fill().Image(null, Color.Blue));

        var quads = Frame();
        var panel = quads.First(q => q.TopLeft.Color == Color.Red);
        // Everything drawn before the red panel belongs to the shadow, as the tree holds nothing
        // else that could come first.
        var shadow = quads.TakeWhile(q => q != panel).ToList();
        Assert.NotEmpty(shadow);
        Assert.Equal(Color.Blue, quads[^1].TopLeft.Color);
        // The panel clips its content, not the shadow that spreads past it.
        var spread = shadow.Select(q => q.VisibleBounds).Aggregate((a, b) => a.Union(b));
        Assert.True(spread.Width > 400 && spread.Height > 200, $"the shadow is clipped to {spread}");
    }

    /// <summary>
    /// Half is 0.5 * 0.8 = 0.4, Quarter is 0.5 * 0.5 = 0.25, and Ninety keeps 0.9 because its group
    /// ignores the outer one. Child returns the node it was called on, so the three branches are
    /// siblings and are drawn in this order. Rounding hides float noise in the products.
    /// </summary>
    [Fact]
    public void GroupAlphaMultipliesDownTheTreeUnlessAGroupIgnoresItsParents()
    {
        var outer = UiNode.Create("Outer", _screen.Root.Object).Fill().Group(0.5f);
        outer.Child("Half", c => c.Fill().Image(null, Color.White.WithAlpha(0.8f)))
            .Child("Inner", c => c.Fill().Group(0.5f).Child("Quarter", q => q.Fill().Image(null)))
            .Child("Own", c => c.Fill().With<CanvasGroup>(g => { g.Alpha = 0.9f; g.IgnoreParentGroups = true; })
                .Child("Ninety", q => q.Fill().Image(null)));

        Assert.Equal([0.4f, 0.25f, 0.9f], Frame().Select(q => MathF.Round(q.TopLeft.Color.A, 3)));
    }

    [Fact]
    public void SlicedImageKeepsItsCornersAndFilledImageShowsItsPart()
    {
        var sprite = GeneratedSprites.RoundedRect(20);
        // Used for both corners checked below, so the sprite's borders have to be equal on all
        // sides.
        var corner = sprite.Border.Left;
        _screen.Box("Sliced", 0, 0, 600, 300).AddComponent<Image>().With(i => { i.Sprite = sprite; i.Type = ImageType.Sliced; });
        _screen.Box("Bar", 0, 400, 600, 50).AddComponent<Image>().With(i => { i.Type = ImageType.Filled; i.FillAmount = 0.25f; });
        _screen.Box("Dial", 0, 500, 100, 100).AddComponent<Image>().With(i => { i.Type = ImageType.Filled; i.FillMethod = FillMethod.Radial360; i.FillAmount = 0.5f; });

        var quads = Frame();
        // The sliced image was created first and gives nine quads, row by row from the top-left.
        // Index 0 is therefore the top-left corner and index 8 the bottom-right one.
        var sliced = quads.Take(9).Select(q => q.Bounds).ToList();
        Assert.Equal(new Rect(0, 0, corner, corner), sliced[0]);
        Assert.Equal(new Rect(600 - corner, 300 - corner, corner, corner), sliced[8]);
        // The bar is one quad, cut to a quarter of 600. What follows it belongs to the dial.
        Assert.Equal(new Rect(0, 400, 150, 50), quads[9].Bounds);
        // Half a turn from the left, clockwise: the upper half of the dial.
        var dial = quads.Skip(10).Select(q => q.Bounds).Aggregate((a, b) => a.Union(b));
        Assert.Equal(new Rect(0, 500, 100, 50), dial);
    }

    /// <summary>
    /// The image is 200 by 100, so full is 20000 and a quarter 5000. The wide shape matters,
    /// because a fill worked out for a square or a circle would miss these areas.
    /// </summary>
    [Theory]
    [InlineData(1f, 20000f)]
    [InlineData(0.25f, 5000f)]
    public void RadialFillOfAWideImageCoversItsShareOfTheRectangle(float amount, float area)
    {
        _screen.Box("Gauge", 0, 0, 200, 100).AddComponent<Image>()
            .With(i => { i.Type = ImageType.Filled; i.FillMethod = FillMethod.Radial360; i.FillAmount = amount; });

        // Each quad is a triangle with its last corner repeated.
        var covered = Frame().Sum(q =>
        {
            Vector2 a = q.TopLeft.Position, b = q.TopRight.Position, c = q.BottomRight.Position;
            // Half the cross product of two sides is the triangle's area, and the absolute value
            // makes the winding irrelevant.
            return MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        });
        Assert.Equal(area, covered, 0.5f);
    }

    [Fact]
    public void LabelsDrawGlyphsFromTheAtlasInsideTheirRectangle()
    {
        var label = _screen.Box("Title", 100, 100, 800, 120).AddComponent<Label>();
        label.Text = "联赛 Cup";
        label.FontSize = 60;

        var quads = Frame();
        // Six characters but five quads: the space draws nothing.
        Assert.Equal(5, quads.Count);
        Assert.All(quads, q => Assert.Contains(q.Texture, Engine.Text.GlyphAtlas.Shared.Pages));
        Assert.All(quads, q => Assert.True(new Rect(100, 100, 800, 120).Contains(q.Bounds.Center)));
    }

    /// <summary>
    /// The second push is cut by the first: 10 to 60 and 40 to 90 overlap in 40 to 60. The third
    /// pop has no push to undo and must leave the base rectangle in place.
    /// </summary>
    [Fact]
    public void ClipStackIntersectsAndIgnoresExtraPops()
    {
        var clips = new ClipStack(new Rect(0, 0, 100, 100));
        clips.Push(new Rect(10, 10, 50, 50));
        clips.Push(new Rect(40, 40, 50, 50));
        Assert.Equal(new Rect(40, 40, 20, 20), clips.Current);
        clips.Pop();
        clips.Pop();
        clips.Pop();
        Assert.Equal(new Rect(0, 0, 100, 100), clips.Current);
    }
}
