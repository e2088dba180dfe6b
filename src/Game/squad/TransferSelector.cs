using Engine.Scene;

/// <summary>On a player box of the transfer pitch: a tap on the box selects its player as the one to replace.</summary>
public sealed class TransferSelector : Component
{
    public TransferSelect_Slide? thisCardsTransfer;

    public void ClickToSetSelection()
    {
        if (thisCardsTransfer is not null && Owner.GetComponent<TacticsPlayerBox>()?.player is { } player) thisCardsTransfer.SelectPlayer(player);
    }
}
