namespace LocalServer.World;

/// <summary>
/// The own club's stadium: the level of each facility in <see cref="StadiumFacilities.Keys"/> order, the one
/// upgrade that may run with its end, the facility upgraded last and the look the manager chose (none until set).
/// </summary>
public sealed class StadiumRecord
{
    public int[] Levels { get; set; } = [];

    /// <summary>The facility being upgraded, by its place in the key list; -1 when none runs.</summary>
    public int UpgradingFacility { get; set; } = -1;

    public long UpgradeEndUnix { get; set; }

    /// <summary>The key of the facility upgraded last; empty before the first.</summary>
    public string PrevFacility { get; set; } = "";

    public StadiumAppearance? Appearance { get; set; }
}
