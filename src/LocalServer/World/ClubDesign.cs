namespace LocalServer.World;

/// <summary>What a new manager chose for his club, checked before the world changes.</summary>
public sealed record ClubDesign(
    string Name,
    string NameMedium,
    string Country,
    string City,
    string ManagerName,
    KitRecord Kit,
    long FranchiseId);
