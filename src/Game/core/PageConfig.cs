using Engine.Resources;
using Newtonsoft.Json;

/// <summary>The page definitions, sorted by page state, and the page templates taken ahead of use.</summary>
public sealed class PageConfig
{
    public const string PagesFolder = "Pages/";

    /// <summary>Templates taken at start-up; each serves one show and then leaves the map.</summary>
    [JsonIgnore]
    public readonly Dictionary<PageState, Template?> preLoadedPagePrefabs = [];

    public List<PageUIDefinition> pages = [];

    public static string TemplatePathOf(PageUIDefinition pageDef) => PagesFolder + pageDef.loadPath;

    public PageUIDefinition? GetPageUIDefinition(PageState ps) => pages.FirstOrDefault(page => page.pageState == ps);

    public Template? LoadPagePrefab(PageUIDefinition pageDef)
    {
        if (preLoadedPagePrefabs.Count > 0 && preLoadedPagePrefabs.Remove(pageDef.pageState, out var preloaded)) return preloaded;
        return Templates.Find(TemplatePathOf(pageDef));
    }

    /// <summary>A state whose template is missing is kept without one, so its first show finds nothing once.</summary>
    public void PreLoadPagePrefabs(PageState[] pageStates)
    {
        foreach (var state in pageStates)
        {
            if (preLoadedPagePrefabs.ContainsKey(state)) continue;
            if (GetPageUIDefinition(state) is not { } pageDef)
            {
                Engine.Log.Error("Page definition doesnt exist. Current State>>" + state);
                continue;
            }
            preLoadedPagePrefabs[state] = Templates.Find(TemplatePathOf(pageDef));
        }
    }

    public void AddPagePrefabToPreloadList(PageState state, Template? template)
    {
        if (template is not null) preLoadedPagePrefabs[state] = template;
    }
}
