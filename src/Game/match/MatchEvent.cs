using Kelvo;

/// <summary>One row of the match report.</summary>
public class MatchEvent
{
    public long club;
    public int min;
    /// <summary>The first shirt colour of the club's kit; empty when the club is neither side.</summary>
    public string teamColor = "";
    public MatchIcon eventIcon1;
    public MatchIcon eventIcon2;
    public string playerName1 = "";
    public string playerName2 = "";
    public List<MatchReport.MinuteContent>? text;

    public override string ToString() =>
        $"[MatchEvent: min={min}, teamColor={teamColor}, eventIcon1={eventIcon1}, eventIcon2={eventIcon2}, playerName1={playerName1}, playerName2={playerName2}, text={text}]";
}
