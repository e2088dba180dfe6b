using Engine.UI;

/// <summary>
/// The page of a screen that is not built yet: its title and a way back, so navigation never ends on nothing.
/// Back steps through the history, or goes to the manager hub when there is none.
/// </summary>
public sealed class PlaceholderPage : BriskoPage
{
    public string title = "";

    internal Button backButton = null!;

    public override string GetPageName() => title;

    protected override void OnShow()
    {
        var pages = PageManager.Instance;
        backButton.Interactable = pages.HistoryExists() || pages.CurrentPageState != PageState.Page_ManagerHub;
    }

    public void Back()
    {
        var pages = PageManager.Instance;
        if (pages.HistoryExists()) pages.GoBackHistory(true);
        else if (pages.CurrentPageState != PageState.Page_ManagerHub) pages.ShowPage(PageState.Page_ManagerHub, addHistory: false);
    }
}
