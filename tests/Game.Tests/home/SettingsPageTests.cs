/*
 * Starts a fake career through SettingsCareer, opens the settings page on slide 0 (player and
 * club) or slide 1 (game), then reads the labels or clicks the buttons. Replies come from the
 * harness's fake transport, so a test must register the reply for a path before the step that
 * requests it. Open covers the usual start; tests that need a step between starting the career and
 * opening the page call SettingsCareer.Start themselves. Modal, DataManager, PlayerPrefsHelper and
 * LoadingSpinner are reached as statics, so they are read directly and not through the page.
 * Dialogs and fades take frame time, hence the Advance and RunUntil calls before the checks.
 */
using Kelvo;
using Engine.Services;
using Engine.Storage;
using Newtonsoft.Json.Linq;

/// <summary>The settings page's two slides over the settings fixture: what they show, where their buttons lead and how they fail.</summary>
public sealed class SettingsPageTests : IDisposable
{
    /// <summary>
    /// Path prefix of the controls on slide 0; a test appends the control's own name, as in
    /// "HomeKit/Edit", and taps the result.
    /// </summary>
    private const string Club = "Slides/PlayerSettings/Content/";
    /// <summary>
    /// Stays null until a test starts a career, which is why Dispose uses the null-conditional
    /// call.
    /// </summary>
    private PageHarness _harness = null!;

    public void Dispose() => _harness?.Dispose();

    /// <summary>
    /// The harness is stored in the field while the argument is evaluated, before OpenOn runs, so
    /// Dispose still releases it when opening the page throws.
    /// </summary>
    private PageHarness Open(int slide = 0, JObject? settings = null, double accountHours = 1) =>
        SettingsCareer.OpenOn(_harness = SettingsCareer.Start(settings, accountHours), slide);

    /// <summary>
    /// The lookup ignores case and outer blanks but needs the whole name: "Game" does not find
    /// GameSettings, and an empty name gives null instead of a first slide.
    /// </summary>
    [Theory]
    [InlineData("PlayerSettings", "PlayerSettings")]
    [InlineData("  playersettings ", "PlayerSettings")]
    [InlineData("GAMESETTINGS", "GameSettings")]
    [InlineData("Game", null)]
    [InlineData("", null)]
    public void ASlideNameSelectsItsSlideWhateverItsCaseAndBlanks(string name, string? slide)
    {
        Open();

        Assert.Equal(slide, SettingsCareer.Page(_harness).GetSlide(name)?.Owner.Name);
    }

    /// <summary>
    /// Three ways for the data to be missing: no key at all, an error in its place, and an explicit
    /// null. In each case the player must get a message and the loading overlay must be gone.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"error": "busy"}""")]
    [InlineData("""{"data": null}""")]
    public void SettingsWithoutTheirDataTellThePlayer(string reply)
    {
        Open(settings: JObject.Parse(reply));

        Assert.True(PageHarness.ShowsErrorMessage);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    /// <summary>
    /// Three hours lies over the two-hour limit and one hour under it. The second opening in the
    /// same career must stay silent in both cases.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(1, false)]
    public void TheSecretaryGreetsAnAccountOlderThanTwoHoursOnItsFirstVisitOnly(double hours, bool greeted)
    {
        Open(accountHours: hours);
        Assert.Equal(greeted, Modal_Staff.Instance.IsVisible);
        // The visit is recorded whether or not the greeting showed, so a young account uses up its
        // first visit without one.
        Assert.True(PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.SETTINGS_VISITED));
        // The greeting is closed here so that the last check can see only one raised by the second
        // visit.
        if (greeted) Modal_Staff.Instance.Hide();

        _harness.Open(PageState.Page_Settings).Frames(3);

        Assert.False(Modal_Staff.Instance.IsVisible);
    }

    [Fact]
    public void TheClubSlideShowsTheManagerAndTheClubWithTheirFlags()
    {
        Open();
        var slide = SettingsCareer.ClubSlide(_harness);

        Assert.Equal("Lin Hao", slide.labelManagerNameActual.Text);
        Assert.Equal("<Aabb>" + LocalizeHelper.Get("Users/Club ID") + "</Aabb>: 5000001", slide.labelClubID.Text);
        Assert.Equal("cn", slide.imageFlag.Sprite?.Name);
        Assert.Equal("Lin Hao United" + InlineFlags.getFlag("cn"), slide.clubNameEntry.Text);
        // Despite its name, clubCityEntry shows the medium club name; the edit test further down
        // feeds name_medium and reads it back from this label.
        Assert.Equal("LH United", slide.clubCityEntry.Text);
        Assert.True(slide.clubCountryEdit.Owner.ActiveSelf);
        Assert.Equal(1f, slide.fadeParent.Alpha);
    }

