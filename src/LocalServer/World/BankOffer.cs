namespace LocalServer.World;

/// <summary>A timed sale on the bank: "cash_price" takes a percent off the credit price, "cash_extra" adds a percent of cash.</summary>
public sealed class BankOffer
{
    public const string PriceType = "cash_price";
    public const string ExtraType = "cash_extra";

    public string Type { get; set; } = ExtraType;

    public int Percent { get; set; }

    public long ExpiresUnix { get; set; }
}
