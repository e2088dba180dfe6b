/*
 * Checks the training report page as opened by TrainingReportStage, which shows the club page
 * first and then the report, with the wait as page data or left for the page to ask. Tests advance
 * the harness clock and then read the slide's fields, the listed rows and the requests the fake
 * transport recorded. Staff data, tutorial progress and two static fields of the slide outlive a
 * single opening of the page. Some tests rely on that by reopening the report in one run, and the
 * singletons are reset around each test.
 */
using Engine.UI;
using Newtonsoft.Json.Linq;

/// <summary>The training report: its countdown and start button, its layouts, the list of gains, the staff list, the lessons after a training and what a bad answer leaves.</summary>
public sealed class TrainingReportTests : IDisposable
{
    public TrainingReportTests() => GameSingletons.ResetAll();

    public void Dispose() => GameSingletons.ResetAll();

    /// <summary>
    /// Needs a modal with content, so call it only once the modal is known to be visible. Joining
    /// all labels lets a test look for a lesson's text without knowing which label carries it.
    /// </summary>
    private static string StaffText() =>
        string.Join(" ", Modal_Staff.Instance.CurrentContent!.GetComponentsInChildren<Label>().Select(l => l.Text));

    /// <summary>
    /// 3725 is 1 × 3600 + 2 × 60 + 5, so it reads 1:02:05, while 125 has no hour and its minutes
    /// stay unpadded. The 3599.5 row pins that fractions are dropped: rounding up would give
    /// 1:00:00.
    /// </summary>
    [Theory]
    [InlineData(3725f, "1:02:05")]
    [InlineData(125f, "2:05")]
    [InlineData(59f, "0:59")]
    [InlineData(3599.5f, "59:59")]
    [InlineData(3600f, "1:00:00")]
    [InlineData(36000f, "10:00:00")]
    public void TheCountdownWritesHoursOnlyFromOneAndPadsMinutesOnlyAfterThem(float seconds, string shown) =>
        Assert.Equal(shown, TrainingReport_Slide.TimeLeftText(seconds));

    [Fact]
    public void TheWaitHandedInCountsDownWithoutAskingAgainAndTheGainsFillTheListAndTheOverview()
    {
        using var stage = TrainingReportStage.Open(seconds: 3725);
        var h = stage.Harness;
        h.Advance(1.2f);

        Assert.Empty(h.Fake!.RequestsTo(TrainingRedirect_Slide.NextTrainingPath));
        // After 1.2 seconds and a few frames about 3723 seconds remain. The prefix accepts
        // anything from 1:02:00 to 1:02:09, so the exact number of frames does not matter.
        Assert.StartsWith("1:02:0", stage.Slide.timeLeftText.Text);
        Assert.True(stage.Slide.timerObject.ActiveInHierarchy);
        // Sixteen players from the fixture plus the separator row, which RowIds reports as 0.
        Assert.Equal(16 + 1, stage.RowIds().Count);
        Assert.Equal(TrainingReportCellView.Gain(stage.Slide.playerGainsTotal), stage.Slide.totalTeamImprovementLabel.Text);
        Assert.True(stage.Slide.playerGainsTotal > 0);
        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Equal(1f, stage.Slide.mainPage.Alpha);
    }

    [Fact]
    public void TheCampButtonOpensTheCampsAndBackReturnsToTheReport()
    {
        using var stage = TrainingReportStage.Open();
        var h = stage.Harness;
        h.Advance(1.2f);

        h.Tap("Slides/Report/MainPage/Strip/" + TrainingReport_PageTemplate.CampButtonName);
        h.Frames(3);
        Assert.Equal(PageState.Page_Training_Camp, h.Pages.CurrentPageState);
        h.Pages.GoBackHistory(false);
        h.Frames(3);
        Assert.Equal(PageState.Page_Training_Report, h.Pages.CurrentPageState);
    }

