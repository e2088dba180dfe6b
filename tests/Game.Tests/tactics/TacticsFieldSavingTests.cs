using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>The delayed whole line-up save that follows a preset refill, against the fake transport.</summary>
public sealed class TacticsFieldSavingTests : IDisposable
{
    private readonly PitchBench _bench = new();

    public void Dispose() => _bench.Dispose();

    private TacticsField Field => _bench.Field;

    private List<Dictionary<string, string>> FullSaves => _bench.Posts(TacticsField.SetFullLineupPath);

    private List<MatchPlayer> OnPitchAndBench => [.. _bench.Squad.Where(p => p.onField)];

    [Fact]
    public void TwoRefillsASecondApartSendOneFullLineUpOneAndAHalfSecondsAfterTheSecond()
    {
        Field.SaveFullLineupDelayed(OnPitchAndBench);
        _bench.Harness.Advance(1f);
        Field.SaveFullLineupDelayed(OnPitchAndBench);
        _bench.Harness.Advance(1.4f);
        Assert.Empty(FullSaves);

        _bench.Harness.Advance(0.2f);
        var save = Assert.Single(FullSaves);
        Assert.Equal(OnPitchAndBench.Select(p => $"lineup[{p.id}]"), save.Keys);
        Assert.Equal(["gk", "dl", "dcl", "dcr", "dr", "ml", "mcl", "mcr", "mr", "fcl", "fcr", "sub1", "sub2", "sub3", "sub4", "sub5"], save.Values);
        Assert.False(Field.setLineUpOnDisable);

        _bench.Harness.Advance(3f);
        Assert.Single(FullSaves);
    }

    [Fact]
    public void LeavingThePitchHalfASecondAfterARefillSendsAtOnceAndNeverAgain()
    {
        Field.SaveFullLineupDelayed(OnPitchAndBench);
        _bench.Harness.Advance(0.5f);
        Field.Owner.SetActive(false);

        Assert.Single(FullSaves);
        Field.Owner.SetActive(true);
        _bench.Harness.Advance(3f);
        Assert.Single(FullSaves);
    }

    [Fact]
    public void ChangesSinceTheRefillAreKeptInTheSave()
    {
        var taken = _bench.Player(7010);
        var added = _bench.Player(7017);
        Field.SaveFullLineupDelayed(OnPitchAndBench);
        Field.RemovePlayerFromField(taken, false);
        Field.SetPlayerFieldBox(_bench.Box(Position.OMCL), added, false, false);
        _bench.Harness.Advance(1.6f);

        var save = Assert.Single(FullSaves);
        Assert.Equal("none", save["lineup[7010]"]);
        Assert.Equal("omcl", save["lineup[7017]"]);
        Assert.Equal("lineup[7017]", save.Keys.Last());
    }

    [Fact]
    public void ARefillStillRunningHoldsTheSaveUntilThePitchIsLeft()
    {
        Field.SaveFullLineupDelayed(OnPitchAndBench);
        Field.refreshComplete = false;
        _bench.Harness.Advance(2f);
        Assert.Empty(FullSaves);

        Field.Owner.SetActive(false);
        Assert.Single(FullSaves);
    }

    [Fact]
    public void LeavingThePitchEndsTheDayOneRetentionFlow()
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.RETENTION_DAY1_ISON);
        Field.Owner.SetActive(false);

        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.RETENTION_DAY1_ISDONE));
        Assert.True(DataManager.Instance.HasGottenRetetionRewards);
        Assert.Empty(FullSaves);
    }
}
