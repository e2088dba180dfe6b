using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// A page of "user/get-messages", read once where it arrives. A refusal or a reply without messages has none; a
/// message that lacks a key its kind needs drops the whole page, so the list never shows half a page.
/// </summary>
public sealed class InboxMessagesReply
{
    public List<InboxMessage>? messages;
    public int totalCount;

    /// <summary>Neither a refusal nor a page that can be read: no "data", or a message missing what its kind needs.</summary>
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
        read.unreadable = !RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (!d.Present("messages", out var list) || list is not JArray { Count: > 0 } found) return;
            r.totalCount = d["total_count"]!.Whole32();
            r.messages = [.. found.Select(InboxMessage.FromToken)];
        }, "Inbox page");
        if (read.messages is null) read.totalCount = 0;
        return read;
    }
}
