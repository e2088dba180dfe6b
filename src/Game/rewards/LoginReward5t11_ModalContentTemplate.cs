/*
 * Builds the seven-day campaign dialog and fills the fields of the LoginReward5t11_ModalContent it
 * adds to the root. Build places the closer, frame, title and close corner, then six small cells
 * in a loop and the large last cell on its own, gathering cells, labels and padlocks in arrays
 * that it assigns together at the end. Title, day labels and claim caption are left empty and the
 * lower parts of the last cell inactive; the content fills and shows them later.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The campaign's frame: its title, a row of six day cells each with its padlock shut and open, and under them the
/// large last cell with the card on its glow, the countdown under it (or the week's pips without one) and the claim.
/// </summary>
public static class LoginReward5t11_ModalContentTemplate
{
    private const float CellWidth = 150f;
    private const float CellHeight = 210f;
    private const float CellGap = 18f;
    private const float LastCellWidth = 560f;
    private const float LastCellHeight = 600f;
    /// <summary>
    /// Six cells, five gaps and 40 at either side: 900 + 90 + 80 = 1070.
    /// </summary>
    private const float FrameWidth = 6 * CellWidth + 5 * CellGap + 80f;
    private const float FrameHeight = 1180f;
    private const float CellsY = 290f;

    [Template(ModalConfig.TemplateFolder + "LoginReward5t11_ModalContent", RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var content = root.AddComponent<LoginReward5t11_ModalContent>();
        var node = UiNode.Of(root).Fill();
        LoginGiftPiecesTemplate.BackgroundCloser(node, b => content.closeCollider = b);
        node.Panel("Frame", f => content.frame = f.Anchor(Anchor.Center).Size(FrameWidth, FrameHeight).Shadow().Object);
        // This node and the close's repeat the frame's size, so heading and corner are laid out
        // against its edges although both are its siblings. The content switches each of the three
        // off by itself.
        node.Child("Title", t => DialogNode.Heading(t.Anchor(Anchor.Center).Size(FrameWidth, FrameHeight), "", label =>
        {
            label.Color = palette.Accent;
            content.titleText = label;
        }));
        node.Child("Close", c => DialogNode.CloseCorner(c.Anchor(Anchor.Center).Size(FrameWidth, FrameHeight), close => content.closeButton = close));

        // One padlock pair for each day but the last, so these arrays are one shorter than cells
        // and labels; code that walks them by day index has to stop at their own length.
        var closed = new SceneObject[LoginReward5t11_ModalContent.LastDay - 1];
        var open = new SceneObject[closed.Length];
        var cells = new SceneObject[LoginReward5t11_ModalContent.LastDay];
        var labels = new Label[cells.Length];
        // The row's left edge, -535 + 40 = -495. Cell centres then run from -420 in steps of 168
        // to 420, which leaves the same 40 free on the right.
        var left = -FrameWidth / 2f + 40f;
        for (var i = 0; i < closed.Length; i++)
        {
            // A for loop has a single variable that its lambdas share, so each callback needs its
            // own copy to be sure of writing to its own slot.
            var index = i;
            node.Panel("Day" + (i + 1), cell =>
            {
                cells[index] = cell.Anchor(Anchor.Center).Size(CellWidth, CellHeight).At(left + CellWidth / 2f + index * (CellWidth + CellGap), CellsY).Object;
                DayLabel(cell, label => labels[index] = label);
                closed[index] = LoginGiftPiecesTemplate.Padlock(cell, "PadlockClosed", open: false);
                open[index] = LoginGiftPiecesTemplate.Padlock(cell, "PadlockOpen", open: true);
            }, palette.SurfaceRaised);
        }
        node.Panel("Day7", cell =>
        {
            // Placed 40 below the row: 290 - 105 - 40 - 300 gives a centre of -155, so the cell
            // spans 145 down to -455. A change to CellsY or CellHeight moves it along with the
            // row.
            cells[^1] = cell.Anchor(Anchor.Center).Size(LastCellWidth, LastCellHeight).At(0, CellsY - CellHeight / 2f - 40f - LastCellHeight / 2f).Object;
            // Takes no raycasts, so the shade does not catch presses. It is kept as a separate
            // field because closing hides it while the cell itself stays.
            content.day7Darkness = LoginGiftPiecesTemplate.Part(cell, "Darkness", d => d.Fill(12).Rounded(palette.Background.WithAlpha(0.6f), theme.CornerSmall)
                .With<Image>(i => i.RaycastTarget = false));
            DayLabel(cell, label => labels[^1] = label);
            content.glowObj = LoginGiftPiecesTemplate.Glow(cell, 400f, 0f, 20f);
            content.cardObj = LoginGiftPiecesTemplate.Part(cell, "Card", c => c.Anchor(Anchor.Center).Size(220, 300).At(0, 20).Image(CardPicture()).With<Image>(i =>
            {
                i.PreserveAspect = true;
                i.RaycastTarget = false;
            }));
            content.day7Timer = LoginGiftPiecesTemplate.Part(cell, "Clock", c => c.Anchor(Anchor.Bottom).Size(44, 44).At(-130, 68).Image(theme.Ring, ColorSwatches.TextOrange));
            // The timer, the week's pips and the claim overlap at the bottom of the cell and all
            // start inactive. The content turns on one of them, according to whether there is a
            // timer and time left on it.
            content.timerObject = LoginGiftPiecesTemplate.Part(cell, "Timer", t => LoginGiftPiecesTemplate.Timer(t.Anchor(Anchor.Bottom).Size(LastCellWidth - 40, 90).At(20, 45).Active(false),
                LastCellWidth - 100, 0f, label => content.timerText = label));
            content.daysTimer = LoginGiftPiecesTemplate.Part(cell, "Week", w => Pips(w.Anchor(Anchor.Bottom).Size(LastCellWidth - 60, 30).At(0, 75).Active(false)));
            cell.Child("Claim", c => MainButtonNode.Build(c.Anchor(Anchor.Bottom).Size(LastCellWidth - 120, 110).At(0, 30).Active(false), "",
                MainButton.ButtonColors.Green, b => content.claimButton = b));
        }, palette.SurfaceRaised);
        (content.padlockClosed, content.padlockOpen, content.dayObjs, content.dayLabels) = (closed, open, cells, labels);
    }

    private static void DayLabel(UiNode cell, System.Action<Label> wire) =>
        cell.Text("Day", "", TextRole.Heading, t => t.Band(16, 56, 8).Label(label =>
        {
            LabelAlignment.CentreOnOneLine(label);
            wire(label);
        }));

    /// <summary>Seven dots for the week the campaign runs.</summary>
    private static void Pips(UiNode row)
    {
        for (var i = 0; i < LoginReward5t11_ModalContent.LastDay; i++)
        {
            // Index 3 is the middle of seven, so the pips run from -120 to 120 in steps of 40. All
            // take the same colour and do not show how far the campaign has come.
            var x = (i - 3) * 40f;
            row.Child("Pip" + (i + 1), p => p.Anchor(Anchor.Center).Size(22, 22).At(x, 0).Image(UiTheme.Current.Circle, UiTheme.Current.Palette.Track));
        }
    }

    /// <summary>The face-down card of an unknown player, as the hub's gift card shows it.</summary>
    private static Sprite? CardPicture()
    {
        // Takes the fourth tier, or the last one when there are fewer: five tiers give index 3,
        // two give index 1. An empty list gives null, and the card is then built without a sprite.
        var tiers = DataAssets.Load<PlayerCardConfig>().unknownRarityCardTier;
        return tiers.Length > 3 ? tiers[3] : tiers.Length > 0 ? tiers[^1] : null;
    }
}
