using Kelvo;

/// <summary>The position chart of every player type, a data asset of the configuration holder.</summary>
public sealed class PlayerPositionChart
{
    public PlayerChartType[] ChartOverPlayerTypes = [];

    /// <summary>The type's record (the last one when several match); a type without one gets empty lists.</summary>
    public PlayerChartType GetChartsForType(Player.PlayerType type) =>
        ChartOverPlayerTypes.LastOrDefault(chart => chart.ownType == type) ?? new PlayerChartType { ownType = type };

    /// <summary>True when the box's position is green or yellow for the type.</summary>
    public bool PlayerFitsMatch(Player.PlayerType type, FieldPositionBox box)
    {
        var chart = GetChartsForType(type);
        var position = box.GetBoxPosition();
        return chart.greenPositions.Contains(position) || chart.yellowPositions.Contains(position);
    }
}
