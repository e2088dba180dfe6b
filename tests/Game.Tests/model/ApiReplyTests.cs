/*
 * Checks how ApiReply.Of sorts a parsed reply into refusal, payload or unreadable. The two
 * theories feed it small envelopes and compare its flags and Succeeded. The last test checks that
 * the tokens it exposes are the parsed ones.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

public sealed class ApiReplyTests
{
    /// <summary>
    /// A null error is no refusal, while an object or number refuses but leaves Error null. Data
    /// counts only as an object, so a string or null without an error is unreadable.
    /// </summary>
    [Theory]
    [InlineData("""{"data": {"x": 1}}""", false, false, null, true, false)]
    [InlineData("""{"error": "not_enough_cash"}""", true, true, "not_enough_cash", false, false)]
    [InlineData("""{"error": null, "data": {"x": 1}}""", true, false, null, true, false)]
    [InlineData("""{"error": {"ladder_max_reached": 3}}""", true, true, null, false, false)]
    [InlineData("""{"error": 7}""", true, true, null, false, false)]
    [InlineData("""{"data": "signed"}""", false, false, null, false, true)]
    [InlineData("""{"data": null}""", false, false, null, false, true)]
    [InlineData("""{}""", false, false, null, false, true)]
    public void TheEnvelopeTellsARefusalFromAPayload(string json, bool hasErrorKey, bool refused, string? error, bool hasData, bool unreadable)
    {
        var reply = ApiReply.Of(JObject.Parse(json));

        Assert.Equal((hasErrorKey, refused, error, hasData, unreadable), (reply.HasErrorKey, reply.Refused, reply.Error, reply.Data is not null, reply.Unreadable));
    }

    /// <summary>
    /// Only a JSON true counts, not "true" or 1. An error outweighs it, and array data gives false
    /// without throwing.
    /// </summary>
    [Theory]
    [InlineData("""{"data": {"success": true}}""", true)]
    [InlineData("""{"data": {"success": false}}""", false)]
    [InlineData("""{"data": {"success": "true"}}""", false)]
    [InlineData("""{"data": {"success": 1}}""", false)]
    [InlineData("""{"error": "x", "data": {"success": true}}""", false)]
    [InlineData("""{"data": [true]}""", false)]
    public void OnlyAnUnrefusedTrueSuccessCountsAsDone(string json, bool succeeded) =>
        Assert.Equal(succeeded, ApiReply.Of(JObject.Parse(json)).Succeeded);

    [Fact]
    public void AKeptPayloadIsTheRepliesOwnAndTheUserBlockComesWithIt()
    {
        var whole = JObject.Parse("""{"data": {"players": []}, "user": {"cash": 5}}""");
        var reply = ApiReply.Of(whole);

        // Same compares references, so a copied token would fail.
        Assert.Same(whole["data"], reply.Data);
        Assert.Same(whole["user"], reply.User);
        Assert.Same(whole, reply.Whole);
    }
}
