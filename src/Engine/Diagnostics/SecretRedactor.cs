using Engine.Hosting;

namespace Engine.Diagnostics;

/// <summary>
/// Values that must never reach a log. The log passes every line through <see cref="Apply"/>, which masks
/// each registered value; the secret store registers everything it holds. Safe from any thread.
/// </summary>
public static class SecretRedactor
{
    public const string Mask = "***";

    /// <summary>Shorter values are not masked: masking every "1" or "ok" would wreck the log and hide little.</summary>
    public const int MinimumLength = 6;

    private static readonly object Gate = new();
    [RunWide("a secret once seen stays masked in every later line")]
    private static string[] _secrets = [];

    public static void Register(string? secret)
    {
        if (secret is null || secret.Length < MinimumLength) return;
        lock (Gate)
        {
            if (_secrets.Contains(secret)) return;
            // Longest first, so a secret that contains another is masked whole.
            _secrets = [.. _secrets.Append(secret).OrderByDescending(s => s.Length)];
        }
    }

    public static string Apply(string message)
    {
        var secrets = _secrets;
        foreach (var secret in secrets)
        {
            if (message.Contains(secret, StringComparison.Ordinal))
                message = message.Replace(secret, Mask, StringComparison.Ordinal);
        }
        return message;
    }
}
