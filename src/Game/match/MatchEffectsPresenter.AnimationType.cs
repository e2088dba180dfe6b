public partial class MatchEffectsPresenter
{
    /// <summary>Whether the panel slides in from both sides or through the middle.</summary>
    public enum AnimationType
    {
        SIDES = 0,
        CENTER = 1,
    }
}
