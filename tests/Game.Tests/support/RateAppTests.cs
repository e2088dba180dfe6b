/*
 * Taps through the rating dialog on the fake transport and checks its texts, the stored settings,
 * the requests sent and the store page opened. xUnit builds a new instance for each test case, so
 * the constructor's steps, from pinning the clock to popping the dialog, run before every one.
 * Five stars go straight to the store, while fewer lead to the feedback view, where the player
 * skips or sends a comment. Closing without an answer is stored and reported as well.
 */
using Engine.Device;
using Engine.Graphics;
using Engine.Storage;
using Engine.Timing;
using Engine.UI;
using Engine.UI.Widgets;
using Newtonsoft.Json.Linq;

/// <summary>The rating dialog driven like a player: stars, submit, feedback, the answers kept and reported, the store page.</summary>
public sealed class RateAppTests : IDisposable
{
    private const string Views = "/TopCameraManager/Modal/Content/RateApp_ModalContent/Card/Views/";
    private const string Submit = Views + "Rate/Buttons/Submit";
    private static readonly DateTime Now = new(2025, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    /// <summary>
    /// The order matters: the clock and the canned replies must be in place before the dialog
    /// opens, and a page must be open for the modal to pop over.
    /// </summary>
    public RateAppTests()
    {
        Clock.Override = () => Now;
        Browser.ClearOpened();
        _harness.Fake!.ReplyJson(DeltaDNAEventHelper.SendEventPath, "{\"data\":{}}").ReplyJson(RateApp_ModalContent.SaveRatingPath, "{\"data\":{}}");
        _harness.Open(PageState.Page_ManagerHub);
        ConfigManager.Instance!.modalConfig.PopRateApp();
        _harness.Advance(0.3f);
    }

    /// <summary>
    /// Looked up anew at each use and fails once the modal has no content, so a test that closes
    /// the dialog keeps its own reference first.
    /// </summary>
    private static RateApp_ModalContent Dialog => Modal.Instance.CurrentContent!.GetComponent<RateApp_ModalContent>()!;

    private static int StoredAnswer => Settings.GetInt(RateApp_ModalContent.PINDARA_RATE_APP_LAST_VALUE);

    /// <summary>
    /// The event path is shared by other analytics events, so they are sorted out by name. The
    /// query is lazy and reads the requests sent up to the moment it is used.
    /// </summary>
    private IEnumerable<JObject> RatingAnswers => _harness.Fake!.RequestsTo(DeltaDNAEventHelper.SendEventPath).Select(r => JObject.Parse(r.Body))
        .Where(e => (string?)e["name"] == RateApp_ModalContent.RatingAnswerEvent);

    private IEnumerable<Engine.Net.RecordedRequest> SavedRatings => _harness.Fake!.RequestsTo(RateApp_ModalContent.SaveRatingPath);

    public void Dispose()
    {
        Browser.ClearOpened();
        _harness.Dispose();
    }

    [Fact]
    public void ItOpensOnThreeStarsAndEachStarSetsTheTextsAndGreysTheStarsAboveIt()
    {
        Assert.Equal(LocalizeHelper.StaffTitle(PersonnelTypes.SECRETARY), Dialog.labelStaffTitle.Text);
        Assert.NotNull(Dialog.imageStaff.Sprite);
        AssertChoice(3);

        // The dialog starts on three, and no star follows itself here, so each tap has to change
        // the choice, both upwards and downwards.
        foreach (var stars in new[] { 5, 1, 4, 2 })
        {
            _harness.Tap(Views + "Rate/Stars/Star" + stars);
            AssertChoice(stars);
        }
        Assert.Contains(Config.GAME_NAME, Dialog.labelRateHeader.Text);
        Assert.DoesNotContain("[gametitle]", Dialog.labelRateHeader.Text);
    }

    [Fact]
    public void SettingUpAgainOnASliderAlreadyAtTheStartStillRedrawsTheStarsAndTexts()
    {
        // Moved without notifying, so setting the same value again raises no change. SetupRateView
        // has to redraw by itself, or the stale text and the grey stars would remain.
        Dialog.slider.SetValueWithoutNotify(RateApp_ModalContent.SLIDER_INDEX_START);
        Dialog.labelRateDescription.Text = "stale";
        foreach (var star in Dialog.imageStars) star.Material = Material.Greyscale;

        Dialog.SetupRateView();

        AssertChoice(3);
    }

    [Fact]
    public void FiveStarsKeepTheAnswerCloseTheDialogAndOpenTheStorePageWithoutAskingForFeedback()
    {
        // Kept because the modal drops its content on closing, while the checks below still look
        // at the closed dialog.
        var dialog = Dialog;
        _harness.Tap(Views + "Rate/Stars/Star5").Tap(Submit).Frames(3);

        Assert.False(Modal.Instance.IsVisible);
        Assert.False(dialog.submitView.ActiveSelf);
        Assert.Equal([RateApp_ModalContent.GooglePlayPage + Config.APP_IDENTIFIER], Browser.Opened);
        // The modal is hidden at once, but its content is destroyed only after this further time.
        _harness.Advance(0.3f);
        Assert.True(dialog.IsDestroyed);
        Assert.Equal(5, StoredAnswer);
        Assert.Equal([5], RatingAnswers.Select(e => (int)e["params"]!["ratingValue"]!));
        Assert.Empty(SavedRatings);
    }

    [Fact]
    public void FewerStarsThenSkipKeepTheStarsAndSendNoComment()
    {
        _harness.Tap(Views + "Rate/Stars/Star2").Tap(Submit);
        Assert.True(Dialog.submitView.ActiveSelf && !Dialog.rateView.ActiveSelf);
        _harness.Tap(Views + "Submit/Buttons/Skip").Advance(0.3f).Frames(3);

        Assert.Null(Modal.Instance.CurrentContent);
        Assert.Equal(2, StoredAnswer);
        Assert.Equal([2], RatingAnswers.Select(e => (int)e["params"]!["ratingValue"]!));
        // The stars go out as an analytics event even so; the rating request is sent only along
        // with feedback.
        Assert.Empty(SavedRatings);
        Assert.Empty(Browser.Opened);
    }

    [Theory]
    [InlineData(0L)]
    [InlineData(77L)]
    public void ClosingWithoutAnAnswerKeepsClosedWithItsTimeAndReportsItForTheUserKnown(long userId)
    {
        // User id 0 stands for a user not yet known, in which case the event must leave user_id
        // out.
        DataManager.Instance.User.id = userId;
        Modal.Instance.Hide(false);
        _harness.Advance(0.3f).Frames(3);

        Assert.Equal((int)RateApp_ModalContent.Value.CLOSED, StoredAnswer);
        Assert.Equal(new DateTimeOffset(Now).ToUnixTimeSeconds().ToString(), Settings.GetString(RateApp_ModalContent.PINDARA_RATE_APP_TIMESTAMP));
        var answer = Assert.Single(RatingAnswers);
        // Closing is reported as 6, outside the one to five stars, so it cannot be mistaken for a
        // rating.
        Assert.Equal(6, (int)answer["params"]!["ratingValue"]!);
        Assert.Equal(userId == 0 ? null : "77", (string?)answer["user_id"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("More cup matches & 更多杯赛")]
    public void TheFeedbackGoesToTheServerWithTheStarsAndTheThanksFollow(string comment)
    {
        _harness.Tap(Views + "Rate/Stars/Star4").Tap(Submit);
        Assert.Equal(LocalizeHelper.Get("Users/Inbox/Write text here") + "...", Dialog.labelInputFieldDefault.Text);
        _harness.Tap(Views + "Submit/Comment");
        // The tap alone clears the hint, before anything is typed.
        Assert.Equal("", Dialog.labelInputFieldDefault.Text);
        // An empty comment must still be sent. The other one holds an ampersand and Chinese
        // characters, which reach the field whole only if the form is encoded properly.
        _harness.Get<InputField>(Views + "Submit/Comment").Type(comment);
        _harness.Tap(Views + "Submit/Buttons/Confirm").Frames(3);

        Assert.True(Dialog.thanksView.ActiveSelf && !Dialog.submitView.ActiveSelf);
        var saved = Assert.Single(SavedRatings);
        Assert.Equal((comment, "4"), (saved.Field("comment"), saved.Field("rating")));
        Assert.Equal(LocalizeHelper.Get("Game/Rate/thanks_feedback"), Dialog.labelThanksHeader.Text);

        _harness.Tap(Views + "Thanks/Buttons/Okay").Advance(0.3f);
        Assert.Null(Modal.Instance.CurrentContent);
        Assert.Equal(4, StoredAnswer);
        // Passing through submit, feedback and thanks must report the rating once, not once per
        // view.
        Assert.Single(RatingAnswers);
    }

    /// <summary>The chosen stars show in the slider, the greyed stars, the description and the submit label.</summary>
    private static void AssertChoice(int stars)
    {
        var dialog = Dialog;
        // The slider counts from zero and the rating from one, so three stars mean index 2 and
        // rating 3.
        Assert.Equal((stars - 1, stars), (dialog.CurrentSliderIndex, dialog.CurrentRating));
        // For three stars the expected row is false, false, false, true, true: the stars above the
        // choice are grey.
        Assert.Equal(Enumerable.Range(1, 5).Select(star => star > stars), dialog.imageStars.Select(i => i.Material == Material.Greyscale));
        Assert.Equal(LocalizeHelper.Get($"Game/Rate/{stars}startxt"), dialog.labelRateDescription.Text);
        // Five stars invite the player to the store, so the header and the button have texts of
        // their own. Any lower choice shares the ordinary pair.
        var (header, submit) = stars == 5 ? ("Game/Rate/rate_instore", "Game/Rate/give5stars") : ("Game/Rate/give_evauation", "Misc/Buttons/Submit");
        Assert.Equal(LocalizeHelper.Get(header).Replace("[gametitle]", Config.GAME_NAME), dialog.labelRateHeader.Text);
        Assert.Equal(LocalizeHelper.Get(submit), dialog.buttonRateSubmit.labelText!.Text);
    }
}
