using Engine.Timing;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// A LocalServer career signed in for the client: the session token, the club's id and its creation time in the
/// session store, the client's clock an hour and a half after the creation unless a test moves it.
/// </summary>
public sealed class SquadCareer : IAsyncDisposable
{
    public static readonly DateTimeOffset Created = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);

    private SquadCareer(PageHarness harness, JObject club)
    {
        Harness = harness;
        Club = club;
    }

    public PageHarness Harness { get; }

    public JObject Club { get; }

    public long ClubId => (long)Club["id"]!;

    /// <param name="serverClock">The server's world clock; pinned at <see cref="Created"/> without one.</param>
    /// <param name="dayLength">The career's game day; a standard day without one.</param>
    public static async Task<SquadCareer> StartAsync(Func<DateTimeOffset>? serverClock = null, TimeSpan? dayLength = null)
    {
        var harness = await PageHarness.WithLocalServerAsync(clock: serverClock, dayLength: dayLength);
        var token = Guid.NewGuid().ToString();
        var club = await ServerCalls.SignInWithAClubAsync(harness.Server!.ApiBase, token, LocalServerSession.ChannelUser);
        var store = DataManager.Instance;
        store.ApiToken = token;
        store.IsLoggedIn = true;
        store.SetClubId((long)club["id"]!);
        store.SetCreatedDate(Created.ToUnixTimeSeconds());
        AccountAge(TimeSpan.FromHours(1.5));
        return new SquadCareer(harness, club);
    }

    /// <summary>Puts the client's clock this long after the account's creation.</summary>
    public static void AccountAge(TimeSpan age) => Clock.Override = () => (Created + age).UtcDateTime;

    /// <summary>The squad as the server has it now.</summary>
    public List<Player> Squad() => Player.PlayersFromToken(Post("player/get-players")["data"]!["players"]!);

    public JObject Post(string path, params (string Name, string Value)[] fields)
    {
        JObject? reply = null;
        APICallManager.Instance.Post(fields.ToDictionary(f => f.Name, f => f.Value), path, r => reply = r);
        Assert.True(Harness.RunUntil(() => reply is not null), path + " gave no answer");
        return reply!;
    }

    /// <summary>Sells on the server, then tells the squad page's views as the 3D card does: the slide, then the book or the attribute list.</summary>
    public void SellAndTellTheViews(long playerId)
    {
        var sale = Post("player/sell-player", ("player_id", playerId.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.True((bool?)sale.SelectToken("data.success"), "the sale was refused: " + sale);
        Squad_Slide._playerCardSoldDel?.Invoke(playerId);
        if (Binder._playerCardSoldDel is { } book) book(playerId);
        else AdvancedScrollerController._playerCardSoldDel?.Invoke(playerId);
    }

    public ValueTask DisposeAsync()
    {
        Harness.Dispose();
        return ValueTask.CompletedTask;
    }
}
