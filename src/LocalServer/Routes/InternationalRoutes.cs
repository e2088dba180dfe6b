using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The tournaments beyond the leagues, answered from the career's editions; a world from before an edition
/// answers it not drawn and the club not in the cup.
/// </summary>
public static class InternationalRoutes
{
    public const string ChampionsLeaguePath = "tournament/get-international-cup";
    public const string BeyondLeaguePath = "tournament/get-beyond-league";
    public const string CurrentTournamentsPath = "tournament/get-current-tournaments";

    /// <summary>The codes "tournament" may ask for; anything else asks for the Pro League.</summary>
    private static readonly string[] Asked = [EditionFormat.Masters.Code, EditionFormat.Pro.Code, EditionFormat.Conference.Code];

    /// <summary>What the international menu lists beside the world tour, which always runs.</summary>
    private static readonly string[] Listed = [EditionFormat.ChampionsLeague.Code, EditionFormat.Pro.Code, EditionFormat.Conference.Code];

    public static void Map(ApiRouter api)
    {
        api.Session(ChampionsLeaguePath, call => Answer(call, EditionFormat.ChampionsLeague.Code));
        api.Session(BeyondLeaguePath, call => Answer(call, call.Field("tournament") is { } code && Asked.Contains(code) ? code : EditionFormat.Pro.Code));
        api.Session(CurrentTournamentsPath, call => ApiReply.Of(new JObject
        {
            ["data"] = call.World.Read(world => new JArray(Listed.Where(code => TournamentEditions.Of(world, code) is not null).Prepend("wt"))),
        }));
    }

    /// <summary>
    /// The tournament asked for; to a club drawn into another of the tournaments beyond the leagues, that one, with
    /// last season's groups of the one asked for when it was played. While the season changes, only that.
    /// </summary>
    private static ApiReply Answer(ApiCall call, string code) => FixtureCalendar.Read(call.Server, calendar =>
    {
        if (calendar.SeasonChanging) return ApiReply.Data(new JObject { ["season_update"] = true, ["tourny"] = code, ["cup_drawn"] = false, ["in_cup"] = false });
        var world = calendar.World;
        var own = code == EditionFormat.ChampionsLeague.Code ? null : TournamentEditions.All(world).FirstOrDefault(e =>
            e.Code != code && e.Code != EditionFormat.ChampionsLeague.Code && e.Groups.Any(g => g.Contains(world.OwnClubId)));
        if (own is null)
            return ApiReply.Data(TournamentEditions.Of(world, code) is { } edition ? EditionReplies.Reply(calendar, edition) : NoEdition(code));
        var data = EditionReplies.Reply(calendar, own);
        if (world.PastSeasons?.LastOrDefault() is { } last && last.Editions.FirstOrDefault(e => e.Code == code) is { } previous)
            data["previous_tourny"] = new JObject { ["tourny"] = code, ["all_groups_standings"] = EditionReplies.Groups(calendar, previous, last.Fixtures) };
        return ApiReply.Data(data);
    });

    private static JObject NoEdition(string code) => new() { ["tourny"] = code, ["cup_drawn"] = false, ["in_cup"] = false };
}
