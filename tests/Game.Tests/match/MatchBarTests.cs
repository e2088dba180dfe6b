/*
 * The match score bar is built from its template on a canvas and tested through the delegates of
 * an engine that never plays. The constructor gives the engine a match with known kits and empty
 * statistics. Each test then calls Bind, which sets the running type and hands the engine to the
 * bar, and raises events itself or through Act. Bind has to come first, since the bar subscribes
 * there and an event delegate without subscribers is null. Colour changes, modals and the final
 * score need frames or time to pass before they can be checked.
 */
using Engine.Graphics;
using Engine.Scene;
using Engine.UI.Building;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The score bar on a bare engine holding a match of two clubs in known kits, driven through the engine's events.</summary>
public sealed class MatchBarTests : IDisposable
{
    /// <summary>
    /// Four different colours, so a wrong club or a swapped background and text colour shows up in
    /// the comparison. Kit adds the # where the JSON needs it.
    /// </summary>
    private const string HomeOne = "AE0000", HomeTwo = "FFD629", AwayOne = "0033AA", AwayTwo = "FFFFFF";

    private readonly PageHarness _pages = PageHarness.WithFakeTransport();
    private readonly MatchController _engine;
    private readonly MatchBar _bar;

    public MatchBarTests()
    {
        var match = MatchJson.Match(MatchJson.Period(1, 2));
        Kit(match["clubs"]!["home"]!, HomeOne, HomeTwo);
        Kit(match["clubs"]!["away"]!, AwayOne, AwayTwo);
        // Markup in a manager's name lets the pause test prove that the name is escaped before it
        // is shown.
        match["clubs"]!["home"]!["manager_name"] = "Li <b>Wei</b>";
        match["clubs"]!["away"]!["manager_name"] = "Ana Ruiz";
        _engine = new SceneObject("Engine").AddComponent<MatchController>();
        // Match and statistics are set directly, without SetMatch or Play, so the engine raises no
        // minutes of its own. The kits must be in the JSON before Match is built from it.
        _engine.match = new Match(match);
        _engine.matchStats = new() { [MatchJson.HomeId] = new(), [MatchJson.AwayId] = new() };
        var canvas = UiNode.Canvas("Screen");
        MatchBar bar = null!;
        // The build callback fills the local variable while Child runs, which is why the field is
        // assigned only afterwards.
        canvas.Child("Bar", node => MatchBarTemplate.Build(node.Band(0, Match_PageTemplate.BarHeight), bar = node.Object.AddComponent<MatchBar>()));
        _bar = bar;
        _pages.Frames(1);
    }

    public void Dispose() => _pages.Dispose();

    /// <summary>
    /// The lit marks restart with the second half and with extra time, but not between the two
    /// extra periods: 50 - 45 = 5, 100 - 90 = 10 and 112 - 90 = 22. Injury time goes on from the
    /// second half, 93 - 45 = 48, while its text splits into 90 and +3.
    /// </summary>
    [Theory]
    [InlineData(MatchState.FIRSTHALF, 30, 30, "30'", "")]
    [InlineData(MatchState.SECONDHALF, 50, 5, "50'", "")]
    [InlineData(MatchState.INJURYTIME, 93, 48, "90", "+3")]
    [InlineData(MatchState.FIRSTEXTRATIME, 100, 10, "100'", "")]
    [InlineData(MatchState.SECONDEXTRATIME, 112, 22, "112'", "")]
    public void TheClockFollowsThePeriod(MatchState state, int minute, int lit, string text, string injury)
    {
        Bind(MatchRunningType.RELIVE);
        _engine.matchState = state;

        _engine.OnNewMinute!(minute);

        Assert.Equal((text, injury), (_bar.clock.text_Relive.Text, _bar.clock.text_ReliveInjury.Text));
        // A mark counts as lit when its colour is anything but the white background.
        Assert.Equal(lit, _bar.clock.minutes.Count(m => m.minuteIndicator.Color != ColorSwatches.BGWhite));
    }

