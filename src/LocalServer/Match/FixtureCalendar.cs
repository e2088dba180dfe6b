using LocalServer.Api;
using LocalServer.Live;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Match;

/// <summary>
/// The career's fixtures on the world clock, as the hub, the next-match hub, the match info and the user
/// block of every reply tell them. Made inside a read of the world, after <see cref="Read{T}"/> has kept
/// the results of the live matches that ended.
/// </summary>
public sealed class FixtureCalendar
{
    private readonly WorldState _world;
    private readonly LiveMatchTable _live;
    private readonly TimeSpan _playedAfter;

    /// <summary>Settling passes at most: one per cup round, and one for the league.</summary>
    private const int MaxSettlePasses = NationalCup.FirstRound + 1;

    private FixtureCalendar(WorldState world, LiveMatchTable live, DateTimeOffset now)
    {
        _world = world;
        _live = live;
        Now = now;
        _playedAfter = FixtureMatches.PlayedAfterIn(SeasonCalendar.DayOf(world));
    }

    public DateTimeOffset Now { get; }

    /// <summary>The world the calendar was read from, for the rest of a reply made in the same read.</summary>
    public WorldState World => _world;

    public long OwnClubId => _world.OwnClubId;

    /// <summary>The own club's cash (0 before it exists) and the account's credits.</summary>
    public (long Cash, long Credits) Balances => (_world.OwnClub?.Cash ?? 0, _world.User.Credits);

    /// <summary>
    /// Reads the calendar once the ended live matches, and the own fixtures nobody played before their day
    /// went by, have kept their scores in the world file.
    /// </summary>
    public static T Read<T>(ServerContext server, Func<FixtureCalendar, T> read)
    {
        var now = Settle(server);
        return server.World.Read(world => read(new FixtureCalendar(world, server.LiveMatches, now)));
    }

    /// <summary>The calendar over a world already open for a change, at the clock's time.</summary>
    public static T Within<T>(ServerContext server, WorldState world, Func<FixtureCalendar, T> read) =>
        read(new FixtureCalendar(world, server.LiveMatches, server.Options.Clock()));

    /// <summary>
    /// Keeps the scores that are due, once each: the ended live matches as they were played, and every fixture of
    /// the world nobody played before its day went by, the computer clubs' among them, as generated, so tables and
    /// fixture lists agree with each replay. Answers the clock's time it settled at.
    /// </summary>
    public static DateTimeOffset Settle(ServerContext server)
    {
        var now = server.Options.Clock();
        if (!server.LiveMatches.HasEnded(now) && Overdue(server, now).Count == 0 && !SeasonDue(server, now))
        {
            // A settle under way may have taken ended matches out without keeping them yet: read after it.
            lock (server.Settling) return now;
        }
        // One call settles; the others wait for it and then find nothing left to keep.
        lock (server.Settling)
        {
            // Only started matches end, so each has its match.
            var due = server.LiveMatches.TakeEnded(now).Select(ended => (Fixture: ended.Fixture, Match: ended.Match!)).ToList();
            // After a long absence each season that went by is played out and changed in turn.
            do
            {
                var ended = due;
                var kept = new List<long>();
                // A change copies what it reaches, the squads among them: none is made while nothing is due.
                if (ended.Count > 0 || Overdue(server, now).Count > 0)
                {
                    server.World.Change(world =>
                    {
                        kept = KeepDue(server, world, now, ended);
                        return kept.Count == 0 ? ApiReply.Error("results_kept") : ApiReply.Of(new JObject());
                    });
                }
                // The ended live matches are told as they were played; a settled one is made again, whole, when it is opened.
                foreach (var (fixture, match) in ended.Where(d => kept.Contains(d.Fixture.MatchId)))
                    server.Matches.KeepPlayed(fixture.MatchId, FixtureMatches.LanguageOf(fixture, null), match);
                due = [];
            }
            while (!server.World.Change(world => SeasonChange.Apply(world, now) ? ApiReply.Of(new JObject()) : ApiReply.Error("season_running")).IsError);
        }
        return now;
    }

    /// <summary>
    /// Keeps the ended live matches and every fixture whose time went by, in the change that settles them: kept cup
    /// results make the next round, which after a long absence is itself already due. Answers the match ids kept.
    /// </summary>
    private static List<long> KeepDue(ServerContext server, WorldState world, DateTimeOffset now, List<(FixtureMatch Fixture, JObject Match)> ended)
    {
        var kept = new List<long>();
        IReadOnlyList<(long MatchId, JObject Match)> due = [.. ended.Select(d => (d.Fixture.MatchId, d.Match))];
        for (var pass = 0; pass < MaxSettlePasses; pass++)
        {
            var overdue = OverdueIn(server, world, now);
            // Each match is made from its own seed and sides alone, so they are made side by side, untold.
            var settled = FixtureMatches.FindToSettle(world, overdue).AsParallel().AsOrdered()
                .Select(fixture => (fixture.MatchId, FixtureMatches.Generate(fixture, language: null, server.Addresses.Live, told: false)));
            var keptNow = FixtureMatches.KeepResults(world, [.. due, .. settled]);
            if (keptNow.Count == 0) break;
            kept.AddRange(keptNow);
            due = [];
        }
        return kept;
    }

    private static bool SeasonDue(ServerContext server, DateTimeOffset now) => server.World.Read(world => SeasonChange.DueAt(world) <= now);

    /// <summary>The own league's season is played and the next not made yet: the pages show the season change.</summary>
    public bool SeasonChanging => OwnLeagueFixtures.Any() && NextOwnLeague is null;

    /// <summary>
    /// The world's fixtures without a score whose time to be played has gone by, of clubs the world holds: one of a
    /// club it does not hold cannot be played, and must not make every read settle again.
    /// </summary>
    private static List<long> Overdue(ServerContext server, DateTimeOffset now) => server.World.Read(world => OverdueIn(server, world, now));

