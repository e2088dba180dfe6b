using LocalServer.Api;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>The club's staff: the eight members in kind order with their boost level and each level's perk value.</summary>
public static class StaffRoutes
{
    public const string PersonnelPath = "personnel/get-personnel2";
    public const int Kinds = 8;
    public const int MostLevel = 7;

    public static void Map(ApiRouter api) => api.Session(PersonnelPath, Personnel);

    private static ApiReply Personnel(ApiCall call) => call.World.Read(world =>
    {
        if (world.OwnClub is not { } club) return ApiReply.Error("no_club");
        var staff = new JArray();
        for (var kind = 1; kind <= Kinds; kind++)
            staff.Add(new JObject
            {
                ["personnel_type"] = kind,
                ["boost"] = Level(club, kind),
                ["levels_diff"] = new JArray(Enumerable.Range(0, MostLevel + 1).Select(level => level * PerkStep(kind))),
            });
        return ApiReply.Data(new JObject { ["personnel"] = staff });
    });

    public static int Level(ClubRecord club, int kind) =>
        club.StaffLevels is { } levels && kind <= levels.Length ? Math.Clamp(levels[kind - 1], 0, MostLevel) : 1;

    // The percent a level adds: the trainers' perks grow fastest.
    private static int PerkStep(int kind) => kind is 4 or 5 ? 5 : 3;
}
