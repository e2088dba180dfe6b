using LocalServer.World;

/// <summary>
/// The first login gift on the road: once it is due, its dialog on the hub claims it and the bonus packs show the cash the server paid; the second day's gift
/// then counts down.
/// </summary>
public static class GiftsRoad
{
    public static void ClaimTheFirstGift(RoadPlayer road) => road.Step("first login gift", () =>
    {
        road.ServerClockForward(LoginGifts.FirstAfter);
        road.Restart();
        Road.SignIn(road);
        road.ArriveAt(PageState.Page_ManagerHub, 30f);
        road.WaitFor("the first gift's dialog", () => Modal.Instance.CurrentContent?.GetComponent<LoginReward_ModalContent>() is not null, 30f);
        road.Wait(0.5f);
        road.PressText(Road.Term(LoginRewardCardTemplate.ClaimTerm));
        BonusPacks_ModalContent? packs = null;
        road.WaitFor("the cash pack to offer proceed", () => (packs = Modal.Instance.CurrentContent?.GetComponent<BonusPacks_ModalContent>()) is { } shown
            && shown.bonusPacks.Count == 1 && shown.bonusPacks[0].type == BonusPack.Type.CASH && shown.proceedButton.Transform.LocalScale.X > 0.99f, 30f);
        road.PressText(Road.Term(BonusPacks_ModalContent.ProceedTerm));
        road.WaitFor("the packs to close", () => !Modal.Instance.IsVisible, 5f);
        if ((int)road.Server.World()["User"]!["LoginGiftsClaimed"]! != 1) road.Fail("the first gift was not paid once");
        // The next visit shows the second day's gift counting down; closed, it leaves its countdown on the hub.
        road.Restart();
        Road.SignIn(road);
        road.ArriveAt(PageState.Page_ManagerHub, 30f);
        road.WaitFor("the second day's gift", () => Modal.Instance.CurrentContent?.GetComponent<LoginReward2t4_ModalContent>() is not null, 30f);
        road.Wait(0.5f);
        road.PressNamed("Close");
        road.WaitFor("the gift to close", () => !Modal.Instance.IsVisible, 5f);
    });
}
