using System.Numerics;
using Engine.Graphics.Animation;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>A reward chest's two moves, chosen by its animator's "State": 1 throws the lid open and lets the glow out, 2 dims it as it falls away.</summary>
public sealed class RewardChestLook : Component
{
    public const string StateParameter = "State";
    public const int Open = 1;
    public const int Dismissed = 2;

    public Animator animator = null!;
    public Transform lid = null!;
    public CanvasGroup inner = null!;
    public CanvasGroup body = null!;

    private int _shown;

    protected override void OnUpdate()
    {
        var state = animator.GetInteger(StateParameter);
        if (state == _shown) return;
        _shown = state;
        if (state == Open)
        {
            lid.TweenLocalRotation(new Vector3(0f, 0f, 35f), 0.3f).SetEase(Ease.OutBack).SetTarget(this);
            lid.TweenLocalPositionY(lid.LocalPosition.Y + 0.35f, 0.3f).SetEase(Ease.OutBack).SetTarget(this);
            inner.TweenAlpha(1f, 0.3f).SetTarget(this);
        }
        else if (state == Dismissed) body.TweenAlpha(0.5f, 0.4f).SetTarget(this);
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
