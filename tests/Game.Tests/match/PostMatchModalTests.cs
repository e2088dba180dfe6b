/*
 * Fills the post-match dialog from a JSON record and checks its header, figures, panels, follow-up
 * dialogs and reward flight. Each test builds a Dialog, which puts a main slide on a SlideStage
 * and sets the user's club, the match type and the parsed record on the engine. Nothing is shown
 * until Open instantiates the content and hands it engine and slide, so settings, replies and
 * running type can be changed in between. Tests then advance the harness's time, since figures and
 * follow-up dialogs take time to arrive, and read the content's fields or the modal singletons.
 */
using Engine.Resources;
using Engine.Storage;
using Kelvo;
using Newtonsoft.Json.Linq;
using static MatchJson;

/// <summary>The post-match dialog filled from the engine's post-match record, always for the user's side.</summary>
public sealed class PostMatchModalTests
{
    /// <summary>
    /// Holds one stage and at most one opened dialog. The constructor only prepares the state;
    /// disposing it disposes the stage and with it the page harness.
    /// </summary>
    private sealed class Dialog : IDisposable
    {
        public Dialog(string score = "2-1", long myClub = HomeId, string matchType = "l", Action<JObject>? change = null)
        {
            Stage = new SlideStage();
            // Must follow the SlideStage constructor, which sets the user's club to HomeId; set
            // earlier, an AwayId case would silently run as the home side.
            DataManager.Instance.SetClubId(myClub);
            Slide = Stage.Add<Match_Slide>(Match_SlideTemplate.Path);
            Stage.Engine.matchType = matchType;
            var post = JObject.Parse(FullTimeTests.PostMatchJson(score));
            // The edit works on the raw JSON before GetPostMatch reads it, so a test can remove a
            // field entirely and not just give it another value.
            change?.Invoke(post);
            Stage.Engine.postMatchData = PostMatch.GetPostMatch(post);
        }

        public SlideStage Stage { get; }
        public Match_Slide Slide { get; }
        /// <summary>
        /// Null until Open has run, so tests that prepare state between construction and Open must
        /// not read it there.
        /// </summary>
        public PostMatch_ModalContent Content { get; private set; } = null!;

        /// <summary>
        /// Hands over the engine as it stands at this moment, then plays two frames. It returns the
        /// dialog itself so that construction and opening chain in one using declaration.
        /// </summary>
        public Dialog Open()
        {
            Content = Templates.Instantiate(PostMatch_ModalContentTemplate.Path)!.GetComponent<PostMatch_ModalContent>()!;
            Content.SetContent(Stage.Engine, Slide);
            Stage.Frames(2);
            return this;
        }

        public void Dispose() => Stage.Dispose();
    }

    /// <summary>
    /// The score reads home first and the expected result is the user's: 2-1 is a win for HomeId
    /// and a defeat for AwayId, and 0-1 turns both round. A defeat keeps the win bonus caption;
    /// only the draw changes it.
    /// </summary>
    [Theory]
    [InlineData("2-1", HomeId, "Matches/Postmatch/Victory", "Misc/Buttons/Awesome", PostMatch_ModalContent.result.win, PostMatch_ModalContentTemplate.WinBonusTerm)]
    [InlineData("2-1", AwayId, "Matches/Postmatch/Defeat", "Misc/Buttons/Proceed", PostMatch_ModalContent.result.loose, PostMatch_ModalContentTemplate.WinBonusTerm)]
    [InlineData("0-1", AwayId, "Matches/Postmatch/Victory", "Misc/Buttons/Awesome", PostMatch_ModalContent.result.win, PostMatch_ModalContentTemplate.WinBonusTerm)]
    [InlineData("0-1", HomeId, "Matches/Postmatch/Defeat", "Misc/Buttons/Proceed", PostMatch_ModalContent.result.loose, PostMatch_ModalContentTemplate.WinBonusTerm)]
    [InlineData("1-1", AwayId, "Matches/Postmatch/Draw", "Misc/Buttons/Great", PostMatch_ModalContent.result.draw, PostMatch_ModalContentTemplate.DrawBonusTerm)]
    public void TheHeaderTellsTheResultOfTheUsersSide(string score, long myClub, string headerTerm, string buttonTerm, PostMatch_ModalContent.result result,
        string bonusTerm)
    {
        using var dialog = new Dialog(score, myClub).Open();
        Assert.Equal(LocalizeHelper.Get(headerTerm), dialog.Content.header.Text);
        Assert.Equal(dialog.Content.header.Text, dialog.Content.headerShadow.Text);
        Assert.Equal(LocalizeHelper.Get(buttonTerm), dialog.Content.buttonClose.labelText!.Text);
        Assert.Equal(result, dialog.Content._value);
        Assert.Equal(result == PostMatch_ModalContent.result.win, dialog.Content.victoryGlow.ActiveSelf);
        // A draw's bonus is the draw's amount, so it is not called a win bonus.
        Assert.Equal(LocalizeHelper.Get(bonusTerm), dialog.Content.victoryBonusCaption.Text);
    }

