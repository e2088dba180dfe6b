namespace LocalServer.World;

/// <summary>A day's training offer: "training_price" takes a share off the price, "training_ti" raises the points.</summary>
public sealed record TrainingOffer(string Type, int PriceOff, long ExpiresIn, int PointsBefore, int PointsAfter);
