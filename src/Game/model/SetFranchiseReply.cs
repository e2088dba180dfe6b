using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The answer to a franchise change: a refusal's code, or the club as it now is. A reply that is neither (no
/// "data"."club", or one that cannot be read) has neither, and the change counts as not made.
/// </summary>
public sealed class SetFranchiseReply
{
    public string? error;
    public Club? club;

    public static SetFranchiseReply FromReply(JObject? reply)
    {
        var read = new SetFranchiseReply();
        if (reply is null) return read;
        if (reply.Present("error", out var error))
        {
            read.error = error.Type == JTokenType.String ? (string?)error : error.ToString(Newtonsoft.Json.Formatting.None);
            return read;
        }
        if (reply["data"] is not JObject data || !data.Present("club", out var token) || token is not JObject) return read;
        var club = new Club();
        if (Club.ClubFromToken(token, club)) read.club = club;
        return read;
    }
}
