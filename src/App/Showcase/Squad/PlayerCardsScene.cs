using Engine.Scene;
using System.Numerics;
using Engine.Resources;
using Engine.Timing;
using Engine.Tweening;
using Kelvo;

namespace App.Showcase.Squad;

/// <summary>
/// The "player-cards" scene: cards of the seven rarities and one of rarity -3 (shown as 0) on a three-day-old
/// account, so each shows its skill description (the keeper's card first); the confetti of rarities 2 to 6 again
/// and again, gain badges on one card, a price tag on another and a falling transfer price on a third.
/// </summary>
public static class PlayerCardsScene
{
    public const string SceneName = "player-cards";

    /// <summary>The rarities shown, left to right and top to bottom.</summary>
    public static readonly int[] Rarities = [0, 1, 2, 3, 4, 5, 6, -3];

    public const float CardScale = 0.7f;
    public const int GainsCard = 1;
    public const int PriceCard = 2;
    public const int FallingPriceCard = 6;
    public const long TransferPrice = 420_000;
    public const float ConfettiEvery = 2.5f;

    private const float ColumnSpacing = 250f;
    private static readonly float[] RowY = [330f, -330f];

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var screen = App.Showcase.UI.ShowcaseKit.Screen("Player cards · 球员卡", "Rarities, descriptions, gains and prices · 稀有度与价格");
        Templates.Instantiate(ConfigManager.TemplatePath);
        DataManager.Instance.SetCreatedDate(new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds() - 3 * 86_400);
        var squad = Player.PlayersFromToken(ShowcaseFixtures.SquadToken);
        var cards = new List<PlayerCardController2D>();
        screen.Child("Cards", holder =>
        {
            holder.Fill(0, 190, 0, 0);
            for (var i = 0; i < Rarities.Length; i++)
            {
                var player = squad[i];
                player.rarity = Rarities[i];
                var position = new Vector2((i % 4 - 1.5f) * ColumnSpacing, RowY[i / 4]);
                PlayerCard.GeneratePlayerCard2D(position, CardScale, holder.Object.Transform, player, out var card);
                card.Owner.Name = "Card" + i;
                cards.Add(card);
            }
        });
        cards[GainsCard].AnimateSkillCircleGains(3, 0, 2, 1);
        cards[PriceCard].SetPriceLabel(squad[PriceCard].sellPrice);
        var falling = cards[FallingPriceCard];
        falling.CardInfo!.transfer = new Player.Transfer { price = TransferPrice, min_price = 100_000, drop_per_second = 500 };
        falling.SetPriceLabel(TransferPrice);
        Tweens.DelayedCall(0.5f, () => falling.PriceReduction(35_000));
        Confetti(cards);
    }

    private static void Confetti(List<PlayerCardController2D> cards)
    {
        foreach (var card in cards.Where(c => !c.Owner.IsDestroyed)) card.ActivateConfetti(card.CardInfo!.rarity);
        if (cards.Any(c => !c.Owner.IsDestroyed)) Tweens.DelayedCall(ConfettiEvery, () => Confetti(cards));
    }
}
