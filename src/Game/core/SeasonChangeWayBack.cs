/// <summary>
/// Where the season-change card's back button leads: a step back in the history, or without one the tournaments hub,
/// so a screen that shows nothing but the card is never the end of the road.
/// </summary>
public static class SeasonChangeWayBack
{
    public static void Leave()
    {
        var pages = PageManager.Instance;
        if (pages.HistoryExists()) pages.GoBackHistory(false);
        else pages.ShowPage(PageState.Page_Tournaments, true, 0);
    }
}
