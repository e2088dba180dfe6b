/*
 * Paints the icons in code and returns them in a new ShopTabConfig. Build gives Paint a function
 * that returns a colour for each point, and the shape helpers below answer whether a point lies
 * inside; points outside stay clear.
 */
using System.Numerics;
using Engine.Graphics;
using Color = Engine.Graphics.Color;

/// <summary>The shop tabs' icons, drawn from the game's swatches: a coin, a note, a box, a star, a shield, a gift and a shirt.</summary>
public static class ShopTabConfigLook
{
    /// <summary>
    /// The radii and half extents below are plain pixel numbers chosen against this size, so
    /// changing it alone recentres the shapes without scaling them.
    /// </summary>
    private const int Size = 96;
    private const float Middle = Size / 2f;

    public static ShopTabConfig Build() => new()
    {
        spriteCredits = Paint("shoptab-credits", (x, y) => Disc(x, y, 40) ? (Disc(x, y, 28) ? ColorSwatches.BGYellowFullAlpha : ColorSwatches.BGProYellow) : Color.Clear),
        spriteCash = Paint("shoptab-cash", (x, y) => Box(x, y, 42, 26) ? (Disc(x, y, 12) ? Color.White : ColorSwatches.BGGreenFullAlpha) : Color.Clear),
        spriteBundle = Paint("shoptab-bundle", (x, y) => Box(x, y, 34, 34) ? (MathF.Abs(x - Middle) < 6 || MathF.Abs(y - Middle) < 6 ? Color.White : ColorSwatches.BGPurple) : Color.Clear),
        spriteStar = Paint("shoptab-star", (x, y) => Star(x, y) ? ColorSwatches.BGYellowFullAlpha : Color.Clear),
        spriteLoyalty = Paint("shoptab-loyalty", (x, y) => Shield(x, y) ? ColorSwatches.TextBlue : Color.Clear),
        spriteSpecial = Paint("shoptab-special", (x, y) => Box(x, y + 6, 34, 28) || Box(x, y - 26, 40, 8)
            ? (MathF.Abs(x - Middle) < 6 ? Color.White : ColorSwatches.BGRedFullAlpha) : Color.Clear),
        spritePlayers = Paint("shoptab-players", (x, y) => Box(x, y + 8, 24, 32) || Box(x, y - 14, 42, 12) ? Color.White : Color.Clear),
    };

    private static Sprite Paint(string name, Func<float, float, Color> paint) => GeneratedSprites.Painted(name, Size, Size, paint);

    private static bool Disc(float x, float y, float radius) => Vector2.Distance(new(x, y), new(Middle, Middle)) < radius;

    /// <summary>
    /// Measured from the icon's centre. Callers shift a box by changing the coordinate they pass: y
    /// + 6 puts its centre at y = 42, y - 26 at y = 74.
    /// </summary>
    private static bool Box(float x, float y, float halfWidth, float halfHeight) => MathF.Abs(x - Middle) < halfWidth && MathF.Abs(y - Middle) < halfHeight;

    /// <summary>
    /// A box from y = 8 to the middle, then a taper: the half width is 34 at y = 48, 17 at y = 70
    /// and 0 at y = 92.
    /// </summary>
    private static bool Shield(float x, float y) => y < Middle ? Box(x, y, 34, 40) : MathF.Abs(x - Middle) < 34f * (1f - (y - Middle) / 44f);

    /// <summary>A five-pointed star: the point's radius swings between the inner and outer one with the angle.</summary>
    private static bool Star(float x, float y)
    {
        var d = new Vector2(x - Middle, y - Middle);
        var angle = MathF.Atan2(d.X, -d.Y);
        // C#'s % keeps the sign, so adding 1 and taking % again brings negative angles into 0 to
        // 1. Angle 0 gives swing 1 and radius 42, a tip; 36 degrees gives swing 0 and radius 18, a
        // notch.
        var swing = MathF.Abs(((angle / (MathF.Tau / 5f)) % 1f + 1f) % 1f - 0.5f) * 2f;
        return d.Length() < 18f + 24f * swing;
    }
}
