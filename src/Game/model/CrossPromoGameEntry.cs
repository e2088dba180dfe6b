namespace Kelvo;

/// <summary>A promoted game of the cross-promotion reply: its credit reward and whether it was claimed.</summary>
public sealed class CrossPromoGameEntry
{
    public bool claimed;

    public int reward;
}
