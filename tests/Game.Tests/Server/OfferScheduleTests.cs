using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>
/// The calendar of timed offers on a career of 3-minute game days: each offer and the world tour's point
/// campaign start on their game day, count down and end, come round again a cycle later, and change what is paid.
/// </summary>
public sealed class OfferScheduleTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000207";
    private static readonly TimeSpan Day = TimeSpan.FromMinutes(3);

    private ServerHarness _harness = null!;
    private DateTimeOffset _made;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync(dayLength: Day);
        await _harness.CareerFixtureAsync(Token);
        _made = DateTimeOffset.FromUnixTimeSeconds(StaffWorld.Unix(_harness.World()));
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private async Task<JObject> DataAsync(string path, params (string, string)[] fields) =>
        (JObject)(await _harness.PostAsync(path, [.. fields, ("token", Token)])).Body["data"]!;

    /// <summary>Where each offer shows, the type it shows with ("" for the campaign) and its game days in the cycle.</summary>
    public static TheoryData<string, string, string, double, double> Offers => new()
    {
        { "world-tour/get-world-tour", "campaign", "", 0.5, 1.5 },
        { "training/get-camp-cost", "offer", "training_camp_price", 1, 2 },
        { "training/get-camp-cost", "offer", "training_camp_ti", 3, 4 },
        { "training/get-extra-training-squad-cost", "offer", "training_ti", 1, 2 },
        { "training/get-extra-training-squad-cost", "offer", "training_price", 3, 4 },
        { "player/get-youth", "offer", "youth_price", 2, 3 },
        { "player/get-youth", "offer", "youth_pot", 4, 5 },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public async Task AnOfferRunsFromItsGameDayCountingDownAndEndsUntilTheNextCycle(string path, string key, string type, double from, double to)
    {
        async Task<JObject?> OfferAtAsync(double day)
        {
            _harness.Now = _made + Day * day;
            return await DataAsync(path) is { } data && data[key] is JObject offer && (string?)offer["type"] == (type == "" ? null : type) ? offer : null;
        }

        // The academy shows its offers once its welcome pull is made.
        if (path == "player/get-youth") await PullYouthAsync(0);
        Assert.Null(await OfferAtAsync(from - 0.1));
        var started = await OfferAtAsync(from + 0.25);
        Assert.NotNull(started);
        Assert.Equal((to - from - 0.25) * Day.TotalSeconds, (double)started["expires_in"]!, 1.0);
        Assert.Null(await OfferAtAsync(to + 0.01));
        Assert.NotNull(await OfferAtAsync(from + 5));
    }

    [Fact]
    public async Task TheOffersChangeWhatIsPaidAndWhatATrainingGives()
    {
        _harness.Now = _made + Day * 1.5;
        await EditCreditsAsync(1000);
        await DataAsync("training/use-training-camp", ("camp_id", "1"));
        Assert.Equal(1000 - 21, Credits());
        var player = Text(PlayerWithoutHisOwnOffer());
        Assert.Equal(5, (await DataAsync("training/extra-train-player", ("player_id", player)))["player"]!["training_gains"]!.Sum(g => (int)g));

        _harness.Now = _made + Day * 3.5;
        await EditCreditsAsync(1000);
        await DataAsync("training/extra-train-player", ("player_id", player));
        // His second training of the UTC day, 50 credits less the squad's 20 percent.
        Assert.Equal(1000 - 40, Credits());

        await PullYouthAsync(0);
        _harness.Now = _made + Day * 2.5;
        await EditCreditsAsync(1000);
        await PullYouthAsync(1);
        // Tier 2's 30 credits less its drop of 6 for each of the two whole game days since the club was made, then a quarter off.
        const int price = 30 - 6 * 2;
        Assert.Equal(1000 - (price - price * 25 / 100), Credits());
    }

    private Task<JObject> PullYouthAsync(int tier) => DataAsync("player/pull-youth2", ("youth_type", Text(tier)), ("goodwill", "1"));

    [Fact]
    public async Task ATourMatchKickedOffInACampaignCountsItsPointsTwice()
    {
        await DataAsync("world-tour/get-world-tour", ("start", "1"));
        _harness.Now = _made + Day * 1;
        var id = (long)(await DataAsync("world-tour/create-match"))["match_id"]!;
        _harness.Now += TimeSpan.FromHours(3);
        var tour = await DataAsync("world-tour/get-world-tour");
        var played = tour["tour"]!["matches"]!.Single(m => (long)m["match_id"]! == id);
        Assert.Equal(2 * (int)played["points"]!, (int)tour["points_total"]!);
    }

    private long Credits() => (long)_harness.World()["User"]!["Credits"]!;

    /// <summary>An own player who is not the one the day's own offer is on, so only the squad's offer counts.</summary>
    private long PlayerWithoutHisOwnOffer()
    {
        var world = _harness.World();
        var squad = world["Players"]!.Where(p => (long)p["ClubId"]! == (long)world["OwnClubId"]!).Select(p => (long)p["Id"]!).Order().ToList();
        var day = _harness.Now.ToUnixTimeSeconds() / 86_400;
        return squad[(int)((day + 1) % squad.Count)];
    }

    private static string Text(long value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private Task EditCreditsAsync(long credits) => _harness.EditWorldAsync(w => StaffWorld.SetCredits(w, credits));
}
