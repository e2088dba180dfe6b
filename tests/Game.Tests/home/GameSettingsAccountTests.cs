/*
 * Calls the linking callbacks of the game settings slide directly with made-up statuses and
 * replies, then checks which request follows, what the static link state holds and that no spinner
 * or modal stays behind. The constructor sets the account's own token and fakes replies that end
 * each path early: errors for both connect calls and a double-account reply with one club missing.
 * Each test waits until nothing is in flight before it judges the outcome.
 */
using Kelvo;
using BriskoGames;
using Newtonsoft.Json.Linq;
using Status = BriskoGames.GooglePlayGames.TokenStatus;

/// <summary>The games-account and Apple link steps the game settings keep for services this build does not have, driven by hand.</summary>
public sealed class GameSettingsAccountTests : IDisposable
{
    /// <summary>
    /// Stands for the signed-in account. A loaded token equal to it means the games account is
    /// already linked to this player, a different one that it belongs to another.
    /// </summary>
    private const string ApiToken = "api-token-1";

    private readonly PageHarness _harness = SettingsCareer.OpenOn(SettingsCareer.Start(), 1);

    public GameSettingsAccountTests()
    {
        DataManager.Instance.ApiToken = ApiToken;
        _harness.Fake!.ReplyJson(GameSettings_Slide.ConnectGooglePath, """{"error":"not_available"}""")
            .ReplyJson(GameSettings_Slide.DoubleUsersGooglePath, """{"data":{"double_clubs":{"new":{}}}}""")
            .ReplyJson(GameSettings_Slide.ConnectFirebasePath, """{"error":"not_available"}""");
    }

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// Fetched anew on each use, because a reload replaces the page and a kept reference would
    /// point to the old slide.
    /// </summary>
    private GameSettings_Slide Slide => SettingsCareer.GameSlide(_harness);

    private int Asked(string path) => _harness.Fake!.RequestsTo(path).Count();

    /// <summary>
    /// Columns are the status, the loaded token, the one call expected (null for none) and whether
    /// the account counts as linked. No token, or the own token, leads to the connect call; another
    /// token asks about the double account; load and save errors send nothing.
    /// </summary>
    public static TheoryData<Status, string, string?, bool> Tokens => new()
    {
        { Status.NO_TOKEN, "", GameSettings_Slide.ConnectGooglePath, false },
        { Status.SUCCESS, "other-token", GameSettings_Slide.DoubleUsersGooglePath, false },
        { Status.SUCCESS, "", GameSettings_Slide.DoubleUsersGooglePath, false },
        { Status.SUCCESS, ApiToken, GameSettings_Slide.ConnectGooglePath, true },
        { Status.LOAD_ERROR, "x", null, false },
        { Status.SAVE_ERROR, "x", null, false },
    };

    [Theory]
    [MemberData(nameof(Tokens))]
    public void ALoadedTokenLeadsToItsCallAndNoStepLeavesTheOverlay(Status status, string token, string? path, bool connected)
    {
        Slide.OnGooglePlayGamesToken(status, token);
        // Two frames first, so that a request has time to start; otherwise the wait could end
        // before anything was sent.
        Assert.True(_harness.Frames(2).RunUntil(() => PageHarness.NothingInFlight));
        _harness.Advance(0.5f);

        // Counts both paths, so a call to the wrong one fails as surely as a missing call.
        foreach (var call in new[] { GameSettings_Slide.ConnectGooglePath, GameSettings_Slide.DoubleUsersGooglePath })
            Assert.Equal(call == path ? 1 : 0, Asked(call));
        if (path == GameSettings_Slide.DoubleUsersGooglePath)
            Assert.Equal(token, _harness.Fake!.RequestsTo(path).Single().Fields.Single(f => f.Key == "google_token").Value);
        Assert.Equal(connected, GameSettings_Slide.isConnectedGoogle);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.False(Slide.googleContainer.ActiveSelf);
        // A reply without both clubs opens no choice, so the other account's token goes at once.
        Assert.Equal(path == GameSettings_Slide.DoubleUsersGooglePath ? "" : token, GameSettings_Slide.loadedToken);
        Assert.False(Modal.Instance.IsVisible);
    }

    [Fact]
    public void AppleStepsStopAtTheOwnTokenElseAskToLinkAndShowNothingWithoutBothClubs()
    {
        // A reply carrying the account's own token ends the Apple step here, without a connect
        // request; the different token below sends one.
        Slide.OnGetSuccess(ApiReply.Of(new JObject { ["data"] = new JObject { ["firebase_id"] = "f-1", ["token"] = ApiToken } }));
        Assert.Equal(0, Asked(GameSettings_Slide.ConnectFirebasePath));

        Slide.OnGetSuccess(ApiReply.Of(JObject.Parse("""{"data":{"token":"other"}}""")));
        Assert.True(_harness.Frames(2).RunUntil(() => PageHarness.NothingInFlight));
        Assert.Equal(1, Asked(GameSettings_Slide.ConnectFirebasePath));

        // Just the old club is given, and the choice needs both, so no modal opens and the overlay
        // is taken down.
        Slide.OnAppleFirebaseConnected(ApiReply.Of(JObject.Parse("""{"data":{"success":false,"double_clubs":{"old":{}}}}""")));
        _harness.Advance(0.5f);
        Assert.False(Modal.Instance.IsVisible);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.False(Slide.appleContainer.ActiveSelf);
    }

    [Fact]
    public void ASavedTokenMarksTheAccountLinkedAndReloadsOnlyOnSuccess()
    {
        var page = _harness.Pages.CurrentPageObject;
        // The failed save comes first because the linked flag is static and the successful save
        // below sets it.
        GameSettings_Slide.OnGoogleTokenSaved(Status.SAVE_ERROR, "t");
        _harness.Frames(3);
        Assert.False(GameSettings_Slide.isConnectedGoogle);
        Assert.Same(page, _harness.Pages.CurrentPageObject);

        GameSettings_Slide.OnGoogleTokenSaved(Status.SUCCESS, "t");
        _harness.Frames(3);
        Assert.True(GameSettings_Slide.isConnectedGoogle);
        // Success reloads the settings, which shows as a new page object; after the failed save
        // the object was still the same.
        Assert.NotSame(page, _harness.Pages.CurrentPageObject);
    }
}
