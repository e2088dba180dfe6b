using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Meshes;
using Engine.Graphics.Rendering;
using Engine.Scene;

/// <summary>
/// The meshes of the reward stage, built in code about one unit across so the dialog's scale is their size, and
/// the way they go on the stage: lit solids painted by vertex colour, unlit glows that blend over them.
/// </summary>
public static class RewardShapes
{
    /// <summary>The layer only the reward stage's cameras see.</summary>
    public static int Layer { get; } = Layers.Define("RewardStage", 23);

    public static readonly Color Gold = new(1f, 0.78f, 0.18f);
    public static readonly Color Wood = new(0.5f, 0.3f, 0.14f);

    private static readonly Quaternion Upright = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    /// <summary>A solid part: a lit mesh painted by its vertex colours.</summary>
    public static MeshRenderer Solid(SceneObject parent, string name, Mesh mesh)
    {
        var renderer = new SceneObject(name, parent).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(name, Shader.Lit);
        renderer.Owner.Layer = Layer;
        return renderer;
    }

    /// <summary>A soft light: a flat round glow facing the camera, blended over what is behind it.</summary>
    public static MeshRenderer Glow(SceneObject parent, string name, Color colour, float size = 1f)
    {
        var renderer = new SceneObject(name, parent).AddComponent<MeshRenderer>();
        renderer.Mesh = MeshShapes.Quad("reward-glow", size, size);
        renderer.Material = new Material(name, Shader.Unlit) { MainTexture = TrainingFlexTemplate.Glow().Texture, Color = colour, Transparent = true };
        renderer.Owner.Layer = Layer;
        return renderer;
    }

    public static Mesh Box(string name, Vector3 size, Color colour) => MeshShapes.Box(name, size, colour);

    /// <summary>A coin facing the camera: a rimmed disc with a raised middle and a mark standing out of both faces.</summary>
    public static Mesh Coin(string name, Color face, Color mark, IReadOnlyList<Vector2> markOutline, bool withBar = false)
    {
        var disc = new MeshBuilder();
        MeshShapes.CylinderInto(disc, 0.5f, 0.5f, 0.12f, Vector3.Zero, 32, Shade(face, 0.75f));
        MeshShapes.CylinderInto(disc, 0.4f, 0.4f, 0.14f, Vector3.Zero, 32, face);
        var builder = new MeshBuilder().Append(disc.ToMesh(name + "-disc"), Matrix4x4.CreateFromQuaternion(Upright));
        foreach (var side in new[] { -1f, 1f })
        {
            MeshShapes.ExtrudeInto(builder, markOutline, 0.04f, new Vector3(0f, 0f, side * 0.08f), mark);
            // The stroke through the cash's S.
            if (withBar) MeshShapes.BoxInto(builder, new Vector3(0.06f, 0.6f, 0.04f), new Vector3(0f, 0f, side * 0.08f), mark);
        }
        return builder.ToMesh(name);
    }

    /// <summary>A five-pointed star of the given depth, pointing up.</summary>
    public static Mesh Star(string name, Color colour, float depth = 0.22f) =>
        MeshShapes.ExtrudeInto(new MeshBuilder(), StarOutline(0.5f, 0.22f), depth, Vector3.Zero, colour).ToMesh(name);

    public static List<Vector2> StarOutline(float outer, float inner)
    {
        var points = new List<Vector2>(10);
        for (var i = 0; i < 10; i++)
        {
            var angle = MathF.PI / 2f + i * MathF.PI / 5f;
            var radius = i % 2 == 0 ? outer : inner;
            points.Add(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);
        }
        return points;
    }

    /// <summary>A diamond, the credits' mark.</summary>
    public static List<Vector2> DiamondOutline(float size) => [new(0f, -size), new(size * 0.8f, 0f), new(0f, size), new(-size * 0.8f, 0f)];

    /// <summary>An S-like band, the cash's mark: two stacked hooks.</summary>
    public static List<Vector2> CashOutline(float size)
    {
        var w = size * 0.6f;
        var t = size * 0.22f;
        return
        [
            new(-w, -size), new(w, -size), new(w, t / 2f), new(-w + t, t / 2f), new(-w + t, size - t), new(w, size - t), new(w, size),
            new(-w, size), new(-w, -t / 2f), new(w - t, -t / 2f), new(w - t, -size + t), new(-w, -size + t),
        ];
    }

    /// <summary>A tent: a ridge tent seen from its door, a triangle given depth.</summary>
    public static Mesh Tent(string name, Color colour) =>
        MeshShapes.ExtrudeInto(new MeshBuilder(), [new(-0.5f, 0f), new(0.5f, 0f), new(0f, 0.8f)], 0.8f, Vector3.Zero, colour).ToMesh(name);

    /// <summary>A bottle turned on a lathe: round body, shoulders, neck and a gold cap.</summary>
    public static Mesh Bottle(string name, Color glass)
    {
        Vector2[] body = [new(0f, -0.45f), new(0.26f, -0.45f), new(0.3f, -0.38f), new(0.3f, 0.08f), new(0.12f, 0.24f), new(0.1f, 0.34f), new(0f, 0.34f)];
        var builder = MeshShapes.LatheInto(new MeshBuilder(), body, 28, Vector3.One, Vector3.Zero, color: glass);
        MeshShapes.CylinderInto(builder, 0.13f, 0.13f, 0.12f, new Vector3(0f, 0.4f, 0f), 20, Gold);
        MeshShapes.BoxInto(builder, new Vector3(0.3f, 0.09f, 0.04f), new Vector3(0f, -0.12f, -0.3f), Color.White);
        MeshShapes.BoxInto(builder, new Vector3(0.09f, 0.3f, 0.04f), new Vector3(0f, -0.12f, -0.3f), Color.White);
        return builder.ToMesh(name);
    }

    /// <summary>One band of the card pack: a flat foil slab with a lighter stripe across its face.</summary>
    public static Mesh PackBand(string name, Vector2 size, Color foil)
    {
        var builder = MeshShapes.BoxInto(new MeshBuilder(), new Vector3(size.X, size.Y, 0.3f), Vector3.Zero, foil);
        MeshShapes.BoxInto(builder, new Vector3(size.X * 0.9f, size.Y * 0.16f, 0.32f), new Vector3(0f, size.Y * 0.2f, 0f), Shade(foil, 1.35f));
        return builder.ToMesh(name);
    }

    public static Color Shade(Color colour, float factor) =>
        new(Math.Min(1f, colour.R * factor), Math.Min(1f, colour.G * factor), Math.Min(1f, colour.B * factor), colour.A);
}
