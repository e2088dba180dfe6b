/*
 * Takes a new career from sign-in through club creation to the tactics screen on LocalServer, then
 * compares the line-up on the client with the squad the server returns. NewCareerAsync builds the
 * career, VisitTactics opens the screen and waits for its players, and ApplyBestLineUp goes
 * through the preset dialog. Heard listens to the API replies and sets _lineupSaved, which tells
 * ApplyBestLineUp that the save has succeeded. SavedSquad asks the server directly, so the checks
 * do not rest on the client's own copy.
 */
using Engine.Services;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// A new career's first visits to the tactics screen against LocalServer, from the client's own sign-in and club
/// creation: the new club's saved eleven arrives with the squad, the lesson's pitch starts empty, its arrow points
/// at the preset button, whose best line-up puts eleven on the pitch, and the next visit shows the saved eleven at
/// the same strength. Until then the lesson moves nobody on the server.
/// </summary>
public sealed class FirstTacticsVisitServerTests : IDisposable
{
    private static readonly ChannelUser Player = new() { UserId = "local-7a3e55b1", UserName = "Manager 55B1", Token = "0f9e8d7c6b5a49382716a5b4c3d2e1f0" };

    private bool _lineupSaved;

    /// <summary>
    /// The event is static, so a handler left on it would go on hearing the replies of later tests.
    /// </summary>
    public void Dispose() => APICallManager.OnApiData -= Heard;

    private bool Heard(JObject reply, APICallManager.Request request)
    {
        // Once set, the flag stays set through later replies. A save refused with an error does
        // not count, so the wait in ApplyBestLineUp then times out.
        _lineupSaved |= request.apiFunction == TacticsField.SetFullLineupPath && reply["error"] is null;
        return true;
    }

    /// <summary>
    /// Fetched from the current page, so it has to be called again after each visit.
    /// </summary>
    private static Tactics_Slide Lineup(PageHarness app) => app.Page.GetComponent<Tactics_Page>()!.tacticsSlide;

    private static List<MatchPlayer> Starters(Tactics_Slide lineup) => lineup._playersList.Where(p => p.onField && !p.IsSub(false)).ToList();

    /// <summary>
    /// The page state changes before the squad arrives, so the wait also asks for a filled player
    /// list and no spinner. The time advanced afterwards lets the screen's opening play out.
    /// </summary>
    private static void VisitTactics(PageHarness app)
    {
        app.Pages.ShowPage(PageState.Page_Tactics, true, 0);
        Assert.True(app.RunUntil(() => app.Pages.CurrentPageState == PageState.Page_Tactics && app.Page.GetComponent<Tactics_Page>() is { } page
            && page.tacticsSlide._playersList.Count > 0 && !LoadingSpinner.spinnerIsActive, 10f), "the tactics screen never filled");
        app.Advance(1.5f).Frames(3);
    }

    private static async Task<JArray> SavedSquad(PageHarness app) =>
        (JArray)(await ServerCalls.PostAsync(app.Server!.ApiBase, Tactics_Page.GetTacticsPath, ("token", DataManager.Instance.ApiToken)))["data"]!["players"]!;

    /// <summary>
    /// Drops players without a place and those on the bench, then sorts, so two squads compare
    /// whatever their order. Places "gk", "sub1", "" and "dl" give "dl", "gk".
    /// </summary>
    private static string[] PitchPlaces(IEnumerable<JToken> squad) =>
        [.. squad.Select(p => (string)p["field_position"]!).Where(place => place.Length > 0 && !place.StartsWith("sub", StringComparison.Ordinal)).Order()];

    /// <summary>
    /// The handler is added before the connecting page opens, so it hears the replies from the
    /// sign-in onwards.
    /// </summary>
    private static async Task<PageHarness> NewCareerAsync(APICallManager.ApiDataEvent heard)
    {
        var app = await PageHarness.WithLocalServerAsync();
        APICallManager.OnApiData += heard;
        DataManager.Instance.UserInfo = Player;
        app.Open(PageState.Page_Connecting, addHistory: false);
        Assert.True(app.RunUntil(() => app.Pages.CurrentPageState == PageState.Page_ClubCreate && app.Pages.CurrentSlide is not null, 10f));
        ClubCreateRun.CreateTheOfferedClub(app);
        app.Pages.ShowPage(PageState.Page_ManagerHub, true, 0);
        Assert.True(app.RunUntil(() => app.Pages.CurrentPageState == PageState.Page_ManagerHub && !LoadingSpinner.spinnerIsActive, 10f));
        return app;
    }

