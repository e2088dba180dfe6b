using Engine.Scene;
using Engine.UI;

/// <summary>
/// A tournament hub's one slide: it asks for the tournament's state and opens the page that state calls for,
/// outside the history, so Back from there skips the hub. Its label, back button and season-change panel stay
/// when there is nothing to open.
/// </summary>
public abstract class TournamentHubSlide : Slide
{
    public Label errorMessage = null!;
    public MainButton backButton = null!;
    public SceneObject suPendingObj = null!;

    /// <summary>The hub's own page; a copy built under another page asks nothing.</summary>
    protected abstract PageState HubState { get; }

    /// <summary>Where the hub's back button leads.</summary>
    protected abstract PageState BackTarget { get; }

    public override string GetSlideName() => "";

    protected override void OnShow()
    {
        if (PageManager.Instance.CurrentPageState != HubState) return;
        backButton.ButtonClick = () => PageManager.Instance.ShowPage(BackTarget, true, 0);
        ShowLoadingOverlay(true);
        LoadData();
    }

    public abstract void LoadData();

    public void PopErrorMessage(string text)
    {
        errorMessage.Owner.SetActive(true);
        errorMessage.Text = text;
        HideLoadingOverlay();
    }

    protected void ShowSeasonUpdate()
    {
        HideLoadingOverlay();
        suPendingObj.SetActive(true);
    }

    protected static void Open(PageState state, PageOptions? options, int startSlide) =>
        PageManager.Instance.ShowPage(state, options ?? new PageOptions(), false, startSlide);

    /// <summary>The slide of a group "A" to "H"; any other name the first.</summary>
    public static int GroupIndex(string? groupName) => groupName is { Length: 1 } ? Math.Max(0, "ABCDEFGH".IndexOf(groupName[0], StringComparison.Ordinal)) : 0;
}
