using Engine.Scene;
using Engine.UI;

/// <summary>The country filter: a button per country code, the world first; a choice is reported and the dialog closes.</summary>
public sealed class SortByCountry_ModalContent : SortChoice_ModalContent
{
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
}
