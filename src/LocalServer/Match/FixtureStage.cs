namespace LocalServer.Match;

/// <summary>Where a fixture stands on the world clock.</summary>
public enum FixtureStage
{
    /// <summary>Kick-off is still ahead.</summary>
    Upcoming,

    /// <summary>Kick-off has passed and the match can be played live.</summary>
    KickedOff,

    /// <summary>The match is over: its result is kept, it was forfeited, or its day has gone by.</summary>
    Played,
}
