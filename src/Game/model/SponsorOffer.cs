namespace Kelvo;

/// <summary>One sponsor deal on offer: its length, its cash in all and per day, and its credits (0 when it carries none).</summary>
public sealed class SponsorOffer
{
    public int days;
    public long totalCash, cashPerDay, credits;
    public int bonusPercent;
}
