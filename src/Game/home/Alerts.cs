using Newtonsoft.Json.Linq;

/// <summary>What needs the manager's attention: alert types and, beside them, the side menu's badge numbers.</summary>
public partial class Alerts
{
    /// <summary>The server's menu flag of each alert, with the badge it lights.</summary>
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

    public static readonly List<AlertType> currentAlerts = [];

    public static readonly List<int> currentAlertsInt = [];

    /// <summary>Rebuilds both lists from the server's menu flags: a flag counts when its value is the number 1.</summary>
    public static void UpdateAlerts(JToken? alertData)
    {
        currentAlerts.Clear();
        currentAlertsInt.Clear();
        if (alertData is not JObject flags) return;
        foreach (var (key, type, badge) in MenuFlags)
        {
            if (flags[key] is not { Type: JTokenType.Integer or JTokenType.Float } value || value.Value<double>() != 1d) continue;
            currentAlerts.Add(type);
            currentAlertsInt.Add(badge);
        }
    }
}
