namespace LocalServer.World;

/// <summary>What buying one product pays: credits, cash and new players; a one-time product is bought once per career.</summary>
public sealed record CataloguePack(string ProductId, long Credits, long Cash, int Players, bool OneTime);
