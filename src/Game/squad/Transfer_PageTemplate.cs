/*
 * Builds the transfer market page around one Transfer_Slide. Form lays out the search filters and
 * Results the three ways an answer can be shown; both write the nodes they make into the slide's
 * fields. Results starts inactive, so the page opens on the form. The small helpers Area, Row,
 * Picker, Value and Chip each build one repeated piece and hand its parts back through callbacks
 * or as their result. WageBar is used twice, once for the attribute list and once for the card
 * book, and each gets its own WageHandler.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Widgets;

/// <summary>
/// The market's look. The search form: the four area circles with their skill buttons on the left, the
/// comparison card on the right, rows for ages, price, rarity and types, the view choice, and clear, pick and
/// search along the foot. The results in its place: the attribute list under its column heads with its wage
/// bar, or the card book with its own wage bar, or the no-results panel.
/// </summary>
public static class Transfer_PageTemplate
{
    public const string LoadPath = "Page_Transfer";

    private const float Top = TopAppBarTemplate.Height + 20f;
    private const float CircleSize = 150f;
    /// <summary>
    /// The rows begin below the area circles. The lower circle's button ends at Top + 542, which
    /// leaves 18 free; see Area for the sum.
    /// </summary>
    private const float RowsTop = Top + 560f;
    private const float RowHeight = 100f;
    private const float RowGap = 24f;
    private const float FootHeight = 130f;
    private const float HeadsHeight = 50f;
    private const float WageBarHeight = 120f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<Transfer_Page>(root, PageState.Page_Transfer, BackgroundConfig.Backgrounds.STADIUM_DEFAULT, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Market", node => node.Fill().Group().With<Transfer_Slide>(slide =>
            {
                // Looked up by path, so the picker's template must be findable under that path
                // when this page is built.
                slide.modalSelectValue = Templates.Find(TransferSelectValue_ModalContentTemplate.Path);
                Form(node, slide);
                Results(node, slide);
                // A screen-sized holder, lifted into the top view while the slide is enabled, with the bar at its foot.
                node.Child("BinderWage", w =>
                {
                    // Starts inactive like the book it belongs to. It hangs on the slide's node
                    // and not on the book, so switching the book on does not show it.
                    slide.wageHandlerObjectBinder = w.Fill().Active(false).Object;
                    // FootHeight + 40 puts the bar 170 above the foot, 20 clear of the "back to
                    // search" button, which ends at 150.
                    w.Child("Bar", bar => slide.wageHandlerScriptBinder = WageBar(bar.Anchor(Anchor.Bottom).Size(1040, WageBarHeight).At(0, FootHeight + 40)));
                });
            }));
        });
    }

    private static void Form(UiNode node, Transfer_Slide slide)
    {
        var theme = UiTheme.Current;
        node.Child("Form", form =>
        {
            slide.slideContent = form.Object;
            form.Fill();
            slide.scrollRectMain = form.Object.AddComponent<ScrollView>();
            // Both axes start off, so dragging does not move the form unless other code turns one
            // on.
            slide.scrollRectMain.Horizontal = slide.scrollRectMain.Vertical = false;
            form.Child("Background", b =>
            {
                b.Fill(20, Top, 20, 20).Rounded(theme.Palette.Surface.WithAlpha(0.85f)).With<Image>(i => i.RaycastTarget = false).Group();
                // Background, frames, card and buttons each get a canvas group of their own, so
                // the slide can fade or block one without the others.
                slide.backgroundFrame = b.Get<CanvasGroup>();
            });
            form.Child("Frames", frames =>
            {
                frames.Fill().Group();
                slide.framesWindow = frames.Get<CanvasGroup>();
                // Filled by the Area calls at the index each is given: 0 attack, 1 midfield, 2
                // defence, 3 goalkeeper. The same number goes to ToggleArea, so the order must
                // stay in step with the slide.
                var toggles = new Toggle[4];
                Area(frames, slide, 0, "Attack", 0, 0, toggles, c => slide.attackSkill = c, b => slide.buttonAttackSort = b, l => slide.buttonAttackLabel = l);
                Area(frames, slide, 1, "Midfield", 1, 0, toggles, c => slide.midfieldSkill = c, b => slide.buttonMidfieldSort = b, l => slide.buttonMidfieldLabel = l);
                Area(frames, slide, 2, "Defence", 0, 1, toggles, c => slide.defenseSkill = c, b => slide.buttonDefenseSort = b, l => slide.buttonDefenseLabel = l);
                Area(frames, slide, 3, "Goalkeeper", 1, 1, toggles, c => slide.goalkeeperSkill = c, b => slide.buttonGoalKeeperSort = b, l => slide.buttonGoalkeeperLabel = l);
                slide.togglePositions = toggles;
                // Stands 20 left of the midfield column. Its height, Top + 250, falls within the
                // midfield button, which spans Top + 228 to Top + 292.
                slide.midfieldTutorialArrow = TransferNodes.Arrow(frames, "MidfieldArrow", Anchor.TopLeft, new Vector2(AreaX(1) - 20f, -(Top + 250f)), 90f);
            });
            form.Child("CardWindow", card =>
            {
                // An anchor point of no size; the current player's title is placed relative to it.
                card.Anchor(Anchor.TopLeft).Size(0, 0).At(520, -(Top + 280f)).Group();
                slide.cardWindow = card.Get<CanvasGroup>();
                card.Text("CurrentPlayer", "", TextRole.Title, t => t.Anchor(Anchor.Center).Size(400, 60).At(281f, 240f).Label(l =>
                {
                    LabelAlignment.Centre(l);
                    slide.textForCurrentPlayer = l;
                }));
            });
            form.Child("Buttons", buttons =>
            {
                buttons.Fill().Group();
                slide.buttonsWindow = buttons.Get<CanvasGroup>();
                Row(buttons, 0, l => slide.minMaxAgeLabel = l, row =>
                {
                    // Width 0 makes Picker use 220, so the button ends at 640. The value starts at
                    // 650 and is 70 wide, ending at 720 where the next picker begins.
                    Picker(row, "MinAge", 420f, 0, b => slide.buttonMinAge = b, l => slide.buttonMinAgeLabel = l);
                    slide.labelForMinAge = Value(row, "MinAgeValue", 420f + 230f);
                    Picker(row, "MaxAge", 720f, 0, b => slide.buttonMaxAge = b, l => slide.buttonMaxAgeLabel = l);
                    slide.labelForMaxAge = Value(row, "MaxAgeValue", 720f + 230f);
                });
                // Price, rarity and types show their chosen value as the button's own caption.
                // Only the two ages have a separate value label beside the button.
                Row(buttons, 1, l => slide.setMaxPriceLabel = l, row => Picker(row, "MaxPrice", 420f, 560f, b => slide.buttonMaxPrice = b, l => slide.labelForPriceValue = l));
                Row(buttons, 2, l => slide.qualityLabel = l, row => Picker(row, "Rarity", 420f, 560f, b => slide.buttonRarity = b, l => slide.labelForMinRarity = l));
                Row(buttons, 3, l => slide.typeLabel = l, row => Picker(row, "PlayerTypes", 420f, 560f, b => slide.buttonPlayerType = b, l => slide.labelForPlayerTypes = l));
                Row(buttons, 4, l => slide.displayByLabel = l, row =>
                {
                    // Both chips join this group, which makes the view choice one or the other.
                    // Attributes starts on.
                    var group = row.Object.AddComponent<ToggleGroup>();
                    slide.displayByPlayerCards = Chip(row, "PlayerCards", group, 420f, false, l => slide.playerCardsLabel = l);
                    slide.displayByAttributes = Chip(row, "Attributes", group, 720f, true, l => slide.attributesLabel = l);
                });
                buttons.Child("Foot", foot =>
                {
                    foot.Anchor(Anchor.StretchBottom).Height(FootHeight).At(0, 50);
                    // The button that clears the filters is held in buttonSearchAdvanced; go by
                    // the caption, not by the field's name.
                    foot.Child("Clear", b => MainButtonNode.Build(b.Anchor(Anchor.Left).Size(300, FootHeight).At(40, 0), LocalizeHelper.Get("Players/Transfer/clearfilters"),
                        MainButton.ButtonColors.Grey, button => slide.buttonSearchAdvanced = button));
                    // The "select player" button is held in buttonOpenAdvancedSearch.
                    foot.Child("Pick", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(320, FootHeight).At(0, 0), LocalizeHelper.Get("Players/Transfer/Select Player"),
                        MainButton.ButtonColors.Blue, button => slide.buttonOpenAdvancedSearch = button));
                    foot.Child("Search", b => MainButtonNode.Build(b.Anchor(Anchor.Right).Size(300, FootHeight).At(-40, 0), "",
                        MainButton.ButtonColors.Green, button =>
                        {
                            slide.buttonSearch = button;
                            // The search button is built without a caption, and its label is kept
                            // so that the slide can write one.
                            slide.buttonSearchLabel = button.labelText!;
                        }));
                    foot.Text("PickHint", LocalizeHelper.Get("Players/Transfer/pickhint"), TextRole.Small, t => t.Anchor(Anchor.Top).Size(500, 40).At(0, 44).Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        // Keeps the hint's scene object and not its label, so the slide can switch
                        // the whole line on or off.
                        slide.selectPlayerText = l.Owner;
                    }));
                    slide.tutorialArrow = TransferNodes.Arrow(foot, "PickArrow", Anchor.Top, new Vector2(0, 100));
                    slide.TutorialArrowSearch = TransferNodes.Arrow(foot, "SearchArrow", Anchor.TopRight, new Vector2(-145, 100));
                });
            });
        });
    }

    /// <summary>
    /// Left edge of an area's column: 60 for the first and 300 for the second.
    /// </summary>
    private static float AreaX(int column) => 60f + column * 240f;

    /// <summary>
    /// Builds one area: a skill circle that acts as a toggle, with its skill button below. The
    /// circle, button and label go back through the callbacks, the toggle into the shared array.
    /// </summary>
    private static void Area(UiNode frames, Transfer_Slide slide, int area, string name, int column, int row, Toggle[] toggles,
        Action<CircleSkill> circle, Action<MainButton> button, Action<Label> label)
    {
        // Rows start at Top + 70 and Top + 320. Circle, gap and button take 150 + 8 + 64 = 222 of
        // the 250 step, so the second row ends at Top + 542.
        var y = Top + 70f + row * 250f;
        frames.Child(name + "Circle", c =>
        {
            // The extra 20 centres the 150 wide circle over the 190 wide button: (190 - 150) / 2.
            CircleSkillTemplate.Build(c.Anchor(Anchor.TopLeft).Size(CircleSize, CircleSize).At(AreaX(column) + 20f, -y).Group(), circle);
            c.With<Toggle>(t =>
            {
                toggles[area] = t;
                t.OnValueChanged.AddListener(on =>
                {
                    // Undoes the change the tap has just made, so that ToggleArea alone decides
                    // the state. A tap on an area that is off arrives with on = true and is put
                    // back to off before the call. The silent setter is needed: a notifying one
                    // would run this listener again.
                    t.SetIsOnWithoutNotify(!on);
                    slide.ToggleArea(area);
                });
            });
        });
        frames.Child(name + "Sort", b => MainButtonNode.Build(b.Anchor(Anchor.TopLeft).Size(190, 64).At(AreaX(column), -(y + CircleSize + 8f)), "",
            MainButton.ButtonColors.Blue, mainButton =>
            {
                button(mainButton);
                // MainButtonNode must have made the button's label by now; a null one would be
                // passed on unnoticed.
                label(mainButton.labelText!);
            }));
    }

    private static void Row(UiNode parent, int index, Action<Label> title, Action<UiNode> build) =>
        parent.Child("Row" + index, row =>
        {
            // Rows step by 100 + 24 = 124, so row 4 starts 496 below RowsTop.
            row.Band(RowsTop + index * (RowHeight + RowGap), RowHeight, 20);
            title(SquadRowNode.Line(row, "Title", TextRole.Body, 40f, 0, 360f, RowHeight, colour: UiTheme.Current.Palette.TextPrimary));
            build(row);
        });

    /// <summary>
    /// A width of 0 means the default of 220. The button starts without a caption, and both it and
    /// its label go back to the caller.
    /// </summary>
    private static void Picker(UiNode row, string name, float x, float width, Action<MainButton> button, Action<Label> label) =>
        row.Child(name, b => MainButtonNode.Build(b.Anchor(Anchor.Left).Size(width > 0 ? width : 220f, 84f).At(x, 0), "", MainButton.ButtonColors.Blue,
            mainButton =>
            {
                button(mainButton);
                label(mainButton.labelText!);
            }));

    private static Label Value(UiNode row, string name, float x) =>
        SquadRowNode.Line(row, name, TextRole.Title, x, 0, 70f, RowHeight, HorizontalAlignment.Center, UiTheme.Current.Palette.Accent);

    /// <summary>
    /// Builds one choice of the view row. The toggle is caught in a local because it is made inside
    /// the callback, which must have run before the return.
    /// </summary>
    private static Toggle Chip(UiNode row, string name, ToggleGroup group, float x, bool on, Action<Label> label)
    {
        Toggle toggle = null!;
        row.Chip(name, "", group, on, build: chip =>
        {
            chip.Anchor(Anchor.Left).Size(280, 84).At(x, 0);
            toggle = chip.Get<Toggle>();
            // Inactive children are searched too, so the label is found even if the chip's content
            // is switched off at this point.
            label(chip.Object.GetComponentInChildren<Label>(includeInactive: true)!);
        });
        return toggle;
    }

    private static void Results(UiNode node, Transfer_Slide slide)
    {
        var theme = UiTheme.Current;
        node.Child("Results", results =>
        {
            slide.resultsObject = results.Object;
            // The container and the three views in it all start inactive, so showing a result
            // means switching on both the container and one view.
            results.Fill().Active(false);
            results.Child("Attributes", view =>
            {
                slide.attributesView = view.Object;
                view.Fill(10, Top, 10, 20).Active(false);
                view.Child("Heads", heads =>
                {
                    heads.Anchor(Anchor.StretchTop).Height(HeadsHeight).Rounded(theme.Palette.Shadow, theme.CornerSmall).With<Image>(i => i.RaycastTarget = false);
                    // Places one column head. The positions come from the constants of the row
                    // template, so a column moved there moves its head as well.
                    Label Head(string name, float x, float width) => SquadRowNode.Line(heads, name, TextRole.Small, x, 0, width, 40, HorizontalAlignment.Center);
                    slide.attributeName = Head("Name", SquadRowNode.NameX, AttributesCellViewTemplate.NameWidth);
                    slide.attributeQuality = Head("Quality", AttributesCellViewTemplate.QualityX, 56);
                    slide.attributeAge = Head("Age", AttributesCellViewTemplate.AgeX, AttributesCellViewTemplate.ColumnWidth);
                    // Filled from left to right and then dealt out to the slide's named fields.
                    // The order of the two assignments below is the order on screen: index 0 is
                    // strength and index 9 finishing.
                    var columns = new Label[10];
                    for (var i = 0; i < 10; i++)
                        columns[i] = Head("Column" + i, AttributesCellViewTemplate.ValuesX + i * AttributesCellViewTemplate.ColumnWidth, 48);
                    (slide.attributeStrength, slide.attributeStamina, slide.attributePace, slide.attributeTackling, slide.attributePositioning) =
                        (columns[0], columns[1], columns[2], columns[3], columns[4]);
                    (slide.attributePassing, slide.attributeCrossing, slide.attributeTechnique, slide.attributeHeading, slide.attributeFinishing) =
                        (columns[5], columns[6], columns[7], columns[8], columns[9]);
                });
                view.Child("List", l =>
                {
                    // The lower margin is 120 + 130 + 30 = 280. The wage bar takes 150 to 270 of
                    // the same view, so the list ends 10 above it, and clipping cuts the rows off
                    // there.
                    l.Fill(0, HeadsHeight + 8, 0, WageBarHeight + FootHeight + 30).Image(null, Color.Clear).ClipChildren();
                    var list = l.Object.AddComponent<ListView>();
                    list.Spacing = 6;
                    var controller = l.Object.AddComponent<AttributesScrollerController>();
                    controller.attributeScroller = list;
                    // The controller makes its rows from these two cell templates, one for a
                    // player and one for "show more".
                    controller.attributesCellView = AttributesCellViewTemplate.Cell;
                    controller.showMoreCellView = ShowMoreCellViewTemplate.Cell;
                    slide.attributesScrollerController = controller;
                });
                // The view itself ends 20 above the foot of the screen, so FootHeight + 20 inside
                // it gives the same 170 as the book's wage bar.
                view.Child("Wage", w => slide.wageHandlerScriptAttributes = WageBar(w.Anchor(Anchor.Bottom).Size(1040, WageBarHeight).At(0, FootHeight + 20)));
            });
            results.Child("Binder", book =>
            {
                slide.binderObject = book.Object;
                // The lower margin of 120 + 130 + 40 = 290 is exactly where the book's wage bar
                // ends (170 + 120), so the book and the bar meet without overlapping.
                book.Fill(0, Top, 0, WageBarHeight + FootHeight + 40).Active(false);
                BinderTemplate.Build(book, binder =>
                {
                    binder.showTransferPriceLabels = true;
                    binder.enableContinousLoading = true;
                    slide.binder = binder;
                });
            });
            results.Child("NoResults", panel =>
            {
                slide.noResultsPanel = panel.Object;
                panel.Band(Top + 300, 700, 60).Rounded(theme.Palette.Surface).Active(false);
                // Both messages and the back button are left without text here; their labels and
                // the button are handed to the slide.
                DialogNode.Message(panel, "NoResults", "", 60f, 200f, l => slide.noSearchResults = l);
                DialogNode.Message(panel, "GoBack", "", 280f, 160f, l => slide.noSearchResultsGoBackText = l);
                panel.Child("Back", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(DialogNode.ButtonWidth, DialogNode.ButtonHeight).At(0, 60), "",
                    MainButton.ButtonColors.Blue, button => slide.noSearchResultBackButton = button));
            });
            // A child of the container and not of one view, so it is there with the list, the book
            // and the empty panel alike.
            results.Child("BackToSearch", b => MainButtonNode.Build(b.Anchor(Anchor.Bottom).Size(460, FootHeight).At(0, 20),
                "<size=25><sprite=9></size>" + LocalizeHelper.Get("Players/Transfer/backtosearch"), MainButton.ButtonColors.Blue,
                button => slide.buttonBackToSearch = button));
        });
    }

    /// <summary>The wage bar: its title, the spent and available bars side by side and their amounts.</summary>
    private static WageHandler WageBar(UiNode node)
    {
        var theme = UiTheme.Current;
        var wage = node.Object.AddComponent<WageHandler>();
        node.Rounded(theme.Palette.Surface, theme.CornerSmall).With<Image>(i => i.RaycastTarget = false);
        wage.WageText = SquadRowNode.Line(node, "Title", TextRole.Caption, 30, 0, 300, 60, colour: theme.Palette.TextPrimary);
        node.Child("Bars", bars =>
        {
            bars.Anchor(Anchor.Right).Size(WageHandler.BarWidth, 44).At(-200, 0);
            // The two bars start at half the width each, from opposite ends, and so meet in the
            // middle. Their images are kept for the WageHandler.
            bars.Child("Spent", s => s.Anchor(Anchor.Left).Size(WageHandler.BarWidth / 2, 44).At(0, 0).Rounded(theme.Palette.Danger, 8)
                .With<Image>(i => i.RaycastTarget = false).With<Image>(i => wage.wageSpent = i));
            bars.Child("Available", a => a.Anchor(Anchor.Right).Size(WageHandler.BarWidth / 2, 44).At(0, 0).Rounded(theme.Palette.Primary, 8)
                .With<Image>(i => i.RaycastTarget = false).With<Image>(i => wage.wageAvailable = i));
            wage.wageSpentCurrentLabel = SquadRowNode.Line(bars, "SpentCurrent", TextRole.Small, 8, 0, 200, 40, colour: theme.Palette.TextOnAccent);
            // Set 40 off the line of the other labels, away from the 44 high bar, hence the danger
            // colour in place of the one meant for text on a filled bar.
            wage.wageSpentMinimumLabel = SquadRowNode.Line(bars, "SpentMinimum", TextRole.Small, 8, -40, 200, 36, colour: theme.Palette.Danger);
            // Starts at the bar's width less 208 and is 200 wide, so its right-aligned text ends 8
            // from the edge, mirroring the 8 on the left.
            wage.wageAvailableLabel = SquadRowNode.Line(bars, "Available", TextRole.Small, WageHandler.BarWidth - 208, 0, 200, 40,
                HorizontalAlignment.Right, theme.Palette.TextOnAccent);
            // Spans the whole bar and gets its fixed text here, whereas the amounts are left blank
            // for the WageHandler to fill.
            wage.wageUnlimitedLabel = SquadRowNode.Line(bars, "Unlimited", TextRole.Small, 0, 0, WageHandler.BarWidth, 40, HorizontalAlignment.Center,
                theme.Palette.TextOnAccent);
            wage.wageUnlimitedLabel.Text = LocalizeHelper.Get("Players/Transfer/unlimited");
        });
        return wage;
    }
}
