/*
 * Builds the scene objects of the flex effect as four templates, each registered under its own
 * path. Build makes the main one and fills a TrainingFlex component with everything it needs: the
 * other three templates, looked up by path, and the cone, figure, label and destination, captured
 * by callbacks as the node tree is built. The two burst templates share Burst for their particle
 * system and then add their own script and overlay. Nothing is played here; the code only creates,
 * configures and connects.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Particles;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The flex effect's look: a light cone and a small figure (scaled up on the card) of a player flexing both
/// arms, the improvement number, two bursts of engine particles drawn on the canvas and the experience sprites.
/// </summary>
public static class TrainingFlexTemplate
{
    public const string Path = "Training/TrainingFlex";
    /// <summary>
    /// This path and the two below it each serve twice, in a Template attribute and in Build's
    /// lookup, so the constant keeps both in step.
    /// </summary>
    public const string BurstPath = "Training/FlexBurst";
    public const string SparkPath = "Training/FlexBurstSparks";
    public const string ExperiencePath = "Training/ExperienceSprite";

    /// <summary>How many experience sprites a run makes.</summary>
    public const int ExperienceSprites = 6;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var flex = root.AddComponent<TrainingFlex>();
        flex.particle01 = Templates.Find(BurstPath)!;
        flex.particle02 = Templates.Find(SparkPath)!;
        // The same template goes in once per sprite, so the length of the list sets how many there
        // are.
        for (var i = 0; i < ExperienceSprites; i++) flex.experienceSprites.Add(Templates.Find(ExperiencePath)!);
        var light = palette.Accent;
        UiNode.Of(root).Anchor(Anchor.Center).Size(0, 0)
            .Child("Cone", c => c.Anchor(Anchor.Center).Size(240, 320).At(0, -40)
                .Image(Beam()).Color(light with { A = 0.6f }).Group(blocksRaycasts: false)
                .With<CanvasGroup>(g => flex.cone = g))
            .Child("Person", p => p.Anchor(Anchor.Center).Size(8, 11).Group(blocksRaycasts: false)
                .With<CanvasGroup>(g => flex.personCanvas = g)
                .With<FlexFigure>(figure =>
                {
                    figure.Enabled = false;
                    flex.personAnimator = figure;
                    Figure(p, figure, ColorSwatches.TextWhite with { A = 0.9f });
                }))
            .Text("Improvement", "", TextRole.Hero, t => t.Anchor(Anchor.Center).Size(220, 110).At(0, 150).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.Color = palette.Accent;
                l.Bold = true;
                flex.trainingLabel = l;
            }))
            .Child("Destination", d => flex.particleDestination = d.Anchor(Anchor.Center).Size(0, 0).Rect);
    }

    /// <summary>A head, a body and two arms whose forearms point up from the shoulders, in figure units.</summary>
    private static void Figure(UiNode person, FlexFigure figure, Color colour)
    {
        // Y runs upwards from the person's centre: the head spans 2.75 to 5.25, the body -3.25 to
        // 2.25 and the legs -7 to -3, so legs and body overlap by 0.25 and no seam shows.
        person.Child("Head", h => h.Anchor(Anchor.Center).Size(2.5f, 2.5f).At(0, 4).Image(GeneratedSprites.Circle(), colour))
            .Child("Body", b => b.Anchor(Anchor.Center).Size(3, 5.5f).At(0, -0.5f).Rounded(colour, 1))
            .Child("Legs", l => l.Anchor(Anchor.Center).Size(2.5f, 4).At(0, -5).Rounded(colour, 0.75f))
            .Child("LeftArm", a => figure.leftArm = Arm(a.At(-1.75f, 1.75f), colour, -1f))
            .Child("RightArm", a => figure.rightArm = Arm(a.At(1.75f, 1.75f), colour, 1f));
    }

    /// <summary>
    /// Builds one arm outwards from a zero-sized shoulder node, so turning the returned transform
    /// swings the whole arm about the shoulder. Side is -1 or 1 and mirrors the x offsets: the
    /// right upper arm runs from 0 to 2.5, and the forearm rises 2.5 from that elbow.
    /// </summary>
    private static Transform Arm(UiNode shoulder, Color colour, float side)
    {
        shoulder.Anchor(Anchor.Center).Size(0, 0)
            .Child("Upper", u => u.Anchor(Anchor.Center).Size(2.5f, 1).At(side * 1.25f, 0).Rounded(colour, 0.5f))
            .Child("Fore", f => f.Anchor(Anchor.Center).Size(1, 2.5f).At(side * 2.5f, 1.25f).Rounded(colour, 0.5f));
        return shoulder.Rect;
    }

    /// <summary>A beam of light widening downwards from a point and fading as it goes.</summary>
    private static Sprite Beam() => GeneratedSprites.Painted("training-beam", 64, 96, (x, y) =>
    {
        // The lit half-width grows with the row while alpha falls: row 48 gives down 0.5, so x
        // from 16 to 48 is lit at alpha 0.6.
        var down = y / 96f;
        var inside = MathF.Abs(x - 32f) / 32f <= down;
        return ColorSwatches.TextWhite with { A = inside ? 1f - down * 0.8f : 0f };
    });

    /// <summary>A round glow, full in the middle and gone at the edge.</summary>
    public static Sprite Glow() => GeneratedSprites.Painted("training-glow", 128, 128, (x, y) =>
    {
        // Distance from the centre is capped at 1, because in the corners it reaches about 1.41
        // and squaring the negative remainder would make them glow again. Halfway out, at 32
        // pixels, alpha is 0.25.
        var reach = MathF.Min(1f, MathF.Sqrt((x - 64f) * (x - 64f) + (y - 64f) * (y - 64f)) / 64f);
        return ColorSwatches.TextWhite with { A = (1f - reach) * (1f - reach) };
    });

    /// <summary>Pieces thrown out, with ten points of light shooting from the middle.</summary>
    [Template(BurstPath, RootTransform = typeof(RectTransform))]
    public static void BuildBurst(SceneObject root)
    {
        Burst(root, 40, new MinMax(2f, 4f), [UiTheme.Current.Palette.Accent, ColorSwatches.TextWhite]);
        var shooter = root.AddComponent<ParticleSystemScript>();
        UiNode.Of(root).Child("Points", points =>
        {
            shooter.theSystem = points.Anchor(Anchor.Center).Size(0, 0).Group(0f, blocksRaycasts: false).Object;
            // One point is made per entry in Targets, so the two arrays match in length. ToArray
            // runs the lazy Select at once, and exactly once, which matters because each step adds
            // a child.
            shooter.particles = Enumerable.Range(1, ParticleSystemScript.Targets.Length).Select(i =>
            {
                // Child returns the parent for chaining, so the new object is carried out through
                // this local.
                SceneObject? made = null;
                points.Child("Particle" + i, p => made = p.Anchor(Anchor.Center).Size(14, 14)
                    .Image(GeneratedSprites.Circle(), ColorSwatches.TextWhite).With<Image>(image => image.RaycastTarget = false).Object);
                return made!;
            }).ToArray();
        });
    }

    /// <summary>Sparks thrown out under a white flash that blows up and goes.</summary>
    [Template(SparkPath, RootTransform = typeof(RectTransform))]
    public static void BuildSparks(SceneObject root)
    {
        Burst(root, 24, new MinMax(4f, 6f), [UiTheme.Current.Palette.Primary, UiTheme.Current.Palette.Accent]);
        var explosion = root.AddComponent<ParticleExplosionsScript>();
        UiNode.Of(root).Child("Flash", f => explosion.whiteFlash = f.Anchor(Anchor.Center).Size(12, 12)
            .Image(Glow(), ColorSwatches.TextWhite).Group(0f, blocksRaycasts: false).Object);
    }

    /// <summary>
    /// Adds the confetti controller, its particle system and the canvas graphic that draws the
    /// pieces. Callers run it first, so their own overlay becomes a later sibling of the pieces.
    /// </summary>
    private static void Burst(SceneObject root, int pieces, MinMax speed, Color[] colours)
    {
        var controller = root.AddComponent<ConfettiController>();
        controller.colorStyle = colours;
        var system = new SceneObject("Burst", root).AddComponent<ParticleSystem>();
        // The system is left disabled here and does not play on awake, so a burst waits for
        // whoever uses the template.
        system.Enabled = false;
        system.Looping = false;
        system.PlayOnAwake = false;
        system.Duration = 0.1f;
        // With a zero rate, the single burst at time 0 is the only source, so exactly the
        // requested number of pieces appears.
        system.EmissionRate = 0f;
        system.Bursts.Add(new ParticleBurst(0f, pieces));
        system.Shape = ParticleShape.Sphere;
        system.ShapeRadius = 0.1f;
        system.StartSpeed = speed;
        system.Drag = 3f;
        system.StartLifetime = new MinMax(0.6f, 1f);
        // Width and height are drawn separately from the same range, so a piece may be 0.08 by
        // 0.14 rather than square.
        system.StartSize3D = true;
        system.StartSizeX = new MinMax(0.08f, 0.14f);
        system.StartSizeY = new MinMax(0.08f, 0.14f);
        system.StartSizeZ = 1f;
        system.FacesCamera = false;
        // The controller and the ConfettiPieces graphic below must hold this same system, or the
        // pieces drawn would not be those the controller handles.
        controller.particleSystems.Add(system);
        UiNode.Of(root).Anchor(Anchor.Center).Size(0, 0).Child("Pieces", p => p.Fill().With<ConfettiPieces>(drawn =>
        {
            drawn.system = system;
            drawn.RaycastTarget = false;
        }));
    }

    [Template(ExperiencePath, RootTransform = typeof(RectTransform))]
    public static void BuildExperience(SceneObject root) =>
        UiNode.Of(root).Anchor(Anchor.Center).Size(120, 120).Image(GeneratedSprites.Circle(), UiTheme.Current.Palette.Accent)
            .With<Image>(i => i.RaycastTarget = false);
}
