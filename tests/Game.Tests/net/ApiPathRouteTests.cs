/*
 * Starts a LocalServer on a temporary folder and compares its route patterns with the API paths
 * that ClientApiPaths reads from the game's code. A path added to the client without a matching
 * route therefore fails here.
 */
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

            // The scan must see a path sent where it is named and one picked from a table of settings.
            Assert.Contains(sent, p => p.Path == CancelQuestModal_ModalContent.API_CALL_DELETE_QUEST);
            Assert.Contains(sent, p => p.Path == TacticsAdvanced_Slide.SetCaptainPath);
            // The match is exact, case included, after adding the router's prefix. Gaps are
            // collected with their senders so one run reports them together.
            var unrouted = sent.Where(p => !routes.Contains(ApiRouter.Prefix + p.Path)).Select(p => $"{p.Path} (sent by {p.Sender})").Order().ToList();
            Assert.True(unrouted.Count == 0, "Client API paths without a LocalServer route:\n" + string.Join("\n", unrouted));
            Config.UseSingleServer(server.Domain);
            Assert.Contains(new Uri(Config.CDN_URL).AbsolutePath + "/{**name}", routes);
        }
        finally
        {
            // The server's scope ended with the try block, so it has stopped before its folder is
            // deleted.
            GameSingletons.ResetAll();
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
