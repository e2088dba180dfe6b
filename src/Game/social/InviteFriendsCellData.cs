/// <summary>One row of the invite list: up to six friends.</summary>
public sealed class InviteFriendsCellData : ScrollerData
{
    public List<InviteFriendsProfileInfo> profiles = [];
}
