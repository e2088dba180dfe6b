/// <summary>
/// The bank on a player's road: the top bar's cash button opens it, one injection is bought, the bank asks again
/// a second later and shows the next price, and its corner close leads back to the page it was opened over.
/// </summary>
public static class BankRoad
{
    public static void BuyACashInjection(RoadPlayer road) => road.Step("bank", () =>
    {
        road.WaitFor("no dialog over the page", () => !DialogUp() && !LoadingSpinner.spinnerIsActive);
        var page = PageManager.Instance.CurrentPageState;
        road.PressOn(PageManager.Instance.GetTopBar().CashTarget.Owner, "the top bar's cash");
        road.WaitFor("the bank", () => Bank() is { } bank && !LoadingSpinner.spinnerIsActive
                                       && (bank.buttonFreeInjection.Owner.ActiveSelf || bank.buttonProInjection.Owner.ActiveSelf || bank.moneyInjectionUsed.ActiveSelf));
        road.Wait(0.5f);
        road.Picture("bank");
        var bought = Bank()!;
        if (!bought.moneyInjectionUsed.ActiveSelf)
        {
            var free = bought.buttonFreeInjection.Owner.ActiveSelf;
            var before = bought.pricingData!.cost;
            road.PressOn((free ? bought.buttonFreeInjection : bought.buttonProInjection).Owner, free ? "the free injection" : "the priced injection");
            // A price from a hundred credits asks for a second tap.
            if (!free && bought.buttonProInjection.useConfirm) road.PressOn(bought.buttonProInjection.Owner, "the confirm");
            road.WaitFor("the bank asked again", () => !LoadingSpinner.spinnerIsActive && bought.pricingData!.cost != before
                                                       && (bought.buttonProInjection.Owner.ActiveSelf || bought.moneyInjectionUsed.ActiveSelf));
            road.Wait(0.5f);
            road.Picture("bank-bought");
        }
        road.PressOn(bought.buttonClose.Owner, "the bank's close");
        road.WaitFor("the bank closed", () => !Modal.Instance.IsVisible && PageManager.Instance.CurrentPageState == page);
    });

    private static bool DialogUp() => (Modal.IsInstantiated && Modal.Instance.IsVisible) || (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible);

    private static CashInjection_ModalContent? Bank() =>
        Modal.IsInstantiated && Modal.Instance.IsVisible ? Modal.Instance.CurrentContent?.GetComponent<CashInjection_ModalContent>() : null;
}
