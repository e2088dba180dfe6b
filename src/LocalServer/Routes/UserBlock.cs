using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The "user" block the client's reply filter reads from every session reply: balances for the top bar,
/// the menu's badge flags, whether an offer waits in the shop, and the career's live matches for the side menu.
/// </summary>
public static class UserBlock
{
    /// <summary>The side menu's badge keys, in the order the client tests them.</summary>
    public static readonly IReadOnlyList<string> MenuKeys =
    [
        "next_match", "tactics", "youth_academy", "training", "personal_training", "training_camp", "sponsor",
        "personnel_levelup", "stadium", "club_achievement", "inbox", "friends", "fanmenu", "fansection", "fanleague",
        "squad", "cashinject", "shop3", "help", "transfer", "tournaments",
    ];

    /// <summary>Adds the block to a reply that has none of its own, unless the call ended its session.</summary>
    public static ApiReply AddTo(ApiCall call, ApiReply reply)
    {
        if (reply.IsPicture || reply.Body.ContainsKey("user") || !call.World.Read(world => call.World.Sessions.Use(world, call.Token))) return reply;
        reply.Body["user"] = FixtureCalendar.Read(call.Server, Of);
        return reply;
    }

    public static JObject Of(FixtureCalendar calendar)
    {
        var (cash, credits) = calendar.Balances;
        var menu = new JObject();
        var nextPlayable = calendar.NextOwn is { } next && calendar.StateOf(next) == FixtureState.Playable;
        foreach (var key in MenuKeys) menu[key] = key == "next_match" && nextPlayable ? 1 : 0;
        return new JObject
        {
            ["cash"] = cash,
            ["credits"] = credits,
            ["notifications"] = new JObject
            {
                ["menu"] = menu,
                // The shop's free gift stands for an offer waiting, which the side menu marks on the credits.
                ["offer"] = SpecialOffers.Available(calendar.World, SpecialOffers.Gift, calendar.Now),
                ["live_matches"] = new JArray(calendar.LiveFixtures.Select(f => LiveMatch(calendar, f))),
            },
        };
    }

    private static JObject LiveMatch(FixtureCalendar calendar, FixtureRecord fixture)
    {
        var (home, away) = (calendar.Club(fixture.HomeClubId), calendar.Club(fixture.AwayClubId));
        return new JObject
        {
            ["match_id"] = fixture.MatchId,
            ["shirts"] = new JObject
            {
                ["home"] = home is null ? null : WorldJson.Kit(home.Kit),
                ["away"] = away is null ? null : WorldJson.Kit(away.AwayKit),
            },
            ["names"] = new JObject
            {
                ["home"] = new JObject { ["name_short"] = home?.NameShort ?? "" },
                ["away"] = new JObject { ["name_short"] = away?.NameShort ?? "" },
            },
        };
    }
}
