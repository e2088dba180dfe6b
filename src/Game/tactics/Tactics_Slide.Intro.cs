/*
 * Runs the slide's entrance and the auto-fill notice. AnimationPreparation must come first: it
 * hides the groups and shifts two of them left, and IntroAnimation, called from OnData, brings
 * them back to alpha 1 and local x 0. The end of the list's slide leads on to ListArrowCheck and
 * so to the lesson's arrow. The notice moves separately between its hidden and shown x.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

public sealed partial class Tactics_Slide
{
    /// <summary>
    /// Negative is left of the resting place. The template's holders fill the slide, so x 0 is
    /// their rest.
    /// </summary>
    public const float IntroOffsetX = -100f;
    public const float IntroPause = 0.5f;
    public const float IntroSeconds = 0.5f;
    /// <summary>
    /// Counted from the end of the pause: the list starts at 0.5 + 0.3 = 0.8 s and arrives at 1.3
    /// s, while the pitch arrives at 1.0 s.
    /// </summary>
    public const float ListDelay = 0.3f;
    public const float StrengthDelay = 0.2f;
    public const float AutosetShownX = 200f;
    public const float AutosetHiddenX = 100f;

    /// <summary>Before the reply: the groups hidden, pitch and list a little to the left.</summary>
    public void AnimationPreparation()
    {
        strengthHolder.Alpha = 0f;
        fieldHolder.Alpha = 0f;
        playerListHolder.Alpha = 0f;
        // The number has its own alpha besides its holder's, so IntroAnimation must raise both or
        // it stays invisible.
        strength.Color = strength.Color.WithAlpha(0f);
        SetLocalX(fieldHolder.Transform, IntroOffsetX);
        SetLocalX(playerListHolder.Transform, IntroOffsetX);
    }

    /// <summary>After a short pause the pitch and then the list slide in and fade up; the list's arrow follows its arrival.</summary>
    public void IntroAnimation()
    {
        // The holder is already at alpha 0, so this tween changes nothing visible and serves as
        // the timer for the pause.
        strengthHolder.TweenAlpha(0f, IntroPause).SetTarget(strengthHolder).OnComplete(() =>
        {
            fieldHolder.Transform.TweenLocalPositionX(0f, IntroSeconds).SetEase(Ease.OutCirc).SetTarget(fieldHolder);
            // ListArrowCheck waits for this slide because AimLessonArrow measures the preset
            // button's position, and the pitch is at rest by then.
            playerListHolder.Transform.TweenLocalPositionX(0f, IntroSeconds).SetDelay(ListDelay).SetEase(Ease.OutCirc).SetTarget(playerListHolder)
                .OnComplete(ListArrowCheck);
            contentHolder.TweenAlpha(1f, 0.1f).SetTarget(contentHolder);
            fieldHolder.TweenAlpha(1f, IntroSeconds).SetTarget(fieldHolder);
            playerListHolder.TweenAlpha(1f, IntroSeconds).SetDelay(ListDelay).SetTarget(playerListHolder);
            strengthHolder.TweenAlpha(1f, IntroSeconds).SetDelay(StrengthDelay).SetTarget(strengthHolder);
            strength.TweenAlpha(1f, IntroSeconds).SetDelay(StrengthDelay).SetTarget(strength);
            // The arrow may still be inactive here; raising its alpha means that activating it is
            // enough to show it.
            if (tutorialArrow?.GetComponent<CanvasGroup>() is { } arrow) arrow.TweenAlpha(1f, IntroSeconds).SetDelay(StrengthDelay).SetTarget(arrow);
        });
    }

    /// <summary>The pitch's auto-fill notice slides in.</summary>
    public void AutosetImgAnimationIn()
    {
        if (autosetImg is null) return;
        autosetImg.SetActive(true);
        autosetImg.Transform.TweenLocalPositionX(AutosetShownX, 0.3f).SetEase(Ease.OutCirc).SetTarget(autosetImg);
        if (autosetImg.GetComponent<CanvasGroup>() is { } group) group.TweenAlpha(1f, 0.1f).SetTarget(autosetImg);
    }

    public void AutosetImgAnimationOut()
    {
        if (autosetImg is null) return;
        // The local copy makes the callback switch off the object that was faded, even if the
        // field changes meanwhile.
        var notice = autosetImg;
        notice.Transform.TweenLocalPositionX(AutosetHiddenX, 0.2f).SetEase(Ease.OutCirc).SetTarget(notice);
        // Switching off waits for the fade to end. Without a group there is nothing to fade, so
        // the notice goes at once.
        if (notice.GetComponent<CanvasGroup>() is { } group) group.TweenAlpha(0f, 0.2f).SetTarget(notice).OnComplete(() => notice.SetActive(false));
        else notice.SetActive(false);
    }

    private static void SetLocalX(Transform transform, float x) => transform.LocalPosition = transform.LocalPosition with { X = x };
}
