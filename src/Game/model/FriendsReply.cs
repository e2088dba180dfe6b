using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// A page of "user/get-friends", read once where it arrives. An error, no "data" or a value that cannot be read make it empty; a friend
/// that cannot be read is left out; missing counts are 0.
/// </summary>
public sealed class FriendsReply
{
    public bool isEmpty = true;

    /// <summary>The page came but could not be read whole.</summary>
    public bool unreadable;

    /// <summary>How many friends the manager has in all, not only on this page.</summary>
    public int total;

    public Club? ownClub;

    public List<Club> friends = [];

    public int giftsCredits;

    public int giftValue;

    public static FriendsReply FromReply(JObject? reply)
    {
        var read = new FriendsReply();
        if (reply is null || reply.ContainsKey("error") || reply["data"] is not JObject data) return read;
        // A page that cannot be read whole is shown as no page rather than as a shorter list.
        read.unreadable = !RecordGuard.Fill(data, read, Fill);
        read.isEmpty = read.unreadable;
        return read;
    }

    private static void Fill(JToken d, FriendsReply read)
    {
        if (d.Present("total", out var v)) read.total = (int)v;
        if (d.Present("gifts_credits", out v)) read.giftsCredits = (int)v;
        if (d.Present("gift_value", out v)) read.giftValue = (int)v;
        if (d.Present("own_club", out v) && v is JObject)
        {
            var club = new Club();
            if (Club.ClubFromToken(v, club)) read.ownClub = club;
        }
        if (d.Present("friends", out v) && v is JArray friends)
            foreach (var element in friends.Where(JsonRead.HasContent))
            {
                var club = new Club();
                if (Club.ClubFromToken(element, club)) read.friends.Add(club);
            }
    }
}
