using System.Globalization;

namespace LocalServer.World;

/// <summary>Two shirts too alike to tell apart on the pitch: colour 1 within a summed RGB distance.</summary>
public static class KitSimilarity
{
    public const int MinimumDistance = 60;

    public static bool TooSimilar(KitRecord kit, KitRecord other) =>
        Distance(kit.ShirtColor1, other.ShirtColor1) is { } distance && distance <= MinimumDistance;

    /// <summary>The summed channel difference, or null when either colour is no six-digit hex text.</summary>
    public static int? Distance(string? a, string? b)
    {
        if (Channels(a) is not { } x || Channels(b) is not { } y) return null;
        return Math.Abs(x.R - y.R) + Math.Abs(x.G - y.G) + Math.Abs(x.B - y.B);
    }

    private static (int R, int G, int B)? Channels(string? hex)
    {
        var digits = hex?.TrimStart('#');
        if (digits is not { Length: 6 } || !int.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value)) return null;
        return ((value >> 16) & 0xFF, (value >> 8) & 0xFF, value & 0xFF);
    }
}
