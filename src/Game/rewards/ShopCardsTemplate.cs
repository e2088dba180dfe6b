/*
 * Builds the object trees of the seven shop card kinds and wires their parts into the card
 * components. A Build method first calls Card, which adds the component, its ShopConfig and the
 * tappable background, and gives back the node that the rest is hung on. Small helpers then add
 * captions, stickers, rows and prices, and return the part for the method to store in a field.
 * Most parts start hidden, and the card shows them when it has something to put there. Order
 * matters: the sticker helpers read card.shopConfig, and parts meant to lie behind others are
 * created before them.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;
using Color = Engine.Graphics.Color;

/// <summary>
/// The looks of the shop's cards, one template a kind: a rounded background that is the tap target, the parts
/// each kind fills (hidden until it shows them) and the stickers in the top corners.
/// </summary>
public static class ShopCardsTemplate
{
    /// <summary>
    /// The paths below end in the component's class name, so renaming a card class also changes its
    /// template path.
    /// </summary>
    public const string Folder = "Shop/";
    public const string First = Folder + nameof(FirstShopProductPrefab);
    public const string PreCredits = Folder + nameof(PreCreditsShopProductPrefab);
    public const string Credits = Folder + nameof(CreditsShopProductPrefab);
    public const string Bundles = Folder + nameof(BundlesShopProductPrefab);
    public const string Loyalty = Folder + nameof(LoyaltyShopProductPrefab);
    public const string Players = Folder + nameof(PlayerShopProductPrefab);
    public const string Special = Folder + nameof(SpecialShopProductPrefab);

    /// <summary>
    /// Taken from the size the backgrounds are painted at, so a standard card shows its 340 by 480
    /// picture unscaled.
    /// </summary>
    public const float Width = ShopConfigLook.CardWidth;
    public const float Height = ShopConfigLook.CardHeight;
    public const float SpecialWidth = 375f;
    public const float SpecialHeight = 260f;
    /// <summary>
    /// Rows shades a band for exactly three rows, so a change here needs a change there; contents
    /// beyond the rows are not shown.
    /// </summary>
    public const int ValueRows = 3;

    private const float StickerSize = 96f;
    private const float Pad = 16f;

    // The name stays clear of the stickers in the top corners.
    private const float NameWidth = Width - 2 * (StickerSize - 10f);

    /// <summary>
    /// Arguments are evaluated left to right, so Card has run and set node before Headed receives
    /// it.
    /// </summary>
    [Template(First, RootTransform = typeof(RectTransform))]
    public static void BuildFirst(SceneObject root) => Headed(Card<FirstShopProductPrefab>(root, Width, Height, out var node), node);

    [Template(PreCredits, RootTransform = typeof(RectTransform))]
    public static void BuildPreCredits(SceneObject root) => Headed(Card<PreCreditsShopProductPrefab>(root, Width, Height, out var node), node);

    [Template(Credits, RootTransform = typeof(RectTransform))]
    public static void BuildCredits(SceneObject root)
    {
        var card = Card<CreditsShopProductPrefab>(root, Width, Height, out var node);
        // The picture starts without a sprite. PreserveAspect keeps whatever is set later from
        // being stretched to the square, and with RaycastTarget off the tap reaches the card.
        node.Child("Center", c => c.Anchor(Anchor.Center).Size(200, 200).At(0, 10).Image(null).With<Image>(i =>
        {
            i.RaycastTarget = false;
            i.PreserveAspect = true;
            card.centerImage = i;
        }));
        // Left active, unlike the names on the other cards; it shows nothing while its text is
        // empty. It is 70 high, and the secondary text starts 70 further down, right below it.
        card.topMainText = Caption(node, "TopMain", TextRole.Title, Anchor.Top, Width - 2 * Pad, 70, 0, -Pad);
        // The label is an active child of the holder, so switching the holder shows or hides both.
        node.Child("TopSecondary", h =>
        {
            card.topSecondaryTextHolder = h.Anchor(Anchor.Top).Size(Width - 2 * Pad, 44).At(0, -Pad - 70).Object;
            card.topSecondaryText = Caption(h, "Label", TextRole.Body, Anchor.Center, Width - 2 * Pad, 44, 0, 0);
        });
        // The bonus and discount stickers take the same spot in the corner and share the one
        // percent label, which is created after both so that it reads over either.
        card.bonusSticker = Sticker(node, "Bonus", card.shopConfig.stickerBonus, ColorSwatches.TextGreen, right: true);
        card.dicountSticker = Sticker(node, "Discount", card.shopConfig.stickerDiscount, ColorSwatches.TextRed, right: true);
        card.percentText = StickerText(node, "Percent", right: true);
        // The left field receives the former price and the right field the price, but here both
        // are centred, the former above the other.
        Prices(node, card, out card.bottomLeftText, out card.bottomRightText);
    }

    [Template(Bundles, RootTransform = typeof(RectTransform))]
    public static void BuildBundles(SceneObject root)
    {
        var card = Card<BundlesShopProductPrefab>(root, Width, Height, out var node);
        // Starts hidden, where the headed and loyalty cards show their overlay from the start.
        card.productBackgroundOverlay = Overlay(node, active: false);
        // The value sticker's text reaches further in than the sticker's picture.
        card.topProductName = Caption(node, "Name", TextRole.Heading, Anchor.Top, NameWidth - 40f, 60, 0, -Pad, active: false);
        // Must follow Caption, which has just set the label to one centred line.
        LabelAlignment.CentreFitted(card.topProductName);
        card.textList = Rows(node);
        (card.timeValueOverlay, card.timesValue) = TimesValue(node, card.shopConfig);
        card.bonusSticker = Sticker(node, "Bonus", card.shopConfig.stickerBonus, ColorSwatches.TextGreen, right: true);
        card.dicountSticker = Sticker(node, "Discount", card.shopConfig.stickerDiscount, ColorSwatches.TextRed, right: true);
        card.savePercent = StickerText(node, "Percent", right: true);
        // Unlock spans 100 down to -20 and Reopen -30 down to -110, so both can show at once
        // without overlapping.
        card.unlockText = Caption(node, "Unlock", TextRole.Body, Anchor.Center, Width - 2 * Pad, 120, 0, 40, active: false);
        // Translated here while the template is built; the card's other labels start empty.
        card.unlockText.Text = LocalizeHelper.Get(BundlesShopProductPrefab.UnlockProfessionalTerm);
        card.reopenText = Caption(node, "Reopen", TextRole.Body, Anchor.Center, Width - 2 * Pad, 80, 0, -70, active: false);
        LabelAlignment.CentreFitted(card.unlockText);
        LabelAlignment.CentreFitted(card.reopenText);
        Prices(node, card, out card.bottomOrgPrice, out card.bottomRealPrice);
    }

    [Template(Loyalty, RootTransform = typeof(RectTransform))]
    public static void BuildLoyalty(SceneObject root)
    {
        var card = Card<LoyaltyShopProductPrefab>(root, Width, Height, out var node);
        card.productBackgroundOverlay = Overlay(node, active: true);
        card.topProductName = Caption(node, "Name", TextRole.Heading, Anchor.Top, NameWidth, 60, 0, -Pad, active: false);
        // The band must come before the prize rows to lie behind them. Its centre is 114 - 125 +
        // 35 = 24, so it runs from 149 down to -101 behind rows set 80 apart.
        Shade(node, 90f + 24f, 3 * 80f + 10f);
        (card.cashPrizeText, card.cashPrizeValue) = PrizeRow(node, "Instant", 90);
        (card.dailyPrizeText, card.dailyPrizeValue) = PrizeRow(node, "Daily", 10);
        (card.totalPrizeText, card.totalPrizeValue) = PrizeRow(node, "Total", -70);
        // The underlay and the text after it are siblings with the same box, not parent and child,
        // so the card has to show or hide them both. Sliced drawing keeps the small corners round
        // at this width.
        node.Child("Active", a => a.Anchor(Anchor.Top).Size(Width - 2 * Pad, 48).At(0, -Pad - 64)
            .Image(UiTheme.Current.Panel(UiTheme.Current.CornerSmall), ColorSwatches.BGGreenFullAlpha, ImageType.Sliced)
            .With<Image>(i => { i.RaycastTarget = false; card.activeUnderlay = i; }).Active(false));
        card.activeText = Caption(node, "ActiveText", TextRole.Caption, Anchor.Top, Width - 2 * Pad, 48, 0, -Pad - 64, active: false);
        card.daysLeft = Caption(node, "DaysLeft", TextRole.Body, Anchor.Center, Width - 2 * Pad, 44, 0, 150, active: false);
        (card.timeValueUnderlay, card.timesValue) = TimesValue(node, card.shopConfig);
        card.bonusSticker = Sticker(node, "Bonus", card.shopConfig.stickerBonus, ColorSwatches.TextGreen, right: true);
        card.dicountSticker = Sticker(node, "Discount", card.shopConfig.stickerDiscount, ColorSwatches.TextRed, right: true);
        card.savePercent = StickerText(node, "Percent", right: true);
        Prices(node, card, out card.orgPrice, out card.realPrice);
    }

    [Template(Players, RootTransform = typeof(RectTransform))]
    public static void BuildPlayers(SceneObject root)
    {
        var card = Card<PlayerShopProductPrefab>(root, Width, Height, out var node);
        // The holder has no size and only sets the place, 30 above the middle. The player card
        // comes from its own template, which must be registered and carry a
        // PlayerCardController2D, and is shrunk to 0.8 to fit this card.
        node.Child("Player", p =>
        {
            p.Anchor(Anchor.Center).Size(0, 0).At(0, 30);
            var player = Templates.Instantiate(Templates.Find(PlayerCardController2DTemplate.Path)!, p.Object);
            player.Transform.LocalScale = new System.Numerics.Vector3(0.8f);
            card.playerCard = player.GetComponent<PlayerCardController2D>()!;
        });
        // Covers the card once its product is bought: created after the player so it lies over it,
        // and before the sticker and prices so they stay on top. The tick is a child and appears
        // with it.
        node.Child("Bought", b =>
        {
            card.boughtObject = b.Fill().Image(GeneratedSprites.White, ColorSwatches.BGDark).With<Image>(i => i.RaycastTarget = false).Object;
            Caption(b, "Tick", TextRole.Hero, Anchor.Center, Width, 160, 0, 0).Text = "\u2713";
            b.Active(false);
        });
        card.dicountSticker = Sticker(node, "Discount", card.shopConfig.stickerDiscount, ColorSwatches.TextRed, right: true);
        card.savePercent = StickerText(node, "Percent", right: true);
        Prices(node, card, out card.bottomOrgPrice, out card.bottomRealPrice);
    }

    /// <summary>The special card lies on its side: the picture on the left, title and price on the right.</summary>
    [Template(Special, RootTransform = typeof(RectTransform))]
    public static void BuildSpecial(SceneObject root)
    {
        var card = Card<SpecialShopProductPrefab>(root, SpecialWidth, SpecialHeight, out var node);
        // Width of the right column: 187.5 - 20 = 167.5. Parts of this width are centred at 375 /
        // 4 - 10 = 83.75, so they run from the card's middle to 20 short of its right edge.
        var right = SpecialWidth / 2f - 20f;
        node.Child("Center", c => c.Anchor(Anchor.Left).Size(150, 150).At(Pad + 75, 0).Image(null).With<Image>(i =>
        {
            i.RaycastTarget = false;
            i.PreserveAspect = true;
            card.centerImage = i;
        }).Active(false));
        // The title keeps left of the sticker in the top right corner, and the availability line above the former price.
        var titleWidth = SpecialWidth / 2f - (StickerSize - 18f);
        // The title is 187.5 - 78 = 109.5 wide and is centred half of that right of the middle, so
        // it ends where the sticker's 78 units inside the card begin.
        card.topText = Caption(node, "Top", TextRole.Heading, Anchor.Top, titleWidth, 56, titleWidth / 2f, -Pad, active: false);
        LabelAlignment.CentreFitted(card.topText);
        card.chinaText = Caption(node, "Availability", TextRole.Caption, Anchor.Center, right, 50, SpecialWidth / 4f - 10, 22, active: false);
        LabelAlignment.CentreFitted(card.chinaText);
        // The price is 60 high from 26 up, so the former price at 86 sits directly on top of it.
        card.bottomRightText = Caption(node, "Price", TextRole.Title, Anchor.Bottom, right, 60, SpecialWidth / 4f - 10, Pad + 10, active: false);
        card.bottomLeftText = Caption(node, "FormerPrice", TextRole.Body, Anchor.Bottom, right, 40, SpecialWidth / 4f - 10, Pad + 70, active: false);
        // Needs the former price to exist already, since the strike takes its place from that
        // label.
        card.strikeOut = Strike(node, card.bottomLeftText);
        (card.timeValueUnderlay, card.timesValue) = TimesValue(node, card.shopConfig);
        card.bonusSticker = Sticker(node, "Bonus", card.shopConfig.stickerBonus, ColorSwatches.TextGreen, right: true);
        card.dicountSticker = Sticker(node, "Discount", card.shopConfig.stickerDiscount, ColorSwatches.TextRed, right: true);
        card.savePercent = StickerText(node, "Percent", right: true);
        // checkMark is the circle's image; the tick is its child, so activating the circle's
        // object shows both.
        node.Child("Check", c => c.Anchor(Anchor.Left).Size(80, 80).At(Pad + 115, -50).Image(UiTheme.Current.Circle, ColorSwatches.TextGreen)
            .With<Image>(i => { i.RaycastTarget = false; card.checkMark = i; })
            .Text("Tick", "\u2713", TextRole.Title, t => t.Fill().Label(LabelAlignment.Centre)).Active(false));
        // The holder is hidden as a whole while its header, bar and count stay active inside it,
        // so one switch on crossPromoObj shows the lot.
        node.Child("CrossPromo", c =>
        {
            card.crossPromoObj = c.Anchor(Anchor.Center).Size(right, 90).At(SpecialWidth / 4f - 10, 10).Object;
            card.progressPromoHeaderText = Caption(c, "Header", TextRole.Caption, Anchor.Top, right, 30, 0, 0);
            c.Child("Bar", b => b.Anchor(Anchor.Center).Size(right, 20).Rounded(UiTheme.Current.Palette.Track).With<Slider>(s =>
            {
                // The slider only displays progress and must not be dragged by the player.
                s.Interactable = false;
                card.progressPromoSlider = s;
            }).Child("Fill", f =>
            {
                f.Fill().Rounded(ColorSwatches.TextBlue);
                // Works because the Slider callback has stored the slider before this child is
                // built; the fill's rectangle is what the slider resizes.
                card.progressPromoSlider.FillRect = f.Rect;
            }));
            card.progressPromoCurrentText = Caption(c, "Current", TextRole.Caption, Anchor.Bottom, right, 30, 0, 0);
            c.Active(false);
        });
    }

    /// <summary>The card's root: the background image that takes the taps.</summary>
    private static T Card<T>(SceneObject root, float width, float height, out UiNode node) where T : ShopProductPrefab, new()
    {
        var card = root.AddComponent<T>();
        // Replaces the component's default config, which has no sprites; the background below and
        // the stickers later read from this one.
        card.shopConfig = ShopConfigLook.Build();
        node = UiNode.Of(root).Size(width, height).Image(card.shopConfig.blueBackground).With<Button>().With<ButtonClickBehaviour>(b =>
        {
            // Button is added before this behaviour, so the lookup on the root finds it.
            b.buttonComponent = root.GetComponent<Button>();
            card.button = b;
        });
        // SetBackground swaps the sprite on this image, the same one that takes the taps.
        card.productBackground = root.GetComponent<Image>()!;
        return card;
    }

    /// <summary>
    /// Shared by the first and pre-credits cards, whose components both derive from
    /// HeadedShopProductPrefab.
    /// </summary>
    private static void Headed(HeadedShopProductPrefab card, UiNode node)
    {
        card.productBackgroundOverlay = Overlay(node, active: true);
        card.topProductName = Caption(node, "Name", TextRole.Heading, Anchor.Top, NameWidth, 60, 0, -Pad, active: false);
        card.topSubHeader = Caption(node, "SubHeader", TextRole.Body, Anchor.Top, Width - 2 * Pad, 44, 0, -Pad - 60, active: false);
        card.textList = Rows(node);
        (card.timeValueOverlay, card.timesValue) = TimesValue(node, card.shopConfig);
        card.bonusSticker = Sticker(node, "Bonus", card.shopConfig.stickerBonus, ColorSwatches.TextGreen, right: true);
        card.dicountSticker = Sticker(node, "Discount", card.shopConfig.stickerDiscount, ColorSwatches.TextRed, right: true);
        card.savePercent = StickerText(node, "Percent", right: true);
        Prices(node, card, out card.bottomOrgPrice, out card.bottomRealPrice);
    }

    /// <summary>The product's picture over the card, behind the texts; the template's own is a faint wash.</summary>
    private static Image Overlay(UiNode node, bool active)
    {
        // Filled by the callback, which has to run while Child builds the node; the return below
        // relies on that. Sticker, Strike and Caption work the same way.
        Image? overlay = null;
        // Inset by Pad on all sides, so the rounded background stays visible as a frame around the
        // picture.
        node.Child("Overlay", o => o.Fill(Pad).Image(GeneratedSprites.White, Color.White.WithAlpha(0.08f))
            .With<Image>(i => { i.RaycastTarget = false; overlay = i; }).Active(active));
        return overlay!;
    }

    private static List<Label> Rows(UiNode node)
    {
        // The band's centre is 70 - 105 + 35 = 0, so it runs from 105 to -105. The rows are 64
        // high at 70, 0 and -70 and reach from 102 to -102, just within it; the 35 is half a row
        // step.
        Shade(node, 70f, 3 * 70f);
        var rows = new List<Label>();
        for (var i = 0; i < ValueRows; i++)
            rows.Add(Caption(node, "Row" + i, TextRole.Title, Anchor.Center, Width - 2 * Pad, 64, 0, 70 - i * 70, active: false));
        // Top row first: ShopProductPrefab.ValueRows fills the labels by index in the order of the
        // contents.
        return rows;
    }

    /// <summary>A dark band under texts, so they read over any product picture.</summary>
    private static void Shade(UiNode node, float y, float height) =>
        node.Child("Shade", b => b.Anchor(Anchor.Center).Size(Width - 2 * Pad, height).At(0, y - height / 2f + 35f)
            .Image(GeneratedSprites.White, ColorSwatches.BGDark.WithAlpha(0.45f)).With<Image>(i => i.RaycastTarget = false));

    /// <summary>
    /// The small caption sits above its value around y: for Daily, at 10, the caption is centred at
    /// 34 and the value at -4. Both start hidden and are shown separately.
    /// </summary>
    private static (Label Caption, Label Value) PrizeRow(UiNode node, string name, float y) =>
        (Caption(node, name + "Text", TextRole.Caption, Anchor.Center, Width - 2 * Pad, 34, 0, y + 24, active: false),
            Caption(node, name + "Value", TextRole.Title, Anchor.Center, Width - 2 * Pad, 46, 0, y - 14, active: false));

    private static (Image Underlay, Label Text) TimesValue(UiNode node, ShopConfig look)
    {
        var underlay = Sticker(node, "TimesValue", look.timesValueUnderlay, ColorSwatches.BGProYellow, right: false);
        // Created after the underlay to read over it. It is a sibling, so ValueSticker has to show
        // both.
        return (underlay, StickerText(node, "TimesValueText", right: false));
    }

    private static Image Sticker(UiNode node, string name, Sprite? sprite, Color colour, bool right)
    {
        Image? sticker = null;
        // The offset of 18 pushes the sticker outwards past its corner, to the right or the left
        // and upwards.
        node.Child(name, s => s.Anchor(right ? Anchor.TopRight : Anchor.TopLeft).Size(StickerSize, StickerSize)
            .At(right ? 18 : -18, 18).Image(sprite, colour).With<Image>(i => { i.RaycastTarget = false; sticker = i; }).Active(false));
        return sticker!;
    }

    /// <summary>
    /// Uses the same size, anchor and offset as Sticker, so the text is centred on the picture;
    /// change them together.
    /// </summary>
    private static Label StickerText(UiNode node, string name, bool right) =>
        Caption(node, name, TextRole.Caption, right ? Anchor.TopRight : Anchor.TopLeft, StickerSize, StickerSize, right ? 18 : -18, 18, active: false);

    /// <summary>The former price on the left above the price, its strike line hidden until the routine sizes it.</summary>
    private static void Prices(UiNode node, ShopProductPrefab card, out Label former, out Label price)
    {
        // The price takes 60 units above the padding and the former price starts where it ends, at
        // Pad + 60. The strike comes last because it is placed from the former price.
        price = Caption(node, "Price", TextRole.Title, Anchor.Bottom, Width - 2 * Pad, 60, 0, Pad, active: false);
        former = Caption(node, "FormerPrice", TextRole.Body, Anchor.Bottom, Width - 2 * Pad, 40, 0, Pad + 60, active: false);
        card.strikeOut = Strike(node, former);
    }

    private static Image Strike(UiNode node, Label over)
    {
        Image? strike = null;
        // The line lies 18 above the label's foot and is 4 thick, so its middle is at 20, half the
        // label's height of 40. Its width of 10 holds only until SetStrikeSizeCR measures the text
        // and shows it.
        var at = over.RectTransform.AnchoredPosition;
        node.Child("Strike", s => s.Anchor(Anchor.Bottom).Size(10, 4).At(at.X, at.Y + 18).Image(GeneratedSprites.White, ColorSwatches.TextRed)
            .With<Image>(i => { i.RaycastTarget = false; strike = i; }).Active(false));
        return strike!;
    }

    private static Label Caption(UiNode node, string name, TextRole role, Anchor anchor, float width, float height, float x, float y, bool active = true)
    {
        Label? label = null;
        node.Text(name, "", role, t => t.Anchor(anchor).Size(width, height).At(x, y).Label(l =>
        {
            // The default for captions; callers that need fitted text call CentreFitted on the
            // returned label afterwards.
            LabelAlignment.CentreOnOneLine(l);
            l.Color = Color.White;
            label = l;
        }).Active(active));
        return label!;
    }
}
