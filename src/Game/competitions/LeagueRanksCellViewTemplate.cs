/*
 * Lays out the ranks row and the heading line above it from the same circle constants, so that
 * both stay aligned. Build adds the cell component and fills its fields with the labels, circles
 * and button it creates; ColumnLine places one heading for each column. Changing a position in one
 * of them calls for the same change in the other, because the club and division columns repeat
 * their numbers.
 */
using Engine.Lists;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>The ranks row's look, 90 high: club over manager and division at the left, four skill circles at the right; and the line naming them.</summary>
public static class LeagueRanksCellViewTemplate
{
    public const string Identifier = "LeagueRanksCell";
    private const float CircleSize = 70f;
    /// <summary>
    /// Circle n starts at 640 + 96n, giving 640, 736, 832 and 928, with a gap of 26 between
    /// neighbours.
    /// </summary>
    private const float CirclesX = 640f;
    private const float CircleStep = 96f;

    /// <summary>
    /// One shared template, which the list view is given to obtain cells of this kind.
    /// </summary>
    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var theme = UiTheme.Current;
        var cell = row.Object.AddComponent<LeagueRanksCellView>();
        row.Rounded(theme.Palette.Surface, theme.CornerSmall);
        cell.clubName = LeagueTableLayout.Cell(row, "Club", 24, 460, TextRole.Caption, HorizontalAlignment.Left, 18, 40);
        cell.managerName = LeagueTableLayout.Cell(row, "Manager", 24, 380, TextRole.Small, HorizontalAlignment.Left, -20, 32);
        cell.leagueLevel = LeagueTableLayout.Cell(row, "Division", 500, 120, TextRole.Caption);
        cell.playerID = LeagueTableLayout.Cell(row, "PlayerId", 500, 10, TextRole.Small);
        // Switched off but still present: the cell stores the player id in this label's text and
        // reads it from there.
        cell.playerID.Owner.SetActive(false);
        // The indexes 0 to 3 set the order from left to right, and the skill headings in
        // ColumnLine must follow the same order.
        row.Child("Attack", c => CircleSkillTemplate.Build(Circle(c, 0), circle => cell.attackCircle = circle))
            .Child("Midfield", c => CircleSkillTemplate.Build(Circle(c, 1), circle => cell.midCircle = circle))
            .Child("Defence", c => CircleSkillTemplate.Build(Circle(c, 2), circle => cell.defenseCircle = circle))
            .Child("Keeper", c => CircleSkillTemplate.Build(Circle(c, 3), circle => cell.keeperCircle = circle));
        // Built inactive, yet still needed, since SetData assigns its click handler on each row.
        row.Child("PlayerCard", b => MainButtonNode.Build(b.Anchor(Anchor.Right).Size(60, 60).At(-10, 0).Active(false), "",
            MainButton.ButtonColors.Blue, button => cell.buttonShowPlayerCard = button));
        return cell;
    }

    /// <summary>The line over the rows that names their columns: club and manager, division and each circle's skill.</summary>
    public static void ColumnLine(UiNode header)
    {
        header.Child("Columns", line =>
        {
            var theme = UiTheme.Current;
            line.Anchor(Anchor.Bottom).Size(LeagueTableLayout.RowWidth, LeagueSlideNodes.ColumnLineHeight).Rounded(theme.Palette.SurfaceRaised, theme.CornerSmall);
            Column(line, "ClubManager", 24, 460, LocalizeHelper.Get("Clubs/Club") + " / " + LocalizeHelper.Get("Users/Manager"), HorizontalAlignment.Left);
            Column(line, "Division", 500, 120, LocalizeHelper.Get("Tournaments/Division"));
            string[] skills = ["Players/Attack.shortened", "Players/Midfield.shortened", "Players/Defense.shortened", "Players/Goalkeeper.shortened"];
            // A heading is as wide as the step, 96, and starts (96 - 70) / 2 = 13 before its
            // circle. The first spans 627 to 723, centred on 675 like the circle from 640 to 710.
            for (var i = 0; i < skills.Length; i++)
                Column(line, skills[i], CirclesX + i * CircleStep - (CircleStep - CircleSize) / 2, CircleStep, LocalizeHelper.Get(skills[i]));
        });
    }

    private static void Column(UiNode line, string name, float x, float width, string text, HorizontalAlignment alignment = HorizontalAlignment.Center) =>
        LeagueTableLayout.Cell(line, name, x, width, TextRole.Small, alignment).Text = text;

    private static UiNode Circle(UiNode node, int column) => node.Anchor(Anchor.Left).Size(CircleSize, CircleSize).At(CirclesX + column * CircleStep, 0);
}
