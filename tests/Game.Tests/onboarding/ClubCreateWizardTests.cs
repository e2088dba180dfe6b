/*
 * Runs the club-creation wizard on a PageHarness whose transport gives canned replies, so a test
 * decides what the server says and can read back what it was asked. The constructor registers the
 * replies before it builds the harness, Open brings the wizard to its start screen, and the tests
 * then move on by button presses through ClubCreateRun.Press or by direct calls such as ShowStep,
 * Next and Back. Settle lets pending replies arrive before a test reads what depends on them. The
 * wizard, the dialog and the transport are reached through static state, so each test works on its
 * own harness and disposes it afterwards.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>
/// The club-creation wizard on a fake server: its steps, the speech, the name suggestions by country, the medium
/// name, the kit editor's way out and the club it hands to the confirmation.
/// </summary>
public sealed class ClubCreateWizardTests : IDisposable
{
    /// <summary>
    /// The codes differ in case on purpose: "DE" shows whether a value was lowered or passed on as
    /// offered. The wizard starts on "cn", so one step right gives "en" and a second gives "DE".
    /// </summary>
    private static readonly string Offer = new JObject
    {
        ["data"] = new JObject { ["countries"] = new JArray("cn", "en", "DE"), ["club_name"] = "Chengdu Falcons", ["country"] = "cn", ["city"] = "Chengdu" },
    }.ToString();

    private readonly FakeHttpTransport _fake = new();
    private readonly PageHarness _app;

    public ClubCreateWizardTests()
    {
        // A later ReplyJson for the same path takes the place of the one given here, which is how
        // single tests change an answer.
        _fake.ReplyJson(CreateClub_Slide.TeamCreatePath, Offer)
            .ReplyJson(CreateClub_Slide.RandomClubNamePath, Suggestion("Munich Comets", "Munich"))
            .ReplyJson(ClubCreateConfirmSelection_ModalContent.RandomNamePath, new JObject { ["data"] = new JObject { ["name"] = "Li Wei" } }.ToString());
        _app = PageHarness.WithFakeTransport(_fake);
        DataManager.Instance.User = new Kelvo.User { managerName = "" };
    }

    public void Dispose() => _app.Dispose();

    private static string Suggestion(string name, string city) =>
        new JObject { ["data"] = new JObject { ["club_name"] = name, ["city"] = city } }.ToString();

    private CreateClub_Slide Open()
    {
        _app.Open(PageState.Page_ClubCreate, addHistory: false);
        // Both conditions are needed: the start stage must be showing, and no request may still be
        // running that could change the wizard under the test.
        Assert.True(_app.RunUntil(() => _app.Pages.CurrentSlide is CreateClub_Slide { stage0Object.ActiveSelf: true } && PageHarness.NothingInFlight, 5f));
        _app.Advance(1f).Frames(30);
        return (CreateClub_Slide)_app.Pages.CurrentSlide!;
    }

    /// <summary>
    /// The result of the wait is dropped, so running out of the five seconds does not fail here;
    /// the assertions after the call have to catch a missing reply.
    /// </summary>
    private void Settle() => _app.RunUntil(() => PageHarness.NothingInFlight, 5f);

    /// <summary>
    /// Keeps the order of sending, so one comparison checks how many names were asked for and for
    /// which countries.
    /// </summary>
    private string[] CountriesAsked() => [.. _fake.RequestsTo(CreateClub_Slide.RandomClubNamePath).Select(r => r.Field("country")!)];

    [Fact]
    public void TheStepsGoForwardAndBackWithinTheirEndsAndTheConfirmationReturnsToTheKit()
    {
        var slide = Open();
        // Back on the start screen has nowhere to go and leaves the index at 0.
        slide.Back();
        Assert.Equal(0, slide.StepIndex);
        ClubCreateRun.Press(_app, slide.startButton);
        Assert.Equal(1, slide.StepIndex);
        Assert.True(slide.stage1Object.ActiveSelf && !slide.stage0Object.ActiveSelf);
        // Three calls go from 1 through 2 and 3 to 4, and step 4 is the confirmation, shown as a
        // modal dialog instead of a stage.
        slide.Next();
        slide.Next();
        slide.Next();
        Assert.Equal(4, slide.StepIndex);
        Assert.NotNull(Modal.Instance.CurrentContent?.GetComponent<ClubCreateConfirmSelection_ModalContent>());
        var dialog = Modal.Instance.CurrentContent;
        // A further Next at the last step must neither raise the index nor open a second dialog,
        // hence the check for the same content object.
        slide.Next();
        Assert.Equal(4, slide.StepIndex);
        Assert.Same(dialog, Modal.Instance.CurrentContent);

        // Back from the confirmation goes from 4 to 2, past the kit, while the dialog's Cancel
        // further down goes from 4 to 3.
        slide.Back();
        Assert.Equal(2, slide.StepIndex);
        Assert.True(slide.stage2Object.ActiveSelf);

        slide.Next();
        slide.Next();
        Settle();
        var confirm = Modal.Instance.CurrentContent!.GetComponent<ClubCreateConfirmSelection_ModalContent>()!;
        // The dialog takes time to go away, so the step and the visibility are awaited together.
        ClubCreateRun.Press(_app, confirm.btnCancel);
        Assert.True(_app.RunUntil(() => !Modal.Instance.IsVisible && slide.StepIndex == 3, 2f), "Cancel did not return to the kit");
        Assert.True(slide.stage3Object.ActiveSelf);
    }

    [Fact]
    public void TheAgentTypesEachStepsSpeechOnlyTheFirstTime()
    {
        var slide = Open();
        slide.ShowStep(1);
        Assert.True(slide.textRevealer.animatingNow);
        // Five seconds is enough for the typing to run to its end, which marks this speech as one
        // already seen.
        _app.Advance(5f).Frames(5);
        Assert.False(slide.textRevealer.animatingNow);

        // The start screen's speech was already typed while Open waited, so going back must put up
        // the full text at once.
        slide.Back();

        Assert.False(slide.textRevealer.animatingNow);
        Assert.Equal(LocalizeHelper.Get(CreateClub_Slide.SpeechTerms[0]).Replace("[gametitle]", CreateClub_Slide.GameTitle), slide.bubbleText.Text);
    }

    [Fact]
    public void EachNewCountryAsksForANameInLowerCaseButTheLastAskedAndTheRandomButtonAlwaysAsks()
    {
        var slide = Open();
        slide.ShowStep(1);
        var selector = slide.countrySelector;

        // From "cn" the two moves ask for "en" and "de". Picking "DE" then repeats the last
        // country asked and sends nothing, and the move left asks for "en" again, which makes
        // three requests.
        selector.MoveRight();
        selector.MoveRight();
        Settle();
        selector.Pick("DE");
        selector.MoveLeft();
        Settle();
        Assert.Equal(["en", "de", "en"], CountriesAsked());

        slide.ShowStep(2);
        // "en" is already the last country asked, yet each press of the random button sends
        // another request, taking the list from three entries to five.
        ClubCreateRun.Press(_app, slide.randomNameButton);
        _app.Advance(0.5f).Frames(2);
        ClubCreateRun.Press(_app, slide.randomNameButton);

        Assert.Equal(["en", "de", "en", "en", "en"], CountriesAsked());
        Assert.Equal("Munich Comets", slide.clubNameInput.Text);
        Assert.Equal("Munich", slide._cityName);
    }

    [Fact]
    public void ALateReplyForAnEarlierCountryIsNotTaken()
    {
        var slide = Open();
        // The first move sends its request for "en" over a second transport that holds the reply
        // back. The next move, to "DE", goes over the usual one and is answered first.
        var late = new FakeHttpTransport().ReplyJson(CreateClub_Slide.RandomClubNamePath, Suggestion("London Lions", "London")).Hold(CreateClub_Slide.RandomClubNamePath);
        APICallManager.Transport = late;
        slide.countrySelector.MoveRight();
        _fake.ReplyJson(CreateClub_Slide.RandomClubNamePath, Suggestion("Berlin Stars", "Berlin"));
        APICallManager.Transport = _fake;
        slide.countrySelector.MoveRight();
        Settle();

        // Only now does the London reply arrive, after Berlin has been taken; it belongs to a
        // country no longer chosen and must change neither name nor city.
        late.Release(CreateClub_Slide.RandomClubNamePath);
        Settle();

        Assert.Equal("Berlin Stars", slide._clubName);
        Assert.Equal("Berlin", slide._cityName);
        Assert.Equal("DE", slide.BuildClub().country);

        // The manager name is asked for the country as the club holds it, unlike the club name.
        slide.ShowStep(4);
        Settle();
        Assert.Equal("DE", _fake.RequestsTo(ClubCreateConfirmSelection_ModalContent.RandomNamePath).Last().Field("country"));
    }

    /// <summary>
    /// "Chengdu Falcons" has 15 characters and loses its last one, "Fourteen chars" has exactly 14
    /// and stays whole, and shorter or empty names pass through unchanged.
    /// </summary>
    [Theory]
    [InlineData("Chengdu Falcons", "Chengdu Falcon")]
    [InlineData("Rovers", "Rovers")]
    [InlineData("Fourteen chars", "Fourteen chars")]
    [InlineData("", "")]
    public void TheMediumNameIsTheFirstFourteenCharacters(string full, string medium) =>
        Assert.Equal(medium, Open().MediumName(full));

    [Fact]
    public void TheClubHandedOnHasTheChosenNamesKitAndTheMediumNameOnlyOnceItsFieldShows()
    {
        var slide = Open();
        // Clears the name that came with the offer, so BuildClub has to fall back to UnknownName
        // while country and city still come from the offer.
        slide._clubName = "";
        var unnamed = slide.BuildClub();
        Assert.Equal(CreateClub_Slide.UnknownName, unnamed.name);
        Assert.False(unnamed.nameMedSet);
        Assert.Equal("", unnamed.nameMed);
        Assert.Equal(("cn", "Chengdu", "cn"), (unnamed.country, unnamed.city, unnamed.managerCountry));

        slide.ShowStep(2);
        // The medium name counts only while its field shows, so the test selects the name field
        // and fills it before it writes a medium name. Both names come out with just their first
        // letter raised: "sh dragons" becomes "Sh dragons".
        slide.clubNameInput.OnSelected.Invoke("");
        slide.clubNameInput.Text = "shanghai harbour dragons";
        Assert.True(slide.clubNameMedium.Owner.ActiveSelf);
        slide.clubNameMedium.Text = "sh dragons";
        var named = slide.BuildClub();

        Assert.Equal(("Shanghai harbour dragons", true, "Sh dragons"), (named.name, named.nameMedSet, named.nameMed));
        Assert.Equal(slide.chosenKit, named.kit);
    }

    [Fact]
    public void TheKitEditorsBackDiscardsItsEditsAndConfirmKeepsThem()
    {
        var slide = Open();
        slide.ShowStep(3);
        // The kit is compared as JSON text because an edit in place would go unnoticed if the
        // object were compared with itself.
        var kept = Newtonsoft.Json.JsonConvert.SerializeObject(slide.chosenKit);

        slide.OpenKitEditor();
        slide.kitSelector.DoTheShuffle();
        // A shuffle could land on the same colours, so one colour is also set by hand to make the
        // edit certain.
        slide.kitSelector.Kit!.shirt_color_1 = "#123456";
        ClubCreateRun.Press(_app, slide.backKit);
        Assert.Equal(kept, Newtonsoft.Json.JsonConvert.SerializeObject(slide.chosenKit));
        Assert.False(slide.mainKitObject.ActiveSelf);
        // Opening the editor again must start from the kept kit, not from the edits just thrown
        // away.
        slide.OpenKitEditor();
        Assert.Equal(kept, Newtonsoft.Json.JsonConvert.SerializeObject(slide.kitSelector.Kit));

        slide.kitSelector.Kit!.shirt_color_1 = "#123456";
        ClubCreateRun.Press(_app, slide.confirmKit);

        Assert.Equal("#123456", slide.chosenKit.shirt_color_1);
        // The confirmed kit is a separate object, so later changes in the editor cannot reach the
        // chosen one.
        Assert.NotSame(slide.kitSelector.Kit, slide.chosenKit);
        Assert.True(slide.mainFrameObject.ActiveSelf);
    }

    [Fact]
    public void AnOfferWithoutDataLeavesTheWizardUnrenderedAndNoOverlay()
    {
        // Replaces the constructor's offer with a reply that has no data. The page is opened
        // directly because Open would fail waiting for a start screen that never shows.
        _fake.ReplyJson(CreateClub_Slide.TeamCreatePath, "{}");
        _app.Open(PageState.Page_ClubCreate, addHistory: false);
        Settle();
        _app.Advance(1f).Frames(5);

        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.False(((CreateClub_Slide)_app.Pages.CurrentSlide!).mainFrameObject.ActiveSelf);
    }
}
