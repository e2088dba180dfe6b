/// <summary>
/// The shop on a player's road: the top bar's credits open it (a new manager's first shop teaches the bi-weekly
/// gift first, which is claimed), a credit pack is bought through the store's stand-in sheet, its reveal leads
/// back to the shop with the new balance on the top bar, and the close leads back to the page. The first shop
/// done, the next-match hub shows its first offer.
/// </summary>
public static class ShopRoad
{
    private const long PackCredits = 60;

    public static void BuyACreditPack(RoadPlayer road) => road.Step("shop", () =>
    {
        road.WaitFor("no dialog over the page", () => !DialogUp() && !LoadingSpinner.spinnerIsActive);
        var page = PageManager.Instance.CurrentPageState;
        road.PressOn(PageManager.Instance.TopAppBar().CreditsTarget.Owner, "the top bar's credits");
        road.WaitFor("the shop", () => Shop() is not null && !LoadingSpinner.spinnerIsActive, 30f);
        road.Wait(0.8f);
        road.Picture("shop");
        var shop = Shop()!;
        if (shop.effect.ActiveSelf) shop = ClaimTheGift(road, shop);

        var credits = shop._shopSectionsList.FindIndex(s => s.sectionType == SectionType.CREDITS);
        if (credits < 0) road.Fail("the shop has no credits section");
        if (shop.scrollSnap.currentSectionIndex != credits)
        {
            road.PressOn(shop.tabTable[credits].button.Owner, "the credits tab");
            road.WaitFor("the credits section", () => shop.scrollSnap.currentSectionIndex == credits);
            road.Wait(0.5f);
        }
        var before = (long)road.Server.World()["User"]!["Credits"]!;
        road.PressOn(shop._shopSectionsList[credits].topRow.Owner.Children[0], "the first credit pack");
        var back = PlayTheReveal(road, shop);
        if ((long)road.Server.World()["User"]!["Credits"]! != before + PackCredits) road.Fail("the pack's credits were not paid once");
        road.WaitFor("the top bar's new balance", () => PageManager.Instance.TopAppBar().currentlyDisplayedPro == before + PackCredits, 10f);
        road.Picture("shop-bought");
        road.PressOn(back.closeButton.Owner, "the shop's close");
        road.WaitFor("the shop closed", () => !Modal.Instance.IsVisible && PageManager.Instance.CurrentPageState == page);
        SeeTheFirstOffer(road);
    });

    /// <summary>Once the first shop is done, the next-match hub offers the bank's extra cash, once; its close leaves the hub.</summary>
    private static void SeeTheFirstOffer(RoadPlayer road)
    {
        Road.OpenTheSideMenu(road);
        road.PressText(Road.Term("Matches/NextMatch/NextMatch"));
        road.ArriveAt(PageState.Page_Next_Match);
        SalesOffers_ModalContent? offer = null;
        if (!road.Until(() => Modal.Instance.IsVisible && (offer = Modal.Instance.CurrentContent?.GetComponent<SalesOffers_ModalContent>()) is not null, 10f)) return;
        road.Wait(0.5f);
        road.Picture("first-offer");
        road.PressOn(offer!.buttonClose.Owner, "the offer's close");
        road.WaitFor("the offer closed", () => !Modal.Instance.IsVisible && road.OnPage(PageState.Page_Next_Match));
    }

    /// <summary>The first gift's tutorial: only the gift can be taken, and its reveal brings the shop back with the secretary's word.</summary>
    private static Shop_Modal ClaimTheGift(RoadPlayer road, Shop_Modal shop)
    {
        var special = shop._shopSectionsList.Single(s => s.sectionType == SectionType.SPECIAL);
        road.PressOn(special.topRow.Owner.Children[0], "the bi-weekly gift");
        var back = PlayTheReveal(road, shop);
        road.WaitFor("the secretary on credits", () => Modal_Staff.Instance.IsVisible, 5f);
        road.Wait(0.5f);
        road.PressText(Road.Term("Misc/Buttons/Got It"));
        road.WaitFor("the secretary gone", () => !Modal_Staff.Instance.IsVisible, 5f);
        return back;
    }

    /// <summary>Continues the reveal a moment after each item shows, until a new shop is up.</summary>
    private static Shop_Modal PlayTheReveal(RoadPlayer road, Shop_Modal left)
    {
        road.WaitFor("the reveal", () => Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>() is not null, 20f);
        for (var step = 0; step < 20; step++)
        {
            if (road.Until(() => Shop() is { } back && back != left && !LoadingSpinner.spinnerIsActive, 2f)) return Shop()!;
            if (Modal.Instance.CurrentContent?.GetComponent<Rewards_ModalContent>() is { } reveal && reveal.continueBtn.Transform.LocalScale.X > 0.99f)
                road.PressOn(reveal.continueBtn.Owner, "the reveal's continue");
        }
        road.Fail("the reveal never led back to the shop");
        return null!;
    }

    private static bool DialogUp() => (Modal.IsInstantiated && Modal.Instance.IsVisible) || (Modal_Staff.IsInstantiated && Modal_Staff.Instance.IsVisible);

    private static Shop_Modal? Shop() =>
        Modal.IsInstantiated && Modal.Instance.IsVisible ? Modal.Instance.CurrentContent?.GetComponent<Shop_Modal>() : null;
}
