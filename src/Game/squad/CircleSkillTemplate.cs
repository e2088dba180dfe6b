using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of a skill circle on a node the caller has placed and sized (square, pivot in the middle): a dark
/// backing, the disc in a see-through shade of the area's colour, the ring that fills clockwise from the top,
/// the dimming layer, the number and the flash that marks where the ring ends.
/// </summary>
public static class CircleSkillTemplate
{
    public const string Path = "Squad/CircleSkill";

    /// <summary>Size of the registered circle.</summary>
    public const float DefaultDiameter = 120f;

    private const int SpriteSize = 256;
    private const int RingThickness = 30;
    private const float DiscOpacity = 0.45f;
    private const float FlashShare = 0.24f;
    private const float NumberInset = 0.18f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void BuildTemplate(SceneObject root) =>
        Build(UiNode.Of(root).Anchor(Anchor.Center).Size(DefaultDiameter, DefaultDiameter));

    public static UiNode Build(UiNode node, Action<CircleSkill>? wire = null)
    {
        var theme = UiTheme.Current;
        var diameter = node.Rect.Size.X;
        var circle = node.Object.AddComponent<CircleSkill>();
        circle.skillCircleConfig = DataAssets.Load<SkillCircleConfig>();
        circle.skillCircleBodySprite = DiscSprite();
        node.Child("Backing", b => b.Fill().Image(theme.Circle, theme.Palette.Surface).With<Image>(Passive))
            .Child("Body", b => b.Fill().Image(circle.skillCircleBodySprite, circle.skillCircleConfig.attackColor).With<Image>(image =>
            {
                Passive(image);
                circle.skillCircleBody = image;
            }))
            .Child("Rim", r => r.Fill().Image(GeneratedSprites.Ring(SpriteSize, RingThickness), circle.skillCircleConfig.attackColor)
                .With<Image>(image =>
                {
                    Passive(image);
                    image.Type = ImageType.Filled;
                    image.FillMethod = FillMethod.Radial360;
                    image.FillOrigin = FillOrigin.Top;
                    image.FillClockwise = true;
                    image.FillAmount = 0f;
                    circle.skillCircleRim = image;
                }))
            .Child("Dim", d =>
            {
                circle.dimItem = d.Object;
                d.Fill().Image(theme.Circle, theme.Palette.Shadow).With<Image>(Passive).Active(false);
            })
            .Text("Score", "", TextRole.Body, s =>
            {
                circle.scoreObject = s.Fill(diameter * NumberInset).Rect;
                s.Label(label =>
                {
                    LabelAlignment.Centre(label);
                    label.Bold = true;
                    label.Wrap = false;
                    label.AutoSize = true;
                    label.MinSize = theme.MinTextSize / 2f;
                    label.MaxSize = theme.Text(TextRole.Body).Size;
                    label.Color = circle.skillCircleConfig.skillCircleTextLabelDominant;
                    circle.scoreLabel = label;
                });
            })
            .Child("Flash", f =>
            {
                circle.flashObject = f.Anchor(Anchor.Center).Size(diameter * FlashShare, diameter * FlashShare).At(0, diameter / 2f).Rect;
                f.Image(theme.Circle, theme.Palette.TextPrimary).With<Image>(Passive);
            });
        wire?.Invoke(circle);
        return node;
    }

    private static void Passive(Image image) => image.RaycastTarget = false;

    // White at partial opacity, so the area colour tints it into a see-through disc over the dark backing.
    private static Sprite DiscSprite()
    {
        var r = SpriteSize / 2f;
        return GeneratedSprites.Painted("skill-circle-disc", SpriteSize, SpriteSize, (x, y) =>
            Color.White.WithAlpha(GeneratedSprites.Coverage(Vector2.Distance(new Vector2(x, y), new Vector2(r)) - (r - 1f)) * DiscOpacity));
    }
}
