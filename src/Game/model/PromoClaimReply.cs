using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>A promo code's claim ("user/claim-promo"): refused with an "error", or "data" whose "success" must be given.</summary>
public sealed class PromoClaimReply
{
    public const string InvalidCode = "invalid_code";

    public string? error;

    /// <summary>No "error", and "data"."success" true.</summary>
    public bool success;

    /// <summary>The reply's "data", the rewards the reveal reads; set only on a success.</summary>
    public JObject? data;

    public static PromoClaimReply FromReply(JObject? reply)
    {
        var read = new PromoClaimReply();
        if (reply is null) return read;
        if (reply.Present("error", out var error))
        {
            read.error = error.Shown();
            return read;
        }
        if (reply["data"] is not JObject data) return read;
        RecordGuard.Fill(data, read, (d, r) =>
        {
            r.success = d.Present("success", out var success) ? success.Flag() : throw new FormatException("\"success\" is missing");
            if (r.success) r.data = data;
        });
        return read;
    }
}
