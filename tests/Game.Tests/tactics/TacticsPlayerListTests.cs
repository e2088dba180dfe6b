/*
 * Checks the order of rows that TacticsPlayerList builds from a squad and the dominant area that
 * TacticsPlayerRow picks from a player's sums. Tests describe players through Player, pass them
 * through Entries and compare the resulting ids, where null stands for the divider. Tutorial
 * progress and the saved player are global state that changes the list, so the constructor and
 * Dispose reset the singletons around each test, and a test sets its flags before it calls
 * Entries.
 */
using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>The reserve list's order, its divider below new signings and the tutorial's single entry; the rows' dominant circle.</summary>
public sealed class TacticsPlayerListTests : IDisposable
{
    // A host of its own, so the tutorial flags start from a fresh settings store.
    private readonly Engine.Hosting.HeadlessHost _host;

    public TacticsPlayerListTests()
    {
        GameSingletons.ResetAll();
        _host = new Engine.Hosting.HeadlessHost();
    }

    public void Dispose()
    {
        _host.Dispose();
        GameSingletons.ResetAll();
    }

    private static MatchPlayer Player(long id, int attack, int midfield, int defence, int keeping = 0, bool onField = false, bool isNew = false) => new()
    {
        id = id,
        skillSum = new Player.SkillSum { attack = attack, midfield = midfield, defense = defence, goalkeeper = keeping },
        onField = onField,
        fieldPositionEnum = onField ? Position.MC : Position.NONE,
        is_new = isNew,
    };

    /// <summary>
    /// A null in the result keeps the divider's position visible in the comparison, as a divider
    /// entry is never asked for its player.
    /// </summary>
    private static List<long?> Entries(List<MatchPlayer> squad)
    {
        var list = new TacticsPlayerList { players = squad };
        list.FillListData();
        return [.. list.listData.Select(e => e.isYouthSplitter ? null : (long?)e.player!.id)];
    }

    /// <summary>
    /// Ties are the point of these rows: 50, 50, 40 gives both sort keys 0 yet still an attacking
    /// circle, and 50, 50, 50 gives both keys 0 yet a defensive one.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 40, 0, 0, CircleSkill.SkillCircleType.ATTACK)]
    [InlineData(40, 50, 50, 0, 50, CircleSkill.SkillCircleType.MIDFIELD)]
    [InlineData(50, 50, 50, 0, 0, CircleSkill.SkillCircleType.DEFENSE)]
    [InlineData(10, 20, 60, 60, 0, CircleSkill.SkillCircleType.DEFENSE)]
    public void SortKeysAndTheDominantCircleFollowTheSums(int attack, int midfield, int defence, int sortDef, int sortMid, CircleSkill.SkillCircleType dominant)
    {
        var player = Player(1, attack, midfield, defence);
        Assert.Equal(sortDef, TacticsPlayerList.SortDef(player));
        Assert.Equal(sortMid, TacticsPlayerList.SortMid(player));
        Assert.Equal(dominant, TacticsPlayerRow.DominantArea(player.skillSum!));
    }

    [Fact]
    public void KeepersComeFirstThenDefendersMidfieldersAndAttackWithoutADividerWhenNoSigningIsOffThePitch()
    {
        List<MatchPlayer> squad =
        [
            Player(1, 90, 10, 10), Player(2, 10, 10, 90), Player(3, 10, 90, 10), Player(4, 5, 5, 5, keeping: 120),
            Player(5, 30, 20, 20), Player(6, 50, 50, 50, onField: true), Player(7, 40, 40, 40, isNew: true, onField: true),
        ];
        // Players 6 and 7 are on the pitch and drop out, so the new signing 7 brings no divider.
        Assert.Equal([4L, 2L, 3L, 1L, 5L], Entries(squad));
    }

    [Fact]
    public void NewSigningsGoOnTopAndTheDividerFollowsTheOffPitchOne()
    {
        List<MatchPlayer> squad =
        [
            Player(1, 90, 10, 10), Player(2, 10, 10, 90), Player(3, 95, 5, 5, isNew: true, onField: true), Player(4, 20, 20, 80, isNew: true),
        ];
        // Signing 3 is on the pitch and missing here; only 4 stands above the divider.
        Assert.Equal([4L, null, 2L, 1L], Entries(squad));
    }

    [Fact]
    public void DuringTheTransferStepTheListHoldsOnlyTheFirstPlayerEvenOnThePitch()
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.TRANSFER_TUTORIAL_3);
        List<MatchPlayer> squad = [Player(1, 10, 10, 10), Player(2, 90, 90, 90, onField: true, isNew: true)];
        Assert.Equal([2L], Entries(squad));
    }

    [Fact]
    public void TheRetentionPlayerStandsFirst()
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.RETENTION_DAY1_ISON);
        List<MatchPlayer> squad = [Player(1, 10, 10, 90), Player(2, 90, 10, 10), Player(3, 50, 10, 10)];
        // Without the saved id, player 3's attack of 50 would not put him ahead of player 2's 90.
        DataManager.Instance.SetSavedPlayerId(squad[2]);
        Assert.Equal([3L, 1L, 2L], Entries(squad));
    }
}
