using Engine.Scene;

/// <summary>
/// The youth academy on the road: the side menu's Youth opens it; the welcome pull reveals three cards that are
/// turned by taps, one player is sold, and continue leads back to the first tier, with the pulled players in the
/// squad; the chance graph and the reveal have their ways back.
/// </summary>
public static class YouthRoad
{
    /// <summary>The welcome pull, a sale and continue back to the first tier, checked against the server's world.</summary>
    public static void PullTheWelcomeYouths(RoadPlayer road) => road.Step("youth academy's welcome pull", () =>
    {
        OpenTheAcademy(road);
        if (!Slide(road).welcomeMode) road.Fail("a new club's academy does not open on its welcome pull");
        PullAndTurn(road);
        var slide = Slide(road);
        var kept = slide.youthPlayers.Select(p => p.id).ToList();
        var sold = SellOne(road, slide);
        road.PressOn(slide.buttonContinue.Owner, "continue");
        road.WaitFor("the first tier again", () => road.OnPage(PageState.Page_Youth) && !LoadingSpinner.spinnerIsActive
            && Slide(road) is { welcomeMode: false, tierChosen: 0 } again && again.prePullOverlay.ActiveSelf && again.buttonPullFree.Owner.ActiveInHierarchy, 30f);
        var squad = ((Newtonsoft.Json.Linq.JArray)road.Server.World()["Players"]!).Select(p => (long)p["Id"]!).ToHashSet();
        var soldId = kept[sold];
        if (squad.Contains(soldId)) road.Fail("the sold youth player is still in the world");
        if (kept.Where(id => id != soldId).Any(id => !squad.Contains(id))) road.Fail("a kept youth player is missing from the world");
        Road.LeaveByTheWayBack(road);
    });

    /// <summary>
    /// On short game days the free tier is pulled each game day, one player of each reveal sold to keep the squad's
    /// room, until the goodwill bar is full; its claim opens the chest and pays once. The pictures show a reveal
    /// beside the rarity ladder, the full bar and its chest.
    /// </summary>
    public static void FillTheGoodwillAndClaimItsChest(RoadPlayer road, TimeSpan gameDay) => road.Step("youth goodwill to its chest", () =>
    {
        int Goodwill() => (int?)OwnClub(road)["Youth"]?["Goodwill"] ?? 0;
        for (var pull = 0; Goodwill() < 50; pull++)
        {
            if (pull > 0) road.ServerClockForward(gameDay);
            OpenTheAcademy(road);
            road.WaitFor("the free tier", () => Slide(road) is { tierChosen: 0 } free && free.buttonPullFree.Owner.ActiveInHierarchy, 30f);
            var before = Goodwill();
            PullAndTurn(road);
            var slide = Slide(road);
            road.Wait(1f);
            road.Picture(pull == 0 ? "youth-reveal-ladder" : $"youth-reveal-{pull}");
            SellOne(road, slide);
            road.PressOn(slide.buttonContinue.Owner, "continue");
            road.WaitFor("the goodwill kept", () => Goodwill() == before + 10, 30f);
            road.WaitFor("the page shown anew", () => Slide(road) is { } anew && anew != slide && !LoadingSpinner.spinnerIsActive, 30f);
            if (Goodwill() < 50) Road.LeaveByTheWayBack(road);
        }
        var full = Slide(road);
        road.WaitFor("the full bar's claim", () => full.goodwillClaimButton.Owner.ActiveInHierarchy, 10f);
        road.Wait(1f);
        road.Picture("youth-goodwill-full");
        var credits = (long)road.Server.World()["User"]!["Credits"]!;
        road.PressOn(full.goodwillClaimButton.Owner, "the goodwill claim");
        // The chest's rewards are shown one by one, without a chest to open.
        Rewards_ModalContent? dialog = null;
        road.WaitFor("the goodwill chest's rewards", () => (dialog = Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>()) is { AwaitsContinue: true }, 30f);
        road.Wait(0.5f);
        road.Picture("youth-goodwill-chest");
        for (var item = 0; item < 3 && Modal.Instance.IsVisible; item++)
        {
            road.WaitFor("the reward to show", () => dialog!.AwaitsContinue || !Modal.Instance.IsVisible, 30f);
            road.Wait(0.5f);
            if (Modal.Instance.IsVisible) road.PressText(Road.Term(RewardRevealContent.AwesomeTerm));
            road.Wait(1f);
        }
        road.WaitFor("the academy shown anew", () => !Modal.Instance.IsVisible && road.OnPage(PageState.Page_Youth) && !LoadingSpinner.spinnerIsActive, 30f);
        if (Goodwill() != 0 || (int)OwnClub(road)["Youth"]!["ChestsClaimed"]! != 1) road.Fail("the goodwill chest was not paid once");
        if ((long)road.Server.World()["User"]!["Credits"]! <= credits) road.Fail("the goodwill chest paid no credits");
        if (Slide(road).goodwillClaimButton.Owner.ActiveInHierarchy) road.Fail("the claimed bar still offers its claim");
        Road.LeaveByTheWayBack(road);
    });

