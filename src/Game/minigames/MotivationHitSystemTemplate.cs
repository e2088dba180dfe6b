/*
 * Lays out the chant game as a small 3D scene seen through a UI picture, and hands the parts to
 * MotivationHitSystem through its fields. Build makes the game component and the render texture
 * first, because Stage needs both: its camera draws into that texture, which the RawImage shows.
 * Strips, balls and buttons share one lane index, from 0 to 5, so a button's LaneClicked number
 * and the ball's place in hitBoxBalls have to stay in step.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Meshes;
using Engine.Graphics.Physics;
using Engine.Graphics.Rendering;
using Engine.Graphics.Text3D;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;
using Kelvo.Visuals;

/// <summary>
/// The chant game's look: six lanes on the minigame layer running towards a hit box, a note ball at the far end
/// of each, the chant line in 3D above them, all filmed into the picture the screen shows, and a row of six lane
/// buttons under it.
/// </summary>
public static class MotivationHitSystemTemplate
{
    public const string Path = "MiniGames/MotivationHitSystem";
    public const int Lanes = 6;
    public const float HitBoxZ = 7.5f;
    public const float HitBoxDepth = 1.2f;
    public const float BallStartZ = 20f;

    private const float LaneSpacing = 0.9f;
    private const float LaneNearZ = 1f;
    private const float BallRadius = 0.28f;
    private const float ButtonHeight = 200f;
    private static readonly Vector3 StagePosition = new(0f, -14000f, 0f);
    private static readonly Vector3 CameraPosition = new(0f, 3f, -1.5f);
    private static readonly Vector3 CameraLooksAt = new(0f, 0.6f, 10f);

    private static UiPalette Palette => UiTheme.Current.Palette;

    /// <summary>
    /// Centres the lanes on x 0: the middle index is (6 - 1) / 2f = 2.5, so lane 0 lies at -2.25
    /// and lane 5 at 2.25. Integer division would shift the row by half a lane.
    /// </summary>
    public static float LaneX(int lane) => (lane - (Lanes - 1) / 2f) * LaneSpacing;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var node = UiNode.Of(root).Fill();
        var game = root.AddComponent<MotivationHitSystem>();
        game.songGenerator = root.AddComponent<MotivationSongs>();
        var view = MiniGameView.Create("ChantView");
        game.viewTexture = view;
        node.Child("GameView", picture => picture.Fill().With<RawImage>(raw => raw.Texture = view.Texture));
        Stage(root, game, view);
        node.Child("LaneButtons", row =>
        {
            row.Anchor(Anchor.StretchBottom).Height(ButtonHeight).Pivot(0.5f, 0f).At(0, 60)
                .With<HorizontalLayoutGroup>(layout =>
                {
                    layout.Spacing = UiTheme.Current.SpacingSmall;
                    layout.ChildControlWidth = true;
                    layout.ChildControlHeight = true;
                    layout.ChildForceExpandWidth = true;
                    layout.ChildForceExpandHeight = true;
                });
            for (var lane = 0; lane < Lanes; lane++)
            {
                // The copy gives each button its own number; a captured loop variable is shared,
                // so every tap would send 6.
                var tapped = lane;
                row.Button("Lane" + lane, "", () => game.LaneClicked(tapped), color: Palette.Primary);
            }
        });
    }

    private static void Stage(SceneObject root, MotivationHitSystem game, RenderTexture view)
    {
        var stage = new SceneObject("ChantStage", root);
        stage.Transform.LocalPosition = StagePosition;
        var camera = new SceneObject("Camera", stage).AddComponent<Camera>();
        camera.CullingMask = LayerMask.Of(DoubleDribbleUITemplate.Layer);
        camera.BackgroundColor = Palette.Background;
        camera.FieldOfView = 44f;
        camera.TargetTexture = view;
        camera.Transform.LocalPosition = CameraPosition;
        // LookAt takes a world point, so the stage must already stand at StagePosition when its
        // local target is converted.
        camera.Transform.LookAt(stage.Transform.TransformPoint(CameraLooksAt));

        var hitBox = new SceneObject("HitBox", stage);
        hitBox.Transform.LocalPosition = new Vector3(0, 0, HitBoxZ);
        var trigger = hitBox.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        // One trigger serves the six lanes: 5.4 wide, it reaches from -2.7 to 2.7, the outer edges
        // of lanes 0 and 5.
        trigger.Size = new Vector3(Lanes * LaneSpacing, 1f, HitBoxDepth);
        Slab(hitBox, "HitBoxLook", new Vector3(Lanes * LaneSpacing, 0.02f, HitBoxDepth), Palette.Accent with { A = 0.45f });

        var balls = new MotivationNoteBalls[Lanes];
        for (var lane = 0; lane < Lanes; lane++)
        {
            var strip = new SceneObject("Lane" + lane, stage);
            strip.Transform.LocalPosition = new Vector3(LaneX(lane), -0.02f, (BallStartZ + LaneNearZ) / 2);
            // The strip is 19 long around z 10.5, so it runs from 1 to 20, where the balls start.
            // The factor 0.86 leaves a gap of 0.126 between neighbours.
            Slab(strip, "Strip", new Vector3(LaneSpacing * 0.86f, 0.02f, BallStartZ - LaneNearZ), (lane % 2 == 0 ? Palette.Surface : Palette.SurfaceRaised));

            var ball = new SceneObject("NoteBall" + lane, stage);
            ball.Transform.LocalPosition = new Vector3(LaneX(lane), 0, BallStartZ);
            var body = ball.AddComponent<SphereCollider>();
            body.Radius = BallRadius;
            body.Center = new Vector3(0, BallRadius, 0);
            var look = ball.AddComponent<MeshRenderer>();
            look.Mesh = FigureMeshes.Get("ChantBall", b => MeshShapes.EllipsoidInto(b, new Vector3(BallRadius), new Vector3(0, BallRadius, 0)));
            look.SharedMaterial = new Material("ChantBall", Shader.Unlit) { Color = Palette.Info };
            // Added after the SphereCollider, because the ball looks up its own collider in
            // OnCreate and ignores leaving the hit box without one.
            balls[lane] = ball.AddComponent<MotivationNoteBalls>();
        }
        game.hitBoxBalls = balls;

        var line = new SceneObject("SongText", stage).AddComponent<TextMesh>();
        line.Transform.LocalPosition = new Vector3(0, 3.6f, 20f);
        line.CharacterSize = 0.5f;
        line.FaceCamera = true;
        line.RichText = true;
        line.Color = Palette.TextPrimary;
        game.songText = line;
        // Comes last so that it reaches everything built above; the camera draws this layer alone,
        // and a child left on another layer would be missing from the picture.
        stage.SetLayerRecursively(DoubleDribbleUITemplate.Layer);
    }

    private static void Slab(SceneObject parent, string name, Vector3 size, Color colour)
    {
        var slab = new SceneObject(name, parent).AddComponent<MeshRenderer>();
        // The mesh is asked for by name, and the six strips share "ChantStrip" because their size
        // is the same. A slab of another size needs another name.
        slab.Mesh = FigureMeshes.Get("Chant" + name, _ => new MeshBuilder().Append(MeshShapes.Box("Chant" + name, size), Vector3.Zero));
        slab.SharedMaterial = new Material(name, Shader.Unlit) { Color = colour, Transparent = colour.A < 1f };
    }
}
