/*
 * Runs the sign-up calls against a started server and compares their replies with the connect
 * reply, the world and a later restart. A test starts its own harness and disposes of it when the
 * method ends, so the shared token carries no state from one test to another. Requests send the
 * token as a field beside their own; a refusal is read from the body's error, a result from the
 * reply's data. The name tests set a name first, then look for it on the account, on the club or
 * in the world.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The first club's calls: the franchise choice, the offered manager name and the name kept on the account and its club.</summary>
public sealed class OnboardingRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000058";

    [Fact]
    public async Task TheFranchiseChoiceIsTheConnectRepliesAndANewCareersManagerHasNoName()
    {
        await using var harness = await ServerHarness.StartAsync(signupVersion: 1);
        var connect = (await harness.ConnectAsync(Token)).Data;

        var choice = (await harness.PostAsync("public/get-franchises", ("token", Token))).Data;

        // DeepEquals compares content, as two separately parsed replies never share a JToken; the
        // key is the failure message, so a mismatch names its list.
        foreach (var key in new[] { "franchises", "franchises_popular", "country_sort" })
            Assert.True(JToken.DeepEquals(connect[key], choice[key]), key);
        // The name is expected as an empty string; a missing or null name would fail here.
        Assert.Equal("", (string?)connect["user"]!["name"]);
    }

    /// <summary>
    /// A null error means the country is accepted. Two letters pass in either case, while three
    /// letters, one letter or a digit give bad_country; an empty value is reported as missing
    /// before its form counts.
    /// </summary>
    public static TheoryData<string, string?> Countries => new()
    {
        { "cn", null }, { "EN", null }, { "br", null }, { "chn", "bad_country" }, { "c", "bad_country" }, { "1a", "bad_country" }, { "", "missing_field" },
    };

    [Theory]
    [MemberData(nameof(Countries))]
    public async Task ARandomNameIsAFullNameForATwoLetterCountry(string country, string? error)
    {
        await using var harness = await ServerHarness.StartAsync();

        var reply = await harness.PostAsync("public/get-random-manager-name", ("country", country), ("token", Token));

        // An accepted call has no error in its body, so the cast gives null and one assertion
        // covers both outcomes.
        Assert.Equal(error, (string?)reply.Body["error"]);
        if (error is null) Assert.Matches("^[A-Z][a-z]+ [A-Z][a-z]+$", (string?)reply.Data["name"]);
    }

    [Fact]
    public async Task TheClubCreationOffersTheWorldsCountriesWithASuggestionForTheFirst()
    {
        await using var harness = await ServerHarness.StartAsync();

        var data = (await harness.PostAsync("public/get-team-create", ("token", Token))).Data;

        // The order is part of the check, since the country suggested below is the first of this
        // list.
        Assert.Equal(["cn", "en", "de", "es", "it"], data["countries"]!.Values<string>());
        Assert.Equal("cn", (string?)data["country"]);
        // The added space makes sure the whole city is followed by a further word, not just by
        // more letters.
        Assert.StartsWith((string)data["city"]! + " ", (string?)data["club_name"]);
    }

    /// <summary>
    /// The country is matched exactly against the world's: "DE" is refused here although the
    /// manager name call takes "EN", and "br" is well formed but not among the five.
    /// </summary>
    [Theory]
    [InlineData("de", null)]
    [InlineData("it", null)]
    [InlineData("DE", "unknown_country")]
    [InlineData("br", "unknown_country")]
    [InlineData("", "missing_field")]
    public async Task AClubNameSuggestionIsACityOfTheCountryAndANickname(string country, string? error)
    {
        await using var harness = await ServerHarness.StartAsync();

        var reply = await harness.PostAsync("public/get-random-club-name", ("country", country), ("token", Token));

        Assert.Equal(error, (string?)reply.Body["error"]);
        if (error is not null) return;
        var city = (string)reply.Data["city"]!;
        Assert.Matches("^" + city + " [A-Z][a-z]+$", (string?)reply.Data["club_name"]);
        // The pattern above proves the form; this proves that the city belongs to a franchise of
        // the requested country.
        var cities = harness.World()["Franchises"]!.Where(f => (string?)f["Country"] == country).Select(f => (string?)f["City"]);
        Assert.Contains(city, cities);
    }

    [Fact]
    public async Task TheNameGoesOnTheAccountAndItsClubAndStaysOverARestart()
    {
        await using var harness = await ServerHarness.StartAsync(signupVersion: 1);
        await harness.ConnectAsync(Token);
        // The name is set before a club exists, so the club created below has to take it from the
        // account.
        Assert.Null((string?)(await harness.PostAsync("user/set-manager-name", ("manager_name", "Chen Hao"), ("token", Token))).Body["error"]);
        var franchise = (long)harness.World()["Franchises"]![0]!["Id"]!;
        var club = (await harness.PostAsync("user/create-club", ("franchise_id", franchise.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            ("no_league", "true"), ("language", "en"), ("token", Token))).Data["club"]!;
        Assert.Equal("Chen Hao", (string?)club["manager_name"]);

        // The second name comes once the club exists and must reach both. Its outer spaces are
        // trimmed, the inner one stays, and the restart shows that the result was saved.
        await harness.PostAsync("user/set-manager-name", ("manager_name", "  Li Wei  "), ("token", Token));
        await harness.RestartAsync(signupVersion: 1);
        var again = (await harness.ConnectAsync(Token)).Data;

        Assert.Equal("Li Wei", (string?)again["user"]!["name"]);
        Assert.Equal("Li Wei", (string?)again["club"]!["manager_name"]);
    }

    /// <summary>
    /// Three spaces leave nothing after trimming and count as missing. U+202E reverses the
    /// direction of the text shown after it, and a line feed is a control character, so both give
    /// bad_name.
    /// </summary>
    public static TheoryData<string, string> RefusedNames => new()
    {
        { "   ", "missing_field" },
        { new string('名', 41), "field_too_long" },
        { "Li\u202EWei", "bad_name" },
        { "Li\nWei", "bad_name" },
    };

    [Theory]
    [MemberData(nameof(RefusedNames))]
    public async Task ABlankOverLongOrUncleanNameIsRefusedAndChangesNothing(string name, string error)
    {
        await using var harness = await ServerHarness.StartAsync(signupVersion: 1);
        await harness.ConnectAsync(Token);
        // A valid name is stored first, so that the refused one has something it could wrongly
        // replace.
        await harness.PostAsync("user/set-manager-name", ("manager_name", "Chen Hao"), ("token", Token));

        var reply = await harness.PostAsync("user/set-manager-name", ("manager_name", name), ("token", Token));

        Assert.Equal(error, (string?)reply.Body["error"]);
        Assert.Equal("Chen Hao", (string?)harness.World()["User"]!["ManagerName"]);
    }

    [Fact]
    public async Task AWorldFileWrittenBeforeKeepsItsManagersName()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.ConnectAsync(Token);
        await harness.RestartAsync();
        var world = harness.World();
        world["User"]!["ManagerName"] = "Manager 4321";
        // The name goes straight into the file, past the naming call, and the restart makes the
        // server load it.
        File.WriteAllText(harness.WorldFile, world.ToString());
        await harness.RestartAsync();

        Assert.Equal("Manager 4321", (string?)(await harness.ConnectAsync(Token)).Data["user"]!["name"]);
    }
}
