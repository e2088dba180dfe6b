/*
 * Lists the values of one kind of live tactics change as button rows and reports the tapped one.
 * SetData fills listData and reloads the scroller, which asks back through the IListController
 * methods for count, height and cells; a tap in a row then reaches OnChange.
 */
using Engine.Lists;
using Engine.Scene;
using Kelvo;

/// <summary>The choice panel of the live tactics: the six attacking styles or the four focus sides, one button each.</summary>
public sealed partial class LiveTacticsChangeList : Component, IListController
{
    public const float RowHeight = 70f;
    public const int AttackingStyles = 6;
    public const int FocusSides = 4;

    public ListView tacticsChangeScroller = null!;
    public CellTemplate rowPrefab = null!;
    public List<TacticsLiveChange> listData = [];

    /// <summary>Raised with the chosen value and what it sets.</summary>
    public Action<int, Tactics.TacticsChangeType>? OnChange;

    protected override void OnStart() => tacticsChangeScroller.Controller = this;

    public void SetData(Tactics.TacticsChangeType type, MatchClub.MatchData? data)
    {
        // ATTACK gives the values 1 to 6, any other type 1 to 4.
        var count = type == Tactics.TacticsChangeType.ATTACK ? AttackingStyles : FocusSides;
        listData = Enumerable.Range(1, count).Select(value => new TacticsLiveChange { value = value, type = type }).ToList();
        // Set here as well as in OnStart, so the reload has its controller even if OnStart has not
        // run.
        tacticsChangeScroller.Controller = this;
        tacticsChangeScroller.ReloadData();
    }

    public int GetNumberOfCells(ListView list) => listData.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => RowHeight;

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var row = list.GetCellView<TacticsChangeRow>(rowPrefab);
        // Values start at 1, so index 0 shows value 1, matching listData.
        row.SetRow(dataIndex + 1, listData[dataIndex].type, (value, type) => OnChange?.Invoke(value, type));
        return row;
    }
}
