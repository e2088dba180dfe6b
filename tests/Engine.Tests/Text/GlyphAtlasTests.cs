/*
 * Fills a GlyphAtlas with up to 2000 Chinese characters at size 28 and checks that their regions
 * lie inside their pages and clear of each other.
 */
using Engine.Text;

namespace Engine.Tests.Text;

public class GlyphAtlasTests
{
    [Fact]
    public void ThousandsOfDistinctChineseCharactersOpenNewPagesWithoutOverlap()
    {
        var atlas = new GlyphAtlas(pageSize: 512);
        var font = Fonts.Default;
        var placed = new List<AtlasGlyph>();
        // Characters that no face has a glyph for are skipped, so the later count is compared with
        // placed.Count and not with 2000.
        for (var c = 0x4E00; c < 0x4E00 + 2000; c++)
            if (font.Resolve(c, false) is { Missing: false } source) placed.Add(atlas.Get(source, c, 28));

        // If each glyph took a full 28 by 28 cell, a page of 512 would hold 18 * 18 = 324 of them,
        // so one page is not enough.
        Assert.True(atlas.Pages.Count > 1);
        Assert.Equal(placed.Count, atlas.GlyphCount);
        foreach (var page in atlas.Pages)
        {
            var regions = placed.Where(g => g.Page == page).Select(g => g.Region).ToList();
            Assert.All(regions, r => Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.Width <= 512 && r.Y + r.Height <= 512));
            for (var i = 0; i < regions.Count; i++)
            for (var j = i + 1; j < regions.Count; j++)
                Assert.False(Overlap(regions[i], regions[j]), $"{regions[i]} overlaps {regions[j]}");
        }
        // A repeated request has to find the glyph where it was first placed, even after newer
        // pages were opened.
        Assert.Same(placed[0].Page, atlas.Get(font.Resolve(0x4E00, false), 0x4E00, 28).Page);
    }

    /// <summary>
    /// The comparisons are strict, so regions that merely share an edge do not overlap: one from x
    /// = 0 to 28 and one starting at 28 are apart.
    /// </summary>
    private static bool Overlap(Engine.Graphics.RectInt a, Engine.Graphics.RectInt b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
