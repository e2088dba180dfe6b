/*
 * Fills one effect card from a match player and films a 3D model for it. GenerateCard is the entry
 * point: it has SetPlayerAnimation create the model and its picture, writes the texts, applies
 * rarity and skill circles, then places the camera and tilts the card. The anchors, labels,
 * materials and camera declared with null! must be assigned before that call. The render texture
 * and the tween handle live in fields so that OnDestroy can let go of them.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Kelvo;

/// <summary>
/// The tilted player card of an effect pop-up: name, flag, age, rarity and skill circles on a foiled frame,
/// and the player himself, a 3D footballer filmed on a stage of his own into a picture on the card.
/// </summary>
public partial class MatchEffectAnimatedPlayerCard : Component
{
    public const float CARD_ROTATION_ANGLE = 20f;
    public const int ModelLayer = 14;
    public const int ModelTextureSize = 512;
    public const string ReflectColor = "_ReflectColor";

    private const string StandingPose = "FP_Pose_00";
    /// <summary>
    /// Distance of the model camera from the origin along X; a right-hand card uses +1000 and the
    /// other side -1000, which keeps the two cameras 2000 apart.
    /// </summary>
    private const float CameraStageX = 1000f;
    private const float ModelTurn = 178.2f;
    private const float SettleSeconds = 1.5f;
    /// <summary>
    /// Upper bounds, exclusive, for choosing the rarity label: 0 and 1 use the low one, 2 to 4 the
    /// middle one, 5 and 6 the high one.
    /// </summary>
    private const int LowRarityBelow = 2;
    private const int MidRarityBelow = 5;
    private const int HighestRarity = 6;

    /// <summary>
    /// Indexed by rarity, so the order matters and the last index must stay equal to HighestRarity.
    /// </summary>
    private static readonly string[] RarityTerms =
    [
        "Players/Rarity/Common", "Players/Rarity/Uncommon", "Players/Rarity/Rare", "Players/Rarity/SuperRare", "Players/Rarity/Epic",
        "Players/Rarity/Legendary", "Players/Rarity/Mythical",
    ];

    private static readonly (string State, int Frame)[] YellowCardPoses =
    [
        ("FP_dissapointment_01", 18), ("FP_dissapointment_03", 135), ("FP_dissapointment_04", 75), ("new_Dissapointments_b03", 44),
    ];

    public Transform cardAnchor = null!;
    public Transform cardHolder = null!;
    public Material backgroundFoilMaterial = null!;
    public Material frameMaterialFront = null!;
    public Image backgroundFoilRenderer = null!;
    public RawImage frontRenderer = null!;
    public Label rarityLabelLow = null!;
    public Label rarityLabelMid = null!;
    public Label rarityLabelHigh = null!;
    public Label guiPlayerFirstNameLabel = null!;
    public Label guiPlayerSurnameLabel = null!;
    public Image guiPlayerFlag = null!;
    public Label guiPlayerAgeLabel = null!;
    public CircleSkill circleSkillHigh = null!;
    public CircleSkill circleSkillMedium = null!;
    public CircleSkill circleSkillLow = null!;
    public CircleSkill circleSkillGoalKeeper = null!;
    public CanvasGroup canvasGroup = null!;
    public Transform playerModelHolder = null!;
    public Camera playerModelCamera = null!;
    public RawImage animatedPlayerRawImage = null!;
    public string rarityNameHolder = "";

    /// <summary>
    /// Stays null when no model template is found, so callers must allow for a card without a
    /// footballer.
    /// </summary>
    public PlayerModel? playerModelScript;
    public RenderTexture? animatedRenderTexture;
    /// <summary>
    /// -1 means no tween has been started; OnDestroy kills only a handle of 0 or above.
    /// </summary>
    public int activeRotationTween = -1;

    /// <summary>
    /// Picks the yellow-card pose; assigning a seeded generator makes that choice repeatable.
    /// </summary>
    public Random random = Random.Shared;

    private float _yaw;

    /// <summary>
    /// A null player skips the model, texts, rarity and circles, but the camera and the card's tilt
    /// are still set.
    /// </summary>
    public void GenerateCard(MatchPlayer? player, MatchEffectsPresenter.Alignment alignment, PlayerAnimation playerAnimation)
    {
        if (player is not null)
        {
            SetPlayerAnimation(player, playerAnimation);
            // Names are escaped so that markup characters in them are shown as text and not read
            // as formatting.
            guiPlayerFirstNameLabel.Text = RichText.Escape(player.name?.firstName);
            guiPlayerSurnameLabel.Text = RichText.Escape(player.name?.lastName);
            // Without a configuration or a matching flag, the picture keeps the sprite it already
            // has.
            if (ConfigManager.Instance?.flagConfig.GetFlagSprite(player.country ?? "") is { } flag) guiPlayerFlag.Sprite = flag;
            guiPlayerAgeLabel.Text = player.age?.ageInYears.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "";
            ApplyRarity(player.rarity);
            SetupSkillCircles(player.skillSum);
        }
        var right = alignment == MatchEffectsPresenter.Alignment.RIGHT;
        playerModelCamera.Transform.Position = new Vector3(right ? CameraStageX : -CameraStageX, 0, 0);
        // The side decides the sign: a right-aligned card is turned +20 degrees, any other
        // alignment -20.
        var angle = right ? CARD_ROTATION_ANGLE : -CARD_ROTATION_ANGLE;
        _yaw = angle;
        cardAnchor.LocalRotation = Yaw(angle);
        playerModelHolder.LocalRotation = Yaw(ModelTurn);
        activeRotationTween = Tweens.To(() => _yaw, yaw =>
            {
                _yaw = yaw;
                cardAnchor.LocalRotation = Yaw(yaw);
            }, angle, SettleSeconds)
            .SetEase(Ease.OutQuad).SetTarget(cardAnchor).Handle;
    }

    /// <summary>The footballer on layer 14, filmed into a temporary 512 picture, in the pose of the effect.</summary>
    public void SetPlayerAnimation(MatchPlayer? player, PlayerAnimation playerAnimation)
    {
        // The configured model comes first, then the template registered under the path; with
        // neither, the method ends before a picture is made or the camera is enabled.
        if ((ConfigManager.Instance?.prefabConfig.playerModel ?? Templates.Find(PlayerModelTemplate.Path)) is not { } template) return;
        var model = Templates.Instantiate(template, playerModelHolder.Owner);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        // The whole model goes on the one layer the camera's culling mask admits; changing either
        // without the other would leave the footballer out of the picture.
        model.SetLayerRecursively(ModelLayer);
        playerModelScript = model.GetComponent<PlayerModel>();
        if (player is not null) playerModelScript?.SetPlayer(player, PlayerModel.ViewModes.FULL, null, 0f);
        animatedRenderTexture = new RenderTexture(ModelTextureSize, ModelTextureSize, 16);
        playerModelCamera.TargetTexture = animatedRenderTexture;
        playerModelCamera.CullingMask = LayerMask.Of(ModelLayer);
        playerModelCamera.Enabled = true;
        animatedPlayerRawImage.Texture = animatedRenderTexture.Texture;
        animatedPlayerRawImage.Owner.SetActive(true);
        if (playerAnimation == PlayerAnimation.NO_ANIMATION)
        {
            playerModelScript?.PlayerPoseFreezeAtTime(StandingPose, 0f);
            return;
        }
        // Each pose is an animation state and the key frame to start from. A red card has no case
        // of its own and takes the default.
        var (state, frame) = playerAnimation switch
        {
            PlayerAnimation.GOAL => ("FP_presentation_02", 35),
            PlayerAnimation.PENALTY_MISS => ("new_Dissapointments_b01", 6),
            PlayerAnimation.YELLOW_CARD => YellowCardPoses[random.Next(YellowCardPoses.Length)],
            _ => ("FP_dissapointment_02", 88),
        };
        playerModelScript?.PlayAnimationStateFromKeyFrame(state, frame);
    }

    public void ApplyRarity(int valueRarity)
    {
        // Values outside 0 to 6 are clamped, so 9 becomes 6. If the configuration holds fewer
        // tiers than that, the method returns and the card's look is unchanged.
        var rarity = Math.Clamp(valueRarity, 0, HighestRarity);
        var tiers = ConfigManager.Instance?.playerCardConfig.playerCardRarityTier ?? DataAssets.Load<PlayerCardConfig>().playerCardRarityTier;
        if (rarity >= tiers.Length) return;
        var tier = tiers[rarity];
        var label = rarity < LowRarityBelow ? rarityLabelLow : rarity < MidRarityBelow ? rarityLabelMid : rarityLabelHigh;
        foreach (var each in (Label[])[rarityLabelLow, rarityLabelMid, rarityLabelHigh]) each.Owner.SetActive(each == label);
        label.Text = KelvoHelper.GetPlayerRarityName(rarity);
        label.Color = tier.tierNameColor;
        // The tier's frame goes on the base material before the front material is made from it
        // below; the reflection strengths are set only on the new materials.
        frameMaterialFront.MainTexture = tier.frontFrame;
        frontRenderer.Texture = tier.frontFrame;
        var foil = new Material(backgroundFoilMaterial);
        foil.SetColor(ReflectColor, Grey(tier.backgroundFoilStrengthTier));
        var front = new Material(frameMaterialFront);
        front.SetColor(ReflectColor, Grey(tier.frameFoilStrengthTier));
        backgroundFoilRenderer.Material = foil;
        frontRenderer.Material = front;
    }

    /// <summary>A goalkeeper shows his one circle; anyone else attack, midfield and defence.</summary>
    public void SetupSkillCircles(Player.SkillSum? skillSum)
    {
        // The order is attack, midfield, defence, goalkeeper, matching the circles passed below. A
        // nonzero goalkeeper sum decides alone: 70 gives [0, 0, 0, 70], while an outfield 40, 55,
        // 62 gives [40, 55, 62, 0].
        int[] set = skillSum is null ? [0, 0, 0, 0]
            : skillSum.goalkeeper != 0 ? [0, 0, 0, skillSum.goalkeeper]
            : [skillSum.attack, skillSum.midfield, skillSum.defense, 0];
        SkillCircleSetup.SetSkillCircles(set, circleSkillHigh, circleSkillMedium, circleSkillLow, circleSkillGoalKeeper,
            SkillCircleConfig.SkillCircleType.PLAYER, false, 0f);
    }

    /// <summary>
    /// Unlike ApplyRarity, this does not clamp: a tier outside 0 to 6 gives null.
    /// </summary>
    public static string? GetRarityString(int rarityTier) =>
        rarityTier >= 0 && rarityTier < RarityTerms.Length ? LocalizeHelper.Get(RarityTerms[rarityTier]) : null;

    protected override void OnDestroy()
    {
        // The tween is stopped first so its setter no longer turns the anchor, and the camera lets
        // go of the texture before it is released.
        if (activeRotationTween >= 0) Tweens.Kill(activeRotationTween);
        playerModelCamera.TargetTexture = null;
        animatedRenderTexture?.Release();
        animatedRenderTexture = null;
    }

    /// <summary>
    /// Turns about the vertical axis; the library expects radians, so 20 degrees becomes about
    /// 0.349.
    /// </summary>
    private static Quaternion Yaw(float degrees) => Quaternion.CreateFromYawPitchRoll(degrees * MathF.PI / 180f, 0, 0);

    /// <summary>
    /// One strength fills all three colour channels and alpha stays 1, so 0.5 gives (0.5, 0.5, 0.5,
    /// 1).
    /// </summary>
    private static Color Grey(float strength) => new(strength, strength, strength, 1f);
}
