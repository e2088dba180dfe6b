/*
 * Runs a self-renewing timer while the component is enabled: a firing starts a swell and a settle,
 * then schedules the next firing, and disabling stops the pending one.
 */
using System.Numerics;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;

/// <summary>Makes a badge breathe: every 2 s it swells a little and settles again.</summary>
public sealed class NotificationPulseScript : Component
{
    public const float FirstPulseSeconds = 0.5f;
    public const float PulseEverySeconds = 2f;

    private const float PulseScale = 1.1f;
    private const float HalfPulseSeconds = 0.8f;

    private Routine? _repeat;

    protected override void OnEnable() => _repeat = CallAfter(FirstPulseSeconds, Repeat);

    protected override void OnDisable()
    {
        StopRoutine(_repeat);
        _repeat = null;
    }

    private void Repeat()
    {
        Pulse();
        _repeat = CallAfter(PulseEverySeconds, Repeat);
    }

    private void Pulse()
    {
        Transform.TweenScale(PulseScale, HalfPulseSeconds).SetEase(Ease.InSine);
        // Both tweens are issued together, so the delay holds this one until the swell ends; 0.8 +
        // 0.8 = 1.6 s leaves 0.4 s of rest in the 2 s cycle.
        Transform.TweenScale(Vector3.One, HalfPulseSeconds).SetDelay(HalfPulseSeconds).SetEase(Ease.OutSine);
    }
}
