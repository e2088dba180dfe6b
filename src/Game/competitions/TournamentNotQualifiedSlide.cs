/// <summary>A not-qualified notice's slide: its back button steps back in the history, or without one opens the tournaments hub.</summary>
public abstract class TournamentNotQualifiedSlide : Slide
{
    public MainButton backButton = null!;

    public override string GetSlideName() => "";

    protected override void OnShow()
    {
        FillTexts();
        backButton.ButtonClick = GoBack;
        HideLoadingOverlay();
    }

    protected abstract void FillTexts();

    private static void GoBack()
    {
        if (PageManager.Instance.HistoryExists()) PageManager.Instance.GoBackHistory(false);
        else PageManager.Instance.ShowPage(PageState.Page_Tournaments, true, 0);
    }
}
