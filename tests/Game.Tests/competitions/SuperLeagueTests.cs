/*
 * Opens the super league page on a league table reply rewritten to an upper tier, then checks what
 * the table slide makes of it. Upper stamps the tier on the clubs, Division builds the page
 * options, and Cell scrolls to a row and returns its view. A test alters its reply before handing
 * it to LeagueReplies.Harness, because the page requests the table when it opens. The president's
 * message also depends on stored state: the account's creation date, the last league visit and the
 * SUPERLEAGUE_VISITED mark.
 */
using Engine.Timing;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The super league table: heading, badge and trophy zones by tier, the strip, the picker button and the president's message.</summary>
public sealed class SuperLeagueTests
{
    private const string Table = "Slides/Table/";

    /// <summary>
    /// forced_pd is always sent, and only the premier division test sets it to true.
    /// </summary>
    private static PageOptions Division(string type, int division, int group, bool forced = false) =>
        new PageOptions().Add("division_num", division).Add("division_type", type).Add("group", group).Add("forced_pd", forced);

    /// <summary>
    /// The tier goes on every club because the heading is taken from the clubs and not from the
    /// page options: a first club without league_type turns the title into "ERROR" even when the
    /// options name the division.
    /// </summary>
    private static JObject Upper(string type, int division)
    {
        var table = LeagueReplies.Table();
        foreach (var club in LeagueReplies.Clubs(table)) (club["league_type"], club["league_division"]) = (type, division);
        return table;
    }

    /// <summary>
    /// dataIndex counts from 0, so index 1 is second place. The row is scrolled to and given two
    /// frames before its view is asked for, since the list may have no view for a row that is not
    /// on screen.
    /// </summary>
    private static LeagueTableCellView Cell(PageHarness harness, int dataIndex)
    {
        var list = harness.Get<LeagueTableScrollerController>(Table + "List").myReportScroller!;
        list.JumpToDataIndex(dataIndex);
        harness.Frames(2);
        return (LeagueTableCellView)list.GetCellViewAtDataIndex(dataIndex)!;
    }

    [Fact]
    public void ThePremierDivisionFromTheHubReadsItsNameAndBadgeAndItsSecondPlaceIsBlue()
    {
        using var harness = LeagueReplies.Harness(Upper("pd", 1));
        harness.Open(PageState.Page_Tournaments_SuperLeague, Division("pd", 1, 1, forced: true)).Advance(0.5f);

        Assert.Equal(LocalizeHelper.Get("Tournaments/TourneyNames/Premier Division"), harness.Text(Table + "Header/Title"));
        Assert.Equal(LocalizeHelper.Get("Tournaments/TourneyNames/Premier Division.abbr"), harness.Text(Table + "Header/Badge/Level"));
        Assert.Equal(LocalizeHelper.Get("Tournaments/Group") + " 1", harness.Text(Table + "Header/Group"));
        var colours = ConfigManager.Instance!.colorConfig;
        Assert.Same(colours.buttonBlue, Cell(harness, 1).leftSideBackground.Sprite);
        Assert.True(Cell(harness, 1).championsTrophy.ActiveSelf);
        // A fresh table serves for comparison because Upper changes only the tier fields and
        // leaves names and order alone.
        Assert.Equal(LeagueReplies.Clubs(LeagueReplies.Table())[0]["name"]!.ToString(), Cell(harness, 0).clubNameLabel.Text);
    }

    [Fact]
    public void SuperLeagueTwoShowsItsNameAndMarkWithTrophiesByPlaceAndTheBottomFourRed()
    {
        using var harness = LeagueReplies.Harness(Upper("sl", 2));
        harness.Open(PageState.Page_Tournaments_SuperLeague, Division("sl", 2, 3)).Advance(0.5f);

        Assert.Equal(LocalizeHelper.Get("Tournaments/TourneyNames/Super League"), harness.Text(Table + "Header/Title"));
        // The badge joins the tier's abbreviation and the division number, here 2. The premier
        // division's badge is the abbreviation alone.
        Assert.Equal(LocalizeHelper.Get("Tournaments/TourneyNames/Super League.abbr") + "2", harness.Text(Table + "Header/Badge/Level"));
        var colours = ConfigManager.Instance!.colorConfig;
        // Rows count from 0 and sit mostly at the zone edges. Places 1 and 2 are green, place 4 is
        // still blue with the champions trophy, place 5 is black with the pro trophy, and places 8
        // and 10 carry the conference trophy. With 14 clubs, indexes 10 to 13 are the bottom four,
        // so the red zone is checked at both ends.
        var expected = new (int Row, Func<LeagueTableCellView, Engine.Scene.SceneObject> Mark, Engine.Graphics.Sprite? Sprite)[]
        {
            (0, c => c.leagueTrophy, colours.buttonGreenSpecial), (1, c => c.championsTrophy, colours.buttonGreenSpecial),
            (3, c => c.championsTrophy, colours.buttonBlue), (4, c => c.proTrophy, colours.buttonBlack), (7, c => c.conferenceTrophy, colours.buttonBlack),
            (9, c => c.conferenceTrophy, colours.buttonBlack), (10, c => c.arrowDown, colours.buttonRed), (13, c => c.arrowDown, colours.buttonRed),
        };
        foreach (var (row, mark, sprite) in expected)
        {
            var cell = Cell(harness, row);
            Assert.True(mark(cell).ActiveSelf, $"row {row + 1}");
            Assert.Same(sprite, cell.leftSideBackground.Sprite);
            // None of the checked rows may show the up arrow or the dash, not even the green ones.
            Assert.False(cell.arrowUp.ActiveSelf || cell.neutralDash.ActiveSelf);
        }
    }

