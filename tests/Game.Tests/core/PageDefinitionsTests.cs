/*
 * Compares the shipped page definitions with the PageState enum and with the templates they name.
 * One test checks the list by itself, one builds every template and compares its page with the
 * definition, and one checks the titles made for placeholder pages. The harness is set up before
 * each test and disposed after it.
 */
using Engine;
using Engine.Resources;

/// <summary>The page list checked against the templates, as a rebuild of the list from the templates would.</summary>
public sealed class PageDefinitionsTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    private static List<PageUIDefinition> Shipped => DataAssets.Load<PageConfig>().pages;

    [Fact]
    public void EveryPageButTheEmptyOneHasOneDefinitionInStateOrder()
    {
        // Enum.GetValues returns its values in ascending order, so this comparison catches a
        // missing, repeated or misplaced definition.
        var states = Shipped.Select(page => page.pageState).ToList();
        Assert.Equal(Enum.GetValues<PageState>().Where(state => state != PageState.Page_Empty), states);
        Assert.Equal(Shipped.Count, Shipped.Select(page => page.loadPath).Distinct(StringComparer.Ordinal).Count());
    }

    /// <summary>
    /// Problems are collected rather than asserted one by one, so a single run reports every page
    /// that is out of step.
    /// </summary>
    [Fact]
    public void EveryDefinitionNamesATemplateWhosePageMatchesIt()
    {
        var mismatches = new List<string>();
        foreach (var pageDef in Shipped)
        {
            // Taken before the lookup, because the error count is cumulative: any error logged
            // while finding or building this template shows up as a difference.
            var errors = Log.ErrorCount;
            var template = Templates.Find(PageConfig.TemplatePathOf(pageDef));
            if (template is null)
            {
                mismatches.Add(pageDef.loadPath + " has no template");
                continue;
            }
            var built = Templates.Instantiate(template);
            var page = built.GetComponent<BriskoPage>();
            if (page is null) mismatches.Add(pageDef.loadPath + " is missing a BriskoPage component!");
            else if (page.pageState != pageDef.pageState) mismatches.Add(pageDef.loadPath + " is missing a PageState!");
            else if (page.background != pageDef.background || page.showTopAppBar != pageDef.showTopAppBar)
                mismatches.Add(pageDef.loadPath + " differs from its definition");
            // Stands outside the chain above, so a page can be reported for its pager as well as
            // for its component or settings.
            if (built.GetComponent<UI_Page>() is not { slideContainer: not null }) mismatches.Add(pageDef.loadPath + " has no slide pager");
            if (Log.ErrorCount != errors) mismatches.Add(pageDef.loadPath + " logged an error while building");
            built.Destroy();
        }
        Assert.Empty(mismatches);
    }

    /// <summary>
    /// The prefix goes, underscores become spaces and joined words are split at capitals, but a run
    /// of capitals such as "CL" stays whole.
    /// </summary>
    [Theory]
    [InlineData(PageState.Page_Club_Finances, "Club Finances")]
    [InlineData(PageState.Page_ClubRecords, "Club Records")]
    [InlineData(PageState.Page_TransferSelectSuggestedPlayer, "Transfer Select Suggested Player")]
    [InlineData(PageState.Page_Tournaments_CL_GroupView, "Tournaments CL Group View")]
    public void APlaceholderIsTitledAfterItsPage(PageState state, string title) =>
        Assert.Equal(title, PlaceholderPageTemplate.TitleOf(state));
}
