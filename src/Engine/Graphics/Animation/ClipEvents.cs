/*
 * Calls component methods by name as a clip's running time passes its events. Fire takes the times
 * before and after a step and picks the events between them, and Send offers each one to the
 * target's components. Find looks handlers up by reflection and keeps the result per type and
 * name, misses included.
 */
using System.Reflection;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Graphics.Animation;

/// <summary>Raises a clip's events passed between two running times, calling methods by name on the object's components.</summary>
internal static class ClipEvents
{
    private const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    [RunWide("the handlers a type offers never change")]
    private static readonly Dictionary<(Type, string), MethodInfo?> Found = [];

    /// <summary>Events in (from, to] of the running time; a looping clip raises them again on every round.</summary>
    public static void Fire(AnimationClip clip, float from, float to, SceneObject target)
    {
        // An event exactly at the start was raised by the step that ended there, so it is left
        // out. Time that stands still or runs backwards raises nothing.
        if (clip.Events.Count == 0 || to <= from) return;
        if (!clip.Loop)
        {
            foreach (var e in clip.Events)
                if (e.Time > from && e.Time <= to) Send(target, e);
            return;
        }
        var length = clip.Length;
        // With length 2, an event at 0.5 and a step from 1.8 to 2.7, round 0 gives 0.5, too early,
        // and round 1 gives 2.5, which is raised.
        for (var round = MathF.Floor(from / length); round * length <= to; round++)
            foreach (var e in clip.Events)
            {
                var at = round * length + e.Time;
                if (at > from && at <= to) Send(target, e);
            }
    }

    public static void Send(SceneObject target, AnimationEvent e)
    {
        // Walks a copy, since a handler may add or remove components; one destroyed by an earlier
        // handler is skipped below.
        foreach (var component in target.Components.ToArray())
        {
            if (component.IsDestroyed) continue;
            var method = Find(component.GetType(), e.FunctionName);
            if (method is null) continue;
            try
            {
                method.Invoke(component, Arguments(method, e));
            }
            catch (TargetInvocationException failure)
            {
                // An exception thrown inside a handler is logged, and the remaining components
                // still get the event.
                Log.Error($"{target.Path}: animation event {e.FunctionName} failed: {failure.InnerException?.Message}");
            }
        }
    }

    private static MethodInfo? Find(Type type, string name)
    {
        if (Found.TryGetValue((type, name), out var method)) return method;
        // Overloads with an unsupported parameter are passed over. Private methods of a base class
        // are not found, as reflection does not list them for the derived type.
        method = type.GetMethods(Methods).FirstOrDefault(m => m.Name == name && m.GetParameters().Length <= 1 && Accepts(m));
        Found[(type, name)] = method;
        return method;
    }

    private static bool Accepts(MethodInfo method) => method.GetParameters() switch
    {
        [] => true,
        [var p] => p.ParameterType == typeof(string) || p.ParameterType == typeof(float) || p.ParameterType == typeof(int) || p.ParameterType == typeof(AnimationEvent),
        _ => false,
    };

    private static object?[] Arguments(MethodInfo method, AnimationEvent e) => method.GetParameters() switch
    {
        [] => [],
        [var p] when p.ParameterType == typeof(string) => [e.StringParameter],
        [var p] when p.ParameterType == typeof(float) => [e.FloatParameter],
        [var p] when p.ParameterType == typeof(int) => [e.IntParameter],
        _ => [e],
    };
}
