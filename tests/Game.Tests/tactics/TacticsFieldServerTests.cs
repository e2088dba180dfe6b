using Kelvo;
using LocalServer.Api;
using Newtonsoft.Json.Linq;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>The pitch's saves against a LocalServer career: what the pitch shows is what the server keeps.</summary>
public sealed class TacticsFieldServerTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-0000000000a2";

    private readonly List<(string Path, JObject Reply)> _replies = [];
    private PageHarness _harness = null!;
    private PitchBench _bench = null!;

    public async Task InitializeAsync()
    {
        _harness = await PageHarness.WithLocalServerAsync();
        using var http = new HttpClient();
        await Post(http, "cn-public/connect", ("token_type", "QUICKSDK"), ("quick_token", "qt"), ("quick_uid", "pitch-user"), ("quick_platform", "android"));
        await Post(http, "user/create-club-2", ("country", "DE"), ("club_name", "Harbour Town"), ("city", "Kiel"), ("manager_name", "Li Wei"),
            ("kit", Game.Tests.Server.ServerHarness.DefaultKit));
        DataManager.Instance.ApiToken = Token;
        APICallManager.OnApiData += Heard;
        _bench = new PitchBench(harness: _harness, squad: MatchPlayer.MatchPlayersFromToken(Tactics()["players"]!));
    }

    public Task DisposeAsync()
    {
        APICallManager.OnApiData -= Heard;
        _harness.Dispose();
        return Task.CompletedTask;
    }

    private TacticsField Field => _bench.Field;

    private IEnumerable<ApiCallRecord> Calls(string path) => _harness.ServerCalls.Where(c => c.Path == path);

    /// <summary>Replies the client has had from a path; every one must be a success.</summary>
    private int Answered(string path)
    {
        var replies = _replies.Where(r => r.Path == path).ToList();
        Assert.All(replies, r => Assert.Null(r.Reply["error"]));
        return replies.Count;
    }

    private bool Heard(JObject reply, APICallManager.Request request)
    {
        _replies.Add((request.apiFunction, reply));
        return true;
    }

    [Fact]
    public void EveryPlacementAndRemovalIsPostedAndTheServerThenShowsWhatThePitchShows()
    {
        var reserve = _bench.Squad.First(p => !p.onField);
        var dl = _bench.Box(Position.DL).ShownPlayer!;
        Field.SetPlayerFieldBox(_bench.Box(Position.DR), dl, false, false);
        Field.SetPlayerFieldBox(_bench.Box(Position.MCL), reserve, false, false);
        Field.RemovePlayerFromField(_bench.Box(Position.SUB4).ShownPlayer!, false);
        Field.SetPlayerFieldBox(_bench.Box(Position.SUB5), _bench.Box(Position.FCR).ShownPlayer!, false, false);
        Assert.True(_harness.RunUntil(() => Answered(TacticsField.SetPlayersPosPath) == 4));

        Assert.Contains(Calls(TacticsField.SetPlayersPosPath), c => c.Fields.Contains(new("player1_pos", "")));
        var shown = _bench.Shown().ToDictionary(kv => TacticsField.PositionText(kv.Key), kv => kv.Value);
        var kept = Tactics()["players"]!.Where(p => (string)p["field_position"]! != "")
            .ToDictionary(p => (string)p["field_position"]!, p => (long)p["id"]!);
        Assert.Equal(shown.OrderBy(kv => kv.Key), kept.OrderBy(kv => kv.Key));
        Assert.DoesNotContain(_harness.ServerCalls, c => c.Path.StartsWith("public/log-error", StringComparison.Ordinal));
    }

    [Fact]
    public void TwoDelayedSavesASecondApartReachTheServerOnceAfterTheSecond()
    {
        var saveList = _bench.Squad.Where(p => p.onField).ToList();
        Field.SaveFullLineupDelayed(saveList);
        _harness.Advance(1f);
        Field.SaveFullLineupDelayed(saveList);
        _harness.Advance(1.4f);
        Assert.Empty(_bench.Posts(TacticsField.SetFullLineupPath));

        _harness.Advance(0.2f);
        Assert.Single(_bench.Posts(TacticsField.SetFullLineupPath));
        Assert.True(_harness.RunUntil(() => Answered(TacticsField.SetFullLineupPath) == 1));
        _harness.Advance(3f);
        Assert.Single(Calls(TacticsField.SetFullLineupPath));
        Assert.Equal(16, Tactics()["players"]!.Count(p => (string)p["field_position"]! != ""));
    }

    [Fact]
    public void LeavingThePitchHalfASecondAfterARefillSavesAtOnceAndNeverAgain()
    {
        var striker = _bench.Box(Position.FCL).ShownPlayer!;
        Field.SaveFullLineupDelayed(_bench.Squad.Where(p => p.onField).ToList());
        Field.RemovePlayerFromField(striker, true);
        _harness.Advance(0.5f);
        Field.Owner.SetActive(false);
        Assert.Single(_bench.Posts(TacticsField.SetFullLineupPath));

        Assert.True(_harness.RunUntil(() => Answered(TacticsField.SetFullLineupPath) == 1));
        _harness.Advance(3f);
        Assert.Single(Calls(TacticsField.SetFullLineupPath));
        Assert.Equal("", (string)Tactics()["players"]!.Single(p => (long)p["id"]! == striker.id)["field_position"]!);
    }

    // The tactics as the client would fetch them now.
    private JObject Tactics()
    {
        JObject? reply = null;
        APICallManager.Instance.Post(new Dictionary<string, string>(), "tactics/get-tactics", r => reply = r);
        Assert.True(_harness.RunUntil(() => reply is not null));
        return (JObject)reply!["data"]!;
    }

    private async Task Post(HttpClient http, string path, params (string Name, string Value)[] fields)
    {
        var form = fields.Select(f => new KeyValuePair<string, string>(f.Name, f.Value))
            .Concat([new("token", Token), new("APP_VERSION", "100127"), new("DEVICE_PLATFORM", "Android")]);
        using var reply = await http.PostAsync(new Uri(_harness.Server!.ApiBase, path), new FormUrlEncodedContent(form));
        Assert.DoesNotContain("\"error\"", await reply.Content.ReadAsStringAsync());
    }
}
