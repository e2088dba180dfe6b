/*
 * Checks the rules for moving players between pitch, bench and reserves, and what each move
 * reports. Tests call SetPlayerFieldBox through Place, or RemovePlayerFromField directly, then
 * compare the players, the boxes, the listeners' counts and the posts sent. The first few rebuild
 * the bench with an edited squad instead, to test how the initial placement treats bad or surplus
 * positions. Counts start from the state after InitField, which has already raised one field
 * change.
 */
using System.Numerics;
using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;

public sealed class TacticsFieldPlacingTests : IDisposable
{
    /// <summary>
    /// Fixture ids with their starting boxes: keeper GK, backs DL, DCL and DR, wingers ML and MR.
    /// Sub3 and Sub5 sit in the bench boxes of those numbers, and Reserve is off the line-up.
    /// </summary>
    private const long Keeper = 7001, LeftBack = 7002, CentreBack = 7003, RightBack = 7005, LeftWinger = 7006, RightWinger = 7009;
    private const long Striker = 7010, Sub3 = 7014, Sub5 = 7016, Reserve = 7017;

    /// <summary>
    /// Not readonly, since Reinit swaps in a bench with another squad.
    /// </summary>
    private PitchBench _bench = new();

    public void Dispose() => _bench.Dispose();

    private TacticsField Field => _bench.Field;

    private MatchPlayer P(long id) => _bench.Player(id);

    /// <summary>
    /// Acts as a drop of the player on a box. With live set, listeners hear of the move but nothing
    /// is posted.
    /// </summary>
    private void Place(long id, Position box, bool live = false) => Field.SetPlayerFieldBox(_bench.Box(box), P(id), false, live);

    private List<Dictionary<string, string>> Moves => _bench.Posts(TacticsField.SetPlayersPosPath);

    /// <summary>
    /// Builds the fields expected in one post. The second pair appears only if another player had
    /// to move, and an empty position text means off the line-up.
    /// </summary>
    private static Dictionary<string, string> Move(long p1, string pos1, long? p2 = null, string? pos2 = null)
    {
        var fields = new Dictionary<string, string> { ["player1_id"] = p1.ToString(), ["player1_pos"] = pos1 };
        if (p2 is not null)
        {
            fields["player2_id"] = p2.Value.ToString();
            fields["player2_pos"] = pos2!;
        }
        return fields;
    }

    /// <summary>
    /// A player's place is held in four spots that must agree: the onField flag, the enum, its text
    /// form and the box that shows him. For NONE he must be in no box at all.
    /// </summary>
    private void AssertAt(long id, Position position, bool onField = true)
    {
        var player = P(id);
        Assert.Equal((onField, position, TacticsField.PositionText(position)), (player.onField, player.fieldPositionEnum, player.fieldPosition));
        if (position == Position.NONE) Assert.DoesNotContain(id, _bench.Shown().Values);
        else Assert.Equal(id, _bench.Shown()[position]);
    }

    /// <summary>
    /// The old bench is disposed first, so its harness is gone before the next one starts.
    /// </summary>
    private void Reinit(Action<List<MatchPlayer>> edit, bool lineupTutorialDone = true)
    {
        _bench.Dispose();
        _bench = new PitchBench(edit, lineupTutorialDone);
    }

    [Fact]
    public void AnOpenLineUpTutorialStepStartsAnEmptyPitchAndKeepsEveryPosition()
    {
        Reinit(_ => { }, lineupTutorialDone: false);

        // The boxes are empty and nobody is on the field, yet the positions stay on the players,
        // as the keeper's "gk" shows.
        Assert.Empty(_bench.Shown());
        Assert.All(_bench.Squad, p => Assert.False(p.onField));
        Assert.Equal(("gk", Position.GK), (P(Keeper).fieldPosition, P(Keeper).fieldPositionEnum));
    }

