/*
 * Runs the slide where a player sees and edits his manager and club. OnEnable wires the manager's
 * buttons and parks the content out of sight; OnShow then fills the manager's part from the
 * DataManager session, fades the content in and posts for the club's settings. The reply travels
 * through OnDataSuccess and Apply to SetClubInfo, which fills the club's labels, wires its edits
 * and dresses the two kit models from _playerClub. A club edit comes back through ResetInfo, which
 * swaps _playerClub, writes the session and posts for the settings again.
 */
using System.Globalization;
using Engine.Graphics;
using Engine.Scene;
using Engine.Storage;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Tweening;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// The manager and his club: name, club id, nationality flag and picture with their edits, the club's names and
/// country, and both kits on a footballer each. Club edits refresh the labels and the session in place.
/// </summary>
public sealed class ClubSettings_Slide : Slide
{
    public const string SettingsPath = "user/get-settings";
    public const string FirstVisitTerm = "Staff/Staff_modals/settings_firstvisit";
    public const string PictureFile = "cache/settings/manager.png";
    public const float FadeSeconds = 0.2f;
    /// <summary>
    /// OnEnable puts the content this far left of its resting place, and OnShow slides it back to
    /// 0.
    /// </summary>
    public const float HiddenX = -150f;

    public CanvasGroup fadeParent = null!;
    public Label labelManagerNameHeader = null!, labelManagerNameActual = null!, labelClubID = null!;
    public MainButton buttonEditName = null!, buttonEditNationality = null!, buttonUpload = null!;
    public Image imageFlag = null!, profilePicture = null!;

    /// <summary>The swipe hint's pointer; the template may leave it out.</summary>
    public SceneObject? tutorialHand;

    public Label clubNameEntry = null!, clubCityEntry = null!;
    public MainButton clubNameEdit = null!, clubCountryEdit = null!;
    public Button gameObjPrimaryKit = null!, gameObjSecondaryKit = null!;
    public PhotoShootRequester primaryKitModel = null!, secondaryKitModel = null!;
    public MainButton editHomeKit = null!, editAwayKit = null!;
    public Label labelHomeKit = null!, labelAwayKit = null!;

    public bool swipeTutorialHasBeenCompleted;
    /// <summary>
    /// Apply clears and refills this same list, and the country modal is handed the list itself
    /// when its button is clicked.
    /// </summary>
    public List<string> _countrisPrefix = [];
    public int _setFranchisePrice;
    /// <summary>
    /// Holds the last price of 0 or more. A negative price in a reply is not stored here but sets
    /// _countrySetNotAllowed.
    /// </summary>
    public int _setCountryPrice;
    /// <summary>
    /// Null until a reply brings a club, so its readers either skip their work or fall back to
    /// empty text.
    /// </summary>
    public Club? _playerClub;
    public bool _countrySetNotAllowed;

    public override string GetSlideName() => LocalizeHelper.Get("Users/Manager");

