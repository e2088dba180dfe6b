using Kelvo;

/// <summary>One player of the card book, ordered by position rank and then best quality.</summary>
public sealed class BinderPlayer(Player player) : IComparable<BinderPlayer>
{
    public readonly Player player = player;

    public int CompareTo(BinderPlayer? other) => other is null ? -1 : SquadSortOrders.ByPosition(player, other.player);
}