    private static Engine.Graphics.Rect OnScreen(Engine.Scene.SceneObject shown) => ((Engine.UI.RectTransform)shown.Transform).ScreenRect;

    /// <summary>
    /// Taps the middle of the object's rectangle on screen through the host, so whatever lies on
    /// top there takes the tap, as it would for a player.
    /// </summary>
    private static void TapOn(PageHarness app, Engine.Scene.SceneObject shown)
    {
        var at = OnScreen(shown).Center;
        app.Host.Tap(at.X, at.Y);
        app.Frames(2);
    }

    /// <summary>The preset button, a formation, best available, apply: the refill and its full save.</summary>
    private void ApplyBestLineUp(PageHarness app, Tactics_Slide lineup)
    {
        // The preset button gets a real tap, while the dialog's own buttons are called through
        // their actions. The formation is picked before the best players, and apply comes last.
        TapOn(app, lineup.tacticsField.button_Refresh!.Owner);
        var presets = Modal.Instance.CurrentContent!.GetComponent<TacticsPresetSelect_Modal>()!;
        presets.formationsArray[0].ClickAction();
        presets.bestPlayersButton.ButtonClick!();
        presets.applyTacticsButton.ButtonClick!();
        app.Advance(0.5f).Frames(3);
        Assert.True(app.RunUntil(() => _lineupSaved, 10f), "the best line-up was never saved");
    }

    [Fact]
    public async Task ANewClubsElevenFillsThePitchFromTheLessonsPresetAndStaysForTheNextVisit()
    {
        using var app = await NewCareerAsync(Heard);

        var squad = await SavedSquad(app);
        // The server has already placed the eleven, before the client has opened the tactics
        // screen.
        Assert.Equal(["dcl", "dcr", "dl", "dr", "fcl", "fcr", "gk", "mcl", "mcr", "ml", "mr"], PitchPlaces(squad));
        Assert.Equal(5, squad.Count(p => ((string)p["field_position"]!).StartsWith("sub", StringComparison.Ordinal)));

        VisitTactics(app);
        var lineup = Lineup(app);
        Assert.Equal(squad.Count, lineup._playersList.Count);
        // The whole squad is listed but nobody stands on the pitch: the lesson holds back the
        // saved eleven, and so the strength reads 0.
        Assert.Empty(Starters(lineup));
        Assert.Equal("0", lineup.strength.Text);

        // The staff message is put away first, so that the tap on the preset button reaches it.
        Modal_Staff.Instance.Hide();
        app.Advance(0.5f).Frames(2);
        ApplyBestLineUp(app, lineup);

        var starters = Starters(lineup);
        Assert.Equal(11, starters.Count);
        var strength = Tactics_Slide.TeamStrength(lineup._playersList);
        Assert.True(strength > 0);
        Assert.Equal(strength.ToString(System.Globalization.CultureInfo.CurrentCulture), lineup.strength.Text);
        // PitchPlaces on a single player yields one entry when he has a place on the pitch and
        // none otherwise, so here it serves as the filter for starters.
        Assert.Equal(starters.Select(p => p.id).Order(), (await SavedSquad(app))
            .Where(p => PitchPlaces([p]).Length == 1).Select(p => (long)p["id"]!).Order());

        app.Pages.ShowPage(PageState.Page_ManagerHub, true, 0);
        Assert.True(app.RunUntil(() => app.Pages.CurrentPageState == PageState.Page_ManagerHub && !LoadingSpinner.spinnerIsActive, 10f));
        VisitTactics(app);
        // The second visit has to be read from the page now open, not from the slide of the first.
        lineup = Lineup(app);
        Assert.Equal(starters.Select(p => p.id).Order(), Starters(lineup).Select(p => p.id).Order());
        Assert.Equal(strength.ToString(System.Globalization.CultureInfo.CurrentCulture), lineup.strength.Text);
    }