    /// <summary>
    /// With a score that cannot be split into goals the header is an empty string, while the result
    /// value still equals win. The value alone therefore does not tell this case from a real
    /// victory.
    /// </summary>
    [Fact]
    public void AScoreThatDoesNotReadEmptiesTheHeaderAndKeepsTheWin()
    {
        using var dialog = new Dialog("abc").Open();
        Assert.Equal("", dialog.Content.header.Text);
        Assert.Equal(PostMatch_ModalContent.result.win, dialog.Content._value);
    }

    [Fact]
    public void TheFiguresCountUpToTheUsersSideAndTheBreakdownNamesEachItem()
    {
        using var dialog = new Dialog().Open();
        // Runs a little past the cash count's full length, so the texts below are final amounts
        // and not numbers on their way up.
        dialog.Stage.Harness.Advance(PostMatch_ModalContent.CashCountSeconds + 0.2f);
        var content = dialog.Content;

        // The total equals the sum of the breakdown below it: 10 for playing, 4 for goals and 21
        // for the comeback make 35. Each breakdown line, the last included, ends in a space and a
        // line break.
        Assert.Equal("+35" + PostMatch_ModalContent.XpSuffix, content.xpAdded.Text);
        Assert.Equal($"10 {LocalizeHelper.Get("Matches/Postmatch/match_played")} \n4 {LocalizeHelper.Get("Matches/Postmatch/goals")} \n"
                     + $"21 {LocalizeHelper.Get("Matches/Postmatch/match_comeback")} \n", content.xpTexts.Text);
        Assert.Equal("+21,000" + PostMatch_ModalContent.CashSuffix, content.matchRevenueAmount.Text);
        Assert.Equal("+15,000" + PostMatch_ModalContent.CashSuffix, content.victoryBonusAmount.Text);
        Assert.Equal(LocalizeHelper.Get("Staff/Postmatch/match_won"), content.staffText.Text);
        Assert.True(content.routinePanel.ActiveSelf);
        Assert.Equal("+0.3", content.routineEarned.Text);
        Assert.True(content._showCashFly);
        // The default match type "l" shows the regular panel; the ladder test below expects the
        // opposite pair for "ld".
        Assert.True(content.RegPanel.ActiveSelf && !content.ChallengePanel.ActiveSelf);
    }

    [Fact]
    public void AMissingFigureLeavesOnlyItsLineEmptyAndAOneCharacterCommentShowsNothing()
    {
        // The user is the away side of the default 2-1, so the remaining figures are those of the
        // loser.
        using var dialog = new Dialog(myClub: AwayId, change: post =>
        {
            post.Remove("attendance_cash");
            post.Remove("routine");
        }).Open();
        dialog.Stage.Harness.Advance(2f);
        var content = dialog.Content;
        // A missing amount and a zero amount look different: without attendance_cash the text is
        // empty, while the loser's bonus further down still reads +0.
        Assert.Equal("", content.matchRevenueAmount.Text);
        Assert.False(content.routinePanel.ActiveSelf);
        Assert.Equal("+12" + PostMatch_ModalContent.XpSuffix, content.xpAdded.Text);
        Assert.Equal("+0" + PostMatch_ModalContent.CashSuffix, content.victoryBonusAmount.Text);
        Assert.Equal("", content.staffText.Text);
        Assert.Equal(LocalizeHelper.Get("Matches/Postmatch/Defeat"), content.header.Text);
    }

