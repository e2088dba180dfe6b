/// <summary>The transfer market's slide.</summary>
public sealed class Transfer_Slide : Slide
{
    /// <summary>Set while search results stand in place of the search form; a step back then reopens the form.</summary>
    public static bool searchResultHappend;

    /// <summary>A page change leaves the results behind.</summary>
    public static void ForgetSearchResult() => searchResultHappend = false;

    /// <summary>With results on show, a step back reopens a fresh search form without history; false otherwise.</summary>
    public static bool StepBackToSearchForm(PageManager pages)
    {
        if (!searchResultHappend) return false;
        searchResultHappend = false;
        pages.ShowPage(PageState.Page_Transfer, new PageOptions(), false, 0);
        return true;
    }
}
