/*
 * Checks three kinds of special card made from one template: video, offer wall and cross
 * promotion. The constructor opens a page over a fake transport, puts a shop directly on that page
 * rather than in the shared dialog, and completes both gift flags. Each test then makes its cards,
 * fills them from JSON, and reads their look or the handlers on the shared OffersManager.
 */
using Engine.Resources;
using Newtonsoft.Json.Linq;
using Kind = ShopConfig.ShopBackgroundType;

/// <summary>The video, offer-wall and cross-promotion cards: never available here, listening to the offers only while enabled.</summary>
public sealed class SpecialShopOffersTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();
    private readonly Shop_Modal _shop;

    public SpecialShopOffersTests()
    {
        _harness.UseTemplate(PageState.Page_Transfer, ProbePage.LoadPath).Open(PageState.Page_Transfer);
        _shop = Templates.Instantiate(Templates.Find(Shop_ModalTemplate.Path)!, _harness.Page).GetComponent<Shop_Modal>()!;
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_CLAIMED);
        PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_FIRST_SHOP_REDIRECT);
    }

    public void Dispose() => _harness.Dispose();

    private SpecialShopProductPrefab Card() =>
        Templates.Instantiate(Templates.Find(ShopCardsTemplate.Special)!, _shop.Owner.Find("Sections/Cards")!).GetComponent<SpecialShopProductPrefab>()!;

    /// <summary>
    /// Takes the expected background and material from the card's own shopConfig, so the check
    /// follows the configuration instead of naming assets.
    /// </summary>
    private static void AssertUnavailable(SpecialShopProductPrefab card)
    {
        Assert.Equal(card.shopConfig.GetBackgroundColor(Kind.DISABLED), card.productBackground.Sprite);
        Assert.False(card.button.isInteractable);
        Assert.Equal(card.shopConfig.grayscaleMaterial, card.centerImage.Material);
    }

    [Fact]
    public void OfferedVideoAndOfferWallCardsListenUntilDisabledAndAreNeverAvailable()
    {
        var video = Card();
        video.SetSpecialShopVideo(new JObject { ["available"] = true }, _shop);
        var wall = Card();
        wall.SetSpecialShopOfferwall(new JObject { ["available"] = true }, _shop);
        var offers = OffersManager.Instance;
        // A delegate without subscribers is null, so a value here means that a card has
        // subscribed.
        Assert.NotNull(offers.OnVideoAvailabilityChanged);
        Assert.NotNull(offers.OnOfferWallAvailabilityChanged);
        AssertUnavailable(video);
        AssertUnavailable(wall);

        // Deactivating the cards is the one step between the two sets of checks, so it has to be
        // what removes the handlers.
        video.Owner.SetActive(false);
        wall.Owner.SetActive(false);
        Assert.Null(offers.OnVideoAvailabilityChanged);
        Assert.Null(offers.OnOfferWallAvailabilityChanged);
        Assert.Null(offers.OnVideoRewarded);
    }

    [Fact]
    public void WithoutTheGiftFlagsAnOfferedVideoIsShownUnavailableWithoutListening()
    {
        // The constructor left the other flag complete, so one missing flag is enough to keep the
        // video card from listening.
        PlayerPrefsHelper.MarkAsIncomplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_FIRST_SHOP_REDIRECT);
        var video = Card();
        video.SetSpecialShopVideo(new JObject { ["available"] = true }, _shop);
        AssertUnavailable(video);
        Assert.Null(OffersManager.Instance.OnVideoAvailabilityChanged);
    }

    /// <summary>
    /// Without a total the goal comes out as 500, so 120 is shown on a bar up to 500. A claim of
    /// 800 over a total of 600 stretches the bar to 800 instead of being cut at the goal.
    /// </summary>
    [Theory]
    [InlineData("""{"claimed": 120}""", 120f, 500f)]
    [InlineData("""{"claimed": 800, "total": 600}""", 800f, 800f)]
    public void TheCrossPromotionBarRunsToTheLargerOfItsClaimAndGoal(string value, float shown, float max)
    {
        var promo = Card();
        promo.SetSpecialShopCrossPromo(JObject.Parse(value), _shop);
        Assert.True(promo.crossPromoObj.ActiveInHierarchy);
        Assert.Equal((shown, max), (promo.progressPromoSlider.Value, promo.progressPromoSlider.MaxValue));
        Assert.Contains(max.ToString(System.Globalization.CultureInfo.InvariantCulture), promo.progressPromoCurrentText.Text);
    }
}
