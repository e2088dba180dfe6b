using Engine.Lists;
using Engine.Resources;
using Engine.Text;
using Engine.UI;

/// <summary>A pending order: the player leaving or moved on the left, the other on the right, its kind as an arrow.</summary>
public sealed class PlayerChangeRow : CellView
{
    public Label leftText = null!;
    public Label rightText = null!;
    public Image icon = null!;

    /// <summary>A reused row starts blank on both sides, so a move never shows the last row's second name.</summary>
    public void SetOrder(LiveTacticsList.LiveOrder order)
    {
        leftText.Text = RichText.Escape(order.player1?.name?.lastName);
        rightText.Text = RichText.Escape(order.player2?.name?.lastName);
        var icons = DataAssets.Load<IconsConfig>();
        icon.Sprite = order.type switch
        {
            LiveTacticsList.LiveOrderType.SUBSTITUTION => icons.roundArrows,
            LiveTacticsList.LiveOrderType.POSITION_CHANGE when order.player2 is not null => icons.doubleArrow,
            _ => icons.singleArrow,
        };
        icon.PreserveAspect = true;
    }
}
