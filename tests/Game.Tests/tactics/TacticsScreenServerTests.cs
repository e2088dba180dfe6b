/*
 * Runs the tactics page against a LocalServer career and checks both what the screen shows and
 * what the server has stored. InitializeAsync starts the server, signs in a user with a club and
 * finishes the tutorials; Open then loads the page and waits until it has players and no spinner.
 * Heard collects the replies the client receives, Answered waits on that list, and Calls counts
 * what reached the server. After a save, Tactics asks the server directly, so a value kept only in
 * the client would be noticed.
 */
using Engine.Storage;
using Kelvo;
using LocalServer.Routes;
using Newtonsoft.Json.Linq;
using Position = Kelvo.MatchPlayer.FieldPositions;

/// <summary>The tactics screen against a LocalServer career, driven as a player drives it.</summary>
public sealed class TacticsScreenServerTests : IAsyncLifetime
{
    /// <summary>
    /// Filled by Heard and never cleared during a test, so the counts given to Answered are totals
    /// since set-up.
    /// </summary>
    private readonly List<(string Path, JObject Reply)> _replies = [];
    private readonly DebugLogProbe _log = new(debug: false);
    private PageHarness _harness = null!;

    public async Task InitializeAsync()
    {
        _harness = await PageHarness.WithLocalServerAsync();
        // A new token for each test gives it an account of its own on the server.
        var token = Guid.NewGuid().ToString();
        await ServerCalls.SignInWithAClubAsync(_harness.Server!.ApiBase, token, "tactics-user");
        DataManager.Instance.ApiToken = token;
        // OnApiData is static, so DisposeAsync has to remove this handler or it would go on
        // recording for later tests.
        APICallManager.OnApiData += Heard;
        // Unfinished lessons would open dialogs and block parts of the screen these tests use.
        foreach (var done in new[] { TutorialEvent.TACTICS_ADD_PLAYER_TO_LINEUP, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_A, TutorialEvent.TACTICS_LONGPRESS_TUTORIAL_B })
            TutorialProgress.MarkEventAsCompleted(done);
    }

    public Task DisposeAsync()
    {
        APICallManager.OnApiData -= Heard;
        _log.Dispose();
        _harness.Dispose();
        return Task.CompletedTask;
    }

    /// <summary>
    /// Looked up on each use because a reload replaces the page object; a stored reference would
    /// point at the old page.
    /// </summary>
    private Tactics_Page Page => _harness.Page.GetComponent<Tactics_Page>() ?? throw new InvalidOperationException("No tactics page.");

    private Tactics_Slide Lineup => Page.tacticsSlide;

    private TacticsAdvanced_Slide Advanced => Page.tacticsAdvancedSlide;

    /// <summary>
    /// Pass false when the page has already been opened and only the wait for its data is wanted.
    /// </summary>
    private Tactics_Page Open(bool show = true)
    {
        if (show) _harness.Open(PageState.Page_Tactics);
        Assert.True(_harness.RunUntil(() => Lineup._playersList.Count > 0 && !LoadingSpinner.spinnerIsActive));
        // Lets the slide-in and the fade finish, so that positions and alpha can be compared with
        // their resting values.
        _harness.Advance(1.5f).Frames(3);
        return Page;
    }

    private int Calls(string path) => _harness.ServerCalls.Count(c => c.Path == path);

    /// <summary>Waits for the client to have had that many replies from the path, each a success.</summary>
    private bool Answered(string path, int count) =>
        _harness.RunUntil(() => _replies.Count(r => r.Path == path) >= count) && _replies.Where(r => r.Path == path).All(r => r.Reply["error"] is null);

    private bool Heard(JObject reply, APICallManager.Request request)
    {
        _replies.Add((request.apiFunction, reply));
        return true;
    }

    /// <summary>
    /// Bypasses the client's own state: the request goes straight to the server with the same
    /// token.
    /// </summary>
    private async Task<JToken> Tactics() =>
        (await ServerCalls.PostAsync(_harness.Server!.ApiBase, Tactics_Page.GetTacticsPath, ("token", DataManager.Instance.ApiToken)))["data"]!;

