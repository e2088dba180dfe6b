using System.Numerics;
using Engine.Diagnostics;
using Engine.Graphics;
using Engine.Services;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The session store: what the server told the client about the signed-in user and club, values that one
/// screen hands to another, the franchise tables of the club choice and two picture caches. It talks to no
/// server and keeps nothing on disk apart from the stored settings. The API token lives here in memory only.
/// </summary>
public partial class DataManager
{
    /// <summary>The languages this game offers.</summary>
    public static readonly string[] currentLanguagesKelvo =
    [
        "en-GB", "da-DK", "es-ES", "fr-FR", "de-DE", "pt-PT", "it-IT", "pl-PL", "ro-RO", "gr-GR", "tr-TR",
        "ru-RU", "ar-QA", "id-ID", "no-NO", "nl-NL", "pt-BR", "se-SE", "zh-CN", "sr-SP", "bg-BG",
    ];

    /// <summary>The languages of the sibling game variant: the first 16 of this game's.</summary>
    public static readonly string[] currentLanguagesTRN = currentLanguagesKelvo[..16];

    private const string SocialAppPackage = "com.facebook.katana";
    private const string FranchiseTables = "Franchise tables";

    private static DataManager? _instance;

    public static bool IsInstantiated { get; private set; }

    public static DataManager Instance
    {
        get
        {
            if (_instance is not null) return _instance;
            BGUtil.Log("DataManager created");
            return Create();
        }
    }

    /// <summary>Replaces the store by an empty one; holders of the old records keep them.</summary>
    public static void ResetDataManagerInstance() => _ = Create();

    private static DataManager Create()
    {
        IsInstantiated = true;
        return _instance = new DataManager();
    }

    /// <summary>Public, with no getter: the picture loaders hand it out directly when no picture comes back.</summary>
    public Sprite? defaultProfileImage;

    /// <summary>
    /// Every franchise of the last reading of the franchise tables, in reading order. Public to read, with no
    /// getter: the club choice looks franchises up here by id.
    /// </summary>
    public List<Franchise> allFranchiseClubs { get; private set; } = [];

    private Dictionary<string, List<Franchise>> _franchisesByCountry = new();

    public long[] PopularFranchises { get; set; } = [];

    public string[] FranchisesCountrySort { get; set; } = [];

    private bool _isIntestingMode;
    private bool _tutorialHasBeenCompleted;
    private bool _oldClubWasDeleted;
    private string _privacyURL = "";
    private bool _hasGottenRetentionRewards;
    private bool _hasStartedTutorialFlow;
    private int _claimingWorldTourPoints;
    private bool _hasCheckedLeagueConnectedStatus;
    private long _pro;
    private long _cash;
    private Club? _club;
    private User? _user;
    private ChannelRole? _gameRoleInfo;
    private ChannelUser? __userInfo;
    private long _userId;
    private long _clubId;
    private ClubKit? _clubkit;
    private ClubKit? _franchisekit;
    private long _clubFranchiseId;
    private string _fireabaseID = "";
    private List<int>? _availablePersonnel;
    private string _campaignId = "";
    private string _clubSlideToOpen = "";
    private string _achievementTypePopped = "";
    private string _language = "";
    private string _clubName = "";
    private string _clubNameMed = "";
    private string _franchiseName = "";
    private string _franchiseNameMed = "";
    private TransferSearchParameters? _currentTransferParameters;
    private Player? _currentTransferSearchComparision;
    private Player? _savedPlayer;
    private bool _FacebookAppIsPresentOnDevice;
    private bool _FacebookAppIsPresentOnDeviceIsSet;
    private int _qualitySearchCap;
    private string _returnReward = "";
    private bool _wtBannerShownOnCompletedTour;
    private string _fbid = "";
    private long _createdDate;
    private string _country = "";
    private string _nationality = "";
    private int _group;
    private int _division;
    private Club.LeaguelLevelType _leagueType;
    private bool _hasLeagueType;
    private int _inboxMessageID;
    private int _inboxMessageSelectionID;
    private string _facebookToken = "";
    private string _apiToken = "";
    private bool _sl_enabled;
    private bool _bl_enabled;
    private List<InvitableFriend>? _invitableFriends;
    private List<PersonnelDataClass>? _staffData;
    private DataProfilePictures? _profilePictures;
    private DataFacebookPictures? _fbPictures;

