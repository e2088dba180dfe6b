/*
 * Plays the big card's training and purchase, and the full squad's dialog, as timed sequences over
 * the squad page. Frame starts the page with the own club id and a fake transport, which it
 * returns so that each scene can add its own replies. The steps are then delayed calls counted
 * from the start, some nested so that they count from the step before; the replies must be
 * registered before the step that requests them.
 */
using Engine.Net;
using Engine.Scene;
using Engine.Tweening;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Squad;

/// <summary>
/// The big card's actions, fed by a fake transport: "card-actions" trains an own player with a price offer running
/// (the figure is mid-run about 6 s after the start) and, from about 10 s, a listed player's card shows its signed
/// stamp; "too-many-players" is the full squad's dialog with its three weakest players, the first sold at 2 s.
/// </summary>
public static class CardActionsScenes
{
    public const string Actions = "card-actions";
    public const string TooMany = "too-many-players";

    private const long OwnClubId = 5000001;
    private const float OpenAfter = 1f;
    /// <summary>
    /// Counted from the opening of the card, so training starts 1 + 3.5 = 4.5 s after the start.
    /// </summary>
    private const float TrainAfter = 3.5f;
    private const float BuyAfter = 9f;

    [SceneBuilder(Actions)]
    public static void BuildActions()
    {
        var own = PlayerCardSamples.Player(3);
        // The same id that Frame gives DataManager, which makes this player one of the own club's.
        own["club_id"] = OwnClubId;
        own["extra_training_cost"] = 150;
        own["training_blocked"] = false;
        // Cloned after the club and cost are set, so the training reply carries them too, while
        // the gains added below stay out of the reply that first opens the card.
        var trained = (JObject)own.DeepClone();
        trained["training_gains"] = new JArray(0, 1, 0, 0, 1, 0, 0, 1, 0, 0);
        trained["training_skillsum_increases"] = new JObject { ["a"] = 1, ["m"] = 1, ["d"] = 1, ["g"] = 0 };
        trained["extra_training_cost"] = 150;
        var reply = PlayerCardSamples.Reply(own);
        reply["data"]!["offer"] = new JObject { ["type"] = "training_price", ["price_off"] = 25, ["expires_in"] = 3725, ["ti"] = new JObject { ["before"] = 3, ["after"] = 3 } };
        var transport = Frame(PageState.Page_Squad);
        transport.ReplyJson(PlayerCardController3D.GetPlayerPath, reply.ToString())
            .ReplyJson(PlayerCardController3D.ExtraTrainPath, PlayerCardSamples.Reply(trained).ToString())
            .ReplyJson(PlayerCardController3D.BuyPath, """{"data":{"success":true}}""");
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.PERSONAL_TRAINING_DONE);
        Tweens.DelayedCall(OpenAfter, () =>
        {
            PlayerCard.GeneratePlayerCard3D(((long)own["id"]!).ToString(System.Globalization.CultureInfo.InvariantCulture), out var card, null);
            Tweens.DelayedCall(TrainAfter, () => card?.TrainPlayer());
        });
        // Counted from the start, not from the training, so at 9 s it closes the training card
        // before the listed one opens. The page state is switched to transfer before the new card
        // is generated.
        Tweens.DelayedCall(BuyAfter, () =>
        {
            PlayerCard.ClosePlayerCard3D();
            // The listing ends five hours after the real current time, so it is still running
            // whenever the scene is played.
            var listed = Kelvo.Player.PlayerFromToken(PlayerCardSamples.Listed(PlayerCardSamples.Player(9), DateTimeOffset.UtcNow.AddHours(5).ToUnixTimeSeconds()));
            PageManager.Instance.CurrentPageState = PageState.Page_Transfer;
            PlayerCard.GeneratePlayerCard3D(listed, out var card, null);
            // Calls the success handler directly at 9 + 2.5 = 11.5 s, without pressing the buy
            // button first.
            Tweens.DelayedCall(2.5f, () => card?.BuySuccess(null));
        });
    }

    [SceneBuilder(TooMany)]
    public static void BuildTooMany()
    {
        // Takes the fixture's first three players in their order; nothing here sorts them by
        // strength.
        var players = ShowcaseFixtures.Reply("players")["data"]!["players"]!.Take(3);
        Frame(PageState.Page_Squad)
            .ReplyJson(TooManyPlayers_ModalContent.WorstPlayersPath, new JObject { ["data"] = new JObject { ["players"] = new JArray(players) } }.ToString())
            .ReplyJson(TooManyPlayers_ModalContent.SellPath, """{"data":{"success":true}}""");
        Tweens.DelayedCall(OpenAfter, () =>
        {
            // The number to sell is set through the callback that runs before the dialog shows.
            // One second later, 2 s after the start, the first player is sold.
            var dialog = ModalConfig.PopShared<TooManyPlayers_ModalContent>(Engine.Resources.Templates.Find(TooManyPlayers_ModalContentTemplate.Path),
                ModalConfig.FillMoment.OnBeforeShow, c => c.numberOfPlayersToSell = 2);
            Tweens.DelayedCall(1f, dialog.SellPlayer1);
        });
    }

    /// <summary>
    /// The transport is installed before the page is shown, so the page's request for the players
    /// already meets the fixture reply.
    /// </summary>
    private static FakeHttpTransport Frame(PageState page)
    {
        var pages = ShowcasePageFrame.Start();
        DataManager.Instance.SetClubId(OwnClubId);
        var transport = new FakeHttpTransport().ReplyJson(Squad_Slide.GetPlayersPath, ShowcaseFixtures.Reply("players").ToString());
        APICallManager.Transport = transport;
        pages.ShowPage(page);
        return transport;
    }
}
