/*
 * Checks the league table slide from request to drawn row. One test plays against a local server
 * whose clock it moves; the others change a copy of the league fixture and hand it to
 * LeagueReplies.Harness, which turns it into text at once, so changes have to come first. Rows
 * reads the list's data, Cell scrolls to a row and returns its view, and ShownMarks names the
 * icons that are on. The session store and tutorial progress are shared state that signing in sets
 * before the page opens.
 */
using System.Globalization;
using Engine.Graphics;
using Engine.Timing;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The league table slide: against a LocalServer career two matchdays in, and fed replies of its own.</summary>
public sealed class LeagueTableTests
{
    private const string Table = "Slides/Table/";

    private static LeagueTableScrollerController Rows(PageHarness harness) => harness.Get<LeagueTableScrollerController>(Table + "List");

    /// <summary>
    /// Scrolls to the row and runs two frames so that a view is bound to it. Views are recycled, so
    /// read the result before asking for another row.
    /// </summary>
    private static LeagueTableCellView Cell(PageHarness harness, int dataIndex)
    {
        var list = Rows(harness).myReportScroller!;
        list.JumpToDataIndex(dataIndex);
        harness.Frames(2);
        return (LeagueTableCellView)list.GetCellViewAtDataIndex(dataIndex)!;
    }

    [Fact]
    public async Task TwoMatchdaysInTheTableListsLocalServersClubsInOrderWithGamesGoalsAndForm()
    {
        var now = new DateTimeOffset(2025, 3, 1, 12, 0, 0, TimeSpan.Zero);
        // The lambda reads the variable now on each call, so assigning it later moves the server's
        // time without a restart.
        using var harness = await PageHarness.WithLocalServerAsync(clock: () => now);
        var token = Guid.NewGuid().ToString();
        var club = await ServerCalls.SignInWithAClubAsync(harness.Server!.ApiBase, token, LocalServerSession.ChannelUser);
        var store = DataManager.Instance;
        (store.ApiToken, store.IsLoggedIn) = (token, true);
        store.SetClubId((long)club["id"]!);
        store.SetUserId((long)club["user_id"]!);
        // With the first visit marked as done, no staff message comes up over the table.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.LEAGUE_EVENT);
        var fixtures = await ServerCalls.PostAsync(harness.Server.ApiBase, LeagueFixtures_Slide.FixturesPath, ("token", token));
        // Moves the clock to one minute before the earliest match of round 3, the point at which
        // each club has four games behind it.
        now = DateTimeOffset.FromUnixTimeSeconds(fixtures["data"]!["fixtures"]!.Where(f => (int)f["round"]! == 3).Min(f => (long)f["match_time"]!)).AddMinutes(-1);

        harness.Open(PageState.Page_Tournaments_League);

        var rows = Rows(harness);
        // The replies come from a running server, so the test waits for the rows and the spinner
        // instead of counting frames.
        Assert.True(harness.RunUntil(() => rows.listData.Count == 14 && !LoadingSpinner.spinnerIsActive));
        Assert.Equal(club["id"]!.ToString(), harness.ServerCalls.Single(c => c.Path == LeagueTable_Slide.TablePath).Fields.Single(f => f.Key == "club_id").Value);
        Assert.All(rows.listData, r => Assert.Equal(4, r.gamesPlayed));
        Assert.Equal(Enumerable.Range(1, 14), rows.listData.Select(r => r.position));
        // Compares points only, so the order of clubs level on points isn't checked here.
        Assert.Equal(rows.listData.Select(r => r.points).OrderDescending(), rows.listData.Select(r => r.points));
        // Four games fill four of the five form boxes, and the remaining one stays at na.
        Assert.All(rows.listData, r => Assert.Equal(4, new[] { r.rec1, r.rec2, r.rec3, r.rec4, r.rec5 }.Count(o => o != Club.outcome.na)));
        // Three points for a win and one for a draw: two wins and a draw give 7.
        Assert.All(rows.listData, r => Assert.Equal(r.wins * 3 + r.draws, r.points));
        Assert.Single(rows.listData, r => r.clubId == (long)club["id"]!);
        // The list starts unseen and fades in, so full alpha shows that the fade has finished; the
        // error test below expects 0.
        Assert.Equal(1f, harness.Get<Engine.UI.CanvasGroup>(Table + "List").Alpha, 2);
    }

