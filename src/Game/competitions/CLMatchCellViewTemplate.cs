using Engine.Lists;
using Engine.UI.Building;

/// <summary>The champions-league knock-out cell's look: a tie, or a group of four lines twice a cell's height.</summary>
public static class CLMatchCellViewTemplate
{
    public const string Identifier = "CLMatchCell";

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode cell)
    {
        var view = cell.Object.AddComponent<CLMatchCellView>();
        cell.Size(KnockOutMatchCellNodes.CellSize.X, KnockOutMatchCellNodes.CellSize.Y);
        KnockOutMatchCellNodes.Tie(cell, view);
        KnockOutMatchCellNodes.Group(cell, view, CLMatchScrollerController.GroupSlots, 2 * KnockOutMatchCellNodes.CellSize.Y);
        return view;
    }
}
