using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// The flex effect on a highlighted card: a flexing figure rises and fades over a light cone, the player's
/// improvement bounces, two bursts play, and experience sprites burst out and fly into the card's top circle.
/// It plays once; the figure is gone 2.65 s after the start and the last sprite 4.5 s after it at the latest.
/// </summary>
public sealed class TrainingFlex : Component
{
    /// <summary>The figure's scale on a card.</summary>
    public const float FigureScale = 15f;

    public Template particle01 = null!, particle02 = null!;

    /// <summary>Where the experience sprites fly; the overlay puts it on the card's top circle.</summary>
    public Transform particleDestination = null!;

    public readonly List<Template> experienceSprites = [];

    public CanvasGroup cone = null!;
    public CanvasGroup personCanvas = null!;
    public FlexFigure personAnimator = null!;
    public Label trainingLabel = null!;

    public void StartFlex()
    {
        cone.Alpha = 0f;
        personCanvas.Alpha = 0f;
        CallAfter(0.25f, StartAnimation);
    }

    private void StartAnimation()
    {
        personAnimator.Enabled = true;
        personCanvas.Transform.TweenLocalPositionY(1.5f, 0.5f);
        personCanvas.TweenAlpha(1f, 1f);
        personCanvas.TweenAlpha(0f, 0.2f).SetDelay(2.2f);
        cone.Transform.TweenLocalPositionY(-0.23f, 2.5f);
        cone.TweenAlpha(1f, 0.7f).SetDelay(0.3f).OnComplete(TextBounce);
        cone.TweenAlpha(0f, 0.2f).SetDelay(1.8f);
        if (ConfigManager.Instance is { } holder) holder.soundConfig.trainingFlexmanAppears.Play();
        CallAfter(1f, () =>
        {
            foreach (var burst in new[] { particle01, particle02 })
            {
                var played = Templates.Instantiate(burst, Owner);
                played.Transform.LocalPosition = Vector3.Zero;
                played.GetComponent<ConfettiController>()?.StartEmission();
            }
            CallAfter(1.2f, SpawnExperience);
        });
    }

    private void TextBounce() => trainingLabel.Transform.TweenScale(1.2f, 0.2f).SetEase(Ease.OutBack);

    private void SpawnExperience()
    {
        var random = Random.Shared;
        foreach (var template in experienceSprites)
        {
            var s = Between(random, 0.1f, 0.4f);
            var t = Between(random, 0.5f, 1.5f);
            var x = Between(random, -100f, 100f);
            var y = Between(random, -100f, 100f);
            var sprite = Templates.Instantiate(template, Owner);
            var place = sprite.Transform;
            place.LocalPosition = Vector3.Zero;
            place.LocalScale = Vector3.Zero;
            place.TweenScale(new Vector3(s, s, 0f), 0.2f);
            place.TweenLocalPosition(new Vector3(x, y, 0f), 0.25f).SetEase(Ease.OutCirc);
            place.TweenLocalPosition(particleDestination.LocalPosition, t).SetDelay(0.55f).SetEase(Ease.OutExpo);
            place.TweenScale(Vector3.Zero, 0.4f).SetDelay(0.8f).SetEase(Ease.OutExpo);
        }
    }

    private static float Between(Random random, float from, float to) => from + random.NextSingle() * (to - from);
}
