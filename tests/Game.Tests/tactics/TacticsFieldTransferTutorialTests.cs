using System.Numerics;
using Kelvo;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>The transfer tutorial's marks on the pitch and its end, on the fixture squad.</summary>
public sealed class TacticsFieldTransferTutorialTests : IDisposable
{
    private readonly List<(string Name, Dictionary<string, string> Fields)> _reports = [];
    private readonly Action<string, IReadOnlyDictionary<string, string>> _sink = Brisko_Analytics.Sink;

    public void Dispose() => Brisko_Analytics.Sink = _sink;

    // After the bench: opening its harness resets the services.
    private PitchBench Listening(PitchBench bench)
    {
        Brisko_Analytics.Sink = (name, fields) => _reports.Add((name, new Dictionary<string, string>(fields)));
        return bench;
    }

    private static Action<List<MatchPlayer>> Weakest(params (long Id, int Value)[] values) => squad =>
    {
        foreach (var (id, value) in values) squad.Single(p => p.id == id).topSkillValue = value;
    };

    [Theory]
    [InlineData(7005, 100f, -1f)]
    [InlineData(7011, -100f, 1f)]
    public void TheWeakestStarterWhoCanPlayIsMarkedTheArrowBelowAForwardAndMirroredAboveOthers(long weakest, float arrowY, float arrowScaleY)
    {
        // The sent-off and the injured starter are weaker still, and never marked.
        using var bench = new PitchBench(Weakest((7004, 1), (7010, 2), (weakest, 3)));
        bench.Field.TransferTutorialActivate();
        var box = bench.Field.fieldPositions.Single(b => b.ShownPlayer?.id == weakest);
        Assert.True(bench.Field.stickyNumbers);
        Assert.True(bench.Field.playerGlow!.Owner.ActiveSelf);
        Assert.Same(box.Owner, bench.Field.playerGlow.Owner.Parent);
        Assert.Equal(0, bench.Field.playerGlow.Owner.SiblingIndex);
        Assert.True(bench.Field.tutorialArrow!.Owner.ActiveSelf);
        Assert.True(Vector3.Distance(box.Transform.Position, bench.Field.tutorialArrow.Position) < 0.01f);
        Assert.Equal(arrowY, bench.Field.tutorialArrowImage!.LocalPosition.Y);
        Assert.Equal(arrowScaleY, bench.Field.tutorialArrowImage.LocalScale.Y);
    }

    [Fact]
    public void InTheRetentionFlowOnlyStartersOfTheWonPlayersKindOnBoxesThatSuitHimAreMarked()
    {
        using var bench = new PitchBench(Weakest((7005, 3), (7003, 50), (7002, 60)));
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.RETENTION_DAY1_ISON);
        var won = bench.Player(7017);
        DataManager.Instance.SetSavedPlayerId(won);
        bench.Field.TransferTutorialActivate();
        var marked = bench.Field.playerGlow!.Owner.Parent!.GetComponent<FieldPositionBox>()!;
        Assert.Equal(won.type_simplified, marked.ShownPlayer!.type_simplified);
        Assert.True(bench.Field.playerPositionChart.PlayerFitsMatch(won.type_int, marked));
        var fitting = bench.Field.fieldPositions.Where(b => b.ShownPlayer is { } p && !p.IsSub(false) && p.status!.red == 0
                                                            && p.type_simplified == won.type_simplified
                                                            && bench.Field.playerPositionChart.PlayerFitsMatch(won.type_int, b));
        Assert.Equal(fitting.Min(b => b.ShownPlayer!.topSkillValue), marked.ShownPlayer.topSkillValue);

        // No starter of a goalkeeper's kind may stand elsewhere: with none fit, nothing is marked.
        bench.Field.playerGlow.Owner.SetActive(false);
        bench.Field.tutorialArrow!.Owner.SetActive(false);
        bench.Box(Position.GK).ShownPlayer!.status!.injury = 10;
        DataManager.Instance.SetSavedPlayerId(bench.Player(7012));
        bench.Field.TransferTutorialActivate();
        Assert.False(bench.Field.playerGlow.Owner.ActiveSelf);
        Assert.False(bench.Field.tutorialArrow.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void EndingOutsideTheRetentionFlowMarksItsStepsReportsOnceAndPointsTheTopBar(bool shopSeen, bool shopArrow)
    {
        using var bench = Listening(new PitchBench());
        if (shopSeen) TutorialProgress.MarkEventAsCompleted(TutorialEvent.SHOP_OPENED_FIRST_TIME);
        DataManager.Instance.SetUserId(42);
        DataManager.Instance.SetClubId(7);
        bench.Field.TransferTutorialActivate();
        bench.Field.EndTransferTutorial();
        Assert.All(new[] { TutorialEvent.TRANSFER_TUTORIAL_1, TutorialEvent.TRANSFER_TUTORIAL_2, TutorialEvent.TRANSFER_TUTORIAL_3, TutorialEvent.TRANSFER_TUTORIAL_4 },
            step => Assert.True(TutorialProgress.IsEventCompleted(step)));
        Assert.False(bench.Field.playerGlow!.Owner.ActiveSelf);
        Assert.False(bench.Field.tutorialArrow!.Owner.ActiveSelf);
        var report = Assert.Single(_reports, r => r.Name == TacticsField.TutorialDoneEvent);
        Assert.Equal(new Dictionary<string, string> { ["userId"] = "42", ["clubId"] = "7" }, report.Fields);
        var bar = bench.Harness.Pages.TopAppBar();
        Assert.Equal(shopArrow, bar.tutorialArrowShop!.ActiveSelf);
        Assert.Equal(!shopArrow, bar.tutorialArrow!.ActiveSelf);
        Assert.Equal(shopArrow, bench.Harness.Pages.BurgerMenu().notificationObjects[TacticsField.ShopBadge - 1].ActiveSelf);

        bench.Field.EndTransferTutorial();
        Assert.Single(_reports, r => r.Name == TacticsField.TutorialDoneEvent);
    }

    [Fact]
    public void EndingInsideTheRetentionFlowEndsTheFlowOnly()
    {
        using var bench = Listening(new PitchBench());
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.RETENTION_DAY1_ISON);
        bench.Field.EndTransferTutorial();
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.RETENTION_DAY1_ISDONE));
        Assert.True(DataManager.Instance.HasGottenRetetionRewards);
        Assert.False(TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_4));
        Assert.False(TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_1));
        Assert.Empty(_reports);
        Assert.False(bench.Harness.Pages.TopAppBar().tutorialArrow!.ActiveSelf);
        Assert.False(bench.Harness.Pages.TopAppBar().tutorialArrowShop!.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTransferGuideEndingAfterAShortDaysFirstGiftMarksItsStepsSoItDoesNotComeBack(bool giftFlowOver)
    {
        using var bench = Listening(new PitchBench());
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.RETENTION_DAY1_ISON);
        if (giftFlowOver) TutorialProgress.MarkEventAsCompleted(TutorialEvent.RETENTION_DAY1_ISDONE);
        foreach (var step in new[] { TutorialEvent.TRANSFER_TUTORIAL_1, TutorialEvent.TRANSFER_TUTORIAL_2, TutorialEvent.TRANSFER_TUTORIAL_3 })
            TutorialProgress.MarkEventAsCompleted(step);
        bench.Field.EndTransferTutorial();
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.TRANSFER_TUTORIAL_4));
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.RETENTION_DAY1_ISDONE));
        Assert.Single(_reports, r => r.Name == TacticsField.TutorialDoneEvent);
    }
}
