using static ScreenSteps;

/// <summary>
/// The screens whose looks the lint cannot read (pictures, 3D, layout a player judges by eye) in a real window, in
/// Chinese and in English, on a career after its first match: every tab of the shop, the friends center, the club's
/// players, the international menu, the world tour's first visit, the youth academy, the landing page and the
/// stadium after a camera turn. The pictures land in "renders-screens" to be looked at, and can be taken again.
/// </summary>
public sealed class ScreenLintRenderTests
{
    private static readonly SectionType[] ShopTabs =
        [SectionType.CREDITS, SectionType.CASH, SectionType.BUNDLES, SectionType.SPECIAL, SectionType.LOYALTY, SectionType.PLAYERS];

    private static readonly string[] Languages = ["zh-CN", "en"];

    [DisplayFact]
    public async Task TheScreensOfAPlayedCareerAreTakenInBothLanguages()
    {
        WindowHand? window = null;
        await using var road = await RoadPlayer.StartAsync((http, domain) =>
            window = new WindowHand(http, domain, Path.Combine(AppContext.BaseDirectory, "renders-screens")));
        Road.SignIn(road);
        ClubCreateRoad.DesignTheFirstClub(road);
        Road.TakeTheTacticsLesson(road);
        TeamSelectRoad.GoHome(road);
        GiftsRoad.AnswerTheRetentionMessage(road);
        Road.PlayTheFirstMatchFromHome(road);

        foreach (var language in Languages)
            road.Step($"the screens in {language}", () =>
            {
                LocalizeHelper.ChooseLanguage(language);
                foreach (var tab in ShopTabs)
                {
                    Show(road, PageState.Page_ManagerHub);
                    ConfigManager.Instance!.modalConfig.PopShop(tab);
                    Settle(road);
                    road.Picture($"{language}-shop-{tab.ToString().ToLowerInvariant()}");
                }
                CloseDialogs(road);
                Take(road, language, "friends-center", PageState.Page_Friends_Center);
                Show(road, PageState.Page_Club);
                GoToSlide<ClubPlayers_Slide>(road);
                road.Picture($"{language}-club-players");
                Take(road, language, "international-menu", PageState.Page_International_Tournaments);
                Take(road, language, "world-tour-first-visit", PageState.Page_New_World_Tour, new PageOptions().Add(WorldTourNew_Page.OPTS_FIRST_WORLD_TOUR, true));
                Take(road, language, "youth-academy", PageState.Page_Youth);
                Take(road, language, "landing-page", PageState.Page_Landing_Page);
                Show(road, PageState.Page_Club_Stadium);
                var stadium = road.Host.World.FindLive<ClubStadium_Slide>().First();
                road.PressOn(stadium.buttonRight.Owner, "the camera's turn");
                Settle(road);
                road.Picture($"{language}-stadium-turned");
            });
        Assert.Equal(Languages.Length * (ShopTabs.Length + 7), window!.Pictures.Count(picture => Languages.Any(language => picture.Contains($"-{language}-"))));
    }

    private static void Take(RoadPlayer road, string language, string name, PageState state, PageOptions? options = null)
    {
        Show(road, state, options);
        road.Picture($"{language}-{name}");
    }

    private static void GoToSlide<T>(RoadPlayer road) where T : Slide
    {
        var pager = PageManager.Instance.CurrentUI_Page!;
        for (var slide = 0; slide < pager.GetNumberOfSlides() && PageManager.Instance.CurrentSlide is not T; slide++)
        {
            PageManager.Instance.GoToSlide(slide, animate: false);
            road.Wait(0.1f);
        }
        Assert.IsType<T>(PageManager.Instance.CurrentSlide);
        Settle(road);
    }
}
