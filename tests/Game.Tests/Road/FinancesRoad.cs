/// <summary>
/// The club's money on a player's road: the overview's renew button opens the negotiation, which is left once by its
/// way back (to the hub) and then played; the sponsor slide counts the result in and signs it, the statement follows with the
/// director's word, and the overview's finances button, shown while the deal runs, opens the statement again.
/// </summary>
public static class FinancesRoad
{
    public static void SignASponsorAndReadTheStatement(RoadPlayer road) => road.Step("finances", () =>
    {
        OpenTheOverview(road);
        road.PressText(Road.Term("Clubs/Finances/Renew sponsor deal"));
        road.ArriveAt(PageState.Page_Negotiation_Game);
        road.Wait(0.5f);
        // The negotiation is no step of its own in the history: back leads past the overview to the hub.
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Club_Own_Hub);
        PressTheOverview(road);

        road.PressText(Road.Term("Clubs/Finances/Renew sponsor deal"));
        road.ArriveAt(PageState.Page_Negotiation_Game);
        NegotiationRoad.PlayTheFirstVisit(road);
        road.WaitFor("the result counted in", () => !LoadingSpinner.spinnerIsActive && Sponsor() is { negotiationNumberHasNotBeenAnimatedYet: false, buttonSignContract.IsInteractable: true });
        road.Wait(0.5f);
        road.Picture("sponsor-offer");
        road.PressText(Road.Term("Clubs/Finances/Sign contract"));
        road.WaitFor("the statement with the director's word", () => PageManager.Instance.CurrentSlideIndex == 0 && Modal_Staff.IsInstantiated
                                                                        && Modal_Staff.Instance.IsVisible && !LoadingSpinner.spinnerIsActive);
        road.Wait(0.5f);
        road.PressText(Road.Term("Misc/Buttons/Okay"));
        road.WaitFor("the statement", () => !Modal_Staff.Instance.IsVisible && Statement()?.financesData is not null);
        road.Picture("finances-statement");
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Club);

        road.WaitFor("the overview's finances button", () => !LoadingSpinner.spinnerIsActive && road.Shown("FinancesNormal") is not null);
        road.Wait(1f);
        road.PressNamed("FinancesNormal");
        road.ArriveAt(PageState.Page_Club_Finances);
        road.WaitFor("the statement", () => !LoadingSpinner.spinnerIsActive && Statement()?.financesData is not null);
        road.Wait(0.5f);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Club);
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Club_Own_Hub);
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheWayBack(road);
    });

    private static void OpenTheOverview(RoadPlayer road)
    {
        // The hub may greet with its reward dialogs one after another, a moment apart: go on after two quiet seconds.
        for (var (tries, quiet) = (0, 0); tries < 10 && quiet < 2; tries++)
        {
            road.Wait(1f);
            if (!DialogUp())
            {
                quiet++;
                continue;
            }
            quiet = 0;
            Road.LeaveByTheWayBack(road);
        }
        Road.OpenTheSideMenu(road);
        road.PressText(PageManager.Instance.BurgerMenu().labelClub.ParsedText);
        road.ArriveAt(PageState.Page_Club_Own_Hub);
        PressTheOverview(road);
    }

    private static void PressTheOverview(RoadPlayer road)
    {
        road.WaitFor("the hub's tiles", () => !LoadingSpinner.spinnerIsActive && road.Shown("Overview") is not null);
        road.Wait(1f);
        road.PressNamed("Overview");
        road.ArriveAt(PageState.Page_Club);
        road.WaitFor("the overview's renew button", () => !LoadingSpinner.spinnerIsActive && road.Shows(Road.Term("Clubs/Finances/Renew sponsor deal")));
        road.Wait(1f);
    }

    private static bool DialogUp() => (Modal.IsInstantiated && Modal.Instance.IsVisible) || (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible);

    private static Sponsor_Slide? Sponsor() => PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<Sponsor_Slide>();

    private static Finances_Slide? Statement() => PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<Finances_Slide>();
}
