/*
 * Runs two independent sets of endless tweens, both started from OnStart. The flare cycle restarts
 * itself through a completion callback, while the figures' sway repeats through the tween's own
 * loop setting. The scene objects are public fields that must be assigned before OnStart, and the
 * two tables pair with them by position.
 */
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using System.Numerics;

/// <summary>The next-match background: four light flares turning and fading in an endless cycle, and six swaying figures.</summary>
public sealed class NextMatchEffects : Component
{
    /// <summary>
    /// Rows follow flare1 to flare4. The first flare waits 0.3 s and then takes 1.5 s to appear, so
    /// it is fully lit at 1.8 s.
    /// </summary>
    private static readonly (float Fade, float Delay, float Turn)[] Flares = [(1.5f, 0.3f, 500f), (1.3f, 0.1f, 400f), (1.4f, 0.2f, 450f), (1.8f, 0.5f, 540f)];
    private static readonly (float X, float Seconds)[] Sways = [(-195f, 9.5f), (-125f, 9f), (-55f, 7f), (95f, 7f), (155f, 8f), (205f, 9f)];

    public const float TurnSeconds = 10f;
    public const float FadeOutSeconds = 0.5f;
    /// <summary>
    /// The fade-out ends at 9.5 + 0.5 = 10 s, together with the turn; change these three constants
    /// as a set.
    /// </summary>
    public const float FadeOutAfter = 9.5f;

    public SceneObject flare1 = null!, flare2 = null!, flare3 = null!, flare4 = null!;
    public SceneObject playerHome1 = null!, playerHome2 = null!, playerHome3 = null!;
    public SceneObject playerAway1 = null!, playerAway2 = null!, playerAway3 = null!;
    public SceneObject? players;

    protected override void OnStart()
    {
        LoopingAnmimation();
        PlayerAnimations();
    }

    /// <summary>One flare cycle; the last flare's fade-out starts the next.</summary>
    public void LoopingAnmimation()
    {
        SceneObject[] flares = [flare1, flare2, flare3, flare4];
        for (var i = 0; i < flares.Length; i++)
        {
            var flare = flares[i];
            var (fade, delay, turn) = Flares[i];
            // A new cycle jumps back to zero rotation while the flare is faded out.
            flare.Transform.LocalRotation = Quaternion.Identity;
            // The restart hangs on the last flare, so that one needs a CanvasGroup for the cycle
            // to go on.
            if (flare.GetComponent<CanvasGroup>() is not { } group) continue;
            group.TweenAlpha(1f, fade).SetEase(Ease.OutCirc).SetDelay(delay).SetTarget(flare.Transform);
            flare.Transform.TweenLocalRotation(new Vector3(0, 0, turn), TurnSeconds).SetTarget(flare.Transform);
            var fadeOut = group.TweenAlpha(0f, FadeOutSeconds).SetDelay(FadeOutAfter).SetTarget(flare.Transform);
            if (i == flares.Length - 1) fadeOut.OnComplete(LoopingAnmimation);
        }
    }

    public void PlayerAnimations()
    {
        SceneObject[] figures = [playerHome1, playerHome2, playerHome3, playerAway1, playerAway2, playerAway3];
        for (var i = 0; i < figures.Length; i++)
            figures[i].Transform.TweenLocalPositionX(Sways[i].X, Sways[i].Seconds).SetEase(Ease.InSine).SetLoops(-1, LoopType.Yoyo).SetTarget(figures[i].Transform);
    }
}
