using System.Security.Cryptography;
using System.Text;

namespace LocalServer.World;

/// <summary>
/// The channel account the career belongs to: its id, and its channel token as a salted hash. Only a
/// caller that brings both gets a session.
/// </summary>
public static class ChannelAccount
{
    private const int SaltBytes = 16;

    /// <summary>Whether the caller is the career's account, with the token it was bound with.</summary>
    public static bool Matches(WorldState world, string channelId, string channelToken) =>
        world.OwnerChannelId == channelId
        && world.OwnerChannelTokenSalt is { } salt
        && world.OwnerChannelTokenHash is { } hash
        && CryptographicOperations.FixedTimeEquals(Convert.FromHexString(hash), Hash(Convert.FromBase64String(salt), channelToken));

    /// <summary>
    /// Whether a connect of this caller may go on: a career of nobody yet, its own account, or, for a
    /// career from before tokens were kept, its account id alone, which is then bound with this token.
    /// </summary>
    public static bool Admits(WorldState world, string channelId, string channelToken) =>
        world.OwnerChannelId is null
        || (world.OwnerChannelId == channelId && (world.OwnerChannelTokenHash is null || Matches(world, channelId, channelToken)));

    /// <summary>Whether the binding read from a file is whole: none at all, or a salt and a hash of the right sizes.</summary>
    public static bool IsWhole(WorldState world)
    {
        if (world.OwnerChannelTokenSalt is null && world.OwnerChannelTokenHash is null) return true;
        var salt = new byte[SaltBytes];
        return Convert.TryFromBase64String(world.OwnerChannelTokenSalt ?? "", salt, out var saltLength) && saltLength == SaltBytes
            && world.OwnerChannelTokenHash is { Length: HMACSHA256.HashSizeInBytes * 2 } hash && hash.All(char.IsAsciiHexDigit)
            && world.OwnerChannelId is not null;
    }

    /// <summary>Binds a career that has no token yet to the caller's account.</summary>
    public static void BindIfUnbound(WorldState world, string channelId, string channelToken)
    {
        if (world.OwnerChannelTokenHash is not null) return;
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        world.OwnerChannelId = channelId;
        world.OwnerChannelTokenSalt = Convert.ToBase64String(salt);
        world.OwnerChannelTokenHash = Convert.ToHexString(Hash(salt, channelToken));
    }

    private static byte[] Hash(byte[] salt, string channelToken) => HMACSHA256.HashData(salt, Encoding.UTF8.GetBytes(channelToken));
}
