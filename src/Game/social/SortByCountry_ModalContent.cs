using Engine.Scene;
using Engine.Timing;
using Engine.UI;

/// <summary>The country filter: a button per country code, the world first; a choice is reported and the dialog closes.</summary>
public sealed class SortByCountry_ModalContent : Component
{
    public const float CloseDelay = 0.2f;

    private bool _closing;

    public Action<string>? OnSortSelection;

    public Label heading = null!;

    public MainButton buttonClose = null!;

    /// <summary>The list the country buttons are put in.</summary>
    public Transform buttonHolder = null!;

    public readonly List<CountrySelecterButton> buttons = [];

    public void Set(string selectedCountry, List<string> countrySuffixes)
    {
        heading.Text = LocalizeHelper.Get("Clubs/Select Country");
        buttonClose.ButtonClick = () => Modal.Instance.Hide(false);
        foreach (var code in countrySuffixes)
        {
            CountrySelecterButton button = null!;
            Engine.UI.Building.UiNode.Of(buttonHolder.Owner).Child("Country_" + (code.Length == 0 ? "world" : code),
                node => button = CountrySelecterButtonTemplate.Build(node));
            button.Set(code);
            button.SetSelected(code == selectedCountry);
            button.mainButton.ButtonClick = () => Choose(button);
            buttons.Add(button);
        }
    }

    private void Choose(CountrySelecterButton chosen)
    {
        chosen.SetSelected(true);
        OnSortSelection?.Invoke(chosen.countryCode);
        StartClosing();
    }

    /// <summary>The first choice closes after a moment; a further one while it waits closes at once.</summary>
    private void StartClosing()
    {
        if (_closing)
        {
            Modal.Instance.Hide(false);
            return;
        }
        _closing = true;
        StartRoutine(Close());
    }

    private System.Collections.IEnumerator Close()
    {
        yield return new WaitSeconds(CloseDelay);
        Modal.Instance.Hide(false);
    }
}
