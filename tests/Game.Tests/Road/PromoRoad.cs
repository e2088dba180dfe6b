using LocalServer.World;

/// <summary>
/// The cross-promotion codes on a new player's road: a staff message's page button opens them; a code for
/// another game is fetched and kept; a wrong code is refused in red, the one the other game would give pays
/// its credits through the reward dialog, and the page shown anew has the game claimed.
/// </summary>
public static class PromoRoad
{
    public static void ClaimAPromoCode(RoadPlayer road) => road.Step("promo codes", () =>
    {
        var slide = OpenFromTheInbox(road);
        road.Picture("promo-codes");

        var block = slide.codeRows.First(r => r.rewardCodeButton.Owner.ActiveInHierarchy);
        road.PressOn(block.rewardCodeButton.Owner, "the get-code button");
        road.WaitFor("the code in place of the button", () => block.codeLabel.Owner.ActiveInHierarchy && !LoadingSpinner.spinnerIsActive);
        var handedOut = (string?)road.Server.World()["CrossPromo"]?["HandedOut"]?[block.gameCode]?["Code"];
        if (handedOut is null || block.codeLabel.Text != handedOut) road.Fail("the shown code is not the one the server keeps: " + handedOut);

        var row = slide.claimRows.First(r => r.inputField.Owner.ActiveInHierarchy);
        Type(road, row, "WRONG123");
        road.PressOn(row.claimBtn.Owner, "the claim button");
        road.WaitFor("the wrong code refused", () => row.invalidCodeLabel.Text.Length > 0);
        var credits = (long)road.Server.World()["User"]!["Credits"]!;

        Type(road, row, CrossPromotion.ClaimCode((int)road.Server.World()["Seed"]!, row.gameToClaim));
        road.PressOn(row.claimBtn.Owner, "the claim button");
        Rewards_ModalContent? dialog = null;
        road.WaitFor("the reward to show", () => (dialog = Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>())?.AwaitsContinue == true, 30f);
        road.Wait(0.5f);
        road.PressText(Road.Term(RewardRevealContent.AwesomeTerm));
        road.WaitFor("the page shown anew", () => !Modal.Instance.IsVisible && Current() is { claimRows.Count: > 0 } anew && anew != slide
                                                  && !LoadingSpinner.spinnerIsActive, 30f);
        var claimed = Current()!.claimRows.Single(r => r.gameToClaim == row.gameToClaim);
        if (claimed.inputField.Owner.ActiveSelf || claimed.claimBtn.labelText!.Text != Road.Term(CrossPromoTemplate.ClaimedTerm))
            road.Fail("the game does not show claimed");
        if ((long)road.Server.World()["User"]!["Credits"]! != credits + CrossPromotion.Rewards[row.gameToClaim]) road.Fail("the code paid no credits");
        road.Picture("promo-codes-claimed");
        LeaveToTheInbox(road);
    });

    /// <summary>The page from the inbox and back, for the walk through every way back.</summary>
    public static void LeaveThePromoCodes(RoadPlayer road) => road.Step("promo codes way back", () =>
    {
        OpenFromTheInbox(road);
        LeaveToTheInbox(road);
    });

    private static CrossPromoCodes_Slide OpenFromTheInbox(RoadPlayer road)
    {
        InboxRoad.OpenAStaffMessagesPage(road, PageState.Page_Cross_Promo, CrossPromo_Page.PageNameTerm);
        road.WaitFor("the promoted games", () => Current() is { claimRows.Count: > 0, layoutForPromosCodesObj.ActiveSelf: true } && !LoadingSpinner.spinnerIsActive);
        road.Wait(0.5f);
        return Current()!;
    }

    private static void LeaveToTheInbox(RoadPlayer road)
    {
        Road.LeaveByTheWayBack(road);
        road.ArriveAt(PageState.Page_Inbox);
        road.WaitFor("the screen to settle", () => !LoadingSpinner.spinnerIsActive);
        Road.LeaveByTheWayBack(road);
        road.WaitFor("the screen to settle", () => !road.OnPage(PageState.Page_Inbox) && !LoadingSpinner.spinnerIsActive);
    }

    /// <summary>Focuses the row's input, clears it and types the code key by key.</summary>
    private static void Type(RoadPlayer road, CrossPromoTemplate row, string code)
    {
        road.PressOn(row.inputField.Owner, "the code input");
        if (!row.inputField.IsFocused) road.Fail("the code input took no focus");
        row.inputField.SelectAll();
        foreach (var key in code) row.inputField.Type(key.ToString());
    }

    private static CrossPromoCodes_Slide? Current() => PageManager.Instance.CurrentPageObject?.Owner.GetComponentInChildren<CrossPromoCodes_Slide>();
}
