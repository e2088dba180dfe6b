using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The franchise chooser's list, read once where the reply arrives: the "data" whose tables the session store
/// keeps, and the price of a change in credits (0, free, when absent or unreadable).
/// </summary>
public sealed class FranchiseListReply
{
    public JObject? data;
    public int price;

    public static FranchiseListReply FromReply(JObject? reply)
    {
        var read = new FranchiseListReply();
        if (reply?["data"] is not JObject data) return read;
        read.data = data;
        RecordGuard.Fill(data, read, static (d, r) =>
        {
            if (d.Present("set_franchise_price", out var v)) r.price = v.Whole32();
        });
        return read;
    }
}
