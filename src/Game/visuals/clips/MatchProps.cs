/*
 * Builds the scenery of the clip stage as scene objects under a parent the caller supplies: a
 * grass ground with a goal at each end, and a ball. Pitch and Ball are separate entry points and
 * need no order between them. Each paints its texture on first use into a static field that later
 * calls reuse. GrassTexture turns every sample into metres from the centre and asks Marking
 * whether it lies on a line, so ground, goals and outer lines agree through Length and Width.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Meshes;
using Engine.Graphics.Rendering;
using Engine.Graphics.Rig;
using Engine.Hosting;
using Engine.Scene;

namespace Kelvo.Visuals;

/// <summary>The pitch, the goals and the ball of the clip stage, in the coordinates of <see cref="MatchClipGenerator"/>.</summary>
public static class MatchProps
{
    /// <summary>
    /// Metres, with the pitch centred on the origin: Length runs along z and Width along x.
    /// Changing them moves the goals and outer lines, while the centre circle and goal boxes keep
    /// the literal sizes in Marking.
    /// </summary>
    public const float Length = 105f;
    public const float Width = 68f;

    /// <summary>The render layer of the clip stage, named "MatchClips", so clip cameras see only the stage.</summary>
    public static int Layer { get; } = Layers.Define("MatchClips", 20);

    [RunWide("generated textures, made once")]
    private static Texture? _grass;
    [RunWide("generated textures, made once")]
    private static Texture? _ball;

    public static SceneObject Pitch(SceneObject parent)
    {
        var pitch = new SceneObject("Pitch", parent);
        var ground = new SceneObject("Ground", pitch);
        var grass = ground.AddComponent<MeshRenderer>();
        // The extra 16 m leaves 8 m of grass beyond each outer line. GrassTexture must use the
        // same totals, or the painted lines drift away from the goals.
        grass.Mesh = FigureMeshes.Get("PitchGround", b => b.Append(MeshShapes.Quad("Ground", Width + 16, Length + 16), Matrix4x4.CreateRotationX(-MathF.PI / 2)));
        grass.SharedMaterial = new Material("Grass", Shader.Lit) { MainTexture = _grass ??= GrassTexture() };
        foreach (var end in new[] { -1f, 1f }) Goal(pitch, end);
        return pitch;
    }

    public static SceneObject Ball(SceneObject parent)
    {
        var ball = new SceneObject("Ball", parent);
        var renderer = ball.AddComponent<MeshRenderer>();
        renderer.Mesh = FigureMeshes.Get("Ball", b => MeshShapes.EllipsoidInto(b, new Vector3(0.11f), Vector3.Zero, 16, 10));
        renderer.SharedMaterial = new Material("Ball", Shader.Lit) { MainTexture = _ball ??= BallTexture() };
        return ball;
    }

    private static void Goal(SceneObject pitch, float end)
    {
        var goal = new SceneObject(end > 0 ? "GoalNorth" : "GoalSouth", pitch);
        // The goal is not turned, so the sign of end does the mirroring: it sets z to ±52.5 and
        // pushes the 2 m deep net outwards by half its depth, so the net starts at the goal line.
        goal.Transform.LocalPosition = new Vector3(0, 0, end * Length / 2);
        var frame = goal.AddComponent<MeshRenderer>();
        frame.Mesh = FigureMeshes.Get("GoalFrame", b =>
        {
            foreach (var x in new[] { -3.66f, 3.66f }) MeshShapes.CylinderInto(b, 0.06f, 0.06f, 2.44f, new Vector3(x, 1.22f, 0), 8);
            return b.Append(MeshShapes.Box("Bar", new Vector3(7.44f, 0.12f, 0.12f)), new Vector3(0, 2.44f, 0));
        });
        frame.SharedMaterial = new Material("GoalFrame", Shader.Lit) { Color = Color.White };
        var net = new SceneObject("Net", goal);
        net.Transform.LocalPosition = new Vector3(0, 1.22f, end * 1f);
        var netRenderer = net.AddComponent<MeshRenderer>();
        netRenderer.Mesh = FigureMeshes.Get("GoalNet", _ => new MeshBuilder().Append(MeshShapes.Box("Net", new Vector3(7.3f, 2.4f, 2f)), Vector3.Zero));
        netRenderer.SharedMaterial = new Material("Net", Shader.Lit) { Color = new Color(1f, 1f, 1f, 0.25f), Transparent = true };
    }

    /// <summary>Mown stripes with the markings, the pitch's length down the texture.</summary>
    private static Texture GrassTexture()
    {
        const int w = 384;
        const int h = 576;
        var total = new Vector2(Width + 16, Length + 16);
        return OutfitTextures.Paint("Grass", (u, v) =>
        {
            var x = (u - 0.5f) * total.X;
            var z = (v - 0.5f) * total.Y;
            // Bands are 7 m deep, 15 over the pitch: z = 0 gives floor(7.5) = 7, which is odd and
            // so the lighter green. Floor keeps the bands regular in the margin, where the
            // quotient goes negative.
            var stripe = ((int)MathF.Floor((z + Length / 2) / 7f) & 1) == 0;
            var line = Marking(MathF.Abs(x), MathF.Abs(z));
            if (line) return (0.92f, 0.95f, 0.92f);
            return stripe ? (0.2f, 0.52f, 0.22f) : (0.24f, 0.58f, 0.26f);
        }, Math.Max(w, h));
    }

    /// <summary>
    /// Expects absolute distances from the centre, so one quarter of the pitch answers for all
    /// four.
    /// </summary>
    private static bool Marking(float x, float z)
    {
        const float half = 0.12f;
        bool Near(float value, float at) => MathF.Abs(value - at) < half;
        if (x > Width / 2 + half || z > Length / 2 + half) return false;
        if (Near(x, Width / 2) || Near(z, Length / 2) || Near(z, 0)) return true;
        if (MathF.Abs(MathF.Sqrt(x * x + z * z) - 9.15f) < half) return true;
        // For the larger box, x = 20.2 and z = 40 is on the side line: 0.04 m from 20.16, and 40
        // is past 52.5 - 16.5 = 36.
        bool Box(float halfWidth, float depth) =>
            (Near(x, halfWidth) && z > Length / 2 - depth) || (Near(z, Length / 2 - depth) && x < halfWidth);
        return Box(20.16f, 16.5f) || Box(9.16f, 5.5f);
    }

    private static Texture BallTexture() => OutfitTextures.Paint("Ball", (u, v) =>
    {
        var row = (int)MathF.Floor(v * 5f);
        // Odd rows shift by half a cell to stagger the spots.
        var spot = ((u * 5f + row * 0.5f) % 1f - 0.5f) * 2f;
        var vertical = (v * 5f % 1f - 0.5f) * 2f;
        return spot * spot + vertical * vertical < 0.3f && row is > 0 and < 4 ? (0.08f, 0.08f, 0.1f) : (0.97f, 0.97f, 0.97f);
    }, 128);
}
