using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The parts the three login-gift dialogs draw with: the gift picture on its turning glow, the claimed mark, a
/// padlock shut or open, the orange countdown and the frame's close over a background that closes too.
/// </summary>
public static class LoginGiftPiecesTemplate
{
    /// <summary>The gift is drawn this large and shown at the pulse's resting scale.</summary>
    public const float GiftSize = 800f;

    public static SceneObject Glow(UiNode parent, float size, float x, float y) =>
        Part(parent, "Glow", g => g.Anchor(Anchor.Center).Size(size, size).At(x, y)
            .Image(RewardPiecesTemplate.StarSprite(), UiTheme.Current.Palette.Accent.WithAlpha(0.35f)).With<Image>(i => i.RaycastTarget = false));

    public static SceneObject Gift(UiNode parent, float x, float y) =>
        Part(parent, "Gift", g =>
        {
            var chests = DataAssets.Load<IconsConfig>().chests;
            g.Anchor(Anchor.Center).Size(GiftSize, GiftSize).At(x, y).Image(chests.Length > 0 ? chests[0] : null).With<Image>(i =>
            {
                i.PreserveAspect = true;
                i.RaycastTarget = false;
            });
            g.Object.Transform.LocalScale = new System.Numerics.Vector3(LoginGiftPulse.Rest);
        });

    /// <summary>A green disc with a tick.</summary>
    public static SceneObject ClaimedMark(UiNode parent, float size) =>
        Part(parent, "Claimed", c => c.Anchor(Anchor.Center).Size(size, size).At(0, 10).Active(false)
            .Image(UiTheme.Current.Circle, UiTheme.Current.Palette.Primary).With<Image>(i => i.RaycastTarget = false)
            .Child("Tick", t => t.Fill(size * 0.18f).Image(TickSprite(), ColorSwatches.TextWhite).With<Image>(i => i.RaycastTarget = false)));

    /// <summary>Shut: the shackle ring sits down on the body. Open: it stands raised and off to one side.</summary>
    public static SceneObject Padlock(UiNode parent, string name, bool open) =>
        Part(parent, name, p =>
        {
            var theme = UiTheme.Current;
            var colour = open ? theme.Palette.Accent : theme.Palette.Track;
            p.Anchor(Anchor.Center).Size(80, 100).At(0, -40);
            p.Child("Shackle", ring => ring.Anchor(Anchor.Top).Size(56, 56).At(open ? 24 : 0, open ? 26 : 0).Image(theme.Ring, colour))
                .Child("Body", body => body.Anchor(Anchor.Bottom).Size(80, 62).Rounded(colour, theme.CornerSmall));
            p.Active(!open);
        });

    /// <summary>The countdown's line, written orange by the card that runs it.</summary>
    public static void Timer(UiNode parent, float width, float y, System.Action<Label> wire) =>
        parent.Text("TimerText", "", TextRole.Title, t => t.Anchor(Anchor.Center).Size(width, 70).At(0, y).Label(label =>
        {
            LabelAlignment.CentreOnOneLine(label);
            label.Color = ColorSwatches.TextOrange;
            wire(label);
        }));

    /// <summary>A see-through button over the whole dialog, behind its frame: a tap beside the frame closes.</summary>
    public static void BackgroundCloser(UiNode root, System.Action<Button> wire) =>
        root.Child("Background", b => b.Fill().Image(GeneratedSprites.White, Color.Clear).With<Button>(wire));

    /// <summary>Builds a child and hands back the child itself, where the node's own chaining hands back the parent.</summary>
    public static SceneObject Part(UiNode parent, string name, System.Action<UiNode> build)
    {
        SceneObject? made = null;
        parent.Child(name, node =>
        {
            made = node.Object;
            build(node);
        });
        return made!;
    }

    private static Sprite TickSprite() => GeneratedSprites.Painted("login-gift-tick", 96, 96, (x, y) =>
    {
        var d = MathF.Min(Segment(x, y, 20f, 50f, 40f, 70f), Segment(x, y, 40f, 70f, 78f, 28f));
        return ColorSwatches.TextWhite with { A = GeneratedSprites.Coverage(d - 7f) };
    });

    private static float Segment(float px, float py, float ax, float ay, float bx, float by)
    {
        var (dx, dy) = (bx - ax, by - ay);
        var t = Math.Clamp(((px - ax) * dx + (py - ay) * dy) / (dx * dx + dy * dy), 0f, 1f);
        var (cx, cy) = (ax + t * dx - px, ay + t * dy - py);
        return MathF.Sqrt(cx * cx + cy * cy);
    }
}
