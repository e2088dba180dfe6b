/*
 * Drives the dialogs that change a club's texts and country over a fake transport, with the own
 * club's hub page open behind them. PopInfo and PopCountry open a dialog and return its content, a
 * test taps or calls Submit, and Settle waits for the reply. Sent then tells which fields went
 * out, while _changes and _codes collect what the callbacks received, so an empty list means that
 * the caller was not told. The constructor scripts a good reply for each path, and tests for
 * refusals replace it.
 */
using Engine.Input;
using Kelvo;
using Newtonsoft.Json.Linq;
using InfoType = ClubInfoEdit_ModalContent.CLUB_INFO_TYPE;

/// <summary>The club texts and country dialogs: what they send, what they refuse, and how they close.</summary>
public sealed class ClubDetailDialogTests : IDisposable
{
    /// <summary>
    /// Only these fields are compared; whatever else a request carries is ignored, so the exact
    /// comparisons in the tests hold.
    /// </summary>
    private static readonly string[] SentNames = ["club_id", "name", "name_medium", "city", "stadium", "country"];

    private readonly PageHarness _harness = PageHarness.WithFakeTransport();
    private readonly List<ClubChangeReply> _changes = [];
    private readonly List<string> _codes = [];

    /// <summary>
    /// The hub's own reply has to be scripted before the page opens. The four change paths answer
    /// with the same club, whatever was sent, so tests check the request and the callback and not
    /// the returned names.
    /// </summary>
    public ClubDetailDialogTests()
    {
        ClubCareer.SignIn();
        _harness.Fake!.ReplyJson(Club_Page.ClubPath, ClubCareer.OwnReply.ToString());
        var club = Fixtures.Load("settings.json")["data"]!["club"]!;
        _harness.Fake.ReplyJson(ClubInfoEdit_ModalContent.SetNamePath, new JObject { ["data"] = new JObject { ["club"] = club } }.ToString())
            .ReplyJson(ClubInfoEdit_ModalContent.SetStadiumNamePath, new JObject { ["data"] = new JObject { ["club"] = club } }.ToString())
            .ReplyJson(ClubInfoEdit_ModalContent.SetCityPath, new JObject { ["data"] = new JObject { ["club"] = club } }.ToString())
            .ReplyJson(ClubCountrySelect_ModalContent.SetCountryPath, new JObject { ["data"] = new JObject { ["club"] = club } }.ToString());
        _harness.Open(PageState.Page_Club_Own_Hub).Frames(3);
    }

    public void Dispose() => _harness.Dispose();

    private static ModalConfig Dialogs => ConfigManager.Instance!.modalConfig;

    /// <summary>
    /// The 0.3 seconds let the dialog open before it is tapped or submitted.
    /// </summary>
    private ClubInfoEdit_ModalContent PopInfo(InfoType type, string first, string second)
    {
        Dialogs.PopClubInfoModal(_changes.Add, type, first, second);
        _harness.Advance(0.3f);
        return Modal.Instance.CurrentContent!.GetComponent<ClubInfoEdit_ModalContent>()!;
    }

    /// <summary>
    /// Joins the fields of all requests to the path in the order sent, so Last() is the final
    /// listed field of the latest request.
    /// </summary>
    private List<(string, string)> Sent(string path) => _harness.Fake!.RequestsTo(path)
        .SelectMany(r => r.Fields.Where(f => SentNames.Contains(f.Key)).Select(f => (f.Key, f.Value))).ToList();

    /// <summary>
    /// Runs three frames first, so that a tap just made can start its request; without them the
    /// wait could end at once with nothing yet in flight.
    /// </summary>
    private void Settle() => Assert.True(_harness.Frames(3).RunUntil(() => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));

