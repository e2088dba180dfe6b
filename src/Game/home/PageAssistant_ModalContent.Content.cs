public partial class PageAssistant_ModalContent
{
    /// <summary>What the page assistant says on a page: who speaks and the topics, in display order.</summary>
    public sealed class Content
    {
        public PersonnelTypes PersonnelType = PersonnelTypes.NONE;

        public List<Topic> Topics = [];
    }
}
