namespace LocalServer.World;

/// <summary>Everything the server keeps of the one career; saved whole as the world file.</summary>
public sealed class WorldState
{
    public const int CurrentFormat = 1;

    public int Format { get; set; } = CurrentFormat;
    public int Seed { get; set; }
    public long NextId { get; set; } = 1000;

    /// <summary>The channel account the career belongs to; set by its first connect.</summary>
    public string? OwnerChannelId { get; set; }

    /// <summary>SHA-256 of the session tokens issued, newest last; tokens themselves are never stored.</summary>
    public List<string> SessionHashes { get; set; } = new();

    public UserRecord User { get; set; } = new();
    public long OwnClubId { get; set; }
    public List<FranchiseRecord> Franchises { get; set; } = new();
    public List<long> PopularFranchiseIds { get; set; } = new();
    public List<string> CountrySort { get; set; } = new();
    public List<ClubRecord> Clubs { get; set; } = new();
    public List<PlayerRecord> Players { get; set; } = new();
    public LeagueRecord? League { get; set; }
    public List<FixtureRecord> Fixtures { get; set; } = new();

    public ClubRecord? OwnClub => OwnClubId == 0 ? null : Clubs.FirstOrDefault(c => c.Id == OwnClubId);

    public long AllocateId() => NextId++;
}
