/*
 * Plays the tutorial match in one long test, from the first kick to the post-match dialog, halting
 * at minutes 1, 5, 24 and 78. Engine, overlay and stored minute carry over from stop to stop, so
 * the stages can't be reordered or run alone. At a stop the test checks the box and arrow,
 * performs the step being taught, and waits for the engine to run again. Two helpers act out the
 * tactics lessons of minutes 24 and 78, calling the overlay's numbered parts in order. After the
 * end, the saved minute and the analytics sent on the way are checked.
 */
using Engine.Net;
using Kelvo;

/// <summary>
/// The tutorial match from a fresh data folder against the LocalServer, played as a new manager plays it. The live
/// tactics dialog is still a placeholder: the test calls the overlay's steps and the engine's continue as it would.
/// </summary>
public sealed class TutorialMatchServerTests
{
    [Fact]
    public async Task ANewManagerIsStoppedAtEveryLessonWithTheBoxAndTheArrowAndTheMatchPlaysToTheEnd()
    {
        await using var tutorial = await TutorialMatchApp.OpenAsync(withReply: false);
        var engine = tutorial.Engine;
        var overlay = tutorial.Overlay;
        Assert.True(overlay.Owner.ActiveSelf);

        tutorial.RunToStop(1);
        Assert.Equal(["tut_match"], tutorial.AnalyticsSent.Select(r => r.Field("params[step]")));
        Assert.True(tutorial.RunUntil(() => Modal_Staff.Instance.IsVisible, 5f));
        // The clock is read while the staff dialog is open and must be unchanged three seconds
        // later, which shows that the dialog holds the match. It is hidden again before the next
        // stop can be reached.
        var clock = engine._timeGoneBy;
        tutorial.Pages.Advance(3f);
        Assert.Equal(clock, engine._timeGoneBy);
        Assert.Equal(1, TutorialMatchApp.StoredMinute);
        Modal_Staff.Instance.Hide();

        tutorial.RunToStop(5);
        AssertLesson(overlay, MatchTutorialOverlay.UseOrderTerm, arrow: true);
        // At this stop tactics are unlocked and page sliding is blocked; once the card has been
        // played and the match runs, both are asserted the other way round.
        Assert.False(engine.tacticsLocked);
        Assert.True(PageManager.IsSlidingBlocked());
        tutorial.Pages.Advance(3f);
        Assert.Equal(5, engine.currentMinute);
        Assert.Equal(-150f, overlay.Arrow.Transform.LocalPosition.Y, 10f);
        // The attack card comes up by itself; playing it hides the overlay, and its flight's end goes on with the match.
        var card = tutorial.MainSlide.aTutCard!;
        Assert.True(card.boosterSelected);
        card.activateButton.ButtonClick!();
        // The combined condition is false only when both box and arrow are hidden. The engine
        // still stands at this point, because it restarts later, when the card's flight is over.
        Assert.False(overlay.StaffBox.ActiveSelf || overlay.Arrow.ActiveSelf);
        Assert.False(engine._running);
        Assert.True(tutorial.RunUntil(() => engine._running, 10f));
        Assert.True(engine.tacticsLocked);
        Assert.False(PageManager.IsSlidingBlocked());
        Assert.DoesNotContain("match/run-live-orders", tutorial.App.MatchCalls);

        Assert.True(tutorial.RunUntil(() => engine.currentMinute >= 9, 120f));
        Assert.True(overlay.endMatchButton.Owner.ActiveSelf);
        Assert.True(tutorial.RunUntil(() => engine.currentMinute >= 10, 30f));
        AssertLesson(overlay, MatchTutorialOverlay.OrderCanBeUsedTerm, arrow: false);
        // From minute 23 the overlay's owner itself is inactive, whereas after the card at minute
        // 5 only its box and arrow were hidden.
        Assert.True(tutorial.RunUntil(() => engine.currentMinute >= 23, 120f));
        Assert.False(overlay.Owner.ActiveSelf);

        tutorial.RunToStop(24);
        AssertLesson(overlay, MatchTutorialOverlay.PlayDefensiveTerm, arrow: true);
        Assert.True(tutorial.MainSlide.tacticsButton.Owner.ActiveSelf);
        tutorial.Pages.Advance(1f);
        Assert.Equal(-90f, Turn(overlay), 0.5f);
        Assert.Equal(-310f, overlay.Arrow.Transform.LocalPosition.Y, 0.5f);
        FollowTheDefensiveLesson(tutorial);

        tutorial.RunToStop(78);
        // The forward is looked up at the stop because the lesson's text names him. AssertLesson
        // skips the exact text for this term, so the search for his last name is what checks the
        // wording.
        var forward = engine.match!.clubs!.FindPlayerByPos(DataManager.Instance.CLUBID, MatchPlayer.FieldPositions.FCR)!;
        AssertLesson(overlay, MatchTutorialOverlay.PlayerTiredTerm, arrow: true);
        Assert.Contains(forward.name!.lastName!, overlay.StaffText.Text);
        FollowTheSubstitutionLesson(tutorial);

        Assert.True(tutorial.RunUntil(() => engine._matchEnded, 240f), "the tutorial never ended");
        // The null-conditional keeps the wait going while the dialog has no content yet, instead
        // of throwing.
        Assert.True(tutorial.RunUntil(() => Modal.Instance.CurrentContent?.GetComponent<PostMatch_ModalContent>() is not null, 10f));
        // Minute 1 was stored at the first stop; a finished match must read as 0 and leave no key
        // behind in the settings.
        Assert.Equal(0, TutorialMatchApp.StoredMinute);
        Assert.False(Engine.Storage.Settings.HasKey(MatchController.PLAYER_PREF_TUT_MATCH_TIME));
        // OfType drops the requests that have no JSON body, as a null doesn't match the type.
        var steps = tutorial.AnalyticsSent.Select(TutorialMatchApp.JsonOf).OfType<Newtonsoft.Json.Linq.JObject>()
            .Select(body => (string?)body["params"]!["tutorialSubstep"]).ToList();
        // The filter lets other substeps lie between these three, but a missing, doubled or
        // swapped one fails.
        Assert.Equal(["20", "40", "50"], steps.Where(step => step is "20" or "40" or "50"));
        // The session rides only in the call's common "token" member, never in the event itself.
        Assert.All(tutorial.AnalyticsSent, request =>
        {
            var body = TutorialMatchApp.JsonOf(request);
            body?.Remove("token");
            Assert.DoesNotContain(MatchCenterApp.Token, body?.ToString() ?? "");
            Assert.DoesNotContain(request.Fields, f => f.Key != "token" && f.Value.Contains(MatchCenterApp.Token, StringComparison.Ordinal));
        });
        // The checks above look at what the client sent; this one shows that substep 40 also
        // reached the server's journal.
        Assert.Contains(tutorial.App.Server.Server.Journal.AnalyticsEvents, e => (string?)e["params"]?["tutorialSubstep"] == "40");
    }

