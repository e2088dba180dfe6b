using System.Globalization;

/// <summary>Inline sprite tags of the rich-text labels, by the sprite numbers of the default sheet.</summary>
public static class SpriteHelper
{
    private static readonly string _sprite = "<sprite={0}>";
    private static readonly string _size = "<size={0}>";

    public static string CASH_COIN => SpriteTag(4);

    public static string CREDIT_COIN => SpriteTag(5);

    public static string GOAL_BALL => SpriteTag(18);

    public static string YELLOW_CARD => SpriteTag(19);

    public static string RED_CARD => SpriteTag(20);

    public static string SONG_NOTE => SpriteTag(21);

    /// <summary>The sprite tag preceded by a size tag.</summary>
    public static string Size(int size, string sprite) => string.Format(CultureInfo.InvariantCulture, _size, size) + sprite;

    private static string SpriteTag(int number) => string.Format(CultureInfo.InvariantCulture, _sprite, number);
}
