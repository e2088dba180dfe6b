/*
 * Builds the node tree of a booster card and fills the fields of the `BoosterCard` on its root as
 * it goes, so that component can drive the parts without searching for them. `Build` adds the
 * component first, and the nested callbacks capture it and store their node, image, label or
 * button. Children run from back to front: tap catcher, glows, face, activate button. The catcher,
 * the glows and the button start inactive, and the texts start empty, so the card shows little
 * until other code fills it and switches parts on.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of a booster card: the kind's picture on a raised card between its title above and its effect line
/// below, the activate button under it, the big glow behind and the small glow of its active form, and a wide
/// invisible catcher behind that lowers a raised card when the user taps beside it.
/// </summary>
public static class BoosterCardTemplate
{
    public const string Path = "Match/BoosterCard";

    public const float Width = 270f;
    public const float Height = 350f;

    /// <summary>
    /// Centred on the card, the catcher reaches 1500 units each way, far past the 270 by 350 face.
    /// </summary>
    private const float CatcherSize = 3000f;
    /// <summary>
    /// Used as a negative inset, so the holder grows past the card: 270 + 2 × 90 = 450 wide and 350
    /// + 2 × 90 = 530 high.
    /// </summary>
    private const float GlowSpread = 90f;
    private const float MiniGlowSpread = 160f;
    private const float TitleTop = 14f;
    private const float TitleHeight = 70f;
    /// <summary>
    /// Insets the picture on the left and right, leaving 270 - 2 × 70 = 130 of width. Its height is
    /// what the two text bands leave: 350 - (14 + 70) - (60 + 14) = 192. Changing a band's height
    /// therefore resizes the picture too.
    /// </summary>
    private const float PictureSide = 70f;
    private const float EffectBottom = 14f;
    private const float EffectHeight = 60f;
    /// <summary>
    /// The button hangs below the card: pivoted at its top edge and moved down 16, it covers 16 to
    /// 106 units under the card's bottom edge.
    /// </summary>
    private const float ButtonHeight = 90f;
    /// <summary>
    /// Drops the dark copy of a text 3 units below the bright one: the title band starts at 14 and
    /// its shadow at 17. The shadow is added before its text so that it lies underneath.
    /// </summary>
    private const float ShadowOffset = 3f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var card = root.AddComponent<BoosterCard>();
        UiNode.Of(root).Anchor(Anchor.Center).Size(Width, Height).Group().With<CanvasGroup>(g => card.canvasGroup = g)
            .Child("Catcher", catcher =>
            {
                card.colliderImage = catcher.Object;
                // The clear image gives the node something to hit. It must start inactive, or it
                // would take taps meant for whatever lies under its area while the card is not
                // raised.
                catcher.Anchor(Anchor.Center).Size(CatcherSize, CatcherSize).Active(false).Image(null, Color.Clear).OnClick(card.retractCard);
            })
            .Child("Bursts", bursts =>
            {
                bursts.Fill(-GlowSpread);
                // Three pulses make `BoosterGlow.Play` run six half-second yoyo legs, so a burst
                // lasts 3 seconds and then stops and hides itself.
                card.defSysm = Glow(bursts, "Defence", palette["DefendingBlue"], theme.Ring, 3);
                card.midSysm = Glow(bursts, "Midfield", palette["MidfieldingYellow"], theme.Ring, 3);
                card.attSysm = Glow(bursts, "Attack", palette["AttackingRed"], theme.Ring, 3);
            })
            .Child("MiniGlows", minis =>
            {
                minis.Fill(-MiniGlowSpread);
                // Zero pulses makes the tween loop endlessly, so this glow stays until `Stop` is
                // called on it.
                card.miniDdefSysm = Glow(minis, "Defence", palette["DefendingBlue"], theme.Circle, 0);
                card.miniMidSysm = Glow(minis, "Midfield", palette["MidfieldingYellow"], theme.Circle, 0);
                card.miniAttSysm = Glow(minis, "Attack", palette["AttackingRed"], theme.Circle, 0);
            })
            .Child("Face", face =>
            {
                // The face is a sibling of the catcher, glows and button, so moving or scaling
                // this rect carries only the picture, the tap area and the texts.
                card.cardFace = face.Fill().Rect;
                face.Shadow().Rounded(palette.SurfaceRaised)
                    // Between the title and the effect line, so neither is drawn over the picture.
                    .Child("Picture", picture => picture.Fill(PictureSide, TitleTop + TitleHeight, PictureSide, EffectHeight + EffectBottom)
                        .Image(GeneratedSprites.White, null, ImageType.Simple).With<Image>(image =>
                        {
                            // Stretches the sprite over the full 130 by 192 area, whatever its own
                            // proportions.
                            image.PreserveAspect = false;
                            image.RaycastTarget = false;
                            card.boosterGrapic = image;
                        }))
                    .Child("Tap", tap => card.boosterClick = tap.Fill().Image(null, Color.Clear).OnClick(() => { }).Get<Button>())
                    .Text("TitleShadow", "", TextRole.Heading, t => t.Band(TitleTop + ShadowOffset, TitleHeight, 10 - ShadowOffset)
                        .Label(l => Caption(l, card, palette["BGDark"], shadow: true)))
                    .Text("Title", "", TextRole.Heading, t => t.Band(TitleTop, TitleHeight, 10).Label(l => Caption(l, card, palette.TextPrimary, shadow: false)))
                    .Text("EffectShadow", "", TextRole.Caption, t => t.Band(Height - EffectHeight - EffectBottom + ShadowOffset, EffectHeight, 10 - ShadowOffset)
                        .Label(l => Effect(l, card, palette["BGDark"], shadow: true)))
                    .Text("Effect", "", TextRole.Caption, t => t.Band(Height - EffectHeight - EffectBottom, EffectHeight, 10)
                        .Label(l => Effect(l, card, palette.TextPrimary, shadow: false)));
            })
            .Child("Activate", button => MainButtonNode.Build(button.Anchor(Anchor.Bottom).Pivot(0.5f, 1f).Size(Width, ButtonHeight).At(0, -16).Active(false),
                "", MainButton.ButtonColors.Green, b => card.activateButton = b));
    }

    private static BoosterGlow Glow(UiNode holder, string name, Color color, Sprite sprite, int pulses)
    {
        // Assigned inside the nested callback below, which has to run before `Child` returns for
        // the result to be set.
        BoosterGlow glow = null!;
        holder.Child(name, node => node.Fill().Active(false).Image(sprite, color).With<Image>(i => i.RaycastTarget = false)
            .With<BoosterGlow>(g =>
            {
                // The image is already on the node, because the chain adds it before the glow
                // component.
                g.glow = node.Get<Image>();
                g.pulses = pulses;
                glow = g;
            }));
        return glow;
    }

    private static void Caption(Label label, BoosterCard card, Color color, bool shadow)
    {
        LabelAlignment.CentreFitted(label);
        label.Color = color;
        label.Bold = true;
        // Title and shadow are separate labels, so a new title has to be written to both fields to
        // keep them matching.
        if (shadow) card.dropShadow = label;
        else card.cardTitle = label;
    }

    private static void Effect(Label label, BoosterCard card, Color color, bool shadow)
    {
        LabelAlignment.CentreFitted(label);
        label.Color = color;
        if (shadow) card.effectShadowHolder = label;
        else card.effectTextHolder = label;
    }
}
