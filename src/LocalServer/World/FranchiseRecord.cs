/*
 * Holds one franchise's identity and kit; clubs name it by Id in their FranchiseId, and
 * FranchiseStandings ranks it by Reputation and within its Country.
 */
namespace LocalServer.World;

/// <summary>A real-world club that user clubs support.</summary>
public sealed class FranchiseRecord
{
    public long Id { get; set; }
    public string Name { get; set; } = "";
    public string NameShort { get; set; } = "";
    public string NameMedium { get; set; } = "";
    public string Nickname { get; set; } = "";
    public string Country { get; set; } = "";
    public string City { get; set; } = "";
    public string League { get; set; } = "";
    public int Reputation { get; set; }
    public KitRecord Kit { get; set; } = new();
}
