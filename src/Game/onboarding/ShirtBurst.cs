/*
 * Animates a shirt through three chained scale steps, each started by the completion of the one
 * before, and calls the caller's action at the end of the last.
 */
using Engine.Scene;
using Engine.Tweening;

/// <summary>The confirmed club's shirt swells, shrinks, springs out and bursts; then the caller's celebration runs.</summary>
public static class ShirtBurst
{
    public static void Play(SceneObject shirt, Action burst)
    {
        var transform = shirt.Transform;
        var sounds = ConfigManager.Instance?.soundConfig;
        // Two yoyo loops go up to 530 and back to the starting scale, 0.3 s in all; with the 0.1 s
        // and 0.25 s steps, burst runs after about 0.65 s.
        transform.TweenScale(530f, 0.15f).SetEase(Ease.OutExpo).SetLoops(2, LoopType.Yoyo).OnComplete(() =>
        {
            sounds?.teamSelectShirtWobble.Play();
            transform.TweenScale(480f, 0.1f).SetEase(Ease.OutExpo).OnComplete(() =>
                transform.TweenScale(550f, 0.25f).SetEase(Ease.OutElastic).OnComplete(() =>
                {
                    sounds?.teamSelectShritExplode.Play();
                    burst();
                }));
        });
    }
}
