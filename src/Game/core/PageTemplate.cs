using Engine.Scene;

/// <summary>The start of every page template: the page component, which page it is, its background, whether the top bar shows with it, and the pager its slides swipe in.</summary>
public static class PageTemplate
{
    public static (TPage Page, UI_Page Pager) Begin<TPage>(SceneObject root, PageState state, BackgroundConfig.Backgrounds background,
        bool showTopAppBar) where TPage : BriskoPage, new()
    {
        var page = root.AddComponent<TPage>();
        page.pageState = state;
        page.background = background;
        page.showTopAppBar = showTopAppBar;
        return (page, root.AddComponent<UI_Page>());
    }
}
