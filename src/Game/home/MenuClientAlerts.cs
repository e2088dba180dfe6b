using System.Globalization;
using Engine.Storage;

/// <summary>
/// The alerts the side menu raises by itself each time it draws its badges, from tutorial progress, one-time
/// hints and the account's age: tournaments, the league reminder, the shop, settings and the next match.
/// </summary>
public static class MenuClientAlerts
{
    public const int BadgeNextMatch = 1;
    public const int BadgeShop = 11;
    public const int BadgeTournaments = 14;
    public const int BadgeSettings = 15;

    public const string LeagueVisitedKey = "LEAGUE_VISITED";

    private const long WeekSeconds = 604800;
    private const long LeagueRevisitSeconds = 14400;

    public static void Apply()
    {
        var alerts = Alerts.currentAlerts;
        if (!alerts.Contains(Alerts.AlertType.Tournaments) && TournamentsUnseen) Alerts.Add(Alerts.AlertType.Tournaments, BadgeTournaments);
        if (LeagueReminderDue) Alerts.Add(Alerts.AlertType.Tournaments, BadgeTournaments);
        if (!alerts.Contains(Alerts.AlertType.Shop) && TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_4) &&
            !TutorialProgress.IsEventCompleted(TutorialEvent.SHOP_REWARD_EVENT) && !TutorialProgress.IsEventCompleted(TutorialEvent.SHOP_OPENED_FIRST_TIME))
            Alerts.Add(Alerts.AlertType.Shop, BadgeShop);
        if (!alerts.Contains(Alerts.AlertType.Settings) && PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.SETTINGS_VISITED) &&
            !DateAndTimeHelper.IsNewUser(DateAndTimeHelper.NewUserTimeSpan.NEWER_THAN_HOUR_2))
            Alerts.Add(Alerts.AlertType.Settings, BadgeSettings);
        if (PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_VISIT_NEXT_MATCH) &&
            PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_REALVISIT_WORLD_TOUR))
            Alerts.Add(Alerts.AlertType.Next_Match, BadgeNextMatch);
    }

    /// <summary>A week-old account with world-tour points that has played its first match but not met the league yet.</summary>
    private static bool TournamentsUnseen
    {
        get
        {
            var store = DataManager.Instance;
            return TutorialProgress.IsEventCompleted(TutorialEvent.FIRST_MATCH_DONE) && !TutorialProgress.IsEventCompleted(TutorialEvent.LEAGUE_EVENT) &&
                   store.WorldTourPoints >= 1 && store.CREATED_DATE != 0 && Math.Abs(KelvoHelper.TimeDifferenceDates(store.CREATED_DATE)) > WeekSeconds;
        }
    }

    /// <summary>In its first week, an account that knows the league is reminded four hours after its last look at the table.</summary>
    private static bool LeagueReminderDue
    {
        get
        {
            if (!TutorialProgress.IsEventCompleted(TutorialEvent.LEAGUE_EVENT) || PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.SUPERLEAGUE_VISITED)) return false;
            if (!DateAndTimeHelper.IsNewUser(DateAndTimeHelper.NewUserTimeSpan.NEWER_THAN_DAYS_7)) return false;
            var visited = long.TryParse(Settings.GetString(LeagueVisitedKey, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;
            return Math.Abs(DateAndTimeHelper.CurrentDateTimeInSeconds() - visited) >= LeagueRevisitSeconds;
        }
    }
}
