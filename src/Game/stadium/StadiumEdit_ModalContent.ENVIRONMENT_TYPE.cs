public sealed partial class StadiumEdit_ModalContent
{
    /// <summary>The surroundings, the stadium's environment.</summary>
    public enum ENVIRONMENT_TYPE
    {
        NORTHERN = 1,
        SOUTHERN = 2,
        LANDSCAPE = 3,
    }
}
