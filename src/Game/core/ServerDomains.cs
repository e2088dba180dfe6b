/// <summary>
/// The hosts (with an optional port) of the five game servers and of the content server. The schemes are fixed:
/// plain http for the developer machine, https for the others.
/// </summary>
public sealed record ServerDomains(string Live, string Dev, string Local, string Test, string China, string Content)
{
    /// <summary>Placeholders until the App sets the real hosts at start.</summary>
    public static readonly ServerDomains Unset = new(
        "live.kelvo.invalid", "dev.kelvo.invalid", "localhost", "test.kelvo.invalid", "cn.kelvo.invalid", "cdn.kelvo.invalid");
}
