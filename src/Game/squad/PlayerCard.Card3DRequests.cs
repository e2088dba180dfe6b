using Kelvo;

// Until the 3D card itself exists, opening one only notes which player and kit were asked for.
public partial class PlayerCard
{
    /// <summary>The 3D cards asked for, oldest first: player id (decimal text) and kit.</summary>
    public static readonly List<(string PlayerId, ClubKit? Kit)> requestedCards3D = [];

    /// <summary>Asks for the single 3D card of a player in a kit; nothing while one is open.</summary>
    public static void GeneratePlayerCard3D(string playerID, ClubKit? loadedKit)
    {
        if (playerCard3DIsActive) return;
        requestedCards3D.Add((playerID, loadedKit));
    }
}
