using Kelvo;

/// <summary>One player of a squad list, ordered by position rank and then best quality.</summary>
public sealed class SquadPlayerSort(Player player) : IComparable<SquadPlayerSort>
{
    public readonly Player player = player;

    public int CompareTo(SquadPlayerSort? other) => other is null ? -1 : SquadSortOrders.ByPosition(player, other.player);
}
