using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>A white flash that blows up and fades out each time its object is enabled, then hides itself.</summary>
public sealed class ParticleExplosionsScript : Component
{
    public SceneObject whiteFlash = null!;

    protected override void OnEnable()
    {
        var flash = whiteFlash.GetComponent<CanvasGroup>()!;
        flash.Alpha = 0f;
        flash.TweenAlpha(1f, 0.1f).SetDelay(0.1f);
        whiteFlash.Transform.TweenScale(new Vector3(20f), 0.3f);
        flash.TweenAlpha(0f, 0.05f).SetDelay(0.3f).OnComplete(FailSafe);
    }

    /// <summary>Ends the flash: transparent and switched off.</summary>
    public void FailSafe()
    {
        whiteFlash.GetComponent<CanvasGroup>()!.Alpha = 0f;
        whiteFlash.SetActive(false);
    }
}
