public partial class SelectClub_ModalContent
{
    /// <summary>The sign-in through which a second club turned up.</summary>
    public enum ClubConflictLoginType
    {
        Facebook = 0,
        AppleFirebase = 1,
        Google = 2,
    }
}
