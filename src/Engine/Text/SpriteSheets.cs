using Engine.Graphics;
using Engine.Hosting;

namespace Engine.Text;

/// <summary>The sprite sheets inline sprite tags can name; "&lt;sprite=N&gt;" without a sheet uses <see cref="Default"/>.</summary>
public static class SpriteSheets
{
    [RunWide("the look's sprite sheets, registered when the look is applied")]
    private static readonly Dictionary<string, SpriteSheet> Sheets = new(StringComparer.Ordinal);

    [RunWide("the look's sprite sheet, set when the look is applied")]
    public static SpriteSheet Default { get; set; } = new("Default");

    public static void Register(SpriteSheet sheet) => Sheets[sheet.Name] = sheet;

    public static SpriteSheet? Find(string name) => Sheets.GetValueOrDefault(name);

    /// <summary>The sprite an inline tag asks for, from its named sheet or the given one; null when unknown.</summary>
    public static Sprite? Resolve(InlineSprite sprite, SpriteSheet? labelSheet)
    {
        var sheet = sprite.Sheet != null ? Find(sprite.Sheet) : labelSheet ?? Default;
        if (sheet == null) return null;
        return sprite.Name != null ? sheet.Get(sprite.Name) : sheet.Get(sprite.Index);
    }
}
