namespace LocalServer.World;

/// <summary>
/// A time-limited offer on the open camps, put into the world file by hand or made by the offer calendar: a discount ("training_camp_price",
/// percent off by camp) or a boost ("training_camp_ti", percent more training and extra balls by camp).
/// </summary>
public sealed class TrainingCampOffer
{
    public const string PriceType = "training_camp_price";
    public const string BoostType = "training_camp_ti";

    public string Type { get; set; } = PriceType;

    public long ExpiresUnix { get; set; }

    /// <summary>Percent by camp number ("1" to "3").</summary>
    public Dictionary<string, int> PriceOff { get; set; } = new();

    /// <summary>Percent by camp number ("1" to "3").</summary>
    public Dictionary<string, int> Ti { get; set; } = new();

    /// <summary>Extra balls per area (defence, midfield, attack), by camp number − 1.</summary>
    public int[][] BonusValues { get; set; } = [[0, 0, 0], [0, 0, 0], [0, 0, 0]];

    public int PercentOff(int campId) => PriceOff.GetValueOrDefault(Key(campId));

    public int BoostPercent(int campId) => Ti.GetValueOrDefault(Key(campId));

    public static string Key(int campId) => campId.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
