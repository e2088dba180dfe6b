/*
 * Turns an image's settings into textured quads or triangles, recomputed on every draw with
 * nothing cached. Draw picks the sprite and shaded colour, lets DrawRect shrink the rectangle for
 * aspect, then branches on Type: one quad, nine quads from DrawSliced, or a partial picture from
 * DrawFilled. Radial fills go on to DrawRadial, which gets its triangle corners from CornerBreaks
 * and EdgePoint. Local space has y up while texture v grows downwards, so the vertical mappings
 * flip. The pointer test shares DrawRect with drawing, so both agree on the image's box.
 */
using System.Numerics;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>
/// Draws a sprite (plain white when none) over its rectangle: whole, nine-sliced, or partly filled
/// horizontally, vertically or radially.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public FillOrigin FillOrigin { get; set; } = FillOrigin.Left;

    public bool FillClockwise { get; set; } = true;

    /// <summary>
    /// Clamped to 0..1, which CornerBreaks relies on: a sweep beyond one turn could hold corners
    /// outside the turns it searches.
    /// </summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Keeps the sprite's proportions inside the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sprite pixels per UI unit for the slice borders; 2 halves the corners.</summary>
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>
    /// Drawing and hit testing both go through this fallback, so an image without a sprite is still
    /// a solid, clickable box.
    /// </summary>
    private Sprite Shown => Sprite ?? GeneratedSprites.White;

    protected internal override void Draw(UiDrawContext context)
    {
        var sprite = Shown;
        var color = context.Shade(Color, Tint);
        var rect = DrawRect(sprite);
        switch (Type)
        {
            // A sliced image whose sprite has no border falls through to the default case and is
            // drawn as one stretched quad.
            case ImageType.Sliced when !sprite.Border.IsNone:
                DrawSliced(context, sprite, rect, color);
                break;
            case ImageType.Filled:
                DrawFilled(context, sprite, rect, color);
                break;
            default:
                context.DrawRect(sprite.Texture, Material, rect, sprite.Uv, color);
                break;
        }
    }

    /// <summary>
    /// Tests the box after aspect fitting, so the empty margins beside a fitted sprite don't hit.
    /// FillAmount plays no part: the unfilled area still counts.
    /// </summary>
    protected internal override bool IsRaycastHit(Vector2 localPoint) => DrawRect(Shown).Contains(localPoint);

    /// <summary>
    /// Fits the sprite's proportions inside the rectangle and shares out the spare room by the
    /// pivot. A 200 by 100 rectangle with a square sprite becomes 100 wide, moved right by 100 *
    /// 0.5 = 50 for a centred pivot.
    /// </summary>
    private Rect DrawRect(Sprite sprite)
    {
        var rect = RectTransform.Rect;
        // Sliced images always use the whole rectangle, and a height of zero or less leaves early
        // because the aspect division below needs a positive one.
        if (!PreserveAspect || Type == ImageType.Sliced || rect.Height <= 0 || sprite.Height <= 0) return rect;
        var aspect = sprite.Aspect;
        if (rect.Width / rect.Height > aspect)
        {
            var width = rect.Height * aspect;
            return rect with { X = rect.X + (rect.Width - width) * RectTransform.Pivot.X, Width = width };
        }
        var height = rect.Width / aspect;
        return rect with { Y = rect.Y + (rect.Height - height) * RectTransform.Pivot.Y, Height = height };
    }

    private void DrawSliced(UiDrawContext context, Sprite sprite, Rect rect, Color color)
    {
        var b = sprite.Border;
        var ppu = PixelsPerUnitMultiplier > 0 ? PixelsPerUnitMultiplier : 1f;
        float left = b.Left / ppu, right = b.Right / ppu, top = b.Top / ppu, bottom = b.Bottom / ppu;
        // Borders larger than the rectangle shrink together so corners never overlap.
        var fitX = left + right > rect.Width && left + right > 0 ? rect.Width / (left + right) : 1f;
        var fitY = top + bottom > rect.Height && top + bottom > 0 ? rect.Height / (top + bottom) : 1f;
        left *= fitX; right *= fitX; top *= fitY; bottom *= fitY;

        Span<float> xs = [rect.X, rect.X + left, rect.XMax - right, rect.XMax];
        // Runs from top to bottom, against local y, so that each row lines up with the same row of
        // vs.
        Span<float> ys = [rect.YMax, rect.YMax - top, rect.Y + bottom, rect.Y];
        var uv = sprite.Uv;
        var tw = (float)sprite.Texture.Width;
        var th = (float)sprite.Texture.Height;
        // Texture cuts use the unscaled border in pixels, so a corner shrunk by the multiplier or
        // the fit still shows its whole artwork.
        Span<float> us = [uv.X, uv.X + b.Left / tw, uv.XMax - b.Right / tw, uv.XMax];
        Span<float> vs = [uv.Y, uv.Y + b.Top / th, uv.YMax - b.Bottom / th, uv.YMax];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            // The minimum y comes from row + 1 because ys descends.
            var local = Rect.FromMinMax(new Vector2(xs[column], ys[row + 1]), new Vector2(xs[column + 1], ys[row]));
            var part = Rect.FromMinMax(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
            context.DrawRect(sprite.Texture, Material, local, part, color);
        }
    }

    /// <summary>
    /// Linear fills cut the rectangle and the texture region by the same fraction, so the picture
    /// is revealed rather than squashed.
    /// </summary>
    private void DrawFilled(UiDrawContext context, Sprite sprite, Rect rect, Color color)
    {
        if (_fillAmount <= 0) return;
        var uv = sprite.Uv;
        if (FillMethod == FillMethod.Radial360)
        {
            DrawRadial(context, sprite, rect, color);
            return;
        }
        var local = rect;
        var part = uv;
        if (FillMethod == FillMethod.Horizontal)
        {
            var width = rect.Width * _fillAmount;
            var uvWidth = uv.Width * _fillAmount;
            // Only Right changes the side here; any other origin, Top and Bottom included, fills
            // from the left.
            if (FillOrigin == FillOrigin.Right)
            {
                local = rect with { X = rect.XMax - width, Width = width };
                part = uv with { X = uv.XMax - uvWidth, Width = uvWidth };
            }
            else
            {
                local = rect with { Width = width };
                part = uv with { Width = uvWidth };
            }
        }
        else
        {
            var height = rect.Height * _fillAmount;
            var uvHeight = uv.Height * _fillAmount;
            // A fill from the top keeps the start of the texture region, since v begins at the
            // picture's top; a fill from the bottom must move it. At 0.25 of height 80, the top
            // fill is a 20-high strip ending at YMax.
            if (FillOrigin == FillOrigin.Top)
            {
                local = rect with { Y = rect.YMax - height, Height = height };
                part = uv with { Height = uvHeight };
            }
            else
            {
                local = rect with { Height = height };
                part = uv with { Y = uv.YMax - uvHeight, Height = uvHeight };
            }
        }
        context.DrawRect(sprite.Texture, Material, local, part, color);
    }

    /// <summary>
    /// A fan of triangles from the centre to the rectangle's edge. The fan breaks at every corner it passes, so
    /// each triangle ends on one side and none cuts a corner off (which a wide or tall image would otherwise show).
    /// </summary>
    private void DrawRadial(UiDrawContext context, Sprite sprite, Rect rect, Color color)
    {
        // Angles are in radians, anticlockwise from the right with y up, which is why a clockwise
        // sweep is negative.
        var start = FillOrigin switch
        {
            FillOrigin.Bottom => -MathF.PI / 2,
            FillOrigin.Right => 0f,
            FillOrigin.Top => MathF.PI / 2,
            _ => MathF.PI,
        };
        var sweep = MathF.Tau * _fillAmount * (FillClockwise ? -1f : 1f);
        // At most four corners lie strictly inside one turn, so eight slots are enough.
        Span<float> breaks = stackalloc float[8];
        var count = CornerBreaks(rect, start, sweep, breaks);
        var centre = rect.Center;
        // Corner maps a local point to its place in the texture region, measuring v down from the
        // rectangle's top.
        var uv = sprite.Uv;
        (Vector2, Vector2) Corner(Vector2 local) => (local, new Vector2(
            uv.X + (local.X - rect.X) / rect.Width * uv.Width,
            uv.Y + (rect.YMax - local.Y) / rect.Height * uv.Height));
        var previous = EdgePoint(rect, start);
        // One pass more than there are breaks: the last triangle ends where the sweep ends. On a
        // square, a clockwise quarter from the bottom runs from -90 to -180 degrees, breaks at
        // -135 and so draws two triangles.
        for (var i = 0; i <= count; i++)
        {
            var next = EdgePoint(rect, i < count ? breaks[i] : start + sweep);
            context.DrawTriangle(sprite.Texture, Material, Corner(centre), Corner(previous), Corner(next), color);
            previous = next;
        }
    }

    /// <summary>The angles of the corners strictly inside the sweep, in the order the sweep reaches them.</summary>
    private static int CornerBreaks(Rect rect, float start, float sweep, Span<float> breaks)
    {
        var low = Math.Min(start, start + sweep);
        var high = Math.Max(start, start + sweep);
        // The angle from the centre to the top right corner; the other three follow by symmetry,
        // so wide and tall rectangles get their true corner angles.
        var toTopRight = MathF.Atan2(rect.Height, rect.Width);
        ReadOnlySpan<float> corners = [toTopRight, MathF.PI - toTopRight, MathF.PI + toTopRight, MathF.Tau - toTopRight];
        var count = 0;
        // The fill starts at most half a turn from zero and sweeps at most one turn, so these turns hold every break.
        for (var turn = -2; turn <= 1; turn++)
        foreach (var corner in corners)
        {
            var angle = corner + turn * MathF.Tau;
            if (angle > low && angle < high) breaks[count++] = angle;
        }
        var found = breaks[..count];
        found.Sort();
        // A clockwise sweep meets the larger angles first, so the ascending order is turned round.
        if (sweep < 0) found.Reverse();
        return count;
    }

    /// <summary>Where a ray from the centre at an angle meets the rectangle's edge.</summary>
    private static Vector2 EdgePoint(Rect rect, float angle)
    {
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var half = rect.Size * 0.5f;
        // Distances along the ray to the vertical and the horizontal sides; the nearer one is the
        // edge. A ray almost parallel to a pair of sides gets a huge distance instead of a
        // division by nearly zero, so at angle 0 the x distance decides.
        var tx = MathF.Abs(direction.X) > 1e-6f ? half.X / MathF.Abs(direction.X) : float.MaxValue;
        var ty = MathF.Abs(direction.Y) > 1e-6f ? half.Y / MathF.Abs(direction.Y) : float.MaxValue;
        return rect.Center + direction * MathF.Min(tx, ty);
    }
}
