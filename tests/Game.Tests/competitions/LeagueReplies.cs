using Engine.Net;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The league reply fixtures and a fake transport answering with them, signed in as the fixtures' own club.</summary>
public static class LeagueReplies
{
    public static JObject Read(string name) => JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", name + ".json")));

    public static JObject Table() => Read("league");

    public static JObject Fixtures() => Read("league-fixtures");

    public static JObject Ranks() => Read("league-ranks");

    public static JObject OwnClub => Table()["data"]!["clubs"]!.OfType<JObject>().First(c => (bool?)c["own_club"] == true);

    public static JArray Clubs(JObject table) => (JArray)table["data"]!["clubs"]!;

    /// <summary>A fake transport with the three league replies, or the given ones in their place.</summary>
    public static PageHarness Harness(JObject? table = null, JObject? fixtures = null, JObject? ranks = null,
        Club.LeaguelLevelType tier = Club.LeaguelLevelType.normal, int division = 1)
    {
        var harness = PageHarness.WithFakeTransport(new FakeHttpTransport()
            .ReplyJson(LeagueTable_Slide.TablePath, (table ?? Table()).ToString())
            .ReplyJson(LeagueFixtures_Slide.FixturesPath, (fixtures ?? Fixtures()).ToString())
            .ReplyJson(LeagueRanks_Slide.RanksPath, (ranks ?? Ranks()).ToString()));
        SignIn(tier, division);
        return harness;
    }

    /// <summary>The session store as for the fixtures' own club in that tier and division; the league's first visit is behind it.</summary>
    public static void SignIn(Club.LeaguelLevelType tier = Club.LeaguelLevelType.normal, int division = 1)
    {
        var own = OwnClub;
        var store = DataManager.Instance;
        store.SetClubId((long)own["id"]!);
        store.SetUserId((long)own["user_id"]!);
        store.SetLeagueType(tier);
        store.SetHasLeagueType(true);
        store.SetDivision(division);
        store.SetGroup(1);
        store.SL_ENABLED = true;
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.LEAGUE_EVENT);
    }
}
