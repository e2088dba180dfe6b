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
    /// The loading page with the top bar over it: the stand-in page the chrome scenes show, now that every other
    /// page is built. Only this run's configuration changes.
    /// </summary>
    public static PageState StandInWithTopBar()
    {
        var config = ConfigManager.Instance!;
        var loading = config.pageConfig.GetPageUIDefinition(PageState.Page_Loading)!;
        config.pageConfig = new PageConfig
        {
            pages = [.. config.pageConfig.pages.Where(page => page != loading),
                new PageUIDefinition { pageState = loading.pageState, loadPath = loading.loadPath, background = loading.background, showTopAppBar = true }],
        };
        return loading.pageState;
    }
}
