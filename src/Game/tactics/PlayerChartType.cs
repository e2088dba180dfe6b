using Kelvo;

/// <summary>Where one player type fits on the pitch: green best, then yellow, orange, red.</summary>
public sealed class PlayerChartType
{
    public Player.PlayerType ownType;

    public List<MatchPlayer.FieldPositions> greenPositions = [];

    public List<MatchPlayer.FieldPositions> yellowPositions = [];

    public List<MatchPlayer.FieldPositions> orangePositions = [];

    public List<MatchPlayer.FieldPositions> redPositions = [];
}
