using Kelvo;
using Engine.Net;
using Engine.Resources;
using Engine.Scene;
using Engine.Tweening;
using Engine.UI;
using Newtonsoft.Json.Linq;

namespace App.Showcase.WorldTour;

/// <summary>
/// The world tour page from the world-tour fixture through a fake transport: "world-tour-start" (the first visit's
/// start panel), "world-tour" (the tickets counting down to the next), "world-tour-refresh" (the countdown at zero),
/// the tickets dialog "world-tour-tickets" (buyable), "world-tour-tickets-greyed" (full) and
/// "world-tour-tickets-active" (a globetrotter pack running), "world-tour-tier-up" (the celebration switching to
/// the new tier) and "world-tour-travel-bar" (the travel card with the plane flying the middle leg).
/// </summary>
public static class WorldTourScenes
{
    public const string Start = "world-tour-start";
    public const string Countdown = "world-tour";
    public const string Refresh = "world-tour-refresh";
    public const string Tickets = "world-tour-tickets";
    public const string TicketsGreyed = "world-tour-tickets-greyed";
    public const string TicketsActive = "world-tour-tickets-active";
    public const string TierUp = "world-tour-tier-up";
    public const string TravelBar = "world-tour-travel-bar";

    /// <summary>Seconds after the start the dialog scenes open their dialog, once the page is in.</summary>
    public const float DialogAfter = 1f;

    public static JObject Reply => ShowcaseFixtures.Reply("world-tour");

    private static JObject With(Action<JObject> change)
    {
        var reply = Reply;
        change((JObject)reply["data"]!);
        return reply;
    }

    [SceneBuilder(Start)]
    public static void BuildStart() => Show(Reply, new PageOptions().Add(WorldTourNew_Page.OPTS_FIRST_WORLD_TOUR, true));

    [SceneBuilder(Countdown)]
    public static void BuildCountdown() => Show(Reply);

    [SceneBuilder(Refresh)]
    public static void BuildRefresh() => Show(With(d => (d["tickets"], d["next_ticket_in"]) = (0, 1)));

    [SceneBuilder(Tickets)]
    public static void BuildTickets() => ShowTickets(Reply);

    [SceneBuilder(TicketsGreyed)]
    public static void BuildTicketsGreyed() => ShowTickets(With(d => (d["tickets"], d["tickets_max"], d["tickets_buy_cash_today"]) = (10, 10, 3)));

    [SceneBuilder(TicketsActive)]
    public static void BuildTicketsActive() => ShowTickets(With(d => (d["tickets_max"], d["globetrotter_expires_in"]) = (25, 20 * 3600 + 15 * 60)));

    [SceneBuilder(TierUp)]
    public static void BuildTierUp()
    {
        Show(Reply);
        Tweens.DelayedCall(DialogAfter, () => ConfigManager.Instance!.modalConfig.PopWorldTourTierUpgradeModal((int)WorldTourNew_Slide.WorldTourTier.INTERMEDIATE));
    }

    /// <summary>Legs the plane has flown before the scene's leg; half of the tour's eighteen.</summary>
    public const int TravelBarLegsFlown = 8;

    [SceneBuilder(TravelBar)]
    public static void BuildTravelBar()
    {
        var pages = Show(With(d => ((JObject)d["tour"]!)["start_in"] = 3 * 3600 + 15 * 60));
        Tweens.DelayedCall(DialogAfter, () =>
        {
            if (pages.CurrentPageObject?.Owner.GetComponentInChildren<WorldTourNew_Slide>() is not { travelHolder.ActiveSelf: true } slide) return;
            // The travel card opens a leg on; the scene moves the plane on to the middle and flies the next leg.
            slide.travelBar.instantFlight(TravelBarLegsFlown - 1);
            slide.travelBar.click();
        });
    }

    private static void ShowTickets(JObject dialogReply)
    {
        var pages = Show(Reply);
        Tweens.DelayedCall(DialogAfter, () =>
        {
            if (pages.CurrentPageObject?.Owner.GetComponentInChildren<WorldTourNew_Slide>() is { } slide) slide.SetupWorldTourTicketsModal(WorldTourReply.FromReply(dialogReply));
        });
    }

    private static PageManager Show(JObject reply, PageOptions? options = null)
    {
        var pages = ShowcasePageFrame.Start();
        // The dialog host outlives a scene; each scene starts without the last one's dialog.
        if (Modal.IsInstantiated && Modal.Instance.IsVisible) Modal.Instance.Hide(false);
        var store = DataManager.Instance;
        store.WorldTourPoints = 500;
        store.WorldTourTierLastVisit = 3;
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(WorldTourNew_Slide.GetWorldTourPath, reply.ToString());
        pages.ShowPage(PageState.Page_New_World_Tour, options ?? new PageOptions(), true, 0);
        return pages;
    }
}
