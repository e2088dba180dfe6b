/*
 * Shows the own club's staff and changes their levels by booster, reset and hire. Experience is
 * worked out from the fixture calendar, so the listing reads through it, while booster and reset
 * settle it first and then work within it inside a world change. No count of boosters is stored:
 * BoostersLeft derives it from experience and the staff's levels, which makes setting a level the
 * whole act of spending or refunding. Hiring depends only on the clock and the current offer, so
 * it does without the calendar.
 */
using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// The own club's staff: the club with its manager's level and boosters, the eight members in kind order with
/// their level and each level's perk value, and what is offered for hire; a booster raises one hired member a
/// level, a reset from manager level 10 takes the levels back for credits, and an offered kind can be hired.
/// What the perks change is in <see cref="StaffPerks"/>.
/// </summary>
public static class StaffRoutes
{
    public const string PersonnelPath = "personnel/get-personnel2";
    public const string AddBoosterPath = "club/add-booster";
    public const string ResetPath = "club/reset-boosters";
    public const string HirePath = "personnel/hire-personnel";
    public const int Kinds = ClubStaff.Kinds;
    public const int MostLevel = ClubStaff.MostLevel;
    public const int ResetCost = 1900;
    public const int ResetLevel = 10;

    public static void Map(ApiRouter api)
    {
        api.Session(PersonnelPath, Personnel);
        api.Session(AddBoosterPath, AddBooster);
        api.Session(ResetPath, Reset);
        api.Session(HirePath, Hire);
    }

    private static ApiReply Personnel(ApiCall call)
    {
        // A blank or absent id becomes 0, which stands for the own club; any other id must match
        // that club.
        var clubId = string.IsNullOrWhiteSpace(call.Field("club_id")) ? 0 : call.Long("club_id");
        return FixtureCalendar.Read(call.Server, calendar =>
        {
            var world = calendar.World;
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            if (clubId != 0 && clubId != club.Id) return ApiReply.Error("not_own_club", "club_id");
            // The calendar's own time is used, so experience and staff offers in one reply belong
            // to the same moment.
            var now = calendar.Now.ToUnixTimeSeconds();
            var data = WorldJson.Club(world, club);
            data["manager_level"] = ManagerLevels.Json(HubRoutes.Experience(calendar), BoostersLeft(calendar));
            // Lists every kind from 1 up, hired or not; the hired and offered ones are told apart
            // under "unlock".
            data["personnel"] = new JArray(Enumerable.Range(1, Kinds).Select(kind => new JObject
            {
                ["personnel_type"] = kind,
                ["boost"] = ClubStaff.Level(club, kind),
                ["levels_diff"] = new JArray(StaffPerks.OfKind(kind)),
            }));
            data["reset_cost"] = ResetCost;
            data["unlock"] = new JObject
            {
                ["unlocked_personnel"] = new JArray(ClubStaff.Hired(club)),
                ["to_next_personnel"] = ClubStaff.SecondsToNext(club, now),
                ["available"] = new JArray(ClubStaff.Offered(club, now)),
            };
            return ApiReply.Data(data);
        });
    }

    /// <summary>A booster for every manager level gained, less the levels the staff already hold.</summary>
    public static int BoostersLeft(FixtureCalendar calendar) => calendar.World.OwnClub is { } club
        ? Math.Max(0, HubRoutes.Experience(calendar) / HubRoutes.XpPerLevel - ClubStaff.Spent(club))
        : 0;

    private static ApiReply AddBooster(ApiCall call)
    {
        // Clamped before the cast, because a plain cast would wrap: 4294967297 would turn into
        // kind 1, whereas clamped it becomes 2147483647.
        var kind = (int)Math.Clamp(call.Long("personnel_type"), int.MinValue, int.MaxValue);
        // Done before the world is opened for change, so the experience counted below comes from
        // the settled calendar.
        FixtureCalendar.Settle(call.Server);
        return call.World.Change(world => FixtureCalendar.Within(call.Server, world, calendar =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            if (!ClubStaff.IsHired(club, kind)) return ApiReply.Error("not_hired", "personnel_type");
            var level = ClubStaff.Level(club, kind);
            if (level >= MostLevel) return ApiReply.Error("max_level", "personnel_type");
            // With experience worth 7 whole levels and 5 levels spent, 2 boosters are left; a
            // partial level adds none. The raise below lowers that count by itself, so nothing
            // else has to be deducted.
            if (BoostersLeft(calendar) < 1) return ApiReply.Error("no_boosters");
            ClubStaff.SetLevel(club, kind, level + 1);
            return ApiReply.Data(new JObject { ["success"] = true });
        }));
    }

    private static ApiReply Reset(ApiCall call)
    {
        FixtureCalendar.Settle(call.Server);
        return call.World.Change(world => FixtureCalendar.Within(call.Server, world, calendar =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            // Tests the manager's level, which comes from experience and is not lowered by the
            // reset; the boosters return because the staff hold fewer levels afterwards.
            if (ManagerLevels.LevelOf(HubRoutes.Experience(calendar)) < ResetLevel) return ApiReply.Error("level_too_low");
            if (world.User.Credits < ResetCost) return ApiReply.Error("not_enough_credits");
            world.User.Credits -= ResetCost;
            // Members go back to level 1, the level they are hired at, and are not dismissed. The
            // list is copied first because the loop changes the club it was read from.
            foreach (var kind in ClubStaff.Hired(club).ToList()) ClubStaff.SetLevel(club, kind, 1);
            return ApiReply.Data(new JObject { ["success"] = true });
        }));
    }

    private static ApiReply Hire(ApiCall call)
    {
        var kind = call.Long("type");
        var now = call.Server.Options.Clock().ToUnixTimeSeconds();
        return call.World.Change(world =>
        {
            if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
            // The kind stays a long until it has equalled an offered one, so the cast below cannot
            // turn an oversized number into a valid kind.
            if (!ClubStaff.Offered(club, now).Any(offered => offered == kind)) return ApiReply.Error("not_available", "type");
            ClubStaff.SetLevel(club, (int)kind, 1);
            // The wait for the next offer runs from this hire, and the reply gives the same span
            // in seconds.
            club.NextStaffUnix = now + ClubStaff.NextOfferSeconds;
            return ApiReply.Data(new JObject { ["to_next_staff"] = ClubStaff.NextOfferSeconds });
        });
    }
}
