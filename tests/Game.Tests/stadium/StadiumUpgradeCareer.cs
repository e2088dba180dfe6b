using Engine.Timing;
using Newtonsoft.Json.Linq;

/// <summary>
/// A LocalServer career for the stadium's upgrades: signed in with a new club, the server's clock pinned and moved
/// only by the test, so an upgrade's end comes when the test says.
/// </summary>
public sealed class StadiumUpgradeCareer : IAsyncDisposable
{
    public static readonly DateTimeOffset Start = new(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);

    private StadiumUpgradeCareer(PageHarness harness) => Harness = harness;

    public PageHarness Harness { get; }

    /// <summary>The server's time; the client's clock follows it.</summary>
    public DateTimeOffset Now { get; set; } = Start;

    public static async Task<StadiumUpgradeCareer> StartAsync()
    {
        StadiumUpgradeCareer? career = null;
        var harness = await PageHarness.WithLocalServerAsync(clock: () => career?.Now ?? Start);
        career = new StadiumUpgradeCareer(harness);
        var token = Guid.NewGuid().ToString();
        var club = await ServerCalls.SignInWithAClubAsync(harness.Server!.ApiBase, token, LocalServerSession.ChannelUser);
        var store = DataManager.Instance;
        store.ApiToken = token;
        store.IsLoggedIn = true;
        store.SetClubId((long)club["id"]!);
        store.Club = Kelvo.Club.ClubFromToken(club);
        Clock.Override = () => career.Now.UtcDateTime;
        return career;
    }

    public JObject World() => JObject.Parse(Harness.Server!.WorldText());

    public JObject StadiumRecord() => (JObject)World()["Clubs"]!.First(c => c["StadiumRecord"] is JObject)["StadiumRecord"]!;

    public long Cash() => (long)World()["Clubs"]!.First(c => c["StadiumRecord"] is JObject)["Cash"]!;

    public ClubStadium_Slide OpenBuilt()
    {
        Harness.Open(PageState.Page_Club_Own_Hub).Frames(2);
        var slide = StadiumStage.OpenBuilt(Harness);
        Harness.Advance(0.5f);
        return slide;
    }

    public ValueTask DisposeAsync()
    {
        Harness.Dispose();
        return ValueTask.CompletedTask;
    }
}
