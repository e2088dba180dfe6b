using System.Security.Cryptography;
using System.Text;

namespace LocalServer.World;

/// <summary>
/// The maker's other games as this server stands them in: three promoted with a credit reward for the code
/// their goal gives, two that hand out codes to be used there. Codes come from the world's seed, so each career
/// has its own; the other games do not exist here, so only the codes derived for them pay.
/// </summary>
public static class CrossPromotion
{
    /// <summary>The promoted games by game code, with the credits their code pays.</summary>
    public static readonly IReadOnlyDictionary<string, int> Rewards = new Dictionary<string, int> { ["pindara"] = 50, ["trn"] = 75, ["bm"] = 100 };

    /// <summary>The games whose promotion hands out codes of this game.</summary>
    public static readonly IReadOnlyList<string> Enabled = ["vsk", "bm"];

    public const int CodeLength = 8;

    // No 0/O or 1/I, which are easy to mistype.
    private const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    /// <summary>The code the promoted game would give this career.</summary>
    public static string ClaimCode(int seed, string game) => Derive(seed, "claim", game);

    /// <summary>The code this career is handed for use in that game.</summary>
    public static string HandedOutCode(int seed, string game) => Derive(seed, "out", game);

    public static bool Matches(int seed, string game, string typed) =>
        string.Equals(typed.Trim(), ClaimCode(seed, game), StringComparison.OrdinalIgnoreCase);

    private static string Derive(int seed, string use, string game)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{seed}:{use}:{game}"));
        var code = new StringBuilder(CodeLength);
        for (var i = 0; i < CodeLength; i++) code.Append(Alphabet[hash[i] % Alphabet.Length]);
        return code.ToString();
    }
}
