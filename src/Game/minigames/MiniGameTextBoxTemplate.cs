/*
 * Builds the speech box that MiniGameTextBoxSystem drives. The template adds that component to the
 * root, lays the panel out around it, and hands the text, the two bars and the spark holder to its
 * fields as they are created. Text starts empty and the effects start inactive, so SetBoxInfo has
 * to fill the box after it is built.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The minigames' speech box: a raised panel, its one or two centred lines, and the frame effects, hidden until asked for.</summary>
public static class MiniGameTextBoxTemplate
{
    public const string Path = "MiniGames/MiniGameTextBox";

    private const float Width = 760f;
    private const float Height = 280f;
    private const float EffectBar = 12f;
    private const float SparkSize = 26f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var box = root.AddComponent<MiniGameTextBoxSystem>();
        // The pivots put each bar's inner edge on the panel's edge, so both bars lie just outside
        // it, and a radius of half their height rounds their ends.
        UiNode.Of(root).Anchor(Anchor.Center).Size(Width, Height).Rounded(palette.SurfaceRaised)
            .Child("VertUpperSfx", bar => box.vertUpperSfx = bar.Anchor(Anchor.StretchTop).Height(EffectBar).Pivot(0.5f, 0f).At(0, 0)
                .Rounded(palette.Accent, EffectBar / 2).Active(false).Object)
            .Child("VertLowerSfx", bar => box.vertLowerSfx = bar.Anchor(Anchor.StretchBottom).Height(EffectBar).Pivot(0.5f, 1f).At(0, 0)
                .Rounded(palette.Accent, EffectBar / 2).Active(false).Object)
            .Child("Particles", sparks =>
            {
                box.particleSystemObj = sparks.Fill().Active(false).Object;
                // The factors are shares of the panel's size from its centre: (-0.5, 0.5) becomes
                // (-380, 140), the upper left corner. The sparks take no raycasts, so they do not
                // catch taps.
                foreach (var (x, y) in new[] { (-0.5f, 0.5f), (0.5f, 0.5f), (-0.5f, -0.5f), (0.5f, -0.5f) })
                    sparks.Child("Spark", spark => spark.Anchor(Anchor.Center).Size(SparkSize, SparkSize).At(x * Width, y * Height)
                        .Image(theme.Circle, palette.Accent).With<Image>(i => i.RaycastTarget = false));
            })
            .Text("TextBoxText", "", TextRole.Heading, t => t.Fill(40, 24, 40, 24).Label(l =>
            {
                LabelAlignment.CentreFitted(l);
                l.Color = palette.TextPrimary;
                box.textBoxText = l;
            }));
    }
}
