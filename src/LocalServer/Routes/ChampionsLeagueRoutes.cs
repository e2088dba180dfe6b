using System.Globalization;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The champions league of a career's edition: the groups with their clubs, fixtures and tables, the knock-out
/// rounds made so far, the own club's latest round; and the next-match hub's champions-league tab.
/// </summary>
public static class ChampionsLeagueRoutes
{
    /// <summary>The round the client counts the group stage as.</summary>
    public const int GroupStageRound = 5;

    public static JObject Reply(FixtureCalendar calendar, ChampionsLeagueRecord edition)
    {
        var world = calendar.World;
        var groups = new JObject();
        JObject? own = null;
        for (var g = 0; g < edition.Groups.Count; g++)
        {
            var group = Group(calendar, edition.Groups[g], ChampionsLeague.GroupName(g));
            groups[ChampionsLeague.GroupName(g)] = group;
            if (edition.Groups[g].Contains(calendar.OwnClubId)) own = group;
        }
        var knockOut = ChampionsLeague.Entry(edition, ChampionsLeague.FirstKnockOutRound, 0) is not null;
        var data = new JObject
        {
            ["tourny"] = "cl",
            ["cup_drawn"] = true,
            ["in_cup"] = own is not null,
            ["status"] = knockOut ? "knock_out" : "group",
            ["club_last_round"] = OwnLastRound(calendar, edition) ?? GroupStageRound,
            ["all_groups_standings"] = groups,
        };
        if (own is not null) data["group_standings"] = own.DeepClone();
        if (knockOut)
        {
            var rounds = new JObject();
            for (var round = ChampionsLeague.FirstKnockOutRound; round >= ChampionsLeague.Final; round--)
            {
                var entries = edition.Ties.Where(t => t.Round == round).OrderBy(t => t.Slot).ToList();
                if (entries.Count == 0) continue;
                rounds[round.ToString(CultureInfo.InvariantCulture)] = new JArray(entries.Select(t => Entry(calendar, t)));
            }
            data["knockout"] = new JObject { ["knockout_rounds_info"] = rounds };
        }
        return data;
    }

    private static JObject Group(FixtureCalendar calendar, List<long> clubs, string name)
    {
        var world = calendar.World;
        return new JObject
        {
            ["group_name"] = name,
            ["clubs"] = new JArray(clubs.Select(calendar.Club).OfType<ClubRecord>().Select(c => WorldJson.Club(world, c))),
            ["matches"] = new JArray(ChampionsLeague.GroupFixtures(world, clubs).Select(calendar.Fixture)),
            ["standings"] = new JArray(ChampionsLeague.Table(world, clubs).Select(row => new JObject
            {
                ["club_id"] = row.ClubId, ["matches"] = row.Played, ["won"] = row.Won, ["drawn"] = row.Drawn, ["lost"] = row.Lost,
                ["goals"] = row.GoalsFor, ["goals_against"] = row.GoalsAgainst, ["points"] = row.Points,
            })),
        };
    }

    private static JObject Entry(FixtureCalendar calendar, CupTie tie)
    {
        var fixture = calendar.ByMatchId(tie.MatchId)!;
        var json = calendar.Fixture(fixture);
        if ((bool)json["show_score"]!) (json["home_score"], json["away_score"]) = ChampionsLeague.Scores(fixture, tie);
        return json;
    }

    /// <summary>The latest knock-out round the own club has a match in; none while it has none.</summary>
    private static int? OwnLastRound(FixtureCalendar calendar, ChampionsLeagueRecord edition) => edition.Ties
        .Where(t => calendar.ByMatchId(t.MatchId) is { } f && (f.HomeClubId == calendar.OwnClubId || f.AwayClubId == calendar.OwnClubId))
        .Select(t => (int?)t.Round).Min();

    /// <summary>
    /// The champions-league tab of "match/get-next-match": the own next match's round (the group stage as round
    /// 5) with its block, else "waiting", "knocked_out", "winner" or "runner_up".
    /// </summary>
    public static void AddNextMatch(FixtureCalendar calendar, JObject status, JObject match)
    {
        if (calendar.World.ChampionsLeague is not { } edition) return;
        var next = calendar.OwnFixtures.FirstOrDefault(f => ChampionsLeague.Types.Contains(f.MatchType) && calendar.StateOf(f) != FixtureState.Played);
        if (next is not null)
        {
            status["cl"] = (next.MatchType == ChampionsLeague.GroupType ? GroupStageRound : next.Round).ToString(CultureInfo.InvariantCulture);
            match["cl"] = NextMatchRoutes.League(calendar, next);
            return;
        }
        var last = OwnLastRound(calendar, edition);
        if (last is null)
        {
            var groupsOver = ChampionsLeague.Entry(edition, ChampionsLeague.FirstKnockOutRound, 0) is not null;
            status["cl"] = groupsOver ? "knocked_out" : "waiting";
            return;
        }
        var tie = last == ChampionsLeague.Final ? 0 : edition.Ties.Where(t => t.Round == last).First(t =>
            calendar.ByMatchId(t.MatchId) is { } f && (f.HomeClubId == calendar.OwnClubId || f.AwayClubId == calendar.OwnClubId)).Slot / 2;
        var winner = ChampionsLeague.WinnerOf(calendar.World, edition, last.Value, tie);
        status["cl"] = winner is null ? "waiting"
            : last == ChampionsLeague.Final ? (winner == calendar.OwnClubId ? "winner" : "runner_up")
            : winner == calendar.OwnClubId ? "waiting" : "knocked_out";
    }
}
