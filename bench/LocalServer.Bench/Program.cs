using LocalServer;
using LocalServerBench;
using Newtonsoft.Json.Linq;

// Latency of the LocalServer under a steady load of one route at a time, in-process on loopback: the
// client's reconnect ("cn-public/connect" of a known session), the manager hub and "match/get-match-info"
// of a fixture, at 200 and 1,000 calls a second for three seconds each, after a warm-up. First the club's
// creation is timed, then one small write at a time; then, once the club exists, the world clock moves 14 days on and the first league table read is timed: it keeps the
// results of every fixture that went by meanwhile. Then the clock is moved past the season's end, so every
// fixture is due. The career lives in a temporary folder that is removed afterwards.
// "--away" stops after the long absence; "--help" tells the options.
if (args.Contains("--help"))
{
    Console.WriteLine("LocalServer.Bench [--away]: a new career, small writes, the first read after 14 days away (per settled match), then load runs of the connect, hub and match info routes.");
    Console.WriteLine("  --away   stop after the first read after 14 days away");
    return;
}
var awayOnly = args.Contains("--away");
const int Seconds = 3;
const int WriteCalls = 50;
const string Token = "bench-0000-4000-8000-000000000001";
int[] rates = [200, 1000];

var folder = Path.Combine(Path.GetTempPath(), "kelvo-server-bench-" + Guid.NewGuid().ToString("N"));
try
{
    var ahead = TimeSpan.Zero;
    await using var server = await LocalGameServer.StartAsync(new LocalServerOptions { DataFolder = folder, Log = _ => { }, Clock = () => DateTimeOffset.UtcNow + ahead });
    using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = 1024 });

    async Task<JObject> PostAsync(string path, params (string Name, string Value)[] fields)
    {
        using var reply = await http.PostAsync(new Uri(server.ApiBase, path), Form(fields));
        return JObject.Parse(await reply.Content.ReadAsStringAsync());
    }

    (string, string)[] connect = [("token_type", "QUICKSDK"), ("quick_token", "bench-channel-token"), ("quick_uid", "bench-user"), ("quick_platform", "android"), ("token", Token)];
    var franchise = (string)(await PostAsync("cn-public/connect", connect))["data"]!["franchises"]!.Values().First().First()["id"]!;
    var creating = System.Diagnostics.Stopwatch.StartNew();
    var club = (await PostAsync("user/create-club", ("franchise_id", franchise), ("token", Token)))["data"]!["club"]!;
    creating.Stop();
    Console.WriteLine($"new career (user/create-club): {creating.Elapsed.TotalMilliseconds:F0} ms");
    var writes = new List<double>();
    for (var i = 0; i < WriteCalls; i++)
    {
        var writing = System.Diagnostics.Stopwatch.StartNew();
        await PostAsync("tactics/set-mentality", ("mentality", (1 + i % 7).ToString(System.Globalization.CultureInfo.InvariantCulture)), ("token", Token));
        writes.Add(writing.Elapsed.TotalMilliseconds);
    }
    writes.Sort();
    Console.WriteLine($"small write (tactics/set-mentality), one call at a time: median {writes[WriteCalls / 2]:F2} ms, slowest {writes[^1]:F2} ms of {WriteCalls}");
    var saving = System.Diagnostics.Stopwatch.StartNew();
    server.SaveWorldFile();
    saving.Stop();
    Console.WriteLine($"world file written whole (in the background once changes pause): {saving.Elapsed.TotalMilliseconds:F0} ms, {new FileInfo(server.WorldFile).Length / 1024} kB");
    var fixtures = JObject.Parse(await File.ReadAllTextAsync(server.WorldFile))["Fixtures"]!;
    var matchId = (string)fixtures[0]!["MatchId"]!;
    ahead = TimeSpan.FromDays(14);
    // The server is idle but for this read, so what the process allocates meanwhile is the read's.
    var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
    // The process's processor time too: on a machine others load, the wall time tells their load as much as ours.
    var processorBefore = Environment.CpuUsage.TotalTime;
    var away = System.Diagnostics.Stopwatch.StartNew();
    var table = await PostAsync("tournament/get-league-2", ("token", Token));
    away.Stop();
    var processor = Environment.CpuUsage.TotalTime - processorBefore;
    var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
    server.SaveWorldFile();
    var kept = JObject.Parse(await File.ReadAllTextAsync(server.WorldFile))["Fixtures"]!.Count(f => (int)f["HomeScore"]! >= 0);
    Console.WriteLine($"first table read after 14 days away: {away.Elapsed.TotalMilliseconds:F0} ms ({processor.TotalMilliseconds:F0} ms of processor time, load average {LoadAverage()}), {kept} results kept, {table["data"]?["clubs"]?.Count() ?? 0} clubs");
    if (kept > 0)
        Console.WriteLine($"  per settled match: {away.Elapsed.TotalMilliseconds / kept:F2} ms, {allocated / 1024.0 / kept:F0} KB allocated");
    if (awayOnly) return;
    ahead = DateTimeOffset.FromUnixTimeSeconds(fixtures.Max(f => (long)f["MatchTimeUnix"]!)) - DateTimeOffset.UtcNow + TimeSpan.FromDays(1);
    (string, string)[] matchInfo = [("match_id", matchId), ("token", Token)];
    (string, string)[] hub = [("token", Token)];
    Console.WriteLine($"LocalServer on {server.BaseAddress}, {Environment.ProcessorCount} processors, club {club["id"]}, match {matchId}, {fixtures.Count()} fixtures due.");

    foreach (var (name, path, fields) in new[]
             {
                 ("connect", "cn-public/connect", connect), ("hub", "club/get-manager-hub", hub), ("match info", "match/get-match-info", matchInfo),
             })
    {
        var run = new LoadRun(async () =>
        {
            using var reply = await http.PostAsync(new Uri(server.ApiBase, path), Form(fields));
            // Read to its end without keeping it: a whole match would land the bench's own buffers on the large-object heap.
            await reply.Content.CopyToAsync(Stream.Null);
            return reply.IsSuccessStatusCode;
        });
        await run.RunAsync(200, 400);
        Console.WriteLine(name);
        foreach (var rate in rates)
            Console.WriteLine("  " + await run.RunAsync(rate, rate * Seconds));
    }
}
finally
{
    if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
}

// The machine's one-minute load average where the system tells it, so a slow figure can be read against it.
static string LoadAverage() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

static FormUrlEncodedContent Form((string Name, string Value)[] fields) =>
    new(fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value))
        .Concat([new("APP_VERSION", "100127"), new("DEVICE_PLATFORM", "Android")]));
