using System.Collections;
using Engine.Hosting;
using Engine.Scene;
using Engine.Services;
using Engine.Timing;
using Engine.UI;
using Engine.UI.Widgets;

/// <summary>
/// The first scene's sign-in: after a short splash the player accepts the privacy policy and the user agreement
/// and ticks the check box; then the channel's login starts, and its user is kept in the session store before
/// the main scene loads. The prompts run anew on every start. The component stays across scenes and, once the
/// main scene is there, takes its first-scene pictures away.
/// </summary>
public sealed class KelvoQuickSDKManager : Component
{
    public const string SceneName = "PreMainSceneQuickSDK";
    public const string MainSceneName = "MainSceneKelvo";
    public const string PRIVACY_TOGGLE = "ChinaPrivacyToggle";
    public const float SplashSeconds = 2f;
    public const int FrameRate = 60;

    public SceneObject Image = null!;
    public SceneObject Camera = null!;
    public SceneObject Privacy = null!;
    public SceneObject Age = null!;
    public SceneObject Splash = null!;
    public Toggle privacyToggle = null!;
    public Button loginButton = null!;
    public Button showModal = null!;
    public ChannelUser? userInfo;
    public SceneObject PrivacyModal = null!;
    public SceneObject RedPanel = null!;
    public Button closeModal = null!;
    public SceneObject AgeModal = null!;
    public Button showAgeModalButton = null!;
    public SceneObject AgreementTextA = null!;
    public Button acceptAgreement = null!;
    public Button rejectAgreement = null!;
    public SceneObject PrivacyTextA = null!;
    public Button acceptPrivacy = null!;
    public Button rejectPrivacy = null!;
    public bool agreementAccepted;
    public bool privacyAccepted;
    private bool _modalActive;
    private bool _ageModalActive;

    public static KelvoQuickSDKManager? Instance => SingleInstance.Live<KelvoQuickSDKManager>();

    public bool GetPrivacyToggle => PlayerPrefsBool.GetBool(PRIVACY_TOGGLE, false);

    public void SetPrivacyToggle(bool value) => PlayerPrefsBool.SetBool(PRIVACY_TOGGLE, value);

    /// <summary>Runs once the template has wired every part.</summary>
    protected override void OnStart()
    {
        Config.SetDomain(Config.SERVER_SELECT.CHINA);
        // A second copy goes with its object; its splash routine ends with it.
        if (SingleInstance.Claim(this)) SetUp();
        StartRoutine(ShowPromptsAfterSplash());
    }

    protected override void OnDestroy()
    {
        Scenes.Loaded -= OnSceneLoaded;
        SingleInstance.Release(this);
    }

    public void LogingAction()
    {
        if (!GetPrivacyToggle)
        {
            RedPanel.SetActive(true);
            return;
        }
        QuickSDKManager.Instance?.Login(LoginCallback);
    }

    /// <summary>A failed login changes nothing: the login button stays for another try.</summary>
    public void LoginCallback(bool successful, ChannelUser? user, string msg)
    {
        if (!successful || user is null) return;
        userInfo = user;
        DataManager.Instance.UserInfo = user;
        Scenes.Load(MainSceneName);
    }

    /// <summary>The dialog's visibility flips; it starts shown with the flag off, so the first flip keeps it open.</summary>
    public void ShowModal()
    {
        _modalActive = !_modalActive;
        PrivacyModal.SetActive(_modalActive);
    }

    public void ShowPrivacy()
    {
        PrivacyTextA.SetActive(true);
        AgreementTextA.SetActive(false);
    }

    public void ShowAgreement()
    {
        PrivacyTextA.SetActive(false);
        AgreementTextA.SetActive(true);
    }

    public void ShowAgeModal(bool show) => AgeModal.SetActive(show);

    /// <summary>After the main scene has loaded, the first scene's drawing goes; a second load finds it gone already.</summary>
    public void OnSceneLoaded(string scene)
    {
        Engine.Log.Info("OnSceneLoaded : " + scene);
        if (scene == SceneName) return;
        DestroyComponent<CanvasScaler>("CanvasScaler");
        DestroyComponent<Canvas>("Canvas");
        foreach (var (name, part) in new[] { ("Age", Age), ("Image", Image), ("Camera", Camera), ("Privacy", Privacy) })
        {
            Engine.Log.Info("OnSceneLoaded Destroy: " + name);
            if (!part.IsDestroyed) part.Destroy();
        }
    }

    /// <summary>The channel's message when a login succeeded; it carries the token, so only its length is logged.</summary>
    public void OnLoginSuccess(string msg) => Engine.Log.Info($"OnLoginSuccess: message of {msg.Length} characters");

    /// <summary>Without the accepted check box the player still needs the login button.</summary>
    public void OnInitSuccess(string msg)
    {
        Engine.Log.Info("PrivacyModal Bool " + GetPrivacyToggle);
        if (!GetPrivacyToggle) loginButton.Owner.SetActive(true);
    }

    public void OnInitSuccessAndroid(bool successful, string msg) => Engine.Log.Info($"OnInitSuccessAndroid: {successful} {msg}");

    public void OnUserID(string msg) => Engine.Log.Info("OnUserID msg: " + msg);

    public void OnUserToken(string msg) => Engine.Log.Info($"OnUserToken msg: token of {msg.Length} characters");

    public void OnUserName(string msg) => Engine.Log.Info("OnUserName msg: " + msg);

    private void SetUp()
    {
        loginButton.OnClick.AddListener(LogingAction);
        showModal.OnClick.AddListener(() =>
        {
            ShowPrivacy();
            ShowModal();
        });
        rejectPrivacy.OnClick.AddListener(ShowModal);
        acceptPrivacy.OnClick.AddListener(() =>
        {
            privacyAccepted = true;
            ShowAgreement();
        });
        rejectAgreement.OnClick.AddListener(ShowModal);
        acceptAgreement.OnClick.AddListener(() =>
        {
            agreementAccepted = true;
            RedPanel.SetActive(true);
            privacyToggle.IsOn = false;
            PrivacyModal.SetActive(false);
        });
        closeModal.OnClick.AddListener(ShowModal);
        showAgeModalButton.OnClick.AddListener(() =>
        {
            _ageModalActive = !_ageModalActive;
            ShowAgeModal(_ageModalActive);
        });
        loginButton.Owner.SetActive(false);
        PrivacyModal.SetActive(true);
        privacyToggle.SetIsOnWithoutNotify(false);
        ShowAgeModal(false);
        if (Host.Current is { } host) host.TargetFrameRate = FrameRate;
        privacyToggle.OnValueChanged.AddListener(OnPrivacyToggleChanged);
        Scenes.Loaded += OnSceneLoaded;
    }

    private void OnPrivacyToggleChanged(bool value)
    {
        SetPrivacyToggle(value);
        if (value && agreementAccepted && privacyAccepted)
        {
            loginButton.Owner.SetActive(true);
            RedPanel.SetActive(false);
            QuickSDKManager.Instance?.OnInit(OnInitSuccessAndroid);
            return;
        }
        RedPanel.SetActive(true);
    }

    private IEnumerator ShowPromptsAfterSplash()
    {
        yield return new WaitSeconds(SplashSeconds);
        Splash.SetActive(false);
        Privacy.SetActive(true);
    }

    private void DestroyComponent<T>(string name) where T : Component
    {
        Engine.Log.Info("OnSceneLoaded Destroy: " + name);
        Owner.GetComponent<T>()?.Destroy();
    }
}
