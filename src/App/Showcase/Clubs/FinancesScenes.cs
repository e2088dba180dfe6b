using Engine.Net;
using Engine.Scene;
using Engine.Storage;
using Engine.Tweening;

namespace App.Showcase.Clubs;

/// <summary>
/// The finances page over fake replies from the fixtures: "finances" (the daily statement), "finances-season" (the
/// season's statement with the expense details open), "finances-offer" (the three sponsor offers), "finances-deal"
/// (a running deal with its countdown) and "finances-wages" (the squad's wages).
/// </summary>
public static class FinancesScenes
{
    public const string Statement = "finances";
    public const string Season = "finances-season";
    public const string Offer = "finances-offer";
    public const string Deal = "finances-deal";
    public const string Wages = "finances-wages";

    [SceneBuilder(Statement)]
    public static void BuildStatement() => Frame("sponsors").ShowPage(PageState.Page_Club_Finances, true, 0);

    [SceneBuilder(Season)]
    public static void BuildSeason()
    {
        var pages = Frame("sponsors");
        pages.ShowPage(PageState.Page_Club_Finances, true, 0);
        // Once the statement has read, as a player would: the toggle to the season, then the fold.
        Tweens.DelayedCall(1f, () =>
        {
            if (pages.CurrentPageObject?.Owner.GetComponentInChildren<Finances_Slide>() is not { financesData: not null } statement) return;
            statement.PeriodToggle();
            statement.ExpandExpense();
        });
    }

    [SceneBuilder(Offer)]
    public static void BuildOffer() => Frame("sponsors").ShowPage(PageState.Page_Club_Finances, true, 1);

    [SceneBuilder(Deal)]
    public static void BuildDeal() => Frame("sponsors-running").ShowPage(PageState.Page_Club_Finances, true, 1);

    [SceneBuilder(Wages)]
    public static void BuildWages() => Frame("sponsors").ShowPage(PageState.Page_Club_Finances, true, 2);

    private static PageManager Frame(string sponsorsFixture)
    {
        var pages = ClubScenes.Frame("club-own");
        DataManager.Instance.SetClubName("Harbour Town");
        // The arrow to the sign button has been seen; the scene shows the sheet alone.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.SPONSORSIGN_ARROW);
        Settings.SetInt(Sponsor_Slide.PlayedKey, 0);
        ((FakeHttpTransport)APICallManager.Transport)
            .ReplyJson(Finances_Slide.FinancesPath, ShowcaseFixtures.Reply("finances").ToString())
            .ReplyJson(Sponsor_Slide.SponsorsPath, ShowcaseFixtures.Reply(sponsorsFixture).ToString())
            .ReplyJson(Wages_Slide.WagesPath, ShowcaseFixtures.Reply("players").ToString());
        return pages;
    }
}