    /// <summary>
    /// Alpha and position are reset on every enable, so that the tweens in OnShow start from the
    /// hidden state. Button handlers are assigned, not added, so enabling again replaces them.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        fadeParent.Alpha = 0f;
        fadeParent.Transform.LocalPosition = fadeParent.Transform.LocalPosition with { X = HiddenX, Y = 0f };
        // The secretary speaks only if the visit is not yet marked and the user no longer counts
        // as new. The check has to stand before MarkAsComplete, which would otherwise make it fail
        // on every visit.
        if (PlayerPrefsHelper.IsNotComplete(PlayerPrefsEvent.SETTINGS_VISITED) && !DateAndTimeHelper.IsNewUser(DateAndTimeHelper.NewUserTimeSpan.NEWER_THAN_HOUR_2))
            ConfigManager.Instance?.modalConfig.PopStaffModal(PersonnelTypes.SECRETARY, LocalizeHelper.Get(FirstVisitTerm),
                LocalizeHelper.Get("Misc/Buttons/Okay"), PageState.Page_Empty, 0);
        // Marked whether or not the modal was shown, so a user who first comes here while still
        // new does not get it on a later visit.
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SETTINGS_VISITED);
        buttonEditName.SetLabel(LocalizeHelper.Get("Users/Settings/Edit name"));
        buttonEditName.ButtonClick = OpenNameModal;
        buttonEditNationality.SetLabel(LocalizeHelper.Get("Users/Settings/Change nationality"));
        buttonEditNationality.ButtonClick = OpenNationalityModal;
        buttonUpload.SetLabel(LocalizeHelper.Get("Users/Upload Picture"));
        buttonUpload.ButtonClick = () =>
        {
            RemoveTutorialHand();
            UploadLogoClick();
        };
        // LogoHelper is a shared instance and this assignment replaces the handler it held. Once a
        // new picture is there, the slide asks the server for it through the same path as OnShow.
        LogoHelper.Instance.OnSpriteGet = () =>
        {
            RemoveTutorialHand();
            GetAndSetProfilePicture();
        };
        labelHomeKit.Text = LocalizeHelper.Get("Clubs/Home kit");
        labelAwayKit.Text = LocalizeHelper.Get("Clubs/Away kit");
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RemoveTutorialHand();
    }

    /// <summary>
    /// The manager's part comes from the session and shows at once; the club's part waits for the
    /// reply that LoadClubData asks for.
    /// </summary>
    protected override void OnShow()
    {
        GetAndSetProfilePicture();
        var store = DataManager.Instance;
        labelManagerNameHeader.Text = LocalizeHelper.Get("Users/Manager Name");
        // The name is the player's own text, so it is escaped to keep tags in it from being read
        // as formatting.
        labelManagerNameActual.Text = RichText.Escape(store.User.managerName);
        labelClubID.Text = "<Aabb>" + LocalizeHelper.Get("Users/Club ID") + "</Aabb>: " + store.CLUBID.ToString(CultureInfo.InvariantCulture);
        imageFlag.Sprite = ConfigManager.Instance?.flagConfig.GetFlagSprite(store.NATIONALITY);
        // Ends the tweens of an earlier show, which would otherwise go on writing the same alpha
        // and position.
        Tweens.Kill(fadeParent);
        fadeParent.TweenAlpha(1f, FadeSeconds).SetEase(Ease.InCirc);
        // Starts after 0.1 s and takes 0.1 s, so the slide from -150 to 0 ends together with the
        // 0.2 s fade. SetTarget ties it to fadeParent, so that the kill above can find it.
        Tweens.To(() => fadeParent.Transform.LocalPosition.X, x => fadeParent.Transform.LocalPosition = fadeParent.Transform.LocalPosition with { X = x },
            0f, 0.1f).SetDelay(0.1f).SetTarget(fadeParent);
        LoadClubData();
        SetupTutorialHand();
    }

    public void LoadClubData() => APICallManager.Instance.Post(new Dictionary<string, string>(), SettingsPath, OnDataSuccess);

    /// <summary>
    /// Both failures are told to the player here, a refusal before an unreadable reply. Apply is
    /// called in either case and returns by itself when there is no data.
    /// </summary>
    public void OnDataSuccess(JObject data)
    {
        var settings = ClubSettingsReply.FromReply(data);
        // The rows keep what they showed; the player is told why they are not filled.
        if (Kelvo.ApiReply.Of(data) is { Refused: true } refusal) ReplyFailure.ShowRefusal(refusal);
        else if (!settings.hasData) ReplyFailure.ShowUnreadable(SettingsPath);
        Apply(settings);
    }

    public void Apply(ClubSettingsReply settings)
    {
        if (!settings.hasData) return;
        // A reply without a club leaves the earlier one standing, and the lists and prices are
        // still taken over.
        if (settings.club is { } club) _playerClub = club;
        _countrisPrefix.Clear();
        _countrisPrefix.AddRange(settings.countries);
        _setFranchisePrice = settings.setFranchisePrice;
        // Zero is a valid price and keeps the country edit open; only a negative one, such as -1,
        // closes it.
        if (settings.setCountryPrice >= 0) _setCountryPrice = settings.setCountryPrice;
        else _countrySetNotAllowed = true;
        SetClubInfo();
    }

    /// <summary>
    /// Runs after each readable reply, so whatever it wires must bear being wired again.
    /// </summary>
    public void SetClubInfo()
    {
        FillClubLabels();
        clubNameEdit.SetLabel(LocalizeHelper.Get("Clubs/Edit club name"));
        // The club is read at the click, not when the handler is made, so the modal opens with the
        // names ResetInfo set last.
        clubNameEdit.ButtonClick = () => ConfigManager.Instance!.modalConfig.PopClubInfoModal(ResetInfo, ClubInfoEdit_ModalContent.CLUB_INFO_TYPE.NAME,
            _playerClub?.name ?? "", _playerClub?.nameMed ?? "");
        if (_countrySetNotAllowed) clubCountryEdit.Owner.SetActive(false);
        else
        {
            clubCountryEdit.SetLabel(LocalizeHelper.Get("Clubs/Edit club country"));
            clubCountryEdit.ButtonClick = () =>
            {
                if (_playerClub is { } club) ConfigManager.Instance!.modalConfig.PopClubCountryModal(_countrisPrefix, club, ResetInfo, _setCountryPrice);
            };
        }
        SetUpModel(gameObjPrimaryKit, primaryKitModel, _playerClub?.kits?.primary, KitSelection_Slide.KIT_TYPE.PRIMARY);
        editHomeKit.ButtonClick = () => OpenKitPage(KitSelection_Slide.KIT_TYPE.PRIMARY);
        SetUpModel(gameObjSecondaryKit, secondaryKitModel, _playerClub?.kits?.secondary, KitSelection_Slide.KIT_TYPE.SECONDARY);
        editAwayKit.ButtonClick = () => OpenKitPage(KitSelection_Slide.KIT_TYPE.SECONDARY);
    }

    private void FillClubLabels()
    {
        if (_playerClub is not { } club) return;
        // The flag is appended after the escaping, which therefore touches the name alone.
        clubNameEntry.Text = RichText.Escape(club.name) + InlineFlags.getFlag(club.country);
        clubCityEntry.Text = RichText.Escape(club.nameMed);
    }

    public static void OpenKitPage(KitSelection_Slide.KIT_TYPE kitType) =>
        PageManager.Instance.ShowPage(PageState.Page_KitSelecion, PageOptions.GetSetInstance(KitSelection_Page.OPTS_KIT_TYPE, (int)kitType), true, 0);

    /// <summary>
    /// Takes a club edit's reply; a refusal changes nothing. The kits stay as they are. The settings are read
    /// again, since an edit may change the price of the next one.
    /// </summary>
    public void ResetInfo(ClubChangeReply change)
    {
        if (change.club is not { } club) return;
        LoadClubData();
        // An edit's reply may lack the kits. They are carried over from the old club, so this must
        // come before _playerClub is replaced.
        club.kits ??= _playerClub?.kits;
        _playerClub = club;
        FillClubLabels();
        var store = DataManager.Instance;
        // The session holds the club both as an object and as separate values, so both are written
        // to keep them in step.
        store.Club = club;
        store.SetClubId(club.id);
        store.SetClubFranchiseID(club.franchiseId);
        store.SetClubName(club.name);
        store.SetClubNameMed(club.nameMed);
        store.SetCountry(club.country);
    }

    /// <summary>A footballer of the sample appearance in the kit, on the kit's tap area; no kit leaves him undressed.</summary>
    public void SetUpModel(Button kitButton, PhotoShootRequester model, ClubKit? kit, KitSelection_Slide.KIT_TYPE kitType)
    {
        var player = ScriptForDefaultKelvoSelectionModel.SamplePlayer();
        // SetClubInfo comes through here on each load. Without the removal, a tap after three
        // loads would open the kit page three times.
        kitButton.OnClick.RemoveAllListeners();
        kitButton.OnClick.AddListener(() => OpenKitPage(kitType));
        SetOutfit(kit, player, model);
    }

    public static void SetOutfit(ClubKit? kit, Player player, PhotoShootRequester model)
    {
        // An appearance is created only when there is a kit to put on it; without a kit the player
        // is passed on as he came.
        if (kit is not null) (player.appearance ??= new PlayerAppearance()).kit = kit;
        model.SetTexture(player, Color.Clear, true);
    }

    public void GetAndSetProfilePicture()
    {
        LogoHelper.Instance.GetLogoFromServer(DataManager.Instance.USERID.ToString(CultureInfo.InvariantCulture), OnPicture);
        SetupTutorialHand();
    }

    private void OnPicture(Sprite? sprite, string _)
    {
        // The answer can arrive after the slide is gone, or without a picture; either way nothing
        // is touched or saved.
        if (Owner.IsDestroyed || sprite is null) return;
        profilePicture.Sprite = sprite;
        SaveManagerImage(sprite);
        SetManagerImageKTlay();
    }

    /// <summary>Keeps the last picture shown as PNG in the data folder.</summary>
    public static void SaveManagerImage(Sprite sprite)
    {
        if (sprite.Texture is not { } texture) return;
        try
        {
            var path = DataFolder.Files.FullPath(PictureFile);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (File.Exists(path)) File.Delete(path);
            DataFolder.Files.WriteAllBytes(PictureFile, ImageFiles.OpaqueRgbPng(texture));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only file and access errors end here. The picture is already on screen by then, so a
            // failed save costs no more than the stored copy.
            BGUtil.LogWarning("The manager picture could not be kept:", e.Message);
        }
    }

    public static string SetManagerImageKTlay() => PictureFile;

    public void UploadLogoClick() => LogoHelper.Instance.UploadNewClubLogo();

    private void OpenNameModal()
    {
        RemoveTutorialHand();
        // The first callback refreshes the name from the session and checks that the label still
        // exists, since the modal may outlast the slide.
        ConfigManager.Instance!.modalConfig.PopChangeName(() =>
        {
            if (!labelManagerNameActual.Owner.IsDestroyed) labelManagerNameActual.Text = RichText.Escape(DataManager.Instance.User.managerName);
        }, SetupTutorialHand);
    }

    private void OpenNationalityModal()
    {
        RemoveTutorialHand();
        ConfigManager.Instance!.modalConfig.PopChangeNationality(() =>
        {
            if (imageFlag.Owner.IsDestroyed) return;
            // When no sprite is found for the new nationality, the flag shown before stays.
            if (ConfigManager.Instance?.flagConfig.GetFlagSprite(DataManager.Instance.NATIONALITY) is { } flag) imageFlag.Sprite = flag;
        }, SetupTutorialHand);
    }

    public void RemoveTutorialHand()
    {
        if (tutorialHand is null) return;
        swipeTutorialHasBeenCompleted = true;
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.SETTINGS_SWIPE_TUTORIAL);
    }

    /// <summary>
    /// Takes the saved progress over into the local flag, in one direction only: it never resets
    /// the flag.
    /// </summary>
    public void SetupTutorialHand()
    {
        if (!swipeTutorialHasBeenCompleted && TutorialProgress.IsEventCompleted(TutorialEvent.SETTINGS_SWIPE_TUTORIAL)) swipeTutorialHasBeenCompleted = true;
    }

    /// <summary>
    /// Marks the tutorial even where there is no hand, a case in which RemoveTutorialHand returns
    /// before marking anything.
    /// </summary>
    public void CompleteTutorial()
    {
        RemoveTutorialHand();
        swipeTutorialHasBeenCompleted = true;
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.SETTINGS_SWIPE_TUTORIAL);
    }
}