    [Fact]
    public void AFirstClubWithoutATierHeadsTheTableERRORAndTheRestIsBuilt()
    {
        // Only the first club loses its tier, so the heading fails alone and all 14 rows must
        // still be listed.
        var table = Upper("sl", 2);
        ((JObject)LeagueReplies.Clubs(table)[0]).Remove("league_type");
        using var harness = LeagueReplies.Harness(table);
        harness.Open(PageState.Page_Tournaments_SuperLeague, Division("sl", 2, 3)).Advance(0.5f);

        Assert.Equal("ERROR", harness.Text(Table + "Header/Title"));
        Assert.Equal(14, harness.Get<LeagueTableScrollerController>(Table + "List").listData.Count);
    }

    [Fact]
    public void AFirstReplyWithoutAStatusShowsTheNotEnteredTextAndNoPresident()
    {
        var table = Upper("sl", 2);
        ((JObject)table["data"]!).Remove("league_status");
        using var harness = LeagueReplies.Harness(table);
        harness.Open(PageState.Page_Tournaments_SuperLeague, Division("sl", 2, 3)).Advance(0.5f);

        Assert.True(harness.Find(Table + "NoLeague").ActiveSelf);
        Assert.Empty(harness.Get<LeagueTableScrollerController>(Table + "List").listData);
        // The visit must stay unmarked, otherwise the president would have nothing left to say
        // once a proper table arrives.
        Assert.False(PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.SUPERLEAGUE_VISITED));
    }

    [Fact]
    public void AVisitorSeesTheStripUntilTheHeadingLocksAtTheTopAndItComesBackWithTheHeading()
    {
        using var harness = LeagueReplies.Harness(Upper("sl", 2));
        harness.Open(PageState.Page_Tournaments_SuperLeague, Division("sl", 2, 3)).Advance(0.5f);
        var strip = harness.Find(Table + "Header/Info");
        Assert.True(strip.ActiveSelf);

        var list = harness.Get<Engine.Lists.ListView>(Table + "List");
        var locked = false;
        // The strip returns by itself once the heading comes back, so a check after the drag could
        // miss the moment it was hidden. The handler looks at every move, and the |= keeps a
        // single hit.
        harness.Get<LeagueHeaderFollow>("Slides/Table").Moved += held => locked |= held && !strip.ActiveSelf;
        harness.Drag(Table + "List", 0, -900, 20);
        Assert.True(locked, $"the list went to {list.ScrollPosition}");
        // Two seconds leave the list time to settle and the heading time to return, bringing the
        // strip with it.
        harness.Advance(2f);
        Assert.True(strip.ActiveSelf);
    }

    [Fact]
    public void AnUpperTierClubHasNoStripAndWithoutDivisionsNoChangeLeagueButton()
    {
        // Without super_league_divisions there is nothing to choose from, so the picker button
        // must be hidden.
        var table = Upper("sl", 2);
        ((JObject)table["data"]!).Remove("super_league_divisions");
        using var harness = LeagueReplies.Harness(table, tier: Club.LeaguelLevelType.silver, division: 2);
        // No options are passed, so the page asks for the club's own table, which is why the
        // request below must carry neither club_id nor division.
        harness.Open(PageState.Page_Tournaments_SuperLeague).Advance(0.5f);

        Assert.False(harness.Find(Table + "Header/Info").ActiveSelf);
        Assert.False(harness.Find(Table + "ChangeLeague/Button").ActiveSelf);
        // The delegate is called although the button is hidden, to show that the handler itself
        // opens no dialog when there are no divisions.
        harness.Get<MainButton>(Table + "ChangeLeague/Button").ButtonClick!();
        harness.Advance(0.5f);
        Assert.False(Modal.Instance.IsVisible);
        // Single also requires that the visit made exactly one table request.
        Assert.DoesNotContain(harness.Fake!.RequestsTo(LeagueTable_Slide.TablePath).Single().Fields, f => f.Key is "club_id" or "division");
    }

    [Fact]
    public void ThePresidentSpeaksOnceToAFirstWeekManagerAwayFromTheLeagueForFourHours()
    {
        using var harness = LeagueReplies.Harness(Upper("sl", 2));
        DataManager.Instance.SetCreatedDate(new DateTimeOffset(2025, 3, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds());
        // The account dates from 1 March 00:00 and the clock stands at 2 March 12:00, so it is 36
        // hours old and inside its first week. The clock is set before the next line works out the
        // stored visit from the current time.
        Clock.Override = () => new DateTime(2025, 3, 2, 12, 0, 0, DateTimeKind.Utc);
        // 14,400 seconds is exactly four hours, so this pins the limit itself as long enough an
        // absence.
        Engine.Storage.Settings.SetString(LeagueTable_Slide.LeagueVisitedKey, (DateAndTimeHelper.CurrentDateTimeInSeconds() - 14_400).ToString(System.Globalization.CultureInfo.InvariantCulture));

        harness.Open(PageState.Page_Tournaments_SuperLeague, Division("sl", 2, 3)).Advance(0.5f);
        var message = Modal_Staff.Instance.CurrentContent!.GetComponent<StaffModal_ModalContent>()!;
        Assert.Equal(LocalizeHelper.Get("Staff/Staff_modals/Super League"), message.mainLabel.Text);
        Assert.True(PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.SUPERLEAGUE_VISITED));
        message.mainButton.ButtonClick!();

        // The second visit uses the same page and options. By now the visit is marked complete, so
        // no staff message may appear.
        harness.Advance(1f).Open(PageState.Page_Tournaments_SuperLeague, Division("sl", 2, 3)).Advance(0.5f);
        Assert.False(Modal_Staff.Instance.IsVisible);
    }
}
