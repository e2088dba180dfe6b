/*
 * Lays out five fixed formations and fills the bench, choosing players by the order of the reserve
 * list. Each layout method passes ten outfield places to one coroutine, which sorts the squad with
 * a line's key and then takes the first available player for each place. Every pick therefore
 * depends on the Reorder call before it. The counters raised by the sort keys and the unfilled
 * lists decide which places wait for the raw-sum pass. The pitch is filled before the bench, and
 * EndRefill comes last.
 */
using System.Collections;
using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;

public sealed partial class TacticsField
{
    /// <summary>The frame on which a scripted layout fills what its lines left and ends.</summary>
    public const int LayoutLastFrame = 17;

    /// <summary>4-4-2.</summary>
    public void SetLayout1() => StartRoutine(ScriptedLayout(
        [Position.ML, Position.MR, Position.MCL, Position.MCR], [Position.DR, Position.DL, Position.DCL, Position.DCR], [Position.FCR, Position.FCL]));

    /// <summary>4-3-2-1.</summary>
    public void SetLayout2() => StartRoutine(ScriptedLayout(
        [Position.ML, Position.MC, Position.MR, Position.OMCL, Position.OMCR], [Position.DL, Position.DCL, Position.DCR, Position.DR], [Position.FC]));

    /// <summary>4-1-2-2-1.</summary>
    public void SetLayout3() => StartRoutine(ScriptedLayout(
        [Position.DMCL, Position.MCR, Position.MCL, Position.OML, Position.OMR], [Position.DL, Position.DCL, Position.DCR, Position.DR], [Position.FC]));

    /// <summary>3-2-2-1-2.</summary>
    public void SetLayout4() => StartRoutine(ScriptedLayout(
        [Position.DMR, Position.MCR, Position.MCL, Position.DML, Position.OMCL], [Position.DC, Position.DCL, Position.DCR], [Position.FCL, Position.FCR]));

    /// <summary>4-1-3-1-1.</summary>
    public void SetLayout5() => StartRoutine(ScriptedLayout(
        [Position.DMCL, Position.OMCL, Position.ML, Position.MC, Position.MR], [Position.DR, Position.DCL, Position.DCR, Position.DL], [Position.FC]));

    /// <summary>Fills the bench: a keeper, a defender, two midfielders and an attacker, then the strongest in each line.</summary>
    public void PlaceSubs()
    {
        Reorder(SortGk);
        // No type is demanded here, so the best goalkeeping key wins; if all keys are 0, the first
        // available player in list order is taken.
        PlaceFirstAvailable(Position.SUB1);
        Reorder(SortDefLeftOver);
        // With no available defender the place stays empty until PlaceSubsNoLimit, which accepts
        // any type.
        PlaceFirstAvailable(Position.SUB2, Player.PlayerTypeSimplified.defender);
        Reorder(SortMidLeftOver);
        PlaceFirstAvailable(Position.SUB3, Player.PlayerTypeSimplified.midfielder);
        Reorder(SortMidLeftOver);
        PlaceFirstAvailable(Position.SUB4, Player.PlayerTypeSimplified.midfielder);
        Reorder(SortForLeftOver);
        PlaceFirstAvailable(Position.SUB5, Player.PlayerTypeSimplified.attacker);
        // Must follow the typed picks, since it compares against whoever they put on the bench.
        PlaceSubsNoLimit();
    }

    /// <summary>Each outfield bench place goes to a stronger available player by its line's sum, or to anyone when it is empty.</summary>
    public void PlaceSubsNoLimit()
    {
        StrongerOnBench(Position.SUB2, s => s.defense);
        StrongerOnBench(Position.SUB3, s => s.midfield);
        // A midfielder displaced from SUB3 is off the line-up again, so he can still win this
        // place.
        StrongerOnBench(Position.SUB4, s => s.midfield);
        StrongerOnBench(Position.SUB5, s => s.attack);
    }

    // One place a frame: the keeper, then each line in its order, counting by the line's key whether the squad has a
    // player for the place; the left-overs and the bench on the seventeenth frame.
    private IEnumerator ScriptedLayout(Position[] midfield, Position[] defence, Position[] forwards)
    {
        var frame = 1;
        Reorder(SortGk);
        PlaceFirstAvailable(Position.GK);
        (Position[] Places, Func<Player, int> Key, Func<Player, int> LeftOver, List<Position> Unfilled, Func<int> Counted, Action Reset)[] lines =
        [
            (midfield, SortMid, SortMidLeftOver, midPositionsUnfilled, () => sortedMidCount, () => sortedMidCount = 0),
            (defence, SortDef, SortDefLeftOver, defPositionsUnfilled, () => sortedDefCount, () => sortedDefCount = 0),
            (forwards, SortFor, SortForLeftOver, forPositionsUnfilled, () => sortedForCount, () => sortedForCount = 0),
        ];
        foreach (var line in lines)
        {
            for (var k = 1; k <= line.Places.Length; k++)
            {
                yield return null;
                frame++;
                if (k == 1)
                {
                    // The key adds to its counter for every player sorted, so without the reset
                    // earlier sorts would inflate the count.
                    line.Reset();
                    Reorder(line.Key);
                }
                // With three players led by midfield and four places, k = 4 finds 3 < 4 and the
                // fourth place waits for the left-over pass.
                if (line.Counted() < k) line.Unfilled.Add(line.Places[k - 1]);
                else PlaceFirstAvailable(line.Places[k - 1]);
            }
        }
        // Ten places bring frame to 11, so six more waits follow.
        while (frame < LayoutLastFrame)
        {
            yield return null;
            frame++;
        }
        // Defence chooses first, then midfield, then attack; a player taken by one line is no
        // longer available to the next.
        foreach (var line in new[] { lines[1], lines[0], lines[2] })
        {
            if (line.Unfilled.Count == 0) continue;
            Reorder(line.LeftOver);
            foreach (var position in line.Unfilled) PlaceFirstAvailable(position);
        }
        PlaceSubs();
        EndRefill();
    }

    private void PlaceFirstAvailable(Position position, Player.PlayerTypeSimplified? kind = null)
    {
        var player = FirstAvailable(kind is { } wanted ? p => p.type_simplified == wanted : null);
        // Passing true for initField skips the pitch limit, the post and the change events;
        // EndRefill schedules one save instead.
        if (player is not null && BoxOf(position) is { } box) SetPlayerFieldBox(box, player, true, false);
    }

    private void StrongerOnBench(Position position, Func<Player.SkillSum, int> sum)
    {
        Reorder(p => sum(Sums(p)));
        if (BoxOf(position) is not { } box) return;
        var current = box.ShownPlayer;
        // The list is sorted highest first, so the first match is the strongest. The comparison is
        // strict: against an occupant with 60, another 60 changes nothing, while a 72 replaces
        // him.
        var player = FirstAvailable(p => current is null || sum(Sums(p)) > sum(Sums(current)));
        if (player is not null) SetPlayerFieldBox(box, player, true, false);
    }
}
