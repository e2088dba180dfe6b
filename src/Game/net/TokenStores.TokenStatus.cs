namespace BriskoGames;

public sealed partial class TokenStores
{
    public enum TokenStatus
    {
        SUCCESS = 0,
        NO_TOKEN = 1,
        LOAD_ERROR = 2,
        SAVE_ERROR = 3,
    }
}
