/*
 * Checks which speaker and topics PageAssistant_ModalContent hands out for a page and slide. Rows
 * holds the expected answers and feeds one theory case per row, while Silent lists pages that must
 * give null. The term tables map each advice term to its own key, so a test can compare titles
 * with plain keys instead of translated text. Lookups that return content need
 * TACTICS_PRESET_SAVED marked first, so the tests mark it themselves and two of them check for
 * null beforehand. The shipped-text test swaps in real language tables and sweeps the page and
 * slide combinations.
 */
using Content = PageAssistant_ModalContent.Content;

/// <summary>Who speaks on which page and slide, with which topics and how many advices each.</summary>
public sealed class PageAssistantCatalogueTests : IDisposable
{
    private const PersonnelTypes Assistant = PersonnelTypes.ASSISTANT_MANAGER;
    private const PersonnelTypes President = PersonnelTypes.PRESIDENT;
    private const PersonnelTypes Secretary = PersonnelTypes.SECRETARY;

    /// <summary>
    /// Titles and Advices pair up by position: in the first row "league30" has 5 advices and
    /// "fixtures40" has 7. The counts belong to the row and not to the title, because the same
    /// title can carry a different number elsewhere. "fixtures40" has 7 on Page_Next_Match but 6 on
    /// the CLUB_FIXTURES slide of Page_Club_Own_Hub, and "cup40" has 5 on the cup page but 6 on the
    /// group view.
    /// </summary>
    private static readonly (PageState Page, SlideState Slide, PersonnelTypes Speaker, string[] Titles, int[] Advices)[] Rows =
    [
        (PageState.Page_Next_Match, SlideState.EMPTY_IGNORE, Assistant, ["league30", "fixtures20", "fixtures30", "fixtures40"], [5, 5, 5, 7]),
        (PageState.Page_PreMatch, SlideState.CLUB_STAFF, Assistant, ["league30", "fixtures20", "fixtures30", "fixtures40"], [5, 5, 5, 7]),
        (PageState.Page_MatchCenter, SlideState.EMPTY_IGNORE, Assistant, ["matchcenter10", "matchcenter20", "matchcenter30", "matchcenter40"], [5, 3, 5, 4]),
        (PageState.Page_Squad, SlideState.EMPTY_IGNORE, Assistant, ["squad10", "squad20"], [3, 2]),
        (PageState.Page_Tactics, SlideState.CLUB_FIXTURES, Assistant, ["tactics10", "tactics20a", "tactics30a"], [20, 7, 4]),
        (PageState.Page_Youth, SlideState.EMPTY_IGNORE, PersonnelTypes.YOUTH_ACADEMY_COACH, ["youth10", "youth20", "youth30"], [8, 3, 2]),
        (PageState.Page_Training_Camp, SlideState.EMPTY_IGNORE, Assistant, ["training10a", "training20a", "training30a", "training40a"], [5, 6, 5, 7]),
        (PageState.Page_Tournaments_League, SlideState.EMPTY_IGNORE, President, ["league10", "league20", "league30", "league40"], [3, 7, 5, 4]),
        (PageState.Page_Tournaments_Cup, SlideState.EMPTY_IGNORE, President, ["cup10", "cup20", "cup30", "cup40"], [5, 4, 5, 5]),
        (PageState.Page_Tournaments_CL_GroupView, SlideState.EMPTY_IGNORE, President, ["cl10", "cl20", "cup40"], [8, 6, 6]),
        (PageState.Page_Transfer, SlideState.EMPTY_IGNORE, PersonnelTypes.SPORTING_DIRECTOR, ["transfer10a", "transfer20a"], [5, 4]),
        (PageState.Page_Club, SlideState.EMPTY_IGNORE, President, ["club10", "club20", "club30", "club40"], [11, 5, 4, 2]),
        (PageState.Page_Club_Own_Hub, SlideState.CLUB_PLAYERS, President, ["club10", "club20", "club30", "club40"], [11, 5, 4, 2]),
        (PageState.Page_Club_Own_Hub, SlideState.CLUB_FIXTURES, President, ["league30", "fixtures20", "fixtures30", "fixtures40"], [5, 5, 5, 6]),
        (PageState.Page_Club, SlideState.CLUB_STAFF, Secretary, ["staff10", "staff20", "staff30", "staff40"], [3, 4, 6, 2]),
        (PageState.Page_Club_Finances, SlideState.EMPTY_IGNORE, PersonnelTypes.FINANCIAL_DIRECTOR, ["finances10", "finances20a", "finances30a"], [3, 7, 5]),
        (PageState.Page_Club_Manager_Ranks, SlideState.EMPTY_IGNORE, Secretary, ["managerRepText0"], [2]),
        (PageState.Page_FanSection, SlideState.EMPTY_IGNORE, Secretary, ["fansection10", "fansection20", "fansection30a"], [4, 4, 2]),
        (PageState.Page_Fan_Franchise_Ranks, SlideState.EMPTY_IGNORE, Secretary, ["fanleague20", "franchiseranks20", "fansection30a"], [4, 2, 2]),
        (PageState.Page_Fan_Manager_Ranks, SlideState.EMPTY_IGNORE, Secretary, ["club30", "userrank20"], [4, 4]),
        (PageState.Page_Fan_League, SlideState.EMPTY_IGNORE, Secretary, ["fanleague10", "fanleague20", "fansection30a"], [3, 4, 2]),
        (PageState.Page_Settings, SlideState.EMPTY_IGNORE, Secretary, ["settings10", "settings20", "settings30", "settings40"], [4, 6, 3, 4]),
        (PageState.Page_Achievements, SlideState.EMPTY_IGNORE, Secretary, ["achievements10", "achievements20"], [4, 4]),
        (PageState.Page_Club_Own_Stadium, SlideState.EMPTY_IGNORE, PersonnelTypes.STADIUM_MANAGER, ["stadium10", "stadium20"], [4, 5]),
        (PageState.Page_Tournaments_SuperLeague, SlideState.EMPTY_IGNORE, President, ["league10", "league20", "league30", "league40"], [3, 7, 5, 5]),
        (PageState.Page_ManagerHub, SlideState.EMPTY_IGNORE, President, ["home10", "finances20a", "home30a"], [9, 7, 4]),
        (PageState.Page_New_World_Tour, SlideState.EMPTY_IGNORE, Assistant, ["worldtour10", "worldtour20"], [5, 3]),
        (PageState.Page_Masters_Tournaments_GroupView, SlideState.EMPTY_IGNORE, President, ["masters1"], [1]),
    ];

