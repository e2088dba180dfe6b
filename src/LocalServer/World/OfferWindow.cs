namespace LocalServer.World;

/// <summary>When a scheduled offer runs within each cycle of <see cref="OfferSchedule"/>: its start and its length, in game days.</summary>
public sealed record OfferWindow(double StartDay, double Days);
