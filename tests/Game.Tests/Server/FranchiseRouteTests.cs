/*
 * Checks the franchise list against itself and the stored world, then moves the own club to a
 * franchise without supporters and follows that choice through a new list, a refused change and a
 * restart. The second test asks for pictures over plain GET requests and checks which ids are
 * answered and which are not found. Both start a harness of their own and need CareerFixtureAsync
 * first, since it sets up the career behind the token.
 */
using System.Net;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The franchise lists with their supporters and ranks, the change kept across a restart, and the social pictures.</summary>
public sealed class FranchiseRouteTests
{
    private const string Token = "5c2e9a71-3b8d-4f60-a1e4-7d9c0b2f6e18";

    /// <summary>
    /// The reply groups franchises in an object of arrays. This drops the group keys and joins the
    /// arrays, so groups of 2 and 3 give 5 entries.
    /// </summary>
    private static IEnumerable<JToken> Listed(JObject data) => ((JObject)data["franchises"]!).Properties().SelectMany(p => p.Value);

    [Fact]
    public async Task TheListsCountEachFranchisesSupportersAndAChangeIsKeptOnTheNextConnectAndAfterARestart()
    {
        await using var server = await ServerHarness.StartAsync();
        await server.CareerFixtureAsync(Token);
        var list = (await server.PostAsync("club/get-franchises", ("token", Token))).Data;

        Assert.Equal(0, (int)list["set_franchise_price"]!);
        Assert.Equal(server.World()["CountrySort"], list["country_sort"]);
        Assert.Equal(server.World()["PopularFranchiseIds"], list["franchises_popular"]);
        var franchises = Listed(list).ToList();
        // The counts over the whole list must come to 150 clubs with two franchises left without
        // any; a world generated with other numbers breaks these lines.
        Assert.Equal(150, franchises.Sum(f => (int)f["clubs_count"]!));
        Assert.Equal(2, franchises.Count(f => !(bool)f["active"]!));
        Assert.All(franchises, f =>
        {
            Assert.Equal((int)f["clubs_count"]! > 0, (bool)f["active"]!);
            Assert.InRange((int)f["world_rank"]!, 1, franchises.Count);
            // The two shares are percentages of the same whole, so together they cannot pass 100;
            // 55 won and 20 drawn leave 25.
            Assert.InRange((float)f["won"]! + (float)f["draw"]!, 0, 100);
        });
        // Single demands that one franchise alone holds world rank 1, while the reputation check
        // below uses Where and Max and so allows a shared first place.
        Assert.Equal(franchises.Max(f => (float)f["fan_score"]!), (float)franchises.Single(f => (int)f["world_rank"]! == 1)["fan_score"]!);
        Assert.Equal(franchises.Max(f => (int)f["reputation"]!), franchises.Where(f => (int)f["reputation_rank"]! == 1).Max(f => (int)f["reputation"]!));

        // A franchise with no clubs is picked so that the change shows clearly: its count must go
        // from 0 to 1 and active must turn true.
        var unsupported = franchises.First(f => !(bool)f["active"]!);
        var changed = (await server.PostAsync("club/set-franchise", ("token", Token), ("franchise_id", (string)unsupported["id"]!))).Data;
        Assert.Equal((long)unsupported["id"]!, (long)changed["club"]!["franchise_id"]!);
        Assert.Equal((string)unsupported["name"]!, (string)changed["club"]!["franchise"]!["name"]!);
        var now = Listed((await server.PostAsync("club/get-franchises", ("token", Token))).Data).First(f => (long)f["id"]! == (long)unsupported["id"]!);
        Assert.Equal((1, true), ((int)now["clubs_count"]!, (bool)now["active"]!));

        // An unknown id must be refused before anything is stored, hence the comparison of the
        // world's whole text.
        var before = server.WorldText();
        Assert.Equal("unknown_franchise", (string?)(await server.PostAsync("club/set-franchise", ("token", Token), ("franchise_id", "424242"))).Body["error"]);
        Assert.Equal(before, server.WorldText());

        await server.RestartAsync();
        var connect = (await server.ConnectAsync(Token)).Data;
        Assert.Equal((long)unsupported["id"]!, (long)connect["club"]!["franchise_id"]!);
    }

    [Fact]
    public async Task ContactsPicturesAndOtherManagersPicturesAreServedButNotOthers()
    {
        await using var server = await ServerHarness.StartAsync();
        await server.CareerFixtureAsync(Token);
        var contacts = (JArray)(await server.PostAsync("user/get-facebook-invitable-friends", ("token", Token), ("facebook_token", "t"), ("expand", "1")))
            .Data["fb_data"]!["data"]!;
        var given = contacts.Where(c => c["picture"] is not null).ToList();
        Assert.NotEmpty(given);
        Assert.Contains(contacts, c => c["picture"] is null);
        // The picture's address must point back to this machine; only its path and query are then
        // requested, through the harness.
        var address = new Uri((string)given[0]["picture"]!["data"]!["url"]!);
        Assert.True(address.IsLoopback);
        Assert.Equal(HttpStatusCode.OK, (await server.GetAsync(address.PathAndQuery)).StatusCode);
        // A contact listed without a picture still gets a PNG when asked for by id, whereas an id
        // that is no contact gives NotFound.
        using var bare = await server.GetAsync("graph/" + (string)contacts.First(c => c["picture"] is null)["id"]! + "/picture?width=75&height=75");
        Assert.Equal("image/png", bare.Content.Headers.ContentType?.MediaType);
        Assert.Equal(HttpStatusCode.NotFound, (await server.GetAsync("graph/someone-else/picture")).StatusCode);

        // Both requests below use this same address, so only the user id decides between OK and
        // NotFound.
        string Picture(string userId) => $"api/v1/files/get-profile-image?user_id={userId}&token={Token}&APP_VERSION=100127&DEVICE_PLATFORM=Android";
        var manager = (string)server.World()["OtherManagers"]![0]!["UserId"]!;
        Assert.Equal(HttpStatusCode.OK, (await server.GetAsync(Picture(manager))).StatusCode);
        var computer = (string)server.World()["Clubs"]!.First(c => (long)c["Id"]! != (long)server.World()["OwnClubId"]!)["UserId"]!;
        Assert.Equal(HttpStatusCode.NotFound, (await server.GetAsync(Picture(computer))).StatusCode);
    }
}
