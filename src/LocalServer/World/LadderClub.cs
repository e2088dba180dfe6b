namespace LocalServer.World;

/// <summary>A computer-run club of the ladder with its rating; it joins the world's clubs, with a squad, at its first match.</summary>
public sealed class LadderClub
{
    public ClubRecord Club { get; set; } = new();

    public int Rating { get; set; }
}
