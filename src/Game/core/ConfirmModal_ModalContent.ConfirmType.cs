public sealed partial class ConfirmModal_ModalContent
{
    /// <summary>Which question the dialog asks: closing or restarting the account, or the opener's own.</summary>
    public enum ConfirmType
    {
        CLOSE = 0,
        RESTART = 1,
        GENERIC = 2,
    }
}
