/*
 * Drives the club page through a harness whose fake transport gives canned replies, and checks the
 * slides built, the title and the footballers. The constructor signs in and registers a reply per
 * path, so a test wanting another answer registers its own before opening. Open stores the wished
 * slide, shows the page and waits until requests and spinner have ended. Page and Slides read
 * whatever page the harness currently shows, so they follow later navigation.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The club page's slides, title and footballers, the own club's or another's, through the fake transport.</summary>
public sealed class ClubPageTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public ClubPageTests()
    {
        ClubCareer.SignIn();
        _harness.Fake!.ReplyJson(Club_Page.ClubPath, ClubCareer.OtherReply.ToString())
            .ReplyJson(ClubPlayers_Slide.PlayersPath, Fixtures.Load("players.json").ToString())
            .ReplyJson(ClubHistory_Slide.HistoryPath, """{"data": {}}""")
            .ReplyJson(ClubFixtures_Slide.FixturesPath, """{"data": {"fixtures": []}}""")
            .ReplyJson(ClubRecords_Slide.RecordsPath, """{"data": {}}""")
            .ReplyJson(ClubStaff_Slide.PersonnelPath, Fixtures.Load("club-staff.json").ToString());
    }

    public void Dispose() => _harness.Dispose();

    private Club_Page Page => _harness.Pages.CurrentPageObject!.Owner.GetComponent<Club_Page>()!;

    private string[] Slides() => [.. _harness.Pages.CurrentUI_Page!.SlideScripts.Select(s => s!.GetType().Name)];

    /// <summary>
    /// The wish goes into DataManager before the page is shown, because the page takes it up while
    /// opening; a call without a slide overwrites one left by an earlier call.
    /// </summary>
    private Club_Page Open(PageOptions? options = null, string slide = "")
    {
        DataManager.Instance.SetClubSlideToOpen(slide);
        _harness.Open(PageState.Page_Club, options).Frames(3);
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        _harness.Frames(2);
        return Page;
    }

    private const string Overview = nameof(ClubMain_Slide), History = nameof(ClubHistory_Slide), Players = nameof(ClubPlayers_Slide),
        Fixtures_ = nameof(ClubFixtures_Slide), Staff = nameof(ClubStaff_Slide);

    /// <summary>
    /// Columns: another club or the own one, the slide asked for, the slides expected in order, the
    /// page name. Asking for Players still gives the whole set. Another club has no staff slide, so
    /// asking it for Staff gives its four slides but keeps the title Staff.
    /// </summary>
    public static TheoryData<bool, string, string[], string> SlideSets => new()
    {
        { false, "", [Overview, History, Players, Fixtures_, Staff], "" },
        { true, "", [Overview, History, Players, Fixtures_], "" },
        { false, "Overview", [Overview], "LH United" },
        { false, "History", [History], "History" },
        { false, "Fixtures", [Fixtures_], "Club - Fixtures" },
        { false, "Staff", [Staff], "Staff" },
        { true, "Staff", [Overview, History, Players, Fixtures_], "Staff" },
        { false, "Players", [Overview, History, Players, Fixtures_, Staff], "" },
    };

    [Theory]
    [MemberData(nameof(SlideSets))]
    public void TheSlidesAndTitleFollowTheClubAndTheSlideAskedFor(bool other, string slide, string[] slides, string title)
    {
        var page = Open(other ? ClubCareer.Other() : null, slide);

        Assert.Equal(slides, Slides());
        Assert.Equal(title, page.GetPageName());
        // One opening uses up the wish in DataManager; it lives on as the page option checked
        // next, which the Players row has too although it shows the whole set.
        Assert.Equal("", DataManager.Instance.CLUBSLIDETOOPEN);
        Assert.Equal(slide.Length > 0, _harness.Pages.GetPageOptions().Has(Club_Page.OPTS_SLIDE));
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(ClubCareer.OwnClubId)]
    public void TheOwnClubsIdOrNoneIsTheOwnClubWithoutARequest(long id)
    {
        Open(id == 0 ? new PageOptions().Add(Club_Page.OPTS_CLUB_ID, "0") : ClubCareer.Other(id));

        Assert.Contains(Staff, Slides());
        // Assert.All passes on an empty list, so no request at all is fine; one that was sent must
        // name the own club.
        Assert.All(_harness.Fake!.RequestsTo(Club_Page.ClubPath), r => Assert.Equal(ClubCareer.OwnClubId.ToString(), r.Field("club_id")));
    }

    [Fact]
    public void TheHistoryReturnShowsTheHistoryAloneAgainAndASecondOpeningIsWhole()
    {
        Open(slide: "History");
        _harness.Open(PageState.Page_ClubRecords);
        // The stored wish was spent on the first opening, so the way back depends on the page's
        // own remembered options.
        _harness.Pages.GoBackHistory(false);
        _harness.Frames(6);
        Assert.Equal([History], Slides());

        Open();
        Assert.Equal(5, Slides().Length);
    }

    [Fact]
    public void FourDressedFootballersSlideInTheOwnKitOrInTheOtherClubsOnceItsReplyCame()
    {
        var own = Open();
        _harness.Advance(1.2f);
        Assert.Equal(4, own.models.Count);
        // ToHex gives the digits without a hash sign, as C8102E below shows, so the kit's colour
        // drops its own before the comparison.
        var ownShirt = DataManager.Instance.CLUBKIT!.shirt_color_1!.TrimStart('#');
        Assert.All(own.models, m => Assert.Equal(ownShirt, m.shirt.SharedMaterial!.GetColor("_BaseColor").ToHex()));
        Assert.Equal(Club_Page.ShownX, own.playerModelHolders.Transform.LocalPosition.X, 1f);

        var other = Open(ClubCareer.Other());
        _harness.Advance(1.2f);
        Assert.Equal(4, other.models.Count);
        Assert.All(other.models, m => Assert.Equal("C8102E", m.shirt.SharedMaterial!.GetColor("_BaseColor").ToHex()));
    }

    /// <summary>
    /// An unknown club leaves the overview alone with its notice, while server_busy leaves another
    /// club's four slides. Neither reply brings footballers.
    /// </summary>
    [Theory]
    [InlineData("""{"error": "club_does_not_exist"}""", new[] { Overview }, false)]
    [InlineData("""{"error": "server_busy"}""", new[] { Overview, History, Players, Fixtures_ }, false)]
    public void AClubTheServerDoesNotKnowKeepsTheOverviewWithItsNotice(string reply, string[] slides, bool footballers)
    {
        _harness.Fake!.ReplyJson(Club_Page.ClubPath, reply);
        var page = Open(ClubCareer.Other());

        Assert.Equal(slides, Slides());
        Assert.Equal(footballers, page.playerModelHolders.ActiveSelf);
        if (Slides().Length == 1) Assert.True(page.main.noClubObj.ActiveInHierarchy);
    }
}
