/*
 * Exercises the in-match tactics dialog against a fake server whose recorded requests can be read
 * field by field. Open puts the engine in a live match and shows the dialog, Move taps two boxes,
 * and the tests then compare the dialog's texts and pending rows with the counters and flags on
 * the engine. One budget of five moves covers position changes and substitutions, of which three
 * are allowed. Submitting, closing and refreshing each end a round of changes in their own way. A
 * refresh replaces the dialog, so it must then be fetched again from Modal.Instance.
 */
using Engine.Storage;
using Kelvo;
using Newtonsoft.Json.Linq;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>
/// The in-match tactics dialog over a bare engine with the hand-made match (eleven starters, five on the bench):
/// the move and substitution budget, the pending rows, the order request and the close and refresh resets.
/// </summary>
public sealed class LiveTacticsTests : IDisposable
{
    private readonly SlideStage _stage = new();

    private MatchController Engine => _stage.Engine;

    public void Dispose() => _stage.Dispose();

    private Tactics Open(bool reset = false)
    {
        // Set before the dialog is shown, because the same dialog follows the tutorial's rules
        // when the engine runs a tutorial match.
        Engine.matchRunningType = MatchRunningType.LIVEMATCH;
        ConfigManager.Instance!.modalConfig.PopLiveTactics(Engine, reset);
        _stage.Frames(2);
        return Modal.Instance.CurrentContent!.GetComponent<Tactics>()!;
    }

    private static FieldPositionBox Box(Tactics tactics, Position position) =>
        tactics.tacticsField.fieldPositions.Single(b => b.GetBoxPosition() == position);

    /// <summary>A tap on the player, then a tap on the target: the player's way of placing without a drag.</summary>
    private static void Move(Tactics tactics, Position from, Position to)
    {
        // Nothing here reports a refusal, so a test has to check the boxes or counters afterwards.
        tactics.OnBoxTapped(Box(tactics, from));
        tactics.OnBoxTapped(Box(tactics, to));
    }

    [Fact]
    public void ThreeSubstitutionsAndTwoMovesFitInOneOpeningThenNothingMoves()
    {
        var tactics = Open();
        Assert.True(Engine.tacticsModalOpen);
        Assert.Same(Engine, Modal.Instance.CurrentContent!.GetComponent<LiveTactics_ModalContent>()!.matchCon);
        Assert.Equal("5/5", tactics.movementsLeftText.Text);
        Assert.Equal("3", tactics.subsLeftTextValue.Text);
        // The boxes show players with the match's ids but as separate objects, so a pending change
        // can be dropped without undoing anything in the match.
        Assert.Equal(Box(tactics, Position.FCR).ShownPlayer!.id, Engine.match!.clubs!.home!.players!.Single(p => p.matchPositionEnum == Position.FCR).id);
        Assert.NotSame(Engine.match.clubs.home.players![0], Box(tactics, Position.GK).ShownPlayer);

        // Each substitution costs one move and one substitution: after three, two moves and no
        // substitutions are left. The two position changes further down then bring the moves from
        // 2 to 0.
        Move(tactics, Position.SUB1, Position.FCR);
        Move(tactics, Position.SUB2, Position.FCL);
        // A player sent to the bench is dimmed, cannot be picked and his box takes nobody.
        var benched = Box(tactics, Position.SUB1);
        // The two players trade boxes, so SUB1 now shows the forward who left the pitch.
        Assert.True(benched.ShownPlayer!.subbedOut);
        Assert.Equal(Tactics.DimmedAlpha, benched.playerbox!.canvasGroup.Alpha);
        Assert.False(tactics.CanPick(benched));
        Assert.False(tactics.Accepts(benched, Box(tactics, Position.MR).ShownPlayer!));
        Move(tactics, Position.SUB3, Position.MR);
        Assert.Equal("0", tactics.subsLeftTextValue.Text);
        // Two moves remain at this point, so it is the substitution limit alone that shuts the
        // bench, both for picking and for receiving.
        Assert.True(Engine.subsDisabled);
        Assert.False(tactics.CanPick(Box(tactics, Position.SUB4)));
        Assert.False(tactics.Accepts(Box(tactics, Position.SUB4), Box(tactics, Position.ML).ShownPlayer!));

        Move(tactics, Position.ML, Position.MCL);
        Move(tactics, Position.DL, Position.DMCL);
        Assert.Equal("0/5", tactics.movementsLeftText.Text);
        Assert.Equal(ColorSwatches.BGRed, tactics.movementsLeftText.Color);
        Assert.True(Engine.movesDepleted);
        Assert.All(tactics.tacticsField.fieldPositions.Where(b => b.ShownPlayer is not null), b => Assert.Equal(Tactics.DimmedAlpha, b.playerbox!.canvasGroup.Alpha));
        var before = Box(tactics, Position.GK).ShownPlayer;
        // A sixth change is refused: the keeper stays in his box and the list keeps its five rows,
        // three substitutions and two position changes.
        Move(tactics, Position.GK, Position.DC);
        Assert.Same(before, Box(tactics, Position.GK).ShownPlayer);
        Assert.Equal(5, tactics.liveTacticList.listData.Count);

        // Closing gives the moves back and drops what is pending; the match still has its three substitutions.
        Modal.Instance.CurrentContent!.GetComponent<LiveTactics_ModalContent>()!.buttonClose.ButtonClick!();
        Assert.Equal(5, Engine.movesLeft);
        Assert.False(Engine.movesDepleted || Engine.subsDisabled || Engine.tacticsModalOpen);
        Assert.Equal(3, Engine.tempSubs);
        // Only submitting sends orders; closing after five changes sends nothing.
        Assert.Empty(_stage.Harness.Fake!.RequestsTo(Tactics.LiveOrdersPath));
    }

