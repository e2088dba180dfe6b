using System.Globalization;
using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The national cup's bracket and the next-match hub's cup tab. A world without a cup (one from before it) is
/// not qualified; before the draw the cup is not drawn; after it every round lists all its places, an open side
/// as an empty club, and a level match's shoot-out counted into its score.
/// </summary>
public static class CupRoutes
{
    public const string CupPath = "tournament/get-cup";
    public const string NotQualified = "not_qualified";
    public const string NotDrawn = "not_drawn";

    public static void Map(ApiRouter api) => api.Session(CupPath, Cup);

    private static ApiReply Cup(ApiCall call) => FixtureCalendar.Read(call.Server, calendar =>
    {
        var world = calendar.World;
        var data = new JObject { ["league_status"] = "entered" };
        if (calendar.SeasonChanging) data["season_update"] = true;
        if (world.Cup is not { } cup)
        {
            data["status"] = NotQualified;
            return ApiReply.Data(data);
        }
        if (calendar.Now.ToUnixTimeSeconds() < cup.DrawUnix)
        {
            data["status"] = NotDrawn;
            return ApiReply.Data(data);
        }
        data["status"] = RoundInPlay(cup) >= NationalCup.PhaseTwoFirstRound + 1 ? "phase_1" : "phase_2";
        data["club_last_round"] = OwnLastTie(calendar, cup)?.Round ?? NationalCup.FirstRound;
        var fixtures = new JObject();
        for (var round = NationalCup.FirstRound; round >= NationalCup.Final; round--)
        {
            var matches = new JObject();
            for (var slot = 0; slot < NationalCup.MatchesIn(round); slot++)
                matches[slot.ToString(CultureInfo.InvariantCulture)] = Entry(calendar, cup, round, slot);
            fixtures[round.ToString(CultureInfo.InvariantCulture)] = matches;
        }
        data["fixtures"] = fixtures;
        return ApiReply.Data(data);
    });

    /// <summary>The latest round whose matches are made.</summary>
    private static int RoundInPlay(CupRecord cup) => cup.Ties.Select(t => t.Round).DefaultIfEmpty(NationalCup.FirstRound).Min();

    private static CupTie? OwnLastTie(FixtureCalendar calendar, CupRecord cup) => cup.Ties
        .Where(t => calendar.ByMatchId(t.MatchId) is { } f && (f.HomeClubId == calendar.OwnClubId || f.AwayClubId == calendar.OwnClubId))
        .MinBy(t => t.Round);

    private static JObject Entry(FixtureCalendar calendar, CupRecord cup, int round, int slot)
    {
        if (NationalCup.Tie(cup, round, slot) is { } tie && calendar.ByMatchId(tie.MatchId) is { } fixture)
        {
            var json = calendar.Fixture(fixture);
            if ((bool)json["show_score"]!) (json["home_score"], json["away_score"]) = NationalCup.Scores(fixture, tie);
            return json;
        }
        return new JObject
        {
            ["home_team_info"] = Side(calendar, cup, round, slot, 0),
            ["away_team_info"] = Side(calendar, cup, round, slot, 1),
            ["show_score"] = false,
        };
    }

    private static JObject Side(FixtureCalendar calendar, CupRecord cup, int round, int slot, int side) =>
        NationalCup.SideOf(calendar.World, cup, round, slot, side) is { } clubId && calendar.Club(clubId) is { } club
            ? WorldJson.Club(calendar.World, club)
            : new JObject();

    /// <summary>
    /// The cup tab of "match/get-next-match": the round of the own club's next cup match with its block, else
    /// where the club stands ("dnq", "to_be_drawn", "waiting", "knocked_out", "winner", "runner_up").
    /// </summary>
    public static void AddNextMatch(FixtureCalendar calendar, JObject status, JObject match)
    {
        if (calendar.World.Cup is not { } cup)
        {
            status["c"] = NextMatchRoutes.NotQualified;
            return;
        }
        if (calendar.Now.ToUnixTimeSeconds() < cup.DrawUnix)
        {
            status["c"] = "to_be_drawn";
            return;
        }
        var next = calendar.OwnFixtures.FirstOrDefault(f => f.MatchType == NationalCup.MatchType && calendar.StateOf(f) != FixtureState.Played);
        if (next is not null)
        {
            status["c"] = next.Round.ToString(CultureInfo.InvariantCulture);
            match["c"] = NextMatchRoutes.League(calendar, next);
            return;
        }
        var last = OwnLastTie(calendar, cup);
        var won = last is not null && NationalCup.WinnerOf(calendar.World, cup, last.Round, last.Slot) == calendar.OwnClubId;
        status["c"] = last is null ? NextMatchRoutes.NotQualified
            : last.Round == NationalCup.Final ? (won ? "winner" : "runner_up")
            : won ? "waiting" : "knocked_out";
    }
}
