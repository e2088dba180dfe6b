namespace LocalServer.World;

/// <summary>
/// The ladder: its computer-run clubs, the own club's rating, today's challenges, the match under way and the
/// season rewards not yet claimed. A world from before the ladder has none until it is first asked for.
/// </summary>
public sealed class LadderRecord
{
    public const int StartRating = 1000;

    public int Rating { get; set; } = StartRating;

    public List<LadderClub> Clubs { get; set; } = new();

    /// <summary>The weekly season the rewards were last settled for.</summary>
    public int SeasonNumber { get; set; }

    /// <summary>The UTC day (days since 1970) <see cref="ChallengesToday"/> counts.</summary>
    public long ChallengeDay { get; set; }

    public int ChallengesToday { get; set; }

    /// <summary>The match id of the challenge not yet played; 0 when none is.</summary>
    public long LiveMatchId { get; set; }

    public List<LadderReward> Rewards { get; set; } = new();
}
