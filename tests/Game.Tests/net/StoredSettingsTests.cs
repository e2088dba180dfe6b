/*
 * Checks which values DataManager keeps in Settings, under which keys, and how they read back in a
 * later session. Most tests write through the store, call Restart on the shared SessionApp and
 * read through the Store property again, while raw Settings calls pin the key names and stored
 * forms. Other tests cover one-way flags, a flag kept per club, counters that report at the tenth
 * occasion, values cached by a store instance, and the mute state that SoundManager applies.
 */
using Engine.Storage;

public sealed class StoredSettingsTests : IDisposable
{
    private readonly SessionApp _app = new();

    /// <summary>
    /// This is a property rather than a field so that each use asks the app again. After a restart
    /// or a reset of the instance, the same expression reaches the store then in use.
    /// </summary>
    private DataManager Store => _app.Store;

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Maps each settings key to the getter and setter that should use it, so one theory can cover
    /// them all. The youth filter's key ends in the club id, which is why it appears here with 0:
    /// the theory sets no club, while club 12 gives YouthSearchFilterUnlocked12.
    /// </summary>
    private static readonly Dictionary<string, (Func<DataManager, bool> Get, Action<DataManager, bool> Set)> Flags = new()
    {
        ["AppsFlyerTutorialDone"] = (s => s.APPSFLYERTUTORIALDONE, (s, v) => s.SetAppsFlyerTutorialDone(v)),
        ["LoginDay5-10"] = (s => s.LOGINDAY_5_10, (s, v) => s.SetLogin_Day_5_10(v)),
        ["LoginDay9-16"] = (s => s.LOGINDAY_9_16, (s, v) => s.SetLoginDay_9_16(v)),
        ["LoginDay10-20"] = (s => s.LOGINDAY_10_20, (s, v) => s.SetLogin_Day_10_20(v)),
        ["LoginDay20+"] = (s => s.LOGINDAY_20, (s, v) => s.SetLogin_Day_20(v)),
        ["LoginDay23-30"] = (s => s.LOGINDAY_23_30, (s, v) => s.SetLoginDay_23_30(v)),
        ["Tutorial-complete-analytics-event"] = (s => s.TUTORIAL_COMPLETE_ANALYTICS_EVENTS, (s, v) => s.SetTutorialCompleteAnalyticsEvents(v)),
        ["cash_inject_first_time"] = (s => s.CASH_INJECT_TUT_EVENT, (s, v) => s.SetCashInjectTutFristTime(v)),
        ["Proceed_to_first_real_match"] = (s => s.PROCEED_TO_FIRST_MATCH, (s, v) => s.SetProceedToFirstRealMatch(v)),
        ["Proceed_to_worldtour_match"] = (s => s.PROCEED_TO_FIRST_WORLDTOUR_MATCH, (s, v) => s.SetProceedToWorldTourMatch(v)),
        ["first_fan_of_franchise"] = (s => s.FIRST_FAN_OF_FRANCHISE, (s, v) => s.SetFirstFanOfFranchse(v)),
        ["second_player_signed"] = (s => s.SECOND_PLAYER_SIGNED, (s, v) => s.SetSecondPlayerSigned(v)),
        ["third_player_signed"] = (s => s.THIRD_PLAYER_SIGNED, (s, v) => s.SetThirdsPlayerSigned(v)),
        ["YouthSearchFilterUnlocked0"] = (s => s.YOUTHSEARCHFILTER, (s, v) => s.SetYouthSearchFilterUnlocked(v)),
    };

    /// <summary>
    /// Only the key travels as theory data; the test looks the delegates up in Flags. A new entry
    /// there becomes a test case without further work.
    /// </summary>
    public static TheoryData<string> FlagKeys => new(Flags.Keys);

