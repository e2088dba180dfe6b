/*
 * Holds the amounts of one statement period and derives its totals from them on each access.
 * FinancesReply calls FromToken once per period inside its guard. An amount that throws therefore
 * costs the whole statement, not just this period.
 */
using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>One period of the statement as the server sends it: seven incomes and five expenses, expenses above 0.</summary>
public sealed class FinancesPeriod
{
    public long stadium, sponsor, tvMoney, prizeMoney, cashInjections, gifts, transferIncome;
    public long maintenance, wages, stadiumUpgrades, tickets, transferExpense;

    public long Income => stadium + sponsor + prizeMoney + tvMoney + transferIncome + cashInjections + gifts;

    public long Expense => maintenance + wages + transferExpense + stadiumUpgrades + tickets;

    /// <summary>
    /// Expenses are stored as positive amounts, so they are subtracted here: income 500 and expense
    /// 300 give 200.
    /// </summary>
    public long Net => Income - Expense;

    /// <summary>Reads every amount; a missing or mistyped one throws.</summary>
    public static FinancesPeriod FromToken(JObject period)
    {
        long Amount(JToken owner, string key)
        {
            // Comes before the read, so the key is already reported when the next line throws.
            RecordGuard.Reading(owner, key);
            return owner[key]!.Whole();
        }
        // The nested keys cross over: "in" fills transferExpense and "out" fills transferIncome.
        var transfer = period["transfer"]!;
        return new FinancesPeriod
        {
            stadium = Amount(period, "stadium"),
            sponsor = Amount(period, "sponsor"),
            tvMoney = Amount(period, "tv_money"),
            prizeMoney = Amount(period, "prize_money"),
            cashInjections = Amount(period, "cash_injections"),
            gifts = Amount(period, "gifts"),
            maintenance = Amount(period, "maintenance"),
            wages = Amount(period, "wages"),
            stadiumUpgrades = Amount(period, "stadium_upgrades"),
            tickets = Amount(period, "tickets"),
            transferExpense = Amount(transfer, "in"),
            transferIncome = Amount(transfer, "out"),
        };
    }
}
