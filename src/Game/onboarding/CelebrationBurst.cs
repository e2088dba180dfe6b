using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;

/// <summary>The burst over a new club's celebration: two shine bursts behind a flash that swells twice, turns and shrinks away.</summary>
public static class CelebrationBurst
{
    public static void Play(SceneObject panel, Template flashTemplate, params Template[] bursts)
    {
        foreach (var burst in bursts)
            Templates.Instantiate(burst, panel).Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        var flash = Templates.Instantiate(flashTemplate, panel);
        flash.Transform.LocalPosition = new Vector3(0f, 0f, -5f);
        flash.Transform.TweenScale(2f, 0.2f).SetLoops(2, LoopType.Yoyo).OnComplete(() =>
            flash.Transform.TweenScale(0f, 0.1f).OnComplete(flash.Destroy));
        flash.Transform.TweenLocalRotation(new Vector3(0f, 0f, 180f), 0.8f);
    }
}
