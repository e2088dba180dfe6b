namespace LocalServer.World;

/// <summary>The career's account.</summary>
public sealed class UserRecord
{
    public long Id { get; set; }
    public string ManagerName { get; set; } = "";
    public string Language { get; set; } = Languages.Default;

    /// <summary>The login e-mail the manager registered; a world from before it has none.</summary>
    public string? Email { get; set; }

    /// <summary>The campaign the player came from, when the client registered one.</summary>
    public string? Campaign { get; set; }

    public long Credits { get; set; }
    public long CreatedUnix { get; set; }
    public bool TutorialDone { get; set; }
    public bool RetentionDay1Received { get; set; }
    public bool RetentionStarted { get; set; }

    /// <summary>The gift after the transfer tutorial is paid once.</summary>
    public bool TransferGiftClaimed { get; set; }

    /// <summary>The help after the second lost match is paid once; a world from before it has not had it.</summary>
    public bool MatchLostGiftClaimed { get; set; }

    /// <summary>The tutorial's fixed first match has been told once, which set the league's first round after it.</summary>
    public bool FirstMatchPlayed { get; set; }

    /// <summary>The first match was told and its reward waits for its full time; false in a world from before, which paid it when told.</summary>
    public bool FirstMatchRewardDue { get; set; }

    /// <summary>The first match's away club, chosen when the club is made; 0 in a world from before it until it loads.</summary>
    public long FirstMatchOpponentId { get; set; }

    /// <summary>How many login gifts were claimed, the last one when; a world from before them has none.</summary>
    public int LoginGiftsClaimed { get; set; }

    public long LastLoginGiftUnix { get; set; }

    /// <summary>Training camps won as login gifts, each a free run of a level-1 camp; a world from before them has none.</summary>
    public int GiftedTrainingCamps { get; set; }

    /// <summary>The level of the match-count achievement last claimed; a world from before it has claimed none.</summary>
    public int MatchCountLevelClaimed { get; set; }

    /// <summary>When the account last connected, to the hour; 0 before the first connect.</summary>
    public long LastConnectUnix { get; set; }

    /// <summary>A returning manager's welcome back waits to be claimed.</summary>
    public bool WelcomeBackPending { get; set; }

    /// <summary>The club has kept its first own league win; null in a world from before it, which reads its fixtures instead.</summary>
    public bool? EnteredLeague { get; set; }

    /// <summary>The first season's evaluation has been claimed; a world from before later seasons keeps only this.</summary>
    public bool SeasonEvaluationClaimed { get; set; }

    /// <summary>How many seasons have had their evaluation claimed.</summary>
    [Newtonsoft.Json.JsonProperty(DefaultValueHandling = Newtonsoft.Json.DefaultValueHandling.Ignore)]
    public int EvaluatedSeasons { get; set; }

    /// <summary>The UTC days (days since 1970) with a connect; a world from before they were kept has none.</summary>
    public List<long> ConnectDays { get; set; } = new();

    /// <summary>The managers the user blocked and befriended, by user id; a world from before them has none.</summary>
    public List<long> BlockedUserIds { get; set; } = new();

    public List<long> FriendUserIds { get; set; } = new();
}
