/*
 * Covers filling the pitch by program: RefreshField with a preset, FindAndSetPlayers on given
 * places, and the sort keys that rank players for a line. A refill runs over time: it slides the
 * pitch out, places the players, slides it back and saves the whole line-up later, so the tests
 * advance the clock between checks. Automatic filling has two passes, first by the line's key and
 * kind, then by raw sum for the places left over. Made builds the small squads and is also used by
 * the layout script tests.
 */
using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;
using Kind = Kelvo.Player.PlayerTypeSimplified;

/// <summary>The preset refill and the automatic filling of the pitch, on the fixture squad and on small made-up squads.</summary>
public sealed class TacticsFieldRefillTests
{
    /// <summary>
    /// Eleven places in the order in which stored ids are matched to them; the bench places follow
    /// after these.
    /// </summary>
    private static readonly List<Position> Formation442 = TacticsField.ReadFormation("gk,dl,dcl,dcr,dr,ml,mcl,mcr,mr,fcl,fcr");

    /// <summary>A fit player off the line-up with the given sums and kind.</summary>
    public static MatchPlayer Made(long id, Kind kind, int attack, int midfield, int defense, int goalkeeper = 0, bool fit = true) => new()
    {
        id = id,
        type_simplified = kind,
        skillSum = new Player.SkillSum { attack = attack, midfield = midfield, defense = defense, goalkeeper = goalkeeper },
        status = new Player.Status { isFit = fit, canPlay = fit },
        fieldPosition = "",
        fieldPositionEnum = Position.NONE,
    };

    /// <summary>Fit by the record's flag, but injured: he cannot play.</summary>
    private static MatchPlayer Injured(long id, Kind kind, int attack, int midfield, int defense)
    {
        var player = Made(id, kind, attack, midfield, defense);
        player.status = new Player.Status { isFit = true, injury = 3, canPlay = false };
        return player;
    }

    private static void Refill(PitchBench bench, List<long> ids, bool useBest, List<Position>? formation = null)
    {
        // The preset must be in place before RefreshField is called. The formation is copied so
        // that nothing the field does to its list can reach the shared one.
        bench.Field.tacticsPresetPositions = [.. formation ?? Formation442];
        bench.Field.tacticsPresetPlayerIds = ids;
        bench.Field.tacticsPresetUseBest = useBest;
        bench.Field.RefreshField();
    }

    [Fact]
    public void ARefillPlacesAfterTheSlideOutKeepsStoredIdsEvenInjuredAndSavesTheWholeLineUpOnceLater()
    {
        using var bench = new PitchBench();
        var injured = bench.Squad.First(p => p.status is { isFit: false } || p.status!.injury > 0);
        // Fifteen others and then the injured man make sixteen ids. The last falls on the last
        // place, SUB5, which is where he is expected below.
        var stored = bench.Squad.Where(p => p.onField && p.id != injured.id).Select(p => p.id).Take(15).Append(injured.id).ToList();
        // Drops the change counted during the initial placement, so that the refill's own is the
        // only one.
        bench.FieldChanges = 0;
        Refill(bench, stored, useBest: false);
        Assert.False(bench.Field.refreshComplete);
        Assert.Equal(1, bench.Slide.AutosetIn);
        // At 0.25 seconds the slide-out is still running, so the old line-up has to be standing.
        bench.Harness.Advance(0.25f);
        Assert.Contains(bench.Squad, p => p.onField);

        bench.Harness.Advance(0.1f).Frames(3);
        Assert.True(bench.Field.refreshComplete);
        Assert.False(bench.Field.alteringFieldPresent);
        Assert.Equal(1, bench.FieldChanges);
        Assert.Equal(1, bench.Slide.AutosetOut);
        Assert.Equal(Position.SUB5, injured.fieldPositionEnum);
        Assert.Equal(16, bench.Squad.Count(p => p.onField));
        // A refill does not post player by player; the one save of the full line-up comes after a
        // further delay.
        Assert.Empty(bench.Posts(TacticsField.SetPlayersPosPath));

        bench.Harness.Advance(1.6f);
        var save = Assert.Single(bench.Posts(TacticsField.SetFullLineupPath));
        // One field for each of the sixteen players in the line-up.
        Assert.Equal(16, save.Count);

        // A second refill while the first still runs is ignored.
        Refill(bench, stored, useBest: true);
        Refill(bench, [], useBest: true);
        bench.Harness.Advance(0.4f).Frames(3);
        // The count goes from 1 to 2 and not to 3, so only the first of the two calls ran.
        Assert.Equal(2, bench.FieldChanges);
    }

