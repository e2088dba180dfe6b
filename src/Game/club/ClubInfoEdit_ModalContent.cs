/*
 * Runs the dialog for a pair of club texts, from filling the fields to reporting the server's
 * answer. SetData has to come first: it stores the callback and the type, which decides captions,
 * length limits and later the request. Submit, reached by the confirm button or Enter, censors and
 * checks the texts, picks path and fields, and posts them. OnReply or OnFailed then ends the call,
 * and both close the dialog. The _sending flag spans the time between, so only one request runs at
 * once.
 */
using Kelvo;
using System.Globalization;
using Engine.Input;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;
using Newtonsoft.Json.Linq;

/// <summary>
/// Edits two of the club's texts at once (name and short name, or stadium and city) and sends them. Both filled
/// are sent capitalised after a two-character check on each; otherwise the first alone must hold two characters
/// and goes as typed. Forbidden words become "*" when a field loses focus and again at submit.
/// </summary>
public sealed partial class ClubInfoEdit_ModalContent : Component
{
    public const string SetNamePath = "club/set-name";
    public const string SetStadiumNamePath = "club/set-stadium-name";
    public const string SetCityPath = "club/set-city";
    public const string MinimumTerm = "Misc/minimum 2 characters";
    public const int NameLimit = 31;
    public const int ShortNameLimit = 14;
    public const int PlaceLimit = 40;
    /// <summary>
    /// Applies to both fields when both are filled, otherwise to the first only.
    /// </summary>
    private const int MinLength = 2;

    /// <summary>
    /// These references are null until ClubInfoEdit_ModalContentTemplate.Build has filled them.
    /// </summary>
    public Label header = null!, secondaryHeader = null!, errorText = null!;
    public MainButton buttonConfirm = null!, buttonCancel = null!, buttonClose = null!;
    public InputField inputField = null!, secondaryInputField = null!;
    public SceneObject windowsPanel = null!;

    /// <summary>
    /// Called with the parsed reply only when the change was not refused; a failed call never
    /// reaches it.
    /// </summary>
    private Action<Kelvo.ClubChangeReply>? _OnChange;
    private CLUB_INFO_TYPE _type;
    /// <summary>
    /// True from just before the post until its reply or failure. Both handlers must clear it, or
    /// Submit would do nothing from then on.
    /// </summary>
    private bool _sending;

    protected override void OnEnable()
    {
        windowsPanel.SetActive(false);
        // Assigned and not added, so enabling the dialog again does not stack a second handler.
        buttonConfirm.ButtonClick = Submit;
        buttonClose.ButtonClick = Close;
        buttonCancel.ButtonClick = Close;
    }

    /// <summary>
    /// inputPlaceholder is the first field's starting text, not a greyed hint, so confirming
    /// without a change sends it again.
    /// </summary>
    public void SetData(Action<Kelvo.ClubChangeReply> callback, CLUB_INFO_TYPE type, string inputPlaceholder, string secondary)
    {
        _OnChange = callback;
        _type = type;
        windowsPanel.SetActive(false);
        // The two name types give the same pair, and so do the two place types. In the place pair
        // the stadium comes first and the city second, an order Submit relies on when it names the
        // fields.
        var (first, firstLimit, second, secondLimit) = type switch
        {
            CLUB_INFO_TYPE.NAME or CLUB_INFO_TYPE.SHORTNAME => ("Clubs/Club name", NameLimit, "Clubs/Short name", ShortNameLimit),
            _ => ("Clubs/Stadiums/stadium", PlaceLimit, "Clubs/City", PlaceLimit),
        };
        header.Text = LocalizeHelper.Get(first);
        inputField.CharacterLimit = firstLimit;
        inputField.Text = inputPlaceholder;
        inputField.ActivateInputField();
        secondaryHeader.Owner.SetActive(true);
        secondaryHeader.Text = LocalizeHelper.Get(second);
        secondaryInputField.Owner.SetActive(true);
        secondaryInputField.CharacterLimit = secondLimit;
        secondaryInputField.Text = secondary;
        secondaryInputField.ActivateInputField();
        // Clearing first keeps one censoring listener on a field however often SetData runs. It
        // drops listeners added elsewhere as well.
        inputField.OnDeselected.RemoveAllListeners();
        inputField.OnDeselected.AddListener(_ => Censor(inputField));
        secondaryInputField.OnDeselected.RemoveAllListeners();
        secondaryInputField.OnDeselected.AddListener(_ => Censor(secondaryInputField));
        buttonConfirm.SetLabel(LocalizeHelper.Get("Misc/Buttons/Confirm"));
        buttonCancel.SetLabel(LocalizeHelper.Get("Misc/Buttons/Cancel"));
    }

