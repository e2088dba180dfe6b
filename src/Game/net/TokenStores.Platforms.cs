namespace BriskoGames;

public sealed partial class TokenStores
{
    /// <summary>The platform of a token store; the value's name goes to the server as "token_type".</summary>
    public enum Platforms
    {
        NONE = 0,
        GOOGLE_PLAY = 1,
        ICLOUD = 2,
        WINDOWS = 3,
        WEBGL = 4,
        /// <summary>The game engine's own account service.</summary>
        ENGINE_ACCOUNTS = 5,
        GAMEROOM = 6,
        AMAZON = 7,
        STEAM = 8,
        QUICKSDK = 9,
    }
}
