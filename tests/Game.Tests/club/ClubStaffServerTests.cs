/*
 * Runs the staff slide against a career on a server whose clock the tests move themselves. Each
 * test prepares the world with staff levels by type, wins or credits, opens the slide and compares
 * its views with the server's state. Changes go through a tap, a request and a reload of the
 * personnel, so the tests count calls to tell a reload from a refusal. Where a result must last,
 * the server is restarted and the slide opened again, since the slide held before belongs to the
 * old session.
 */
using Game.Tests.Server;
using Newtonsoft.Json.Linq;

/// <summary>The staff slide against a LocalServer career on a pinned clock: the slots and views, boosters, the reset, the unlock countdown and hiring.</summary>
public sealed class ClubStaffServerTests
{
    /// <summary>
    /// A member's level is read from the screen as the number of indicators in the full colour, so
    /// 0 stands for a slot without staff. The slot is a place in the list and differs from the
    /// staff type in the last two places.
    /// </summary>
    private static int Lit(ClubStaff_Slide slide, int slot) =>
        slide.staffMembers[slot].levelIndicators.Count(i => i.Color == slide.levelColorIndicatorFull);

    [Fact]
    public async Task EightSlotsWithTheSecretaryBeforeTheYouthCoachShowTheirLevelsAndTheDefaultViewOffersTheReset()
    {
        await using var career = await StaffCareer.StartAsync(world =>
        {
            // The levels are given by type, from 1 to 8. The slide shows type 8 before type 7, so
            // the 7 and 5 at the end of this list appear as 5 and 7 in the slots.
            StaffWorld.SetStaff(world, [3, 2, 1, 4, 1, 1, 7, 5]);
            StaffWorld.GiveWins(world, 30);
        });
        var slide = career.Open();

        Assert.Equal([1, 2, 3, 4, 5, 6, 8, 7], slide.staffMembers.Select(m => m.type));
        Assert.Equal([3, 2, 1, 4, 1, 1, 5, 7], Enumerable.Range(0, 8).Select(slot => Lit(slide, slot)));
        Assert.Equal(["Club President", "Secretary", "Youth Coach"], new[] { 0, 6, 7 }.Select(slot => slide.staffMembers[slot].title));
        Assert.Equal("Youth Coach", slide.buttonYouth.labelText!.Text);
        Assert.True(slide.levelUpNOTReady.ActiveSelf && slide.infoPanelDefault.ActiveSelf);
        // With no booster to spend, the counter and the level-up button stay hidden, and the
        // default view offers the reset in their place.
        Assert.False(slide.levelUpReady.ActiveSelf || slide.boosterCounterObject.ActiveSelf || slide.buttonLevelUp.Owner.ActiveSelf);
        Assert.True(slide.resetStaffButton.Owner.ActiveSelf);
        Assert.Equal("<sprite=12>1900", slide.resetStaffButton.labelTextCurrency!.Text);
        Assert.Equal(LocalizeHelper.Get("Clubs/Experience Level") + ": 10", slide.managerLevel.Text);
        Assert.Equal("0 / 100", slide.currentXPLabel.Text);
        Assert.Equal("100 XP left for the next booster <sprite=13>", slide.remainingXpLabel.Text);
        Assert.Equal(0f, slide.xpSlider.Value);
        Assert.True(DataManager.Instance.YOUTHSEARCHFILTER);
        // With eight staff there is no one left to unlock, so the stored waiting time is zero.
        Assert.Equal(0, DataManager.Instance.STAFF_ALERT_SECONDS_TO_NEXT_UNLOCK);
        Assert.Equal(Enumerable.Range(1, 8), DataManager.Instance.AVAILABLEPERSONNEL!);
    }

