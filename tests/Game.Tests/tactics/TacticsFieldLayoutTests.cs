/*
 * Checks how the pitch looks, as opposed to who may move where: box order, row bands for each
 * stance, central spacing, position colours, stars, hiding and taps. Most tests share the bench
 * built for the fixture squad, call one method of the field and read the resulting transforms,
 * colours or active flags. The spacing test builds its own bench, because its squad must be edited
 * before the first placement. Private helpers at the end turn widgets into plain values that can
 * be compared.
 */
using System.Numerics;
using Engine.Resources;
using Engine.UI;
using Engine.UI.Layout;
using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;

public sealed class TacticsFieldLayoutTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees another's changes to the pitch.
    /// </summary>
    private readonly PitchBench _bench = new();

    public void Dispose() => _bench.Dispose();

    private TacticsField Field => _bench.Field;

    private static ColorConfig Colours => DataAssets.Load<ColorConfig>();

    [Fact]
    public void TheBoxesAreWalkedInTheirOrderAndTheBenchIsCaptioned()
    {
        Assert.Equal(
            "FCL FCR FC OML OMCL OMCR OMR ML MCL MCR MC MR DML DMCL DMCR DMR DL DCL DC DCR DR GK SUB1 SUB2 SUB3 SUB4 SUB5",
            string.Join(' ', Field.fieldPositions.Select(b => b.GetBoxPosition())));
        // Boxes 0 to 21 are the pitch, ending with GK, and 22 to 26 are the bench SUB1 to SUB5.
        Assert.Equal(Enumerable.Range(0, 27).Select(i => i >= 22), Field.fieldPositions.Select(b => b.bench));
        Assert.Equal(["Goalkeeper", "Defender", "Midfielder", "Winger", "Forward"],
            new[] { Field.bGoaly, Field.bDefence, Field.bMidfield, Field.bWing, Field.bForward }.Select(l => l.Text));
    }

    [Fact]
    public void TheFixtureSquadStandsInItsPositionsWithTheReservesOff()
    {
        var shown = _bench.Shown();

        Assert.Equal(16, shown.Count);
        Assert.Equal(7001, shown[Position.GK]);
        Assert.Equal(7016, shown[Position.SUB5]);
        // The fixture lists its sixteen line-up players first and the reserves after them; Take
        // and Skip rely on that order.
        Assert.All(_bench.Squad.Take(16), p => Assert.True(p.onField));
        Assert.All(_bench.Squad.Skip(16), p => Assert.False(p.onField));
        // Initial placement raises one field change but no player change and posts nothing, which
        // is the baseline for counts in other tests.
        Assert.Equal(1, _bench.FieldChanges);
        Assert.Empty(_bench.PlayerChanges);
        Assert.Empty(_bench.Harness.Sent);
    }

    /// <summary>
    /// Each array holds bottom and top offsets in pairs: forwards, offensive midfield, midfield,
    /// defensive midfield, defence, goalkeeper, and last the pair shared by the centre groups. The
    /// outfield bands are 104 high, while the goalkeeper's starts at 0 and grows from 104 to 130
    /// across the stances.
    /// </summary>
    public static TheoryData<int, float[]> Stances => new()
    {
        { 1, [500.5f, 604.5f, 396.5f, 500.5f, 292.5f, 396.5f, 188.5f, 292.5f, 84.5f, 188.5f, 0f, 104f, 0f, 104f] },
        { 2, [507f, 611f, 403f, 507f, 299f, 403f, 195f, 299f, 91f, 195f, 0f, 110.5f, 0f, 104f] },
        { 3, [513.5f, 617.5f, 409.5f, 513.5f, 305.5f, 409.5f, 201.5f, 305.5f, 97.5f, 201.5f, 0f, 117f, 0f, 104f] },
        { 4, [520f, 624f, 416f, 520f, 312f, 416f, 208f, 312f, 104f, 208f, 0f, 117f, 0f, 104f] },
        { 5, [520f, 624f, 429f, 533f, 325f, 429f, 221f, 325f, 117f, 221f, 0f, 117f, -13f, 91f] },
        { 6, [526.5f, 630.5f, 442f, 546f, 338f, 442f, 234f, 338f, 130f, 234f, 0f, 123.5f, -19.5f, 84.5f] },
        { 7, [533f, 637f, 468f, 572f, 364f, 468f, 260f, 364f, 156f, 260f, 0f, 130f, -39f, 65f] },
    };

    [Theory]
    [MemberData(nameof(Stances))]
    public void EachStancePutsEveryRowInItsBand(int stance, float[] bands)
    {
        Field.SetFieldStance(stance);

        RectTransform[] rows = [Field.row_Forewards, Field.row_OffensiveMids, Field.row_Midfielders, Field.row_DefensiveMids, Field.row_Defenders, Field.row_Goalkeeper];
        // Row i reads entries 2i and 2i + 1, so the defenders (i = 4) in stance 7 get 156 and 260.
        // The order of rows must match the order of pairs in the data.
        for (var i = 0; i < rows.Length; i++)
            Assert.Equal((new Vector2(-280, bands[2 * i]), new Vector2(280, bands[2 * i + 1])), (rows[i].OffsetMin, rows[i].OffsetMax));
        // The centre groups all take the seventh pair and differ only in half width: 150 for the
        // two outer midfield lines, 154 for midfield and defence.
        foreach (var (centre, half) in new[] { (Field.row_OffensiveMids_Center, 150f), (Field.row_DefensiveMids_Center, 150f),
                     (Field.row_Midfielders_Center, 154f), (Field.row_Defenders_Center, 154f) })
            Assert.Equal((new Vector2(-half, bands[12]), new Vector2(half, bands[13])), (centre.OffsetMin, centre.OffsetMax));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(-1)]
    public void AStanceOutsideOneToSevenMovesNothing(int stance)
    {
        // Starting from stance 7 makes a silent fall back to stance 1 show up as a changed layout.
        Field.SetFieldStance(7);
        var before = Layout();
        Field.SetFieldStance(stance);

        Assert.Equal(before, Layout());
    }

    /// <summary>
    /// Two central players get a gap of 30 whichever two places they hold; one or three get none.
    /// </summary>
    [Theory]
    [InlineData(new[] { Position.MCL }, 0f)]
    [InlineData(new[] { Position.MCL, Position.MCR }, 30f)]
    [InlineData(new[] { Position.MC, Position.MCR }, 30f)]
    [InlineData(new[] { Position.MCL, Position.MC, Position.MCR }, 0f)]
    public void TwoOfThreeCentralPlayersStandApart(Position[] midfield, float spacing)
    {
        // The defence centre gets the same positions one line back.
        var shift = Position.MCL - Position.DCL;
        // The edit runs inside the bench's constructor, so the changed positions are in place
        // before InitField reads them.
        using var bench = new PitchBench(squad =>
        {
            // Freed places come before the bench in the squad's order, so all of them count among the eleven.
            foreach (var p in squad.Where(p => p.fieldPositionEnum is >= Position.DCL and <= Position.DCR or >= Position.ML and <= Position.MR))
                p.fieldPositionEnum = Position.NONE;
            // ToList fixes the choice before positions are handed out; keepers are left out so
            // that none ends up in midfield.
            var outfield = squad.Where(p => p.fieldPositionEnum == Position.NONE && !p.isGoalkeeper).ToList();
            // Freed players are used in pairs. For MCL and MCR, players 0 and 2 go to midfield and
            // players 1 and 3 to DCL and DCR, as subtracting shift turns MCL into DCL.
            for (var i = 0; i < midfield.Length; i++)
            {
                outfield[2 * i].fieldPositionEnum = midfield[i];
                outfield[2 * i + 1].fieldPositionEnum = midfield[i] - shift;
            }
        });
        bench.Field.ForceFieldChangeUpdate(false);

        Assert.Equal(spacing, Spacing(bench.Field.row_Midfielders_Center));
        Assert.Equal(spacing, Spacing(bench.Field.row_Defenders_Center));
        // Passing true closes the gap in both lines, whatever the number of central players.
        bench.Field.SetMidAndDefSpacing(true);
        Assert.Equal((0f, 0f), (Spacing(bench.Field.row_Midfielders_Center), Spacing(bench.Field.row_Defenders_Center)));
    }

    [Fact]
    public void APickedPlayerColoursThePitchByHisChartTheBenchOrangeAndHisBoxSelected()
    {
        var picked = _bench.Box(Position.MCL);
        var player = picked.ShownPlayer!;
        var chart = DataAssets.Load<PlayerPositionChart>().GetChartsForType(player.type_int);
        Field.ColorForPlayerPositions(player, picked);

        // The picked box is left out because it gets its own sprite and a white highlight.
        foreach (var box in Field.fieldPositions.Where(b => b != picked))
        {
            var p = box.GetBoxPosition();
            // Red is the fall-through for a position in none of the other lists. Bench boxes are
            // orange before the chart is looked at.
            var expected = box.bench || chart.orangePositions.Contains(p) ? Colours.orangePositionColor
                : chart.greenPositions.Contains(p) ? Colours.greenPositionColor
                : chart.yellowPositions.Contains(p) ? Colours.yellowPositionColor
                : Colours.redPositionColor;
            Assert.True(expected == box.positionHighlight.Color, $"{p} is {box.positionHighlight.Color}");
            Assert.Same(box.normalHighLight, box.positionHighlight.Sprite);
        }
        // Two fixed results that do not go through the chart lookup above, so an empty or wrongly
        // read chart cannot make the test agree with itself.
        Assert.Equal(Colours.greenPositionColor, _bench.Box(Position.MC).positionHighlight.Color);
        Assert.Equal(Colours.redPositionColor, _bench.Box(Position.GK).positionHighlight.Color);
        Assert.Equal((Engine.Graphics.Color.White, picked.selectedHighLight), (picked.positionHighlight.Color, picked.positionHighlight.Sprite));
        Assert.Equal(FieldPositionBox.PitchCircleSelected, Local(picked.positionHighlight));
        Assert.Equal(Colours.selectedPlayerColor, Background(picked.playerbox!));

        // Bench and pitch boxes place the selected circle differently, hence a second pick from
        // the bench. SUB1 must still be orange, as the bench rule holds for a picked substitute
        // too.
        var benchBox = _bench.Box(Position.SUB3);
        Field.ColorForPlayerPositions(benchBox.ShownPlayer!, benchBox);
        Assert.Equal(FieldPositionBox.BenchCircleSelected, Local(benchBox.positionHighlight));
        Assert.Equal(Colours.orangePositionColor, _bench.Box(Position.SUB1).positionHighlight.Color);

        // The reset must undo all parts of a selection: highlight colour, circle position and the
        // widget's background.
        Field.ColorAllHighlightsNormal();
        Assert.All(Field.fieldPositions, box => Assert.Equal((Colours.orangePositionColor, box.bench ? FieldPositionBox.BenchCircle : FieldPositionBox.PitchCircle),
            (box.positionHighlight.Color, Local(box.positionHighlight))));
        Assert.Equal(Colours.photoShootBackgroundGreen, Background(picked.playerbox!));
    }

    [Fact]
    public void ThreeStarsGoToTheBestStartersSkippingTheInjuredAndTheSentOff()
    {
        // The fixture's best starter (171) is injured and one of its defenders is suspended.
        Assert.Equal([7003, 7007, 7011], Starred());

        // With a top skill of 400 the reserve earns a star as soon as he starts. Only three are
        // given, so 7011 loses his.
        var reserve = _bench.Player(7018);
        reserve.topSkillValue = 400;
        Field.SetPlayerFieldBox(_bench.Box(Position.MR), reserve, false, false);
        Assert.Equal([7003, 7007, 7018], Starred());

        // 500 beats all the starred players, yet he sits on the bench and so gets no star.
        var benchStar = _bench.Player(7014);
        benchStar.topSkillValue = 500;
        Field.ForceFieldChangeUpdate(true);
        Assert.DoesNotContain(7014, Starred());
    }

    [Fact]
    public void HidingShowsOnlyTheLineUpAndTheMatchIntroAlsoDropsCirclesAndCards()
    {
        // Boxes without a player are switched off whole; occupied ones stay on but lose their
        // highlight, skill circle and card icons.
        Field.HidePositions(true);

        Assert.All(Field.fieldPositions, box => Assert.Equal(box.ShownPlayer is not null, box.Owner.ActiveSelf));
        Assert.All(Field.fieldPositions.Where(b => b.ShownPlayer is not null), box =>
        {
            Assert.False(box.positionHighlight.Owner.ActiveSelf);
            Assert.False(box.playerbox!.skillCircle.Owner.ActiveSelf);
            Assert.False(box.playerbox.redCardIcon.ActiveSelf || box.playerbox.yellowCardIcon.ActiveSelf);
        });
    }

    [Fact]
    public void ATappedBoxTellsTheListenerWhichBoxItWas()
    {
        FieldPositionBox? tapped = null;
        Field.OnPositionClickedOnField = box => tapped = box;
        var target = _bench.Box(Position.DR);
        // The tap goes in through the host at the box's centre on screen, so it tests hit
        // detection as well as the callback. A frame is run before the result is read.
        var at = ((RectTransform)target.Transform).ScreenRect.Center;
        _bench.Harness.Host.Tap(at.X, at.Y);
        _bench.Harness.Frames(1);

        Assert.Same(target, tapped);
    }

    /// <summary>
    /// Sorted by id, not by skill, so the expected lists say who has a star but not who ranks
    /// first.
    /// </summary>
    private List<long> Starred() =>
        [.. Field.fieldPositions.Where(b => b.ShownPlayer is not null && b.playerbox!.starPlayerStar.ActiveSelf).Select(b => b.ShownPlayer!.id).Order()];

    /// <summary>
    /// Tuples of vectors compare by value, so two snapshots are equal exactly when none of these
    /// rows has moved.
    /// </summary>
    private List<(Vector2, Vector2)> Layout() =>
        [.. new[] { Field.row_Forewards, Field.row_OffensiveMids, Field.row_Midfielders, Field.row_DefensiveMids, Field.row_Defenders,
            Field.row_Goalkeeper, Field.row_Midfielders_Center, Field.row_Defenders_Center }.Select(r => (r.OffsetMin, r.OffsetMax))];

    private static Engine.Graphics.Color Background(TacticsPlayerBox widget) => widget.playerPicture.Owner.GetComponent<Image>()!.Color;

    private static float Spacing(RectTransform group) => group.Owner.GetComponent<HorizontalLayoutGroup>()!.Spacing;

    /// <summary>
    /// Drops the z part, because the circle constants are compared as two-dimensional positions.
    /// </summary>
    private static Vector2 Local(Image image) => new(image.Transform.LocalPosition.X, image.Transform.LocalPosition.Y);
}
