using Engine.UI;

/// <summary>A list cell of the swipe probe page that shows its row's number.</summary>
public sealed class RowProbeCell : ScrollerCellView<int>
{
    public Label caption = null!;

    public override void SetData(int data, Action OnCellPressed) => caption.Text = data.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
