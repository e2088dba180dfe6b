using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace LocalServer.World;

/// <summary>
/// The sessions of the career: at most 16, kept in the world only as hashes; past the limit the least
/// recently used goes. Use is counted in memory, so a call that only uses its session writes nothing;
/// the order reaches the file with the next change.
/// </summary>
public sealed class SessionTable
{
    /// <summary>A shorter token is too easy to guess to be a session.</summary>
    public const int MinTokenLength = 16;
    private const int MaxSessions = 16;
    private readonly ConcurrentDictionary<string, long> _lastUse = new(StringComparer.Ordinal);
    private long _uses;

    public static string NewToken() => Guid.NewGuid().ToString("D");

    public static bool IsStrong(string? token) => token is { Length: >= MinTokenLength };

    /// <summary>Whether the token is a session of the world; when it is, this counts as its use.</summary>
    public bool Use(WorldState world, string? token)
    {
        if (!IsStrong(token)) return false;
        var hash = Hash(token!);
        if (!world.SessionHashes.Contains(hash)) return false;
        Touch(hash);
        return true;
    }

    /// <summary>Makes the token the most recent session of the world, dropping the least recently used past the limit.</summary>
    public void Adopt(WorldState world, string token)
    {
        var hash = Hash(token);
        Touch(hash);
        var byUse = world.SessionHashes.Distinct()
            .Select((kept, order) => (Hash: kept, Order: order))
            .OrderBy(s => _lastUse.GetValueOrDefault(s.Hash))
            .ThenBy(s => s.Order)
            .Select(s => s.Hash)
            .ToList();
        if (!byUse.Contains(hash)) byUse.Add(hash);
        if (byUse.Count > MaxSessions) byUse.RemoveRange(0, byUse.Count - MaxSessions);
        foreach (var forgotten in _lastUse.Keys.Except(byUse)) _lastUse.TryRemove(forgotten, out _);
        world.SessionHashes = byUse;
    }

    private static string Hash(string token) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    private void Touch(string hash) => _lastUse[hash] = Interlocked.Increment(ref _uses);
}
