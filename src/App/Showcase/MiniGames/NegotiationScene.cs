using App.Showcase.Clubs;
using Engine.Net;
using Engine.Scene;
using Engine.Storage;

namespace App.Showcase.MiniGames;

/// <summary>
/// "negotiation": the sponsor negotiation's page in the page frame at its menu, on a later visit (Start runs a game);
/// "negotiation-first" on the first visit (Start runs the tutorial). The finances page it hands off to answers from
/// the fixtures.
/// </summary>
public static class NegotiationScene
{
    public const string SceneName = "negotiation";
    public const string FirstVisit = "negotiation-first";

    [SceneBuilder(SceneName)]
    public static void Build() => Frame(false);

    [SceneBuilder(FirstVisit)]
    public static void BuildFirstVisit() => Frame(true);

    private static void Frame(bool firstVisit)
    {
        var pages = ClubScenes.Frame("club-own");
        DataManager.Instance.SetClubName("Harbour Town");
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.SPONSORSIGN_ARROW);
        Settings.SetInt(MinigameHandshake.TutorialDueKey, firstVisit ? 1 : 0);
        Settings.SetInt(Sponsor_Slide.PlayedKey, 0);
        ((FakeHttpTransport)APICallManager.Transport)
            .ReplyJson(Finances_Slide.FinancesPath, ShowcaseFixtures.Reply("finances").ToString())
            .ReplyJson(Sponsor_Slide.SponsorsPath, ShowcaseFixtures.Reply("sponsors").ToString())
            .ReplyJson(DeltaDNAEventHelper.SendEventPath, "{}");
        pages.ShowPage(PageState.Page_Negotiation_Game, true, 0);
    }
}
