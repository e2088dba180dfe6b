using System.Numerics;
using Engine.Graphics;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

namespace App.Showcase.UI;

/// <summary>The frame shared by the UI showcase scenes: backdrop, title bar, section cards and the inline sprites.</summary>
internal static class ShowcaseKit
{
    private static UiPalette Palette => UiTheme.Current.Palette;

    /// <summary>A full-screen canvas with the backdrop and a title bar; children go under the returned node.</summary>
    public static UiNode Screen(string title, string subtitle)
    {
        RegisterSprites();
        var screen = UiNode.Canvas("Showcase");
        screen.Child("Backdrop", b => b.Fill().Image(GeneratedSprites.Gradient(Palette.SurfaceRaised, Palette.Background)))
            .Child("TitleBar", bar => bar.Band(0, 190)
                .Image(GeneratedSprites.Gradient(Palette.Surface, Palette.Background))
                .Child("Accent", a => a.Anchor(Anchor.StretchBottom).Height(6).Image(null, Palette.Accent))
                .Text("Title", title, TextRole.Title, t => t.Fill(56, 40, 56, 80).Label(l => l.Wrap = false))
                .Text("Subtitle", subtitle, TextRole.Caption, t => t.Fill(58, 112, 56, 22).Label(l => l.Wrap = false)));
        return screen;
    }

    /// <summary>A titled card: a rounded, shadowed panel at a top offset; <paramref name="content"/> fills it below the title.</summary>
    public static void Card(UiNode parent, string name, string title, float top, float height, Action<UiNode> content)
    {
        parent.Child(name, card => card.Band(top, height, 40)
            .Shadow()
            .Rounded(Palette.Surface, UiTheme.Current.CornerLarge)
            .Text("Heading", title, TextRole.Heading, t => t.Band(26, 60, 44).Label(l => l.Wrap = false))
            .Child("Rule", r => r.Band(96, 3, 44).Image(null, Palette.Outline))
            .Child("Content", c =>
            {
                c.Fill(44, 116, 44, 32);
                content(c);
            }));
    }

    /// <summary>A fixed-size element at a position from its parent's top-left (x right, y down).</summary>
    public static UiNode Place(this UiNode node, float x, float y, float width, float height)
    {
        node.Rect.Set(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1), new Vector2(x, -y), new Vector2(width, height));
        return node;
    }

    public static UiNode Caption(this UiNode node, string name, string text, float x, float y, float width, HorizontalAlignment align = HorizontalAlignment.Center) =>
        node.Text(name, text, TextRole.Small, t => t.Place(x, y, width, 40).Label(l =>
        {
            l.HorizontalAlignment = align;
            l.Wrap = false;
        }));

    /// <summary>Coins, gems and small flags for the sprite tags, drawn in code.</summary>
    private static void RegisterSprites()
    {
        var cash = Coin("cash", Color.FromBytes(0xF7, 0xC9, 0x48), Color.FromBytes(0xC0, 0x86, 0x12));
        var credits = Coin("credits", Color.FromBytes(0x5C, 0xC8, 0xFF), Color.FromBytes(0x1C, 0x6F, 0xC9));
        var star = GeneratedSprites.Painted("star", 64, 64, (x, y) => Color.White.WithAlpha(StarCoverage(x - 32, y - 32)));
        SpriteSheets.Default = new SpriteSheet("Default")
            .Add(3, cash).Add(4, cash).Add(5, credits).Add(10, star).Add(12, credits).Add(13, star);
        SpriteSheets.Register(new SpriteSheet("FlagSprite")
            .Add("cn", Flag("cn", (x, y) => x < 0.42f && y < 0.5f && Vector2.Distance(new(x, y), new(0.2f, 0.25f)) < 0.1f
                ? Color.FromBytes(0xFF, 0xDE, 0x00) : Color.FromBytes(0xDE, 0x29, 0x10)))
            .Add("fr", Flag("fr", (x, _) => x < 1 / 3f ? Color.FromBytes(0x00, 0x23, 0x95) : x < 2 / 3f ? Color.White : Color.FromBytes(0xED, 0x29, 0x39)))
            .Add("de", Flag("de", (_, y) => y < 1 / 3f ? Color.Black : y < 2 / 3f ? Color.FromBytes(0xDD, 0x00, 0x00) : Color.FromBytes(0xFF, 0xCE, 0x00))));
    }

    private static Sprite Coin(string name, Color face, Color rim) =>
        GeneratedSprites.Painted(name, 64, 64, (x, y) =>
        {
            var d = Vector2.Distance(new Vector2(x, y), new Vector2(32));
            var shade = d < 22 ? Color.Lerp(face, Color.White, Math.Max(0, (22 - d) / 60f)) : rim;
            return shade.WithAlpha(GeneratedSprites.Coverage(d - 30));
        });

    private static Sprite Flag(string code, Func<float, float, Color> paint) =>
        GeneratedSprites.Painted($"flag-{code}", 60, 40, (x, y) =>
        {
            var inset = MathF.Min(MathF.Min(x, 60 - x), MathF.Min(y, 40 - y));
            return paint(x / 60f, y / 40f).WithAlpha(Math.Clamp(inset, 0f, 1f));
        });

    private static float StarCoverage(float x, float y)
    {
        var angle = MathF.Atan2(y, x) + MathF.PI / 2;
        var r = MathF.Sqrt(x * x + y * y);
        var spike = MathF.Cos(angle * 5) * 0.5f + 0.5f;
        var edge = 14 + 16 * MathF.Pow(spike, 3);
        return GeneratedSprites.Coverage(r - edge);
    }
}