    /// <summary>
    /// The background takes the acting club's first colour and the text its second. A card tag
    /// overrides the kit, team 0 gets a neutral grey, and an empty text gets the overlay colour.
    /// </summary>
    [Fact]
    public void CommentaryTakesTheActingClubsColoursMirroredForHomeWithCardColoursAndTheGoalsPulse()
    {
        Bind(MatchRunningType.RELIVE);
        var line = _bar.matchTextBackground;

        Act(MatchJson.HomeId, "A home move");
        // The absolute value accepts a half turn reported as either 180 or -180 degrees.
        Assert.Equal((Hex(HomeOne), Hex(HomeTwo), 180f), (line.Color, _bar.matchText.Color, MathF.Round(Math.Abs(line.Transform.LocalEulerAngles.Y))));
        Act(MatchJson.AwayId, "An away move");
        Assert.Equal((Hex(AwayOne), Hex(AwayTwo), 0f), (line.Color, _bar.matchText.Color, MathF.Round(line.Transform.LocalEulerAngles.Y)));
        Act(0, "The referee looks at his watch");
        Assert.Equal(ColorSwatches.BGDkDarkGray, line.Color);
        Act(0, "");
        Assert.Equal(ColorSwatches.BGDarkZebraLightOverlay, line.Color);
        Act(MatchJson.AwayId, "Booked [yellow]");
        Assert.Equal((ColorSwatches.MatchYellowCardBG, ColorSwatches.TextBlack), (line.Color, _bar.matchText.Color));
        Act(MatchJson.HomeId, "Sent off [red]");
        Assert.Equal(ColorSwatches.MatchRedCardBG, line.Color);

        Act(MatchJson.HomeId, "Goal! [goal]", MatchEffect.GOAL);
        // Caught partway through the pulse, the background lies between the two kit colours and
        // equals neither.
        _pages.Advance(0.15f);
        var pulsing = line.Color;
        Assert.NotEqual(Hex(HomeOne), pulsing);
        Assert.NotEqual(Hex(HomeTwo), pulsing);
        _engine.OnMatchTextClearAction!();
        // Time passes after the clear so that a pulse still running would repaint the line and
        // fail the next check.
        _pages.Advance(0.2f);
        Assert.Equal(ColorSwatches.BGDarkZebraLightOverlay, line.Color);
        Assert.True(_engine.textShown);
    }

    [Fact]
    public void AGoalOfAClubWhoseKitColoursMatchKeepsItsLineReadableThroughThePulse()
    {
        // White on near-white is the hard case, as the kit's own colours can't be read on each
        // other. The match is replaced before Bind so that the bar is bound to this kit.
        var json = MatchJson.Match(MatchJson.Period(1, 2));
        Kit(json["clubs"]!["home"]!, "FFFFFF", "F0F0F0");
        _engine.match = new Match(json);
        Bind(MatchRunningType.RELIVE);
        var line = _bar.matchTextBackground;

        Act(MatchJson.HomeId, "Goal! [goal]", MatchEffect.GOAL);
        var worst = double.MaxValue;
        for (var frame = 0; frame < 20; frame++)
        {
            _pages.Frames(1);
            // The contrast is taken in every frame and the lowest kept, because a pulse can be
            // readable at both ends and not in between.
            worst = Math.Min(worst, TextContrast.Ratio(_bar.matchText.Color, line.Color));
        }

        Assert.True(worst >= TextContrast.TextMinimum, $"the goal line fell to {worst:0.00}:1");
        Act(MatchJson.HomeId, "Sent off [red]");
        Assert.True(TextContrast.Ratio(_bar.matchText.Color, line.Color) >= TextContrast.TextMinimum);
    }

    /// <summary>
    /// One empty action may set at most one flag. Five actions at minute 80 therefore set the first
    /// four one by one and leave the 110 flag alone, and a sixth action at minute 120 finds nothing
    /// left to set.
    /// </summary>
    [Theory]
    [InlineData(new[] { 14, 20, 21, 30 }, new[] { true, true, false, false, false })]
    [InlineData(new[] { 80, 80, 80, 80, 80 }, new[] { true, true, true, true, false })]
    [InlineData(new[] { 120, 120, 120, 120, 120, 120 }, new[] { true, true, true, true, true })]
    public void EmptyActionsSoundEachNoChanceThresholdOnceInOrder(int[] minutes, bool[] finalFlags)
    {
        Bind(MatchRunningType.RELIVE);
        bool[] Flags() => [_bar.min15NoChance, _bar.min30NoChance, _bar.min60NoChance, _bar.min75NoChance, _bar.min110NoChance];
        var setSoFar = 0;
        foreach (var minute in minutes)
        {
            // The action built by Act carries no minute, so the bar has to find it on the engine.
            _engine.currentMinute = minute;
            Act(0, "");
            var set = Flags().Count(f => f);
            Assert.InRange(set - setSoFar, 0, 1);
            setSoFar = set;
        }
        Assert.Equal(finalFlags, Flags());
    }

