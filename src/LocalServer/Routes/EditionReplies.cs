/*
 * Builds the JSON of one tournament edition from the calendar and the edition's groups and ties.
 * Reply is the entry point: it builds all groups first, picks the own club's group out of that
 * result, then adds the knock-out rounds and the final when they exist. Groups can also be called
 * alone with another list of fixtures. Nothing here changes the world.
 */
using System.Globalization;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// An international edition as its pages read it: the groups with their clubs, fixtures and tables, the knock-out
/// rounds made so far, the own club's latest round and, once played, the final's winner and runner-up.
/// </summary>
public static class EditionReplies
{
    /// <summary>The round the client counts the group stage as.</summary>
    public const int GroupStageRound = 5;

    public static JObject Reply(FixtureCalendar calendar, TournamentEdition edition)
    {
        var groups = Groups(calendar, edition, calendar.World.Fixtures);
        // FindIndex gives -1 when the own club is in no group; "in_cup" is then false and
        // "group_standings" is left out. Otherwise the group is looked up by the same GroupName
        // that Groups uses as its key, so both must keep to that function.
        var ownGroup = edition.Groups.FindIndex(g => g.Contains(calendar.OwnClubId));
        var own = ownGroup < 0 ? null : (JObject)groups[TournamentEditions.GroupName(ownGroup)]!;
        var knockOut = TournamentEditions.InKnockOut(edition);
        // The own club's last round falls back to GroupStageRound while it has no knock-out match.
        // Later rounds have lower numbers, so OwnLastRound takes the minimum: ties in rounds 3 and
        // 2 give 2.
        var data = new JObject
        {
            ["tourny"] = edition.Code,
            ["cup_drawn"] = true,
            ["in_cup"] = own is not null,
            ["status"] = knockOut ? "knock_out" : "group",
            ["club_last_round"] = OwnLastRound(calendar, edition) ?? GroupStageRound,
            ["all_groups_standings"] = groups,
        };
        // The group already sits inside "all_groups_standings", so this key gets a copy of its
        // own.
        if (own is not null) data["group_standings"] = own.DeepClone();
        if (knockOut)
        {
            var rounds = new JObject();
            // Counts down because the final has the lowest number. Rounds without ties yet are
            // skipped, so the client gets no empty arrays, and slot order keeps each round in
            // bracket order.
            for (var round = TournamentEditions.FirstKnockOutRound; round >= TournamentEditions.Final; round--)
            {
                var entries = edition.Ties.Where(t => t.Round == round).OrderBy(t => t.Slot).ToList();
                if (entries.Count == 0) continue;
                rounds[round.ToString(CultureInfo.InvariantCulture)] = new JArray(entries.Select(t => Entry(calendar, t)));
            }
            data["knockout"] = new JObject { ["knockout_rounds_info"] = rounds };
        }
        // Added only when the final is played and both of its clubs are found.
        if (TournamentEditions.PlayedFinal(calendar.World, edition) is { } final && calendar.Club(final.Fixture.HomeClubId) is { } home
            && calendar.Club(final.Fixture.AwayClubId) is { } away)
        {
            // The winner is asked of TournamentEditions rather than read off the goals, as a level
            // match can be decided by what the tie holds.
            var homeWon = TournamentEditions.WinnerOf(calendar.World, edition, TournamentEditions.Final, 0) == home.Id;
            var (winner, runnerUp) = homeWon ? (home, away) : (away, home);
            data["final"] = new JObject { ["winner"] = WorldJson.Club(calendar.World, winner), ["runner_up"] = WorldJson.Club(calendar.World, runnerUp) };
        }
        return data;
    }

    /// <summary>The edition's groups by name, their matches among the fixtures given (this season's or a past one's).</summary>
    public static JObject Groups(FixtureCalendar calendar, TournamentEdition edition, IReadOnlyList<FixtureRecord> fixtures)
    {
        var groups = new JObject();
        for (var g = 0; g < edition.Groups.Count; g++)
            groups[TournamentEditions.GroupName(g)] = Group(calendar, edition, edition.Groups[g], TournamentEditions.GroupName(g), fixtures);
        return groups;
    }

    private static JObject Group(FixtureCalendar calendar, TournamentEdition edition, List<long> clubs, string name, IReadOnlyList<FixtureRecord> fixtures)
    {
        var world = calendar.World;
        // A club id the calendar can't resolve is dropped from "clubs" by OfType, while the
        // standings rows carry ids and need no club record. Matches and table both come from the
        // fixtures passed in, so they describe the same season.
        return new JObject
        {
            ["group_name"] = name,
            ["clubs"] = new JArray(clubs.Select(calendar.Club).OfType<ClubRecord>().Select(c => WorldJson.Club(world, c, calendar.Ranking))),
            ["matches"] = new JArray(TournamentEditions.GroupFixtures(fixtures, edition, clubs).Select(calendar.Fixture)),
            ["standings"] = new JArray(TournamentEditions.Table(fixtures, edition, clubs).Select(row => new JObject
            {
                ["club_id"] = row.ClubId, ["matches"] = row.Played, ["won"] = row.Won, ["drawn"] = row.Drawn, ["lost"] = row.Lost,
                ["goals"] = row.GoalsFor, ["goals_against"] = row.GoalsAgainst, ["points"] = row.Points,
            })),
        };
    }

    /// <summary>
    /// Expects the tie's match to be in the calendar, whereas OwnLastRound passes over ties whose
    /// match is not found.
    /// </summary>
    private static JObject Entry(FixtureCalendar calendar, CupTie tie)
    {
        var fixture = calendar.ByMatchId(tie.MatchId)!;
        var json = calendar.Fixture(fixture);
        // The scores are replaced only when the calendar already shows them, so a hidden result
        // stays hidden. The replacement takes in the tie as well as the fixture.
        if ((bool)json["show_score"]!) (json["home_score"], json["away_score"]) = TournamentEditions.Scores(fixture, tie);
        return json;
    }

    /// <summary>The latest knock-out round the own club has a match in; none while it has none.</summary>
    public static int? OwnLastRound(FixtureCalendar calendar, TournamentEdition edition) => edition.Ties
        .Where(t => calendar.ByMatchId(t.MatchId) is { } f && (f.HomeClubId == calendar.OwnClubId || f.AwayClubId == calendar.OwnClubId))
        .Select(t => (int?)t.Round).Min();
}
