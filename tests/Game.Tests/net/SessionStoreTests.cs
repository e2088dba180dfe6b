/*
 * Covers DataManager as the session's store: records created on first read, values cleared by a
 * reset, and franchise tables filled from JSON replies. The instance is static, so it is reset
 * before and after each test, and Store fetches it anew on each use so that it follows a reset.
 * The franchise tests load the same Tables text first and then check what a second reply replaces,
 * keeps or refuses.
 */
using Kelvo;
using Newtonsoft.Json.Linq;

public sealed class SessionStoreTests : IDisposable
{
    /// <summary>
    /// The country order in "franchises" (CN, ES) is the reverse of "country_sort" (ES, CN), so a
    /// test can tell which of the two a table was filled from.
    /// </summary>
    private const string Tables = """
        {
          "franchises": {
            "CN": [ { "id": 301, "name": "Riverside Athletic", "country": "CN" }, { "id": 302, "name": "Harbour", "country": "CN" } ],
            "ES": [ { "id": 401, "name": "Costa", "country": "ES" } ]
          },
          "franchises_popular": [ 302, 401 ],
          "country_sort": [ "ES", "CN" ]
        }
        """;

    public SessionStoreTests() => DataManager.ResetDataManagerInstance();

    public void Dispose() => DataManager.ResetDataManagerInstance();

    private static DataManager Store => DataManager.Instance;

    [Fact]
    public void RecordsReadWhileEmptyAreMadeOnceAndKept()
    {
        var store = Store;
        object[] first = [store.Club, store.User, store.GameRoleInfo, store.UserInfo, store.Staff, store.ProfilePictures, store.FacebookPictures];
        object[] again = [store.Club, store.User, store.GameRoleInfo, store.UserInfo, store.Staff, store.ProfilePictures, store.FacebookPictures];
        // Compares by reference, so equal but newly made records would fail.
        Assert.Equal(first, again, ReferenceEqualityComparer.Instance);
        Assert.Empty(store.Staff);
        Assert.Equal(0L, store.Club.id);
    }

    [Fact]
    public void AResetStartsAnEmptyStoreAndHoldersKeepTheOldRecords()
    {
        var club = Store.Club;
        club.id = 9;
        Store.SetClubId(9);
        Store.ApiToken = "token-1";
        Store.IsLoggedIn = true;
        // Reads the flag once before the reset, so the later check also covers a value that had
        // already been asked for.
        _ = Store.FACEBOOK_APP_IS_PRESENT_ON_DEVICE;

        DataManager.ResetDataManagerInstance();

        // Checked before Store is touched again, so it is the reset itself that leaves an instance
        // in place.
        Assert.True(DataManager.IsInstantiated);
        // The reset swaps records and does not clear them: a holder of the old club still sees 9
        // while the store hands out a new one.
        Assert.Equal(9L, club.id);
        Assert.NotSame(club, Store.Club);
        Assert.Equal((0L, "", false), (Store.CLUBID, Store.ApiToken, Store.IsLoggedIn));
        Assert.False(Store.FACEBOOK_APP_IS_PRESENT_ON_DEVICE);
    }

    [Fact]
    public void ANewComparisonPlayerAlwaysDropsTheSearchFilters()
    {
        var player = new Player();
        Store.SetTransferSearchComparison(player);
        Store.SetTransferParameters(new TransferSearchParameters());
        // The same player is passed again on purpose: the filters go even when the comparison has
        // not changed.
        Store.SetTransferSearchComparison(player);
        Assert.Null(Store.CURRENT_TRANSFER_PARAMETERS);
        Assert.Same(player, Store.CURRENTTRANSFERSEARCHCOMPARISON);
    }

