/*
 * Turns the clubs of a search into row data and feeds them to the list view. FillClubs rebuilds
 * _data and reloads the list, which then asks back for the count, the height and the cell of each
 * row. A tap travels from the row through the closure made in GetCellView to OnClubPressed.
 */
using Engine.Lists;
using Kelvo;

/// <summary>The rows of the found clubs, or one "no clubs found" row; a tap on a club's row opens its page.</summary>
public sealed class ClubSearch_ScrollerController : ScrollerController<ClubSearch_ScrollerData, ClubSearchRow>
{
    public const float RowHeight = 90f;

    public CellTemplate? clubSearchCellView;

    public ListView? myReportScroller;

    public readonly List<ClubSearch_ScrollerData> _data = [];

    /// <summary>Told the club id of a tapped row.</summary>
    public Action<long>? OnClubPressed;

    public void FillClubs(List<Club> data)
    {
        // Without a list view nothing happens, and _data keeps its former rows.
        if (myReportScroller is not { } list) return;
        _data.Clear();
        foreach (var club in data) _data.Add(Row(club));
        // The placeholder also guarantees at least one row, so the jump to index 0 below has a
        // target.
        if (_data.Count == 0) _data.Add(new ClubSearch_ScrollerData { empty = true });
        list.Controller = this;
        list.ReloadData();
        list.JumpToDataIndex(0);
    }

    /// <summary>
    /// Missing values become empty text or rank 0. The name is escaped before the flag is added, so
    /// markup typed into a name stays plain text while the flag's own markup works.
    /// </summary>
    private static ClubSearch_ScrollerData Row(Club club) => new()
    {
        leagueDivision = club.league_division,
        managerName = club.managerName ?? "",
        teamName = Engine.Text.RichText.Escape(club.nameMed ?? club.name ?? "") + InlineFlags.getFlag(club.country),
        id = club.id,
        userID = club.userId,
        leagueType = club.LeagueLevelTypeAbbr ?? "",
        clubKit = club.kit,
        nationality = club.country ?? "",
        rank = club.ranks?.world ?? 0,
    };

    public override int GetNumberOfCells(ListView scroller) => _data.Count;

    public override float GetCellViewSize(ListView scroller, int dataIndex) => RowHeight;

    public override CellView? GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        var row = _data[dataIndex];
        var cell = scroller.GetCellView<ClubSearchRow>(clubSearchCellView!);
        // The closure holds this row's data and reads OnClubPressed at the time of the tap, so a
        // handler set after the fill is still called.
        cell.SetData(row, () => OnClubPressed?.Invoke(row.id));
        return cell;
    }
}
