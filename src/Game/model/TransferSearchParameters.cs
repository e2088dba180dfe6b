/// <summary>
/// The filters of the last transfer-market search, as picked: the session store keeps it for the run, a later
/// visit shows it again and the next pages are asked for with it. It is dropped when a new comparison player
/// is chosen or the filters are cleared.
/// </summary>
public class TransferSearchParameters
{
    /// <summary>Age limits; 0 when not set.</summary>
    public int minAge, maxAge;

    /// <summary>0 for an affordable search, else the price value (the any price when never picked).</summary>
    public long maxPrice;

    /// <summary>1 for an affordable search, else 0.</summary>
    public int isAffordable;

    /// <summary>The chosen area's value as picked (not lowered by one); 0 for the other areas.</summary>
    public int attackValue, midfieldValue, defenseValue, goalkeeperValue;

    /// <summary>Minimum rarity; 0 when not set.</summary>
    public int rarityValue;

    public List<int>? typesValues;

    /// <summary>A type list was chosen.</summary>
    public bool savedTypes;
}
