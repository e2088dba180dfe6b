using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>A social-network friend who does not play yet and can be invited.</summary>
public class InvitableFriend
{
    public string? url;
    public string? id;
    public string? name;

    public static InvitableFriend InvitableFromToken(JToken friendData)
    {
        var friend = new InvitableFriend();
        InvitableFriendFromToken(friendData, friend);
        return friend;
    }

    /// <summary>Ids and names are kept as text whatever their JSON kind; a value that cannot be read ends the fill there.</summary>
    public static void InvitableFriendFromToken(JToken friendData, InvitableFriend friend)
    {
        RecordGuard.Fill(friendData, friend, Fill);
    }

    private static void Fill(JToken d, InvitableFriend friend)
    {
        if (d.Present("id", out var v)) friend.id = v.ToString();
        if (d.Present("name", out v)) friend.name = v.ToString();
        if (d.Present("picture", out var picture) && picture.Present("data", out var data) && data.Present("url", out v))
            friend.url = (string?)v;
    }

    public static List<InvitableFriend> FriendsFromToken(JToken friends) =>
        ((JArray)friends).Where(JsonRead.HasContent).Select(InvitableFromToken).ToList();
}
