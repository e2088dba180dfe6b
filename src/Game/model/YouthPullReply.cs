using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// A youth pull's answer, read once: the pulled players and the goodwill earned, or the "error" with, for a full
/// squad, how many must be sold ("data"."count"). A success without players counts as unreadable.
/// </summary>
public sealed class YouthPullReply
{
    public string? error;
    public int? count;
    public List<Player> players = [];
    public int goodwillAdded;
    public bool unreadable;

    public bool Succeeded => error is null && !unreadable;

    public static YouthPullReply FromReply(JObject? reply)
    {
        var read = new YouthPullReply { unreadable = reply is null };
        if (reply is null) return read;
        if (reply.ContainsKey("error"))
        {
            read.error = reply["error"]!.Type == JTokenType.String ? (string)reply["error"]! : "";
            RecordGuard.Fill(reply, read, static (d, r) =>
            {
                if (d["data"] is JObject data && data.Present("count", out var count)) r.count = count.Whole32();
            }, "Youth pull refusal");
            return read;
        }
        read.unreadable = !RecordGuard.Fill(reply, read, static (d, r) =>
        {
            r.players = Player.PlayersFromToken(d["data"]!["players"]!);
            r.goodwillAdded = d["data"]!["goodwill_added"]!.Whole32();
        }) || read.players.Count == 0;
        return read;
    }
}