    [Theory]
    [InlineData("cash", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void AReturnRewardIsThereOnlyWithAType(string? type, bool expected)
    {
        // A reward is set first, so the empty and null cases prove that the flag is cleared and
        // not merely never set.
        Store.SetReturnReward("credits");
        Store.SetReturnReward(type);
        Assert.Equal(expected, Store.hasReturnReward);
    }

    [Fact]
    public void FranchiseTablesAreReadByCountryAndAll()
    {
        Store.SetFranchises(JObject.Parse(Tables));

        Assert.Equal(["CN", "ES"], Store.FranchisesByCountry.Keys);
        Assert.Equal([301L, 302L], Store.FranchisesByCountry["CN"].Select(f => f.id));
        // The flat list follows the countries in reply order: 301 and 302 from CN, then 401 from
        // ES. Its entries are the same objects as in the per-country lists, so a change through
        // one is seen through the other.
        Assert.Equal([301L, 302L, 401L], Store.allFranchiseClubs.Select(f => f.id));
        Assert.Same(Store.FranchisesByCountry["ES"][0], Store.allFranchiseClubs[2]);
        Assert.Equal([302L, 401L], Store.PopularFranchises);
        Assert.Equal(["ES", "CN"], Store.FranchisesCountrySort);
    }

    [Fact]
    public void ARereadReplacesTheTablesWithoutDoublingThem()
    {
        Store.SetFranchises(JObject.Parse(Tables));
        var reread = JObject.Parse(Tables);
        reread["franchises"]!["CN"]![0]!["name"] = "Riverside United";
        Store.SetFranchises(reread);

        // Still three ids, not six: the flat list is rebuilt on each read, together with the
        // country lists, which keeps the shared objects in step.
        Assert.Equal([301L, 302L, 401L], Store.allFranchiseClubs.Select(f => f.id));
        Assert.Equal("Riverside United", Store.allFranchiseClubs.First(f => f.id == 301).name);
        Assert.Same(Store.FranchisesByCountry["CN"][0], Store.allFranchiseClubs[0]);
    }

    [Fact]
    public void KeysMissingFromAReplyLeaveTheirTablesAsTheyWere()
    {
        Store.SetFranchises(JObject.Parse(Tables));
        var byCountry = Store.FranchisesByCountry;

        // A null "franchises" counts as missing, as does the absent "franchises_popular"; only the
        // country order is replaced.
        Store.SetFranchises(JObject.Parse("""{ "country_sort": [ "CN" ], "franchises": null }"""));

        Assert.Same(byCountry, Store.FranchisesByCountry);
        Assert.Equal([302L, 401L], Store.PopularFranchises);
        Assert.Equal(["CN"], Store.FranchisesCountrySort);
    }

    /// <summary>
    /// A bad reply is refused as a whole. In the first case CN is readable and ES fails at
    /// "reputation", yet neither club 1 nor the new country order is stored. The reported place is
    /// the failing value's path there, but just "franchises" when a country is null or the table is
    /// an array.
    /// </summary>
    [Theory]
    [InlineData("""{ "franchises": { "CN": [ { "id": 1 } ], "ES": [ { "id": 2, "reputation": "high" } ] }, "country_sort": [ "ES" ] }""", "franchises.ES[0].reputation")]
    [InlineData("""{ "franchises": { "CN": null }, "country_sort": [ "ES" ] }""", "franchises")]
    [InlineData("""{ "franchises": [ 1 ], "country_sort": [ "ES" ] }""", "franchises")]
    public void AFranchiseThatCannotBeReadIsReportedAndLeavesTheTablesWhole(string reply, string where)
    {
        Store.SetFranchises(JObject.Parse(Tables));
        using var log = new DebugLogProbe(debug: false);

        Assert.False(Store.SetFranchises(JObject.Parse(reply)));

        Assert.Equal([301L, 302L, 401L], Store.allFranchiseClubs.Select(f => f.id));
        Assert.Equal(["CN", "ES"], Store.FranchisesByCountry.Keys);
        Assert.Equal(["ES", "CN"], Store.FranchisesCountrySort);
        // Exactly one entry is allowed, so a failed read must not log a second time on its way
        // out.
        var warning = Assert.Single(log.Entries);
        Assert.Equal(Engine.LogLevel.Warning, warning.Level);
        Assert.StartsWith($"Franchise tables read stopped at \"{where}\"", warning.Text);
    }

    [Fact]
    public void AGoodReadingIsReportedAsRead()
    {
        Assert.True(Store.SetFranchises(JObject.Parse(Tables)));
        Assert.True(Store.SetFranchisesByCountry((JObject)JObject.Parse(Tables)["franchises"]!));
        // A country must hold a list; an object in its place gives false and the earlier tables
        // stay.
        Assert.False(Store.SetFranchisesByCountry(JObject.Parse("""{ "CN": {} }""")));
        Assert.Equal([301L, 302L, 401L], Store.allFranchiseClubs.Select(f => f.id));
    }
}
