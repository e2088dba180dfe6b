using Kelvo;
using static MatchClipCast;

// The seven fixed figures of the intro and the clips, as match-player JSON the clip cast reads: referees,
// medics, the manager and the physio.
public partial class MatchController
{
    public string refereejson = Figure(-1001, "000000", 0, 13, [Black, White, White], [Black, White, White], [Black, White, White]);
    public string referee2json = Figure(-1006, "000000", 0, 13, [Black, White, White], [Black, White, White], [Black, White, White]);
    public string referee3json = Figure(-1007, "000000", 0, 13, [Black, White, White], [Black, White, White], [Black, White, White]);
    public string medic1json = Figure(-1004, "FFFF00", 18, 1, [White, White, White], [White, White, White], [White, White, White]);
    public string medic2json = Figure(-1005, "FFFF00", 18, 1, [White, White, White], [White, White, White], [White, White, White]);
    public string managerjson = Figure(-1002, "000000", 18, 1, ["#00128E", "#00128E", "#00128E"], [Black, Black, Black], [White, White, White]);
    public string physjson = Figure(-1003, "FFFF00", 18, 1, [White, White, White], [White, White, White], [White, White, White]);

    /// <summary>The match's clubs' players, then the seven figures.</summary>
    public List<MatchPlayer> ClipCast() => ClipCast(match?.clubs?.home, match?.clubs?.away);

    /// <summary>The home players, the away players, then the seven figures with the ids the clips ask for (1 to 7).</summary>
    public List<MatchPlayer> ClipCast(MatchClub? home, MatchClub? away) =>
        MatchClipCast.Build(home, away, [refereejson, referee2json, referee3json, medic1json, medic2json, managerjson, physjson]);
}
