/*
 * Builds the objects of one transfer history row and wires them into its ClubTransfer_CellView.
 * The list's controller requests rows through Cell, and Build adds two faces to the same row: the
 * player's and the show-more button. Build sets only looks and fixed text; the entry's values and
 * the choice of face come later from SetData, which relies on the fields wired here.
 */
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The history row's look: portrait, name, the defence, midfield and attack circles (or the keeper's), the fee
/// and a calendar badge of the day and month; the show-more face is one wide button.
/// </summary>
public static class ClubTransfer_CellViewTemplate
{
    public const string Identifier = "ClubTransferCell";

    private const float CircleSize = 58f;
    private const float CirclesX = 400f;
    private const float CircleSpacing = 70f;

    /// <summary>
    /// The page template hands this one instance to the controller, which passes it to the list for
    /// each row it asks for.
    /// </summary>
    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var cell = row.Object.AddComponent<ClubTransfer_CellView>();
        row.Child("Player", player =>
        {
            cell.playerObject = player.Object;
            player.Fill();
            SquadRowNode.Background(player, _ => { }, c => cell.buttonSpawnPlayerCard = c);
            SquadRowNode.Portrait(player, slot => cell.playerProfileTexture = slot);
            cell.playerNameText = SquadRowNode.Line(player, "Name", TextRole.Caption, SquadRowNode.NameX, 0, 300, 50, colour: palette.TextPrimary);
            // Circle must size the node before CircleSkillTemplate.Build runs, since that reads
            // the node's width for its inner sizes: 58 gives a flash of 58 * 0.24 = 13.92. The
            // keeper's circle shares column 0 with the defence circle, so it starts inactive.
            player.Child("DefenseCircle", c => CircleSkillTemplate.Build(Circle(c, 0), circle => cell.defenseCircle = circle))
                .Child("MidCircle", c => CircleSkillTemplate.Build(Circle(c, 1), circle => cell.midCircle = circle))
                .Child("AttackCircle", c => CircleSkillTemplate.Build(Circle(c, 2), circle => cell.attackCircle = circle))
                .Child("KeeperCircle", c => CircleSkillTemplate.Build(Circle(c, 0).Active(false), circle => cell.keeperCircle = circle));
            cell.soldAmountText = SquadRowNode.Line(player, "Fee", TextRole.Caption, 620, 0, 300, 50, HorizontalAlignment.Right, palette.TextPrimary);
            player.Child("Calendar", cal =>
            {
                var icon = cal.Object.AddComponent<CalendarIcon>();
                cell.calIcon = icon;
                cal.Anchor(Anchor.Right).Size(80, 66).At(-10, 0).Rounded(palette.SurfaceRaised, theme.CornerSmall).With<Image>(i => i.RaycastTarget = false);
                icon.dateLabel = SquadRowNode.Line(cal, "Day", TextRole.Caption, 0, 10, 80, 36, HorizontalAlignment.Center, palette.TextPrimary);
                icon.monthLabel = SquadRowNode.Line(cal, "Month", TextRole.Small, 0, -18, 80, 28, HorizontalAlignment.Center);
            });
        });
        row.Child("ShowMore", more =>
        {
            cell.showMoreObject = more.Object;
            // Starts hidden so that the two faces, which fill the same row, do not overlap before
            // SetData chooses one.
            more.Fill().Active(false);
            SquadRowNode.Background(more, i => i.Color = palette.Primary, c => cell.showMoreButton = c);
            // The label is looked up once, when the row is built; SetData does not touch it.
            SquadRowNode.Line(more, "Label", TextRole.Heading, 0, 0, 1040, 60, HorizontalAlignment.Center, palette.TextPrimary).Text =
                LocalizeHelper.Get("Misc/Show more");
        });
        return cell;
    }

    /// <summary>
    /// Columns step by 70, so column 2 lies at 400 + 2 * 70 = 540, and circles 58 wide keep a gap
    /// of 12.
    /// </summary>
    private static UiNode Circle(UiNode node, int column) =>
        node.Anchor(Anchor.Left).Size(CircleSize, CircleSize).At(CirclesX + column * CircleSpacing, 0);
}
