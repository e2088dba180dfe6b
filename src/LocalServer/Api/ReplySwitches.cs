using System.Collections.Concurrent;

namespace LocalServer.Api;

/// <summary>
/// Named switches that make routes give replies the stand-in world never gives by itself, as a real server
/// might (a service down, a notice due). Off unless turned on (the live clips as the options say); safe from any thread.
/// </summary>
public sealed class ReplySwitches
{
    /// <summary>The match routes answer that the live-match server is not available.</summary>
    public const string LiveMatchServerDown = "match_live_server_not_available";

    /// <summary>Live matches are shown in clips ("live_clips_on") rather than as commentary; set from <see cref="LocalServerOptions.LiveClips"/> at start.</summary>
    public const string LiveClipsOn = "live_clips_on";

    /// <summary>"club/set-stadium-appearance" is refused, as a server might refuse a stadium's first look.</summary>
    public const string StadiumAppearanceRefused = "stadium_appearance_refused";

    private readonly ConcurrentDictionary<string, bool> _on = new(StringComparer.Ordinal);

    public bool IsOn(string name) => _on.TryGetValue(name, out var on) && on;

    public void Set(string name, bool on) => _on[name] = on;
}
