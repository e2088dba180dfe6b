/// <summary>Every page state the shipped page definitions know, in their order: what a test that visits every page walks.</summary>
public static class PageStates
{
    /// <summary>The pages of the start-up, before a career is signed in: they lead to the sign-in, not to a screen of the career.</summary>
    public static readonly IReadOnlySet<PageState> StartUp = new HashSet<PageState> { PageState.Page_Loading, PageState.Page_Connecting };

    public static IReadOnlyList<PageState> All { get; } = DataAssets.Load<PageConfig>().pages.Select(page => page.pageState).Distinct().ToList();

    /// <summary>The pages a signed-in career can be shown.</summary>
    public static IReadOnlyList<PageState> OfACareer { get; } = All.Where(state => !StartUp.Contains(state)).ToList();
}