    /// <summary>
    /// A positive difference gets a plus sign (12 - 7 gives "+5"), zero has no sign, and a negative
    /// one keeps its minus (1 - 3 gives "-2").
    /// </summary>
    [Theory]
    [InlineData(12, 7, "12-7", "+5")]
    [InlineData(3, 3, "3-3", "0")]
    [InlineData(1, 3, "1-3", "-2")]
    public void GoalsReadForAgainstAndTheDifferenceCarriesItsSign(int goals, int against, string shown, string difference)
    {
        var table = LeagueReplies.Table();
        var first = LeagueReplies.Clubs(table)[0]["league_info"]!;
        (first["goals"], first["goals_against"]) = (goals, against);
        using var harness = LeagueReplies.Harness(table);
        harness.Open(PageState.Page_Tournaments_League).Frames(3);

        var cell = Cell(harness, 0);
        Assert.Equal((shown, difference), (cell.goalsForGoalsAgainstLabel.Text, cell.goalDifferenceLabel.Text));
    }

    /// <summary>
    /// With null the page opens without options and goes by the signed-in club's division. The last
    /// two rows set that division against the one on screen: own 2 viewing 1 shows no relegation,
    /// own 1 viewing 3 does.
    /// </summary>
    public static TheoryData<int, int?, string, bool> Relegations => new()
    {
        // The signed-in club's division, the division on screen, and rows 13 and 14.
        { 1, null, "neutralDash", false },
        { 2, null, "arrowDown", true },
        { 2, 1, "neutralDash", false },
        { 1, 3, "arrowDown", true },
    };

    [Theory]
    [MemberData(nameof(Relegations))]
    public void ZonesGoByPlaceAndTheBottomRelegatesFromTheSecondDivisionInViewDown(int ownDivision, int? shown, string bottomMark, bool red)
    {
        using var harness = LeagueReplies.Harness(division: ownDivision);
        var options = shown is { } division ? new PageOptions().Add("division_num", division).Add("division_type", "ll").Add("group", 1) : new PageOptions();
        harness.Open(PageState.Page_Tournaments_League, options).Frames(3);
        var colours = ConfigManager.Instance!.colorConfig;

        // Zero-based rows at the edges of the zones: 0 gold, 1 to 3 silver, 4 to 6 promotion, 7 to
        // 11 neutral, and 12 and 13 the bottom pair that depends on the division.
        var marks = new Dictionary<int, string> { [0] = "goldTrophy", [1] = "silverTrophy", [3] = "silverTrophy", [4] = "arrowUp", [6] = "arrowUp", [7] = "neutralDash", [11] = "neutralDash", [12] = bottomMark, [13] = bottomMark };
        foreach (var (row, mark) in marks)
        {
            var cell = Cell(harness, row);
            // Comparing the whole list also fails when an icon from the cell's previous row has
            // been left on.
            Assert.Equal([mark], ShownMarks(cell));
            // Rows 0 to 6 are green and 7 to 11 black. Rows 12 and 13 are red only where the
            // division relegates, so row 12 of division 1 is black.
            var sprite = row < 7 ? colours.buttonGreenHighLightWin : row < 12 || !red ? colours.buttonBlack : colours.buttonRed;
            Assert.Same(sprite, cell.leftSideBackground.Sprite);
        }
    }

