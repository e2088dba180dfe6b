using Newtonsoft.Json.Linq;

namespace LocalServer.Match;

/// <summary>A generated match and its post-match summary as written into replies, so a reply only copies them.</summary>
public sealed record ToldMatch(JRaw Match, JRaw PostMatch);
