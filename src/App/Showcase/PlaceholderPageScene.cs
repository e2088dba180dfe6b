using Engine.Resources;
using Engine.Scene;
using LocalServer;
using Newtonsoft.Json.Linq;

namespace App.Showcase;

/// <summary>
/// The "placeholder-page" scene: the page frame as after start-up, with the top bar's counters from the
/// connect fixture, showing the placeholder of a screen that is not built yet.
/// </summary>
public static class PlaceholderPageScene
{
    public const string SceneName = "placeholder-page";

    public const PageState ShownPage = PageState.Page_Club_Finances;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        Templates.Instantiate(ConfigManager.TemplatePath);
        var connect = JObject.Parse(File.ReadAllText(Path.Combine(ServerFiles.Root, "fixtures", "connect.json")));
        var store = DataManager.Instance;
        store.SetCash((long?)connect.SelectToken("data.club.cash") ?? 0);
        store.SetPro((long?)connect.SelectToken("data.user.credits") ?? 0);
        var pages = PageManager.Instance;
        pages.RemoveConnectingText();
        pages.topAppBar.UpdateCurrencies();
        pages.ShowPage(ShownPage);
    }
}
