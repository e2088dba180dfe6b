using Engine.Net;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Social;

/// <summary>
/// The social dialogs over the club page's fixtures: "club-search" (eight clubs found for "mar"), "club-search-empty"
/// (none found), "club-report" (the report form over another manager's club) and "picture-path" (the window's
/// prompt for a picture file, as the club logo upload opens it), "invite-friends" (56 cached friends, the first 50
/// selected) and "invite-connect" (the connect offer without a social login); the franchise chooser over the
/// franchise fixture: "franchise-chooser" (the popular franchises), "franchise-country" (a country's franchises),
/// "franchise-confirm" (the free confirm), "franchise-priced" (a change for 150 credits) and "franchise-refused"
/// (a refused change), each step a second after the list arrives.
/// </summary>
public static class SocialScenes
{
    public const string Search = "club-search";
    public const string SearchEmpty = "club-search-empty";
    public const string Report = "club-report";
    public const string PicturePath = "picture-path";

    public const string Invite = "invite-friends";
    public const string InviteConnect = "invite-connect";

    public const string Chooser = "franchise-chooser";
    public const string ChooserCountry = "franchise-country";
    public const string ChooserConfirm = "franchise-confirm";
    public const string ChooserPriced = "franchise-priced";
    public const string ChooserRefused = "franchise-refused";

    public const string SearchText = "mar";

    /// <summary>The country the chooser scenes pick, and the price of the priced change.</summary>
    public const string ChosenCountry = "de";
    public const int ChangePrice = 150;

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

    [SceneBuilder(Chooser)]
    public static void BuildChooser() => OpenChooser(null, _ => { });

    [SceneBuilder(ChooserCountry)]
    public static void BuildChooserCountry() => OpenChooser(null, PickCountry);

    [SceneBuilder(ChooserConfirm)]
    public static void BuildChooserConfirm() => OpenChooser(null, PickFranchise);

    [SceneBuilder(ChooserPriced)]
    public static void BuildChooserPriced() => OpenChooser(ChangePrice, PickFranchise);

    [SceneBuilder(ChooserRefused)]
    public static void BuildChooserRefused() => OpenChooser(null, chooser =>
    {
        PickFranchise(chooser);
        Engine.Tweening.Tweens.DelayedCall(0.5f, () => chooser.btnConfirm.ButtonClick?.Invoke());
    });

    private static void PickCountry(FranchiseFan_ModalContent chooser)
    {
        var countries = chooser.teamSelecetScrollerController;
        countries.SwitchCountry(ChosenCountry);
        countries.DisablePopClubs();
    }

    private static void PickFranchise(FranchiseFan_ModalContent chooser)
    {
        PickCountry(chooser);
        chooser.SetFranchiseConfirm(DataManager.Instance.FranchisesByCountry[ChosenCountry][0]);
    }

    private static void OpenChooser(int? price, Action<FranchiseFan_ModalContent> then)
    {
        Clubs.ClubScenes.BuildOwn();
        var list = ShowcaseFixtures.Reply("franchises");
        if (price is { } credits) list["data"]!["set_franchise_price"] = credits;
        ((FakeHttpTransport)APICallManager.Transport!)
            .ReplyJson(FranchiseFan_ModalContent.FranchisesPath, list.ToString())
            .ReplyJson(FranchiseFan_ModalContent.SetFranchisePath, new JObject { ["error"] = "unknown_franchise" }.ToString());
        Dialogs.PopFranchiseFanModal(_ => { });
        var chooser = Modal.Instance.CurrentContent!.GetComponent<FranchiseFan_ModalContent>()!;
        Engine.Tweening.Tweens.DelayedCall(1f, () => then(chooser));
    }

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
