/*
 * Builds the parts that tournament knock-out cells have in common and stores them in the arrays
 * and fields of a KnockOutMatchCellView. Tie and Group each add one stage to the cell; both use
 * Club for a club's box, Group by way of GroupLine, which a cell template can also call for lines
 * of its own. Parts are handed back through callbacks, and several methods return variables those
 * callbacks fill, so the code depends on the node builder running them at once. Texts and box
 * pictures start empty and are set when a row is shown.
 */
using System.Numerics;
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The shared look of tournament knock-out cells: a tie's two club boxes beside their score boxes (one score,
/// leg 1 / leg 2 / sum, or the final's), the arrow to the next round, and a group's lines under its name.
/// </summary>
public static class KnockOutMatchCellNodes
{
    /// <summary>
    /// Taken from the cup schedule's cell, so a change of size there moves the widths computed here
    /// as well.
    /// </summary>
    public static readonly Vector2 CellSize = new(CupScheduleMatchCellViewTemplate.Width, CupScheduleMatchCellViewTemplate.Height);
    private const float Margin = 8f;
    private const float SlotHeight = 92f;
    private const float ResultsWidth = 132f;
    private const float Shirt = 66f;
    private const float GroupHeader = 56f;
    private const float GroupResultsWidth = 112f;

    /// <summary>One club's line: its box with shirt, name, manager icon and name, the whole box a button.</summary>
    public readonly record struct ClubParts(Image Background, MainButton Button, PhotoShootRequester Shirt, Label Club, Image ManagerIcon, Label Manager);

    public static void Tie(UiNode cell, KnockOutMatchCellView view)
    {
        (view.clubNames, view.managerNames, view.managerIcons, view.clubBackgrounds) = (new Label[2], new Label[2], new Image[2], new Image[2]);
        (view.matchShirtTextures, view.buttonCollidersMatch, view.clubBackgroundsResults) = (new PhotoShootRequester[2], new MainButton[2], new Image[2]);
        (view.matchTwoResults, view.matchThreeResults, view.matchFinalResults) = (new SceneObject[2], new SceneObject[2], new SceneObject[2]);
        (view.resultsThreeClubA, view.resultsThreeClubB, view.resultsFinal) = (new Label[3], new Label[3], new Label[2]);
        // Takes 170 off the cell's width: two margins of 8, the results box of 132, the 4 between
        // the boxes, and 18 for the arrow, which is 16 wide and stands 2 in from the edge.
        var slotWidth = CellSize.X - 2 * Margin - ResultsWidth - 4 - 18;
        cell.Child("MatchUp", tie =>
        {
            view.cellMatchUp = tie.Fill().Object;
            for (var i = 0; i < 2; i++)
            {
                // The callbacks capture this copy, so each keeps the index of its own club.
                var at = i;
                // Centres at 49 and -49 with boxes 92 tall leave 6 between the two clubs.
                var y = i == 0 ? SlotHeight / 2 + 3 : -SlotHeight / 2 - 3;
                tie.Child(i == 0 ? "First" : "Second", slot =>
                {
                    // The box is sized first and the same width and height are passed on, because
                    // Club computes its offsets from the numbers and not from the node.
                    var parts = Club(slot.Anchor(Anchor.Left).Size(slotWidth, SlotHeight).At(Margin, y), slotWidth, SlotHeight);
                    (view.clubBackgrounds[at], view.buttonCollidersMatch[at], view.matchShirtTextures[at]) = (parts.Background, parts.Button, parts.Shirt);
                    (view.clubNames[at], view.managerIcons[at], view.managerNames[at]) = (parts.Club, parts.ManagerIcon, parts.Manager);
                });
                tie.Child(i == 0 ? "FirstResults" : "SecondResults", box =>
                {
                    box.Anchor(Anchor.Left).Size(ResultsWidth, SlotHeight).At(Margin + slotWidth + 4, y).Image(null, Color.White, ImageType.Sliced)
                        .With<Image>(img => (img.RaycastTarget, view.clubBackgroundsResults[at]) = (false, img));
                    // The three layouts lie over one another in the same box, and the view keeps
                    // each one's object to switch it. The discard only lets the conditional choose
                    // which club's field is assigned.
                    view.matchTwoResults[at] = Scores(box, "One", 1, labels => _ = at == 0 ? view.resultsTwoClubA = labels[0] : view.resultsTwoClubB = labels[0]);
                    // Copies into the arrays of three made at the top of the method, so those must
                    // exist before this runs.
                    view.matchThreeResults[at] = Scores(box, "Legs", 3, labels => labels.CopyTo(at == 0 ? view.resultsThreeClubA : view.resultsThreeClubB, 0));
                    view.matchFinalResults[at] = Scores(box, "Final", 1, labels => view.resultsFinal[at] = labels[0]);
                });
            }
            tie.Child("NextRound", arrow => arrow.Anchor(Anchor.Right).Size(16, 30).At(-2, 0)
                .Image(ConfigManager.Instance?.iconsConfig.singleArrow, UiTheme.Current.Palette.TextSecondary)
                .With<Image>(img => (img.RaycastTarget, img.PreserveAspect, view.nextRoundArrow) = (false, true, img)));
        });
    }

