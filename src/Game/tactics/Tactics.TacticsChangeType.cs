public sealed partial class Tactics
{
    /// <summary>What a row of the choice panel sets.</summary>
    public enum TacticsChangeType
    {
        ATTACK = 0,
        FOCUS = 1,
    }
}
