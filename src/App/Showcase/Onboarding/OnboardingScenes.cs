using Engine.Net;
using Engine.Resources;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Onboarding;

/// <summary>
/// The first club's screens in the page frame, from the franchises fixture: "team-select" with its lists in,
/// "team-select-confirm" with the confirmation open for the first popular club and a name offered,
/// "landing-page" with the president's welcome, "login-effects", the login screen's animations, and the club
/// creation: "club-create" on its start screen, "-country", "-name", "-kit" and "-kit-editor" on those steps a
/// second and a half in, "club-create-confirm" with the confirmation open and a name offered,
/// "account-recovery" over the wizard, "double-account" with the two clubs of the double-clubs fixture, and
/// "server-select".
/// </summary>
public static class OnboardingScenes
{
    public const string TeamSelect = "team-select";
    public const string TeamSelectConfirm = "team-select-confirm";
    public const string LandingPage = "landing-page";
    public const string LoginEffects = "login-effects";
    public const string ClubCreate = "club-create";
    public const string ClubCreateConfirm = "club-create-confirm";
    public const string AccountRecovery = "account-recovery";
    public const string DoubleAccount = "double-account";
    public const string ServerSelect = "server-select";

    /// <summary>Seconds after the start the step scenes walk to their step, once the countries have come in.</summary>
    public const float StepAfter = 1.5f;

    public const string OfferedClubName = "Chengdu Falcons";

    /// <summary>Seconds after the start the confirm scene taps its club, once the lists have come in.</summary>
    public const float ConfirmAfter = 2.5f;

    public const string OfferedName = "Li Wei";

    [SceneBuilder(TeamSelect)]
    public static void BuildTeamSelect() => ShowTeamSelect();

    [SceneBuilder(TeamSelectConfirm)]
    public static void BuildTeamSelectConfirm()
    {
        var pages = ShowTeamSelect();
        Engine.Tweening.Tweens.DelayedCall(ConfirmAfter, () =>
        {
            if (pages.CurrentPageObject?.Owner.GetComponentInChildren<TeamSelect_Slide>() is { } slide
                && slide.teamSelecetScrollerController.ClubScrollerFiller.loadedClubs.FirstOrDefault() is { } club)
                slide.teamSelecetScrollerController.SelectClub(club);
        });
    }

    [SceneBuilder(ClubCreate)]
    public static void BuildClubCreate() => ShowClubCreate(null);

    [SceneBuilder(ClubCreate + "-country")]
    public static void BuildClubCreateCountry() => ShowClubCreate(slide => slide.ShowStep(1));

    [SceneBuilder(ClubCreate + "-name")]
    public static void BuildClubCreateName() => ShowClubCreate(slide => slide.ShowStep(2));

    [SceneBuilder(ClubCreate + "-kit")]
    public static void BuildClubCreateKit() => ShowClubCreate(slide => slide.ShowStep(3));

    [SceneBuilder(ClubCreate + "-kit-editor")]
    public static void BuildClubCreateKitEditor() => ShowClubCreate(slide =>
    {
        slide.ShowStep(3);
        slide.OpenKitEditor();
    });

    [SceneBuilder(ClubCreateConfirm)]
    public static void BuildClubCreateConfirm() => ShowClubCreate(slide =>
    {
        slide.ShowStep(3);
        slide.Next();
    });

    [SceneBuilder(AccountRecovery)]
    public static void BuildAccountRecovery() => ShowClubCreate(slide => slide.alreadyHaveTeamButton.ButtonClick!());

    [SceneBuilder(DoubleAccount)]
    public static void BuildDoubleAccount()
    {
        ShowcasePageFrame.Start();
        var clubs = ShowcaseFixtures.Reply("double-clubs")["data"]!["double_clubs"]!;
        ConfigManager.Instance!.modalConfig.PopSelectClub(clubs, SelectClub_ModalContent.ClubConflictLoginType.Facebook, "Facebook");
    }

    [SceneBuilder(ServerSelect)]
    public static void BuildServerSelect()
    {
        var pages = ShowcasePageFrame.Start();
        pages.ShowTopBar(false);
        pages.ShowPage(PageState.Page_Server_Select, new PageOptions(), false, 0);
    }

    [SceneBuilder(LandingPage)]
    public static void BuildLandingPage()
    {
        var pages = ShowcasePageFrame.Start();
        pages.ShowPage(PageState.Page_Landing_Page, new PageOptions(), true, 0);
    }

    [SceneBuilder(LoginEffects)]
    public static void BuildLoginEffects()
    {
        var pages = ShowcasePageFrame.Start();
        pages.ShowTopBar(false);
        Templates.Instantiate(Templates.Find(LoginScreenTemplate.Path)!, pages.panelScreen.Owner);
    }

    private static void ShowClubCreate(Action<CreateClub_Slide>? walk)
    {
        var pages = ShowcasePageFrame.Start();
        DataManager.Instance.User = new Kelvo.User { managerName = "" };
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(CreateClub_Slide.TeamCreatePath, new JObject
            {
                ["data"] = new JObject { ["countries"] = new JArray("cn", "en", "de", "es", "it"), ["club_name"] = OfferedClubName, ["country"] = "cn", ["city"] = "Chengdu" },
            }.ToString())
            .ReplyJson(CreateClub_Slide.RandomClubNamePath, new JObject { ["data"] = new JObject { ["club_name"] = "Munich Comets", ["city"] = "Munich" } }.ToString())
            .ReplyJson(ClubCreateConfirmSelection_ModalContent.RandomNamePath, new JObject { ["data"] = new JObject { ["name"] = OfferedName } }.ToString());
        pages.ShowPage(PageState.Page_ClubCreate, new PageOptions(), false, 0);
        if (walk is null) return;
        Engine.Tweening.Tweens.DelayedCall(StepAfter, () =>
        {
            if (pages.CurrentPageObject?.Owner.GetComponentInChildren<CreateClub_Slide>() is { } slide) walk(slide);
        });
    }

    private static PageManager ShowTeamSelect()
    {
        var pages = ShowcasePageFrame.Start();
        var store = DataManager.Instance;
        store.SetFranchises(ShowcaseFixtures.Reply("franchises")["data"]!);
        store.User = new Kelvo.User { managerName = "" };
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(TeamSelectConfirmSelection_ModalContent.RandomNamePath, new JObject { ["data"] = new JObject { ["name"] = OfferedName } }.ToString());
        pages.ShowPage(PageState.Page_Login_Select_Team, new PageOptions(), false, 0);
        return pages;
    }
}
