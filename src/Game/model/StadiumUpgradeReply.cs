using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The reply of a facility's purchase or instant finish, read once where it arrives: whether it had an "error" and
/// its text, and of a purchase the seconds until the upgrade ends and whether to remind the manager of it.
/// </summary>
public sealed class StadiumUpgradeReply
{
    public bool hasError;
    public string? error;
    public double? upgradeFinished;
    public bool showNotification;

    public static StadiumUpgradeReply FromReply(JObject? reply)
    {
        var read = new StadiumUpgradeReply { hasError = reply is null || reply.ContainsKey("error") };
        if (reply is null) return read;
        RecordGuard.Fill(reply, read, static (d, r) =>
        {
            RecordGuard.Reading(d, "error");
            if (d.Present("error", out var error)) r.error = error.Shown();
            RecordGuard.Reading(d, "data");
            if (d["data"] is not JObject data) return;
            if (data.Present("upgrade_finished", out var seconds)) r.upgradeFinished = seconds.Number();
            if (data.Present("show_notification", out var show)) r.showNotification = show.Flag();
        });
        return read;
    }
}
