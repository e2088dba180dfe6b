using Engine.Lists;
using Engine.UI;

/// <summary>One choice of the panel: its name on a button that reports its value.</summary>
public sealed class TacticsChangeRow : CellView
{
    public Label buttonText = null!;
    public MainButton button = null!;
    public int value;
    public Tactics.TacticsChangeType rowType;

    public void SetRow(int rowValue, Tactics.TacticsChangeType type, Action<int, Tactics.TacticsChangeType> chosen)
    {
        value = rowValue;
        rowType = type;
        buttonText.Text = type == Tactics.TacticsChangeType.FOCUS ? LocalizeHelper.FocusSide(rowValue) : LocalizeHelper.AttackingStyle(rowValue);
        button.ButtonClick = () => chosen(value, rowType);
    }
}
