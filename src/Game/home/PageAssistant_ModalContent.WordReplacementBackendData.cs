public partial class PageAssistant_ModalContent
{
    /// <summary>The server's values for the placeholder words of the advices; unset until a reply names them.</summary>
    public sealed class WordReplacementBackendData
    {
        /// <summary>A league abbreviation such as "sl4".</summary>
        public string? SlLow;

        public string? SlLowPlusOne;

        public string? KickOffTIme;

        public string? FinalKickOffTime;

        public string? Day;

        public string? MaxSkillSum;
    }
}
