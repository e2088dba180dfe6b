namespace LocalServer.World;

/// <summary>
/// A time-limited offer on the personal trainings of the whole squad, put into the world file by hand or made by the offer calendar: a price
/// cut ("training_price", <see cref="PriceOff"/> percent) or more points ("training_ti", from
/// <see cref="PointsBefore"/> to <see cref="PointsAfter"/>), shown until <see cref="ExpiresUnix"/>.
/// </summary>
public sealed class PersonalTrainingOffer
{
    public string Type { get; set; } = ExtraTraining.PriceOffer;
    public long ExpiresUnix { get; set; }
    public int PriceOff { get; set; }
    public int PointsBefore { get; set; }
    public int PointsAfter { get; set; }
}
