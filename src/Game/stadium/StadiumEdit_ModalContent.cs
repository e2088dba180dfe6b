/*
 * Drives the stadium's edit dialog, which has two ways of saving that share Send and its IsSending
 * gate. SubmitData posts the typed names; its answer reports through _OnChangeName and closes the
 * dialog. SubmitDataVisuals posts a roof, surroundings or colour choice; an accepted answer is
 * kept in _changedLook while the dialog stays open, and Close passes it on through
 * _OnChangeVisuals. SetData must fill the form and the current choices first, because each look
 * request sends the whole look and not just the part that changed. The selection screen and the
 * colour picker take the form's place while they are open.
 */
using System.Globalization;
using Engine.Graphics;
using Engine.Input;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Tweening;
using Engine.UI.Widgets;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// Renames the stadium and its city and changes its look. Names go on confirm after a length check; a roof
/// style, surroundings or colour goes the moment it is chosen, with both colours. Any answer closes the dialog,
/// so one change is made per opening; nothing more is taken while a request runs.
/// </summary>
public sealed partial class StadiumEdit_ModalContent : Component
{
    public const string SetStadiumNamePath = "club/set-stadium-name";
    public const string SetCityPath = "club/set-city";
    public const string MinimumText = "minimum 2 characters";
    public const string MissingText = "missing";
    private const int MinLength = 2;
    private const float FadeSeconds = 0.1f;

    /// <summary>
    /// Entry k belongs to value k + 1, in the order of ROOF_TYPE; EnvironmentTerms follows
    /// ENVIRONMENT_TYPE the same way. OpenSelection relies on this when it numbers its buttons.
    /// </summary>
    private static readonly string[] RoofTerms = ["Clubs/Stadium/Curvy", "Clubs/Stadium/Rounded", "Clubs/Stadium/Classic"];
    private static readonly string[] EnvironmentTerms = ["Clubs/Stadium/Northern", "Clubs/Stadium/Southern", "Clubs/Stadium/Countryside"];

    public Color colorMain = Color.White, colorSecondary = Color.White;
    /// <summary>
    /// Set by ToggleColorPicker together with currentColorImageSelection, so that ColorConfirm
    /// knows which colour and which swatch to change.
    /// </summary>
    public bool boolEditMainColor;
    public Image? currentColorImageSelection;
    /// <summary>
    /// The choices last filled in or accepted. Picking a roof sends the current environment along
    /// with it, and the other way round.
    /// </summary>
    public int currentRoofSelection, currentEnvironmentSelection;
    /// <summary>
    /// STADIUM posts both names to the stadium path; any other value posts the city alone to the
    /// city path.
    /// </summary>
    public CLUB_INFO_TYPE _type = CLUB_INFO_TYPE.STADIUM;
    /// <summary>
    /// The first is called as soon as a rename is accepted, the second not before the dialog
    /// closes.
    /// </summary>
    public Action<ClubChangeReply>? _OnChangeName, _OnChangeVisuals;

    public Label headerStadiumName = null!, headerCity = null!, labelMainColor = null!, labelSecondaryColor = null!, errorText = null!;
    public InputField inputFieldStadiumName = null!, inputFieldCity = null!;
    public Image imageButtonMainColor = null!, imageButtonSecondaryColor = null!;
    public MainButton buttonMainColor = null!, buttonSecondaryColor = null!, buttonColorPickerConfirm = null!;
    public ColorPicker colorPicker = null!;
    public SceneObject objectColorPicker = null!;
    public MainButton buttonStadiumType = null!, buttonEnvironment = null!;
    public CanvasGroup canvasGroupMainView = null!, canvasGroupOverlay = null!;
    public Label labelSelectionScreenHeader = null!;
    public MainButton[] buttonsOverlay = [];
    public Image[] selectionScreenOverlayImages = [];
    public Sprite?[] spriteRoofTypes = [], spriteEnvironments = [];
    public MainButton buttonConfirm = null!, buttonCancel = null!, buttonClose = null!, buttonCloseSelectionScreen = null!;

    /// <summary>The reply to the last look sent, until the dialog closes.</summary>
    private ClubChangeReply? _changedLook;

    /// <summary>A request of this dialog is on its way.</summary>
    public bool IsSending { get; private set; }

