/// <summary>
/// The sponsor negotiation on a player's road, its first visit: Start opens the tutorial, whose first step is tapped
/// on and the second left by its "start negotiations" button for a real game; the game's free skip strikes 110, and
/// the hand-off brings the result box to the finances page's sponsor slide.
/// </summary>
public static class NegotiationRoad
{
    public static void PlayTheFirstVisit(RoadPlayer road)
    {
        var start = Road.Term("Clubs/Sponsor/start negotiations");
        road.WaitFor("the negotiation's menu", () => road.Shows(start) && road.Shows(Road.Term("Misc/How to play")));
        road.PressText(start);
        road.WaitFor("the tutorial's first step", () => road.Shows(Road.Term("Clubs/Sponsor/tut_txt1")) && Game() is { canProgressTutorial: true });
        road.PressNamed("TutorialLayer");
        road.WaitFor("the tutorial's second step", () => road.Shows(Road.Term("Clubs/Sponsor/tut_txt2")) && road.Shows(start));
        road.Picture("negotiation-tutorial");
        road.PressText(start);
        road.WaitFor("the game with its free skip", () => Game() is { playing: true } && road.Shows(Road.Term("Misc/Skip")));
        road.Picture("negotiation");
        road.PressText(Road.Term("Misc/Skip"));
        road.WaitFor("the final deal", () => road.Shows("+10%"));
        road.ArriveAt(PageState.Page_Club_Finances);
        road.WaitFor("the result box on the sponsor slide", () => Sponsor() is { negotiationHolder: not null, negotiationNumberHasNotBeenAnimatedYet: true });
    }

    private static MinigameHandshake? Game() => PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<MinigameHandshake>();

    private static Sponsor_Slide? Sponsor() => PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<Sponsor_Slide>();
}
