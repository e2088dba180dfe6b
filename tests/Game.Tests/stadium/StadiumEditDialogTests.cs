/*
 * Drives the stadium edit dialog with taps, key presses and direct calls, then checks the requests
 * that went out and the state of the dialog and the page behind it. Open brings up the built page
 * and returns the dialog's component, and Settle waits for a submission to run its course. Names
 * and looks go to two separate paths, so the tests count requests per path to tell one kind of
 * save from the other. The first five tests work on canned replies; the last one runs against a
 * server career, so the stored names can be read back.
 */
using Engine.Graphics;
using Engine.Input;
using LocalServer.Routes;

/// <summary>The stadium edit dialog: the name checks, what goes out for names and looks, a held Enter, and a refusal.</summary>
public sealed class StadiumEditDialogTests
{
    private static StadiumEdit_ModalContent Open(PageHarness harness)
    {
        var slide = StadiumStage.OpenBuilt(harness);
        harness.Tap(StadiumStage.Slide + "Banner/Edit");
        // The dialog is read straight after these frames, so a tap that opened nothing fails on
        // the next line or at the first use of the returned component.
        harness.Frames(2);
        return Modal.Instance.CurrentContent!.GetComponent<StadiumEdit_ModalContent>()!;
    }

    /// <summary>
    /// Three frames run before the wait, because the condition already holds while the request has
    /// not yet started.
    /// </summary>
    private static void Settle(PageHarness harness) =>
        Assert.True(harness.Frames(3).RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));

    /// <summary>
    /// Two blanks are two characters long and still bring up the message, so blanks do not count
    /// towards the length. "N" and "R" stop the submission too, but without a message, which is
    /// what the last argument tells apart.
    /// </summary>
    [Theory]
    [InlineData("  ", "Rome", true)]
    [InlineData("Old Ground", "\t", true)]
    [InlineData("N", "Rome", false)]
    [InlineData("New ground", "R", false)]
    public void ANameOrCityTooShortSendsNothing(string name, string city, bool message)
    {
        using var harness = StadiumStage.Harness();
        var dialog = Open(harness);
        dialog.inputFieldStadiumName.Text = name;
        dialog.inputFieldCity.Text = city;
        dialog.SubmitData();
        harness.Frames(2);
        Assert.Empty(harness.Fake!.RequestsTo(StadiumEdit_ModalContent.SetStadiumNamePath));
        Assert.Equal(message, dialog.errorText.Owner.ActiveSelf);
        if (message) Assert.Equal(("minimum 2 characters", ConfigManager.Instance!.colorConfig.redPositionColor), (dialog.errorText.Text, dialog.errorText.Color));
        Assert.True(Modal.Instance.IsVisible);
    }

    [Fact]
    public void OpeningShowsTheLookOnItsButtonsAndAMissingValueSaysSo()
    {
        using var harness = StadiumStage.Harness();
        var dialog = Open(harness);
        Assert.Equal(("Rounded", "Northern"), (dialog.buttonStadiumType.labelText!.Text, dialog.buttonEnvironment.labelText!.Text));
        Assert.Equal(Color.Black, dialog.buttonStadiumType.labelText.Color);
        Assert.Equal("AE0000", dialog.imageButtonMainColor.Color.ToHex());
        // The arguments are roof, environment, main colour and second colour. Roof 0 has no name
        // and falls back to "missing", while environment 3 still resolves to Countryside.
        dialog.SetData(0, 3, Color.White, Color.White);
        Assert.Equal(("missing", "Countryside"), (dialog.buttonStadiumType.labelText.Text, dialog.buttonEnvironment.labelText.Text));
    }

    [Fact]
    public void AChosenRoofGoesAtOnceKeepingWhatWasTypedAndThePageShowsItOnceTheDialogCloses()
    {
        using var harness = StadiumStage.Harness();
        var dialog = Open(harness);
        var page = harness.Pages.CurrentPageObject;
        dialog.SetData(2, 2, new Color(1f, 0f, 0f), Color.White);
        dialog.inputFieldStadiumName.Text = "Harbour Park";
        harness.Tap("/" + dialog.buttonStadiumType.Owner.Path);
        harness.Advance(0.5f);
        Assert.True(dialog.canvasGroupOverlay.Owner.ActiveSelf);
        // The confirm button is hidden while the roof choices are up and comes back once one has
        // been picked.
        Assert.False(dialog.buttonConfirm.Owner.ActiveSelf);
        // Choices count from 1, so index 2 is roof 3. It replaces the roof 2 given to SetData,
        // while environment 2 and both colours go out as they were.
        harness.Tap("/" + dialog.buttonsOverlay[2].Owner.Path);
        Settle(harness);

        var sent = harness.Fake!.RequestsTo(ClubStadium_Slide.AppearancePath).Single().Fields.ToDictionary(f => f.Key, f => f.Value);
        Assert.Equal(("2", "3", "#FF0000", "#FFFFFF"), (sent["environment"], sent["grade"], sent["color1"], sent["color2"]));
        Assert.True(Modal.Instance.IsVisible);
        Assert.True(dialog.buttonConfirm.Owner.ActiveSelf);
        Assert.Equal(("Harbour Park", 3, StadiumEdit_ModalContent.i2lHelperRoof(3)),
            (dialog.inputFieldStadiumName.Text, dialog.currentRoofSelection, dialog.buttonStadiumType.labelText!.Text));
        // Saving a look leaves the page object in place; the reload comes with the closing of the
        // dialog below.
        Assert.Same(page, harness.Pages.CurrentPageObject);

        harness.Tap("/" + dialog.buttonCancel.Owner.Path);
        // The old page has a built slide as well, so the comparison with the page kept from before
        // is what shows that a new one has come up.
        Assert.True(harness.RunUntil(() => harness.Pages.CurrentPageObject != page && StadiumStage.SlideOf(harness) is { IsBuilt: true }), "the page was not reloaded");
        Assert.Empty(harness.Fake.RequestsTo(StadiumEdit_ModalContent.SetStadiumNamePath));
    }

    [Fact]
    public void ThePickerOpensOnTheColourItEditsAndANewSecondColourGoesWithTheMainOneKeepingTheTypedName()
    {
        using var harness = StadiumStage.Harness();
        var dialog = Open(harness);
        dialog.SetData(1, 2, new Color(0.68f, 0f, 0f), new Color(0.2f, 0.6f, 0.3f));
        dialog.inputFieldCity.Text = "Port Town";
        // The flag names the colour being edited: false for the second one here, true for the main
        // one at the end of the test.
        dialog.ToggleColorPicker(dialog.imageButtonSecondaryColor, false);
        Assert.False(dialog.canvasGroupMainView.Owner.ActiveSelf);
        Assert.False(dialog.buttonClose.Owner.ActiveSelf);
        // Compared as hex, since the trip through HSB can shift the float components slightly.
        Assert.Equal(new Color(0.2f, 0.6f, 0.3f).ToHex(), dialog.colorPicker.color.ToColor().ToHex());
        dialog.colorPicker.color = HSBColor.FromColor(new Color(0f, 0f, 1f));
        dialog.ColorConfirm();
        Settle(harness);
        var sent = harness.Fake!.RequestsTo(ClubStadium_Slide.AppearancePath).Single().Fields.ToDictionary(f => f.Key, f => f.Value);
        // The unedited main colour goes along with the new one: 0.68 of 255 is 173.4, which is
        // sent as AD.
        Assert.Equal(("2", "1", "#AD0000", "#0000FF"), (sent["environment"], sent["grade"], sent["color1"], sent["color2"]));
        Assert.True(Modal.Instance.IsVisible && dialog.canvasGroupMainView.Owner.ActiveSelf);
        Assert.Equal("Port Town", dialog.inputFieldCity.Text);
        // Reopened for the main colour, the picker must show that colour and not the blue
        // confirmed last.
        dialog.ToggleColorPicker(dialog.imageButtonMainColor, true);
        Assert.Equal(new Color(0.68f, 0f, 0f).ToHex(), dialog.colorPicker.color.ToColor().ToHex());
    }

    [Fact]
    public void AHeldEnterSendsOnceAndNothingMoreGoesWhileItRuns()
    {
        using var harness = StadiumStage.Harness();
        harness.Fake!.ReplyJson(StadiumEdit_ModalContent.SetStadiumNamePath, """{"data":{}}""");
        // The reply is held back so that the request stays in flight while the held key and the
        // two direct calls below try to send more.
        harness.Fake.Hold(StadiumEdit_ModalContent.SetStadiumNamePath);
        var dialog = Open(harness);
        harness.Host.PressKey(Key.Enter);
        harness.Host.HoldKey(Key.Enter);
        harness.Frames(5);
        dialog.SubmitData();
        dialog.SubmitDataVisuals(1, 1);
        harness.Host.ReleaseKey(Key.Enter);
        // Must come before Settle, which waits until nothing is in flight.
        harness.Fake.Release(StadiumEdit_ModalContent.SetStadiumNamePath);
        Settle(harness);
        Assert.Single(harness.Fake.RequestsTo(StadiumEdit_ModalContent.SetStadiumNamePath));
        Assert.Empty(harness.Fake.RequestsTo(ClubStadium_Slide.AppearancePath));
        Assert.False(Modal.Instance.IsVisible);
    }

    /// <summary>
    /// Only the first letter is raised: "new ground" goes out as "New ground", not "New Ground".
    /// </summary>
    [Fact]
    public async Task NamesGoCapitalisedAndShowOnTheBannerAndARefusedNameClosesWithTheOverlayHiddenAndChangesNothing()
    {
        await using var career = await SquadCareer.StartAsync();
        var harness = career.Harness;
        DataManager.Instance.Club = Kelvo.Club.ClubFromToken(career.Club);
        harness.Open(PageState.Page_Club_Own_Hub).Frames(2);
        var dialog = Open(harness);
        dialog.inputFieldStadiumName.Text = "new ground";
        dialog.inputFieldCity.Text = "rome";
        dialog.SubmitData();
        Settle(harness);
        // Read before the second submission, because Single fails as soon as two calls to this
        // path are recorded.
        var sent = harness.ServerCalls.Single(c => c.Path == ClubDetailRoutes.SetStadiumNamePath).Fields.ToDictionary(f => f.Key, f => f.Value);
        Assert.Equal(("New ground", "Rome"), (sent["stadium"], sent["city"]));
        Assert.False(Modal.Instance.IsVisible);
        var slide = StadiumStage.SlideOf(harness)!;
        Assert.Equal(("New ground", "Rome"), (slide.labelStadiumName.Text, slide.labelCityName.Text));

        dialog = Open(harness);
        dialog.inputFieldStadiumName.Text = new string('x', 41);
        dialog.SubmitData();
        Settle(harness);
        Assert.False(Modal.Instance.IsVisible);
        Assert.False(LoadingSpinner.spinnerIsActive);
        // The names are read back from the career itself, so the check does not rest on what the
        // banner shows.
        var club = career.Post("user/get-settings")["data"]!["club"]!;
        Assert.Equal(("New ground", "Rome"), ((string?)club["stadium"], (string?)club["city"]));
        Assert.Equal("New ground", StadiumStage.SlideOf(harness)!.labelStadiumName.Text);
    }
}
