/*
 * Builds the club records page: two stacked tables whose labels start empty and are handed to the
 * slide component. Build works out the content height from the row counts and calls Table twice.
 * Table makes the card, heading and rows, with Cell for the row labels, and returns the card,
 * while rows, canvas group and heading go into the slide's fields through out parameters. The
 * counts 12 and 9 stand both in the heights and in the Table calls, so they have to change
 * together.
 */
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The records page's look: under the top bar the overall table of 12 rows over the season table of 9, each a
/// card with its heading and rows of the record's name and its two values.
/// </summary>
public static class ClubRecords_PageTemplate
{
    public const string LoadPath = "Page_ClubRecords";
    /// <summary>
    /// The step from one row to the next, of which 6 units stay free as a gap.
    /// </summary>
    public const float RowHeight = 62f;
    public const float HeadingHeight = 70f;
    public const float TableWidth = 1020f;
    public const float Gap = 24f;

    /// <summary>
    /// Together 960, which with the left margin of 16 stays inside the row's width of 990.
    /// </summary>
    private const float NameWidth = 380f, FirstWidth = 340f, SecondWidth = 240f;

    /// <summary>
    /// 12 rows give 70 + 744 + 16 = 830, and 9 rows give 70 + 558 + 16 = 644.
    /// </summary>
    public static float TableHeight(int rows) => HeadingHeight + rows * RowHeight + 16f;

    [Template(PageConfig.PagesFolder + LoadPath, RootTransform = typeof(RectTransform))]
    public static void Build(SceneObject root)
    {
        var (_, pager) = PageTemplate.Begin<ClubRecords_Page>(root, PageState.Page_ClubRecords, BackgroundConfig.Backgrounds.CLUBHOUSE, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("Records", node =>
            {
                var slide = node.Fill().Group().Object.AddComponent<ClubRecords_Slide>();
                node.Child("Content", content =>
                {
                    // The height is 830 + 24 + 644 = 1498. With the pivot at the top edge, a later
                    // change of height moves the lower edge alone.
                    slide.scrollContentRect = content.Anchor(Anchor.StretchTop).Height(TableHeight(12) + Gap + TableHeight(9)).Pivot(0.5f, 1f)
                        .At(0, -TopAppBarTemplate.Height - Gap).Rect;
                    slide.overallRecordObj = Table(content, "Overall", 0, 12, out slide.overallRecords, out slide.canvasClub, out slide.text_Overall);
                    slide.seasonRecordsObj = Table(content, "Season", TableHeight(12) + Gap, 9, out slide.seasonRecords, out slide.canvasSeason,
                        out slide.text_SeasonRecord);
                });
                // Handed over as a delegate, so the slide can shrink the content to 830 without
                // knowing the table sizes.
                slide.applyFirstSeasonLayout = FirstSeasonLayout;
            });
        });
    }

    private static SceneObject Table(UiNode content, string name, float top, int rows, out ClubRecordRow[] made, out CanvasGroup group, out Label heading)
    {
        // Lambdas cannot capture out parameters, so the results gather in locals and are copied at
        // the end. This relies on Panel running its callback before it returns.
        var list = new ClubRecordRow[rows];
        CanvasGroup canvas = null!;
        Label title = null!;
        SceneObject table = null!;
        var palette = UiTheme.Current.Palette;
        content.Panel(name, card =>
        {
            table = card.Anchor(Anchor.Top).Size(TableWidth, TableHeight(rows)).At(0, -top).Group(0f).Object;
            // The Group call above supplies the CanvasGroup, so the lookup has to follow it.
            canvas = table.GetComponent<CanvasGroup>()!;
            card.Text("Heading", "", TextRole.Title, t => t.Anchor(Anchor.Top).Size(TableWidth, HeadingHeight).Label(l =>
            {
                LabelAlignment.CentreOnOneLine(l);
                title = l;
            }));
            for (var i = 0; i < rows; i++)
            {
                var row = new ClubRecordRow();
                // Row 0 starts at 70, right below the heading, and row 11 at 70 + 11 * 62 = 752.
                var y = HeadingHeight + i * RowHeight;
                card.Child("Row" + i, r =>
                {
                    // Even rows take the raised colour, so neighbouring rows can be told apart.
                    r.Anchor(Anchor.Top).Size(TableWidth - 30, RowHeight - 6).At(0, -y).Rounded(i % 2 == 0 ? palette.SurfaceRaised : palette.Surface, UiTheme.Current.CornerSmall);
                    // Each column starts where the one before it ends: 16, 396 and 736.
                    row.header = Cell(r, "Header", 16, NameWidth, HorizontalAlignment.Left, palette.TextSecondary);
                    row.stat1 = Cell(r, "Stat1", 16 + NameWidth, FirstWidth, HorizontalAlignment.Center, palette.TextPrimary);
                    row.stat2 = Cell(r, "Stat2", 16 + NameWidth + FirstWidth, SecondWidth, HorizontalAlignment.Right, palette.TextPrimary);
                });
                list[i] = row;
            }
        });
        (made, group, heading) = (list, canvas, title);
        return table;
    }

    private static Label Cell(UiNode row, string name, float x, float width, HorizontalAlignment align, Engine.Graphics.Color colour)
    {
        Label made = null!;
        row.Text(name, "", TextRole.Small, t => t.Anchor(Anchor.Left).Size(width, RowHeight - 6).At(x, 0).Label(l =>
        {
            LabelAlignment.CentreOnOneLine(l);
            // Set after the centring helper, so that the column's own alignment is the one that
            // stays.
            l.HorizontalAlignment = align;
            l.Color = colour;
            made = l;
        }));
        return made;
    }

    /// <summary>In the first season the overall table stands alone, so the content is only its height.</summary>
    private static void FirstSeasonLayout(ClubRecords_Slide slide) =>
        slide.scrollContentRect.SizeDelta = slide.scrollContentRect.SizeDelta with { Y = TableHeight(12) };
}
