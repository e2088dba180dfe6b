using LocalServer.Api;
using LocalServer.Live;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The matches of the career's fixtures, made up by the match generator and told by the world clock: a
/// played fixture is a whole match to replay; one whose kick-off has passed is played live, one at a time;
/// a later one waits. The match info names both clubs as the connect reply does. The reply switch for a downed live-match server adds its error to both replies; the
/// one for live clips has live matches shown in clips.
/// </summary>
public static class MatchRoutes
{
    public const string AnotherMatchLive = "another_match_live";

    public static void Map(ApiRouter api)
    {
        api.Session("match/get-match-info", MatchInfo);
        api.Session("match/play-match-live", PlayMatchLive);
        api.Session("match/set-match-prepped", SetMatchPrepped);
        api.Session("match/run-live-orders", RunLiveOrders);
    }

    /// <summary>
    /// The own club's live orders: a booster ("boost_…", alone) or line-up and tactics orders ("sub", "pos", "att",
    /// "foc", "men"), joining the next minute while the match is live; a refusal changes nothing.
    /// </summary>
    private static ApiReply RunLiveOrders(ApiCall call)
    {
        var matchId = call.Long("match_id");
        call.Long("min");
        var clubId = call.World.Read(world => world.OwnClub?.Id ?? 0);
        var now = call.Server.Options.Clock();
        var first = call.OptionalText(OrderKey(0, "command"), "");
        if (first.StartsWith("boost_", StringComparison.Ordinal))
        {
            var type = first switch
            {
                "boost_def" => "def",
                "boost_mid" => "mid",
                "boost_att" => "att",
                _ => throw new BadInputException("unknown_order", OrderKey(0, "command")),
            };
            return Success(clubId != 0 && call.Server.LiveMatches.TryBoost(matchId, clubId, type, now));
        }
        var orders = new List<LiveOrder>();
        for (var i = 0; call.OptionalText(OrderKey(i, "command"), "") is { Length: > 0 } command; i++)
        {
            // More orders than a request can hold are refused below; reading stops here.
            if (i > LiveOrder.MaxLineupOrders + 3) return Success(false);
            orders.Add(new LiveOrder(command, OptionalId(call, OrderKey(i, "par1")), OptionalId(call, OrderKey(i, "par2")), call.OptionalText(OrderKey(i, "par3"), "")));
        }
        return Success(clubId != 0 && call.Server.LiveMatches.TryOrders(matchId, clubId, orders, now));
    }

    private static string OrderKey(int index, string part) => "orders[" + index.ToString(System.Globalization.CultureInfo.InvariantCulture) + "][" + part + "]";

    private static long OptionalId(ApiCall call, string name) => call.Field(name) is { Length: > 0 } ? call.Long(name) : 0;

    private static ApiReply Success(bool accepted) => ApiReply.Data(new JObject { ["success"] = accepted });

    private static ApiReply MatchInfo(ApiCall call)
    {
        if (Fixture(call) is not { } fixture) return ApiReply.Error("match_not_found", "match_id");
        var now = call.Server.Options.Clock();
        var data = new JObject
        {
            ["settings"] = new JObject { ["live_clips_on"] = call.Server.Switches.IsOn(ReplySwitches.LiveClipsOn) },
            ["match_type"] = fixture.MatchType,
            ["home_team"] = ClubOf(call, fixture.Home),
            ["away_team"] = ClubOf(call, fixture.Away),
        };
        switch (StageOf(call, fixture, now))
        {
            case FixtureStage.Played:
                AddPlayed(data, call.Server.Matches.Told(Generate(call, fixture)), fixture.Round);
                break;
            default:
                var error = FixtureCalendar.Read(call.Server, calendar =>
                {
                    if (calendar.ByMatchId(fixture.MatchId) is not { } record) return null;
                    data.Merge(calendar.PlayInfo(record));
                    return PreMatchInfo.Add(calendar, record, data);
                });
                var reply = Answer(call, data);
                if (error is not null) reply.Body["error"] = error;
                return reply;
        }
        return Answer(call, data);
    }

