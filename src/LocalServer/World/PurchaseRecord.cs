namespace LocalServer.World;

/// <summary>A player a club bought: the buyer, the player as he came, when and for how much.</summary>
public sealed class PurchaseRecord
{
    public long BuyerClubId { get; set; }
    public PlayerRecord Player { get; set; } = new();
    public long BoughtUnix { get; set; }
    public long Price { get; set; }
}
