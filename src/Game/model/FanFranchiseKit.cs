using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>The kit of a reply's "data"."franchise", which colours a fan page's scarf; none without a franchise.</summary>
public static class FanFranchiseKit
{
    public static ClubKit? Of(JObject reply)
    {
        if (reply["data"]?["franchise"] is not JObject franchise) return null;
        var read = new Franchise();
        return RecordGuard.Fill(franchise, read, Franchise.FranchiseFromToken) ? read.kit ?? ClubKit.ReturnDefault() : ClubKit.ReturnDefault();
    }
}
