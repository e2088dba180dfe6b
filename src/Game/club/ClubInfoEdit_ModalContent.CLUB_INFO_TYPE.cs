public sealed partial class ClubInfoEdit_ModalContent
{
    /// <summary>What the dialog edits: the club's names (the first two) or the stadium and city (the last two).</summary>
    public enum CLUB_INFO_TYPE
    {
        NAME = 0,
        SHORTNAME = 1,
        CITY = 2,
        STADIUM = 3,
    }
}
