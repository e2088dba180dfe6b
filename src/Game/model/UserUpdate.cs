using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The "user" block a reply may carry: new balances and the side menu's notifications. Each value is read on
/// its own, so one that cannot be read stays unset (with a warning) and the others still count.
/// </summary>
public sealed class UserUpdate
{
    public long? cash;

    public int? credits;

    /// <summary>Set when the block carries "notifications"; the menu's live list and badges follow them only then.</summary>
    public bool hasNotifications;

    /// <summary>The live matches to list in the side menu; none when there are none.</summary>
    public JArray? liveMatches;

    /// <summary>The menu's badge flags; none when the notifications carry none.</summary>
    public JToken? menu;

    /// <summary>Whether an offer waits in the shop; unset when the notifications do not say.</summary>
    public bool? offerWaiting;

    public static UserUpdate FromToken(JToken user)
    {
        var update = new UserUpdate();
        RecordGuard.Fill(user, update, static (d, u) => { if (d.Present("cash", out var v)) u.cash = (long)v; }, "User cash");
        RecordGuard.Fill(user, update, static (d, u) => { if (d.Present("credits", out var v)) u.credits = (int)v; }, "User credits");
        RecordGuard.Fill(user, update, static (d, u) =>
        {
            if (!d.Present("notifications", out var notifications)) return;
            u.hasNotifications = true;
            if (notifications.Present("live_matches", out var live) && live is JArray { Count: > 0 } list) u.liveMatches = list;
            if (notifications.Present("menu", out var menu)) u.menu = menu;
        }, "User notifications");
        RecordGuard.Fill(user, update, static (d, u) =>
        {
            if (d.Present("notifications", out var notifications) && notifications.Present("offer", out var offer)) u.offerWaiting = (bool)offer;
        }, "User offer");
        return update;
    }
}
