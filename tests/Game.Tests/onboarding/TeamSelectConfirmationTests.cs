/*
 * Drives the club confirmation dialog from a tap on a club to a made club, a refusal or a cancel.
 * Most tests open it through OpenConfirmation, press its buttons by screen position, and then
 * compare three views: the calls that were sent, the dialog still on screen and the server's saved
 * world. Refusals the real server would not give on request come from a fake transport, which
 * SplitTransport puts in front for one path while the rest still reaches the server. Confirm
 * creates the club first and sets the name second, and several checks depend on that order.
 */
using Engine.Net;
using static TeamSelectRun;

/// <summary>The club confirmation against LocalServer: the offered name, what Confirm takes, and what a refusal leaves.</summary>
public sealed class TeamSelectConfirmationTests
{
    [Fact]
    public async Task ANewcomerWithoutANameIsOfferedOneWhileTheNewNameButtonHides()
    {
        using var app = await StartAsync();
        var filler = Slide(app).teamSelecetScrollerController.ClubScrollerFiller;
        // Taps the cell directly, since OpenConfirmation returns once the new-name button is
        // visible and would miss the moment when it is still hidden.
        TeamSelectListTests.TapOn(app, filler.myClubScroller!.ActiveCellViews.First().Owner);
        Assert.True(app.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<TeamSelectConfirmSelection_ModalContent>() is not null));
        var dialog = Modal.Instance.CurrentContent!.GetComponent<TeamSelectConfirmSelection_ModalContent>()!;

