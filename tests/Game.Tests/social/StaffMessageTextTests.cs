/*
 * Checks how a staff message's text is put together and how a page of inbox messages is read from
 * JSON. The first test runs a table of cases through StaffMessageText.Build, with term tables that
 * hold just the entries it needs. The second reads a reply with three kinds of message, then
 * removes a needed field and reads the same reply again. Neither needs a page or a server.
 */
using Newtonsoft.Json.Linq;

/// <summary>Staff messages' texts: translated and quoted names, replacements in order, amounts with their icons.</summary>
public sealed class StaffMessageTextTests
{
    /// <summary>
    /// Each case is the term's text, the replacements as JSON or null, and the expected result.
    /// </summary>
    public static TheoryData<string, string?, string> Cases => new()
    {
        { "Cup: [tournament]!", """{"[tournament]": "Cups/Gold"}""", "Cup: \"Gold Cup\"!" },
        { "Cup: [tournament]", """{"[tournament]": "Cups/None"}""", "Cup: \"(MISSING: Cups/None)\"" },
        { "Won [achievement]", """{"[achievement]": "fairplay"}""", "Won \"Fair play\"" },
        // Keys go in the order the object gives them: the first one's value is replaced by the second.
        { "[a] and [b]", """{"[a]": "[b]", "[b]": "x"}""", "x and x" },
        { "Pay [credits=-5] now", "{}", "Pay <nobr><sprite=5> -5</nobr> now" },
        { "Get [cash=1x]", "{}", "Get [cash=1x]" },
        { "More [cash] and [credits=12]", null, "More [cash] and [credits=12]" },
        { "More [cash] and [credits]", "{}", "More <sprite=4> and <sprite=5>" },
        { "A [null]", """{"[null]": null}""", "A " },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheTermsTextTakesTheReplacements(string term, string? replace, string expected)
    {
        // The term is stored under number 9, the one Build is asked for. "Cups/None" is left out
        // on purpose, which yields the MISSING text in the second case.
        using var terms = TermTables.English((StaffMessageText.TermPrefix + "9", term), ("Cups/Gold", "Gold Cup"),
            ("Clubs/Achievements/" + KelvoHelper.AchievementConverter("fairplay"), "Fair play"));
        // Null differs from an empty object: with null the amounts stay as written, with {} they
        // become icons.
        Assert.Equal(expected, StaffMessageText.Build(9, replace is null ? null : JObject.Parse(replace)));
    }

    [Fact]
    public void APageOfMessagesLeavesOutAMessageMissingWhatItsKindNeeds()
    {
        var page = JObject.Parse("""
            {"data": {"total_count": 12, "messages": [
              {"id": 1, "time": 100, "is_read": false, "personnel_type": 3, "message_type": 4, "replace": [],
               "buttons": [{"type": "claim_offer", "offer_type": "cash"}, {"type": "page", "page": "Page_Squad"}, {"type": "rocket"}]},
              {"id": 2, "time": 90, "is_read": true, "from": 0, "from_name": "Kelvo", "from_club_name": "", "content": "Hi", "subject": "News"},
              {"id": 3, "time": 80, "is_read": true, "from": 77, "from_name": "Li", "from_club_name": "Dragons", "content": "Yo", "subject": "Li",
               "from_club_id": 9, "shirt": {"color1": "#ff0000"}}]}}
            """);
        var read = Kelvo.InboxMessagesReply.FromReply(page);
        Assert.Equal(12, read.totalCount);
        // The first message has a personnel type and no sender, which makes it a staff message;
        // the other two have a "from".
        Assert.Equal([true, false, false], read.messages!.Select(m => m.IsFromStaff));
        // An empty array in place of an object reads as no replacements.
        Assert.Null(read.messages![0].replace);
        // An unknown button type such as "rocket" is kept, not dropped.
        Assert.Equal(["claim_offer", "page", "rocket"], read.messages[0].buttons.Select(b => b.type));
        Assert.True(read.messages[1].IsFromOperator);
        Assert.NotNull(read.messages[2].shirt);

        // Removes the whole property through its parent, as Json.NET does not let a property's
        // value be removed alone. Message 2 is then neither staff nor sent by someone, so ids 1
        // and 3 remain.
        page["data"]!["messages"]![1]!["from"]!.Parent!.Remove();
        using var quiet = new DebugLogProbe(debug: false);
        Assert.Equal([1, 3], Kelvo.InboxMessagesReply.FromReply(page).messages!.Select(m => m.id));
        // An error wins over data in the same reply, so the messages are null and not an empty
        // list.
        Assert.Null(Kelvo.InboxMessagesReply.FromReply(JObject.Parse("""{"error": "x", "data": {"messages": [1]}}""")).messages);
    }
}
