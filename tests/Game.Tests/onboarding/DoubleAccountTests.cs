/*
 * Opens the dialog that makes a player choose between two accounts, using a fixture with two clubs
 * and a transport with canned replies. The constructor sets the two tokens the choice works with:
 * the one in use in the DataManager and the other one in GameSettings_Slide. Pop opens the dialog
 * through the modal configuration, a test presses one card's button, and Settle waits for the
 * reply and the closing. The tests then compare the request sent, the token now in use and whether
 * a new connect followed.
 */
using System.Globalization;
using Engine.Net;
using Engine.Storage;
using Newtonsoft.Json.Linq;

/// <summary>
/// The choice between two accounts over the double-clubs fixture on a fake server: what each card shows, the
/// choice made at once when there is no other club, and the game-service choice on success and on failure.
/// </summary>
public sealed class DoubleAccountTests : IDisposable
{
    private const string InUse = "1f0e2d3c-4b5a-4968-8776-a5b4c3d2e1f0";
    private const string Other = "7c6b5a49-3827-4165-a4b3-c2d1e0f9a8b7";

    private readonly FakeHttpTransport _fake = new();
    private readonly PageHarness _app;
    private readonly JObject _conflict = (JObject)Fixtures.Data("double-clubs.json", "double_clubs");

    public DoubleAccountTests()
    {
        _app = PageHarness.WithFakeTransport(_fake);
        // Both tokens must be in place before a choice is made, because the request names one to
        // keep and one to disconnect.
        DataManager.Instance.ApiToken = InUse;
        GameSettings_Slide.loadedToken = Other;
    }

    public void Dispose() => _app.Dispose();

    private SelectClub_ModalContent Pop(JToken conflict, SelectClub_ModalContent.ClubConflictLoginType type = SelectClub_ModalContent.ClubConflictLoginType.Google)
    {
        ConfigManager.Instance!.modalConfig.PopSelectClub(conflict, type, "GooglePlay");
        var content = Modal.Instance.CurrentContent!.GetComponent<SelectClub_ModalContent>()!;
        // Gives the dialog time to appear before its cards are read or pressed.
        _app.Advance(0.5f).Frames(3);
        return content;
    }

    private void Settle()
    {
        _app.RunUntil(() => PageHarness.NothingInFlight, 5f);
        _app.Advance(0.5f).Frames(3);
    }

    [Fact]
    public void EachCardShowsItsAccountsClubFoundingCashCreditsAndLeague()
    {
        var dialog = Pop(_conflict);
        var (left, right) = (dialog.clubLeft, dialog.clubRight);

        // The left card is the "old" account, 5107, which belongs to the Other token; the right
        // card is the "new" one, 4102, which is the account in use.
        Assert.Equal((5107L, 4102L), (dialog.userIdOld, dialog.userIdNew));
        Assert.Equal("Shanghai Harbour Dragons", left.clubName.Text);
        Assert.Equal("<sprite=10> Chen Hao", left.managerName.Text);
        Assert.Equal(LocalizeHelper.Get(ClubSelectionOverview.FoundedTerm) + ": <color=orange>"
            + KelvoHelper.TimeConverter(1704067200, KelvoHelper.TimeConvertOptionsEnum.DateMonthAbbrYear, false) + "</color=orange>", left.creationDate.Text);
        // Money, dates and numbers are compared with the output of the same formatting helpers, so
        // the test holds under any culture of the machine.
        Assert.Equal(UtilityFunctions.CashToString(1_250_000, true), left.cashAmount.Text);
        Assert.Equal(12500.ToString("n0", CultureInfo.CurrentCulture), left.proAmount.Text);
        Assert.Equal(Kelvo.Club.GetLeagueDivisionText(left.clubFromData!.league_type, left.clubFromData.division), left.clubLevel.Text);
        Assert.True(left.league_icon.Enabled);
        // The right club has no league to show, so its level is the bare number and its icon stays
        // off.
        Assert.Equal("3", right.clubLevel.Text);
        Assert.False(right.league_icon.Enabled);
        // A holder counts as filled when a card was placed under it, so the clubs show three and
        // two best players.
        Assert.Equal(3, left.bestPlayerCardHolders.Count(h => h.ChildCount > 0));
        Assert.Equal(2, right.bestPlayerCardHolders.Count(h => h.ChildCount > 0));
        Assert.Equal(LocalizeHelper.Get(SelectClub_ModalContent.HeaderTerm).Replace("[platform]", "GooglePlay"), dialog.headerText.Text);
    }

