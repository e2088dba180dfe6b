using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The looks the reward dialogs place, each one unit wide so the dialog's scale is its size: a chest per rarity
/// (body, bands and a lid that opens on the light inside), the cash and credits coins, three camps, the staff
/// booster, the star and its shine, the flash and the unknown reward's badge.
/// </summary>
public static class RewardPiecesTemplate
{
    public const string Folder = "Rewards/";
    public const string ChestPrefix = Folder + "Chest";
    public const string Coin = Folder + "Coin";
    public const string Pro = Folder + "Pro";
    public const string CampPrefix = Folder + "Camp";
    public const string StaffBooster = Folder + "StaffBooster";
    public const string Star = Folder + "Star";
    public const string StarShine = Folder + "StarShine";
    public const string Flash = Folder + "Flash";
    public const string Unknown = Folder + "Unknown";

    private static readonly Color Gold = new(1f, 0.78f, 0.18f);
    private static readonly Color Wood = new(0.42f, 0.25f, 0.12f);

    [Template(ChestPrefix + "1", RootTransform = typeof(RectTransform))]
    [Template(ChestPrefix + "2", RootTransform = typeof(RectTransform))]
    [Template(ChestPrefix + "3", RootTransform = typeof(RectTransform))]
    [Template(ChestPrefix + "4", RootTransform = typeof(RectTransform))]
    [Template(ChestPrefix + "5", RootTransform = typeof(RectTransform))]
    [Template(ChestPrefix + "6", RootTransform = typeof(RectTransform))]
    [Template(ChestPrefix + "7", RootTransform = typeof(RectTransform))]
    public static void BuildChest(SceneObject root)
    {
        var rarity = root.Name[^1] - '0';
        var tiers = DataAssets.Load<PlayerCardConfig>().playerCardRarityTier;
        var tint = tiers[Math.Min(rarity, tiers.Length - 1)].tierNameColor;
        var theme = UiTheme.Current;
        root.AddComponent<Chest_Handler>();
        root.AddComponent<OpenRewardChest>();
        var animator = root.AddComponent<Animator>();
        var look = root.AddComponent<RewardChestLook>();
        look.animator = animator;
        UiNode.Of(root).Anchor(Anchor.Center).Size(1f, 1f).Image(GeneratedSprites.White, Color.Clear)
            .Child("Body", body =>
            {
                look.body = body.Anchor(Anchor.Center).Size(1f, 0.62f).At(0, -0.16f).Group().Get<CanvasGroup>();
                body.Image(theme.Panel(theme.CornerSmall), Wood, ImageType.Sliced)
                    .Child("Inner", inner => look.inner = inner.Anchor(Anchor.Top).Size(0.8f, 0.2f).At(0, 0f)
                        .Image(TrainingFlexTemplate.Glow(), Gold).Group(0f, blocksRaycasts: false).Get<CanvasGroup>())
                    .Child("Band", b => b.Anchor(Anchor.Center).Size(1f, 0.14f).At(0, -0.08f).Image(GeneratedSprites.White, tint))
                    .Child("Strap", s => s.Anchor(Anchor.Center).Size(0.14f, 0.62f).Image(GeneratedSprites.White, Gold))
                    .Child("Lock", l => l.Anchor(Anchor.Top).Size(0.18f, 0.18f).At(0, -0.02f).Image(theme.Circle, Gold));
            })
            .Child("Lid", lid =>
            {
                look.lid = lid.Anchor(Anchor.Center).Size(1.06f, 0.32f).At(0, 0.27f).Image(theme.Panel(theme.CornerMedium), Wood, ImageType.Sliced)
                    .Child("Trim", t => t.Anchor(Anchor.Bottom).Size(1.06f, 0.08f).Image(GeneratedSprites.White, tint))
                    .Child("Strap", s => s.Anchor(Anchor.Center).Size(0.14f, 0.32f).Image(GeneratedSprites.White, Gold)).Object.Transform;
            });
    }

    [Template(Coin, RootTransform = typeof(RectTransform))]
    public static void BuildCoin(SceneObject root) => CoinLook(root, Gold, "$");

    [Template(Pro, RootTransform = typeof(RectTransform))]
    public static void BuildPro(SceneObject root) => CoinLook(root, new Color(0.35f, 0.8f, 1f), "C");

    private static void CoinLook(SceneObject root, Color face, string mark)
    {
        var theme = UiTheme.Current;
        UiNode.Of(root).Anchor(Anchor.Center).Size(1f, 1f).Image(theme.Circle, Shade(face, 0.7f))
            .Child("Face", f => f.Fill(0.08f).Image(theme.Circle, face))
            .Child("Mark", m => m.Fill(0.28f).Image(theme.Circle, Shade(face, 0.8f)))
            .Text("Sign", mark, TextRole.Title, t => t.Fill().Label(l =>
            {
                LabelAlignment.Centre(l);
                l.AutoSize = true;
                l.MinSize = 0.1f;
                l.MaxSize = 0.6f;
                l.Color = Color.White;
            }));
    }

