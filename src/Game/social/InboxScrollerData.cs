using Engine.Text;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// One row of the inbox list: a date header, the show-more row or a message. A message row keeps its texts as
/// sent; <see cref="Shown"/> gives them as the cell and the reading pane show them.
/// </summary>
public sealed class InboxScrollerData
{
    public int messageID;
    public int messageType;
    public string messageContent = "";
    public string messageFromName = "";
    public string messageFromClubName = "";
    public string messageSubjectLine = "";
    public long messageFromID;
    public long messageFromClubID;
    public string messageTime = "";
    public long messageTimeSeconds;

    public bool msgFromBriskoGames;
    public bool messageFromPersonnel;
    public bool messageIsFromPlayer;

    /// <summary>The staff kind shown, an unhired one already turned into the president; -1 for other rows.</summary>
    public int personnelType = -1;

    public JObject? replaceTextToken;
    public List<InboxButton> buttonsList = [];
    public ClubKit? clubKit;

    public bool showDateInfo;
    public string dateInfo = "";
    public bool isShowMoreButton;

    public bool isRead;
    public bool claimRecieved;
    public int totalCount;
    public int messageIndexNumber;

    public bool IsMessage => !showDateInfo && !isShowMoreButton;

    public static InboxScrollerData Header(string dayText) => new() { showDateInfo = true, dateInfo = dayText, isRead = true };

    public static InboxScrollerData ShowMore() => new() { isShowMoreButton = true, isRead = true };

    public static InboxScrollerData Of(InboxMessage message, int index, int totalCount)
    {
        var row = new InboxScrollerData
        {
            messageID = message.id,
            messageTimeSeconds = message.time,
            messageTime = KelvoHelper.TimeConverter(message.time, KelvoHelper.TimeConvertOptionsEnum.HourMinuteDateMonthYear, false),
            isRead = message.isRead,
            messageIndexNumber = index,
            totalCount = totalCount,
            buttonsList = message.buttons,
        };
        if (message.personnelType is { } staff)
        {
            row.messageFromPersonnel = true;
            row.personnelType = UtilityFunctions.CheckAvailablePersonnel(staff);
            row.messageFromName = LocalizeHelper.StaffTitle(row.personnelType);
            row.messageType = message.messageType;
            row.replaceTextToken = message.replace;
            row.messageContent = message.content;
            return row;
        }
        row.messageIsFromPlayer = true;
        row.msgFromBriskoGames = message.IsFromOperator;
        row.messageFromID = message.from;
        row.messageFromClubID = message.fromClubId;
        row.messageFromName = message.fromName;
        row.messageFromClubName = message.fromClubName;
        row.messageContent = message.content;
        if (message.subject is { } subject)
        {
            row.messageSubjectLine = row.msgFromBriskoGames ? subject : row.messageFromName;
            row.clubKit = message.shirt;
        }
        return row;
    }

    /// <summary>Staff and the operator write rich text; what another manager wrote shows as he typed it.</summary>
    public string Shown(string text) => messageFromPersonnel || msgFromBriskoGames ? text : RichText.Escape(text);

    /// <summary>The last button of a kind: a second one of the same kind stands in for the first.</summary>
    public InboxButton? LastButton(string type) => buttonsList.LastOrDefault(b => b.type == type);
}
