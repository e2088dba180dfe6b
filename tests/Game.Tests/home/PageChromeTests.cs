/*
 * Checks three separate parts of the frame around a page: menu alerts, currency counters and the
 * side menu's state.
 */
using Newtonsoft.Json.Linq;

public sealed class PageChromeTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    [Fact]
    public void OnlyMenuFlagsOfTheNumberOneRaiseAlerts()
    {
        // Only the numbers 1 and 1.0 raise an alert; the string "1", 2, true and null do not. The
        // result follows the alert values 4, 6, 11 and not the order of the JSON.
        Alerts.UpdateAlerts(JObject.Parse("""{"inbox":1,"friends":"1","squad":2,"shop3":1.0,"help":true,"training_camp":1,"next_match":null}"""));
        Assert.Equal([Alerts.AlertType.TrainingCamp, Alerts.AlertType.Inbox, Alerts.AlertType.Shop], Alerts.currentAlerts);
        Assert.Equal([4, 6, 11], Alerts.currentAlertsInt);

        // Each update replaces the last one, so an object without flags clears the list.
        Alerts.UpdateAlerts(new JObject());
        Assert.Empty(Alerts.currentAlerts);
        Alerts.UpdateAlerts(new JArray(1));
        Assert.Empty(Alerts.currentAlertsInt);
    }

    [Fact]
    public void TheCountersShowTheSessionsBalances()
    {
        // Both balances exceed the int maximum of 2,147,483,647, so a counter narrowed to int
        // would show a wrong amount.
        DataManager.Instance.SetCash(2_500_000_000);
        DataManager.Instance.SetPro(3_500_000_000);
        var bar = _harness.Pages.topAppBar;

        bar.UpdateCurrencies();

        Assert.Equal("<sprite=3>" + UtilityFunctions.CashToString(2_500_000_000, abbrValue: true), _harness.Text("/_PageManager/PanelTopBar/Cash/Amount"));
        Assert.Equal("<sprite=12>" + 3_500_000_000L.ToString("N0"), _harness.Text("/_PageManager/PanelTopBar/Credits/Amount"));
        Assert.True(bar.currencyCountersInitialized);
        Assert.Equal((2_500_000_000L, 3_500_000_000L), (bar.currentlyDisplayedCash, bar.currentlyDisplayedPro));
    }

    [Fact]
    public void TheSideMenuKeepsItsLiveMatchesAndCloses()
    {
        var menu = _harness.Pages.burgerMenu;
        var matches = new JArray(new JObject { ["id"] = 1 });
        menu.burgerMenuPanelOpen = true;

        menu.LiveMatchNotif(true, matches);
        menu.CloseMenuPanel(true);

        // Closing the panel must keep the match data.
        Assert.True(menu.currentHasLiveMatches);
        Assert.Same(matches, menu.currentLiveMatchData);
        Assert.False(menu.burgerMenuPanelOpen);
    }
}
