/*
 * Builds a row of card slots and hands their objects, card holders and price labels to a
 * PlayerCardCellView as three arrays with matching indexes. The holders stay empty here; the view
 * creates a card in each when it first has a player for that slot, and reuses it later.
 */
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The card row's look: five slots side by side, each a card over its price.</summary>
public static class PlayerCardCellViewTemplate
{
    public const string Identifier = "TransferCardRow";

    private const float SlotWidth = 208f;
    private const float CardY = 30f;
    private const float PriceY = -140f;

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var cell = row.Object.AddComponent<PlayerCardCellView>();
        var slots = new SceneObject[PlayerCardData.SlotsPerRow];
        var holders = new Transform[slots.Length];
        var prices = new Label[slots.Length];
        for (var i = 0; i < slots.Length; i++)
        {
            // Centres the slots around 0: with five of them, i = 0 gives (0 - 2) * 208 = -416, i =
            // 2 gives 0 and i = 4 gives 416. Dividing by 2f keeps an even count centred too.
            var x = (i - (slots.Length - 1) / 2f) * SlotWidth;
            row.Child("Slot" + i, slot =>
            {
                // The builders write through the loop variable i, so they must run before the loop
                // moves on.
                slots[i] = slot.Anchor(Anchor.Center).Size(SlotWidth, PlayerCardCellView.CardScale * PlayerCardController2DTemplate.Height + 70).At(x, 0).Object;
                slot.Child("Card", card => holders[i] = card.Anchor(Anchor.Center).Size(0, 0).At(0, CardY).Rect);
                slot.Child("PricePlate", plate => plate.Anchor(Anchor.Center).Size(SlotWidth - 12, 44).At(0, PriceY).Rounded(UiTheme.Current.Palette.Shadow)
                    .Text("Price", "", TextRole.Caption, t => t.Fill().Label(l =>
                    {
                        LabelAlignment.CentreFitted(l);
                        l.RichText = true;
                        l.Color = ColorSwatches.TextWhite;
                        prices[i] = l;
                    })));
            });
        }
        (cell.slots, cell.cardHolders, cell.priceLabels) = (slots, holders, prices);
        return cell;
    }
}
