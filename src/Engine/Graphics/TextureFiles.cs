using Raylib_cs;

namespace Engine.Graphics;

/// <summary>Decodes PNG and JPEG pictures into textures on the CPU (no window needed).</summary>
public static unsafe class TextureFiles
{
    public static Texture Load(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException("Picture not found.", path);
        return Decode(Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path), Path.GetExtension(path));
    }

    /// <summary>Decodes encoded bytes; the format is sniffed from the header when no extension is given.</summary>
    public static Texture Decode(string name, byte[] encoded, string? extension = null)
    {
        extension ??= Sniff(encoded);
        var image = Raylib.LoadImageFromMemory(extension, encoded);
        if (image.Data == null || image.Width <= 0 || image.Height <= 0)
            throw new InvalidDataException($"Could not decode picture '{name}'.");
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
            return new Texture(name, image.Width, image.Height, TextureFormat.Rgba32, pixels) { KeepCpuCopy = true };
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static string Sniff(byte[] data) =>
        data.Length >= 3 && data[0] == 0xFF && data[1] == 0xD8 && data[2] == 0xFF ? ".jpg" : ".png";
}
