using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of both reward dialogs over a dimmed screen: the confetti layer, the picture of the 3D chest stage (its
/// camera and the holder with the seven coin and star targets round the reward, kept far off), the header, the label
/// under the reward, the card back between two turning glows, the rarity ladder beside the card and the continue button.
/// </summary>
public static class RewardRevealTemplate
{
    public const string RewardsPath = ModalConfig.TemplateFolder + "Rewards_ModalContent";
    public const string AchievementGiftPath = ModalConfig.TemplateFolder + "AchievementGift_ModalContent";

    /// <summary>Where the small objects end and how large, round the reward.</summary>
    public static readonly (Vector3 Position, float Scale)[] TargetMarks =
    [
        (new(-330f, 260f, -250f), 70f), (new(300f, 300f, -250f), 60f), (new(-380f, -10f, -250f), 55f), (new(390f, 40f, -250f), 75f),
        (new(-250f, -240f, -250f), 60f), (new(260f, -220f, -250f), 65f), (new(20f, 380f, -250f), 50f),
    ];

    /// <summary>The stage's picture covers the dialog; its texture has the same shape, as many pixels high as the screen.</summary>
    public const float StageWidth = 1080f;
    public const float StageHeight = 1920f;

    public static int StageTextureHeight => Math.Clamp(Engine.Device.ScreenInfo.Height, 480, (int)StageHeight);

    public static int StageTextureWidth => (int)MathF.Round(StageTextureHeight * StageWidth / StageHeight);

    // Seen from this far at this angle, the stage's plane at depth 0 shows at the dialog's own scale.
    private const float StageFieldOfView = 40f;
    private static readonly float StageDistance = StageHeight / 2f / MathF.Tan(StageFieldOfView * MathF.PI / 360f);

    private const float ButtonWidth = 460f;
    private const float ButtonHeight = 140f;

    [Template(RewardsPath, RootTransform = typeof(RectTransform))]
    [Template(AchievementGiftPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        RewardRevealContent content = root.Name == "AchievementGift_ModalContent"
            ? root.AddComponent<AchievementGift_ModalContent>()
            : root.AddComponent<Rewards_ModalContent>();
        Wire(content);
        var node = UiNode.Of(root).Fill().Image(GeneratedSprites.White, palette["BGDark"].WithAlpha(0.85f));
        node.Child("Confetti", c => content.confettiHolder = c.Fill().Object);
        node.Child("Stage", picture => picture.Anchor(Anchor.Center).Size(StageWidth, StageHeight).With<RawImage>(raw =>
        {
            content.stagePicture = raw;
            raw.Enabled = false;
        }).With<RewardStageTaps>(taps =>
        {
            taps.picture = picture.Rect;
            content.stageTaps = taps;
        }));
        (content.chestCamera, content.chestStage) = ModelStageNode.Build(root, StageFieldOfView, 0f, StageDistance);
        content.chestCamera.NearClip = StageDistance / 10f;
        content.chestCamera.FarClip = StageDistance * 2f;
        content.stageTaps.stageCamera = content.chestCamera;
        content.animTargets = TargetMarks.Select((mark, i) =>
        {
            var target = new SceneObject("Target" + (i + 1), content.chestStage.Owner).Transform;
            target.LocalPosition = mark.Position;
            target.LocalScale = new Vector3(mark.Scale);
            return target;
        }).ToArray();
        node.Text("Header", "", TextRole.Title, t => t.Anchor(Anchor.Center).Size(900, 140).At(0, 520).Label(l =>
        {
            LabelAlignment.Centre(l);
            l.Color = palette.TextPrimary;
            content.headerLabel = l;
        }));
        node.Text("RewardLabel", "", TextRole.Title, t => t.Anchor(Anchor.Center).Size(900, 120).At(0, -260).Label(l =>
        {
            LabelAlignment.Centre(l);
            l.Color = palette.TextPrimary;
            content.rewardLabel = l;
        }));
        var card = RewardCardRevealNode.Build(node);
        (content.cardGlow1, content.cardGlow2, content.cardBackside, content.rarityHolder, content.rarityYouth) =
            (card.Glow1, card.Glow2, card.CardBack, card.RarityHolder, card.Rarity);
        node.Child("Continue", c => MainButtonNode.Build(c.Anchor(Anchor.Bottom).Size(ButtonWidth, ButtonHeight).At(0, 160), "",
            MainButton.ButtonColors.Green, button => content.continueBtn = button));
    }

    private static void Wire(RewardRevealContent content)
    {
        content.giftPrefabs = Enumerable.Range(1, RarityYouthTemplate.Rarities).Select(r => Templates.Find(RewardPiecesTemplate.ChestPrefix + r)!).ToArray();
        content.rewardCoin = Templates.Find(RewardPiecesTemplate.Coin);
        content.rewardPro = Templates.Find(RewardPiecesTemplate.Pro);
        content.rewardTrainingCamp1 = Templates.Find(RewardPiecesTemplate.CampPrefix + 1);
        content.rewardTrainingCamp2 = Templates.Find(RewardPiecesTemplate.CampPrefix + 2);
        content.rewardTrainingCamp3 = Templates.Find(RewardPiecesTemplate.CampPrefix + 3);
        content.rewardStaffBooster = Templates.Find(RewardPiecesTemplate.StaffBooster);
        content.rewardStars = Templates.Find(RewardPiecesTemplate.Star);
        content.starShinePrefab = Templates.Find(RewardPiecesTemplate.StarShine);
        content.flashParticle = Templates.Find(RewardPiecesTemplate.Flash);
        content.boosterPackPrefab = Templates.Find(BoosterPackControllerTemplate.Path);
        if (content is AchievementGift_ModalContent gift) gift.rewardXP = Templates.Find(RewardPiecesTemplate.Unknown);
    }
}
