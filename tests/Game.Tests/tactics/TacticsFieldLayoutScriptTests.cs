/*
 * Steps the scripted layouts frame by frame on small made-up squads and checks who stands where
 * after each stretch. SetLayout1 to SetLayout5 fill the goal at once and then try one place a
 * frame; places for which no player of the right kind is left go to the unfilled lists. On the
 * seventeenth frame those places are filled by raw sums and the bench follows, after which the
 * whole line-up is posted once. The frame counts in the tests depend on that timing, so a changed
 * script order or delay breaks them.
 */
using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;
using Kind = Kelvo.Player.PlayerTypeSimplified;

/// <summary>The five scripted layouts: one place a frame, the left-overs on the seventeenth frame, and the bench.</summary>
public sealed class TacticsFieldLayoutScriptTests
{
    private static MatchPlayer Made(long id, Kind kind, int a, int m, int d, int g = 0) => TacticsFieldRefillTests.Made(id, kind, a, m, d, g);

    /// <summary>Two keepers, eight defenders, three midfielders and one forward; the defenders' midfield sums fall with their ids.</summary>
    private static List<MatchPlayer> Squad() =>
    [
        Made(1, Kind.goalkeeper, 10, 20, 30, 90), Made(2, Kind.goalkeeper, 10, 20, 30, 80),
        .. Enumerable.Range(0, 8).Select(i => Made(10 + i, Kind.defender, 20 + i, 88 - i, 120 - i * 5)),
        Made(20, Kind.midfielder, 30, 100, 40), Made(21, Kind.midfielder, 30, 95, 40), Made(22, Kind.midfielder, 30, 90, 40),
        Made(30, Kind.attacker, 100, 40, 30),
    ];

    /// <summary>
    /// Counts the bench too, since onField is also true for substitutes.
    /// </summary>
    private static int Placed(PitchBench bench) => bench.Squad.Count(p => p.onField);

    [Fact]
    public void Layout1PlacesOnePositionAFrameLeavesWhatTheSquadLacksToFrameSeventeenThenFillsTheBench()
    {
        using var bench = new PitchBench(squad: Squad());
        bench.Field.SetLayout1();
        Assert.Equal(1, bench.Box(Position.GK).ShownPlayer?.id);
        Assert.Equal(1, Placed(bench));
        bench.Harness.Frames(1);
        Assert.Equal(20, bench.Box(Position.ML).ShownPlayer?.id);
        // Four frames have now run, one for each midfield place. With only three midfielders the
        // fourth place, MCR, stays empty and is noted as unfilled.
        bench.Harness.Frames(3);
        Assert.Equal([20, 21, 22, 0], new[] { Position.ML, Position.MR, Position.MCL, Position.MCR }.Select(p => bench.Box(p).ShownPlayer?.id ?? 0));
        Assert.Equal([Position.MCR], bench.Field.midPositionsUnfilled);
        // Frames five to ten cover four defenders and two forwards. One keeper, three midfielders,
        // four defenders and one forward make the nine placed.
        bench.Harness.Frames(6);
        Assert.Equal([10, 11, 12, 13], new[] { Position.DR, Position.DL, Position.DCL, Position.DCR }.Select(p => bench.Box(p).ShownPlayer!.id));
        Assert.Equal(30, bench.Box(Position.FCR).ShownPlayer?.id);
        Assert.Equal([Position.FCL], bench.Field.forPositionsUnfilled);
        Assert.Equal(9, Placed(bench));
        // Frame fifteen: the script is waiting, so the count must not move yet.
        bench.Harness.Frames(5);
        Assert.Equal(9, Placed(bench));

        bench.Harness.Frames(2);
        // The left-overs by their raw sums: the strongest midfielder left, then the strongest attacker left.
        Assert.Equal(14, bench.Box(Position.MCR).ShownPlayer?.id);
        // Attack sums of the defenders rise with their ids, so 17 leads with 27. SUB2 then goes to
        // 15, whose defence sum of 95 beats the 90 of 16.
        Assert.Equal(17, bench.Box(Position.FCL).ShownPlayer?.id);
        Assert.Equal(2, bench.Box(Position.SUB1).ShownPlayer?.id);
        Assert.Equal(15, bench.Box(Position.SUB2).ShownPlayer?.id);
        Assert.Equal(bench.Squad.Count, Placed(bench));
        Assert.True(bench.Field.refreshComplete);
        bench.Harness.Advance(1.6f);
        Assert.Single(bench.Posts(TacticsField.SetFullLineupPath));
    }

    [Theory]
    [InlineData(1, Position.FCR, Position.FCL)]
    [InlineData(4, Position.FCL, Position.FCR)]
    public void WithOneForwardOnlyTheFirstForwardPlaceIsFilledInItsStep(int layout, Position first, Position second)
    {
        using var bench = new PitchBench(squad: Squad());
        // Layouts 1 and 4 try the two forward places in opposite order, so the lone forward, 30,
        // lands in a different box.
        Action run = layout == 1 ? bench.Field.SetLayout1 : bench.Field.SetLayout4;
        run();
        // Eleven frames are past both forward steps but short of the seventeenth, where the second
        // place would be filled as well.
        bench.Harness.Frames(11);
        Assert.Equal(30, bench.Box(first).ShownPlayer?.id);
        Assert.Null(bench.Box(second).ShownPlayer);
        Assert.Equal([second], bench.Field.forPositionsUnfilled);
    }

    [Fact]
    public void EachLayoutFillsElevenPlacesAndTheBench()
    {
        foreach (var layout in new Action<TacticsField>[] { f => f.SetLayout1(), f => f.SetLayout2(), f => f.SetLayout3(), f => f.SetLayout4(), f => f.SetLayout5() })
        {
            // Seventeen players for sixteen places, so all eleven starters and five substitutes
            // can be found and one man stays off.
            using var bench = new PitchBench(squad: [.. Squad(), Made(40, Kind.midfielder, 20, 70, 30), Made(41, Kind.attacker, 70, 20, 10), Made(42, Kind.defender, 10, 20, 70)]);
            layout(bench.Field);
            bench.Harness.Frames(18);
            Assert.Equal(11, bench.Squad.Count(p => p.onField && !p.IsSub(false)));
            Assert.Equal(5, bench.Squad.Count(p => p.onField && p.IsSub(false)));
        }
    }

    [Fact]
    public void ABenchWithoutAnAvailableDefenderLeavesSub2ToTheStrongestDefenceSum()
    {
        // Defence sums decide SUB2: 22 has 85, ahead of 21 with 80, 30 with 70 and 20 with 60.
        // Midfielders 20 and 21 then take SUB3 and SUB4, and 30 beats 31 to SUB5 with 100 attack
        // against 90.
        using var bench = new PitchBench(squad:
        [
            Made(1, Kind.goalkeeper, 10, 20, 30, 90), Made(20, Kind.midfielder, 30, 100, 60), Made(21, Kind.midfielder, 30, 95, 80),
            Made(22, Kind.midfielder, 30, 50, 85), Made(30, Kind.attacker, 100, 40, 70), Made(31, Kind.attacker, 90, 40, 20),
        ]);
        bench.Field.PlaceSubs();
        Assert.Equal([1, 22, 20, 21, 30], new[] { Position.SUB1, Position.SUB2, Position.SUB3, Position.SUB4, Position.SUB5 }.Select(p => bench.Box(p).ShownPlayer?.id ?? 0));
    }
}
