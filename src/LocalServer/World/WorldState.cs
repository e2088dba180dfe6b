using System.Runtime.CompilerServices;
using LocalServer.Storage;
using Newtonsoft.Json;

namespace LocalServer.World;

/// <summary>
/// Everything the server keeps of the one career; saved whole as the world file. A file that lacks a
/// list, or holds null for one, is not a world of this server.
/// </summary>
public sealed class WorldState
{
    public const int CurrentFormat = 1;

    // The lists and records below, each kept in a field, so a draft copies one only when a change reaches it.
    private List<string> _sessionHashes = new();
    private UserRecord _user = new();
    private List<FranchiseRecord> _franchises = new();
    private List<long> _popularFranchiseIds = new();
    private List<string> _countrySort = new();
    private List<ClubRecord> _clubs = new();
    private List<PlayerRecord> _players = new();
    private LeagueRecord? _league;
    private List<FixtureRecord> _fixtures = new();
    private List<LeagueRecord> _otherLeagues = new();
    private List<EngagementTransaction> _engagementTransactions = new();
    private RatingRecord? _rating;
    private List<QuestRecord> _quests = new();
    private List<SaleRecord> _sales = new();
    private List<TransferListing>? _transferListings;
    private CupRecord? _cup;
    private TournamentEdition? _championsLeague;
    private List<TournamentEdition>? _internationalEditions;
    private WorldTourRecord? _worldTour;
    private List<ClubRecord> _otherManagers = new();
    private List<InboxMessageRecord> _inboxMessages = new();
    private List<SentMessageRecord> _sentMessages = new();
    private List<ClubReportRecord> _clubReports = new();
    private List<TrainingCampRecord> _trainingCampsRun = new();
    private TrainingCampOffer? _trainingCampOffer;
    private TrainingCampBonusPack? _trainingCampBonusPack;
    private List<TrainingCampBonusPack> _waitingTrainingCampBonusPacks = new();
    private PersonalTrainingOffer? _personalTrainingOffer;
    private List<AchievementClaimRecord> _achievementClaims = new();
    private LadderRecord? _ladder;
    private List<PurchaseRecord>? _purchases;
    private CountryTourRecord? _countryTour;
    private List<LedgerEntry> _ledger = new();
    private SponsorDeal? _sponsor;
    private BankRecord? _bank;
    private PurchaseLog? _purchaseLog;
    private FanRecord? _fans;
    private CrossPromoRecord? _crossPromo;
    private FriendGiftsRecord? _friendGifts;
    private Dictionary<string, long>? _specialOfferClaims;
    private List<SeasonRecord>? _pastSeasons;

    /// <summary>On a draft, the names of the parts it has copied from the world it was made from; null on any other world.</summary>
    private HashSet<string>? _copied;

    [JsonProperty(Required = Required.Always)] public int Format { get; set; } = CurrentFormat;
    public int Seed { get; set; }
    public long NextId { get; set; } = 1000;

    /// <summary>The channel account the career belongs to; set by its first connect.</summary>
    public string? OwnerChannelId { get; set; }

    /// <summary>Salt and salted hash of that account's channel token; a world from before they were kept has neither.</summary>
    public string? OwnerChannelTokenSalt { get; set; }

    public string? OwnerChannelTokenHash { get; set; }

    /// <summary>SHA-256 of the session tokens issued, least recently used first; tokens themselves are never stored.</summary>
    [JsonProperty(Required = Required.Always)] public List<string> SessionHashes { get => Section(ref _sessionHashes); set => Put(ref _sessionHashes, value); }

    [JsonProperty(Required = Required.Always)] public UserRecord User { get => Section(ref _user); set => Put(ref _user, value); }
    public long OwnClubId { get; set; }
    [JsonProperty(Required = Required.Always)] public List<FranchiseRecord> Franchises { get => Section(ref _franchises); set => Put(ref _franchises, value); }
    [JsonProperty(Required = Required.Always)] public List<long> PopularFranchiseIds { get => Section(ref _popularFranchiseIds); set => Put(ref _popularFranchiseIds, value); }
    [JsonProperty(Required = Required.Always)] public List<string> CountrySort { get => Section(ref _countrySort); set => Put(ref _countrySort, value); }
    [JsonProperty(Required = Required.Always)] public List<ClubRecord> Clubs { get => Section(ref _clubs); set => Put(ref _clubs, value); }
    [JsonProperty(Required = Required.Always)] public List<PlayerRecord> Players { get => Section(ref _players); set => Put(ref _players, value); }
    public LeagueRecord? League { get => Section(ref _league); set => Put(ref _league, value); }
    [JsonProperty(Required = Required.Always)] public List<FixtureRecord> Fixtures { get => Section(ref _fixtures); set => Put(ref _fixtures, value); }