    protected override void OnUpdate()
    {
        // Return and keypad Enter share one key; only its press submits, so a held key sends once.
        if (InputState.IsKeyPressed(Key.Enter)) Submit();
    }

    public void Submit()
    {
        if (_sending) return;
        errorText.Owner.SetActive(false);
        // Enter can submit while a field still has focus, before its own censoring has run. Both
        // passes must come before the texts are read below.
        Censor(inputField);
        Censor(secondaryInputField);
        var first = inputField.Text;
        var second = secondaryInputField.Text;
        // A hidden or blank second field leads to the branch for one text, and so does a blank
        // first field, which is then turned down there.
        var bothFilled = secondaryInputField.Owner.ActiveSelf && !string.IsNullOrWhiteSpace(first) && !string.IsNullOrWhiteSpace(second);
        Dictionary<string, string> fields = new() { ["club_id"] = DataManager.Instance.CLUBID.ToString(CultureInfo.InvariantCulture) };
        string path;
        if (bothFilled)
        {
            // With "A" and "Ajax" the error shows and nothing is sent, since one short text stops
            // both.
            if (first.Length < MinLength || second.Length < MinLength)
            {
                ShowError();
                return;
            }
            if (IsNames)
            {
                path = SetNamePath;
                fields["name"] = UtilityFunctions.FirstCharToUpper(first);
                fields["name_medium"] = UtilityFunctions.FirstCharToUpper(second);
            }
            else
            {
                path = SetStadiumNamePath;
                fields["city"] = UtilityFunctions.FirstCharToUpper(second);
                fields["stadium"] = UtilityFunctions.FirstCharToUpper(first);
            }
        }
        else
        {
            // A blank first text ends here even if the second is filled. For names the second text
            // still goes along as name_medium, blank or not.
            if (string.IsNullOrWhiteSpace(first) || first.Length < MinLength)
            {
                ShowError();
                return;
            }
            (path, fields) = _type switch
            {
                CLUB_INFO_TYPE.NAME or CLUB_INFO_TYPE.SHORTNAME => (SetNamePath, With(fields, ("name", first), ("name_medium", second))),
                CLUB_INFO_TYPE.CITY => (SetCityPath, With(fields, ("city", first))),
                _ => (SetStadiumNamePath, With(fields, ("stadium", first))),
            };
        }
        // Set only after the checks, so a text that is too short leaves the dialog ready for
        // another try.
        _sending = true;
        PageManager.ShowLoadingOverlay(true);
        // A failed call is reported by the client; the dialog does not stay under the overlay.
        APICallManager.Instance.Post(fields, path, OnReply, _ => OnFailed());
    }

    private bool IsNames => _type is CLUB_INFO_TYPE.NAME or CLUB_INFO_TYPE.SHORTNAME;

    private void OnReply(ApiReply reply)
    {
        _sending = false;
        PageManager.HideLoadingOverlay();
        var change = Kelvo.ClubChangeReply.FromReply(reply.Whole);
        // A refusal skips the callback, yet the dialog closes either way.
        if (!change.Refused) _OnChange?.Invoke(change);
        Close();
    }

    private void OnFailed()
    {
        _sending = false;
        PageManager.HideLoadingOverlay();
        Close();
    }

    /// <summary>
    /// Writes into the dictionary it was given and returns that same one, so club_id stays in it; a
    /// key already there is overwritten.
    /// </summary>
    private static Dictionary<string, string> With(Dictionary<string, string> fields, params (string Key, string Value)[] more)
    {
        foreach (var (key, value) in more) fields[key] = value;
        return fields;
    }

    private static void Censor(InputField field)
    {
        // Without a running app or a word list the text stays as it is. The global:: prefix is
        // needed because this method's name hides the Censor class.
        if (PageManager.RunningApp?.ForbiddenWords is { } words) field.Text = global::Censor.CensorText(field.Text, words);
    }

    private void ShowError()
    {
        errorText.Text = LocalizeHelper.Get(MinimumTerm);
        // Falls back to the theme's danger colour when there is no ConfigManager.
        errorText.Color = ConfigManager.Instance?.colorConfig.redPositionColor ?? UiTheme.Current.Palette.Danger;
        errorText.Owner.SetActive(true);
    }

    private static void Close() => Modal.Instance.Hide(false);
}
