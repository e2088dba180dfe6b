/*
 * Keeps small choices, time stamps, stadium values and one-time markers on the device, so that
 * they outlast the session. Most properties are thin: they name a key and pass it to the settings
 * store or to one of the helper pairs near the end, ReadCached with WriteCached, ReadFlag with
 * WriteFlag, and CountTowardsTen with ReadTenCounter. The session's club id is part of one key,
 * and both session ids go out with the attribution events, so they must be set before those
 * members are used. Reading a ten-counter property can change the store and send an event, unlike
 * the other getters.
 */
using System.Globalization;
using Engine.Storage;

/// <summary>
/// The session store's properties over the device's settings store. Direct ones read and write the key each
/// time; mirrored ones also copy the value into a field; cached ones read the key once per store; flags, once
/// set, are never cleared here; the ten-counters report their tenth occasion once per installation.
/// </summary>
public partial class DataManager
{
    /// <summary>
    /// The key texts name values already stored on devices; changing one leaves the old value
    /// unread and the setting back at its default.
    /// </summary>
    public const string STAFF_ALERT_TIME_STAMP_PP_KEY = "StaffAlertTimeStamp";
    public const string STAFF_ALERT_SECONDS_TO_NEXT_UNLOCK_PP_KEY = "StaffSecondsToNextUnlock";
    public const string WORLD_TOUR_POINTS_LAST_VISIT_PP_KEY = "WorldTourPoints";
    public const string STADIUM_DATA_BOOST_TYPE1_PP_KEY = "StadiumDataBoostType1";
    public const string STADIUM_DATA_BOOST_TYPE2_PP_KEY = "StadiumDataBoostType2";
    public const string STADIUM_DATA_BOOST_VALUE1_PP_KEY = "StadiumDataBoostValue1";
    public const string STADIUM_DATA_BOOST_VALUE2_PP_KEY = "StadiumDataBoostValue2";
    public const string STADIUM_DATA_LEVEL_PP_KEY = "StadiumDataLevel";
    public const string STADIUM_DATA_UPGRADE_IN_PROGRESS_PP_KEY = "StadiumDataUpgradeInProgress";
    public const string STADIUM_DATA_TYPE_IN_PROGRESS_PP_KEY = "StadiumDataTypeInProgress";
    public const string STADIUM_LEVEL_PP_KEY = "StadiumLevel";
    public const string STADIUM_ALERT_TIME_STAMP_PP_KEY = "StadiumAlertTimeStamp";

    /// <summary>The youth academy's pull tiers, 0 to 6, each with its own free-pull time stamp.</summary>
    public const int YouthPullTiers = 7;

    private const string SoundMutedKey = "SoundMuted";
    /// <summary>
    /// A prefix, completed by the tier number: tier 3 is stored under "YouthPullTimeStamp_3".
    /// </summary>
    private const string YouthPullTimeStampKey = "YouthPullTimeStamp_";
    /// <summary>
    /// A prefix as well, completed by the club id: club 42 gets "YouthSearchFilterUnlocked42".
    /// </summary>
    private const string YouthSearchFilterUnlockedKey = "YouthSearchFilterUnlocked";
    private const string WorldTourLastTierKey = "world_tour_last_tier";
    private const string DoubleDribble10Key = "DoubleDribble10";
    private const string TransferBought10Key = "TransferBought10";
    /// <summary>
    /// The resting value of a ten-counter: once there, it neither rises nor reports again.
    /// </summary>
    private const int TenCounterEnd = 10;

    /// <summary>
    /// Starts as false and is not filled from the store by the members here; the choice of the last
    /// run is read through StoredSoundMuted.
    /// </summary>
    private bool _soundMuted;
    private string _stadiumDataBoostType1 = "";
    /// <summary>
    /// Tells "not read yet" from a stored value that happens to equal the field's initial one.
    /// Without such a flag, an empty text, a zero or a false would be read from the store again on
    /// each access.
    /// </summary>
    private bool _stadiumDataBoostType1IsAssigned;
    private string _stadiumDataBoostType2 = "";
    private bool _stadiumDataBoostType2IsAssigned;
    private float _stadiumDataBoostValue1;
    private bool _stadiumDataBoostValue1IsAssigned;
    private float _stadiumDataBoostValue2;
    private bool _stadiumDataBoostValue2IsAssigned;
    private int _stadiumDataLevel;
    private bool _stadiumDataLevelIsAssigned;
    private bool _stadiumDataUpgradeInProgress;
    private bool _stadiumDataUpgradeInProgressIsAssigned;
    private string _stadiumDataTypeInProgress = "";
    private bool _stadiumDataTypeInProgressIsAssigned;

