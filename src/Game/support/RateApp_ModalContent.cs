using System.Globalization;
using Engine.Device;
using Engine.Graphics;
using Engine.Scene;
using Engine.Storage;
using Engine.UI;
using Engine.UI.Widgets;
using Newtonsoft.Json.Linq;

/// <summary>
/// The game's own five-star rating dialog, opened by the server's "app_rating" engagement. Five stars send the
/// player to the store page; fewer ask what to improve and send the comment to the game server. Every answer,
/// and closing without one, is kept on the device and reported as "ratingAnswer".
/// </summary>
public sealed partial class RateApp_ModalContent : Component
{
    public const int SLIDER_INDEX_START = 2;
    public const int SLIDER_INDEX_MAX = 4;
    public const string PINDARA_RATE_APP_TIMESTAMP = "Pindara_Rate_App_TimeStamp";
    public const string PINDARA_RATE_APP_LAST_VALUE = "Pindara_Rate_App_Last_Value";

    public const string SaveRatingPath = "user/save-rating";
    public const string RatingAnswerEvent = "ratingAnswer";
    public const string GooglePlayPage = "https://play.google.com/store/apps/details?id=";
    public const string AmazonStorePage = "https://www.amazon.com/gp/mas/dl/android?p=";

    private const string GameTitleParameter = "[gametitle]";
    private const string SubmitTerm = "Misc/Buttons/Submit";

    /// <summary>Header, description and submit label by the chosen star index.</summary>
    private static readonly (string Header, string Description, string Submit)[] TermsByIndex =
    [
        ("Game/Rate/give_evauation", "Game/Rate/1startxt", SubmitTerm),
        ("Game/Rate/give_evauation", "Game/Rate/2startxt", SubmitTerm),
        ("Game/Rate/give_evauation", "Game/Rate/3startxt", SubmitTerm),
        ("Game/Rate/give_evauation", "Game/Rate/4startxt", SubmitTerm),
        ("Game/Rate/rate_instore", "Game/Rate/5startxt", "Game/Rate/give5stars"),
    ];

    public SceneObject rateView = null!;
    public SceneObject submitView = null!;
    public SceneObject thanksView = null!;

    public IconsConfig? iconsConfig;
    public Image imageStaff = null!;
    public Label labelStaffTitle = null!;

    /// <summary>A rating was submitted on the rate view; closing then keeps that answer.</summary>
    public bool hasSubmitted;

    public Label labelRateHeader = null!;
    public Label labelRateDescription = null!;
    public MainButton buttonRateSubmit = null!;

    /// <summary>The chosen star index, 0 to 4.</summary>
    public Slider slider = null!;

    /// <summary>One per star; a click moves the slider to that star.</summary>
    public List<ButtonClickBehaviour> sliderButtons = [];

    public List<Image> imageStars = [];

    /// <summary>Drawn on the stars above the chosen one.</summary>
    public Material greyscaleMaterial = Material.Greyscale;

    public InputField inputField = null!;
    public Label labelInputFieldDefault = null!;

    public Label labelSubmitHeader = null!;
    public MainButton buttonSubmitConfirm = null!;
    public MainButton buttonSubmitCancel = null!;

    public Label labelThanksHeader = null!;
    public MainButton buttonThanksOkay = null!;

    private bool _quitting;

    public int CurrentSliderIndex { get; private set; }

    public int CurrentRating => CurrentSliderIndex + 1;

    public void SetupRateView()
    {
        labelRateHeader.Text = Header(TermsByIndex[0].Header);
        buttonRateSubmit.SetLabel(LocalizeHelper.Get(SubmitTerm));
        for (var i = 0; i < sliderButtons.Count; i++)
        {
            var index = i;
            sliderButtons[i].OnButtonClick = () => slider.Value = index;
        }
        slider.OnValueChanged.RemoveAllListeners();
        slider.OnValueChanged.AddListener(OnSliderValueChanged);
        // The template's slider may already stand at the start, which raises no change: the texts are set here.
        slider.SetValueWithoutNotify(SLIDER_INDEX_START);
        OnSliderValueChanged(slider.Value);
        buttonRateSubmit.ButtonClick = SubmitRating;
    }

