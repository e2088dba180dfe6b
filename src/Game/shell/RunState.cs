/*
 * Returns the game's static state to its start values in one pass, so that a new run does not see
 * what the last one left behind. Reset is a flat list of steps: classes with private or linked
 * state do it through their own reset methods, while open fields are assigned or cleared directly
 * here. A static that is added elsewhere and should not outlive a run needs its own step in this
 * list.
 */
using Engine.Audio;
using Engine.Device;
using Engine.Hosting;
using Engine.Localization;
using Engine.Net;
using Engine.Services;
using Engine.Timing;

/// <summary>
/// Puts back the state the game keeps in statics for one run: the running host goes (and with it every
/// single instance on its world), then the stores, switches, seams and flags the game's classes keep for
/// themselves return to their start values. What lives for the whole process says so with
/// <see cref="RunWideAttribute"/>.
/// </summary>
public static class RunState
{
    public static void Reset()
    {
        // Goes first, while the stores and seams the host was running with are still in place;
        // with no current host the step is skipped and the rest still runs.
        Host.Current?.Dispose();
        DataManager.ResetDataManagerInstance();
        LoginManager.ResetLoginManager();
        // The entries are emptied and the dictionary object stays, so code that holds a reference
        // to it sees it empty too.
        TutorialProgress.eventDic.Entries.Clear();
        PlayerPrefsHelper.eventDic.Entries.Clear();
        LoadingSpinner.spinnerIsActive = false;
        StaffModalNoButton_ModalContent.retryWasClicked = null;
        Transfer_Slide.searchResultHappend = false;
        // The start value here is true, unlike the flags around it that go back to false.
        Kelvo.DeltaDNA_Engage.isReadyForEngage = true;
        Kelvo.DeltaDNA_Engage.timerForEngagementReset = Kelvo.DeltaDNA_Engage.DefaultEngagementLockSeconds;
        MatchController.reloadTime = MatchController.DefaultReloadTime;
        AspectRatioCorrecter.ResetRunState();
        // The prefabs are cleared on the loaded PageConfig object itself, not on a static of a
        // class.
        DataAssets.Load<PageConfig>().preLoadedPagePrefabs.Clear();
        Alerts.currentAlerts.Clear();
        Alerts.currentAlertsInt.Clear();
        TrainingReport_Slide.ResetRunState();
        GameSettings_Slide.ResetRunState();
        Config.DEBUG = false;
        Config.ResetServerChoice();
        NetAddresses.UseSettings();
        APICallManager.ResetRunState();
        CDNManager.Transport = new HttpTransport();
        BriskoConnection.LiveMatchConnection.DEBUG = false;
        Brisko_DeltaDNA.Reset();
        DateAndTimeHelper.ResetChristmasCheck();
        GameDayClock.ResetRunState();
        Brisko_Analytics.ResetRunState();
        BGUtil.DEBUG_SHOW_CALLER = false;
        Brisko_FBModule.DEBUG = false;
        Brisko_Helpshift.DEBUG = false;
        Brisko_IronSource.DEBUG = false;
        // Null takes the override away; the same goes for the network and memory overrides below.
        Clock.Override = null;
        Network.Override = null;
        DeviceInfo.MemoryOverride = null;
        Browser.RecordOnly = false;
        Browser.ClearOpened();
        Clipboard.Text = "";
        ScreenSleep.Timeout = ScreenSleep.SystemSetting;
        Vibration.Reset();
        LocalNotificationHelper.ResetRunState();
        AudioOutput.Use(SilentAudioOutput.Instance);
        Localizer.ResetLanguage();
        QuickSDKManager.initFinish = false;
        FacebookConnectionSystem.Reset();
        BriskoGames.GooglePlayGames.ResetInstance();
        Brisko_IronSource.ResetInstance();
        Brisko_Helpshift.ResetInstance();
        Brisko_DynamicLinks.ResetInstance();
        PageAssistant_ModalContent.CurrentSave = null;
        PlayerCard.Reset();
        Shop_Modal.ResetRunState();
        // The sold-card delegate is reached through three classes, and each is cleared by name so
        // that none keeps a handler from the ended run.
        Squad_Slide._playerCardSoldDel = null;
        Binder._playerCardSoldDel = null;
        AdvancedScrollerController._playerCardSoldDel = null;
        AppQuit.Reset();
        Match_PageTemplate.SlideFolder = Match_PageTemplate.DefaultSlideFolder;
        Match_Page.TutorialEngineType = typeof(TutorialMatchController);
        LogoHelper.ResetInstance();
        OutsideServices.Reset();
        BriskoGames.TokenStores.Reset();
        Engine.Log.ResetErrorCount();
    }
}
