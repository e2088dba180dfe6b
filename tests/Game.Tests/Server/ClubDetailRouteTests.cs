/*
 * Checks the calls that change the own club's details, each test on a harness and club of its own
 * made in InitializeAsync, as xUnit builds a new instance per test. Calls go through PostAsync,
 * which adds the token. Accepted changes are read from the reply and then from the settings, in
 * several tests after a restart, to show they were stored. Refused calls are judged by their error
 * and, in the theories, by comparing the world's whole text before and after. The country test
 * also edits the world file to set the credits it needs.
 */
using LocalServer.Routes;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The own club's kits, names, stadium, city and country: what is stored, what is refused, what a restart keeps.</summary>
public sealed class ClubDetailRouteTests : IAsyncLifetime
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000066";

    private ServerHarness _harness = null!;
    /// <summary>
    /// Known only once the club has been created; the name, stadium and city calls send it as
    /// club_id.
    /// </summary>
    private long _clubId;

    public async Task InitializeAsync()
    {
        _harness = await ServerHarness.StartAsync();
        await _harness.ConnectAsync(Token);
        _clubId = (long)(await _harness.CreateDesignedClubAsync(Token)).Data["club"]!["id"]!;
    }

    public async Task DisposeAsync() => await _harness.DisposeAsync();

    private Task<ServerHarness.Reply> PostAsync(string path, params (string, string)[] fields) =>
        _harness.PostAsync(path, [.. fields, ("token", Token)]);

    private async Task<JObject> SettingsAsync() => (await PostAsync("user/get-settings")).Data;

    /// <summary>
    /// Starts from the default kit and changes just the first shirt colour and the collar, so a
    /// refusal or a stored value can be traced to those two.
    /// </summary>
    private static string Kit(string shirtColour1, bool collar = false)
    {
        var kit = JObject.Parse(ServerHarness.DefaultKit);
        kit["shirt_color_1"] = shirtColour1;
        kit["polo_collar"] = collar;
        return kit.ToString(Newtonsoft.Json.Formatting.None);
    }

    [Fact]
    public async Task EachKitIsStoredByItsTypeAndShowsInTheNextSettingsAndAfterARestart()
    {
        var saved = await PostAsync(ClubDetailRoutes.SetKitPath, ("type", "secondary"), ("kit", Kit("#0011C6", collar: true)));
        Assert.Equal("#0011C6", (string?)saved.Data["club"]!["kits"]!["secondary"]!["shirt_color_1"]);
        // The type sent is "keeperary", but the kit is stored and returned under the key "keeper".
        var keeper = await PostAsync(ClubDetailRoutes.SetKitPath, ("type", "keeperary"), ("kit", Kit("#22FF22")));
        Assert.True((bool)keeper.Data["club"]!["kits"]!["keeper"]!["keeper"]!);

        await _harness.Server.DisposeAsync();
        await _harness.RestartAsync();
        var kits = (await SettingsAsync())["club"]!["kits"]!;
        Assert.Equal("#0011C6", (string?)kits["secondary"]!["shirt_color_1"]);
        Assert.True((bool)kits["secondary"]!["polo_collar"]!);
        Assert.Equal("#22FF22", (string?)kits["keeper"]!["shirt_color_1"]);
        // The first kit was never sent, so it must still have its starting colour after the other
        // two were saved.
        Assert.Equal("#AE0000", (string?)kits["primary"]!["shirt_color_1"]);
    }

    /// <summary>
    /// The distance is the sum of the differences per colour channel. #C2140A is 20+20+10 = 50 from
    /// the first kit, #0A1BD0 is 30 from the second, #B00A14 is 32 from the first and #1E2BC6 is
    /// 30+26+0 = 56 from the second. The keeper's shirt is therefore held against both outfield
    /// kits.
    /// </summary>
    public static TheoryData<string, string> TooSimilar => new()
    {
        // The first kit is #AE0000, the second #0011C6.
        { "secondary", "#AE0000" },
        { "secondary", "#C2140A" },
        { "primary", "#0A1BD0" },
        { "keeperary", "#B00A14" },
        { "keeperary", "#1E2BC6" },
    };

    [Theory]
    [MemberData(nameof(TooSimilar))]
    public async Task AShirtTooCloseToAnotherOutfieldKitIsRefusedAndNothingIsStored(string type, string colour)
    {
        await PostAsync(ClubDetailRoutes.SetKitPath, ("type", "secondary"), ("kit", Kit("#0011C6")));
        // Taken after the second kit is stored, so the comparison covers the refused call alone.
        var untouched = _harness.WorldText();

        Assert.Equal("kits_too_similar", (string?)(await PostAsync(ClubDetailRoutes.SetKitPath, ("type", type), ("kit", Kit(colour)))).Body["error"]);
        Assert.Equal(untouched, _harness.WorldText());
    }

    /// <summary>
    /// Together with the 56 refused in TooSimilar, this pins the limit to the narrow gap between 56
    /// and 61.
    /// </summary>
    [Fact]
    public async Task AShirtJustOutsideTheDistanceIsTaken() =>
        // 61 away from #AE0000 summed over the channels.
        Assert.Null((await PostAsync(ClubDetailRoutes.SetKitPath, ("type", "secondary"), ("kit", Kit("#AE3D00")))).Body["error"]);

    /// <summary>
    /// Each row is a path and two "field=value" pairs. The lengths sit outside the allowed range:
    /// names of 1 and 32 characters, a medium name of 15, a stadium of 41, a city of 1. Other rows
    /// hold an unknown kit type, a colour that is no hex value, a kit that is no object, and names
    /// refused for their content.
    /// </summary>
    public static TheoryData<string, string, string> BadCalls => new()
    {
        { ClubDetailRoutes.SetKitPath, "type=home", "kit=" + ServerHarness.DefaultKit },
        { ClubDetailRoutes.SetKitPath, "type=primary", "kit={\"shirt_color_1\":\"red\"}" },
        { ClubDetailRoutes.SetKitPath, "type=primary", "kit=[1]" },
        { ClubDetailRoutes.SetNamePath, "name=A", "name_medium=Abc" },
        { ClubDetailRoutes.SetNamePath, "name=" + new string('n', 32), "name_medium=" },
        { ClubDetailRoutes.SetNamePath, "name=Harbour", "name_medium=" + new string('s', 15) },
        { ClubDetailRoutes.SetNamePath, "name=Shit Town", "name_medium=" },
        { ClubDetailRoutes.SetNamePath, "name=Bad\u202EName", "name_medium=" },
        { ClubDetailRoutes.SetStadiumNamePath, "stadium=" + new string('s', 41), "city=Kiel" },
        { ClubDetailRoutes.SetStadiumNamePath, "stadium=Arena", "city=K" },
        { ClubDetailRoutes.SetCityPath, "city= ", "name=" },
        { ClubDetailRoutes.SetCityPath, "city=官方城", "name=" },
    };

    [Theory]
    [MemberData(nameof(BadCalls))]
    public async Task BadInputIsAnErrorAndChangesNothing(string path, string first, string second)
    {
        var untouched = _harness.WorldText();
        (string, string) Field(string pair) => (pair[..pair.IndexOf('=')], pair[(pair.IndexOf('=') + 1)..]);

        // The own club's id goes with each call, so the refusal can't be the one for a foreign
        // club.
        var reply = await PostAsync(path, ("club_id", _clubId.ToString()), Field(first), Field(second));

        Assert.NotNull((string?)reply.Body["error"]);
        // Comparing the full text also catches a call that stores one good field before it refuses
        // the other.
        Assert.Equal(untouched, _harness.WorldText());
    }

    [Fact]
    public async Task NamesChangeOnlyOnTheOwnClubAndABlankSecondFieldKeepsTheOldValue()
    {
        Assert.Equal("name_too_short", (string?)(await PostAsync(ClubDetailRoutes.SetNamePath, ("club_id", _clubId.ToString()), ("name", "H"), ("name_medium", ""))).Body["error"]);
        // The name itself is valid here, so only the foreign id can cause the error.
        Assert.Equal("not_own_club", (string?)(await PostAsync(ClubDetailRoutes.SetNamePath, ("club_id", (_clubId + 1).ToString()), ("name", "Other"), ("name_medium", ""))).Body["error"]);

        // An empty name_medium leaves "Harbour" in place.
        var named = (await PostAsync(ClubDetailRoutes.SetNamePath, ("club_id", _clubId.ToString()), ("name", "Port Town"), ("name_medium", ""))).Data["club"]!;
        Assert.Equal(("Port Town", "Harbour"), ((string?)named["name"], (string?)named["name_medium"]));
        // Here the city is left out altogether rather than sent empty, and "Kiel" stays.
        var stadium = (await PostAsync(ClubDetailRoutes.SetStadiumNamePath, ("club_id", _clubId.ToString()), ("stadium", "Dock Arena"))).Data["club"]!;
        Assert.Equal(("Dock Arena", "Kiel"), ((string?)stadium["stadium"], (string?)stadium["city"]));
        await PostAsync(ClubDetailRoutes.SetStadiumNamePath, ("club_id", _clubId.ToString()), ("city", "Lübeck"), ("stadium", "Hafen"));
        // The stadium call has just set the city to Lübeck; this later call replaces it, while the
        // stadium name "Hafen" must survive.
        await PostAsync(ClubDetailRoutes.SetCityPath, ("club_id", _clubId.ToString()), ("city", "Rostock"));

        await _harness.Server.DisposeAsync();
        await _harness.RestartAsync();
        var club = (await SettingsAsync())["club"]!;
        Assert.Equal(("Port Town", "Hafen", "Rostock"), ((string?)club["name"], (string?)club["stadium"], (string?)club["city"]));
    }

    [Fact]
    public async Task TheFirstCountryChangeIsFreeLaterOnesCostTheirCreditsAndTheSameCountryCostsNothing()
    {
        var settings = await SettingsAsync();
        var countries = settings["countries"]!.Select(c => (string)c!).ToList();
        Assert.Contains("de", countries);
        // Codes are listed in lower case, which the client can compare with the club's stored
        // country directly.
        Assert.All(countries, c => Assert.Equal(c.ToLowerInvariant(), c));
        Assert.Equal(0, (long)settings["set_country_price"]!);
        var other = countries.First(c => c != "de");

        Assert.Equal("country_does_not_exist", (string?)(await PostAsync(ClubDetailRoutes.SetCountryPath, ("country", "zz"))).Body["error"]);
        // Sent in upper case and expected back in lower case, so the server has to normalise the
        // code before it stores it.
        var free = await PostAsync(ClubDetailRoutes.SetCountryPath, ("country", other.ToUpperInvariant()));
        Assert.Equal(other, (string?)free.Data["club"]!["country"]);
        var credits = (long)free.Body["user"]!["credits"]!;
        Assert.Equal(ClubDetailRoutes.CountryChangeCredits, (long)(await SettingsAsync())["set_country_price"]!);

        // Guards the next step: the refusal proves the price check only if the balance really is
        // below the price.
        Assert.True(credits < ClubDetailRoutes.CountryChangeCredits);
        Assert.Equal("not_enough_credits", (string?)(await PostAsync(ClubDetailRoutes.SetCountryPath, ("country", "de"))).Body["error"]);

        // Five more than the price, so that the paid change must leave exactly 5.
        await SetCreditsAsync(ClubDetailRoutes.CountryChangeCredits + 5);
        var paid = await PostAsync(ClubDetailRoutes.SetCountryPath, ("country", "de"));
        Assert.Equal(5, (long)paid.Body["user"]!["credits"]!);
        Assert.Equal("de", (string?)(await SettingsAsync())["club"]!["country"]);

        // The country already set again is no change: no charge, no refusal for want of credits, nothing counted.
        foreach (var same in new[] { "de", "DE", "de" })
        {
            var repeated = await PostAsync(ClubDetailRoutes.SetCountryPath, ("country", same));
            Assert.Equal(("de", 5L), ((string?)repeated.Data["club"]!["country"], (long)repeated.Body["user"]!["credits"]!));
        }
        // Two counts: the free change and the paid one. The unknown country, the refusal for
        // credits and the three repeats add nothing.
        Assert.Equal(2, (int)_harness.World()["Clubs"]!.Single(c => (long)c["Id"]! == _clubId)["CountryChanges"]!);
    }

    /// <summary>
    /// Stops the server before reading and rewriting the world file, then restarts so that the new
    /// balance is loaded. The order matters: a server still running would keep its own balance in
    /// memory.
    /// </summary>
    private async Task SetCreditsAsync(long credits)
    {
        await _harness.Server.DisposeAsync();
        var world = _harness.World();
        world["User"]!["Credits"] = credits;
        await File.WriteAllTextAsync(_harness.WorldFile, world.ToString());
        await _harness.RestartAsync();
    }
}
