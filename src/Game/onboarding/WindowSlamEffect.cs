using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// Sparks that fly off a panel slammed into place, with a white line flashing along its edge. The team selection
/// slides its panels in without it, so it plays in its scene only.
/// </summary>
public sealed class WindowSlamEffect : Component
{
    public const float MoveX = 200f;

    /// <summary>How long each spark, in order, takes to die out.</summary>
    public static readonly float[] SparkSeconds = [0.15f, 0.1f, 0.2f, 0.1f, 0.2f, 0.15f, 0.2f, 0.1f, 0.15f, 0.2f];

    public readonly List<Image> sparks = [];
    public CanvasGroup whiteLine = null!, sparkHolder = null!;

    protected override void OnEnable()
    {
        // Every slam starts from lit sparks at the edge, so the panel can slam in again.
        foreach (var spark in sparks) spark.Color = spark.Color.WithAlpha(1f);
        sparkHolder.Transform.LocalPosition = sparkHolder.Transform.LocalPosition with { X = 0f };
        sparkHolder.TweenAlpha(1f, 0.05f).SetEase(Ease.OutExpo).SetTarget(this);
        CallAfter(0.1f, InitiateCountrySparks);
        MoveSparks();
        WhiteLineFlash();
    }

    public void MoveSparks() => sparkHolder.Transform.TweenLocalPositionX(MoveX, 0.13f).SetEase(Ease.OutCubic).SetTarget(this);

    public void InitiateCountrySparks()
    {
        for (var i = 0; i < sparks.Count && i < SparkSeconds.Length; i++) sparks[i].TweenAlpha(0f, SparkSeconds[i]).SetEase(Ease.OutQuad).SetTarget(this);
    }

    public void TurnOffSparks() => sparkHolder.TweenAlpha(0f, 0.1f).SetEase(Ease.OutCubic).SetTarget(this);

    public void WhiteLineFlash()
    {
        whiteLine.TweenAlpha(0.5f, 0.1f).SetEase(Ease.OutExpo).SetTarget(this);
        whiteLine.TweenAlpha(0f, 0.1f).SetEase(Ease.OutExpo).SetDelay(0.2f).SetTarget(this);
    }
}
