public partial class PageAssistant_ModalContent
{
    /// <summary>One row of the catalogue: who speaks and the terms of the topics, in display order.</summary>
    private sealed class Speech(PersonnelTypes speaker, params (string Title, string[] Advices)[] topics)
    {
        public Content Build()
        {
            var content = new Content { PersonnelType = speaker };
            foreach (var (title, advices) in topics) AddTopic(content, title, advices);
            return content;
        }
    }
}
