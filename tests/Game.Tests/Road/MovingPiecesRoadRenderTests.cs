/// <summary>
/// The screens' moving pieces in a real window on a new club's road, the pictures landing in "renders/moving-pieces":
/// the friends list under its header, the drill's tutorial with its tapping hand, and the next-match hub with its
/// flares, figures, the two clubs' shirts and the shine on the kick-off button.
/// </summary>
public sealed class MovingPiecesRoadRenderTests
{
    [DisplayFact]
    public async Task TheFriendsListTheDrillsTutorialAndTheNextMatchHubShowTheirMovingPieces()
    {
        WindowHand? window = null;
        await using (var road = await RoadPlayer.StartAsync((http, domain) =>
                         window = new WindowHand(http, domain, Path.Combine(AppContext.BaseDirectory, "renders", "moving-pieces"))))
        {
            Road.SignIn(road);
            ClubCreateRoad.DesignTheFirstClub(road);
            Road.TakeTheTacticsLesson(road);
            TeamSelectRoad.GoHome(road);
            GiftsRoad.AnswerTheRetentionMessage(road);
            FriendsRoad.VisitTheFriends(road);
            TrainingRoad.TrainTheSquad(road);
            LookAtTheNextMatchHub(road);
        }
        Assert.All(new[] { "friends-center", "drill-tutorial", "next-match-dressing" }, name =>
            Assert.Contains(window!.Pictures, picture => Path.GetFileNameWithoutExtension(picture).EndsWith(name, StringComparison.Ordinal)));
    }

    private static void LookAtTheNextMatchHub(RoadPlayer road) => road.Step("the next-match hub's dressing", () =>
    {
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Matches/NextMatch/NextMatch"));
        road.ArriveAt(PageState.Page_Next_Match);
        var kickOff = LocalizeHelper.Translate(NextMatch_Slide.KickOffTerm);
        road.WaitFor($"\"{kickOff}\"", () => road.Shows(kickOff));
        var hub = (NextMatch_Slide)PageManager.Instance.CurrentSlide!;
        road.WaitFor("the flares and figures", () => hub.Owner.GetComponentInChildren<NextMatchEffects>() is { Owner.ActiveInHierarchy: true } effects
                                                    && effects.players is { ActiveInHierarchy: true });
        road.WaitFor("both clubs' shirts", () => hub.homeShirt is { RenderTexture: not null, Owner.ActiveInHierarchy: true }
                                                 && hub.awayShirt is { RenderTexture: not null, Owner.ActiveInHierarchy: true });
        if (hub.kickOffShine is null) road.Fail("the kick-off button has no shine");
        road.Wait(1.5f);
        road.Picture("next-match-dressing");
    });
}