    private static List<long> OverdueIn(ServerContext server, WorldState world, DateTimeOffset now)
    {
        var calendar = new FixtureCalendar(world, server.LiveMatches, now);
        var clubs = world.Clubs.Select(c => c.Id).ToHashSet();
        return world.Fixtures.Where(f => f.HomeScore < 0 && clubs.Contains(f.HomeClubId) && clubs.Contains(f.AwayClubId) && calendar.StateOf(f) == FixtureState.Played)
            .Select(f => f.MatchId).ToList();
    }

    /// <summary>The own club's fixtures in kick-off order; none before the club exists.</summary>
    public IEnumerable<FixtureRecord> OwnFixtures =>
        _world.OwnClubId == 0
            ? []
            : _world.Fixtures.Where(f => f.HomeClubId == _world.OwnClubId || f.AwayClubId == _world.OwnClubId).OrderBy(f => f.MatchTimeUnix);

    /// <summary>The first own fixture not yet played, or null at the end of the season.</summary>
    public FixtureRecord? NextOwn => OwnFixtures.FirstOrDefault(f => StateOf(f) != FixtureState.Played);

    /// <summary>The own club's league fixtures in kick-off order, without its other matches.</summary>
    public IEnumerable<FixtureRecord> OwnLeagueFixtures => OwnFixtures.Where(f => f.MatchType == DailyQuests.LeagueMatchType);

    /// <summary>The first own league fixture not yet played, or null once the league season is over.</summary>
    public FixtureRecord? NextOwnLeague => OwnLeagueFixtures.FirstOrDefault(f => StateOf(f) != FixtureState.Played);

    /// <summary>Every career fixture whose match is streaming now.</summary>
    public IEnumerable<FixtureRecord> LiveFixtures => _world.Fixtures.Where(f => StateOf(f) == FixtureState.Live);

    public FixtureRecord? ByMatchId(long matchId) => _world.Fixtures.FirstOrDefault(f => f.MatchId == matchId);

    public FixtureState StateOf(FixtureRecord fixture)
    {
        if (fixture.HomeScore >= 0) return FixtureState.Played;
        if (_live.IsLive(fixture.MatchId, Now)) return FixtureState.Live;
        var stage = FixtureMatches.StageOf(hasResult: false, KickOff(fixture), _playedAfter, () => IsForfeit(fixture), Now);
        return stage switch
        {
            FixtureStage.Upcoming => FixtureState.CountingDown,
            FixtureStage.KickedOff => FixtureState.Playable,
            _ => FixtureState.Played,
        };
    }

    /// <summary>When and whether the fixture can be played: "play_before" is -1 as no kick-off deadline is kept.</summary>
    public JObject PlayInfo(FixtureRecord fixture)
    {
        var state = StateOf(fixture);
        var nextHome = OwnFixtures.FirstOrDefault(f => f.HomeClubId == _world.OwnClubId && KickOff(f) > Now);
        return new JObject
        {
            // A live match can still be joined, so it is playable now too.
            ["play_now"] = state is FixtureState.Playable or FixtureState.Live,
            ["is_live"] = state == FixtureState.Live,
            ["play_in"] = state == FixtureState.CountingDown ? SecondsTo(KickOff(fixture)) : 0,
            ["play_before"] = -1,
            ["next_home_match"] = nextHome is null ? -1 : SecondsTo(KickOff(nextHome)),
            ["prep_status"] = fixture.Prepared,
        };
    }

    /// <summary>A fixture as the fixture lists read it; a score only once it is played.</summary>
    public JObject Fixture(FixtureRecord fixture)
    {
        var played = StateOf(fixture) == FixtureState.Played && fixture.HomeScore >= 0;
        var playInfo = PlayInfo(fixture);
        var json = new JObject
        {
            ["id"] = fixture.Id,
            ["match_id"] = fixture.MatchId,
            ["match_type"] = FixtureMatches.MatchTypeCode(fixture.MatchType),
            ["match_time"] = fixture.MatchTimeUnix,
            ["round"] = fixture.Round,
            ["home_team_id"] = fixture.HomeClubId,
            ["away_team_id"] = fixture.AwayClubId,
            ["home_score"] = fixture.HomeScore,
            ["away_score"] = fixture.AwayScore,
            ["show_score"] = played,
            ["is_live"] = playInfo["is_live"],
            ["play_info"] = playInfo,
        };
        if (Club(fixture.HomeClubId) is { } homeClub) json["home_team_info"] = WorldJson.Club(_world, homeClub, Ranking);
        if (Club(fixture.AwayClubId) is { } awayClub) json["away_team_info"] = WorldJson.Club(_world, awayClub, Ranking);
        return json;
    }

    /// <summary>The clubs' ranking for the fixtures this calendar tells: one reply tells the same squads throughout.</summary>
    public ClubRanking Ranking => _ranking ??= new ClubRanking(_world);

    private ClubRanking? _ranking;

    public ClubRecord? Club(long clubId) => _world.Clubs.FirstOrDefault(c => c.Id == clubId);

    public static DateTimeOffset KickOff(FixtureRecord fixture) => DateTimeOffset.FromUnixTimeSeconds(fixture.MatchTimeUnix);

    private bool IsForfeit(FixtureRecord fixture) => Short(fixture.HomeClubId) || Short(fixture.AwayClubId);

    /// <summary>Too few players to play.</summary>
    private bool Short(long clubId) => _world.Players.Count(p => p.ClubId == clubId) < MatchGenerator.PlayersToPlay;

    public long SecondsTo(DateTimeOffset time) => Math.Max(0, (long)Math.Ceiling((time - Now).TotalSeconds));
}
