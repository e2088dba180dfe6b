using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;

/// <summary>
/// One skill value of a player, a team or a club as a coloured disc whose ring fills in proportion to the value
/// against the maximum of its scale, with the value in the middle. Animated, the ring fills at 100 points a
/// second (a full ring in 1 s), the number bounces in and a flash runs to the ring's end.
/// </summary>
public sealed partial class CircleSkill : Component
{
    public const int SKILL_CIRCLE_MAX_VALUE_DEFAULT = 200;
    public const int SKILL_CIRCLE_MAX_TEAM_ATTACK = 400;
    public const int SKILL_CIRCLE_MAX_TEAM_MIDFIELD = 800;
    public const int SKILL_CIRCLE_MAX_TEAM_DEFENSE = 800;
    public const int SKILL_CIRCLE_MAX_TEAM_GOALKEEPER = 200;
    public const int SKILL_CIRCLE_MAX_CLUB_ATTACK = 400;
    public const int SKILL_CIRCLE_MAX_CLUB_MIDFIELD = 800;
    public const int SKILL_CIRCLE_MAX_CLUB_DEFENSE = 800;
    public const int SKILL_CIRCLE_MAX_CLUB_GOALKEEPER = 200;

    /// <summary>Largest automatic number size on the player scale.</summary>
    public const float PlayerScoreMaxSize = 30.4f;

    /// <summary>Seconds of fill per point below the maximum.</summary>
    public const float FillSecondsPerPoint = 0.01f;

    public const float FullFillSeconds = 1f;

    /// <summary>Delay before a replayed fill starts.</summary>
    public const float RestartDelay = 0.2f;

    public const float ResetSeconds = 0.1f;

    public const string NoValueText = "-";

    public SkillCircleConfig skillCircleConfig = new();

    public Image? skillCircleBody;

    public Sprite? skillCircleBodySprite;

    /// <summary>The ring: a radially filled image, 0 to 1.</summary>
    public Image skillCircleRim = null!;

    public SceneObject? dimItem;

    /// <summary>Holds the number label; it is what bounces.</summary>
    public RectTransform scoreObject = null!;

    public Label? scoreLabel;

    public float scoreScaleFactor = 1f;

    public float scoreBounceTime = 0.09f;

    public bool skillCircleAnimation = true;

    public bool enableFlash = true;

    public RectTransform? flashObject;

    public float flashTime = 0.25f;

    /// <summary>The fill the ring animates from.</summary>
    public float fillStart;

    /// <summary>A maximum of the circle's own; 1 or more replaces the scale's.</summary>
    public int public_skill_circle_max_value;

    public int SKILL_CIRCLE_MAX_VALUE = SKILL_CIRCLE_MAX_VALUE_DEFAULT;

    public float scoreValue;

    public float fillTo;

    public float fillTime;

    public float circleRadius;

    public bool shouldBeNonDominantColorLabelWhenStarted;

    /// <summary>The current <see cref="SkillCircleType"/> as a number; other screens read it.</summary>
    public int circleSkillType = 1;

    /// <summary>Set only by <see cref="SetSkillCirle"/>.</summary>
    public SkillCircleType skillCircleType;

    /// <summary>Where the layout put the circle, kept the first time a fixed set moves it.</summary>
    public Vector2? laidOutPosition;

    private float MaxValue => public_skill_circle_max_value >= 1 ? public_skill_circle_max_value : SKILL_CIRCLE_MAX_VALUE;

    protected override void OnCreate()
    {
        scoreLabel = scoreObject.Owner.GetComponent<Label>() ?? scoreObject.Owner.GetComponentInChildren<Label>(includeInactive: true);
        if (flashObject is null) return;
        if (!enableFlash)
        {
            flashObject.Owner.SetActive(false);
            scoreObject.LocalScale = Vector3.One;
            return;
        }
        flashObject.Owner.SetActive(true);
        scoreObject.LocalScale = Vector3.Zero;
        flashObject.LocalScale = Vector3.Zero;
    }

    /// <summary>Shows a value of a type on a scale, animated after a delay or at once.</summary>
    public void SetupSkillCircle(SkillCircleType circleType, float score, bool animate, SkillCircleConfig.SkillCircleType skillCircleMaxType,
        float animationDelay)
    {
        try
        {
            if (skillCircleMaxType == SkillCircleConfig.SkillCircleType.PLAYER && scoreLabel is not null) scoreLabel.MaxSize = PlayerScoreMaxSize;
            if (Owner.IsDestroyed) return;
            // A set-up starts over: what still runs of the last one would overwrite it.
            CancelTweens();
            SKILL_CIRCLE_MAX_VALUE = GetCurrentMaxValue(circleType, skillCircleMaxType);
            scoreValue = score;
            circleSkillType = (int)circleType;
            AssignColors(false);
            if (animate)
            {
                skillCircleRim.FillAmount = 0f;
                PrepareAnimations(animationDelay);
                return;
            }
            fillTo = score / MaxValue;
            SkillLevelValue(fillTo);
            ScoreBounce();
        }
        catch (Exception)
        {
            // A circle whose objects are gone shows nothing.
        }
    }