    public Vector3 StadiumCameraPosition { get; set; }
    public bool IsLoggedIn { get; set; }
    public string FirebaseToken { get; set; } = "";

    /// <summary>Public: the manager hub reads it to start the welcome-back flow; only <see cref="SetReturnReward"/> sets it.</summary>
    public bool hasReturnReward { get; private set; }

    public float StadiumMatchRevenue { get; set; }
    public float StadiumHomeAdvantage { get; set; }
    public float StadiumSponsorBoost { get; set; }
    public float StadiumInjuryReduction { get; set; }

    public void SetDefaultManagerPicture(Sprite? picture) => defaultProfileImage = picture;

    public void SetPopularFranchises(long[] value) => PopularFranchises = value;

    public void SetFranchisesCountrySort(string[] value) => FranchisesCountrySort = value;

    public bool IsIntestingMode { get => _isIntestingMode; set => _isIntestingMode = value; }

    public bool TutorialHasBeenCompleted { get => _tutorialHasBeenCompleted; set => _tutorialHasBeenCompleted = value; }

    public bool OldClubWasDeleted { get => _oldClubWasDeleted; set => _oldClubWasDeleted = value; }

    public string PrivacyURL { get => _privacyURL; set => _privacyURL = value ?? ""; }

    public bool HasGottenRetetionRewards { get => _hasGottenRetentionRewards; set => _hasGottenRetentionRewards = value; }

    public bool HasStartedTutorialFlow { get => _hasStartedTutorialFlow; set => _hasStartedTutorialFlow = value; }

    public void SetStadiumCameraPosition(Vector3 position) => StadiumCameraPosition = position;

    public int ClaimingWorldTourPoints { get => _claimingWorldTourPoints; set => _claimingWorldTourPoints = value; }

    public bool HasCheckLeagueConnectedStatus { get => _hasCheckedLeagueConnectedStatus; set => _hasCheckedLeagueConnectedStatus = value; }

    public long PRO => _pro;

    public void SetPro(long value) => _pro = value;

    public long CASH => _cash;

    public void SetCash(long value) => _cash = value;

    public Club Club { get => _club ??= new Club(); set => _club = value; }

    /// <summary>Takes a club the server sent as the manager's own: the record, its id, franchise, names and country (lower case).</summary>
    public void SetOwnClub(Club club)
    {
        Club = club;
        SetClubId(club.id);
        SetClubFranchiseID(club.franchiseId);
        SetClubName(club.name);
        SetClubNameMed(club.nameMed);
        SetCountry(club.country?.ToLowerInvariant());
    }

    public User User { get => _user ??= new User(); set => _user = value; }

    public ChannelRole GameRoleInfo { get => _gameRoleInfo ??= new ChannelRole(); set => _gameRoleInfo = value; }

    public ChannelUser UserInfo { get => __userInfo ??= new ChannelUser(); set => __userInfo = value; }

    public long USERID => _userId;

    public void SetUserId(long value) => _userId = value;

    public long CLUBID => _clubId;

    public void SetClubId(long value) => _clubId = value;

    public ClubKit? CLUBKIT => _clubkit;

    public void SetClubKit(ClubKit? value) => _clubkit = value;

    public ClubKit? FRANCHISEKIT => _franchisekit;

    public void SetFranchiseKit(ClubKit? value) => _franchisekit = value;

    public long CLUBFRANCHISEID => _clubFranchiseId;

    public void SetClubFranchiseID(long value) => _clubFranchiseId = value;

    public string FIREBASEID => _fireabaseID;

    public void SetFirebaseId(string? value)
    {
        BGUtil.Log("SET FIREBASE ID", value);
        _fireabaseID = value ?? "";
    }

