public static partial class LocalizeHelper
{
    /// <summary>Where the words for the server's error codes live: the code follows the folder.</summary>
    public const string ErrorCodeTerms = "Game/Error/Codes/";

    public const string GeneralErrorTerm = "Game/Error/An Error occured when loading";

    /// <summary>A reply's error code in words: its own term where the game has one, else the general error text; never the code itself.</summary>
    public static string ErrorText(string? code) =>
        Get(ErrorCodeTerms + code, "") is { Length: > 0 } words && !string.IsNullOrEmpty(code) ? words : Get(GeneralErrorTerm);
}
