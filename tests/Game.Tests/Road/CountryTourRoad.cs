/// <summary>
/// The country-by-country world tour on a new player's road: opened by the staff message sent once the world tour
/// is started (later by a push message naming its page), started,
/// a kick-off played live in the Match Center, full time back to the tour with the result counted in, and the
/// tour as it stands after a restart; and a whole country played the same way to its claim and the flight on.
/// </summary>
public static class CountryTourRoad
{
    private static WorldTour_Slide? Slide() => PageManager.Instance.CurrentSlide as WorldTour_Slide;

    /// <summary>A tapped push message naming the tour opens it, its reply read.</summary>
    public static WorldTour_Slide OpenFromAPushMessage(RoadPlayer road)
    {
        AppManager.Instance.ProcessPushMessage(true, "World tour", "", new Dictionary<string, string> { ["p"] = "Page_World_Tour" });
        road.ArriveAt(PageState.Page_World_Tour);
        return Shown(road);
    }

    /// <summary>The staff message sent once the world tour is started opens the older tour.</summary>
    public static WorldTour_Slide OpenFromTheStaffMessage(RoadPlayer road)
    {
        InboxRoad.OpenAStaffMessagesPage(road, PageState.Page_World_Tour, WorldTour_Page.TitleTerm);
        return Shown(road);
    }

