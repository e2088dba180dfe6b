/*
 * Gives a list view one fixed-height row per entry of the players list, asking the view for each
 * cell and filling it by data index.
 */
using Engine.Lists;

namespace App.Showcase;

/// <summary>Feeds the showcase squad's list its players.</summary>
public sealed class SquadShowcaseController : ScrollerController<Kelvo.Player, SquadShowcaseCell>
{
    public List<Kelvo.Player> players = [];

    public CellTemplate cell = null!;

    public float cellHeight;

    public override int GetNumberOfCells(ListView scroller) => players.Count;

    public override float GetCellViewSize(ListView scroller, int dataIndex) => cellHeight;

    public override CellView GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        var view = scroller.GetCellView<SquadShowcaseCell>(cell);
        // SquadShowcaseCell's SetData never uses its press callback, so an empty one does.
        view.SetData(players[dataIndex], () => { });
        return view;
    }
}
