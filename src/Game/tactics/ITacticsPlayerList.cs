using Kelvo;

/// <summary>The reserve list beside a pitch, as the pitch needs it.</summary>
public interface ITacticsPlayerList
{
    /// <summary>Players of the list on the pitch proper: on the field and not on the bench.</summary>
    int GetOnFieldCount();

    /// <summary>The squad the list orders and shows; the pitch reorders it to fill places.</summary>
    List<MatchPlayer> Players { get; set; }

    /// <summary>Hands the list a squad to order and show.</summary>
    void SetPlayerList(List<MatchPlayer> playersList);

    /// <summary>Shows the players' new places.</summary>
    void RefreshListData();
}