    /// <summary>
    /// Values start at 1 and the array at 0, so 2 reads RoofTerms[1], the rounded roof. A value
    /// outside 1 to 3, such as the 0 of a grade never set, gives MissingText instead of an index
    /// error.
    /// </summary>
    public static string i2lHelperRoof(int roof) => roof is >= 1 and <= 3 ? LocalizeHelper.Get(RoofTerms[roof - 1]) : MissingText;

    public static string i2lHelperEnvironment(int environment) =>
        environment is >= 1 and <= 3 ? LocalizeHelper.Get(EnvironmentTerms[environment - 1]) : MissingText;

    protected override void OnEnable()
    {
        buttonConfirm.ButtonClick = SubmitData;
        buttonClose.ButtonClick = Close;
        buttonCancel.ButtonClick = Close;
        buttonStadiumType.ButtonClick = OpenStadiumTypeSelection;
        buttonEnvironment.ButtonClick = OpenEnvironmentTypeSelection;
        // Both colour buttons open the same picker; the flag says whether the main or the
        // secondary colour is edited.
        buttonMainColor.ButtonClick = () => ToggleColorPicker(imageButtonMainColor, true);
        buttonSecondaryColor.ButtonClick = () => ToggleColorPicker(imageButtonSecondaryColor, false);
        buttonColorPickerConfirm.SetLabel(LocalizeHelper.Get("Misc/Buttons/Select"));
        buttonColorPickerConfirm.ButtonClick = ColorConfirm;
        buttonCloseSelectionScreen.ButtonClick = CloseSelectionScreen;
        headerStadiumName.Text = LocalizeHelper.Get("Clubs/Stadium Name");
        headerCity.Text = LocalizeHelper.Get("Clubs/City");
        labelMainColor.Text = LocalizeHelper.Get("Clubs/Main color");
    }

    /// <summary>
    /// Takes the look from the caller but the names from DataManager, with empty fields when there
    /// is no club. Hiding the overlay makes the dialog start on the form.
    /// </summary>
    public void SetData(int roofType, int environmentType, Color color1, Color color2)
    {
        currentRoofSelection = roofType;
        currentEnvironmentSelection = environmentType;
        canvasGroupOverlay.Owner.SetActive(false);
        var club = DataManager.Instance.Club;
        inputFieldStadiumName.Text = club?.stadium ?? "";
        inputFieldCity.Text = club?.city ?? "";
        WriteChoice(buttonStadiumType, i2lHelperRoof(roofType));
        WriteChoice(buttonEnvironment, i2lHelperEnvironment(environmentType));
        buttonConfirm.SetLabel(LocalizeHelper.Get("Misc/Buttons/Confirm"));
        buttonCancel.SetLabel(LocalizeHelper.Get("Misc/Buttons/Cancel"));
        colorMain = color1;
        colorSecondary = color2;
        imageButtonMainColor.Color = color1;
        imageButtonSecondaryColor.Color = color2;
    }

    private static void WriteChoice(MainButton button, string name)
    {
        button.SetLabel(RichText.Escape(name));
        // The caption is optional on a button, so its colour is set only where there is one.
        if (button.labelText is { } caption) caption.Color = Color.Black;
    }

    protected override void OnUpdate()
    {
        // Return and keypad Enter share one key; only its press submits, so a held key sends once.
        if (InputState.IsKeyPressed(Key.Enter)) SubmitData();
    }

    public void SubmitData()
    {
        // Confirm and the Enter key both arrive here, so this check stops a second request while
        // the first is running.
        if (IsSending) return;
        errorText.Owner.SetActive(false);
        var name = inputFieldStadiumName.Text;
        var city = inputFieldCity.Text;
        // Both fields must be filled whichever request goes out, because the city is part of both.
        // Spaces alone count as empty.
        if (string.IsNullOrWhiteSpace(name) || string.IsNullOrWhiteSpace(city))
        {
            errorText.Text = MinimumText;
            // Falls back to the theme's danger colour when no configuration is loaded.
            errorText.Color = ConfigManager.Instance?.colorConfig.redPositionColor ?? UiTheme.Current.Palette.Danger;
            errorText.Owner.SetActive(true);
            return;
        }
        if (name.Length < MinLength || city.Length < MinLength) return;
        // The invariant culture keeps the number's form independent of the player's language
        // settings.
        var fields = new Dictionary<string, string> { ["club_id"] = DataManager.Instance.CLUBID.ToString(CultureInfo.InvariantCulture) };
        var path = SetCityPath;
        if (_type == CLUB_INFO_TYPE.STADIUM)
        {
            fields["stadium"] = UtilityFunctions.FirstCharToUpper(name);
            path = SetStadiumNamePath;
        }
        fields["city"] = UtilityFunctions.FirstCharToUpper(city);
        Send(fields, path, OnDataSuccess, Close);
    }

