/// <summary>A match a competition screen started, played through to its full-time button back to the competition.</summary>
public static class MatchRoad
{
    public static bool PostMatchUp() =>
        Modal.IsInstantiated && Modal.Instance.IsVisible && Modal.Instance.CurrentContent?.GetComponent<PostMatch_ModalContent>() is not null;

    public static bool AnyDialogUp() =>
        (Modal.IsInstantiated && Modal.Instance.IsVisible) || (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible);

    /// <summary>Through the pre-match page, when the match goes by it, into the Match Center.</summary>
    public static void EnterTheMatch(RoadPlayer road)
    {
        // The pre-match page is one screen, without slides.
        static bool PreMatch() => PageManager.Instance.CurrentPageState == PageState.Page_PreMatch;
        road.WaitFor("the match", () => road.OnPage(PageState.Page_MatchCenter) || PreMatch(), 30f);
        if (!PreMatch()) return;
        var kickOff = Road.Term(PreMatch_Slide.KickOffTerm);
        road.WaitFor($"\"{kickOff}\"", () => road.Shows(kickOff));
        road.Wait(1f);
        road.PressText(kickOff);
        road.ArriveAt(PageState.Page_MatchCenter, 30f);
    }

    public static void PlayToThePostMatch(RoadPlayer road, string match)
    {
        for (var second = 0; second < 600 && !PostMatchUp(); second++)
        {
            if (AnyDialogUp() && !PostMatchUp()) Road.LeaveByTheWayBack(road);
            road.Wait(1f);
        }
        if (!PostMatchUp()) road.Fail($"the {match} never reached its post-match dialog");
    }

    /// <summary>The staff's word over the dialog answered, the dialog closed and the full-time button pressed; answers when the page it names is open.</summary>
    public static void GoToTheTournament(RoadPlayer road, PostMatch_ModalContent dialog, PageState tournament)
    {
        for (var i = 0; i < 3 && Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible; i++)
        {
            road.Escape();
            road.Wait(1f);
        }
        road.PressOn(dialog.buttonClose.Owner, "the post-match dialog's button");
        road.WaitFor("the post-match dialog to go", () => !PostMatchUp());
        road.Wait(2f);
        while (AnyDialogUp()) Road.LeaveByTheWayBack(road);
        var toTournament = Road.Term(Match_Slide.GoToTournamentTerm);
        road.WaitFor($"\"{toTournament}\"", () => road.Shows(toTournament));
        road.PressText(toTournament);
        road.ArriveAt(tournament);
    }
}
