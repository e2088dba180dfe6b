using Engine.Localization;
using Engine.Text;
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>What the server tells about a match before kick-off: the assistant's message, type, stage and both line-ups.</summary>
public class PreMatch
{
    private const string PersonnelTermPrefix = "Staff/Prematch/";
    private const string ComingSoonTerm = "Misc/Coming soon";

    /// <summary>Absent when the line-ups could not be read.</summary>
    public PrematchClubs? clubs;
    public string? personnelMessage;
    public string? matchType;
    public int matchStatus;

    public class PrematchClubs
    {
        public MatchClub? home;
        public MatchClub? away;
        public List<MatchPlayer>? homeLineup;
        public List<MatchPlayer>? awayLineup;
        public int homeAttacking;
        public int awayAttacking;
        public int homeMent;
        public int awayMent;
        public Strenght? homeStrength;
        public Strenght? awayStrength;

        public MatchPlayer? FindPlayer(long id) =>
            homeLineup?.FirstOrDefault(p => p.id == id) ?? awayLineup?.FirstOrDefault(p => p.id == id);

        /// <summary>The home club's id when a home line-up player has that id, otherwise the away club's.</summary>
        public long FindPlayerClubId(long id) =>
            homeLineup?.Any(p => p.id == id) == true ? home?.id ?? 0 : away?.id ?? 0;
    }

    public class Strenght
    {
        public int goalkeeping;
        public int defending;
        public int midfeilding;
        public int attacking;
    }

    /// <summary>
    /// Reads the pre-match object with the two club objects beside it. A value that cannot be read
    /// keeps what came before it and leaves <see cref="clubs"/> absent; the drop is logged and nothing reaches the caller.
    /// </summary>
    public PreMatch(JToken preMatch, JToken? homeTeam, JToken? awayTeam)
    {
        RecordGuard.Fill(preMatch, this, (d, pre) => pre.Fill(d, homeTeam, awayTeam));
    }

    private void Fill(JToken preMatch, JToken? homeTeam, JToken? awayTeam)
    {
        SetPersonnelMessage(preMatch);
        if (preMatch.Present("match_type", out var v)) matchType = (string?)v;
        if (preMatch.Present("match_stage", out v)) matchStatus = (int)v;
        var sides = new PrematchClubs();
        if (preMatch.Present("home", out v))
        {
            var side = ReadSide((JObject)v, homeTeam);
            (sides.home, sides.homeLineup, sides.homeAttacking, sides.homeMent, sides.homeStrength) = side;
        }
        if (preMatch.Present("away", out v))
        {
            var side = ReadSide((JObject)v, awayTeam);
            (sides.away, sides.awayLineup, sides.awayAttacking, sides.awayMent, sides.awayStrength) = side;
        }
        clubs = sides;
    }

    /// <summary>
    /// The assistant's message: the translated "Staff/Prematch/" term with its placeholders replaced,
    /// the term itself when it has no translation, or "coming soon" when the server sent none.
    /// </summary>
    public void SetPersonnelMessage(JToken preMatchToken)
    {
        string? message = null;
        if (preMatchToken.Present("personnel_text_2", out var personnel) && personnel.Present("text_key", out var key))
        {
            var term = PersonnelTermPrefix + (string?)key;
            message = Translate(term);
            if (message != "" && personnel.Present("replace", out var replace))
            {
                foreach (var placeholder in ((JObject)replace).Properties())
                    message = message.Replace(placeholder.Name, RichText.Escape((string?)placeholder.Value ?? ""));
            }
            if (message == "") message = term;
        }
        personnelMessage = message ?? Translate(ComingSoonTerm);
    }

    public PreMatch Clone() => (PreMatch)MemberwiseClone();

    private static (MatchClub?, List<MatchPlayer>?, int, int, Strenght?) ReadSide(JObject side, JToken? clubToken)
    {
        var club = JsonUtilityFunctions.CheckIfJTokenExists(clubToken) ? MatchClub.ClubFromToken(clubToken!) : null;
        var lineup = side.Present("lineup", out var v) ? MatchPlayer.MatchPlayersFromToken((JArray)v) : null;
        var attacking = side.Present("attacking_style", out v) ? (int)v : 0;
        var mentality = side.Present("mentality", out v) ? (int)v : 0;
        Strenght? strength = null;
        if (side.Present("strength", out v))
        {
            strength = new Strenght();
            if (v.Present("a", out var s)) strength.attacking = (int)s;
            if (v.Present("m", out s)) strength.midfeilding = (int)s;
            if (v.Present("d", out s)) strength.defending = (int)s;
            if (v.Present("g", out s)) strength.goalkeeping = (int)s;
        }
        return (club, lineup, attacking, mentality, strength);
    }

    private static string Translate(string term) => Localizer.Translate(term, new TranslateOptions { FixForRtl = true }) ?? "";
}
