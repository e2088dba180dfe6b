using Engine.Net;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Social;

/// <summary>
/// The social dialogs over the club page's fixtures: "club-search" (eight clubs found for "mar"), "club-search-empty"
/// (none found), "club-report" (the report form over another manager's club) and "picture-path" (the window's
/// prompt for a picture file, as the club logo upload opens it).
/// </summary>
public static class SocialScenes
{
    public const string Search = "club-search";
    public const string SearchEmpty = "club-search-empty";
    public const string Report = "club-report";
    public const string PicturePath = "picture-path";

    public const string SearchText = "mar";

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
