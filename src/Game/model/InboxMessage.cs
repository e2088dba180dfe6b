using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// One message of "user/get-messages": a staff message ("personnel_type" with its text's number, buttons and
/// replacements), one from the game's operator ("subject" with "from" 0) or one from another manager (his name,
/// club and, with a subject, his shirt).
/// </summary>
public sealed class InboxMessage
{
    public int id;
    public long time;
    public bool isRead;
    public int? personnelType;
    public int messageType;
    public List<InboxButton> buttons = [];
    public JObject? replace;
    public string fromName = "";
    public string fromClubName = "";
    public long from;
    public long fromClubId;
    public string content = "";
    public string? subject;
    public ClubKit? shirt;

    public bool IsFromStaff => personnelType is not null;

    public bool IsFromOperator => !IsFromStaff && subject is not null && from == 0;

    /// <summary>Throws when a key its kind needs is missing or of another kind, so the page leaves the message out.</summary>
    public static InboxMessage FromToken(JToken d)
    {
        var message = new InboxMessage
        {
            id = d["id"]!.Whole32(),
            time = d["time"]!.Whole(),
            isRead = d["is_read"]!.Flag(),
        };
        if (d.Present("personnel_type", out var personnel))
        {
            message.personnelType = personnel.Whole32();
            message.messageType = d["message_type"]!.Whole32();
            message.buttons = [.. ((JArray)d["buttons"]!).Select(InboxButton.FromToken)];
            if (d.Present("replace", out var replace)) message.replace = replace as JObject;
            if (d.Present("content", out var text)) message.content = text.Shown();
            return message;
        }
        message.fromName = (string)d["from_name"]!;
        message.fromClubName = (string)d["from_club_name"]!;
        message.content = (string)d["content"]!;
        message.from = d["from"]!.Whole();
        if (d.Present("from_club_id", out var clubId)) message.fromClubId = clubId.Whole();
        if (d.Present("subject", out var subject))
        {
            message.subject = (string?)subject;
            if (message.from != 0 && d.Present("shirt", out var shirt)) message.shirt = ClubKit.FromJToken(shirt);
        }
        return message;
    }
}
