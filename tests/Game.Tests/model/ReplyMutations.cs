using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

/// <summary>
/// Bad replies made from a good one, in place: every member and array element of a JSON value, in turn,
/// removed or given a value of the wrong type. Each mutation holds while the caller handles it and is
/// undone before the next, so the value ends as it began.
/// </summary>
public static partial class ReplyMutations
{
    /// <summary>One wrong-typed stand-in of every JSON kind a reply member can have.</summary>
    public static IEnumerable<JToken> WrongValues()
    {
        yield return JValue.CreateNull();
        yield return new JValue(7);
        yield return new JValue("x");
        yield return new JArray();
        yield return new JArray(1);
        yield return new JObject();
        yield return new JObject { ["x"] = 1 };
    }

    /// <summary>Applies each mutation inside <paramref name="reply"/> and yields what it did, as path and kind.</summary>
    public static IEnumerable<string> Within(JToken reply)
    {
        foreach (var node in (reply as JContainer)?.Descendants().ToList() ?? [])
        {
            switch (node)
            {
                case JProperty member:
                    foreach (var done in Mutate(member)) yield return done;
                    break;
                case { Parent: JArray array }:
                    foreach (var done in Mutate(array, array.IndexOf(node))) yield return done;
                    break;
            }
        }
    }

    private static IEnumerable<string> Mutate(JProperty member)
    {
        var (original, path) = (member.Value, member.Path);
        foreach (var wrong in WrongValues())
        {
            member.Value = wrong;
            try
            {
                yield return $"{path} as {wrong.ToString(Formatting.None)}";
            }
            finally
            {
                member.Value = original;
            }
        }
        var owner = (JObject)member.Parent!;
        var before = member.Previous;
        member.Remove();
        try
        {
            yield return $"{path} removed";
        }
        finally
        {
            if (before is null) owner.AddFirst(member);
            else before.AddAfterSelf(member);
        }
    }

    private static IEnumerable<string> Mutate(JArray array, int index)
    {
        var (original, path) = (array[index], array[index].Path);
        foreach (var wrong in WrongValues())
        {
            array[index] = wrong;
            try
            {
                yield return $"{path} as {wrong.ToString(Formatting.None)}";
            }
            finally
            {
                array[index] = original;
            }
        }
        array.RemoveAt(index);
        try
        {
            yield return $"{path} removed";
        }
        finally
        {
            array.Insert(index, original);
        }
    }
}
