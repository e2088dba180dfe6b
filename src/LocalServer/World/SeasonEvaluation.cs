using System.Globalization;
using LocalServer.Match;
using LocalServer.Routes;
using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The season's evaluation, waiting once the own club's last fixture has been played: its league place, how far
/// the cup went, the board's comment by place, the days with a connect and a prize by place. There is no next season offline, so it is claimed once.
/// </summary>
public static class SeasonEvaluation
{
    public const long PrizePerPlaceBelow = 25_000;

    public static bool IsWaiting(FixtureCalendar calendar) =>
        !calendar.World.User.SeasonEvaluationClaimed && calendar.OwnLeagueFixtures.Any() && calendar.NextOwnLeague is null;

    /// <summary>Marks it claimed and pays its prize; null when none waits.</summary>
    public static JObject? Claim(FixtureCalendar calendar)
    {
        if (!IsWaiting(calendar) || calendar.World.OwnClub is not { } club) return null;
        var world = calendar.World;
        var (place, clubs, points) = LeaguePlace(world);
        var prize = (clubs - place + 1) * PrizePerPlaceBelow;
        world.User.SeasonEvaluationClaimed = true;
        Ledger.Book(world, club, LedgerLine.PrizeMoney, prize);
        return new JObject
        {
            ["tournament_status"] = new JObject
            {
                ["league"] = new JObject { ["text"] = place.ToString(CultureInfo.InvariantCulture), ["image"] = place == 1 ? 3 : place <= 7 ? 2 : 1 },
                ["cup"] = CupStatus(calendar),
                ["cl"] = new JObject { ["text"] = NextMatchRoutes.NotQualified },
                ["points"] = points,
            },
            ["board_comment"] = BoardComment(place),
            ["unique_daily_logins"] = world.User.ConnectDays.Count,
            // Handed whole to the reward dialog, which reads its own "rewards" list.
            ["rewards"] = new JObject { ["rewards"] = new JArray(new JObject { ["type"] = "cash", ["amount"] = prize }) },
        };
    }

    /// <summary>1 for the champions down to 7 for the bottom three.</summary>
    public static int BoardComment(int place) => place switch
    {
        <= 3 => place,
        <= 5 => 4,
        <= 8 => 5,
        <= 11 => 6,
        _ => 7,
    };

    /// <summary>
    /// The stage the own club reached, by the evaluation's numbers: 1 the winner, 2 the runner-up, 3 out in the
    /// semi-finals, 5 in the quarter-finals, 6 in the last 16 or 32, 7 to 10 in the first phase's rounds 4 to 1.
    /// </summary>
    private static JObject CupStatus(FixtureCalendar calendar)
    {
        var world = calendar.World;
        if (world.Cup is not { } cup) return new JObject { ["text"] = NextMatchRoutes.NotQualified };
        var last = cup.Ties
            .Where(t => calendar.ByMatchId(t.MatchId) is { } f && (f.HomeClubId == calendar.OwnClubId || f.AwayClubId == calendar.OwnClubId))
            .MinBy(t => t.Round);
        if (last is null) return new JObject { ["text"] = NextMatchRoutes.NotQualified };
        var won = NationalCup.WinnerOf(world, cup, last.Round, last.Slot) == calendar.OwnClubId;
        var stage = last.Round switch
        {
            NationalCup.Final => won ? 1 : 2,
            2 => 3,
            3 => 5,
            4 or 5 => 6,
            _ => last.Round + 1,
        };
        return new JObject { ["round_number"] = stage, ["image"] = stage == 1 ? 2 : 1 };
    }

    /// <summary>The own club's place in its league's table.</summary>
    private static (int Place, int Clubs, int Points) LeaguePlace(WorldState world)
    {
        var clubIds = world.League?.ClubIds is { Count: > 0 } ids ? ids : [world.OwnClubId];
        var table = LeagueTable.Of(world, clubIds);
        var own = table.FindIndex(row => row.ClubId == world.OwnClubId);
        return (own + 1, table.Count, table[Math.Max(0, own)].Points);
    }
}
