namespace LocalServer.Content;

/// <summary>
/// A manager's picture made from the manager's id: a head and shoulders on a round backdrop, with the skin, hair,
/// hair style, shirt and backdrop picked by the id, so each manager always looks the same and two managers
/// seldom alike. It stands in for the photo a real manager would have uploaded.
/// </summary>
public static class ManagerPortrait
{
    private const int Size = 128;
    private const int Samples = 3;

    private static readonly uint[] Skins = [0xF1C7A1, 0xE0AC82, 0xC68A5E, 0x9C6640, 0x6E4428];
    private static readonly uint[] Hairs = [0x2B1D14, 0x5A3A22, 0x8C5A2B, 0xD9B45A, 0x1A1A1A, 0x9A9A9A];
    private static readonly uint[] Shirts = [0x1F2A44, 0xAE1F2A, 0x1D6A3A, 0x2F5FA8, 0x5B2A86, 0xC9771A, 0x333333, 0x0E7C86];
    private static readonly uint[] Backdrops = [0x9FB3C8, 0xB8D8C0, 0xE8D3A8, 0xC9B8E0, 0xF0B8B0, 0xA8D4E8];

    private enum HairStyle { Short, Long, Bald, Buzz }

    public static byte[] For(string name)
    {
        var hash = PngImage.Hash(name);
        uint Pick(uint[] from, int shift) => from[(hash >> shift) % (uint)from.Length];
        var look = new Look(Pick(Skins, 0), Pick(Hairs, 5), Pick(Shirts, 10), Pick(Backdrops, 15), (HairStyle)((hash >> 20) % 4));
        return PngImage.Encode(Size, Size, (x, y) => Pixel(look, x, y));
    }

    private readonly record struct Look(uint Skin, uint Hair, uint Shirt, uint Backdrop, HairStyle Style);

    /// <summary>The pixel's colour averaged over a few points inside it, so the edges are smooth.</summary>
    private static (byte, byte, byte, byte) Pixel(Look look, int x, int y)
    {
        float r = 0, g = 0, b = 0, a = 0;
        for (var i = 0; i < Samples; i++)
            for (var j = 0; j < Samples; j++)
            {
                var px = x + (i + 0.5f) / Samples;
                var py = y + (j + 0.5f) / Samples;
                if (Colour(look, px, py) is not { } colour) continue;
                r += (colour >> 16) & 0xFF;
                g += (colour >> 8) & 0xFF;
                b += colour & 0xFF;
                a += 255;
            }
        var n = Samples * Samples;
        var cover = a / n;
        if (cover == 0) return (0, 0, 0, 0);
        var seen = a / 255;
        return ((byte)(r / seen), (byte)(g / seen), (byte)(b / seen), (byte)cover);
    }

    /// <summary>The colour at a point, front to back; none outside the backdrop.</summary>
    private static uint? Colour(Look look, float x, float y)
    {
        if (!InEllipse(x, y, 64, 64, 63.5f, 63.5f)) return null;
        if (InEyes(x, y)) return 0x222222;
        if (y is > 75.5f and < 78.5f && x is > 57 and < 71) return Darker(look.Skin);
        if (InHair(look.Style, x, y)) return look.Hair;
        if (InEllipse(x, y, 64, 60, 24, 28)) return look.Skin;
        if (InEllipse(x, y, 41, 62, 4, 7) || InEllipse(x, y, 87, 62, 4, 7)) return look.Skin;
        if (InEllipse(x, y, 64, 132, 48, 42)) return look.Shirt;
        if (x is > 55 and < 73 && y is > 80 and < 100) return Darker(look.Skin);
        return look.Backdrop;
    }

    private static bool InEyes(float x, float y) => InEllipse(x, y, 55, 62, 2.8f, 3.2f) || InEllipse(x, y, 73, 62, 2.8f, 3.2f);

    /// <summary>Hair stays above the eyes and beside the face, never over it.</summary>
    private static bool InHair(HairStyle style, float x, float y) => style switch
    {
        HairStyle.Short => InEllipse(x, y, 64, 50, 26, 22) && y < 46,
        HairStyle.Long => InEllipse(x, y, 64, 56, 29, 32) && (y < 45 || (Math.Abs(x - 64) > 22 && y < 80)),
        HairStyle.Buzz => InEllipse(x, y, 64, 54, 25, 25) && y < 40,
        _ => false,
    };

    private static bool InEllipse(float x, float y, float cx, float cy, float rx, float ry)
    {
        var dx = (x - cx) / rx;
        var dy = (y - cy) / ry;
        return dx * dx + dy * dy <= 1f;
    }

    private static uint Darker(uint colour) =>
        (uint)(((colour >> 16) & 0xFF) * 0.82f) << 16 | (uint)(((colour >> 8) & 0xFF) * 0.82f) << 8 | (uint)((colour & 0xFF) * 0.82f);
}
