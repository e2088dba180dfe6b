using Engine.Scene;
using Engine.Tweening;

namespace App.Splash;

/// <summary>The first screen the window shows while the real start-up is not there yet: the crest breathes.</summary>
public sealed class SplashScreen : Component
{
    public const string SceneName = "splash";

    public SceneObject? Crest { get; set; }

    protected override void OnStart()
    {
        if (Crest is null) return;
        Crest.Transform.TweenScale(1.06f, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }
}
