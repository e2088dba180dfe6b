/// <summary>
/// The ladder on a new player's road: opened by the staff message sent after the first league match (later by a
/// push message naming its page), a challenge played live in the
/// Match Center, full time back to the ladder with the gain counted in, and the new rating after a restart.
/// </summary>
public static class LadderRoad
{
    private static string Term(string term) => Road.Term(term);

    private static LadderMatch_Slide? Slide() => PageManager.Instance.CurrentSlide as LadderMatch_Slide;

    /// <summary>A tapped push message naming the ladder opens it, its reply read; answers the rating shown.</summary>
    public static int OpenFromAPushMessage(RoadPlayer road)
    {
        AppManager.Instance.ProcessPushMessage(true, "Ladder", "", new Dictionary<string, string> { ["p"] = "Page_Ladder_Match" });
        road.ArriveAt(PageState.Page_Ladder_Match);
        return Shown(road);
    }

    /// <summary>The staff message sent after the first league match opens the ladder; answers the rating shown.</summary>
    public static int OpenFromTheStaffMessage(RoadPlayer road)
    {
        InboxRoad.OpenAStaffMessagesPage(road, PageState.Page_Ladder_Match, LadderMatch_Page.TitleTerm);
        return Shown(road);
    }

    private static int Shown(RoadPlayer road)
    {
        road.WaitFor("the ladder's reply", () => Slide() is { savedData: not null } && !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        if (road.Shows(LocalizeHelper.Get("Misc/Coming soon"))) road.Fail("the ladder is still a stand-in");
        return Slide()!.savedData!.rating;
    }

    public static void PlayALadderMatch(RoadPlayer road) => road.Step("ladder", () =>
    {
        var before = 0;
        road.Step("ladder from the staff message", () =>
        {
            before = OpenFromTheStaffMessage(road);
            road.Picture("ladder");
            var challenge = Term(LadderMatch_PageTemplate.ChallengeTerm);
            road.WaitFor($"\"{challenge}\"", () => road.Shows(challenge));
            road.PressText(challenge);
            MatchRoad.EnterTheMatch(road);
        });
        road.Step("ladder match", () => MatchRoad.PlayToThePostMatch(road, "ladder match"));
        road.Step("ladder full time", () =>
        {
            road.Wait(3f);
            var dialog = road.Host.World.FindLive<PostMatch_ModalContent>().First();
            if (!dialog.wasLadderChallengeMatch) road.Fail("the post-match dialog does not show the ladder's points");
            // A first defeat brings the staff's word over the dialog; it is answered first.
            MatchRoad.GoToTheTournament(road, dialog, PageState.Page_Ladder_Match);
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
        Road.LeaveByTheControl(road);
        if (!road.OnPage(PageState.Page_Ladder_Match)) road.Fail("the rank table's way back does not lead to the ladder");
        road.WaitFor("the ladder's reply again", () => Slide() is { savedData: not null } && !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheControl(road);
    });
}
