/*
 * Turns one cup round into match records and serves them to a ListView as cells. FillData looks up
 * the round, rebuilds listOfCellData and reloads the list, which then calls back for the count,
 * size and view of its cells. RecordOf and Side do the conversion from Fixture to record. Drags
 * that start on the column go to the shared KnockOutScroller, so the fields set by
 * Cup_PageTemplate must be in place before the first fill or drag.
 */
using System.Globalization;
using Engine.Lists;
using Engine.Scene;
using Engine.UI.Events;
using Kelvo;

/// <summary>One round's column of the cup board: its matches as cells, and its drags handed to the board.</summary>
public sealed class CupScheduleScrollerController : Component, IListController, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public KnockOutScroller knockOutScroller = null!;
    public Cup_Schedule_Slide cupScheduleSlide = null!;
    public CellTemplate cupScheduleMatchCellView = null!;
    public ListView scroller = null!;

    public readonly List<CupScheduleMatchCellData> listOfCellData = [];

    /// <summary>
    /// Adds exactly cellAmount records whatever the reply holds, so the column keeps its bracket
    /// shape when matches or the whole round are missing.
    /// </summary>
    public void FillData(Dictionary<string, Dictionary<int, Fixture>> fixtures, string columnIndexJson, int cellAmount)
    {
        listOfCellData.Clear();
        fixtures.TryGetValue(columnIndexJson, out var round);
        for (var i = 0; i < cellAmount; i++)
        {
            // A missing round gives bare records, while a missing match in a known round gives a
            // record with blank names and zero ids.
            var record = round is null ? new CupScheduleMatchCellData() : RecordOf(round.GetValueOrDefault(i));
            // A column of one cell is the final.
            record.isLastDivision = cellAmount == 1;
            listOfCellData.Add(record);
        }
        // The records are complete before the reload, because the list reads them through this
        // controller.
        scroller.Controller = this;
        scroller.ReloadData();
    }

    private static CupScheduleMatchCellData RecordOf(Fixture? match)
    {
        var record = new CupScheduleMatchCellData
        {
            clubNames = ["", ""], managerNames = ["", ""], clubIDs = [0, 0], franchiseIDs = [0, 0], results = [0, 0],
        };
        if (match is null) return record;
        record.homeTeamPresent = Side(record, 0, match.homeTeamExists ? match.homeTeam_Info : null);
        record.awayTeamPresent = Side(record, 1, match.awayTeamExists ? match.awayTeam_Info : null);
        // Scores are copied only when both sides are present and the fixture allows showing them;
        // otherwise the results stay 0 and matchHasBeenPlayed is not set.
        if (record.homeTeamPresent && record.awayTeamPresent && match.show_score)
        {
            record.matchHasBeenPlayed = true;
            record.results![0] = match.home_score;
            record.results[1] = match.away_score;
        }
        return record;
    }

    private static bool Side(CupScheduleMatchCellData record, int index, Fixture.Team_Info? club)
    {
        if (club is null) return false;
        // Only the name is escaped; the flag is appended afterwards so that its own text is left
        // intact.
        record.clubNames![index] = Engine.Text.RichText.Escape(club.name_medium ?? "") + InlineFlags.getFlag(club.country);
        record.managerNames![index] = Engine.Text.RichText.Escape(club.manager_name ?? "");
        record.clubIDs![index] = club.id;
        record.franchiseIDs![index] = club.id;
        return true;
    }

    public int GetNumberOfCells(ListView list) => listOfCellData.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => knockOutScroller.matchCellSize.Y;

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var cell = list.GetCellView<CupScheduleMatchCellView>(cupScheduleMatchCellView);
        cell.slideParent = cupScheduleSlide;
        cell.SetData(listOfCellData[dataIndex]);
        return cell;
    }

    /// <summary>
    /// Passes this column's own scroll rect, which has to sit on the same object as the controller.
    /// </summary>
    public void OnBeginDrag(PointerEventData eventData) => knockOutScroller.StartSyncDrag(Owner.GetComponent<KelvoScrollRect>()!);

    public void OnDrag(PointerEventData eventData) => knockOutScroller.OnDrag(eventData);

    public void OnEndDrag(PointerEventData eventData) => knockOutScroller.OnEndDrag(eventData);

    /// <summary>The side's club page, as decimal text in the page options.</summary>
    public static void OpenClub(long clubId) =>
        PageManager.Instance.ShowPage(PageState.Page_Club, new PageOptions().Add("club_id", clubId.ToString(CultureInfo.InvariantCulture)), true, 0);
}
