using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>Shared animations: a button's press, a panel's fade in and out, and a flash that pops an object up and fades it away.</summary>
public static class LeanTweenHelper
{
    private const float FadeSeconds = 0.3f;
    private const float PopSeconds = 0.2f;
    private const float ShrinkSeconds = 0.6f;
    private const float FadeAwaySeconds = 0.7f;

    /// <summary>Scales the object to 0.9 while pressed and back when released.</summary>
    public static void ButtonInteractTween(SceneObject? buttonObject, bool pressDown) => KelvoHelper.ButtonInteractTween(buttonObject, pressDown);

    public static void FadeInContent(CanvasGroup? canvasGroup) => FadeInContent(canvasGroup, null);

    /// <summary>Fades the group in from nothing.</summary>
    public static void FadeInContent(CanvasGroup? canvasGroup, Action? OnComplete)
    {
        if (canvasGroup is null) return;
        canvasGroup.Alpha = 0f;
        Fade(canvasGroup, 1f, Ease.InQuad, OnComplete);
    }

    public static void FadeOutContent(CanvasGroup? canvasGroup) => FadeOutContent(canvasGroup, null);

    /// <summary>Fades the group out from where it is.</summary>
    public static void FadeOutContent(CanvasGroup? canvasGroup, Action? OnComplete)
    {
        if (canvasGroup is null) return;
        Fade(canvasGroup, 0f, Ease.OutQuad, OnComplete);
    }

    /// <summary>
    /// Pops the object up from nothing to <paramref name="toScale"/>, holds it for <paramref name="delayBeforeFadeOut"/>
    /// seconds, then shrinks and fades it away and switches it off. A flash started again restarts; one whose object
    /// was switched off meanwhile stops.
    /// </summary>
    public static void FlashEffect(CanvasGroup cg, float toScale, float delayBeforeFadeOut = 0f)
    {
        var obj = cg.Owner;
        Tweens.Kill(obj);
        obj.SetActive(true);
        obj.Transform.LocalScale = Vector3.Zero;
        cg.Alpha = 1f;
        obj.Transform.TweenScale(new Vector3(toScale, toScale, 1f), PopSeconds).SetEase(Ease.InExpo).OnComplete(() =>
        {
            if (!IsShown(obj)) return;
            Tweens.DelayedCall(delayBeforeFadeOut, () =>
            {
                if (!IsShown(obj)) return;
                obj.Transform.TweenScale(0f, ShrinkSeconds).SetEase(Ease.InQuad);
                cg.TweenAlpha(0f, FadeAwaySeconds).SetEase(Ease.OutQuad).OnComplete(() =>
                {
                    if (!obj.IsDestroyed) obj.SetActive(false);
                });
            }).SetTarget(cg);
        });
    }

    private static void Fade(CanvasGroup group, float to, Ease ease, Action? onComplete)
    {
        var fade = group.TweenAlpha(to, FadeSeconds).SetEase(ease);
        if (onComplete is not null) fade.OnComplete(onComplete);
    }

    private static bool IsShown(SceneObject obj) => obj is { IsDestroyed: false, IsDestroying: false, ActiveSelf: true };
}