    /// <summary>A score box's labels side by side, in an object of their own so each layout shows alone.</summary>
    private static SceneObject Scores(UiNode box, string name, int count, Action<Label[]> wire)
    {
        // Filled by the label callbacks below and passed to wire only after the row is built, so
        // the caller receives no empty entries.
        var labels = new Label[count];
        SceneObject layout = null!;
        box.Child(name, row =>
        {
            layout = row.Fill().Object;
            // Three scores get 132 / 3 = 44 each and start at 0, 44 and 88; a single score has the
            // full 132.
            var width = ResultsWidth / count;
            for (var k = 0; k < count; k++)
            {
                var at = k;
                row.Text("Score" + (k + 1), "", count == 1 ? TextRole.Heading : TextRole.Body, t => t.Anchor(Anchor.Left).Size(width, SlotHeight).At(at * width, 0).Label(l =>
                {
                    LabelAlignment.CentreOnOneLine(l);
                    // The last label is bold: the sum when there are three, or the only score when
                    // there is one.
                    l.Bold = at == count - 1;
                    l.Color = ColorSwatches.TextWhite;
                    labels[at] = l;
                }));
            }
        });
        wire(labels);
        return layout;
    }

    /// <summary>A group's name over its lines, each club's box beside its goal difference and points.</summary>
    public static void Group(UiNode cell, KnockOutMatchCellView view, int slots, float height)
    {
        (view.groupClubNames, view.groupManagerNames, view.groupResultsModifier, view.groupResultsTotal) = (new Label[slots], new Label[slots], new Label[slots], new Label[slots]);
        (view.groupManagerIcons, view.clubBackgroundsGroupView, view.clubBackgroundsGroupResults) = (new Image[slots], new Image[slots], new Image[slots]);
        (view.groupShirtTextures, view.buttonCollidersGroup) = (new PhotoShootRequester[slots], new MainButton[slots]);
        cell.Child("Group", group =>
        {
            view.cellGroup = group.Fill().Object;
            view.groupName = GroupName(group);
            // Shares out what the header of 56 and the bottom margin of 8 leave. A height of 400
            // with 3 slots gives (400 - 64) / 3 = 112, so the lines start at 56, 168 and 280.
            var line = (height - GroupHeader - Margin) / slots;
            for (var j = 0; j < slots; j++)
            {
                var at = j;
                // Each line is 6 shorter than its share, which makes the gap to the next one.
                GroupLine(group, "Club" + (j + 1), GroupHeader + j * line, line - 6, (parts, difference, points, results) =>
                {
                    (view.clubBackgroundsGroupView[at], view.buttonCollidersGroup[at], view.groupShirtTextures[at]) = (parts.Background, parts.Button, parts.Shirt);
                    (view.groupClubNames[at], view.groupManagerIcons[at], view.groupManagerNames[at]) = (parts.Club, parts.ManagerIcon, parts.Manager);
                    (view.groupResultsModifier[at], view.groupResultsTotal[at], view.clubBackgroundsGroupResults[at]) = (difference, points, results);
                });
            }
        });
    }

    /// <summary>
    /// Adds the heading and returns its label for the view to fill. It is 48 tall and starts 4
    /// below the top, so it ends at 52, inside the header's 56.
    /// </summary>
    public static Label GroupName(UiNode parent)
    {
        Label name = null!;
        parent.Text("Name", "", TextRole.Heading, t => t.Anchor(Anchor.Top).Size(CellSize.X - 2 * Margin, GroupHeader - 8).At(0, -4).Label(l =>
        {
            LabelAlignment.CentreOnOneLine(l);
            l.Bold = true;
            name = l;
        }));
        return name;
    }

