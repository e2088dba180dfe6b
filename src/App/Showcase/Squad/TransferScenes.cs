using Engine.Scene;
using Engine.Net;
using Engine.Tweening;

namespace App.Showcase.Squad;

/// <summary>
/// The transfer market in the page frame, fed fixture replies by a fake transport: "transfer-search" the search
/// form around the weakest link, "transfer-results" the attribute list of a search with its wage bar, and
/// "transfer-select" the pitch of whom to replace.
/// </summary>
public static class TransferScenes
{
    public const string Search = "transfer-search";
    public const string Results = "transfer-results";
    public const string Select = "transfer-select";

    /// <summary>Seconds after the start the results scene searches, once the form is in.</summary>
    public const float SearchAfter = 1.5f;

    [SceneBuilder(Search)]
    public static void BuildSearch() => Frame().ShowPage(PageState.Page_Transfer, true, 0);

    [SceneBuilder(Results)]
    public static void BuildResults()
    {
        var pages = Frame();
        pages.ShowPage(PageState.Page_Transfer, true, 0);
        Tweens.DelayedCall(SearchAfter, () => pages.CurrentPageObject?.Owner.GetComponentInChildren<Transfer_Slide>()?.SearchForPlayers());
    }

    [SceneBuilder(Select)]
    public static void BuildSelect() => Frame().ShowPage(PageState.Page_TransferSelectSuggestedPlayer, true, 0);

    private static PageManager Frame()
    {
        var pages = ShowcasePageFrame.Start();
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(Transfer_Slide.SquadPath, ShowcaseFixtures.Reply("transfer-squad").ToString())
            .ReplyJson(Transfer_Slide.ListPath, ShowcaseFixtures.Reply("transfer-list").ToString())
            .ReplyJson(TransferSelect_Slide.TacticsPath, ShowcaseFixtures.Reply("tactics").ToString());
        return pages;
    }
}
