/*
 * Checks how world-tour tickets are gained and paid for, by posting to the game server and
 * comparing replies, balances and the stored world. CareerAsync sets up a club whose tour has not
 * been started, and most tests then start it through Tour. SetWorld puts balances and tour fields
 * in place by rewriting the world file and restarting the server on it, which works for tour
 * fields only after the start. Refusals are checked together with what they must leave untouched,
 * and refills, day limits and expiry are reached by setting harness.Now.
 */
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The world tour's state, its ticket refill, the purchases with their refusals, and the video ticket.</summary>
public sealed class WorldTourRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000075";
    private const string GetPath = "world-tour/get-world-tour";
    private const string BuyTicketsPath = "world-tour/buy-tickets";
    private const string GlobetrotterPath = "world-tour/buy-globetrotter";

    /// <summary>
    /// Nine o'clock UTC leaves fifteen hours before the date changes, so purchases made at this
    /// moment share one UTC day and its allowances.
    /// </summary>
    private static readonly DateTimeOffset Morning = new(2026, 12, 28, 9, 0, 0, TimeSpan.Zero);

    private static async Task<ServerHarness> CareerAsync()
    {
        var harness = await ServerHarness.StartAsync();
        harness.Now = Morning;
        await harness.ConnectAsync(Token);
        await harness.CreateDesignedClubAsync(Token);
        return harness;
    }

    /// <summary>
    /// Returns the whole reply, unlike a read of Data alone, because the tests need the error and
    /// the user's balances from Body too.
    /// </summary>
    private static async Task<ServerHarness.Reply> Tour(ServerHarness harness, bool start = false) =>
        await harness.PostAsync(GetPath, ("token", Token), ("start", start ? "1" : ""));

    /// <summary>
    /// Reads the world-tour entry of the next-match reply, a second view of the same tickets and
    /// start state, so tests can check that both routes agree.
    /// </summary>
    private static async Task<JObject> WorldTourTab(ServerHarness harness) =>
        (JObject)(await harness.PostAsync("match/get-next-match", ("token", Token))).Data["match"]!["wt2"]!;

    /// <summary>
    /// The user block comes with refusals as well as successes, so this also serves to show that a
    /// refused purchase took nothing.
    /// </summary>
    private static (long Cash, long Credits) Balances(ServerHarness.Reply reply) =>
        ((long)reply.Body["user"]!["cash"]!, (long)reply.Body["user"]!["credits"]!);

    /// <summary>Sets the stored balances and tour fields, as a career would have them, and restarts on that file.</summary>
    private static async Task SetWorld(ServerHarness harness, long? cash = null, long? credits = null, Action<JObject>? tour = null)
    {
        // Cash is kept on the club and credits on the user, so the own club is first looked up by
        // its id. An argument left null keeps the stored value. The tour callback needs a started
        // tour: before that WorldTour is JSON null and the cast to JObject throws.
        var world = harness.World();
        var own = (long)world["OwnClubId"]!;
        if (cash is { } c) world["Clubs"]!.First(club => (long)club["Id"]! == own)["Cash"] = c;
        if (credits is { } cr) world["User"]!["Credits"] = cr;
        if (tour is not null) tour((JObject)world["WorldTour"]!);
        await File.WriteAllTextAsync(harness.WorldFile, world.ToString());
        // The server has to load the edited file again before the new values count.
        await harness.RestartAsync();
    }

    [Fact]
    public async Task BeforeTheStartTheTourSaysNoMatchesAndTheStartIsKeptThroughARestart()
    {
        await using var harness = await CareerAsync();
        var before = await Tour(harness);
        // The refusal still carries data, so tickets and prices can be shown before the tour
        // exists.
        Assert.Equal("no_matches", (string?)before.Body["error"]);
        Assert.Equal(5, (int)before.Data["tickets"]!);
        Assert.Equal(10, (int)before.Data["tickets_max"]!);
        Assert.Equal((25_000, 5, 150), ((long)before.Data["ticket_cost_cash"]!, (long)before.Data["ticket_cost_credits"]!, (long)before.Data["globetrotter_cost"]!));
        Assert.False(before.Data.ContainsKey("tour"));
        Assert.Equal(JObject.Parse("""{"not_started":true,"tickets":5,"total_matches":0,"total_matches_required":3}"""), await WorldTourTab(harness));
        // Reading the tour and the tab has created nothing in the stored world; only a request
        // with start set does.
        Assert.Equal(JTokenType.Null, harness.World()["WorldTour"]!.Type);

        var started = await Tour(harness, start: true);
        Assert.Null(started.Body["error"]);
        await harness.RestartAsync();
        Assert.Null((await Tour(harness)).Body["error"]);
        Assert.False((bool)(await WorldTourTab(harness))["not_started"]!);
    }

    [Fact]
    public async Task AFreeTicketComesEachHourUpToTheMaximum()
    {
        await using var harness = await CareerAsync();
        await Tour(harness, start: true);
        Assert.Equal(3600, (long)(await Tour(harness)).Data["next_ticket_in"]!);

        // Two and a half hours give two whole tickets, 5 + 2 = 7, and the half hour already run
        // leaves 1800 seconds to the next one.
        harness.Now = Morning.AddHours(2.5);
        var later = await Tour(harness);
        Assert.Equal(7, (int)later.Data["tickets"]!);
        Assert.Equal(1800, (long)later.Data["next_ticket_in"]!);
        Assert.Equal(7, (int)(await WorldTourTab(harness))["tickets"]!);

        // Thirty hours would bring 5 tickets to 35, but the refill stops at 10. At the maximum
        // there is no next ticket, so the countdown is left out instead of being sent as zero.
        harness.Now = Morning.AddHours(30);
        var full = await Tour(harness);
        Assert.Equal(10, (int)full.Data["tickets"]!);
        Assert.False(full.Data.ContainsKey("next_ticket_in"));
    }

    [Fact]
    public async Task ACashTicketTakesItsPriceAndCountsTheDayUntilTheAllowanceIsUsed()
    {
        await using var harness = await CareerAsync();
        await Tour(harness, start: true);
        await SetWorld(harness, cash: 200_000);
        for (var bought = 1; bought <= 3; bought++)
        {
            var reply = await harness.PostAsync(BuyTicketsPath, ("token", Token), ("amount", "1"), ("pay_cash", "1"));
            Assert.Null(reply.Body["error"]);
            Assert.Equal(200_000 - bought * 25_000, Balances(reply).Cash);
        }
        var tour = (await Tour(harness)).Data;
        Assert.Equal((8, 3), ((int)tour["tickets"]!, (int)tour["tickets_buy_cash_today"]!));
        // The fourth purchase fails on the day's allowance alone: 125,000 cash is left and 8
        // tickets are below the maximum of 10.
        Assert.Equal("limit_reached", (string?)(await harness.PostAsync(BuyTicketsPath, ("token", Token), ("amount", "1"), ("pay_cash", "1"))).Body["error"]);

        // The counts belong to their UTC day: a file whose counts are yesterday's starts today at zero.
        await SetWorld(harness, cash: 20_000, tour: t => t["PurchaseDay"] = (long)t["PurchaseDay"]! - 1);
        Assert.Equal(0, (int)(await Tour(harness)).Data["tickets_buy_cash_today"]!);
        var poor = await harness.PostAsync(BuyTicketsPath, ("token", Token), ("amount", "1"), ("pay_cash", "1"));
        // 20,000 is below the price of 25,000. The refused purchase must neither take cash nor use
        // up part of the day's allowance.
        Assert.Equal("not_enough_cash", (string?)poor.Body["error"]);
        Assert.Equal(20_000, Balances(poor).Cash);
        Assert.Equal(0, (int)(await Tour(harness)).Data["tickets_buy_cash_today"]!);
    }

    [Fact]
    public async Task AFillUpBuysTheMissingTicketsAtMostFiveWithinTheCreditAllowance()
    {
        await using var harness = await CareerAsync();
        await Tour(harness, start: true);
        await SetWorld(harness, credits: 1000, tour: t => t["Tickets"] = 2);
        // Eight tickets are missing from 2 to 10, but one fill-up buys at most five. At 5 credits
        // each that is 25 credits and 7 tickets.
        var five = await harness.PostAsync(BuyTicketsPath, ("token", Token), ("amount", "fill"), ("pay_cash", "false"));
        Assert.Equal(1000 - 25, Balances(five).Credits);
        Assert.Equal(7, (int)five.Data["tickets"]!);

        // With nine credit tickets counted today only one more is allowed, so the fill-up shrinks
        // to a single ticket although three are missing. It costs 5 credits, 30 in all, and the
        // next fill-up is refused with two tickets still missing.
        await SetWorld(harness, tour: t => t["CreditTicketsToday"] = 9);
        var one = await harness.PostAsync(BuyTicketsPath, ("token", Token), ("amount", "fill"), ("pay_cash", "false"));
        Assert.Equal((8, 1000 - 30), ((int)one.Data["tickets"]!, Balances(one).Credits));
        Assert.Equal("limit_reached", (string?)(await harness.PostAsync(BuyTicketsPath, ("token", Token), ("amount", "fill"), ("pay_cash", "false"))).Body["error"]);

        // The day's count goes back to zero along with the full tickets, so the refusal can only
        // come from the tickets being full. Both currencies are refused.
        await SetWorld(harness, tour: t => (t["Tickets"], t["CreditTicketsToday"]) = (10, 0));
        Assert.Equal("tickets_full", (string?)(await harness.PostAsync(BuyTicketsPath, ("token", Token), ("amount", "fill"), ("pay_cash", "false"))).Body["error"]);
        Assert.Equal("tickets_full", (string?)(await harness.PostAsync(BuyTicketsPath, ("token", Token), ("amount", "1"), ("pay_cash", "1"))).Body["error"]);

        // Six tickets are missing, so the fill-up asks for five at 25 credits. Nine credits would
        // pay for one, but the purchase is refused as a whole and not cut down to what is
        // affordable.
        await SetWorld(harness, credits: 9, tour: t => t["Tickets"] = 4);
        var poor = await harness.PostAsync(BuyTicketsPath, ("token", Token), ("amount", "fill"), ("pay_cash", "false"));
        Assert.Equal("not_enough_credits", (string?)poor.Body["error"]);
        Assert.Equal(9, Balances(poor).Credits);
        Assert.Equal(4, (int)(await Tour(harness)).Data["tickets"]!);
        Assert.Equal("out_of_range", (string?)(await harness.PostAsync(BuyTicketsPath, ("token", Token), ("amount", "3"), ("pay_cash", "1"))).Body["error"]);
    }

    [Fact]
    public async Task TheGlobetrotterPackRaisesTheMaximumForADayOnce()
    {
        await using var harness = await CareerAsync();
        await Tour(harness, start: true);
        // Ten tickets is the ordinary maximum. Once the pack raises it to 25 there is room again,
        // so the hourly countdown returns, which the tuple below checks.
        await SetWorld(harness, credits: 200, tour: t => t["Tickets"] = 10);
        var bought = await harness.PostAsync(GlobetrotterPath, ("token", Token));
        Assert.Null(bought.Body["error"]);
        Assert.Equal(50, Balances(bought).Credits);
        var tour = (await Tour(harness)).Data;
        Assert.Equal((25, 86400L, 3600L), ((int)tour["tickets_max"]!, (long)tour["globetrotter_expires_in"]!, (long)tour["next_ticket_in"]!));
        var again = await harness.PostAsync(GlobetrotterPath, ("token", Token));
        // Only 50 credits are left, less than the price of 150, yet the answer is already_active:
        // the running pack is checked before the balance.
        Assert.Equal("already_active", (string?)again.Body["error"]);
        Assert.Equal(50, Balances(again).Credits);

        // One hour past the pack's day the maximum is back to 10. The pack may then be bought
        // again, so now the short balance decides the refusal.
        harness.Now = Morning.AddHours(25);
        tour = (await Tour(harness)).Data;
        Assert.Equal(10, (int)tour["tickets_max"]!);
        Assert.False(tour.ContainsKey("globetrotter_expires_in"));
        Assert.Equal("not_enough_credits", (string?)(await harness.PostAsync(GlobetrotterPath, ("token", Token))).Body["error"]);
    }

    [Fact]
    public async Task TheVideoPaysOneTicketADayAndIsOfferedOnlyWhileTheDaysIsFree()
    {
        await using var harness = await CareerAsync();
        await Tour(harness, start: true);
        var engagement = (await harness.PostAsync("delta-dna/request-engagement", ("token", Token), ("decision_point", "rewarded_video_world_tour"))).Data["engagement"]!;
        Assert.Equal("rewarded_video_world_tour", (string?)engagement["parameters"]!["action"]);
        // A second offer is fetched before the first is claimed, so two open transactions exist
        // for one daily ticket.
        var second = (string)(await harness.PostAsync("delta-dna/request-engagement", ("token", Token), ("decision_point", "rewarded_video_world_tour"))).Data["engagement"]!["transactionID"]!;

        var paid = await harness.PostAsync("delta-dna/claim-engagement", ("token", Token), ("transaction_id", (string)engagement["transactionID"]!));
        Assert.Equal(JArray.Parse("""[{"type":"wt-ticket","amount":1}]"""), paid.Data["rewards"]);
        var tour = (await Tour(harness)).Data;
        Assert.Equal((6, false), ((int)tour["tickets"]!, (bool)tour["video_ticket_available"]!));
        Assert.Empty((await harness.PostAsync("delta-dna/request-engagement", ("token", Token), ("decision_point", "rewarded_video_world_tour"))).Data);
        // The limit is checked again at the claim, so the offer handed out earlier pays nothing
        // and the tickets stay at 5 + 1 = 6.
        Assert.Equal("limit_reached", (string?)(await harness.PostAsync("delta-dna/claim-engagement", ("token", Token), ("transaction_id", second))).Body["error"]);
        Assert.Equal(6, (int)(await Tour(harness)).Data["tickets"]!);

        // A new day frees the video ticket, and the offer that came back empty above is filled
        // again.
        harness.Now = Morning.AddDays(1);
        Assert.True((bool)(await Tour(harness)).Data["video_ticket_available"]!);
        Assert.NotEmpty((await harness.PostAsync("delta-dna/request-engagement", ("token", Token), ("decision_point", "rewarded_video_world_tour"))).Data);
    }
}
