using System.Collections;
using Engine.Net;
using Engine.Scene;
using Engine.Timing;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Rewards;

/// <summary>
/// The cross-promotion page over the promo-games fixture: "promo-codes" three claim rows (one claimed) over the
/// block's shown code, used code struck and get-code button; "promo-codes-typed" a code typed into the first row
/// and a wrong one refused on the last; "promo-codes-none" a reply without data, every game waiting on its level.
/// </summary>
public static class CrossPromoScenes
{
    public const string Codes = "promo-codes";
    public const string Typed = "promo-codes-typed";
    public const string None = "promo-codes-none";

    [SceneBuilder(Codes)]
    public static void BuildCodes() => Show(ShowcaseFixtures.Reply("promo-games"));

    [SceneBuilder(Typed)]
    public static void BuildTyped()
    {
        var pages = Show(ShowcaseFixtures.Reply("promo-games"));
        pages.StartRoutine(TypeCodes(pages));
    }

    [SceneBuilder(None)]
    public static void BuildNone() => Show(new JObject { ["user"] = new JObject() });

    private static PageManager Show(JObject reply)
    {
        var pages = ShowcasePageFrame.Start();
        APICallManager.Transport = new FakeHttpTransport()
            .ReplyJson(CrossPromoCodes_Slide.GamesPath, reply.ToString())
            .ReplyJson(CrossPromoTemplate.ClaimPath, new JObject { ["error"] = Kelvo.PromoClaimReply.InvalidCode }.ToString());
        pages.ShowPage(PageState.Page_Cross_Promo, true, 0);
        return pages;
    }

    private static IEnumerator TypeCodes(PageManager pages)
    {
        CrossPromoCodes_Slide? slide = null;
        yield return new WaitUntil(() => (slide = pages.CurrentPageObject?.Owner.GetComponentInChildren<CrossPromoCodes_Slide>()) is { claimRows.Count: 3 });
        slide!.claimRows[0].inputField.Type("PX4K");
        var refused = slide.claimRows[2];
        refused.inputField.Type("WRONG123");
        refused.ClaimPromoCode();
    }
}
