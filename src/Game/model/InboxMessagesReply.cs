using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// A page of "user/get-messages", read once where it arrives. A refusal or a reply without messages has none; a
/// message that lacks a key its kind needs is left out with a warning, and the others are shown.
/// </summary>
public sealed class InboxMessagesReply
{
    public List<InboxMessage>? messages;
    public int totalCount;

    /// <summary>Neither a refusal nor a page that can be read: no "data", or messages none of which can be read.</summary>
    public bool unreadable;

    public static InboxMessagesReply FromReply(JObject? reply)
    {
        var read = new InboxMessagesReply();
        if (reply is not null && reply.Present("error", out _)) return read;
        if (reply?["data"] is not JObject data)
        {
            read.unreadable = true;
            return read;
        }
        RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (!d.Present("messages", out var list) || list is not JArray { Count: > 0 } found) return;
            r.messages = RecordGuard.Entries(found, InboxMessage.FromToken, "Inbox message");
            r.unreadable = r.messages.Count == 0;
            if (r.unreadable) r.messages = null;
        }, "Inbox page");
        if (read.messages is null) return read;
        // A total that cannot be read counts the messages read, so the list shows what it holds.
        read.totalCount = read.messages.Count;
        RecordGuard.Fill(data, read, static (d, r) => r.totalCount = d["total_count"]!.Whole32(), "Inbox page");
        return read;
    }
}