    [Fact]
    public async Task BoostersPlayTheirEffectsReloadIntoTheLevelUpViewAndStayOnTheHubAndAfterARestart()
    {
        // Seven wins are worth two boosters here, as the counter shows below. Both go to the first
        // member, from level 1 to 3.
        await using var career = await StaffCareer.StartAsync(world => StaffWorld.GiveWins(world, 7));
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.CLUB_STAFF);
        var slide = career.Open();
        var harness = career.Harness;
        Assert.True(slide.levelUpReady.ActiveSelf);
        Assert.Equal("2", slide.boosterCounter.Text);

        harness.Tap(StaffCareer.StaffButton(1)).Frames(2);
        Assert.True(slide.infoPanelStaff.ActiveSelf && slide.buttonLevelUp.Owner.ActiveSelf);
        Assert.Equal("Unlock level 2 ", slide.buttonLevelUp.labelText!.Text);
        // Taken before the tap, so that the wait can tell the reload after the booster from the
        // first load.
        var reads = career.CallsTo(ClubStaff_Slide.PersonnelPath);
        harness.Tap(StaffCareer.LevelUp);
        // A second press while the first is still on its way must do nothing; the single call to
        // AddBoosterPath below proves it.
        slide.IncreaseLevel();
        Assert.True(harness.RunUntil(() => career.CallsTo(ClubStaff_Slide.PersonnelPath) > reads && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        Assert.Equal(1, career.CallsTo(ClubStaff_Slide.AddBoosterPath));
        Assert.True(slide.effectsHolder.ActiveSelf && slide.swooshHolders[0].Owner.ActiveSelf);
        Assert.Equal("1", slide.boosterCounter.Text);
        Assert.Equal(2, Lit(slide, 0));
        Assert.True(slide.infoPanelStaff.ActiveSelf);
        Assert.Equal("Unlock level 3 ", slide.buttonLevelUp.labelText!.Text);
        harness.Advance(1f);
        // One booster is left, so the booster tutorial is still open. It completes after the last
        // one is spent.
        Assert.False(TutorialProgress.IsEventCompleted(TutorialEvent.STAFFBOOSTER_TUTORIAL));

        harness.Tap(StaffCareer.LevelUp);
        Assert.True(harness.RunUntil(() => career.CallsTo(ClubStaff_Slide.AddBoosterPath) == 2 && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive
                                           && slide.boosterCounter.Text == "0"));
        Assert.True(slide.levelUpReady.ActiveSelf);
        Assert.False(slide.buttonLevelUp.Owner.ActiveSelf);
        // The tutorial step is not marked at once but after a short delay: still open when the
        // counter reaches 0, done 0.9 seconds later.
        Assert.False(TutorialProgress.IsEventCompleted(TutorialEvent.STAFFBOOSTER_TUTORIAL));
        harness.Advance(0.9f);
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.STAFFBOOSTER_TUTORIAL));
        // Asks the server directly, so the spent boosters are checked beyond the slide's own
        // counter.
        Assert.Equal(0, (int)career.Post("club/get-manager-hub")["data"]!["manager_info"]!["available_boosters"]!);

