using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// Staff messages that point the way to parts of the game no menu leads to, each sent once when the career
/// first gets there: the ladder after the first league match played, the country-by-country world tour after
/// the first world tour is started, the older stadium list after the first stadium upgrade. Their page buttons
/// come first, as the inbox shows only a message's first two.
/// </summary>
public static class GuideMessages
{
    public const string Ladder = "ladder";
    public const string CountryTour = "country_tour";
    public const string StadiumList = "stadium_list";

    /// <summary>Each guide: its key, the staff member and text term number it is sent with, its pages and when it is due.</summary>
    private static readonly (string Key, int Personnel, int MessageType, string[] Pages, Func<WorldState, bool> Due)[] Guides =
    [
        (Ladder, 1, 10, ["Page_Ladder_Match", "Page_Ladder_Ranks"], LeagueMatchPlayed),
        (CountryTour, 2, 11, ["Page_World_Tour"], world => world.WorldTour is { Started: true }),
        (StadiumList, 3, 12, ["Page_Club_Own_Stadium"], StadiumUpgraded),
    ];

    /// <summary>Adds, at <paramref name="nowUnix"/>, each guide that is due and was not sent before.</summary>
    public static void Deliver(WorldState world, long nowUnix)
    {
        foreach (var (key, personnel, type, pages, due) in Guides)
        {
            if (world.InboxMessages.Any(m => m.Guide == key) || !due(world)) continue;
            var buttons = pages.Select(page => new JObject { ["type"] = "page", ["page"] = page, ["slide"] = "", ["label"] = "", ["params"] = new JObject() });
            world.InboxMessages.Add(new InboxMessageRecord
            {
                Id = world.InboxMessages.Select(m => m.Id).DefaultIfEmpty(0).Max() + 1,
                TimeUnix = nowUnix,
                Guide = key,
                Body = new JObject
                {
                    ["personnel_type"] = personnel, ["message_type"] = type, ["replace"] = new JObject(), ["buttons"] = new JArray(buttons),
                },
            });
        }
    }

    private static bool LeagueMatchPlayed(WorldState world) => world.Fixtures.Any(f =>
        f.MatchType == "league" && f.HomeScore >= 0 && (f.HomeClubId == world.OwnClubId || f.AwayClubId == world.OwnClubId));

    private static bool StadiumUpgraded(WorldState world) =>
        world.OwnClub?.StadiumRecord is { } stadium && (stadium.UpgradingFacility >= 0 || stadium.PrevFacility.Length > 0);
}
