using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// A page of a club ranking ("club/get-clubs-ranks" under "clubs", "user/get-manager-reputation" under
/// "managers"), read once where it arrives. An error, no or an empty "data", or "season_update" make it empty;
/// a club that cannot be read is left out; without "countries" the filter offers the world only.
/// </summary>
public sealed class ClubRanksReply
{
    public bool isEmpty = true;

    /// <summary>The clubs in the server's order, as many as arrived (one more than a page tells there are more).</summary>
    public List<Club> clubs = [];

    public Club? own;

    public List<string> countries = [];

    public static ClubRanksReply FromReply(JObject? reply, string listKey)
    {
        var read = new ClubRanksReply();
        if (reply is null || reply.ContainsKey("error") || reply["data"] is not JObject { HasValues: true } data || data.ContainsKey("season_update"))
            return read;
        read.isEmpty = false;
        if (data.Present(listKey, out var list) && list is JArray clubs)
            foreach (var element in clubs.Where(JsonRead.HasContent))
            {
                var club = new Club();
                if (Club.ClubFromToken(element, club)) read.clubs.Add(club);
            }
        if (data.Present("own", out var own) && own is JObject)
        {
            var club = new Club();
            if (Club.ClubFromToken(own, club)) read.own = club;
        }
        if (data.Present("countries", out var countries) && countries is JArray codes)
            read.countries = codes.Where(c => c.Type == JTokenType.String).Select(c => ((string)c!).ToLowerInvariant()).ToList();
        return read;
    }
}
