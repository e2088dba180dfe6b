public partial class MatchEffectsPresenter
{
    /// <summary>The side a player card sits on.</summary>
    public enum Alignment
    {
        LEFT = 0,
        RIGHT = 1,
    }
}
