using Engine.UI;
using Kelvo;

/// <summary>
/// The five bonuses that friends from the social network who play the game unlock, one more for each such
/// friend, with the first five of them pictured; the bonuses themselves take effect on the server.
/// </summary>
public sealed class Friends_Bonuses_Slide : Slide
{
    public const int Bonuses = 5;

    public MainButton inviteFriendsBtn = null!;
    public Label inviteFriendsText = null!;
    public FacebookPicture[] pictures = [];
    public FriendBonus[] bonuses = [];

    /// <summary>Each box's term and the amount put into it; the third names its bonus without one.</summary>
    private static readonly (string Term, string? Amount)[] Texts =
    [
        ("Users/FriendsCenter/Bonus1txt", "+2"),
        ("Users/FriendsCenter/Bonus2txt", "+3"),
        ("Clubs/Stadiums/home_advantage", null),
        ("Staff/StaffBooster/Lower transfer prices first", "-1"),
        ("Staff/StaffBooster/Higher youth potentials first", "0.5"),
    ];

    public override string GetSlideName() => LocalizeHelper.Get("Users/FriendsCenter/Bonuses");

    public void OnData(List<Club> friends)
    {
        inviteFriendsBtn.ButtonClick = () => ConfigManager.Instance!.modalConfig.PopInviteFriends();
        inviteFriendsText.Text = LocalizeHelper.Get("Users/FriendsCenter/For each Facebook friend you have who plays the game another bonus will unlock");
        var social = friends.Where(f => f.is_facebook_friend).ToList();
        // A slot without a friend stays an empty circle, asking for one.
        for (var i = 0; i < pictures.Length && i < social.Count; i++) pictures[i].SetFacebookPicture(social[i].facebook_id ?? "", null);
        for (var i = 0; i < bonuses.Length && i < Texts.Length; i++)
        {
            var (term, amount) = Texts[i];
            var text = LocalizeHelper.Get(term);
            bonuses[i].SetBonus(amount is null ? text : text.Replace("[amount]", amount), i + 1, social.Count);
        }
    }
}
