using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The reply of "club/get-finances", read once: the twelve amounts of each of the four periods. Every amount must
/// be there as a whole number, so a reply missing or mistyping any of them has no statement.
/// </summary>
public sealed class FinancesReply
{
    public static readonly string[] PeriodKeys = ["today", "yesterday", "season", "last_season"];

    /// <summary>The periods in <see cref="PeriodKeys"/> order; null when the reply could not be read whole.</summary>
    public FinancesPeriod[]? periods;

    public FinancesPeriod? Today => periods?[0];
    public FinancesPeriod? Yesterday => periods?[1];
    public FinancesPeriod? Season => periods?[2];
    public FinancesPeriod? LastSeason => periods?[3];

    public static FinancesReply FromReply(JObject? reply)
    {
        var read = new FinancesReply();
        if (reply?["data"] is not JObject data) return read;
        var periods = new FinancesPeriod[PeriodKeys.Length];
        if (RecordGuard.Fill(data, periods, Fill)) read.periods = periods;
        return read;
    }

    private static void Fill(JToken data, FinancesPeriod[] periods)
    {
        RecordGuard.Reading(data, "finances");
        var finances = (JObject)data["finances"]!;
        for (var i = 0; i < PeriodKeys.Length; i++)
        {
            RecordGuard.Reading(finances, PeriodKeys[i]);
            periods[i] = FinancesPeriod.FromToken((JObject)finances[PeriodKeys[i]]!);
        }
    }
}
