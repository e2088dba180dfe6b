using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The card pack's look: a foil pack in three bands (its bones) with a torn edge of six pieces, glows and four
/// sparkles behind it, a ring of tier lights and the flash that ends it, filmed by its own idle camera.
/// </summary>
public static class BoosterPackControllerTemplate
{
    public const string Path = "Rewards/CardPack";
    public const int TearPieces = 6;
    public const int TierEffects = 4;

    private const float PackWidth = 420f;
    private const float BandHeight = 190f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var pack = root.AddComponent<BoosterPackController>();
        var camera = new SceneObject("PackCamera", root).AddComponent<Camera>();
        camera.Enabled = false;
        camera.BackgroundColor = Color.Clear;
        pack.boosterPackCamera = camera;
        var node = UiNode.Of(root).Anchor(Anchor.Center).Size(0, 0);
        node.Child("Effects", effects =>
        {
            pack.effectsObj = effects.Anchor(Anchor.Center).Size(0, 0).Object;
            effects.Child("Glow", g => pack.glow = g.Anchor(Anchor.Center).Size(1f, 1f).Image(TrainingFlexTemplate.Glow(), palette.Accent.WithAlpha(0.5f))
                    .With<Image>(i => i.RaycastTarget = false).Object)
                .Child("GlowOver", g => pack.glowOver = g.Anchor(Anchor.Center).Size(1f, 1f).Image(TrainingFlexTemplate.Glow(), Color.White.WithAlpha(0.6f))
                    .With<Image>(i => i.RaycastTarget = false).Object)
                .Child("Particles", p => pack.cardParticles = p.Anchor(Anchor.Center).Size(0, 0).Object);
            var sparkles = new Image[4];
            for (var i = 0; i < 4; i++)
            {
                var angle = i * MathF.PI / 2f + MathF.PI / 4f;
                var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 260f;
                var index = i;
                effects.Child("Sparkle" + (i + 1), s => sparkles[index] = s.Anchor(Anchor.Center).Size(120, 120).At(at.X, at.Y)
                    .Image(RewardPiecesTemplate.StarSprite(), Color.White).Get<Image>());
            }
            (pack.sparkles_01, pack.sparkles_02, pack.sparkles_03, pack.sparkles_04) = (sparkles[0], sparkles[1], sparkles[2], sparkles[3]);
        });
        node.Child("Tiers", tiers =>
        {
            pack.tierEffects = new SceneObject[TierEffects];
            for (var i = 0; i < TierEffects; i++)
            {
                var index = i;
                tiers.Child("Tier" + i, t => pack.tierEffects[index] = t.Anchor(Anchor.Center).Size(620 + 90 * index, 620 + 90 * index)
                    .Image(theme.Circle, palette.Primary.WithAlpha(0.12f)).With<Image>(image => image.RaycastTarget = false).Active(false).Object);
            }
        });
        node.Child("Pack", items =>
        {
            pack.cardPackItems = items.Anchor(Anchor.Center).Size(PackWidth, BandHeight * 3).Object;
            pack.bone_003 = Band(items, "Bottom", -BandHeight, palette.Primary);
            pack.bone_002 = Band(items, "Middle", 0f, palette.Accent);
            pack.bone_001 = Band(items, "Top", BandHeight, palette.Primary);
            items.Child("Logo", l => l.Anchor(Anchor.Center).Size(200, 200).Image(RewardPiecesTemplate.StarSprite(), Color.White));
            pack.tearArray = new SceneObject[TearPieces];
            var pieceWidth = PackWidth / TearPieces;
            for (var i = 0; i < TearPieces; i++)
            {
                var index = i;
                items.Child("Tear" + (i + 1), t => pack.tearArray[index] = t.Anchor(Anchor.Center).Size(pieceWidth - 6, 34)
                    .At(-PackWidth / 2 + pieceWidth * (index + 0.5f), BandHeight * 1.5f - 30f).Image(GeneratedSprites.White, Color.White).Active(false).Object);
            }
        });
        node.Child("EffectItems", e => pack.cardPackEffectItems = e.Anchor(Anchor.Center).Size(0, 0).Object);
        node.Child("Flash", f => pack.flashEffect_01 = f.Anchor(Anchor.Center).Size(120, 120).Image(TrainingFlexTemplate.Glow(), Color.White)
            .With<Image>(i => i.RaycastTarget = false).Get<Image>());
    }

    private static Transform Band(UiNode pack, string name, float y, Color colour)
    {
        Transform? band = null;
        pack.Child(name, b => band = b.Anchor(Anchor.Center).Size(PackWidth, BandHeight).At(0, y)
            .Image(UiTheme.Current.Panel(UiTheme.Current.CornerSmall), colour, ImageType.Sliced)
            .Child("Shine", s => s.Fill(0, 0, PackWidth * 0.6f, 0).Image(GeneratedSprites.White, Color.White.WithAlpha(0.15f))).Object.Transform);
        return band!;
    }
}
