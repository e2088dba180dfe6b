using Engine.UI;

namespace App.Showcase;

/// <summary>One player of the showcase squad: shirt number, name and position.</summary>
public sealed class SquadShowcaseCell : ScrollerCellView<Kelvo.Player>
{
    public Label number = null!;

    public Label playerName = null!;

    public Label position = null!;

    public override void SetData(Kelvo.Player data, Action OnCellPressed)
    {
        number.Text = data.shirtNumber.ToString(System.Globalization.CultureInfo.CurrentCulture);
        playerName.Text = data.name?.fullName ?? "";
        position.Text = data.fieldPosition ?? "";
    }
}
