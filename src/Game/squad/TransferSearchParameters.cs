/// <summary>
/// The filters of the last transfer-market search. The session store only keeps the reference and drops it
/// when a new comparison player is chosen; the transfer screen fills in the filters it searches by.
/// </summary>
public class TransferSearchParameters
{
}
