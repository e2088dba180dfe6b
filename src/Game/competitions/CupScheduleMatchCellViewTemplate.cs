/*
 * Builds the scene tree of one cup match cell and hands its parts to a CupScheduleMatchCellView.
 * Cell wraps Build, so CupScheduleScrollerController can request cells by template, and
 * Cup_PageTemplate takes the board's cell size from Width and Height. Build creates the view and
 * its arrays, then runs Side once per team. Side stores each part at index 0 for home or 1 for
 * away, the same order the match records use.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The cup match cell's look: the home side over the away side, each a box with shirt, club and manager beside
/// its score box, and the arrow to the next round at the right.
/// </summary>
public static class CupScheduleMatchCellViewTemplate
{
    public const string Identifier = "CupScheduleMatchCell";
    public const float Width = 360f;
    public const float Height = 220f;
    /// <summary>
    /// The two side boxes are centred 92 / 2 + 3 = 49 above and below the middle, which leaves a
    /// gap of 6 between them and uses 190 of the 220 height.
    /// </summary>
    private const float SideHeight = 92f;
    /// <summary>
    /// Across the cell, 8 + 262 + 4 = 274 is where the score box goes and 274 + 54 = 328 is its
    /// end, so 32 of the 360 remain for the arrow.
    /// </summary>
    private const float SideWidth = 262f;
    private const float ResultWidth = 54f;
    private const float Shirt = 66f;

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode cell)
    {
        var view = cell.Object.AddComponent<CupScheduleMatchCellView>();
        cell.Size(Width, Height);
        (view.clubNames, view.managerNames, view.results) = (new Label[2], new Label[2], new Label[2]);
        (view.shirts, view.buttonColliders) = (new PhotoShootRequester[2], new MainButton[2]);
        (view.clubBackgrounds, view.managerIcons, view.clubBackgroundsResults) = (new Image[2], new Image[2], new Image[2]);
        // The arrays above must exist by now, since Side writes into them by index.
        Side(cell, view, 0, "Home", SideHeight / 2 + 3);
        Side(cell, view, 1, "Away", -SideHeight / 2 - 3);
        cell.Child("NextRound", arrow => arrow.Anchor(Anchor.Right).Size(22, 30).At(-4, 0)
            .Image(ConfigManager.Instance?.iconsConfig.singleArrow, UiTheme.Current.Palette.TextSecondary)
            .With<Image>(i => (i.RaycastTarget, i.PreserveAspect, view.nextRoundArrow) = (false, true, i)));
        return view;
    }

    private static void Side(UiNode cell, CupScheduleMatchCellView view, int index, string name, float y)
    {
        var text = UiTheme.Current.Palette.TextPrimary;
        cell.Child(name, side =>
        {
            side.Anchor(Anchor.Left).Size(SideWidth, SideHeight).At(8, y).Image(null, Color.White, ImageType.Sliced)
                .With<Image>(i => view.clubBackgrounds[index] = i);
            MainButtonNode.Bare(side, b => view.buttonColliders[index] = b);
            side.Child("Shirt", s => PhotoShootRequesterNode.Build(s.Anchor(Anchor.Left).Size(Shirt, Shirt).At(6, 0),
                PlayerModel.ViewModes.SHIRT, true, slot => view.shirts[index] = slot));
            // Both text lines end at 256, six short of the box: 78 + 178 for the club and 102 +
            // 154 for the manager, which starts further right to clear its icon.
            view.clubNames[index] = SquadRowNode.Line(side, "Club", TextRole.Small, Shirt + 12, 18, SideWidth - Shirt - 18, 36, HorizontalAlignment.Left, text);
            side.Child("ManagerIcon", icon => icon.Anchor(Anchor.Left).Size(20, 20).At(Shirt + 12, -22)
                .Image(DataAssets.Load<InlineSpriteConfig>().sprites.GetValueOrDefault(LeagueTableCellViewTemplate.ManagerSprite))
                .With<Image>(i => (i.RaycastTarget, i.PreserveAspect, view.managerIcons[index]) = (false, true, i)));
            view.managerNames[index] = SquadRowNode.Line(side, "Manager", TextRole.Small, Shirt + 36, -22, SideWidth - Shirt - 42, 30, HorizontalAlignment.Left, text);
        });
        cell.Child(name + "Result", box =>
        {
            box.Anchor(Anchor.Left).Size(ResultWidth, SideHeight).At(8 + SideWidth + 4, y).Image(null, Color.White, ImageType.Sliced)
                .With<Image>(i => (i.RaycastTarget, view.clubBackgroundsResults[index]) = (false, i));
            box.Text("Score", "X", TextRole.Heading, t => t.Fill().Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                l.Bold = true;
                l.Color = ColorSwatches.TextWhite;
                view.results[index] = l;
            }));
        });
    }
}
