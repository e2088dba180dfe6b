using Engine.Hosting;
using Engine.Services;
using Engine.Timing;

/// <summary>
/// Puts the game's process-wide state back as at start: the running host (with every component single
/// instance on it: page, sound, content and offers managers, the configuration holder, analytics, the
/// portrait studio) goes, the session store is replaced, flag caches and static switches are cleared and
/// the server addresses are restored.
/// </summary>
public static class GameSingletons
{
    private static readonly string ApiDomain = Config.API_DOMAIN;
    private static readonly string CdnDomain = Config.CDN_DOMAIN;
    private static readonly Config.SERVER_SELECT SelectedServer = Config.selectedServer;

    public static void ResetAll()
    {
        Host.Current?.Dispose();
        DataManager.ResetDataManagerInstance();
        TutorialProgress.eventDic.Entries.Clear();
        PlayerPrefsHelper.eventDic.Entries.Clear();
        LoadingSpinner.spinnerIsActive = false;
        Transfer_Slide.searchResultHappend = false;
        AspectRatioCorrecter.savedResolution = 0f;
        AspectRatioCorrecter.savedAspect = 0f;
        DataAssets.Load<PageConfig>().preLoadedPagePrefabs.Clear();
        Alerts.currentAlerts.Clear();
        Alerts.currentAlertsInt.Clear();
        Config.DEBUG = false;
        Config.API_DOMAIN = ApiDomain;
        Config.CDN_DOMAIN = CdnDomain;
        Config.selectedServer = SelectedServer;
        Brisko_Analytics.Sink = Brisko_Analytics.ToAttribution;
        Clock.Override = null;
        OutsideServices.Reset();
        Engine.Log.ResetErrorCount();
    }
}
