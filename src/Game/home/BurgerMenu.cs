using Engine.Scene;
using Newtonsoft.Json.Linq;

/// <summary>The side menu beside the top bar, with the list of live matches.</summary>
public sealed class BurgerMenu : Component
{
    public bool burgerMenuPanelOpen;

    public bool hasLiveMatches;

    public JArray? dataForMatches;

    public void CloseMenuPanel(bool playSound) => burgerMenuPanelOpen = false;

    /// <summary>While a match is watched the menu shows no live-match entry.</summary>
    public void TurnLiveMatchOff() => hasLiveMatches = false;

    public void LiveMatchNotif(bool hasLiveMatches, JArray? dataForMatches)
    {
        this.hasLiveMatches = hasLiveMatches;
        this.dataForMatches = dataForMatches;
    }
}
