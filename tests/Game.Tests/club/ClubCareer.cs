using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The own club of the club screens' tests: the connect fixture's club in the session store, and the fixtures they are fed.</summary>
public static class ClubCareer
{
    public const long OwnClubId = 5000001;
    public const long OtherClubId = 5000777;

    public static JObject OwnReply => Fixtures.Load("club-own.json");

    public static JObject OtherReply => Fixtures.Load("club.json");

    public static JObject Ranks => Fixtures.Load("club-ranks.json");

    public static void SignIn()
    {
        var club = Fixtures.Load("connect.json").SelectToken("data.club")!;
        var store = DataManager.Instance;
        store.SetClubId(OwnClubId);
        store.SetClubKit(ClubKit.FromJToken(club["kit"]!));
        store.SetClubNameMed((string?)club["name_medium"]);
        store.SetFranchiseNameMed((string?)club.SelectToken("franchise.name_medium"));
    }

    public static PageOptions Other(long id = OtherClubId) => new PageOptions().Add(Club_Page.OPTS_CLUB_ID, id);
}
