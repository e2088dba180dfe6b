using Engine.Net;
using Engine.Resources;
using Engine.Scene;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Onboarding;

/// <summary>
/// The first club's screens in the page frame, from the franchises fixture: "team-select" with its lists in,
/// "team-select-confirm" with the confirmation open for the first popular club and a name offered,
/// "landing-page" with the president's welcome, and "login-effects", the login screen's animations.
/// </summary>
public static class OnboardingScenes
{
    public const string TeamSelect = "team-select";
    public const string TeamSelectConfirm = "team-select-confirm";
    public const string LandingPage = "landing-page";
    public const string LoginEffects = "login-effects";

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
