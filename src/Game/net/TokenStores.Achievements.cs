namespace BriskoGames;

public sealed partial class TokenStores
{
    public enum Achievements
    {
        WELCOME = 0,
        WIN_IT_ALL = 1,
        WIN_25_TROPHIES = 2,
        WIN_1000_MATCHES = 3,
        DO_1000_TRANSFERS = 4,
        SELL_1000_PLAYERS = 5,
    }
}
