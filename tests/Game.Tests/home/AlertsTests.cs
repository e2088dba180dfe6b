/*
 * Checks the two static lists behind the menu's alerts: currentAlerts with the types and
 * currentAlertsInt with the badge numbers. UpdateAlerts rebuilds both from the menu JSON, the
 * account's age and the completed tutorial events, while the show, hide and remove calls change
 * them one entry at a time. Each test therefore sets the account date and events it depends on
 * before it updates.
 */
using Newtonsoft.Json.Linq;

/// <summary>The alert lists: menu flags with their tutorial rows, the squad rule, and the show, hide and remove operations.</summary>
public sealed class AlertsTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public AlertsTests()
    {
        // Keep the menu's own rules out of these lists: its settings rule would fire for an old account.
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SETTINGS_VISITED);
    }

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// The cast drops fractions of a second: 0.5 hours becomes 1800 seconds.
    /// </summary>
    private static long HoursAgo(double hours) => DateAndTimeHelper.CurrentDateTimeInSeconds() - (long)(hours * 3600);

    private static void Complete(params TutorialEvent[] events)
    {
        foreach (var e in events) TutorialProgress.MarkEventAsCompleted(e);
    }

    /// <summary>
    /// The first value is more than a label: the test picks the account age and tutorial events
    /// from it, so renaming a row can change its setup. Types and badges run in parallel, and a
    /// badge may repeat, as 4 does for both trainings. In "only the number 1", 1 and 1.0 count,
    /// while "1", 2, true and null do not.
    /// </summary>
    public static TheoryData<string, string, Alerts.AlertType[], int[]> MenuFlags => new()
    {
        // A two-day-old account without the easy-score game: the camp waits.
        { "camp waits", """{"next_match":1,"training":1,"training_camp":1}""", [Alerts.AlertType.Next_Match, Alerts.AlertType.Training], [1, 4] },
        { "six days", """{"training_camp":1}""", [Alerts.AlertType.TrainingCamp], [4] },
        { "both trainings", """{"personal_training":1,"training":1}""", [Alerts.AlertType.Personal_Training, Alerts.AlertType.Training], [4, 4] },
        { "only the number 1", """{"inbox":1,"friends":"1","squad":2,"shop3":1.0,"help":true,"next_match":null}""", [Alerts.AlertType.Inbox, Alerts.AlertType.Shop], [6, 11] },
        { "transfer tutorial", """{"a":0,"b":0,"c":0,"d":0,"e":0}""", [Alerts.AlertType.Transfer], [13] },
        { "transfer tutorial, empty", "{}", [], [] },
        { "stadium 0", """{"stadium":0}""", [], [] },
        { "stadium tutorial", """{"stadium":0}""", [Alerts.AlertType.Stadium], [5] },
        { "not an object", "[1]", [], [] },
    };

    [Theory]
    [MemberData(nameof(MenuFlags))]
    public void MenuFlagsRebuildBothLists(string situation, string menu, Alerts.AlertType[] types, int[] badges)
    {
        var store = DataManager.Instance;
        // Gives "six days" an age of 145 hours, one past the six full days, and every other row
        // two days.
        store.SetCreatedDate(HoursAgo(situation == "six days" ? 24 * 6 + 1 : 48));
        // The prefix also matches the row with an empty object, which shows that the tutorial
        // alert does not appear when the menu carries no flags.
        if (situation.StartsWith("transfer tutorial", StringComparison.Ordinal)) Complete(TutorialEvent.TRANSFER_AFTER_TUT_DONE_SHOW_ALERT);
        // With the transfer tutorial both shown and completed, the stadium alert takes its turn,
        // although the flag itself is 0.
        if (situation == "stadium tutorial") Complete(TutorialEvent.TRANSFER_AFTER_TUT_DONE_SHOW_ALERT, TutorialEvent.TRANSFER_AFTER_TUT_DONE_COMPLETED);
        // The squad rule would speak for a two-day-old account; these flags settle it.
        Complete(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT);
        // Called before the rebuild, so anything it left behind would show up in the exact
        // comparisons below.
        Alerts.ShowYouthAcademyNotification();

        Alerts.UpdateAlerts(JToken.Parse(menu));

        Assert.Equal(types, Alerts.currentAlerts);
        Assert.Equal(badges, Alerts.currentAlertsInt);
    }

    /// <summary>
    /// Half an hour is too young and 80 hours too old; 2 hours lies inside the window.
    /// </summary>
    [Theory]
    [InlineData(0.5, false)]
    [InlineData(2, true)]
    [InlineData(80, false)]
    public void TheSquadRuleRemindsAYoungAccountUntilItSoldAPlayer(double hoursOld, bool reminded)
    {
        DataManager.Instance.SetCreatedDate(HoursAgo(hoursOld));
        // The object is empty, so a squad alert can only come from the rule and not from a menu
        // flag.
        Alerts.UpdateAlerts(new JObject());
        Assert.Equal(reminded, Alerts.currentAlerts.Contains(Alerts.AlertType.Squad));

        Complete(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT);
        Alerts.UpdateAlerts(new JObject());
        Assert.DoesNotContain(Alerts.AlertType.Squad, Alerts.currentAlerts);
    }

    [Fact]
    public void ShowsAppendHidesTakeOneAndRemoveAlertLeavesTheBadge()
    {
        var menu = _harness.Pages.BurgerMenu();
        Alerts.ShowStadiumNotif();
        Alerts.ShowStadiumNotif();
        // Two shows add two entries and one hide takes out one, so a single stadium entry remains
        // in each list.
        Alerts.HideStadiumNotif();
        Assert.Equal([Alerts.AlertType.Stadium], Alerts.currentAlerts);
        Assert.Equal([5], Alerts.currentAlertsInt);
        // Badge numbers count from one and the menu's objects from zero: badge 5 is index 4, and
        // transfer's 13 is index 12.
        Assert.True(menu.notificationObjects[4].ActiveSelf);

        // This alert was not shown here, so hiding it must leave the stadium entry alone.
        Alerts.HideYouthAcademyNotification();
        Alerts.RemoveAlert(Alerts.AlertType.Stadium);
        Assert.Empty(Alerts.currentAlerts);
        Assert.Equal([5], Alerts.currentAlertsInt);

        // Showing and hiding also record tutorial progress, through the same two events the menu
        // rows above set by hand.
        Alerts.ShowTransferNotif();
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_SHOW_ALERT));
        Assert.True(menu.notificationObjects[12].ActiveSelf);
        Alerts.HideTransferNotif();
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_COMPLETED));
        Assert.False(menu.notificationObjects[12].ActiveSelf);

        Alerts.ShowStaffNotification();
        Alerts.RemoveNextMatchNotif();
        Alerts.HideStaffNotification();
        // A number that is not in the list changes nothing, so the stadium badge left by
        // RemoveAlert is still the only one.
        Alerts.RemoveAlert(99);
        Assert.Equal([5], Alerts.currentAlertsInt);
    }
}