    public void SetupSubmit()
    {
        labelSubmitHeader.Text = LocalizeHelper.Get("Game/Rate/whattoimprove");
        labelInputFieldDefault.Text = LocalizeHelper.Get("Users/Inbox/Write text here") + "...";
        inputField.OnSelected.RemoveAllListeners();
        inputField.OnSelected.AddListener(_ => labelInputFieldDefault.Text = "");
        buttonSubmitConfirm.SetLabel(LocalizeHelper.Get(SubmitTerm));
        buttonSubmitConfirm.ButtonClick = ConfirmFeedback;
        buttonSubmitCancel.SetLabel(LocalizeHelper.Get("Misc/Skip"));
        buttonSubmitCancel.ButtonClick = HideModal;
    }

    public void SetupThanks()
    {
        labelThanksHeader.Text = LocalizeHelper.Get("Game/Rate/thanks_feedback");
        buttonThanksOkay.SetLabel(LocalizeHelper.Get("Misc/Buttons/Okay"));
        buttonThanksOkay.ButtonClick = HideModal;
    }

    /// <summary>Keeps the answer and its time on the device and reports it.</summary>
    public void SaveUserData(Value value)
    {
        Settings.SetString(PINDARA_RATE_APP_TIMESTAMP, DateAndTimeHelper.CurrentDateTimeInSeconds().ToString(CultureInfo.InvariantCulture));
        Settings.SetInt(PINDARA_RATE_APP_LAST_VALUE, (int)value);
        var userId = DataManager.Instance.User.id;
        DeltaDNAEventHelper.SendEventPublic(RatingAnswerEvent, userId != 0 ? userId.ToString(CultureInfo.InvariantCulture) : "",
            new JObject { ["ratingValue"] = (int)value });
    }

    /// <summary>The app's page in the store this build is for; nothing without a package id.</summary>
    public void OpenStore()
    {
        var package = Config.APP_IDENTIFIER;
        if (package.Length == 0) return;
        Browser.OpenUrl((Config.ANDROID_STORE == ANDROID_STORES.AMAZON ? AmazonStorePage : GooglePlayPage) + Uri.EscapeDataString(package));
    }

    protected override void OnEnable()
    {
        rateView.SetActive(true);
        submitView.SetActive(false);
        thanksView.SetActive(false);
        imageStaff.Sprite = iconsConfig?.GetStaffSpriteLarge(PersonnelTypes.SECRETARY);
        labelStaffTitle.Text = LocalizeHelper.StaffTitle(PersonnelTypes.SECRETARY);
        SetupRateView();
        SetupSubmit();
        SetupThanks();
    }

    /// <summary>Closing the dialog without an answer is an answer; quitting the app with it open is not.</summary>
    protected override void OnDisable()
    {
        if (!hasSubmitted && !_quitting) SaveUserData(Value.CLOSED);
    }

    protected override void OnQuit() => _quitting = true;

    private void OnSliderValueChanged(float value)
    {
        CurrentSliderIndex = Math.Clamp((int)MathF.Round(value), 0, SLIDER_INDEX_MAX);
        for (var i = 0; i < imageStars.Count; i++) imageStars[i].Material = i > CurrentSliderIndex ? greyscaleMaterial : Material.Default;
        var terms = TermsByIndex[CurrentSliderIndex];
        labelRateHeader.Text = Header(terms.Header);
        labelRateDescription.Text = LocalizeHelper.Get(terms.Description);
        buttonRateSubmit.SetLabel(LocalizeHelper.Get(terms.Submit));
    }

    private void SubmitRating()
    {
        SaveUserData((Value)CurrentRating);
        hasSubmitted = true;
        if (CurrentSliderIndex == SLIDER_INDEX_MAX)
        {
            HideModal();
            OpenStore();
            return;
        }
        rateView.SetActive(false);
        submitView.SetActive(true);
    }

    /// <summary>The comment goes silently and unanswered; a failure loses it.</summary>
    private void ConfirmFeedback()
    {
        submitView.SetActive(false);
        thanksView.SetActive(true);
        APICallManager.Instance.PostSilent(new Dictionary<string, string>
        {
            ["comment"] = inputField.Text,
            ["rating"] = CurrentRating.ToString(CultureInfo.InvariantCulture),
        }, SaveRatingPath);
    }

    private static void HideModal() => Modal.Instance.Hide(false);

    private static string Header(string term) => LocalizeHelper.Get(term).Replace(GameTitleParameter, Config.GAME_NAME, StringComparison.Ordinal);
}
