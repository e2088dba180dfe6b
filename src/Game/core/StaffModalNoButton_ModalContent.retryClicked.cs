public sealed partial class StaffModalNoButton_ModalContent
{
    /// <summary>What the retry button asks for on the connecting page.</summary>
    public delegate void retryClicked();
}