    /// <summary>Sends a new look at once; the dialog stays open with what was typed, and the page shows the look once it closes.</summary>
    public void SubmitDataVisuals(int environment, int roof)
    {
        // Without this check a second choice could be sent before the first one is answered.
        if (IsSending) return;
        Send(new Dictionary<string, string>
        {
            ["environment"] = environment.ToString(CultureInfo.InvariantCulture),
            ["grade"] = roof.ToString(CultureInfo.InvariantCulture),
            ["color1"] = "#" + colorMain.ToHex(),
            ["color2"] = "#" + colorSecondary.ToHex(),
        }, ClubStadium_Slide.AppearancePath, reply => OnDataSuccessVisuals(reply, environment, roof), CloseSelectionScreen);
    }

    /// <summary>
    /// Raises the flag and the overlay, then posts. Only the lost call is cleaned up here, so each
    /// onReply handler has to clear IsSending and hide the overlay itself; one that forgets would
    /// block all later requests of this dialog.
    /// </summary>
    private void Send(Dictionary<string, string> fields, string path, Action<ApiReply> onReply, Action onLost)
    {
        IsSending = true;
        PageManager.ShowLoadingOverlay(true);
        // A lost call is told by the client; the dialog does not stay under the overlay.
        APICallManager.Instance.Post(fields, path, onReply, _ =>
        {
            // Cleared before onLost runs, so the dialog is already free again when it returns to
            // the form or closes.
            IsSending = false;
            PageManager.HideLoadingOverlay();
            onLost();
        });
    }

    public void OnDataSuccess(ApiReply reply)
    {
        IsSending = false;
        PageManager.HideLoadingOverlay();
        // A refused or unreadable reply skips the callback, and the page keeps its old names. The
        // dialog closes either way.
        if (ClubChangeReply.FromReply(reply.Whole) is { Refused: false } change) _OnChangeName?.Invoke(change);
        Close();
    }

    public void OnDataSuccessVisuals(ApiReply reply, int environment, int roof)
    {
        IsSending = false;
        PageManager.HideLoadingOverlay();
        // Comes before the check for refusal, so the player returns to the form whatever the
        // answer was.
        CloseSelectionScreen();
        // On a refusal the choices and their captions stay as they were, since they are written
        // only below this line.
        if (ClubChangeReply.FromReply(reply.Whole) is not { Refused: false } change) return;
        (currentEnvironmentSelection, currentRoofSelection) = (environment, roof);
        WriteChoice(buttonStadiumType, i2lHelperRoof(roof));
        WriteChoice(buttonEnvironment, i2lHelperEnvironment(environment));
        // A later accepted look replaces this one, so several changes in one opening lead to a
        // single report when the dialog closes.
        _changedLook = change;
    }

    public void OpenStadiumTypeSelection() =>
        OpenSelection("Clubs/Stadium/Select your stadium roof style", spriteRoofTypes, RoofTerms, k => SubmitDataVisuals(currentEnvironmentSelection, k));

    public void OpenEnvironmentTypeSelection() =>
        OpenSelection("Clubs/Stadium/Select your stadium environment", spriteEnvironments, EnvironmentTerms, k => SubmitDataVisuals(k, currentRoofSelection));