    [Fact]
    public void AFreshInstallReadsTheDefaults()
    {
        Assert.Equal(SquadSortingOption.POTENTIAL, Store.SquadSortingOption);
        Assert.Equal(SquadDisplayOption.BOOK, Store.SquadDisplayOption);
        Assert.Equal(YouthSearchParametersPLAYER.ANY_PLAYER, Store.YouthSearchPlayer);
        Assert.Equal(YouthSearchParametersPOSITION.ANY_POSITION, Store.YouthSearchPosition);
        Assert.Equal(1, Store.WorldTourTierLastVisit);
        Assert.Equal(0, Store.WorldTourPoints);
        Assert.Equal(0, Store.StadiumLevel);
        // There are seven slots, numbered 0 to 6, and an unset one reads as an empty string, not
        // null.
        Assert.Equal(Enumerable.Repeat("", 7), Store.YOUTH_PULL_ALERT_TIMESTAMP);
        Assert.Equal("", Store.STAFF_ALERT_TIMESTAMP);
        Assert.Equal(0, Store.STAFF_ALERT_SECONDS_TO_NEXT_UNLOCK);
        Assert.Equal("", Store.STADIUM_ALERT_TIMESTAMP);
        Assert.Equal(("", "", 0f, 0f, 0, false, ""), StadiumUpgrade(Store));
        Assert.All(Flags.Values, flag => Assert.False(flag.Get(Store)));
        Assert.False(Store.DOUBLEDRIBBLE10);
        Assert.False(Store.TRANSFERBOUGHT10);
        Assert.False(Store.SOUNDMUTED);
        // Reading the two counters above must not send an event while they stand below the limit.
        Assert.Empty(_app.Reports);
    }

    [Fact]
    public void MomentsStampedByTheGameKeepTheRestOfTheSettingsAcrossARestart()
    {
        // A stamp made by the game's own helper is used here, so the test covers the format the
        // game really writes. FromStamp has to parse it again after the restart.
        var stamp = DateAndTimeHelper.StampNow();
        Store.SetStaffAlertTimeStamp(stamp);
        Store.SetStaffSecondsToNextUnlock(300);
        Store.SetYouthPullAlertTimeStamp(stamp, 2);
        Store.SetSecondPlayerSigned(true);

        _app.Restart();

        Assert.Equal(stamp, Store.STAFF_ALERT_TIMESTAMP);
        Assert.NotNull(DateAndTimeHelper.FromStamp(Store.STAFF_ALERT_TIMESTAMP));
        Assert.Equal(300, Store.STAFF_ALERT_SECONDS_TO_NEXT_UNLOCK);
        Assert.Equal(stamp, Store.YOUTH_PULL_ALERT_TIMESTAMP[2]);
        Assert.True(Store.SECOND_PLAYER_SIGNED);
    }

