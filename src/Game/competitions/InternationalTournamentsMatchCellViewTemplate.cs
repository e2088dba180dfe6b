/*
 * Builds the node tree of an international knock-out cell and hands its parts to the cell's view.
 * Build lays four stages over one another in the same cell: the tie and the group come from
 * KnockOutMatchCellNodes, the winner's box and the Masters group from here. The view later shows
 * the stage that suits its row, so the pictures and names start empty.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The international knock-out cell's look: a tie, a group of three, the winner's box under the trophy, and
/// the Masters League's sixteen lines nine cells tall.
/// </summary>
public static class InternationalTournamentsMatchCellViewTemplate
{
    public const string Identifier = "InternationalTournamentsMatchCell";
    private const float MastersLine = 112f;

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode cell)
    {
        var view = cell.Object.AddComponent<InternationalTournamentsMatchCellView>();
        var size = KnockOutMatchCellNodes.CellSize;
        cell.Size(size.X, size.Y);
        KnockOutMatchCellNodes.Tie(cell, view);
        // The height of two cells matches what the column controller gives a group row; the two
        // must change together, or the lines no longer fit their cell.
        KnockOutMatchCellNodes.Group(cell, view, InternationalTournamentsMatchScrollerController.GroupSlots, 2 * size.Y);
        Winner(cell, view);
        Masters(cell, view);
        return view;
    }

    private static void Winner(UiNode cell, InternationalTournamentsMatchCellView view)
    {
        var theme = UiTheme.Current;
        cell.Child("Winner", stage =>
        {
            view.winnerStage = stage.Fill().Object;
            // The picture stays empty until the view's SetTrophy meets a row with a known
            // tournament code.
            stage.Child("Trophy", t => t.Anchor(Anchor.Top).Size(96, 96).At(0, -4).Image(null).With<Image>(i => (i.PreserveAspect, i.RaycastTarget, view.trophy) = (true, false, i)));
            stage.Child("Name", field =>
            {
                view.nameField = field.Anchor(Anchor.Bottom).Size(KnockOutMatchCellNodes.CellSize.X - 16, 104).At(0, 6).Image(null, Color.White, ImageType.Sliced)
                    .With<Image>(i => view.background = i).Object;
                // The shirt is a child of the circle, so the view hides both by switching off the
                // circle.
                field.Child("Circle", c => c.Anchor(Anchor.Left).Size(84, 84).At(8, 0).Image(theme.Circle, theme.Palette.SurfaceRaised)
                    .With<Image>(i => view.shirtCircle = i)
                    .Child("Shirt", s => PhotoShootRequesterNode.Build(s.Fill(6), PlayerModel.ViewModes.SHIRT, false, slot => view.shirt = slot)));
                // The text starts 12 past the circle (8 + 84 + 12 = 104). This line and the
                // manager's end at the same place: 104 - 136 and 130 - 162 both come to -32 from
                // the cell's width.
                view.winnerClub = SquadRowNode.Line(field, "Club", TextRole.Body, 104, 20, KnockOutMatchCellNodes.CellSize.X - 136, 44, HorizontalAlignment.Left, theme.Palette.TextPrimary);
                field.Child("ManagerIcon", i => i.Anchor(Anchor.Left).Size(22, 22).At(104, -24)
                    .Image(DataAssets.Load<InlineSpriteConfig>().sprites.GetValueOrDefault(LeagueTableCellViewTemplate.ManagerSprite))
                    .With<Image>(img => (img.RaycastTarget, img.PreserveAspect, view.managerImage) = (false, true, img)));
                view.winnerManagerName = SquadRowNode.Line(field, "Manager", TextRole.Small, 130, -24, KnockOutMatchCellNodes.CellSize.X - 162, 32, HorizontalAlignment.Left, theme.Palette.TextPrimary);
            });
        });
    }

    private static void Masters(UiNode cell, InternationalTournamentsMatchCellView view)
    {
        // The array must exist before the lines are built, as their callbacks store into it by
        // index.
        view.clubs = new InternationalTournamentsMatchCellViewMastersGroup[InternationalTournamentsMatchCellData.MastersClubs];
        cell.Child("Masters", group =>
        {
            view.mastersGroupView = group.Fill().Object;
            view.groupNameMasters = KnockOutMatchCellNodes.GroupName(group);
            for (var i = 0; i < view.clubs.Length; i++)
            {
                // A copy for the callback to capture, since the loop variable itself is shared by
                // all the passes.
                var at = i;
                // Lines start 112 apart and are 106 tall, leaving a gap of 6: the first is at 60,
                // the second at 172 and the sixteenth at 60 + 15 * 112 = 1740.
                KnockOutMatchCellNodes.GroupLine(group, "Club" + (i + 1), 60 + i * MastersLine, MastersLine - 6, (parts, difference, points, results) =>
                {
                    // The background sits on the club's box, so its parent is the whole line,
                    // which also holds the results box; the component goes there.
                    var line = parts.Background.Owner.Parent!.AddComponent<InternationalTournamentsMatchCellViewMastersGroup>();
                    (line.clubBackgroundGroupView, line.buttonColliderGroup, line.shirtTexture) = (parts.Background, parts.Button, parts.Shirt);
                    (line.clubName, line.managerIcon, line.managerName) = (parts.Club, parts.ManagerIcon, parts.Manager);
                    (line.resultModifier, line.groupResultTotal, line.clubBackgroundGroupResult) = (difference, points, results);
                    view.clubs[at] = line;
                });
            }
        });
    }
}