    /// <summary>
    /// Capitals are added only when both fields have text: two blanks count as unfilled, so
    /// "harbour town" then goes out in lower case. An unfilled short name is still sent as typed,
    /// but an unfilled city is left out of the stadium request. For the stadium the second field is
    /// the city, and it is sent first.
    /// </summary>
    public static TheoryData<InfoType, string, string, string, (string, string)[]> Submits => new()
    {
        { InfoType.NAME, "harbour town", "harbour", ClubInfoEdit_ModalContent.SetNamePath,
            [("club_id", ClubCareer.OwnClubId.ToString()), ("name", "Harbour town"), ("name_medium", "Harbour")] },
        { InfoType.SHORTNAME, "harbour town", "  ", ClubInfoEdit_ModalContent.SetNamePath,
            [("club_id", ClubCareer.OwnClubId.ToString()), ("name", "harbour town"), ("name_medium", "  ")] },
        { InfoType.NAME, " h", "", ClubInfoEdit_ModalContent.SetNamePath,
            [("club_id", ClubCareer.OwnClubId.ToString()), ("name", " h"), ("name_medium", "")] },
        { InfoType.STADIUM, "dock arena", "kiel", ClubInfoEdit_ModalContent.SetStadiumNamePath,
            [("club_id", ClubCareer.OwnClubId.ToString()), ("city", "Kiel"), ("stadium", "Dock arena")] },
        { InfoType.STADIUM, "dock arena", "", ClubInfoEdit_ModalContent.SetStadiumNamePath,
            [("club_id", ClubCareer.OwnClubId.ToString()), ("stadium", "dock arena")] },
        { InfoType.CITY, "kiel", "", ClubInfoEdit_ModalContent.SetCityPath, [("club_id", ClubCareer.OwnClubId.ToString()), ("city", "kiel")] },
    };

    [Theory]
    [MemberData(nameof(Submits))]
    public void TwoFilledFieldsGoCapitalisedAndOneGoesAsTyped(InfoType type, string first, string second, string path, (string, string)[] sent)
    {
        var dialog = PopInfo(type, first, second);

        _harness.Tap(ClubPath(dialog) + "Card/Buttons/Confirm");
        Settle();

        Assert.Equal(sent, Sent(path));
        Assert.Single(_changes);
        Assert.False(Modal.Instance.IsVisible);
    }

    /// <summary>
    /// A single letter is refused in either field, and two blanks do not count as a first text when
    /// the second is filled. The accepted " h" among the submits marks the other side of the limit.
    /// </summary>
    [Theory]
    [InlineData("H", "Abc")]
    [InlineData("Harbour", "A")]
    [InlineData("  ", "Harbour")]
    [InlineData("H", "")]
    public void TooShortTextsShowTheRedLineAndSendNothing(string first, string second)
    {
        var dialog = PopInfo(InfoType.NAME, first, second);

        dialog.Submit();
        _harness.Frames(2);

        Assert.True(dialog.errorText.Owner.ActiveSelf);
        Assert.Equal(LocalizeHelper.Get(ClubInfoEdit_ModalContent.MinimumTerm), dialog.errorText.Text);
        Assert.Empty(_harness.Fake!.RequestsTo(ClubInfoEdit_ModalContent.SetNamePath));
        Assert.True(Modal.Instance.IsVisible);
    }

    [Fact]
    public void ForbiddenWordsAreStarredWhenAFieldIsLeftAndAgainAtSubmit()
    {
        AppManager.Instance.BadBadWordsList = ["darn"];
        var dialog = PopInfo(InfoType.NAME, "Harbour", "Port");
        dialog.inputField.ActivateInputField();
        dialog.inputField.Text = "Darn Town";
        dialog.inputField.DeactivateInputField();
        Assert.Equal("* Town", dialog.inputField.Text);
        // Set without notice and never left, so only the check at submit can star this field. The
        // result "*s" shows that case is ignored, that a match inside a longer word counts, and
        // that one star replaces the whole match.
        dialog.secondaryInputField.SetTextWithoutNotify("DARNs");

        dialog.Submit();
        Settle();

        Assert.Equal(("name_medium", "*s"), Sent(ClubInfoEdit_ModalContent.SetNamePath).Last());
    }