    private static Newtonsoft.Json.Linq.JToken OwnClub(RoadPlayer road)
    {
        var world = road.Server.World();
        return world["Clubs"]!.First(c => (long)c["Id"]! == (long)world["OwnClubId"]!);
    }

    /// <summary>Sells the first pulled player who is not too great a talent to sell; answers his place in the reveal.</summary>
    private static int SellOne(RoadPlayer road, Youth_Slide slide)
    {
        var sold = slide.youthPlayers.FindIndex(p => p.potential < 225);
        if (sold < 0) road.Fail("every pulled player is too great a talent to sell");
        var sell = new[] { slide.sellButton1, slide.sellButton2, slide.sellButton3 }[sold];
        road.PressOn(sell, "the sell button");
        road.Wait(0.5f);
        if (sell.ActiveInHierarchy && new[] { slide.buttonSellCard1, slide.buttonSellCard2, slide.buttonSellCard3 }[sold].useConfirm)
            road.PressOn(sell, "the sell button's confirm");
        road.WaitFor("the sold stamp", () => new[] { slide.player1Sold, slide.player2Sold, slide.player3Sold }[sold] is not null);
        return sold;
    }

    /// <summary>A reveal left by the way back, and the chance graph closed by it, end on a page that takes presses.</summary>
    public static void LeaveTheRevealAndTheGraph(RoadPlayer road) => road.Step("youth academy's ways back", () =>
    {
        OpenTheAcademy(road);
        if (Slide(road).welcomeMode)
        {
            PullAndTurn(road);
            Road.LeaveByTheWayBack(road);
            road.WaitFor("a page without the loading overlay", () => !LoadingSpinner.spinnerIsActive && !road.OnPage(PageState.Page_Youth));
            OpenTheAcademy(road);
        }
        road.PressOn(Slide(road).graphButton.Owner, "the chance graph");
        road.WaitFor("the chance graph", () => Modal.Instance.IsVisible);
        road.Escape();
        road.WaitFor("the chance graph to go", () => !Modal.Instance.IsVisible);
        Road.LeaveByTheWayBack(road);
    });

    private static Youth_Slide Slide(RoadPlayer road) =>
        PageManager.Instance.CurrentPageObject!.Owner.GetComponentInChildren<Youth_Slide>()!;

    private static void OpenTheAcademy(RoadPlayer road)
    {
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term(Youth_Page.NameTerm));
        road.ArriveAt(PageState.Page_Youth);
        road.WaitFor("the academy's data", () => !LoadingSpinner.spinnerIsActive);
        road.Wait(0.5f);
        if (Modal_Staff.Instance.IsVisible) Road.LeaveByTheWayBack(road);
    }

    /// <summary>Presses the shown pull button, waits for the cards to land and taps each face up, then closes the coach's word.</summary>
    private static void PullAndTurn(RoadPlayer road)
    {
        var slide = Slide(road);
        var pull = new[] { slide.buttonWelcomePull, slide.buttonPullFree }.First(b => b.Owner.ActiveInHierarchy);
        road.PressOn(pull.Owner, "the pull button");
        road.WaitFor("the cards to land", () => slide.turnAroundTrigger_3.ActiveInHierarchy, 30f);
        foreach (var trigger in new[] { slide.turnAroundTrigger_1, slide.turnAroundTrigger_2, slide.turnAroundTrigger_3 })
        {
            road.PressOn(trigger, "a face-down card");
            road.Wait(0.3f);
        }
        road.WaitFor("the continue button", () => slide.buttonContinue.Owner.ActiveInHierarchy);
        road.Wait(0.5f);
        if (Modal_Staff.Instance.IsVisible) road.Escape();
        road.WaitFor("the coach's word to go", () => !Modal_Staff.Instance.IsVisible);
    }
}
