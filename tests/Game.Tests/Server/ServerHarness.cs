using System.Collections.Concurrent;
using System.Net;
using System.Text;
using LocalServer;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>
/// A LocalServer in a data folder of its own, restartable over the same folder, with helpers that call
/// it the way the client does (form fields followed by the three common fields).
/// </summary>
public sealed class ServerHarness : IAsyncDisposable
{
    public const string ChannelUser = "channel-user-1";
    public const string ChannelToken = "qt";
    private readonly HttpClient _http = new();
    private readonly TimeSpan _worldFilePause;
    private long _nowTicks = new DateTimeOffset(2025, 3, 1, 12, 0, 0, TimeSpan.Zero).UtcTicks;

    private ServerHarness(string folder, TimeProvider liveTime, TimeSpan worldFilePause)
    {
        DataFolder = folder;
        LiveTime = liveTime;
        _worldFilePause = worldFilePause;
    }

    public string DataFolder { get; }

    /// <summary>The world clock of the server; tests move it to reach a fixture's kick-off.</summary>
    public DateTimeOffset Now
    {
        get => new(Interlocked.Read(ref _nowTicks), TimeSpan.Zero);
        set => Interlocked.Exchange(ref _nowTicks, value.UtcTicks);
    }

    public LocalGameServer Server { get; private set; } = null!;

    /// <summary>The clock live matches are paced on: the wall clock, or a host's stepped clock (<see cref="SteppedLiveClock"/>).</summary>
    public TimeProvider LiveTime { get; }

    public ConcurrentQueue<string> LogLines { get; } = new();

    public string WorldFile => Path.Combine(DataFolder, "world.json");

    /// <summary>How long a game day of a new career lasts, as "--day-minutes" sets it; kept over restarts.</summary>
    public TimeSpan DayLength { get; private init; } = LocalServer.World.SeasonCalendar.StandardDay;

    /// <summary>Whether live matches are told in clips, as "--live-clips" sets it; kept over restarts.</summary>
    public bool LiveClips { get; private init; } = true;

    /// <param name="start">The world clock's start; a fixed day of 2025 unless given.</param>
    public static async Task<ServerHarness> StartAsync(int seed = 1, int signupVersion = 2, double minuteSeconds = 0.01, string? contentFolder = null,
        TimeSpan? liveIdleLimit = null, TimeProvider? liveTime = null, DateTimeOffset? start = null, TimeSpan? dayLength = null,
        TimeSpan? worldFilePause = null, bool liveClips = true)
    {
        var harness = new ServerHarness(Path.Combine(Path.GetTempPath(), "kelvo-server-" + Guid.NewGuid().ToString("N")), liveTime ?? TimeProvider.System,
            worldFilePause ?? new LocalServerOptions { DataFolder = "" }.WorldFilePause)
        {
            DayLength = dayLength ?? LocalServer.World.SeasonCalendar.StandardDay,
            LiveClips = liveClips,
        };
        if (start is { } at) harness.Now = at;
        await harness.RestartAsync(seed: seed, signupVersion: signupVersion, minuteSeconds: minuteSeconds, contentFolder: contentFolder, liveIdleLimit: liveIdleLimit);
        return harness;
    }

    /// <param name="port">The port to listen on; any free one when 0.</param>
    public async Task RestartAsync(bool reset = false, int seed = 1, int signupVersion = 2, double minuteSeconds = 0.01, string? contentFolder = null,
        TimeSpan? liveIdleLimit = null, int port = 0)
    {
        if (Server is not null) await Server.DisposeAsync();
        Server = await LocalGameServer.StartAsync(new LocalServerOptions
        {
            Port = port,
            DataFolder = DataFolder,
            Seed = seed,
            Reset = reset,
            SignupVersion = signupVersion,
            LiveMinuteSeconds = minuteSeconds,
            ContentFolder = contentFolder,
            Log = LogLines.Enqueue,
            Clock = () => Now,
            LiveTime = LiveTime,
            LiveIdleLimit = liveIdleLimit ?? TimeSpan.FromSeconds(5),
            DayLength = DayLength,
            WorldFilePause = _worldFilePause,
            LiveClips = LiveClips,
        });
    }

    public Task<Reply> PostAsync(string path, params (string Name, string Value)[] fields) =>
        SendAsync(path, new FormUrlEncodedContent(WithCommonFields(fields)));

