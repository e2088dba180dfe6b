using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The reply of "club/get-club", read once where it arrives: the club with the parts the club screens need,
/// the user's friendship with its manager and the user's cash. A club that could not be read whole, or lacks
/// its ranks, strength or level, is no club: the screen shows its notice.
/// </summary>
public sealed class ClubPageReply
{
    public Club? club;

    /// <summary>"friend_info" came: the two managers are friends.</summary>
    public bool isFriend;

    public int isFacebookFriend;

    public bool hasSponsorExpiry;

    public long userCash;

    public bool HasClub => club is not null;

    public static ClubPageReply FromReply(JObject? reply)
    {
        var read = new ClubPageReply();
        if (reply is null || reply.ContainsKey("error") || reply["data"] is not JObject data) return read;
        var club = new Club();
        if (!Club.ClubFromToken(data, club) || club.ranks is null || club.strenght is null
            || data["manager_level"] is not JObject level || level["current"] is not JObject || level["next"] is not JObject)
            return read;
        if (!RecordGuard.Fill(reply, read, static (r, c) => c.FillTies((JObject)r["data"]!, r["user"]))) return read;
        read.club = club;
        return read;
    }

    private void FillTies(JObject data, JToken? user)
    {
        hasSponsorExpiry = data.Present("sponsor_expiry", out _);
        if (data.Present("friend_info", out var v))
        {
            isFriend = true;
            if (v.Present("is_facebook_friend", out var facebook)) isFacebookFriend = facebook.Whole32();
        }
        if (user is JObject && user.Present("cash", out v)) userCash = v.Whole();
    }
}
