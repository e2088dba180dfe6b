using Engine.Graphics;

namespace Engine.Text;

/// <summary>A table of sprites for inline sprite tags, by index and by name (country flags by code).</summary>
public sealed class SpriteSheet
{
    private readonly Dictionary<int, Sprite> _byIndex = [];
    private readonly Dictionary<string, Sprite> _byName = new(StringComparer.OrdinalIgnoreCase);

    public string Name { get; }

    public SpriteSheet(string name) => Name = name;

    public SpriteSheet Add(int index, Sprite sprite, string? name = null)
    {
        _byIndex[index] = sprite;
        if (name != null) _byName[name] = sprite;
        return this;
    }

    public SpriteSheet Add(string name, Sprite sprite)
    {
        _byName[name] = sprite;
        return this;
    }

    public Sprite? Get(int index) => _byIndex.GetValueOrDefault(index);

    public Sprite? Get(string name) => _byName.GetValueOrDefault(name);

    public int Count => _byIndex.Count;
}
