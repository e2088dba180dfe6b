using Engine.Device;
using Engine.Net;
using Engine.Storage;
using Game.Tests.Server;

/// <summary>
/// The client of a window render check against a LocalServer: fresh services, a data folder of its own, every
/// address on the one server and the device online. Disposing puts the process back as the next test expects it.
/// </summary>
public sealed class MatchWindowClient : IDisposable
{
    private readonly HttpTransport _http = new();
    private readonly string _data = Path.Combine(Path.GetTempPath(), $"kelvo-match-render-{Guid.NewGuid():N}");

    public MatchWindowClient(ServerHarness server)
    {
        GameSingletons.ResetAll();
        Directory.CreateDirectory(RendersFolder);
        DataFolder.Current = _data;
        Config.UseSingleServer(server.Server.Domain);
        NetAddresses.UseSingleServer(server.Server.Domain);
        APICallManager.Transport = _http;
        Network.Override = Reachability.LocalNetwork;
    }

    /// <summary>Where the pictures go: beside the test assembly.</summary>
    public static string RendersFolder => RenderCheck.Folder;

    public void Dispose()
    {
        Network.Override = null;
        GameSingletons.ResetAll();
        _http.Dispose();
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }
}
