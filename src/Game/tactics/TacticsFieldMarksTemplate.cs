using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of what the line-up pitch lays over its boxes: the preset button at its lower left, beside the goal, and the transfer
/// tutorial's glow (moved behind the marked player) and arrow (its picture pointing up, mirrored to point down).
/// </summary>
public static class TacticsFieldMarksTemplate
{
    public const float PresetButtonSize = 84f;
    public const float GlowSize = 150f;
    public const float ArrowSize = 90f;

    public static void Build(UiNode field, TacticsField pitch)
    {
        var theme = UiTheme.Current;
        var icons = DataAssets.Load<IconsConfig>();
        field.Child("PresetButton", b => MainButtonNode.Build(b.Anchor(Anchor.TopLeft).Size(PresetButtonSize, PresetButtonSize)
                .At(PresetButtonSize / 2f + 12f, -TacticsFieldTemplate.PitchHeight + 150f), "", MainButton.ButtonColors.Blue, m => pitch.button_Refresh = m)
            .Child("Icon", i => i.Fill(16).Image(icons.roundArrows, theme.Palette.TextPrimary).With<Image>(Passive)))
            .Child("PlayerGlow", g => pitch.playerGlow = g.Anchor(Anchor.Center).Size(GlowSize, GlowSize)
                .Image(GeneratedSprites.Painted("tactics-glow", 128, 128, (x, y) => Glow(theme.Palette.Accent, x / 128f, y / 128f)))
                .With<Image>(Passive).Active(false).Rect)
            .Child("TutorialArrow", a => pitch.tutorialArrow = a.Anchor(Anchor.Center).Size(1, 1).Active(false)
                .Child("Image", image => pitch.tutorialArrowImage = image.Size(ArrowSize, ArrowSize)
                    .Child("Up", up =>
                    {
                        up.Fill().Image(icons.singleArrow, theme.Palette.Accent).With<Image>(Passive);
                        up.Object.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
                    }).Rect).Rect);
    }

    // A soft disc: full in the middle, fading out to the edge.
    private static Color Glow(Color colour, float x, float y)
    {
        var distance = MathF.Sqrt((x - 0.5f) * (x - 0.5f) + (y - 0.5f) * (y - 0.5f)) * 2f;
        return colour.WithAlpha(Math.Clamp(1f - distance, 0f, 1f) * 0.8f);
    }

    private static void Passive(Image image) => image.RaycastTarget = false;
}
