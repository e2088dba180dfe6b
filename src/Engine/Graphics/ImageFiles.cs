using System.Buffers.Binary;
using System.IO.Compression;

namespace Engine.Graphics;

/// <summary>A picture file picked by the user: read as a readable texture, and written back as an opaque RGB PNG.</summary>
public static class ImageFiles
{
    /// <summary>The media type of what <see cref="OpaqueRgbPng"/> writes.</summary>
    public static readonly string PngMediaType = "image/png";

    private static readonly byte[] Signature = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The picture at the path with its pixels kept readable, or null when it is missing or cannot be decoded.</summary>
    public static Texture? TryLoad(string path)
    {
        try
        {
            return TextureFiles.Load(path);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The texture's colours as a 24-bit RGB PNG of the same size: transparency is dropped, not blended.</summary>
    public static byte[] OpaqueRgbPng(Texture texture)
    {
        var width = texture.Width;
        var rows = new byte[texture.Height * (1 + width * 3)];
        var at = 0;
        for (var y = 0; y < texture.Height; y++)
        {
            rows[at++] = 0;
            for (var x = 0; x < width; x++)
            {
                var (r, g, b, _) = texture.GetPixel(x, y).ToBytes();
                rows[at++] = r;
                rows[at++] = g;
                rows[at++] = b;
            }
        }
        using var png = new MemoryStream();
        png.Write(Signature);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), texture.Height);
        header[8] = 8;
        header[9] = 2;
        Chunk(png, "IHDR", header);
        using (var packed = new MemoryStream())
        {
            using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true)) zlib.Write(rows);
            Chunk(png, "IDAT", packed.ToArray());
        }
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream png, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        png.Write(number);
        var typed = new byte[4 + data.Length];
        System.Text.Encoding.ASCII.GetBytes(type, typed);
        data.CopyTo(typed, 4);
        png.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
        png.Write(number);
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
