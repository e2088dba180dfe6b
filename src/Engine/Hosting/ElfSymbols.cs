using System.Buffers.Binary;
using System.Text;

namespace Engine.Hosting;

/// <summary>
/// Reads the values of named symbols from the full symbol table of a 64-bit little-endian ELF file, the local
/// ones included, which the dynamic linker does not offer.
/// </summary>
internal static class ElfSymbols
{
    private const int SymbolTableType = 2;
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;

    /// <summary>The value of each name found (an offset from the load address, for a shared library); names not found are left out.</summary>
    public static Dictionary<string, ulong> Find(string file, IReadOnlySet<string> names)
    {
        var found = new Dictionary<string, ulong>();
        byte[] elf;
        try
        {
            elf = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return found;
        }
        // Magic, 64-bit class, little-endian.
        if (elf.Length < 64 || elf[0] != 0x7f || elf[1] != 'E' || elf[2] != 'L' || elf[3] != 'F' || elf[4] != 2 || elf[5] != 1)
            return found;
        var span = elf.AsSpan();
        var sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
        for (var i = 0; i < count; i++)
        {
            var header = sections + (long)i * SectionHeaderSize;
            if (header < 0 || header + SectionHeaderSize > elf.Length) return found;
            if (BinaryPrimitives.ReadUInt32LittleEndian(span[(int)(header + 4)..]) != SymbolTableType) continue;
            var (start, size) = Extent(span, header);
            var link = BinaryPrimitives.ReadUInt32LittleEndian(span[(int)(header + 40)..]);
            var stringsHeader = sections + link * SectionHeaderSize;
            if (link >= count || stringsHeader + SectionHeaderSize > elf.Length) return found;
            var (strings, stringsSize) = Extent(span, stringsHeader);
            if (start + size > elf.Length || strings + stringsSize > elf.Length) return found;
            var table = span.Slice((int)strings, (int)stringsSize);
            for (var symbol = start; symbol + SymbolSize <= start + size; symbol += SymbolSize)
            {
                var nameAt = (int)BinaryPrimitives.ReadUInt32LittleEndian(span[(int)symbol..]);
                if (nameAt <= 0 || nameAt >= table.Length) continue;
                var length = table[nameAt..].IndexOf((byte)0);
                var name = Encoding.ASCII.GetString(table.Slice(nameAt, length < 0 ? table.Length - nameAt : length));
                if (names.Contains(name)) found[name] = BinaryPrimitives.ReadUInt64LittleEndian(span[(int)(symbol + 8)..]);
            }
        }
        return found;
    }

    private static (long Offset, long Size) Extent(ReadOnlySpan<byte> elf, long header) =>
        ((long)BinaryPrimitives.ReadUInt64LittleEndian(elf[(int)(header + 24)..]), (long)BinaryPrimitives.ReadUInt64LittleEndian(elf[(int)(header + 32)..]));
}
