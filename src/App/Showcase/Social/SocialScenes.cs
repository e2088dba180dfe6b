using Engine.Net;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Social;

/// <summary>
/// The social dialogs over the club page's fixtures: "club-search" (eight clubs found for "mar"), "club-search-empty"
/// (none found), "club-report" (the report form over another manager's club) and "picture-path" (the window's
/// prompt for a picture file, as the club logo upload opens it), "invite-friends" (56 cached friends, the first 50
/// selected) and "invite-connect" (the connect offer without a social login).
/// </summary>
public static class SocialScenes
{
    public const string Search = "club-search";
    public const string SearchEmpty = "club-search-empty";
    public const string Report = "club-report";
    public const string PicturePath = "picture-path";

    public const string Invite = "invite-friends";
    public const string InviteConnect = "invite-connect";

    public const string SearchText = "mar";

    private static readonly string[] FriendNames = ["Anna Berg", "Chen Li", "Dora Costa", "王芳", "Emil Nowak", "李强", "Greta Silva", "张伟"];

    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    [SceneBuilder(Search)]
    public static void BuildSearch() => OpenSearch(new JArray(ShowcaseFixtures.Reply("club-ranks")["data"]!["clubs"]!.Take(8)));

    [SceneBuilder(SearchEmpty)]
    public static void BuildSearchEmpty() => OpenSearch([]);

    [SceneBuilder(Report)]
    public static void BuildReport()
    {
        Clubs.ClubScenes.BuildOther();
        Dialogs.PopReportModal(Clubs.ClubScenes.OtherClubId);
    }

    [SceneBuilder(PicturePath)]
    public static void BuildPicturePath()
    {
        Clubs.ClubScenes.BuildOwn();
        LogoHelper.Instance.UploadNewClubLogo();
    }

    [SceneBuilder(Invite)]
    public static void BuildInvite() => OpenInvite("showcase-social-token");

    [SceneBuilder(InviteConnect)]
    public static void BuildInviteConnect() => OpenInvite("");

    private static void OpenInvite(string socialToken)
    {
        Clubs.ClubScenes.BuildOwn();
        DataManager.Instance.FacebookToken = socialToken;
        DataManager.Instance.InvitableFriends = [.. Enumerable.Range(0, 56).Select(i => new Kelvo.InvitableFriend
        {
            id = "fb" + i,
            name = FriendNames[i % FriendNames.Length],
        })];
        Dialogs.PopInviteFriends();
    }

    private static void OpenSearch(JArray clubs)
    {
        Clubs.ClubScenes.BuildOwn();
        ((FakeHttpTransport)APICallManager.Transport!).ReplyJson(SearchClub_ModalContent.SearchPath,
            new JObject { ["data"] = new JObject { ["clubs"] = clubs } }.ToString());
        Dialogs.PopSearchClubModal();
        var search = Modal.Instance.CurrentContent!.GetComponent<SearchClub_ModalContent>()!;
        search.searchfield.Text = SearchText;
    }
}
