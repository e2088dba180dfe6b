/// <summary>One step of the back history: a page and the options it was shown with (the same object, not a copy).</summary>
public sealed class HistoryElement(PageState pageState, PageOptions? options)
{
    private readonly PageState _pageState = pageState;

    private readonly PageOptions? _options = options;

    public PageState GetPageState() => _pageState;

    public PageOptions? GetOptions() => _options;
}
