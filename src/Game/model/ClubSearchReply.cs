using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The clubs a "club/search" found, read once where the reply arrives. Without "data"."clubs" (an error or a
/// reply of another shape) there is no list, so the results on screen stay; a club that cannot be read is left out.
/// </summary>
public sealed class ClubSearchReply
{
    public List<Club>? clubs;

    public static ClubSearchReply FromReply(JObject? reply)
    {
        var read = new ClubSearchReply();
        if (reply?["data"] is not JObject data || !data.Present("clubs", out var list) || list is not JArray found) return read;
        read.clubs = [];
        foreach (var element in found.Where(JsonRead.HasContent))
        {
            var club = new Club();
            if (Club.ClubFromToken(element, club)) read.clubs.Add(club);
        }
        return read;
    }
}
