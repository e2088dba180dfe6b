/*
 * Paints the shop cards' pictures in code and hands them out in a new ShopConfig. Build is called
 * for each card by ShopCardsTemplate. Card blends two colours from top to bottom and cuts the
 * rounded outline with RoundedDistance, while Gift tests each point against a few simple shapes.
 */
using System.Numerics;
using Engine.Graphics;
using Color = Engine.Graphics.Color;

/// <summary>The shop cards' pictures, drawn from the game's swatches: rounded gradient backgrounds, round stickers and simple icons.</summary>
public static class ShopConfigLook
{
    /// <summary>
    /// Both the painted size and the size ShopCardsTemplate gives a standard card.
    /// </summary>
    public const int CardWidth = 340;
    public const int CardHeight = 480;
    private const int Corner = 28;

    public static ShopConfig Build() => new()
    {
        blueBackground = Card("shop-blue", ColorSwatches.TextBlue, ColorSwatches.FavPosD),
        grayBackground = Card("shop-grey", ColorSwatches.BGDkGray, ColorSwatches.BGDkDarkGray),
        orangeBackground = Card("shop-orange", ColorSwatches.BGOrangeFullAlpha, ColorSwatches.BGRedFullAlpha),
        bundleLockedBackground = Card("shop-locked", ColorSwatches.BGDkDarkGray.WithAlpha(0.85f), ColorSwatches.BGDkDarkGray.WithAlpha(0.95f)),
        bundleReopensBackground = Card("shop-reopens", ColorSwatches.BGPurple.WithAlpha(0.55f), ColorSwatches.BGDkDarkGray.WithAlpha(0.9f)),
        flatWhiteBackground = Card("shop-flat", ColorSwatches.BGWhiteFullAlpha, ColorSwatches.BGWhiteFullAlpha),
        highlightGreen = Card("shop-highlight", ColorSwatches.BGGreenFullAlpha, ColorSwatches.BGDarkGreenFullAlpha),
        stickerBonus = GeneratedSprites.Circle(),
        stickerDiscount = GeneratedSprites.Circle(),
        timesValueUnderlay = GeneratedSprites.Circle(),
        giftIcon = Gift(),
        videoIcon = GeneratedSprites.Circle(),
        offerwallIcon = GeneratedSprites.Circle(),
        strikeoutIcon = GeneratedSprites.White,
    };

    private static Sprite Card(string name, Color top, Color bottom) =>
        GeneratedSprites.Painted(name, CardWidth, CardHeight, (x, y) =>
        {
            var shade = Color.Lerp(top, bottom, y / CardHeight);
            // Multiplying by the shade's own alpha keeps the locked and reopening backgrounds
            // see-through inside the outline.
            return shade.WithAlpha(shade.A * GeneratedSprites.Coverage(RoundedDistance(x, y)));
        });

    /// <summary>
    /// Signed distance to the outline, negative inside: -169 at the centre, 0 at x = 339 halfway
    /// down, about 13 at the picture's corner. The outline is drawn in by 1 to leave room for the
    /// soft edge.
    /// </summary>
    private static float RoundedDistance(float x, float y)
    {
        var half = new Vector2(CardWidth / 2f - 1f, CardHeight / 2f - 1f);
        var p = Vector2.Abs(new Vector2(x - CardWidth / 2f, y - CardHeight / 2f)) - half + new Vector2(Corner);
        return Vector2.Max(p, Vector2.Zero).Length() + MathF.Min(MathF.Max(p.X, p.Y), 0f) - Corner;
    }

    /// <summary>A box in the credits' gold with a white ribbon across it.</summary>
    private static Sprite Gift()
    {
        const int size = 128;
        return GeneratedSprites.Painted("shop-gift", size, size, (x, y) =>
        {
            var inBox = x is > 16 and < size - 16 && y is > 36 and < size - 8;
            var inLid = x is > 8 and < size - 8 && y is > 24 and < 44;
            // The upright band also crosses the lid, the level one only the box.
            var ribbon = MathF.Abs(x - size / 2f) < 9 || (inBox && MathF.Abs(y - 70) < 8);
            var bow = Vector2.Distance(new(x, y), new(size / 2f - 16, 16)) < 12 || Vector2.Distance(new(x, y), new(size / 2f + 16, 16)) < 12;
            // The bow needs no box behind it, since && binds before ||. The lid is tested before
            // the box and wins where they overlap, from 36 to 44.
            if ((inBox || inLid) && ribbon || bow) return Color.White;
            return inLid ? ColorSwatches.BGYellowFullAlpha : inBox ? ColorSwatches.BGProYellow : Color.Clear;
        });
    }
}
