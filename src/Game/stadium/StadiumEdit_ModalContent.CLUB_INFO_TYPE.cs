public sealed partial class StadiumEdit_ModalContent
{
    /// <summary>Which name request the confirm sends.</summary>
    public enum CLUB_INFO_TYPE
    {
        STADIUM = 0,
        CITY = 1,
        ROOF = 2,
        ENVIRONMENT = 3,
    }
}