    [Fact]
    public void TheOwnRowIsYellowAndTheNextRowInItsRecycledCellIsWhiteAgain()
    {
        using var harness = LeagueReplies.Harness();
        harness.Open(PageState.Page_Tournaments_League).Frames(3);
        var rows = Rows(harness);
        // SignIn stored the user id of the fixture's own club, so this finds that club's row.
        var own = rows.listData.FindIndex(r => r.userId == DataManager.Instance.USERID);

        var cell = Cell(harness, own);
        var yellow = ColorSwatches.GetTextColor(TextColorPresets.YELLOW);
        Assert.Equal([yellow, yellow, yellow], new[] { cell.clubNameLabel.Color, cell.clubOwnerLabel.Color, cell.managerIcon.Color });
        // Binding the same view to the following row stands for recycling, and shows that SetData
        // resets the colours instead of only setting yellow. The modulo wraps from row 13 to row
        // 0.
        cell.SetData(rows.listData[(own + 1) % 14], LeagueTableZones.League, 1);
        var white = ColorSwatches.GetTextColor(TextColorPresets.DEFAULT_WHITE);
        Assert.Equal([white, white, white], new[] { cell.clubNameLabel.Color, cell.clubOwnerLabel.Color, cell.managerIcon.Color });
    }

    [Fact]
    public void AShortFormHidesTheMissingBoxesAndAnEscapedNameKeepsItsFlagAfter()
    {
        var table = LeagueReplies.Table();
        var first = (JObject)LeagueReplies.Clubs(table)[0];
        (first["club_form"], first["name"], first["country"]) = (new JArray(3, 0), "<b>Bold</b> FC", "de");
        using var harness = LeagueReplies.Harness(table);
        harness.Open(PageState.Page_Tournaments_League).Frames(3);

        var cell = Cell(harness, 0);
        // The form has two results, so the first two boxes show and the other three are hidden.
        Assert.Equal([true, true, false, false, false], new[] { cell.rec1, cell.rec2, cell.rec3, cell.rec4, cell.rec5 }.Select(r => r.Owner.ActiveSelf));
        var colours = ConfigManager.Instance!.colorConfig;
        // In club_form a 3 is drawn as a win and a 0 as a loss.
        Assert.Equal((colours.leagueTableBoxWin, colours.leagueTableBoxLoss), (cell.rec1.Color, cell.rec2.Color));
        // Only the name is escaped, and the flag is added afterwards; escaping the joined text
        // would spoil the flag's own markup.
        Assert.Equal(Engine.Text.RichText.Escape("<b>Bold</b> FC") + InlineFlags.getFlag("de"), cell.clubNameLabel.Text);
    }

    [Fact]
    public void ARowOpensThatClubsPage()
    {
        using var harness = LeagueReplies.Harness();
        harness.Open(PageState.Page_Tournaments_League).Frames(3);
        var cell = Cell(harness, 2);
        // Read before the click, which leaves the league page for the club's.
        var clubId = Rows(harness).listData[2].clubId;

        cell.rowButton.ButtonClick!();
        harness.Frames(3);

        Assert.Equal(PageState.Page_Club, harness.Pages.CurrentPageState);
        Assert.Equal(clubId, harness.Pages.GetPageOptions().GetLong("club_id", 0));
    }

    /// <summary>
    /// A missing wt_amount reads as "0", and an unknown or missing status still shows the table.
    /// The text "Nullleaguetext2" picks the second message; the other texts are amounts for the
    /// first.
    /// </summary>
    public static TheoryData<string, string?, bool> Statuses => new()
    {
        // The status change to the reply, the text shown in place of the table (null: the table), the season panel.
        { """{"league_status": "not_entered", "wt_amount": 250}""", "250", false },
        { """{"league_status": "not_entered", "wt_amount": null}""", "0", false },
        { """{"league_status": "pending"}""", "Nullleaguetext2", false },
        { """{"league_status": "unknown"}""", null, false },
        { """{"league_status": null}""", null, false },
        { """{"season_update": true}""", null, true },
    };

