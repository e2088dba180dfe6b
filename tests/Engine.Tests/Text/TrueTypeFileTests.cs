/*
 * Checks which characters a font face covers, how Font.Resolve picks a face for each character,
 * and that TrueTypeFile.Parse refuses data it cannot use.
 */
using Engine.Text;

namespace Engine.Tests.Text;

public class TrueTypeFileTests
{
    [Fact]
    public void CharacterMapsTellWhichFontHasAGlyph()
    {
        var latin = Fonts.Default.Regular;
        var cjk = Fonts.Cjk.Regular;

        Assert.True(latin.HasGlyph('A'));
        Assert.True(latin.HasGlyph('¥'));
        Assert.False(latin.HasGlyph('联'));
        Assert.True(cjk.HasGlyph('联'));
        Assert.True(cjk.HasGlyph('转'));
        Assert.True(latin.Advance('W', 100) > latin.Advance('i', 100));
    }

    [Fact]
    public void FallbackPicksTheFaceGlyphByGlyphAndSynthesisesMissingBold()
    {
        var font = Fonts.Default;

        Assert.Same(font.Bold, font.Resolve('A', bold: true).Face);
        var chinese = font.Resolve('球', bold: true);
        Assert.Same(Fonts.Cjk.Regular, chinese.Face);
        // The fallback answers a bold request with its regular face, so the flag tells the caller
        // that the bold look has to be imitated.
        Assert.True(chinese.FauxBold);
        // A character that no face covers is reported through Missing and not by an exception.
        Assert.True(font.Resolve(0x10FFFD, bold: false).Missing);
    }

    /// <summary>
    /// Even an array of 6 bytes has to end in InvalidDataException and not in an index error from
    /// reading past its end.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0x74, 0x74, 0x63, 0x66, 0, 1, 0, 0, 0, 0, 0, 1 })]
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 9 })]
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 9, 0, 0, 0, 0, 0, 0, 0x68, 0x65, 0x61, 0x64 })]
    public void CollectionsAndBrokenFilesAreRefused(byte[] data) =>
        Assert.Throws<InvalidDataException>(() => TrueTypeFile.Parse(data));
}
