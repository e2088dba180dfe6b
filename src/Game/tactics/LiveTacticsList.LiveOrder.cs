using Kelvo;

public sealed partial class LiveTacticsList
{
    /// <summary>One pending line-up change: for a substitution the player leaving and the one coming on.</summary>
    public sealed class LiveOrder
    {
        public LiveOrderType type;
        public MatchPlayer? player1;
        public MatchPlayer? player2;
        public MatchPlayer.FieldPositions position1 = MatchPlayer.FieldPositions.NONE;
    }
}
