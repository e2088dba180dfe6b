namespace Engine.Text;

/// <summary>One TrueType file: its bytes for rasterising and its tables for measuring, which needs no GPU.</summary>
public sealed class FontFace
{
    public string Name { get; }
    public byte[] Data { get; }
    public TrueTypeFile File { get; }

    public FontFace(string name, byte[] data)
    {
        Name = name;
        Data = data;
        File = TrueTypeFile.Parse(data);
    }

    public static FontFace Load(string path) => new(Path.GetFileNameWithoutExtension(path), System.IO.File.ReadAllBytes(path));

    public bool HasGlyph(int codepoint) => File.HasGlyph(codepoint);

    /// <summary>Pixels per font unit at an em size.</summary>
    public float Scale(float emSize) => emSize / File.UnitsPerEm;

    public float Advance(int codepoint, float emSize) => File.AdvanceOf(codepoint) * Scale(emSize);

    public float Ascent(float emSize) => File.Ascender * Scale(emSize);

    /// <summary>Depth below the baseline, as a positive number.</summary>
    public float Descent(float emSize) => -File.Descender * Scale(emSize);

    public float LineHeight(float emSize) => (File.Ascender - File.Descender + File.LineGap) * Scale(emSize);

    /// <summary>The integer size raylib rasterises at (it sizes by ascent minus descent, not by em).</summary>
    public int RasterSizeFor(float emSize) =>
        Math.Max(1, (int)MathF.Round(emSize * (File.Ascender - File.Descender) / File.UnitsPerEm));

    /// <summary>The em size a raster size really gives, to scale rasterised glyphs onto the wanted size.</summary>
    public float EmSizeOfRaster(int rasterSize) => rasterSize * (float)File.UnitsPerEm / (File.Ascender - File.Descender);

    public override string ToString() => Name;
}
