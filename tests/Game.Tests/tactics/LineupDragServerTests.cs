using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>Long presses, drags and taps on the line-up slide against a LocalServer career, through the headless host's pointer.</summary>
public sealed class LineupDragServerTests : IAsyncLifetime
{
    private PageHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await PageHarness.WithLocalServerAsync();
        var token = Guid.NewGuid().ToString();
        await ServerCalls.SignInWithAClubAsync(_harness.Server!.ApiBase, token, "drag-user");
        DataManager.Instance.ApiToken = token;
        foreach (var done in new[] { TutorialEvent.TACTICS_ADD_PLAYER_TO_LINEUP, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B })
            TutorialProgress.MarkEventAsCompleted(done);
    }

    public Task DisposeAsync()
    {
        _harness.Dispose();
        return Task.CompletedTask;
    }

    private HeadlessHost Host => _harness.Host;

    private Tactics_Slide Lineup => _harness.Page.GetComponent<Tactics_Page>()!.tacticsSlide;

    private TacticsField Field => Lineup.tacticsField;

    private void Open()
    {
        _harness.Open(PageState.Page_Tactics);
        Assert.True(_harness.RunUntil(() => Lineup._playersList.Count > 0 && !LoadingSpinner.spinnerIsActive));
        _harness.Advance(1.5f).Frames(3);
    }

    private int Posts(string path) => _harness.ServerCalls.Count(c => c.Path == path);

    private static Vector2 Centre(Engine.Scene.Component c) => ((RectTransform)c.Transform).ScreenRect.Center;

    private TacticsPlayerRow Row(Func<MatchPlayer, bool> which) =>
        Lineup.tacticsList.tacticsScroller.Owner.GetComponentsInChildren<TacticsPlayerRow>()
            .First(r => r.Owner.ActiveInHierarchy && r.player is { } p && !r.isYouthSplitterPublic && which(p));

    private FieldPositionBox Box(Position position) => Field.fieldPositions.Single(b => b.GetBoxPosition() == position);

    /// <summary>Presses, holds for the seconds (moving through the points on the way), then goes to the end and releases.</summary>
    private void PressHoldDrop(Vector2 from, float holdSeconds, Vector2 to, params Vector2[] wander)
    {
        Host.PointerDown(from.X, from.Y);
        _harness.Frames(1);
        foreach (var point in wander)
        {
            Host.PointerMove(point.X, point.Y);
            _harness.Frames(1);
        }
        _harness.Advance(holdSeconds);
        for (var i = 1; i <= 6; i++)
        {
            var at = Vector2.Lerp(from, to, i / 6f);
            Host.PointerMove(at.X, at.Y);
            _harness.Frames(1);
        }
        Host.PointerUp(to.X, to.Y);
        _harness.Frames(2);
    }

    [Fact]
    public void AReserveHeldStillDragsAfterThePauseAndADropOnAnEmptyBoxIsSavedAndReloaded()
    {
        Open();
        var starter = Box(Position.ML).ShownPlayer!;
        Lineup.tacticsField.RemovePlayerFromField(starter, false);
        Assert.True(_harness.RunUntil(() => Posts(TacticsField.SetPlayersPosPath) == 1));
        Lineup.HidePositions();
        _harness.Frames(2);

        var row = Row(p => p.status is { canPlay: true } && !p.isGoalkeeper);
        var reserve = row.player!;
        var start = Centre(row);
        Host.PointerDown(start.X, start.Y);
        _harness.Frames(1);
        Assert.True(Lineup._mouseDown);
        _harness.Advance(Tactics_Slide.LongPressSeconds - 0.05f);
        Assert.Null(Lineup._draggedObject);
        _harness.Advance(0.1f);
        Assert.NotNull(Lineup._draggedObject);
        Assert.True(Box(Position.ML).Owner.ActiveSelf);

        var target = Centre(Box(Position.ML));
        Host.PointerMove(target.X, target.Y);
        _harness.Frames(1);
        Assert.InRange(WorldToScreenX(Lineup._draggedObject!.Transform.Position.X) - target.X, -0.5f, 0.5f);
        Host.PointerUp(target.X, target.Y);
        _harness.Frames(2);

        Assert.Null(Lineup._draggedObject);
        Assert.Equal(Position.ML, reserve.fieldPositionEnum);
        Assert.True(_harness.RunUntil(() => Posts(TacticsField.SetPlayersPosPath) == 2));
        Open();
        Assert.Equal(reserve.id, Box(Position.ML).ShownPlayer?.id);
    }

    private float WorldToScreenX(float worldX) => Engine.Graphics.Camera.Main!.WorldToScreenPoint(new Vector3(worldX, 0, 0)).X;
}
