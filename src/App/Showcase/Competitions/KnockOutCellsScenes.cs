using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;
using Newtonsoft.Json.Linq;

namespace App.Showcase.Competitions;

/// <summary>
/// Knock-out boards of the tournaments' match cells over the page frame, from the fixture replies: the champions
/// league's groups of four beside its round of 16 (both legs, level ties settled on away goals) and the
/// quarter-finals (first legs only); the Pro League's semi-finals, its final and the winner's box; the Masters
/// League's group of sixteen.
/// </summary>
public static class KnockOutCellsScenes
{
    public const string ChampionsLeague = "knockout-cells";
    public const string International = "knockout-cells-international";
    public const string Masters = "knockout-cells-masters";
    public const int ShirtSlots = 40;

    public static readonly string[] ChampionsLeagueRounds = ["1/8", "1/4", "1/2", "final"];
    public static readonly string[] InternationalRounds = ["1/4", "1/2", "final"];

    [SceneBuilder(ChampionsLeague)]
    public static void BuildChampionsLeague() => ShowChampionsLeague(ShowcaseFixtures.Reply("champions-league"));

    [SceneBuilder(International)]
    public static void BuildInternational() => ShowInternational(ShowcaseFixtures.Reply("international-cup"), lastColumnInView: true);

    [SceneBuilder(Masters)]
    public static void BuildMasters() => ShowInternational(ShowcaseFixtures.Reply("masters-league"), lastColumnInView: false);

    /// <summary>The champions-league board: the group column, then one column per round with 8, 4, 2 and 1 cells.</summary>
    public static CLMatchScrollerController[] ShowChampionsLeague(JObject reply)
    {
        var tournament = new InternationalTournamentsObject(reply["data"]!);
        var columns = new CLMatchScrollerController[ChampionsLeagueRounds.Length + 1];
        var (board, shirts) = Board<CLMatchScrollerController, CLMatchCellData>(tournament, ["Tournaments/RoundNames/Group Stage", "Tournaments/RoundNames/Roundof16", "Tournaments/RoundNames/QuarterFinals",
            "Tournaments/RoundNames/SemiFinals", "Tournaments/RoundNames/Final"], list =>
        {
            var column = list.Owner.AddComponent<CLMatchScrollerController>();
            column.championsLeagueScheduleMatchCellView = CLMatchCellViewTemplate.Cell;
            return column;
        }, columns);
        foreach (var column in columns) column.championsLeagueKnockOutSlide = shirts;
        board.currentRoundClub = 0;
        board.SetupScroller();
        columns[0].FillGroupData(tournament, 0);
        for (var i = 0; i < ChampionsLeagueRounds.Length; i++)
            columns[i + 1].FillData(tournament.knockout?.knockoutRoundsFixtures, ChampionsLeagueRounds[i], i + 1, 8 >> i);
        return columns;
    }

    /// <summary>
    /// An international board: the groups (the Masters League's single group for "masters"), one column per round
    /// with 4, 2 and 1 cells, and the winner's box; on its last page when <paramref name="lastColumnInView"/>.
    /// </summary>
    public static InternationalTournamentsMatchScrollerController[] ShowInternational(JObject reply, bool lastColumnInView)
    {
        var tournament = new InternationalTournamentsObject(reply["data"]!);
        var columns = new InternationalTournamentsMatchScrollerController[InternationalRounds.Length + 2];
        var (board, shirts) = Board<InternationalTournamentsMatchScrollerController, InternationalTournamentsMatchCellData>(tournament, ["Tournaments/RoundNames/Group Stage", "Tournaments/RoundNames/QuarterFinals", "Tournaments/RoundNames/SemiFinals",
            "Tournaments/RoundNames/Final", "Tournaments/Winner"], list =>
        {
            var column = list.Owner.AddComponent<InternationalTournamentsMatchScrollerController>();
            column.internationalTournamentsMatchCellView = InternationalTournamentsMatchCellViewTemplate.Cell;
            return column;
        }, columns);
        foreach (var column in columns) column.internationalTournamentsKnockOutSlide = shirts;
        board.currentRoundClub = lastColumnInView ? columns.Length - 1 : 0;
        board.SetupScroller();
        if (tournament.tourny == "masters") columns[0].FillMastersGroupData(tournament, 0);
        else columns[0].FillGroupData(tournament, 0);
        for (var i = 0; i < InternationalRounds.Length; i++) columns[i + 1].FillData(tournament, InternationalRounds[i], i + 1, 4 >> i);
        columns[^1].FillData(tournament, "winner", columns.Length - 1, 0);
        return columns;
    }

    /// <summary>The page frame signed in as the fixtures' own club, a board under its top bar and a farm drawing every club's shirt.</summary>
    private static (KnockOutScroller Board, KnockOutShirtFarm Shirts) Board<T, TRow>(InternationalTournamentsObject tournament, string[] headerTerms,
        Func<Engine.Lists.ListView, T> column, T[] columns) where T : KnockOutColumnController<TRow> where TRow : CLMatchCellData
    {
        var pages = ShowcasePageFrame.Start();
        CupScenes.SignInAsTheLeaguesOwnClub();
        KnockOutScroller board = null!;
        KnockOutShirtFarm shirts = null!;
        Templates.Instantiate("KnockOutCells", root =>
        {
            var node = UiNode.Of(root).Fill(0, TopAppBarTemplate.Height, 0, 0).ClipChildren();
            node.Child("Board", b =>
            {
                b.Fill();
                board = KnockOutScrollerNode.Build(b, KnockOutMatchCellNodes.CellSize, headerTerms, (i, list, header) =>
                {
                    header.Text = LocalizeHelper.Get(headerTerms[i]);
                    columns[i] = column(list);
                    columns[i].scroller = list;
                });
            });
            node.Child("Shirts", farm =>
            {
                farm.Anchor(Anchor.BottomLeft).Size(8, 8).Group(0f, false, false);
                shirts = farm.Object.AddComponent<KnockOutShirtFarm>();
                shirts.renderFarm = new PhotoShootRequester[ShirtSlots];
                for (var i = 0; i < ShirtSlots; i++)
                {
                    var at = i;
                    farm.Child("Shirt" + (i + 1), s => PhotoShootRequesterNode.Build(s.Fill(), PlayerModel.ViewModes.SHIRT, false, slot => shirts.renderFarm[at] = slot));
                }
            });
        }, pages.panelScreen.Owner, new RectTransform());
        foreach (var c in columns) c.knockOutScroller = board;
        shirts.RenderClubsOf(tournament);
        return (board, shirts);
    }
}
