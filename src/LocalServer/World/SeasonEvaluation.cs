using System.Globalization;
using LocalServer.Match;
using LocalServer.Routes;
using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// The evaluation of the season just played, waiting from its last league round until it is claimed: its league place
/// (promoted or champions), how far the cup and the champions league went, the board's comment by place, the days
/// with a connect in it and a prize by place. After a long absence only the latest season is evaluated.
/// </summary>
public static class SeasonEvaluation
{
    public const long PrizePerPlaceBelow = 25_000;

    public static bool IsWaiting(FixtureCalendar calendar) => Due(calendar) is not null;

    /// <summary>The season to evaluate: the one just played, while it changes or once it has; null when it is claimed.</summary>
    private static int? Due(FixtureCalendar calendar)
    {
        var world = calendar.World;
        var evaluated = Evaluated(world.User);
        if (calendar.SeasonChanging && world.SeasonNumber > evaluated) return world.SeasonNumber;
        return (world.PastSeasons?.Count ?? 0) > evaluated ? world.PastSeasons!.Count : null;
    }

    /// <summary>Seasons claimed; a world from before later seasons marked only the first.</summary>
    private static int Evaluated(UserRecord user) => Math.Max(user.EvaluatedSeasons, user.SeasonEvaluationClaimed ? 1 : 0);

    /// <summary>Marks it claimed and pays its prize; null when none waits.</summary>
    public static JObject? Claim(FixtureCalendar calendar)
    {
        if (Due(calendar) is not { } due || calendar.World.OwnClub is not { } club) return null;
        var world = calendar.World;
        var season = due == world.SeasonNumber ? SeasonChange.AsItStands(world, calendar.Now) : world.PastSeasons![due - 1];
        var league = season.Leagues.FirstOrDefault(l => l.ClubIds.Contains(club.Id));
        var place = league is null ? 1 : league.ClubIds.IndexOf(club.Id) + 1;
        var clubs = league?.ClubIds.Count ?? 1;
        var points = league is null ? 0 : LeagueTable.Of(season.Fixtures, league.ClubIds).First(row => row.ClubId == club.Id).Points;
        var prize = (clubs - place + 1) * PrizePerPlaceBelow;
        world.User.SeasonEvaluationClaimed = true;
        world.User.EvaluatedSeasons = due;
        Ledger.Book(world, club, LedgerLine.PrizeMoney, prize);
        var logins = world.User.ConnectDays.Count(d => d >= Ledger.DayOf(season.StartUnix) && d <= Ledger.DayOf(season.EndUnix));
        return new JObject
        {
            ["tournament_status"] = new JObject
            {
                ["league"] = new JObject
                {
                    ["text"] = place.ToString(CultureInfo.InvariantCulture),
                    ["image"] = place == 1 ? 3 : league is not null && LeagueMoves.Promoted(league, place) ? 2 : 1,
                },
                ["cup"] = CupStatus(Stage(season, CompetitionStages.CupCode, club.Id)),
                ["cl"] = ChampionsLeagueStatus(Stage(season, EditionFormat.ChampionsLeague.Code, club.Id)),
                ["points"] = points,
            },
            ["board_comment"] = BoardComment(place),
            ["unique_daily_logins"] = logins,
            // Handed whole to the reward dialog, which reads its own "rewards" list.
            ["rewards"] = new JObject { ["rewards"] = new JArray(new JObject { ["type"] = "cash", ["amount"] = prize }) },
        };
    }

    private static string? Stage(SeasonRecord season, string code, long clubId) =>
        season.Competitions.FirstOrDefault(c => c.Code == code)?.Stages.GetValueOrDefault(clubId);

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
    private static JObject CupStatus(string? stage)
    {
        int? number = stage switch
        {
            null => null,
            CompetitionStages.Won => 1,
            CompetitionStages.RunnerUp => 2,
            CompetitionStages.Semi => 3,
            "1/4" => 5,
            "1/8" or "1/16" => 6,
            _ when stage.StartsWith('Q') && int.TryParse(stage[1..], CultureInfo.InvariantCulture, out var round) => 11 - round,
            _ => null,
        };
        return number is { } n ? new JObject { ["round_number"] = n, ["image"] = n == 1 ? 2 : 1 } : new JObject { ["text"] = NextMatchRoutes.NotQualified };
    }

    /// <summary>1 the winner, 2 the runner-up, 3 out in the semi-finals, 4 in the quarter-finals, 5 in the last 16, 6 in the groups.</summary>
    private static JObject ChampionsLeagueStatus(string? stage)
    {
        int? number = stage switch
        {
            CompetitionStages.Won => 1,
            CompetitionStages.RunnerUp => 2,
            CompetitionStages.Semi => 3,
            "1/4" => 4,
            "1/8" => 5,
            CompetitionStages.GroupStage => 6,
            _ => null,
        };
        return number is { } n ? new JObject { ["round_number"] = n, ["image"] = n == 1 ? 2 : 1 } : new JObject { ["text"] = NextMatchRoutes.NotQualified };
    }
}