    [Theory]
    [InlineData("HomeKit/Model", 0)]
    [InlineData("HomeKit/Edit", 0)]
    [InlineData("AwayKit/Model", 1)]
    [InlineData("AwayKit/Edit", 1)]
    public void EitherKitOpensTheKitPageOnItsKit(string control, int kit)
    {
        // The career is started by hand so that the kit page's own settings path has a reply
        // before a tap leads there.
        _harness = SettingsCareer.Start();
        _harness.Fake!.ReplyJson(KitSelection_Slide.SettingsPath, SettingsCareer.Settings.ToString());
        SettingsCareer.OpenOn(_harness, 0);

        _harness.Tap(Club + control).Frames(4);

        Assert.Equal(PageState.Page_KitSelecion, _harness.Pages.CurrentPageState);
        // The default of -1 matches neither kit, so a missing option fails the test; a default of
        // 0 would pass for the home kit.
        Assert.Equal(kit, _harness.Pages.GetPageOptions().GetInt(KitSelection_Page.OPTS_KIT_TYPE, -1));
    }

    [Fact]
    public void WithoutACountryPriceTheCountryButtonHidesAndTheNameButtonStillOpens()
    {
        var settings = SettingsCareer.Settings;
        ((JObject)settings["data"]!).Remove("set_country_price");
        Open(settings: settings);
        var slide = SettingsCareer.ClubSlide(_harness);

        Assert.False(slide.clubCountryEdit.Owner.ActiveSelf);
        // The name button is independent of the missing price: its click still has to bring up the
        // edit dialog, which gets 0.3 s to appear.
        slide.clubNameEdit.ButtonClick!();
        _harness.Advance(0.3f);
        Assert.NotNull(Modal.Instance.CurrentContent?.GetComponent<ClubInfoEdit_ModalContent>());
    }

    [Fact]
    public void AClubEditRefreshesTheLabelsAndTheSessionInPlaceAndARefusalChangesNothing()
    {
        Open();
        var slide = SettingsCareer.ClubSlide(_harness);
        var page = _harness.Pages.CurrentPageObject;
        var club = SettingsCareer.Club;
        club["name"] = "Harbour Town";
        club["name_medium"] = "Harbour";
        club["country"] = "de";
        club["franchise_id"] = 302;

        // The refusal goes first, while the labels still hold the opening values. Run after the
        // accepted edit, it could not be told from one that put the old club back.
        slide.ResetInfo(ClubChangeReply.FromReply(new JObject { ["error"] = "club_does_not_exist" }));
        Assert.Equal("LH United", slide.clubCityEntry.Text);
        slide.ResetInfo(ClubChangeReply.FromReply(new JObject { ["data"] = new JObject { ["club"] = club } }));

        Assert.Equal("Harbour Town" + InlineFlags.getFlag("de"), slide.clubNameEntry.Text);
        Assert.Equal("Harbour", slide.clubCityEntry.Text);
        var store = DataManager.Instance;
        // The session store has to follow the labels, since other code reads the club from there.
        // The id is compared as a long, 302L, to match the type of the stored value.
        Assert.Equal(("Harbour Town", "Harbour", "de", 302L), (store.CLUBNAME, store.CLUBNAMEMED, store.COUNTRY, store.CLUBFRANCHISEID));
        // The same page instance shows that the edit was applied in place, without reopening the
        // page.
        Assert.Same(page, _harness.Pages.CurrentPageObject);
    }

    [Fact]
    public void ANewNationalityChangesTheFlagOnlyWhenItsFlagExists()
    {
        Open();
        var slide = SettingsCareer.ClubSlide(_harness);
        _harness.Fake!.ReplyJson(SettingsChangeNationality_ModalContent.SetCountryPath, """{"data":{}}""");

        // The order matters. "de" has a flag and replaces the opening "cn"; "zz" has none, so the
        // session takes the new code while the image keeps "de" from the round before.
        foreach (var (code, shown) in new[] { ("de", "de"), ("zz", "de") })
        {
            slide.buttonEditNationality.ButtonClick!();
            _harness.Advance(0.3f);
            Modal.Instance.CurrentContent!.GetComponent<SettingsChangeNationality_ModalContent>()!.SetNationality(code);
            // Waits for both the reply and the closing dialog, because the next round clicks the
            // button again and needs a dialog of its own.
            Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !Modal.Instance.IsVisible));
            _harness.Advance(0.3f);

