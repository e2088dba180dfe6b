/*
 * Covers the last step of making a club, from the confirmation dialog to what the server has
 * stored. Most tests get a running app from ClubCreateRun.StartAsync, open the dialog, press
 * Confirm, and then compare the request, the pages or the server's world with what was chosen on
 * the slide. Two helpers serve them: Creations counts the create requests, and
 * ChooseToChangeTheClub brings a manager with a club back to the creation page. The final test
 * runs its own server, so it can restart it after the app is gone.
 */
using Newtonsoft.Json.Linq;

/// <summary>
/// The designed club's confirmation against LocalServer: what Confirm sends and when it sends nothing, the
/// celebration into the landing page, a refusal that keeps the dialog, and the club as the next connects see it.
/// </summary>
public sealed class ClubCreateConfirmationTests
{
    private static int Creations(PageHarness app) => TeamSelectRun.Calls(app, "user/create-club-2");

    [Fact]
    public async Task ABlankNameSendsNothingAndAPaddedOneGoesAsTypedWithTheWholeKit()
    {
        using var app = await ClubCreateRun.StartAsync();
        var dialog = ClubCreateRun.OpenTheConfirmation(app);
        var slide = ClubCreateRun.Slide(app);

        dialog.playerName.Text = "   ";
        ClubCreateRun.Press(app, dialog.btnConfirm);
        // A name of spaces alone counts as blank, so the press must not reach the server. The
        // dialog stays usable for the second attempt.
        Assert.Equal(0, Creations(app));

        dialog.playerName.Text = "  Li Wei ";
        ClubCreateRun.Press(app, dialog.btnConfirm);

        var sent = app.Sent.Last(r => r.Path.EndsWith("user/create-club-2", StringComparison.Ordinal));
        // The spaces around the name are sent unchanged: trimming serves at most to decide whether
        // the name is blank.
        Assert.Equal("  Li Wei ", sent.Field("manager_name"));
        Assert.Equal(("cn", slide.selectedClub!.name, slide._cityName), (sent.Field("country"), sent.Field("club_name"), sent.Field("city")));
        var kit = JObject.Parse(sent.Field("kit")!);
        // The kit travels as one JSON object with 17 entries. Its first and last names are checked
        // too, which catches a changed order or a part left out at either end.
        Assert.Equal(17, kit.Count);
        Assert.Equal(["shirt_color_1", "keeper"], new[] { kit.Properties().First().Name, kit.Properties().Last().Name });
        Assert.Equal(slide.chosenKit.shirt_color_1, (string?)kit["shirt_color_1"]);
    }

    [Fact]
    public async Task AMadeClubCelebratesAndTheLandingPageFollowsThreeSecondsLater()
    {
        using var app = await ClubCreateRun.StartAsync();
        var dialog = ClubCreateRun.OpenTheConfirmation(app);
        var slide = ClubCreateRun.Slide(app);

        ClubCreateRun.Press(app, dialog.btnConfirm);
        Assert.True(app.RunUntil(() => slide.confirmationPanel.ActiveSelf, 5f), "no celebration");

        // By the time the celebration shows, the design frame and the dialog must both be gone,
        // while the page itself is still the creation page.
        Assert.False(slide.mainFrameObject.ActiveSelf);
        Assert.False(Modal.Instance.IsVisible);
        Assert.Equal(PageState.Page_ClubCreate, app.Pages.CurrentPageState);
        // The two advances bracket the three seconds: after 2.5 the page has not changed, and a
        // further 0.6 brings the clock to about 3.1, after which the landing page may open.
        app.Advance(2.5f).Frames(2);
        Assert.Equal(PageState.Page_ClubCreate, app.Pages.CurrentPageState);
        app.Advance(0.6f).Frames(2);
        Assert.True(app.RunUntil(() => app.Pages.CurrentPageState == PageState.Page_Landing_Page, 5f));
        Assert.Contains("1/6/10", TeamSelectRun.TutorialSteps(app));
    }

    [Fact]
    public async Task ARefusedCreationKeepsTheDialogOpenWithoutAnOverlayOrAClub()
    {
        using var app = await ClubCreateRun.StartAsync();
        var dialog = ClubCreateRun.OpenTheConfirmation(app);

        // A city past the server's length: the server refuses the club.
        dialog.newClub!.city = new string('x', 41);
        // The city was changed on the dialog's own newClub, so the request goes out and it is the
        // server, not the client, that says no.
        ClubCreateRun.Press(app, dialog.btnConfirm);
        app.Advance(1f).Frames(5);

        Assert.Equal(1, Creations(app));
        // Same compares the object itself, so a dialog closed and opened anew would not pass. The
        // player can correct the entry and try again.
        Assert.Same(dialog.Owner, Modal.Instance.CurrentContent);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Equal(0, DataManager.Instance.CLUBID);
        // A missing or null OwnClubId is read as 0, so either form counts as having no club.
        Assert.Equal(0L, (long?)TeamSelectRun.World(app)["OwnClubId"] ?? 0L);
    }

