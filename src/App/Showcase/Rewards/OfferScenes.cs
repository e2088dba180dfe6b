using System.Collections;
using Engine.Net;
using Engine.Scene;
using Engine.Timing;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Rewards;

/// <summary>
/// The free offers page with both buttons grey ("offers"), and the sales offer over a page: "sales-offer" the bank's extra cash for two days, "sales-offer-youth" the youth
/// academy's discount, "sales-offer-unknown" a type it does not know, read "ERROR".
/// </summary>
public static class OfferScenes
{
    public const string OffersPage = "offers";
    public const string SalesOffer = "sales-offer";
    public const string SalesOfferYouth = "sales-offer-youth";
    public const string SalesOfferUnknown = "sales-offer-unknown";

    [SceneBuilder(OffersPage)]
    public static void BuildOffersPage()
    {
        var pages = ShowcasePageFrame.Start();
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(Brisko_DeltaDNA.RequestEngagementPath, """{"data":{}}""");
        pages.ShowPage(PageState.Page_Offers);
    }

    [SceneBuilder(SalesOffer)]
    public static void BuildSalesOffer() => ShowSalesOffer("cash_extra");

    [SceneBuilder(SalesOfferYouth)]
    public static void BuildSalesOfferYouth() => ShowSalesOffer("youth_price");

    [SceneBuilder(SalesOfferUnknown)]
    public static void BuildSalesOfferUnknown() => ShowSalesOffer("first_offer");

    private static void ShowSalesOffer(string type)
    {
        var pages = ShowcasePageFrame.Start();
        var before = pages.CurrentPageObject;
        pages.ShowPage(ShowcasePageFrame.StandIn(showTopAppBar: false));
        pages.StartRoutine(OnceThePageIsUp(pages, before, new JObject { ["type"] = type, ["expires_in"] = 172_800 }));
    }

    private static IEnumerator OnceThePageIsUp(PageManager pages, Engine.Scene.Transform? before, JObject offer)
    {
        yield return new WaitUntil(() => pages.CurrentPageObject != before);
        ConfigManager.Instance!.modalConfig.PopBonusOffer(offer);
    }
}
