/*
 * Shows the settings rows and carries out what their buttons ask. OnEnable wires the buttons, then
 * OnShow hides the rows and posts for the settings. OnSuccess stores the flags, e-mail and
 * languages and calls UpdateLayout, which fills the rows, sizes the frame and fades them in.
 * ShowVersion ends the wait on success, refusal and failure alike. The account flags and the
 * loaded token are static, so they outlast a slide and are cleared by ResetRunState.
 */
using System.Globalization;
using Engine.Localization;
using Engine.Scene;
using Engine.Services;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Engine.UI.Layout;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The account and game settings: a stack of rows (language, sound, manager id, games account, e-mail, close or
/// restart) filled from the settings reply, the frame sized to the rows the template shows, and the version.
/// While the reply is awaited the rows are invisible under the loading overlay; a refusal leaves them so.
/// </summary>
public sealed partial class GameSettings_Slide : Slide
{
    public const string SettingsPath = "user/get-settings";
    public const string SetLanguagePath = "user/set-language";
    public const float FrameWidth = 1220f;
    public const float ContentWidth = 100f;
    public const float FadeSeconds = 0.2f;
    /// <summary>
    /// Joined with dots by GetAppVersion, so these three numbers show as v10.1.27.
    /// </summary>
    public static readonly int[] AppVersion = [10, 1, 27];

    public static bool isConnectedGoogle;
    public static bool isConnectedEmail;
    public static bool hasRatedApp;
    public static bool hasLikedApp;
    public static string loadedToken = "";

    /// <summary>The token the game service's cloud held at the settings' last load, for the choice between two accounts.</summary>
    public static string LoadedToken => loadedToken;

    /// <summary>The game service now signs in as the account in use.</summary>
    public static void MarkConnectedGoogle() => isConnectedGoogle = true;

    /// <summary>
    /// Its alpha is what hides the rows: OnEnable and OnShow set it to 0, and UpdateLayout alone
    /// brings it back to 1.
    /// </summary>
    public CanvasGroup fadeParent = null!;
    public SceneObject googleContainer = null!, facebookContainer = null!, appleContainer = null!;
    /// <summary>
    /// The active state of each row decides whether UpdateLayout counts and fills it, so it must be
    /// settled before that call.
    /// </summary>
    public SceneObject[] rowsOfSettings = [];
    public RectTransform backgroundFrame = null!, contentHolder = null!, frameHolder = null!;
    public Label labelLanguage = null!, labelSound = null!, labelGoogle = null!, labelEmail = null!, labelKelvo = null!, labelCloseOrRestart = null!;
    public MainButton languageButton = null!, soundButton = null!, googleButton = null!, emailButton = null!;
    public MainButton termsButton = null!, privacyPolicyButton = null!, closeAccountButton = null!, restartAccountButton = null!;
    public Label versionNumber = null!;
    public ClubSettings_Slide clubSettingsSlide = null!;

    /// <summary>
    /// Each pair is a start and a step per shown row: UpdateLayout places the holder at start +
    /// step * n.
    /// </summary>
    public float frameHolderPostionCalc, frameHolderPostionCalcStart, fadeParentPositionCalc, fadeParentPositionCalcStart;
    public int fontSizeHeader, fontSizeText;

    /// <summary>
    /// Kept from the last good reply; SetEmailButton shows it and the e-mail modal opens with it.
    /// </summary>
    public string emailSavedString = "";
    public List<LocalizeHelper.Language> languages = [];
    public LocalizeHelper.Language? currentLanguage;

    public override string GetSlideName() => LocalizeHelper.Get("Users/Account");

    /// <summary>The account flags start a run unset.</summary>
    public static void ResetRunState()
    {
        isConnectedGoogle = false;
        isConnectedEmail = false;
        hasRatedApp = false;
        hasLikedApp = false;
        loadedToken = "";
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        fadeParent.Alpha = 0f;
        // Removed before it is added, so enabling the slide again leaves a single subscription.
        FacebookConnectionSystem.onFacebookDone -= SetFacebookButton;
        FacebookConnectionSystem.onFacebookDone += SetFacebookButton;
        // The click handlers are assigned, not added, so running this on each enable cannot make
        // one press act twice.
        languageButton.ButtonClick = OpenLanguageModal;
        soundButton.ButtonClick = ToggleSound;
        googleButton.ButtonClick = ConnectGoogle;
        labelCloseOrRestart.Text = LocalizeHelper.Get("Users/Closeaccount_header");
        closeAccountButton.SetLabel(LocalizeHelper.Get("Users/Close account"));
        closeAccountButton.ButtonClick = () => ConfirmAccount(ConfirmModal_ModalContent.ConfirmType.CLOSE);
        restartAccountButton.SetLabel(LocalizeHelper.Get("Users/Restart account"));
        restartAccountButton.ButtonClick = () => ConfirmAccount(ConfirmModal_ModalContent.ConfirmType.RESTART);
        emailButton.ButtonClick = OpenEmailModal;
        // UpdateLayout may still give these two buttons captions, but it does not show them.
        termsButton.Owner.SetActive(false);
        privacyPolicyButton.Owner.SetActive(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The event is static and would otherwise keep calling, and holding on to, a slide that is
        // no longer enabled.
        FacebookConnectionSystem.onFacebookDone -= SetFacebookButton;
    }

    protected override void OnShow()
    {
        ShowLoadingOverlay(true);
        // OnShow also runs after an e-mail change, with the old rows still visible, so they are
        // hidden again until the new reply fills them.
        fadeParent.Alpha = 0f;
        LoadData();
        if (!TutorialProgress.IsEventCompleted(TutorialEvent.SETTINGS_SWIPE_TUTORIAL)) clubSettingsSlide.CompleteTutorial();
    }

    /// <summary>A failed call ends as a refusal does, so the overlay never stays.</summary>
    public void LoadData() => APICallManager.Instance.Post(new Dictionary<string, string>(), SettingsPath, OnSuccess, _ => ShowVersion());

    public void OnSuccess(ApiReply reply)
    {
        // The refusal is tested before the missing data, so a refused call shows its own reason
        // and not the unreadable-reply message. Neither case reaches UpdateLayout, which is why
        // the rows stay at alpha 0.
        var settings = ClubSettingsReply.FromReply(reply.Whole);
        // The rows stay hidden without the settings; the player is told why.
        if (reply.Refused) ReplyFailure.ShowRefusal(reply);
        else if (!settings.hasData) ReplyFailure.ShowUnreadable(SettingsPath);
        else
        {
            // The availability test comes first and short-circuits, so Instance is not touched
            // when the service is absent.
            isConnectedGoogle = BriskoGames.GooglePlayGames.IsAvailable && BriskoGames.GooglePlayGames.Instance.IsAuthenticated;
            isConnectedEmail = settings.email.Length > 0;
            emailSavedString = settings.email;
            hasRatedApp = false;
            hasLikedApp = false;
            // A reply without languages keeps the list and the choice from the load before.
            if (settings.languages is { } list)
            {
                languages = list;
                currentLanguage = CurrentOf(list);
                // When CurrentOf finds no match the button keeps the caption it had.
                if (currentLanguage is { } current) languageButton.SetLabel(Readable(current.name));
            }
            UpdateLayout();
        }
        // Outside the branches on purpose: it lowers the overlay after a refusal or an unreadable
        // reply too.
        ShowVersion();
    }

    private void ShowVersion()
    {
        HideLoadingOverlay();
        versionNumber.Text = "v" + GetAppVersion();
    }

    /// <summary>The session's language, else the one on screen, else British English; none when the list has neither.</summary>
    public static LocalizeHelper.Language? CurrentOf(List<LocalizeHelper.Language> list) =>
        list.FirstOrDefault(l => l.suffix == DataManager.Instance.LANGUAGE)
        ?? list.FirstOrDefault(l => l.nameLocalization == Localizer.CurrentLanguageName)
        ?? list.FirstOrDefault(l => l.suffix == "en-GB");

    /// <summary>
    /// Only text holding right-to-left letters goes through the fixer; other names are returned
    /// unchanged.
    /// </summary>
    public static string Readable(string text) => RtlFixer.ContainsRtl(text) ? RtlFixer.Fix(text) : text;

    public static string GetAppVersion() => string.Join(".", AppVersion);

    /// <summary>
    /// Header and text are joined in as they are, markup included, so a caller passing outside text
    /// must escape it first, as SetGoogleButton does with the user name.
    /// </summary>
    public string LabelFormatter(string header, string text) =>
        "<AaBb><size=" + fontSizeHeader.ToString(CultureInfo.InvariantCulture) + ">" + header + "</AaBb>\n<size="
        + fontSizeText.ToString(CultureInfo.InvariantCulture) + "><Aabb>" + text + "</Aabb>";

    /// <summary>Fills the shown rows by kind and sizes the frame to their number, whatever their kind.</summary>
    public void UpdateLayout()
    {
        // Counts active rows only, and every size and position below is worked out from it.
        var n = 0;
        foreach (var row in rowsOfSettings)
        {
            if (!row.ActiveSelf) continue;
            n++;
            // A row without the component gives null and one of a kind not listed matches nothing;
            // both are left unfilled but still counted, since they take up space.
            switch (row.GetComponent<GameSettingsType>()?.rowSettingsType)
            {
                case GameSettingsType.TypeOfSettings.Language:
                    labelLanguage.Text = LabelFormatter(LocalizeHelper.Get("Users/Settings/Language"), LocalizeHelper.Get("Users/Settings/Select Preferred Language"));
                    break;
                case GameSettingsType.TypeOfSettings.Sound:
                    labelSound.Text = LabelFormatter(LocalizeHelper.Get("Users/Sound"), LocalizeHelper.Get("Users/Settings/Adjust sound"));
                    UpdateSoundButton();
                    break;
                case GameSettingsType.TypeOfSettings.Kelvo:
                    labelKelvo.Text = LabelFormatter("Kelvo", LocalizeHelper.Get("Users/Settings/Manager ID") + ": "
                                                               + DataManager.Instance.USERID.ToString(CultureInfo.InvariantCulture));
                    break;
                case GameSettingsType.TypeOfSettings.Google:
                    SetGoogleButton();
                    break;
                case GameSettingsType.TypeOfSettings.Email:
                    SetEmailButton();
                    break;
                case GameSettingsType.TypeOfSettings.PrivacyTos:
                    termsButton.SetLabel(LocalizeHelper.Get("Users/Settings/Terms of use"));
                    privacyPolicyButton.SetLabel(LocalizeHelper.Get("Users/Settings/Privacy policy"));
                    break;
            }
        }
        // The layout group is switched off and on so that it arranges the rows again now that
        // their texts are set.
        if (fadeParent.Owner.GetComponent<VerticalLayoutGroup>() is { } layout)
        {
            layout.Enabled = false;
            layout.Enabled = true;
        }
        // Five rows give a frame height of 5 * 110 + 68 = 618 and, below, a content height of 5 *
        // 120 + 106 = 706; a sixth makes them 728 and 826.
        backgroundFrame.SizeDelta = new(FrameWidth, n * 110 + 68);
        contentHolder.SizeDelta = new(ContentWidth, n * 120 + 106);
        frameHolder.LocalPosition = new(0f, frameHolderPostionCalcStart + frameHolderPostionCalc * n, 0f);
        fadeParent.Transform.LocalPosition = new(0f, fadeParentPositionCalcStart + fadeParentPositionCalc * n, 0f);
        // Five rows sit at 0. Each row more moves the holder down by 60, half the 120 it grows by,
        // and each row fewer moves it up: six give -60, four give 60.
        contentHolder.LocalPosition = new(0f, (n - 5) * -60f, 0f);
        SetFacebookButton();
        // An unfinished fade from an earlier layout is stopped first, so two tweens do not drive
        // the same alpha.
        Tweens.Kill(fadeParent);
        fadeParent.TweenAlpha(1f, FadeSeconds);
    }

    /// <summary>The address when there is one, else the offer to register one.</summary>
    public void SetEmailButton()
    {
        if (isConnectedEmail)
        {
            // The address is text the player entered, so it is escaped to keep its characters from
            // being read as markup.
            labelEmail.Text = "<uppercase><size=" + fontSizeHeader.ToString(CultureInfo.InvariantCulture) + ">" + LocalizeHelper.Get("Users/Settings/Email login")
                              + "</uppercase>\n<size=" + fontSizeText.ToString(CultureInfo.InvariantCulture) + "><Aabb>" + LocalizeHelper.Get("Users/Email")
                              + "</Aabb>: " + Engine.Text.RichText.Escape(emailSavedString);
            emailButton.SetLabel("<sprite=17>" + LocalizeHelper.Get("Misc/Buttons/Edit"));
            // Both outcomes set caption and colour, so the button is right whichever state it
            // showed before.
            emailButton.ButtonColor = MainButton.ButtonColors.Grey;
            return;
        }
        labelEmail.Text = LabelFormatter(LocalizeHelper.Get("Users/Settings/Email login"),
            LocalizeHelper.Get("Users/Settings/Register your email to create a login with password"));
        emailButton.SetLabel("<sprite=17>" + LocalizeHelper.Get("Users/Settings/Create login"));
        emailButton.ButtonColor = MainButton.ButtonColors.Green;
    }

    public void UpdateSoundButton() => soundButton.SetLabel(DataManager.Instance.SOUNDMUTED
        ? "<sprite=23> " + LocalizeHelper.Get("Users/Off")
        : "<sprite=22> " + LocalizeHelper.Get("Users/On"));

    private void ToggleSound()
    {
        // The toggle has to come first, because UpdateSoundButton takes its caption from the muted
        // state.
        SoundManager.Instance.ToggleMuted();
        UpdateSoundButton();
    }

    /// <summary>
    /// Hides the row whatever the connection state. UpdateLayout calls it, and so does the event
    /// raised when Facebook is done.
    /// </summary>
    public void SetFacebookButton() => facebookContainer.SetActive(false);

    public void SetAppleButton() => appleContainer.SetActive(false);

    /// <summary>The channel's own exit dialog when it has one; else the confirm dialog closing or restarting the account.</summary>
    private static void ConfirmAccount(ConfirmModal_ModalContent.ConfirmType type) =>
        ModalConfig.PopShared<ConfirmModal_ModalContent>(ConfigManager.Instance!.modalConfig.confirmModal, ModalConfig.FillMoment.OnBeforeShow, c =>
        {
            // Decided while the shared modal is being filled, so the modal is requested either
            // way; with an exit dialog it gets no data from here.
            if (OutsideServices.Channel.HasExitDialog) OutsideServices.Channel.ShowExitDialog();
            else c.SetData(type, null);
        });

    private void OpenEmailModal() => ConfigManager.Instance!.modalConfig.PopEmail(emailSavedString, () =>
    {
        // Set at once for other readers of the static flag; the reload below then replaces it with
        // what the server reports.
        isConnectedEmail = true;
        // The modal can outlive the slide, so the reload is skipped once its owner is destroyed.
        // Otherwise OnShow fetches the settings again and the row shows the stored address.
        if (!Owner.IsDestroyed) OnShow();
    });

    private void OpenLanguageModal() => ConfigManager.Instance!.modalConfig.PopLanguageSelect(currentLanguage, languages, OnSelectLanguage);

    /// <summary>A new language is kept, told to the server silently and put on screen by a reload; the same one only closes.</summary>
    public void OnSelectLanguage(LocalizeHelper.Language language)
    {
        if (language.suffix != DataManager.Instance.LANGUAGE)
        {
            // The session language and the localizer must both change before ReloadPage, or the
            // rebuilt page would read its texts in the old language.
            DataManager.Instance.SetLanguage(language.suffix);
            APICallManager.Instance.PostSilent(new Dictionary<string, string> { ["language"] = language.suffix }, SetLanguagePath);
            LocalizeHelper.ChooseLanguage(language.nameLocalization);
            languageButton.SetLabel(Readable(language.name));
            // The menu and the top bar are refreshed by their own calls, and either may be absent,
            // hence the null checks.
            PageManager.Instance.burgerMenu?.SetMainMenuButtonNames();
            PageManager.Instance.topAppBar?.UpdateCurrencyLabelsNow();
            PageManager.Instance.ReloadPage();
        }
        // Runs for an unchanged language too, so picking the current one still closes the list.
        Modal.Instance.Hide(false);
    }
}