    public bool SOUNDMUTED => _soundMuted;

    /// <summary>Keeps the mute choice across runs; the sound manager applies it (<see cref="SoundManager.SetMuted"/>).</summary>
    public void StoreSoundMuted(bool value)
    {
        // Field and store change together, so SOUNDMUTED gives the new choice at once and the next
        // run finds it too.
        _soundMuted = value;
        Settings.SetInt(SoundMutedKey, value ? 1 : 0);
    }

    /// <summary>The mute choice as stored by the last run.</summary>
    public bool StoredSoundMuted => Settings.GetInt(SoundMutedKey) != 0;

    public SquadSortingOption SquadSortingOption
    {
        // Saved as the enum's number, so renumbering the members would change the meaning of
        // choices already stored. The cast does not check the range; POTENTIAL applies only when
        // the key is missing.
        get => (SquadSortingOption)Settings.GetInt("SquadSortingOption", (int)SquadSortingOption.POTENTIAL);
        set => Settings.SetInt("SquadSortingOption", (int)value);
    }

    public SquadDisplayOption SquadDisplayOption
    {
        get => (SquadDisplayOption)Settings.GetInt("SquadDispByOption", (int)SquadDisplayOption.BOOK);
        set => Settings.SetInt("SquadDispByOption", (int)value);
    }

    public YouthSearchParametersPLAYER YouthSearchPlayer
    {
        // No fallback is named here, so without a stored choice the settings store's own default
        // number decides the member.
        get => (YouthSearchParametersPLAYER)Settings.GetInt("YouthSearchPlayer");
        set => Settings.SetInt("YouthSearchPlayer", (int)value);
    }

    public YouthSearchParametersPOSITION YouthSearchPosition
    {
        get => (YouthSearchParametersPOSITION)Settings.GetInt("YouthSearchPosition");
        set => Settings.SetInt("YouthSearchPosition", (int)value);
    }

    /// <summary>Each club of the installation has its own flag.</summary>
    public bool YOUTHSEARCHFILTER => ReadFlag(YouthSearchFilterKey);

    /// <summary>
    /// Passing false changes nothing, as WriteFlag only sets; an unlocked filter stays unlocked for
    /// that club.
    /// </summary>
    public void SetYouthSearchFilterUnlocked(bool value) => WriteFlag(YouthSearchFilterKey, value);

    /// <summary>
    /// Built on each access, so after a change of club the same property reads and writes the new
    /// club's flag.
    /// </summary>
    private string YouthSearchFilterKey => YouthSearchFilterUnlockedKey + _clubId.ToString(CultureInfo.InvariantCulture);

    /// <summary>The due time of the next free pull of each tier, 0 to 6; empty where none was stored.</summary>
    public string[] YOUTH_PULL_ALERT_TIMESTAMP =>
        Enumerable.Range(0, YouthPullTiers).Select(tier => Settings.GetString(YouthPullTimeStampKey + tier.ToString(CultureInfo.InvariantCulture))).ToArray();

    /// <summary>
    /// The tier must be 0 to 6. It is not checked here, and a stamp stored for tier 7 would never
    /// show up in YOUTH_PULL_ALERT_TIMESTAMP, which reads just the first seven.
    /// </summary>
    public void SetYouthPullAlertTimeStamp(string value, int tier) =>
        Settings.SetString(YouthPullTimeStampKey + tier.ToString(CultureInfo.InvariantCulture), value);

    public string STAFF_ALERT_TIMESTAMP => Settings.GetString(STAFF_ALERT_TIME_STAMP_PP_KEY);

