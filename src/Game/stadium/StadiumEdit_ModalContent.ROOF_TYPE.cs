public sealed partial class StadiumEdit_ModalContent
{
    /// <summary>The roof styles, the stadium's grade.</summary>
    public enum ROOF_TYPE
    {
        CURVY = 1,
        ROUNDED = 2,
        CLASSIC = 3,
    }
}
