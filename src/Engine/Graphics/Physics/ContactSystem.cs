using System.Runtime.CompilerServices;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Graphics.Physics;

/// <summary>
/// Once a frame, after the updates and animation, finds 3D colliders that started touching a trigger and 2D
/// colliders that started touching each other, and tells the handlers on both objects.
/// </summary>
public sealed class ContactSystem : FrameSystem
{
    private readonly HashSet<(Component, Component)> _touching = [];
    private readonly HashSet<(Component, Component)> _now = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<Collider2D> _flat = [];

    protected override FramePhase Phase => FramePhase.Tweens;

    protected override int Order => 100;

    protected override void Run()
    {
        _now.Clear();
        var colliders = Enabled(Collider.Live, _colliders);
        for (var i = 0; i < colliders.Count; i++)
        for (var j = i + 1; j < colliders.Count; j++)
        {
            var (a, b) = (colliders[i], colliders[j]);
            if (a.Owner == b.Owner || !(a.IsTrigger || b.IsTrigger) || !a.Overlaps(b)) continue;
            if (Began(a, b)) TriggerEntered(a, b);
        }
        var flat = Enabled(Collider2D.Live, _flat);
        for (var i = 0; i < flat.Count; i++)
        for (var j = i + 1; j < flat.Count; j++)
        {
            var (a, b) = (flat[i], flat[j]);
            if (a.Owner == b.Owner || !a.Overlaps(b)) continue;
            if (Began(a, b)) CollisionEntered(a, b);
        }
        _touching.Clear();
        _touching.UnionWith(_now);
    }

    /// <summary>The enabled colliders as they stand now, in a list kept for it (handlers may switch colliders while being told).</summary>
    private static List<T> Enabled<T>(IReadOnlyList<T> live, List<T> into) where T : Component
    {
        into.Clear();
        for (var i = 0; i < live.Count; i++)
            if (live[i].IsActiveAndEnabled) into.Add(live[i]);
        return into;
    }

    // Apart from the pair loops, so the handlers' closures are made only when a contact begins, not for every pair.
    private static void TriggerEntered(Collider a, Collider b)
    {
        Tell<ITriggerHandler>(a.Owner, h => h.OnTriggerEnter(b));
        Tell<ITriggerHandler>(b.Owner, h => h.OnTriggerEnter(a));
    }

    private static void CollisionEntered(Collider2D a, Collider2D b)
    {
        Tell<ICollisionHandler2D>(a.Owner, h => h.OnCollisionEnter2D(b));
        Tell<ICollisionHandler2D>(b.Owner, h => h.OnCollisionEnter2D(a));
    }

    private bool Began(Component a, Component b)
    {
        // The same two colliders make one pair whichever went live first.
        var pair = RuntimeHelpers.GetHashCode(a) <= RuntimeHelpers.GetHashCode(b) ? (a, b) : (b, a);
        _now.Add(pair);
        return !_touching.Contains(pair);
    }

    private static void Tell<T>(SceneObject target, Action<T> call) where T : class
    {
        foreach (var handler in target.GetComponents<T>().ToArray())
            if (handler is Component { IsActiveAndEnabled: true }) call(handler);
    }
}