    /// <summary>The tactics button opens the dialog with the arrow in it; the mentality set and the orders sent, the match goes on a second later.</summary>
    private static void FollowTheDefensiveLesson(TutorialMatchApp tutorial)
    {
        // The order matters: the button moves the arrow into the dialog, part 3 turns it, and part
        // 4, called once the dialog is hidden, brings it back to the overlay and starts the delay
        // before play.
        var overlay = tutorial.Overlay;
        tutorial.MainSlide.tacticsButton.ButtonClick!();
        tutorial.Pages.Frames(2);
        Assert.True(Modal.Instance.IsVisible);
        Assert.Same(Modal.Instance.CurrentContent, overlay.Arrow.Parent);
        tutorial.Pages.Advance(1f);
        Assert.InRange(overlay.Arrow.Transform.LocalPosition.X, -50.5f, 30.5f);
        Assert.Equal(-90f, Turn(overlay), 0.5f);

        overlay.SetTutorialMoment24Part3();
        tutorial.Pages.Advance(1f);
        // A half turn may come out just below 180 or just above −180, for example 179.9 or −179.9,
        // so the sign is dropped before comparing.
        Assert.Equal(180f, Math.Abs(Turn(overlay)), 0.5f);
        Modal.Instance.Hide(false);
        overlay.SetTutorialMoment24Part4();
        Assert.Same(overlay.Owner, overlay.Arrow.Parent);
        Assert.False(overlay.Arrow.ActiveSelf);
        // Still halted after 0.5 seconds and running after 1.2, so the delay must end between the
        // two.
        tutorial.Pages.Advance(0.5f);
        Assert.False(tutorial.Engine._running);
        tutorial.Pages.Advance(0.7f);
        Assert.True(tutorial.Engine._running);
    }

    /// <summary>The substitute picked up and dropped on the forward's place, the orders sent: the match goes on.</summary>
    private static void FollowTheSubstitutionLesson(TutorialMatchApp tutorial)
    {
        var overlay = tutorial.Overlay;
        tutorial.MainSlide.tacticsButton.ButtonClick!();
        tutorial.Pages.Advance(1f);
        Assert.Same(Modal.Instance.CurrentContent, overlay.Arrow.Parent);
        Assert.InRange(overlay.Arrow.Transform.LocalPosition.X, 349.5f, 400.5f);
        Assert.Equal(90f, Turn(overlay), 0.5f);
        overlay.SetTutorialMoment78Part3();
        overlay.SubstitutionMade();
        Assert.True(tutorial.Engine.TutorialSubsDisabled);
        Modal.Instance.Hide(false);
        tutorial.Pages.Frames(1);
        // Here the test calls the engine's continue itself, one frame after hiding the dialog; in
        // the defensive lesson part 4 was enough to restart the match.
        tutorial.Engine.OnContinue!();
        Assert.True(tutorial.Engine._running);
    }

    /// <summary>The arrow's clockwise turn in degrees, from −180 to 180.</summary>
    public static float Turn(MatchTutorialOverlay overlay)
    {
        // The remainder keeps its sign, so z lies between −360 and 360 before the fold. A Z angle
        // of 90 gives −90 and stays; 270 gives −270 and becomes 90; 180 gives −180 and becomes
        // 180, so a half turn is reported as positive.
        var z = -overlay.Arrow.Transform.LocalEulerAngles.Z % 360f;
        return z > 180f ? z - 360f : z <= -180f ? z + 360f : z;
    }

    /// <summary>
    /// A term containing "player_tired" is not compared with its localized text, since the shown
    /// text carries a player's name; the caller has to check that one.
    /// </summary>
    private static void AssertLesson(MatchTutorialOverlay overlay, string term, bool arrow)
    {
        Assert.True(overlay.Owner.ActiveSelf);
        Assert.True(overlay.StaffBox.ActiveSelf);
        Assert.Equal(arrow, overlay.Arrow.ActiveSelf);
        if (!term.Contains("player_tired", StringComparison.Ordinal)) Assert.Equal(LocalizeHelper.Get(term), overlay.StaffText.Text);
    }
}
