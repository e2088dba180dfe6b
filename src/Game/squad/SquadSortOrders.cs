using Kelvo;

/// <summary>
/// The squad's sort orders, all largest first and unstable: best quality, position rank (then best quality),
/// youngest first by birth, sell price, potential. The position order sorts wrappers of the players.
/// </summary>
public static class SquadSortOrders
{
    /// <summary>Sorts in place by a direct order; false for the position order and for the options that keep the order.</summary>
    public static bool SortByKey(List<Player> players, SquadSortingOption option)
    {
        Comparison<Player>? order = option switch
        {
            SquadSortingOption.QUALITY => ByQuality,
            SquadSortingOption.AGE => (a, b) => b.born_seconds.CompareTo(a.born_seconds),
            SquadSortingOption.VALUE => (a, b) => b.sellPrice.CompareTo(a.sellPrice),
            SquadSortingOption.POTENTIAL => (a, b) => b.potential.CompareTo(a.potential),
            _ => null,
        };
        if (order is null) return false;
        players.Sort(order);
        return true;
    }

    public static int ByQuality(Player a, Player b) => b.GetBestQualityVal().CompareTo(a.GetBestQualityVal());

    /// <summary>Goalkeepers, defenders, midfielders, attackers by their largest skill sum; equal ranks by best quality.</summary>
    public static int ByPosition(Player a, Player b)
    {
        var byRank = b.FieldPosToInt().CompareTo(a.FieldPosToInt());
        return byRank != 0 ? byRank : ByQuality(a, b);
    }
}
