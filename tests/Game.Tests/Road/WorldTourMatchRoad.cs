/// <summary>
/// A world tour match on a new player's road: the tour's next match kicked off from its cell through the match
/// redirect, played in the Match Center, full time back to the world tour with the gain, the ticket spent and
/// the points kept after a restart; a whole tour of five such matches with the rewards they reach claimed, then
/// the travel to the next country; and the lifetime view, which leads back elsewhere.
/// </summary>
public static class WorldTourMatchRoad
{
    private static string Term(string term) => Road.Term(term);

    private static WorldTourNew_Slide? Slide() => PageManager.Instance.CurrentSlide as WorldTourNew_Slide;

    /// <summary>The started tour's page with its reply read.</summary>
    private static WorldTourNew_Slide OpenTheStartedTour(RoadPlayer road)
    {
        WorldTourRoad.OpenTheWorldTour(road);
        road.WaitFor("the tour's reply", () => Slide() is { reply: not null } && !LoadingSpinner.spinnerIsActive);
        road.Wait(3f);
        CloseTheDialogs(road);
        return Slide()!;
    }

    /// <summary>Answers the staff's words and closes the dialogs over the page.</summary>
    private static void CloseTheDialogs(RoadPlayer road)
    {
        for (var i = 0; i < 5 && MatchRoad.AnyDialogUp(); i++)
        {
            if (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible) road.Escape();
            else if (Modal.Instance.CurrentContent is null) road.Fail("the dialog host shows with no dialog in it");
            else Road.LeaveByTheWayBack(road);
            road.Wait(1f);
        }
        if (MatchRoad.AnyDialogUp()) road.Fail("a dialog over the world tour does not close");
    }

    public static void PlayAWorldTourMatch(RoadPlayer road) => road.Step("world tour match", () =>
    {
        var slide = OpenTheStartedTour(road);
        var points = slide.pointsTotal;
        road.Picture("world-tour-matches");
        var gained = PlayTheNextMatch(road, slide);
        road.Wait(3f);
        road.Picture("world-tour-after-match");

        road.Restart();
        Road.SignIn(road);
        road.ArriveAt(PageState.Page_ManagerHub, 30f);
        road.WaitFor("the hub without its overlay", () => !LoadingSpinner.spinnerIsActive);
        var again = OpenTheStartedTour(road);
        if (again.pointsTotal != points + gained) road.Fail($"after a restart the tour counts {again.pointsTotal} points, not {points + gained}");
        Road.LeaveByTheControl(road);
    });

