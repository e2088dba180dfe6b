using LocalServer.Api;
using LocalServer.Match;
using LocalServer.World;
using Newtonsoft.Json.Linq;

namespace LocalServer.Routes;

/// <summary>
/// A club's achievements, each at the level it holds, and the own club's claims: a reached level is claimed one
/// at a time for cash. The page announces ("pop") each level the own club reaches once. The match-count
/// achievement's claimed level is the user's, so the hub's strip follows the claims made here.
/// </summary>
public static class ClubAchievementsRoutes
{
    public const string AchievementsPath = "club/get-achievements2";
    public const string ClaimPath = "club/claim-achievement";
    public const long CashPerLevel = 10_000;

    public static void Map(ApiRouter api)
    {
        api.Session(AchievementsPath, GetAchievements);
        api.Session(ClaimPath, Claim);
    }

    private static ApiReply GetAchievements(ApiCall call)
    {
        var id = string.IsNullOrWhiteSpace(call.Field("club_id")) ? 0 : call.Long("club_id");
        FixtureCalendar.Settle(call.Server);
        var reply = call.World.Read(world => Achievements(world, id, out var popsDue) is { } data && !popsDue ? ApiReply.Data(data) : null);
        return reply ?? call.World.Change(world =>
        {
            if (Achievements(world, id, out _) is not { } data) return ApiReply.Error("unknown_club", "club_id");
            NotePops(world);
            return ApiReply.Data(data);
        });
    }

    /// <summary>The reply's data, or null for an unknown club; <paramref name="popsDue"/> tells whether a level waits to be announced.</summary>
    private static JObject? Achievements(WorldState world, long id, out bool popsDue)
    {
        popsDue = false;
        var clubId = id == 0 ? world.OwnClubId : id;
        if (world.Clubs.FirstOrDefault(c => c.Id == clubId) is not { } club) return null;
        var own = clubId == world.OwnClubId;
        var all = ClubAchievement.Of(world, clubId);
        var rows = new JArray();
        foreach (var achievement in all)
        {
            var claim = own ? Claimed(world, achievement.Type) : null;
            var row = Row(achievement, claim, own);
            if (own && achievement.Level > (claim?.PoppedLevel ?? 0))
            {
                row["pop"] = true;
                popsDue = true;
            }
            rows.Add(row);
        }
        return new JObject
        {
            ["season_day"] = SeasonDay(world, clubId),
            ["total"] = all.Sum(a => a.MaxLevel),
            ["complete"] = all.Sum(a => a.Level),
            ["club"] = new JObject { ["id"] = club.Id, ["name"] = club.Name, ["league_type"] = club.LeagueType, ["league_division"] = club.Division },
            ["achievements"] = rows,
        };
    }

    /// <summary>
    /// A reached level not yet claimed is offered (own club only); a level just claimed shows claimed until the
    /// value moves on; else the row counts toward the next level, or stands finished at the last one.
    /// </summary>
    private static JObject Row(ClubAchievement achievement, AchievementClaimRecord? claim, bool own)
    {
        var (goals, value, max) = (achievement.Goals, achievement.Value, achievement.MaxLevel);
        var claimed = claim?.ClaimedLevel ?? 0;
        var held = own ? claimed : achievement.Level;
        var claimable = own && achievement.Level > claimed;
        int level, goal, current = value, next;
        if (claimable) (level, goal, next) = (claimed + 1, goals[claimed], claimed + 1);
        else if (held >= max) (level, goal, current, next) = (max, goals[max - 1], goals[max - 1], 0);
        else if (claimed > 0 && value == goals[claimed - 1]) (level, goal, next) = (claimed, goals[claimed - 1], claimed + 1);
        else (level, goal, next) = (held + 1, goals[held], held + 1);
        var row = new JObject
        {
            ["type"] = achievement.Type,
            ["reached_level"] = achievement.Level,
            ["current_value"] = current,
            ["goal_value"] = goal,
            ["next"] = next,
            ["claimed_level"] = claimed,
            ["current_level"] = achievement.Level,
            ["max_level"] = max,
            ["gift_rarity"] = Math.Min(level, 3),
            ["claimable"] = claimable,
            ["progress"] = claimable ? 100 : (int)Math.Min(100, current * 100L / goal),
        };
        if (!claimable && claim is { ClaimedUnix: > 0 } && (claimed >= max || value == goals[claimed - 1])) row["claimed_time"] = claim.ClaimedUnix;
        return row;
    }

    private static ApiReply Claim(ApiCall call)
    {
        var type = call.Text("type", 32);
        var now = FixtureCalendar.Settle(call.Server);
        return call.World.Change(world =>
        {
            var achievement = ClubAchievement.Of(world, world.OwnClubId).FirstOrDefault(a => a.Type == type);
            var claimed = Claimed(world, type)?.ClaimedLevel ?? 0;
            if (world.OwnClub is not { } club || achievement is null || achievement.Level <= claimed) return ApiReply.Error("not_claimable", "type");
            var claim = world.AchievementClaims.FirstOrDefault(a => a.Type == type);
            if (claim is null) world.AchievementClaims.Add(claim = new AchievementClaimRecord { Type = type });
            var level = claimed + 1;
            (claim.ClaimedLevel, claim.ClaimedUnix) = (level, now.ToUnixTimeSeconds());
            if (type == ClubAchievement.PlayBall) world.User.MatchCountLevelClaimed = level;
            Ledger.Book(world, club, LedgerLine.PrizeMoney, CashPerLevel * level);
            return ApiReply.Data(new JObject
            {
                ["type"] = type,
                ["level"] = level,
                ["rewards"] = new JArray(new JObject { ["type"] = "cash", ["amount"] = CashPerLevel * level }),
            });
        });
    }

    /// <summary>The own club's claim of the achievement; the match-count one counts the user's claimed level too.</summary>
    private static AchievementClaimRecord? Claimed(WorldState world, string type)
    {
        var claim = world.AchievementClaims.FirstOrDefault(a => a.Type == type);
        if (type != ClubAchievement.PlayBall || world.User.MatchCountLevelClaimed <= (claim?.ClaimedLevel ?? 0)) return claim;
        return new AchievementClaimRecord
        {
            Type = type, ClaimedLevel = world.User.MatchCountLevelClaimed, ClaimedUnix = claim?.ClaimedUnix ?? 0, PoppedLevel = claim?.PoppedLevel ?? 0,
        };
    }

    private static void NotePops(WorldState world)
    {
        foreach (var achievement in ClubAchievement.Of(world, world.OwnClubId))
        {
            var claim = world.AchievementClaims.FirstOrDefault(a => a.Type == achievement.Type);
            if (claim is null) world.AchievementClaims.Add(claim = new AchievementClaimRecord { Type = achievement.Type });
            claim.PoppedLevel = Math.Max(claim.PoppedLevel, achievement.Level);
        }
    }

    /// <summary>The round of the club's first league fixture still to play, else its last one; 0 without a league.</summary>
    private static int SeasonDay(WorldState world, long clubId)
    {
        var league = world.Fixtures.Where(f => f.MatchType == DailyQuests.LeagueMatchType && (f.HomeClubId == clubId || f.AwayClubId == clubId))
            .OrderBy(f => f.MatchTimeUnix).ToList();
        return (league.FirstOrDefault(f => f.HomeScore < 0) ?? league.LastOrDefault())?.Round ?? 0;
    }
}
