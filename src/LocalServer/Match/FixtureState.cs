namespace LocalServer.Match;

/// <summary>Where a fixture stands for the screens that list it.</summary>
public enum FixtureState
{
    /// <summary>Kick-off is still ahead.</summary>
    CountingDown,

    /// <summary>Kick-off has passed and nobody has started the match yet.</summary>
    Playable,

    /// <summary>Started live and still streaming its minutes.</summary>
    Live,

    /// <summary>Over, with its score.</summary>
    Played,
}