    /// <summary>
    /// These pages stay without an assistant even after the preset event is marked, so null here
    /// comes from the page and not from the tutorial gate.
    /// </summary>
    private static readonly PageState[] Silent =
    [
        PageState.Page_Empty, PageState.Page_Connecting, PageState.Page_MatchRedirect, PageState.Page_Tournaments, PageState.Page_Club_Transfers,
        PageState.Page_Club_HistoryStats, PageState.Page_Inbox, PageState.Page_Masters_Fixtures,
    ];

    /// <summary>Each title reads its own term, so the tests see which topic came where.</summary>
    private readonly TermTables _terms = TermTables.English(Rows.SelectMany(row => row.Titles).Concat(["player10", "player20", "player30a", "fansection21"])
        .Distinct().Select(term => (PageAssistant_ModalContent.AdviceTermPrefix + term, term)).ToArray());

    /// <summary>
    /// Field initialisers run in the order they are written, so the term tables exist before the
    /// harness starts.
    /// </summary>
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose()
    {
        // Taken down in the reverse order of creation, so the harness still has its terms while it
        // shuts down.
        _harness.Dispose();
        _terms.Dispose();
    }

    /// <summary>
    /// Passing an index instead of the row makes a new entry in Rows a test case with no further
    /// change. The 28 rows give the indices 0 to 27.
    /// </summary>
    public static TheoryData<int> RowIndices => [.. Enumerable.Range(0, Rows.Length)];

