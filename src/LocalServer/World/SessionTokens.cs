/*
 * Keeps the world's session hashes in a list running from least to most recently adopted; checking
 * a token only tests membership, so it does not renew its place.
 */
using System.Security.Cryptography;
using System.Text;

namespace LocalServer.World;

/// <summary>Session tokens: issued at random, kept only as hashes, the oldest dropped past a limit.</summary>
public static class SessionTokens
{
    private const int MaxSessions = 16;

    public static string NewToken() => Guid.NewGuid().ToString("D");

    public static string Hash(string token) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(token)));

    public static bool IsIssued(WorldState world, string? token) =>
        !string.IsNullOrEmpty(token) && world.SessionHashes.Contains(Hash(token));

    public static void Adopt(WorldState world, string token)
    {
        var hash = Hash(token);
        // Removing first moves a known token to the end instead of listing it twice; with 16
        // others kept, a new one drops index 0.
        world.SessionHashes.Remove(hash);
        world.SessionHashes.Add(hash);
        while (world.SessionHashes.Count > MaxSessions) world.SessionHashes.RemoveAt(0);
    }
}
