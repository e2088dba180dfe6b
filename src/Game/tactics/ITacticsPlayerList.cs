/// <summary>The reserve list beside a pitch, as the pitch needs it.</summary>
public interface ITacticsPlayerList
{
    /// <summary>Players of the list on the pitch proper: on the field and not on the bench.</summary>
    int GetOnFieldCount();

    /// <summary>Shows the players' new places.</summary>
    void RefreshListData();
}
