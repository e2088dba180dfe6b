using System.Globalization;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The next-match hub's tab of the tournament the own club plays this season.</summary>
public static class ChampionsLeagueRoutes
{
    /// <summary>
    /// The tournament's tab of "match/get-next-match", under its code ("masters" for the Masters League, which
    /// has a tab of its own): the own next match's round (the group stage as round 5) with its block, else
    /// "waiting", "knocked_out", "winner" or "runner_up". A club in none of them keeps "dnq".
    /// </summary>
    public static void AddNextMatch(FixtureCalendar calendar, JObject status, JObject match)
    {
        if (TournamentEditions.All(calendar.World).FirstOrDefault(e => e.Groups.Any(g => g.Contains(calendar.OwnClubId))) is not { } edition) return;
        var code = edition.Code;
        if (code != EditionFormat.Masters.Code) status["current_int_tourny"] = code;
        var next = calendar.OwnFixtures.FirstOrDefault(f => edition.Format.Types.Contains(f.MatchType) && calendar.StateOf(f) != FixtureState.Played);
        if (next is not null)
        {
            status[code] = (next.MatchType == edition.Format.GroupType ? EditionReplies.GroupStageRound : next.Round).ToString(CultureInfo.InvariantCulture);
            match[code] = NextMatchRoutes.League(calendar, next);
            return;
        }
        var last = EditionReplies.OwnLastRound(calendar, edition);
        if (last is null)
        {
            status[code] = TournamentEditions.InKnockOut(edition) ? "knocked_out" : "waiting";
            return;
        }
        var tie = last == TournamentEditions.Final ? 0 : edition.Ties.Where(t => t.Round == last).First(t =>
            calendar.ByMatchId(t.MatchId) is { } f && (f.HomeClubId == calendar.OwnClubId || f.AwayClubId == calendar.OwnClubId)).Slot / 2;
        var winner = TournamentEditions.WinnerOf(calendar.World, edition, last.Value, tie);
        status[code] = winner is null ? "waiting"
            : last == TournamentEditions.Final ? (winner == calendar.OwnClubId ? "winner" : "runner_up")
            : winner == calendar.OwnClubId ? "waiting" : "knocked_out";
    }
}