    public List<int>? AVAILABLEPERSONNEL => _availablePersonnel;

    public void SetAvailablePersonnel(List<int>? value) => _availablePersonnel = value;

    public string CampaignId { get => _campaignId; set => _campaignId = value ?? ""; }

    public string CLUBSLIDETOOPEN => _clubSlideToOpen;

    public void SetClubSlideToOpen(string? value) => _clubSlideToOpen = value ?? "";

    public string ACHIEVEMENTTYPEPOPPED => _achievementTypePopped;

    public void SetPoppedAchivement(string? value) => _achievementTypePopped = value ?? "";

    public string LANGUAGE => _language;

    public void SetLanguage(string? value)
    {
        BGUtil.Log("SET LANGUAGE", value);
        _language = value ?? "";
    }

    public string CLUBNAME => _clubName;

    public void SetClubName(string? value) => _clubName = value ?? "";

    public string CLUBNAMEMED => _clubNameMed;

    public void SetClubNameMed(string? value) => _clubNameMed = value ?? "";

    public string FRANCHISENAME => _franchiseName;

    public void SetFranchiseName(string? value) => _franchiseName = value ?? "";

    public string FRANCHISENAMEMED => _franchiseNameMed;

    public void SetFranchiseNameMed(string? value) => _franchiseNameMed = value ?? "";

    public TransferSearchParameters? CURRENT_TRANSFER_PARAMETERS => _currentTransferParameters;

    public void SetTransferParameters(TransferSearchParameters? value) => _currentTransferParameters = value;

    public Player? CURRENTTRANSFERSEARCHCOMPARISON => _currentTransferSearchComparision;

    /// <summary>A new comparison player makes the last search filters stale, also when it is the same player.</summary>
    public void SetTransferSearchComparison(Player? player)
    {
        _currentTransferSearchComparision = player;
        _currentTransferParameters = null;
    }

    public Player? SAVEDPLAYER => _savedPlayer;

    public void SetSavedPlayerId(Player? player) => _savedPlayer = player;

    /// <summary>Whether the social network's app is installed; asked once per store.</summary>
    public bool FACEBOOK_APP_IS_PRESENT_ON_DEVICE
    {
        get
        {
            if (!_FacebookAppIsPresentOnDeviceIsSet) SetFacebookAppIsPresentOnDevice();
            return _FacebookAppIsPresentOnDevice;
        }
    }

    public void SetFacebookAppIsPresentOnDevice()
    {
        _FacebookAppIsPresentOnDeviceIsSet = true;
        _FacebookAppIsPresentOnDevice = CheckPackageAppIsPresent(SocialAppPackage);
    }

    /// <summary>A desktop has no package manager to ask, so no package counts as installed.</summary>
    public bool CheckPackageAppIsPresent(string package) => false;

    public int QUALITYSEARCHCAP => _qualitySearchCap;

    public void SetQualitySearchCap(int value) => _qualitySearchCap = value;

    public void SetReturnReward(string? rewardType)
    {
        _returnReward = rewardType ?? "";
        hasReturnReward = _returnReward.Length > 0;
    }

    public bool IsWTBannerShownOnCompletedTour { get => _wtBannerShownOnCompletedTour; set => _wtBannerShownOnCompletedTour = value; }

    public void SetStadiumMatchRevenue(float value) => StadiumMatchRevenue = value;

    public void SetStadiumHomeAdvantage(float value) => StadiumHomeAdvantage = value;

    public void SetStadiumSponsorBoost(float value) => StadiumSponsorBoost = value;

    public void SetStadiumInjuryReduction(float value) => StadiumInjuryReduction = value;

    public string FACEBOOK_ID => _fbid;

    public void SetFacebookId(string? value) => _fbid = value ?? "";

    public bool FacebookIsConnected => _fbid.Length > 0;

    public bool FacebookIsLoggedIn => _facebookToken.Length > 0;

    public long CREATED_DATE => _createdDate;

    public void SetCreatedDate(long value) => _createdDate = value;

    public string COUNTRY => _country;

