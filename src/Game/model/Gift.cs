using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>The manager hub's timed gift: its kind and how long until it can be collected.</summary>
public class Gift
{
    // A gift that cannot be read waits this many seconds, so the hub asks again later.
    private const long FallbackSecondsLeft = 1000;

    public bool hasDays;
    public bool hasCountdown;
    public string? type;
    public long timeLeft;
    public int day;

    public static Gift GiftFromToken(JToken token)
    {
        var gift = new Gift();
        GiftFromToken(token, gift);
        return gift;
    }

    /// <summary>A gift that cannot be read is reset whole to the fallback, not kept half-read.</summary>
    public static void GiftFromToken(JToken giftData, Gift gift)
    {
        if (RecordGuard.Fill(giftData, gift, Fill)) return;
        gift.type = "";
        gift.hasDays = false;
        gift.hasCountdown = false;
        gift.timeLeft = FallbackSecondsLeft;
        gift.day = 0;
    }

    private static void Fill(JToken d, Gift gift)
    {
        if (d.Present("type", out var v)) gift.type = (string?)v;
        gift.hasCountdown = d.Present("countdown", out v);
        gift.timeLeft = gift.hasCountdown ? (long)v : 0;
        gift.hasDays = d.Present("days", out v);
        gift.day = gift.hasDays ? (int)v : 0;
    }
}
