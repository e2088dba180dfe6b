public sealed partial class PlayerCardController3D
{
    /// <summary>What the card offers, decided once when its player is known.</summary>
    public enum CardStatus
    {
        OWNED = 0,
        PURCHASEABLE_TRANSFER = 1,
        PURCHASEABLE_SHOP = 2,
        UNOWNED_AND_UNAVAILABLE = 3,
        INIT = 4,
    }
}
