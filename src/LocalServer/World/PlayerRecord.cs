namespace LocalServer.World;

/// <summary>A footballer of one club; skills in the order strength, stamina, pace and so on.</summary>
public sealed class PlayerRecord
{
    public const int SkillCount = 10;

    public long Id { get; set; }
    public long ClubId { get; set; }
    public string FirstName { get; set; } = "";
    public string LastName { get; set; } = "";
    public string Country { get; set; } = "";
    public int Age { get; set; }
    public string Position { get; set; } = "";
    public int ShirtNumber { get; set; }
    public int[] Skills { get; set; } = new int[SkillCount];
    public long Wage { get; set; }
    public int Rarity { get; set; }
}
