using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// A page of "transfer/get-transfer-list", read once: the listed players in the server's order, whether the
/// list came as an empty array, and the wage bill against the wage budget when the reply tells it.
/// </summary>
public sealed class TransferListReply
{
    /// <summary>An "error", no reply, or a "data" without a readable "transfers" array.</summary>
    public bool failed = true;

    /// <summary>True when the server said "error" itself, rather than sending something unreadable.</summary>
    public bool serverError;

    public List<Player> players = [];

    /// <summary>How many entries the page held, players without a price too.</summary>
    public int count;

    public bool IsEmptyList => !failed && count == 0;

    public float currentBudget;

    /// <summary>"data"."maximum_budget"; null when absent, so no wage bar is drawn.</summary>
    public float? maximumBudget;

    public static TransferListReply FromReply(JObject? reply)
    {
        var read = new TransferListReply { serverError = reply is null || reply.ContainsKey("error") };
        if (read.serverError || reply!["data"] is not JObject data) return read;
        read.failed = !RecordGuard.Fill(data, read, static (d, r) =>
        {
            RecordGuard.Reading(d, "transfers");
            var list = (JArray)d["transfers"]!;
            r.players = Player.PlayersFromToken(list);
            r.count = list.Count;
        });
        // A budget that cannot be read keeps its default; the players still show.
        if (!read.failed) RecordGuard.EachKey(data, read, BudgetKeys);
        return read;
    }

    private static readonly (string Key, Action<JToken, TransferListReply> Set)[] BudgetKeys =
    [
        ("current_budget", static (v, r) => r.currentBudget = (float)v),
        ("maximum_budget", static (v, r) => r.maximumBudget = (float)v),
    ];
}
