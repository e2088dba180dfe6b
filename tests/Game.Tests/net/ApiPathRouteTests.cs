using LocalServer;
using LocalServer.Api;

public sealed class ApiPathRouteTests
{
    [Fact]
    public async Task LocalServerHasARouteForEveryPathTheClientSendsAndForItsContent()
    {
        var folder = Path.Combine(Path.GetTempPath(), "kelvo-routes-" + Guid.NewGuid().ToString("N"));
        try
        {
            await using var server = await LocalGameServer.StartAsync(new LocalServerOptions { DataFolder = folder, Log = _ => { } });
            var routes = server.RoutePatterns.ToHashSet(StringComparer.Ordinal);
            var sent = ClientApiPaths.InGame();

            // The scan must see the paths kept in constants and those written where they are sent.
            Assert.Contains(sent, p => p.Path == TacticsAdvanced_Slide.SetCaptainPath);
            Assert.Contains(sent, p => p.Path == "club/delete-quest");
            var unrouted = sent.Where(p => !routes.Contains(ApiRouter.Prefix + p.Path)).Select(p => $"{p.Path} (sent by {p.Sender})").Order().ToList();
            Assert.True(unrouted.Count == 0, "Client API paths without a LocalServer route:\n" + string.Join("\n", unrouted));
            Assert.Contains(new Uri(Config.CDN_URL).AbsolutePath + "/{**name}", routes);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
