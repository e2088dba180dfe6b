using Newtonsoft.Json.Linq;

namespace LocalServer.World;

/// <summary>
/// What buying one product pays and how often it may be bought: credits, cash, training camps, new players and
/// the offered players as shown; a loyalty pack then pays its daily credits for its days, and a product that needs
/// another one stays locked until that one was bought.
/// </summary>
public sealed record CataloguePack(string ProductId, string Section, long Credits, long Cash, int Camps, int Players,
    IReadOnlyList<JObject> OfferedPlayers, long DailyCredits, int Days, string? RequiredProductId);
