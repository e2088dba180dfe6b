using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;

/// <summary>
/// One thing that takes the negotiator's attention: while active it rocks and its glow blinks (ten seconds, then it
/// stays calm but active); a tap puts it back to rest and tells the game.
/// </summary>
public sealed class NegotationDistractionScript : Component
{
    public const int Blinks = 20;
    public const float BlinkSeconds = 0.25f, RestAlpha = 0.4f;

    public bool isDistracting;
    public Image distractionGlow = null!;

    /// <summary>What rocks while the distraction is active; the object itself when not set.</summary>
    public SceneObject? rocking;

    public Color distractingActiveColor = new(1f, 0.27f, 0f, 1f);
    public Color distractingInActiveColor = new(0f, 0.62f, 1f, 1f);
    public Tween? ownColorChanger;
    public Action? DistractionDisabled;

    private Transform Rocking => (rocking ?? Owner).Transform;

    public void ActivateDistraction()
    {
        isDistracting = true;
        SetLook(1f);
        Tweens.Kill(Rocking);
        Rocking.LocalRotation = Quaternion.Identity;
        Rocking.TweenLocalRotation(new Vector3(0f, 0f, 12f), 0.12f).SetLoops(-1, LoopType.Yoyo);
        ownColorChanger?.Kill();
        ownColorChanger = Tweens.Sequence()
            .AppendCallback(() => distractionGlow.Color = distractingActiveColor)
            .AppendInterval(BlinkSeconds)
            .AppendCallback(() => distractionGlow.Color = distractingInActiveColor)
            .AppendInterval(BlinkSeconds)
            .SetLoops(Blinks).SetTarget(this);
    }

    /// <summary>The tap on an active distraction.</summary>
    public void DeactivateDistraction()
    {
        if (!isDistracting) return;
        DeativateDistractionAnimation();
        DistractionDisabled?.Invoke();
    }

    public void DeativateDistractionAnimation()
    {
        Tweens.Kill(Rocking);
        Rocking.LocalRotation = Quaternion.Identity;
        ownColorChanger?.Kill();
        ownColorChanger = null;
        distractionGlow.Color = distractingInActiveColor;
        isDistracting = false;
        SetLook(RestAlpha);
    }

    /// <summary>At rest a distraction stays in the background; an active one stands out.</summary>
    private void SetLook(float alpha)
    {
        if (Owner.GetComponent<CanvasGroup>() is { } group) group.Alpha = alpha;
    }
}