    [Fact]
    public void BestAvailableFillsEveryPlaceFromTheFitPlayersByTheSortKeys()
    {
        using var bench = new PitchBench();
        // All ids are passed, unfit players included, to show that useBest picks by fitness and
        // sort key and not by the stored list.
        Refill(bench, [.. bench.Squad.Select(p => p.id)], useBest: true);
        bench.Harness.Advance(0.35f).Frames(3);
        var onPitch = bench.Squad.Where(p => p.onField).ToList();
        Assert.Equal(16, onPitch.Count);
        Assert.All(onPitch, p => Assert.True(p.status!.isFit));
        var keeper = bench.Box(Position.GK).ShownPlayer!;
        Assert.Equal(bench.Squad.Where(p => p.status!.isFit).Max(TacticsField.SortGk), TacticsField.SortGk(keeper));
    }

    /// <summary>
    /// Expected ids stand in the order of the places, with 0 for a place left empty. In the second
    /// case player 3 takes the goal because his goalkeeping sum of 70 beats 60, which leaves player
    /// 2 for SUB1.
    /// </summary>
    public static TheoryData<string, MatchPlayer[], Position[], long[]> Squads => new()
    {
        {
            "a fit keeper, a defender, a midfielder, a forward",
            [Made(1, Kind.goalkeeper, 10, 20, 30, 90), Made(2, Kind.defender, 40, 50, 90), Made(3, Kind.midfielder, 40, 90, 50), Made(4, Kind.attacker, 90, 50, 40)],
            [Position.GK, Position.DC, Position.MC, Position.FC], [1, 2, 3, 4]
        },
        {
            "no fit keeper: the strongest keeper key goes in goal on the second pass",
            [Made(1, Kind.goalkeeper, 10, 20, 30, 90, fit: false), Made(2, Kind.defender, 40, 50, 90, 60), Made(3, Kind.midfielder, 40, 90, 50, 70)],
            [Position.GK, Position.SUB1], [2, 3]
        },
        {
            "a wrong kind leads the key: the first pass still gives the place to the line's kind, the second the rest by the raw sum",
            [Made(5, Kind.midfielder, 20, 30, 95), Made(6, Kind.defender, 20, 30, 80)],
            [Position.DC, Position.DL], [6, 5]
        },
        {
            "an injured player who reads as fit never plays",
            [Injured(12, Kind.attacker, 99, 10, 10), Made(13, Kind.attacker, 50, 10, 10)],
            [Position.FC, Position.FCL], [13, 0]
        },
        {
            "fewer players than places: the rest stays empty",
            [Made(7, Kind.attacker, 90, 10, 10)],
            [Position.FC, Position.FCL, Position.GK], [7, 0, 0]
        },
    };

    [Theory]
    [MemberData(nameof(Squads))]
    public void AutomaticFillingTakesTheFirstAvailableByTheLinesKeyThenByItsRawSum(string squad, MatchPlayer[] players, Position[] places, long[] expected)
    {
        using var bench = new PitchBench(squad: [.. players]);
        // The first pass returns the places it could not fill. Only those go into the second,
        // which no longer asks for the line's own kind.
        var left = bench.Field.FindAndSetPlayers([.. places], false);
        if (left.Count > 0) bench.Field.FindAndSetPlayers(left, true);
        Assert.Equal(expected, places.Select(p => bench.Box(p).ShownPlayer?.id ?? 0));
        Assert.NotEmpty(squad);
    }

    [Fact]
    public void ARefillShortOfPlayersLeavesPlacesEmptyAndStillEnds()
    {
        using var bench = new PitchBench(squad: [Made(1, Kind.goalkeeper, 10, 20, 30, 90), Made(2, Kind.defender, 40, 50, 90), Made(3, Kind.attacker, 90, 50, 40)]);
        Refill(bench, [], useBest: true);
        bench.Harness.Advance(0.35f).Frames(3);
        Assert.True(bench.Field.refreshComplete);
        // The pitch must be fully visible again even though most places found no player; a refill
        // that stopped halfway would leave it faded.
        Assert.Equal(1f, bench.Field.fieldInner.Alpha);
        Assert.Equal(3, bench.Squad.Count(p => p.onField));
        bench.Harness.Advance(1.6f);
        Assert.Equal(3, Assert.Single(bench.Posts(TacticsField.SetFullLineupPath)).Count);
    }

    /// <summary>
    /// Only the key of the leading sum is non-zero. On a tie, attack goes before midfield (90, 90,
    /// 50 counts as a forward) and midfield before defence (50, 80, 80 counts as a midfielder).
    /// </summary>
    [Theory]
    [InlineData(90, 90, 50, 90, 0, 0)]
    [InlineData(50, 80, 80, 0, 80, 0)]
    [InlineData(40, 50, 90, 0, 0, 90)]
    public void SortKeysPickTheLeadingSum(int attack, int midfield, int defense, int sortFor, int sortMid, int sortDef)
    {
        // A bare field without template or squad is enough, because the keys depend only on the
        // player passed in.
        var field = new TacticsField();
        var player = Made(1, Kind.midfielder, attack, midfield, defense);
        Assert.Equal(sortFor, field.SortFor(player));
        Assert.Equal(sortMid, field.SortMid(player));
        Assert.Equal(sortDef, field.SortDef(player));
    }
}
