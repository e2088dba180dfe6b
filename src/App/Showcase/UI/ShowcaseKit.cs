using System.Numerics;
using Engine.Graphics;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

namespace App.Showcase.UI;

/// <summary>The frame shared by the UI showcase scenes: the game's look, backdrop, title bar and section cards.</summary>
internal static class ShowcaseKit
{
    /// <summary>The star among the game's inline pictures.</summary>
    public const int StarNumber = 15;

    private static UiPalette Palette => UiTheme.Current.Palette;

    public static Sprite Star => SpriteSheets.Default.Get(StarNumber) ?? GeneratedSprites.White;

    /// <summary>A full-screen canvas with the backdrop and a title bar; children go under the returned node.</summary>
    public static UiNode Screen(string title, string subtitle)
    {
        // Loaded on their own (by name, in tests) the scenes still wear the game's look and sprite tags.
        GameTheme.Apply();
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

    /// <summary>A one-line small caption; <paramref name="wire"/> gets its label while it is built.</summary>
    public static UiNode Caption(this UiNode node, string name, string text, float x, float y, float width,
        HorizontalAlignment align = HorizontalAlignment.Center, Action<Label>? wire = null) =>
        node.Text(name, text, TextRole.Small, t => t.Place(x, y, width, 40).Label(l =>
        {
            l.HorizontalAlignment = align;
            l.Wrap = false;
            wire?.Invoke(l);
        }));
}
