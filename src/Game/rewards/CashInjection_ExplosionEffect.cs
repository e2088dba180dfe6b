using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;

/// <summary>
/// Cash bursting from a flash: notes fly out, shards scatter and fade, and the notes gather at their target
/// before the effect switches itself off. The bank flies its cash with the top bar's icons, so this burst plays
/// in its scene only.
/// </summary>
public sealed class CashInjection_ExplosionEffect : Component
{
    public const float GatherAfter = 0.3f;
    public const float HideAfterGather = 0.5f;
    public const float OffAfterGather = 0.53f;

    /// <summary>Where each note bursts to, how long it takes and after what delay.</summary>
    public static readonly (Vector2 To, float Seconds, float Delay)[] Burst =
    [
        (new(-70, -70), 0.3f, 0f), (new(-70, 100), 0.3f, 0f), (new(100, 75), 0.25f, 0.05f), (new(105, -25), 0.3f, 0f), (new(60, 15), 0.3f, 0f),
        (new(-90, -90), 0.3f, 0f), (new(130, 130), 0.3f, 0f), (new(-40, -50), 0.25f, 0.05f), (new(15, 60), 0.25f, 0.05f), (new(-80, 50), 0.3f, 0f),
    ];

    public static readonly Vector2[] Shards = [new(46.4f, 117f), new(-66.4f, 85.4f), new(-123f, 0f), new(-64f, -67f), new(20.8f, -79.6f), new(99.2f, -29.6f), new(105.2f, 48.4f)];

    public readonly List<Image> icon = [];
    public readonly List<Image> shrapnel = [];
    public Transform target = null!, startPos = null!;
    public Image flash = null!;

    protected override void OnEnable()
    {
        flash.Color = flash.Color.WithAlpha(0f);
        flash.Transform.LocalScale = Vector3.One;
        flash.TweenAlpha(1f, 0.15f).SetTarget(this);
        flash.Transform.TweenScale(20f, 0.2f).SetEase(Ease.InOutCubic).SetTarget(this);
        flash.TweenAlpha(0f, 0.1f).SetDelay(0.15f).SetTarget(this);
        foreach (var piece in icon.Concat(shrapnel))
        {
            piece.Transform.LocalPosition = startPos.LocalPosition;
            piece.Color = Color.White;
            piece.Owner.SetActive(true);
        }
        for (var i = 0; i < icon.Count && i < Burst.Length; i++)
            icon[i].Transform.TweenLocalPosition(new Vector3(Burst[i].To, 0f), Burst[i].Seconds).SetEase(Ease.InOutCubic).SetDelay(Burst[i].Delay).SetTarget(this);
        for (var i = 0; i < shrapnel.Count && i < Shards.Length; i++)
        {
            shrapnel[i].Transform.TweenLocalPosition(new Vector3(Shards[i], 0f), 0.1f).SetEase(Ease.InOutCubic).SetTarget(this);
            shrapnel[i].TweenColor(Color.White.WithAlpha(0f), 0.1f).SetDelay(0.05f).SetTarget(this);
        }
        CallAfter(GatherAfter, Gather);
    }

    protected override void OnDisable()
    {
        CancelCalls();
        Tweens.Kill(this);
    }

    /// <summary>The notes head for the target in three waves, fading as they arrive.</summary>
    private void Gather()
    {
        for (var i = 0; i < icon.Count; i++)
        {
            var (seconds, delay) = i switch
            {
                < 2 => (0.5f, 0f),
                < 4 => (0.5f, 0.1f),
                _ => (0.4f, 0.2f),
            };
            icon[i].Transform.TweenPosition(target.Position, seconds).SetEase(Ease.InOutCubic).SetDelay(delay).SetTarget(this);
            icon[i].TweenColor(Color.White.WithAlpha(0f), 0.1f).SetDelay(seconds).SetTarget(this);
        }
        CallAfter(HideAfterGather, () =>
        {
            foreach (var piece in icon.Concat(shrapnel)) piece.Owner.SetActive(false);
        });
        CallAfter(OffAfterGather, () => Owner.SetActive(false));
    }
}
