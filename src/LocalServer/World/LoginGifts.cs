namespace LocalServer.World;

/// <summary>
/// The login gifts of a career: "DAY_1" two hours after the club was created, then "DAY_2" to "DAY_4" and
/// "DAY_11" for days 1 to 7, each a day after the last claim.
/// </summary>
public static class LoginGifts
{
    public const int GiftCount = 11;
    public static readonly TimeSpan FirstAfter = TimeSpan.FromHours(2);
    public static readonly TimeSpan Between = TimeSpan.FromDays(1);
    public const long CashPerGift = 50_000;

    /// <summary>The gift to claim next, or null once all are claimed or before the club exists.</summary>
    public static (string Type, int Day, DateTimeOffset ReadyAt)? Next(WorldState world)
    {
        if (world.OwnClub is not { } club || world.User.LoginGiftsClaimed >= GiftCount) return null;
        var claimed = world.User.LoginGiftsClaimed;
        var readyAt = claimed == 0
            ? DateTimeOffset.FromUnixTimeSeconds(club.CreatedUnix) + FirstAfter
            : DateTimeOffset.FromUnixTimeSeconds(world.User.LastLoginGiftUnix) + Between;
        return claimed < 4 ? ($"DAY_{claimed + 1}", claimed + 1, readyAt) : ("DAY_11", claimed - 3, readyAt);
    }

    public static bool IsLoginGift(string giftType) => giftType.StartsWith("DAY_", StringComparison.Ordinal);
}
