using System.Numerics;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Area = CircleSkill.SkillCircleType;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>
/// The widget inside a position box of any pitch: the player's photo, last name, the skill circle of his
/// position's line, his one most serious status mark and the top-player star.
/// </summary>
public sealed class TacticsPlayerBox : Component
{
    public const float SubbedOutAlpha = 0.6f;
    public const float ScoreMaxSize = 35f;
    public const float BenchQualityScale = 1.18f;
    public const float BenchQualityY = 35f;

    /// <summary>Where the name sits on a bench box of the transfer suggestion page.</summary>
    public const float SuggestionPageBenchNameX = -10f;

    public CircleSkill skillCircle = null!;

    public Label text_Name = null!;

    public MatchPlayer? player;

    public PhotoShootRequester playerPicture = null!;

    public SceneObject bloodAndGore = null!;

    public SceneObject injuryIcon = null!;

    public SceneObject redCardIcon = null!;

    public SceneObject yellowCardIcon = null!;

    /// <summary>Holds the skill circle; the bench layout enlarges and lifts it.</summary>
    public RectTransform qualityScaler = null!;

    public SceneObject starPlayerStar = null!;

    public RectTransform flashSpawnEffect = null!;

    public CanvasGroup flashSpawnGroup = null!;

    /// <summary>The skill circle's number.</summary>
    public Label scoreText = null!;

    /// <summary>The whole widget's alpha, lowered for a substituted player.</summary>
    public CanvasGroup canvasGroup = null!;

    /// <summary>Shows the player; in a live match his injury and card marks stay hidden.</summary>
    public void SetPlayerBox(MatchPlayer mPlayer, bool liveMatch)
    {
        bloodAndGore.SetActive(false);
        injuryIcon.SetActive(false);
        redCardIcon.SetActive(false);
        yellowCardIcon.SetActive(false);
        player = mPlayer;
        text_Name.Text = RichText.Escape(mPlayer.name?.lastName);
        playerPicture.SetTexture(mPlayer, true);

        var sums = mPlayer.skillSum ?? new Player.SkillSum();
        var (area, value, benchNameX) = Circle(mPlayer.fieldPositionEnum, sums);
        skillCircle.SetupSkillCircle(area, value, false, SkillCircleConfig.SkillCircleType.PLAYER, 0f);
        if (benchNameX is { } nameX) BenchLayout(nameX);

        if (!liveMatch && mPlayer.status is { } status)
        {
            if (status.injury >= 1) Show(bloodAndGore, injuryIcon);
            else if (status.red >= 1) Show(bloodAndGore, redCardIcon);
            else if (status.yellow >= 1) yellowCardIcon.SetActive(true);
        }
        canvasGroup.Alpha = mPlayer.subbedOut ? SubbedOutAlpha : 1f;
        scoreText.MaxSize = ScoreMaxSize;
    }

    /// <summary>Marks a top player; the star takes the injury mark's place.</summary>
    public void ActivateStar()
    {
        starPlayerStar.SetActive(true);
        injuryIcon.SetActive(false);
    }

    public void DeactivateStar() => starPlayerStar.SetActive(false);

    /// <summary>The match intro shows names and photos only.</summary>
    public void DisableForNextMatch()
    {
        skillCircle.Owner.SetActive(false);
        redCardIcon.SetActive(false);
        yellowCardIcon.SetActive(false);
    }

    public void DisableInjuriesAndCards()
    {
        injuryIcon.SetActive(false);
        redCardIcon.SetActive(false);
        yellowCardIcon.SetActive(false);
        bloodAndGore.SetActive(false);
    }

    /// <summary>The flash of a box coming onto the pre-match pitch: it turns and swells in, then fades.</summary>
    public void PreMatchSpawnEffect()
    {
        Tweens.DelayedCall(0.1f, () =>
        {
            flashSpawnEffect.TweenLocalRotation(new Vector3(0, 0, 300), 3f).SetTarget(flashSpawnEffect);
            flashSpawnEffect.TweenScale(new Vector3(1.1f, 1.1f, 0), 0.3f).SetEase(Ease.Punch).SetTarget(flashSpawnEffect);
            flashSpawnGroup.TweenAlpha(1f, 0.1f).SetEase(Ease.InCubic).SetTarget(flashSpawnGroup);
        }).SetId(this);
        Tweens.DelayedCall(0.5f, () => flashSpawnGroup.TweenAlpha(0f, 0.2f).SetEase(Ease.OutCubic).SetTarget(flashSpawnGroup)).SetId(this);
    }

    protected override void OnDestroy() => Tweens.Kill(this);

    /// <summary>The circle a position shows, and on the bench the name's place.</summary>
    private static (Area Area, int Value, float? BenchNameX) Circle(Position position, Player.SkillSum sums) => position switch
    {
        Position.GK => (Area.GOAKEEPER, sums.goalkeeper, null),
        >= Position.DL and <= Position.DR => (Area.DEFENSE, sums.defense, null),
        Position.FCL or Position.FC or Position.FCR => (Area.ATTACK, sums.attack, null),
        Position.SUB1 => (Area.GOAKEEPER, sums.goalkeeper, 15f),
        Position.SUB2 => (Area.DEFENSE, sums.defense, 20f),
        Position.SUB3 => (Area.MIDFIELD, sums.midfield, 20f),
        Position.SUB4 => (Area.MIDFIELD, sums.midfield, 19f),
        Position.SUB5 => (Area.ATTACK, sums.attack, 18f),
        _ => (Area.MIDFIELD, sums.midfield, null),
    };

    private void BenchLayout(float nameX)
    {
        if (PageManager.IsInstantiated && PageManager.Instance.CurrentPageState == PageState.Page_TransferSelectSuggestedPlayer)
            nameX = SuggestionPageBenchNameX;
        var name = text_Name.Transform.LocalPosition;
        text_Name.Transform.LocalPosition = name with { X = nameX };
        qualityScaler.LocalScale = new Vector3(BenchQualityScale);
        qualityScaler.LocalPosition = qualityScaler.LocalPosition with { Y = BenchQualityY };
    }

    private static void Show(SceneObject first, SceneObject second)
    {
        first.SetActive(true);
        second.SetActive(true);
    }
}
