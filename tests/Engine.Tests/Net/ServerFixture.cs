using LocalServer;

namespace Engine.Tests.Net;

/// <summary>A LocalServer on a free loopback port with a data folder of its own, removed afterwards.</summary>
public sealed class ServerFixture : IDisposable
{
    public ServerFixture()
    {
        DataFolder = Path.Combine(Path.GetTempPath(), "kelvo-net-" + Guid.NewGuid().ToString("N"));
        Server = LocalGameServer.Start(new LocalServerOptions
        {
            DataFolder = DataFolder,
            LiveMinuteSeconds = 0.01,
            Log = _ => { },
        });
    }

    public string DataFolder { get; }

    public LocalGameServer Server { get; }

    public string Api(string path) => new Uri(Server.ApiBase, path).ToString();

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
