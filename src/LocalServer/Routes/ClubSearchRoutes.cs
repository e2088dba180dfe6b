/*
 * Serves two session calls over the same set of clubs, the world's own list and that of the other
 * managers. Search matches and ranks inside a world read and changes nothing; Report checks its
 * text before it opens a world change, then stores the message with the server's time.
 */
using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>Finding clubs by id, club or manager name, and reporting a club, which only keeps the report.</summary>
public static class ClubSearchRoutes
{
    public const string SearchPath = "club/search";
    public const string ReportPath = "club/report-club";
    public const int MaxResults = 20;
    public const int MaxQueryLength = 100;
    public const int MaxReportLength = 100;

    public static void Map(ApiRouter api)
    {
        api.Session(SearchPath, Search);
        api.Session(ReportPath, Report);
    }

    /// <summary>Digits find the club of that id; any other text the clubs whose medium or manager name holds it, best world rank first.</summary>
    private static ApiReply Search(ApiCall call)
    {
        var query = call.Text("q", MaxQueryLength);
        return call.World.Read(world =>
        {
            var clubs = world.Clubs.Concat(world.OtherManagers);
            // A query of digits alone is never compared with names. TryParse returns false on a
            // number too big for long, such as twenty nines, so that query finds nothing instead
            // of failing.
            var found = query.All(char.IsAsciiDigit)
                ? clubs.Where(c => long.TryParse(query, out var id) && c.Id == id)
                : clubs.Where(c => Holds(c.NameMedium, query) || Holds(c.ManagerName, query));
            var ranking = new ClubRanking(world);
            // Each match becomes JSON before the sort, which reads the world rank from it; equal
            // ranks go by id. The cut to MaxResults comes last, so it keeps the best ranks.
            var ranked = found.Select(c => WorldJson.Club(world, c, ranking))
                .OrderBy(json => (int)json["ranks"]!["world"]!).ThenBy(json => (long)json["id"]!).Take(MaxResults);
            return ApiReply.Data(new JObject { ["clubs"] = new JArray(ranked) });
        });
    }

    private static bool Holds(string name, string query) => name.Contains(query, StringComparison.OrdinalIgnoreCase);

    private static ApiReply Report(ApiCall call)
    {
        var clubId = call.Long("club_id");
        var message = call.Field("message") ?? "";
        if (string.IsNullOrWhiteSpace(message)) throw new BadInputException("missing_field", "message");
        // The length is that of the message as sent, outer spaces included.
        if (message.Length > MaxReportLength) throw new BadInputException("field_too_long", "message");
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        return call.World.Change(world =>
        {
            if (!world.Clubs.Concat(world.OtherManagers).Any(c => c.Id == clubId)) return ApiReply.Error("unknown_club", "club_id");
            KeptTexts.Add(world.ClubReports, new ClubReportRecord { ClubId = clubId, Message = message, ReportedUnix = now }, r => r.Message);
            return ApiReply.Data(new JObject());
        });
    }
}
