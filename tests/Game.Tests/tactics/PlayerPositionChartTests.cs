/*
 * Checks the chart that rates each pitch position for a player type, and the box that the chart is
 * asked about. One test walks the shipped asset for completeness, while the others build small
 * charts and boxes by hand to pin down lookup, fit and the bench flag.
 */
using Engine.Resources;
using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;

public sealed class PlayerPositionChartTests
{
    /// <summary>
    /// The enum range from GK to FCR without DMC and OMC, two positions for which the pitch has no
    /// box.
    /// </summary>
    private static readonly Position[] PitchPositions =
        [.. Enum.GetValues<Position>().Where(p => p is >= Position.GK and <= Position.FCR and not Position.DMC and not Position.OMC)];

    [Fact]
    public void TheShippedChartPlacesEveryTypeOnEveryPitchPositionOnce()
    {
        var chart = DataAssets.Load<PlayerPositionChart>();

        // Compares in sequence, so a missing, doubled or reordered type in the asset fails.
        Assert.Equal(Enum.GetValues<Player.PlayerType>(), chart.ChartOverPlayerTypes.Select(c => c.ownType));
        Assert.All(chart.ChartOverPlayerTypes, record =>
        {
            // Joining the four colour lists and sorting both sides catches a position left out as
            // well as one listed under two colours.
            var all = record.greenPositions.Concat(record.yellowPositions).Concat(record.orangePositions).Concat(record.redPositions).ToList();
            Assert.Equal(PitchPositions.Order(), all.Order());
            Assert.NotEmpty(record.greenPositions);
        });
    }

    [Fact]
    public void TheLastRecordOfATypeCountsAndAMissingTypeHasNoLists()
    {
        // FC is green only in the first of the two records, so a lookup that merged them or
        // stopped at the first would give itself away.
        var chart = new PlayerPositionChart
        {
            ChartOverPlayerTypes =
            [
                new PlayerChartType { ownType = Player.PlayerType.technical_winger, greenPositions = [Position.FC] },
                new PlayerChartType { ownType = Player.PlayerType.technical_winger, greenPositions = [Position.ML], yellowPositions = [Position.MR], orangePositions = [Position.MC] },
            ],
        };
        var box = new FieldPositionBox();

        Assert.Equal([Position.ML], chart.GetChartsForType(Player.PlayerType.technical_winger).greenPositions);
        var missing = chart.GetChartsForType(Player.PlayerType.powerful_forward);
        Assert.Equal((Player.PlayerType.powerful_forward, 0), (missing.ownType, missing.greenPositions.Count + missing.yellowPositions.Count));
        // Green ML and yellow MR fit; orange MC does not, nor does FC, which the winning record
        // lacks.
        Assert.Equal([true, true, false, false], new[] { Position.ML, Position.MR, Position.MC, Position.FC }.Select(p =>
        {
            box.SetBoxPosition(p);
            return chart.PlayerFitsMatch(Player.PlayerType.technical_winger, box);
        }));
        box.SetBoxPosition(Position.ML);
        Assert.False(chart.PlayerFitsMatch(Player.PlayerType.powerful_forward, box));
    }

    [Fact]
    public void ABenchPositionMakesABenchBoxForGood()
    {
        // SUB2 turns the bench flag on; the later GK changes the position but leaves the flag set.
        var box = new FieldPositionBox();
        box.SetBoxPosition(Position.SUB2);
        box.SetBoxPosition(Position.GK);

        Assert.Equal((Position.GK, true), (box.GetBoxPosition(), box.bench));
    }
}