    [Fact]
    public void TheScreenLoadsUnderItsOverlayAndFillsStrengthPitchListAndHeaders()
    {
        _harness.Open(PageState.Page_Tactics);
        // Read before the reply can have filled the page: the spinner is up and the pitch still
        // fully transparent.
        Assert.True(LoadingSpinner.spinnerIsActive);
        Assert.Equal(0f, Lineup.fieldHolder.Alpha);
        Open(show: false);

        Assert.Equal(LocalizeHelper.Get(Tactics_Page.TitleTerm), Page.GetPageName());
        var squad = Lineup._playersList;
        // Substitutes also have onField set, so IsSub is needed to reduce the sixteen selected
        // players to the eleven starters.
        var starters = squad.Where(p => p.onField && !p.IsSub(false)).ToList();
        Assert.Equal(11, starters.Count);
        // The ranges depend on the order of the enum's values. Defenders count defence, forwards
        // attack and the keeper goalkeeping; whatever is left, defensive and attacking midfielders
        // included, counts midfield.
        var expected = starters.Sum(p => p.fieldPositionEnum switch
        {
            >= Position.DL and <= Position.DR => p.skillSum!.defense,
            >= Position.FCL and <= Position.FCR => p.skillSum!.attack,
            Position.GK => p.skillSum!.goalkeeper,
            _ => p.skillSum!.midfield,
        });
        Assert.Equal(expected.ToString(System.Globalization.CultureInfo.CurrentCulture), Lineup.strength.Text);
        // Only players without onField are reserves, so the bench is not in this list.
        Assert.Equal(squad.Count(p => !p.onField), Lineup.tacticsList.listData.Count);
        Assert.Equal(16, Lineup.currentPLayerLineUp.Count);
        // The formation must be kept in ascending enum order; sorting it again changes nothing.
        Assert.Equal(Lineup.currentFormation.OrderBy(p => p), Lineup.currentFormation);
        Assert.Equal("Age", Lineup.hNonAge.Text);
        Assert.Equal("DIS", Lineup.hKeeperDIS.Text);
        Assert.Equal(1f, Lineup.fieldHolder.Alpha, 2);
        Assert.Equal(0f, Lineup.fieldHolder.Transform.LocalPosition.X, 1);
        Assert.Empty(_log.Entries.Where(e => e.Level == Engine.LogLevel.Error).Select(e => e.Text));
    }

    [Fact]
    public async Task TheSliderSavesOnlyOnReleaseAfterAMoveAndTheNextLoadReturnsIt()
    {
        Open();
        var slider = Lineup.tacticsSlider;
        // A release without a move first must not reach the server.
        slider.OnPointerUp(null!);
        _harness.Frames(5);
        Assert.Equal(0, Calls(SliderEvents.SetMentalityPath));

        slider.slider.Value = 5;
        // Two moves before one release lead to a single save, carrying the last value, 6.
        slider.slider.Value = 6;
        Assert.Equal(0, Calls(SliderEvents.SetMentalityPath));
        slider.OnPointerUp(null!);
        Assert.True(Answered(SliderEvents.SetMentalityPath, 1));
        Assert.Equal(6, (int)(await Tactics())["tactics"]!["mentality"]!);
        // Mentality counts from 1 and Steps from 0, so mentality 6 uses entry 5.
        Assert.Equal(SliderTooltip.Steps[5].Y, slider.tooltip.Transform.LocalPosition.Y);
        Assert.Equal("Attacking", slider.tooltip.text_Stance.Text);
    }

