using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>The reply of a change to the own club: the error it was refused with, or the club as it now stands.</summary>
public sealed class ClubChangeReply
{
    public const string KitsTooSimilar = "kits_too_similar";

    public string? error;

    /// <summary>"data" came (the change went through), with or without a readable club.</summary>
    public bool hasData;

    public Club? club;

    public bool Refused => error is not null;

    public static ClubChangeReply FromReply(JObject? reply)
    {
        var read = new ClubChangeReply();
        if (reply is null) return read;
        if (reply.ContainsKey("error"))
        {
            read.error = reply["error"]?.Type == JTokenType.String ? (string)reply["error"]! : "";
            return read;
        }
        read.hasData = reply["data"] is { Type: not JTokenType.Null };
        if (reply["data"] is JObject data && data["club"] is JObject clubData)
        {
            var club = new Club();
            if (Club.ClubFromToken(clubData, club)) read.club = club;
        }
        return read;
    }
}
