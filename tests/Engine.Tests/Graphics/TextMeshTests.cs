/*
 * Checks the layout and placing of text drawn in the scene. Each test sets properties on a
 * TextMesh and reads its Layout or its shown position directly, without running frames, so changes
 * must take effect on the next read. Expected widths come from the same font faces the layout
 * should have picked.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Rendering;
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
        // Spaces make no glyph. Comparing chars with code points holds because each character used
        // here fits in one char.
        Assert.Equal(name.Where(c => c != ' ').Select(c => (int)c), glyphs.Select(g => g.Codepoint));
        Assert.All(glyphs, g =>
        {
            Assert.False(g.Source.Missing);
            // The face is chosen character by character, so one name can mix both fonts. Its
            // advance is measured at the plate's CharacterSize.
            var expected = TextLayout.IsCjk(g.Codepoint) ? Fonts.Cjk.Regular : Fonts.Default.Regular;
            Assert.Same(expected, g.Source.Face);
            Assert.Equal(expected.Advance(g.Codepoint, 0.25f), g.Advance, 5);
            Assert.True(g.Advance > 0.05f);
        });
        // Spaces still take up width, so their advances are added to those of the glyphs to reach
        // the content width.
        var spaces = name.Count(c => c == ' ') * Fonts.Default.Regular.Advance(' ', 0.25f);
        Assert.Equal(glyphs.Sum(g => g.Advance) + spaces, plate.Layout.ContentWidth, 4);
    }

    [Theory]
    // Across the view, 10 units ahead of a camera that sees 5 units to each side there: x of the plate's place, x drawn.
    [InlineData(0f, 0f)]
    [InlineData(4.9f, 5f)]
    [InlineData(-4.9f, -5f)]
    [InlineData(5.5f, 5.5f)]
    public void APlateKeptInViewSlidesInFromTheSidesWhileItsPlaceIsInView(float x, float expected)
    {
        using var host = new HeadlessHost();
        var plate = new SceneObject("Plate").AddComponent<TextMesh>();
        plate.Text = "Müller 7";
        plate.FaceCamera = true;
        plate.KeepInView = true;
        plate.Transform.Position = new Vector3(x, 0, 10);
        var view = new CameraView(Vector3.Zero, Quaternion.Identity, new Vector2(0.5f, 0.5f));
        // Half the plate's width plus half a letter of room. For x 4.9 the plate's centre is
        // expected at 5 - half. Where x equals the expected value, at 0 and at 5.5 outside the
        // view, the plate stays at its own place.
        var half = (plate.Layout.ContentWidth + plate.CharacterSize) / 2;
        // Inside the view the whole plate shows: its edge at most half a letter from the side of the view.
        var shown = x == expected ? expected : expected - MathF.Sign(expected) * half;

        Assert.Equal(shown, plate.ShownPosition(view).X, 4);
        plate.KeepInView = false;
        Assert.Equal(x, plate.ShownPosition(view).X, 4);
    }

    [Fact]
    public void RichTextColoursItsTaggedWordsWhilePlainTextShowsTheTags()
    {
        using var host = new HeadlessHost();
        var line = new SceneObject("Line").AddComponent<TextMesh>();
        line.Color = Color.Blue;
        line.Text = "Be <color=green>proud</color>!";

        // With markup off the tags are laid out as letters, and only the space is missing from the
        // count.
        Assert.Equal("Be<color=green>proud</color>!".Length, line.Layout.Glyphs.Count);
        // Plain glyphs carry white even though the line is blue; the line's colour enters the
        // glyph styles only with rich text.
        Assert.All(line.Layout.Glyphs, g => Assert.Equal(Color.White, g.Style.Color));

        line.RichText = true;
        var colours = line.Layout.Glyphs.Select(g => g.Style.Color).ToList();
        Assert.Equal("Beproud!".Length, colours.Count);
        // Two letters before the tag, five inside it and the mark after it; those outside take the
        // line's own colour.
        Assert.Equal([Color.Blue, Color.Blue, .. Enumerable.Repeat(Color.Green, 5), Color.Blue], colours);

        // The letters outside the tags follow a new colour.
        line.Color = Color.Red;
        Assert.Equal(Color.Red, line.Layout.Glyphs[0].Style.Color);
    }
}
