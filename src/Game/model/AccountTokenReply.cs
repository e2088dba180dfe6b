using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>A reply that may hand over another account's API token, as "data"."token", read once where it arrives.</summary>
public sealed class AccountTokenReply
{
    /// <summary>The account's token; none when the reply brings no usable one.</summary>
    public string? token;

    public static AccountTokenReply FromReply(JObject? reply)
    {
        var read = new AccountTokenReply();
        if (reply?["data"] is not JObject data) return read;
        RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (d.Present("token", out var v) && v.Shown() is { Length: > 0 } text) r.token = text;
        });
        return read;
    }
}
