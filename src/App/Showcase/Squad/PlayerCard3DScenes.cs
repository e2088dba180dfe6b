using Engine.Net;
using Engine.Scene;
using Engine.Tweening;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Squad;

/// <summary>
/// The big card over a page, fed by a fake transport: turned to each of its back pages ("player-card-3d-stats",
/// "-details", "-history" with nine seasons), caught in its first turn ("-turn"), in each status (a listed player on
/// the transfer page, a shop offer, another club's player), failed, and going through every rarity tier.
/// </summary>
public static class PlayerCard3DScenes
{
    public const string Stats = "player-card-3d-stats";
    public const string Details = "player-card-3d-details";
    public const string History = "player-card-3d-history";
    public const string Turn = "player-card-3d-turn";
    public const string Transfer = "player-card-3d-transfer";
    public const string Shop = "player-card-3d-shop";
    public const string Unowned = "player-card-3d-unowned";
    public const string Failed = "player-card-3d-failed";
    public const string Tiers = "player-card-3d-tiers";

    /// <summary>Seconds after the start the card is opened, once the page stands.</summary>
    public const float OpenAfter = 1f;

    /// <summary>Seconds each tier stays on screen.</summary>
    public const float TierSeconds = 2.5f;

    private const long OwnClubId = 5000001;
    private const float TurnCheckSeconds = 0.3f;

    [SceneBuilder(Stats)]
    public static void BuildStats() => Open(PageState.Page_Squad, PlayerCardSamples.Player(), 2);

    [SceneBuilder(Details)]
    public static void BuildDetails() => Open(PageState.Page_Squad, PlayerCardSamples.Player(5), 3);

    [SceneBuilder(History)]
    public static void BuildHistory() => Open(PageState.Page_Squad, PlayerCardSamples.WithSeasons(PlayerCardSamples.Player(5), 9), 4);

    /// <summary>The card turning itself to the statistics: about 1.95 s after the start it is halfway.</summary>
    [SceneBuilder(Turn)]
    public static void BuildTurn() => Open(PageState.Page_Squad, PlayerCardSamples.Player(5), 1);

    [SceneBuilder(Transfer)]
    public static void BuildTransfer() => Open(PageState.Page_Transfer,
        PlayerCardSamples.Listed(PlayerCardSamples.Player(9), DateTimeOffset.UtcNow.AddHours(5).ToUnixTimeSeconds()), 3);

    [SceneBuilder(Shop)]
    public static void BuildShop() => Open(PageState.Page_Squad, PlayerCardSamples.InShop(PlayerCardSamples.Player(6)), 3);

    [SceneBuilder(Unowned)]
    public static void BuildUnowned() => Open(PageState.Page_Squad, PlayerCardSamples.OfOtherClub(PlayerCardSamples.Player(12)), 1);

    [SceneBuilder(Failed)]
    public static void BuildFailed()
    {
        Frame(PageState.Page_Squad, new JObject { ["error"] = "unknown_player" });
        Tweens.DelayedCall(OpenAfter, () => PlayerCard.GeneratePlayerCard3D("7001", null));
    }

    /// <summary>The card of rarity 0, then 1 and on to 6, each for <see cref="TierSeconds"/>.</summary>
    [SceneBuilder(Tiers)]
    public static void BuildTiers()
    {
        Frame(PageState.Page_Squad, null);
        for (var rarity = 0; rarity <= 6; rarity++)
        {
            var player = Kelvo.Player.PlayerFromToken(PlayerCardSamples.Player(rarity));
            player.rarity = rarity;
            Tweens.DelayedCall(OpenAfter + rarity * TierSeconds, () =>
            {
                PlayerCard.ClosePlayerCard3D();
                PlayerCard.GeneratePlayerCard3D(player, null);
            });
        }
    }

    private static void Open(PageState page, JObject player, int side)
    {
        Frame(page, PlayerCardSamples.Reply(player));
        Tweens.DelayedCall(OpenAfter, () =>
        {
            PlayerCard.GeneratePlayerCard3D(((long)player["id"]!).ToString(System.Globalization.CultureInfo.InvariantCulture), out var card, null);
            if (card is not null && side > 2) TurnOn(card, side);
        });
    }

    /// <summary>Turns the card on, one side at a time, until it shows the side.</summary>
    private static void TurnOn(PlayerCardController3D card, int side) => Tweens.DelayedCall(TurnCheckSeconds, () =>
    {
        if (card.Owner.IsDestroyed || card.currentCardSide >= side) return;
        if (card.allowedToAnimate && card.currentCardSide >= 2) card.CardTurn(1);
        TurnOn(card, side);
    });

    private static void Frame(PageState page, JObject? reply)
    {
        var pages = ShowcasePageFrame.Start();
        DataManager.Instance.SetClubId(OwnClubId);
        var players = ShowcaseFixtures.Reply("players");
        var transport = new FakeHttpTransport().ReplyJson(Squad_Slide.GetPlayersPath, players.ToString());
        if (reply is not null) transport.ReplyJson(PlayerCardController3D.GetPlayerPath, reply.ToString());
        APICallManager.Transport = transport;
        pages.ShowPage(page);
    }
}