    /// <summary>
    /// Fades the form out and then the choices in, 0.1 s each. Input is handed over in steps: the
    /// form stops taking it after the first fade, and the overlay group is opened to it after the
    /// second.
    /// </summary>
    private void OpenSelection(string header, Sprite?[] sprites, string[] labels, Action<int> choose)
    {
        ShowFormButtons(false);
        labelSelectionScreenHeader.Text = LocalizeHelper.Get(header);
        // Stops at the shorter array, so missing pictures or image slots do not cause an index
        // error.
        for (var k = 0; k < selectionScreenOverlayImages.Length && k < sprites.Length; k++) selectionScreenOverlayImages[k].Sprite = sprites[k];
        canvasGroupMainView.TweenAlpha(0f, FadeSeconds).OnComplete(() =>
        {
            canvasGroupMainView.Interactable = false;
            canvasGroupMainView.BlocksRaycasts = false;
            // The overlay has to be active before its fade starts, as SetData and
            // CloseSelectionScreen leave it inactive.
            canvasGroupOverlay.Owner.SetActive(true);
            canvasGroupOverlay.TweenAlpha(1f, FadeSeconds).OnComplete(() =>
            {
                canvasGroupOverlay.Interactable = true;
                canvasGroupOverlay.BlocksRaycasts = true;
            });
            for (var k = 0; k < 3 && k < buttonsOverlay.Length; k++)
            {
                // A fresh copy for each pass: the handlers would otherwise share k and all send
                // its final value. With the copy the three buttons send 1, 2 and 3.
                var value = k + 1;
                buttonsOverlay[k].SetLabel(LocalizeHelper.Get(labels[k]));
                buttonsOverlay[k].ButtonClick = () => choose(value);
            }
        });
    }

    /// <summary>
    /// Sets the form's full state at once, without a fade and without asking whether the selection
    /// was open. That matters because the answer to a colour change also ends here, with no
    /// selection screen shown.
    /// </summary>
    public void CloseSelectionScreen()
    {
        ShowFormButtons(true);
        canvasGroupMainView.Alpha = 1f;
        canvasGroupMainView.Interactable = true;
        canvasGroupMainView.BlocksRaycasts = true;
        canvasGroupOverlay.Alpha = 0f;
        canvasGroupOverlay.Owner.SetActive(false);
        canvasGroupOverlay.Interactable = false;
        canvasGroupOverlay.BlocksRaycasts = false;
    }

    private void ShowFormButtons(bool shown)
    {
        buttonClose.Owner.SetActive(shown);
        buttonConfirm.Owner.SetActive(shown);
        buttonCancel.Owner.SetActive(shown);
    }

    /// <summary>Shows or hides the picker; the form and its buttons show exactly while the picker does not.</summary>
    public void ToggleColorPicker(Image? buttonImage, bool editMainColor)
    {
        currentColorImageSelection = buttonImage;
        boolEditMainColor = editMainColor;
        // One method both opens and closes. With the picker hidden, wasShown is false, so the
        // picker goes on and the form and its buttons go off; the next call reverses all of it.
        var wasShown = objectColorPicker.ActiveSelf;
        // The picker opens on the colour it edits.
        if (!wasShown) colorPicker.SetColorPicker(editMainColor ? colorMain : colorSecondary, null, 0);
        objectColorPicker.SetActive(!wasShown);
        canvasGroupMainView.Owner.SetActive(wasShown);
        ShowFormButtons(wasShown);
    }

    /// <summary>
    /// The colour must be stored and the swatch painted before ToggleColorPicker runs, because that
    /// call overwrites both the flag and the swatch reference with null and false.
    /// </summary>
    public void ColorConfirm()
    {
        var chosen = colorPicker.color.ToColor();
        if (boolEditMainColor) colorMain = chosen;
        else colorSecondary = chosen;
        if (currentColorImageSelection is { } swatch) swatch.Color = chosen;
        ToggleColorPicker(null, false);
        // Reads both colours from the fields, so it has to follow the assignment above. Roof and
        // surroundings go along unchanged.
        SubmitDataVisuals(currentEnvironmentSelection, currentRoofSelection);
    }

    /// <summary>
    /// Stops running fades, whose completion steps would otherwise touch a destroyed dialog.
    /// </summary>
    protected override void OnDestroy()
    {
        Tweens.Kill(canvasGroupMainView);
        Tweens.Kill(canvasGroupOverlay);
    }

    /// <summary>Closes the dialog; a look sent meanwhile now shows on the page.</summary>
    private void Close()
    {
        Modal.Instance.Hide(false);
        if (_changedLook is not { } look) return;
        // Cleared before the callback runs, so closing again does not report the same look twice.
        _changedLook = null;
        _OnChangeVisuals?.Invoke(look);
    }
}
