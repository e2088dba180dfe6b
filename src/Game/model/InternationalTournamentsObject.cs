using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The international competition the club plays in, as the tournaments hub gets it: its own group, all
/// groups, the previous edition, the knock-out rounds and the final.
/// </summary>
public partial class InternationalTournamentsObject
{
    public string? tourny;
    public GroupStandings? groupStandings;
    public AllGroupsStandings? allGroupsStandings;
    public PreviousTourny? previousTourny;
    public Knockout? knockout;
    public FinalsWinner? tournamentResult;
    public bool inCup;
    public bool cupDrawn;
    public string? status;
    public int clubLastRound;
    public bool hasLiveMatch;
    public bool notThisTouryPage;
    public string? notThisTouryPageName;

    /// <summary>A part that cannot be read is left absent with everything after it; the drop is logged, not passed on.</summary>
    public InternationalTournamentsObject(JToken ITOData)
    {
        // The whole reply only for a verbose run; a visit's log keeps to one line per reply.
        Engine.Log.Debug("International tournaments: " + ITOData.ToString(Newtonsoft.Json.Formatting.None));
        RecordGuard.Fill(ITOData, this, static (d, tournaments) => tournaments.Fill(d));
    }

    private void Fill(JToken d)
    {
        if (d.Present("group_standings", out var v)) groupStandings = new GroupStandings(v);
        if (d.Present("all_groups_standings", out v)) allGroupsStandings = new AllGroupsStandings(v);
        if (d.Present("previous_tourny", out v)) previousTourny = new PreviousTourny(v);
        if (d.Present("tourny", out v)) tourny = (string?)v;
        if (d.Present("knockout", out v)) knockout = new Knockout(v);
        if (d.Present("in_cup", out v)) inCup = (bool)v;
        if (d.Present("cup_drawn", out v)) cupDrawn = (bool)v;
        if (d.Present("status", out v)) status = (string?)v;
        if (d.Present("club_last_round", out v)) clubLastRound = (int)v;
        if (d.Present("has_live_match", out v)) hasLiveMatch = (bool)v;
        if (d.Present("final", out v)) tournamentResult = new FinalsWinner(v);
    }
}
