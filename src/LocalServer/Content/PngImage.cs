/*
 * Builds a PNG in memory from a callback that colours single pixels, and hashes names so that
 * made-up pictures can pick their colours. Encode lays out the raw rows, Deflate compresses them,
 * and WriteChunk frames header, data and end marker in the order PNG requires, adding the checksum
 * from Crc.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace LocalServer.Content;

/// <summary>Writes small pictures the server makes up as PNG files: 8-bit RGBA, one filter-free row after another.</summary>
public static class PngImage
{
    private static readonly uint[] CrcTable = BuildCrcTable();

    /// <param name="pixel">The colour of each pixel, by column and row.</param>
    public static byte[] Encode(int width, int height, Func<int, int, (byte R, byte G, byte B, byte A)> pixel)
    {
        // A row is one filter byte plus four bytes a pixel, so 64 pixels take 257 bytes. The
        // filter byte keeps the array's initial 0, which means no filter.
        var stride = 1 + width * 4;
        var pixels = new byte[height * stride];
        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
            {
                var (r, g, b, a) = pixel(x, y);
                var at = y * stride + 1 + x * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (r, g, b, a);
            }

        using var png = new MemoryStream();
        png.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // Bytes 10 to 12 stay 0: standard compression, standard filtering, no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // truecolour with alpha
        WriteChunk(png, "IHDR", header);
        WriteChunk(png, "IDAT", Deflate(pixels));
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>A stable hash of a name, so a made-up picture is the same on every run.</summary>
    public static uint Hash(string text)
    {
        // FNV-1a over UTF-16 units; changing it would recolour the pictures made from names.
        var hash = 2166136261u;
        foreach (var c in text) hash = (hash ^ c) * 16777619u;
        return hash;
    }

    private static byte[] Deflate(byte[] data)
    {
        using var output = new MemoryStream();
        // Disposing the zlib stream writes its last block and checksum, so it must happen before
        // output is read.
        using (var zlib = new ZLibStream(output, CompressionLevel.Optimal, leaveOpen: true))
            zlib.Write(data);
        return output.ToArray();
    }

    /// <summary>
    /// The length counts the data alone, but the checksum covers type and data, so the empty IEND
    /// still carries one.
    /// </summary>
    private static void WriteChunk(Stream png, string type, byte[] data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        png.Write(number);
        var typeAndData = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        png.Write(typeAndData);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typeAndData));
        png.Write(number);
    }

    private static uint Crc(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc ^ 0xFFFFFFFFu;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            // For n = 128, seven shifts bring c to 1 and the eighth step leaves 0xEDB88320.
            var c = n;
            for (var k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
