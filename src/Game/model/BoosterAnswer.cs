using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>A staff booster's answer ("club/add-booster"): carried out, and no refusal inside "data" either.</summary>
public static class BoosterAnswer
{
    public static bool Succeeded(ApiReply reply) =>
        reply.Succeeded && !JsonUtilityFunctions.CheckIfJTokenExists(reply.Data!["error"]);
}
