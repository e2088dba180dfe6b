using LocalServer.Api;
using LocalServer.Match;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The tournaments beyond the leagues. The champions league answers from the career's edition; a world from
/// before it, and the international tournaments, which a career holds no edition of, answer not drawn and the club
/// not in the cup.
/// </summary>
public static class InternationalRoutes
{
    public const string ChampionsLeaguePath = "tournament/get-international-cup";
    public const string BeyondLeaguePath = "tournament/get-beyond-league";
    public const string CurrentTournamentsPath = "tournament/get-current-tournaments";

    /// <summary>The codes "tournament" may ask for; anything else asks for the Pro League.</summary>
    private static readonly string[] Asked = ["masters", "pro", "conf"];

    public static void Map(ApiRouter api)
    {
        api.Session(ChampionsLeaguePath, call => FixtureCalendar.Read(call.Server, calendar =>
            ApiReply.Data(calendar.World.ChampionsLeague is { } edition ? ChampionsLeagueRoutes.Reply(calendar, edition) : NoEdition())));
        api.Session(BeyondLeaguePath, call =>
        {
            var data = NoEdition();
            data["tourny"] = call.Field("tournament") is { } code && Asked.Contains(code) ? code : "pro";
            return ApiReply.Data(data);
        });
        // The world tour always runs; the champions league when the career holds its edition.
        api.Session(CurrentTournamentsPath, call => ApiReply.Of(new JObject
        {
            ["data"] = call.World.Read(world => world.ChampionsLeague is null ? new JArray("wt") : new JArray("wt", "cl")),
        }));
    }

    private static JObject NoEdition() => new() { ["cup_drawn"] = false, ["in_cup"] = false };
}