    public void SetStaffAlertTimeStamp(string value) => Settings.SetString(STAFF_ALERT_TIME_STAMP_PP_KEY, value);

    public int STAFF_ALERT_SECONDS_TO_NEXT_UNLOCK => Settings.GetInt(STAFF_ALERT_SECONDS_TO_NEXT_UNLOCK_PP_KEY);

    public void SetStaffSecondsToNextUnlock(int value) => Settings.SetInt(STAFF_ALERT_SECONDS_TO_NEXT_UNLOCK_PP_KEY, value);

    public string STADIUM_ALERT_TIMESTAMP => Settings.GetString(STADIUM_ALERT_TIME_STAMP_PP_KEY);

    public void SetStadiumAlertTimeStamp(string value) => Settings.SetString(STADIUM_ALERT_TIME_STAMP_PP_KEY, value);

    public int StadiumLevel
    {
        get => Settings.GetInt(STADIUM_LEVEL_PP_KEY, 0);
        set => Settings.SetInt(STADIUM_LEVEL_PP_KEY, value);
    }

    public int WorldTourPoints
    {
        get => Settings.GetInt(WORLD_TOUR_POINTS_LAST_VISIT_PP_KEY, 0);
        set => Settings.SetInt(WORLD_TOUR_POINTS_LAST_VISIT_PP_KEY, value);
    }

    public int WorldTourTierLastVisit
    {
        // The fallback is tier 1, whereas the points of the last visit fall back to 0.
        get => Settings.GetInt(WorldTourLastTierKey, 1);
        set => Settings.SetInt(WorldTourLastTierKey, value);
    }

    public string StadiumDataBoostType1
    {
        // The flag, the field and the key must belong to the same property; a mix-up would compile
        // and return another property's value. The same holds for each cached property below.
        get => ReadCached(ref _stadiumDataBoostType1IsAssigned, ref _stadiumDataBoostType1, STADIUM_DATA_BOOST_TYPE1_PP_KEY, key => Settings.GetString(key));
        set => WriteCached(ref _stadiumDataBoostType1IsAssigned, ref _stadiumDataBoostType1, STADIUM_DATA_BOOST_TYPE1_PP_KEY, value, Settings.SetString);
    }

    public string StadiumDataBoostType2
    {
        get => ReadCached(ref _stadiumDataBoostType2IsAssigned, ref _stadiumDataBoostType2, STADIUM_DATA_BOOST_TYPE2_PP_KEY, key => Settings.GetString(key));
        set => WriteCached(ref _stadiumDataBoostType2IsAssigned, ref _stadiumDataBoostType2, STADIUM_DATA_BOOST_TYPE2_PP_KEY, value, Settings.SetString);
    }

    public float StadiumDataBoostValue1
    {
        get => ReadCached(ref _stadiumDataBoostValue1IsAssigned, ref _stadiumDataBoostValue1, STADIUM_DATA_BOOST_VALUE1_PP_KEY, key => Settings.GetFloat(key));
        set => WriteCached(ref _stadiumDataBoostValue1IsAssigned, ref _stadiumDataBoostValue1, STADIUM_DATA_BOOST_VALUE1_PP_KEY, value, Settings.SetFloat);
    }

    public float StadiumDataBoostValue2
    {
        get => ReadCached(ref _stadiumDataBoostValue2IsAssigned, ref _stadiumDataBoostValue2, STADIUM_DATA_BOOST_VALUE2_PP_KEY, key => Settings.GetFloat(key));
        set => WriteCached(ref _stadiumDataBoostValue2IsAssigned, ref _stadiumDataBoostValue2, STADIUM_DATA_BOOST_VALUE2_PP_KEY, value, Settings.SetFloat);
    }

    /// <summary>
    /// Separate from StadiumLevel: the two use different keys, and this one is cached, so writing
    /// one leaves the other as it was.
    /// </summary>
    public int StadiumDataLevel
    {
        get => ReadCached(ref _stadiumDataLevelIsAssigned, ref _stadiumDataLevel, STADIUM_DATA_LEVEL_PP_KEY, key => Settings.GetInt(key));
        set => WriteCached(ref _stadiumDataLevelIsAssigned, ref _stadiumDataLevel, STADIUM_DATA_LEVEL_PP_KEY, value, Settings.SetInt);
    }

