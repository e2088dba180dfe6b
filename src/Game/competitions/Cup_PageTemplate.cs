/*
 * Assembles the cup page and wires every node that Cup_Schedule_Slide works with into the slide's
 * fields. Build makes the page, then a single schedule slide holding the frame with two boards,
 * the message text, the back button, the two panels and the shirt render farm. Board creates one
 * bracket with a CupScheduleScrollerController per column and reports labels and controllers back
 * through callbacks. Only structure and starting visibility are set here; the slide fills in data
 * and switches parts on when its reply arrives.
 */
using System.Numerics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The cup page's look: the frame holding both boards below the top bar, the texts and panels that stand in for
/// them, the back button, and the hidden render farm drawing each club's shirt once.
/// </summary>
public static class Cup_PageTemplate
{
    public const string LoadPath = "Page_Tournaments_Cup";
    /// <summary>
    /// One slot per club of a board's first round: 16 matches with two sides make 32.
    /// </summary>
    public const int RenderFarmSlots = 32;
    public static readonly Vector2 MatchCellSize = new(CupScheduleMatchCellViewTemplate.Width, CupScheduleMatchCellViewTemplate.Height);

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (page, pager) = PageTemplate.Begin<Cup_Page>(root, PageState.Page_Tournaments_Cup, BackgroundConfig.Backgrounds.LEAGUE, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Schedule", node => node.Fill().Group().With<Cup_Schedule_Slide>(slide =>
            {
                node.Child("Frame", frame =>
                {
                    slide.frameHolder = frame.Fill(0, TopAppBarTemplate.Height, 0, 0).ClipChildren().Object;
                    // The header callback maps a column index to its label field, with the last
                    // arm taking the final column. The header order must match RoundsView1 in the
                    // slide, because columns and rounds are paired by index.
                    frame.Child("Board1", board => slide.knockoutView1 = Board(board, slide, 1, ["Round1", "Round2", "Round3", "Round4"],
                        (i, label) => _ = i switch { 0 => slide.round1 = label, 1 => slide.round2 = label, 2 => slide.round3 = label, _ => slide.round4 = label },
                        controllers => slide.scrollerControllersView1 = controllers));
                    frame.Child("Board2", board => slide.knockoutView2 = Board(board, slide, 2, ["RoundOf32", "RoundOf16", "QuarterFinals", "SemiFinals", "Final"],
                        (i, label) => _ = i switch
                        {
                            0 => slide.roundOf32 = label, 1 => slide.roundOf16 = label, 2 => slide.quarterFinals = label, 3 => slide.semiFinals = label,
                            _ => slide.finals = label,
                        },
                        controllers => slide.scrollerControllersView2 = controllers));
                    // Read only after both boards are built; the slide fades the boards through
                    // these groups.
                    slide.canvasGroupView1 = slide.knockoutView1.Owner.GetComponent<CanvasGroup>()!;
                    slide.canvasGroupView2 = slide.knockoutView2.Owner.GetComponent<CanvasGroup>()!;
                });
                // The text and the back button start inactive; the slide activates them for the
                // states that have no bracket to show.
                node.Text("Text", "", TextRole.Title, t => t.Anchor(Anchor.Center).Size(900, 360).At(0, 80).Active(false).Label(l =>
                {
                    LabelAlignment.Centre(l);
                    l.AutoSize = true;
                    slide.errorLabel = l;
                }));
                node.Child("Back", b => MainButtonNode.Build(b.Anchor(Anchor.Center).Size(420, 120).At(0, -220).Active(false), "",
                    MainButton.ButtonColors.Green, button => slide.backButton = button));
                slide.nullLeagueHolder = LeagueSlideNodes.Panel(node, "NoLeague", "", l => slide.labelNullLeague = l);
                slide.suPendingObj = SeasonChangeNode.Build(node, "SeasonChange", LocalizeHelper.Get(LeagueSlideNodes.SeasonChangeTerm), withBack: true);
                node.Child("RenderFarm", farm =>
                {
                    // The farm is a tiny node in the corner and, unlike the text and back button,
                    // is not deactivated here.
                    farm.Anchor(Anchor.BottomLeft).Size(8, 8).Group(0f, false, false);
                    slide.renderFarm = new PhotoShootRequester[RenderFarmSlots];
                    for (var i = 0; i < RenderFarmSlots; i++)
                    {
                        // A for variable is shared by the lambdas that capture it, so each slot's
                        // callback gets its own copy of the index.
                        var at = i;
                        farm.Child("Shirt" + (i + 1), s => PhotoShootRequesterNode.Build(s.Fill(), PlayerModel.ViewModes.SHIRT, false, slot => slide.renderFarm[at] = slot));
                    }
                });
            }));
        });
    }

    private static KnockOutScroller Board(UiNode node, Cup_Schedule_Slide slide, int number, string[] headers, Action<int, Label> header,
        Action<CupScheduleScrollerController[]> wire)
    {
        node.Fill().Group();
        var controllers = new CupScheduleScrollerController[headers.Length];
        // The column callback runs inside KnockOutScrollerNode.Build, before the board has been
        // returned, so it cannot hand the board to the controllers. The loop after the build does
        // that.
        KnockOutScroller board = null!;
        board = KnockOutScrollerNode.Build(node, MatchCellSize, headers, (i, list, label) =>
        {
            header(i, label);
            // The controller joins the list's own object, which is how its drag handlers find the
            // scroll rect there.
            var controller = list.Owner.AddComponent<CupScheduleScrollerController>();
            (controller.scroller, controller.cupScheduleSlide, controller.cupScheduleMatchCellView) = (list, slide, CupScheduleMatchCellViewTemplate.Cell);
            controllers[i] = controller;
        });
        foreach (var controller in controllers) controller.knockOutScroller = board;
        // Board 1 starts active and board 2 inactive; ToggleKnockoutView later sets both.
        node.Object.SetActive(number == 1);
        wire(controllers);
        return board;
    }
}
