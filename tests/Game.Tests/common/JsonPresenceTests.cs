/*
 * Checks the helpers that tell whether a JSON token is there and that turn JSON arrays into arrays
 * and lists. Presence is about the token and not its value, so empty and zero values count as
 * present.
 */
using Newtonsoft.Json.Linq;

public class JsonPresenceTests
{
    private static readonly JObject Reply = JObject.Parse(
        """{ "nothing": null, "text": "", "zero": 0, "no": false, "list": [], "map": {} }""");

    /// <summary>
    /// A missing key gives a C# null and "nothing" gives a token of JSON type null; both must count
    /// as absent.
    /// </summary>
    [Theory]
    [InlineData("nothing", false)]
    [InlineData("missing", false)]
    [InlineData("text", true)]
    [InlineData("zero", true)]
    [InlineData("no", true)]
    [InlineData("list", true)]
    [InlineData("map", true)]
    public void Only_json_null_and_missing_keys_are_absent(string key, bool present)
    {
        Assert.Equal(present, JsonUtilityFunctions.CheckIfJTokenExists(Reply[key]));
    }

    [Fact]
    public void No_token_and_undefined_tokens()
    {
        Assert.False(JsonUtilityFunctions.CheckIfJTokenExists(null));
        // An undefined token is not JSON null, so it counts as present.
        Assert.True(JsonUtilityFunctions.CheckIfJTokenExists(JValue.CreateUndefined()));
    }

    /// <summary>
    /// The ?. lets a missing outer key end in null, which counts as absent and does not throw.
    /// </summary>
    [Fact]
    public void Nested_keys_are_checked_level_by_level()
    {
        var reply = JObject.Parse("""{ "data": { "players": [1, 2] } }""");
        Assert.True(JsonUtilityFunctions.CheckIfJTokenExists(reply["data"]?["players"]));
        Assert.False(JsonUtilityFunctions.CheckIfJTokenExists(reply["data"]?["clubs"]));
    }

    [Fact]
    public void Arrays_convert_element_by_element_in_order()
    {
        Assert.Equal(new[] { 3, 1, 2 }, JsonUtilityFunctions.CreateArray<int>(JArray.Parse("[3, 1, 2]")));
        Assert.Equal(["a", "b"], JsonUtilityFunctions.CreateList<string>(JArray.Parse("""["a", "b"]""")));
        Assert.Empty(JsonUtilityFunctions.CreateList<int>(new JArray()));
    }

    /// <summary>
    /// Covers both a wrong container and a wrong element. ThrowsAny accepts any exception type, so
    /// callers should not rely on a particular one.
    /// </summary>
    [Fact]
    public void Converting_something_that_is_no_array_fails()
    {
        Assert.ThrowsAny<Exception>(() => JsonUtilityFunctions.CreateList<int>(JObject.Parse("""{ "a": 1 }""")));
        Assert.ThrowsAny<Exception>(() => JsonUtilityFunctions.CreateArray<int>(JArray.Parse("""["x"]""")));
    }
}
