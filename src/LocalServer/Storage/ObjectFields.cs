using System.Collections.Concurrent;
using System.Reflection;

namespace LocalServer.Storage;

/// <summary>What <see cref="DeepCopy"/> and <see cref="DeepEquality"/> know of a type: its fields, and whether its values can change.</summary>
internal static class ObjectFields
{
    private static readonly ConcurrentDictionary<Type, bool> Immutables = new();

    /// <summary>Whether a value of the type can be shared between copies: texts, numbers, times and structs made only of them.</summary>
    public static bool IsImmutable(Type type) => Immutables.GetOrAdd(type, t =>
        t.IsPrimitive || t.IsEnum || t == typeof(string) || t == typeof(decimal) || t == typeof(DateTime) || t == typeof(DateTimeOffset)
        || t == typeof(TimeSpan) || t == typeof(Guid)
        || (t.IsValueType && Of(t).All(f => f.FieldType != t && IsImmutable(f.FieldType))));

    /// <summary>The instance fields of a type and of the types it derives from.</summary>
    public static IEnumerable<FieldInfo> Of(Type type)
    {
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                yield return field;
    }
}
