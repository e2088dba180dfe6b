/*
 * Exercises the settings page's dialogs on a harness already opened at slide 1. A test usually
 * registers a fake reply, pops a dialog through ModalConfig, and works it through its button
 * handlers or SubmitData. Settle then waits for the network and the spinner, after which the test
 * checks the requests sent, the values in DataManager and whether the dialog has closed. The
 * session comes from SettingsCareer, so the current language is en-GB and the manager's name is
 * the fixture's.
 */
using Engine.Input;
using Engine.Localization;
using Newtonsoft.Json.Linq;
using Language = LocalizeHelper.Language;

/// <summary>The settings page's dialogs: the language choice, the change-club confirm, the name and e-mail editors and the built-in texts.</summary>
public sealed class SettingsDialogTests : IDisposable
{
    private readonly PageHarness _harness = SettingsCareer.OpenOn(SettingsCareer.Start(), 1);

    public void Dispose() => _harness.Dispose();

    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    /// <summary>
    /// Without a name the suffix stands in for it, so tests that care only about codes can leave
    /// the rest out.
    /// </summary>
    private static Language Lang(string suffix, string name = "", string unity = "", string country = "") =>
        new(new JObject { ["suffix"] = suffix, ["language"] = name.Length > 0 ? name : suffix, ["language_unity"] = unity, ["country"] = country });

