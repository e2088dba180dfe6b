using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>A promo code fetched for another game ("user/get-promo-code"): the code in "data"."promo"."code", or none.</summary>
public sealed class PromoCodeReply
{
    /// <summary>Null on an error, without "data"."promo" or without a code in it.</summary>
    public string? code;

    public static PromoCodeReply FromReply(JObject? reply)
    {
        var read = new PromoCodeReply();
        if (reply is null || reply.ContainsKey("error") || reply["data"] is not JObject data) return read;
        RecordGuard.Fill(data, read, (d, r) =>
        {
            if (d.Present("promo", out var promo) && promo.Present("code", out var code) && code.Shown() is { Length: > 0 } text) r.code = text;
        });
        return read;
    }
}