    /// <summary>
    /// Looks up the same page and slide before and after the tutorial event, then compares speaker,
    /// titles in order and advice counts with the row.
    /// </summary>
    [Theory]
    [MemberData(nameof(RowIndices))]
    public void EachPageAndSlideHasItsSpeakerAndTopicsOnceAPresetIsSaved(int row)
    {
        var (page, slide, speaker, titles, advices) = Rows[row];
        // Must run before the event is marked, because it proves that a listed page also answers
        // null until a tactics preset has been saved.
        Assert.Null(PageAssistant_ModalContent.GetContent(page, slide));

        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_PRESET_SAVED);
        var content = PageAssistant_ModalContent.GetContent(page, slide)!;

        Assert.Equal(speaker, content.PersonnelType);
        Assert.Equal(titles, content.Topics.Select(topic => topic.Title));
        Assert.Equal(advices, content.Topics.Select(topic => topic.Advices.Count));
        // Two lookups must give two objects. The dialog replaces placeholder words inside the
        // Content it receives, so a shared instance would carry one opening's words into the next.
        Assert.NotSame(content, PageAssistant_ModalContent.GetContent(page, slide));
    }

    /// <summary>
    /// Walks each PageState with each SlideState, adds the player card, and requires a non-empty
    /// title and non-empty advices in both languages.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void EveryTitleAndAdviceHasAShippedText(string language)
    {
        // Released when the method ends, which is before the class's Dispose takes down the
        // harness and the key-to-key tables.
        using var shipped = TermTables.Shipped(language);
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_PRESET_SAVED);
        // Many combinations have no assistant and yield null; OfType drops those, so only real
        // contents are checked.
        var contents = Enum.GetValues<PageState>().SelectMany(page => Enum.GetValues<SlideState>().Select(slide => PageAssistant_ModalContent.GetContent(page, slide)))
            .Append(PageAssistant_ModalContent.GetContentPlayerCard()).OfType<Content>().ToList();

        // Assert.All passes on an empty sequence, so without this line the test would succeed even
        // if no content came back at all.
        Assert.NotEmpty(contents);
        Assert.All(contents.SelectMany(content => content.Topics), topic =>
        {
            Assert.NotEqual("", topic.Title);
            // Advices is a collection, so this looks for an element equal to the empty string and
            // does not do a substring search.
            Assert.DoesNotContain("", topic.Advices);
        });
    }

    [Fact]
    public void UnlistedPagesHaveNoneTheFanSectionRepeatsAnAdviceAndThePlayerCardHasItsOwn()
    {
        // The player card sits behind the same tutorial gate as the pages, hence null before the
        // event is marked.
        Assert.Null(PageAssistant_ModalContent.GetContentPlayerCard());
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TACTICS_PRESET_SAVED);

        // The cast compiles whether or not 72 has a name in the enum, so the lookup has to answer
        // null for it and not throw.
        Assert.All(Silent.Append((PageState)72), page => Assert.Null(PageAssistant_ModalContent.GetContent(page, SlideState.EMPTY_IGNORE)));
        // Topics[1] is "fansection20", whose 4 advices in Rows include this repeat: the first two
        // both read "fansection21". Removing the duplicate would change that count as well.
        var fans = PageAssistant_ModalContent.GetContent(PageState.Page_FanSection, SlideState.EMPTY_IGNORE)!.Topics[1].Advices;
        Assert.Equal(["fansection21", "fansection21"], fans.Take(2));
        Content card = PageAssistant_ModalContent.GetContentPlayerCard()!;
        Assert.Equal(PersonnelTypes.ASSISTANT_MANAGER, card.PersonnelType);
        Assert.Equal(["player10", "player20", "player30a"], card.Topics.Select(topic => topic.Title));
        Assert.Equal([12, 8, 5], card.Topics.Select(topic => topic.Advices.Count));
    }
}
