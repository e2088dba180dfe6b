/*
 * Checks the newest managers page of a franchise over a fake transport, so no real server is
 * asked. Club builds the JSON of one club, Open queues a list of them as the ranks reply and
 * brings the page up, and Cell fetches the row view at a data index. The tests then look at row
 * texts, flag positions and colours, press the message button, and feed an empty or failed reply.
 * Sign-in happens in the constructor, before a page is opened.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>A franchise's newest managers: flags after the name, the own row in yellow and the message button's compose page.</summary>
public sealed class NewManagersTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public NewManagersTests() => ClubCareer.SignIn();

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// The index gives a club its own ids and age: i = 1 yields club 6001, user 9101 and a creation
    /// time one day before the fixed second. The club's country is "fr" throughout, so a test can
    /// tell its flag from the manager's.
    /// </summary>
    private static JObject Club(int i, string country, string name, bool own = false) => new()
    {
        ["id"] = 6000 + i, ["user_id"] = 9100 + i, ["name_medium"] = "Club <b>" + i, ["manager_name"] = name,
        ["manager_country"] = country, ["country"] = "fr", ["created"] = 1_700_000_000 - i * 86_400, ["own_club"] = own,
    };

    private FanSectionNewManagers_Slide Open(params JObject[] clubs)
    {
        // The reply has to be queued before the page opens, since opening sends the request.
        _harness.Fake!.ReplyJson(FanSection_Slide.RanksPath, new JObject { ["data"] = new JObject { ["new_clubs"] = new JArray(clubs) } }.ToString());
        _harness.Open(PageState.Page_New_Managers);
        // Waits for both the requests and the spinner to end; the three frames after it let the
        // rows be laid out before they are measured.
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        _harness.Frames(3);
        return _harness.Pages.CurrentPageObject!.Owner.GetComponentInChildren<FanSectionNewManagers_Slide>()!;
    }

    private static FanSectionNewManagerRanksCellView Cell(FanSectionNewManagers_Slide slide, int index) =>
        (FanSectionNewManagerRanksCellView)slide.fanSectionNewManagerScrollerController.fanClubManagerRanksScroller!.GetCellViewAtDataIndex(index)!;

    [Fact]
    public void FlagsFollowTheNameOrItsBoxAndOnlyTheOwnRowIsYellow()
    {
        // Eighty W's are meant to overflow the name box, so the third row's flag is placed from
        // the box's width and not from the text's.
        var slide = Open(Club(1, "de", "Kim"), Club(2, "", "No Country"), Club(3, "it", new string('W', 80)), Club(4, "se", "Me", own: true));
        var (shortName, noCountry, longName, own) = (Cell(slide, 0), Cell(slide, 1), Cell(slide, 2), Cell(slide, 3));
        Assert.Equal("1.  Kim", shortName.managerPosAndName.Text);
        Assert.True(shortName.nationality.Owner.ActiveSelf);
        Assert.False(noCountry.nationality.Owner.ActiveSelf);
        float FlagX(FanSectionNewManagerRanksCellView c) => ((Engine.UI.RectTransform)c.nationality.Transform).AnchoredPosition.X;
        // A name that fits puts the flag 22 units past the text's own preferred width.
        Assert.Equal(shortName.managerPosAndName.PreferredWidth + 22f, FlagX(shortName), 0.01f);
        Assert.Equal(((Engine.UI.RectTransform)longName.managerPosAndName.Transform).Rect.Width + 22f, FlagX(longName), 0.01f);
        var yellow = ColorSwatches.GetTextColor(TextColorPresets.YELLOW);
        Assert.Equal(yellow, own.managerPosAndName.Color);
        Assert.NotEqual(yellow, shortName.managerPosAndName.Color);
    }

    [Fact]
    public void TheMessageButtonOpensComposeTitledWithTheManagerAndTheClubWithItsFlag()
    {
        var slide = Open(Club(1, "de", "Kim <i>"));
        Cell(slide, 0).sendMessage.ButtonClick!();
        _harness.Frames(PageHarness.FramesToStartAPage);
        Assert.Equal(PageState.Page_InboxCompose, _harness.Pages.CurrentPageState);
        var options = _harness.Pages.GetPageOptions();
        Assert.Equal(9101L, options.GetLong(ComposeMessage_Slide.OptsPlayerId, 0));
        Assert.Equal(6001L, options.GetLong(ComposeMessage_Slide.OptsClubId, 0));
        // The flag is the club's "fr", although the manager's country is "de"; the names go into
        // the options unescaped.
        Assert.Equal("Kim <i> / Club <b>1" + InlineFlags.getFlag("fr"), options.GetString(ComposeMessage_Slide.OptsClubName, ""));
        var compose = _harness.Pages.CurrentPageObject!.Owner.GetComponentInChildren<ComposeMessage_Slide>()!;
        // The names' markup is shown as written; the client's own flag tag stays a flag.
        Assert.Equal(Engine.Text.RichText.Escape("Kim <i> / Club <b>1") + InlineFlags.getFlag("fr"), compose.inputFieldTextRecipent.Text);
    }

    [Fact]
    public void AnEmptyListOrAnErrorShowsNoRowsAndNoOverlay()
    {
        Assert.Empty(Open().fanSectionNewManagerScrollerController.listData);
        // The second reply carries an error and no data, and here the wait itself is the check:
        // the requests must end and the spinner must go.
        _harness.Fake!.ReplyJson(FanSection_Slide.RanksPath, """{"error": "no_franchise"}""");
        _harness.Open(PageState.Page_New_Managers);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
    }
}