    [Theory]
    [MemberData(nameof(Statuses))]
    public void TheStatusShowsTheTableItsTextsOrTheSeasonChange(string change, string? text, bool seasonChange)
    {
        var table = LeagueReplies.Table();
        var data = (JObject)table["data"]!;
        // Merges the change into the fixture's data. A null here means that the key is removed, so
        // the page meets a missing field and not a JSON null.
        foreach (var (key, value) in JObject.Parse(change))
            if (value!.Type == JTokenType.Null) data.Remove(key);
            else data[key] = value;
        using var harness = LeagueReplies.Harness(table);
        harness.Open(PageState.Page_Tournaments_League).Advance(0.5f);

        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Equal(text is not null, harness.Find(Table + "NoLeague").ActiveSelf);
        if (text == "Nullleaguetext2") Assert.Equal(LocalizeHelper.Get("Matches/NextMatch/Nullleaguetext2"), harness.Text(Table + "NoLeague/Text"));
        else if (text is not null)
            Assert.Equal(LocalizeHelper.Get("Matches/NextMatch/Nullleaguetext1").Replace("[amount]", text, StringComparison.Ordinal), harness.Text(Table + "NoLeague/Text"));
        Assert.Equal(seasonChange, harness.Find(Table + "SeasonChange").ActiveSelf);
        // The list object is switched off only for the season change. Behind the no-league text it
        // stays active, but without rows.
        Assert.Equal(seasonChange, !harness.Find(Table + "List").ActiveSelf);
        // Fourteen rows are expected only when neither the text nor the season panel takes the
        // table's place.
        Assert.Equal(text is null && !seasonChange ? 14 : 0, Rows(harness).listData.Count);
    }

    [Fact]
    public void AnErrorOnlyHidesTheOverlayWithTheHeaderSetAndTheListUnseen()
    {
        using var harness = LeagueReplies.Harness(JObject.Parse("""{"error": "unknown_league"}"""));
        harness.Open(PageState.Page_Tournaments_League, new PageOptions().Add("division_num", 3).Add("division_type", "ll").Add("group", 2)).Advance(0.5f);

        Assert.False(LoadingSpinner.spinnerIsActive);
        // The list stays at its starting alpha of 0, since no table arrived to fade in.
        Assert.Equal(0f, harness.Get<Engine.UI.CanvasGroup>(Table + "List").Alpha);
        // The error reply holds no division, so the 3 in the badge can only come from the page's
        // options.
        Assert.Equal("3", harness.Text(Table + "Header/Badge/Level"));
        var sent = harness.Fake!.RequestsTo(LeagueTable_Slide.TablePath).Single();
        Assert.Equal(("ll3", "2"), (sent.Field("division"), sent.Field("group")));
    }

    [Fact]
    public void EveryBrokenReplyComesToRestOnTheTableAPanelOrTheEmptyList()
    {
        var table = LeagueReplies.Table();
        var clubs = LeagueReplies.Clubs(table);
        while (clubs.Count > 2) clubs.RemoveAt(clubs.Count - 1);
        // Two clubs without kits keep the reply small, and with it the number of places that can
        // be broken.
        foreach (var club in clubs.OfType<JObject>()) club.Remove("kit");
        using var harness = LeagueReplies.Harness();

        // The first condition is an empty list with neither panel, the second a filled table or
        // one of the panels; between them they cover the states in which the page may come to
        // rest.
        var failed = harness.FeedMutatedReplies(LeagueTable_Slide.TablePath, table, h => h.Open(PageState.Page_Tournaments_League, addHistory: false),
            h => Rows(h).listData.Count == 0 && !h.Find(Table + "NoLeague").ActiveSelf && !h.Find(Table + "SeasonChange").ActiveSelf,
            h => Rows(h).listData.Count > 0 || h.Find(Table + "NoLeague").ActiveSelf || h.Find(Table + "SeasonChange").ActiveSelf);

        Assert.Contains(failed, m => m.Path == "data" && m.Change == "removed");
        Assert.Contains(failed, m => m.Path == "data.clubs" && m.Change == "removed");
        // Damage inside the second club's entry must not cost the page its table.
        Assert.DoesNotContain(failed, m => m.Path.StartsWith("data.clubs[1]", StringComparison.Ordinal));
    }