    [Fact]
    public void EveryValueKeepsItsKeyAcrossARestart()
    {
        Store.SquadSortingOption = SquadSortingOption.AGE;
        Store.SquadDisplayOption = SquadDisplayOption.STATS;
        Store.YouthSearchPlayer = YouthSearchParametersPLAYER.POWERFUL;
        Store.YouthSearchPosition = YouthSearchParametersPOSITION.ATTACKER;
        Store.WorldTourTierLastVisit = 4;
        Store.WorldTourPoints = 1250;
        Store.StadiumLevel = 7;
        // Slots 0 and 6 are the two ends of the range, so the later comparison also shows that the
        // five slots between them stay empty.
        Store.SetYouthPullAlertTimeStamp("2025-03-01 10:00:00", 0);
        Store.SetYouthPullAlertTimeStamp("2025-03-06 12:30:00", 6);
        Store.SetStaffAlertTimeStamp("2025-03-02 08:00:00");
        Store.SetStaffSecondsToNextUnlock(3600);
        Store.SetStadiumAlertTimeStamp("2025-03-03 09:15:00");
        Store.StadiumDataBoostType1 = "revenue";
        Store.StadiumDataBoostType2 = "fans";
        Store.StadiumDataBoostValue1 = 1.5f;
        Store.StadiumDataBoostValue2 = 0.25f;
        Store.StadiumDataLevel = 3;
        Store.StadiumDataUpgradeInProgress = true;
        Store.StadiumDataTypeInProgress = "stands";

        _app.Restart();

        Assert.Equal(SquadSortingOption.AGE, Store.SquadSortingOption);
        Assert.Equal(SquadDisplayOption.STATS, Store.SquadDisplayOption);
        Assert.Equal(YouthSearchParametersPLAYER.POWERFUL, Store.YouthSearchPlayer);
        Assert.Equal(YouthSearchParametersPOSITION.ATTACKER, Store.YouthSearchPosition);
        Assert.Equal(4, Store.WorldTourTierLastVisit);
        Assert.Equal(1250, Store.WorldTourPoints);
        Assert.Equal(7, Store.StadiumLevel);
        Assert.Equal(["2025-03-01 10:00:00", "", "", "", "", "", "2025-03-06 12:30:00"], Store.YOUTH_PULL_ALERT_TIMESTAMP);
        Assert.Equal("2025-03-02 08:00:00", Store.STAFF_ALERT_TIMESTAMP);
        Assert.Equal(3600, Store.STAFF_ALERT_SECONDS_TO_NEXT_UNLOCK);
        Assert.Equal("2025-03-03 09:15:00", Store.STADIUM_ALERT_TIMESTAMP);
        Assert.Equal(("revenue", "fans", 1.5f, 0.25f, 3, true, "stands"), StadiumUpgrade(Store));

        // The keys other parts of the app and earlier installs share.
        Assert.Equal(3, Settings.GetInt("SquadSortingOption"));
        Assert.Equal(2, Settings.GetInt("SquadDispByOption"));
        Assert.Equal(3, Settings.GetInt("YouthSearchPlayer"));
        Assert.Equal(4, Settings.GetInt("YouthSearchPosition"));
        Assert.Equal(4, Settings.GetInt("world_tour_last_tier"));
        Assert.Equal(1250, Settings.GetInt("WorldTourPoints"));
        Assert.Equal(7, Settings.GetInt("StadiumLevel"));
        // The slot number is appended to the key, so slot 6 has an entry of its own.
        Assert.Equal("2025-03-06 12:30:00", Settings.GetString("YouthPullTimeStamp_6"));
        // Booleans are kept as integers, with 1 for true.
        Assert.Equal(1, Settings.GetInt("StadiumDataUpgradeInProgress"));
        Assert.Equal(0.25f, Settings.GetFloat("StadiumDataBoostValue2"));
    }

    [Theory]
    [MemberData(nameof(FlagKeys))]
    public void AFlagOnceSetStaysSetAcrossARestart(string key)
    {
        var (get, set) = Flags[key];
        set(Store, false);
        // Setting false on an untouched flag must write nothing, so the key stays absent instead
        // of holding 0.
        Assert.False(get(Store));
        Assert.False(Settings.HasKey(key));

        set(Store, true);
        set(Store, false);
        // The false that followed true was ignored. These flags only go one way, so calling the
        // setter with false is no way to clear one.
        Assert.True(get(Store));
        Assert.Equal(1, Settings.GetInt(key));

        _app.Restart();
        Assert.True(get(Store));
    }

    [Fact]
    public void AFlagReadsSetOnlyForTheInteger1()
    {
        // Any reading of "not zero" as set would fail here, since 2 must count as unset.
        Settings.SetInt("LoginDay20+", 2);
        Assert.False(Store.LOGINDAY_20);
    }

    [Fact]
    public void TheYouthFilterOfOneClubIsNotSeenByAnother()
    {
        Store.SetClubId(12);
        Store.SetYouthSearchFilterUnlocked(true);
        Store.SetClubId(13);
        // Club 13 reads its own key, which was never written. Going back to club 12 finds the flag
        // still set, so changing clubs neither copies nor clears it.
        Assert.False(Store.YOUTHSEARCHFILTER);
        Store.SetClubId(12);
        Assert.True(Store.YOUTHSEARCHFILTER);
        Assert.Equal(1, Settings.GetInt("YouthSearchFilterUnlocked12"));
    }

    /// <summary>
    /// Pairs each counter's settings key with the event it reports. Ask and Count choose the store
    /// members from the same key.
    /// </summary>
    public static TheoryData<string, string> Counters => new()
    {
        { "DoubleDribble10", "10_double_dribble_trainings" },
        { "TransferBought10", "10_transfer_purchases" },
    };