    [Fact]
    public void LampsPausesAndTheEndLook()
    {
        // All nine variants get the same text, so the expected line holds whichever of them is
        // shown.
        using var terms = TermTables.English(Enumerable.Range(1, 9).Select(n => ("Matches/MatchText/manager_changes" + n, "[managera] talks")).ToArray());
        Bind(MatchRunningType.LIVEMATCH);

        _engine.OnCheckPlayersOnline!(true, false);
        Assert.Equal((ColorSwatches.BGCashGreen, ColorSwatches.Transparent), (_bar.homeOnlineIndicator.Color, _bar.awayOnlineIndicator.Color));
        _engine.OnPauseMatch!(MatchJson.HomeId);
        Assert.Equal(Engine.Text.RichText.Escape("Li <b>Wei</b>") + " talks", _bar.matchText.Text);
        Assert.Equal(Hex(HomeOne), _bar.matchTextBackground.Color);
        _engine.OnPauseMatch!(MatchJson.AwayId);
        Assert.Equal(("Ana Ruiz talks", Hex(AwayOne)), (_bar.matchText.Text, _bar.matchTextBackground.Color));

        _engine.matchStats[MatchJson.HomeId].goals = 2;
        _engine.OnEndMatch!();
        Assert.Equal(ColorSwatches.BGWhiteFullAlpha, _bar.matchTextBackground.Color);
        Assert.True(_bar.image_Whistle.Owner.ActiveSelf);
        // One check for three parts: it passes only if clock, skip button and text area are all
        // hidden.
        Assert.False(_bar.clock.Owner.ActiveSelf || _bar.skipButton.Owner.ActiveSelf || _bar.textArea.ActiveSelf);
        // The new score is held back at the whistle and appears only after a delay, here within
        // 0.6 s.
        Assert.Equal("0", _bar.textHomeScore.Text);
        _pages.Advance(0.6f);
        Assert.Equal("2", _bar.textHomeScore.Text);
    }

    [Fact]
    public void TheSpeedArrowsShowTheSettingAndTheButtonGreysWhileAChangeIsPending()
    {
        _engine.actionSpeedSetting = 2;
        Bind(MatchRunningType.RELIVE);
        var arrows = _bar.speedBtnArrows;

        // At setting 2 the third arrow is dimmed, not hidden; only the fourth, which stands for
        // setting 4, is inactive.
        Assert.Equal([1f, 1f, 80f / 255f], arrows.Take(3).Select(a => a.Color.A));
        Assert.False(arrows[3].Owner.ActiveSelf);
        _engine.settingMatchSpeed = true;
        _bar.SetSpeedBtnArrows(4);
        // Only a flag on the engine changes and no event is raised, so a frame has to run before
        // the button can follow it.
        _pages.Frames(1);
        Assert.Equal([false, false, false, true], arrows.Select(a => a.Owner.ActiveSelf));
        Assert.True(_bar.textPanel.ActiveSelf);
        Assert.False(_bar.speedBtn.IsInteractable);
        Assert.Same(ConfigManager.Instance!.colorConfig.buttonGrey, _bar.speedBtn.buttonGraphicsImage!.Sprite);
        _engine.settingMatchSpeed = false;
        _pages.Frames(2);
        Assert.True(_bar.speedBtn.IsInteractable);
        Assert.False(_bar.textPanel.ActiveSelf);
    }