    public void SetCountry(string? value) => _country = value ?? "";

    public string NATIONALITY => _nationality;

    public void SetNationality(string? value) => _nationality = value ?? "";

    public int GROUP => _group;

    public void SetGroup(int value) => _group = value;

    public int DIVISION => _division;

    public void SetDivision(int value) => _division = value;

    public Club.LeaguelLevelType LEAGUETYPE => _leagueType;

    public void SetLeagueType(Club.LeaguelLevelType value) => _leagueType = value;

    public bool HASLEAGUETYPE => _hasLeagueType;

    public void SetHasLeagueType(bool value) => _hasLeagueType = value;

    public int InboxMessageID { get => _inboxMessageID; set => _inboxMessageID = value; }

    public void SetInboxMessageID(int value) => _inboxMessageID = value;

    public int InboxMessageSelectionID { get => _inboxMessageSelectionID; set => _inboxMessageSelectionID = value; }

    public void SetInboxMessageSelectionID(int value) => _inboxMessageSelectionID = value;

    public string FacebookToken { get => _facebookToken; set => _facebookToken = value ?? ""; }

    /// <summary>
    /// The game server's API token, sent with every call. Kept in memory only, never in the settings; every
    /// token taken is registered as a secret, so no log line shows it.
    /// </summary>
    public string ApiToken
    {
        get => _apiToken;
        set
        {
            _apiToken = value ?? "";
            SecretRedactor.Register(_apiToken);
        }
    }

    public bool SL_ENABLED { get => _sl_enabled; set => _sl_enabled = value; }

    public bool BL_ENABLED { get => _bl_enabled; set => _bl_enabled = value; }

    public List<InvitableFriend>? InvitableFriends { get => _invitableFriends; set => _invitableFriends = value; }

    public List<PersonnelDataClass> Staff { get => _staffData ??= []; set => _staffData = value; }

    public DataProfilePictures ProfilePictures => _profilePictures ??= new DataProfilePictures();

    public DataFacebookPictures FacebookPictures => _fbPictures ??= new DataFacebookPictures();

    public Dictionary<string, List<Franchise>> FranchisesByCountry { get => _franchisesByCountry; set => _franchisesByCountry = value; }

    /// <summary>
    /// Reads the franchise tables of a reply, each of its three keys only when present. A value that cannot
    /// be read ends the reading there and is logged; the tables it would have replaced stay as they were.
    /// </summary>
    /// <returns>False when the reading stopped at a bad value.</returns>
    public bool SetFranchises(JToken data) => RecordGuard.Fill(data, this, static (d, store) =>
    {
        if (d.Present("franchises", out var v)) store.ReplaceFranchises(v);
        if (d.Present("franchises_popular", out v)) store.PopularFranchises = JsonUtilityFunctions.CreateArray<long>(v);
        if (d.Present("country_sort", out v)) store.FranchisesCountrySort = JsonUtilityFunctions.CreateArray<string>(v);
    }, FranchiseTables);

    /// <summary>
    /// Rebuilds the map by country and the list of all franchises together, so a second reading neither
    /// doubles the list nor leaves lookups by id on an older copy. A franchise that cannot be read is logged
    /// and leaves both tables as they were.
    /// </summary>
    /// <returns>False when a franchise could not be read.</returns>
    public bool SetFranchisesByCountry(JObject list) =>
        RecordGuard.Fill(list, this, static (d, store) => store.ReplaceFranchises(d), FranchiseTables);

    private void ReplaceFranchises(JToken list)
    {
        var byCountry = new Dictionary<string, List<Franchise>>();
        var all = new List<Franchise>();
        foreach (var (country, franchises) in (JObject)list)
        {
            var ofCountry = new List<Franchise>();
            foreach (var token in (JArray)franchises!)
            {
                var franchise = Franchise.FranchiseFromToken(token);
                ofCountry.Add(franchise);
                all.Add(franchise);
            }
            byCountry[country] = ofCountry;
        }
        _franchisesByCountry = byCountry;
        allFranchiseClubs = all;
    }
}
