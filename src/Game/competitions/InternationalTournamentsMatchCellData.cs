using Kelvo;

/// <summary>A row of an international knock-out column: besides ties and groups, the winner's box and the Masters League's one group.</summary>
public sealed class InternationalTournamentsMatchCellData : CLMatchCellData
{
    public const int MastersClubs = 16;

    /// <summary>The tournament code ("pro", "conf", "masters"); tie rows carry none.</summary>
    public string? tournament;

    public bool winnerBox, mastersGroup;
    public Club? winningClub;

    /// <summary>The Masters group's clubs in standing order, and each one's [goal difference, points].</summary>
    public Club?[] clubs = [];

    public int[][] mastersGroupResults = [];
}
