public partial class MatchEffectAnimatedPlayerCard
{
    /// <summary>The pose the card's footballer strikes.</summary>
    public enum PlayerAnimation
    {
        NO_ANIMATION = 0,
        GOAL = 1,
        PENALTY_MISS = 2,
        YELLOW_CARD = 3,
        RED_CARD = 4,
    }
}
