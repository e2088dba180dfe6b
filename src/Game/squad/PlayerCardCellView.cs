using System.Numerics;
using Engine.Scene;
using Engine.UI;

/// <summary>A row of up to five cards, each with its price; a recycled row shows its new players on the cards it made.</summary>
public sealed class PlayerCardCellView : ScrollerCellView<PlayerCardData>
{
    public const float CardScale = 0.55f;

    public SceneObject[] slots = [];
    public Transform[] cardHolders = [];
    public Label[] priceLabels = [];
    public readonly PlayerCardController2D?[] cards = new PlayerCardController2D?[PlayerCardData.SlotsPerRow];

    public override void SetData(PlayerCardData data, Action OnCellPressed)
    {
        for (var i = 0; i < slots.Length; i++)
        {
            var info = data.cards[i];
            slots[i].SetActive(info is not null);
            if (info is null) continue;
            if (cards[i] is { } card) card.RefreshPlayerCard(info.player);
            else
            {
                PlayerCard.GeneratePlayerCard2D(Vector2.Zero, CardScale, cardHolders[i], info.player, out var made);
                cards[i] = made;
            }
            priceLabels[i].Text = info.price;
        }
    }
}
