/// <summary>The big player card on a new player's road: opened from a card of the squad book, turned, and left by Escape.</summary>
public static class PlayerCardRoad
{
    public static void LookAtAPlayer(RoadPlayer road) => road.Step("a player's card", () =>
    {
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Players/Squad"));
        road.ArriveAt(PageState.Page_Squad);
        // The same condition picks the card below, so First finds one unless the book changes
        // during the pause.
        road.WaitFor("the squad book's cards", () => road.Host.World.FindLive<PlayerCardController2D>().Any(c => c.Owner.ActiveInHierarchy && c.CardInfo is not null));
        road.Wait(1.5f);
        var small = road.Host.World.FindLive<PlayerCardController2D>().First(c => c.Owner.ActiveInHierarchy && c.CardInfo is not null);
        road.PressOn(small.Owner, "a card of the book");
        // A live controller is not enough: the card counts as open once it has a player and its
        // canvas is enabled.
        road.WaitFor("the full card", () => road.Host.World.FindLive<PlayerCardController3D>().FirstOrDefault() is { player: not null, canvas.Enabled: true });
        var card = road.Host.World.FindLive<PlayerCardController3D>().First();
        if (card.cardStatus != PlayerCardController3D.CardStatus.OWNED) road.Fail($"the own player's card is {card.cardStatus}");
        // Side 2 must be reached and animation allowed again before the arrow is pressed; the next
        // wait then expects one step on, side 3.
        road.WaitFor("the card turned to its statistics", () => card.currentCardSide == 2 && card.allowedToAnimate);
        road.Wait(1f);
        road.Picture("player-card-statistics");
        road.PressOn(card.buttonSlideRight.Owner, "the card's right arrow");
        road.WaitFor("the details", () => card.currentCardSide == 3 && card.allowedToAnimate);
        road.Wait(1f);
        road.Escape();
        // Escape must close only the card: the squad page still has to be current afterwards, and
        // is left by its own way back.
        road.WaitFor("the card gone", () => !PlayerCard.playerCard3DIsActive);
        road.ArriveAt(PageState.Page_Squad);
        Road.LeaveByTheWayBack(road);
    });
}
