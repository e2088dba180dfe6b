/*
 * Builds the two knock-out pages from one generic layout. The public methods choose the page,
 * slide, column and row types, the headers and two callbacks, since the column types name their
 * own fields differently. Build makes the shirt farm first, then the board with one column
 * controller per header, then links columns, scroller and slide, and last adds the waiting text.
 * Each callback has to have run by the time a later step reads what it stored.
 */
using Engine.Lists;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// The look of both tournament brackets: the board below the top bar with a header per column, the text shown
/// before the draw, and the hidden render farm drawing each franchise's shirt once.
/// </summary>
public static class TournamentKnockOutTemplate
{
    public const string ChampionsLeaguePath = "Page_Tournaments_CL_Knockout";
    public const string InternationalPath = "Page_International_Tournaments_Knockout";
    /// <summary>
    /// Sets both the array length and the number of requesters built, so each slot has its own
    /// requester.
    /// </summary>
    public const int RenderFarmSlots = 40;

    /// <summary>
    /// Order is column order: index 0 is the group stage and index 4 the final, matching
    /// TournamentKnockOutSlide.FinalColumn. The length sets the number of columns.
    /// </summary>
    public static readonly string[] ChampionsLeagueHeaders =
    [
        "Tournaments/RoundNames/Group Stage", "Tournaments/RoundNames/Roundof16", "Tournaments/RoundNames/QuarterFinals",
        "Tournaments/RoundNames/SemiFinals", "Tournaments/RoundNames/Final",
    ];

    /// <summary>
    /// Must stay below ChampionsLeagueHeaders, as static fields are initialised in textual order
    /// and spreading a null array would throw. The winner becomes column 5, leaving the final at 4.
    /// </summary>
    public static readonly string[] InternationalHeaders = [.. ChampionsLeagueHeaders, "Tournaments/Winner"];

    [Template(PageConfig.PagesFolder + ChampionsLeaguePath, RootTransform = typeof(RectTransform))]
    public static void BuildChampionsLeague(SceneObject root) =>
        Build<ChampionsLeagueKnockOut_Page, ChampionsLeagueKnockOut_Slide, CLMatchScrollerController, CLMatchCellData>(root, PageState.Page_Tournaments_CL_Knockout,
            BackgroundConfig.Backgrounds.LEAGUE, ChampionsLeagueHeaders, (column, farm) =>
            {
                column.championsLeagueScheduleMatchCellView = CLMatchCellViewTemplate.Cell;
                column.championsLeagueKnockOutSlide = farm;
            }, (slide, columns) => slide.columns = columns);

    [Template(PageConfig.PagesFolder + InternationalPath, RootTransform = typeof(RectTransform))]
    public static void BuildInternational(SceneObject root) =>
        Build<InternationalTournamentsKnockOut_Page, InternationalTournamentsKnockOut_Slide, InternationalTournamentsMatchScrollerController, InternationalTournamentsMatchCellData>(root,
            PageState.Page_International_Tournaments_Knockout, BackgroundConfig.Backgrounds.PROLEAGUE, InternationalHeaders, (column, farm) =>
            {
                column.internationalTournamentsMatchCellView = InternationalTournamentsMatchCellViewTemplate.Cell;
                column.internationalTournamentsKnockOutSlide = farm;
            }, (slide, columns) => slide.columns = columns);

    private static void Build<TPage, TSlide, TColumn, TRow>(SceneObject root, PageState state, BackgroundConfig.Backgrounds background, string[] headers,
        Action<TColumn, KnockOutShirtFarm> wireColumn, Action<TSlide, TColumn[]> wireSlide)
        where TPage : BriskoPage, new() where TSlide : TournamentKnockOutSlide, new() where TColumn : KnockOutColumnController<TRow>, new() where TRow : CLMatchCellData
    {
        var (_, pager) = PageTemplate.Begin<TPage>(root, state, background, true);
        UiNode.Of(root).Fill().Group().Child("Slides", slides =>
        {
            pager.slideContainer = slides.Fill().Rect;
            slides.Child("KnockOut", node => node.Fill().Group().With<TSlide>(slide =>
            {
                // Comes before the board because wireColumn passes slide.shirtFarm to each column.
                node.Child("Shirts", farm =>
                {
                    farm.Anchor(Anchor.BottomLeft).Size(8, 8).Group(0f, false, false);
                    slide.shirtFarm = farm.Object.AddComponent<KnockOutShirtFarm>();
                    slide.shirtFarm.renderFarm = new PhotoShootRequester[RenderFarmSlots];
                    for (var i = 0; i < RenderFarmSlots; i++)
                    {
                        // A copy per pass: the lambda would otherwise share i, which ends at 40,
                        // outside the array. Shirt1 fills slot 0 and Shirt40 slot 39.
                        var at = i;
                        farm.Child("Shirt" + (i + 1), s => PhotoShootRequesterNode.Build(s.Fill(), PlayerModel.ViewModes.SHIRT, false, slot => slide.shirtFarm.renderFarm[at] = slot));
                    }
                });
                var columns = new TColumn[headers.Length];
                node.Child("Board", b =>
                {
                    b.Fill(0, TopAppBarTemplate.Height, 0, 0).ClipChildren();
                    slide.knockOutScroller = KnockOutScrollerNode.Build(b, KnockOutMatchCellNodes.CellSize, headers, (i, list, header) =>
                    {
                        header.Text = LocalizeHelper.Get(headers[i]);
                        columns[i] = list.Owner.AddComponent<TColumn>();
                        columns[i].scroller = list;
                        wireColumn(columns[i], slide.shirtFarm);
                    });
                });
                // Done after the board is built, since the scroller is only returned once the
                // column callbacks have run.
                foreach (var column in columns) column.knockOutScroller = slide.knockOutScroller;
                // The array is complete here, so the slide receives every column.
                wireSlide(slide, columns);
                // Shown by SetupPage when there is no record or the cup is not drawn.
                node.Text("Text", LocalizeHelper.Get("Matches/NextMatch/WaitingForDraw"), TextRole.Title, t => t.Anchor(Anchor.Center).Size(900, 360).Active(false)
                    .Label(l =>
                    {
                        LabelAlignment.Centre(l);
                        slide.errorLabel = l;
                    }));
            }));
        });
    }
}