    /// <summary>Replays the fill of the value the circle holds, on a scale.</summary>
    public void StartCircles(SkillCircleConfig.SkillCircleType skillCircleMaxType, bool isDominant)
    {
        CancelTweens();
        SKILL_CIRCLE_MAX_VALUE = GetCurrentMaxValue((SkillCircleType)circleSkillType, skillCircleMaxType);
        AssignColors(isDominant);
        Replay();
    }

    /// <summary>Replays the fill without touching the maximum or the colours.</summary>
    public void StartCirclesNoColors(bool startNonDominant)
    {
        shouldBeNonDominantColorLabelWhenStarted = startNonDominant;
        CancelTweens();
        Replay();
    }

    /// <summary>The number in the dominant or the non-dominant colour; non-dominant also dims the circle.</summary>
    public void SetColors(bool isDominatingStat)
    {
        scoreLabel = scoreObject.Owner.GetComponent<Label>() ?? scoreLabel;
        if (scoreLabel is null) return;
        if (isDominatingStat)
        {
            scoreLabel.Color = skillCircleConfig.skillCircleTextLabelDominant;
            return;
        }
        scoreLabel.Color = skillCircleConfig.skillCircleTextLabelNonDominant;
        dimItem?.SetActive(true);
    }

    /// <summary>Disc and ring in the colour of the circle's type.</summary>
    public void AssignColors(bool isDominant)
    {
        try
        {
            if (AreaColour((SkillCircleType)circleSkillType) is not { } colour) return;
            if (skillCircleBody is not null) skillCircleBody.Color = colour;
            skillCircleRim.Color = colour;
            dimItem?.SetActive(false);
            if (isDominant && scoreLabel is not null) scoreLabel.Color = skillCircleConfig.skillCircleTextLabelDominant;
        }
        catch (Exception)
        {
            // Colours of a circle being torn down do not matter.
        }
    }

    /// <summary>An empty circle: no fill, a grey disc, and "-" when there is no value at all.</summary>
    public void BlankCircles(bool nilValue)
    {
        scoreObject.LocalScale = Vector3.One;
        if (nilValue && scoreLabel is not null) scoreLabel.Text = NoValueText;
        if (skillCircleBody is not null) skillCircleBody.Color = skillCircleConfig.skillCircleBodyColorNonDominating;
        skillCircleRim.FillAmount = 0f;
        if (scoreLabel is not null) scoreLabel.Color = skillCircleConfig.skillCircleTextLabelNonDominant;
        dimItem?.SetActive(false);
    }

    /// <summary>Empties the ring quickly and drops the delayed number bounce.</summary>
    public void Reset()
    {
        Tweens.Kill(this);
        FillTween(fillStart, 0f, ResetSeconds);
    }

    public void ActivateRim()
    {
        skillCircleRim.Owner.SetActive(true);
        FillTween(skillCircleRim.FillAmount, 0f, 0.0001f);
        flashObject?.Owner.SetActive(true);
    }

    public void DeactivateRim()
    {
        skillCircleRim.Owner.SetActive(false);
        flashObject?.Owner.SetActive(false);
    }

    public void CancelTweens()
    {
        Tweens.Kill(skillCircleRim);
        Tweens.Kill(scoreObject);
        if (flashObject is not null) Tweens.Kill(flashObject);
        Tweens.Kill(this);
    }

    /// <summary>The ring's fill, at most full.</summary>
    public void SkillLevelValue(float value) => skillCircleRim.FillAmount = Math.Min(value, 1f);

    public void ScoreBounce()
    {
        if (scoreLabel is not null)
        {
            if (scoreValue != 0)
            {
                scoreLabel.Text = ((int)scoreValue).ToString(CultureInfo.InvariantCulture);
                scoreLabel.Color = skillCircleConfig.skillCircleTextLabelDominant;
            }
            else
            {
                scoreLabel.Text = NoValueText;
                scoreLabel.Color = skillCircleConfig.skillCircleTextLabelNonDominant;
            }
            if (shouldBeNonDominantColorLabelWhenStarted)
            {
                shouldBeNonDominantColorLabelWhenStarted = false;
                scoreLabel.Color = skillCircleConfig.skillCircleTextLabelNonDominant;
            }
        }
        if (enableFlash) scoreObject.TweenScale(scoreScaleFactor, scoreBounceTime).SetEase(Ease.OutExpo).SetTarget(scoreObject);
    }

    /// <summary>At the end of the fill a flash shows where the ring stops.</summary>
    public void FlashEffect()
    {
        if (scoreValue <= 0) return;
        CircleRadiusCalculator();
        var centre = skillCircleBody is not null
            ? new Vector2(skillCircleBody.Transform.LocalPosition.X, skillCircleBody.Transform.LocalPosition.Y)
            : Vector2.Zero;
        if (flashObject is null) return;
        var end = fillTo == 1f ? new Vector2(0, circleRadius) : CircleFillPosition(centre, circleRadius);
        flashObject.LocalPosition = new Vector3(end, 0);
        flashObject.TweenScale(Vector3.One, flashTime).SetLoops(2, LoopType.Yoyo).SetTarget(flashObject);
    }

