namespace Kelvo;

/// <summary>A training offer on one own player's card: a price cut in whole percent, or more training points, until it expires.</summary>
public sealed class PlayerCardOffer
{
    public const string PriceType = "training_price";
    public const string PointsType = "training_ti";

    public string type = "";
    public float priceOff;
    public long expiresIn;
    public int tiBefore, tiAfter;
}