    /// <summary>The upper-tier groups of computer-run clubs, made when first asked for; a world from before them has none.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public List<LeagueRecord> OtherLeagues { get => Section(ref _otherLeagues); set => Put(ref _otherLeagues, value); }

    /// <summary>Rewards armed by engagements and not yet paid; a world from before them has none.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public List<EngagementTransaction> EngagementTransactions { get => Section(ref _engagementTransactions); set => Put(ref _engagementTransactions, value); }

    public RatingRecord? Rating { get => Section(ref _rating); set => Put(ref _rating, value); }

    /// <summary>The daily quests, open and last closed per slot; a world from before them has none.</summary>
    public List<QuestRecord> Quests { get => Section(ref _quests); set => Put(ref _quests, value); }

    /// <summary>The players the clubs sold, oldest first; a world from before sales has none.</summary>
    public List<SaleRecord> Sales { get => Section(ref _sales); set => Put(ref _sales, value); }

    /// <summary>The transfer list; null in a world written before it was kept, until the world is prepared.</summary>
    public List<TransferListing>? TransferListings { get => Section(ref _transferListings); set => Put(ref _transferListings, value); }

    /// <summary>This season's national cup; a world from before it has none.</summary>
    public CupRecord? Cup { get => Section(ref _cup); set => Put(ref _cup, value); }

    /// <summary>This season's champions league; a world from before it has none.</summary>
    public TournamentEdition? ChampionsLeague { get => Section(ref _championsLeague); set => Put(ref _championsLeague, value); }

    /// <summary>This season's Pro, Conference and Masters Leagues, computer-run; a world from before them has none.</summary>
    public List<TournamentEdition>? InternationalEditions { get => Section(ref _internationalEditions); set => Put(ref _internationalEditions, value); }

    /// <summary>The own club's world tour; a world from before it has none.</summary>
    public WorldTourRecord? WorldTour { get => Section(ref _worldTour); set => Put(ref _worldTour, value); }

    /// <summary>Other careers' managers and their clubs, outside the league; a world from before them has none until it is prepared.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public List<ClubRecord> OtherManagers { get => Section(ref _otherManagers); set => Put(ref _otherManagers, value); }

    /// <summary>The inbox, made on its first read; a world from before it has none until then.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public List<InboxMessageRecord> InboxMessages { get => Section(ref _inboxMessages); set => Put(ref _inboxMessages, value); }

    /// <summary>Whether the inbox was made, so one emptied by deleting stays empty; false in a world from before it.</summary>
    public bool InboxMade { get; set; }

    /// <summary>The latest messages the manager sent (<see cref="KeptTexts"/>), oldest first.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public List<SentMessageRecord> SentMessages { get => Section(ref _sentMessages); set => Put(ref _sentMessages, value); }

    /// <summary>The latest reports of other clubs (<see cref="KeptTexts"/>), oldest first; a world from before them has none.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public List<ClubReportRecord> ClubReports { get => Section(ref _clubReports); set => Put(ref _clubReports, value); }

    /// <summary>The training camps the own club has run; a world from before camps has none.</summary>
    public List<TrainingCampRecord> TrainingCampsRun { get => Section(ref _trainingCampsRun); set => Put(ref _trainingCampsRun, value); }

    /// <summary>An offer on the camps, only when one was put into the world file.</summary>
    public TrainingCampOffer? TrainingCampOffer { get => Section(ref _trainingCampOffer); set => Put(ref _trainingCampOffer, value); }

    /// <summary>The granted bonus-pack camp on offer, gone once run; none unless one was won or put into the world file.</summary>
    public TrainingCampBonusPack? TrainingCampBonusPack { get => Section(ref _trainingCampBonusPack); set => Put(ref _trainingCampBonusPack, value); }

    /// <summary>Bonus-pack camps won while one was already on offer, each offered in turn; a world from before them has none.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public List<TrainingCampBonusPack> WaitingTrainingCampBonusPacks { get => Section(ref _waitingTrainingCampBonusPacks); set => Put(ref _waitingTrainingCampBonusPacks, value); }

