using Newtonsoft.Json.Linq;

/// <summary>
/// What needs the manager's attention: alert types and, beside them, the side menu's badge numbers, as two
/// parallel lists for the whole run. The server's menu flags rebuild them; client rules, the time checker and
/// the screens the alerts point to change them between replies. Every change redraws the menu's badges.
/// </summary>
public partial class Alerts
{
    /// <summary>The server's menu flag of each alert, with the badge it lights, in the order the flags are tested.</summary>
    private static readonly (string Key, AlertType Type, int Badge)[] MenuFlags =
    [
        ("next_match", AlertType.Next_Match, 1),
        ("tactics", AlertType.Tactics, 2),
        ("youth_academy", AlertType.Youth_Academy, 3),
        ("training", AlertType.Training, 4),
        ("personal_training", AlertType.Personal_Training, 4),
        ("training_camp", AlertType.TrainingCamp, 4),
        ("sponsor", AlertType.Sponsor, 5),
        ("personnel_levelup", AlertType.Personnel_LevelUp, 5),
        ("stadium", AlertType.Stadium, 5),
        ("club_achievement", AlertType.Club_Achievement, 5),
        ("inbox", AlertType.Inbox, 6),
        ("friends", AlertType.Friends_Center, 7),
        ("fanmenu", AlertType.FanMenu, 8),
        ("fansection", AlertType.Fan_Section, 8),
        ("fanleague", AlertType.Fan_League, 8),
        ("squad", AlertType.Squad, 9),
        ("cashinject", AlertType.CashInject, 10),
        ("shop3", AlertType.Shop, 11),
        ("help", AlertType.Help, 12),
        ("transfer", AlertType.Transfer, 13),
        ("tournaments", AlertType.Tournaments, 14),
    ];

    public const int BadgeNextMatch = 1;
    public const int BadgeYouthAcademy = 3;
    public const int BadgeClub = 5;
    public const int BadgeSquad = 9;
    public const int BadgeTransfer = 13;

    /// <summary>A training-camp flag counts only from this many whole days after the account was made (or after the easy-score game).</summary>
    private const int TrainingCampMinimumDays = 6;

    private const int SquadRuleFromHours = 1;
    private const int SquadRuleUntilHours = 72;

    public static readonly List<AlertType> currentAlerts = [];

    public static readonly List<int> currentAlertsInt = [];

    /// <summary>Rebuilds both lists from the server's menu flags: a flag counts when its value is the number 1.</summary>
    public static void UpdateAlerts(JToken? alertData)
    {
        currentAlerts.Clear();
        currentAlertsInt.Clear();
        AlertHandler();
        SquadTutorialAlertHandler();
        if (alertData is not JObject { Count: > 0 } flags)
        {
            AlertHandler();
            return;
        }
        foreach (var (key, value) in flags)
        foreach (var (flagKey, type, badge) in MenuFlags)
            if (Raises(key, value, flagKey, type)) Add(type, badge);
        AlertHandler();
    }

    /// <summary>Whether an entry of the menu object adds the row's alert; the tutorial rows add whatever the entry.</summary>
    private static bool Raises(string key, JToken? value, string flagKey, AlertType type)
    {
        if (currentAlerts.Contains(type)) return false;
        var flagged = key == flagKey && IsOne(value);
        return type switch
        {
            AlertType.TrainingCamp => flagged && (TutorialProgress.IsEventCompleted(TutorialEvent.MINIGAME_EASYSCORE3) ||
                                                  KelvoHelper.TimeDifferenceTwoDates(DataManager.Instance.CREATED_DATE, false) >= TrainingCampMinimumDays),
            AlertType.Stadium => flagged || StadiumTutorialPending,
            AlertType.Transfer => flagged || TransferTutorialPending,
            _ => flagged,
        };
    }

    /// <summary>A badge value that is no number, or one too large for any number type, counts as no badge.</summary>
    private static bool IsOne(JToken? value) => value is JValue plain && plain.Value switch
    {
        long whole => whole == 1,
        double fraction => fraction == 1d,
        decimal fraction => fraction == 1m,
        _ => false,
    };

