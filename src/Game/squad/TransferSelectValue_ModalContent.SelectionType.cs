public sealed partial class TransferSelectValue_ModalContent
{
    /// <summary>The filter a picker edits.</summary>
    public enum SelectionType
    {
        VALUE = 0,
        AGE = 1,
        PRICE = 2,
        RARITY = 3,
        PLAYER_TYPE = 4,
    }
}
