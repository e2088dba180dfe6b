using Engine.Device;
using Engine.Hosting;
using Engine.Localization;
using Engine.Net;
using Engine.Services;
using Engine.Timing;

/// <summary>
/// Puts the game's process-wide state back as at start: the running host (with every component single
/// instance on it: page, sound, content and offers managers, the configuration holder, analytics, the
/// portrait studio, the API client, the live connection) goes, the session store, the token stores and the
/// login manager are replaced, flag caches and static switches are cleared, the language is English again, and
/// the server addresses and the transports are back to their defaults.
/// </summary>
public static class GameSingletons
{
    private static readonly Config.SERVER_SELECT SelectedServer = Config.selectedServer;

    public static void ResetAll()
    {
        Host.Current?.Dispose();
        DataManager.ResetDataManagerInstance();
        LoginManager.ResetLoginManager();
        TutorialProgress.eventDic.Entries.Clear();
        PlayerPrefsHelper.eventDic.Entries.Clear();
        LoadingSpinner.spinnerIsActive = false;
        StaffModalNoButton_ModalContent.retryWasClicked = null;
        Transfer_Slide.searchResultHappend = false;
        Kelvo.DeltaDNA_Engage.isReadyForEngage = true;
        AspectRatioCorrecter.savedResolution = 0f;
        AspectRatioCorrecter.savedAspect = 0f;
        DataAssets.Load<PageConfig>().preLoadedPagePrefabs.Clear();
        Alerts.currentAlerts.Clear();
        Alerts.currentAlertsInt.Clear();
        Config.DEBUG = false;
        Config.selectedServer = SelectedServer;
        Config.SetServerDomains(ServerDomains.Unset);
        NetAddresses.UseSettings();
        APICallManager.Transport = new HttpTransport();
        APICallManager.DEBUG = false;
        CDNManager.Transport = new HttpTransport();
        BriskoConnection.LiveMatchConnection.DEBUG = false;
        Brisko_DeltaDNA.Reset();
        DateAndTimeHelper.hasCheckedForChristmas = false;
        Brisko_Analytics.Sink = Brisko_Analytics.ToAttribution;
        Clock.Override = null;
        Network.Override = null;
        DeviceInfo.MemoryOverride = null;
        QuickSDKManager.initFinish = false;
        FacebookConnectionSystem.Reset();
        BriskoGames.GooglePlayGames.ResetInstance();
        Brisko_IronSource.ResetInstance();
        Brisko_Helpshift.ResetInstance();
        Brisko_DynamicLinks.ResetInstance();
        PageAssistant_ModalContent.CurrentSave = null;
        PlayerCard.Reset();
        Squad_Slide._playerCardSoldDel = null;
        Binder._playerCardSoldDel = null;
        AdvancedScrollerController._playerCardSoldDel = null;
        AppQuit.Reset();
        Match_PageTemplate.SlideFolder = Match_PageTemplate.DefaultSlideFolder;
        Match_Page.TutorialEngineType = typeof(TutorialMatchController);
        LogoHelper.ResetInstance();
        OutsideServices.Reset();
        BriskoGames.TokenStores.Reset();
        // A connect takes the user's language; the tests read the English texts.
        Localizer.TrySetLanguage("en");
        Engine.Log.ResetErrorCount();
    }
}
