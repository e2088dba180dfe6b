/*
 * Drives the line-up page with simulated pointer input and checks both the page's own state and
 * the calls made to a local server. InitializeAsync signs in a new account; each test then calls
 * Open, finds boxes with Box and rows with Row, and presses, moves and releases through Host, with
 * Frames and Advance giving the page time to react. Posts counts the calls made and _answered the
 * replies without an error, so a test can wait for either stage. Tutorial progress, the token and
 * the reply event are reached through static members, so they must be set before Open.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>Long presses, drags and taps on the line-up slide against a LocalServer career, through the headless host's pointer.</summary>
public sealed class LineupDragServerTests : IAsyncLifetime
{
    /// <summary>
    /// Holds one path per reply without an error, repeats included. Tests wait on it instead of
    /// Posts when the server must have finished a change before something reads it back.
    /// </summary>
    private readonly List<string> _answered = [];
    private PageHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await PageHarness.WithLocalServerAsync();
        // A new token for each test gives it an account and line-up that no other test has
        // changed.
        var token = Guid.NewGuid().ToString();
        await ServerCalls.SignInWithAClubAsync(_harness.Server!.ApiBase, token, "drag-user");
        DataManager.Instance.ApiToken = token;
        APICallManager.OnApiData += Heard;
        // An uncompleted long-press step blocks picking and dragging on the page, so these steps
        // are marked before a test opens it.
        foreach (var done in new[] { TutorialEvent.TACTICS_ADD_PLAYER_TO_LINEUP, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B })
            TutorialProgress.MarkEventAsCompleted(done);
    }

    public Task DisposeAsync()
    {
        // The event is static and would otherwise keep calling this instance after its test has
        // ended.
        APICallManager.OnApiData -= Heard;
        _harness.Dispose();
        return Task.CompletedTask;
    }

    private bool Heard(Newtonsoft.Json.Linq.JObject reply, APICallManager.Request request)
    {
        // The indexer gives null only when the reply has no "error" key; an explicit JSON null is
        // a token and would not be counted.
        if (reply["error"] is null) _answered.Add(request.apiFunction);
        return true;
    }

    private HeadlessHost Host => _harness.Host;

    private Tactics_Slide Lineup => _harness.Page.GetComponent<Tactics_Page>()!.tacticsSlide;

    private TacticsField Field => Lineup.tacticsField;

    /// <summary>
    /// Waits until the players are listed and the spinner is gone, then lets another 1.5 seconds
    /// and three frames pass, since callers read screen positions straight afterwards. Calling it
    /// again loads the page anew, which is how a test sees what was stored.
    /// </summary>
    private void Open()
    {
        _harness.Open(PageState.Page_Tactics);
        Assert.True(_harness.RunUntil(() => Lineup._playersList.Count > 0 && !LoadingSpinner.spinnerIsActive));
        _harness.Advance(1.5f).Frames(3);
    }

    private int Posts(string path) => _harness.ServerCalls.Count(c => c.Path == path);

    /// <summary>
    /// Gives screen coordinates, the same space the pointer uses. The component must sit on a
    /// RectTransform, or the cast throws.
    /// </summary>
    private static Vector2 Centre(Engine.Scene.Component c) => ((RectTransform)c.Transform).ScreenRect.Center;

    /// <summary>
    /// Takes the first active row that holds a matching player and skips the divider, which is a
    /// row of the same type. It throws when nothing matches.
    /// </summary>
    private TacticsPlayerRow Row(Func<MatchPlayer, bool> which) =>
        Lineup.tacticsList.tacticsScroller.Owner.GetComponentsInChildren<TacticsPlayerRow>()
            .First(r => r.Owner.ActiveInHierarchy && r.player is { } p && !r.isYouthSplitterPublic && which(p));

    private FieldPositionBox Box(Position position) => Field.fieldPositions.Single(b => b.GetBoxPosition() == position);

    [Fact]
    public void AReserveHeldStillDragsAfterThePauseAndADropOnAnEmptyBoxIsSavedAndReloaded()
    {
        Open();
        var starter = Box(Position.ML).ShownPlayer!;
        Lineup.tacticsField.RemovePlayerFromField(starter, false);
        // The removal is saved too, so it is the first of the two answers awaited at the end of
        // this test.
        Assert.True(_harness.RunUntil(() => Posts(TacticsField.SetPlayersPosPath) == 1));
        Lineup.HidePositions();
        _harness.Frames(2);

        var row = Row(p => p.status is { canPlay: true } && !p.isGoalkeeper);
        var reserve = row.player!;
        var start = Centre(row);
        Host.PointerDown(start.X, start.Y);
        _harness.Frames(1);
        Assert.True(Lineup._mouseDown);
        // The hold is checked on both sides of the limit: 0.05 seconds before it nothing is
        // lifted, and another 0.1 seconds takes it past the limit and lifts the player.
        _harness.Advance(Tactics_Slide.LongPressSeconds - 0.05f);
        Assert.Null(Lineup._draggedObject);
        _harness.Advance(0.1f);
        Assert.NotNull(Lineup._draggedObject);
        Assert.True(Box(Position.ML).Owner.ActiveSelf);

        var target = Centre(Box(Position.ML));
        Host.PointerMove(target.X, target.Y);
        _harness.Frames(1);
        // The lifted object has a world position and the pointer a screen position, so X is
        // converted before the two are compared, within half a pixel.
        Assert.InRange(WorldToScreenX(Lineup._draggedObject!.Transform.Position.X) - target.X, -0.5f, 0.5f);
        Host.PointerUp(target.X, target.Y);
        _harness.Frames(2);

        Assert.Null(Lineup._draggedObject);
        Assert.Equal(Position.ML, reserve.fieldPositionEnum);
        // Waiting for the second answer, not just the second post, makes sure the reload below
        // cannot overtake the save.
        Assert.True(_harness.RunUntil(() => _answered.Count(path => path == TacticsField.SetPlayersPosPath) == 2));
        Open();
        // Comparing ids keeps the check valid even if the reload builds new player objects.
        Assert.Equal(reserve.id, Box(Position.ML).ShownPlayer?.id);
    }

    /// <summary>Holds a press until the drag lifts the player, ready to be moved.</summary>
    private void Lift(Vector2 from)
    {
        Host.PointerDown(from.X, from.Y);
        _harness.Frames(1);
        // Goes 0.05 seconds past the limit. The pointer stays down, so the caller has to release
        // it.
        _harness.Advance(Tactics_Slide.LongPressSeconds + 0.05f);
    }

    /// <summary>
    /// Moves and runs a frame before the release, so the drag has reached the target when the drop
    /// is judged; the two frames after it let the drop take effect.
    /// </summary>
    private void DropAt(Vector2 to)
    {
        Host.PointerMove(to.X, to.Y);
        _harness.Frames(1);
        Host.PointerUp(to.X, to.Y);
        _harness.Frames(2);
    }

    [Fact]
    public void AWanderingPressThatComesBackStillDragsWhileAnEarlyReleaseTheSplitterAndAnOpenedListStartNothing()
    {
        Open();
        var row = Row(p => true);
        var start = Centre(row);
        Host.PointerDown(start.X, start.Y);
        _harness.Frames(1);
        // An offset of 21 on one axis is too far and holds the lift back, while 20 on both axes is
        // accepted although that point is about 28 from the start. The limit therefore applies to
        // each axis, not to the distance. The time spent outside still counts, as the lift comes
        // one frame after the return.
        Host.PointerMove(start.X + 21, start.Y);
        _harness.Advance(0.5f);
        Assert.Null(Lineup._draggedObject);
        Host.PointerMove(start.X + 20, start.Y - 20);
        _harness.Frames(1);
        Assert.NotNull(Lineup._draggedObject);
        DropAt(new Vector2(540, 1900));
        Assert.Null(Lineup._draggedObject);

        Host.PointerDown(start.X, start.Y);
        _harness.Frames(1);
        Host.PointerUp(start.X, start.Y);
        _harness.Frames(1);
        // Waiting after the release shows that no hold is still being timed once the pointer is
        // up.
        _harness.Advance(0.5f);
        Assert.False(Lineup._mouseDown);
        Assert.Null(Lineup._draggedObject);
        // The early release is a tap, which picks the row's player; his sidebar goes again.
        Assert.Same(row.player, Lineup._clickPlayerPicked);
        Lineup.SidebarDeactivate();
        _harness.Frames(1);

        // With the list opened the press is not even registered, so _mouseDown stays false, not
        // just the lift.
        Lineup.tacticsList.opened = true;
        Lift(Centre(Row(p => true)));
        Assert.False(Lineup._mouseDown);
        Assert.Null(Lineup._draggedObject);
        Host.PointerUp(start.X, start.Y);
        _harness.Frames(1);
        Lineup.tacticsList.opened = false;

        // A new signing puts the divider under him.
        Row(p => true).player!.is_new = true;
        Lineup.tacticsList.SetPlayerList(Lineup._playersList);
        _harness.Frames(2);
        // Row skips dividers, so this one is looked up by its flag.
        var splitter = Lineup.tacticsList.tacticsScroller.Owner.GetComponentsInChildren<TacticsPlayerRow>().First(r => r.Owner.ActiveInHierarchy && r.isYouthSplitterPublic);
        Lift(Centre(splitter));
        Assert.Null(Lineup._draggedObject);
        Assert.False(Lineup.sidebar.Owner.ActiveSelf);
        Host.PointerUp(0, 0);
        _harness.Frames(1);
    }

    [Fact]
    public void DropsOnTheListRemoveOnlyPitchPlayersAndStrayDropsCancelWithoutAPost()
    {
        Open();
        var starter = Box(Position.GK).ShownPlayer!;
        var reserveRow = Row(p => true);
        var reserve = reserveRow.player!;
        var listArea = Centre(Lineup.tacticsListOverlay!);

        // With 11 starters a reserve sees the occupied boxes and the bench only.
        Lift(Centre(reserveRow));
        Assert.NotNull(Lineup._draggedObject);
        // A box is visible exactly when it is occupied or on the bench: with the eleven places
        // taken, a reserve can replace someone but not fill an empty box.
        Assert.All(Field.fieldPositions, b => Assert.Equal(b.boxSet || b.bench, b.Owner.ActiveSelf));
        Assert.False(Lineup.tacticsListOverlay!.Owner.ActiveSelf);
        DropAt(listArea);
        Assert.False(reserve.onField);
        // The drag has already ended, so this is a release without a press. The zero post count
        // further down covers it as well.
        DropAt(new Vector2(540, 1910));

        // A starter sees every box; dropped outside boxes and list, nothing changes.
        Lift(Centre(Box(Position.GK)));
        Assert.All(Field.fieldPositions, b => Assert.True(b.Owner.ActiveSelf));
        Assert.True(Lineup.tacticsListOverlay.Owner.ActiveSelf);
        DropAt(new Vector2(540, 1910));
        Assert.Equal(Position.GK, starter.fieldPositionEnum);
        // Covers every drop so far: the reserve on the list, the release without a press and the
        // starter dropped outside.
        Assert.Equal(0, Posts(TacticsField.SetPlayersPosPath));

        Lift(Centre(Box(Position.GK)));
        DropAt(listArea);
        // The page takes the player off at once, before the post is awaited.
        Assert.False(starter.onField);
        Assert.False(Box(Position.GK).boxSet);
        Assert.True(_harness.RunUntil(() => Posts(TacticsField.SetPlayersPosPath) == 1));
        Assert.False(Lineup.sidebar.Owner.ActiveSelf);
        Assert.Equal(1f, Lineup.tacticsListPlayerCanvas.Alpha);
    }

    [Fact]
    public void TapsPlaceSwapAndRemoveThroughThePitchRule()
    {
        Open();
        var ml = Box(Position.ML).ShownPlayer!;
        var mr = Box(Position.MR).ShownPlayer!;
        _harness.Host.Tap(Centre(Box(Position.ML)).X, Centre(Box(Position.ML)).Y);
        Assert.Same(ml, Lineup._clickPlayerPicked);
        Assert.True(Lineup.sidebar.Owner.ActiveSelf);
        // The second tap lands on an occupied box, so the two players trade places, and one post
        // is awaited for both changes.
        _harness.Host.Tap(Centre(Box(Position.MR)).X, Centre(Box(Position.MR)).Y);
        Assert.Null(Lineup._clickPlayerPicked);
        Assert.Equal(Position.MR, ml.fieldPositionEnum);
        Assert.Equal(Position.ML, mr.fieldPositionEnum);
        Assert.True(_harness.RunUntil(() => Posts(TacticsField.SetPlayersPosPath) == 1));

        // The overlay takes off only a player picked by a tap.
        Lineup.OnListOverlayClicked();
        Assert.True(ml.onField);
        // After the swap ml stands in the MR box, so tapping that box picks him again.
        _harness.Host.Tap(Centre(Box(Position.MR)).X, Centre(Box(Position.MR)).Y);
        Lineup.tacticsListOverlay!.OnClick.Invoke();
        Assert.False(ml.onField);
        Assert.True(_harness.RunUntil(() => Posts(TacticsField.SetPlayersPosPath) == 2));

        // A row, then the emptied box.
        var row = Row(p => p.status is { canPlay: true } && p.id != ml.id);
        var reserve = row.player!;
        Lineup.OnPlayerClickedOnList(reserve);
        Assert.Same(reserve, Lineup._clickPlayerPicked);
        Assert.True(Box(Position.MR).Owner.ActiveSelf);
        _harness.Host.Tap(Centre(Box(Position.MR)).X, Centre(Box(Position.MR)).Y);
        Assert.Equal(Position.MR, reserve.fieldPositionEnum);
        Assert.True(_harness.RunUntil(() => Posts(TacticsField.SetPlayersPosPath) == 3));
    }

    [Fact]
    public void WhileTheFirstVisitTutorialHoldsThePageStaysBlockedAndNothingIsPicked()
    {
        // Reopens a step that InitializeAsync marked as completed; it has to happen before Open.
        TutorialProgress.eventDic.Entries[TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B] = false;
        Open();
        var box = Box(Position.GK);
        Lift(Centre(box));
        Assert.False(Lineup._mouseDown);
        Assert.Null(Lineup._draggedObject);
        Host.PointerUp(Centre(box).X, Centre(box).Y);
        _harness.Frames(1);
        // Calling the handlers directly shows that they refuse by themselves, not only because the
        // pointer is blocked.
        Lineup.OnPositionClickedOnField(box);
        Lineup.OnPlayerClickedOnList(Row(p => true).player!);
        Assert.Null(Lineup._clickPlayerPicked);
        Assert.True(PageManager.IsSlidingBlocked());
    }

    [Fact]
    public async Task APresetAppliedFromTheButtonRefillsThePitchAndTheNextLoadReturnsIt()
    {
        Open();
        Field.button_Refresh!.ButtonClick!();
        _harness.Frames(3);
        var modal = Modal.Instance.CurrentContent!.GetComponent<TacticsPresetSelect_Modal>()!;
        modal.formationsArray[1].ClickAction();
        modal.bestPlayersButton.ButtonClick!();
        modal.applyTacticsButton.ButtonClick!();
        // Half a second is enough to refill the pitch but not to send it; the single post follows
        // during the longer wait below.
        _harness.Advance(0.5f).Frames(3);
        Assert.True(Field.refreshComplete);
        Assert.Equal(0, Posts(TacticsField.SetFullLineupPath));
        _harness.Advance(1.5f);
        Assert.True(_harness.RunUntil(() => _answered.Count(path => path == TacticsField.SetFullLineupPath) == 1));
        Assert.Equal(1, Posts(TacticsField.SetFullLineupPath));
        // A preset goes out as one full line-up, not as a call for each player.
        Assert.Equal(0, Posts(TacticsField.SetPlayersPosPath));

        var placed = Field.fieldPositions.Where(b => b.ShownPlayer is not null).ToDictionary(b => b.ShownPlayer!.id, b => TacticsField.PositionText(b.GetBoxPosition()));
        // Eleven on the pitch and five on the bench make 16.
        Assert.Equal(16, placed.Count);
        Assert.Contains("dmcl", placed.Values);
        // Asks the server directly, so the comparison does not rest on what the page remembers.
        var players = (await ServerCalls.PostAsync(_harness.Server!.ApiBase, Tactics_Page.GetTacticsPath, ("token", DataManager.Instance.ApiToken)))["data"]!["players"]!;
        // Players whose position is missing or empty are not in the line-up and are left out.
        var stored = players.Where(p => (string?)p["field_position"] is { Length: > 0 }).ToDictionary(p => (long)p["id"]!, p => (string)p["field_position"]!);
        // Both sides are sorted by player id because dictionaries promise no order.
        Assert.Equal(placed.OrderBy(e => e.Key), stored.OrderBy(e => e.Key));
    }

    [Fact]
    public void InTheTransferTutorialLiftingAPlayerMarksTheStarterToReplaceAndClosingTheSidebarEndsIt()
    {
        // With the first three steps done, the fourth is the one this test can complete.
        foreach (var step in new[] { TutorialEvent.TRANSFER_TUTORIAL_1, TutorialEvent.TRANSFER_TUTORIAL_2, TutorialEvent.TRANSFER_TUTORIAL_3 })
            TutorialProgress.MarkEventAsCompleted(step);
        Open();
        Lift(Centre(Row(p => true)));
        Assert.True(Field.tutorialArrow!.Owner.ActiveSelf);
        Assert.True(Field.playerGlow!.Owner.ActiveSelf);
        // The drop hits neither a box nor the list, yet ending the drag is enough to complete the
        // step and hide the markers.
        DropAt(new Vector2(540, 1910));
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_4));
        Assert.False(Field.tutorialArrow.Owner.ActiveSelf);
        Assert.False(Field.playerGlow.Owner.ActiveSelf);
    }

    /// <summary>
    /// Y and Z go in as 0, so only the X of the result says anything about the object.
    /// </summary>
    private float WorldToScreenX(float worldX) => Engine.Graphics.Camera.Main!.WorldToScreenPoint(new Vector3(worldX, 0, 0)).X;
}
