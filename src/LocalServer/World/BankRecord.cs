namespace LocalServer.World;

/// <summary>The bank's injections taken on one UTC day, and the sale offer it keeps.</summary>
public sealed class BankRecord
{
    /// <summary>The UTC day (days since 1970) the uses count for.</summary>
    public long Day { get; set; }

    public int Uses { get; set; }

    public BankOffer? Offer { get; set; }
}
