using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>A club in one match: its squad for the match and the tactics it plays with.</summary>
public class MatchClub : Club
{
    public List<MatchPlayer>? players;
    public MatchData? matchData;

    /// <summary>Tactic codes: mentality 1 catenaccio to 7 all-out attack, style 2 to 6, focus 2 left to 4 right.</summary>
    public class MatchData
    {
        public int mentality;
        public int attackingStyle;
        public int focus;
        public long captain;
    }

    /// <summary>
    /// The club part is read as any club, then the match keys, where JSON null counts as a bad value:
    /// a bad one ends the reading there and is logged, and the club keeps what was read before it.
    /// "lineup" wins over "players".
    /// </summary>
    public static new MatchClub ClubFromToken(JToken clubdata)
    {
        var club = new MatchClub();
        ClubFromToken(clubdata, club);
        RecordGuard.Fill(clubdata, club, ReadMatchKeys);
        return club;
    }

    public static MatchPlayer? FindPlayer(List<MatchPlayer> plrs, int id) => plrs.FirstOrDefault(p => p.id == id);

    private static void ReadMatchKeys(JToken d, MatchClub club)
    {
        if (d.HasKey("match_data")) club.matchData = ReadMatchData(d["match_data"]!);
        if (d.HasKey("players")) club.players = MatchPlayer.MatchPlayersFromToken((JArray)d["players"]!);
        if (d.HasKey("lineup")) club.players = MatchPlayer.MatchPlayersFromToken((JArray)d["lineup"]!);
    }

    private static MatchData ReadMatchData(JToken d)
    {
        var data = new MatchData();
        if (d.HasKey("attacking_style")) data.attackingStyle = (int)d["attacking_style"]!;
        if (d.HasKey("mentality")) data.mentality = (int)d["mentality"]!;
        if (d.HasKey("focus")) data.focus = (int)d["focus"]!;
        return data;
    }
}