    private static WorldTour_Slide Shown(RoadPlayer road)
    {
        road.WaitFor("the world tour's reply", () => Slide() is { reply: not null } && !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        if (road.Shows(LocalizeHelper.Get("Misc/Coming soon"))) road.Fail("the world tour is still a stand-in");
        while (MatchRoad.AnyDialogUp()) Road.LeaveByTheWayBack(road);
        return Slide()!;
    }

    public static void PlayACountryMatch(RoadPlayer road) => road.Step("country tour", () =>
    {
        road.Step("country tour start", () =>
        {
            var slide = OpenFromTheStaffMessage(road);
            road.Picture("country-tour-start");
            if (!slide.startTourHolder.ActiveSelf) road.Fail("a new player's world tour does not show its start");
            StartTheTour(road, slide);
        });
        var points = 0;
        road.Step("country tour match", () => points = PlayTheClub(road, 0, 0));
        road.Step("country tour full time", () =>
        {
            var slide = Slide()!;
            road.WaitFor("the next club open", () => slide.currentClub == 1 && slide.nationClubs[1].downglow.ActiveSelf, 10f);
            road.Picture("country-tour-result");
            Road.Restart(road);
            var again = OpenFromAPushMessage(road);
            if (again.currentClub != 1 || again.pointsGained != points) road.Fail($"after a restart the tour stands at club {again.currentClub + 1} with {again.pointsGained} points");
        });
    });

    /// <summary>The tour started from its start screen, if it shows: the first country opens with its first club.</summary>
    private static WorldTour_Slide StartTheTour(RoadPlayer road, WorldTour_Slide slide)
    {
        if (!slide.startTourHolder.ActiveSelf) return slide;
        road.PressText(Road.Term(WorldTour_PageTemplate.StartTerm));
        road.WaitFor("the first country", () => slide.clubHolder.ActiveSelf && slide.nationClubs[0].kickOffButton.Owner.ActiveSelf && !LoadingSpinner.spinnerIsActive, 10f);
        return slide;
    }

    /// <summary>
    /// A whole country: each club's match kicked off from its tile, played in the Match Center and back on the tour,
    /// where the tile shows its result and its points count in; then the prize claimed through its dialog, the
    /// flight's countdown let run, and the next country open at its first club.
    /// </summary>
    public static void PlayAWholeCountry(RoadPlayer road) => road.Step("country tour country", () =>
    {
        var slide = StartTheTour(road, OpenFromAPushMessage(road));
        var clubs = slide.dataForTheTour[0].clubsCount;
        if (slide.currentCountry != 0 || clubs is < 4 or > 6) road.Fail($"the tour opens at country {slide.currentCountry + 1} with {clubs} clubs");
        var points = 0;
        for (var club = 0; club < clubs; club++)
        {
            var at = club;
            road.Step($"country tour match {at + 1}", () => points += PlayTheClub(road, at, points));
        }
        road.Step("country tour claim", () =>
        {
            slide = Slide()!;
            var button = slide.claimPrizeButton;
            road.WaitFor("the prize button", () => button.Owner.ActiveSelf && button.Transform.LocalScale.X > 0.99f);
            var label = points > 4 ? Road.Term(WorldTour_Slide.ClaimTerm) + "!" : Road.Term(WorldTour_Slide.ContinueTerm);
            if (button.labelText!.Text != label) road.Fail($"with {points} points the prize button reads \"{button.labelText.Text}\", not \"{label}\"");
            road.Picture("country-tour-prize-road");
            road.PressOn(button.Owner, "the country's prize");
            if (points >= LocalServer.World.CountryTour.CountryTiers[0].MinPoints)
            {
                road.WaitFor("the prize's chests", () => Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>() is { amountOfChestsToSpawn: 3 });
                WorldTourMatchRoad.TakeTheReward(road);
            }
            road.WaitFor("the flight's countdown", () => slide.travelCountDownHolder.ActiveSelf && slide.travelCountdown._running);
            if (slide.travelText.Text != Road.Term(WorldTour_Slide.TravellingTerm)) road.Fail($"the wait reads \"{slide.travelText.Text}\", not the flight's");
            road.Picture("country-tour-travel-road");
        });
        road.Step("country tour travel", () =>
        {
            var world = road.Server.World()["CountryTour"]!["Countries"]!;
            if (!(bool)world[0]!["Claimed"]! || !(bool)world[1]!["Active"]!) road.Fail("the world file does not show the first country claimed and the second one active");
            WorldTourMatchRoad.LeaveTheGameOpenFor(road, TimeSpan.FromSeconds(slide.travelCountdown.seconds + 1));
            road.WaitFor("the next country", () => Slide() is { reply: not null } next && next != slide && next.currentCountry == 1 && !LoadingSpinner.spinnerIsActive);
            var next = Slide()!;
            road.WaitFor("its first club", () => next.nationClubs[0].kickOffButton.Owner.ActiveSelf && next.listOfFlags[0].completetionStamp.ActiveSelf);
            if (next.pointsGained != 0) road.Fail($"the next country opens with {next.pointsGained} points");
            road.Picture("country-tour-next-country");
        });
    });

    /// <summary>One club's match from its tile to its result counted in back on the tour; answers the points it gave.</summary>
    private static int PlayTheClub(RoadPlayer road, int club, int pointsBefore)
    {
        var tile = Slide()!.nationClubs[club];
        road.WaitFor($"club {club + 1}'s kick-off", () => tile.kickOffButton.Owner.ActiveInHierarchy && tile.layout.MinWidth == ClubBehavior.OpenWidth && !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        road.PressOn(tile.kickOffButton.Owner, $"club {club + 1}'s kick-off");
        MatchRoad.EnterTheMatch(road);
        MatchRoad.PlayToThePostMatch(road, "country tour match");
        road.Wait(3f);
        MatchRoad.GoToTheTournament(road, road.Host.World.FindLive<PostMatch_ModalContent>().First(), PageState.Page_World_Tour);
        road.WaitFor("the world tour's reply", () => Slide() is { reply: not null } && !LoadingSpinner.spinnerIsActive);
        var slide = Slide()!;
        var played = slide.nationClubs[club];
        if (played.pointsGainedHolder.ActiveSelf) road.Fail($"club {club + 1}'s points show before its result is animated");
        road.WaitFor($"club {club + 1}'s result counted in", () => played.pointsGainedHolder.ActiveSelf && !played.downglow.ActiveSelf, 10f);
        var gained = played.Points;
        if (played.matchResultIndicator.Color != ClubBehavior.IndicatorColor(gained)) road.Fail($"club {club + 1}'s {gained} points show in the wrong colour");
        road.WaitFor("the points counted", () => slide.pointsGained == pointsBefore + gained && slide.pointsLabel.Text == slide.pointsGained.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return gained;
    }

    /// <summary>The tour's page leads back elsewhere.</summary>
    public static void LeaveTheTour(RoadPlayer road) => road.Step("country tour ways back", () =>
    {
        OpenFromAPushMessage(road);
        Road.LeaveByTheControl(road);
        if (road.OnPage(PageState.Page_World_Tour)) road.Fail("the world tour's way back stays on the tour");
    });
}
