public sealed partial class MinigameHandshake
{
    /// <summary>The two hands a tutorial step moves.</summary>
    public enum Hands
    {
        left = 1,
        right = 2,
    }
}