    /// <summary>Works out the fill and its length from the value, then fills after the delay and bounces the number in.</summary>
    public void PrepareAnimations(float delay)
    {
        if (scoreValue >= MaxValue)
        {
            fillTo = 1f;
            fillTime = FullFillSeconds;
        }
        else
        {
            fillTime = scoreValue * FillSecondsPerPoint;
            fillTo = scoreValue / MaxValue;
        }
        if (!skillCircleAnimation) fillTime = 0f;
        FillTween(fillStart, fillTo, fillTime).SetDelay(delay).OnComplete(FlashEffect);
        Tweens.DelayedCall(delay, ScoreBounce).SetId(this);
    }

    /// <summary>The ring's maximum for a type on a scale; any other pair keeps the current one.</summary>
    public int GetCurrentMaxValue(SkillCircleType skillType, SkillCircleConfig.SkillCircleType skillCircleMaxType) =>
        (skillCircleMaxType, skillType) switch
        {
            (SkillCircleConfig.SkillCircleType.PLAYER, >= SkillCircleType.ATTACK and <= SkillCircleType.GOAKEEPER) => SKILL_CIRCLE_MAX_VALUE_DEFAULT,
            (SkillCircleConfig.SkillCircleType.CLUB, SkillCircleType.ATTACK) => SKILL_CIRCLE_MAX_CLUB_ATTACK,
            (SkillCircleConfig.SkillCircleType.CLUB, SkillCircleType.MIDFIELD) => SKILL_CIRCLE_MAX_CLUB_MIDFIELD,
            (SkillCircleConfig.SkillCircleType.CLUB, SkillCircleType.DEFENSE) => SKILL_CIRCLE_MAX_CLUB_DEFENSE,
            (SkillCircleConfig.SkillCircleType.CLUB, SkillCircleType.GOAKEEPER) => SKILL_CIRCLE_MAX_CLUB_GOALKEEPER,
            (SkillCircleConfig.SkillCircleType.TEAM, SkillCircleType.ATTACK) => SKILL_CIRCLE_MAX_TEAM_ATTACK,
            (SkillCircleConfig.SkillCircleType.TEAM, SkillCircleType.MIDFIELD) => SKILL_CIRCLE_MAX_TEAM_MIDFIELD,
            (SkillCircleConfig.SkillCircleType.TEAM, SkillCircleType.DEFENSE) => SKILL_CIRCLE_MAX_TEAM_DEFENSE,
            (SkillCircleConfig.SkillCircleType.TEAM, SkillCircleType.GOAKEEPER) => SKILL_CIRCLE_MAX_TEAM_GOALKEEPER,
            _ => SKILL_CIRCLE_MAX_VALUE,
        };

    public void CircleRadiusCalculator() => circleRadius = (skillCircleBody?.RectTransform.Size.X ?? 0f) / 2f;

    /// <summary>The end of the fill on the rim, clockwise from the top.</summary>
    public Vector2 CircleFillPosition(Vector2 center, float radius)
    {
        var angle = scoreValue / MaxValue * MathF.Tau;
        return new Vector2(center.X + radius * MathF.Sin(angle), center.Y + radius * MathF.Cos(angle));
    }

    /// <summary>One circle for the player's strongest area, at once.</summary>
    public void SetSkillCirle(Kelvo.Player player)
    {
        var sums = player.skillSum ?? new Kelvo.Player.SkillSum();
        (SkillCircleType type, int value) = player.isGoalkeeper
            ? (SkillCircleType.GOAKEEPER, sums.goalkeeper)
            : sums.attack >= sums.midfield && sums.attack > sums.defense ? (SkillCircleType.ATTACK, sums.attack)
            : sums.midfield > sums.attack && sums.midfield >= sums.defense ? (SkillCircleType.MIDFIELD, sums.midfield)
            : (SkillCircleType.DEFENSE, sums.defense);
        skillCircleType = type;
        SetupSkillCircle(type, value, false, SkillCircleConfig.SkillCircleType.PLAYER, 0f);
    }

    private Color? AreaColour(SkillCircleType type) => type switch
    {
        SkillCircleType.ATTACK => skillCircleConfig.attackColor,
        SkillCircleType.MIDFIELD => skillCircleConfig.midfieldColor,
        SkillCircleType.DEFENSE => skillCircleConfig.defenceColor,
        SkillCircleType.GOAKEEPER => skillCircleConfig.goalkeeperColor,
        _ => null,
    };

    private void Replay()
    {
        PrepareAnimations(skillCircleAnimation ? RestartDelay : 0f);
        if (enableFlash && flashObject is not null)
        {
            scoreObject.LocalScale = Vector3.Zero;
            flashObject.LocalScale = Vector3.Zero;
        }
        else
        {
            scoreObject.LocalScale = Vector3.One;
        }
    }

    private Tweener<float> FillTween(float from, float to, float seconds) =>
        Tweens.To(() => skillCircleRim.FillAmount, SkillLevelValue, to, seconds).From(from).SetEase(Ease.InOutQuad).SetTarget(skillCircleRim);
}
