namespace LocalServer.World;

/// <summary>
/// A computer club's player on the transfer list. He is kept here, not in the club's squad, so he never joins
/// a line-up. His asking price falls by <see cref="DropPerSecond"/> from <see cref="Price"/> at
/// <see cref="ListedUnix"/> down to <see cref="MinPrice"/>; the listing ends at <see cref="ExpiryUnix"/>.
/// </summary>
public sealed class TransferListing
{
    public PlayerRecord Player { get; set; } = new();
    public long Price { get; set; }
    public long MinPrice { get; set; }
    public long DropPerSecond { get; set; }
    public long ListedUnix { get; set; }
    public long ExpiryUnix { get; set; }

    /// <summary>The asking price at the given time.</summary>
    public long PriceAt(long atUnix) => Math.Max(MinPrice, Price - DropPerSecond * Math.Max(0, atUnix - ListedUnix));
}
