/*
 * Builds a screen of four cards that show what images can do: resize with their corners intact,
 * fill by a fraction, be cut by masks and be generated as shapes. Build passes each card a method
 * that places its content by hand in a space 912 units wide. Masks calls Portrait twice, with the
 * default and the greyscale material, so both pictures share one set of shapes. Fill amounts are
 * set once while building.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Kelvo.Visuals;

namespace App.Showcase.UI;

/// <summary>"ui-graphics": sliced panels, fills, generated shapes, a greyscale material and both kinds of mask.</summary>
public static class GraphicsShowcase
{
    public const string SceneName = "ui-graphics";

    private static UiPalette Palette => UiTheme.Current.Palette;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var screen = ShowcaseKit.Screen("Graphics", "Sliced panels, fills, shapes and masks");
        ShowcaseKit.Card(screen, "Panels", "Sliced panels", 230, 360, Panels);
        ShowcaseKit.Card(screen, "Fills", "Fills", 630, 420, Fills);
        ShowcaseKit.Card(screen, "Masks", "Masks", 1090, 420, Masks);
        ShowcaseKit.Card(screen, "Shapes", "Shapes and gradients", 1550, 330, Shapes);
    }

    private static void Panels(UiNode content)
    {
        (string Name, float Radius, Color Color, float X, float Width)[] panels =
        [
            ("Small", UiTheme.Current.CornerSmall, Palette.SurfaceRaised, 0, 240),
            ("Medium", UiTheme.Current.CornerMedium, Palette.Info, 276, 276),
            ("Large", UiTheme.Current.CornerLarge, Palette.Primary, 588, 324),
        ];
        // Each x is the previous x plus its width plus a gap of 36: 0 + 240 + 36 = 276, then 276 +
        // 276 + 36 = 588, and the last panel ends at 912.
        foreach (var (name, radius, color, x, width) in panels)
        {
            content.Child(name, p => p.Place(x, 0, width, 150).Shadow(radius, 18).Rounded(color, radius)
                .Text("Label", name, TextRole.Body, t => t.Fill().Label(l =>
                {
                    l.HorizontalAlignment = HorizontalAlignment.Center;
                    l.VerticalAlignment = VerticalAlignment.Middle;
                    l.Bold = true;
                })));
        }
        // The border is two nested shapes. The inner one is inset by 3 and its radius is 24 - 3 =
        // 21, so both curves share a centre and the rim keeps an even width; change these numbers
        // together.
        content.Child("Outline", o => o.Place(0, 180, 912, 48).Rounded(Palette.Outline, 24)
            .Child("Inner", i => i.Fill(3).Rounded(Palette.Surface, 21))
            .Caption("Hint", "nine-slice keeps corners round at any size", 0, 4, 912));
    }

    private static void Fills(UiNode content)
    {
        content.Caption("BarCaption", "Horizontal", 0, 0, 420, HorizontalAlignment.Left);
        // The fill of 0.65 and the 65% caption below are set separately, so they must be changed
        // together. The inset of 4 leaves the track visible as a rim.
        content.Child("Bar", bar => bar.Place(0, 48, 420, 44).Rounded(Palette.Track, 22)
            .Child("Fill", f => f.Fill(4).Image(GeneratedSprites.Gradient(Palette.Primary, Palette["BGGreenFullAlpha"], vertical: false))
                .With<Image>(i => { i.Type = ImageType.Filled; i.FillAmount = 0.65f; })));
        content.Caption("BarValue", "65%", 300, 100, 120, HorizontalAlignment.Right);
        content.Caption("BarsCaption", "Vertical", 0, 120, 420, HorizontalAlignment.Left);
        float[] levels = [0.35f, 0.8f, 0.55f, 1f, 0.7f, 0.25f];
        for (var i = 0; i < levels.Length; i++)
        {
            // Locals made on each pass give each column's callbacks their own level and position.
            // Columns are 46 wide on a step of 70, so the sixth ends at 396, inside the 420 of the
            // bar above.
            var level = levels[i];
            var x = i * 70f;
            var top = i % 2 == 0 ? Palette["BGSignatureYellow"] : Palette["DotActive"];
            var bottom = i % 2 == 0 ? Palette.Accent : Palette.Info;
            content.Child($"Column{i}", c => c.Place(x, 170, 46, 100).Image(null, Palette.Track)
                .Child("Fill", f => f.Fill().Image(GeneratedSprites.Gradient(top, bottom))
                    .With<Image>(img => { img.Type = ImageType.Filled; img.FillMethod = FillMethod.Vertical; img.FillOrigin = FillOrigin.Bottom; img.FillAmount = level; })));
        }
        // Two rings lie on each other: the full one is the track, and the upper one is filled to
        // 0.72 from the top.
        content.Child("Radial", r => r.Place(560, 0, 250, 250)
            .Image(UiTheme.Current.Ring, Palette.Track)
            .Child("Progress", p => p.Fill().Image(UiTheme.Current.Ring, Palette.Accent)
                .With<Image>(img => { img.Type = ImageType.Filled; img.FillMethod = FillMethod.Radial360; img.FillOrigin = FillOrigin.Top; img.FillAmount = 0.72f; }))
            .Text("Value", "72%", TextRole.Heading, t => t.Fill().Label(l =>
            {
                l.HorizontalAlignment = HorizontalAlignment.Center;
                l.VerticalAlignment = VerticalAlignment.Middle;
            })));
        content.Caption("RadialCaption", "Radial", 560, 252, 250);
    }

    private static void Masks(UiNode content)
    {
        Portrait(content, "Portrait", 0, Material.Default);
        content.Caption("PortraitCaption", "Round mask", 0, 236, 230);
        Portrait(content, "GreyPortrait", 260, Material.Greyscale);
        content.Caption("GreyCaption", "Greyscale", 260, 236, 230);

        // Inner does the clipping, at 386 by 224 after its inset. The stripes run from -60 to 480
        // across and -40 to 280 down, so they overrun it on all sides and the cut shows. The
        // colour changes every 48 of x + y: a sum of 47 gives Danger, 48 gives Accent. Tag is a
        // child of Window, not of Inner, so that clip doesn't apply to it.
        content.Child("Window", w => w.Place(520, 0, 392, 230).Image(null, Palette.Outline)
            .Child("Inner", i => i.Fill(3).Image(null, Palette.Background).ClipChildren()
            .Child("Stripes", s => s.Place(-60, -40, 540, 320)
                .Image(GeneratedSprites.Painted("stripes", 256, 256, (x, y) => (int)((x + y) / 48) % 2 == 0 ? Palette.Danger : Palette.Accent))))
            .Child("Tag", t => t.Place(24, 160, 200, 50).Rounded(Palette.Surface.WithAlpha(0.85f), 25)
                .Caption("Text", "Rect mask", 0, 5, 200)));
        content.Caption("WindowCaption", "Children clipped to the panel", 520, 236, 392);
    }

    /// <summary>A player portrait made of shapes, cut round by a circle mask; the shirt reaches past the circle.</summary>
    private static void Portrait(UiNode content, string name, float x, Material material)
    {
        content.Child(name, frame =>
        {
            // The mask's inset of 8 leaves 204, so the 250-wide shirt is trimmed at the sides.
            // Parts are added back to front, the hair last so that it covers the top of the head.
            frame.Place(x + 5, 5, 220, 220)
                .Image(UiTheme.Current.Circle, Palette.Accent)
                .Child("Mask", m => m.Fill(8).MaskBy(UiTheme.Current.Circle)
                    .Child("Sky", s => s.Fill().Image(GeneratedSprites.Gradient(Palette["DotActive"], Palette.Info)))
                    .Child("Shirt", s => s.Anchor(Anchor.Bottom).Size(250, 130).At(0, -40).Rounded(Palette.Danger, 60))
                    .Child("Collar", s => s.Anchor(Anchor.Bottom).Size(70, 40).At(0, 64).Rounded(Palette.TextPrimary, 16))
                    .Child("Head", s => s.Anchor(Anchor.Center).Size(96, 110).At(0, 22).Image(UiTheme.Current.Circle, FigureLibrary.SkinTone(3)))
                    .Child("Hair", s => s.Anchor(Anchor.Center).Size(104, 60).At(0, 62).Rounded(FigureLibrary.HairMaterials[1].Color, 30)));
            // Greyscale is the only material copied onto the images; with another value they stay
            // as built. The loop has to follow the child calls, since it reaches just the images
            // that exist by then.
            if (material != Material.Greyscale) return;
            foreach (var image in frame.Object.GetComponentsInChildren<Image>()) image.Material = material;
        });
    }

    private static void Shapes(UiNode content)
    {
        // The shapes share a top of 10 and a height of 130, so the captions at 150 sit 10 below
        // them.
        content.Picture("Circle", UiTheme.Current.Circle, c => c.Place(0, 10, 130, 130), Palette.Info);
        content.Picture("Ring", GeneratedSprites.Ring(256, 28), c => c.Place(170, 10, 130, 130), Palette.Accent);
        content.Child("ShadowDemo", s => s.Place(350, 10, 240, 130).Shadow(28, 24).Rounded(Palette.SurfaceRaised, 28)
            .Caption("Text", "Soft shadow", 0, 44, 240));
        content.Picture("Gradient", GeneratedSprites.Gradient(Palette.Primary, Palette.Info, vertical: false),
            g => g.Place(640, 10, 272, 130));
        content.Caption("CircleCaption", "Circle", 0, 150, 130);
        content.Caption("RingCaption", "Ring", 170, 150, 130);
        content.Caption("GradientCaption", "Gradient", 640, 150, 272);
    }
}
