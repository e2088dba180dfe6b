using Newtonsoft.Json.Linq;

namespace Kelvo;

/// <summary>
/// The reply of "personnel/get-personnel2", read once where it arrives: the club with its manager's level, the
/// eight staff members in type order, the reset's price and what the unlock says. A reply with "error", without
/// the manager's level, with fewer than eight members or a member without eight perk values is not applied.
/// </summary>
public sealed class ClubStaffReply
{
    public const int StaffCount = 8;
    public const int PerkValues = 8;
    public const int DefaultResetCost = 1900;

    public bool applied;

    public Club club = new();

    public List<PersonnelObject> personnel = [];

    public int resetCost = DefaultResetCost;

    public bool hasUnlock;

    /// <summary>The types the club has, when the unlock names them.</summary>
    public List<int>? unlockedPersonnel;

    /// <summary>Seconds until the next member can be hired, when the unlock tells them.</summary>
    public long? toNextPersonnel;

    /// <summary>The types offered for hire; empty when none.</summary>
    public int[] available = [];

    public Club.Manager_level Level => club.manager_level!;

    public static ClubStaffReply FromReply(JObject? reply)
    {
        var read = new ClubStaffReply();
        if (reply is null || reply.ContainsKey("error") || reply["data"] is not JObject data) return read;
        if (data["manager_level"] is not JObject level || level["current"] is not JObject || level["next"] is not JObject) return read;
        if (data["personnel"] is not JArray members || members.Count < StaffCount
            || members.Take(StaffCount).Any(m => m is not JObject || m["levels_diff"] is not JArray { Count: >= PerkValues })) return read;
        if (!Club.ClubFromToken(data, read.club) || read.club.manager_level is null) return new ClubStaffReply();
        if (!RecordGuard.Fill(data, read, static (d, r) => r.Fill(d))) return new ClubStaffReply();
        read.applied = read.personnel.Count == StaffCount && read.personnel.All(p => p.perkLevels is not null);
        return read.applied ? read : new ClubStaffReply();
    }

    private void Fill(JToken d)
    {
        personnel = ((JArray)d["personnel"]!).Take(StaffCount).Select(PersonnelObject.CreateFromJObject).ToList();
        if (d.Present("reset_cost", out var v)) resetCost = v.Whole32();
        if (!d.Present("unlock", out var unlock)) return;
        hasUnlock = true;
        if (unlock.Present("unlocked_personnel", out v)) unlockedPersonnel = ((JArray)v).Select(t => t.Whole32()).ToList();
        if (unlock.Present("to_next_personnel", out v)) toNextPersonnel = v.Whole();
        if (unlock.Present("available", out v)) available = ((JArray)v).Select(t => t.Whole32()).ToArray();
    }
}