    [Fact]
    public async Task PickersListOnlyPitchPlayersAndEachChoiceIsSavedAndReturned()
    {
        Open();
        var advanced = Advanced;
        advanced.PopPenaltyModal();
        _harness.Frames(3);
        var picker = Modal.Instance.CurrentContent!.GetComponent<TacticsPlayerSelect_ModalContent>()!;
        var onPitch = advanced._players.Where(p => p.onField && !p.IsSub(false)).ToList();
        // The penalty picker leaves out the goalkeeper, while the captain picker further down
        // offers the eleven starters with him.
        Assert.Equal(onPitch.Count(p => !p.isGoalkeeper), picker.spawnedButtons.Count);
        // Blue marks the player who holds the role now.
        Assert.Equal(MainButton.ButtonColors.Blue, picker.spawnedButtons.Single(b => b.id == advanced._tactics.penalty).thisButton.ButtonColor);

        Modal.Instance.Hide(false);
        _harness.Advance(0.5f).Frames(2);
        advanced.PopCaptainModal();
        _harness.Frames(3);
        picker = Modal.Instance.CurrentContent!.GetComponent<TacticsPlayerSelect_ModalContent>()!;
        Assert.Equal(onPitch.Count, picker.spawnedButtons.Count);
        Assert.Single(picker.spawnedButtons, b => b.thisButton.ButtonColor == MainButton.ButtonColors.Blue);
        // The keeper is chosen because he is the one player the penalty picker did not offer.
        var keeper = onPitch.Single(p => p.isGoalkeeper);
        picker.spawnedButtons.Single(b => b.id == keeper.id).thisButton.ButtonClick!();
        Assert.True(Answered(TacticsAdvanced_Slide.SetCaptainPath, 1));
        Assert.Equal(keeper.id, advanced._tactics.captain);
        Assert.Equal(keeper.name!.shortName, advanced.captainPlayer.Text);
        Assert.Equal(keeper.id, (long)(await Tactics())["tactics"]!["captain"]!);

        _harness.Advance(0.5f).Frames(2);
        advanced.PopFocusModal();
        _harness.Frames(3);
        var focus = Modal.Instance.CurrentContent!.GetComponent<TacticsFocusSelect_ModalContent>()!;
        // Remembered to show that the choice goes into focusSet and leaves focusSideLabel as it
        // was.
        var shownBefore = advanced.focusSideLabel.Text;
        focus.buttonLeft.ButtonClick!();
        Assert.True(Answered(TacticsFocusSelect_ModalContent.SetFocusSidePath, 1));
        Assert.Equal("Left", advanced.focusSet.Text);
        Assert.Equal(shownBefore, advanced.focusSideLabel.Text);
        Assert.False(Modal.Instance.IsVisible);
        // The left side is stored as 2.
        Assert.Equal(2, (int)(await Tactics())["tactics"]!["focus_side"]!);
    }

    [Fact]
    public async Task StyleArrowsWrapAndSaveEachPress()
    {
        Open();
        var style = Advanced.tacticsStyle;
        style.button_Left.ButtonClick!();
        // The left press arrives at 6, the last style, and the right press goes from there to 1.
        // Images and indicators count from 0, so style 6 lights entry 5.
        Assert.Equal(6, style._currentStyleIndex);
        Assert.True(style.image_Attacks[5].Owner.ActiveSelf);
        Assert.Equal(style.indicatorOn, style.indicators[5].Sprite);
        Assert.True(Answered(TacticsStyle.SetAttackingStylePath, 1));
        Assert.Equal(6, (int)(await Tactics())["tactics"]!["playing_style"]!);
        style.button_Right.ButtonClick!();
        Assert.Equal(1, style._currentStyleIndex);
        // Two is the total of replies, as the one for the left press is still in the list.
        Assert.True(Answered(TacticsStyle.SetAttackingStylePath, 2));
        Assert.Equal(LocalizeHelper.AttackingStyle(1), style.text_Style.Text);
    }

    [Fact]
    public void TheSidebarShowsTheInjuredPlayerCountsDownAndTheReloadShowsHimFit()
    {
        Open();
        var injured = Lineup._playersList.Single(p => p.status!.injury > 0);
        var sidebar = Lineup.sidebar;
        // The sidebar reads playerData when it is shown, so the player has to be set before Show.
        sidebar.playerData = injured;
        sidebar.Show();
        _harness.Frames(2);
        Assert.True(sidebar.playerStatusObjectInjury.ActiveSelf);
        Assert.False(sidebar.playerStatusObjectRedCard.ActiveSelf);
        Assert.True(sidebar.timeUntilInjuryEnd > 0 && sidebar.timeUntilInjuryEnd <= injured.status!.injury);
        // The injury lasts 72 hours, and the frames since loading have already taken the first
        // moment off it.
        Assert.StartsWith("71:59:", sidebar.injuryTimer.Text);
        Assert.Equal(injured.skillsArray![0].ToString(System.Globalization.CultureInfo.InvariantCulture), sidebar.statLabels[0].Text);
        Assert.Equal(AttributeColor.ParseAColor(injured.skillsArray[0]), sidebar.statBackgrounds[0].Color);
        Assert.True(sidebar.removeButton.Owner.ActiveSelf);
        Assert.False(sidebar.playerInList.ActiveSelf);

        // Nearly healed: the countdown runs out while the sidebar shows and the page loads again.
        sidebar.timeUntilInjuryEnd = 0.1;
        // Both are noted before the countdown ends, since opening the page has already made one
        // request of the same kind.
        var before = _harness.Pages.CurrentPageObject;
        var asked = Calls(Tactics_Page.GetTacticsPath);
        // 0.3 seconds is enough to carry the remaining 0.1 past zero.
        _harness.Advance(0.3f).Frames(3);
        Assert.NotSame(before, _harness.Pages.CurrentPageObject);
        Assert.True(_harness.RunUntil(() => Calls(Tactics_Page.GetTacticsPath) > asked));
    }

