using Engine.Graphics.Text3D;
using Engine.Hosting;
using Engine.Scene;
using Engine.Text;

namespace Engine.Tests.Graphics;

public sealed class TextMeshTests
{
    [Theory]
    [InlineData("王伟 10")]
    [InlineData("Müller")]
    public void NamePlatesLayOutEveryCharacterFromTheShippedFonts(string name)
    {
        using var host = new HeadlessHost();
        var plate = new SceneObject("Plate").AddComponent<TextMesh>();
        plate.CharacterSize = 0.25f;
        plate.Text = name;

        var glyphs = plate.Layout.Glyphs;
        Assert.Equal(name.Where(c => c != ' ').Select(c => (int)c), glyphs.Select(g => g.Codepoint));
        Assert.All(glyphs, g =>
        {
            Assert.False(g.Source.Missing);
            var expected = TextLayout.IsCjk(g.Codepoint) ? Fonts.Cjk.Regular : Fonts.Default.Regular;
            Assert.Same(expected, g.Source.Face);
            Assert.Equal(expected.Advance(g.Codepoint, 0.25f), g.Advance, 5);
            Assert.True(g.Advance > 0.05f);
        });
        var spaces = name.Count(c => c == ' ') * Fonts.Default.Regular.Advance(' ', 0.25f);
        Assert.Equal(glyphs.Sum(g => g.Advance) + spaces, plate.Layout.ContentWidth, 4);
    }
}
