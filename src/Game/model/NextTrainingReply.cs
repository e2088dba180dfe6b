using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The answer to when the next daily team training is due, read once where it arrives. Without a readable
/// "seconds" it counts as a failed answer; a due training without a price to skip the drill costs 0.
/// </summary>
public sealed class NextTrainingReply
{
    public bool hasError;

    /// <summary>"data"."seconds" came as a whole number.</summary>
    public bool hasSeconds;

    /// <summary>Seconds until the next training; 0 when one is due.</summary>
    public long seconds;

    /// <summary>The drill's skip price, read only when a training is due.</summary>
    public int skipCost;

    public bool IsDue => hasSeconds && seconds == 0;

    public static NextTrainingReply FromReply(JObject? reply)
    {
        var next = new NextTrainingReply { hasError = reply is null || JsonUtilityFunctions.CheckIfJTokenExists(reply["error"]) };
        if (next.hasError || reply!["data"] is not JObject data) return next;
        RecordGuard.Fill(data, next, static (d, n) =>
        {
            if (!d.Present("seconds", out var v)) return;
            n.seconds = v.Whole();
            n.hasSeconds = true;
            if (n.seconds == 0 && d.Present("skip_cost", out v)) n.skipCost = v.Whole32();
        });
        return next;
    }
}
