/*
 * Checks the persistent one-time flags: tutorial steps, visited hints and plain booleans, all
 * stored in Settings as integers. TutorialProgress and PlayerPrefsHelper keep what they have read
 * in an eventDic cache, so the tests restart the app to make sure that the answers come from
 * storage. Marking a single tutorial step also checks whether the key steps are complete and, if
 * so, reports the tutorial's end once. SessionApp supplies the store and collects the reports.
 */
using Engine.Storage;

public sealed class TutorialFlagsTests : IDisposable
{
    private const string TutorialEnd = "tutorial_complete";

    /// <summary>
    /// With these steps marked the tutorial counts as complete, and without the last one it does
    /// not. The tests split the array at its end, so its last element is the step that triggers the
    /// report.
    /// </summary>
    private static readonly TutorialEvent[] KeySteps =
    [
        TutorialEvent.SHOP_REWARD_EVENT,
        TutorialEvent.YOUTHPULL_EVENT3,
        TutorialEvent.SPONSORSIGN_EVENT,
        TutorialEvent.TRAINING_CAMP_EVENT,
        TutorialEvent.FIRST_MATCH_DONE,
        TutorialEvent.MINIGAME_DRIBBLE,
    ];

    private readonly SessionApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void OnAFreshInstallEveryFlagIsOpenAndTheFirstQueryCachesIt()
    {
        Assert.All(Enum.GetValues<TutorialEvent>(), step => Assert.False(TutorialProgress.IsEventCompleted(step)));
        Assert.All(Enum.GetValues<PlayerPrefsEvent>(), hint => Assert.True(PlayerPrefsHelper.IsNotComplete(hint)));
        // The queries above fill the caches, so the counts hold only after them. A new flag in
        // either enum changes its number here.
        Assert.Equal(88, TutorialProgress.eventDic.Entries.Count);
        Assert.Equal(18, PlayerPrefsHelper.eventDic.Entries.Count);
        Assert.DoesNotContain(true, TutorialProgress.eventDic.Entries.Values);
        Assert.DoesNotContain(true, PlayerPrefsHelper.eventDic.Entries.Values);
    }

    [Fact]
    public void FlagsAreStoredAsIntegersUnderTheEnumNamesAndSurviveARestart()
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.PERSONALTRAINING_ARWOW);
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SETTINGS_VISITED);
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_SKIP_MATCH_CLICK);
        // Marked and then unmarked, so that a written 0 is tested and not just a key that was
        // never set.
        PlayerPrefsHelper.MarkAsIncomplete(PlayerPrefsEvent.AFTER_TUT_FIRST_SKIP_MATCH_CLICK);

        _app.Restart();

        Assert.Equal(1, Settings.GetInt("PERSONALTRAINING_ARWOW"));
        Assert.Equal(1, Settings.GetInt("SETTINGS_VISITED"));
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, Settings.GetInt("AFTER_TUT_FIRST_SKIP_MATCH_CLICK", -1));
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.PERSONALTRAINING_ARWOW));
        Assert.True(PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.SETTINGS_VISITED));
        Assert.False(PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_SKIP_MATCH_CLICK));
        Assert.False(TutorialProgress.IsEventCompleted(TutorialEvent.NEXTMACH_ARROW2));
    }

    [Fact]
    public void OnlyAStoredOneIsDone()
    {
        // Only the integer 1 means done: neither another number nor the text "1" counts.
        Settings.SetInt("NEXTMACH_ARROW2", 2);
        Settings.SetString("LEAGUE_VISITED", "1");
        Assert.False(TutorialProgress.IsEventCompleted(TutorialEvent.NEXTMACH_ARROW2));
        Assert.False(PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.LEAGUE_VISITED));
    }

    [Fact]
    public void TheTutorialEndIsReportedOnceWhenTheLastKeyStepIsDone()
    {
        foreach (var step in KeySteps[..^1]) TutorialProgress.MarkEventAsCompleted(step);
        Assert.False(TutorialProgress.TutorialIsComplete());
        Assert.Empty(_app.Reports);

        TutorialProgress.MarkEventAsCompleted(KeySteps[^1]);
        // A further mark after the end must not report it a second time.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.CLUB_ARROW);
        Assert.Equal([TutorialEnd], _app.ReportNames);
        // This stored flag remembers that the end was reported, which is why the mark after the
        // restart adds no report.
        Assert.True(_app.Store.TUTORIAL_COMPLETE_ANALYTICS_EVENTS);

        _app.Restart();
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.YOUTH_ARROW);
        Assert.Single(_app.Reports);
    }

    [Fact]
    public void MarkingEverythingDoneWaitsForTheNextSingleMarkToReportTheEnd()
    {
        // Stores every flag without running the end check, so no report appears until a single
        // step is marked.
        TutorialProgress.MarkALLEventsAsCompleted();
        Assert.All(Enum.GetValues<TutorialEvent>(), step =>
        {
            Assert.True(TutorialProgress.IsEventCompleted(step));
            Assert.Equal(1, Settings.GetInt(step.ToString()));
        });
        Assert.Empty(_app.Reports);

        TutorialProgress.MarkEventAsCompleted(TutorialEvent.SHOP_OPENED_FIRST_TIME);
        Assert.Equal([TutorialEnd], _app.ReportNames);
    }

    [Fact]
    public void StoredBooleansReadTheirDefaultOnlyWhenMissing()
    {
        // With no stored value the given default comes back, and false if none is given.
        Assert.True(PlayerPrefsBool.GetBool("ChinaPrivacyToggle", true));
        Assert.False(PlayerPrefsBool.GetBool("ChinaPrivacyToggle"));
        // A stored false is written as 0 and must win over a default of true.
        PlayerPrefsBool.SetBool("ChinaPrivacyToggle", false);
        Assert.False(PlayerPrefsBool.GetBool("ChinaPrivacyToggle", true));
        Assert.Equal(0, Settings.GetInt("ChinaPrivacyToggle", -1));
    }
}
