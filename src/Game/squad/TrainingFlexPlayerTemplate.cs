/*
 * Builds the tree that TrainingFlexPlayer animates and fills in its references to the cone,
 * figure, label, glow and effect templates. Nothing moves by itself: the glow starts hidden and
 * the figure disabled until StartFlex and the steps after it switch them on. The flight targets
 * are not set here. particleDestination and endPositionsForSkills must be supplied before the
 * pieces are sent, about 2.45 seconds after StartFlex; without a destination no quality pieces
 * fly.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The training figure's look: a light cone, a flexing footballer drawn from theme shapes (scaled up by the card),
/// the points label, the training bursts, a glow shown when a quality rose, and the experience piece.
/// </summary>
public static class TrainingFlexPlayerTemplate
{
    public const string Path = "Squad/TrainingFlexPlayer";

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var flex = root.AddComponent<TrainingFlexPlayer>();
        flex.particle01 = Templates.Find(TrainingFlexTemplate.BurstPath)!;
        flex.particle02 = Templates.Find(TrainingFlexTemplate.SparkPath)!;
        flex.experienceSprite = Templates.Find(TrainingFlexTemplate.ExperiencePath)!;
        var colour = ColorSwatches.TextWhite with { A = 0.95f };
        // The root has no size, so the centre-anchored children are placed around a single point.
        UiNode.Of(root).Anchor(Anchor.Center).Size(0, 0)
            .Child("Glow", g => flex.particle03 = g.Anchor(Anchor.Center).Size(360, 360).Image(TrainingFlexTemplate.Glow(), palette.Accent)
                .With<Image>(i => i.RaycastTarget = false).Active(false).Object)
            .Child("Cone", c => c.Anchor(Anchor.Center).Size(220, 300).At(0, -20)
                .Image(TrainingFlexTemplate.Glow()).Color(palette.Accent with { A = 0.7f }).Group(blocksRaycasts: false)
                .With<CanvasGroup>(g => flex.cone = g))
            .Child("Person", p => p.Anchor(Anchor.Center).Size(12, 24).Group(blocksRaycasts: false)
                .With<CanvasGroup>(g => flex.personCanvas = g)
                .With<FlexFigure>(figure =>
                {
                    // Kept off so that the figure does not flex before TrainingFlexPlayer enables
                    // it in Begin, while it fades in.
                    figure.Enabled = false;
                    flex.personAnimator = figure;
                    p.Child("Head", h => h.Anchor(Anchor.Center).Size(4, 4).At(0, 9).Image(GeneratedSprites.Circle(), colour))
                        .Child("Shirt", b => b.Anchor(Anchor.Center).Size(6, 8).At(0, 2).Rounded(palette.Primary, 1.5f))
                        .Child("Shorts", l => l.Anchor(Anchor.Center).Size(5, 6).At(0, -5).Rounded(colour, 1f))
                        .Child("LeftArm", a => figure.leftArm = Arm(a.At(-3, 5), colour, -1f))
                        .Child("RightArm", a => figure.rightArm = Arm(a.At(3, 5), colour, 1f));
                }))
            .Text("Points", "", TextRole.Hero, t => t.Anchor(Anchor.Center).Size(220, 110).At(0, 170).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.Color = palette.Accent;
                l.Bold = true;
                // The text stays empty here and the player only scales the label, so the points
                // have to be written by whoever starts the run.
                flex.trainingLabel = l;
            }));
    }

    /// <summary>
    /// Builds one bent arm and returns its shoulder, which FlexFigure keeps as the arm's transform.
    /// The side mirrors the parts: -1 puts the upper arm at -2 and the forearm at -4, while 1 puts
    /// them at 2 and 4.
    /// </summary>
    private static Engine.Scene.Transform Arm(UiNode shoulder, Color colour, float side)
    {
        // The shoulder has no size, so turning it swings both parts around the joint. The forearm
        // sits 2 higher than the upper arm, which gives the raised pose.
        shoulder.Anchor(Anchor.Center).Size(0, 0)
            .Child("Upper", u => u.Anchor(Anchor.Center).Size(4, 1.5f).At(side * 2, 0).Rounded(colour, 0.75f))
            .Child("Fore", f => f.Anchor(Anchor.Center).Size(1.5f, 4).At(side * 4, 2).Rounded(colour, 0.75f));
        return shoulder.Rect;
    }
}