    [Fact]
    public async Task AManagerWhoHoldsAClubKeepsHisNameButMakesNoSecondClub()
    {
        using var app = await ClubCreateRun.StartAsync();
        var dialog = ClubCreateRun.OpenTheConfirmation(app);
        // Only the client is told of club 77; the server knows of none. That no request goes out
        // is therefore the client's own decision.
        DataManager.Instance.SetClubId(77);

        dialog.playerName.Text = "Chen Hao";
        ClubCreateRun.Press(app, dialog.btnConfirm);

        Assert.Equal(0, Creations(app));
        // The name is kept although nothing was created, so Confirm stores it apart from the club
        // request.
        Assert.Equal("Chen Hao", DataManager.Instance.User.managerName);
        Assert.True(Modal.Instance.IsVisible);
    }

    [Fact]
    public async Task AManagerWhoChoseToChangeHisClubMakesTheNewOneAtTheSettingsPrice()
    {
        using var app = await ClubCreateRun.StartAsync();
        var first = ChooseToChangeTheClub(app);
        // Credits are read after the first club and before the second, so the difference at the
        // end is the price of the change alone.
        var credits = (long)TeamSelectRun.World(app)["User"]!["Credits"]!;
        ClubCreateRun.CreateTheOfferedClub(app);

        var world = TeamSelectRun.World(app);
        // A new id shows that a second club was made rather than the first one renamed, and the
        // server must name that club as the manager's own.
        Assert.NotEqual(first, DataManager.Instance.CLUBID);
        Assert.Equal(DataManager.Instance.CLUBID, (long)world["OwnClubId"]!);
        Assert.Equal(credits - LocalServer.Routes.UserRoutes.ClubChangePrice, (long)world["User"]!["Credits"]!);
    }

    /// <summary>A first club made, then the change-club dialog confirmed at its price, onto the club-creation page; the first club's id.</summary>
    private static long ChooseToChangeTheClub(PageHarness app)
    {
        ClubCreateRun.CreateTheOfferedClub(app);
        var first = DataManager.Instance.CLUBID;
        // The landing page's welcome comes first.
        Assert.True(app.RunUntil(() => Modal_Staff.Instance.IsVisible, 5f));
        // The staff welcome is closed before the change dialog is opened, and ten frames let it
        // go.
        Modal_Staff.Instance.Hide();
        app.Frames(10);

        FanChangeClubDialog.Show();
        // The wait asks for an active credits button and a fully faded-in modal, since a press
        // during the fade might not count.
        Assert.True(app.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<SettingsChangeClub_ModalContent>() is
            { buttonConfirmCredits.Owner.ActiveInHierarchy: true } && Modal.Instance.canvasGroup.Alpha >= 1f), "the priced change never showed");
        ClubCreateRun.Press(app, Modal.Instance.CurrentContent!.GetComponent<SettingsChangeClub_ModalContent>()!.buttonConfirmCredits);
        Assert.True(app.RunUntil(() => app.Pages.CurrentPageState == PageState.Page_ClubCreate));
        return first;
    }

    [Fact]
    public async Task TheClubItsKitAndTheManagersNameComeBackOnTheNextReadAndAfterARestart()
    {
        // The server is held outside the app's block, so it outlives the app and can be restarted
        // on its stored data.
        await using var server = await Game.Tests.Server.ServerHarness.StartAsync();
        CreateClub_Slide slide;
        string token;
        // Leaving this block disposes the app. The slide and the token are declared outside
        // because the checks below still need them.
        using (var app = PageHarness.WithLocalServer(server.Server))
        {
            DataManager.Instance.UserInfo = ClubCreateRun.Player;
            app.Open(PageState.Page_Connecting, addHistory: false);
            var dialog = ClubCreateRun.OpenTheConfirmation(app);
            slide = ClubCreateRun.Slide(app);
            dialog.playerName.Text = "Zhao Bo";
            ClubCreateRun.Press(app, dialog.btnConfirm);
            Assert.True(app.RunUntil(() => app.Pages.CurrentPageState == PageState.Page_Landing_Page, 10f));
            token = DataManager.Instance.ApiToken;
        }

        // The first pass reads from the running server and the second after a restart, so a club
        // held only in memory would fail on the second. The same token must be accepted both
        // times.
        foreach (var restart in new[] { false, true })
        {
            if (restart) await server.RestartAsync();
            var club = (await server.PostAsync("user/get-settings", ("token", token))).Data["club"]!;
            Assert.Equal(slide.selectedClub!.name, (string?)club["name"]);
            Assert.Equal("Zhao Bo", (string?)club["manager_name"]);
            // Leading # signs are removed on both sides, so only the colour digits are compared.
            Assert.Equal(slide.chosenKit.shirt_color_1!.TrimStart('#'), ((string?)club["kits"]!["primary"]!["shirt_color_1"])?.TrimStart('#'));
        }
    }
}