    /// <summary>
    /// A match played from the tour: full time returns to the tour, whose season table's back leads to the tour and
    /// the tour's to the next-match hub it was opened from, neither into the match.
    /// </summary>
    public static void LeaveTheTourAfterAMatch(RoadPlayer road) => road.Step("world tour back after a match", () =>
    {
        PlayTheNextMatch(road, OpenTheStartedTour(road));
        road.Wait(3f);
        CloseTheDialogs(road);
        road.PressNamed("SeasonScore");
        road.ArriveAt(PageState.Page_Ladder_Ranks);
        road.WaitFor("the season table", () => !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        Road.LeaveByTheControl(road);
        road.ArriveAt(PageState.Page_New_World_Tour);
        road.WaitFor("the tour's reply", () => Slide() is { reply: not null } && !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        CloseTheDialogs(road);
        Road.LeaveByTheControl(road);
        road.ArriveAt(PageState.Page_Next_Match);
    });

    /// <summary>
    /// The next match kicked off from its cell, played to full time and back on the tour, which counts it: a ticket
    /// spent and the cell's points added. Answers the points the match gained.
    /// </summary>
    private static int PlayTheNextMatch(RoadPlayer road, WorldTourNew_Slide slide)
    {
        var (tickets, points, played) = (slide.AvailableTickets, slide.pointsTotal, slide.intWorldTourMatchesPlayed);
        var go = Term(WorldTourNew_Slide.GoToMatchTerm);
        road.WaitFor($"\"{go}\"", () => road.Shows(go));
        road.PressText(go);
        MatchRoad.EnterTheMatch(road);
        MatchRoad.PlayToThePostMatch(road, "world tour match");
        road.Wait(3f);
        MatchRoad.GoToTheTournament(road, road.Host.World.FindLive<PostMatch_ModalContent>().First(), PageState.Page_New_World_Tour);
        road.WaitFor("the tour's reply", () => Slide() is { reply: not null } && !LoadingSpinner.spinnerIsActive);
        var after = Slide()!;
        var cell = after.matchSlots[played];
        if (after.AvailableTickets != tickets - 1) road.Fail($"the match left {after.AvailableTickets} tickets of {tickets}");
        var pts = Term(WorldTourNew_Slide.PointsAbbrTerm);
        if (!new[] { 3, 1, 0 }.Any(n => cell.points.Text == n + pts)) road.Fail($"the played cell shows \"{cell.points.Text}\" points");
        var gained = int.Parse(cell.points.Text[..^pts.Length], System.Globalization.CultureInfo.InvariantCulture);
        if (after.pointsTotal != points + gained || after.worldtourPointDifference != gained)
            road.Fail($"the points went from {points} to {after.pointsTotal} with a gain of {after.worldtourPointDifference}, not the match's {gained}");
        return gained;
    }

    /// <summary>Claims every lifetime reward the points reached, each through its dialog back to the reloaded tour: a waiting claim holds the kick-off and the travel back.</summary>
    private static WorldTourNew_Slide ClaimTheReachedRewards(RoadPlayer road)
    {
        for (var claim = 0; ; claim++)
        {
            road.Wait(WorldTourNew_Slide.GainSeconds + 1f);
            CloseTheDialogs(road);
            var slide = Slide()!;
            var button = slide.buttonClaimLifetimeReward;
            if (!button.Owner.ActiveSelf) return slide;
            if (claim == 10) road.Fail("the lifetime rewards never stopped waiting for a claim");
            road.WaitFor("the claim button", () => button.Transform.LocalScale.X > 0.99f);
            road.PressOn(button.Owner, "the lifetime reward's claim");
            TakeTheReward(road);
            road.WaitFor("the tour again", () => Slide() is { reply: not null } s && s != slide && !LoadingSpinner.spinnerIsActive);
        }
    }

    /// <summary>The reward dialog played through as a hand would: a chest opened, a card turned, each item's continue taken, until it closes.</summary>
    public static void TakeTheReward(RoadPlayer road)
    {
        Rewards_ModalContent? dialog = null;
        road.WaitFor("the reward dialog", () => (dialog = Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>()) is not null && !LoadingSpinner.spinnerIsActive);
        var chestOpened = false;
        for (var step = 0; step < 60; step++)
        {
            road.Wait(0.5f);
            if (!Modal.Instance.IsVisible || Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>() != dialog) return;
            if (!chestOpened && dialog!.giftM is { } chest && chest.GetComponent<OpenRewardChest>() is { colliderEnabled: true })
            {
                road.PressAt(RewardStagePoint.Of(dialog, chest), "the middle chest");
                chestOpened = true;
            }
            else if (dialog!.cardBackside is { IsInteractable: true } card && card.Owner.ActiveInHierarchy && card.Transform.LocalScale.X > 0.9f)
                road.PressOn(card.Owner, "the card's back");
            else if (dialog.AwaitsContinue && dialog.continueBtn.Transform.LocalScale.X > 0.99f)
                road.PressOn(dialog.continueBtn.Owner, "the reward's continue");
        }
        road.Fail("the reward dialog never closed");
    }

    /// <summary>
    /// A whole tour: five matches each from its cell through the Match Center and back, the rewards they reach
    /// claimed, then the travel: the tour ended, the hour's countdown let run, the arrival's Start, and the next
    /// country's tour with its five matches still to play and the points kept.
    /// </summary>
    public static void PlayTheTourToTheNextCountry(RoadPlayer road) => road.Step("world tour to the next country", () =>
    {
        var slide = OpenTheStartedTour(road);
        var country = slide.stringCountry;
        for (var match = 1; match <= LocalServer.World.WorldTour.MatchesPerTour; match++)
            road.Step($"world tour match {match}", () =>
            {
                slide = ClaimTheReachedRewards(road);
                if (slide.intWorldTourMatchesPlayed != match - 1) road.Fail($"the tour counts {slide.intWorldTourMatchesPlayed} matches played before match {match}");
                PlayTheNextMatch(road, slide);
            });
        road.Step("world tour travel", () =>
        {
            slide = ClaimTheReachedRewards(road);
            road.WaitFor("the travel screen counting down", () => Slide() is { travelHolder.ActiveSelf: true, travelCountdown._running: true } && !LoadingSpinner.spinnerIsActive);
            slide = Slide()!;
            if (!slide.TourIsComplete) road.Fail("the travel screen shows before the tour is complete");
            if (slide.nextTourStartInTime != LocalServer.World.WorldTour.TravelSeconds + 1)
                road.Fail($"the travel counts down {slide.nextTourStartInTime} s");
            // The tour's end adds its bonus to the total the next country starts from.
            var points = slide.pointsTotal + (slide.reply?.tour?.bonusPoints ?? 0);
            road.Picture("world-tour-travel");
            FlyToTheNextStop(road, slide);
            var start = Term(WorldTourNew_Slide.StartTerm);
            road.WaitFor("the arrival", () => road.Shows(Term(WorldTourNew_Slide.ArrivedTerm)) && slide.arrivedButton.Transform.LocalScale.X > 0.99f);
            road.PressOn(slide.arrivedButton.Owner, $"the arrival's \"{start}\"");
            road.WaitFor("the next country's tour", () => Slide() is { reply: not null } next && next != slide && !LoadingSpinner.spinnerIsActive);
            var next = Slide()!;
            if (next.stringCountry == country || next.stringCountry.Length == 0) road.Fail($"after the travel the tour is in \"{next.stringCountry}\", not a new country after \"{country}\"");
            if (next.intWorldTourMatchesPlayed != 0 || next.TourIsComplete) road.Fail($"the next country's tour starts with {next.intWorldTourMatchesPlayed} matches played");
            if (next.pointsTotal != points) road.Fail($"the travel left {next.pointsTotal} points of {points}");
            road.Wait(1f);
            CloseTheDialogs(road);
            road.WaitFor("the next country's first match", () => road.Shows(Term(WorldTourNew_Slide.GoToMatchTerm)) || next.buttonClaimLifetimeReward.Owner.ActiveSelf);
            road.Picture("world-tour-next-country");
        });
    });

    /// <summary>
    /// The travel's hours let run a stretch at a time: all the way the card names the next stop and keeps its
    /// plane, and the panel keeps the points, the tier and the tickets in view.
    /// </summary>
    private static void FlyToTheNextStop(RoadPlayer road, WorldTourNew_Slide slide)
    {
        const int Stretches = 6;
        var stop = LocalizeHelper.CountryName(slide.stringCountry);
        var stretch = TimeSpan.FromSeconds(Math.Ceiling(slide.nextTourStartInTime / (double)Stretches));
        for (var i = 1; i <= Stretches; i++)
        {
            LeaveTheGameOpenFor(road, stretch);
            road.Wait(0.5f);
            var hidden = new (string What, bool Shown)[]
                {
                    ("points", slide.pointsLabel.Owner.ActiveInHierarchy && slide.pointsLabel.Text.Length > 0),
                    ("tier", slide.rankObject.ActiveInHierarchy), ("tickets", slide.ticketHolder.ActiveInHierarchy),
                    ("next stop", slide.nextDestinationLabel.Text.Contains(stop, StringComparison.Ordinal)),
                    ("plane", slide.travelBar.planeHolder.ActiveInHierarchy),
                }.Where(part => !part.Shown).Select(part => part.What).ToArray();
            if (hidden.Length > 0) road.Fail($"{i} of {Stretches} stretches into the travel the screen hides: {string.Join(", ", hidden)}");
            if (i == Stretches / 2) road.Picture("world-tour-travel-midway");
        }
    }

    /// <summary>The player leaves the game open on this screen: one long frame, and the server's clock as far on.</summary>
    public static void LeaveTheGameOpenFor(RoadPlayer road, TimeSpan span)
    {
        road.ServerClockForward(span);
        road.Host.Step((float)span.TotalSeconds);
    }

    /// <summary>The lifetime view opened from its button closes by its own control, and the tour's back leads elsewhere.</summary>
    public static void LeaveTheLifetimeView(RoadPlayer road) => road.Step("world tour lifetime view", () =>
    {
        var slide = OpenTheStartedTour(road);
        road.PressNamed("Expand");
        road.WaitFor("the lifetime view", () => slide.isExpanded && !LoadingSpinner.spinnerIsActive);
        road.Wait(1f);
        road.Picture("world-tour-lifetime");
        road.PressNamed("Close");
        road.WaitFor("the tour without the lifetime view", () => !slide.isExpanded && slide.ticketHolder.ActiveInHierarchy);
        Road.LeaveByTheControl(road);
    });
}
