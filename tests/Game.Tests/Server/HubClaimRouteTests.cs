/*
 * Checks two payments that may be collected once: the gift for a manager who returns after days
 * away, and the evaluation at the end of a season. Both tests start a career, move the harness
 * clock, and compare the balance in the claim's reply with the one read just before. The welcome
 * back is read by connecting, which itself counts as a visit, while the evaluation is read from
 * the manager hub, which does not. The order of reads and clock moves therefore matters.
 */
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace Game.Tests.Server;

/// <summary>The welcome back of a manager who stayed away and the season's one evaluation.</summary>
public sealed class HubClaimRouteTests
{
    private const string Token = "3f2b7c1e-0000-4000-8000-000000000041";

    [Fact]
    public async Task AConnectThreeDaysAfterTheLastOffersTheWelcomeBackUntilItIsPaidOnce()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        Assert.Empty(await WelcomeBackAsync(harness));
        // A claim made while nothing is offered answers success false and pays nothing out.
        Assert.False((bool)(await ClaimAsync(harness, WelcomeBack.GiftType)).Data["success"]!);

        // Two days away are too few. This read is itself a connect, so the three days added next
        // count from here and not from the career's start.
        harness.Now = harness.Now.AddDays(2);
        Assert.Empty(await WelcomeBackAsync(harness));
        harness.Now = harness.Now.AddDays(3);
        Assert.Equal([WelcomeBack.GiftType], (await WelcomeBackAsync(harness)).Select(t => (string)t!));
        // A second connect with no time passed still carries the offer: it stays until it is
        // claimed, not just for the first visit.
        Assert.Single(await WelcomeBackAsync(harness));

        Assert.False((bool)(await ClaimAsync(harness, "DAY_1")).Data["success"]!);
        // The balance comes from the hub because another connect would count as a visit.
        var cash = (long)(await harness.PostAsync("club/get-manager-hub", ("token", Token))).Body["user"]!["cash"]!;
        var paid = await ClaimAsync(harness, WelcomeBack.GiftType);
        Assert.True((bool)paid.Data["success"]!);
        Assert.Equal(3, (int)paid.Data["rarity"]!);
        Assert.Equal([("cash", WelcomeBack.Cash), ("credits", WelcomeBack.Credits)],
            paid.Data["rewards"]!.Select(r => ((string)r["type"]!, (long)r["amount"]!)));
        Assert.Equal(cash + WelcomeBack.Cash, (long)paid.Body["user"]!["cash"]!);
        Assert.False((bool)(await ClaimAsync(harness, WelcomeBack.GiftType)).Data["success"]!);
        Assert.Empty(await WelcomeBackAsync(harness));
    }

    [Fact]
    public async Task AfterTheSeasonsLastFixtureOneEvaluationWaitsAndIsClaimedOnce()
    {
        await using var harness = await ServerHarness.StartAsync();
        await harness.CareerFixtureAsync(Token);
        Assert.False((bool)(await HubAsync(harness))["season_evaluation_claim"]!);
        Assert.Empty((await EvaluateAsync(harness)).Data);

        // 400 days carry the clock past the season's last fixture, so the evaluation can be
        // claimed.
        harness.Now = harness.Now.AddDays(400);
        Assert.True((bool)(await HubAsync(harness))["season_evaluation_claim"]!);
        var cash = (long)(await harness.PostAsync("club/get-manager-hub", ("token", Token))).Body["user"]!["cash"]!;
        var claimed = await EvaluateAsync(harness);
        var evaluation = (JObject)claimed.Data["season_evaluation"]!;
        var clubs = ((JArray)harness.World()["League"]!["ClubIds"]!).Count;
        var status = evaluation["tournament_status"]!;
        // The place arrives as text and depends on the simulated results, so the later checks are
        // derived from it instead of being fixed.
        var place = int.Parse((string)status["league"]!["text"]!, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(place, 1, clubs);
        // Champions, promoted with the rest of the top four, or placed.
        Assert.Equal(place == 1 ? 3 : place <= LeagueMoves.Moving ? 2 : 1, (int)status["league"]!["image"]!);
        Assert.Equal(SeasonEvaluation.BoardComment(place), (int)evaluation["board_comment"]!);
        Assert.InRange((int)status["cup"]!["round_number"]!, 1, 10);
        // A new career's club is drawn into the first season's champions league.
        Assert.InRange((int)status["cl"]!["round_number"]!, 1, 6);
        // The career's first connect; the hub's reads are no connects.
        Assert.Equal(1, (int)evaluation["unique_daily_logins"]!);
        var prize = (long)Assert.Single(evaluation["rewards"]!["rewards"]!)["amount"]!;
        // The bounds run from one PrizePerPlaceBelow to one for each club in the league, so the
        // check holds whatever place came up.
        Assert.InRange(prize, SeasonEvaluation.PrizePerPlaceBelow, clubs * SeasonEvaluation.PrizePerPlaceBelow);
        Assert.Equal(cash + prize, (long)claimed.Body["user"]!["cash"]!);

        // A repeated claim answers with empty data, the same as a claim made before the season
        // ended, and the hub's flag drops.
        Assert.Empty((await EvaluateAsync(harness)).Data);
        Assert.False((bool)(await HubAsync(harness))["season_evaluation_claim"]!);
    }

    /// <summary>
    /// Connects each time it is called, so a call also resets the time away that the next one is
    /// measured from.
    /// </summary>
    private static async Task<JArray> WelcomeBackAsync(ServerHarness harness) =>
        (JArray)(await harness.ConnectAsync(Token)).Data["welcome_back_reward"]!;

    private static Task<ServerHarness.Reply> ClaimAsync(ServerHarness harness, string type) =>
        harness.PostAsync("club/claim-gifts", ("type", type), ("token", Token));

    private static Task<ServerHarness.Reply> EvaluateAsync(ServerHarness harness) =>
        harness.PostAsync("club/claim-season-evaluation", ("token", Token));

    private static async Task<JObject> HubAsync(ServerHarness harness) =>
        (await harness.PostAsync("club/get-manager-hub", ("token", Token))).Data;
}
