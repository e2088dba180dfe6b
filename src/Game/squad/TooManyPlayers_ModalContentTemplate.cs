/*
 * Builds the object tree that TooManyPlayers_ModalContent drives and hands it the references it
 * needs. Build adds the component first, then collects holders, buttons and prices through
 * callbacks into arrays whose index is the slot number. Texts left empty here are filled by the
 * component at run time. BuildStamp is a separate template, which Build looks up by path and the
 * component instantiates for each confirmed sale.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The full squad's dialog: heading and count, three card holders each with its price and sell button, the corner close; and the sold stamp.</summary>
public static class TooManyPlayers_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + "TooManyPlayers_ModalContent";
    public const string StampPath = "Squad/TooManyPlayersSoldStamp";

    private const float CardHeight = 1200f;
    private const float SlotWidth = 280f;
    private const float HolderY = -520f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var content = root.AddComponent<TooManyPlayers_ModalContent>();
        content.soldImage = Templates.Find(StampPath)!;
        // Sized by the component's own Slots, because its loops index all three arrays by slot up
        // to that number.
        var holders = new Transform[TooManyPlayers_ModalContent.Slots];
        var buttons = new MainButton[TooManyPlayers_ModalContent.Slots];
        var prices = new Label[TooManyPlayers_ModalContent.Slots];
        DialogNode.Card(root, CardHeight, card =>
        {
            DialogNode.Heading(card, "", l => content.teamTooBig = l);
            DialogNode.Message(card, "Count", "", 170, 80, l => content.amountOfPlayersToSellText = l);
            for (var slot = 0; slot < TooManyPlayers_ModalContent.Slots; slot++)
            {
                // A copy per pass, so each callback below stores into its own slot whenever it
                // runs.
                var i = slot;
                // Centres the row on the middle slot: with a step of 280 + 20, the slots lie at
                // -300, 0 and 300.
                var x = (slot - 1) * (SlotWidth + 20f);
                // The holder has no size and serves only as the point the card is attached to.
                // Price and button are its siblings, placed 300 and 380 below it, at -820 and
                // -900. The button starts inactive and is shown once a player fills the slot.
                card.Child("Holder" + slot, h => holders[i] = h.Anchor(Anchor.Top).Size(0, 0).At(x, HolderY).Rect)
                    .Text("Price" + slot, "", TextRole.Heading, t => t.Anchor(Anchor.Top).Size(SlotWidth, 60).At(x, HolderY - 300).Label(l =>
                    {
                        LabelAlignment.CentreOnOneLine(l);
                        prices[i] = l;
                    }))
                    .Child("Sell" + slot, b => MainButtonNode.Build(b.Anchor(Anchor.Top).Size(SlotWidth - 20f, 110).At(x, HolderY - 380).Active(false),
                        LocalizeHelper.Get("Players/Transfer/Sell"), MainButton.ButtonColors.Green, button => buttons[i] = button));
            }
            DialogNode.CloseCorner(card, b => content.closeButton = b);
        });
        content.playerHolder = holders;
        content.playerSellButton = buttons;
        content.priceOfPlayerToSell = prices;
    }

    /// <summary>A red "sold" plate laid over a card.</summary>
    [Template(StampPath, RootTransform = typeof(RectTransform))]
    public static void BuildStamp(SceneObject root)
    {
        var theme = UiTheme.Current;
        // Raycasts are turned off on the plate's image so that it does not catch taps meant for
        // what lies under it.
        UiNode.Of(root).Anchor(Anchor.Center).Size(420, 150).Rounded(theme.Palette.Danger, theme.CornerSmall).With<Image>(i => i.RaycastTarget = false)
            .Text("Label", LocalizeHelper.Get("Players/Stamps/Sold"), TextRole.Hero, t => t.Fill(10).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.Color = ColorSwatches.TextWhite;
                l.Bold = true;
            }));
    }
}
