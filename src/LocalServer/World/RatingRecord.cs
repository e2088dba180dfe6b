namespace LocalServer.World;

/// <summary>The manager's latest rating of the game, with what he would improve.</summary>
public sealed class RatingRecord
{
    public int Rating { get; set; }
    public string Comment { get; set; } = "";
    public long SavedUnix { get; set; }
}