    [Fact]
    public void AnUnreadableAccountHidesOnlyItsOwnChoice()
    {
        // A word stands where the creation time should be. The left card still shows its club name
        // but loses its button, and the right card keeps its own.
        _conflict["old"]!["user_created"] = "yesterday";

        var dialog = Pop(_conflict);

        Assert.Equal("Shanghai Harbour Dragons", dialog.clubLeft.clubName.Text);
        Assert.False(dialog.clubLeft.selectThisClub.Owner.ActiveSelf);
        Assert.True(dialog.clubRight.selectThisClub.Owner.ActiveSelf);
    }

    /// <summary>
    /// In the first case the other account is missing altogether; in the second both accounts are
    /// there but neither has a club.
    /// </summary>
    [Theory]
    [InlineData("""{"new":{}}""")]
    [InlineData("""{"old":{"user_id":5107},"new":{"user_id":4102}}""")]
    public void WithoutAnotherClubTheAccountInUseIsChosenAndTheDialogClosesATenthLater(string conflict)
    {
        _fake.ReplyJson(SelectClub_ModalContent.SocialChoicePath, "{\"data\":{}}");
        ConfigManager.Instance!.modalConfig.PopSelectClub(JObject.Parse(conflict), SelectClub_ModalContent.ClubConflictLoginType.Facebook, "Facebook");
        // After one frame the choice has already been sent although the dialog is still visible.
        _app.Frames(1);
        Assert.Single(_fake.RequestsTo(SelectClub_ModalContent.SocialChoicePath));
        Assert.True(Modal.Instance.IsVisible);

        // Just over a tenth of a second, enough for the delayed closing to take place.
        _app.Advance(0.12f).Frames(2);

        Assert.False(Modal.Instance.IsVisible);
    }

    [Fact]
    public void KeepingTheAccountInUseGivesUpTheOtherWithoutANewLogin()
    {
        _fake.ReplyJson(SelectClub_ModalContent.GameServiceChoicePath, "{\"data\":{}}");
        var dialog = Pop(_conflict);

        // The right card is the account in use, so the request disconnects the other token
        // together with the other user's id, 5107.
        dialog.clubRight.selectThisClub.ButtonClick!();
        Settle();

        var sent = _fake.RequestsTo(SelectClub_ModalContent.GameServiceChoicePath).Single();
        Assert.Equal((Other, "5107", InUse), (sent.Field("disconnect_token"), sent.Field("disconnect_user_id"), sent.Field("token")));
        Assert.Equal(InUse, DataManager.Instance.ApiToken);
        // The player is already signed in with this token, so no new connect may go out.
        Assert.Empty(_fake.RequestsTo("cn-public/connect"));
        Assert.False(Modal.Instance.IsVisible);
        Assert.False(LoadingSpinner.spinnerIsActive);
    }

    [Fact]
    public void ChoosingTheOtherAccountSignsInAsItOnceTheServerAgrees()
    {
        _fake.ReplyJson(SelectClub_ModalContent.GameServiceChoicePath, "{\"data\":{}}");
        var dialog = Pop(_conflict);

        // The left card reverses the roles: the token in use is given up with user id 4102, and
        // the other one is kept.
        dialog.clubLeft.selectThisClub.ButtonClick!();
        Settle();

        var sent = _fake.RequestsTo(SelectClub_ModalContent.GameServiceChoicePath).Single();
        Assert.Equal((InUse, "4102", Other), (sent.Field("disconnect_token"), sent.Field("disconnect_user_id"), sent.Field("token")));
        Assert.Equal(Other, DataManager.Instance.ApiToken);
        // The new token is also written to the secret store under the key the connecting page
        // uses, so it outlasts this session.
        Assert.Equal(Other, Secrets.Get(Connecting_Slide.PLAYERPREF_LOGIN_TOKEN));
        Assert.NotEmpty(_fake.RequestsTo("cn-public/connect"));
    }

    [Fact]
    public void AFailedGameServiceChoiceKeepsTheAccountInUse()
    {
        _fake.Reply(SelectClub_ModalContent.GameServiceChoicePath, FakeReply.Status(500));
        var dialog = Pop(_conflict);

        dialog.clubLeft.selectThisClub.ButtonClick!();
        // Past the client's resends and its connection check.
        Assert.True(_app.RunUntil(() => !LoadingSpinner.spinnerIsActive && PageHarness.NothingInFlight, 30f), "the failure never ended");
        Settle();

        // The token changes only after the server has agreed, so after a failure the player is
        // still signed in as before, with nothing new stored and no connect sent.
        Assert.Equal(InUse, DataManager.Instance.ApiToken);
        Assert.NotEqual(Other, Secrets.Get(Connecting_Slide.PLAYERPREF_LOGIN_TOKEN));
        Assert.Empty(_fake.RequestsTo("cn-public/connect"));
        Assert.False(LoadingSpinner.spinnerIsActive);
    }
}
