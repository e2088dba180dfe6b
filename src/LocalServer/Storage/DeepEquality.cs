/*
 * Compares two graphs by walking them together, starting at Same, which settles identical
 * instances, nulls and differing types itself. Other pairs go to a comparer cached per run-time
 * type, and comparers for lists, maps and plain objects come back to Same for nested values. The
 * walk stops at the first difference.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace LocalServer.Storage;

/// <summary>
/// Whether two object graphs hold the same values, field by field; each type's comparison is compiled
/// once, so comparing a copy with what it was copied from costs little more than reading both.
/// </summary>
internal static class DeepEquality
{
    private static readonly ConcurrentDictionary<Type, Func<object, object, bool>> Comparers = new();
    /// <summary>
    /// This lookup finds public methods only and fails on overloads, so Same must stay public and
    /// the only method of that name.
    /// </summary>
    private static readonly MethodInfo SameMethod = typeof(DeepEquality).GetMethod(nameof(Same))!;

    public static bool Same(object? a, object? b)
    {
        if (ReferenceEquals(a, b)) return true;
        if (a is null || b is null) return false;
        var type = a.GetType();
        // Run-time types must match exactly: an int[] and a List<int> with equal items differ.
        return type == b.GetType() && Comparers.GetOrAdd(type, ComparerOf)(a, b);
    }

    /// <summary>
    /// JSON tokens are enumerable as well, so they are tested before the collections.
    /// </summary>
    private static Func<object, object, bool> ComparerOf(Type type)
    {
        if (ObjectFields.IsImmutable(type)) return (a, b) => a.Equals(b);
        if (typeof(JToken).IsAssignableFrom(type)) return (a, b) => JToken.DeepEquals((JToken)a, (JToken)b);
        if (typeof(IDictionary).IsAssignableFrom(type)) return (a, b) => SameEntries((IDictionary)a, (IDictionary)b);
        if (typeof(IList).IsAssignableFrom(type)) return (a, b) => SameItems((IList)a, (IList)b);
        if (typeof(IEnumerable).IsAssignableFrom(type)) throw new NotSupportedException($"A collection of this kind cannot be compared: {type}.");
        var a = Expression.Parameter(typeof(object), "a");
        var b = Expression.Parameter(typeof(object), "b");
        var x = Expression.Convert(a, type);
        var y = Expression.Convert(b, type);
        // Starting from true makes two instances of a type without fields equal.
        Expression all = Expression.Constant(true);
        foreach (var field in ObjectFields.Of(type))
        {
            var left = Expression.Field(x, field);
            var right = Expression.Field(y, field);
            // Fields of immutable type are compared unboxed through their typed default comparer;
            // others are passed as objects, so Same sees their run-time type.
            Expression same = ObjectFields.IsImmutable(field.FieldType)
                ? Expression.Call(Expression.Constant(DefaultComparer(field.FieldType)), DefaultComparer(field.FieldType).GetType().GetMethod("Equals", [field.FieldType, field.FieldType])!, left, right)
                : Expression.Call(SameMethod, Expression.Convert(left, typeof(object)), Expression.Convert(right, typeof(object)));
            // AndAlso short-circuits, so later fields go unread after a mismatch.
            all = Expression.AndAlso(all, same);
        }
        return Expression.Lambda<Func<object, object, bool>>(all, a, b).Compile();
    }

    private static object DefaultComparer(Type type) =>
        typeof(EqualityComparer<>).MakeGenericType(type).GetProperty(nameof(EqualityComparer<int>.Default))!.GetValue(null)!;

    /// <summary>
    /// Order counts: [1, 2] and [2, 1] differ. Equal counts also keep the index within b.
    /// </summary>
    private static bool SameItems(IList a, IList b)
    {
        if (a.Count != b.Count) return false;
        for (var i = 0; i < a.Count; i++)
            if (!Same(a[i], b[i])) return false;
        return true;
    }

    private static bool SameEntries(IDictionary a, IDictionary b)
    {
        if (a.Count != b.Count) return false;
        // With equal counts, finding each key of a in b proves the key sets match, in whatever
        // order. Contains is needed because a missing key reads as null: {x: null} would otherwise
        // equal {y: null}.
        foreach (DictionaryEntry entry in a)
            if (!b.Contains(entry.Key) || !Same(entry.Value, b[entry.Key])) return false;
        return true;
    }
}
