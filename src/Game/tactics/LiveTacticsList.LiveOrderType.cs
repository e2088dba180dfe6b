public sealed partial class LiveTacticsList
{
    /// <summary>Only substitutions and position changes are listed; style, focus and mentality travel as values.</summary>
    public enum LiveOrderType
    {
        NONE = 0,
        SUBSTITUTION = 1,
        POSITION_CHANGE = 2,
        MENTALITY = 3,
        ATTACKING_STYLE = 4,
        FOCUS = 5,
    }
}
