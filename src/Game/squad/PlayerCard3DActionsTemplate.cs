/*
 * Builds the action parts of the big card on nodes the caller supplies and stores them in the
 * card's fields. Statistics and Details each lay out a right-hand column, sharing Right for
 * placement, Stamp for the signed mark and Line for centred labels. Badge stands apart: it returns
 * its script and hands its label and image to the caller's callbacks. Several parts share one
 * position and start inactive, so whoever activates them must pick one at a time.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The big card's action parts: the train, buy and sell buttons with the offer's prices and countdown, the gain
/// badges of the attribute rows and the circles, the signed stamps and where flying cash starts.
/// </summary>
public static class PlayerCard3DActionsTemplate
{
    private const float ButtonWidth = 250f;
    private const float ButtonHeight = 100f;

    /// <summary>The statistics page's right column: train or buy, the offer and the training figure's place.</summary>
    public static void Statistics(UiNode gui, PlayerCardController3D card, float margin, float top)
    {
        var palette = UiTheme.Current.Palette;
        // Positions count from the top right corner, so left is negative: a margin of 20 puts the
        // column's right edge at -28.
        var x = -margin - 8f;
        // The train, pro train and buy buttons occupy the same rectangle and all start hidden;
        // showing two would stack them.
        gui.Child("Train", b => MainButtonNode.Build(Right(b, x, top), "", MainButton.ButtonColors.Green, button => card.statTrainButton = button).Active(false))
            .Child("TrainPro", b => MainButtonNode.BuildPrice(Right(b, x, top), "", MainButton.ButtonColors.Green, false,
                button => card.statTrainProButton = button).Active(false))
            .Child("Buy", b => MainButtonNode.BuildPrice(Right(b, x, top), "", MainButton.ButtonColors.Green, true,
                button => card.statBuyButton = button).Active(false))
            .Child("Offer", o =>
            {
                // The offer strip hangs 8 below the button and is 50 high, so it ends at top -
                // 158, just above the price row at top - 160.
                card.offerTimerObject = o.Object;
                o.Anchor(Anchor.TopRight).Pivot(1, 1).Size(ButtonWidth, 50).At(x, top - ButtonHeight - 8)
                    .Text("Timer", "", TextRole.Caption, t => card.timerLabel = Line(t.Fill()))
                    .Active(false);
            })
            .Text("OldPrice", "", TextRole.Caption, t =>
            {
                // The old price ends at x - 125 while the new price, 120 wide, begins at x - 120,
                // which leaves 5 between them.
                card.discountOldPrice = Line(Right(t, x - 125f, top - ButtonHeight - 60f, 120f, 44f));
                // As a child of the old price, the line is centred on it and is hidden and shown
                // with it.
                t.Child("RedLine", r => card.theRedLine = r.Anchor(Anchor.Center).Size(10, 4).Image(null, palette.Danger)
                    .With<Image>(i => i.RaycastTarget = false).Rect);
                t.Active(false);
            })
            .Text("NewPrice", "", TextRole.Body, t =>
            {
                // This label has the same rectangle as "Price" below. That one starts visible and
                // this one hidden, so a discount has to swap them.
                card.discountNewPrice = Line(Right(t, x, top - ButtonHeight - 60f, 120f, 44f));
                card.discountNewPrice.Color = palette.Accent;
                t.Active(false);
            })
            .Text("Price", "", TextRole.Caption, t => card.discountOriginalPrice = Line(Right(t, x, top - ButtonHeight - 60f, 120f, 44f)))
            .Text("OldPoints", "", TextRole.Caption, t =>
            {
                // The points row lies 50 under the price row; with labels 44 high, 6 stays free
                // between the rows.
                card.extraTiOldGainLabel = Line(Right(t, x - 125f, top - ButtonHeight - 110f, 120f, 44f));
                t.Active(false);
            })
            .Text("NewPoints", "", TextRole.Body, t =>
            {
                card.extraTiNewGainLabel = Line(Right(t, x, top - ButtonHeight - 110f, 120f, 44f));
                card.extraTiNewGainLabel.Color = palette.Accent;
                t.Active(false);
            })
            .Child("Effects", e => card.effectHolder = e.Anchor(Anchor.BottomRight).Size(0, 0).At(-margin - 160f, margin + 190f).Rect)
            .Child("Signed", s => card.signedElementA = Stamp(s, x - ButtonWidth / 2f, top - 40f))
            .Child("CashFrom", c => card.cashExplosionSideBuyA = c.Anchor(Anchor.TopRight).Size(0, 0).At(x - ButtonWidth / 2f, top - 50f).Rect);
    }

    /// <summary>The details page's sell and buy buttons, its signed stamp and the two places flying cash starts from.</summary>
    public static void Details(UiNode gui, PlayerCardController3D card, float margin, float top)
    {
        // Same formula as in Statistics, so equal margin and top put both pages' buttons in the
        // same place.
        var x = -margin - 8f;
        gui.Child("Sell", b => MainButtonNode.Build(Right(b, x, top), "", MainButton.ButtonColors.Red, button =>
            {
                card.detailsSellPlayerButton = button;
                // Set for selling only; the buy button in this method keeps its own setting.
                button.useConfirm = true;
            }).Active(false))
            .Child("Buy", b => MainButtonNode.BuildPrice(Right(b, x, top), "", MainButton.ButtonColors.Green, true,
                button => card.detailsBuyButton = button).Active(false))
            .Child("Signed", s => card.signedElement = Stamp(s, x - ButtonWidth / 2f, top - 40f))
            .Child("CashSold", c => card.cashExplosion = c.Anchor(Anchor.TopRight).Size(0, 0).At(x - ButtonWidth / 2f, top - 50f).Rect)
            .Child("CashBought", c => card.cashExplosionSideBuy = c.Anchor(Anchor.TopRight).Size(0, 0).At(x - ButtonWidth / 2f, top - 50f).Rect);
    }

    /// <summary>A small gain badge: a turning flare under a plate with the gain's text.</summary>
    public static QualityGainCircleScript Badge(UiNode node, Vector2 size, Action<Label> wireText, Action<Image>? wireImage = null)
    {
        var palette = UiTheme.Current.Palette;
        // The first With callback below assigns this, and it must come before the "Flare" child,
        // whose callback already writes to the badge.
        QualityGainCircleScript badge = null!;
        // The badge and its flare get separate CanvasGroups, so each can be faded without the
        // other, and neither blocks presses on what lies beneath.
        node.Size(size.X, size.Y).Group(0f, blocksRaycasts: false)
            .With<QualityGainCircleScript>(b => badge = b)
            .Child("Flare", f => f.Anchor(Anchor.Center).Size(size.X * 1.8f, size.X * 1.8f).Image(TrainingFlexTemplate.Glow(), palette.Accent)
                .Group(0f, blocksRaycasts: false).With<CanvasGroup>(g => badge.flareGroup = g))
            .Child("Plate", p => p.Fill().Rounded(palette.Primary, UiTheme.Current.CornerSmall).With<Image>(i =>
                {
                    // The image is passed on only if the caller gave wireImage; the text callback
                    // is required.
                    i.RaycastTarget = false;
                    wireImage?.Invoke(i);
                })
                .Text("Gain", "", TextRole.Caption, t => wireText(Line(t.Fill(2)))));
        badge.badge = node.Get<CanvasGroup>();
        // Found by name: First throws if no child is called "Flare", so rename it here and above
        // together.
        badge.flareEffect = node.Object.Children.First(c => c.Name == "Flare");
        node.Active(false);
        return badge;
    }

    /// <summary>
    /// With the pivot at (1, 1), x and y give the top right corner, and the node extends left and
    /// down from there.
    /// </summary>
    private static UiNode Right(UiNode node, float x, float y, float width = ButtonWidth, float height = ButtonHeight) =>
        node.Anchor(Anchor.TopRight).Pivot(1, 1).Size(width, height).At(x, y);

    /// <summary>
    /// Callers pass x - 125, the middle of the button's width, so the stamp lies over the button.
    /// </summary>
    private static SceneObject Stamp(UiNode node, float x, float y)
    {
        var theme = UiTheme.Current;
        node.Anchor(Anchor.TopRight).Size(300, 110).At(x, y).Rounded(theme.Palette.Primary, theme.CornerSmall).With<Image>(i => i.RaycastTarget = false)
            .Text("Label", LocalizeHelper.Get("Players/Stamps/Signed"), TextRole.Title, t => Line(t.Fill(6)))
            .Active(false);
        // A turn of -0.26 radians about Z tilts the stamp clockwise by about 15 degrees, and its
        // label turns with it.
        node.Object.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.26f);
        return node.Object;
    }

    private static Label Line(UiNode node) => PlayerCardController3DTemplate.Line(node, HorizontalAlignment.Center);
}
