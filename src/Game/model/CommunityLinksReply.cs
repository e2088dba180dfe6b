using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>The community page's link ids ("user/get-community-links"): the news page, the international group and, optionally, the national one.</summary>
public sealed class CommunityLinksReply
{
    public string news = "", international = "";
    public string? national;

    public static CommunityLinksReply FromReply(JObject? reply)
    {
        var read = new CommunityLinksReply();
        if (reply?["data"] is not JObject data) return read;
        RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (d.Present("news", out var v)) r.news = v.Shown();
            if (d.Present("int", out v)) r.international = v.Shown();
            if (d.Present("national", out v)) r.national = v.Shown();
        });
        return read;
    }
}
