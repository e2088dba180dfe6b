/*
 * Builds the personal training page's nodes and connects them to TrainingPersonal_Slide and the
 * list's controller. Build scales one Main node and lets Top and Frame fill it, the offer strip
 * and order button above, the list below. Within Frame the list comes first, because the
 * controller and the header's MagicScroll both need a reference to it. The offer parts, goalkeeper
 * header, empty-list line and arrow start inactive and are handed to the slide as fields.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;
using Engine.UI.Layout;

/// <summary>
/// The personal training's look: the title, the offer strip (the extra-training points or the price cut with its
/// countdown) and the order button over a frame holding the column headers (outfield or goalkeeper) and the list.
/// </summary>
public static class TrainingPersonal_PageTemplate
{
    public const string LoadPath = "Page_Training_Personal";
    public const string NoPlayersTerm = "Players/Training/NoPlayers";
    public const string SortTerm = "Players/Headers/Sortby";
    public const string FilterButtonName = "FilterButton";

    /// <summary>
    /// Sizes here are in units before scaling: the frame's 1500 takes up 1500 * 0.84 = 1260 on the
    /// page.
    /// </summary>
    public const float PageScale = 0.84f, TopHeight = 200f, FrameHeight = 1500f, HeaderHeight = 50f;
    public const float PageWidth = PersonalTrainingCellViewTemplate.Width + 20f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        PageTemplate.OneSlide<TrainingPersonal_Page, TrainingPersonal_Slide>(root, PageState.Page_Training_Personal, BackgroundConfig.Backgrounds.TRAINING, true, "Personal", (node, slide) =>
        {
            slide.thisCanvasGroup = node.Get<CanvasGroup>();
            node.Child("Main", main =>
            {
                // The height of 1710 is the top's 200, a gap of 10 and the frame's 1500. Frame
                // places itself by the same sum, so the two must change together.
                main.Anchor(Anchor.Center).Size(PageWidth, TopHeight + FrameHeight + 10).At(0, -20);
                main.Object.Transform.LocalScale = new Vector3(PageScale, PageScale, 1f);
                Top(main, slide);
                Frame(main, slide);
            });
        });
    }

    private static void Top(UiNode main, TrainingPersonal_Slide slide)
    {
        var theme = UiTheme.Current;
        main.Child("Top", top =>
        {
            top.Anchor(Anchor.StretchTop).Height(TopHeight);
            slide.header = SquadRowNode.Line(top, "Title", TextRole.Title, 10, 50, 760, 70);
            top.Panel("Offer", offer =>
            {
                // The strip and each part on it are inactive separately, so a part is seen only
                // when both it and the strip are switched on.
                slide.offerBackground = offer.Anchor(Anchor.Left).Pivot(0f, 0.5f).Size(760, 80).At(0, -40).Active(false).Object;
                offer.Child("ExtraTi", ti =>
                {
                    slide.extraTi = ti.Anchor(Anchor.Left).Pivot(0f, 0.5f).Size(200, 80).At(10, 0).Active(false).Object;
                    slide.extraTiText = SquadRowNode.Line(ti, "Text", TextRole.Heading, 0, 0, 200, 70, HorizontalAlignment.Center, theme.Palette.Accent);
                });
                // The points end at 10 + 200 = 210, so their countdown starts at 220. The price
                // cut's countdown has no points before it and starts at 20, which makes the two
                // overlap if both are shown.
                slide.extraTiLabel = Countdown(offer, "ExtraTiCountdown", 220);
                slide.reducedCostLabel = Countdown(offer, "ReducedCostCountdown", 20);
            });
            top.Child(FilterButtonName, b => MainButtonNode.Build(b.Anchor(Anchor.Right).Pivot(1f, 0.5f).Size(380, 110).At(-10, 0), "", MainButton.ButtonColors.Blue,
                button =>
                {
                    slide.filterButton = button;
                    // The button is built with an empty caption and gets its words from the bound
                    // term. A button without a caption label is left as it is.
                    if (button.labelText is { } caption) TermLabel.Bind(caption, SortTerm);
                }));
        });
    }

    /// <summary>
    /// Puts the Countdown component on the text node itself and returns it. The node starts
    /// inactive, so whoever starts the countdown must also activate its owner.
    /// </summary>
    private static Countdown Countdown(UiNode offer, string name, float x)
    {
        Countdown countdown = null!;
        offer.Text(name, "", TextRole.Caption, t =>
        {
            t.Anchor(Anchor.Left).Pivot(0f, 0.5f).Size(520, 70).At(x, 0).Active(false).Label(l => l.VerticalAlignment = VerticalAlignment.Middle);
            countdown = t.Object.AddComponent<Countdown>();
        });
        return countdown;
    }

    private static void Frame(UiNode main, TrainingPersonal_Slide slide)
    {
        var theme = UiTheme.Current;
        main.Panel("Frame", frame =>
        {
            frame.Anchor(Anchor.StretchTop).Height(FrameHeight).At(0, -TopHeight - 10).ClipChildren();
            // Declared outside the callback because the controller and header below need the list,
            // which relies on Child running its callback at once.
            ListView list = null!;
            frame.Child("List", l =>
            {
                l.Fill(10, 10, 10, 10).Image(null, Color.Clear).ClipChildren().Group();
                list = l.Object.AddComponent<ListView>();
                list.Spacing = 6;
                // The padding of 56 keeps the first row clear of the header: both start 10 below
                // the frame's top, and the header takes 50, leaving a gap of 6.
                list.Padding = new Padding(0, 0, HeaderHeight + 6, 20);
            });
            // Sits on the list's own object and receives the list, the slide and four cell
            // templates, regular and special, each with a bonus form.
            var controller = list.Owner.AddComponent<PersonalTrainingScrollerController>();
            (controller.scroller, controller.slide) = (list, slide);
            (controller.personalTrainingCellView, controller.personalTrainingBonusCellView) = (PersonalTrainingCellViewTemplate.Regular, PersonalTrainingCellViewTemplate.Bonus);
            (controller.personalSpecialTrainingCellView, controller.personalSpecialTrainingBonusCellView) =
                (PersonalTrainingCellViewTemplate.Special, PersonalTrainingCellViewTemplate.SpecialBonus);
            (slide.scroller, slide.personalTrainingScrollerController) = (list, controller);
            // A sibling of the list, not a row in it, and added later so that it is drawn over the
            // rows passing beneath.
            frame.Child("Header", header =>
            {
                header.Anchor(Anchor.StretchTop).Height(HeaderHeight).At(0, -10);
                var follow = header.Object.AddComponent<MagicScroll>();
                (follow.scroller, follow.magicScrollContent) = (list, header.Object.Transform);
                slide.magicScroller = follow;
                // Both header lines fill the same rectangle and the standard one starts visible.
                // Showing one means hiding the other, or they cover each other.
                header.Child("Standard", line =>
                {
                    slide.listInfoStandard = line.Fill(10, 0, 10, 0).Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall).Object;
                    slide.standardHeaderLabels = PersonalTrainingCellViewTemplate.HeaderLabels(line);
                }).Child("Keeper", line =>
                {
                    slide.listInfoKeeper = line.Fill(10, 0, 10, 0).Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall).Active(false).Object;
                    slide.keeperHeaderLabels = PersonalTrainingCellViewTemplate.HeaderLabels(line);
                });
            });
            frame.Text("Empty", LocalizeHelper.Get(NoPlayersTerm), TextRole.Body, t =>
            {
                // Lies in the middle of the frame over the list and stays hidden until the slide's
                // errorLabel is activated.
                slide.errorLabel = t.Anchor(Anchor.Center).Size(700, 80).Active(false).Object;
                t.Label(l =>
                {
                    LabelAlignment.Centre(l);
                    l.Color = theme.Palette.TextSecondary;
                    TermLabel.Bind(l, NoPlayersTerm);
                });
            });
            // Placed at a fixed point from the frame's top-left corner, level with the header's
            // lower edge at 10 + 50 = 60. It does not move with the list.
            frame.Child("Arrow", a => slide.tutArrow = a.Anchor(Anchor.TopLeft).Size(50, 50).At(480, -60).Image(theme.Circle, theme.Palette.Accent).Active(false).Object);
        });
    }
}
