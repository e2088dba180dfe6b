namespace LocalServer.World;

/// <summary>A player a club sold: the player as he left, when and for how much.</summary>
public sealed class SaleRecord
{
    public long ClubId { get; set; }
    public PlayerRecord Player { get; set; } = new();
    public long SoldUnix { get; set; }
    public long Price { get; set; }
}