    /// <summary>
    /// The reply is held back so that the dialog stays open while Enter is pressed, held for five
    /// frames and pressed again. A submit on each frame or on the second press would show as a
    /// second request.
    /// </summary>
    [Fact]
    public void AHeldEnterSendsOnceAndARefusalClosesWithoutTheCallback()
    {
        _harness.Fake!.ReplyJson(ClubInfoEdit_ModalContent.SetNamePath, """{"error":"bad_word"}""");
        _harness.Fake.Hold(ClubInfoEdit_ModalContent.SetNamePath);
        PopInfo(InfoType.NAME, "Harbour", "Port");

        _harness.Host.PressKey(Key.Enter);
        _harness.Host.HoldKey(Key.Enter);
        _harness.Frames(5);
        _harness.Host.PressKey(Key.Enter);
        _harness.Frames(2);
        _harness.Host.ReleaseKey(Key.Enter);
        _harness.Fake.Release(ClubInfoEdit_ModalContent.SetNamePath);
        Settle();

        Assert.Single(_harness.Fake.RequestsTo(ClubInfoEdit_ModalContent.SetNamePath));
        Assert.Empty(_changes);
        Assert.False(Modal.Instance.IsVisible);
    }

    /// <summary>
    /// A negative price shows neither confirm button, 0 the plain one and a positive price the paid
    /// one. The current country, cn, starts out blue.
    /// </summary>
    [Theory]
    [InlineData(-1, false, false)]
    [InlineData(0, true, false)]
    [InlineData(150, false, true)]
    public void ThePriceChoosesTheConfirm(int price, bool plain, bool paid)
    {
        var dialog = PopCountry(price);

        Assert.Equal((plain, paid), (dialog.confirm.Owner.ActiveSelf, dialog.confirmPro.Owner.ActiveSelf));
        Assert.Equal(["cn", "de", "gb"], dialog.buttonsList.Select(b => b.countryCode));
        Assert.Equal(MainButton.ButtonColors.Blue, dialog.buttonsList[0].mainButton.ButtonColor);
    }

    [Fact]
    public void AConfirmWithoutATapSendsTheCurrentCountryAndATapMovesTheChoice()
    {
        var dialog = PopCountry(0);
        dialog.Submit();
        Settle();
        Assert.Equal([("country", "cn")], Sent(ClubCountrySelect_ModalContent.SetCountryPath));
        Assert.Single(_changes);

        // The first dialog closed with its reply, so a new one is needed; blue then moves from cn
        // to the tapped gb, and both requests are on record, hence Last().
        dialog = PopCountry(0);
        _harness.Tap(ClubPath(dialog) + "Card/Countries/Country_gb");
        Assert.Equal([MainButton.ButtonColors.Green, MainButton.ButtonColors.Green, MainButton.ButtonColors.Blue],
            dialog.buttonsList.Select(b => b.mainButton.ButtonColor));
        _harness.Tap(ClubPath(dialog) + "Card/Buttons/Confirm");
        Settle();
        Assert.Equal(("country", "gb"), Sent(ClubCountrySelect_ModalContent.SetCountryPath).Last());
    }

    [Fact]
    public void APaidChangeAsksForASecondTap()
    {
        var dialog = PopCountry(150);
        _harness.Tap(ClubPath(dialog) + "Card/Buttons/ConfirmPro").Frames(3);
        Assert.Empty(_harness.Fake!.RequestsTo(ClubCountrySelect_ModalContent.SetCountryPath));

        // The first tap only arms the button. Time passes before the second, so that it counts as
        // a separate tap.
        _harness.Advance(0.3f).Tap(ClubPath(dialog) + "Card/Buttons/ConfirmPro");
        Settle();
        Assert.Single(_harness.Fake.RequestsTo(ClubCountrySelect_ModalContent.SetCountryPath));
    }

