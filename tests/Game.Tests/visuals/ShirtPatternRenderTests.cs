/*
 * Renders each shirt pattern on one figure and reduces the picture to a string with one character
 * per texel, so that two patterns drawing the same shirt show up as equal strings. One figure,
 * camera and render texture serve the whole loop, and only the outfit changes between shots.
 * Nearest and Distance sort texels by hue, which keeps shading from hiding a duplicate.
 */
using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Hosting;
using Engine.Scene;
using Kelvo.Visuals;

/// <summary>Every shirt pattern the kit designer offers, photographed on a figure in three colours; run under xvfb-run.</summary>
public sealed class ShirtPatternRenderTests
{
    /// <summary>
    /// The position in this array gives the letter in the picture string: a, b or c.
    /// </summary>
    private static readonly Color[] Colours = [new(0.85f, 0.1f, 0.1f), new(0.1f, 0.2f, 0.85f), new(0.95f, 0.85f, 0.1f)];

    [DisplayFact]
    public void EveryOfferedShirtPatternDrawsAShirtPictureOfItsOwn()
    {
        using var host = RenderCheck.OpenWindow("shirts");
        var figure = FigureBuilder.Build();
        figure.Root.AddComponent<Animator>().Controller = FigurePoses.CreateController();
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        // The camera is switched off because the loop renders by hand, once after each change of
        // outfit.
        camera.Enabled = false;
        camera.BackgroundColor = Color.Black;
        camera.TargetTexture = RenderTexturePool.Shared.Get(128);
        var pictures = new Dictionary<string, string>();
        foreach (var pattern in KitPatternLists.For(KitSelectonPanel.KIT_PANEL_TYPE.SHIRT))
        {
            FigureDresser.Dress(figure, FigureLooks.Striker with { ShirtPattern = pattern, ShirtColors = Colours }, PortraitShot.Shirt);
            FigureFraming.Place(camera, figure.Root.Transform, PortraitShot.Shirt);
            camera.Render();
            // Each texel by its nearest kit colour, so shading alone tells no two pictures apart.
            pictures[pattern] = string.Concat(camera.TargetTexture.ReadPixels().Select(Nearest));
        }
        // The pictures are already kept as strings, so the pooled texture can go back before they
        // are compared.
        RenderTexturePool.Shared.Release(camera.TargetTexture);

        // Patterns are grouped by picture; a group of two or more is a set of duplicates, joined
        // by name for the failure message.
        var alike = pictures.GroupBy(p => p.Value).Where(g => g.Count() > 1).Select(g => string.Join(" = ", g.Select(p => p.Key))).ToList();
        Assert.True(alike.Count == 0, "pictures alike: " + string.Join("; ", alike));
        // One of the characters may be the background dot, so three different ones prove at least
        // two kit colours.
        Assert.All(pictures, p => Assert.True(p.Value.Distinct().Count() >= 3, p.Key + " shows fewer than two kit colours"));
    }

    private static char Nearest(Color c)
    {
        // Near-black texels are taken out first, since the black background has no hue to compare.
        if (c.R + c.G + c.B < 0.15f) return '.';
        var best = 0;
        for (var i = 1; i < Colours.Length; i++)
            if (Distance(c, Colours[i]) < Distance(c, Colours[best])) best = i;
        return (char)('a' + best);
    }

    /// <summary>
    /// Each channel is divided by the colour's sum, so red at half brightness (0.425, 0.05, 0.05)
    /// is at distance 0 from (0.85, 0.1, 0.1). The floor of 1e-3 prevents a division by zero for
    /// black.
    /// </summary>
    private static float Distance(Color a, Color b)
    {
        // Compare hues: a shaded texel keeps its colour's proportions.
        var (sa, sb) = (MathF.Max(a.R + a.G + a.B, 1e-3f), MathF.Max(b.R + b.G + b.B, 1e-3f));
        return MathF.Abs(a.R / sa - b.R / sb) + MathF.Abs(a.G / sa - b.G / sb) + MathF.Abs(a.B / sa - b.B / sb);
    }
}
