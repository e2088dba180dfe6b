public partial class PageAssistant_ModalContent
{
    /// <summary>The pages and slides whose assistant was opened; entries are only ever added, each once.</summary>
    public sealed class Save
    {
        public List<PageState> VisitedPageStates = [];

        public List<SlideState> VisitedSlideStates = [];
    }
}
