namespace LocalServer.World;

/// <summary>
/// A footballer of one club; skills in the order strength, stamina, pace and so on. <see cref="Position"/> is
/// where he plays best, <see cref="LineupPosition"/> where the line-up puts him.
/// </summary>
public sealed class PlayerRecord
{
    public const int SkillCount = 10;

    public long Id { get; set; }
    public long ClubId { get; set; }
    public string FirstName { get; set; } = "";
    public string LastName { get; set; } = "";
    public string Country { get; set; } = "";
    public int Age { get; set; }
    public string Position { get; set; } = "";
    public int ShirtNumber { get; set; }
    public int[] Skills { get; set; } = new int[SkillCount];
    public long Wage { get; set; }
    public int Rarity { get; set; }

    /// <summary>His place in the club's line-up as the client writes it ("gk", "sub3"); empty when he is not in it.</summary>
    public string LineupPosition { get; set; } = "";

    /// <summary>Player type 0 to 17, one that fits his position.</summary>
    public int Type { get; set; }

    public double Routine { get; set; }

    /// <summary>When his injury heals before the physio's perk (Unix seconds); 0 when he is fit.</summary>
    public long InjuryEndUnix { get; set; }

    /// <summary>When his injury began (Unix seconds); 0 when not known, as in older worlds.</summary>
    public long InjuryStartUnix { get; set; }

    /// <summary>Red cards he is suspended for.</summary>
    public int RedCards { get; set; }

    /// <summary>Unix seconds of his birth; 0 in a world written before players kept it, until the world is prepared.</summary>
    public long BornUnix { get; set; }

    /// <summary>The skill level he can reach, 1 to 100.</summary>
    public int Potential { get; set; }

    /// <summary>"playing", or "retiring" for one who ends his career at the season's end.</summary>
    public string ContractStatus { get; set; } = "playing";

    /// <summary>This season's record.</summary>
    public SeasonStats Season { get; set; } = new();

    /// <summary>How his skills grow: 1 early, 2 normal, 3 late; 0 in a world written before it was kept, until the world is prepared.</summary>
    public int Development { get; set; }

    /// <summary>His finished seasons, oldest first.</summary>
    public List<PastSeasonRecord> PastSeasons { get; set; } = new();

    /// <summary>His gains in the club's last team training; none before his first, and in older worlds.</summary>
    public TrainingGainsRecord? LastGains { get; set; }

    /// <summary>Bought from the transfer list and not yet seen in the line-up.</summary>
    public bool IsNew { get; set; }

    /// <summary>The UTC day (days since 1970) of <see cref="ExtraTrainingsToday"/>.</summary>
    public long ExtraTrainingDay { get; set; }

    public int ExtraTrainingsToday { get; set; }

    /// <summary>The regime of his personal trainings; none until the manager sets one.</summary>
    public PlayerCustomTraining? CustomTraining { get; set; }

    /// <summary>Raised in the club's youth academy, which opens the bonus training to him; false in older worlds.</summary>
    public bool Homegrown { get; set; }
}
