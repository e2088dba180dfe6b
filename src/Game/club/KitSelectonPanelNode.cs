/*
 * Builds the widgets of a KitSelectonPanel and stores each one in the panel's fields, so that
 * KitSelectonPanel.SetPanel can later fill in captions, colours and handlers. Build adds the
 * component first, then lays out five equal rows by index: patterns in row 0, colours in rows 1 to
 * 3 and the collar in row 4. Row turns an index into a vertical offset, and ColourRow reports its
 * widgets through callbacks because each colour has its own set of fields. Tabs is separate and
 * wires its four buttons into a KitSelector instead.
 */
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>
/// One kit part's panel: the pattern stepper, three colour rows with their swatches and, on the shirt, the collar
/// row; and the tabs above the panels that pick the part or shuffle the kit.
/// </summary>
public static class KitSelectonPanelNode
{
    public const float RowHeight = 110f;
    private const float TabWidth = 250f;
    private const float RowGap = 16f;
    private const float ArrowWidth = 150f;
    private const float SwatchSize = 90f;
    private const float SideMargin = 90f;

    /// <summary>The part tabs in one row <paramref name="top"/> below the top of <paramref name="node"/>, as high as a panel's row.</summary>
    public static void Tabs(UiNode node, KitSelector selector, float top) =>
        node.Child("Tabs", row =>
        {
            row.Anchor(Anchor.StretchTop).Height(RowHeight).At(0, -top);
            // Centres four tabs around the middle: with a pitch of 260 the offsets are -390, -130,
            // 130 and 390.
            var x = -1.5f * (TabWidth + 10f);
            foreach (var (name, term, wire) in new (string, string, Action<MainButton>)[]
                     {
                         ("Shirt", "Clubs/Shirt", b => selector.shirtButton = b),
                         ("Shorts", "Clubs/Shorts", b => selector.shortsButton = b),
                         ("Socks", "Clubs/Socks", b => selector.socksButton = b),
                         ("Shuffle", "Clubs/Shuffle", b => selector.shuffleButton = b),
                     })
            {
                // A copy made anew in each pass, because the lambda captures the variable and not
                // its value; capturing x itself would tie every tab to a variable that keeps
                // moving.
                var left = x;
                // Shuffle is an action and not a tab, hence its own colour; KitSelector.ShowTab
                // recolours only the three part buttons and leaves this one as built.
                row.Child(name, b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(TabWidth, RowHeight).At(left, 0), LocalizeHelper.Get(term),
                    name == "Shuffle" ? MainButton.ButtonColors.Blue : MainButton.ButtonColors.Grey, wire));
                x += TabWidth + 10f;
            }
        });

    public static KitSelectonPanel Build(UiNode parent, string name, float top, bool withCollar)
    {
        // Assigned inside the Child callback, so the return at the end relies on that callback
        // having run by then.
        KitSelectonPanel panel = null!;
        parent.Child(name + "Panel", node =>
        {
            // The component is added before any row is built, since the callbacks below write into
            // it. The height is 5 * (110 + 16) = 630, which includes a gap after the last row.
            panel = node.Anchor(Anchor.StretchTop).Height(5 * (RowHeight + RowGap)).At(0, -top).Object.AddComponent<KitSelectonPanel>();
            node.Child("Patterns", row =>
            {
                Row(row, 0);
                row.Child("Left", b => MainButtonNode.Build(b.Anchor(Anchor.Left).Size(ArrowWidth, RowHeight).At(ArrowWidth / 2f, 0), "<",
                    MainButton.ButtonColors.Blue, button => panel.patternsLeft = Stepper(button)));
                // Insets of 170 on both sides, the arrow width plus 20, keep the caption clear of
                // the arrows. The text stays empty until SetPanel writes it.
                row.Text("Caption", "", TextRole.Title, t => t.Fill(ArrowWidth + 20, 0, ArrowWidth + 20, 0).Label(l =>
                {
                    LabelAlignment.Centre(l);
                    panel.patternsT = l;
                }));
                row.Child("Right", b => MainButtonNode.Build(b.Anchor(Anchor.Right).Size(ArrowWidth, RowHeight).At(-ArrowWidth / 2f, 0), ">",
                    MainButton.ButtonColors.Blue, button => panel.patternsRight = Stepper(button)));
            });
            ColourRow(node, 1, l => panel.color1Text = l, b => panel.color1PalletButton = b, i => panel.color1Pallet = i);
            ColourRow(node, 2, l => panel.color2Text = l, b => panel.color2PalletButton = b, i => panel.color2Pallet = i);
            ColourRow(node, 3, l => panel.color3Text = l, b => panel.color3PalletButton = b, i => panel.color3Pallet = i);
            node.Child("Collar", row =>
            {
                // The collar row is built for every part and only made inactive without a collar,
                // so the panel's collar fields are filled for shorts and socks too. SetPanel calls
                // SetActive(false) on this object for those parts and would fail on a null. It
                // never activates the row, so a shirt panel needs withCollar true.
                panel.poloNeckObj = Row(row, 4).Active(withCollar).Object;
                row.Text("Caption", LocalizeHelper.Get("Clubs/Polo collar"), TextRole.Body, t => t.Fill(0, 0, 200, 0).Label(l =>
                {
                    l.VerticalAlignment = VerticalAlignment.Middle;
                    panel.poloNeckText = l;
                }));
                row.Checkbox("Toggle", "", build: box => box.Anchor(Anchor.Right).Size(80, 80).At(-60, 0).With<Toggle>(t => panel.poloNeckToggle = t));
            });
        });
        return panel;
    }

    /// <summary>The pattern arrows are stepped through quickly; a double tap is two steps, not a double submit.</summary>
    private static MainButton Stepper(MainButton button)
    {
        button.useSubmitCooldown = false;
        return button;
    }

    /// <summary>
    /// Offset is index times 126: row 2 starts 252 below the top of the panel and the collar row,
    /// index 4, starts at 504.
    /// </summary>
    private static UiNode Row(UiNode row, int index) =>
        row.Band(index * (RowHeight + RowGap), RowHeight, SideMargin);

    /// <summary>
    /// The number n serves as both row index and colour number, which works because the pattern
    /// stepper takes row 0.
    /// </summary>
    private static void ColourRow(UiNode node, int n, Action<Label> caption, Action<MainButton> button, Action<Image> swatch) =>
        node.Child("Colour" + n, row =>
        {
            Row(row, n);
            // The right inset of 400 leaves the caption 40 short of the 360 wide button.
            row.Text("Caption", "", TextRole.Body, t => t.Fill(0, 0, 400, 0).Label(l =>
            {
                l.VerticalAlignment = VerticalAlignment.Middle;
                caption(l);
            }));
            row.Child("Pick", b => MainButtonNode.Build(b.Anchor(Anchor.Right).Size(360, RowHeight).At(-180, 0), "", MainButton.ButtonColors.Grey,
                button));
            // Has the same anchor and offset as the Pick button. It takes no raycasts, so a press
            // on the swatch is left to the button.
            row.Child("Swatch", s => s.Anchor(Anchor.Right).Size(SwatchSize, SwatchSize).At(-180, 0)
                .Image(UiTheme.Current.Circle, Engine.Graphics.Color.White).With<Image>(i =>
                {
                    i.RaycastTarget = false;
                    swatch(i);
                }));
        });
}