            Assert.Equal(code, DataManager.Instance.NATIONALITY);
            Assert.Equal(shown, slide.imageFlag.Sprite?.Name);
        }
    }

    [Fact]
    public void ReachingTheGameSlideCompletesTheSwipeHint()
    {
        Open(1);

        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.SETTINGS_SWIPE_TUTORIAL));
    }

    /// <summary>
    /// The expected numbers follow the count of shown rows. The frame is 110 per row plus 68, so 5
    /// rows give 618 and 7 give 838. The content is 120 per row plus 106, giving 706 and 946. Its Y
    /// moves by 60 for each row away from five: 7 rows give -120 and 4 give 60. Both widths stay
    /// fixed.
    /// </summary>
    [Theory]
    [InlineData(5, 1220f, 618f, 100f, 706f, 0f)]
    [InlineData(7, 1220f, 838f, 100f, 946f, -120f)]
    [InlineData(4, 1220f, 508f, 100f, 586f, 60f)]
    public void TheFrameFollowsTheShownRowsWhateverTheirKind(int rows, float frameWidth, float frameHeight, float contentWidth, float contentHeight, float contentY)
    {
        Open(1);
        var slide = SettingsCareer.GameSlide(_harness);
        // Rows are switched on by index alone, so the shown set ignores what each row is for;
        // UpdateLayout then has to work from the active ones.
        for (var i = 0; i < slide.rowsOfSettings.Length; i++) slide.rowsOfSettings[i].SetActive(i < rows);

        slide.UpdateLayout();

        Assert.Equal((frameWidth, frameHeight), (slide.backgroundFrame.SizeDelta.X, slide.backgroundFrame.SizeDelta.Y));
        Assert.Equal((contentWidth, contentHeight), (slide.contentHolder.SizeDelta.X, slide.contentHolder.SizeDelta.Y));
        Assert.Equal(contentY, slide.contentHolder.LocalPosition.Y);
    }

    [Fact]
    public void TheGameSlideFillsItsRowsAndHidesTheGamesAccountWhileItStillCounts()
    {
        Open(1);
        var slide = SettingsCareer.GameSlide(_harness);

        Assert.Equal("v10.1.27", slide.versionNumber.Text);
        Assert.Equal("English", slide.languageButton.labelText!.Text);
        Assert.Contains("9000000001", slide.labelKelvo.Text);
        Assert.Contains("lin.hao@example.com", slide.labelEmail.Text);
        Assert.True(GameSettings_Slide.isConnectedEmail);
        Assert.False(slide.googleContainer.ActiveSelf);
        // The row object remains active although its inner googleContainer is hidden. It therefore
        // still takes up height: the frame below is measured for 6 rows, 6 * 110 + 68 = 728.
        Assert.True(slide.rowsOfSettings.Single(r => r.GetComponent<GameSettingsType>()!.rowSettingsType == GameSettingsType.TypeOfSettings.Google).ActiveSelf);
        Assert.Equal(6 * 110 + 68, slide.backgroundFrame.SizeDelta.Y);
        Assert.False(slide.termsButton.Owner.ActiveSelf);
        Assert.Equal(1f, slide.fadeParent.Alpha);
    }

    [Fact]
    public void TheSoundButtonTogglesAndStoresTheMute()
    {
        Open(1);
        var slide = SettingsCareer.GameSlide(_harness);
        Assert.Equal("<sprite=22> " + LocalizeHelper.Get("Users/On"), slide.soundButton.labelText!.Text);

        slide.soundButton.ButtonClick!();
        Assert.Equal("<sprite=23> " + LocalizeHelper.Get("Users/Off"), slide.soundButton.labelText!.Text);
        // The default passed to GetInt is the opposite of the expected value, here and after the
        // second click, so a value that was not stored fails the check.
        Assert.Equal(1, Settings.GetInt("SoundMuted", 0));

        slide.soundButton.ButtonClick!();
        Assert.Equal("<sprite=22> " + LocalizeHelper.Get("Users/On"), slide.soundButton.labelText!.Text);
        Assert.Equal(0, Settings.GetInt("SoundMuted", 1));
    }

    /// <summary>
    /// Each row holds the session's language, the one on screen and the expected suffix. A known
    /// session language wins; an unknown one gives way to the screen's; with both unknown the
    /// result is en-GB.
    /// </summary>
    public static TheoryData<string, string, string?> CurrentLanguages => new()
    {
        { "de-DE", "English", "de-DE" },
        { "xx-XX", "English", "en-GB" },
        { "xx-XX", "Chinese (Simplified)", "zh-CN" },
        { "xx-XX", "Klingon", "en-GB" },
    };

    [Theory]
    [MemberData(nameof(CurrentLanguages))]
    public void TheCurrentLanguageIsTheSessionsElseTheOneOnScreenElseBritishEnglish(string session, string onScreen, string? current)
    {
        _harness = SettingsCareer.Start();
        DataManager.Instance.SetLanguage(session);
        Engine.Localization.Localizer.TrySetLanguage(onScreen);
        // The list comes from the fixture's languages and CurrentOf is static, so no page has to
        // be opened; the career only supplies the session.
        var list = LocalizeHelper.Language.CreateList(SettingsCareer.Settings["data"]!["languages"]);

        Assert.Equal(current, GameSettings_Slide.CurrentOf(list)?.suffix);
    }

    [Fact]
    public void AnErrorReplyHidesTheOverlayAndLeavesTheRowsUnshown()
    {
        Open(1, settings: JObject.Parse("""{"error":"club_does_not_exist"}"""));
        var slide = SettingsCareer.GameSlide(_harness);

        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Equal(0f, slide.fadeParent.Alpha);
        // The version label is filled even after a refusal, so it does not depend on the reply.
        // The mutation test at the end relies on this to recognise a failed load.
        Assert.Equal("v10.1.27", slide.versionNumber.Text);
    }

    [Fact]
    public void AnEmailChangeLoadsTheSettingsAgain()
    {
        Open(1);
        var slide = SettingsCareer.GameSlide(_harness);
        // The server refuses the new address here, and the settings must still be requested again
        // and the dialog closed.
        _harness.Fake!.ReplyJson(SettingsEmail_ModalContent.SetEmailPath, """{"error":"invalid_email"}""");
        // Count runs at once, so this is the number of requests before the change; the check below
        // expects exactly one more.
        var asked = _harness.Fake.RequestsTo(GameSettings_Slide.SettingsPath).Count();

        slide.emailButton.ButtonClick!();
        _harness.Advance(0.3f);
        var dialog = Modal.Instance.CurrentContent!.GetComponent<SettingsEmail_ModalContent>()!;
        Assert.Equal("lin.hao@example.com", dialog.inputField.Text);
        dialog.inputField.Text = "wang@example";
        dialog.SubmitData();
        Assert.True(_harness.RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));

        Assert.Equal(asked + 1, _harness.Fake.RequestsTo(GameSettings_Slide.SettingsPath).Count());
        Assert.False(Modal.Instance.IsVisible);
    }

    /// <summary>
    /// Both buttons run with and without a channel exit dialog. With one, it is shown once and the
    /// confirm's callString stays empty; without one, the confirm carries DeleteUserPath for
    /// closing and restarting alike, so confirmType is what tells them apart.
    /// </summary>
    [Theory]
    [InlineData("Close", false, ConfirmModal_ModalContent.ConfirmType.CLOSE)]
    [InlineData("Restart", false, ConfirmModal_ModalContent.ConfirmType.RESTART)]
    [InlineData("Close", true, ConfirmModal_ModalContent.ConfirmType.CLOSE)]
    [InlineData("Restart", true, ConfirmModal_ModalContent.ConfirmType.RESTART)]
    public void CloseAndRestartAskTheChannelsExitDialogFirstElseTheConfirm(string button, bool channelDialog, ConfirmModal_ModalContent.ConfirmType type)
    {
        Open(1);
        // Has to be set before the click, which is when the handler picks between the two dialogs.
        OutsideServices.Channel.Answers.HasExitDialog = channelDialog;
        var slide = SettingsCareer.GameSlide(_harness);

        (button == "Close" ? slide.closeAccountButton : slide.restartAccountButton).ButtonClick!();
        _harness.Advance(0.3f);

        var confirm = Modal.Instance.CurrentContent!.GetComponent<ConfirmModal_ModalContent>()!;
        Assert.Equal(channelDialog ? 1 : 0, OutsideServices.Channel.ExitDialogsShown);
        Assert.Equal(channelDialog ? "" : ConfirmModal_ModalContent.DeleteUserPath, confirm.callString);
        if (!channelDialog) Assert.Equal(type, confirm.confirmType);
    }

    [Fact]
    public void AnyMutatedSettingsReplyEndsOnTheRowsOrOnTheirFailureLookNeverUnderTheOverlay()
    {
        Open(1);
        // Looks the slide up on each use, so the predicates read the page as it stands after the
        // latest reply.
        static GameSettings_Slide Slide(PageHarness h) => SettingsCareer.GameSlide(h);

        // The first look is a failed load: the version is written, the rows are at alpha 0 and no
        // tween runs on them. Without the tween test, a fade that has just begun at 0 would pass
        // for a failure. The second look is success, with the rows at least partly visible.
        var failed = _harness.FeedMutatedReplies(GameSettings_Slide.SettingsPath, SettingsCareer.Settings,
            h => h.Open(PageState.Page_Settings, startAtSlide: 1),
            h => Slide(h).versionNumber.Text.Length > 0 && Slide(h).fadeParent.Alpha == 0f && !Engine.Tweening.Tweens.IsTweening(Slide(h).fadeParent),
            h => Slide(h).fadeParent.Alpha > 0f);

        // A bad value costs its own part only; a refusal, or a reply without its data, keeps the rows unshown and tells the player.
        Assert.Equal(["data removed", "data as String"], failed.Select(m => m.ToString()));
    }
}
