/*
 * Checks the layout helpers of UtilityFunctions on a child inside a 400 by 200 panel, and the row
 * colouring on an Image. The constructor gives the child odd anchors, offsets and scale, so that
 * each helper has something visible to change. Plain transforms are covered too, since the helpers
 * accept them but can apply only part of the work.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;

public sealed class RectHelperTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly RectTransform _child;

    public RectHelperTests()
    {
        var panel = new SceneObject("panel", null, new RectTransform());
        ((RectTransform)panel.Transform).SizeDelta = new Vector2(400, 200);
        _child = new RectTransform();
        _ = new SceneObject("child", panel, _child);
        // With the pivot at the top, the offset of -5 and the height of 60 put the bottom edge at
        // -5 - 60 = -65, which the top-stretch test relies on.
        _child.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(10, -5), new Vector2(-20, 60));
        _child.LocalScale = new Vector3(2, 2, 1);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Stretch_fills_the_parent()
    {
        UtilityFunctions.StretchTransform(_child);

        Assert.Equal((Vector2.Zero, Vector2.One), (_child.AnchorMin, _child.AnchorMax));
        Assert.Equal((Vector2.Zero, Vector2.Zero), (_child.OffsetMin, _child.OffsetMax));
        // Full anchors with zero offsets make the size equal to the panel's.
        Assert.Equal(new Vector2(400, 200), _child.Size);
        Assert.Equal(Vector3.One, _child.LocalScale);
    }

    [Fact]
    public void Top_stretch_spans_the_width_and_keeps_the_height_from_the_bottom_offset()
    {
        UtilityFunctions.StretchTransformHorizontalAnchorTop(_child);

        Assert.Equal((new Vector2(0, 1), Vector2.One), (_child.AnchorMin, _child.AnchorMax));
        // Only the bottom offset of -65 survives. With the top offset at zero the height becomes
        // 65 instead of 60.
        Assert.Equal((new Vector2(0, -65), Vector2.Zero), (_child.OffsetMin, _child.OffsetMax));
        Assert.Equal(new Vector2(400, 65), _child.Size);
        Assert.Equal(Vector3.One, _child.LocalScale);
    }

    [Fact]
    public void Centre_sets_the_pivot_and_moves_to_the_origin()
    {
        UtilityFunctions.CenterTransform(_child);

        Assert.Equal(new Vector2(0.5f, 0.5f), _child.Pivot);
        Assert.Equal(Vector3.Zero, _child.LocalPosition);
    }

    [Fact]
    public void Plain_transforms_only_take_what_applies_to_them()
    {
        var plain = new SceneObject("plain").Transform;
        plain.LocalPosition = new Vector3(1, 2, 3);
        plain.LocalScale = new Vector3(2, 2, 2);

        UtilityFunctions.StretchTransform(plain);
        UtilityFunctions.StretchTransformHorizontalAnchorTop(plain);
        // A plain transform has no anchors to stretch, and its scale is left alone too, unlike
        // that of a RectTransform.
        Assert.Equal(new Vector3(2, 2, 2), plain.LocalScale);

        UtilityFunctions.CenterTransform(plain);
        Assert.Equal(Vector3.Zero, plain.LocalPosition);
    }

    /// <summary>
    /// The lowest bit also works for negative rows: -1 has it set and counts as odd, whereas -1 % 2
    /// is -1 in C# and would fail a comparison with 1.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    [InlineData(-2, false)]
    public void Zebra_rows_alternate_by_the_lowest_bit(int rowNumber, bool odd)
    {
        var row = _child.Owner.AddComponent<Image>();

        UtilityFunctions.SetWhiteZebra(row, rowNumber);
        Assert.Equal(odd ? ColorSwatches.BGWhite : ColorSwatches.BGWhiteZebra, row.Color);

        UtilityFunctions.SetDarkZebra(row, rowNumber);
        Assert.Equal(odd ? ColorSwatches.BGDark : ColorSwatches.BGDarkZebra, row.Color);
    }
}
