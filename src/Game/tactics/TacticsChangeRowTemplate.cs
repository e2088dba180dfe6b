using Engine.Lists;
using Engine.UI.Building;

/// <summary>The look of a choice: one wide button with the style's or side's name.</summary>
public static class TacticsChangeRowTemplate
{
    public static CellView Build(UiNode cell)
    {
        var row = cell.Object.AddComponent<TacticsChangeRow>();
        MainButtonNode.Build(cell, "", MainButton.ButtonColors.Blue, b =>
        {
            row.button = b;
            row.buttonText = b.labelText!;
        });
        return row;
    }
}