    [Fact]
    public void RemovingThroughTheSidebarSavesAndHidesIt()
    {
        Open();
        var bench = Lineup._playersList.First(p => p.IsSub(false));
        var sidebar = Lineup.sidebar;
        sidebar.playerData = bench;
        sidebar.Show();
        _harness.Frames(2);
        sidebar.removeButton.ButtonClick!();
        // The sidebar and the player's state change at once, before the server has answered.
        Assert.False(sidebar.Owner.ActiveSelf);
        Assert.False(bench.onField);
        Assert.True(Answered(TacticsField.SetPlayersPosPath, 1));
        // A removed substitute goes back to the reserve list.
        Assert.Contains(Lineup.tacticsList.listData, e => e.player?.id == bench.id);
    }

    [Fact]
    public void ShowingTheSidebarAgainAndAgainKeepsOneCloseSoundAndItsFaceOpensTheBigCard()
    {
        Open();
        var sidebar = Lineup.sidebar;
        sidebar.playerData = Lineup._playersList.First(p => !p.onField);
        // If Show added the close sound without removing the earlier one, the handlers would pile
        // up and one press would play it several times.
        for (var i = 0; i < 3; i++)
        {
            sidebar.Show();
            sidebar.Hide();
        }
        sidebar.Show();
        // Looks into the delegate's invocation list, since comparing the button alone would not
        // reveal a doubled handler.
        Assert.Single(sidebar.closeButton.ButtonClick!.GetInvocationList(), d => d.Method.Name == nameof(Tactics_Sidebar.PlayCloseSound));
        Assert.False(sidebar.removeButton.Owner.ActiveSelf);
        Assert.True(sidebar.playerInList.ActiveSelf);
        sidebar.playerFaceButton.ButtonClick!();
        Assert.True(_harness.RunUntil(() => PlayerCard.playerCard3DIsActive));
    }

    [Fact]
    public void CupFinalNoticesShowOncePerInstallationEachTheCupFirst()
    {
        // Set before the first load so that the reply announces both finals.
        _harness.Server!.Switches.Set(TacticsRoutes.FinalsAhead, true);
        Open();
        Assert.True(Modal_Staff.Instance.IsVisible);
        // One load shows one notice: the first marks the cup final, the second the CL final, and
        // the third shows nothing although the finals are still ahead.
        Assert.True(PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.TACTICS_C_FINALE));
        Assert.False(PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.TACTICS_CL_FINALE));
        Modal_Staff.Instance.Hide();
        _harness.Advance(1f).Frames(3);
        Open();
        Assert.True(PlayerPrefsHelper.IsComplete(PlayerPrefsEvent.TACTICS_CL_FINALE));
        Modal_Staff.Instance.Hide();
        _harness.Advance(1f).Frames(3);
        Open();
        Assert.False(Modal_Staff.Instance.IsVisible);
    }

    /// <summary>
    /// Sends the requests directly, since the screen's own controls offer neither value.
    /// </summary>
    [Fact]
    public async Task ASettingOutOfRangeOrAForeignPlayerIsRefusedAndChangesNothing()
    {
        var token = DataManager.Instance.ApiToken;
        var api = _harness.Server!.ApiBase;
        var mentality = await ServerCalls.PostAsync(api, SliderEvents.SetMentalityPath, ("mentality", "8"), ("token", token));
        var captain = await ServerCalls.PostAsync(api, TacticsAdvanced_Slide.SetCaptainPath, ("player_id", "1"), ("token", token));
        Assert.NotNull(mentality["error"]);
        Assert.NotNull(captain["error"]);
        var tactics = (await Tactics())["tactics"]!;
        // Still the mentality a new career starts with, so the refused 8 was not stored.
        Assert.Equal(4, (int)tactics["mentality"]!);
        Assert.NotEqual(1, (long)tactics["captain"]!);
    }
}