    [Fact]
    public void TheSkipIsConfirmedOncePerInstallationAndACancelAsksAgain()
    {
        _engine.canSkip = true;
        // A locked engine answers each skip with exactly one error, so counting errors counts the
        // skips that got through.
        _engine.tacticsLocked = true; // the engine then answers a skip with a refusal, which the test counts
        var skips = 0;
        _engine.OnLiveActionError += _ => skips++;
        Bind(MatchRunningType.LIVEMATCH);
        Assert.True(_bar.skipButton.Owner.ActiveSelf);
        // Looked up anew at each use, since every press that asks brings up its own modal content.
        ConfirmModal_ModalContent Confirm() => Modal.Instance.CurrentContent!.GetComponent<ConfirmModal_ModalContent>()!;

        _bar.SkipButtonPress();
        _pages.Frames(3);
        Confirm().cancelButton.ButtonClick!();
        _pages.Frames(3);
        Assert.False(PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_SKIP_MATCH_CLICK));
        _bar.SkipButtonPress();
        _pages.Frames(3);
        Confirm().confirmButton.ButtonClick!();
        _pages.Frames(3);
        _bar.SkipButtonPress();

        // The cancelled press sends nothing, the confirmed one is the first skip, and the third
        // press skips at once without asking: two in all.
        Assert.Equal(2, skips);
        Assert.False(_bar.skipButton.Owner.ActiveSelf);
        Assert.True(PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.AFTER_TUT_FIRST_SKIP_MATCH_CLICK));
    }

    /// <summary>
    /// Yellow is needed only when both clubs share a franchise and the user manages one of them.
    /// With franchises 7 and 8 neither name turns yellow, even for the user's own club.
    /// </summary>
    [Theory]
    [InlineData(7L, 7L, 0, true, false)]
    [InlineData(7L, 7L, 1, false, true)]
    [InlineData(7L, 7L, 2, false, false)]
    [InlineData(7L, 8L, 1, false, false)]
    public void OnlyTheUsersOwnClubOfTwoSameFranchiseClubsIsMarked(long homeFranchise, long awayFranchise, int userManages, bool homeYellow, bool awayYellow)
    {
        var clubs = _engine.match!.clubs!;
        (clubs.home!.franchiseId, clubs.away!.franchiseId) = (homeFranchise, awayFranchise);
        (clubs.home.userId, clubs.away.userId) = (11, 12);
        // 99 belongs to neither manager and stands for a user who only watches.
        DataManager.Instance.SetUserId(userManages switch { 0 => 11, 1 => 12, _ => 99 });

        Bind(MatchRunningType.RELIVE);

        var yellow = ColorSwatches.GetTextColor(TextColorPresets.YELLOW);
        Assert.Equal((homeYellow, awayYellow), (_bar.textHomeTeam.Color == yellow, _bar.textAwayTeamManager.Color == yellow));
        var marker = homeYellow || awayYellow ? MatchBar.SameFranchiseOwnClubMarker : MatchBar.OwnClubMarker;
        Assert.StartsWith(marker, _bar.textHomeTeamManager.Text);
        Assert.EndsWith(marker, _bar.textAwayTeamManager.Text);
    }

    [Fact]
    public void AForfeitShowsItsScoresAndHearsNoEvents()
    {
        (_engine.forfeit, _engine.homeForfeitScore, _engine.awayForfeitScore) = (true, 3, 0);

        Bind(MatchRunningType.RELIVE);

        Assert.Equal(("3", "0"), (_bar.textHomeScore.Text, _bar.textAwayScore.Text));
        Assert.True(_bar.image_Whistle.Owner.ActiveSelf);
        // Nothing else in this test subscribes, so a null delegate proves that the bar did not
        // attach itself.
        Assert.Null(_engine.OnMatchAction);
        Assert.False(_bar.endButton.Owner.ActiveSelf);
    }

    private void Bind(MatchRunningType running)
    {
        // The running type is set first so that SetMatchBar already sees it; the skip button, for
        // one, shows in a live match.
        _engine.matchRunningType = running;
        _bar.SetMatchBar(_engine);
    }

    /// <summary>
    /// Throws if the bar has not subscribed, so Bind must run before it.
    /// </summary>
    private void Act(long team, string text, MatchEffect effect = MatchEffect.NONE) =>
        _engine.OnMatchAction!(new MatchAction { team = team, text = text, effect = effect });

    private static Color Hex(string hex) => UtilityFunctions.HexToColor(hex);

    /// <summary>
    /// Changes the token in place, so it has an effect only before a Match is built from the JSON.
    /// </summary>
    private static void Kit(JToken club, string one, string two) =>
        club["kit"] = new JObject { ["shirt_color_1"] = "#" + one, ["two_colors_1"] = one, ["two_colors_2"] = two };
}
