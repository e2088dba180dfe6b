/*
 * Adds texts one at a time through KeptTexts.Add and checks that the count limit and the byte
 * limit each trim the list from its oldest end.
 */
using LocalServer.World;

public class KeptTextsTests
{
    [Theory]
    [InlineData(150, "short", KeptTexts.MaxCount)]
    [InlineData(900, "x1000", KeptTexts.MaxBytes / 1000)]
    [InlineData(300, "ü1000", KeptTexts.MaxBytes / 2000)]
    [InlineData(3, "x1000", 3)]
    public void Sent_texts_are_bounded_by_count_and_bytes_and_the_newest_are_kept(int sent, string text, int kept)
    {
        // A letter with a length is repeated: "ü1000" is 1000 characters but 2000 bytes in UTF-8,
        // hence its halved limit.
        var content = text == "short" ? "hi" : new string(text[0], int.Parse(text[1..]));
        var messages = new List<SentMessageRecord>();

        for (var i = 0; i < sent; i++) KeptTexts.Add(messages, new SentMessageRecord { Content = content, SentUnix = i }, m => m.Content);

        Assert.Equal(kept, messages.Count);
        Assert.Equal(Enumerable.Range(sent - kept, kept).Select(i => (long)i), messages.Select(m => m.SentUnix));
    }
}