    /// <summary>One line of a group at <paramref name="top"/> below the cell's top: the club's box and its results box.</summary>
    public static void GroupLine(UiNode parent, string name, float top, float height, Action<ClubParts, Label, Label, Image> wire)
    {
        // Takes 132 off the cell's width: two margins of 8, the results box of 112 and the 4
        // between the boxes.
        var clubWidth = CellSize.X - 2 * Margin - GroupResultsWidth - 4;
        parent.Child(name, line =>
        {
            // With the pivot in the top left corner the line hangs down from its position; top
            // counts downwards while Y counts upwards, hence the minus.
            line.Anchor(Anchor.TopLeft).Pivot(0, 1).Size(CellSize.X - 2 * Margin, height).At(Margin, -top);
            // A placeholder until the box's callback below replaces it; wire must therefore come
            // after both boxes.
            ClubParts parts = default;
            line.Child("Box", box => parts = Club(box.Anchor(Anchor.Left).Size(clubWidth, height).At(0, 0), clubWidth, height));
            Label difference = null!, points = null!;
            Image results = null!;
            line.Child("Results", box =>
            {
                box.Anchor(Anchor.Left).Size(GroupResultsWidth, height).At(clubWidth + 4, 0).Image(null, Color.White, ImageType.Sliced)
                    .With<Image>(img => (img.RaycastTarget, results) = (false, img));
                // The difference takes 4 to 48 and the points 48 to 108, which leaves 4 free on
                // either side of the 112.
                difference = SquadRowNode.Line(box, "Difference", TextRole.Small, 4, 0, 44, height, HorizontalAlignment.Center, ColorSwatches.TextWhite);
                points = SquadRowNode.Line(box, "Points", TextRole.Small, 48, 0, GroupResultsWidth - 52, height, HorizontalAlignment.Center, ColorSwatches.TextWhite);
                points.Bold = true;
            });
            wire(parts, difference, points, results);
        });
    }

    /// <summary>A club's box on a node the caller has sized.</summary>
    public static ClubParts Club(UiNode box, float width, float height)
    {
        var text = UiTheme.Current.Palette.TextPrimary;
        // At most 66, and at least 12 less than the box: a tie's box of 92 gives 66, a line of 60
        // gives 48.
        var shirt = Math.Min(Shirt, height - 12);
        // These are assigned inside the builder callbacks and read in the return at the end.
        Image background = null!;
        MainButton button = null!;
        PhotoShootRequester picture = null!;
        Image icon = null!;
        box.Image(null, Color.White, ImageType.Sliced).With<Image>(i => background = i);
        MainButtonNode.Bare(box, b => button = b);
        box.Child("Shirt", s => PhotoShootRequesterNode.Build(s.Anchor(Anchor.Left).Size(shirt, shirt).At(6, 0), PlayerModel.ViewModes.SHIRT, true, slot => picture = slot));
        // The shirt starts 6 in and the text 6 after it, so a shirt of 66 puts the text at 78.
        var left = shirt + 12;
        // Offsets follow the box's height so that lines of different heights keep the same layout:
        // at 92 the name sits 18.4 above the middle and the manager 23 below it.
        var club = SquadRowNode.Line(box, "Club", TextRole.Small, left, height / 5, width - left - 6, height * 0.4f, HorizontalAlignment.Left, text);
        box.Child("ManagerIcon", i => i.Anchor(Anchor.Left).Size(20, 20).At(left, -height / 4)
            .Image(DataAssets.Load<InlineSpriteConfig>().sprites.GetValueOrDefault(LeagueTableCellViewTemplate.ManagerSprite))
            .With<Image>(img => (img.RaycastTarget, img.PreserveAspect, icon) = (false, true, img)));
        // Starts 24 further in, past the icon of 20 and a gap of 4, and is narrower by as much, so
        // both texts end 6 before the box's right edge.
        var manager = SquadRowNode.Line(box, "Manager", TextRole.Small, left + 24, -height / 4, width - left - 30, height * 0.33f, HorizontalAlignment.Left, text);
        return new ClubParts(background, button, picture, club, icon, manager);
    }
}
