/*
 * Shows the inbox and compose pages with a fixed clock and a fake transport. Frame installs both
 * and registers the replies for reading, claiming and sending; Show adds a message list and opens
 * the inbox, while OpenCompose opens the compose page and fills in its text. The claimed and sent
 * scenes then press a button through a delayed call, looking the component up on the current page
 * at that moment.
 */
using Engine.Net;
using Engine.Scene;
using Engine.Timing;
using Engine.Tweening;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Social;

/// <summary>
/// The inbox over fake replies, one message of each kind opened: "inbox" (a staff message with a player and a
/// gift), "inbox-manager" (another manager's, with his shirt and the reply), "inbox-operator" (the game's news),
/// "inbox-claimed" (the gift claimed about 1 s in); the compose page "inbox-compose" with a text written and
/// "inbox-sent" sending it about 1 s in.
/// </summary>
public static class InboxScenes
{
    public const string Staff = "inbox";
    public const string FromManager = "inbox-manager";
    public const string FromOperator = "inbox-operator";
    public const string Claimed = "inbox-claimed";
    public const string Compose = "inbox-compose";
    public const string Sent = "inbox-sent";

    /// <summary>
    /// Must stay above the 0.2 s after which OpenCompose writes the text, so that the sent scene
    /// presses send on a filled message.
    /// </summary>
    private const float PressAfter = 1f;
    /// <summary>
    /// Message ages are counted back from this instant and Frame pins the clock to it, so the
    /// distance between the two is the same on every run.
    /// </summary>
    private static readonly DateTime Now = new(2025, 6, 10, 15, 0, 0, DateTimeKind.Utc);

    [SceneBuilder(Staff)]
    public static void BuildStaff() => Show(StaffMessage(false, Player(), Gift()));

    [SceneBuilder(FromManager)]
    public static void BuildManager() => Show(ManagerMessage(false));

    [SceneBuilder(FromOperator)]
    public static void BuildOperator() => Show(OperatorMessage(false));

    /// <summary>
    /// The gift is the message's one button here, which gives it message type 3, where the staff
    /// scene's player and gift give type 2.
    /// </summary>
    [SceneBuilder(Claimed)]
    public static void BuildClaimed()
    {
        Show(StaffMessage(false, Gift()));
        Tweens.DelayedCall(PressAfter, () => Find<InboxScrollerController>()?.buttonMultiFunction.button.ButtonClick?.Invoke());
    }

    [SceneBuilder(Compose)]
    public static void BuildCompose() => OpenCompose();

    [SceneBuilder(Sent)]
    public static void BuildSent()
    {
        OpenCompose();
        Tweens.DelayedCall(PressAfter, () => Find<ComposeMessage_Slide>()?.buttonSendMessage.ButtonClick?.Invoke());
    }

    /// <summary>
    /// Gives null when no page is current or it holds no such component, and callers then skip
    /// their press or text.
    /// </summary>
    private static T? Find<T>() where T : Component => PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<T>();

    private static FakeHttpTransport Frame()
    {
        Clock.Override = () => Now;
        ShowcasePageFrame.Start();
        var fake = new FakeHttpTransport()
            .ReplyJson(Inbox_Slide.ReadMessagePath, """{"data": {"success": true}}""")
            .ReplyJson(Inbox_Slide.ClaimMessagePath, """{"data": {"type": "pro", "amount": 10}}""")
            .ReplyJson(ComposeMessage_Slide.SendMessagePath, """{"data": {"success": true}}""");
        APICallManager.Transport = fake;
        return fake;
    }

    /// <summary>
    /// The opened message goes first and is the unread one; five read ones follow, up to 400 days
    /// old. The list reply is registered before the page is shown, so it is ready when the page
    /// asks for it.
    /// </summary>
    private static void Show(JObject opened)
    {
        var messages = new JArray(opened, ManagerMessage(true, 1), OperatorMessage(true, 1.2), StaffMessage(true, 2), ManagerMessage(true, 3), StaffMessage(true, 400));
        var id = 1;
        // Ids follow the list order from 1, so the opened message has id 1 and the oldest has id
        // 6.
        foreach (var message in messages) message["id"] = id++;
        Frame().ReplyJson(Inbox_Slide.GetMessagesPath, new JObject { ["data"] = new JObject { ["messages"] = messages, ["total_count"] = messages.Count } }.ToString());
        PageManager.Instance.ShowPage(PageState.Page_Inbox, true, 0);
    }

    private static void OpenCompose()
    {
        Frame();
        PageManager.Instance.ShowPage(PageState.Page_InboxCompose, new PageOptions().Add(ComposeMessage_Slide.OptsPlayerId, "4100021")
            .Add(ComposeMessage_Slide.OptsClubId, 6000021).Add(ComposeMessage_Slide.OptsClubName, "Wang Lei / 上海龙腾"), true, 0);
        // The text is written by a delayed call rather than right after ShowPage, and is left out
        // if the compose slide can't be found by then.
        Tweens.DelayedCall(0.2f, () =>
        {
            if (Find<ComposeMessage_Slide>() is { } compose) compose.inputContent.Text = "Good luck this season! 祝你好运。";
        });
    }

    /// <summary>
    /// Unix seconds for a moment the given days plus ten minutes before Now. Zero days is 600 s
    /// back, and 1.2 days is 103,680 + 600 = 104,280 s back.
    /// </summary>
    private static long Ago(double days) => new DateTimeOffset(Now).ToUnixTimeSeconds() - (long)(days * 86_400) - 600;

    /// <summary>
    /// The player is cloned so that the message holds its own token and the shared fixture stays as
    /// it is.
    /// </summary>
    private static JObject Player() => new() { ["type"] = "player", ["player"] = ShowcaseFixtures.SquadToken[0]!.DeepClone() };

    private static JObject Gift() => new() { ["type"] = "claim_offer", ["offer_type"] = "credits" };

    private static JObject StaffMessage(bool read, params JObject[] buttons) => StaffMessage(read, 0, buttons);

    /// <summary>
    /// Two or more buttons give message type 2, and one or none gives type 3. The values under
    /// "replace" are keyed by bracketed placeholders such as [player].
    /// </summary>
    private static JObject StaffMessage(bool read, double daysAgo, params JObject[] buttons) => new()
    {
        ["time"] = Ago(daysAgo), ["is_read"] = read, ["personnel_type"] = 1, ["message_type"] = buttons.Length > 1 ? 2 : 3,
        ["replace"] = new JObject { ["[player]"] = "Zhang Wei", ["[club]"] = "Reds" }, ["buttons"] = new JArray(buttons),
    };

    private static JObject ManagerMessage(bool read, double daysAgo = 0) => new()
    {
        ["time"] = Ago(daysAgo), ["is_read"] = read, ["from"] = 4100021, ["from_club_id"] = 6000021, ["from_name"] = "Wang Lei",
        ["from_club_name"] = "上海龙腾", ["content"] = "Good luck this season! Maybe we meet in a friendly soon. 下次友谊赛见！",
        ["subject"] = "Wang Lei", ["shirt"] = ShowcaseFixtures.Reply("connect").SelectToken("data.club.kit")!.DeepClone(),
    };

    private static JObject OperatorMessage(bool read, double daysAgo = 0) => new()
    {
        ["time"] = Ago(daysAgo), ["is_read"] = read, ["from"] = 0, ["from_name"] = "Kelvo", ["from_club_name"] = "",
        ["subject"] = "Server news", ["content"] = "The league's next season starts soon. <b>Good luck</b> with your last matches!",
    };
}
