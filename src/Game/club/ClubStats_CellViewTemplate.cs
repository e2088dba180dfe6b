/*
 * Builds the cell that the season list repeats, and hands its labels and pictures to a
 * ClubStats_CellView. Build makes one label per entry of Columns, then lays the league and
 * competition pictures over columns 9 to 14. The pictures start inactive, and the view's SetData
 * later decides which to show. ColumnX and Columns also place the heads of the page, so a changed
 * width moves heads and rows together.
 */
using Engine.Graphics;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// A season row's look: a shaded band with fifteen columns, the league's place and each competition's column
/// able to hold a trophy or a medal in place of its text.
/// </summary>
public static class ClubStats_CellViewTemplate
{
    public static readonly CellTemplate Cell = new("ClubStatsCell", Build);

    /// <summary>Column widths from the left: season, league, matches, won, drawn, lost, goals, difference, points, place, then the five competitions.</summary>
    public static readonly float[] Columns = [75, 90, 80, 50, 50, 50, 95, 70, 60, 60, 72, 72, 72, 72, 72];

    /// <summary>
    /// Equals the sum of Columns at present, so a changed width needs this changed too if the row
    /// is to stay filled.
    /// </summary>
    public const float RowWidth = 1040f;
    private const float PictureSize = 46f;

    /// <summary>
    /// Left edge of a column from the row's left side. Half of any spare width comes first, which
    /// is 0 now, so column 2 starts at 75 + 90 = 165 and column 10 at 680.
    /// </summary>
    public static float ColumnX(int column) => (RowWidth - Columns.Sum()) / 2f + Columns.Take(column).Sum();

    private static CellView Build(UiNode row)
    {
        var view = row.Object.AddComponent<ClubStats_CellView>();
        row.Image(GeneratedSprites.White, Color.Black).With<Image>(i => view.background = i);
        // A label's index is its column number, and the assignments below rely on that order.
        var labels = new Label[Columns.Length];
        for (var i = 0; i < Columns.Length; i++) labels[i] = Column(row, "Column" + i, i);
        (view.seasonText, view.divisionText, view.matchesText, view.winText, view.drawText) = (labels[0], labels[1], labels[2], labels[3], labels[4]);
        (view.lostText, view.goalsForAndAgainstText, view.goalsDifferenceText, view.pointsText, view.placementText) = (labels[5], labels[6], labels[7], labels[8], labels[9]);
        (view.cupText, view.clText, view.proText, view.confText, view.masterText) = (labels[10], labels[11], labels[12], labels[13], labels[14]);
        // Both league pictures share column 9 with the place's label; SetData shows one of them at
        // most.
        view.leagueTrophyImage = Picture(row, "LeagueTrophy", 9);
        view.leagueMedalImage = Picture(row, "LeagueMedal", 9);
        (view.cupGlow, view.cupTrophyImage, view.cupMedalImage) = Competition(row, "Cup", 10);
        (view.clGlow, view.clTrophyImage, view.clMedalImage) = Competition(row, "CL", 11);
        (view.proGlow, view.proTrophyImage, view.proMedalImage) = Competition(row, "Pro", 12);
        (view.confGlow, view.confTrophyImage, view.confMedalImage) = Competition(row, "Conf", 13);
        (view.masterGlow, view.masterTrophyImage, view.masterMedalImage) = Competition(row, "Masters", 14);
        // ConfigManager must exist before a cell is built, since its icons are read here without a
        // null check.
        var icons = ConfigManager.Instance!.iconsConfig;
        view.medals = icons.medals;
        // The order is a contract with ClubStats_CellView, which picks trophies by index: the cup
        // is 0, the league 1, the masters league 5.
        view.trophies = [icons.Cup, icons.League, icons.ChampionsLeague, icons.ConferenceLeague, icons.ProLeague, icons.MasterLeague];
        return view;
    }

    private static Label Column(UiNode row, string name, int column)
    {
        // Filled inside the callback, so row.Text has to run it before returning.
        Label made = null!;
        row.Text(name, "", TextRole.Small, t => t.Anchor(Anchor.Left).Size(Columns[column], ClubStats_ScrollerContoller.RowHeight).At(ColumnX(column), 0).Label(l =>
        {
            LabelAlignment.CentreOnOneLine(l);
            l.Color = UiTheme.Current.Palette.TextPrimary;
            made = l;
        }));
        return made;
    }

    private static Image Picture(UiNode row, string name, int column)
    {
        Image made = null!;
        // Centres the picture in its column: in column 10 the margin is (72 - 46) / 2 = 13, which
        // puts it at 693.
        row.Child(name, p => p.Anchor(Anchor.Left).Size(PictureSize, PictureSize).At(ColumnX(column) + (Columns[column] - PictureSize) / 2, 0).Active(false)
            .Image(null).With<Image>(i =>
            {
                i.PreserveAspect = true;
                i.RaycastTarget = false;
                made = i;
            }));
        return made;
    }

    /// <summary>A competition's glow behind its trophy and medal places.</summary>
    private static (SceneObject Glow, Image Trophy, Image Medal) Competition(UiNode row, string name, int column)
    {
        SceneObject glow = null!;
        // The glow is 60 wide, so in a 72 wide column it starts 6 in and reaches 7 beyond the
        // picture on either side.
        row.Child(name + "Glow", g => glow = g.Anchor(Anchor.Left).Size(PictureSize + 14, PictureSize + 14)
            .At(ColumnX(column) + (Columns[column] - PictureSize - 14) / 2, 0).Active(false).Image(GeneratedSprites.Circle(), UiTheme.Current.Palette.Accent.WithAlpha(0.35f)).Object);
        return (glow, Picture(row, name + "Trophy", column), Picture(row, name + "Medal", column));
    }
}