    /// <summary>Marks an own fixture not yet played as prepared.</summary>
    private static ApiReply SetMatchPrepped(ApiCall call)
    {
        var matchId = call.Long("match_id");
        var open = FixtureCalendar.Read(call.Server, calendar =>
            calendar.OwnFixtures.FirstOrDefault(f => f.MatchId == matchId) is { } own && calendar.StateOf(own) != FixtureState.Played);
        if (!open) return ApiReply.Error("match_not_found", "match_id");
        return call.World.Change(world =>
        {
            if (world.Fixtures.FirstOrDefault(f => f.MatchId == matchId && f.HomeScore < 0) is not { } fixture) return ApiReply.Error("match_not_found", "match_id");
            fixture.Prepared = true;
            return ApiReply.Data(new JObject { ["success"] = true });
        });
    }

    /// <summary>
    /// Starts the live match of a fixture past its kick-off, unless another one is live; a later fixture
    /// only shows its clubs, and a played one comes whole with its post-match summary.
    /// </summary>
    private static ApiReply PlayMatchLive(ApiCall call)
    {
        if (Fixture(call) is not { } fixture) return ApiReply.Error("match_not_found", "match_id");
        var now = call.Server.Options.Clock();
        var match = Generate(call, fixture);
        var stage = StageOf(call, fixture, now);
        var data = new JObject
        {
            ["is_live"] = stage == FixtureStage.KickedOff,
            ["can_skip"] = true,
            ["block_skip_on_action"] = true,
        };
        if (stage == FixtureStage.Played)
        {
            var told = call.Server.Matches.Told(match);
            data["match"] = told.Match;
            data["postmatch"] = told.PostMatch;
            return Answer(call, data);
        }
        data["match"] = MatchGenerator.AtKickOff(match);
        data["match"]!["settings"]!["live_clips_on"] = call.Server.Switches.IsOn(ReplySwitches.LiveClipsOn);
        if (stage == FixtureStage.KickedOff && !call.Server.Switches.IsOn(ReplySwitches.LiveMatchServerDown))
        {
            var pace = TimeSpan.FromSeconds(Math.Max(0, call.Server.Options.LiveMinuteSeconds));
            var other = call.Server.LiveMatches.TryStart(fixture, new LiveMatchFeed(call.Server), match, pace, now, call.Server.Options.LiveTime);
            if (other != 0) return ApiReply.Error(AnotherMatchLive);
        }
        return Answer(call, data);
    }

    /// <summary>A match being played live is still kicked off, though a short game day's two hours may end before it does.</summary>
    private static FixtureStage StageOf(ApiCall call, FixtureMatch fixture, DateTimeOffset now) =>
        call.Server.LiveMatches.IsLive(fixture.MatchId, now) ? FixtureStage.KickedOff : FixtureMatches.StageOf(fixture, now);

    /// <summary>The fixture asked for, after the scores that are due have been kept.</summary>
    private static FixtureMatch? Fixture(ApiCall call)
    {
        var matchId = call.Long("match_id");
        FixtureCalendar.Settle(call.Server);
        return call.Server.Matches.Find(call.World, matchId);
    }

    /// <summary>A played match as the match info tells it: the whole match, its post-match figures, skippable.</summary>
    public static void AddPlayed(JObject data, ToldMatch match, int round)
    {
        data["tournament_info"] = new JObject { ["match_day"] = round };
        data["match"] = match.Match;
        data["postmatch"] = match.PostMatch;
        data["is_live"] = false;
        data["can_skip"] = true;
        data["block_skip_on_action"] = false;
    }

    /// <summary>A side of the fixture as the connect reply tells a club, without its squad.</summary>
    private static JRaw ClubOf(ApiCall call, JObject side) => call.Server.Matches.Club(call.World, (long)side["id"]!);

    private static JObject Generate(ApiCall call, FixtureMatch fixture) =>
        call.Server.Matches.Match(call.World, fixture, language: null, call.Server.Addresses.Live);

    private static ApiReply Answer(ApiCall call, JObject data)
    {
        var body = new JObject { ["data"] = data };
        if (call.Server.Switches.IsOn(ReplySwitches.LiveMatchServerDown)) body["error"] = ReplySwitches.LiveMatchServerDown;
        return ApiReply.Of(body);
    }
}
