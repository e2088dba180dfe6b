using Kelvo;

public sealed partial class TacticsField
{
    /// <summary>Players whose leading skill sum is defence, midfield or attack, counted by the last reorders.</summary>
    public int sortedDefCount, sortedMidCount, sortedForCount;

    /// <summary>The goalkeeping sum when it beats attack and midfield, else 0.</summary>
    public static int SortGk(Player p)
    {
        var s = Sums(p);
        return s.goalkeeper > s.attack && s.goalkeeper > s.midfield ? s.goalkeeper : 0;
    }

    public int SortDef(Player p)
    {
        var value = TacticsPlayerList.SortDef(p);
        if (value > 0) sortedDefCount++;
        return value;
    }

    public int SortMid(Player p)
    {
        var value = TacticsPlayerList.SortMid(p);
        if (value > 0) sortedMidCount++;
        return value;
    }

    /// <summary>The attack sum when it reaches both midfield and defence, else 0.</summary>
    public int SortFor(Player p)
    {
        var s = Sums(p);
        if (s.attack < s.midfield || s.attack < s.defense) return 0;
        sortedForCount++;
        return s.attack;
    }

    public static int SortDefLeftOver(Player p) => Math.Max(0, Sums(p).defense);

    public static int SortMidLeftOver(Player p) => Math.Max(0, Sums(p).midfield);

    public static int SortForLeftOver(Player p) => Math.Max(0, Sums(p).attack);

    /// <summary>Free to be placed: in no box and fit (a player without a status counts as fit).</summary>
    /// <summary>Off the line-up and able to play: a red card or an injury keeps a player out even when he reads as fit.</summary>
    public static bool SortedIsAvailable(MatchPlayer p) => !p.onField && (p.status is null || (p.status.isFit && p.status.canPlay));

    /// <summary>Reorders the reserve list's players by the key, highest first; equal keys keep their order.</summary>
    public void Reorder(Func<Player, int> key)
    {
        if (tacticsPlayerList is null) return;
        tacticsPlayerList.Players = [.. tacticsPlayerList.Players.OrderByDescending<MatchPlayer, int>(key)];
    }

    /// <summary>The first player the reserve list's order makes available, or none.</summary>
    public MatchPlayer? FirstAvailable(Func<MatchPlayer, bool>? also = null) =>
        tacticsPlayerList?.Players.FirstOrDefault(p => SortedIsAvailable(p) && (also is null || also(p)));

    private static Player.SkillSum Sums(Player p) => p.skillSum ?? new Player.SkillSum();
}
