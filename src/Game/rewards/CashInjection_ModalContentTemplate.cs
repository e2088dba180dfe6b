/*
 * Builds the bank's card and stores each part in CashInjection_ModalContent, which writes the
 * texts and switches the parts on and off. Parts that depend on a quote or an offer start
 * inactive, so the card shows no amount, button or badge before the first answer. Several parts
 * share a place on purpose, and the content component decides which of them is visible.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The bank's card: title and line, the cash amount under the struck-through old amount, the offer's badge and
/// countdown, the struck-through old price over the new one, the free and credit buttons, the used-up panel in
/// their place and the corner close.
/// </summary>
public static class CashInjection_ModalContentTemplate
{
    public const string Path = ModalConfig.TemplateFolder + nameof(CashInjection_ModalContent);

    private const float CardHeight = 1040f;
    private const float Wide = 760f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        // Added before the card so the callbacks can fill its fields. Its OnCreate uses the
        // titles, buttons and countdown, so these must be assigned by then.
        var content = root.AddComponent<CashInjection_ModalContent>();
        DialogNode.Card(root, CardHeight, card =>
        {
            // Left empty because OnCreate writes the localized title, as it does the subtext
            // below.
            DialogNode.Heading(card, "", l => content.title = l);
            DialogNode.Message(card, "Subtext", "", 170f, 90f, l => content.subtext = l);
            card.Child("OldCash", old =>
            {
                content.oldCashHolder = old.Anchor(Anchor.Top).Size(Wide, 70).At(0, -290).Active(false).Object;
                content.oldCashText = Line(old, "Text", TextRole.Heading, palette.TextSecondary);
                // The line is 40 wide before scaling, and CashLineScale stretches it to the text:
                // scale 3.4 makes it 136. It has its own inactive state besides the holder's, so
                // an offer must switch on both.
                old.Child("RedLine", l => content.oldCashRedline = l.Anchor(Anchor.Center).Size(40, 6).Image(null, palette.Danger)
                    .With<Image>(i => i.RaycastTarget = false).Active(false).Get<Image>());
            });
            card.Child("Amount", a =>
            {
                a.Anchor(Anchor.Top).Size(Wide, 120).At(0, -370);
                content.amountOfMoney = Line(a, "Text", TextRole.Display, palette.Accent);
                // Stays hidden until OnQuote has an amount to write.
                content.amountOfMoney.Owner.SetActive(false);
            });
            card.Child("Badge", badge =>
            {
                content.discountObject = badge.Anchor(Anchor.TopLeft).Size(170, 80).At(40, -280).Rounded(palette.Danger, 40).Active(false).Object;
                content.discountLabel = Line(badge, "Text", TextRole.Title, palette.TextPrimary);
            });
            card.Child("OfferTimer", timer =>
            {
                content.offerTimer = timer.Anchor(Anchor.Top).Size(Wide, 60).At(0, -510).Active(false).Object;
                content.offerExpiresLabel = Line(timer, "Expires", TextRole.Caption, palette.TextSecondary, -120);
                // The Countdown component sits on the label's own object, to the right of the
                // "expires" text, which is shifted left to make room.
                timer.Text("Countdown", "", TextRole.Caption, t => content.countdownLabel = t.Anchor(Anchor.Center).Size(260, 60).At(230, 0)
                    .Label(LabelAlignment.Centre).Object.AddComponent<Countdown>());
            });
            card.Child("OldPrice", old =>
            {
                old.Anchor(Anchor.Top).Size(Wide, 60).At(0, -590);
                content.oldPriceLabel = Line(old, "Text", TextRole.Title, palette.TextSecondary);
                content.oldPriceLabel.Owner.SetActive(false);
                // A child of the old price label, so it appears and disappears with it and needs
                // no switch of its own. From its width of 100, a scale of 1.75 gives 175.
                UiNode.Of(content.oldPriceLabel.Owner).Child("RedLine", l => content.theRedLine = l.Anchor(Anchor.Center).Size(100, 6).Image(null, palette.Danger)
                    .With<Image>(i => i.RaycastTarget = false).Get<Image>());
            });
            card.Child("NewPrice", n =>
            {
                n.Anchor(Anchor.Top).Size(Wide, 80).At(0, -660);
                content.newPriceLabel = Line(n, "Text", TextRole.Heading, palette.Accent);
                content.newPriceLabel.Owner.SetActive(false);
            });
            // Has the same anchor, size and offset as the credit button below. ChooseView shows
            // the credit button only when the injection is not free, so the two do not overlap.
            card.Child("Free", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(DialogNode.ButtonWidth + 80, DialogNode.ButtonHeight).At(0, DialogNode.FootMargin),
                "", MainButton.ButtonColors.Green, button =>
                {
                    content.buttonFreeInjection = button;
                    button.Owner.SetActive(false);
                }));
            card.Child("Pro", b => MainButtonNode.BuildPrice(b.Anchor(Anchor.Bottom).Size(DialogNode.ButtonWidth + 80, DialogNode.ButtonHeight).At(0, DialogNode.FootMargin),
                "", MainButton.ButtonColors.Green, false, button =>
                {
                    content.buttonProInjection = button;
                    button.Owner.SetActive(false);
                }).Child("Price", price =>
                {
                    // Above the button, where the offer's struck-through price takes its place.
                    price.Anchor(Anchor.Top).Size(Wide, 60).At(0, 170);
                    content.originalLabel = Line(price, "Text", TextRole.Title, palette.TextPrimary);
                }));
            // Stands at the foot where the buttons would be. Its two labels fill the same panel,
            // so the closed text starts inactive and Tick shows one or the other.
            card.Panel("UsedUp", used =>
            {
                content.moneyInjectionUsed = used.Anchor(Anchor.Bottom).Size(Wide, 170).At(0, DialogNode.FootMargin).Active(false).Object;
                content.countdownTimerLabel = Line(used, "Timer", TextRole.Display, palette.TextPrimary);
                content.banksAreClosed = Line(used, "Closed", TextRole.Body, palette.TextPrimary);
                content.banksAreClosed.Owner.SetActive(false);
            }, palette.SurfaceRaised);
            card.Child("Explosion", e => content.explosionHolder = e.Anchor(Anchor.Top).Size(0, 0).At(0, -430).Object);
            DialogNode.CloseCorner(card, b => content.buttonClose = b);
        });
    }

    /// <summary>
    /// Adds a centred label that fills its parent, so size and place come from the holder node and
    /// x only shifts it sideways. The label is assigned inside the callback and returned right
    /// after, so this relies on Text running the callback before it returns.
    /// </summary>
    private static Label Line(UiNode parent, string name, TextRole role, Color colour, float x = 0f)
    {
        Label label = null!;
        parent.Text(name, "", role, t => label = t.Fill().At(x, 0).Label(l =>
        {
            LabelAlignment.Centre(l);
            l.Color = colour;
        }).Get<Label>());
        return label;
    }
}
