/*
 * Builds the 3D reward pieces and two flat UI effects on an empty root object, each builder tied
 * by its attributes to the names it serves. A piece's builder gathers boxes and shapes into a
 * mesh, hangs it under the root and moves the tree to the rewards layer, the layer the dialogs'
 * stage cameras draw. Where several names share a builder, the last character of the root's name
 * tells it which rarity or level to build. The chest also gets components for tapping, animation
 * and looks; the flash and the star burst are canvas nodes and skip the layer step.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Graphics.Meshes;
using Engine.Graphics.Physics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The 3D pieces the reward dialogs put on their stage, each about one unit across so the dialog's scale is its
/// size: a chest per rarity (a wooden body with bands in the rarity's colour and a lid hinged at the back over a
/// golden light), the cash and credits coins, three camps, the staff booster's bottle, the star and its shine and the
/// unknown reward's badge; the flat flash the card sequence lays over the dialog, and the star burst over cards flying out.
/// </summary>
public static class RewardPiecesTemplate
{
    public const string Folder = "Rewards/";
    /// <summary>
    /// A prefix, not a full name: the templates add one digit, 1 to 7, and the builder reads it
    /// back from the root's name. CampPrefix works the same way with 1 to 3.
    /// </summary>
    public const string ChestPrefix = Folder + "Chest";
    public const string Coin = Folder + "Coin";
    public const string Pro = Folder + "Pro";
    public const string CampPrefix = Folder + "Camp";
    public const string StaffBooster = Folder + "StaffBooster";
    public const string Star = Folder + "Star";
    public const string StarShine = Folder + "StarShine";
    public const string Flash = Folder + "Flash";
    public const string StarBurst = Folder + "StarBurst";
    public const string Unknown = Folder + "Unknown";

    private const int StarBurstCount = 12;

    /// <summary>The back top edge of a chest's body, where its lid turns.</summary>
    public static readonly Vector3 Hinge = new(0f, 0.15f, 0.35f);

    private static readonly Color Grass = new(0.2f, 0.62f, 0.28f);
    private static readonly Color CreditsBlue = new(0.35f, 0.8f, 1f);

    [Template(ChestPrefix + "1")]
    [Template(ChestPrefix + "2")]
    [Template(ChestPrefix + "3")]
    [Template(ChestPrefix + "4")]
    [Template(ChestPrefix + "5")]
    [Template(ChestPrefix + "6")]
    [Template(ChestPrefix + "7")]
    public static void BuildChest(SceneObject root)
    {
        // Subtracting '0' turns the last character into its number, so a name ending in "Chest4"
        // gives 4. Just one character is read, so the scheme holds for single digits.
        var rarity = root.Name[^1] - '0';
        var tiers = DataAssets.Load<PlayerCardConfig>().playerCardRarityTier;
        // The index stops at the last tier: with five tiers, chests 5, 6 and 7 would all use index
        // 4. The table needs at least one entry.
        var tint = tiers[Math.Min(rarity, tiers.Length - 1)].tierNameColor;
        root.AddComponent<Chest_Handler>();
        var tap = root.AddComponent<OpenRewardChest>();
        tap.chestCollider = root.AddComponent<BoxCollider>();
        tap.chestCollider.Size = new Vector3(1.1f, 0.9f, 0.8f);
        // A new chest can't be tapped; the dialog sets colliderEnabled on the tap component once
        // the chest has finished tilting into place.
        tap.chestCollider.Enabled = false;
        var look = root.AddComponent<RewardChestLook>();
        look.animator = root.AddComponent<Animator>();

        var body = new MeshBuilder();
        // The body reaches from y -0.4 to 0.15 and back to z 0.35, so its top back edge is exactly
        // Hinge. Change the size or centre and Hinge has to follow.
        MeshShapes.BoxInto(body, new Vector3(1f, 0.55f, 0.7f), new Vector3(0f, -0.125f, 0f), RewardShapes.Wood);
        // The bands are slightly larger than the wood, here by 0.02 on each side, so their faces
        // stand clear of it and don't flicker on a shared plane.
        MeshShapes.BoxInto(body, new Vector3(1.04f, 0.08f, 0.74f), new Vector3(0f, -0.37f, 0f), tint);
        MeshShapes.BoxInto(body, new Vector3(1.03f, 0.07f, 0.73f), new Vector3(0f, 0.1f, 0f), tint);
        foreach (var x in new[] { -0.3f, 0.3f }) MeshShapes.BoxInto(body, new Vector3(0.1f, 0.56f, 0.72f), new Vector3(x, -0.125f, 0f), RewardShapes.Gold);
        MeshShapes.BoxInto(body, new Vector3(0.16f, 0.18f, 0.06f), new Vector3(0f, 0.04f, -0.37f), RewardShapes.Gold);
        MeshShapes.BoxInto(body, new Vector3(0.92f, 0.02f, 0.62f), new Vector3(0f, 0.14f, 0f), RewardShapes.Gold);
        var solids = new List<Engine.Graphics.Rendering.MeshRenderer> { RewardShapes.Solid(root, "Body", body.ToMesh("reward-chest-body-" + rarity)) };

        var lid = new SceneObject("Lid", root).Transform;
        // The lid's origin sits on the hinge, so turning this transform swings the lid about the
        // back edge. Its boxes are therefore centred at z -0.37, which puts them at 0.35 - 0.37 =
        // -0.02, back over the body.
        lid.LocalPosition = Hinge;
        var lidMesh = new MeshBuilder();
        MeshShapes.BoxInto(lidMesh, new Vector3(1.04f, 0.14f, 0.74f), new Vector3(0f, 0.07f, -0.37f), RewardShapes.Wood);
        MeshShapes.BoxInto(lidMesh, new Vector3(0.94f, 0.1f, 0.6f), new Vector3(0f, 0.18f, -0.37f), RewardShapes.Shade(RewardShapes.Wood, 1.15f));
        MeshShapes.BoxInto(lidMesh, new Vector3(1.06f, 0.05f, 0.76f), new Vector3(0f, 0.02f, -0.37f), tint);
        foreach (var x in new[] { -0.3f, 0.3f }) MeshShapes.BoxInto(lidMesh, new Vector3(0.1f, 0.25f, 0.76f), new Vector3(x, 0.1f, -0.37f), RewardShapes.Gold);
        MeshShapes.BoxInto(lidMesh, new Vector3(0.16f, 0.1f, 0.06f), new Vector3(0f, 0.03f, -0.76f), RewardShapes.Gold);
        solids.Add(RewardShapes.Solid(lid.Owner, "LidShell", lidMesh.ToMesh("reward-chest-lid-" + rarity)));
        look.lid = lid;
        look.solids = [.. solids];

        look.light = RewardShapes.Glow(root, "Light", RewardShapes.Gold with { A = 0.9f }, 1.6f);
        look.light.Transform.LocalPosition = new Vector3(0f, 0.3f, 0f);
        // Zero scale keeps the glow out of sight while the chest is closed.
        look.light.Transform.LocalScale = Vector3.Zero;
        // This comes last because it reaches only the children that exist by now: body, lid and
        // light.
        root.SetLayerRecursively(RewardShapes.Layer);
    }

    [Template(Coin)]
    public static void BuildCoin(SceneObject root) =>
        Place(root, RewardShapes.Coin("reward-coin", RewardShapes.Gold, new Color(1f, 0.95f, 0.7f), RewardShapes.CashOutline(0.22f), withBar: true));

    [Template(Pro)]
    public static void BuildPro(SceneObject root) =>
        Place(root, RewardShapes.Coin("reward-pro", CreditsBlue, Color.White, RewardShapes.DiamondOutline(0.26f)));

    [Template(CampPrefix + "1")]
    [Template(CampPrefix + "2")]
    [Template(CampPrefix + "3")]
    public static void BuildCamp(SceneObject root)
    {
        var level = root.Name[^1] - '0';
        var palette = UiTheme.Current.Palette;
        var camp = new MeshBuilder();
        MeshShapes.BoxInto(camp, new Vector3(1f, 0.08f, 0.7f), new Vector3(0f, -0.3f, 0f), Grass);
        MeshShapes.BoxInto(camp, new Vector3(0.9f, 0.01f, 0.03f), new Vector3(0f, -0.255f, -0.2f), Color.White);
        for (var i = 0; i < level; i++)
        {
            // Centres the row of tents on the pad: level 1 gives x 0, level 2 gives -0.15 and
            // 0.15, level 3 gives -0.3, 0 and 0.3.
            var x = (i - (level - 1) / 2f) * 0.3f;
            var tent = RewardShapes.Tent("reward-tent", i % 2 == 0 ? palette.Primary : palette.Accent);
            // Scale comes before translation, as these matrices apply left to right; the other
            // order would shrink the offsets too. The height -0.26 is the top of the grass pad,
            // -0.3 + 0.04, and odd tents stand further back.
            camp.Append(tent, Matrix4x4.CreateScale(0.36f, 0.46f, 0.4f) * Matrix4x4.CreateTranslation(x, -0.26f, i % 2 == 0 ? -0.05f : 0.12f));
        }
        MeshShapes.BoxInto(camp, new Vector3(0.03f, 0.5f, 0.03f), new Vector3(0.4f, 0f, 0.2f), Color.White);
        MeshShapes.BoxInto(camp, new Vector3(0.18f, 0.11f, 0.02f), new Vector3(0.32f, 0.18f, 0.2f), palette.Accent);
        Place(root, camp.ToMesh("reward-camp-" + level), new Vector3(22f, -28f, 0f));
    }

    [Template(StaffBooster)]
    public static void BuildStaffBooster(SceneObject root) => Place(root, RewardShapes.Bottle("reward-booster", UiTheme.Current.Palette.Accent), new Vector3(14f, 0f, 0f));

    [Template(Star)]
    public static void BuildStar(SceneObject root) => Place(root, RewardShapes.Star("reward-star", RewardShapes.Gold), new Vector3(-14f, 26f, 0f));

    /// <summary>A shine a hundred units across at full scale, so the dialog's small scales fit it.</summary>
    [Template(StarShine)]
    public static void BuildStarShine(SceneObject root)
    {
        RewardShapes.Glow(root, "Shine", Color.White, 100f);
        root.SetLayerRecursively(RewardShapes.Layer);
    }

    [Template(Unknown)]
    public static void BuildUnknown(SceneObject root) =>
        Place(root, RewardShapes.Coin("reward-unknown", UiTheme.Current.Palette.Primary, Color.White, RewardShapes.StarOutline(0.3f, 0.13f)));

    [Template(Flash, RootTransform = typeof(RectTransform))]
    public static void BuildFlash(SceneObject root)
    {
        // Ignoring raycasts lets taps reach the dialog beneath this 900-unit picture.
        UiNode.Of(root).Anchor(Anchor.Center).Size(900f, 900f).Image(TrainingFlexTemplate.Glow(), Color.White).With<Image>(i => i.RaycastTarget = false);
        root.AddComponent<FlashEffect>();
    }

    [Template(StarBurst, RootTransform = typeof(RectTransform))]
    public static void BuildStarBurst(SceneObject root)
    {
        var burst = root.AddComponent<StarBurstEffect>();
        var node = UiNode.Of(root).Anchor(Anchor.Center).Size(0f, 0f);
        var star = StarSprite();
        var gold = UiTheme.Current.Palette.Accent;
        // Size alternates by twos and colour by threes, so twelve stars hold whole patterns: six
        // large and six small, four white and eight gold. They all start at the centre and are
        // handed to the effect through its stars list.
        for (var i = 0; i < StarBurstCount; i++)
            node.Child("Star" + i, s => s.Anchor(Anchor.Center).Size(i % 2 == 0 ? 90f : 60f, i % 2 == 0 ? 90f : 60f)
                .Image(star, i % 3 == 0 ? Color.White : gold).With<Image>(image =>
                {
                    image.RaycastTarget = false;
                    burst.stars.Add(image);
                }));
    }

    /// <summary>A five-pointed star picture, for the card back and its glow.</summary>
    public static Sprite StarSprite() => GeneratedSprites.Painted("reward-star", 128, 128, (x, y) =>
    {
        var dx = x - 64f;
        var dy = y - 64f;
        // The quarter turn puts one spike straight along the y axis, toward lower y.
        var angle = MathF.Atan2(dy, dx) + MathF.PI / 2f;
        // The absolute cosine of 2.5 times the angle peaks every 72 degrees, which makes five
        // spikes in a full turn.
        var spike = MathF.Abs(MathF.Cos(angle * 2.5f));
        // The outline runs from 28 pixels between spikes to 62 at a tip, which stays inside the 64
        // from centre to border. Squaring narrows the spikes: a value of 0.5 gives 36.5, not 45.
        var edge = 28f + 34f * spike * spike;
        return MathF.Sqrt(dx * dx + dy * dy) <= edge ? Color.White : Color.Clear;
    });

    /// <summary>The model under its root, turned so its depth shows while the dialog moves the root.</summary>
    private static void Place(SceneObject root, Mesh mesh, Vector3 turn = default)
    {
        // The turn belongs on the child because the dialog resets the root's rotation to identity
        // and then animates it, which would wipe a turn set there.
        RewardShapes.Solid(root, "Model", mesh).Transform.LocalEulerAngles = turn;
        root.SetLayerRecursively(RewardShapes.Layer);
    }
}
