using Newtonsoft.Json;

namespace LocalServer.World;

/// <summary>
/// Everything the server keeps of the one career; saved whole as the world file. A file that lacks a
/// list, or holds null for one, is not a world of this server.
/// </summary>
public sealed class WorldState
{
    public const int CurrentFormat = 1;

    [JsonProperty(Required = Required.Always)] public int Format { get; set; } = CurrentFormat;
    public int Seed { get; set; }
    public long NextId { get; set; } = 1000;

    /// <summary>The channel account the career belongs to; set by its first connect.</summary>
    public string? OwnerChannelId { get; set; }

    /// <summary>Salt and salted hash of that account's channel token; a world from before they were kept has neither.</summary>
    public string? OwnerChannelTokenSalt { get; set; }

    public string? OwnerChannelTokenHash { get; set; }

    /// <summary>SHA-256 of the session tokens issued, least recently used first; tokens themselves are never stored.</summary>
    [JsonProperty(Required = Required.Always)] public List<string> SessionHashes { get; set; } = new();

    [JsonProperty(Required = Required.Always)] public UserRecord User { get; set; } = new();
    public long OwnClubId { get; set; }
    [JsonProperty(Required = Required.Always)] public List<FranchiseRecord> Franchises { get; set; } = new();
    [JsonProperty(Required = Required.Always)] public List<long> PopularFranchiseIds { get; set; } = new();
    [JsonProperty(Required = Required.Always)] public List<string> CountrySort { get; set; } = new();
    [JsonProperty(Required = Required.Always)] public List<ClubRecord> Clubs { get; set; } = new();
    [JsonProperty(Required = Required.Always)] public List<PlayerRecord> Players { get; set; } = new();
    public LeagueRecord? League { get; set; }
    [JsonProperty(Required = Required.Always)] public List<FixtureRecord> Fixtures { get; set; } = new();

    /// <summary>The upper-tier groups of computer-run clubs, made when first asked for; a world from before them has none.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public List<LeagueRecord> OtherLeagues { get; set; } = new();

    /// <summary>Rewards armed by engagements and not yet paid; a world from before them has none.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public List<EngagementTransaction> EngagementTransactions { get; set; } = new();

    public RatingRecord? Rating { get; set; }

    /// <summary>The daily quests, open and last closed per slot; a world from before them has none.</summary>
    public List<QuestRecord> Quests { get; set; } = new();

    /// <summary>The players the clubs sold, oldest first; a world from before sales has none.</summary>
    public List<SaleRecord> Sales { get; set; } = new();

    /// <summary>The transfer list; null in a world written before it was kept, until the world is prepared.</summary>
    public List<TransferListing>? TransferListings { get; set; }

    /// <summary>This season's national cup; a world from before it has none.</summary>
    public CupRecord? Cup { get; set; }

    /// <summary>This season's champions league; a world from before it has none.</summary>
    public TournamentEdition? ChampionsLeague { get; set; }

    /// <summary>This season's Pro, Conference and Masters Leagues, computer-run; a world from before them has none.</summary>
    public List<TournamentEdition>? InternationalEditions { get; set; }

    /// <summary>The own club's world tour; a world from before it has none.</summary>
    public WorldTourRecord? WorldTour { get; set; }

    /// <summary>Other careers' managers and their clubs, outside the league; a world from before them has none until it is prepared.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public List<ClubRecord> OtherManagers { get; set; } = new();

    /// <summary>The inbox, made on its first read; a world from before it has none until then.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public List<InboxMessageRecord> InboxMessages { get; set; } = new();

    /// <summary>Whether the inbox was made, so one emptied by deleting stays empty; false in a world from before it.</summary>
    public bool InboxMade { get; set; }

    /// <summary>The latest messages the manager sent (<see cref="KeptTexts"/>), oldest first.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public List<SentMessageRecord> SentMessages { get; set; } = new();

    /// <summary>The latest reports of other clubs (<see cref="KeptTexts"/>), oldest first; a world from before them has none.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public List<ClubReportRecord> ClubReports { get; set; } = new();

    /// <summary>The training camps the own club has run; a world from before camps has none.</summary>
    public List<TrainingCampRecord> TrainingCampsRun { get; set; } = new();

    /// <summary>An offer on the camps, only when one was put into the world file.</summary>
    public TrainingCampOffer? TrainingCampOffer { get; set; }

    /// <summary>The granted bonus-pack camp on offer, gone once run; none unless one was won or put into the world file.</summary>
    public TrainingCampBonusPack? TrainingCampBonusPack { get; set; }

    /// <summary>Bonus-pack camps won while one was already on offer, each offered in turn; a world from before them has none.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public List<TrainingCampBonusPack> WaitingTrainingCampBonusPacks { get; set; } = new();

    /// <summary>The squad's personal-training offer, when one is put in by hand.</summary>
    public PersonalTrainingOffer? PersonalTrainingOffer { get; set; }

    /// <summary>The own club's claimed and announced achievement levels; a world from before them has none.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public List<AchievementClaimRecord> AchievementClaims { get; set; } = new();

    /// <summary>The ladder; a world from before it has none until it is first asked for.</summary>
    public LadderRecord? Ladder { get; set; }

    /// <summary>Purchases of the league groups' clubs; null in a world from before they were kept, until it is prepared.</summary>
    public List<PurchaseRecord>? Purchases { get; set; }

    /// <summary>The country-by-country world tour; a world from before it has none running.</summary>
    public CountryTourRecord? CountryTour { get; set; }

    /// <summary>The own club's cash changes by line and day; a world from before the ledger has none.</summary>
    public List<LedgerEntry> Ledger { get; set; } = new();

    /// <summary>The first day whose wages and upkeep are not booked yet; none until the ledger's first call.</summary>
    public long? LedgerBookedDay { get; set; }

    /// <summary>The own club's sponsor deal, running or run out; none before the first is signed.</summary>
    public SponsorDeal? Sponsor { get; set; }

    /// <summary>The bank's uses of the day and its kept sale offer; a world from before the bank has none.</summary>
    public BankRecord? Bank { get; set; }

    /// <summary>Verified store purchases; a world from before them has none.</summary>
    public PurchaseLog? PurchaseLog { get; set; }

    /// <summary>The fan side's duel and claims; none before the fan pages were first read.</summary>
    public FanRecord? Fans { get; set; }

    /// <summary>When each of the shop's timed offers was last claimed, by its key; a world from before them has claimed none.</summary>
    public Dictionary<string, long>? SpecialOfferClaims { get; set; }

    /// <summary>The cross-promotion codes handed out and claimed; a world from before them has none.</summary>
    public CrossPromoRecord? CrossPromo { get; set; }

    /// <summary>The social friends' gifts sent and claimed; none before the first send or claim.</summary>
    public FriendGiftsRecord? FriendGifts { get; set; }

    /// <summary>The moment of the change being made, set by the store; the ledger books on its day.</summary>
    [JsonIgnore]
    public DateTimeOffset Now { get; set; }

    [JsonIgnore]
    public ClubRecord? OwnClub => OwnClubId == 0 ? null : Clubs.FirstOrDefault(c => c.Id == OwnClubId);

    public long AllocateId() => NextId++;
}
