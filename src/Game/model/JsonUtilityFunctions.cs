using Newtonsoft.Json.Linq;

/// <summary>Reads of server JSON: a key counts only when it holds something other than JSON null.</summary>
public static class JsonUtilityFunctions
{
    /// <summary>True for any token except a missing one or JSON null; "", 0, false, [] and {} are present.</summary>
    public static bool CheckIfJTokenExists(JToken? token) => token is not null && token.Type != JTokenType.Null;

    /// <summary>Converts every element of a JSON array to <typeparamref name="T"/>; throws when the token is no array.</summary>
    public static T[] CreateArray<T>(JToken token) => ConvertElements<T>(token).ToArray();

    /// <inheritdoc cref="CreateArray{T}"/>
    public static List<T> CreateList<T>(JToken token) => ConvertElements<T>(token).ToList();

    private static IEnumerable<T> ConvertElements<T>(JToken token) =>
        token.ToObject<JToken[]>()!.Select(element => element.ToObject<T>()!);
}
