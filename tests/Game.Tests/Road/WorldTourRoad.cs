/// <summary>The world tour on a new player's road: reached from the next-match hub's world-tour tab, started, a ticket bought.</summary>
public static class WorldTourRoad
{
    private static string Term(string term) => Road.Term(term);

    private static WorldTourNew_Slide? Slide() => PageManager.Instance.CurrentSlide as WorldTourNew_Slide;

    /// <summary>From the side menu to the next-match hub's world-tour tab and its button, past the assistant's first word.</summary>
    public static void OpenTheWorldTour(RoadPlayer road)
    {
        if (!road.OnPage(PageState.Page_Next_Match))
        {
            Road.OpenTheSideMenu(road);
            road.PressText(Term("Matches/NextMatch/NextMatch"));
        }
        road.ArriveAt(PageState.Page_Next_Match);
        road.WaitFor("the hub's reply", () => !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        for (var i = 0; i < 5 && road.Shows(Term(Tactics_Page.GotItTerm)); i++)
        {
            road.PressText(Term(Tactics_Page.GotItTerm));
            road.Wait(1f);
        }
        // An engagement's offer may come over the tabs and take the press; the tab is pressed again once it is closed.
        var hub = road.Host.World.FindLive<NextMatch_Slide>().First();
        for (var i = 0; i < 3 && hub.leagueIdType != NextMatch_Slide.LeagueType.WORLDTOUR; i++)
        {
            CloseWhatTheRepliesBrought(road);
            road.PressNamed("WorldTour");
            road.Wait(1.5f);
        }
        if (road.Shows(Term(NextMatch_Slide.FirstWorldTourVisitTerm)))
        {
            road.PressText(Term(NextMatch_Slide.OkayTerm));
            road.Wait(1f);
        }
        var go = LocalizeHelper.Translate(NextMatch_Slide.GoToTournamentTerm);
        road.WaitFor($"\"{go}\"", () => road.Shows(go));
        CloseWhatTheRepliesBrought(road);
        road.PressText(go);
        road.ArriveAt(PageState.Page_New_World_Tour);
        road.Wait(1f);
    }

    /// <summary>
    /// The first visit starts the tour, the tickets dialog sells a ticket for the top bar's cash, the reloaded page
    /// counts it, and after a restart the page still does.
    /// </summary>
    public static void StartTheTourAndBuyATicket(RoadPlayer road) => road.Step("world tour", () =>
    {
        OpenTheWorldTour(road);
        var start = Term(WorldTourNew_Slide.StartButtonTerm);
        road.WaitFor($"\"{start}\"", () => road.Shows(start));
        road.Picture("world-tour-start");
        road.PressText(start);
        road.WaitFor("the tickets", () => !LoadingSpinner.spinnerIsActive && road.Shows(Term(WorldTourNew_Slide.TicketsTerm) + " "));
        var before = Tickets(road);
        road.PressText(Term(WorldTourNew_Slide.TicketsTerm) + " ");
        road.WaitFor("the tickets dialog", () => road.Shown("BuyWithCash") is not null && !LoadingSpinner.spinnerIsActive);
        road.Wait(0.5f);
        road.Picture("world-tour-tickets");
        var cash = DataManager.Instance.CASH;
        BuyATicketWithCash(road);
        road.WaitFor("the page again with one ticket more", () => !Modal.Instance.IsVisible && !LoadingSpinner.spinnerIsActive && Slide() is { reply: not null }
                                                                   && Tickets(road) == before + 1);
        if (DataManager.Instance.CASH != cash - LocalServer.Routes.WorldTourRoutes.TicketCash)
            road.Fail($"the ticket took {cash - DataManager.Instance.CASH} of the top bar's cash");
        Road.LeaveByTheWayBack(road);

        road.Restart();
        Road.SignIn(road);
        road.ArriveAt(PageState.Page_ManagerHub, 30f);
        road.WaitFor("the hub without its overlay", () => !LoadingSpinner.spinnerIsActive);
        OpenTheWorldTour(road);
        road.WaitFor("the tickets", () => !LoadingSpinner.spinnerIsActive && Slide() is { reply: not null });
        if (Tickets(road) < before + 1) road.Fail($"after the restart the page counts {Tickets(road)} tickets, not the {before + 1} bought to");
        road.Picture("world-tour-after-restart");
    });

    /// <summary>After the first match, which opens the tour: the world tour page and its tickets dialog each lead back elsewhere.</summary>
    /// <summary>Once the hub's replies are in, closes the dialogs they brought over it (an engagement's offer).</summary>
    private static void CloseWhatTheRepliesBrought(RoadPlayer road)
    {
        road.Settle();
        while (MatchRoad.AnyDialogUp()) Road.LeaveByTheWayBack(road);
    }

    public static void LeaveTheWorldTourScreens(RoadPlayer road) => road.Step("world tour ways back", () => LeaveTheWorldTour(road));

    private static void LeaveTheWorldTour(RoadPlayer road)
    {
        OpenTheWorldTour(road);
        var start = Term(WorldTourNew_Slide.StartButtonTerm);
        road.WaitFor($"\"{start}\"", () => road.Shows(start));
        road.PressText(start);
        road.WaitFor("the tickets", () => !LoadingSpinner.spinnerIsActive && road.Shows(Term(WorldTourNew_Slide.TicketsTerm) + " "));
        road.PressText(Term(WorldTourNew_Slide.TicketsTerm) + " ");
        road.WaitFor("the tickets dialog", () => road.Shown("BuyWithCash") is not null && !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheControl(road);
        if (!road.OnPage(PageState.Page_New_World_Tour)) road.Fail("closing the tickets dialog left the world tour");
        Road.LeaveByTheControl(road);
    }

    /// <summary>The cash button asks to be confirmed; the confirm face takes the second tap once it has flipped in.</summary>
    private static void BuyATicketWithCash(RoadPlayer road)
    {
        var confirm = Term(MainButton.ConfirmTerm);
        road.PressNamed("BuyWithCash");
        road.WaitFor($"the cash button's \"{confirm}\"", () => road.Shown("BuyWithCash")?.GetComponent<MainButton>() is { confirmOn: true, buttonCurrentlyAnimating: false }
                                                         && road.Shows(confirm));
        road.PressText(confirm);
    }

    /// <summary>The tickets the page's button counts, "Tickets 5/10" read as 5.</summary>
    private static int Tickets(RoadPlayer road) => Slide()?.AvailableTickets ?? -1;
}
