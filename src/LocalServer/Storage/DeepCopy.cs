/*
 * Hands back an independent duplicate of an object graph by recursion on run-time types. Each
 * value that can change goes to a copier chosen once per type and cached, and copiers call back
 * for the values they hold. Visited objects are not remembered, so a graph must have no cycles,
 * and an object reached by two paths becomes two copies.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace LocalServer.Storage;

/// <summary>
/// Copies an object graph field by field, sharing only what cannot change (texts, numbers, immutable
/// structs). Far cheaper than a trip through JSON, and it keeps everything the object holds.
/// </summary>
internal static class DeepCopy
{
    private static readonly ConcurrentDictionary<Type, Func<object, object>> Copiers = new();

    /// <summary>
    /// An open delegate on the protected MemberwiseClone: it duplicates any object without running
    /// a constructor.
    /// </summary>
    private static readonly Func<object, object> Shallow = (Func<object, object>)Delegate.CreateDelegate(typeof(Func<object, object>),
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!);

    public static T Of<T>(T value) => (T)Copy(value)!;

    private static object? Copy(object? value)
    {
        if (value is null) return null;
        var type = value.GetType();
        return ObjectFields.IsImmutable(type) ? value : Copiers.GetOrAdd(type, CopierOf)(value);
    }

    /// <summary>
    /// The order of tests matters: a JSON token is enumerable too, so it must be caught before the
    /// refusal of unknown collections. List and dictionary match exactly, so a class derived from
    /// either is refused.
    /// </summary>
    private static Func<object, object> CopierOf(Type type)
    {
        if (typeof(JToken).IsAssignableFrom(type)) return token => ((JToken)token).DeepClone();
        if (type.IsValueType) throw new NotSupportedException($"A struct holding changeable objects cannot be copied: {type}.");
        if (type.IsArray) return array => CopyArray((Array)array);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)) return list => CopyList(type, (IList)list);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>)) return map => CopyDictionary(type, (IDictionary)map);
        if (typeof(IEnumerable).IsAssignableFrom(type)) throw new NotSupportedException($"A collection of this kind cannot be copied: {type}.");
        // Judged by declared type: a string field is left to the shallow copy, while an object
        // field is kept here and judged again by its value.
        var deep = ObjectFields.Of(type).Where(f => !ObjectFields.IsImmutable(f.FieldType)).ToArray();
        return source =>
        {
            var copy = Shallow(source);
            // Until this loop ends, the copy still shares its nested objects with the source.
            foreach (var field in deep) field.SetValue(copy, Copy(field.GetValue(source)));
            return copy;
        };
    }

    private static Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        // For an int[] the clone is already complete; for an array of objects it still holds the
        // source's elements.
        if (ObjectFields.IsImmutable(source.GetType().GetElementType()!)) return copy;
        for (var i = 0; i < copy.Length; i++) copy.SetValue(Copy(source.GetValue(i)), i);
        return copy;
    }

    private static IList CopyList(Type type, IList source)
    {
        if (ObjectFields.IsImmutable(type.GetGenericArguments()[0])) return (IList)Activator.CreateInstance(type, source)!;
        var copy = (IList)Activator.CreateInstance(type, source.Count)!;
        foreach (var item in source) copy.Add(Copy(item));
        return copy;
    }

    private static IDictionary CopyDictionary(Type type, IDictionary source)
    {
        var copy = (IDictionary)Activator.CreateInstance(type)!;
        // Text keys come back as the same instances; changeable values are duplicated.
        foreach (DictionaryEntry entry in source) copy.Add(Copy(entry.Key)!, Copy(entry.Value));
        return copy;
    }
}
