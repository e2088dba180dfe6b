/*
 * Drives the club page's staff slide through a page harness whose fake transport answers from
 * prepared JSON; the tests tap its buttons and read the labels, icons and canvases that result.
 * Reply and Offering build the answers, Open registers them, opens the page and waits for the load
 * to end, and OpenOn goes on to tap one staff member. The constructor signs in before a test opens
 * a page. Tutorial progress, DataManager and the modals are reached through statics, so a test has
 * to set the state it depends on before it taps.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The staff slide over fake replies: the perk texts, icons and colours, the secretary's tip, the panel's fade, the hire cards and damaged replies.</summary>
public sealed class ClubStaffSlideTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public ClubStaffSlideTests() => ClubCareer.SignIn();

    public void Dispose() => _harness.Dispose();

    /// <summary>The staff fixture, every member at the level given and with the boosters given.</summary>
    private static JObject Reply(int boosters = 0, int level = 3)
    {
        var reply = Fixtures.Load("club-staff.json");
        reply["data"]!["manager_level"]!["available_boosters"] = boosters;
        foreach (var member in reply["data"]!["personnel"]!) member["boost"] = level;
        return reply;
    }

    /// <summary>Six members, the others offered.</summary>
    private static JObject Offering(params int[] offered)
    {
        var reply = Reply();
        var data = reply["data"]!;
        // Offered types drop to boost 0 and the rest sit at 1, and the unlock block below has to
        // agree with that. Offering(2, 5) lists 1, 3, 4, 6, 7 and 8 as unlocked and 2 and 5 as
        // available.
        foreach (var member in data["personnel"]!) member["boost"] = offered.Contains((int)member["personnel_type"]!) ? 0 : 1;
        data["unlock"] = new JObject
        {
            ["unlocked_personnel"] = new JArray(Enumerable.Range(1, 8).Where(t => !offered.Contains(t))),
            ["to_next_personnel"] = 0,
            ["available"] = new JArray(offered),
        };
        return reply;
    }

    private ClubStaff_Slide Open(JObject reply)
    {
        // Both replies and the slide choice are set before the page opens, because opening it
        // starts the load that uses them.
        _harness.Fake!.ReplyJson(ClubStaff_Slide.PersonnelPath, reply.ToString()).ReplyJson(Club_Page.ClubPath, ClubCareer.OwnReply.ToString());
        DataManager.Instance.SetClubSlideToOpen("Staff");
        _harness.Open(PageState.Page_Club);
        var slide = _harness.Page.GetComponent<Club_Page>()!.staff;
        // A stored reply alone is not enough to go on: a request may still be in flight or the
        // spinner still up, so the wait needs all three conditions before a test taps.
        Assert.True(_harness.RunUntil(() => slide.lastReply is not null && PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive));
        return slide;
    }

    /// <summary>
    /// Completes the tutorial event first, so that the tap leads straight to the member's perks
    /// without the secretary's tip over them.
    /// </summary>
    private ClubStaff_Slide OpenOn(int type, int boosters = 0, int level = 3)
    {
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.CLUB_STAFF);
        var slide = Open(Reply(boosters, level));
        _harness.Tap(StaffCareer.StaffButton(type)).Frames(2);
        return slide;
    }

    /// <summary>
    /// The columns are staff type, perk row counted from 0, and text. The test leaves the level at
    /// 3 without boosters, so rows 3 to 6 are read while still locked: a locked perk must carry its
    /// text too.
    /// </summary>
    public static TheoryData<int, int, string> PerkTexts => new()
    {
        { 1, 0, "Sponsor deals 2% better" },
        { 4, 0, "Team training 2.5% better" },
        { 4, 6, "Team training 20% better, camps included" },
        { 7, 5, "Youth potentials 6% higher, rare talents more often" },
        { 7, 6, "Youth potentials 8% higher and the youth search filter" },
        { 8, 0, "1 <sprite=5> credits a day" },
        { 8, 6, "10 <sprite=5> more credits a day" },
        { 2, 5, "Transfer prices 7.5% lower" },
    };

    [Theory]
    [MemberData(nameof(PerkTexts))]
    public void EachTypeShowsItsPerkTermsWithThePlainNumbersAndTheSecretarysCredits(int type, int label, string text)
    {
        var slide = OpenOn(type);
        Assert.Equal(text, slide.perkDescriptionLabels[label].Text);
        Assert.Equal(LocalizeHelper.StaffTitle(type), slide.infoPanelHeader.Text);
    }

    /// <summary>
    /// At level 3 rows 0 to 2 are unlocked, and a booster turns row 3 alone into the upgrade. At
    /// level 7 all seven are unlocked, so a booster has nothing left to raise and the button stays
    /// hidden.
    /// </summary>
    public static TheoryData<int, int, string, bool> Levels => new()
    {
        // level, boosters, the seven perks (u unlocked, + upgrade, l locked), the level-up button
        { 3, 1, "uuu+lll", true },
        { 3, 0, "uuullll", false },
        { 7, 1, "uuuuuuu", false },
        { 7, 0, "uuuuuuu", false },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void ThePerkIconsAndColoursFollowTheLevelAndABooster(int level, int boosters, string perks, bool button)
    {
        var slide = OpenOn(1, boosters, level);
        var colours = new Dictionary<char, TextColorPresets> { ['u'] = TextColorPresets.DEFAULT_WHITE, ['+'] = TextColorPresets.LIGHTERGREY, ['l'] = TextColorPresets.LIGHTGREY };
        for (var i = 0; i < perks.Length; i++)
        {
            // Comparing the three flags together demands exactly one icon per row, so a leftover
            // icon fails the test just as a missing one does.
            Assert.Equal((perks[i] == 'u', perks[i] == '+', perks[i] == 'l'),
                (slide.perkIconsUnlocked[i].ActiveSelf, slide.upgradeIcon[i].ActiveSelf, slide.perkIconsLocked[i].ActiveSelf));
            Assert.Equal(ColorSwatches.GetTextColor(colours[perks[i]]), slide.perkDescriptionLabels[i].Color);
            Assert.Equal(ColorSwatches.GetTextColor(colours[perks[i]]), slide.numbersPerks[i].Color);
        }
        Assert.Equal(button, slide.buttonLevelUp.Owner.ActiveSelf);
        // The text is checked even where the button is hidden, as at level 3 without a booster: it
        // reads "Unlock level 4 " with its trailing space.
        if (level < 7) Assert.Equal($"Unlock level {level + 1} ", slide.buttonLevelUp.labelText!.Text);
    }

    [Fact]
    public void TheSecretarysTipComesOnceTheIconsFadeInOneAfterAnotherAndASecondTapDoesNothing()
    {
        // Open is used instead of OpenOn, which would complete the tutorial event and so keep the
        // tip away.
        var slide = Open(Reply(boosters: 1));
        _harness.Tap(StaffCareer.StaffButton(2)).Frames(1);
        Assert.True(Modal_Staff.Instance.IsVisible);
        Assert.Contains(Modal_Staff.Instance.Owner.GetComponentsInChildren<Engine.UI.Label>(),
            l => l.Text == LocalizeHelper.Get(ClubStaff_Slide.SecretaryTipTerm).Replace("[creditsicon]", "<sprite=5>", StringComparison.Ordinal));
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.CLUB_STAFF));
        // Each icon starts 25 ms after the one above it: the first is in while the last is still fading.
        Assert.True(_harness.RunUntil(() => slide.perkIconCanvases[0].Alpha >= 1f));
        // With 25 ms a step, icon 6 starts 150 ms after icon 0 and 75 ms after icon 3, so its
        // alpha must trail both.
        Assert.True(slide.perkIconCanvases[6].Alpha < 1f);
        Assert.True(slide.perkIconCanvases[6].Alpha < slide.perkIconCanvases[3].Alpha);
        _harness.Advance(0.3f);
        Assert.All(slide.perkIconCanvases, c => Assert.Equal(1f, c.Alpha));
        Modal_Staff.Instance.Hide();
        _harness.Advance(0.5f);

        // Only one frame runs after this tap, so a fade that started again would still be caught
        // with its alpha below 1.
        _harness.Tap(StaffCareer.StaffButton(2)).Frames(1);
        Assert.All(slide.perkIconCanvases, c => Assert.Equal(1f, c.Alpha));
        _harness.Tap(StaffCareer.StaffButton(3)).Frames(1);
        Assert.False(Modal_Staff.Instance.IsVisible);
        Assert.Equal("Financial Director", slide.infoPanelHeader.Text);
    }

    [Fact]
    public void TheYouthCoachAndTheSecretaryComeOnTheirOwnCardsAndALongerOfferShowsTwo()
    {
        var slide = Open(Offering(7, 8));
        var (youth, secretary) = (slide.hireLeftAndRight[0], slide.hireLeftAndRight[1]);
        // internalNumber runs one below typeOfStaff (7 gives 6), while staffPics is indexed by
        // typeOfStaff itself. Mixing the two would pick the neighbour's picture.
        Assert.Equal((7, 6, "Youth Coach"), (youth.typeOfStaff, youth.internalNumber, youth.title.Text));
        Assert.Same(slide.staffPics[7], youth.staffImage.Sprite);
        Assert.Equal((8, 7, "Secretary"), (secretary.typeOfStaff, secretary.internalNumber, secretary.title.Text));
        Assert.Equal("Boost: extra <sprite=5> credits", secretary.boost.Text);
        Assert.Equal("Boost: lower wages and more <sprite=4> cash", ClubStaff_Slide.BoostDescription(3));
        // Type 9 lies outside the types 1 to 8 used here, and gives the bare prefix instead of an
        // exception.
        Assert.Equal("Boost: ", ClubStaff_Slide.BoostDescription(9));

        slide = Open(Offering(2, 3, 5));
        // Three types are on offer but there are two cards, so the first two in the offer's order
        // get them and 5 is not shown.
        Assert.Equal([2, 3], slide.hireLeftAndRight.Select(c => c.typeOfStaff));
        Assert.All(slide.hireLeftAndRight, c => Assert.True(c.Owner.ActiveSelf));
    }

    [Fact]
    public void AHireCallThatFailsGivesTheHireButtonsBack()
    {
        var slide = Open(Offering(2, 5));
        // The app's error handling between the slide and the network, with the network gone.
        _ = AppManager.Instance;
        Engine.Device.Network.Override = Engine.Device.Reachability.None;
        _harness.Fake!.Reply(ClubStaff_Slide.HirePath, FakeReply.Unreachable());
        _harness.Tap(StaffCareer.HireButton(0));
        // The tapped button is gone right after the tap. The wait that follows needs the buttons
        // of both cards back, not just this one.
        Assert.False(slide.hireLeftAndRight[0].hireButton.Owner.ActiveSelf);
        Assert.True(_harness.RunUntil(() => slide.hireLeftAndRight.All(c => c.hireButton.Owner.ActiveSelf)));
        Assert.False(slide.tempHirePosObj.ActiveSelf);
        // Type 2 sits on card 0, so a failed hire must not leave it in this list. A null list
        // counts as empty.
        Assert.DoesNotContain(2, DataManager.Instance.AVAILABLEPERSONNEL ?? []);
    }

    [Fact]
    public void ADamagedReplyRunsOnlyTheClosingSteps()
    {
        var good = Reply(boosters: 1);
        var data = (JObject)good["data"]!;
        // ToList takes the names before the first removal, since the properties cannot be changed
        // while they are being enumerated. Four blocks stay, which keeps the mutations to those.
        foreach (var key in data.Properties().Select(p => p.Name).Except(["manager_level", "personnel", "reset_cost", "unlock"]).ToList()) data.Remove(key);
        good.Remove("user");
        void Load(PageHarness h)
        {
            // The reply before may have left a modal open, so both are hidden before the page is
            // opened again.
            if (Modal.Instance.IsVisible) Modal.Instance.Hide(false);
            if (Modal_Staff.Instance.IsVisible) Modal_Staff.Instance.Hide();
            DataManager.Instance.SetClubSlideToOpen("Staff");
            h.Open(PageState.Page_Club, addHistory: false);
        }
        ClubStaff_Slide Slide(PageHarness h) => h.Page.GetComponent<Club_Page>()!.staff;
        // The first condition describes a rejected reply, with the list frames and the default
        // panel hidden; the second an applied one, with a level-up state or hire mode showing.
        var failed = _harness.FeedMutatedReplies(ClubStaff_Slide.PersonnelPath, good, Load,
            h => Slide(h).lastReply is { applied: false } && !Slide(h).listFramesObj.Owner.ActiveSelf && !Slide(h).infoPanelDefault.ActiveSelf,
            h => Slide(h).lastReply is { applied: true } && (Slide(h).levelUpReady.ActiveSelf || Slide(h).levelUpNOTReady.ActiveSelf || Slide(h).hireMode));

        // Losing manager_level, personnel or a member's levels_diff rejects the whole reply, while
        // reset_cost and unlock may be missing and the rest still applies.
        Assert.Contains(failed, m => m.Path == "data.manager_level" && m.Change == "removed");
        Assert.Contains(failed, m => m.Path == "data.personnel" && m.Change == "removed");
        Assert.Contains(failed, m => m.Path == "data.personnel[0].levels_diff" && m.Change == "removed");
        Assert.DoesNotContain(failed, m => m.Path == "data.reset_cost" && m.Change == "removed");
        Assert.DoesNotContain(failed, m => m.Path == "data.unlock" && m.Change == "removed");
    }
}
