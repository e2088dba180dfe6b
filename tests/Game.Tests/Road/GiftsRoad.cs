using LocalServer.World;

/// <summary>
/// The first login gift on the road: the secretary's retention message on the hub's first visit, and once it is due (on a short game day right after her message), its dialog on the hub claims it and the bonus packs show the cash the server paid; the second day's gift
/// then counts down.
/// </summary>
public static class GiftsRoad
{
    /// <summary>The hub's first visit: the secretary announces the first gift and copies its countdown until she is answered.</summary>
    public static void AnswerTheRetentionMessage(RoadPlayer road) => road.Step("retention message", () =>
    {
        road.ArriveAt(PageState.Page_ManagerHub, 30f);
        RetentionReward_ModalContent? message = null;
        road.WaitFor("the secretary's retention message", () => Modal_Staff.Instance.IsVisible
            && (message = Modal_Staff.Instance.CurrentContent?.GetComponent<RetentionReward_ModalContent>()) is not null, 30f);
        road.Wait(1.5f);
        if (message!.timerLabel.Text.Length == 0) road.Fail("the message shows no countdown");
        road.PressOn(message.mainButton.Owner, "the secretary's button");
        road.WaitFor("the message to fly back to the hub", () => !Modal_Staff.Instance.IsVisible, 5f);
        // On a short game day the first gift comes due before the player leaves the hub: its dialog follows her message.
        var hub = road.Host.World.FindLive<ManagerHub_Slide>().First();
        if (hub.RewardSecondsLeft > DueWhileOnTheHub) return;
        ClaimTheGiftOnTheHub(road, (float)Math.Max(0, hub.RewardSecondsLeft) + 30f);
    });

    /// <summary>Longer than the road stays on the hub after the secretary's message, and far short of a standard day's first wait.</summary>
    private const long DueWhileOnTheHub = 10 * 60;

    private static void ClaimTheGiftOnTheHub(RoadPlayer road, float timeout)
    {
        LoginReward_ModalContent? gift = null;
        road.WaitFor("the first gift's dialog", () => (gift = Modal.Instance.CurrentContent?.GetComponent<LoginReward_ModalContent>()) is not null, timeout);
        road.Wait(1.5f);
        road.Picture("login-gift-day1");
        road.PressOn(gift!.claimBtn.Owner, "the gift's claim");
        BonusPacks_ModalContent? packs = null;
        road.WaitFor("the cash pack to offer proceed", () => (packs = Modal.Instance.CurrentContent?.GetComponent<BonusPacks_ModalContent>()) is { } shown
            && shown.bonusPacks.Count == 1 && shown.bonusPacks[0].type == BonusPack.Type.CASH && shown.proceedButton.Transform.LocalScale.X > 0.99f, 30f);
        road.PressText(Road.Term(BonusPacks_ModalContent.ProceedTerm));
        road.WaitFor("the packs to close", () => !Modal.Instance.IsVisible, 5f);
        if ((int)road.Server.World()["User"]!["LoginGiftsClaimed"]! != 1) road.Fail("the first gift was not paid once");
    }

    public static void ClaimTheFirstGift(RoadPlayer road) => road.Step("first login gift", () =>
    {
        road.ServerClockForward(LoginGifts.FirstAfter);
        road.Restart();
        Road.SignIn(road);
        road.ArriveAt(PageState.Page_ManagerHub, 30f);
        // Rounds played over days may have made the manager one back after days away: the secretary's welcome
        // back then comes over the gift, and the gift waits for the next visit.
        if (WelcomeBackRoad.Waits(road))
        {
            WelcomeBackRoad.ClaimOnTheHub(road);
            road.Restart();
            Road.SignIn(road);
            road.ArriveAt(PageState.Page_ManagerHub, 30f);
        }
        ClaimTheGiftOnTheHub(road, 30f);
        // The next visit shows the second day's gift counting down; closed, it leaves its countdown on the hub.
        road.Restart();
        Road.SignIn(road);
        road.ArriveAt(PageState.Page_ManagerHub, 30f);
        road.WaitFor("the second day's gift", () => Modal.Instance.CurrentContent?.GetComponent<LoginReward2t4_ModalContent>() is not null, 30f);
        road.Wait(0.5f);
        road.PressNamed("Close");
        road.WaitFor("the gift to close", () => !Modal.Instance.IsVisible, 5f);
    });

    /// <summary>Days later the second day's gift is due: it cannot be closed unclaimed, and its claim shows the credits paid.</summary>
    public static void ClaimTheSecondGift(RoadPlayer road) => road.Step("second login gift", () =>
    {
        road.Restart();
        Road.SignIn(road);
        ClaimTheSecondGiftOnTheHub(road);
    });

    /// <summary>On short game days the second day's gift is due on the hub a game day after the first was claimed.</summary>
    public static void ClaimTheSecondGiftOnTheNextGameDay(RoadPlayer road, TimeSpan gameDay) => road.Step("second login gift a game day on", () =>
    {
        road.ServerClockForward(gameDay);
        TeamSelectRoad.GoHome(road);
        ClaimTheSecondGiftOnTheHub(road);
        road.WaitFor("the third day's countdown", () => road.Host.World.FindLive<ManagerHub_Slide>().First().RewardSecondsLeft is > 0 and <= 180, 5f);
        road.Wait(1.5f);
        road.Picture("login-gift-day3-countdown");
    });

    private static void ClaimTheSecondGiftOnTheHub(RoadPlayer road)
    {
        road.ArriveAt(PageState.Page_ManagerHub, 30f);
        LoginReward2t4_ModalContent? gift = null;
        road.WaitFor("the second day's gift", () => (gift = Modal.Instance.CurrentContent?.GetComponent<LoginReward2t4_ModalContent>()) is not null, 30f);
        road.Wait(1.5f);
        road.Picture("login-gift-day2");
        road.PressOn(gift!.giftOfTheDay!.claimButton.Owner, "the gift's claim");
        road.WaitFor("the credits pack to offer proceed", () => Modal.Instance.CurrentContent?.GetComponent<BonusPacks_ModalContent>() is { } shown
            && shown.bonusPacks.Count == 1 && shown.bonusPacks[0].type == BonusPack.Type.CREDITS && shown.proceedButton.Transform.LocalScale.X > 0.99f, 30f);
        road.Picture("login-gift-day2-claimed");
        road.PressText(Road.Term(BonusPacks_ModalContent.ProceedTerm));
        road.WaitFor("the packs to close", () => !Modal.Instance.IsVisible, 5f);
    }
}
