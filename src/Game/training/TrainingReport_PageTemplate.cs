/*
 * Assembles the node tree of the training report and wires it to the slide. Build sets up the page
 * with one slide and scales the main area, then Strip fills its upper part and Frame the lower
 * one, each storing the nodes, labels and buttons it creates in the slide's fields. Nothing here
 * reads game data: labels that depend on it start empty, and nodes that appear later start
 * inactive or at alpha 0. The slide's OnEnable, OnShow and SetupSkillGainsOverview continue from
 * that starting state, so a changed name, position or alpha here has to be checked against them.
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
using Engine.UI.Widgets;

/// <summary>
/// The training report's look: over the framed list a strip with the countdown (or the start button), the
/// training field with the squad's four area gains as bubbles, the total and the squad value, and the camp and
/// personal training buttons; the frame holds the list's header (outfield or goalkeeper columns) and the list,
/// and its right edge the expand button of the expert layout.
/// </summary>
public static class TrainingReport_PageTemplate
{
    /// <summary>
    /// Joined to PageConfig.PagesFolder in the Template attribute on Build, so it has to stay a
    /// compile-time constant.
    /// </summary>
    public const string LoadPath = "Page_Training_Report";
    public const string StartTerm = "Players/Training/StartTraining";
    public const string EmptyTerm = "Players/Training/NoGainsYet";
    public const string CampButtonName = "CampButton";

    /// <summary>
    /// Used three times: as the strip's own height, in the main area's height, and as the offset
    /// that puts the frame below the strip. Changing it here keeps the three in step.
    /// </summary>
    public const float StripHeight = 520f;

    /// <summary>The full table's width scaled to the screen's.</summary>
    public const float PageScale = 0.84f;
    /// <summary>
    /// The list's top padding is derived from this as 50 + 6 = 56, so the first row starts below
    /// the header that lies over the list.
    /// </summary>
    public const float HeaderHeight = 50f;
    /// <summary>
    /// 1250 units before scaling, the same as the fully widened frame; at PageScale it takes up
    /// 1250 * 0.84 = 1050 units of the parent.
    /// </summary>
    public const float PageWidth = TrainingReport_Slide.BasicFrameWidth;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        PageTemplate.OneSlide<TrainingReport_Page, TrainingReport_Slide>(root, PageState.Page_Training_Report, BackgroundConfig.Backgrounds.TRAINING, true, "Report", (node, slide) =>
        {
            slide.thisCanvasGroup = node.Get<CanvasGroup>();
            node.Child("MainPage", main =>
            {
                // The height is strip, gap and frame together: 520 + 10 + 635.7 = 1165.7. The gap
                // of 10 is written again in Frame's offset, so both places have to change
                // together.
                main.Anchor(Anchor.Center).Size(PageWidth, StripHeight + TrainingReport_Slide.FrameHeight + 10).At(0, 60).Group();
                // Read after At has placed the node. In the expert layout the slide moves the page
                // 1200 units to the left of this X and tweens it back to exactly this value, so
                // reading it earlier would bring the page to rest in the wrong place.
                slide.mainPageRestX = main.Object.Transform.LocalPosition.X;
                main.Object.Transform.LocalScale = new Vector3(PageScale, PageScale, 1f);
                slide.mainPage = main.Get<CanvasGroup>();
                Strip(main, slide);
                Frame(main, slide);
            });
        });
    }

    /// <summary>
    /// Fills the strip. The timer and the start button share the same spot on the left because one
    /// replaces the other: TrainingTimer hides the timer and shows the button when the countdown
    /// ends.
    /// </summary>
    private static void Strip(UiNode main, TrainingReport_Slide slide)
    {
        var theme = UiTheme.Current;
        main.Child("Strip", strip =>
        {
            strip.Anchor(Anchor.Top).Size(PageWidth, StripHeight);
            strip.Panel("Timer", timer =>
            {
                // This position holds for the expert layout; OnShow overwrites it when expert mode
                // is off.
                slide.timerObject = timer.Anchor(Anchor.Center).Size(330, 150).At(-440, 80).Object;
                slide.timeLeftLabel = SquadRowNode.Line(timer, "Label", TextRole.Small, 20, 44, 290, 36, HorizontalAlignment.Center, theme.Palette.TextSecondary);
                slide.timeLeftText = SquadRowNode.Line(timer, "Time", TextRole.Title, 20, -4, 290, 60, HorizontalAlignment.Center, theme.Palette.TextPrimary);
                // The range runs from 0 to a day in seconds, so TrainingTimer can write the
                // remaining seconds into Value unconverted: 43,200 seconds left stand at the
                // middle.
                timer.Slider("Slider", 0f, TeamTrainingPeriod, 0f, build: s =>
                {
                    slide.timeLeftSlider = s.Anchor(Anchor.Bottom).Size(290, 30).At(0, 14).Get<Slider>();
                    // The slider serves as a progress bar; the countdown sets it, not the player.
                    slide.timeLeftSlider.Interactable = false;
                });
            });
            strip.Child("StartArea", area =>
            {
                // Starts inactive, and TrainingTimer reads this active state to tell whether the
                // swap from timer to button has already happened.
                slide.timerButtonObject = area.Anchor(Anchor.Center).Size(330, 120).At(-440, 60).Active(false).Object;
                MainButtonNode.Build(area.Child("StartButton", b => b.Fill()), LocalizeHelper.Get(StartTerm), MainButton.ButtonColors.Green,
                    b => slide.buttonStartDailyTraining = b);
            });
            Field(strip, slide);
            // Both buttons are built with an empty label, which OnEnable fills through SetLabel.
            // Their alert badges stay hidden until OnDataSuccess has checked the current alerts.
            strip.Child(CampButtonName, b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(460, 110).At(300, -200), "", MainButton.ButtonColors.Blue,
                    button => slide.buttonTrainingCamp = button)
                .Child("Alert", a => slide.trainingCampAlert = Alert(a)))
                .Child("PersonalButton", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(460, 110).At(-300, -200), "", MainButton.ButtonColors.Blue,
                    button => slide.buttonPersonalTraining = button)
                .Child("Alert", a => slide.personalTrainingAlert = Alert(a)));
        });
    }

    private const float TeamTrainingPeriod = 86_400f;

    /// <summary>
    /// Builds a red dot over a button's top right corner, inactive, and returns its object so that
    /// the slide can switch it on.
    /// </summary>
    private static SceneObject Alert(UiNode badge) =>
        badge.Anchor(Anchor.TopRight).Size(34, 34).At(6, 6).Image(UiTheme.Current.Circle, UiTheme.Current.Palette.Danger).Active(false).Object;

    /// <summary>The field: four bubbles (goalkeeping, defence, midfield, attack) along it, the total under a flare, the squad value beside.</summary>
    private static void Field(UiNode strip, TrainingReport_Slide slide)
    {
        var theme = UiTheme.Current;
        strip.Child("Field", field =>
        {
            field.Anchor(Anchor.Center).Size(560, 230).At(180, 90).Rounded(new Color(0.13f, 0.42f, 0.24f, 1f), theme.CornerMedium);
            // Kept because OnShow moves the field, with the bubbles and totals inside it, when
            // expert mode is off.
            slide.trainingFieldObj = field.Object.Transform;
            field.Child("HalfwayLine", l => l.Anchor(Anchor.Center).Size(4, 210).Color(new Color(1f, 1f, 1f, 0.4f)));
            var circles = DataAssets.Load<SkillCircleConfig>();
            // Each row pairs a bubble's look with the setters for its own slide fields, so one
            // loop can build the four. The order decides the position from left to right, and the
            // goalkeeping row has to stay first because the loop gives the plate to index 0.
            var bubbles = new (string Name, Color Colour, Action<CanvasGroup> Group, Action<Label> Label)[]
            {
                ("Goal", circles.goalkeeperColor, g => slide.skillBubbleGoal = g, l => slide.labelGainsGoal = l),
                ("Def", circles.defenceColor, g => slide.skillBubbleDef = g, l => slide.labelGainsDef = l),
                ("Mid", circles.midfieldColor, g => slide.skillBubbleMid = g, l => slide.labelGainsMid = l),
                ("Off", circles.attackColor, g => slide.skillBubbleOff = g, l => slide.labelGainsOff = l),
            };
            for (var i = 0; i < bubbles.Length; i++)
            {
                var bubble = bubbles[i];
                field.Child("Bubble" + bubble.Name, b =>
                {
                    // The step of 140 gives X positions of -210, -70, 70 and 210, symmetrical
                    // about the field's centre. Alpha 0 keeps the bubble unseen until
                    // SetupSkillGainsOverview shows it at once or fades it in.
                    b.Anchor(Anchor.Center).Size(86, 86).At(-210 + i * 140, 40).Image(theme.Circle, bubble.Colour).Group(0f);
                    bubble.Group(b.Get<CanvasGroup>());
                    bubble.Label(SquadRowNode.Line(b, "Gain", TextRole.Caption, 0, 0, 86, 86, HorizontalAlignment.Center, theme.Palette.TextPrimary));
                    // The plate has a canvas group of its own because it fades in separately, when
                    // the goalkeeping bubble starts to appear.
                    if (i == 0) b.Child("Plate", p => slide.skillBubbleGoalPlate = p.Anchor(Anchor.Bottom).Size(96, 16).At(0, -18).Rounded(theme.Palette.Shadow, 8).Group(0f).Get<CanvasGroup>());
                });
            }
            // The flare has the same centre as the total, (-120, -60), so it spins around that
            // number. It starts at alpha 0 and is seen just during the animated report.
            field.Child("Flare", f => slide.flareEffect = f.Anchor(Anchor.Center).Size(200, 200).At(-120, -60).Image(theme.Ring, theme.Palette.Accent).Group(0f).Get<CanvasGroup>())
                .Panel("Total", total =>
                {
                    total.Anchor(Anchor.Center).Size(250, 80).At(-120, -60).Group(0f);
                    slide.totalTeamImprovementHolder = total.Get<CanvasGroup>();
                    slide.textTeamImprovementLabel = SquadRowNode.Line(total, "Label", TextRole.Small, 10, 20, 230, 30, HorizontalAlignment.Center, theme.Palette.TextSecondary);
                    slide.totalTeamImprovementLabel = SquadRowNode.Line(total, "Value", TextRole.Heading, 10, -14, 230, 44, HorizontalAlignment.Center, theme.Palette.Accent);
                })
                .Panel("SquadValue", value =>
                {
                    // Starts hidden like the total. Its two labels get their text in
                    // SquadValueAppears, and there just for a report that carries a camp's value.
                    value.Anchor(Anchor.Center).Size(250, 80).At(140, -60).Group(0f);
                    slide.totalSquadValueImprovementHolder = value.Get<CanvasGroup>();
                    slide.totalSquadValueImprovLabel = SquadRowNode.Line(value, "Label", TextRole.Small, 10, 20, 230, 30, HorizontalAlignment.Center, theme.Palette.TextSecondary);
                    slide.squadValueGainLabel = SquadRowNode.Line(value, "Value", TextRole.Heading, 10, -14, 230, 44, HorizontalAlignment.Center, theme.Palette.Accent);
                });
        });
    }

    /// <summary>
    /// Builds the list first, then its controller and the header, because both of those need the
    /// list reference.
    /// </summary>
    private static void Frame(UiNode main, TrainingReport_Slide slide)
    {
        var theme = UiTheme.Current;
        main.Panel("Frame", frame =>
        {
            // With the pivot at the top left, a change of width moves the right edge and leaves
            // the left one in place. Clipping hides the columns beyond the current width, which is
            // how ExpandFrame uncovers them.
            frame.Anchor(Anchor.TopLeft).Pivot(0f, 1f).Size(TrainingReport_Slide.BasicFrameWidth, TrainingReport_Slide.FrameHeight).At(0, -StripHeight - 10).ClipChildren();
            slide.expandableFrame = frame.Rect;
            slide.expandFrameWidthTo = TrainingReport_Slide.BasicFrameWidth;
            // Assigned inside the callback below and used right after it, so this code relies on
            // Child running its callback before it returns.
            ListView list = null!;
            frame.Child("List", l =>
            {
                l.Fill(10, 10, 10, 10).Image(null, Color.Clear).ClipChildren().Group();
                list = l.Object.AddComponent<ListView>();
                list.Spacing = 6;
                list.Padding = new Padding(0, 0, HeaderHeight + 6, 20);
            });
            var controller = list.Owner.AddComponent<TrainingReportScrollerController>();
            (controller.scroller, controller.trainingReportSlide, controller.trainingReportCellView) = (list, slide, TrainingReportCellViewTemplate.Cell);
            slide.trainingReportScrollerController = controller;
            // The header is a sibling of the list and keeps the full table's width of 1230 even
            // while the frame is narrow; the frame clips the rest. MagicScroll links it to the
            // list, and the slide calls Set on it after the rows are filled.
            frame.Child("Header", header =>
            {
                header.Anchor(Anchor.TopLeft).Pivot(0f, 1f).Size(TrainingReport_Slide.BasicFrameWidth - 20, HeaderHeight).At(10, -10);
                var follow = header.Object.AddComponent<MagicScroll>();
                (follow.scroller, follow.magicScrollContent) = (list, header.Object.Transform);
                slide.magicScrollContent = follow;
                header.Child("NonKeepers", line =>
                {
                    slide.listInfoNonKeepers = line.Fill().Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall).Object;
                    (slide.listInfoCanvasGroup, slide.listInfoExpandedCanvasGroup, slide.gainLabelInfoBasic) = TrainingReportColumns.Header(line, TrainingReportColumns.OutfieldTerms, 1f);
                }).Child("Keepers", line =>
                {
                    // Starts inactive; SetListInfoIOnlyKeepers shows it in place of the outfield
                    // header.
                    slide.listInfoKeepers = line.Fill().Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall).Active(false).Object;
                    TrainingReportColumns.Header(line, TrainingReportColumns.KeeperTerms, 1f);
                });
            });
            frame.Text("Empty", LocalizeHelper.Get(EmptyTerm), TextRole.Body, t =>
            {
                slide.errorLabel = t.Anchor(Anchor.Center).Size(700, 80).Active(false).Object;
                t.Label(l =>
                {
                    LabelAlignment.Centre(l);
                    l.Color = theme.Palette.TextSecondary;
                    TermLabel.Bind(l, EmptyTerm);
                });
            });
            frame.Child("Expand", b =>
            {
                // Anchored to the frame's right edge, so the button travels with that edge as the
                // width changes. OnEnable hides it when expert mode is off.
                MainButtonNode.Build(b.Anchor(Anchor.Right).Size(60, 120).At(0, 0), "", MainButton.ButtonColors.Grey, button => slide.buttonExpandFrame = button);
                b.Child("Arrow", a => slide.arrowSpriteGameObject = a.Anchor(Anchor.Center).Size(40, 40).Image(theme.Circle, theme.Palette.TextPrimary).Object.Transform);
            });
        });
    }
}