        Assert.False(dialog.btnRandomName.Owner.ActiveSelf);
        Assert.True(app.RunUntil(() => dialog.btnRandomName.Owner.ActiveSelf));
        Assert.Matches("^[A-Z][a-z]+ [A-Z][a-z]+$", dialog.playerName.Text);
        // Single also fails on a second request, so the dialog may ask for a name just once when
        // it opens.
        var asked = app.ServerCalls.Single(c => c.Path.EndsWith(TeamSelectConfirmSelection_ModalContent.RandomNamePath, StringComparison.Ordinal));
        Assert.Contains(new KeyValuePair<string, string>("country", dialog.currentFranchise!.country!), asked.Fields);
        // Waits for at least three steps and then compares the whole list, so a step that is
        // extra, repeated or out of order fails.
        Assert.True(app.RunUntil(() => TutorialSteps(app).Count >= 3));
        Assert.Equal(["1/1/10", "1/1/20", "1/1/30"], TutorialSteps(app));
    }

    /// <summary>
    /// Empty, spaces alone, and a tab with a space: the last two have a length above zero, so a
    /// plain check for an empty string would let them through.
    /// </summary>
    public static TheoryData<string> BlankNames => ["", "   ", "\t "];

    [Theory]
    [MemberData(nameof(BlankNames))]
    public async Task ABlankNameIsNotTaken(string name)
    {
        using var app = await StartAsync();
        var dialog = OpenConfirmation(app);
        dialog.playerName.Text = name;

        Press(app, dialog.btnConfirm);
        // The press has a second and ten frames to take effect, since a check straight after it
        // could pass before a late call went out.
        app.Advance(1f).Frames(10);

        Assert.Equal(0, Calls(app, LoginManager.API_CALL_CREATE_CLUB));
        Assert.True(Modal.Instance.IsVisible);
    }

    [Fact]
    public async Task APaddedNameIsSentAsTypedAndAForbiddenWordIsStarredWhenTheFieldIsLeft()
    {
        using var app = await StartAsync();
        var dialog = OpenConfirmation(app);
        // Set once the dialog is open, and read when the field loses focus. The listed word is
        // lower case while the typed one is upper case and joined to "Wei", so the match ignores
        // case and works inside a word.
        AppManager.Instance.BadBadWordsList = ["darn"];
        dialog.playerName.ActivateInputField();
        dialog.playerName.Text = "  Li DARNWei  ";
        dialog.playerName.DeactivateInputField();
        // The four letters become a single star, and the spaces on both sides stay.
        Assert.Equal("  Li *Wei  ", dialog.playerName.Text);

        Press(app, dialog.btnConfirm);
        Assert.True(app.RunUntil(() => Calls(app, TeamSelectConfirmSelection_ModalContent.SetNamePath) == 1 && PageHarness.NothingInFlight));

        var sent = app.Sent.Single(r => r.Path.EndsWith(TeamSelectConfirmSelection_ModalContent.SetNamePath, StringComparison.Ordinal));
        Assert.Equal("  Li *Wei  ", sent.Field("manager_name"));
        Assert.Equal("  Li *Wei  ", DataManager.Instance.User.managerName);
        // The client sends and keeps the padded name, while the server stores it trimmed, so the
        // two differ here by the outer spaces.
        Assert.Equal("Li *Wei", (string?)World(app)["User"]!["ManagerName"]);
    }

    [Fact]
    public async Task CancelCreatesNothingAndAnotherClubCanBeOpened()
    {
        using var app = await StartAsync();
        var dialog = OpenConfirmation(app);

        Press(app, dialog.btnCancel);
        app.Advance(0.5f).Frames(5);

        Assert.False(Modal.Instance.IsVisible);
        Assert.Equal(0, Calls(app, LoginManager.API_CALL_CREATE_CLUB));
        // An own club id of 0 in the world means that no club has been made.
        Assert.Equal(0L, (long)World(app)["OwnClubId"]!);
        Assert.NotNull(OpenConfirmation(app));
    }

    [Fact]
    public async Task AFailedCreationStaysOpenWithoutTheOverlayAndASecondConfirmMakesTheClub()
    {
        using var app = await StartAsync();
        // The error is given once and for the creation path, so sign-in, lists and the offered
        // name still come from the real server.
        var fake = new FakeHttpTransport().ReplyOnce(LoginManager.API_CALL_CREATE_CLUB, FakeReply.Json("""{"error": "server_busy"}"""));
        APICallManager.Transport = new SplitTransport(fake, app.Transport, LoginManager.API_CALL_CREATE_CLUB);
        var dialog = OpenConfirmation(app);

        Press(app, dialog.btnConfirm);
        Assert.True(app.RunUntil(() => fake.Requests.Count == 1 && PageHarness.NothingInFlight));
        // The overlay may go some frames after the reply, so it gets its own wait before the
        // dialog is checked.
        Assert.True(app.RunUntil(() => !LoadingSpinner.spinnerIsActive), "the overlay stayed after the refusal");
        app.Frames(5);
        Assert.True(Modal.Instance.IsVisible);
        Assert.Same(dialog.Owner, Modal.Instance.CurrentContent);
        // A refused creation must stop the chain: with no club there is nothing to name.
        Assert.Equal(0, Calls(app, TeamSelectConfirmSelection_ModalContent.SetNamePath));

        // With the server's own transport back, the second Confirm in the same dialog reaches the
        // real creation call.
        APICallManager.Transport = app.Transport;
        app.Advance(0.5f);
        Press(app, dialog.btnConfirm);
        Assert.True(app.RunUntil(() => Slide(app).confirmationPanel.ActiveSelf, 10f));
        Assert.NotEqual(0L, (long)World(app)["OwnClubId"]!);
    }

    [Fact]
    public async Task ARefusedNameThenAGoodOneMakesOneClubAndCelebrates()
    {
        using var app = await StartAsync();
        var dialog = OpenConfirmation(app);
        // The name carries U+202E, the right-to-left override, an invisible character that the
        // server refuses in a name. It is not blank, so the dialog lets it through and the refusal
        // comes from the server.
        dialog.playerName.Text = "Li\u202EWei";

        Press(app, dialog.btnConfirm);
        Assert.True(app.RunUntil(() => Calls(app, TeamSelectConfirmSelection_ModalContent.SetNamePath) == 1 && PageHarness.NothingInFlight));
        app.Advance(1f).Frames(5);
        Assert.True(Modal.Instance.IsVisible);
        Assert.False(Slide(app).confirmationPanel.ActiveSelf);

        dialog.playerName.Text = "Li Wei";
        Press(app, dialog.btnConfirm);
        Assert.True(app.RunUntil(() => Slide(app).confirmationPanel.ActiveSelf, 10f));

        // Two Confirms but one creation: the second press must go on to the name and not make
        // another club.
        Assert.Equal(1, Calls(app, LoginManager.API_CALL_CREATE_CLUB));
        var world = World(app);
        Assert.Equal("Li Wei", (string?)world["User"]!["ManagerName"]);
        // The manager's name is kept on the user and on the club, and both copies must carry the
        // accepted one.
        var own = world["Clubs"]!.Single(c => (long)c["Id"]! == (long)world["OwnClubId"]!);
        Assert.Equal("Li Wei", (string?)own["ManagerName"]);
        Assert.False(Modal.Instance.IsVisible);
        Assert.Contains("1/1/40", TutorialSteps(app));
    }

    [Fact]
    public async Task ARandomNameRefusalShowsError()
    {
        using var app = await StartAsync();
        // OpenConfirmation still returns after this refusal, because the new-name button appears
        // all the same; the field then holds the error text in place of a name.
        var fake = new FakeHttpTransport().ReplyJson(TeamSelectConfirmSelection_ModalContent.RandomNamePath, """{"error": "bad_country"}""");
        APICallManager.Transport = new SplitTransport(fake, app.Transport, TeamSelectConfirmSelection_ModalContent.RandomNamePath);

        var dialog = OpenConfirmation(app);

        Assert.Equal(TeamSelectConfirmSelection_ModalContent.NameErrorText, dialog.playerName.Text);
    }

    /// <summary>The dialog opened over another page still plays its shirt out and closes, but nothing celebrates.</summary>
    [Fact]
    public async Task OutsideTheTeamSelectionTheShirtPlaysOutWithoutACelebration()
    {
        using var app = await StartAsync();
        var franchise = DataManager.Instance.allFranchiseClubs[0];
        // The team selection has to be left before the dialog is filled, so that Info finds no
        // slide to celebrate on and teamSelectSlide stays null.
        app.Pages.ShowPage(PageState.Page_Landing_Page, new PageOptions(), false, 0);
        Assert.True(app.RunUntil(() => app.Pages.CurrentSlide is LandingPage_Slide));
        var copy = Engine.Resources.Templates.Instantiate(Engine.Resources.Templates.Find(TeamSelectConfirmSelection_ModalContentTemplate.Path)!);
        Modal.Instance.SetContent(copy).Show();
        var dialog = copy.GetComponent<TeamSelectConfirmSelection_ModalContent>()!;
        dialog.Info(franchise);
        Assert.Null(dialog.teamSelectSlide);

        // The success handler is called directly with an empty data object, so the closing
        // sequence runs without a club being created on the server.
        dialog.OnDataSuccess(Kelvo.ApiReply.Of(new Newtonsoft.Json.Linq.JObject { ["data"] = new Newtonsoft.Json.Linq.JObject() }));
        // The time is split into steps with frames between them, so that work waiting on one delay
        // can start the next before the checks.
        app.Advance(0.2f).Frames(3).Advance(1f).Frames(30);

        Assert.False(dialog.tshirtModel.ActiveSelf);
        Assert.False(Modal.Instance.IsVisible);
        Assert.Equal(PageState.Page_Landing_Page, app.Pages.CurrentPageState);
    }
}
