using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Meshes;
using Engine.Resources;
using Engine.Scene;
using Engine.UI.Building;

/// <summary>
/// The card pack in 3D before its own camera: a foil pack of three bands, each hung on one of the rig's bones
/// along its depth axis (the bulge moves them there), a torn edge of six pieces along its top, a ring of tier
/// lights behind it, two glows that grow with the effects, four sparkles and a few sparks round it and the flash that
/// ends it.
/// </summary>
public static class BoosterPackControllerTemplate
{
    public const string Path = "Rewards/CardPack";
    public const int TearPieces = 6;
    public const int TierEffects = 4;

    /// <summary>Where the pack's camera stands, and how far before it the pack hangs.</summary>
    public static readonly Vector3 CameraPosition = new(-10f, 0f, 0f);
    public const float PackDistance = 18.5f;

    private const float PackWidth = 4.2f;
    private const float BandHeight = 1.9f;

    // The rig's bones stand along its depth axis, which the rig turns upright.
    private static readonly float[] BoneDepths = [-2.967659f, 0f, 1.916507f];
    private static readonly float[] BandCentres = [-BandHeight, 0f, BandHeight];

    [Template(Path)]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var pack = root.AddComponent<BoosterPackController>();
        var camera = new SceneObject("PackCamera", root).AddComponent<Camera>();
        camera.Enabled = false;
        camera.BackgroundColor = Color.Clear;
        camera.NearClip = 1f;
        camera.FarClip = PackDistance * 3f;
        camera.Transform.LocalPosition = CameraPosition;
        pack.boosterPackCamera = camera;
        var view = new SceneObject("View", root);
        view.Transform.LocalPosition = CameraPosition + new Vector3(0f, 0f, PackDistance);

        var effects = new SceneObject("Effects", view);
        effects.Transform.LocalPosition = new Vector3(0f, 0f, 0.8f);
        pack.effectsObj = effects;
        pack.glow = Glow(effects, "Glow", palette.Accent with { A = 0.8f }, 700f, 40f);
        pack.glowOver = Glow(effects, "GlowOver", Color.White with { A = 0.6f }, 500f, 28f);
        var sparkles = new Engine.Graphics.Rendering.MeshRenderer[4];
        for (var i = 0; i < sparkles.Length; i++)
        {
            var angle = i * MathF.PI / 2f + MathF.PI / 4f;
            sparkles[i] = RewardShapes.Glow(view, "Sparkle" + (i + 1), Color.White, 1.4f);
            sparkles[i].Transform.LocalPosition = new Vector3(MathF.Cos(angle) * 3.3f, MathF.Sin(angle) * 3.3f, -0.6f);
        }
        (pack.sparkles_01, pack.sparkles_02, pack.sparkles_03, pack.sparkles_04) = (sparkles[0], sparkles[1], sparkles[2], sparkles[3]);
        pack.cardParticles = new SceneObject("Sparks", view);
        for (var i = 0; i < 10; i++)
        {
            var angle = i * 2.4f;
            var spark = RewardShapes.Glow(pack.cardParticles, "Spark" + (i + 1), RewardShapes.Gold, 0.45f);
            spark.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * (2.6f + i % 3 * 0.5f), MathF.Sin(angle) * (3.2f + i % 2 * 0.6f), -0.8f);
        }

        var tiers = new SceneObject("Tiers", view);
        var ring = MeshShapes.TorusInto(new MeshBuilder(), 1f, 0.035f, Vector3.Zero, 48).ToMesh("reward-pack-tier");
        pack.tierEffects = new SceneObject[TierEffects];
        for (var i = 0; i < TierEffects; i++)
        {
            var light = RewardShapes.Solid(tiers, "Tier" + i, ring);
            light.Material.Color = palette.Primary with { A = 0.55f };
            light.Material.Transparent = true;
            light.Transform.LocalEulerAngles = new Vector3(90f, 0f, 0f);
            light.Transform.LocalScale = new Vector3(3.6f + 0.55f * i);
            light.Transform.LocalPosition = new Vector3(0f, 0f, 1f);
            light.Owner.SetActive(false);
            pack.tierEffects[i] = light.Owner;
        }

        var items = new SceneObject("Pack", view);
        // Turned a little so its depth and the bands' edges show.
        items.Transform.LocalEulerAngles = new Vector3(8f, -22f, 0f);
        pack.cardPackItems = items;
        var rig = new SceneObject("Rig", items).Transform;
        rig.LocalEulerAngles = new Vector3(-90f, 0f, 0f);
        var bones = new Transform[3];
        Transform middleBand = null!;
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i] = new SceneObject("Bone" + (i + 1), rig.Owner).Transform;
            bones[i].LocalPosition = new Vector3(0f, 0f, BoneDepths[i]);
            var band = RewardShapes.Solid(bones[i].Owner, "Band", RewardShapes.PackBand("reward-pack-band", new Vector2(PackWidth, BandHeight),
                i == 1 ? palette.Accent : palette.Primary)).Transform;
            band.LocalPosition = new Vector3(0f, 0f, BandCentres[i] - BoneDepths[i]);
            band.LocalEulerAngles = new Vector3(90f, 0f, 0f);
            if (i == 1) middleBand = band;
        }
        (pack.bone_001, pack.bone_002, pack.bone_003) = (bones[0], bones[1], bones[2]);
        var logo = RewardShapes.Solid(middleBand.Owner, "Logo", RewardShapes.Star("reward-pack-logo", Color.White, 0.1f)).Transform;
        logo.LocalPosition = new Vector3(0f, -0.1f, -0.2f);
        logo.LocalScale = new Vector3(1.5f);
        var tearWidth = PackWidth / TearPieces;
        var tear = RewardShapes.Box("reward-pack-tear", new Vector3(tearWidth - 0.06f, 0.34f, 0.3f), Color.White);
        pack.tearArray = new SceneObject[TearPieces];
        for (var i = 0; i < TearPieces; i++)
        {
            // On the top band's upper edge, so they swell and shake with it.
            var piece = RewardShapes.Solid(pack.bone_003.Owner, "Tear" + (i + 1), tear);
            piece.Transform.LocalPosition = new Vector3(-PackWidth / 2f + tearWidth * (i + 0.5f), 0.04f, BandHeight * 1.5f - 0.12f - BoneDepths[2]);
            piece.Owner.SetActive(false);
            pack.tearArray[i] = piece.Owner;
        }

        var effectItems = new SceneObject("EffectItems", view);
        pack.cardPackEffectItems = effectItems;
        RewardShapes.Glow(effectItems, "Halo", palette.Primary with { A = 0.45f }, 9f).Transform.LocalPosition = new Vector3(0f, 0f, 0.5f);
        pack.flashEffect_01 = RewardShapes.Glow(view, "Flash", Color.White, 1f);
        pack.flashEffect_01.Transform.LocalPosition = new Vector3(0f, 0f, -1f);
        root.SetLayerRecursively(RewardShapes.Layer);
    }

    /// <summary>A glow drawn small so its large template scales give its size.</summary>
    private static SceneObject Glow(SceneObject parent, string name, Color colour, float scale, float size)
    {
        var glow = RewardShapes.Glow(parent, name, colour, size / scale);
        glow.Transform.LocalScale = new Vector3(scale);
        return glow.Owner;
    }
}