    /// <summary>
    /// Runs two frames first, so that a request just triggered is in flight before the wait looks
    /// for silence.
    /// </summary>
    private void Settle() => Assert.True(_harness.Frames(2).RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));

    /// <summary>
    /// Of the seven entries "xx-XX" and the differently cased repeat "EN-GB" are dropped, which
    /// leaves five. Two to a row, that makes three rows, the last with only its left button. The
    /// entries are removed from the caller's own list, so a caller must not expect it to stay
    /// whole.
    /// </summary>
    [Fact]
    public void OnlyTheShippedCodesShowTwoToARowAndTheCallersListIsShortenedToo()
    {
        var list = new List<Language> { Lang("en-GB"), Lang("xx-XX"), Lang("zh-CN"), Lang("EN-GB"), Lang("de-DE"), Lang("fr-FR"), Lang("pt-BR") };

        var dialog = Dialogs.PopLanguageSelect(null, list, _ => { });
        _harness.Advance(0.3f);

        Assert.Equal(["en-GB", "zh-CN", "de-DE", "fr-FR", "pt-BR"], list.Select(l => l.suffix));
        Assert.Equal(3, dialog.GetNumberOfCells(dialog.scroller));
        var rows = Enumerable.Range(0, 3).Select(i => (LanguageButton)dialog.scroller.GetCellViewAtDataIndex(i)!).ToList();
        // Blue marks the chosen language, here the session's en-GB at the left of the first row;
        // green marks the others.
        Assert.Equal(MainButton.ButtonColors.Blue, rows[0].buttonLeft.ButtonColor);
        Assert.Equal(MainButton.ButtonColors.Green, rows[0].buttonRight.ButtonColor);
        Assert.False(rows[2].buttonRight.Owner.ActiveSelf);

        // The left button of the second row is de-DE, the third entry. Clicking it moves the blue
        // mark there and turns en-GB green, without closing the dialog first.
        rows[1].buttonLeft.ButtonClick!();
        Assert.Equal((MainButton.ButtonColors.Green, MainButton.ButtonColors.Blue), (rows[0].buttonLeft.ButtonColor, rows[1].buttonLeft.ButtonColor));
    }

    [Fact]
    public void WithoutAListTheDialogAsksForOneAndAnEmptyReplyLeavesItEmpty()
    {
        // The settings fixture doubles as the language reply, and its four languages keep their
        // order.
        _harness.Fake!.ReplyJson(LanguageSelect_ModalContent.LanguagesPath, SettingsCareer.Settings.ToString());
        var dialog = Dialogs.PopLanguageSelect(null, null, _ => { });
        Settle();
        Assert.Equal(["zh-CN", "en-GB", "de-DE", "pt-BR"], dialog.languageList!.Select(l => l.suffix));

        // Replaces the earlier reply for the same path. A reply without a language list must leave
        // a dialog with zero rows, not an exception.
        _harness.Fake.ReplyJson(LanguageSelect_ModalContent.LanguagesPath, """{"data":{}}""");
        var empty = Dialogs.PopLanguageSelect(null, null, _ => { });
        Settle();
        Assert.Equal(0, empty.GetNumberOfCells(empty.scroller));
    }

    [Fact]
    public void ArabicIsTurnedForRightToLeftAndTheBrazilianNameIsThePackagesOne()
    {
        // The name is plain Latin "abc", so the test shows that the cell passes the Arabic entry's
        // name through RtlFixer, whatever its letters are.
        var arabic = Lang("ar-QA", "abc", "Arabic", "qa");
        var dialog = Dialogs.PopLanguageSelect(null, [arabic, Lang("pt-BR", "Português", "Brazilian", "br")], _ => { });
        _harness.Advance(0.3f);
        var cell = (LanguageButton)dialog.scroller.GetCellViewAtDataIndex(0)!;

        Assert.Equal(RtlFixer.Fix("abc"), cell.countryNameLeft.Text);
        // The entry arrives as "Brazilian", but the localisation package knows the language as
        // "Portuguese/Brazil"; the mapped name is the one kept for switching.
        Assert.Equal("Portuguese/Brazil", dialog.languageList![1].nameLocalization);
    }

    [Fact]
    public void AChoicePostsSilentlyRelabelsAndReloadsAndTheSameOneOnlyCloses()
    {
        _harness.Fake!.ReplyJson(GameSettings_Slide.SetLanguagePath, """{"data":{}}""");
        var slide = SettingsCareer.GameSlide(_harness);
        var page = _harness.Pages.CurrentPageObject;
        // en-GB is already the session's language, so nothing is posted and the page object stays
        // the same.
        slide.OnSelectLanguage(Lang("en-GB", "English", "English"));
        _harness.Advance(0.3f);
        Assert.Same(page, _harness.Pages.CurrentPageObject);
        Assert.Empty(_harness.Fake.RequestsTo(GameSettings_Slide.SetLanguagePath));

        slide.OnSelectLanguage(Lang("zh-CN", "简体中文", "Chinese (Simplified)"));
        // A few frames let the post go out and the page be rebuilt before the checks.
        _harness.Frames(4);

        Assert.Equal("zh-CN", DataManager.Instance.LANGUAGE);
        Assert.Equal("zh-CN", Localizer.CurrentLanguageCode);
        // Keeps only the language field, so other fields in the same form do not affect the
        // comparison.
        Assert.Equal([("language", "zh-CN")], _harness.Fake.RequestsTo(GameSettings_Slide.SetLanguagePath).Single().Fields.Where(f => f.Key == "language").Select(f => (f.Key, f.Value)));
        // The page is a new object but returns to slide 1, so the player stays where the choice
        // was made. The side menu's label is checked as well, because its text must follow the new
        // language too.
        Assert.NotSame(page, _harness.Pages.CurrentPageObject);
        Assert.Equal(1, _harness.Pages.CurrentSlideIndex);
        Assert.Equal(LocalizeHelper.Get("Players/Squad"), _harness.Pages.BurgerMenu().labelSquad.Text);
        Assert.False(Modal.Instance.IsVisible);
    }

    /// <summary>
    /// The price alone decides which confirm button shows: 0 gives the free one, 300 the credits
    /// one with the coin sprite before the number.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, "")]
    [InlineData(300, false, true, "<sprite=12>300")]
    public void TheChangeClubConfirmShowsThePriceOrTheFreeButton(int price, bool free, bool paid, string label)
    {
        var changed = 0;
        var dialog = ModalConfig.PopShared<SettingsChangeClub_ModalContent>(Engine.Resources.Templates.Find(ModalConfig.TemplateFolder + nameof(SettingsChangeClub_ModalContent)),
            ModalConfig.FillMoment.Before, c => c.Set(price, 7));
        // Counts confirmations. Cancel must close the dialog and leave the count at zero.
        dialog.OnChangeClub = () => changed++;
        _harness.Advance(0.3f);

        Assert.Equal((free, paid), (dialog.buttonConfirmFree.Owner.ActiveSelf, dialog.buttonConfirmCredits.Owner.ActiveSelf));
        // The free case has no price to show, so its label is not checked.
        if (paid) Assert.Equal(label, dialog.labelPrice.Text);
        Assert.Equal(LocalizeHelper.Get(SettingsChangeClub_ModalContent.InfoTerm), dialog.infoText.Text);
        dialog.buttonCancel.ButtonClick!();
        Assert.Equal(0, changed);
        Assert.False(Modal.Instance.IsVisible);
    }

    /// <summary>
    /// The fixture's own name and a blank one are not sent. Leading spaces are kept, so "  Wang
    /// Fang" goes out unchanged. "Darn Wang" becomes "* Wang": the match with "darn" ignores case,
    /// and the whole word turns into a single star.
    /// </summary>
    [Theory]
    [InlineData("Lin Hao", false, "")]
    [InlineData("   ", false, "")]
    [InlineData("  Wang Fang", true, "  Wang Fang")]
    [InlineData("Darn Wang", true, "* Wang")]
    public void ANameGoesAsTypedUnlessBlankOrUnchangedAndForbiddenWordsAreStarred(string typed, bool sent, string field)
    {
        AppManager.Instance.BadBadWordsList = ["darn"];
        _harness.Fake!.ReplyJson(SettingsChangeName_ModalContent.SetManagerNamePath, """{"data":{}}""");
        var changed = 0;
        var dialog = Dialogs.PopChangeName(() => changed++, null);
        _harness.Advance(0.3f);
        // The field starts with the current name, which is what the typed text is compared with.
        Assert.Equal("Lin Hao", dialog.inputField.Text);

        dialog.inputField.SetTextWithoutNotify(typed);
        dialog.SubmitData();
        Settle();

        var requests = _harness.Fake.RequestsTo(SettingsChangeName_ModalContent.SetManagerNamePath).ToList();
        Assert.Equal(sent, requests.Count == 1);
        if (sent)
        {
            Assert.Equal(field, requests[0].Fields.Single(f => f.Key == "manager_name").Value);
            // The name is stored on both the user and the club, and in its starred form, so the
            // session matches what was sent.
            Assert.Equal(field, DataManager.Instance.User.managerName);
            Assert.Equal(field, DataManager.Instance.Club.managerName);
        }
        // The callback runs only after a name was sent and accepted, yet the dialog closes in each
        // case.
        Assert.Equal(sent ? 1 : 0, changed);
        Assert.False(Modal.Instance.IsVisible);
    }

    [Fact]
    public void AHeldEnterSendsTheNameOnceAndARefusalChangesNothing()
    {
        _harness.Fake!.ReplyJson(SettingsChangeName_ModalContent.SetManagerNamePath, """{"error":"bad_word"}""");
        // Holding the reply keeps the first request open while Enter stays down for five frames,
        // so a repeated send would show up as a second request.
        _harness.Fake.Hold(SettingsChangeName_ModalContent.SetManagerNamePath);
        var changed = 0;
        var dialog = Dialogs.PopChangeName(() => changed++, null);
        _harness.Advance(0.3f);
        dialog.inputField.SetTextWithoutNotify("Wang Fang");

        _harness.Host.PressKey(Key.Enter);
        _harness.Host.HoldKey(Key.Enter);
        _harness.Frames(5);
        _harness.Host.ReleaseKey(Key.Enter);
        // The reply must be released before Settle, which waits until nothing is in flight.
        _harness.Fake.Release(SettingsChangeName_ModalContent.SetManagerNamePath);
        Settle();

        Assert.Single(_harness.Fake.RequestsTo(SettingsChangeName_ModalContent.SetManagerNamePath));
        // A refused name leaves both the callback and the stored name untouched, although the
        // dialog still closes.
        Assert.Equal(0, changed);
        Assert.Equal("Lin Hao", DataManager.Instance.User.managerName);
        Assert.False(Modal.Instance.IsVisible);
    }

    /// <summary>
    /// The reply is an error in each case, and the callback still runs once the address was sent.
    /// This differs from the name dialog, where an error suppresses the callback.
    /// </summary>
    [Theory]
    [InlineData("lin.hao@example.com", false)]
    [InlineData("", false)]
    [InlineData("wang@example.com", true)]
    public void AnUnchangedOrEmptyEmailIsNotSentAndAnyReplyCallsBack(string typed, bool sent)
    {
        _harness.Fake!.ReplyJson(SettingsEmail_ModalContent.SetEmailPath, """{"error":"invalid_email"}""");
        var called = 0;
        var dialog = Dialogs.PopEmail("lin.hao@example.com", () => called++);
        _harness.Advance(0.3f);

        dialog.inputField.SetTextWithoutNotify(typed);
        dialog.SubmitData();
        Settle();

        Assert.Equal(sent ? 1 : 0, _harness.Fake.RequestsTo(SettingsEmail_ModalContent.SetEmailPath).Count());
        Assert.Equal(sent ? 1 : 0, called);
        Assert.False(Modal.Instance.IsVisible);
    }

    /// <summary>
    /// The texts carry placeholders such as "[gametitle]" that are filled when the dialog opens.
    /// Inserted names are wrapped in the AaBb tag, while Aabb, with a different case, opens the
    /// privacy text and closes the terms.
    /// </summary>
    [Fact]
    public void TheBuiltInTextsShowTheGameTitleStyledAndTheOperatorsDetails()
    {
        var privacy = Dialogs.PopPrivacyPolicy();
        _harness.Advance(0.3f);
        Assert.Contains("In <AaBb>Kelvo</AaBb> we only use", privacy.allTextHolder.Text);
        Assert.DoesNotContain("[gametitle]", privacy.allTextHolder.Text);
        // The heading is looked up through its term, so the check follows the current language and
        // fixes only the markup in front of it.
        Assert.StartsWith("<Aabb><b><size=25>" + LocalizeHelper.Get("Users/ToU_Privacy/Which data do we collect?"), privacy.allTextHolder.Text);

        var terms = Dialogs.PopTerms();
        _harness.Advance(0.3f);
        Assert.Contains("owned by <AaBb>" + SettingsTerms_ModalContent.CompanyName + "</AaBb>", terms.textField.Text);
        Assert.Contains(SettingsTerms_ModalContent.PaymentsContact, terms.textField.Text);
        // A placeholder left in the text would be shown to the player as typed, so all four must
        // be gone.
        Assert.All(new[] { "[gametitle]", "[email]", "[cvr]", "[companyname]" }, p => Assert.DoesNotContain(p, terms.textField.Text));
        Assert.EndsWith("</Aabb>", terms.textField.Text);
    }
}
