/*
 * Builds Club objects from the server's JSON. Both ClubFromToken overloads run Fill through
 * RecordGuard.Fill, which turns a failed read into false; Fill takes the keys in a fixed order and
 * leaves nested blocks to the Read helpers, each of which returns a new record. The list readers
 * make one club per element. Most keys are optional, so the nullable members need a null check
 * before use.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>One football club as the server describes it: own club, opponent, table row, group member.</summary>
public partial class Club
{
    public long userId;
    public long id;
    public string? name;
    public string? nameShort;
    public string? nameMed;
    public bool nameMedSet;
    public Franchise? franchise;
    public long franchiseId;
    public string? managerName;
    public string? managerCountry;
    public int fans;
    public string? fanclub;
    public long cash;
    public string? country;
    public int division;
    public int group;
    public int status;
    public int league_level;
    public int league_division;
    public LeaguelLevelType league_type;
    public string? LeagueLevelTypeAbbr;
    public long created;
    public string? createdString;
    public bool hasLeagueType;
    public int cup;
    public int cl;
    public string? stadium;
    public string? city;
    public bool is_facebook_friend;
    public string? facebook_id;
    public string? facebook_name;
    public bool has_profile_image;
    public int listRank;
    public bool isOwnClub;
    public bool isBlocked;
    public int sponsor;
    public int sponsorExpiry;
    public int ManagerReputationLevel;
    public Strenght? strenght;
    public ClubKit? kit;
    public FullClubKit? kits;
    public Rank? ranks;
    public ReputationNextLevel? reputationNextLevel;
    public Club_form? club_form;
    public League_info? league_info;
    public Manager_level? manager_level;

    /// <summary>
    /// Drops the success flag, so a club whose fill stopped early is returned like a complete one.
    /// A caller that must tell them apart uses the two-argument overload, as ClubChangeReply does.
    /// </summary>
    public static Club ClubFromToken(JToken clubdata)
    {
        var club = new Club();
        ClubFromToken(clubdata, club);
        return club;
    }

    /// <summary>
    /// Fills the club key by key. A value that cannot be read stops the fill there: the club keeps
    /// what was read before, the drop is logged, and nothing reaches the caller but the answer: false.
    /// </summary>
    public static bool ClubFromToken(JToken clubdata, Club club) => RecordGuard.Fill(clubdata, club, Fill);

    /// <summary>
    /// Expects a JSON array; another kind of token makes the cast throw to the caller. Elements
    /// without content are skipped, while a club that fails midway stays in the list with what it
    /// had read.
    /// </summary>
    public static List<Club> ClubsFromToken(JToken clubs) =>
        ((JArray)clubs).Where(JsonRead.HasContent).Select(c => ClubFromToken(c)).ToList();

    /// <summary>
    /// For clubs sent as an object with one property per club: the property names are dropped and
    /// the values read in their order. The skipping and failure rules are those of ClubsFromToken.
    /// </summary>
    public static List<Club> ClubsFromObj(JToken clubs) =>
        ((JObject)clubs).Properties().Select(p => p.Value).Where(JsonRead.HasContent).Select(c => ClubFromToken(c)).ToList();

    /// <summary>The translated rank title of the manager's reputation level.</summary>
    public string ManagerReputationString => KelvoHelper.GetManagerRankTextFromManagerWorldRank(ManagerReputationLevel);

    /// <summary>The manager's rank from the reputation level; levels outside 1 to 20 count as the first rank.</summary>
    public ManagerRankType RankType => KelvoHelper.GetManagerRankTypeFromReputationLevel(ManagerReputationLevel);

    /// <summary>
    /// A shallow copy: setting cash on the clone leaves this club alone, but kit, ranks, club_form
    /// and the other nested records are shared, so changing club_form.Match1 through one shows in
    /// both.
    /// </summary>
    public Club Clone() => (Club)MemberwiseClone();

    /// <summary>
    /// Order matters, since a throwing cast ends the fill and leaves later keys unread. The casts
    /// also convert numeric text such as "12", but throw on an object or on text that is no number.
    /// When an existing club is refilled, an absent key keeps its old value, except that
    /// league_division, hasLeagueType and club_form are written again regardless.
    /// </summary>
    private static void Fill(JToken d, Club club)
    {
        if (d.Present("franchise", out var v)) club.franchise = Franchise.FranchiseFromToken(v);
        if (d.Present("user_id", out v)) club.userId = (long)v;
        if (d.Present("id", out v)) club.id = (long)v;
        if (d.Present("name", out v)) club.name = (string?)v;
        if (d.Present("name_short", out v)) club.nameShort = (string?)v;
        if (d.Present("name_medium", out v)) club.nameMed = (string?)v;
        if (d.Present("franchise_id", out v)) club.franchiseId = (long)v;
        if (d.Present("manager_name", out v)) club.managerName = (string?)v;
        if (d.Present("manager_country", out v)) club.managerCountry = (string?)v;
        if (d.Present("fans", out v)) club.fans = (int)v;
        if (d.Present("fanclub", out v)) club.fanclub = (string?)v;
        if (d.Present("stadium", out v)) club.stadium = (string?)v;
        if (d.Present("city", out v)) club.city = (string?)v;
        if (d.Present("cash", out v)) club.cash = (long)v;
        if (d.Present("country", out v)) club.country = ((string?)v)?.ToLowerInvariant();
        if (d.Present("division", out v)) club.division = (int)v;
        if (d.Present("group", out v)) club.group = (int)v;
        if (d.Present("status", out v)) club.status = (int)v;

        // Must be read before "league_type", whose tier depends on it. A missing division counts
        // as 1, so "sl" without one gives silver.
        club.league_division = d.Present("league_division", out v) ? (int)v : 1;

        if (d.Present("is_facebook_friend", out v)) club.is_facebook_friend = (bool)v;
        if (d.Present("facebook_id", out v)) club.facebook_id = (string?)v;
        if (d.Present("facebook_name", out v)) club.facebook_name = (string?)v;
        if (d.Present("has_profile_image", out v)) club.has_profile_image = (bool)v;
        club.hasLeagueType = d.Present("league_type", out v);
        if (club.hasLeagueType)
        {
            club.LeagueLevelTypeAbbr = (string?)v;
            // With "sl" and division 5 this gives bronze, with "pd" gold whatever the division.
            club.league_type = ClubLeagueTypeFromToken(club.LeagueLevelTypeAbbr, club.league_division);
        }

        if (d.Present("manager_level", out v)) club.manager_level = ReadManagerLevel(v);
        if (d.Present("reputation_next_level", out v))
        {
            // The block is read by position: [120, 300] means 120 experience now and 300 for the
            // next level. The record is attached only after both reads, so a failure leaves the
            // club's previous value in place.
            var next = new ReputationNextLevel();
            if (JsonUtilityFunctions.CheckIfJTokenExists(v[0])) next.currentExperience = (int)v[0]!;
            if (JsonUtilityFunctions.CheckIfJTokenExists(v[1])) next.nextLevelExperience = (int)v[1]!;
            club.reputationNextLevel = next;
        }

        if (d.Present("created", out v)) club.created = (long)v;
        if (d.Present("created_date", out v)) club.createdString = (string?)v;
        if (d.Present("cup", out v)) club.cup = (int)v;
        if (d.Present("cl", out v)) club.cl = (int)v;
        if (d.Present("sponsor", out v)) club.sponsor = (int)v;
        if (d.Present("sponsor_expiry", out v)) club.sponsorExpiry = (int)v;
        if (d.Present("own_club", out v)) club.isOwnClub = (bool)v;
        if (d.Present("is_blocked", out v)) club.isBlocked = (bool)v;

        if (d.Present("ranks", out v)) club.ranks = ReadRanks(v);
        // A single number for the club's place in a list, separate from the "ranks" block read
        // above.
        if (d.Present("rank", out v)) club.listRank = (int)v;
        // Without "club_form" the club gets five na results, so the member is null only when a new
        // club's fill stopped before this step.
        club.club_form = d.Present("club_form", out v) ? ReadForm((JArray)v) : new Club_form();
        if (d.Present("league_info", out v)) club.league_info = ReadLeagueInfo(v);
        if (d.Present("kit", out v)) club.kit = ClubKit.FromJToken(v);
        if (d.Present("kits", out v)) club.kits = FullClubKit.FromJToken(v);
        if (d.Present("team_strength", out v))
        {
            var strength = new Strenght();
            if (v.Present("a", out var s)) strength.attacking = (int)s;
            if (v.Present("m", out s)) strength.midfeilding = (int)s;
            if (v.Present("d", out s)) strength.defending = (int)s;
            if (v.Present("g", out s)) strength.goalkeeping = (int)s;
            // Attached last, so a strength that cannot be read leaves no half-filled record on the
            // club.
            club.strenght = strength;
        }
        if (d.Present("manager_reputation_level", out v)) club.ManagerReputationLevel = (int)v;
    }

    private static Manager_level ReadManagerLevel(JToken d)
    {
        var level = new Manager_level();
        if (d.Present("current", out var v)) ReadLevelInfo(v, level.current);
        if (d.Present("next", out v)) ReadLevelInfo(v, level.next);
        if (d.Present("xp", out v)) level.xp = (int)v;
        if (d.Present("percent", out v)) level.percent = (int)v;
        if (d.Present("spent_levels", out v)) level.spent_levels = (int)v;
        if (d.Present("available_boosters", out v)) level.boostersAvailable = (int)v;
        return level;
    }

    /// <summary>
    /// Writes into the record it is given and leaves a member alone when its key is absent.
    /// </summary>
    private static void ReadLevelInfo(JToken d, LevelInfo info)
    {
        if (d.Present("xp", out var v)) info.xp = (int)v;
        if (d.Present("level", out v)) info.level = (int)v;
    }

    private static Rank ReadRanks(JToken d)
    {
        var ranks = new Rank();
        // "world" wins when both keys came; "global" is looked up only when it did not. With
        // neither, the rank stays 0.
        if (d.Present("world", out var v) || d.Present("global", out v)) ranks.world = (int)v;
        if (d.Present("country", out v)) ranks.country = (int)v;
        // The same fallback: "franchise" supplies the club rank only when "club" is absent.
        if (d.Present("club", out v) || d.Present("franchise", out v)) ranks.club = (int)v;
        return ranks;
    }

    private static Club_form ReadForm(JArray results)
    {
        var form = new Club_form();
        // The bounds check must come first, because indexing past the end of a JArray throws. For
        // [3, 1] the form is win, draw, na, na, na; entries past the fifth are ignored.
        outcome At(int index) =>
            results.Count > index && JsonUtilityFunctions.CheckIfJTokenExists(results[index])
                ? (outcome)(int)results[index]
                : outcome.na;
        form.Match1 = At(0);
        form.Match2 = At(1);
        form.Match3 = At(2);
        form.Match4 = At(3);
        form.Match5 = At(4);
        return form;
    }

    private static League_info ReadLeagueInfo(JToken d)
    {
        var info = new League_info();
        if (d.Present("position", out var v)) info.position = (int)v;
        if (d.Present("won", out v)) info.won = (int)v;
        if (d.Present("lost", out v)) info.lost = (int)v;
        if (d.Present("drawn", out v)) info.drawn = (int)v;
        if (d.Present("points", out v)) info.points = (int)v;
        if (d.Present("goals", out v)) info.goals = (int)v;
        if (d.Present("goals_against", out v)) info.goals_against = (int)v;
        if (d.Present("games_played", out v)) info.games_played = (int)v;
        return info;
    }
}
