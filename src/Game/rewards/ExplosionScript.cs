/*
 * Plays the burst as a set of tweens begun in OnStart: flash, scatter and shrapnel run at once,
 * and a delayed call sends the icons on to the target. Each tween and the delayed call carry this
 * component as their tween target, so the single Kill in OnDestroy ends whatever is still running.
 * Completion callbacks destroy the flash, the shrapnel and the arrived icons, so the burst plays
 * once per instance.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>An icon burst: a flash blows up, ten icons scatter and seven shrapnel pieces fly off, then the icons fly to the target.</summary>
public sealed class ExplosionScript : Component
{
    /// <summary>Where each icon scatters to, how long it takes and after what delay.</summary>
    private static readonly (float X, float Y, float Time, float After)[] Scatter =
    [
        (-70, -70, 0.3f, 0), (-70, 100, 0.3f, 0), (100, 75, 0.25f, 0.05f), (105, -25, 0.3f, 0), (60, 15, 0.3f, 0),
        (-90, -90, 0.3f, 0), (130, 130, 0.3f, 0), (-40, -50, 0.25f, 0.05f), (15, 60, 0.25f, 0.05f), (-80, 50, 0.3f, 0),
    ];

    private static readonly Vector2[] ShrapnelEnds =
        [new(46.4f, 117f), new(-66.4f, 85.4f), new(-123f, 0f), new(-64f, -67f), new(20.8f, -79.6f), new(99.2f, -29.6f), new(105.2f, 48.4f)];

    public Transform[] icons = [];
    public CanvasGroup[] shrapnel = [];
    public Transform? target;
    public CanvasGroup? flash;

    protected override void OnStart()
    {
        InitialExplosion();
        Shrapnel();
        // 0.3 seconds is when the slowest scatter ends: the rows take 0.3 with no delay, or 0.25
        // after 0.05. A longer row would still be moving the icon when the flight starts.
        Tweens.DelayedCall(0.3f, MoveToTarget).SetTarget(this);
    }

    public void InitialExplosion()
    {
        if (flash is not null)
        {
            var group = flash;
            group.TweenAlpha(1f, 0.15f).SetTarget(this);
            // Timeline: full size at 0.2 seconds, a hold of 0.15, a fade of 0.1, then destroyed at
            // about 0.45.
            group.Transform.TweenScale(20f, 0.2f).SetEase(Ease.InOutCubic).SetTarget(this).OnComplete(() =>
                group.TweenAlpha(0f, 0.1f).SetDelay(0.15f).SetTarget(this).OnComplete(() => group.Owner.Destroy()));
        }
        // Stops at the shorter array; icons past the tenth stay put here, yet MoveToTarget still
        // flies them.
        for (var i = 0; i < icons.Length && i < Scatter.Length; i++)
        {
            var (x, y, time, after) = Scatter[i];
            icons[i].TweenLocalPosition(new Vector3(x, y, icons[i].LocalPosition.Z), time).SetDelay(after).SetEase(Ease.InOutCubic).SetTarget(this);
        }
    }

    public void Shrapnel()
    {
        for (var i = 0; i < shrapnel.Length && i < ShrapnelEnds.Length; i++)
        {
            var piece = shrapnel[i];
            piece.Transform.TweenLocalPosition(new Vector3(ShrapnelEnds[i], piece.Transform.LocalPosition.Z), 0.1f).SetEase(Ease.InOutCubic)
                .SetTarget(this).OnComplete(() => piece.Owner.Destroy());
            piece.TweenAlpha(0f, 0.05f).SetDelay(0.05f).SetTarget(this);
        }
    }

    public void MoveToTarget()
    {
        // Without a target the icons stay where they scattered and are not destroyed.
        if (target is null) return;
        for (var i = 0; i < icons.Length; i++)
        {
            var icon = icons[i];
            // Staggers the arrivals: icons 0 to 2 land after 0.5 seconds, 3 to 5 after 0.6, and
            // the rest start last but fly faster, also landing at 0.6.
            var (time, after) = i < 3 ? (0.5f, 0f) : i < 6 ? (0.5f, 0.1f) : (0.4f, 0.2f);
            icon.TweenPosition(target, time).SetDelay(after).SetEase(Ease.InOutCubic).SetTarget(this).OnComplete(() => icon.Owner.Destroy());
        }
    }

    protected override void OnDestroy() => Tweens.Kill(this);
}
