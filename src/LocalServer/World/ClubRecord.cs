namespace LocalServer.World;

/// <summary>A club of the world: the manager's own (with a user id) or a computer-run opponent.</summary>
public sealed class ClubRecord
{
    public long Id { get; set; }
    public long UserId { get; set; }
    public string Name { get; set; } = "";
    public string NameShort { get; set; } = "";
    public string NameMedium { get; set; } = "";
    public long FranchiseId { get; set; }
    public string ManagerName { get; set; } = "";
    public string ManagerCountry { get; set; } = "";
    public string Country { get; set; } = "";
    public string City { get; set; } = "";
    public string Stadium { get; set; } = "";

    /// <summary>The own club's stadium facilities and look; none for computer clubs, and in older worlds until loaded.</summary>
    public StadiumRecord? StadiumRecord { get; set; }
    public int Fans { get; set; }
    public long Cash { get; set; }

    /// <summary>The most the squad's wages may add up to; a signing past it is refused.</summary>
    public long WageBudget { get; set; } = DefaultWageBudget;

    public const long DefaultWageBudget = 30000;

    /// <summary>Experience earned in matches; a world from before it was kept starts at 0.</summary>
    public long Xp { get; set; }
    public int Division { get; set; } = 1;
    public int Group { get; set; } = 1;
    public string LeagueType { get; set; } = "ll";
    public long CreatedUnix { get; set; }
    public KitRecord Kit { get; set; } = new();
    public KitRecord AwayKit { get; set; } = new();
    public KitRecord KeeperKit { get; set; } = new() { Keeper = true };

    /// <summary>When the club last trained as a team (Unix seconds); 0 before its first training, and in older worlds.</summary>
    public long LastTrainingUnix { get; set; }

    /// <summary>The boost level of each staff member, by kind 1 to 8, 0 for one not hired; none in older worlds, when all eight are there at level 1.</summary>
    public int[]? StaffLevels { get; set; }

    /// <summary>When the next staff members are offered for hire (Unix seconds); 0 in older worlds.</summary>
    public long NextStaffUnix { get; set; }

    /// <summary>How often the manager changed the club's country; 0 in older worlds.</summary>
    public int CountryChanges { get; set; }

    /// <summary>The club's tactics; none in a world written before clubs kept them, until the world is prepared.</summary>
    public TacticsRecord? Tactics { get; set; }

    /// <summary>The own club's youth academy; none for computer clubs, and in older worlds until the first visit.</summary>
    public YouthAcademyRecord? Youth { get; set; }
}