    [Fact]
    public void RefusedPlacementsCostNothing()
    {
        var tactics = Open();
        var bench = Box(tactics, Position.SUB1).ShownPlayer;
        // Tries bench to bench, then a box onto itself, then bench to an empty pitch box. The
        // untouched "5/5" and the empty list below cover all three.
        Move(tactics, Position.SUB1, Position.SUB2);
        Move(tactics, Position.FCR, Position.FCR);
        // A bench player has no empty pitch box to go to.
        Move(tactics, Position.SUB1, Position.DMCL);
        Assert.Same(bench, Box(tactics, Position.SUB1).ShownPlayer);
        Assert.Equal("5/5", tactics.movementsLeftText.Text);
        Assert.Empty(tactics.liveTacticList.listData);
    }

    [Fact]
    public void RowsShowTheirArrowsAndNamesAndSubmitSendsTheOrdersInListOrder()
    {
        var tactics = Open();
        var icons = DataAssets.Load<IconsConfig>();
        // The players are read before the moves, since the boxes show others afterwards.
        var leaving = Box(tactics, Position.FCR).ShownPlayer!;
        var coming = Box(tactics, Position.SUB1).ShownPlayer!;
        var mover = Box(tactics, Position.ML).ShownPlayer!;
        Move(tactics, Position.SUB1, Position.FCR);
        Move(tactics, Position.ML, Position.DMCL);
        Move(tactics, Position.DL, Position.DR);
        tactics.atackingStyle.ButtonClick!();
        var panel = tactics.tacticsChangePanel;
        Assert.Equal(6, panel.listData.Count);
        _stage.Frames(2);
        // The rows are sorted by value so that the check does not depend on the order in which the
        // scroller keeps its views.
        var rows = panel.tacticsChangeScroller.ActiveCellViews.Cast<TacticsChangeRow>().OrderBy(r => r.value).ToList();
        Assert.Equal(["Balanced", "Wing play", "Through balls", "Direct", "Long balls", "Short passing"], rows.Select(r => r.buttonText.Text));
        // The third row carries the value 3, so the values here run one ahead of the index.
        rows[2].button.ButtonClick!();
        Assert.Equal(3, tactics.attackStyleValue);
        Assert.False(panel.Owner.ActiveSelf);
        _stage.Frames(2);

        var cells = tactics.liveTacticList.tacticsScroller.ActiveCellViews.Cast<PlayerChangeRow>().OrderBy(r => r.DataIndex).ToList();
        // Round arrows stand for a substitution, a single arrow for a move to an empty box and a
        // double arrow for two players trading places. The single move has no second player, hence
        // its empty right-hand name.
        Assert.Equal([icons.roundArrows, icons.singleArrow, icons.doubleArrow], cells.Select(c => c.icon.Sprite));
        Assert.Equal([leaving.name!.lastName, mover.name!.lastName], cells.Take(2).Select(c => c.leftText.Text));
        Assert.Equal([coming.name!.lastName, ""], cells.Take(2).Select(c => c.rightText.Text));

        Engine.currentMinute = 31;
        // Gives the dialog stored values to compare with. Style 3 differs from the stored 2 and
        // becomes an order, while focus and mentality are unchanged and add none, so the list ends
        // at orders[3].
        Engine.match!.clubs!.home!.matchData = new MatchClub.MatchData { attackingStyle = 2, focus = 1, mentality = 4 };
        // The dialog was opened before this data existed, so its own reference has to be set as
        // well.
        tactics._matchData = Engine.match.clubs.home.matchData!;
        tactics.liveTacticList.submit.ButtonClick!();
        var sent = Assert.Single(_stage.Harness.Fake!.RequestsTo(Tactics.LiveOrdersPath));
        Assert.Equal(MatchJson.MatchId.ToString(), sent.Field("match_id"));
        Assert.Equal("31", sent.Field("min"));
        Assert.Equal(("sub", leaving.id.ToString(), coming.id.ToString()), (sent.Field("orders[0][command]"), sent.Field("orders[0][par1]"), sent.Field("orders[0][par2]")));
        Assert.Equal(("pos", mover.id.ToString(), "DMCL"), (sent.Field("orders[1][command]"), sent.Field("orders[1][par1]"), sent.Field("orders[1][par3]")));
        // The target box was empty, so there is no second player to name and the field is absent.
        Assert.Null(sent.Field("orders[1][par2]"));
        Assert.Equal("pos", sent.Field("orders[2][command]"));
        Assert.Equal(("att", "3"), (sent.Field("orders[3][command]"), sent.Field("orders[3][par1]")));
        Assert.Null(sent.Field("orders[4][command]"));
        Assert.True(Engine.tacticsLocked);
        Assert.Equal(5, Engine.movesLeft);
    }

