using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>
/// Ten days away settle every league, cup and international tournament match that went by. The same seed and clock must
/// keep exactly the same world and tell exactly the same replies however settling is made to run: the digests were
/// taken from a run of this career before settling was made faster. A change that means to alter the world file (a
/// new field) takes its new digest from a run without any change to settling.
/// </summary>
public sealed class SettledWorldTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000611";

    [Fact]
    public async Task TenDaysAwaySettleToTheSameWorldAndReplies()
    {
        await using var harness = await ServerHarness.StartAsync(seed: 7);
        var franchise = (string)(await harness.ConnectAsync(Token)).Data["franchises"]!.Values().First().First()["id"]!;
        await harness.PostAsync("user/create-club", ("franchise_id", franchise), ("token", Token));
        harness.Now = harness.Now.AddDays(10);

        var table = await harness.PostAsync("tournament/get-league-2", ("token", Token));
        var fixtures = await harness.PostAsync("club/get-fixtures-2", ("token", Token));
        var played = harness.World()["Fixtures"]!.OfType<JObject>().Where(f => (int)f["HomeScore"]! >= 0).ToList();
        var matchInfo = await harness.PostAsync("match/get-match-info", ("match_id", (string)played[^1]["MatchId"]!), ("token", Token));

        Assert.True(played.Count > 100, $"only {played.Count} fixtures were settled");
        Assert.NotNull(matchInfo.Data["match"]);
        Assert.Equal(
            ["01345D1D43D7F817", "EE8289C1CDB9A289", "B90831EEDD3B347C", "E15839E554E6AD3A"],
            [Digest(WorldWithoutSalt(harness)), Digest(table.Body.ToString()), Digest(fixtures.Body.ToString()),
                Digest(WithoutLiveAddress(matchInfo.Body, harness).ToString())]);
        // A settled match keeps only its score and figures: opened, it is made whole again and tells the same score.
        foreach (var fixture in played.Where((_, i) => i % 25 == 0))
        {
            var opened = await harness.PostAsync("match/get-match-info", ("match_id", (string)fixture["MatchId"]!), ("token", Token));
            Assert.Equal(((int)fixture["HomeScore"]!, (int)fixture["AwayScore"]!), LocalServer.Match.MatchGenerator.FinalScore((JObject)opened.Data["match"]!));
        }
    }

    /// <summary>The world file but for the channel token's salt and hash, which are drawn afresh each run.</summary>
    private static string WorldWithoutSalt(ServerHarness harness)
    {
        var text = harness.WorldText();
        var world = JObject.Parse(text);
        foreach (var salted in new[] { "OwnerChannelTokenSalt", "OwnerChannelTokenHash" })
            text = text.Replace((string)world[salted]!, "", StringComparison.Ordinal);
        return text;
    }

    /// <summary>The live socket's address names the port this run listens on.</summary>
    private static JObject WithoutLiveAddress(JObject reply, ServerHarness harness) =>
        JObject.Parse(reply.ToString().Replace(harness.Server.BaseAddress.Authority, "127.0.0.1:0", StringComparison.Ordinal));

    private static string Digest(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];
}