    /// <summary>The squad's personal-training offer, when one is put in by hand.</summary>
    public PersonalTrainingOffer? PersonalTrainingOffer { get => Section(ref _personalTrainingOffer); set => Put(ref _personalTrainingOffer, value); }

    /// <summary>The own club's claimed and announced achievement levels; a world from before them has none.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public List<AchievementClaimRecord> AchievementClaims { get => Section(ref _achievementClaims); set => Put(ref _achievementClaims, value); }

    /// <summary>The ladder; a world from before it has none until it is first asked for.</summary>
    public LadderRecord? Ladder { get => Section(ref _ladder); set => Put(ref _ladder, value); }

    /// <summary>Purchases of the league groups' clubs; null in a world from before they were kept, until it is prepared.</summary>
    public List<PurchaseRecord>? Purchases { get => Section(ref _purchases); set => Put(ref _purchases, value); }

    /// <summary>The country-by-country world tour; a world from before it has none running.</summary>
    public CountryTourRecord? CountryTour { get => Section(ref _countryTour); set => Put(ref _countryTour, value); }

    /// <summary>The own club's cash changes by line and day; a world from before the ledger has none.</summary>
    public List<LedgerEntry> Ledger { get => Section(ref _ledger); set => Put(ref _ledger, value); }

    /// <summary>The first day whose wages and upkeep are not booked yet; none until the ledger's first call.</summary>
    public long? LedgerBookedDay { get; set; }

    /// <summary>The own club's sponsor deal, running or run out; none before the first is signed.</summary>
    public SponsorDeal? Sponsor { get => Section(ref _sponsor); set => Put(ref _sponsor, value); }

    /// <summary>The bank's uses of the day and its kept sale offer; a world from before the bank has none.</summary>
    public BankRecord? Bank { get => Section(ref _bank); set => Put(ref _bank, value); }

    /// <summary>Verified store purchases; a world from before them has none.</summary>
    public PurchaseLog? PurchaseLog { get => Section(ref _purchaseLog); set => Put(ref _purchaseLog, value); }

    /// <summary>The fan side's duel and claims; none before the fan pages were first read.</summary>
    public FanRecord? Fans { get => Section(ref _fans); set => Put(ref _fans, value); }

    /// <summary>When each of the shop's timed offers was last claimed, by its key; a world from before them has claimed none.</summary>
    public Dictionary<string, long>? SpecialOfferClaims { get => Section(ref _specialOfferClaims); set => Put(ref _specialOfferClaims, value); }

    /// <summary>The cross-promotion codes handed out and claimed; a world from before them has none.</summary>
    public CrossPromoRecord? CrossPromo { get => Section(ref _crossPromo); set => Put(ref _crossPromo, value); }

    /// <summary>The social friends' gifts sent and claimed; none before the first send or claim.</summary>
    public FriendGiftsRecord? FriendGifts { get => Section(ref _friendGifts); set => Put(ref _friendGifts, value); }

    /// <summary>The seasons played before this one, oldest first; none until the first season changes.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public List<SeasonRecord>? PastSeasons { get => Section(ref _pastSeasons); set => Put(ref _pastSeasons, value); }

    /// <summary>The season being played, from 1.</summary>
    [JsonIgnore]
    public int SeasonNumber => (PastSeasons?.Count ?? 0) + 1;

    /// <summary>The moment of the change being made, set by the store; the ledger books on its day.</summary>
    [JsonIgnore]
    public DateTimeOffset Now { get; set; }

    [JsonIgnore]
    public ClubRecord? OwnClub => OwnClubId == 0 ? null : Clubs.FirstOrDefault(c => c.Id == OwnClubId);

    public long AllocateId() => NextId++;

    /// <summary>
    /// A world to change in place of this one: it shares every list and record with this world until it
    /// first reads it, and then reads its own copy, so this world stays as it is whatever the draft does.
    /// </summary>
    internal WorldState Draft()
    {
        var draft = (WorldState)MemberwiseClone();
        draft._copied = [];
        return draft;
    }

    /// <summary>Ends the drafting: the world is read as it stands from now on, copying nothing more.</summary>
    internal void EndDraft() => _copied = null;

    private T Section<T>(ref T field, [CallerMemberName] string name = "")
    {
        if (_copied is not null && _copied.Add(name)) field = DeepCopy.Of(field);
        return field;
    }

    private void Put<T>(ref T field, T value, [CallerMemberName] string name = "")
    {
        _copied?.Add(name);
        field = value;
    }
}