    /// <summary>Posts exactly the given fields, without adding the common ones.</summary>
    public Task<Reply> PostRawAsync(string path, params (string Name, string Value)[] fields) =>
        SendAsync(path, new FormUrlEncodedContent(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value))));

    public async Task<Reply> PutJsonAsync(string path, string json)
    {
        using var response = await _http.PutAsync(new Uri(Server.ApiBase, path), new StringContent(json, Encoding.UTF8, "application/json"));
        return await Reply.ReadAsync(response);
    }

    public async Task<HttpResponseMessage> GetAsync(string relative) => await _http.GetAsync(new Uri(Server.BaseAddress, relative));

    /// <summary>Signs in as the channel user with a token of the client's making; returns the connect reply.</summary>
    public async Task<Reply> ConnectAsync(string token, string channelUser = ChannelUser, string channelToken = ChannelToken) =>
        await PostAsync("cn-public/connect",
            ("token_type", "QUICKSDK"), ("quick_token", channelToken), ("quick_uid", channelUser), ("quick_platform", "android"), ("token", token));

    /// <summary>Asks for the session token of a channel account, as the client does before it connects.</summary>
    public Task<Reply> ChannelUserAsync(string channelUser = ChannelUser, string channelToken = ChannelToken) =>
        PostAsync("cn-public/get-quick-sdk-user", ("quick_token", channelToken), ("quick_uid", channelUser), ("quick_platform", "android"));

    public Task<Reply> CreateDesignedClubAsync(string token, string kit = DefaultKit, bool changeClub = false) =>
        PostAsync("user/create-club-2",
            ("country", "DE"), ("club_name", "Harbour Town"), ("club_name_medium", "Harbour"), ("city", "Kiel"),
            ("manager_name", "Li Wei"), ("kit_type", "primary"), ("kit", kit), ("no_league", "true"), ("language", "zh-CN"),
            ("change_club", changeClub ? "true" : "false"), ("token", token));

    /// <summary>Signs in and creates the club; returns the club's first fixture as the world file keeps it.</summary>
    public async Task<JObject> CareerFixtureAsync(string token)
    {
        await ConnectAsync(token);
        var clubId = (long)(await CreateDesignedClubAsync(token)).Data["club"]!["id"]!;
        return World()["Fixtures"]!.OfType<JObject>().First(f => (long)f["HomeClubId"]! == clubId || (long)f["AwayClubId"]! == clubId);
    }

    public JObject World() => JObject.Parse(WorldText());

    /// <summary>The world file with every change so far: a running server writes it whole first, as it does itself once changes pause.</summary>
    public string WorldText() => Server.WorldText();

    /// <summary>The bytes of the world file as <see cref="WorldText"/> reads it.</summary>
    public byte[] WorldBytes()
    {
        Server.SaveWorldFile();
        return File.ReadAllBytes(WorldFile);
    }

    /// <summary>Stops the server, changes its world file and starts it again on the changed world.</summary>
    /// <param name="samePort">Listens where it did, for a game that goes on talking to it.</param>
    public async Task EditWorldAsync(Action<JObject> edit, bool samePort = false)
    {
        var port = samePort ? Server.Port : 0;
        await Server.DisposeAsync();
        var world = World();
        edit(world);
        await File.WriteAllTextAsync(WorldFile, world.ToString());
        await RestartAsync(port: port);
    }

    public const string DefaultKit =
        """{"shirt_color_1":"#AE0000","shirt_color_2":"#FFFFFF","shirt_color_3":"#AE0000","shirt_pattern":"FPlayer_Color_PT05","polo_collar":true,"shorts_color_1":"#FFFFFF","shorts_color_2":"#AE0000","shorts_color_3":"#FFFFFF","shorts_pattern":"FPlayer_Color_PT00","socks_color_1":"#AE0000","socks_color_2":"#FFFFFF","socks_color_3":"#AE0000","socks_pattern":"FPlayer_Color_PT00","single_color":"AE0000","two_colors_1":"AE0000","two_colors_2":"FFFFFF","keeper":false}""";

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        _http.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private async Task<Reply> SendAsync(string path, HttpContent content)
    {
        using var response = await _http.PostAsync(new Uri(Server.ApiBase, path), content);
        return await Reply.ReadAsync(response);
    }

    private static IEnumerable<KeyValuePair<string, string>> WithCommonFields((string Name, string Value)[] fields) =>
        fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value))
            .Where(f => f.Key != "token" || f.Value.Length > 0)
            .Concat([new("APP_VERSION", "100127"), new("DEVICE_PLATFORM", "Android")]);

    public sealed record Reply(HttpStatusCode Status, JObject Body)
    {
        public JObject Data => (JObject)Body["data"]!;

        public static async Task<Reply> ReadAsync(HttpResponseMessage response) =>
            new(response.StatusCode, JObject.Parse(await response.Content.ReadAsStringAsync()));
    }
}
