using Engine.Graphics;
using Engine.Hosting;
using Engine.Resources;
using Newtonsoft.Json;

/// <summary>
/// Pictures shipped in the assets folder, by path without ending ("sprites/backgrounds/BG_League"), decoded
/// once and kept. A sheet is one picture cut into a grid of named cells, its names in a "_atlas" file beside it.
/// </summary>
public static class AssetSprites
{
    [RunWide("pictures read once from the assets")]
    private static readonly Dictionary<string, Sprite?> Pictures = new(StringComparer.Ordinal);
    [RunWide("pictures read once from the assets")]
    private static readonly Dictionary<string, Sprite[]> Sheets = new(StringComparer.Ordinal);

    /// <summary>The picture at the path, sliced by the border when one is given; none, with an error logged, when it is missing or undecodable.</summary>
    public static Sprite? Load(string path, float border = 0f)
    {
        var key = border > 0f ? path + "#" + border : path;
        if (Pictures.TryGetValue(key, out var known)) return known;
        var sprite = Decode(path, border > 0f ? SpriteBorder.All(border) : SpriteBorder.None);
        Pictures[key] = sprite;
        return sprite;
    }

    /// <summary>The cells of a sheet in index order, each named as its index names it.</summary>
    public static Sprite[] LoadSheet(string path)
    {
        if (Sheets.TryGetValue(path, out var known)) return known;
        var sheet = Cut(path);
        Sheets[path] = sheet;
        return sheet;
    }

    private static Sprite? Decode(string path, SpriteBorder border)
    {
        try
        {
            if (Sprite.FromAsset(path, border) is { } sprite) return sprite;
            Engine.Log.Error($"No picture \"{path}\" in the assets.");
        }
        catch (InvalidDataException e)
        {
            Engine.Log.Error(e.Message);
        }
        return null;
    }

    private static Sprite[] Cut(string path)
    {
        var index = Assets.Load<TextAsset>(path + "_atlas") is { } file ? JsonConvert.DeserializeObject<SheetIndex>(file.Text) : null;
        if (Load(path) is not { } picture || index is null || index.cellWidth <= 0 || index.cellHeight <= 0)
        {
            Engine.Log.Error($"Sprite sheet \"{path}\" or its index is missing.");
            return [];
        }
        var columns = picture.Texture.Width / index.cellWidth;
        return index.names.Select((name, i) => new Sprite(name, picture.Texture,
            new RectInt(i % columns * index.cellWidth, i / columns * index.cellHeight, index.cellWidth, index.cellHeight))).ToArray();
    }
}
