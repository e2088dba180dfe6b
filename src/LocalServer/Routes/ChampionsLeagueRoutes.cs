using System.Globalization;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The next-match hub's champions-league tab, from the career's edition.</summary>
public static class ChampionsLeagueRoutes
{
    /// <summary>
    /// The champions-league tab of "match/get-next-match": the own next match's round (the group stage as round
    /// 5) with its block, else "waiting", "knocked_out", "winner" or "runner_up".
    /// </summary>
    public static void AddNextMatch(FixtureCalendar calendar, JObject status, JObject match)
    {
        if (calendar.World.ChampionsLeague is not { } edition) return;
        var next = calendar.OwnFixtures.FirstOrDefault(f => ChampionsLeague.Format.Types.Contains(f.MatchType) && calendar.StateOf(f) != FixtureState.Played);
        if (next is not null)
        {
            status["cl"] = (next.MatchType == ChampionsLeague.GroupType ? EditionReplies.GroupStageRound : next.Round).ToString(CultureInfo.InvariantCulture);
            match["cl"] = NextMatchRoutes.League(calendar, next);
            return;
        }
        var last = EditionReplies.OwnLastRound(calendar, edition);
        if (last is null)
        {
            var groupsOver = TournamentEditions.InKnockOut(edition);
            status["cl"] = groupsOver ? "knocked_out" : "waiting";
            return;
        }
        var tie = last == TournamentEditions.Final ? 0 : edition.Ties.Where(t => t.Round == last).First(t =>
            calendar.ByMatchId(t.MatchId) is { } f && (f.HomeClubId == calendar.OwnClubId || f.AwayClubId == calendar.OwnClubId)).Slot / 2;
        var winner = TournamentEditions.WinnerOf(calendar.World, edition, last.Value, tie);
        status["cl"] = winner is null ? "waiting"
            : last == TournamentEditions.Final ? (winner == calendar.OwnClubId ? "winner" : "runner_up")
            : winner == calendar.OwnClubId ? "waiting" : "knocked_out";
    }
}
