using Engine.Graphics;
using Color = Engine.Graphics.Color;

/// <summary>The team selection's drawn pictures: the speaker of the mute corner and the celebration's star.</summary>
public static class TeamSelectPictures
{
    private const int IconSize = 96;
    private const int StarSize = 128;

    /// <summary>A speaker with its sound waves, or struck through with a cross when muted; white, to be tinted.</summary>
    public static Sprite Speaker(bool muted) => GeneratedSprites.Painted(muted ? "onboarding-speaker-muted" : "onboarding-speaker", IconSize, IconSize,
        (x, y) => Inside(x / IconSize, y / IconSize, muted) ? Color.White : Color.Clear);

    /// <summary>A four-pointed star.</summary>
    public static Sprite Star => GeneratedSprites.Painted("onboarding-star", StarSize, StarSize, (x, y) =>
    {
        var (dx, dy) = (MathF.Abs(x / StarSize - 0.5f) * 2f, MathF.Abs(y / StarSize - 0.5f) * 2f);
        var reach = MathF.Sqrt(dx) + MathF.Sqrt(dy);
        return reach <= 1f ? Color.White.WithAlpha(Math.Clamp((1f - reach) * 6f, 0f, 1f)) : Color.Clear;
    });

    /// <summary>Whether a point of the icon, x and y from 0 to 1, is painted.</summary>
    private static bool Inside(float x, float y, bool muted)
    {
        var body = x is >= 0.12f and <= 0.3f && y is >= 0.38f and <= 0.62f;
        var cone = x is > 0.3f and <= 0.55f && MathF.Abs(y - 0.5f) <= 0.12f + (x - 0.3f) * 1.2f;
        if (body || cone) return true;
        if (muted)
        {
            var onCross = x is >= 0.62f and <= 0.9f && (MathF.Abs((y - 0.5f) - (x - 0.76f)) < 0.05f || MathF.Abs((y - 0.5f) + (x - 0.76f)) < 0.05f)
                && MathF.Abs(y - 0.5f) <= 0.15f;
            return onCross;
        }
        var r = MathF.Sqrt((x - 0.45f) * (x - 0.45f) + (y - 0.5f) * (y - 0.5f));
        var wave = x > 0.6f && (MathF.Abs(r - 0.25f) < 0.035f || MathF.Abs(r - 0.4f) < 0.035f) && MathF.Abs(y - 0.5f) < r * 0.75f;
        return wave;
    }
}