    [Template(CampPrefix + "1", RootTransform = typeof(RectTransform))]
    [Template(CampPrefix + "2", RootTransform = typeof(RectTransform))]
    [Template(CampPrefix + "3", RootTransform = typeof(RectTransform))]
    public static void BuildCamp(SceneObject root)
    {
        var level = root.Name[^1] - '0';
        var theme = UiTheme.Current;
        var node = UiNode.Of(root).Anchor(Anchor.Center).Size(1f, 1f)
            .Child("Pitch", p => p.Anchor(Anchor.Bottom).Size(1f, 0.35f).Image(theme.Panel(theme.CornerSmall), new Color(0.2f, 0.62f, 0.28f), ImageType.Sliced))
            .Child("Line", l => l.Anchor(Anchor.Bottom).Size(0.9f, 0.03f).At(0, 0.16f).Image(GeneratedSprites.White, Color.White));
        for (var i = 0; i < level; i++)
        {
            var x = (i - (level - 1) / 2f) * 0.3f;
            node.Child("Tent" + (i + 1), t => t.Anchor(Anchor.Center).Size(0.36f, 0.42f).At(x, 0.05f)
                .Image(TentSprite(), i % 2 == 0 ? theme.Palette.Primary : theme.Palette.Accent));
        }
        node.Child("Flag", f => f.Anchor(Anchor.Center).Size(0.05f, 0.4f).At(0, 0.38f).Image(GeneratedSprites.White, Color.White));
    }

    [Template(StaffBooster, RootTransform = typeof(RectTransform))]
    public static void BuildStaffBooster(SceneObject root)
    {
        var theme = UiTheme.Current;
        UiNode.Of(root).Anchor(Anchor.Center).Size(1f, 1f)
            .Child("Bottle", b => b.Anchor(Anchor.Center).Size(0.5f, 0.7f).At(0, -0.1f).Image(theme.Panel(theme.CornerMedium), theme.Palette.Accent, ImageType.Sliced))
            .Child("Neck", n => n.Anchor(Anchor.Center).Size(0.2f, 0.25f).At(0, 0.35f).Image(GeneratedSprites.White, theme.Palette.Accent))
            .Child("Cap", c => c.Anchor(Anchor.Center).Size(0.26f, 0.08f).At(0, 0.5f).Image(GeneratedSprites.White, Gold))
            .Child("Cross", c => c.Anchor(Anchor.Center).Size(0.26f, 0.08f).At(0, -0.1f).Image(GeneratedSprites.White, Color.White))
            .Child("CrossUp", c => c.Anchor(Anchor.Center).Size(0.08f, 0.26f).At(0, -0.1f).Image(GeneratedSprites.White, Color.White));
    }

    [Template(Star, RootTransform = typeof(RectTransform))]
    public static void BuildStar(SceneObject root) =>
        UiNode.Of(root).Anchor(Anchor.Center).Size(1f, 1f).Image(StarSprite(), Gold);

    [Template(StarShine, RootTransform = typeof(RectTransform))]
    public static void BuildStarShine(SceneObject root) =>
        UiNode.Of(root).Anchor(Anchor.Center).Size(100f, 100f).Image(TrainingFlexTemplate.Glow(), Color.White).With<Image>(i => i.RaycastTarget = false);

    [Template(Flash, RootTransform = typeof(RectTransform))]
    public static void BuildFlash(SceneObject root)
    {
        UiNode.Of(root).Anchor(Anchor.Center).Size(900f, 900f).Image(TrainingFlexTemplate.Glow(), Color.White).With<Image>(i => i.RaycastTarget = false);
        root.AddComponent<FlashEffect>();
    }

    [Template(Unknown, RootTransform = typeof(RectTransform))]
    public static void BuildUnknown(SceneObject root)
    {
        var theme = UiTheme.Current;
        UiNode.Of(root).Anchor(Anchor.Center).Size(1f, 1f).Image(theme.Circle, theme.Palette.Primary)
            .Child("Star", s => s.Fill(0.18f).Image(StarSprite(), Color.White));
    }

    private static Color Shade(Color colour, float factor) => new(colour.R * factor, colour.G * factor, colour.B * factor, colour.A);

    /// <summary>A tent: a triangle standing on its base.</summary>
    private static Sprite TentSprite() => GeneratedSprites.Painted("reward-tent", 64, 64, (x, y) =>
        MathF.Abs(x - 32f) <= y / 2f ? Color.White : Color.Clear);

    /// <summary>A five-pointed star.</summary>
    public static Sprite StarSprite() => GeneratedSprites.Painted("reward-star", 128, 128, (x, y) =>
    {
        var dx = x - 64f;
        var dy = y - 64f;
        var angle = MathF.Atan2(dy, dx) + MathF.PI / 2f;
        var spike = MathF.Abs(MathF.Cos(angle * 2.5f));
        var edge = 28f + 34f * spike * spike;
        return MathF.Sqrt(dx * dx + dy * dy) <= edge ? Color.White : Color.Clear;
    });
}
