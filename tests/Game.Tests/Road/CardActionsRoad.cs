/// <summary>The big card's training on a new player's road: a card of the squad book, its free training, the assistant's praise.</summary>
public static class CardActionsRoad
{
    /// <summary>
    /// Trains one player from the squad book and finishes through the squad page's way back. It
    /// needs the day's free training to be still unspent, since a missing train button fails the
    /// step.
    /// </summary>
    public static void TrainAPlayer(RoadPlayer road) => road.Step("a player's extra training", () =>
    {
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Players/Squad"));
        road.ArriveAt(PageState.Page_Squad);
        road.WaitFor("the squad book's cards", () => road.Host.World.FindLive<PlayerCardController2D>().Any(c => c.Owner.ActiveInHierarchy && c.CardInfo is not null));
        road.Wait(1.5f);
        // Uses the same condition as the wait above, so the card pressed is one on screen with its
        // player's data already filled in.
        var small = road.Host.World.FindLive<PlayerCardController2D>().First(c => c.Owner.ActiveInHierarchy && c.CardInfo is not null);
        road.PressOn(small.Owner, "a card of the book");
        road.WaitFor("the full card", () => road.Host.World.FindLive<PlayerCardController3D>().FirstOrDefault() is { player: not null, canvas.Enabled: true });
        var card = road.Host.World.FindLive<PlayerCardController3D>().First();
        // The train button is looked at only once side 2 is showing and the card may animate
        // again, because a card still turning is not ready for the press.
        road.WaitFor("the card turned to its statistics", () => card.currentCardSide == 2 && card.allowedToAnimate);
        road.Wait(1f);
        if (!card.statTrainButton.Owner.ActiveInHierarchy) road.Fail("the first training of the day is not free");
        road.PressOn(card.statTrainButton.Owner, "the card's train button");
        road.WaitFor("the training figure", () => card.runningFlex is not null);
        road.Picture("player-card-training");
        road.WaitFor("the assistant's praise", () => road.Shows(Road.Term("Misc/Buttons/Awesome")), 8f);
        // The praise can be up while the big card is still there, so its button is pressed only
        // after the card has gone.
        road.WaitFor("the card gone", () => !PlayerCard.playerCard3DIsActive);
        road.PressText(Road.Term("Misc/Buttons/Awesome"));
        road.ArriveAt(PageState.Page_Squad);
        Road.LeaveByTheWayBack(road);
    });
}