    [Theory]
    [InlineData("""{"error":"country_does_not_exist"}""")]
    [InlineData("""{"error":"not_enough_credits"}""")]
    [InlineData("""{"data":{}}""")]
    [InlineData("""{"data":{"club":"x"}}""")]
    public void ARefusedOrClublessCountryReplyClosesWithoutTheCallback(string reply)
    {
        _harness.Fake!.ReplyJson(ClubCountrySelect_ModalContent.SetCountryPath, reply);
        PopCountry(0).Submit();
        Settle();
        _harness.Advance(0.5f);

        Assert.Empty(_changes);
        // Compares the content's name instead of asking for a closed Modal, so another dialog may
        // be up after a refusal, as long as the country dialog is gone.
        Assert.NotEqual(nameof(ClubCountrySelect_ModalContent), Modal.Instance.CurrentContent?.Name);
    }

    /// <summary>
    /// This form takes a country code and a callback for codes instead of a club and a price. The
    /// tap itself is the choice, so there are no buttons to confirm or cancel.
    /// </summary>
    [Fact]
    public void TheCodeFormHandsBackTheTappedCodeAndSendsNothing()
    {
        Dialogs.PopClubCountryModal(["cn", "de", "gb"], "de", _codes.Add);
        _harness.Advance(0.3f);
        var dialog = Modal.Instance.CurrentContent!.GetComponent<ClubCountrySelect_ModalContent>()!;
        Assert.False(dialog.confirm.Owner.ActiveSelf || dialog.confirmPro.Owner.ActiveSelf || dialog.cancel.Owner.ActiveSelf);

        _harness.Tap(ClubPath(dialog) + "Card/Countries/Country_gb");
        _harness.Frames(2);

        Assert.Equal(["gb"], _codes);
        Assert.False(Modal.Instance.IsVisible);
        Assert.Empty(_harness.Fake!.RequestsTo(ClubCountrySelect_ModalContent.SetCountryPath));
    }

    [Fact]
    public void EveryMutationOfTheirRepliesClosesTheDialogsWithoutACrash()
    {
        var good = new JObject { ["data"] = new JObject { ["club"] = Fixtures.Load("settings.json")["data"]!["club"] } };
        // Each damaged reply goes to all four paths in turn. The half second lets a dialog close
        // before the next one opens in the same Modal, and the error count at the end catches
        // failures that were logged but did not throw.
        foreach (var mutation in ReplyMutation.AllOf(good))
        {
            foreach (var (path, pop) in new (string, Action)[]
                     {
                         (ClubInfoEdit_ModalContent.SetNamePath, () => PopInfo(InfoType.NAME, "Harbour", "Port").Submit()),
                         (ClubInfoEdit_ModalContent.SetStadiumNamePath, () => PopInfo(InfoType.STADIUM, "Arena", "Kiel").Submit()),
                         (ClubInfoEdit_ModalContent.SetCityPath, () => PopInfo(InfoType.CITY, "Kiel", "").Submit()),
                         (ClubCountrySelect_ModalContent.SetCountryPath, () => PopCountry(0).Submit()),
                     })
            {
                _harness.Fake!.ReplyJson(path, mutation.Reply.ToString());
                pop();
                Settle();
                _harness.Advance(0.5f);
                Assert.False(Modal.Instance.IsVisible, $"{path} with {mutation} left its dialog open");
            }
        }
        Assert.Equal(0, Engine.Log.ErrorCount);
    }

    /// <summary>
    /// The club needs nothing but its country, which decides the button that is marked at the
    /// start.
    /// </summary>
    private ClubCountrySelect_ModalContent PopCountry(int price)
    {
        var club = new Club { country = "cn" };
        Dialogs.PopClubCountryModal(["cn", "de", "gb"], club, _changes.Add, price);
        _harness.Advance(0.3f);
        return Modal.Instance.CurrentContent!.GetComponent<ClubCountrySelect_ModalContent>()!;
    }

    /// <summary>
    /// The content sits in the scene under its owner's name, so the path is built from that name
    /// and the taps reach the dialog that is open now.
    /// </summary>
    private static string ClubPath(Engine.Scene.Component content) => "/TopCameraManager/Modal/Content/" + content.Owner.Name + "/";
}