    /// <summary>
    /// Not one of the set-only flags: the setter passes false on to the store as well, so the
    /// marker can be taken back when an upgrade ends.
    /// </summary>
    public bool StadiumDataUpgradeInProgress
    {
        get => ReadCached(ref _stadiumDataUpgradeInProgressIsAssigned, ref _stadiumDataUpgradeInProgress, STADIUM_DATA_UPGRADE_IN_PROGRESS_PP_KEY, PlayerPrefsBool.GetBool);
        set => WriteCached(ref _stadiumDataUpgradeInProgressIsAssigned, ref _stadiumDataUpgradeInProgress, STADIUM_DATA_UPGRADE_IN_PROGRESS_PP_KEY, value, PlayerPrefsBool.SetBool);
    }

    public string StadiumDataTypeInProgress
    {
        get => ReadCached(ref _stadiumDataTypeInProgressIsAssigned, ref _stadiumDataTypeInProgress, STADIUM_DATA_TYPE_IN_PROGRESS_PP_KEY, key => Settings.GetString(key));
        set => WriteCached(ref _stadiumDataTypeInProgressIsAssigned, ref _stadiumDataTypeInProgress, STADIUM_DATA_TYPE_IN_PROGRESS_PP_KEY, value, Settings.SetString);
    }

    /// <summary>True once, at the tenth double-dribble training, which also sends its attribution event.</summary>
    public bool DOUBLEDRIBBLE10 => ReadTenCounter(DoubleDribble10Key, "10_double_dribble_trainings");

    /// <summary>
    /// Call this after reading DOUBLEDRIBBLE10 for the same training. Nine counted trainings leave
    /// 9; the read at the tenth then reports it and stores 10. Counting first would move 9 to 10
    /// and the read would find nothing to report.
    /// </summary>
    public void SetDoubleDribbleValue() => CountTowardsTen(DoubleDribble10Key);

    /// <summary>True once, at the tenth transfer purchase, which also sends its attribution event.</summary>
    public bool TRANSFERBOUGHT10 => ReadTenCounter(TransferBought10Key, "10_transfer_purchases");

    /// <summary>
    /// The same order applies: read TRANSFERBOUGHT10 first, then count the purchase.
    /// </summary>
    public void SetTransferBoughtValue() => CountTowardsTen(TransferBought10Key);

    public bool APPSFLYERTUTORIALDONE => ReadFlag("AppsFlyerTutorialDone");

    public void SetAppsFlyerTutorialDone(bool value) => WriteFlag("AppsFlyerTutorialDone", value);

    /// <summary>The first free cash injection has been reported.</summary>
    public bool CASH_INJECT_FIRST_TIME => ReadFlag("cash_inject_first_time");

    public void SetCashInjectFirstTime() => WriteFlag("cash_inject_first_time", true);

    /// <summary>
    /// The login-day flags only remember that a range was marked; the caller decides which day
    /// falls into which. The ranges overlap, and each has its own key, so marking one leaves the
    /// others untouched.
    /// </summary>
    public bool LOGINDAY_5_10 => ReadFlag("LoginDay5-10");

    public void SetLogin_Day_5_10(bool value) => WriteFlag("LoginDay5-10", value);

    public bool LOGINDAY_9_16 => ReadFlag("LoginDay9-16");

    public void SetLoginDay_9_16(bool value) => WriteFlag("LoginDay9-16", value);

    public bool LOGINDAY_10_20 => ReadFlag("LoginDay10-20");

    public void SetLogin_Day_10_20(bool value) => WriteFlag("LoginDay10-20", value);

    public bool LOGINDAY_20 => ReadFlag("LoginDay20+");

    public void SetLogin_Day_20(bool value) => WriteFlag("LoginDay20+", value);

    public bool LOGINDAY_23_30 => ReadFlag("LoginDay23-30");

    public void SetLoginDay_23_30(bool value) => WriteFlag("LoginDay23-30", value);

