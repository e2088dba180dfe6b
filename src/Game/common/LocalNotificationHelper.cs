using Engine.Graphics;

/// <summary>
/// Device reminders for things that become ready while the app is closed. This build schedules nothing;
/// the texts, landing pages, icons and colours are prepared for when scheduling is wired.
/// </summary>
public static partial class LocalNotificationHelper
{
    private const string GiftIcon = "icon_gift";
    private const string DefaultIcon = "icon_trophy";
    private const string DebugDescription = "This is a debug message. It works!";

    // Landing pages by their page-state numbers.
    private const int PageYouth = 10;
    private const int PageClub = 25;
    private const int PageClubOwnStaff = 47;
    private const int PageManagerHub = 50;
    private const int PageClubStadium = 64;

    private static readonly string[] YouthReminderTerms = ["Push/youth_reminder1", "Push/youth_reminder2", "Push/youth2"];

    /// <summary>Hears each reminder asked for and each one cancelled (type null), though neither reaches the device yet.</summary>
    public static Action<NotificationType?, long, int>? Asked;

    public static void Schedule(NotificationType type, long timerInSeconds, int notificationId) =>
        Asked?.Invoke(type, timerInSeconds, notificationId);

    public static void CancelSheduledNotification(int id) => Asked?.Invoke(null, 0, id);

    internal static void ResetRunState() => Asked = null;

    public static void ParseIntentData(string intentData)
    {
    }

    /// <summary>A new record with the game's name as title and the type's text and landing page.</summary>
    internal static NotificationInfo GetNotificationInfo(NotificationType type)
    {
        var info = new NotificationInfo { Title = Config.GAME_NAME };
        var (description, landingPage) = type switch
        {
            NotificationType.DEBUG => (DebugDescription, PageClub),
            NotificationType.SPONSOR_EXPIRED => (LocalizeHelper.Translate("Push/sponsor2"), PageClub),
            NotificationType.STADIUM_UPGRADE_DONE => (LocalizeHelper.Translate("Push/stadium_upgraded"), PageClubStadium),
            NotificationType.STAFF_READY_TO_HIRE => (LocalizeHelper.Translate("Push/hire_staff"), PageClubOwnStaff),
            NotificationType.DAY_2_GIFT_READY => (LocalizeHelper.Translate("Push/reward_coolreward"), PageManagerHub),
            NotificationType.DAY_3_GIFT_READY => (LocalizeHelper.Translate("Push/reward_loginclaim"), PageManagerHub),
            NotificationType.DAY_4_GIFT_READY => (LocalizeHelper.Translate("Push/reward_player"), PageManagerHub),
            NotificationType.YOUTH_PULL_READY =>
                (LocalizeHelper.Translate(YouthReminderTerms[Random.Shared.Next(YouthReminderTerms.Length)]), PageYouth),
            _ => ((string?)null, 0),
        };
        info.Description = description;
        info.IntentData.landingPageState = landingPage;
        return info;
    }

    internal static string GetSmallIcon(NotificationType type) => type switch
    {
        NotificationType.DAY_2_GIFT_READY or NotificationType.DAY_3_GIFT_READY or NotificationType.DAY_4_GIFT_READY => GiftIcon,
        _ => DefaultIcon,
    };

    internal static Color GetAndroidNotificationAccentColor(Config.GAMES gameType) => gameType switch
    {
        Config.GAMES.PINDARA => new Color(0f, 1f, 1f, 1f),
        Config.GAMES.TRN => new Color(1f, 0f, 1f, 1f),
        _ => new Color(0f, 1f, 0f, 1f),
    };
}
