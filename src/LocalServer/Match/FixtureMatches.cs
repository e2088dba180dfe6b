using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Match;

/// <summary>
/// The generated match of a fixture of the world, by its match id: the match routes and the live socket
/// tell the same match, whoever asks and however often.
/// </summary>
public static class FixtureMatches
{
    /// <summary>A fixture nobody played live counts as played this long after its kick-off on a standard game day.</summary>
    public static readonly TimeSpan PlayedAfter = TimeSpan.FromHours(2);

    /// <summary>A match's time on the world clock, which a shorter game day shortens as much.</summary>
    public static TimeSpan PlayedAfterIn(TimeSpan day) => PlayedAfter * (day / SeasonCalendar.StandardDay);

    /// <summary>The commentary language a match is told in: an unknown or missing one is the manager's.</summary>
    public static string LanguageOf(FixtureMatch fixture, string? language) =>
        language is not null && Languages.IsKnown(language) ? language : fixture.ManagerLanguage;

    /// <param name="language">Commentary language; an unknown or missing one falls back to the manager's.</param>
    /// <param name="told">With commentary and clips; a match settled unseen keeps only its story.</param>
    public static JObject Generate(FixtureMatch fixture, string? language, string liveUrl, bool told = true)
    {
        var options = new MatchOptions(Language: LanguageOf(fixture, language), Knockout: fixture.MatchType == CupCode || EditionFormat.IsFinal(fixture.MatchType), LiveUrl: liveUrl, MatchType: fixture.MatchType, Ladder: fixture.Ladder, Told: told);
        return MatchGenerator.Generate(fixture.Seed, fixture.Home, fixture.Away, options);
    }

    /// <summary>The fixture of that match id, or null. Only the squads are copied under the world's lock; the match is played outside it.</summary>
    public static FixtureMatch? Find(WorldStore world, long matchId) => world.Read(state =>
    {
        // Made once for both sides: making it reads every squad.
        ClubRanking? ranking = null;
        return FindIn(state, [matchId], (club, atUnix) => WorldJson.ClubForMatch(state, club, atUnix, ranking ??= new ClubRanking(state))).FirstOrDefault();
    });

    /// <summary>
    /// The fixtures of those match ids as a settled match is played: each side its club's id and manager and its
    /// players' ids and places, all the match's story is drawn from. A settled match keeps its score and figures;
    /// its whole report is made from the full clubs and the same seed when someone opens it.
    /// </summary>
    public static IReadOnlyList<FixtureMatch> FindToSettle(WorldState world, IReadOnlyCollection<long> matchIds)
    {
        var squads = world.Players.ToLookup(p => p.ClubId);
        return FindIn(world, matchIds, (club, _) => PlayingSide(club, squads[club.Id]));
    }

    private static List<FixtureMatch> FindIn(WorldState state, IReadOnlyCollection<long> matchIds, Func<ClubRecord, long, JObject> side)
    {
        var found = new List<FixtureMatch>(matchIds.Count);
        if (matchIds.Count == 0) return found;
        var wanted = matchIds.ToHashSet();
        var clubs = state.Clubs.GroupBy(c => c.Id).ToDictionary(g => g.Key, g => g.First());
        var playedAfter = PlayedAfterIn(SeasonCalendar.DayOf(state));
        foreach (var fixture in state.Fixtures)
        {
            if (!wanted.Remove(fixture.MatchId)) continue;
            if (!clubs.TryGetValue(fixture.HomeClubId, out var home) || !clubs.TryGetValue(fixture.AwayClubId, out var away)) continue;
            found.Add(new FixtureMatch(fixture.MatchId, fixture.MatchSeed, fixture.Round, DateTimeOffset.FromUnixTimeSeconds(fixture.MatchTimeUnix),
                playedAfter, fixture.HomeScore >= 0, side(home, fixture.MatchTimeUnix), side(away, fixture.MatchTimeUnix),
                MatchTypeCode(fixture.MatchType), state.User.Language, fixture.Ladder));
        }
        return found;
    }

    /// <summary>The club as <see cref="WorldJson.ClubForMatch(WorldState, ClubRecord, long)"/> lines it up, with only what the match's story reads.</summary>
    private static JObject PlayingSide(ClubRecord club, IEnumerable<PlayerRecord> squad)
    {
        var players = squad.ToList();
        var saved = players.Where(p => p.LineupPosition.Length > 0).OrderBy(p => Lineup.Order(p.LineupPosition)).ToList();
        var lined = saved.Any(p => !Lineup.IsBench(p.LineupPosition));
        return new JObject
        {
            ["id"] = club.Id,
            ["user_id"] = club.UserId,
            [lined ? "lineup" : "players"] = new JArray((lined ? saved : players).Select(p => new JObject
            {
                ["id"] = p.Id,
                ["field_position"] = p.LineupPosition.ToUpperInvariant(),
                ["is_gk"] = p.Position == "GK",
            })),
        };
    }