        await career.RestartAsync();
        slide = career.Open();
        Assert.Equal(3, Lit(slide, 0));
        Assert.True(slide.levelUpNOTReady.ActiveSelf);
    }

    [Fact]
    public async Task ARefusedBoosterOnlyClearsTheFlag()
    {
        // Four wins give a single booster. The request sent past the slide below uses it up, while
        // the slide still believes it is there.
        await using var career = await StaffCareer.StartAsync(world => StaffWorld.GiveWins(world, 4));
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.CLUB_STAFF);
        var slide = career.Open();
        career.Harness.Tap(StaffCareer.StaffButton(4)).Frames(2);
        // Spent elsewhere meanwhile, so the server refuses the tap's booster.
        Assert.True((bool)career.Post(ClubStaff_Slide.AddBoosterPath, ("personnel_type", "1"))["data"]!["success"]!);
        var reads = career.CallsTo(ClubStaff_Slide.PersonnelPath);

        career.Harness.Tap(StaffCareer.LevelUp);
        // The count is 2 because the direct request above counts as well; the tap's own is the
        // second.
        Assert.True(career.Harness.RunUntil(() => career.CallsTo(ClubStaff_Slide.AddBoosterPath) == 2 && PageHarness.NothingInFlight));
        career.Harness.Frames(2);
        Assert.False(slide.increaseLevelPressed);
        // A refusal causes no reload and no effects. The counter therefore still shows the 1 from
        // the first load, although the server has none left.
        Assert.Equal(reads, career.CallsTo(ClubStaff_Slide.PersonnelPath));
        Assert.False(slide.effectsHolder.ActiveSelf);
        Assert.Equal("1", slide.boosterCounter.Text);
    }

    [Fact]
    public async Task AResetReloadsAndCosts1900CreditsAndARefusedOneShowsItsButtonAgainAndChangesNothing()
    {
        await using var career = await StaffCareer.StartAsync(world =>
        {
            // The second argument puts the next unlock 86400 seconds, one day, ahead, which keeps
            // the hire view away despite the four empty places. The credits are one short of the
            // price of 1900.
            StaffWorld.SetStaff(world, [3, 0, 3, 4, 0, 0, 0, 3], StaffWorld.Unix(world) + 86400);
            StaffWorld.GiveWins(world, 30);
            StaffWorld.SetCredits(world, 1899);
        });
        var slide = career.Open();
        career.Harness.Tap(StaffCareer.Reset);
        Assert.True(career.Harness.RunUntil(() => career.CallsTo(ClubStaff_Slide.ResetPath) == 1 && PageHarness.NothingInFlight));
        career.Harness.Frames(2);
        // The button hides while the reset is under way, so a refusal has to bring it back. Levels
        // and credits are as before.
        Assert.True(slide.resetStaffButton.Owner.ActiveSelf);
        Assert.Equal(3, Lit(slide, 0));
        Assert.Equal(1899, (long)career.Server.World()["User"]!["Credits"]!);


        await career.Server.EditWorldAsync(world => StaffWorld.SetCredits(world, 2000));
        await career.RestartAsync();
        slide = career.Open();
        career.Harness.Tap(StaffCareer.Reset);
        // The call count starts again with the restart, so this reset is number one too. Waiting
        // for level 1 in slot 0 makes sure that the reload has been shown.
        Assert.True(career.Harness.RunUntil(() => career.CallsTo(ClubStaff_Slide.ResetPath) == 1 && Lit(slide, 0) == 1
                                                  && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        // A reset puts employed staff back to level 1 and leaves empty places empty. Types 1, 3, 4
        // and 8 had 3, 3, 4 and 3, so 2 + 2 + 3 + 2 = 9 boosters come free. Type 8 sits in slot 6.
        Assert.Equal([1, 0, 1, 1, 0, 0, 1, 0], Enumerable.Range(0, 8).Select(s => Lit(slide, s)));
        Assert.Equal(100, (long)career.Server.World()["User"]!["Credits"]!);
        // Nine boosters are back to spend.
        Assert.Equal("9", slide.boosterCounter.Text);
    }

    [Fact]
    public async Task SevenStaffCountDownAnHourStoreTheUnlockAndReloadAtZeroIntoTheHireViewWithOneCard()
    {
        // Type 2 is missing and its unlock is 3600 seconds ahead, so the slide counts down instead
        // of offering a hire.
        await using var career = await StaffCareer.StartAsync(world => StaffWorld.SetStaff(world, [1, 0, 1, 1, 1, 1, 1, 1],
            StaffWorld.Unix(world) + 3600));
        var slide = career.Open();
        Assert.True(slide.staffCountDownGameObject.ActiveSelf);
        Assert.False(slide.hireModeGameObject.ActiveSelf);
        Assert.Equal(3600, DataManager.Instance.STAFF_ALERT_SECONDS_TO_NEXT_UNLOCK);
        // The stored stamp comes from the server's pinned clock, and together with the seconds it
        // fixes the moment of the unlock.
        Assert.Equal(DateAndTimeHelper.ToStamp(career.Server.Now.UtcDateTime), DataManager.Instance.STAFF_ALERT_TIMESTAMP);
        Assert.False(slide.staffGameObjects[1].ActiveSelf);

        Assert.Equal(3600f, slide.staffCountDown.seconds);
        Assert.Equal("Next staff member in 01:00:00", slide.staffCountDown.SecondsToTimeString(3600f));

        // The hour passes on both clocks; the countdown is put at its last seconds rather than stepped through them.
        var reads = career.CallsTo(ClubStaff_Slide.PersonnelPath);
        // The server's clock must pass the unlock before the slide reloads, or the reload would
        // bring another countdown instead of candidates.
        career.Server.Now += TimeSpan.FromSeconds(3600);
        // With 3595 of 3600 seconds gone, the 4 seconds below reach 3599 and must not reload. The
        // 2 after that pass zero and must cause exactly one.
        slide.staffCountDown._timeGoneBy = 3595f;
        career.Harness.Advance(4f);
        Assert.True(career.Harness.RunUntil(() => PageHarness.NothingInFlight));
        Assert.Equal(reads, career.CallsTo(ClubStaff_Slide.PersonnelPath));
        career.Harness.Advance(2f);
        career.Settle(slide);
        Assert.Equal(reads + 1, career.CallsTo(ClubStaff_Slide.PersonnelPath));
        Assert.True(slide.hireMode && slide.hireModeGameObject.ActiveSelf);
        Assert.True(slide.hireLeftAndRight[0].Owner.ActiveSelf);
        // A single candidate fills the left card, and the right one stays hidden.
        Assert.False(slide.hireLeftAndRight[1].Owner.ActiveSelf);
        Assert.Equal("Sporting Director", slide.hireLeftAndRight[0].title.Text);
        Assert.False(slide.staffCountDownGameObject.ActiveSelf);
    }

    [Fact]
    public async Task AHireSlidesTheListInFliesThePortraitPopsTheEntryAndStaysAfterARestart()
    {
        await using var career = await StaffCareer.StartAsync(world => StaffWorld.SetStaff(world, [1, 0, 1, 1, 0, 1, 1, 1]));
        // Analytics has to be started before the hire, since the test later looks for its tutorial
        // step in the server's journal.
        Brisko_DeltaDNA.Init(new Brisko_DeltaDNA.DeltaOptions { ANDROID_ENABLED = true });
        var slide = career.Open();
        var harness = career.Harness;
        // The two vacant types, 2 and 5, fill the two cards in order. No unlock time is given, so
        // the hire view opens at once.
        Assert.Equal([2, 5], slide.hireLeftAndRight.Select(c => c.typeOfStaff));
        Assert.Equal(["Sporting Director", "Physio"], slide.hireLeftAndRight.Select(c => c.title.Text));
        Assert.Equal("Boost: lower transfer prices", slide.hireLeftAndRight[0].boost.Text);
        Assert.All(slide.StaffButtons, b => Assert.False(b.IsInteractable));
        // Calling the handler directly goes round the disabled button and must still select
        // nothing while hiring is open.
        slide.ButtonSporting();
        Assert.Null(slide.currentSelectedButton);

        harness.Tap(StaffCareer.HireButton(1));
        // Hiring from the second card takes away the first card's button too, so a second hire
        // can't start during the animation.
        Assert.False(slide.hireLeftAndRight[0].hireButton.Owner.ActiveSelf);
        Assert.True(harness.RunUntil(() => slide.hiredStaffImage.Owner.ActiveSelf));
        Assert.Contains(5, DataManager.Instance.AVAILABLEPERSONNEL!);
        Assert.True(slide.hireMode);
        // The checks follow the animation in steps: after 0.55 seconds the list is in place and
        // the perks are visible, 0.3 later the new entry is there but under half its size, and 1.4
        // later it has full size and the hire view is gone.
        harness.Advance(0.55f);
        Assert.Equal(0f, slide.listFramesObj.Transform.LocalPosition.X, 1f);
        Assert.Equal(1f, slide.perkFramesObj.Alpha, 2);
        harness.Advance(0.3f);
        Assert.True(slide.staffGameObjects[4].ActiveSelf);
        Assert.True(slide.staffGameObjects[4].Transform.LocalScale.X < 0.5f);
        harness.Advance(1.4f);
        career.Settle(slide);
        Assert.False(slide.hireMode || slide.hiredStaffImage.Owner.ActiveSelf || slide.tempHirePosObj.ActiveSelf);
        Assert.Equal(1f, slide.staffGameObjects[4].Transform.LocalScale.X, 2);
        Assert.All(slide.StaffButtons, b => Assert.True(b.IsInteractable));
        // The step name is compared exactly, with the space at its end, and must have been sent
        // once.
        Assert.Equal(["tut_staffHire "], career.Server.Server.Journal.AnalyticsEvents
            .Where(e => (string?)e["name"] == "tutorialStep").Select(e => (string)e["params"]!["step"]!));
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.FIRST_STAFF_HIRE));

        harness.Tap(StaffCareer.StaffButton(5)).Frames(2);
        Assert.True(slide.infoPanelStaff.ActiveSelf);
        Assert.Equal("Physio", slide.infoPanelHeader.Text);
        harness.Tap(StaffCareer.Close);
        career.Settle(slide);
        Assert.False(slide.infoPanelStaff.ActiveSelf);
        // Opening the same member again after closing shows that the close also cleared the
        // selection.
        harness.Tap(StaffCareer.StaffButton(5)).Frames(2);
        Assert.True(slide.infoPanelStaff.ActiveSelf);

        await career.RestartAsync();
        slide = career.Open();
        Assert.Equal(1, Lit(slide, 4));
        // Type 2 is still vacant, yet the hire view does not return after this hire; the available
        // list below has the new type 5 and lacks 2.
        Assert.False(slide.hireMode);
        Assert.Equal([1, 3, 4, 5, 6, 7, 8], DataManager.Instance.AVAILABLEPERSONNEL!);
    }

    [Fact]
    public async Task ARefusedHireGivesTheButtonsBackAndAReloadWithoutCandidatesGivesTheStaffButtonsBack()
    {
        await using var career = await StaffCareer.StartAsync(world => StaffWorld.SetStaff(world, [1, 1, 1, 1, 1, 1, 0, 1]));
        var slide = career.Open();
        Assert.Equal([7], slide.hireLeftAndRight.Where(c => c.Owner.ActiveSelf).Select(c => c.typeOfStaff));
        Assert.Equal("Youth Coach", slide.hireLeftAndRight[0].title.Text);
        // Hired elsewhere meanwhile, so the server refuses the tap's hire.
        Assert.NotNull(career.Post(ClubStaff_Slide.HirePath, ("type", "7"))["data"]);

        career.Harness.Tap(StaffCareer.HireButton(0));
        // The direct hire above was the first call, so the tap's refused one makes two.
        Assert.True(career.Harness.RunUntil(() => career.CallsTo(ClubStaff_Slide.HirePath) == 2 && PageHarness.NothingInFlight));
        career.Harness.Frames(2);
        Assert.True(slide.hireLeftAndRight[0].hireButton.Owner.ActiveSelf);
        Assert.False(slide.tempHirePosObj.ActiveSelf);
        // The refusal does not reload, so the slide stays in the hire view with its outdated
        // candidate until the reload below finds no one to hire and frees the staff buttons.
        Assert.True(slide.hireMode);

        slide.ReloadPageWithFloat(0f);
        career.Settle(slide);
        Assert.False(slide.hireMode || slide.hireModeGameObject.ActiveSelf);
        Assert.All(slide.StaffButtons, b => Assert.True(b.IsInteractable));
        career.Harness.Tap(StaffCareer.StaffButton(7)).Frames(2);
        Assert.True(slide.infoPanelStaff.ActiveSelf);
    }
}