    [Fact]
    public void ATwelfthStarterLeavesTheLineUp()
    {
        // Eleven starters come before him in the squad, so he is the twelfth. He loses his
        // position although the OMCL box is free.
        Reinit(squad => squad.Single(p => p.id == Reserve).fieldPositionEnum = Position.OMCL);

        AssertAt(Reserve, Position.NONE, onField: false);
        Assert.False(_bench.Box(Position.OMCL).boxSet);
        Assert.Equal(11, _bench.List.GetOnFieldCount());
    }

    /// <summary>
    /// Three values that match no box. The player is taken off and his place is not refilled, so
    /// ten starters remain.
    /// </summary>
    [Theory]
    [InlineData(Position.SUBOUT)]
    [InlineData(Position.DMC)]
    [InlineData((Position)0)]
    public void APositionWithoutABoxLeavesTheLineUp(Position position)
    {
        Reinit(squad => squad.Single(p => p.id == LeftBack).fieldPositionEnum = position);

        AssertAt(LeftBack, Position.NONE, onField: false);
        Assert.Equal(10, _bench.List.GetOnFieldCount());
    }

    [Fact]
    public void TheLaterOfTwoPlayersOnOnePositionTakesTheBoxAndBothCountAsStarters()
    {
        // The centre back comes later in the squad and takes DL from the left back, who drops out.
        // The centre back's own box, DCL, stays empty.
        Reinit(squad =>
        {
            squad.Single(p => p.id == CentreBack).fieldPositionEnum = Position.DL;
            // Were both not counted, he would be the eleventh starter and stand on the pitch.
            squad.Single(p => p.id == Reserve).fieldPositionEnum = Position.OMCL;
        });

        AssertAt(CentreBack, Position.DL);
        AssertAt(LeftBack, Position.NONE, onField: false);
        AssertAt(Reserve, Position.NONE, onField: false);
        Assert.False(_bench.Box(Position.DCL).boxSet);
    }

    [Fact]
    public void TwoStartersSwapPlaces()
    {
        Place(LeftBack, Position.DR);

        AssertAt(LeftBack, Position.DR);
        AssertAt(RightBack, Position.DL);
        // One post carries both players, the mover first. The field changes come to 2 because the
        // initial placement counted as one.
        Assert.Equal([Move(LeftBack, "dr", RightBack, "dl")], Moves);
        Assert.Equal([(P(LeftBack), P(RightBack))], _bench.PlayerChanges);
        Assert.Equal((2, 1), (_bench.FieldChanges, _bench.List.Refreshes));
    }

    [Fact]
    public void AStarterAndABenchPlayerSwapWithElevenOnThePitch()
    {
        // A swap across the bench line leaves the number of starters at eleven, so the limit does
        // not stop it.
        Place(LeftWinger, Position.SUB3);

        AssertAt(LeftWinger, Position.SUB3);
        AssertAt(Sub3, Position.ML);
        Assert.Equal(11, _bench.List.GetOnFieldCount());
        Assert.Equal([Move(LeftWinger, "sub3", Sub3, "ml")], Moves);
        Assert.Equal("Garcia", _bench.Box(Position.SUB3).playerbox!.text_Name.Text);
    }

    [Fact]
    public void AReserveDroppedOnAPlayerSendsHimToTheReserves()
    {
        Place(Reserve, Position.MR);

        AssertAt(Reserve, Position.MR);
        AssertAt(RightWinger, Position.NONE, onField: false);
        // The reserve had no place to offer in exchange, so the displaced winger is posted with an
        // empty position.
        Assert.Equal([Move(Reserve, "mr", RightWinger, "")], Moves);
        Assert.Equal([(P(Reserve), P(RightWinger))], _bench.PlayerChanges);
    }

    [Fact]
    public void AFullPitchRefusesAReserveOnAnEmptyBoxPostsHisUnchangedPlaceAndRaisesNoPlayerChange()
    {
        var before = _bench.Shown();
        // An empty box would make him the twelfth starter. The refusal still sends a post with his
        // old empty place and raises a field change; only the player change is left out.
        Place(Reserve, Position.OMCL);

        Assert.Equal(before, _bench.Shown());
        AssertAt(Reserve, Position.NONE, onField: false);
        Assert.Equal([Move(Reserve, "")], Moves);
        Assert.Empty(_bench.PlayerChanges);
        Assert.Equal(2, _bench.FieldChanges);
    }

