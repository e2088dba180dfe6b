using System.Collections;
using Engine.Net;
using Engine.Scene;
using Engine.Timing;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Rewards;

/// <summary>
/// The shop over a page, fed the shop fixture: "shop" opened from the top bar at the credits the answer selects,
/// "shop-confirm" with the first chest's confirm view up, and "shop-gift-tutorial" a two-day-old career's first
/// shop, the gift ready and the pointer on the special section.
/// </summary>
public static class ShopScenes
{
    public const string Shop = "shop";
    public const string Confirm = "shop-confirm";
    public const string GiftTutorial = "shop-gift-tutorial";

    public const PageState ShownPage = PageState.Page_Cross_Promo;
    private const long TwoDays = 2 * 86_400;

    public static JObject Reply => ShowcaseFixtures.Reply("shop");

    [SceneBuilder(Shop)]
    public static void BuildShop() => Show(Reply, giftTaken: true, null);

    [SceneBuilder(Confirm)]
    public static void BuildConfirm() => Show(Reply, giftTaken: true, shop =>
    {
        var chest = shop.Owner.GetComponentsInChildren<SpecialShopProductPrefab>().First(c => c.specialType == SpecialShopProductPrefab.SpecialProductType.CHEST1);
        chest.button.OnButtonClick!();
    });

    [SceneBuilder(GiftTutorial)]
    public static void BuildGiftTutorial()
    {
        DataManager.Instance.SetCreatedDate(DateAndTimeHelper.CurrentDateTimeInSeconds() - TwoDays);
        Show(Reply, giftTaken: false, null);
    }

    public static void Show(JObject reply, bool giftTaken, Action<Shop_Modal>? once)
    {
        var pages = ShowcasePageFrame.Start();
        if (giftTaken)
        {
            PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_CLAIMED);
            PlayerPrefsHelper.MarkAsComplete(PlayerPrefsEvent.SHOP_FIRST_BIWEEKLY_GIFT_FIRST_SHOP_REDIRECT);
        }
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(Shop_Modal.ShopPath, reply.ToString());
        var before = pages.CurrentPageObject;
        pages.ShowPage(ShownPage);
        pages.StartRoutine(OnceThePageIsUp(pages, before, once));
    }

    // A page change takes down the overlay the shop puts up while it loads.
    private static IEnumerator OnceThePageIsUp(PageManager pages, Engine.Scene.Transform? before, Action<Shop_Modal>? once)
    {
        yield return new WaitUntil(() => pages.CurrentPageObject != before);
        ConfigManager.Instance!.modalConfig.PopShop(SectionType.NONE);
        var shop = Modal.Instance.CurrentContent!.GetComponent<Shop_Modal>()!;
        yield return new WaitUntil(() => shop.IsDestroyed || Modal.Instance.IsVisible);
        if (!shop.IsDestroyed) once?.Invoke(shop);
    }
}
