/*
 * Feeds a special chest card canned claim replies through a fake transport and checks the shop
 * around it. The test opens a page, pops the shop into the shared dialog, fills one card by hand
 * and calls the claim directly, so neither a tap nor the confirm view takes part.
 */
using Engine.Resources;

/// <summary>A chest's claim answered without its rewards: nothing opens, nothing is counted down, the overlay goes.</summary>
public sealed class SpecialShopClaimReplyTests
{
    [Theory]
    [InlineData("""{"data": {}}""")]
    [InlineData("""{"error": "server_busy", "data": {"rewards": []}}""")]
    [InlineData("""{"data": {"rewards": {"type": "cash"}}}""")]
    [InlineData("""{"user": {}}""")]
    public void AReplyWithoutRewardsOpensNothing(string reply)
    {
        var fake = new Engine.Net.FakeHttpTransport().ReplyJson(SpecialShopProductPrefab.ClaimPath, reply);
        using var harness = PageHarness.WithFakeTransport(fake);
        harness.UseTemplate(PageState.Page_Transfer, ProbePage.LoadPath).Open(PageState.Page_Transfer);
        var shop = ModalConfig.PopShared<Shop_Modal>(Templates.Find(Shop_ModalTemplate.Path), ModalConfig.FillMoment.After, null);
        var card = Templates.Instantiate(Templates.Find(ShopCardsTemplate.Special)!, shop.Owner.Find("Sections/Cards")!).GetComponent<SpecialShopProductPrefab>()!;
        card.SetSpecialShopChest(Newtonsoft.Json.Linq.JObject.Parse("""{"available": true, "rarity": 5, "cost": 150}"""), shop, "chest1",
            SpecialShopProductPrefab.SpecialProductType.CHEST1);
        // The chest costs 150, so a countdown would leave 350 here instead of 500.
        PageManager.Instance.TopAppBar().currentlyDisplayedPro = 500;
        // The overlay is up before the claim, so the wait below ends only once it has been taken
        // down.
        PageManager.ShowLoadingOverlay(true);
        card.ClaimSpecialOffer("chest1");
        Assert.True(harness.RunUntil(() => !LoadingSpinner.spinnerIsActive));
        // Three more frames let a dialog that opens late show up before the checks.
        harness.Frames(3);
        Assert.Same(shop.Owner, Modal.Instance.CurrentContent);
        Assert.Equal(500, PageManager.Instance.TopAppBar().currentlyDisplayedPro);
    }
}
