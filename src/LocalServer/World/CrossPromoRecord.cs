namespace LocalServer.World;

/// <summary>The cross-promotion codes handed out and claimed; a world from before them has none.</summary>
public sealed class CrossPromoRecord
{
    /// <summary>The code handed out for each other game, by its game code; made on the first ask.</summary>
    public Dictionary<string, PromoCodeRecord> HandedOut { get; set; } = new();

    /// <summary>The games whose code has paid its reward here.</summary>
    public List<string> ClaimedGames { get; set; } = new();
}
