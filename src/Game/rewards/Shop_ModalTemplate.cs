/*
 * Builds the object trees for the shop screen, one section and one tab, and wires their parts into
 * Shop_Modal, ShopSection and ShopTab. Each build method adds its component first, then creates
 * children whose callbacks run at once and store references in that component. Later steps rely on
 * this: the arrows' SnapScroll takes the strip that the cards' callback has just stored. Parts
 * shown only on demand, such as the confirm view, the pointer and the chart panel, are built
 * inactive. Click handlers are not attached here; the buttons are only handed over.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;
using Color = Engine.Graphics.Color;

/// <summary>
/// The shop's look: a dark screen with the help and close buttons on top, the tab bar under them, the section
/// view ("Sections": the strip of 1280-wide sections seen through "Sections/Cards", shrunk to the screen's width,
/// its arrows and the tutorial's pointer) and the confirm view with its header, chest, warning and two buttons.
/// Also the section's and the tab's looks.
/// </summary>
public static class Shop_ModalTemplate
{
    /// <summary>
    /// The last part of each path comes from nameof, so renaming one of these classes also changes
    /// the path its template is registered under.
    /// </summary>
    public const string Path = ModalConfig.TemplateFolder + nameof(Shop_Modal);
    public const string SectionPath = ShopCardsTemplate.Folder + nameof(ShopSection);
    public const string TabPath = ShopCardsTemplate.Folder + nameof(ShopTab);

    /// <summary>A section's 1280 units across the screen's 1080.</summary>
    public const float ViewScale = 1080f / SnapScroll.SECTION_WIDTH;

    /// <summary>
    /// Measured before scaling: 1480 units times ViewScale (0.84375) take up 1248.75 units of the
    /// screen.
    /// </summary>
    public const float ViewHeight = 1480f;
    public const float TabHeight = 85f;
    /// <summary>
    /// Resting distance from the centre in the unscaled 1280-wide space, 40 short of the half width
    /// of 640. SnapScroll sways the arrows from here out to 632.
    /// </summary>
    public const float ArrowX = 600f;

    private const float ConfirmWidth = 900f;
    private const float ConfirmHeight = 1000f;
    /// <summary>
    /// The top rows hang from this value: the buttons sit at -200 + 50 = -150 and the tabs at -200
    /// - 40 = -240. Changing it moves both together.
    /// </summary>
    private const float TopBand = 200f;

    /// <summary>The help and close buttons end above the tabs, so a tap near a tab's top edge is the tab's.</summary>
    private const float TopButtonHeight = 86f;

    [Template(Path, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        var shop = root.AddComponent<Shop_Modal>();
        var node = UiNode.Of(root).Fill().Image(GeneratedSprites.White, palette["BGDark"].WithAlpha(0.97f));
        node.Child("Help", b => MainButtonNode.Build(b.Anchor(Anchor.TopLeft).Size(260, TopButtonHeight).At(170, -TopBand + 50), "",
            MainButton.ButtonColors.Blue, button => shop.helpButton = button));
        node.Child("Close", b => MainButtonNode.Build(b.Anchor(Anchor.TopRight).Size(120, TopButtonHeight).At(-100, -TopBand + 50), "X",
            MainButton.ButtonColors.Red, button => shop.closeButton = button));
        node.Child("Sections", view =>
        {
            // The group covers tabs, cards, arrows and pointer, so the whole section view can be
            // faded as one, apart from the confirm view.
            shop.canvasGroupShopView = view.Fill().Group().Get<CanvasGroup>();
            view.Child("Tabs", tabs =>
            {
                shop.shopTabHolder = tabs.Anchor(Anchor.Top).Size(1040, TabHeight).At(0, -TopBand - 40).With<HorizontalLayoutGroup>(g =>
                {
                    g.Spacing = 12f;
                    // The row sets the tabs' sizes but does not stretch them, so each takes the
                    // preferred size from the LayoutElement that BuildTab gives it, and the tabs
                    // stay centred as a block.
                    g.ChildControlWidth = true;
                    g.ChildControlHeight = true;
                    g.ChildForceExpandWidth = false;
                    g.ChildForceExpandHeight = false;
                    g.ChildAlignment = ChildAlignment.MiddleCenter;
                }).Object;
            });
            view.Child("Cards", cards =>
            {
                // The image is fully transparent and draws nothing, but unlike the arrows' images
                // it keeps its raycast setting, which leaves the area able to receive the swipe.
                cards.Anchor(Anchor.Center).Size(SnapScroll.SECTION_WIDTH, ViewHeight).At(0, -90).ClipChildren()
                    .Image(GeneratedSprites.White, Color.Clear).With<CustomSwipe>(s => shop.customSwipe = s);
                // Shrinks 1280 units to 1080, while the children still lay themselves out in
                // 1280-unit sections. SnapScroll can therefore move the strip by whole section
                // widths without knowing the scale.
                cards.Object.Transform.LocalScale = new Vector3(ViewScale, ViewScale, 1f);
                // The cards start at alpha 0 and stay invisible until this group's alpha is
                // raised.
                shop.shopSectionHolder = cards.Group(alpha: 0f).Get<CanvasGroup>();
                // The strip has to exist before "Arrows" is built, since the SnapScroll there
                // copies shop.scrollContainer.
                cards.Child("Strip", strip => shop.scrollContainer = strip.Anchor(Anchor.Center).Size(SnapScroll.SECTION_WIDTH, ViewHeight).Rect);
            });
            view.Child("Arrows", arrows =>
            {
                // Same centre and scale as "Cards", so arrow positions use the same units. Being a
                // sibling rather than a child, the arrows are neither clipped by the card area nor
                // hidden by its alpha of 0.
                arrows.Anchor(Anchor.Center).Size(SnapScroll.SECTION_WIDTH, 0).At(0, -90);
                arrows.Object.Transform.LocalScale = new Vector3(ViewScale, ViewScale, 1f);
                // SnapScroll's OnEnable animates both arrows, so the arrow fields must be filled
                // before the component is enabled.
                var snap = arrows.With<SnapScroll>().Get<SnapScroll>();
                snap.scrollSection = shop.scrollContainer;
                shop.scrollSnap = snap;
                snap.swipeArrowLeft = Arrow(arrows, "Left", -ArrowX, "<");
                snap.swipeArrowRight = Arrow(arrows, "Right", ArrowX, ">");
            });
            view.Child("Pointer", p =>
            {
                // With its raycast off, the pointer's circle does not catch taps meant for the
                // card under it.
                shop.effect = p.Anchor(Anchor.Center).Size(120, 120).At(150, 200).Image(UiTheme.Current.Circle, ColorSwatches.BGOrangeFullAlpha)
                    .With<Image>(i => i.RaycastTarget = false)
                    .Text("Hand", "^", TextRole.Hero, t => t.Fill().Label(LabelAlignment.Centre)).Object;
                // Hidden until the pointer is needed; shop.effect is the object to activate.
                p.Active(false);
            });
        });
        node.Panel("Confirm", c =>
        {
            // The confirm view has its own group beside the section view's, so one can fade out
            // while the other fades in.
            shop.canvasGroupConfirmView = c.Anchor(Anchor.Center).Size(ConfirmWidth, ConfirmHeight).Group().Get<CanvasGroup>();
            c.Shadow()
                .Text("Header", "", TextRole.Title, t => t.Band(50, 110, 40).Label(l =>
                {
                    LabelAlignment.CentreFitted(l);
                    shop.labelConfirmHeader = l;
                }))
                .Child("Chest", i => i.Anchor(Anchor.Center).Size(320, 320).At(0, 120).Image(null).With<Image>(image =>
                {
                    // The chest has no sprite yet; whichever one is set later keeps its
                    // proportions inside the 320 by 320 square.
                    image.PreserveAspect = true;
                    shop.imageConfirmChest = image;
                }))
                .Text("Warning", "", TextRole.Body, t => t.Anchor(Anchor.Center).Size(ConfirmWidth - 100, 160).At(0, -140).Label(l =>
                {
                    LabelAlignment.CentreFitted(l);
                    l.Color = palette.TextSecondary;
                    shop.labelBuyWarning = l;
                }))
                .Child("Cancel", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(360, 130).At(-210, 60), "",
                    MainButton.ButtonColors.Red, button => shop.buttonConfirmCancel = button))
                .Child("Accept", b => MainButtonNode.BuildPrice(b.Anchor(Anchor.Bottom).Size(400, 130).At(200, 60), "",
                    MainButton.ButtonColors.Green, false, button => shop.buttonConfirmAccept = button));
            // The reference is stored above, so the view can be hidden from the start and shown
            // through its group's owner.
            c.Active(false);
        });
    }

    /// <summary>
    /// Returns the arrow's image, caught in a local by the child callback, which has run by the
    /// time Child returns. The arrow starts inactive; SnapScroll.SetSwipeArrows turns it on when
    /// there is a section on that side.
    /// </summary>
    private static Image Arrow(UiNode node, string name, float x, string glyph)
    {
        Image? arrow = null;
        node.Child(name, a => a.Anchor(Anchor.Center).Size(90, 140).At(x, 0).Rounded(ColorSwatches.BGDark.WithAlpha(0.6f))
            .With<Image>(i => { i.RaycastTarget = false; arrow = i; })
            .Text("Glyph", glyph, TextRole.Title, t => t.Fill().Label(LabelAlignment.Centre)).Active(false));
        return arrow!;
    }

    /// <summary>Two rows of cards under the offer line; the chart button and its panel for the special section.</summary>
    [Template(SectionPath, RootTransform = typeof(RectTransform))]
    public static void BuildSection(SceneObject root)
    {
        var palette = UiTheme.Current.Palette;
        // The rows are left empty here; the section gets its fields and layout, and cards are
        // added to the rows later.
        var section = root.AddComponent<ShopSection>();
        var node = UiNode.Of(root).Anchor(Anchor.Center).Size(SnapScroll.SECTION_WIDTH, ViewHeight);
        node.Child("Offer", o =>
        {
            section.offerAvaialbe = o.Anchor(Anchor.Top).Size(900, 80).At(0, -10).Rounded(ColorSwatches.BGOrangeFullAlpha).Object;
            o.Text("Countdown", "", TextRole.Title, t => t.Fill().Label(LabelAlignment.CentreOnOneLine).With<Countdown>(c =>
            {
                c.ShowHoursOnZero = true;
                section.countdown = c;
            }));
            // The offer line and its countdown stay hidden until offerAvaialbe is activated.
            o.Active(false);
        });
        node.Text("Payment", "", TextRole.Caption, t => section.paymentLabel = t.Anchor(Anchor.Bottom).Size(900, 50).At(0, 10).Object);
        node.Child("Rows", rows =>
        {
            // 1280 units high and 20 below the centre, so the rows leave 120 units free at the top
            // for the offer line and 80 at the bottom for the payment caption.
            section.rows = rows.Anchor(Anchor.Center).Size(SnapScroll.SECTION_WIDTH, ViewHeight - 200).At(0, -20).With<VerticalLayoutGroup>(g =>
            {
                g.Spacing = 30f;
                g.ChildControlWidth = true;
                g.ChildControlHeight = true;
                g.ChildForceExpandWidth = false;
                g.ChildForceExpandHeight = false;
                g.ChildAlignment = ChildAlignment.MiddleCenter;
            }).Get<VerticalLayoutGroup>();
            section.topRow = Row(rows, "Top");
            section.bottomRow = Row(rows, "Bottom");
            // Only the bottom row gets a group, so it can be faded while the top row stays as it
            // is.
            section.bottomRowCanvasGroup = section.bottomRow.Owner.AddComponent<CanvasGroup>();
        });
        node.Child("Chart", b => MainButtonNode.Build(b.Anchor(Anchor.BottomRight).Size(120, 100).At(-90, 70), "i",
            MainButton.ButtonColors.Blue, button => section.chart = button));
        node.Panel("ChartPanel", p =>
        {
            // The panel's content component is both the section's chartModal and the owner of the
            // close button built below, so it is fetched before either is wired.
            var chart = p.Anchor(Anchor.Center).Size(900, 700).With<ChartModal_ModalContent>().Get<ChartModal_ModalContent>();
            section.chartModal = chart;
            // The text is looked up once, while the section is built, with the same term that the
            // chest cards show.
            p.Shadow().Text("Line", LocalizeHelper.Get(SpecialShopProductPrefab.AvailabilityTerm), TextRole.Title,
                t => t.Band(80, 200, 40).Label(l => { LabelAlignment.CentreFitted(l); l.Color = palette.TextPrimary; }));
            p.Child("Close", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(360, 120).At(0, 60), LocalizeHelper.Get(Placeholder_ModalContentTemplate.CloseTerm),
                MainButton.ButtonColors.Green, button => chart.closeButton = button));
            p.Active(false);
        });
    }

    private static HorizontalLayoutGroup Row(UiNode rows, string name)
    {
        // Filled by the callback before the return, as in Arrow. The height of 10 is only nominal:
        // the vertical group around the rows controls their height.
        HorizontalLayoutGroup? row = null;
        rows.Child(name, r => row = r.Size(SnapScroll.SECTION_WIDTH, 10).With<HorizontalLayoutGroup>(g =>
        {
            g.Spacing = 24f;
            g.ChildControlWidth = true;
            g.ChildControlHeight = true;
            g.ChildForceExpandWidth = false;
            g.ChildForceExpandHeight = false;
            g.ChildAlignment = ChildAlignment.MiddleCenter;
        }).Get<HorizontalLayoutGroup>());
        return row!;
    }

    /// <summary>A green button with the section's icon on the left and its label beside it.</summary>
    [Template(TabPath, RootTransform = typeof(RectTransform))]
    public static void BuildTab(SceneObject root)
    {
        var tab = root.AddComponent<ShopTab>();
        // The tab carries its own configuration from the moment it is built.
        tab.config = ShopTabConfigLook.Build();
        var node = UiNode.Of(root).Size(ShopTab.LAYOUT_WIDTH_DEFAULT, TabHeight).With<LayoutElement>(l =>
        {
            // The tab row reads its width from here, so a tab widens in the row through
            // layoutElement, not through its rectangle.
            l.PreferredWidth = ShopTab.LAYOUT_WIDTH_DEFAULT;
            l.PreferredHeight = TabHeight;
            tab.layoutElement = l;
        });
        node.Child("Button", b =>
        {
            // The pivot is on the left edge, so a wider button grows to the right and the icon
            // keeps its place.
            MainButtonNode.Build(b.Anchor(Anchor.Left).Pivot(0f, 0.5f).Size(ShopTab.LAYOUT_WIDTH_DEFAULT, TabHeight).At(0, 0), "",
                MainButton.ButtonColors.Green, button => tab.button = button);
            var label = tab.button.labelText!;
            var labelRect = label.RectTransform;
            // Moves the label's left edge to 10 units short of the default width and keeps its
            // lower offset. At the default width the icon has the tab nearly to itself, and the
            // label gains room as the button widens.
            labelRect.OffsetMin = new(ShopTab.LAYOUT_WIDTH_DEFAULT - 10f, labelRect.OffsetMin.Y);
            // A separate group lets the label fade without the icon or the button.
            tab.canvasGroupLabel = label.Owner.AddComponent<CanvasGroup>();
            b.Child("Icon", i => i.Anchor(Anchor.Left).Size(60, 60).At(42, 0).Image(null).With<Image>(image =>
            {
                // Taps on the icon go to the button behind it.
                image.RaycastTarget = false;
                image.PreserveAspect = true;
                tab.imageIcon = image;
            }));
        });
    }
}
