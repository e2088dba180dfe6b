using Engine.Lists;
using Engine.UI.Building;

/// <summary>The show-more cell's look: a wide blue button across the row.</summary>
public static class ShowMoreCellViewTemplate
{
    public const string Identifier = "ShowMoreCell";

    public static readonly CellTemplate Cell = new(Identifier, Build);

    private static CellView Build(UiNode row)
    {
        var cell = row.Object.AddComponent<ShowMoreCellView>();
        row.Child("ShowMore", button => MainButtonNode.Build(button.Fill(120, 6, 120, 6), "", MainButton.ButtonColors.Blue, b => cell.buttonShowMore = b));
        return cell;
    }
}
