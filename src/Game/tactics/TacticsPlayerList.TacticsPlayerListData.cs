using Kelvo;

public sealed partial class TacticsPlayerList
{
    /// <summary>One entry of the list: a player, or the divider below the newly signed players.</summary>
    public sealed class TacticsPlayerListData
    {
        public MatchPlayer? player;
        public bool isHeader;
        public bool isYouthSplitter;
    }
}
