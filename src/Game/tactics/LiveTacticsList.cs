using Engine.Lists;
using Engine.Scene;
using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>
/// The live tactics' pending orders, one row each, and the Submit button that hands them over. Nothing is
/// sent from here: the controller posts the list.
/// </summary>
public sealed partial class LiveTacticsList : Component, IListController
{
    public const float RowHeight = 50f;

    public ListView tacticsScroller = null!;
    public CellTemplate rowPrefab = null!;
    public MainButton submit = null!;
    public readonly List<LiveOrder> listData = [];

    /// <summary>Raised with the pending orders when the interactable Submit is tapped.</summary>
    public Action<List<LiveOrder>>? OnSubmit;

    public void Init(MatchController controller)
    {
        tacticsScroller.Controller = this;
        submit.ButtonClick = () =>
        {
            if (submit.IsInteractable) OnSubmit?.Invoke(listData);
        };
        if (controller.matchRunningType != MatchRunningType.TUTORIALMATCH) return;
        SetSubmitEnabled(false);
    }

    /// <summary>Green and tappable, or grey and not.</summary>
    public void SetSubmitEnabled(bool enabled)
    {
        submit.ButtonColor = enabled ? MainButton.ButtonColors.Green : MainButton.ButtonColors.Grey;
        submit.IsInteractable = enabled;
    }

    /// <summary>
    /// Records one accepted placement: anyone now on the bench makes it a substitution (the player leaving is
    /// marked off and comes first), else it is a swap or a move into an empty box.
    /// </summary>
    public void MakeListChange(MatchPlayer p1, MatchPlayer? p2)
    {
        var order = new LiveOrder();
        if (IsBench(p1) || (p2 is not null && IsBench(p2)))
        {
            order.type = LiveOrderType.SUBSTITUTION;
            var (leaving, coming) = IsBench(p1) ? (p1, p2) : (p2!, p1);
            leaving.subbedOut = true;
            order.player1 = leaving.Clone();
            order.player2 = coming?.Clone();
        }
        else
        {
            order.type = LiveOrderType.POSITION_CHANGE;
            order.player1 = p1.Clone();
            if (p2 is not null) order.player2 = p2.Clone();
            else order.position1 = p1.fieldPositionEnum;
        }
        listData.Add(order);
        tacticsScroller.ReloadData();
    }

    public static bool IsBench(MatchPlayer player) => player.fieldPositionEnum is >= Position.SUB1 and <= Position.SUB5;

    public int GetNumberOfCells(ListView list) => listData.Count;

    public float GetCellViewSize(ListView list, int dataIndex) => RowHeight;

    public CellView GetCellView(ListView list, int dataIndex, int cellIndex)
    {
        var row = list.GetCellView<PlayerChangeRow>(rowPrefab);
        row.SetOrder(listData[dataIndex]);
        return row;
    }
}