    [Fact]
    public void AStarterMovesToAnEmptyBoxWithElevenOnThePitchAndLeavesHisOldOneEmpty()
    {
        // Kept before the move, because the old box lets go of its widget and the test must still
        // see that it was switched off.
        var oldWidget = _bench.Box(Position.MR).playerbox!;
        Place(RightWinger, Position.OMR);

        AssertAt(RightWinger, Position.OMR);
        var old = _bench.Box(Position.MR);
        Assert.Equal((false, (TacticsPlayerBox?)null), (old.boxSet, old.playerbox));
        Assert.False(oldWidget.Owner.ActiveSelf);
        Assert.Equal([Move(RightWinger, "omr")], Moves);
        var widget = _bench.Box(Position.OMR).playerbox!.Transform;
        Assert.Equal((new Vector3(TacticsField.PitchWidgetScale), Vector3.Zero), (widget.LocalScale, widget.LocalPosition));
    }

    [Fact]
    public void AFreedPlaceTakesAReserveAndAnEmptyBenchBoxTakesAnyone()
    {
        // Taking the striker off brings the pitch to ten, which makes room for a reserve on an
        // empty box.
        Field.RemovePlayerFromField(P(Striker), false);
        Place(Reserve, Position.OMCL);
        AssertAt(Reserve, Position.OMCL);

        Field.RemovePlayerFromField(P(Sub5), false);
        // The keeper may go to an empty bench box even though the goal is then left empty.
        Place(Keeper, Position.SUB5);
        AssertAt(Keeper, Position.SUB5);
        Assert.False(_bench.Box(Position.GK).boxSet);
        var widget = _bench.Box(Position.SUB5).playerbox!.Transform;
        Assert.Equal((new Vector3(TacticsField.BenchWidgetScale), TacticsField.BenchWidgetPosition), (widget.LocalScale, widget.LocalPosition));
        Assert.Equal([Move(Striker, ""), Move(Reserve, "omcl"), Move(Sub5, ""), Move(Keeper, "sub5")], Moves);
    }

    [Fact]
    public void DroppingAPlayerOnHisOwnBoxDoesNothing()
    {
        // Returns before any side effect: the single field change is the one from the initial
        // placement.
        Place(LeftBack, Position.DL);

        Assert.Empty(Moves);
        Assert.Empty(_bench.PlayerChanges);
        Assert.Equal(1, _bench.FieldChanges);
    }

    [Fact]
    public void LiveTacticsHearOfTheChangeButPostNothing()
    {
        Place(LeftBack, Position.DR, live: true);

        Assert.Equal([(P(LeftBack), P(RightBack))], _bench.PlayerChanges);
        Assert.Empty(Moves);
        // The reserve list is not refreshed in live mode either.
        Assert.Equal(0, _bench.List.Refreshes);
    }

    [Fact]
    public void TakingAPlayerOffPostsAnEmptyPlaceUnlessAPresetRefillDoesIt()
    {
        Field.RemovePlayerFromField(P(Striker), false);

        AssertAt(Striker, Position.NONE, onField: false);
        Assert.Equal([Move(Striker, "")], Moves);
        Assert.Equal((2, 1), (_bench.FieldChanges, _bench.List.Refreshes));

        // While a preset change is under way, removing a player still clears his place but sends
        // no post and raises no field change, so both counts keep their earlier values.
        Field.alteringFieldPresent = true;
        Field.RemovePlayerFromField(P(RightWinger), true);
        AssertAt(RightWinger, Position.NONE, onField: false);
        Assert.Single(Moves);
        Assert.Equal(2, _bench.FieldChanges);
    }
}
