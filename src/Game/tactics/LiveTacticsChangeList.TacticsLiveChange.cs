public sealed partial class LiveTacticsChangeList
{
    /// <summary>One choice of the panel.</summary>
    public sealed class TacticsLiveChange
    {
        public int value;
        public Tactics.TacticsChangeType type;
    }
}
