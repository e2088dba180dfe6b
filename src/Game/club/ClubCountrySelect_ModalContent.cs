/*
 * Lets the player pick a country from a grid of buttons, in one of two forms chosen by which
 * set-up method is called. SetData leaves the choice pending in chosenCountry until a confirm
 * button runs Submit, which posts it and passes an accepted reply to the caller.
 * SetDataCountryCode hides those buttons, and Choose itself hands over the code. Either method is
 * meant to run once on a new instance, as both append to buttonsList.
 */
using Engine.Scene;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// Countries as buttons. With a price it moves the club there on the server (free, or for credits behind a
/// second tap); in its code-only form the first tap hands the code back and closes.
/// </summary>
public sealed class ClubCountrySelect_ModalContent : Component
{
    public const string SetCountryPath = "club/set-country";
    public const float CodeFormShortening = 100f;

    public Label header = null!;
    public Transform buttonHolder = null!;
    public RectTransform background = null!;
    public MainButton confirm = null!, confirmPro = null!, close = null!, cancel = null!;

    public readonly List<CountrySelecterButton> buttonsList = [];
    public string chosenCountry = "";

    private Action<ClubChangeReply>? _callback;
    private Action<string>? _callbackString;
    /// <summary>
    /// True while a request is out, so a second tap on confirm can't send the move twice.
    /// </summary>
    private bool _sending;

    public void SetData(List<string> countries, Club club, Action<ClubChangeReply> callback, int price)
    {
        // A club without a country becomes the empty code, which preselects the "world" button if
        // the list holds an empty entry.
        chosenCountry = club.country ?? "";
        AddButtons(countries, chosenCountry, codeOnly: false);
        _callback = callback;
        header.Text = LocalizeHelper.Get("Clubs/Select club country");
        cancel.SetLabel(LocalizeHelper.Get("Misc/Buttons/Cancel"));
        if (price == 0)
        {
            // The template hides both confirms, so each branch only has to show its own; a
            // negative price shows neither.
            confirm.SetLabel(LocalizeHelper.Get("Misc/Buttons/Confirm"));
            confirm.ButtonClick = Submit;
            confirm.Owner.SetActive(true);
        }
        else if (price > 0)
        {
            confirmPro.SetLabel(LocalizeHelper.Get("Misc/Buttons/Confirm"));
            confirmPro.SetLabelPro(price, "");
            confirmPro.ButtonClick = Submit;
            confirmPro.Owner.SetActive(true);
        }
        close.ButtonClick = Close;
        cancel.ButtonClick = Close;
    }

    public void SetDataCountryCode(List<string> countries, string current, Action<string> callback)
    {
        chosenCountry = current;
        _callbackString = callback;
        AddButtons(countries, current, codeOnly: true);
        header.Text = LocalizeHelper.Get("Clubs/Select club country");
        // Without the button row the card needs less height: 1300 from the template becomes 1200.
        // The subtraction is relative, so a second call would shorten it again.
        background.SizeDelta -= new System.Numerics.Vector2(0f, CodeFormShortening);
        confirm.Owner.SetActive(false);
        confirmPro.Owner.SetActive(false);
        cancel.Owner.SetActive(false);
        close.ButtonClick = Close;
    }

    public void Submit()
    {
        if (_sending) return;
        _sending = true;
        APICallManager.Instance.Post(new Dictionary<string, string> { ["country"] = chosenCountry.ToLowerInvariant() }, SetCountryPath,
            OnReply, _ => Close());
    }

    private void OnReply(ApiReply reply)
    {
        _sending = false;
        var change = ClubChangeReply.FromReply(reply.Whole);
        // The caller hears only of a change that was accepted and carries the club; otherwise the
        // dialog closes without a callback.
        if (!change.Refused && change.club is not null) _callback?.Invoke(change);
        // A refusal may already have put its reason in the host (missing credits open the shop): that stays.
        if (Modal.Instance.CurrentContent == Owner) Close();
    }

    private void AddButtons(List<string> countries, string selected, bool codeOnly)
    {
        foreach (var code in countries)
        {
            // Declared inside the loop so that each click handler captures its own button; the
            // builder callback fills it before Set is called.
            CountrySelecterButton button = null!;
            Engine.UI.Building.UiNode.Of(buttonHolder.Owner).Child("Country_" + (code.Length == 0 ? "world" : code),
                node => button = CountrySelecterButtonTemplate.Build(node));
            button.Set(code);
            button.SetSelected(code == selected);
            button.mainButton.ButtonClick = () => Choose(button, codeOnly);
            buttonsList.Add(button);
        }
    }

    private void Choose(CountrySelecterButton chosen, bool codeOnly)
    {
        chosenCountry = chosen.countryCode;
        // Selection goes by code, not by button, so two entries with the same code would light up
        // together.
        foreach (var button in buttonsList) button.SetSelected(button.countryCode == chosenCountry);
        if (!codeOnly) return;
        _callbackString?.Invoke(chosenCountry);
        Close();
    }

    private static void Close() => Modal.Instance.Hide(false);
}
