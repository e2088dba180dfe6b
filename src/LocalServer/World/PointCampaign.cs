namespace LocalServer.World;

/// <summary>A running world-tour point campaign: tour points count <see cref="Multiplier"/> times until it ends.</summary>
public sealed record PointCampaign(long EndsUnix, int Multiplier);
