using Engine.Graphics;
using Engine.Text;

/// <summary>The pictures behind the numbered sprite tags of the labels ("&lt;sprite=4&gt;" is the cash coin), by tag number.</summary>
public sealed class InlineSpriteConfig
{
    public Dictionary<int, Sprite?> sprites = [];

    /// <summary>The pictures as an inline sprite sheet; a number without a picture stays out, so its tag draws nothing.</summary>
    public SpriteSheet ToSpriteSheet(string sheetName)
    {
        var sheet = new SpriteSheet(sheetName);
        foreach (var (number, sprite) in sprites)
        {
            if (sprite is not null) sheet.Add(number, sprite);
        }
        return sheet;
    }
}
