using System.Numerics;

namespace Engine.Graphics;

/// <summary>A region of a texture with nine-slice borders and a pivot (0..1, top-left origin).</summary>
public sealed class Sprite
{
    public string Name { get; }
    public Texture Texture { get; }
    public RectInt Region { get; }
    public SpriteBorder Border { get; }
    public Vector2 Pivot { get; }

    public Sprite(string name, Texture texture, RectInt? region = null, SpriteBorder border = default, Vector2? pivot = null)
    {
        Name = name;
        Texture = texture;
        Region = region ?? new RectInt(0, 0, texture.Width, texture.Height);
        Border = border;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    public float Width => Region.Width;
    public float Height => Region.Height;
    public float Aspect => Region.Height == 0 ? 1f : (float)Region.Width / Region.Height;

    /// <summary>The region in texture coordinates (0..1).</summary>
    public Rect Uv => new((float)Region.X / Texture.Width, (float)Region.Y / Texture.Height,
        (float)Region.Width / Texture.Width, (float)Region.Height / Texture.Height);

    /// <summary>Loads a PNG or JPEG as a whole-picture sprite.</summary>
    public static Sprite Load(string path, SpriteBorder border = default) =>
        new(Path.GetFileNameWithoutExtension(path), TextureFiles.Load(path), border: border);

    /// <summary>Loads a picture shipped under the assets folder by its path without ending ("Icons/Cash"); null when absent.</summary>
    public static Sprite? FromAsset(string assetPath, SpriteBorder border = default) =>
        Resources.Assets.Load<Resources.ImageAsset>(assetPath) is { } image
            ? new Sprite(Path.GetFileName(assetPath), TextureFiles.Decode(assetPath, image.Bytes, image.FileType), border: border)
            : null;

    public static Sprite FromBytes(string name, byte[] encoded, SpriteBorder border = default) =>
        new(name, TextureFiles.Decode(name, encoded), border: border);
}