    [Fact]
    public async Task TheLessonPointsAtThePresetButtonHoldsBackTheHandAndEndsWithTheSavedEleven()
    {
        using var app = await NewCareerAsync(Heard);
        VisitTactics(app);
        var lineup = Lineup(app);
        Modal_Staff.Instance.Hide();
        app.Advance(1f).Frames(2);

        var preset = lineup.tacticsField.button_Refresh!;
        var button = OnScreen(preset.Owner);
        Assert.True(lineup.tutorialArrow is { ActiveInHierarchy: true }, "the lesson shows no arrow");
        var arrow = OnScreen(lineup.tutorialArrow!);
        Assert.InRange(arrow.Center.Y, button.Y, button.YMax);
        // The arrow stands to the right of the button. The range allows for its own width and the
        // distance it travels, as it may be anywhere in its movement.
        Assert.InRange(arrow.Center.X, button.XMax, button.XMax + arrow.Width + Tactics_Slide.TutorialArrowTravel);

        // A tap and a hold on a reserve move nobody while the lesson waits for the preset.
        var reserve = lineup.tacticsList.Owner.GetComponentsInChildren<TacticsPlayerRow>()
            .Where(r => r.Owner.ActiveInHierarchy && r.player is { fieldPosition: "gk" }).Single();
        TapOn(app, reserve.Owner);
        var at = OnScreen(reserve.Owner).Center;
        app.Host.PointerDown(at.X, at.Y);
        // Held 0.3 seconds beyond the long-press limit, so a hold that was allowed would have
        // picked up the player by now.
        app.Advance(Tactics_Slide.LongPressSeconds + 0.3f);
        app.Host.PointerUp(at.X, at.Y);
        app.Frames(2);
        Assert.Null(lineup._clickPlayerPicked);
        Assert.Null(lineup._draggedObject);
        Assert.Empty(Starters(lineup));
        Assert.False(TutorialProgress.IsEventCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B));
        // Checked in the requests as well as on the screen, since a move could be sent without
        // showing on the pitch.
        Assert.DoesNotContain(app.ServerCalls, call => call.Path.EndsWith(TacticsField.SetPlayersPosPath, StringComparison.Ordinal));

        // The preset dialog closed without a choice leaves the button and its arrow for the lesson.
        TapOn(app, preset.Owner);
        var presets = Modal.Instance.CurrentContent!.GetComponent<TacticsPresetSelect_Modal>()!;
        // The arrow is hidden while the dialog is open and must come back when it is closed
        // without a choice.
        Assert.False(lineup.tutorialArrow!.ActiveSelf);
        TapOn(app, presets.closeButton.Owner);
        app.Advance(0.5f).Frames(2);
        Assert.False(Modal.Instance.IsVisible);
        Assert.True(preset.IsInteractable);
        Assert.True(lineup.tutorialArrow.ActiveSelf);

        ApplyBestLineUp(app, lineup);
        // The lesson's last message comes only after a delay, and its flag is checked next.
        app.Advance(LastMessageDelay).Frames(2);
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B));
        Assert.True(lineup.lastTutModalPopped);
        Assert.False(lineup.tutorialArrow.ActiveSelf);
        // The client's starters are wrapped in objects with the server's field name, so that
        // PitchPlaces can reduce both sides in the same way.
        Assert.Equal(PitchPlaces(Starters(lineup).Select(p => new JObject { ["field_position"] = p.fieldPosition })),
            PitchPlaces(await SavedSquad(app)));
        Assert.Equal(11, PitchPlaces(await SavedSquad(app)).Length);
    }

    /// <summary>
    /// A margin of 0.2 seconds over the slide's own delay, so the wait follows if that delay is
    /// changed.
    /// </summary>
    private const float LastMessageDelay = Tactics_Slide.LastStaffModalDelay + 0.2f;
}
