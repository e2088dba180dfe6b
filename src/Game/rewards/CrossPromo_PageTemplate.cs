/*
 * Builds the object trees of the cross-promotion page and of its claim row, and hands the parts to
 * the components that drive them. Build makes the page, its slide, the scrolled panel and the code
 * rows; BuildRow makes the row that Build looks up under RowPath and the slide later copies. Most
 * texts are left empty here, since the slide and the rows fill them at run time. The sizes derive
 * from the slide's panel constants, so that the stacked rows fit the height SizePanel computes.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;
using Engine.UI.Widgets;

/// <summary>
/// The cross-promotion page's look: the header over a scrolled panel that stacks the claim rows and, below
/// them, the promo-code block with one row per game; and the claim row the slide copies for each promoted game.
/// </summary>
public static class CrossPromo_PageTemplate
{
    public const string LoadPath = "Page_Cross_Promo";
    /// <summary>
    /// Serves both as the path BuildRow is registered under and as the key Build finds it by, so
    /// the two can't drift apart.
    /// </summary>
    public const string RowPath = "Rewards/CrossPromoTemplate";

    /// <summary>Each entry of the panel takes a row and the gap under it, as the panel's height steps by.</summary>
    public const float RowHeight = CrossPromoCodes_Slide.PanelStep - RowGap;

    /// <summary>
    /// Stack uses this as spacing and RowHeight subtracts it: 170 - 10 = 160, so a row and its gap
    /// together make exactly one PanelStep. Changing the gap changes the rows, not the step.
    /// </summary>
    private const float RowGap = 10f;
    private const float HeaderTop = TopAppBarTemplate.Height + 10f;
    private const float HeaderHeight = 130f;

    // The panel is wider than the view by its set width, so the rows keep that much more from its edges.
    private const float RowInset = CrossPromoCodes_Slide.PanelWidth / 2 + 40f;
    /// <summary>
    /// Leaves 40 on each side of a 1080 wide view. RowInset agrees with that: the panel reaches 100
    /// / 2 = 50 past the view on each side, and 50 + 40 = 90 puts the rows 40 inside it.
    /// </summary>
    private const float RowWidth = 1080f - 80f;

    /// <summary>The promo-code block's games, in its order: game code and the block's title.</summary>
    private static readonly (string Code, string Title)[] CodeGames =
    [
        ("vsk", "VSK Rivals"), ("bm", "Brisko Manager"), ("trn", "TRN Ladies"), ("kelvo", "Kelvo - Club Manager"), ("pindara", "Pindara"),
    ];

    /// <summary>
    /// The nested callbacks run while the tree is being built, and later ones use what earlier ones
    /// stored in the page and slide, so their order matters.
    /// </summary>
    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<CrossPromo_Page>(root, PageState.Page_Cross_Promo, BackgroundConfig.Backgrounds.STADIUM_DEFAULT, true);
        var theme = UiTheme.Current;
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Promo", node =>
            {
                node.Fill().Group();
                var s = node.Object.AddComponent<CrossPromoCodes_Slide>();
                page.promoSlide = s;
                s.crossPromoTemplate = Templates.Find(RowPath)!;
                s.fontSizeHeader = (int)theme.Text(TextRole.Heading).Size;
                s.fontSizeText = (int)theme.Text(TextRole.Caption).Size;
                node.Text("Header", "", TextRole.Heading, t => s.headerLabel = t.Band(HeaderTop, HeaderHeight, 40).Label(LabelAlignment.CentreFitted).Get<Label>());
                node.Child("Scroll", scroll =>
                {
                    // Starts 10 below the header band, so its top inset must grow with HeaderTop
                    // and HeaderHeight. Clipping cuts off the rows that are scrolled out of this
                    // area.
                    scroll.Fill(0, HeaderTop + HeaderHeight + 10, 0, 20).Image(null, Color.Clear).ClipChildren();
                    scroll.Child("Panel", panel =>
                    {
                        s.pagePanel = panel.Rect;
                        // Anchored along the view's top edge with the pivot at the top, so added
                        // height extends the panel downwards. Because the anchors span the full
                        // width, PanelWidth is what the panel has beyond the view, not its whole
                        // width. SizePanel later replaces the size set here.
                        panel.Rect.Set(new(0, 1), new(1, 1), new(0.5f, 1), System.Numerics.Vector2.Zero,
                            new(CrossPromoCodes_Slide.PanelWidth, CrossPromoCodes_Slide.PanelBaseHeight));
                        panel.Child("Rows", rows =>
                        {
                            s.layoutGroup = rows.Fill().Rect;
                            rows.With<VerticalLayoutGroup>(g => Stack(g, new Padding(RowInset, RowInset, 10, 10)));
                        });
                    });
                    // Has to follow the Panel child, whose callback sets the pagePanel used as the
                    // scrolled content.
                    scroll.With<ScrollView>(v =>
                    {
                        v.Content = s.pagePanel;
                        v.Horizontal = false;
                        s.scrollRect = v;
                    });
                });
                // Built beside the scroll area and switched off, so nothing of it shows before a
                // reply. The slide's Show then moves it into the rows' stack, below the claim
                // rows.
                node.Child("PromoCodes", block =>
                {
                    s.layoutForPromosCodesObj = block.Object;
                    block.With<VerticalLayoutGroup>(g => Stack(g, new Padding(0, 0, 0, 0)));
                    // ToArray makes CodeRow run here, once per game and in the table's order,
                    // which is also the order of the rows on screen.
                    s.codeRows = CodeGames.Select(game => CodeRow(block, game.Code, game.Title)).ToArray();
                    block.Active(false);
                });
            });
        });
    }

    /// <summary>
    /// Without forced expansion the children keep the height of their layout elements instead of
    /// sharing out what is left of the panel.
    /// </summary>
    private static void Stack(VerticalLayoutGroup group, Padding padding)
    {
        group.Spacing = RowGap;
        group.Padding = padding;
        group.ChildForceExpandHeight = false;
    }

    /// <summary>
    /// The code goes in as the node's name and as gameCode, which the slide matches against the
    /// replies. The button, the code label and the level text take the same place at the right, and
    /// SetRewardButton shows one of them at a time.
    /// </summary>
    private static CrossPromoCodeRow CodeRow(UiNode block, string code, string title)
    {
        var theme = UiTheme.Current;
        CrossPromoCodeRow row = null!;
        block.Child(code, node =>
        {
            // Equal minimum and preferred heights keep the stack from squeezing the row below 160.
            node.Size(RowWidth, RowHeight).Rounded(theme.Palette.Surface).With<LayoutElement>(e => e.MinHeight = e.PreferredHeight = RowHeight);
            row = node.Object.AddComponent<CrossPromoCodeRow>();
            row.gameCode = code;
            row.title = title;
            row.rewardLabel = Box(node, "Reward", TextRole.Caption, 24, 0, 620, RowHeight, l =>
            {
                l.RichText = true;
                l.Wrap = true;
                l.Color = theme.Palette.TextPrimary;
                l.VerticalAlignment = VerticalAlignment.Middle;
            });
            node.Child("GetCode", b => MainButtonNode.Build(b.Anchor(Anchor.Right).Size(280, 80).At(-24, 0), "", MainButton.ButtonColors.Blue,
                button => row.rewardCodeButton = button));
            row.codeLabel = Box(node, "Code", TextRole.Heading, 660, 0, 300, RowHeight, l =>
            {
                l.RichText = true;
                l.Color = theme.Palette.Accent;
                LabelAlignment.CentreOnOneLine(l);
            });
            // No code is known yet; SetRewardButton switches the label on once there is one.
            row.codeLabel.Owner.SetActive(false);
            row.levelRequirementLabel = Box(node, "LevelRequired", TextRole.Small, 660, 0, 300, RowHeight, LabelAlignment.CentreFitted);
            row.levelRequirement = row.levelRequirementLabel.Owner;
        });
        return row;
    }

    /// <summary>
    /// The root carries the CrossPromoTemplate component, which the slide fetches from each copy to
    /// call Setup.
    /// </summary>
    [Template(RowPath, RootTransform = typeof(RectTransform))]
    public static void BuildRow(SceneObject root)
    {
        var theme = UiTheme.Current;
        var row = root.AddComponent<CrossPromoTemplate>();
        var node = UiNode.Of(root).Size(RowWidth, RowHeight).With<LayoutElement>(e => e.MinHeight = e.PreferredHeight = RowHeight);
        // In the order of the Game values, as Setup picks by number: Pindara, Kelvo, TRN, VSK, BM.
        // A new game needs a sprite at its own index, or Setup runs past the end of the array.
        row.backgroundSprite =
        [
            Shade(theme.Palette.Primary), Shade(theme.Palette.Accent), Shade(theme.Palette.Danger),
            Shade(theme.Palette.Info), Shade(theme.Palette.Track),
        ];
        node.Child("Background", b => row.background = b.Fill().Image(null, Color.White).Get<Image>());
        // The texts take the left part of the row, down to 114 + 36 = 150 of its 160; the input
        // field and the buttons start at 584.
        row.headerLabel = Box(node, "Header", TextRole.Body, 24, 10, 400, 48, l => l.Bold = true);
        row.rewardLabel = Box(node, "Reward", TextRole.Body, 380, 10, 180, 48, l =>
        {
            l.RichText = true;
            l.HorizontalAlignment = HorizontalAlignment.Right;
            l.Color = theme.Palette.Accent;
        });
        row.objectiveLabel = Box(node, "Objective", TextRole.Small, 24, 58, 540, 56, l => l.RichText = true);
        row.invalidCodeLabel = Box(node, "Invalid", TextRole.Small, 24, 114, 540, 36, l => l.RichText = true);
        node.InputField("Code", "", field =>
        {
            // The field is as wide as the two buttons beneath it with their gap: 186 + 10 + 196 =
            // 392. It ends at 12 + 64 = 76, and the buttons follow at 86.
            field.Anchor(Anchor.TopLeft).Size(392, 64).At(584, -12);
            row.inputField = field.Get<InputField>();
            row.inputFieldTempLabel = (Label)row.inputField.Placeholder!;
            row.inputFieldTempLabel.RichText = true;
            LabelAlignment.LineFitted(row.inputFieldTempLabel);
            // The hint names the other game, and a long name takes a second line rather than run out of the field.
            row.inputFieldTempLabel.Wrap = true;
        });
        node.Child("Claim", b => MainButtonNode.Build(b.Anchor(Anchor.TopLeft).Size(186, 64).At(584, -86), "", MainButton.ButtonColors.Grey,
            button => row.claimBtn = button));
        node.Child("Play", b => MainButtonNode.Build(b.Anchor(Anchor.TopLeft).Size(196, 64).At(780, -86), "", MainButton.ButtonColors.Blue,
            button => row.playGameBtn = button));
    }

    /// <summary>A row background: the game's colour fading into the page's surface.</summary>
    private static Sprite Shade(Color colour) =>
        GeneratedSprites.Gradient(colour.WithAlpha(0.85f), UiTheme.Current.Palette.Surface.WithAlpha(0.95f), vertical: false);

    /// <summary>
    /// Takes top as a distance downwards and negates it for the anchor, so a top of 58 becomes y =
    /// -58. The caller's style runs after the defaults and can override them, as the one-line code
    /// label does. MaxSize is the role's own font size, so auto-sizing can only shrink a text. The
    /// label is caught inside the callback, which has to run before Text returns.
    /// </summary>
    private static Label Box(UiNode parent, string name, TextRole role, float left, float top, float width, float height, Action<Label> style)
    {
        Label label = null!;
        parent.Text(name, "", role, t => t.Anchor(Anchor.TopLeft).Size(width, height).At(left, -top).Label(l =>
        {
            l.VerticalAlignment = VerticalAlignment.Middle;
            l.Wrap = true;
            l.AutoSize = true;
            l.MinSize = UiTheme.Current.MinTextSize;
            l.MaxSize = l.FontSize;
            style(l);
            label = l;
        }));
        return label;
    }
}
