/*
 * Starts a LocalGameServer for network tests and prepares the career that gives them a match to
 * play. Api turns a relative path into a full address, Post sends a form there, and World reads
 * the resulting state back from the server's world file instead of through a request.
 * CareerMatchId ties the three together.
 */
using LocalServer;
using Newtonsoft.Json.Linq;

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

    /// <summary>Gives the world a career and returns the match id of its first fixture, which the live socket plays.</summary>
    public string CareerMatchId()
    {
        // The same token goes with both posts, so the club is created for the user who has just
        // connected. The world is parsed anew before the club and again after it, because the
        // fixture has to come from the state the posts left behind.
        const string token = "3f2b7c1e-0000-4000-8000-00000000e001";
        Post("cn-public/connect", ("token_type", "QUICKSDK"), ("quick_token", "qt"), ("quick_uid", "net-tests"), ("quick_platform", "android"), ("token", token));
        Post("user/create-club", ("franchise_id", (string)World()["Franchises"]![0]!["Id"]!), ("token", token));
        return (string)World()["Fixtures"]![0]!["MatchId"]!;
    }

    private JObject World() => JObject.Parse(File.ReadAllText(Server.WorldFile));

    private void Post(string path, params (string Name, string Value)[] fields)
    {
        using var http = new HttpClient();
        var form = fields.Append(("APP_VERSION", "100127")).Append(("DEVICE_PLATFORM", "Android"))
            .Select(f => new KeyValuePair<string, string>(f.Item1, f.Item2));
        using var reply = http.PostAsync(Api(path), new FormUrlEncodedContent(form)).GetAwaiter().GetResult();
        reply.EnsureSuccessStatusCode();
    }

    public void Dispose()
    {
        // The server stops first, so that it is no longer using the folder when the folder is
        // deleted.
        Server.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }
}