    [Theory]
    // The slider alone sends one mentality order; moved back, none; an unchanged line-up at its stored strength nothing at all.
    [InlineData(6, 0, "men", true)]
    [InlineData(4, 0, null, false)]
    [InlineData(4, 1, null, true)]
    public void SubmitSendsOnlyWhatChanged(int mentality, int strengthOffset, string? command, bool sends)
    {
        var tactics = Open();
        Engine.match!.clubs!.home!.matchData = new MatchClub.MatchData { attackingStyle = 2, focus = 1, mentality = 4 };
        tactics._matchData = Engine.match.clubs.home.matchData!;
        // An offset of 0 makes the stored strength equal the current one; an offset of 1 makes it
        // differ, which alone causes a request, though one without orders.
        var stored = (int)tactics.currentTeamStrength + strengthOffset;
        DataManager.Instance.Club.strenght = new Club.Strenght { attacking = stored };
        // Moving to 6 first makes the second case a real return to the stored 4, which must leave
        // no mentality order behind.
        tactics.tacticsSlider.slider.Value = 6;
        tactics.tacticsSlider.slider.Value = mentality;
        tactics.liveTacticList.submit.ButtonClick!();
        var sent = _stage.Harness.Fake!.RequestsTo(Tactics.LiveOrdersPath).ToList();
        Assert.Equal(sends ? 1 : 0, sent.Count);
        if (sends) Assert.Equal(command, sent[0].Field("orders[0][command]"));
        // Tactics are locked and the dialog is still up right after the click, whether or not a
        // request went out.
        Assert.True(Engine.tacticsLocked);
        Assert.True(Modal.Instance.IsVisible);
    }

    [Fact]
    public void ARefusalLocksTacticsTellsTheCentreAndClosesTheDialog()
    {
        var refused = new List<MatchSkip>();
        Engine.OnLiveActionError = refused.Add;
        // The refusal is an ordinary reply with success set to false, and it must be in place
        // before the submit.
        _stage.Harness.Fake!.ReplyJson(Tactics.LiveOrdersPath, """{"data":{"success":false}}""");
        var tactics = Open();
        // A changed stance gives the submit an order to send; without any change no request would
        // go out and nothing could be refused.
        tactics.tacticsSlider.slider.Value = 2;
        tactics.liveTacticList.submit.ButtonClick!();
        _stage.Frames(3);
        Assert.Equal([MatchSkip.ORDERINPROGRESS], refused);
        Assert.True(Engine.tacticsLocked);
        Assert.False(Modal.Instance.IsVisible);
    }

    [Fact]
    public void RefreshDropsPendingChangesAndTheResetNoticeGoesAfterTwoAndAHalfSeconds()
    {
        var tactics = Open(reset: true);
        var content = Modal.Instance.CurrentContent!.GetComponent<LiveTactics_ModalContent>()!;
        Assert.True(content.resetPanel.ActiveSelf);
        Move(tactics, Position.SUB1, Position.FCR);
        Move(tactics, Position.ML, Position.DMCL);
        content.refreshButton.ButtonClick!();
        _stage.Frames(2);
        // The refresh built a new dialog, so the old reference no longer shows the current state.
        var fresh = Modal.Instance.CurrentContent!.GetComponent<Tactics>()!;
        Assert.NotSame(tactics, fresh);
        Assert.Empty(fresh.liveTacticList.listData);
        Assert.Equal("5/5", fresh.movementsLeftText.Text);
        Assert.Equal("3", fresh.subsLeftTextValue.Text);
        // The starter is back in his box, and the pending substitution has left no mark on the
        // bench player.
        Assert.Equal(Position.FCR, Box(fresh, Position.FCR).ShownPlayer!.fieldPositionEnum);
        Assert.False(Box(fresh, Position.SUB1).ShownPlayer!.subbedOut);
        var notice = Modal.Instance.CurrentContent!.GetComponent<LiveTactics_ModalContent>()!.resetPanel;
        Assert.True(notice.ActiveSelf);
        // The notice appears again after the refresh, and 2.6 seconds is just past its 2.5.
        _stage.Harness.Advance(2.6f);
        Assert.False(notice.ActiveSelf);
    }
}
