using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// The training figure over the big card's statistics: it rises and flexes in a light cone, two bursts play and
/// experience pieces fly to the attribute rows that rose and, when a quality rose, to its circle. A run lasts
/// <see cref="RunSeconds"/>; then the figure hides and destroys itself.
/// </summary>
public sealed class TrainingFlexPlayer : Component
{
    public const float RunSeconds = 4.95f;
    public const int QualityPieces = 3;

    public Template particle01 = null!, particle02 = null!;
    public SceneObject particle03 = null!;
    public Transform? particleDestination;
    public Template experienceSprite = null!;
    public CanvasGroup cone = null!, personCanvas = null!;
    public FlexFigure personAnimator = null!;
    public Label trainingLabel = null!;
    public PlayerCardController3D? thisFlexMansController;
    public readonly List<Vector3> endPositionsForSkills = [];
    public bool shouldAnimateQualities;

    /// <summary>The pieces of this run, for the checks: whether each flies to the circle, and its target.</summary>
    public readonly List<(bool ToQuality, Vector3 Target)> piecesSent = [];

    public void StartFlex(bool shouldAnimateQualitiy)
    {
        shouldAnimateQualities = shouldAnimateQualitiy;
        particle03.SetActive(shouldAnimateQualitiy);
        cone.Alpha = 0f;
        personCanvas.Alpha = 0f;
        CallAfter(0.25f, Begin);
    }

    protected override void OnDisable()
    {
        Tweens.Kill(this);
        Owner.Destroy();
    }

    private void Begin()
    {
        personAnimator.Enabled = true;
        personCanvas.Transform.TweenLocalPositionY(1.5f, 0.5f).SetTarget(this);
        personCanvas.TweenAlpha(1f, 1f).SetTarget(this);
        personCanvas.TweenAlpha(0f, 0.2f).SetDelay(2f).SetTarget(this);
        cone.Transform.TweenLocalPositionY(-0.23f, 2.5f).SetTarget(this);
        cone.TweenAlpha(1f, 0.7f).SetDelay(0.3f).SetTarget(this)
            .OnComplete(() => trainingLabel.Transform.TweenScale(1.2f, 0.2f).SetEase(Ease.OutBack).SetTarget(this));
        cone.TweenAlpha(0f, 0.2f).SetDelay(1.8f).SetTarget(this);
        // The bursts wait as long as a start delay of 2 s would hold them.
        CallAfter(2f, () =>
        {
            foreach (var burst in new[] { particle01, particle02 })
            {
                var played = Templates.Instantiate(burst, Owner);
                played.Transform.LocalPosition = Vector3.Zero;
                played.GetComponent<ConfettiController>()?.StartEmission();
            }
        });
        CallAfter(2.2f, SendPieces);
    }

    private void SendPieces()
    {
        CallAfter(2.5f, () => Owner.SetActive(false));
        var random = Random.Shared;
        if (shouldAnimateQualities && particleDestination is not null)
            for (var i = 0; i < QualityPieces; i++) Piece(random, random.Next(-25, 25), true, particleDestination.LocalPosition);
        foreach (var target in endPositionsForSkills) Piece(random, Between(random, -25f, 25f), false, target);
    }

    private void Piece(Random random, float y, bool toQuality, Vector3 target)
    {
        piecesSent.Add((toQuality, target));
        var s = Between(random, 0.035f, 0.075f);
        var t = Between(random, 0.5f, 1.3f);
        var piece = Templates.Instantiate(experienceSprite, Owner).Transform;
        piece.LocalPosition = Vector3.Zero;
        piece.LocalScale = Vector3.Zero;
        piece.TweenScale(new Vector3(s, s, 0f), 0.2f).SetTarget(this);
        piece.TweenLocalPosition(new Vector3(Between(random, -25f, 25f), y, 0f), 0.25f).SetEase(Ease.OutCirc).SetTarget(this);
        var fly = toQuality ? piece.TweenLocalPosition(target, t) : piece.TweenPosition(target, t);
        fly.SetDelay(0.55f).SetEase(Ease.OutExpo).SetTarget(this);
        piece.TweenScale(Vector3.Zero, 0.3f).SetDelay(t).SetEase(Ease.OutExpo).SetTarget(this);
    }

    private static float Between(Random random, float low, float high) => low + (float)random.NextDouble() * (high - low);
}
