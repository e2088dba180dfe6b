/// <summary>
/// Gives NetAddresses a single server address and checks the probe URL and live-match base it
/// derives: "/health" is appended for the probe, http turns into ws and https into wss, and a
/// trailing slash is dropped. The addresses are static, so Dispose calls UseSettings after each
/// test.
/// </summary>
public sealed class NetAddressesTests : IDisposable
{
    public void Dispose() => NetAddresses.UseSettings();

    [Theory]
    [InlineData("http://127.0.0.1:5080", "http://127.0.0.1:5080/health", "ws://127.0.0.1:5080")]
    [InlineData("https://game.test/", "https://game.test/health", "wss://game.test")]
    public void OneServerAnswersTheProbeAndTheLiveMatches(string server, string probe, string live)
    {
        NetAddresses.UseSingleServer(server);
        Assert.Equal((probe, live), (NetAddresses.ConnectivityCheckUrl, NetAddresses.LiveMatchUrl));
    }

    [Fact]
    public async Task OfflinePlayReachesTheLocalServersHealthAndLiveBase()
    {
        await using var harness = await Game.Tests.Server.ServerHarness.StartAsync();
        NetAddresses.UseSingleServer(harness.Server.Domain);
        Assert.Equal((harness.Server.HealthAddress.ToString(), harness.Server.LiveBase), (NetAddresses.ConnectivityCheckUrl, NetAddresses.LiveMatchUrl));
    }
}
