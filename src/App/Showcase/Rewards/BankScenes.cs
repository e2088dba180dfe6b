using System.Collections;
using Engine.Net;
using Engine.Scene;
using Engine.Timing;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Rewards;

/// <summary>
/// The bank over a page, fed the cash-buy fixture: "bank" a credit-priced injection a quarter off under its
/// countdown, "bank-extra" a free one with a fifth more cash, "bank-closed" used up for 1:02:05, and
/// "bank-closed-days" closed for two days.
/// </summary>
public static class BankScenes
{
    public const string Priced = "bank";
    public const string Extra = "bank-extra";
    public const string Closed = "bank-closed";
    public const string ClosedDays = "bank-closed-days";

    public static JObject Quote => ShowcaseFixtures.Reply("cash-buy");

    [SceneBuilder(Priced)]
    public static void BuildPriced() => Show(Quote);

    [SceneBuilder(Extra)]
    public static void BuildExtra()
    {
        var quote = Quote;
        quote["data"]!["cost"] = 0;
        quote["data"]!["offer"] = new JObject { ["type"] = "cash_extra", ["percent_extra"] = 20, ["expires_in"] = 172_800 };
        Show(quote);
    }

    [SceneBuilder(Closed)]
    public static void BuildClosed() => Show(UsedUp(3726));

    [SceneBuilder(ClosedDays)]
    public static void BuildClosedDays() => Show(UsedUp(90_062));

    private static JObject UsedUp(long resetsIn) => new() { ["data"] = new JObject { ["cash"] = 0, ["cost"] = 0, ["resets_int"] = resetsIn } };

    public static void Show(JObject quote)
    {
        var pages = ShowcasePageFrame.Start();
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(CashInjection_ModalContent.QuotePath, quote.ToString());
        var before = pages.CurrentPageObject;
        pages.ShowPage(ShowcasePageFrame.StandIn(showTopAppBar: false));
        pages.StartRoutine(OnceThePageIsUp(pages, before));
    }

    // A page change takes down the overlay the bank puts up while it loads.
    private static IEnumerator OnceThePageIsUp(PageManager pages, Engine.Scene.Transform? before)
    {
        yield return new WaitUntil(() => pages.CurrentPageObject != before);
        ConfigManager.Instance!.modalConfig.PopCashInjection();
    }
}