    [Fact]
    public void TheFirstVisitBringsBothMessagesOnceWithTheDayAndTheTutorialStep()
    {
        using var harness = LeagueReplies.Harness();
        // The first visit sends a tutorial event, so its path needs an answer too.
        harness.Fake!.ReplyJson(DeltaDNAEventHelper.SendEventPath, "{}");
        // Harness marked this event as completed when it signed in, so it has to be undone after
        // that call and before the page opens.
        TutorialProgress.MarkEventAsUncompleted(TutorialEvent.LEAGUE_EVENT);
        Clock.Override = () => new DateTime(2025, 3, 2, 12, 0, 0, DateTimeKind.Utc);
        harness.Open(PageState.Page_Tournaments_League).Advance(0.5f);

        var first = Modal_Staff.Instance.CurrentContent!.GetComponent<StaffModal_ModalContent>()!;
        Assert.Equal(LocalizeHelper.Get("Staff/Staff_modals/league_firstvisit2").Replace("[day]", "3", StringComparison.Ordinal), first.mainLabel.Text);
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.LEAGUE_EVENT));
        // The second message appears only after the first one's button is pressed and time has
        // passed.
        first.mainButton.ButtonClick!();
        harness.Advance(1.5f);
        var second = Modal_Staff.Instance.CurrentContent!.GetComponent<StaffModal_ModalContent>()!;
        Assert.Equal(LocalizeHelper.Get("Staff/Staff_modals/Finish top 7"), second.mainLabel.Text);
        var step = TutorialSteps(harness).Single();
        Assert.Equal(("3", "9", "10", "2", ""), ((string?)step["params"]!["tutorialPart"], (string?)step["params"]!["tutorialStep"],
            (string?)step["params"]!["tutorialSubstep"], (string?)step["params"]!["tutorialVersion"], (string?)step["params"]!["token"]));
        Assert.Equal(DateAndTimeHelper.CurrentDateTimeInSeconds().ToString(CultureInfo.InvariantCulture), Engine.Storage.Settings.GetString(LeagueTable_Slide.LeagueVisitedKey));

        second.mainButton.ButtonClick!();
        // Opening the page again must neither send a second step nor bring a message back, which
        // proves that the visit was remembered.
        harness.Advance(1f).Open(PageState.Page_Tournaments_League).Advance(1f);
        Assert.Single(TutorialSteps(harness));
        Assert.False(Modal_Staff.Instance.IsVisible);
    }

    /// <summary>
    /// Picks the tutorial steps by name from the event requests, so other events sent to the same
    /// path don't upset the counts.
    /// </summary>
    private static List<JObject> TutorialSteps(PageHarness harness) => harness.Fake!.RequestsTo(DeltaDNAEventHelper.SendEventPath)
        .Select(r => JObject.Parse(r.Body)).Where(b => (string?)b["name"] == DeltaDNAEventHelper.TutorialStepEvent).ToList();

    /// <summary>
    /// Returns the names in the order of this array, covering the trophies of the other
    /// competitions as well, so a wrong one being lit is noticed.
    /// </summary>
    private static IEnumerable<string> ShownMarks(LeagueTableCellView cell) =>
        new[] { ("goldTrophy", cell.goldTrophy), ("silverTrophy", cell.silverTrophy), ("arrowUp", cell.arrowUp), ("arrowDown", cell.arrowDown), ("neutralDash", cell.neutralDash),
            ("leagueTrophy", cell.leagueTrophy), ("championsTrophy", cell.championsTrophy), ("proTrophy", cell.proTrophy), ("conferenceTrophy", cell.conferenceTrophy) }
            .Where(m => m.Item2.ActiveSelf).Select(m => m.Item1);
}
