namespace LocalServer.World;

/// <summary>
/// A player a club sold, or one it bought: the player as he left or came, when and for how much. A sold player
/// belongs to his buyer.
/// </summary>
public sealed class SaleRecord
{
    public long ClubId { get; set; }

    /// <summary>The club bought him; otherwise it sold him.</summary>
    public bool Bought { get; set; }

    public PlayerRecord Player { get; set; } = new();
    public long SoldUnix { get; set; }
    public long Price { get; set; }
}