    [Fact]
    public void ATrainingDueShowsTheStartButtonAtOnceAndItOpensTheRedirect()
    {
        using var stage = TrainingReportStage.Open(seconds: 0);

        Assert.True(stage.Slide.timerButtonObject.ActiveSelf);
        Assert.False(stage.Slide.timerObject.ActiveSelf);
        stage.Slide.buttonStartDailyTraining.ButtonClick!();
        stage.Harness.Frames(3);
        // The wait came in as page data, so a request to this path is the redirect's trace. The
        // page shown would prove less: the default answer of 3600 seconds leads back to the
        // report.
        Assert.Contains(stage.Harness.Fake!.Requests, r => r.Path.EndsWith(TrainingRedirect_Slide.NextTrainingPath, StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutPageDataTheWaitIsAskedBeforeTheGains()
    {
        using var stage = TrainingReportStage.Open(seconds: null);
        stage.Harness.Advance(0.5f);

        var paths = stage.Harness.Fake!.Requests.Select(r => r.Path).ToList();
        var wait = paths.FindIndex(p => p.EndsWith(TrainingRedirect_Slide.NextTrainingPath, StringComparison.Ordinal));
        var gains = paths.FindIndex(p => p.EndsWith(TrainingReport_Slide.GainsPath, StringComparison.Ordinal));
        // FindIndex gives -1 for a path that was not requested, so the range also fails when
        // either request is missing, not just when their order is wrong.
        Assert.InRange(wait, 0, gains - 1);
        // The default answer is 3600 seconds, and half a second later the countdown is below the
        // hour.
        Assert.StartsWith("59:", stage.Slide.timeLeftText.Text);
    }

    [Fact]
    public void TimeAwayFromTheAppIsTakenOffTheWait()
    {
        using var stage = TrainingReportStage.Open(seconds: 900);
        var h = stage.Harness;
        var away = DateTime.UtcNow;
        // The clock is held at one instant before the pause, so the time away is exactly the 600
        // seconds set before resuming, whatever the real clock does.
        Engine.Timing.Clock.Override = () => away;

        h.Host.SetPaused(true);
        Engine.Timing.Clock.Override = () => away.AddSeconds(600);
        h.Host.SetPaused(false);
        h.Frames(2);

        // 900 - 600 leaves 300 seconds, less the frames run before and after the pause. The text
        // must therefore already be in the 4:50s.
        Assert.InRange(stage.Slide.timeLeftBeforeTraining, 295f, 301f);
        Assert.StartsWith("4:5", stage.Slide.timeLeftText.Text);
    }

    /// <summary>
    /// Columns are account age in hours, drill passed, and compact layout expected. The first two
    /// rows sit on either side of the limit, 143 and 144 hours; the third shows that the drill
    /// alone is enough for an account one hour old.
    /// </summary>
    public static TheoryData<double, bool, bool> Layouts => new()
    {
        { TimeSpan.FromDays(5) .Add(TimeSpan.FromHours(23)).TotalHours, false, false },
        { TimeSpan.FromDays(6).TotalHours, false, true },
        { 1, true, true },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void AnAccountOfSixDaysOrOneThatPassedTheDrillGetsTheCompactLayout(double ageHours, bool drillPassed, bool expert)
    {
        using var stage = TrainingReportStage.Open(accountAge: TimeSpan.FromHours(ageHours), drillPassed: drillPassed);
        var slide = stage.Slide;

        Assert.Equal(expert, slide.expertModeOn);
        Assert.Equal(expert ? TrainingReport_Slide.ExpertFrameWidth : TrainingReport_Slide.BasicFrameWidth, slide.expandableFrame.SizeDelta.X);
        Assert.Equal(expert, slide.buttonExpandFrame.Owner.ActiveSelf);
        // The compact layout starts with the expanded cells hidden and offers the toggle. The
        // basic one has no toggle and shows them from the start.
        Assert.Equal(expert ? 0f : 1f, slide.cellExpandedAlpha);
    }

    [Fact]
    public void TheExpandToggleWidensTheFrameToTheFullTableAndIgnoresAPressWhileItMoves()
    {
        using var stage = TrainingReportStage.Open(drillPassed: true);
        var slide = stage.Slide;

        slide.ExpandFrame();
        stage.Harness.Frames(2);
        // This press comes two frames into the movement. Had it counted, frameIsExpanded would
        // have flipped back to false.
        slide.ExpandFrame();
        Assert.True(slide.frameIsExpanded);
        stage.Harness.Advance(slide.expandTransitionTime + 0.2f);

        Assert.False(slide.frameIsAnimating);
        Assert.Equal(slide.expandFrameWidthTo, slide.expandableFrame.SizeDelta.X);
        Assert.Equal(1f, slide.cellExpandedAlpha);
        // Inactive rows and info cells are left out, since the check concerns the player rows on
        // display.
        Assert.All(stage.Harness.Host.World.FindLive<TrainingReportCellView>().Where(c => c.Owner.ActiveInHierarchy && !c.isInfoCell),
            cell => Assert.Equal(0f, cell.basicCellView.Alpha));

        // Once the movement has ended a press counts again, and the frame returns to its compact
        // width with both alphas swapped back.
        slide.ExpandFrame();
        stage.Harness.Advance(slide.expandTransitionTime + 0.2f);
        Assert.Equal(TrainingReport_Slide.ExpertFrameWidth, slide.expandableFrame.SizeDelta.X);
        Assert.Equal((1f, 0f), (slide.cellBasicAlpha, slide.cellExpandedAlpha));
    }

    /// <summary>
    /// By gain the outfield players are 3 (12), 1 (7) and 4 (0), followed by the separator and then
    /// keepers 5 (5) and 2 (3). A player without gain stays listed.
    /// </summary>
    [Fact]
    public void OutfieldPlayersComeByGainThenTheSeparatorThenTheKeepersByGain()
    {
        var gains = TrainingReportStage.Gains((1, false, 7), (2, true, 3), (3, false, 12), (4, false, 0), (5, true, 5));
        using var stage = TrainingReportStage.Open(fake: TrainingReportStage.Transport(gains));

        Assert.Equal([3, 1, 4, 0, 5, 2], stage.RowIds());
        // The totals run in the order d, m, a, g. Gains books outfield players under d, 7 + 12 + 0
        // = 19, and keepers under g, 3 + 5 = 8.
        Assert.Equal([19, 0, 0, 8], stage.Slide.skillSumTotal);
        Assert.True(stage.Slide.listInfoNonKeepers.ActiveSelf);
    }

    [Fact]
    public void KeepersAloneSwitchTheHeaderAndAnEmptySquadShowsTheEmptyLine()
    {
        using (var stage = TrainingReportStage.Open(fake: TrainingReportStage.Transport(TrainingReportStage.Gains((2, true, 3), (5, true, 5)))))
        {
            // With one group there is nothing to separate, so no 0 appears among the ids.
            Assert.Equal([5, 2], stage.RowIds());
            Assert.True(stage.Slide.listInfoKeepers.ActiveSelf);
            Assert.False(stage.Slide.listInfoNonKeepers.ActiveSelf);
            Assert.False(stage.Slide.errorLabel.ActiveSelf);
        }
        // Two stages share this test, so the reset that normally runs between tests is done by
        // hand, after the first stage has been disposed.
        GameSingletons.ResetAll();
        using var empty = TrainingReportStage.Open(fake: TrainingReportStage.Transport(TrainingReportStage.Gains()));
        Assert.Empty(empty.RowIds());
        Assert.True(empty.Slide.errorLabel.ActiveSelf);
    }

    [Fact]
    public void ZeroGainsShowNoBoxesAndNoBadges()
    {
        // Player 4 loses the whole gains entry instead of keeping one full of zeros, so a missing
        // entry must also read as no gain.
        var gains = TrainingReportStage.Gains((1, false, 4), (4, false, 0));
        ((JObject)gains["data"]!["gains"]!).Remove("4");
        using var stage = TrainingReportStage.Open(fake: TrainingReportStage.Transport(gains));
        // Keyed by player id, so a player shown in two active rows would make ToDictionary throw.
        var cells = stage.Harness.Host.World.FindLive<TrainingReportCellView>().Where(c => c.Owner.ActiveInHierarchy).ToDictionary(c => c.playerId);

        var gainer = cells["1"];
        Assert.True(gainer.totalGainBox.ActiveSelf);
        Assert.Equal("+4<sprite=8>", gainer.playerGain.Text);
        // Gains puts the whole total on the first skill, hence one box lit and the rest off.
        Assert.True(gainer.gainBoxes[0].ActiveSelf);
        Assert.All(gainer.gainBoxes.Skip(1), b => Assert.False(b.ActiveSelf));
        Assert.True(gainer.defenseStatGain.ActiveSelf);
        Assert.False(gainer.midStatGain.ActiveSelf);

        var none = cells["4"];
        Assert.False(none.totalGainBox.ActiveSelf);
        Assert.False(none.compactTotalGainBox.ActiveSelf);
        Assert.All(none.gainBoxes, b => Assert.False(b.ActiveSelf));
        Assert.All(new[] { none.defenseStatGain, none.midStatGain, none.attStatGain, none.gkStatGain }, b => Assert.False(b.ActiveSelf));
    }

    [Fact]
    public void TheStaffListLandsOnceARunInItsOrderAndAnErrorKeepsIt()
    {
        using var stage = TrainingReportStage.Open();

        var staff = DataManager.Instance.Staff;
        // The repeated 3 and the unsorted order show that entries are taken as sent, neither
        // merged nor sorted.
        Assert.Equal([1, 5, 3, 3], staff.Select(s => s.personnelType));
        Assert.Equal(2, staff[1].personnelLevel);
        Assert.Equal(LocalizeHelper.StaffTitle(5), staff[1].personnelTitle);
        Assert.Equal(7, staff[1].perkLevels.Length);

        stage.Reopen(3600);
        // Reopening in the same run must reuse the list already held, so the count of requests
        // stays at one.
        Assert.Single(stage.Harness.Fake!.RequestsTo(TrainingReport_Slide.PersonnelPath));

        // The handler is called directly because the page would not ask again. Assert.Same then
        // checks that the very same list object is still held, not an equal copy.
        stage.Slide.OnPersonellDataSuccess(JObject.Parse("""{"error": "no_club"}"""));
        Assert.Same(staff, DataManager.Instance.Staff);
    }

    [Fact]
    public void AnimatedReportsTeachTheThreeLessonsInTurnAndTheFirstCampsAfterThem()
    {
        using var stage = TrainingReportStage.Open(animate: true);
        // Order matters: completing one step is what lets the next report show the following
        // lesson.
        var expected = new[]
        {
            ("Staff/Staff_modals/The younger the faster development", TutorialEvent.TRAINING_REPORT_EVENT),
            ("Staff/Staff_modals/2nd_training", TutorialEvent.TRAINING_REPORT_EVENT_TWO),
            ("Staff/Staff_modals/3rd_training", TutorialEvent.TRAINING_REPORT_EVENT_THREE),
            ("Staff/Staff_modals/first_camp", TutorialEvent.TRAINING_CAMP_EVENT),
        };
        for (var i = 0; i < expected.Length; i++)
        {
            var (term, step) = expected[i];
            if (i > 0)
            {
                // The camp lesson depends on these statics, which must be set before the report
                // opens, as the page uses them up. The first pass needs no reopening because the
                // stage has already opened its report.
                if (step == TutorialEvent.TRAINING_CAMP_EVENT) (TrainingReport_Slide.trainingDataIsFromCamp, TrainingReport_Slide.clubValueIncrease) = (true, "1.5M");
                stage.Reopen(3600, animate: true);
            }
            // The lesson must wait for the animation: nothing is visible right after opening, and
            // six seconds later it is.
            Assert.False(Modal_Staff.Instance.IsVisible);
            stage.Harness.Advance(6f);
            Assert.True(Modal_Staff.Instance.IsVisible, "no lesson after report " + (i + 1));
            Assert.Contains(LocalizeHelper.Get(term), StaffText());
            Assert.True(TutorialProgress.IsEventCompleted(step));
            // The modal must be gone before the next pass, which begins by asserting that none is
            // visible.
            Modal_Staff.Instance.Hide();
            stage.Harness.Advance(1f);
        }
        Assert.Equal("<sprite=4> +1.5M", stage.Slide.squadValueGainLabel.Text);
        // Both statics are cleared once used, so a later report does not show the camp's value
        // gain again.
        Assert.False(TrainingReport_Slide.trainingDataIsFromCamp);
        Assert.Equal("", TrainingReport_Slide.clubValueIncrease);

        // With all four steps completed, a fifth animated report brings no lesson.
        stage.Reopen(3600, animate: true);
        stage.Harness.Advance(6f);
        Assert.False(Modal_Staff.Instance.IsVisible);
    }

    [Fact]
    public void WithoutAnimateTheOverviewShowsAtOnceAndNoLessonFollows()
    {
        using var stage = TrainingReportStage.Open();
        var slide = stage.Slide;

        Assert.All(new[] { slide.skillBubbleGoal, slide.skillBubbleDef, slide.skillBubbleMid, slide.skillBubbleOff, slide.totalTeamImprovementHolder },
            g => Assert.Equal(1f, g.Alpha));
        // The same six seconds that bring a lesson in an animated report pass here without one.
        // The step stays open, so a later animated report can still teach it.
        stage.Harness.Advance(6f);
        Assert.False(Modal_Staff.Instance.IsVisible);
        Assert.False(TutorialProgress.IsEventCompleted(TutorialEvent.TRAINING_REPORT_EVENT));
    }

    /// <summary>
    /// Columns are the next-training answer, the gains answer, and whether the countdown runs. Null
    /// means the stage's default reply. A bad wait stops the page before it asks for gains, while
    /// bad gains leave the countdown running over an empty list.
    /// </summary>
    public static TheoryData<string?, string?, bool> BadAnswers => new()
    {
        { """{"error": "no_club"}""", null, false },
        { """{"data": {}}""", null, false },
        { null, """{"error": "no_club"}""", true },
        { null, """{"data": null}""", true },
    };

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void ABadWaitOrGainsAnswerEndsWithThePageShownAndNoLoadingOverlay(string? next, string? gains, bool counting)
    {
        var fake = TrainingReportStage.Transport(gains is null ? null : JObject.Parse(gains), next: next);
        // Seconds must be null here: with page data the wait would not be requested, and the bad
        // next-training answers would go unread.
        using var stage = TrainingReportStage.Open(seconds: null, fake: fake);
        stage.Harness.Advance(1.2f);

        Assert.False(LoadingSpinner.spinnerIsActive);
        Assert.Equal(1f, stage.Slide.mainPage.Alpha);
        Assert.Equal(counting, stage.Slide.timerHasBeenSet);
        Assert.Empty(stage.RowIds());
        Assert.Equal(counting, stage.Harness.Fake!.RequestsTo(TrainingReport_Slide.GainsPath).Any());
    }
}
