using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>A player in one match: his line-up and current positions and his match events.</summary>
public class MatchPlayer : Player
{
    public List<MatchIcon> matchEvents = [];
    public FieldPositions fieldPositionEnum;
    public FieldPositions matchPositionEnum;
    public bool onField;
    public bool subbedOut;

    /// <summary>Pitch and bench places; 0 (not sent) is neither.</summary>
    public enum FieldPositions
    {
        GK = 1,
        DL = 2,
        DCL = 3,
        DC = 4,
        DCR = 5,
        DR = 6,
        DML = 7,
        DMCL = 8,
        DMC = 9,
        DMCR = 10,
        DMR = 11,
        ML = 12,
        MCL = 13,
        MC = 14,
        MCR = 15,
        MR = 16,
        OML = 17,
        OMCL = 18,
        OMC = 19,
        OMCR = 20,
        OMR = 21,
        FCL = 22,
        FC = 23,
        FCR = 24,
        SUB1 = 25,
        SUB2 = 26,
        SUB3 = 27,
        SUB4 = 28,
        SUB5 = 29,
        SUBOUT = 30,
        NONE = 31,
    }

    /// <summary>
    /// The player part is read as any player, then the two positions, where JSON null counts as a bad
    /// value: a bad one ends the reading there and is logged. A text that names no position gives NONE.
    /// </summary>
    public static new MatchPlayer PlayerFromToken(JToken playerdata)
    {
        var player = new MatchPlayer();
        PlayerFromJTokenConstructor(playerdata, player);
        RecordGuard.Fill(playerdata, player, ReadPositions);
        return player;
    }

    public static List<MatchPlayer> MatchPlayersFromToken(JToken players) =>
        ((JArray)players).Where(JsonRead.HasContent).Select(PlayerFromToken).ToList();

    /// <summary>Whether the player sits on the bench, now (<paramref name="matchPos"/>) or in the line-up.</summary>
    public bool IsSub(bool matchPos) =>
        (matchPos ? matchPositionEnum : fieldPositionEnum) is >= FieldPositions.SUB1 and <= FieldPositions.SUB5;

    public MatchPlayer Clone() => (MatchPlayer)MemberwiseClone();

    private static void ReadPositions(JToken d, MatchPlayer player)
    {
        if (d.HasKey("field_position")) player.fieldPositionEnum = ParsePosition(d["field_position"]!);
        if (d.HasKey("match_position")) player.matchPositionEnum = ParsePosition(d["match_position"]!);
    }

    // A lone central (attacking) midfielder always takes the left-centre slot of his line.
    private static FieldPositions ParsePosition(JToken value)
    {
        var text = (string?)value ?? throw new FormatException("A position must be a text, not null.");
        var position = UtilityFunctions.EnumUtils.ParseNotNull<FieldPositions>(text.ToUpperInvariant());
        return position switch
        {
            FieldPositions.OMC => FieldPositions.OMCL,
            FieldPositions.DMC => FieldPositions.DMCL,
            0 => FieldPositions.NONE,
            _ => position,
        };
    }
}
