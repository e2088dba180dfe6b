using Engine.Graphics;

/// <summary>A champions-league knock-out cell: a tie, the final, or a group of four whose first two go through.</summary>
public sealed class CLMatchCellView : KnockOutMatchCellView
{
    public void SetData(CLMatchCellData row) => ShowRow(row);

    protected override Sprite? GroupResultsBackground(int row) => row switch
    {
        0 or 1 => Colours.buttonGreenHighLightWin,
        2 => Colours.buttonBlue,
        _ => Colours.buttonRed,
    };
}