    /// <summary>
    /// The sign shown follows the points: 5 gets an added plus, and -3 keeps its own minus. The
    /// swatch is looked up in the current theme's palette by name, so a changed colour does not
    /// break the test.
    /// </summary>
    [Theory]
    [InlineData("2-1", 5, "+5 pts", "LadderPointsWin")]
    [InlineData("0-1", -3, "-3 pts", "LadderPointsLoss")]
    [InlineData("1-1", 1, "+1 pts", "LadderPointsDraw")]
    public void ALadderMatchShowsItsPointsInTheColourOfTheResult(string score, int points, string text, string swatch)
    {
        using var dialog = new Dialog(score, matchType: "ld", change: post => post["ladder_pts"] = points).Open();
        dialog.Stage.Harness.Advance(0.5f);
        var content = dialog.Content;
        Assert.True(content.ChallengePanel.ActiveSelf && !content.RegPanel.ActiveSelf);
        Assert.Equal(text, content.challengePoints.Text);
        Assert.Equal(Engine.UI.Building.UiTheme.Current.Palette[swatch], content.challengePointsImage.Color);
        // The slide receives the points as well as the dialog, as the plain number and not the
        // formatted text.
        Assert.Equal(points, dialog.Slide.ladderPoints);
    }

    /// <summary>
    /// The null row leaves the field out of the record altogether, which must count the same as
    /// false.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("false", false)]
    [InlineData(null, false)]
    public void OnlyAPostMatchEnteringTheLeagueOpensTheLeagueUnlockedDialogOnceClosed(string? enteringLeague, bool opens)
    {
        using var dialog = new Dialog(change: post =>
        {
            // Removed first, so that the null row does not inherit a value from the shared
            // fixture.
            post.Remove("entering_league");
            if (enteringLeague is not null) post["entering_league"] = bool.Parse(enteringLeague);
        }).Open();
        dialog.Stage.Harness.Advance(1f);
        // The league dialog has to wait for the post-match dialog to be closed, even when the
        // record says the club is entering the league.
        Assert.Null(Modal.Instance.CurrentContent?.GetComponent<LeagueUnlocked_ModalContent>());

        dialog.Content.buttonClose.ButtonClick!();
        dialog.Stage.Harness.Advance(1f);
        Assert.Equal(opens, Modal.Instance.IsVisible && Modal.Instance.CurrentContent?.GetComponent<LeagueUnlocked_ModalContent>() is not null);
    }

