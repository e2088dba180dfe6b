using Engine.Scene;
using Engine.UI.Building;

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

    /// <summary>Begins a page whose pager holds one slide driven by <typeparamref name="TSlide"/>, and hands both to <paramref name="build"/>.</summary>
    public static void OneSlide<TPage, TSlide>(SceneObject root, PageState state, BackgroundConfig.Backgrounds background, bool showTopAppBar,
        string slideName, Action<UiNode, TSlide> build) where TPage : BriskoPage, new() where TSlide : Slide, new() =>
        Slides<TPage>(root, state, background, showTopAppBar, slides =>
            slides.Child(slideName, node => node.Fill().Group().With<TSlide>(slide => build(node, slide))));

    /// <summary>
    /// Begins a page whose pager holds one plain slide; <paramref name="build"/> adds the components that drive it
    /// beside it, after it, so the pager still finds the plain one.
    /// </summary>
    public static void OneSlide<TPage>(SceneObject root, PageState state, BackgroundConfig.Backgrounds background, bool showTopAppBar,
        string slideName, Action<UiNode> build) where TPage : BriskoPage, new() =>
        Slides<TPage>(root, state, background, showTopAppBar, slides => slides.Child(slideName, node =>
        {
            node.Fill().Group().With<Slide>();
            build(node);
        }));

    private static void Slides<TPage>(SceneObject root, PageState state, BackgroundConfig.Backgrounds background, bool showTopAppBar,
        Action<UiNode> build) where TPage : BriskoPage, new()
    {
        var (_, pager) = Begin<TPage>(root, state, background, showTopAppBar);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            build(slides);
        });
    }
}
