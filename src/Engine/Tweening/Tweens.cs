using System.Numerics;
using Engine.Graphics;
using Engine.Hosting;

namespace Engine.Tweening;

/// <summary>
/// The entry point for tweens that are not on a transform: values through a getter and setter, values through an
/// update callback, sequences and delayed calls; and killing and asking by target, id or handle.
/// Tweens play on the current host's runner.
/// </summary>
public static class Tweens
{
    public static TweenRunner Runner =>
        (Host.Current ?? throw new InvalidOperationException("Tweens need a running host.")).GetSystem<TweenSystem>().Runner;

    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Start(new Tweener<float>(getter, setter, end, duration, TweenLerp.Float));

    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Start(new Tweener<Vector2>(getter, setter, end, duration, TweenLerp.Vector2));

    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Start(new Tweener<Vector3>(getter, setter, end, duration, TweenLerp.Vector3));

    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Start(new Tweener<Color>(getter, setter, end, duration, TweenLerp.Color));

    /// <summary>A value from <paramref name="from"/> to <paramref name="to"/>, handed to <paramref name="onUpdate"/> on every update.</summary>
    public static Tweener<float> Value(float from, float to, float duration, Action<float> onUpdate) =>
        To(() => from, onUpdate, to, duration);

    public static Tweener<Vector2> Value(Vector2 from, Vector2 to, float duration, Action<Vector2> onUpdate) =>
        To(() => from, onUpdate, to, duration);

    public static Tweener<Vector3> Value(Vector3 from, Vector3 to, float duration, Action<Vector3> onUpdate) =>
        To(() => from, onUpdate, to, duration);

    public static Tweener<Color> Value(Color from, Color to, float duration, Action<Color> onUpdate) =>
        To(() => from, onUpdate, to, duration);

    /// <summary>A whole-number count from <paramref name="from"/> to <paramref name="to"/> (money, points), rounded.</summary>
    public static Tweener<long> Count(long from, long to, float duration, Action<long> onUpdate) =>
        Start(new Tweener<long>(() => from, onUpdate, to, duration, TweenLerp.Long));

    /// <summary>Calls <paramref name="callback"/> once after <paramref name="seconds"/>; kill it (by handle or id) to cancel.</summary>
    public static Tween DelayedCall(float seconds, Action callback, bool realTime = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        return Start(new Interval(seconds)).OnComplete(callback).SetRealTime(realTime);
    }

    public static Sequence Sequence() => Start(new Sequence());

    public static int Kill(object targetOrId, bool complete = false) => Runner.Kill(targetOrId, complete);

    public static bool Kill(int handle, bool complete = false) => Runner.Kill(handle, complete);

    public static void KillAll(bool complete = false) => Runner.KillAll(complete);

    public static int Complete(object targetOrId) => Runner.Complete(targetOrId);

    public static int Pause(object targetOrId) => Runner.Pause(targetOrId);

    public static int Play(object targetOrId) => Runner.Play(targetOrId);

    public static bool IsTweening(object targetOrId) => Runner.IsTweening(targetOrId);

    public static bool IsTweening(int handle) => Runner.IsTweening(handle);

    /// <summary>Starts a tween built by a target adapter.</summary>
    internal static T Start<T>(T tween) where T : Tween => Runner.Add(tween);
}
