/// <summary>
/// One facility of the older stadium list as its cell shows it: key and shown name, levels, price (−1 when locked),
/// the running upgrade's seconds as read, its status ("" buyable, "building", "max", "locked"), its place in the
/// list and the boosts its next level adds by kind (1 match revenue, 2 home advantage, 3 sponsor, 4 injury).
/// </summary>
public sealed class StadiumUpgradeCellData
{
    public string type = "", translatedType = "";
    public int stadiumLevel, level, minLevel, sortPos;
    public bool canUpgrade, isLocked, showBoosts;
    public long upgradeCost, buildingTimer, completionTime;
    public string cellStatus = "";
    public Dictionary<int, float> boosts = [];
    public StadiumUpgradeCellView? cellViewObject;
}
