namespace LocalServer.World;

/// <summary>A granted free run of one camp, in place of the three camps until it is used.</summary>
public sealed class TrainingCampBonusPack
{
    public long Id { get; set; }

    public int CampId { get; set; }
}
