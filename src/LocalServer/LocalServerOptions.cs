namespace LocalServer;

/// <summary>How a <see cref="LocalGameServer"/> is started.</summary>
public sealed class LocalServerOptions
{
    /// <summary>Loopback port to bind; 0 takes any free one.</summary>
    public int Port { get; init; }

    /// <summary>Folder of the world file and the kept reports; created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Seed of a new world: the same seed gives the same career.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Throw away the stored world and start a new one.</summary>
    public bool Reset { get; init; }

    /// <summary>Real seconds between two minutes of a live match.</summary>
    public double LiveMinuteSeconds { get; init; } = 1.0;

    /// <summary>The clock live matches are paced on (the wait between minutes, a pause's limit); tests may step it.</summary>
    public TimeProvider LiveTime { get; init; } = TimeProvider.System;

    /// <summary>How long a game day of a new career lasts; shorter days bring the league rounds closer together.</summary>
    public TimeSpan DayLength { get; init; } = World.SeasonCalendar.StandardDay;

    /// <summary>Live matches are shown in 3D clips ("live_clips_on"); off, they are told in commentary only.</summary>
    public bool LiveClips { get; init; } = true;

    /// <summary>A live socket that subscribes to nothing this long is dropped, so idle sockets cannot hold the places.</summary>
    public TimeSpan LiveIdleLimit { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>1 sends a new manager to the team choice, anything else to the club designer.</summary>
    public int SignupVersion { get; init; } = 2;

    /// <summary>Folder served below "/kelvo/"; defaults to the content shipped with the server.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>How long changes must pause before the world file is written whole again; until then their journal keeps them.</summary>
    public TimeSpan WorldFilePause { get; init; } = TimeSpan.FromMilliseconds(100);

    /// <summary>Receives the server's own log lines; defaults to the console.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>Whether Ctrl+C and termination signals stop the server; only when it runs alone.</summary>
    internal bool OwnsConsole { get; init; }

    /// <summary>The wall clock of the world (creation times, fixture times); tests may pin it.</summary>
    public Func<DateTimeOffset> Clock { get; init; } = () => DateTimeOffset.UtcNow;
}