    public bool TUTORIAL_COMPLETE_ANALYTICS_EVENTS => ReadFlag("Tutorial-complete-analytics-event");

    public void SetTutorialCompleteAnalyticsEvents(bool value) => WriteFlag("Tutorial-complete-analytics-event", value);

    /// <summary>
    /// Reads the same key as CASH_INJECT_FIRST_TIME, so setting either one makes both true.
    /// </summary>
    public bool CASH_INJECT_TUT_EVENT => ReadFlag("cash_inject_first_time");

    public void SetCashInjectTutFristTime(bool value) => WriteFlag("cash_inject_first_time", value);

    public bool PROCEED_TO_FIRST_MATCH => ReadFlag("Proceed_to_first_real_match");

    public void SetProceedToFirstRealMatch(bool value) => WriteFlag("Proceed_to_first_real_match", value);

    public bool PROCEED_TO_FIRST_WORLDTOUR_MATCH => ReadFlag("Proceed_to_worldtour_match");

    public void SetProceedToWorldTourMatch(bool value) => WriteFlag("Proceed_to_worldtour_match", value);

    public bool FIRST_FAN_OF_FRANCHISE => ReadFlag("first_fan_of_franchise");

    public void SetFirstFanOfFranchse(bool value) => WriteFlag("first_fan_of_franchise", value);

    public bool SECOND_PLAYER_SIGNED => ReadFlag("second_player_signed");

    public void SetSecondPlayerSigned(bool value) => WriteFlag("second_player_signed", value);

    public bool THIRD_PLAYER_SIGNED => ReadFlag("third_player_signed");

    public void SetThirdsPlayerSigned(bool value) => WriteFlag("third_player_signed", value);

    /// <summary>
    /// The first read asks the store and keeps the answer; later reads return the field without
    /// touching the store. A change made to the key by other means is therefore not seen by this
    /// object any more.
    /// </summary>
    private static T ReadCached<T>(ref bool assigned, ref T field, string key, Func<string, T> read)
    {
        if (assigned) return field;
        assigned = true;
        return field = read(key);
    }

    /// <summary>
    /// Marks the field as assigned too, so a write before the first read is not overwritten by an
    /// older stored value.
    /// </summary>
    private static void WriteCached<T>(ref bool assigned, ref T field, string key, T value, Action<string, T> write)
    {
        assigned = true;
        field = value;
        write(key, value);
    }

    /// <summary>
    /// Exactly 1 counts as set; any other stored number reads as not set.
    /// </summary>
    private static bool ReadFlag(string key) => Settings.GetInt(key) == 1;

    /// <summary>Only sets: a flag once set is never cleared through the store.</summary>
    private static void WriteFlag(string key, bool value)
    {
        if (value) Settings.SetInt(key, 1);
    }

    /// <summary>
    /// The cap keeps a finished counter finished: 8 becomes 9, 9 becomes 10, and 10 stays 10
    /// because 11 is cut back. It can never return to 9, the one value that reports.
    /// </summary>
    private static void CountTowardsTen(string key) => Settings.SetInt(key, Math.Min(Settings.GetInt(key) + 1, TenCounterEnd));

    /// <summary>A counter at 9 becomes 10 and reports the tenth occasion; at any other value nothing happens.</summary>
    private bool ReadTenCounter(string key, string eventName)
    {
        // Only 9 passes: at 8 the answer is false, at 9 it is true and the counter moves on, and
        // at 10 it is false again.
        if (Settings.GetInt(key) != TenCounterEnd - 1) return false;
        // Stored before the event is sent, so a second read, even one made while sending, finds 10
        // and does not report twice.
        Settings.SetInt(key, TenCounterEnd);
        Brisko_Analytics.Instance.LogApsFlyerEvent(eventName, IdParameters());
        return true;
    }

    /// <summary>The session's ids as the attribution events carry them.</summary>
    public Dictionary<string, string> IdParameters() => new()
    {
        ["userId"] = _userId.ToString(CultureInfo.InvariantCulture),
        ["clubId"] = _clubId.ToString(CultureInfo.InvariantCulture),
    };
}
