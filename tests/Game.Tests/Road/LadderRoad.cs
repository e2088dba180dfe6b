/// <summary>
/// The ladder on a new player's road: opened by a push message naming its page, a challenge played live in the
/// Match Center, full time back to the ladder with the gain counted in, and the new rating after a restart.
/// </summary>
public static class LadderRoad
{
    private static string Term(string term) => Road.Term(term);

    private static LadderMatch_Slide? Slide() => PageManager.Instance.CurrentSlide as LadderMatch_Slide;

    private static bool PostMatchUp() =>
        Modal.IsInstantiated && Modal.Instance.IsVisible && Modal.Instance.CurrentContent?.GetComponent<PostMatch_ModalContent>() is not null;

    private static bool AnyDialogUp() =>
        (Modal.IsInstantiated && Modal.Instance.IsVisible) || (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible);

    /// <summary>A tapped push message naming the ladder opens it, its reply read; answers the rating shown.</summary>
    public static int OpenFromAPushMessage(RoadPlayer road)
    {
        AppManager.Instance.ProcessPushMessage(true, "Ladder", "", new Dictionary<string, string> { ["p"] = "Page_Ladder_Match" });
        road.ArriveAt(PageState.Page_Ladder_Match);
        road.WaitFor("the ladder's reply", () => Slide() is { savedData: not null } && !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        if (road.Shows(LocalizeHelper.Get("Misc/Coming soon"))) road.Fail("the ladder is still a stand-in");
        return Slide()!.savedData!.rating;
    }

    public static void PlayALadderMatch(RoadPlayer road) => road.Step("ladder", () =>
    {
        var before = 0;
        road.Step("ladder from a push message", () =>
        {
            before = OpenFromAPushMessage(road);
            road.Picture("ladder");
            var challenge = Term(LadderMatch_PageTemplate.ChallengeTerm);
            road.WaitFor($"\"{challenge}\"", () => road.Shows(challenge));
            road.PressText(challenge);
            // The pre-match page is one screen, without slides.
            static bool PreMatch() => PageManager.Instance.CurrentPageState == PageState.Page_PreMatch;
            road.WaitFor("the match", () => road.OnPage(PageState.Page_MatchCenter) || PreMatch(), 30f);
            if (PreMatch())
            {
                var kickOff = Term(PreMatch_Slide.KickOffTerm);
                road.WaitFor($"\"{kickOff}\"", () => road.Shows(kickOff));
                road.Wait(1f);
                road.PressText(kickOff);
                road.ArriveAt(PageState.Page_MatchCenter, 30f);
            }
        });
        road.Step("ladder match", () =>
        {
            for (var second = 0; second < 600 && !PostMatchUp(); second++)
            {
                if (AnyDialogUp() && !PostMatchUp()) Road.LeaveByTheWayBack(road);
                road.Wait(1f);
            }
            if (!PostMatchUp()) road.Fail("the ladder match never reached its post-match dialog");
        });
        road.Step("ladder full time", () =>
        {
            road.Wait(3f);
            var dialog = road.Host.World.FindLive<PostMatch_ModalContent>().First();
            if (!dialog.wasLadderChallengeMatch) road.Fail("the post-match dialog does not show the ladder's points");
            // A first defeat brings the staff's word over the dialog; it is answered first.
            for (var i = 0; i < 3 && Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible; i++)
            {
                road.Escape();
                road.Wait(1f);
            }
            road.PressAt(RoadPlayer.Centre(dialog.buttonClose.Owner), "the post-match dialog's button");
            road.WaitFor("the post-match dialog to go", () => !PostMatchUp());
            road.Wait(2f);
            while (AnyDialogUp()) Road.LeaveByTheWayBack(road);
            var toLadder = Term(Match_Slide.GoToTournamentTerm);
            road.WaitFor($"\"{toLadder}\"", () => road.Shows(toLadder));
            road.PressText(toLadder);
            road.ArriveAt(PageState.Page_Ladder_Match);
            road.WaitFor("the ladder's reply", () => Slide() is { savedData: not null } && !LoadingSpinner.spinnerIsActive);
            var slide = Slide()!;
            var gained = PageManager.Instance.GetPageOptions().GetInt(Match_Slide.OptsLadderPointsGained, int.MinValue);
            if (gained == int.MinValue) road.Fail("full time opened the ladder without the match's points");
            var after = slide.savedData!.rating;
            if (after != before + gained) road.Fail($"the rating went from {before} to {after}, not by the match's {gained}");
            road.WaitFor("the gain counted in", () => slide.ladderGainsLabel.Owner.ActiveSelf
                                                      && slide.ladderHeader.Text.EndsWith(": " + after, StringComparison.Ordinal), 10f);
            road.Picture("ladder-gain");
            Road.Restart(road);
            var again = OpenFromAPushMessage(road);
            if (again != after) road.Fail($"after a restart the rating reads {again}, not {after}");
        });
    });

    /// <summary>The ladder and its rank table each lead back elsewhere.</summary>
    public static void LeaveTheLadderScreens(RoadPlayer road) => road.Step("ladder ways back", () =>
    {
        OpenFromAPushMessage(road);
        road.PressText(Term(LadderMatch_PageTemplate.TableTerm));
        road.ArriveAt(PageState.Page_Ladder_Ranks);
        road.WaitFor("the table's reply", () => !LoadingSpinner.spinnerIsActive && road.Shows(LocalizeHelper.Get(LadderRanksCellViewTemplate.ShowMoreTerm)));
        Road.LeaveByTheWayBack(road);
        if (!road.OnPage(PageState.Page_Ladder_Match)) road.Fail("the rank table's way back does not lead to the ladder");
        road.WaitFor("the ladder's reply again", () => Slide() is { savedData: not null } && !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheWayBack(road);
    });
}
