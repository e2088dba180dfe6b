/*
 * Builds the nodes of a table row and stores the parts in the LeagueTableCellView added to it.
 * Build places the side strip, shirt, names, figures and form boxes at the positions of
 * LeagueTableLayout, which the header line shares, so a column is moved there and not here. Mark
 * makes the icon marks, which start hidden until the cell's SetData turns one on. The Cell field
 * pairs Build with the identifier for the list that creates the rows.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The table row's look, 75 high: the side strip with the place and the zone mark, the shirt, club and manager,
/// the figures and five form boxes; the whole row is a button to the club.
/// </summary>
public static class LeagueTableCellViewTemplate
{
    public const string Identifier = "LeagueTableCell";
    public const int ManagerSprite = 10;
    private const float MarkSize = 36f;

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        // Added before the children because the callbacks below write into its fields.
        var cell = row.Object.AddComponent<LeagueTableCellView>();
        MainButtonNode.Bare(row.Rounded(palette.Surface, theme.CornerSmall), b => cell.rowButton = b);
        row.Child("Side", side =>
        {
            // Starts without a sprite, since SetData chooses it by zone. The strip does not take
            // raycasts, so it does not catch taps meant for the row's button.
            side.Anchor(Anchor.Left).Size(LeagueTableLayout.SideWidth, 71).At(2, 0).Image(null, Color.White, ImageType.Sliced)
                .With<Image>(i => (i.RaycastTarget, cell.leftSideBackground) = (false, i));
            cell.positionLabel = LeagueTableLayout.Cell(side, "Position", 0, 50);
            side.Child("Marks", marks =>
            {
                // Without a config the icons are null and the marks are built with no sprite, so
                // the row's structure stays the same.
                var icons = ConfigManager.Instance?.iconsConfig;
                // The place label takes 0 to 50 of the strip; the marks start at 52 and end at 88,
                // inside its width of 96.
                marks.Anchor(Anchor.Left).Size(MarkSize, MarkSize).At(52, 0);
                cell.goldTrophy = Mark(marks, "Gold", icons?.Cup, palette.Accent);
                cell.silverTrophy = Mark(marks, "Silver", icons?.Cup, palette.TextSecondary);
                // Up and down share one arrow sprite, turned a quarter circle in opposite
                // directions.
                cell.arrowUp = Mark(marks, "Up", icons?.singleArrow, palette.Primary, 90f);
                cell.arrowDown = Mark(marks, "Down", icons?.singleArrow, palette.Danger, -90f);
                cell.leagueTrophy = Mark(marks, "League", icons?.League, Color.White);
                cell.championsTrophy = Mark(marks, "Champions", icons?.ChampionsLeague, Color.White);
                cell.proTrophy = Mark(marks, "Pro", icons?.ProLeague, Color.White);
                cell.conferenceTrophy = Mark(marks, "Conference", icons?.ConferenceLeague, Color.White);
                // Drawn as a small rounded bar and not from an icon, so it does not go through
                // Mark, but it starts hidden in the same way.
                marks.Child("Dash", d => cell.neutralDash = d.Anchor(Anchor.Center).Size(22, 5).Rounded(palette.TextSecondary, 2)
                    .With<Image>(i => i.RaycastTarget = false).Active(false).Object);
            });
        });
        row.Child("Shirt", shirt => PhotoShootRequesterNode.Build(shirt.Anchor(Anchor.Left).Size(64, 64).At(LeagueTableLayout.ShirtX, 0),
            PlayerModel.ViewModes.SHIRT, true, slot => cell.shirtTexture = slot));
        // Club and manager share the name column: the club sits 15 above the middle of the row,
        // the manager 18 below it.
        cell.clubNameLabel = LeagueTableLayout.Cell(row, "Club", LeagueTableLayout.NameX, LeagueTableLayout.NameWidth, TextRole.Caption, HorizontalAlignment.Left, 15, 38);
        // A missing sprite entry gives null here and does not throw. The icon is 24 wide, and the
        // manager's label starts 30 further right to clear it.
        row.Child("ManagerIcon", icon => icon.Anchor(Anchor.Left).Size(24, 24).At(LeagueTableLayout.NameX, -18)
            .Image(DataAssets.Load<InlineSpriteConfig>().sprites.GetValueOrDefault(ManagerSprite)).With<Image>(i => (i.RaycastTarget, i.PreserveAspect, cell.managerIcon) = (false, true, i)));
        cell.clubOwnerLabel = LeagueTableLayout.Cell(row, "Manager", LeagueTableLayout.NameX + 30, LeagueTableLayout.NameWidth - 30, TextRole.Small, HorizontalAlignment.Left, -18, 30);
        // The four figures start at 495, 545, 595 and 645, each 50 wide, so the last ends at 695,
        // just before the goals column at 700.
        cell.goalPointsLabel = LeagueTableLayout.Cell(row, "Played", LeagueTableLayout.FigureX(0), LeagueTableLayout.FigureWidth);
        cell.winsLabel = LeagueTableLayout.Cell(row, "Won", LeagueTableLayout.FigureX(1), LeagueTableLayout.FigureWidth);
        cell.drawsLabel = LeagueTableLayout.Cell(row, "Drawn", LeagueTableLayout.FigureX(2), LeagueTableLayout.FigureWidth);
        cell.lossesLabel = LeagueTableLayout.Cell(row, "Lost", LeagueTableLayout.FigureX(3), LeagueTableLayout.FigureWidth);
        cell.goalsForGoalsAgainstLabel = LeagueTableLayout.Cell(row, "Goals", LeagueTableLayout.GoalsX, LeagueTableLayout.GoalsWidth);
        cell.goalDifferenceLabel = LeagueTableLayout.Cell(row, "Difference", LeagueTableLayout.DifferenceX, 60);
        cell.playedLabel = LeagueTableLayout.Cell(row, "Points", LeagueTableLayout.PointsX, 60);
        cell.playedLabel.Bold = true;
        // Collects the form boxes by index, so the loop can build them and the five separate
        // fields are set afterwards.
        var boxes = new Image[5];
        for (var i = 0; i < boxes.Length; i++)
        {
            // The callbacks capture this copy; they would share the loop variable itself, and one
            // that ran after the loop would index the array with 5.
            var at = i;
            // The boxes start at 918 and step by 24, so the fifth starts at 1014 and ends at 1034,
            // within the row's width of 1040.
            row.Child("Form" + (i + 1), box => box.Anchor(Anchor.Left).Size(LeagueTableLayout.FormBox, LeagueTableLayout.FormBox)
                .At(LeagueTableLayout.FormX + at * LeagueTableLayout.FormStep, 0).Rounded(palette.TextSecondary, 4)
                .With<Image>(img => (img.RaycastTarget, boxes[at]) = (false, img)));
        }
        (cell.rec1, cell.rec2, cell.rec3, cell.rec4, cell.rec5) = (boxes[0], boxes[1], boxes[2], boxes[3], boxes[4]);
        return cell;
    }

    /// <summary>
    /// Returns the scene object and not the image, because the cell merely switches marks on and
    /// off.
    /// </summary>
    private static SceneObject Mark(UiNode marks, string name, Sprite? sprite, Color colour, float turn = 0f)
    {
        SceneObject mark = null!;
        marks.Child(name, m =>
        {
            m.Fill().Image(sprite, colour).With<Image>(i => (i.RaycastTarget, i.PreserveAspect) = (false, true)).Active(false);
            // The turn is given in degrees and the quaternion needs radians: 90 becomes about
            // 1.571. The default of 0 leaves the icon upright.
            m.Object.Transform.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitZ, turn * MathF.PI / 180f);
            mark = m.Object;
        });
        return mark;
    }
}
