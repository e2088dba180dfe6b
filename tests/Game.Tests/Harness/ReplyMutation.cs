using Newtonsoft.Json.Linq;

/// <summary>
/// A fixture reply with one member removed or given a value of the wrong type, for feeding a whole screen.
/// A screen run costs frames, so there is one removal and one wrong type per member, and arrays are walked
/// through their first element only (a list of a hundred players costs what one costs); the record builders'
/// own fuzz goes through every element and every kind of wrong value.
/// </summary>
public sealed record ReplyMutation(string Path, string Change, JObject Reply)
{
    public override string ToString() => $"{Path} {Change}";

    public static IEnumerable<ReplyMutation> AllOf(JObject reply)
    {
        foreach (var token in Walk(reply))
        {
            if (token.Parent is JProperty)
                yield return Mutate(reply, token, "removed", target => target.Parent!.Remove());
            var wrong = WrongTypeFor(token);
            yield return Mutate(reply, token, "as " + wrong.Type, target => target.Replace(wrong));
        }
    }

    private static IEnumerable<JToken> Walk(JToken token)
    {
        IEnumerable<JToken> children = token switch
        {
            JObject obj => obj.Properties().Select(p => p.Value),
            JArray { Count: > 0 } array => [array[0]],
            _ => [],
        };
        foreach (var child in children)
        {
            yield return child;
            foreach (var below in Walk(child)) yield return below;
        }
    }

    private static ReplyMutation Mutate(JObject reply, JToken target, string change, Action<JToken> apply)
    {
        var copy = (JObject)reply.DeepClone();
        apply(copy.SelectToken(target.Path, errorWhenNoMatch: true)!);
        return new ReplyMutation(target.Path, change, copy);
    }

    /// <summary>A text where a number, flag, list or object stood; a number where a text or nothing stood.</summary>
    private static JToken WrongTypeFor(JToken token) => token.Type switch
    {
        JTokenType.String or JTokenType.Null => new JValue(12345),
        _ => new JValue("not-" + token.Type.ToString().ToLowerInvariant()),
    };
}
