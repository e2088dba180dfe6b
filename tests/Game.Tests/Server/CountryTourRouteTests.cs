/*
 * Plays the world tour through its three routes: reading or starting it, creating the next match,
 * and claiming a reward. CareerAsync prepares a career on a pinned clock, and the tests move
 * harness.Now themselves, so waits of hours or a day pass at once. PlayCountry repeats create and
 * advance until the active country is done, after which a claim pays its chest and moves the tour
 * on. The order is fixed: start, play, claim, wait for the flight, and after the fifth country one
 * more claim for the grand prize.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The country-by-country world tour: its start, matches against each country's franchises, the country chests, the flight on and the grand prize.</summary>
public sealed class CountryTourRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000077";
    private const string GetPath = "tournament/get-world-tour";
    private const string CreatePath = "tournament/create-world-tour-match";
    private const string ClaimPath = "tournament/claim-world-tour-reward";

    /// <summary>
    /// The clock is pinned before the first connect, so the career and all waits are measured from
    /// a known moment. The caller receives the running harness and has to dispose it.
    /// </summary>
    private static async Task<ServerHarness> CareerAsync()
    {
        var harness = await ServerHarness.StartAsync();
        harness.Now = new DateTimeOffset(2026, 12, 28, 9, 0, 0, TimeSpan.Zero);
        await harness.ConnectAsync(Token);
        await harness.CreateDesignedClubAsync(Token);
        return harness;
    }

    /// <summary>
    /// One route serves both purposes: without the start field it only reads, with start set to 1
    /// it asks for a new tour.
    /// </summary>
    private static Task<ServerHarness.Reply> Tour(ServerHarness harness, bool start = false) =>
        start ? harness.PostAsync(GetPath, ("token", Token), ("start", "1")) : harness.PostAsync(GetPath, ("token", Token));

    private static Task<ServerHarness.Reply> Post(ServerHarness harness, string path) => harness.PostAsync(path, ("token", Token));

    /// <summary>
    /// Throws when no country is active, so it can be used only while a tour runs and before its
    /// last country has been claimed.
    /// </summary>
    private static JObject Active(ServerHarness.Reply tour) => (JObject)tour.Data["world_tour"]!.First(c => (bool)c["active"]!);

    /// <summary>Plays every match of the current country by the clock; answers the country as it then reads.</summary>
    private static async Task<JObject> PlayCountry(ServerHarness harness)
    {
        while (true)
        {
            // Read afresh on each pass, since the tour is what tells whether the last match has
            // been played. A country of four matches takes four creations, twelve hours on the
            // clock and five reads.
            var country = Active(await Tour(harness));
            if ((bool)country["done"]!) return country;
            var created = await Post(harness, CreatePath);
            // Ends the loop when a match is refused, for instance during a flight, which would
            // otherwise keep it from ever reaching a done country. The body is passed along as the
            // failure message.
            Assert.True(created.Body["data"] is JObject, created.Body.ToString());
            // Three hours are enough for the created match to be over at the next read; without
            // the step, the same match would be answered again.
            harness.Now += TimeSpan.FromHours(3);
        }
    }

    [Fact]
    public async Task BeforeAStartTheCountriesAndChestsShowAndOnlyTheStartChangesAnything()
    {
        await using var harness = await CareerAsync();
        var before = await Tour(harness);
        Assert.Equal(JArray.Parse("""["cn","en","de","es","it"]"""), before.Data["countries"]);
        Assert.Equal(4, (int)before.Data["rewards"]!["grand_prize"]!["gift_rarity"]!);
        Assert.Equal(JArray.Parse("""[{"min_points":4,"gift_rarity":1},{"min_points":8,"gift_rarity":2},{"min_points":12,"gift_rarity":3}]"""), before.Data["rewards"]!["country"]);
        // An indexer yields a C# null only for a missing key, as an explicit JSON null would be a
        // JValue object. These checks therefore demand that the keys be left out.
        Assert.Null(before.Data["world_tour"]);
        Assert.Null(before.Data["next_world_tour"]);
        Assert.NotNull((await Post(harness, CreatePath)).Body["error"]);
        Assert.NotNull((await Post(harness, ClaimPath)).Body["error"]);

        var started = await Tour(harness, start: true);
        var countries = (JArray)started.Data["world_tour"]!;
        Assert.Equal(new[] { "cn", "en", "de", "es", "it" }, countries.Select(c => (string)c["country"]!));
        Assert.Equal(new[] { true, false, false, false, false }, countries.Select(c => (bool)c["active"]!));
        Assert.All(countries, c =>
        {
            Assert.Equal(0, (long)c["available_in"]!);
            Assert.False((bool)c["done"]!);
            Assert.InRange(c["matches"]!.Count(), 4, 6);
            Assert.All(c["matches"]!, m =>
            {
                // Matches are announced with their opponent but carry id 0 and no result until the
                // create route makes them.
                Assert.Equal(0, (long)m["match_id"]!);
                Assert.Null(m["result"]);
                Assert.Equal((string)c["country"]!, (string?)m["franchise"]!["country"]);
                Assert.NotNull(m["franchise"]!["kit"]);
            });
        });
        // A running tour cannot be started again, and its first country pays nothing while its
        // matches are unplayed.
        Assert.NotNull((await Tour(harness, start: true)).Body["error"]);
        Assert.NotNull((await Post(harness, ClaimPath)).Body["error"]);
    }

    [Fact]
    public async Task ACountrysMatchesAreWorldTourFixturesWhosePointsPayItsChestAndTheClaimFliesOnAnHourLater()
    {
        await using var harness = await CareerAsync();
        await Tour(harness, start: true);
        var matchId = (long)(await Post(harness, CreatePath)).Data["match_id"]!;
        // Not yet played, the made match is the one answered again.
        Assert.Equal(matchId, (long)(await Post(harness, CreatePath)).Data["match_id"]!);
        var info = await harness.PostAsync("match/get-match-info", ("token", Token), ("match_id", matchId.ToString(CultureInfo.InvariantCulture)));
        Assert.Equal("wt", (string?)info.Data["match_type"]);
        var first = (JObject)Active(await Tour(harness))["matches"]![0]!;
        Assert.Equal(matchId, (long)first["match_id"]!);
        var world = harness.World();
        // The tour opponent is the away club of the fixture. It must exist in the world under the
        // announced name and with enough players for a full side.
        var awayId = (long)world["Fixtures"]!.First(f => (long)f["MatchId"]! == matchId)["AwayClubId"]!;
        Assert.Equal((string?)first["franchise"]!["name"], (string?)world["Clubs"]!.First(c => (long)c["Id"]! == awayId)["Name"]);
        Assert.True(world["Players"]!.Count(p => (long?)p["ClubId"] == awayId) >= 11);

        var country = await PlayCountry(harness);
        var points = country["matches"]!.Select(m =>
        {
            // A result such as "2-1" splits into 2 and 1, the first number being the own club's. A
            // win counts 3, a draw 1 and a loss 0, so 2-1, 0-0, 0-3 and 1-0 add up to 7.
            var score = ((string)m["result"]!).Split('-').Select(int.Parse).ToArray();
            var expected = score[0] > score[1] ? 3 : score[0] == score[1] ? 1 : 0;
            Assert.Equal(expected, (int)m["points"]!);
            return expected;
        }).Sum();
        Assert.Equal(points, (int)country["points"]!);
        Assert.NotNull((await Post(harness, CreatePath)).Body["error"]);

        var credits = (long)harness.World()["User"]!["Credits"]!;
        var claim = await Post(harness, ClaimPath);
        // Mirrors the chest thresholds of 4, 8 and 12 points: 7 points give rarity 1, 8 give
        // rarity 2, and 3 give no chest.
        var rarity = points >= 12 ? 3 : points >= 8 ? 2 : points >= 4 ? 1 : 0;
        // The amount is read only when a chest is due, because below 4 points the reply has no
        // rewards key to index.
        var paid = rarity == 0 ? 0 : (long)claim.Data["rewards"]![0]!["amount"]!;
        Assert.Equal(rarity == 0, claim.Data["rewards"] is null);
        Assert.Equal(credits + paid, (long)harness.World()["User"]!["Credits"]!);
        Assert.Equal(3600, (long)claim.Data["next_country_available_in"]!);
        // The claim has already moved the tour on to the next country, so a second one finds
        // nothing finished to pay.
        Assert.NotNull((await Post(harness, ClaimPath)).Body["error"]);

        await harness.RestartAsync();
        var travelling = await Tour(harness);
        var done = (JObject)travelling.Data["world_tour"]![0]!;
        Assert.True((bool)done["claimed"]! && (bool)done["done"]! && !(bool)done["active"]!);
        // The clock did not move over the restart, so the whole hour must still be left; a shorter
        // wait would mean that it was not kept as it stood.
        Assert.Equal(3600, (long)Active(travelling)["available_in"]!);
        Assert.NotNull((await Post(harness, CreatePath)).Body["error"]);
        // Lands exactly on the end of the wait, where the country must already be open.
        harness.Now += TimeSpan.FromSeconds(3600);
        Assert.Equal(0, (long)Active(await Tour(harness))["available_in"]!);
        Assert.NotNull((await Post(harness, CreatePath)).Body["data"]);

        var league = await harness.PostAsync("tournament/get-league-2", ("token", Token));
        // The quotes around the id keep a longer number with the same digits from matching. The
        // tour's opponent must not turn up in the league.
        Assert.DoesNotContain("\"" + awayId + "\"", league.Body.ToString());
    }

    [Fact]
    public async Task AfterTheLastCountryTheGrandPrizeIsPaidAndTheNextTourWaitsADay()
    {
        await using var harness = await CareerAsync();
        await Tour(harness, start: true);
        for (var i = 0; i < 5; i++)
        {
            await PlayCountry(harness);
            var claim = await Post(harness, ClaimPath);
            // The first four claims announce a next country; the fifth has none to announce and
            // must leave the key out. The hour added afterwards covers the flight, so PlayCountry
            // can create matches again.
            Assert.Equal(i < 4, claim.Data["next_country_available_in"] is not null);
            harness.Now += TimeSpan.FromHours(1);
        }
        var prize = await Tour(harness);
        Assert.All(prize.Data["world_tour"]!, c => Assert.False((bool)c["active"]!));
        // With no country active any more, the same claim route pays the grand prize and begins
        // the wait of 86400 seconds, one day.
        var grand = await Post(harness, ClaimPath);
        Assert.Equal(40, (long)grand.Data["rewards"]![0]!["amount"]!);
        Assert.Equal(86400, (long)grand.Data["next_world_tour"]!);

        var over = await Tour(harness);
        Assert.Null(over.Data["world_tour"]);
        Assert.Equal(5, over.Data["countries"]!.Count());
        Assert.Equal(86400, (long)over.Data["next_world_tour"]!);
        Assert.NotNull((await Tour(harness, start: true)).Body["error"]);
        // After exactly one day the wait disappears from the reply and a start is accepted again.
        harness.Now += TimeSpan.FromDays(1);
        Assert.Null((await Tour(harness)).Data["next_world_tour"]);
        Assert.NotNull((await Tour(harness, start: true)).Data["world_tour"]);
    }

    [Fact]
    public async Task AWorldFileFromBeforeTheTourLoadsWithNoneRunning()
    {
        await using var harness = await CareerAsync();
        await Tour(harness, start: true);
        // Removing the key from a world with a running tour imitates a file that never had one; it
        // must load and read as no tour.
        await harness.EditWorldAsync(world => world.Remove("CountryTour"));
        Assert.Null((await Tour(harness)).Data["world_tour"]);
    }
}
