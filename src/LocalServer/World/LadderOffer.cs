namespace LocalServer.World;

/// <summary>The rating points a ladder match brings the challenger for each result.</summary>
public sealed record LadderOffer(int Win, int Draw, int Loss)
{
    /// <param name="goalDifference">The challenger's goals less the opponent's.</param>
    public int For(int goalDifference) => goalDifference > 0 ? Win : goalDifference == 0 ? Draw : Loss;
}