    /// <summary>A forfeit is decided at kick-off, so it is played as soon as kick-off has passed.</summary>
    public static FixtureStage StageOf(FixtureMatch fixture, DateTimeOffset now) =>
        StageOf(fixture.HasResult, fixture.KickOff, fixture.PlayedAfter, () => MatchGenerator.IsForfeit(fixture.Home, fixture.Away), now);

    /// <param name="playedAfter">The match's time on the world clock, after which nobody can start it.</param>
    /// <param name="isForfeit">Asked only once kick-off has passed without a result.</param>
    public static FixtureStage StageOf(bool hasResult, DateTimeOffset kickOff, TimeSpan playedAfter, Func<bool> isForfeit, DateTimeOffset now)
    {
        if (hasResult) return FixtureStage.Played;
        if (now < kickOff) return FixtureStage.Upcoming;
        if (now >= kickOff + playedAfter || isForfeit()) return FixtureStage.Played;
        return FixtureStage.KickedOff;
    }

    /// <summary>
    /// Keeps the final scores of the matches in their fixtures, inside the change that settles them, and pays the own
    /// club what each post-match summary announces for it; a fixture that already has a score keeps it and pays
    /// nothing again. Answers the match ids whose results were kept.
    /// </summary>
    public static List<long> KeepResults(WorldState state, IReadOnlyList<(long MatchId, JObject Match)> matches)
    {
        var kept = new List<long>();
        if (matches.Count == 0) return kept;
        var fixtures = state.Fixtures.GroupBy(f => f.MatchId).ToDictionary(g => g.Key, g => g.First());
        var squads = state.Players.ToLookup(p => p.ClubId);
        foreach (var (matchId, match) in matches)
        {
            if (!fixtures.TryGetValue(matchId, out var fixture) || fixture.HomeScore >= 0) continue;
            (fixture.HomeScore, fixture.AwayScore) = MatchGenerator.FinalScore(match);
            NationalCup.Kept(state, fixture, match);
            TournamentEditions.Kept(state, fixture, match);
            SeasonRecords.Kept(fixture, match, squads);
            LeagueEntry.Kept(state, fixture);
            if (state.OwnClub is { } own && (fixture.HomeClubId == own.Id || fixture.AwayClubId == own.Id))
                Pay(state, own, MatchGenerator.PostMatch(match), fixture.HomeClubId == own.Id ? "home" : "away", Ledger.DayOf(fixture.MatchTimeUnix));
            Ladder.KeepResult(state, fixture);
            WorldTour.KeepResult(state, fixture);
            kept.Add(matchId);
        }
        NationalCup.FillNextRounds(state);
        TournamentEditions.FillNextRounds(state);
        return kept;
    }

    /// <summary>
    /// The side's gate, result bonus and experience from a post-match summary, booked on the match's day: the
    /// gate as match revenue, the bonus as the fixture's TV money.
    /// </summary>
    public static void Pay(WorldState world, ClubRecord club, JObject postMatch, string side, long day)
    {
        Ledger.Book(world, club, LedgerLine.Stadium, GateOf(club, postMatch, side), day);
        Ledger.Book(world, club, LedgerLine.TvMoney, (long?)postMatch["bonus_cash"]?[side] ?? 0, day);
        club.Xp += (long?)postMatch["xp"]?[side]?["total_xp"] ?? 0;
    }

    /// <summary>The side's gate; at home the stadium manager's perk raises it.</summary>
    private static long GateOf(ClubRecord club, JObject postMatch, string side)
    {
        var gate = (long?)postMatch["attendance_cash"]?[side] ?? 0;
        return side == "home" ? StaffPerks.HomeRevenue(club, gate) : gate;
    }

    public const string CupCode = "c";

    public static string MatchTypeCode(string matchType) => matchType switch
    {
        "league" => "l",
        NationalCup.MatchType => CupCode,
        _ when EditionFormat.OfMatchType(matchType) is not null => matchType,
        Ladder.LadderMatchType => "ld",
        CountryTour.MatchType => "wt",
        WorldTour.MatchType => "wt2",
        _ => "f",
    };
}
