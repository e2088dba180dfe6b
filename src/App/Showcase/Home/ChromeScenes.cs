using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using LocalServer;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Home;

/// <summary>
/// The page chrome from fixture data: "top-bar" on a page of three slides with the back and assistant buttons
/// and both counters counting up to the user block's balances and the offer tag on the credits; "top-bar-one-slide" on a page of one slide
/// with the two tutorial arrows; "side-menu" open with the user block's badges and live matches.
/// </summary>
public static class ChromeScenes
{
    public const string TopBarScene = "top-bar";
    public const string OneSlideScene = "top-bar-one-slide";
    public const string SideMenuScene = "side-menu";

    public const PageState SlidesPage = PageState.Page_Club;
    public const PageState BackPage = PageState.Page_Loading;

    /// <summary>After the page has started, so its own publication does not undo what the scene shows.</summary>
    private const float AfterPageStart = 0.3f;

    [SceneBuilder(TopBarScene)]
    public static void BuildTopBar()
    {
        var pages = ShowcasePageFrame.Start();
        // The scene's own copy of the definitions, so the loaded configuration keeps the page's real template.
        var config = ConfigManager.Instance!;
        var shown = config.pageConfig.GetPageUIDefinition(SlidesPage)!;
        config.pageConfig = new PageConfig
        {
            pages = [.. config.pageConfig.pages.Where(page => page != shown),
                new PageUIDefinition { pageState = SlidesPage, loadPath = ShowcaseSlidesPage.LoadPath, background = shown.background }],
        };
        // A page before it for the back button; one that asks the server nothing, so no loading box is left behind.
        pages.ShowPage(BackPage, true, 0);
        pages.ShowPage(SlidesPage, true, 1);
        // The showcase keeps no progress: the flags live in this run only.
        TutorialProgress.eventDic.Entries[TutorialEvent.TRANSFER_TUTORIAL_4] = true;
        Tweens.DelayedCall(AfterPageStart, () =>
        {
            ((TopAppBar)pages.topAppBar).pageAssistantButton.Setup(new PageAssistant_ModalContent.Content { PersonnelType = PersonnelTypes.PRESIDENT }, false);
            ApplyUserBlock(pages);
        });
    }

    [SceneBuilder(OneSlideScene)]
    public static void BuildOneSlide()
    {
        var pages = ShowcasePageFrame.Start();
        pages.ShowPage(ShowcasePageFrame.StandInWithTopBar());
        Tweens.DelayedCall(AfterPageStart, () =>
        {
            pages.topAppBar.ActivateTutorialArrowShop();
            pages.topAppBar.ActivateTutorialArrow();
        });
    }

    [SceneBuilder(SideMenuScene)]
    public static void BuildSideMenu()
    {
        var pages = ShowcasePageFrame.Start();
        var club = ConnectFixture()["data"]!["club"]!;
        var store = DataManager.Instance;
        store.SetClubKit(Kelvo.ClubKit.FromJToken(club["kit"]));
        store.SetFranchiseKit(Kelvo.ClubKit.FromJToken(club["kit"]));
        store.SetClubNameMed((string?)club["name_medium"]);
        foreach (var done in new[] { TutorialEvent.FIRST_MATCH_DONE, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B })
            TutorialProgress.eventDic.Entries[done] = true;
        PlayerPrefsHelper.eventDic.Entries[PlayerPrefsEvent.SETTINGS_VISITED] = true;
        pages.ShowPage(ShowcasePageFrame.StandInWithTopBar());
        Tweens.DelayedCall(AfterPageStart, () =>
        {
            ApplyUserBlock(pages);
            // As from the second opening after the first match: the fans entry in the franchise's colours.
            ((BurgerMenu)pages.burgerMenu).FanClubWeb.SetActive(false);
            ((BurgerMenu)pages.burgerMenu).OpenMenuPanel();
        });
    }

    /// <summary>The balances, badges and live matches of a reply's user block, as the reply filter hands them on.</summary>
    private static void ApplyUserBlock(PageManager pages)
    {
        var user = JObject.Parse(File.ReadAllText(Path.Combine(ServerFiles.Root, "fixtures", "user-block.json")))["user"]!;
        var store = DataManager.Instance;
        store.SetCash((long)user["cash"]!);
        store.SetPro((long)user["credits"]!);
        pages.topAppBar.UpdateCurrencies();
        ((BurgerMenu)pages.burgerMenu).LiveMatchNotif(true, (JArray)user["notifications"]!["live_matches"]!);
        ((BurgerMenu)pages.burgerMenu).ShowOfferBadge((bool)user["notifications"]!["offer"]!);
        Alerts.UpdateAlerts(user["notifications"]!["menu"]);
    }

    private static JObject ConnectFixture() => JObject.Parse(File.ReadAllText(Path.Combine(ServerFiles.Root, "fixtures", "connect.json")));
}
