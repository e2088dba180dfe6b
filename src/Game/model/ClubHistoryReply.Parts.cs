// The parts of a club history reply, each as the slide shows it.
public sealed partial class ClubHistoryReply
{
    public sealed record ClubLines(string CreatedDate, string Id, string LastLoginDate);

    /// <summary>The all-time league record; counts as the server sends them, the difference as a number for its sign.</summary>
    public sealed record LeagueRecord(string Matches, string Won, string Drawn, string Lost, string Goals, string GoalsAgainst, int GoalsDiff, string Points);

    public sealed record ClubAchievement(int Complete, int Total, string Type, int ClaimedLevel);

    public sealed record BiggestWin(string? Score, string? Opponent, long? Time);
}
