/*
 * Turns the fixtures of a hub reply into row data and serves those rows to a recycling list.
 * FillData rebuilds listOfCellData, names this component as the list's controller and asks for a
 * reload; the list then calls back for the row count, the height and the cell of a given row. The
 * list and the cell template must be set before FillData runs, and a change to the row data shows
 * only after another reload.
 */
using System.Globalization;
using Engine.Lists;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Kelvo;

/// <summary>Feeds the hub's fixture list: one row per current fixture, then the show-more row.</summary>
public sealed class ManagerHubFixtureScrollerController : Component, IListController
{
    public const float RowHeight = 75f;
    public const string UnknownMatchType = "-";


    public CellTemplate managerHubFixtureCellView = null!;

    public ListView scroller = null!;

    public readonly List<ManagerHubCellData> listOfCellData = [];

    /// <summary>The knockout code of the champions league.</summary>
    public const string ChampionsLeagueKnockout = "clknl";

    /// <summary>The next match's names, with the champions league's knockout code too; any other code reads "-".</summary>
    public static string MatchTypeString(string? str) =>
        str is not null && ManagerHub_Slide.MatchTypeTerms.TryGetValue(str == ChampionsLeagueKnockout ? "cl" : str, out var term)
            ? LocalizeHelper.Translate(term)
            : UnknownMatchType;

    /// <summary>Rebuilds the rows from a hub reply's fixtures; the old rows go first.</summary>
    public void FillData(ManagerHubReply data)
    {
        if (Owner.GetComponent<RectMask>() is { } mask) mask.Enabled = true;
        listOfCellData.Clear();
        listOfCellData.AddRange(data.matches.Select(RowOf));
        // The extra row goes in after the fixtures, so three matches give four rows with show-more
        // at index 3, and no matches still gives one row.
        listOfCellData.Add(new ManagerHubCellData { isShowMore = true });
        scroller.Controller = this;
        scroller.ReloadData(keepPosition: true);
    }

    /// <summary>A fixture's row; the league's fixture list shares it.</summary>
    public static ManagerHubCellData RowOf(Fixture fixture)
    {
        // A fixture without team details gets an empty Team_Info, so the row is still built, with
        // blank names in place of a null failure.
        var home = fixture.homeTeam_Info ?? new Fixture.Team_Info();
        var away = fixture.awayTeam_Info ?? new Fixture.Team_Info();
        return new ManagerHubCellData
        {
            matchType = MatchTypeString(fixture.match_type_text),
            showScore = fixture.show_score,
            clubName1 = NameWithFlag(home),
            clubName2 = NameWithFlag(away),
            club1Kit = home.clubkit,
            club2Kit = away.clubkit,
            clubManagerName1 = RichText.Escape(home.manager_name ?? ""),
            clubManagerName2 = RichText.Escape(away.manager_name ?? ""),
            clubId1 = home.id,
            clubId2 = away.id,
            teamScore1 = fixture.show_score ? fixture.home_score.ToString(CultureInfo.InvariantCulture) : "X",
            teamScore2 = fixture.show_score ? fixture.away_score.ToString(CultureInfo.InvariantCulture) : "X",
            calenderDate = fixture.match_time_formatted.Day.ToString("00", CultureInfo.InvariantCulture),
            matchReadyToBePlayed = fixture.is_playable,
            matchIsLive = fixture.is_live,
            matchId = fixture.match_id,
            liveMatchBlock = fixture.is_playable && !fixture.is_live,
        };
    }

    /// <summary>
    /// The name is escaped before the flag is joined on, so markup in a name shows as plain
    /// characters while the flag's text goes through untouched.
    /// </summary>
    private static string NameWithFlag(Fixture.Team_Info team) => RichText.Escape(team.name_medium ?? "") + InlineFlags.getFlag(team.country);

    public int GetNumberOfCells(ListView list) => listOfCellData.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => RowHeight;

    /// <summary>
    /// The dataIndex is a position in listOfCellData. A recycled cell may have shown another row
    /// before, so SetData hands it the whole row each time.
    /// </summary>
    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView<ManagerHubFixtureCell>(managerHubFixtureCellView);
        cell.SetData(listOfCellData[dataIndex]);
        return cell;
    }
}
