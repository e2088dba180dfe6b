using Kelvo;

/// <summary>One row of a league table.</summary>
public sealed class LeagueTableCellData
{
    /// <summary>The place in the reply's club list, from 1.</summary>
    public int position;

    public string clubName = "", clubOwner = "";

    public int gamesPlayed, wins, draws, losses, points;

    /// <summary>Goals for and against, such as "12-7".</summary>
    public string goalsForAgainst = "";

    /// <summary>"+5", "0" or "-2".</summary>
    public string goalDifference = "";

    public Club.outcome rec1 = Club.outcome.na, rec2 = Club.outcome.na, rec3 = Club.outcome.na, rec4 = Club.outcome.na, rec5 = Club.outcome.na;

    public long userId, clubId;

    public ClubKit? clubkit;

    /// <summary>A super league row of the premier division (its second place is a champions place too).</summary>
    public bool premierLeague;
}
