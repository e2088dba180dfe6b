/*
 * Builds the record modal's tree and stores the parts to be animated in the
 * TacticsLineupConfettiModal on the root. Children are added from back to front: the glow precedes
 * the badge, and the confetti holder comes last to lie over everything. Title, number and button
 * start with empty text, and the hidden starting state is also left to the component. The
 * decorative images give up raycasts so that they don't take pointer input.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of the line-up record: a card with the title, a turning glow behind a badge holding the new
/// strength, the strength icon and three stars, the confetti above it all and the button at the bottom.
/// </summary>
public static class TacticsLineupConfettiModalTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "TacticsLineupConfettiModal";

    private const float CardWidth = 900f;
    private const float CardHeight = 1000f;
    /// <summary>
    /// The badge's diameter, from which its surroundings are measured: the glow is 340 × 1.4 = 476
    /// wide, so it shows 68 beyond the badge on each side.
    /// </summary>
    private const float Badge = 340f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var modal = root.AddComponent<TacticsLineupConfettiModal>();
        UiNode.Of(root).Fill().Panel("Card", card =>
        {
            card.Anchor(Anchor.Center).Size(CardWidth, CardHeight).Shadow()
                .Child("Title", t => modal.tacticsLineupHeaderGroup = t.Band(60, 110, 50).Group()
                    .Text("Text", "", TextRole.Title, l => l.Fill().Label(label =>
                    {
                        LabelAlignment.CentreOnOneLine(label);
                        modal.tacticsLineupHeaderLabel = label;
                    })).Get<CanvasGroup>())
                .Child("Glow", g => modal.glowObj = g.Anchor(Anchor.Center).Size(Badge * 1.4f, Badge * 1.4f).At(0, 20)
                    .Image(GeneratedSprites.Ring(256, 22), theme.Palette.Accent.WithAlpha(0.6f)).With<Image>(i => i.RaycastTarget = false).Object)
                .Child("Images", images =>
                {
                    modal.imagesCanvasGroup = images.Anchor(Anchor.Center).Size(CardWidth, 120).At(0, 20).Group().Get<CanvasGroup>();
                    // A missing sprite falls back to the theme's circle, so the two pictures still
                    // have something to draw.
                    var gain = AssetSprites.Load("sprites/inline/skillGain") ?? theme.Circle;
                    // Places the pictures at -272 and 272. Each is 96 wide, so its inner edge is
                    // 224 from the middle, clear of the badge's radius of 170.
                    foreach (var x in new[] { -Badge * 0.8f, Badge * 0.8f })
                        images.Picture(x < 0 ? "GainLeft" : "GainRight", gain, p => p.Anchor(Anchor.Center).Size(96, 96).At(x, 0)
                            .With<Image>(i => i.RaycastTarget = false));
                })
                .Child("Stars", stars =>
                {
                    // The row's centre is 340 / 2 + 80 = 250 above the card's centre. The badge,
                    // centred at 20, reaches up to 190, and the outer stars reach down to 250 - 48
                    // = 202, which leaves a gap of 12.
                    modal.starsCanvasGroup = stars.Anchor(Anchor.Center).Size(Badge * 1.6f, 120).At(0, Badge / 2f + 80).Group().Get<CanvasGroup>();
                    var star = DataAssets.Load<IconsConfig>().matchMom ?? theme.Circle;
                    // Counting from -1 to 1 puts the middle star at x = 0 and the others at -130
                    // and 130; adding 2 names them Star1 to Star3.
                    for (var i = -1; i <= 1; i++)
                    {
                        var x = i * 130f;
                        // Lifts the middle star by 20, so the three form a shallow arch.
                        var y = i == 0 ? 20f : 0f;
                        stars.Picture("Star" + (i + 2), star, p => p.Anchor(Anchor.Center).Size(96, 96).At(x, y).With<Image>(im => im.RaycastTarget = false));
                    }
                })
                .Child("Badge", b => modal.leagueLevelObj = b.Anchor(Anchor.Center).Size(Badge, Badge).At(0, 20).Image(theme.Circle, theme.Palette.SurfaceRaised)
                    .With<Image>(i => i.RaycastTarget = false)
                    .Child("Rim", r => r.Fill().Image(GeneratedSprites.Ring(256, 14), theme.Palette["TextGreen"]).With<Image>(i => i.RaycastTarget = false))
                    .Text("Value", "", TextRole.Hero, v => v.Fill(30).Label(label =>
                    {
                        LabelAlignment.Centre(label);
                        // Without wrapping, a long number stays on one line and has to shrink to
                        // fit, between the theme's smallest size and 70% of the hero size.
                        label.Wrap = false;
                        label.AutoSize = true;
                        label.MinSize = theme.MinTextSize;
                        label.MaxSize = theme.Text(TextRole.Hero).Size * 0.7f;
                        label.Color = theme.Palette["TextGreen"];
                        modal.tacticsLineValueLabel = label;
                    })).Object)
                .Child("Confirm", c => MainButtonNode.Build(c.Anchor(Anchor.Bottom).Size(480, 140).At(0, 60 + 70), "", MainButton.ButtonColors.Green,
                    b => modal.confirmButton = b))
                .Child("Confetti", c => modal.confettiHolder = c.Fill().Object);
        });
    }
}
