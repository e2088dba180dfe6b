namespace LocalServer.World;

/// <summary>
/// The three daily quests: one kind per slot, counted from the own results since the quest was given; a
/// slot emptied by a claim or a cancel gets its next quest at the following UTC midnight.
/// </summary>
public static class DailyQuests
{
    /// <summary>A quest kind; <see cref="Count"/> scores one result from the own and the other side's goals.</summary>
    public sealed record Kind(string Type, int Goal, long RewardCash, bool LeagueOnly, Func<int, int, int> Count);

    /// <summary>Slot order: wins, league goals, clean sheets.</summary>
    public static readonly IReadOnlyList<Kind> Kinds =
    [
        new("win_matches", 2, 20_000, LeagueOnly: false, (own, other) => own > other ? 1 : 0),
        new("score_x_goals", 5, 25_000, LeagueOnly: true, (own, _) => own),
        new("clean_sheets", 1, 15_000, LeagueOnly: false, (_, other) => other == 0 ? 1 : 0),
    ];

    public const string LeagueMatchType = "league";

    public static IEnumerable<QuestRecord> Open(WorldState world) => world.Quests.Where(q => q.ClosedUnix == 0).OrderBy(q => q.Slot);

    /// <summary>Whether <see cref="Refill"/> would give any slot a quest now.</summary>
    public static bool IsRefillDue(WorldState world, DateTimeOffset now) =>
        world.OwnClub is not null && Enumerable.Range(0, Kinds.Count).Any(slot => !IsOpen(world, slot) && RefillAt(world, slot) <= now);

    /// <summary>Gives every empty slot whose refill time has come a new quest; before the club exists there are none.</summary>
    public static void Refill(WorldState world, DateTimeOffset now)
    {
        if (world.OwnClub is null) return;
        for (var slot = 0; slot < Kinds.Count; slot++)
        {
            if (IsOpen(world, slot) || RefillAt(world, slot) > now) continue;
            world.Quests.RemoveAll(q => q.Slot == slot);
            var kind = Kinds[slot];
            world.Quests.Add(new QuestRecord
            {
                Id = world.AllocateId(),
                Slot = slot,
                Type = kind.Type,
                Goal = kind.Goal,
                RewardCash = kind.RewardCash,
                StartAmount = Total(world, kind),
                GivenUnix = now.ToUnixTimeSeconds(),
            });
        }
    }

    /// <summary>Seconds until the first empty slot refills; 0 with every slot open.</summary>
    public static long SecondsToNext(WorldState world, DateTimeOffset now)
    {
        var refills = Enumerable.Range(0, Kinds.Count).Where(slot => !IsOpen(world, slot)).Select(slot => RefillAt(world, slot)).ToList();
        return refills.Count == 0 ? 0 : Math.Max(0, (long)Math.Ceiling((refills.Min() - now).TotalSeconds));
    }

    /// <summary>Progress towards the goal, never above it.</summary>
    public static int Progress(WorldState world, QuestRecord quest) =>
        Math.Clamp(Total(world, Kinds[quest.Slot]) - quest.StartAmount, 0, quest.Goal);

    private static bool IsOpen(WorldState world, int slot) => world.Quests.Any(q => q.Slot == slot && q.ClosedUnix == 0);

    private static DateTimeOffset RefillAt(WorldState world, int slot)
    {
        var closed = world.Quests.Where(q => q.Slot == slot).Select(q => q.ClosedUnix).DefaultIfEmpty(0).Max();
        if (closed == 0) return DateTimeOffset.MinValue;
        return DateTimeOffset.FromUnixTimeSeconds(GameDay.NextStart(world, closed));
    }

    /// <summary>The kind's count over every played own result.</summary>
    private static int Total(WorldState world, Kind kind) => world.Fixtures
        .Where(f => f.HomeScore >= 0 && (!kind.LeagueOnly || f.MatchType == LeagueMatchType))
        .Where(f => f.HomeClubId == world.OwnClubId || f.AwayClubId == world.OwnClubId)
        .Sum(f => f.HomeClubId == world.OwnClubId ? kind.Count(f.HomeScore, f.AwayScore) : kind.Count(f.AwayScore, f.HomeScore));
}
