namespace LocalServer.World;

/// <summary>A youth offer kept in the world file: "youth_price" takes percents off, "youth_pot" adds potential, per tier.</summary>
public sealed class YouthOfferRecord
{
    public const string PriceType = "youth_price";
    public const string PotentialType = "youth_pot";

    public string Type { get; set; } = PriceType;

    public long ExpiresUnix { get; set; }

    public int[] Percents { get; set; } = new int[YouthAcademy.Tiers];
}
