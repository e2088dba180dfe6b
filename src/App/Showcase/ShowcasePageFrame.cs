using Engine.Resources;
using LocalServer;
using Newtonsoft.Json.Linq;

namespace App.Showcase;

/// <summary>The page frame of the page scenes, as after start-up: configuration, page manager and the top bar's counters from the connect fixture.</summary>
public static class ShowcasePageFrame
{
    public static PageManager Start()
    {
        Templates.Instantiate(ConfigManager.TemplatePath);
        var connect = JObject.Parse(File.ReadAllText(Path.Combine(ServerFiles.Root, "fixtures", "connect.json")));
        var store = DataManager.Instance;
        store.SetCash((long?)connect.SelectToken("data.club.cash") ?? 0);
        store.SetPro((long?)connect.SelectToken("data.user.credits") ?? 0);
        var pages = PageManager.Instance;
        pages.RemoveConnectingText();
        pages.topAppBar.UpdateCurrencies();
        return pages;
    }

    /// <summary>
    /// The stand-in page the chrome and dialog scenes show under their pieces: a "coming soon" card on the loading
    /// page's state, with or without the top bar over it. Only this run's configuration changes.
    /// </summary>
    public static PageState StandInWithTopBar() => StandIn(showTopAppBar: true);

    /// <inheritdoc cref="StandInWithTopBar"/>
    public static PageState StandIn(bool showTopAppBar)
    {
        var config = ConfigManager.Instance!;
        var loading = config.pageConfig.GetPageUIDefinition(PageState.Page_Loading)!;
        var standIn = new PageUIDefinition
        {
            pageState = loading.pageState, loadPath = StandInPath + (showTopAppBar ? "_TopBar" : ""), background = loading.background, showTopAppBar = showTopAppBar,
        };
        var path = PageConfig.TemplatePathOf(standIn);
        if (Templates.Find(path) is null) Templates.Register(path, root => PlaceholderPageTemplate.Build(root, standIn), () => new Engine.UI.RectTransform());
        config.pageConfig = new PageConfig { pages = [.. config.pageConfig.pages.Where(page => page != loading), standIn] };
        return loading.pageState;
    }

    private const string StandInPath = "Showcase_StandIn";
}
