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
    public static JObject Generate(FixtureMatch fixture, string? language, string liveUrl)
    {
        var options = new MatchOptions(Language: LanguageOf(fixture, language), Knockout: fixture.MatchType == CupCode || EditionFormat.IsFinal(fixture.MatchType), LiveUrl: liveUrl, MatchType: fixture.MatchType, Ladder: fixture.Ladder);
        return MatchGenerator.Generate(fixture.Seed, fixture.Home, fixture.Away, options);
    }

    /// <summary>The fixture of that match id, or null. Only the squads are copied under the world's lock; the match is played outside it.</summary>
    public static FixtureMatch? Find(WorldStore world, long matchId) => world.Read(state =>
    {
        var fixture = state.Fixtures.FirstOrDefault(f => f.MatchId == matchId);
        var home = state.Clubs.FirstOrDefault(c => c.Id == fixture?.HomeClubId);
        var away = state.Clubs.FirstOrDefault(c => c.Id == fixture?.AwayClubId);
        if (fixture is null || home is null || away is null) return null;
        return new FixtureMatch(fixture.MatchId, fixture.MatchSeed, fixture.Round, DateTimeOffset.FromUnixTimeSeconds(fixture.MatchTimeUnix),
            PlayedAfterIn(SeasonCalendar.DayOf(state)), fixture.HomeScore >= 0, WorldJson.ClubForMatch(state, home, fixture.MatchTimeUnix),
            WorldJson.ClubForMatch(state, away, fixture.MatchTimeUnix),
            MatchTypeCode(fixture.MatchType), state.User.Language, fixture.Ladder);
    });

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
    /// Keeps the final scores of the matches in their fixtures, all in one change, and pays the own club what
    /// each post-match summary announces for it; a fixture that already has a score keeps it and pays nothing again.
    /// Answers the matches whose results were kept.
    /// </summary>
    public static IReadOnlyList<(long MatchId, JObject Match)> KeepResults(WorldStore world, IReadOnlyList<(long MatchId, JObject Match)> matches)
    {
        var kept = new List<(long MatchId, JObject Match)>();
        if (matches.Count == 0) return kept;
        world.Change(state =>
        {
            kept.Clear();
            foreach (var (matchId, match) in matches)
            {
                var fixture = state.Fixtures.FirstOrDefault(f => f.MatchId == matchId);
                if (fixture is null || fixture.HomeScore >= 0) continue;
                (fixture.HomeScore, fixture.AwayScore) = MatchGenerator.FinalScore(match);
                NationalCup.Kept(state, fixture, match);
                TournamentEditions.Kept(state, fixture, match);
                SeasonRecords.Kept(state, fixture, match);
                LeagueEntry.Kept(state, fixture);
                if (state.OwnClub is { } own && (fixture.HomeClubId == own.Id || fixture.AwayClubId == own.Id))
                    Pay(state, own, MatchGenerator.PostMatch(match), fixture.HomeClubId == own.Id ? "home" : "away", Ledger.DayOf(fixture.MatchTimeUnix));
                Ladder.KeepResult(state, fixture);
                WorldTour.KeepResult(state, fixture);
                kept.Add((matchId, match));
            }
            NationalCup.FillNextRounds(state);
            TournamentEditions.FillNextRounds(state);
            return kept.Count == 0 ? Api.ApiReply.Error("results_kept") : Api.ApiReply.Of(new JObject());
        });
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