    [Fact]
    public void TheFirstDefeatBringsTheStaffHintAndTheSecondTheGiftOnce()
    {
        // Scoped by its own block so that the first stage is disposed before the second one is
        // built.
        using (var first = new Dialog("0-3").Open())
        {
            first.Stage.Harness.Advance(1.2f);
            Assert.True(Modal_Staff.Instance.IsVisible);
            Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.MATCH_LOST_1));
            Assert.Equal(Engine.Graphics.Layers.UI, first.Content.ModelLayer);
            // The first defeat brings only the hint; the gift must not be claimed yet.
            Assert.Empty(first.Stage.Harness.Fake!.RequestsTo(PostMatch_ModalContent.ClaimGiftPath));
        }
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.MATCH_LOST_1);
        using var refused = new Dialog("0-3");
        // The refusal is registered before Open because the opened dialog sends the claim without
        // any tap.
        refused.Stage.Harness.Fake!.ReplyJson(PostMatch_ModalContent.ClaimGiftPath, """{ "error": "gift_claimed" }""");
        // Set once the second stage exists and before Open, so this defeat finds the first one
        // already completed and goes on to the gift.
        TutorialProgress.MarkEventAsCompleted(TutorialEvent.MATCH_LOST_1);
        refused.Open().Stage.Harness.Advance(1.5f);
        var ask = refused.Stage.Harness.Fake.RequestsTo(PostMatch_ModalContent.ClaimGiftPath).First();
        Assert.Equal("MATCH_LOST", ask.Field("type"));
        // A refused claim must leave the event open; it is completed only after the successful
        // reply below.
        Assert.False(TutorialProgress.IsEventCompleted(TutorialEvent.MATCH_LOST_2));

        refused.Stage.Harness.Fake.ReplyJson(PostMatch_ModalContent.ClaimGiftPath, """{ "data": { "success": true } }""");
        // Passes the success straight to the reply handler, so the step from refusal to gift is
        // checked without opening another dialog.
        refused.Content.OnDataSuccess(Kelvo.ApiReply.Of(JObject.Parse("""{ "data": { "success": true } }""")));
        refused.Stage.Harness.Advance(1.2f);
        Assert.True(TutorialProgress.IsEventCompleted(TutorialEvent.MATCH_LOST_2));
        var message = Modal_Staff.Instance.CurrentContent!.GetComponent<StaffModal_ModalContent>()!;
        Assert.Contains(UtilityFunctions.CashToString(PostMatch_ModalContent.GiftCash, true) + "<sprite=4>", message.mainLabel.Text);
    }

    [Fact]
    public void TheTutorialIsAFixedVictoryThatDropsTheStoredMinute()
    {
        // A 0-4 home defeat on purpose: the Victory header expected below can then only come from
        // the tutorial and not from the score.
        using var dialog = new Dialog("0-4");
        Settings.SetInt(MatchController.PLAYER_PREF_TUT_MATCH_TIME, 78);
        dialog.Stage.Engine.matchRunningType = MatchRunningType.TUTORIALMATCH;
        // Registered before Open, because opening the tutorial dialog sends an analytics event.
        dialog.Stage.Harness.Fake!.ReplyJson(DeltaDNAEventHelper.SendEventPath, "{}");
        dialog.Open();
        var content = dialog.Content;
        dialog.Stage.Engine.tutorialOverlay = MatchTutorialOverlayTemplate.Build(Engine.UI.Building.UiNode.Create("Overlay"));
        var topBarArrow = PageManager.Instance.TopAppBar().tutorialArrow!;
        // Hidden first, so that finding it active at the end proves the close button switched it
        // on.
        topBarArrow.SetActive(false);

        Assert.True(content.TutPanel.ActiveSelf && !content.RegPanel.ActiveSelf);
        Assert.Equal(LocalizeHelper.Get("Matches/Postmatch/Victory"), content.header.Text);
        Assert.Equal(LocalizeHelper.Get("Matches/Postmatch/Tuttext2"), content.tutText.Text);
        // The stored minute is gone as soon as the dialog opens, before the button is tapped.
        Assert.False(Settings.HasKey(MatchController.PLAYER_PREF_TUT_MATCH_TIME));
        var step = Assert.Single(dialog.Stage.Harness.Fake.RequestsTo(DeltaDNAEventHelper.SendEventPath));
        Assert.Equal("50", (string?)JObject.Parse(step.Body).SelectToken("params.tutorialSubstep"));
        content.buttonClose.ButtonClick!();
        Assert.True(topBarArrow.ActiveSelf);
    }

    /// <summary>
    /// One piece flies for each experience point up to a cap: 35 points give 20 pieces and 0 points
    /// give none.
    /// </summary>
    [Theory]
    [InlineData(35, 20)]
    [InlineData(0, 0)]
    public void TheRewardsFlyToTheTopBarWithAtMostTwentyExperiencePieces(int xp, int pieces)
    {
        using var dialog = new Dialog(change: post => post["xp"]!["home"]!["total_xp"] = xp).Open();
        dialog.Content.FlyBabyFly();
        var spawners = PageManager.Instance.effectsLayer.GetComponentsInChildren<ParticleSpawner>(includeInactive: true).ToList();
        // Summing gives 0 when there is no experience spawner at all, so the zero row does not
        // demand that one exists. The cash check below does demand exactly one cash spawner in
        // both rows.
        Assert.Equal(pieces, spawners.Where(s => s.usedParticle == ParticleSpawner.ParticleType.XP).Sum(s => s.amountOfIconsSpawned));
        Assert.Equal(PostMatch_ModalContent.CashParticles, spawners.Single(s => s.usedParticle == ParticleSpawner.ParticleType.Cash).amountOfIconsSpawned);
    }
}