    [Theory]
    [MemberData(nameof(Counters))]
    public void TheTenthOccasionReportsOnceAndTheCounterStopsAtTen(string key, string eventName)
    {
        Store.SetUserId(4242);
        Store.SetClubId(77);
        var answers = new List<bool>();
        // Each round asks first and counts only after a false answer. Rounds 1 to 9 therefore add
        // nine counts, round 10 gets true and skips Count, and round 11 gets false again. The true
        // answer is given once, so reading the property has a lasting effect and must not be done
        // casually.
        for (var occasion = 1; occasion <= 11; occasion++)
        {
            var tenth = Ask(key);
            answers.Add(tenth);
            if (!tenth) Count(key);
        }

        Assert.Equal(Enumerable.Range(1, 11).Select(occasion => occasion == 10), answers);
        var report = Assert.Single(_app.Reports);
        Assert.Equal(eventName, report.Name);
        // The ids set at the top are sent as strings, and the event carries no other parameters.
        Assert.Equal(new Dictionary<string, string> { ["userId"] = "4242", ["clubId"] = "77" }, report.Parameters);
        Assert.Equal(10, Settings.GetInt(key));

        _app.Restart();
        // Counting past the limit in a new session leaves the stored value at 10, so neither the
        // true answer nor the report can come a second time.
        Count(key);
        Assert.False(Ask(key));
        Assert.Equal(10, Settings.GetInt(key));
        Assert.Single(_app.Reports);
    }

    [Fact]
    public void StadiumUpgradeValuesAreReadOncePerStore()
    {
        // The first read makes the store keep 0, so the 5 written behind its back on the next line
        // is not seen.
        Assert.Equal(0, Store.StadiumDataLevel);
        Settings.SetInt(DataManager.STADIUM_DATA_LEVEL_PP_KEY, 5);
        Assert.Equal(0, Store.StadiumDataLevel);

        // The setter does replace the kept value, so the store sees its own writes at once.
        Store.StadiumDataLevel = 2;
        Assert.Equal(2, Store.StadiumDataLevel);

        Settings.SetInt(DataManager.STADIUM_DATA_LEVEL_PP_KEY, 5);
        // Only a new instance goes back to Settings, where it finds the 5 written directly after
        // the store's own 2.
        DataManager.ResetDataManagerInstance();
        Assert.Equal(5, Store.StadiumDataLevel);
    }

    [Fact]
    public void TheStoredMuteComesBackAfterARestart()
    {
        SoundManager.Instance.SetMuted(true);
        Assert.True(SoundManager.Instance.musicSource.Mute);
        Assert.Equal(1, Settings.GetInt("SoundMuted"));

        _app.Restart();
        // The stored mute is not read by the property itself: it stays false in the new session
        // until SetMutedFromStore has run. Startup code relying on SOUNDMUTED must make that call
        // first.
        Assert.False(Store.SOUNDMUTED);
        SoundManager.Instance.SetMutedFromStore();
        Assert.True(Store.SOUNDMUTED);
        // The music source is appended because it is held apart from soundSources, and both must
        // be muted.
        Assert.All(SoundManager.Instance.soundSources.Append(SoundManager.Instance.musicSource), source => Assert.True(source.Mute));

        SoundManager.Instance.ToggleMuted();
        Assert.False(SoundManager.Instance.musicSource.Mute);
        Assert.Equal(0, Settings.GetInt("SoundMuted"));
    }

    /// <summary>
    /// Any key other than DoubleDribble10 falls to the transfer counter, so a third counter needs
    /// its own branch here and in Count.
    /// </summary>
    private bool Ask(string counter) => counter == "DoubleDribble10" ? Store.DOUBLEDRIBBLE10 : Store.TRANSFERBOUGHT10;

    private void Count(string counter)
    {
        if (counter == "DoubleDribble10") Store.SetDoubleDribbleValue();
        else Store.SetTransferBoughtValue();
    }

    /// <summary>
    /// Gathers the seven upgrade values into a tuple, so one assertion compares them all and a
    /// failure shows them together.
    /// </summary>
    private static (string, string, float, float, int, bool, string) StadiumUpgrade(DataManager store) =>
        (store.StadiumDataBoostType1, store.StadiumDataBoostType2, store.StadiumDataBoostValue1, store.StadiumDataBoostValue2,
            store.StadiumDataLevel, store.StadiumDataUpgradeInProgress, store.StadiumDataTypeInProgress);
}
