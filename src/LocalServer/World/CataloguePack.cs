namespace LocalServer.World;

/// <summary>
/// What buying one product pays: credits, cash, training camps and new players; a one-time product is bought
/// once per career, and one the catalogue marks unbuyable not at all.
/// </summary>
public sealed record CataloguePack(string ProductId, long Credits, long Cash, int Camps, int Players, bool OneTime, bool CanBuy);
