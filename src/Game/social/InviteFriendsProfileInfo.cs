/// <summary>A friend from the social network who can be invited: his id there, his name and his picture's address, if any.</summary>
public sealed class InviteFriendsProfileInfo
{
    public string id = "";
    public string? name;
    public string? picture;
}
