using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Animation;
using Engine.Graphics.Rendering;
using Engine.Scene;
using Engine.Tweening;

/// <summary>A reward chest's two moves, chosen by its animator's "State": 1 throws the lid back on its hinge and lets the light out, 2 darkens it as it falls away.</summary>
public sealed class RewardChestLook : Component
{
    public const string StateParameter = "State";
    public const int Open = 1;
    public const int Dismissed = 2;
    public const float OpenLidDegrees = 110f;

    private static readonly Color DismissedShade = new(0.45f, 0.45f, 0.45f);

    public Animator animator = null!;
    public Transform lid = null!;
    public MeshRenderer light = null!;
    public MeshRenderer[] solids = [];

    private int _shown;

    protected override void OnUpdate()
    {
        var state = animator.GetInteger(StateParameter);
        if (state == _shown) return;
        _shown = state;
        if (state == Open)
        {
            lid.TweenLocalRotation(new Vector3(OpenLidDegrees, 0f, 0f), 0.35f).SetEase(Ease.OutBack).SetTarget(this);
            light.Transform.TweenScale(1f, 0.3f).SetEase(Ease.OutBack).SetTarget(this);
        }
        else if (state == Dismissed)
            foreach (var solid in solids)
            {
                var material = solid.Material;
                Tweens.Value(Color.White, DismissedShade, 0.4f, c => material.Color = c).SetTarget(this);
            }
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