    private static bool StadiumTutorialPending =>
        TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_SHOW_ALERT) &&
        TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_COMPLETED) &&
        !TutorialProgress.IsEventCompleted(TutorialEvent.STADIUM_AFTER_TRANSFER_TWO_DONE);

    private static bool TransferTutorialPending =>
        TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_SHOW_ALERT) &&
        !TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_COMPLETED);

    /// <summary>Redraws the side menu's badges; its client rules may add alerts while it draws.</summary>
    public static void AlertHandler()
    {
        if (PageManager.IsInstantiated) PageManager.Instance.burgerMenu.ShowNotifications();
    }

    /// <summary>Appends an alert and its badge to both lists; the caller redraws.</summary>
    internal static void Add(AlertType type, int badge)
    {
        currentAlerts.Add(type);
        currentAlertsInt.Add(badge);
    }

    /// <summary>A young account is reminded of the squad until it has sold a player (or trained one after the sell hint).</summary>
    public static void SquadTutorialAlertHandler()
    {
        var created = DataManager.Instance.CREATED_DATE;
        if (created == 0) return;
        var hours = Math.Abs(KelvoHelper.TimeDifferenceDates(created)) / (double)DateAndTimeHelper.HOUR_IN_SECONDS;
        if (hours <= SquadRuleFromHours || hours >= SquadRuleUntilHours) return;
        var sellStepSeen = TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT) ||
                           TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_EVENT_OPENCARD) ||
                           TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_NOTIF);
        var settled = !TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_CHECK_SELLPLAYER_NOTIF) ||
                      TutorialProgress.IsEventCompleted(TutorialEvent.SQUAD_CHECK_PT_NOTIF) ||
                      TutorialProgress.IsEventCompleted(TutorialEvent.PERSONAL_TRAINING_DONE);
        if (sellStepSeen && settled) RemoveSquadNotif();
        else ShowSquadNotif();
    }

    /// <summary>Takes the type out of the alert list only: its badge stays lit until the next rebuild.</summary>
    public static void RemoveAlert(AlertType alertToRemove) => currentAlerts.Remove(alertToRemove);

    public static void RemoveAlert(int i) => currentAlertsInt.Remove(i);

    public static void ShowSquadNotif() => AddAndRedraw(AlertType.Squad, BadgeSquad);

    public static void RemoveSquadNotif() => RemoveAndRedraw(AlertType.Squad, BadgeSquad);

    public static void RemoveNextMatchNotif() => RemoveAndRedraw(AlertType.Next_Match, BadgeNextMatch);

    public static void ShowTransferNotif()
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_SHOW_ALERT);
        AddAndRedraw(AlertType.Transfer, BadgeTransfer);
    }

    public static void HideTransferNotif()
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_AFTER_TUT_DONE_COMPLETED);
        RemoveAndRedraw(AlertType.Transfer, BadgeTransfer);
    }

    public static void ShowStadiumNotif() => AddAndRedraw(AlertType.Stadium, BadgeClub);

    public static void HideStadiumNotif() => RemoveAndRedraw(AlertType.Stadium, BadgeClub);

    public static void ShowYouthAcademyNotification() => AddAndRedraw(AlertType.Youth_Academy, BadgeYouthAcademy);

    public static void HideYouthAcademyNotification() => RemoveAndRedraw(AlertType.Youth_Academy, BadgeYouthAcademy);

    public static void ShowStaffNotification() => AddAndRedraw(AlertType.Personnel_LevelUp, BadgeClub);

    public static void HideStaffNotification() => RemoveAndRedraw(AlertType.Personnel_LevelUp, BadgeClub);

    private static void AddAndRedraw(AlertType type, int badge)
    {
        Add(type, badge);
        AlertHandler();
    }

    private static void RemoveAndRedraw(AlertType type, int badge)
    {
        currentAlerts.Remove(type);
        currentAlertsInt.Remove(badge);
        AlertHandler();
    }
}
