public partial class PageAssistant_ModalContent
{
    /// <summary>One topic of the page assistant: its title and advice texts, already translated.</summary>
    public sealed class Topic
    {
        public string Title = "";

        public List<string> Advices = [];
    }
}
