using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>Where a league table's columns sit, shared by its rows and its header line, and the one-line labels they are made of.</summary>
public static class LeagueTableLayout
{
    public const float RowWidth = 1040f;
    public const float SideWidth = 96f;
    public const float ShirtX = 100f;
    public const float NameX = 170f;
    public const float NameWidth = 320f;
    public const float FigureWidth = 50f;
    public const float PlayedX = 495f;
    public const float GoalsX = 700f;
    public const float GoalsWidth = 96f;
    public const float DifferenceX = 796f;
    public const float PointsX = 856f;
    public const float FormX = 918f;
    public const float FormBox = 20f;
    public const float FormStep = 24f;

    /// <summary>Games, wins, draws, losses in that order from <see cref="PlayedX"/>.</summary>
    public static float FigureX(int column) => PlayedX + column * FigureWidth;

    public static Label Cell(UiNode parent, string name, float x, float width, TextRole role = TextRole.Caption,
        HorizontalAlignment alignment = HorizontalAlignment.Center, float y = 0, float height = 50) =>
        SquadRowNode.Line(parent, name, role, x, y, width, height, alignment, UiTheme.Current.Palette.TextPrimary);
}
