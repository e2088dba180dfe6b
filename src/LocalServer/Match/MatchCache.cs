using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Match;

/// <summary>
/// The fixtures and generated matches the replies are made from. A fixture copied out of the world and the
/// match of a fixture not yet played stay good while the world is unchanged; a played match is the one whose
/// result was kept, so it is made once and told the same however the world changes later. Languages are
/// resolved before they become keys, so only known ones are kept. Callers only read what it hands out.
/// </summary>
public sealed class MatchCache
{
    /// <summary>Played matches kept at most; past it the oldest are made again when asked for.</summary>
    public const int MaxPlayed = 1024;

    private readonly ConcurrentDictionary<long, (long Version, FixtureMatch Fixture)> _fixtures = new();
    private readonly ConcurrentDictionary<(long MatchId, string Language), (long Version, JObject Match)> _unplayed = new();
    private readonly ConcurrentDictionary<(long MatchId, string Language), JObject> _played = new();
    private readonly ConcurrentQueue<(long MatchId, string Language)> _playedOrder = new();
    private readonly ConditionalWeakTable<JObject, ToldMatch> _told = new();
    private readonly ConcurrentDictionary<long, (long Version, JRaw Club)> _clubs = new();
    private long _generated;

    /// <summary>How many matches were generated since the server started.</summary>
    public long Generated => Interlocked.Read(ref _generated);

    /// <summary>The fixture of that match id as the world holds it now, or null.</summary>
    public FixtureMatch? Find(WorldStore world, long matchId)
    {
        var version = world.Version;
        if (_fixtures.TryGetValue(matchId, out var kept) && kept.Version == version) return kept.Fixture;
        var fixture = FixtureMatches.Find(world, matchId);
        // Only the world's own fixtures are kept, so asking for made-up ids holds no memory; one found under a
        // version that has moved on since is not kept either, and the next call finds it again.
        if (fixture is not null && world.Version == version) _fixtures[matchId] = (version, fixture);
        return fixture;
    }

    /// <param name="language">Commentary language; an unknown or missing one is the manager's.</param>
    public JObject Match(WorldStore world, FixtureMatch fixture, string? language, string liveUrl)
    {
        var key = (fixture.MatchId, FixtureMatches.LanguageOf(fixture, language));
        if (fixture.HasResult)
        {
            if (_played.TryGetValue(key, out var played)) return played;
            var made = Generate(fixture, key.Item2, liveUrl);
            KeepPlayed(key, made);
            return made;
        }
        var version = world.Version;
        if (_unplayed.TryGetValue(key, out var kept) && kept.Version == version) return kept.Match;
        var match = Generate(fixture, key.Item2, liveUrl);
        _unplayed[key] = (version, match);
        return match;
    }

    /// <summary>A match handed out here and its post-match summary as reply text, written once per match.</summary>
    public ToldMatch Told(JObject match) =>
        _told.GetValue(match, m => new ToldMatch(new JRaw(m.ToString(Newtonsoft.Json.Formatting.None)),
            new JRaw(MatchGenerator.PostMatch(m).ToString(Newtonsoft.Json.Formatting.None))));

    /// <summary>A club of a fixture as the connect reply tells it, without its squad, as reply text; the id alone for an unknown club.</summary>
    public JRaw Club(WorldStore world, long clubId)
    {
        var version = world.Version;
        if (_clubs.TryGetValue(clubId, out var kept) && kept.Version == version) return kept.Club;
        var club = new JRaw(world.Read(state => state.Clubs.FirstOrDefault(c => c.Id == clubId) is { } found
            ? WorldJson.Club(state, found)
            : new JObject { ["id"] = clubId }).ToString(Newtonsoft.Json.Formatting.None));
        if (world.Version == version) _clubs[clubId] = (version, club);
        return club;
    }

    /// <summary>The match whose result the world now keeps is the one told from now on.</summary>
    public void KeepPlayed(long matchId, string language, JObject match)
    {
        _unplayed.TryRemove((matchId, language), out _);
        KeepPlayed((matchId, language), match);
    }

    private void KeepPlayed((long MatchId, string Language) key, JObject match)
    {
        if (_played.TryAdd(key, match)) _playedOrder.Enqueue(key);
        else _played[key] = match;
        while (_played.Count > MaxPlayed && _playedOrder.TryDequeue(out var oldest)) _played.TryRemove(oldest, out _);
    }

    private JObject Generate(FixtureMatch fixture, string language, string liveUrl)
    {
        Interlocked.Increment(ref _generated);
        return FixtureMatches.Generate(fixture, language, liveUrl);
    }
}
