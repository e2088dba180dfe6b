/*
 * Creates clubs through user/create-club-2 and checks which names are taken, which are refused and
 * what a missing name becomes. The theory swaps one field of an otherwise valid request, so the
 * outcome depends on that field alone. A refusal must name the field and leave the world without
 * an own club; an accepted name must come back unchanged. The last test covers the fallback name
 * and the opponents' countries.
 */
namespace Game.Tests.Server;

/// <summary>The names a designed club carries: what they may hold and how their length is counted.</summary>
public sealed class ClubNameTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000040";

    /// <summary>
    /// Maps a request field to its key in the reply's club; the two club names lose their "club_"
    /// prefix there.
    /// </summary>
    private static readonly Dictionary<string, string> ReplyKeys = new()
    {
        ["club_name"] = "name", ["club_name_medium"] = "name_medium", ["city"] = "city", ["manager_name"] = "manager_name",
    };

    /// <summary>
    /// The third value is the expected error, null for accepted. Forty seen characters pass and 41
    /// fail, however many code units each takes: the family emoji is 8 UTF-16 units, so 40 of them
    /// make 320 and still pass. The last row is one seen character with 400 accents, so raw length
    /// has a limit too. The joiner U+200D is allowed inside emoji, while direction marks are
    /// refused.
    /// </summary>
    public static TheoryData<string, string, string?> Names => new()
    {
        { "club_name", "Harbour\u0000Town", "bad_name" },
        { "club_name", "Harbour\nTown", "bad_name" },
        { "club_name_medium", "Har\u0085bour", "bad_name" },
        { "city", "Kiel\u001b[31m", "bad_name" },
        { "city", "Kiel\u2028Hafen", "bad_name" },
        { "manager_name", "Li\u202EieW", "bad_name" },
        { "manager_name", "Li\u2066Wei\u2069", "bad_name" },
        { "manager_name", "Li\u200FWei", "bad_name" },
        { "club_name", new string('港', 41), "field_too_long" },
        { "club_name", new string('港', 40), null },
        { "club_name", string.Concat(Enumerable.Repeat("⚽\uFE0F", 40)), null },
        { "city", string.Concat(Enumerable.Repeat("👨\u200D👩\u200D👧", 40)), null },
        { "manager_name", string.Concat(Enumerable.Repeat("e\u0301", 40)), null },
        { "manager_name", string.Concat(Enumerable.Repeat("e\u0301", 41)), "field_too_long" },
        { "manager_name", "e" + new string('\u0301', 400), "field_too_long" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public async Task ANameIsRefusedForWhatItHoldsAndCountedInSeenCharacters(string field, string name, string? error)
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        (string, string)[] fields =
        [
            ("country", "DE"), ("club_name", "Harbour Town"), ("club_name_medium", "Harbour"), ("city", "Kiel"),
            ("manager_name", "Li Wei"), ("kit", ServerHarness.DefaultKit), ("token", Token),
        ];

        var reply = await harness.PostAsync("user/create-club-2", [.. fields.Select(f => f.Item1 == field ? (field, name) : f)]);

        Assert.Equal(error, (string?)reply.Body["error"]);
        if (error is null)
        {
            // An exact match, so composing "e" with its accent into one character on the server
            // would fail.
            Assert.Equal(name, (string?)reply.Data["club"]![ReplyKeys[field]]);
            return;
        }
        Assert.Equal(field, (string?)reply.Body["field"]);
        // Zero means no own club exists, so the refused request created nothing.
        Assert.Equal(0, (long)harness.World()["OwnClubId"]!);
    }

    [Fact]
    public async Task AClubWithoutANameIsNamedAfterItsCityAndItsOpponentsCarryTheirOwnCitiesCountries()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);

        var club = (await harness.PostAsync("user/create-club-2", ("country", "CN"), ("club_name", ""), ("club_name_medium", ""), ("city", "Beijing"),
            ("manager_name", "Li Wei"), ("kit", ServerHarness.DefaultKit), ("token", Token))).Data["club"]!;

        // The space at the end matters: the city must be followed by something more, while the
        // medium name is the city alone.
        Assert.StartsWith("Beijing ", (string?)club["name"]);
        Assert.Equal("Beijing", (string?)club["name_medium"]);
        var world = harness.World();
        // ToDictionary throws on a repeated key, so this also needs each franchise city to be
        // listed once.
        var countryOfCity = world["Franchises"]!.ToDictionary(f => (string)f["City"]!, f => (string)f["Country"]!);
        var opponents = world["Clubs"]!.Where(c => (long)c["Id"]! != (long)world["OwnClubId"]!).ToList();
        Assert.All(opponents, c => Assert.Equal(countryOfCity[(string)c["City"]!], (string?)c["Country"]));
        // Keeps the check above from passing when the opponents simply share the own club's
        // country.
        Assert.Contains(opponents, c => (string)c["Country"]! != "cn");
    }
}
