/*
 * Runs the page through a replay and through a fixture that has just kicked off. The server's
 * clock chooses between them: a day after kick-off gives RELIVE, twenty seconds after gives
 * LIVEMATCH, so Server.Now has to be set before Open. Each test then steps frames until the engine
 * reports matchActive and reads the shirts, the slides or animation, and the server's call
 * journal.
 */
using System.Numerics;

/// <summary>The Match Center page against the LocalServer, opened as its openers open it.</summary>
public sealed class MatchCenterPageTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AReplayShowsTheShirtsInTheCornersSetsUpTheSlidesAtOnceAndBringsTheReportBackAtTheEnd(bool withReply)
    {
        await using var app = await MatchCenterApp.StartAsync();
        app.Server.Now = app.KickOff.AddDays(1);

        app.Open(withReply, probeSlides: true);
        Assert.True(app.RunUntil(() => app.Engine.matchActive));
        app.Pages.Advance(1f);

        var page = app.Page;
        Assert.Equal(MatchRunningType.RELIVE, app.Engine.matchRunningType);
        // With a ready reply, the first match call is the test's own fetch in MatchInfo, so it is
        // skipped and the page must add none. Without one, the page itself must ask exactly once.
        Assert.Equal(withReply ? [] : ["match/get-match-info"], app.MatchCalls.Skip(withReply ? 1 : 0));
        Assert.Equal((MatchPreAnimation.HomeShirtInBar, MatchPreAnimation.AwayShirtInBar),
            (page.preAnimation.shirtHome.LocalPosition, page.preAnimation.shirtAway.LocalPosition));
        Assert.Equal(MatchPreAnimation.ShirtScaleInBar, page.preAnimation.shirtHome.LocalScale.X, 0.001f);
        Assert.False(page.preAnimation.versus.Owner.ActiveSelf && page.preAnimation.versus.LocalScale != Vector3.Zero);
        // Each of the four slides must get its data once, and Distinct must leave a single frame
        // number: 40, 40, 40, 40 passes, while 40, 40, 41, 40 leaves two and fails.
        var started = new[] { Match_Page.Slides.MATCH, Match_Page.Slides.INFO, Match_Page.Slides.PLAYERS, Match_Page.Slides.STATS }
            .Select(s => Assert.Single(((ProbeMatchSlide)page.GetSlide(s.ToString())!).DataFrames)).Distinct();
        Assert.Single(started);
        var report = (ProbeMatchSlide)page.GetSlide(nameof(Match_Page.Slides.REPORT))!;
        Assert.False(report.Owner.ActiveSelf);
        Assert.Empty(report.DataFrames);

        app.Pages.Tap("Bar/End");
        app.Pages.Frames(3);
        page.ActivateReport();

        Assert.True(report.Owner.ActiveSelf);
        // The End tap and the direct ActivateReport call together may deliver the data and
        // activate the report only once.
        Assert.Equal((1, 1), (report.DataFrames.Count, report.ReportsActivated));
        Assert.True(page.bar.image_Whistle.Owner.ActiveSelf);
        Assert.False(page.bar.clock.Owner.ActiveSelf);
    }

    [Fact]
    public async Task AKickOffFixturePlaysThePreMatchAnimationKicksOffThreeSecondsLaterAndSendsTheShirtsToTheCorners()
    {
        await using var app = await MatchCenterApp.StartAsync(minuteSeconds: 2);
        app.Server.Now = app.KickOff.AddSeconds(20);

        app.Open(withReply: true);
        var animation = app.Page.preAnimation;
        Assert.True(app.RunUntil(() => animation.IsSetUp && !animation.introClipOn));
        Assert.Equal(MatchRunningType.LIVEMATCH, app.Engine.matchRunningType);
        Assert.True(app.Page.ShowIntro(null, null));
        // Start of the kick-off delay, which is measured against the moment matchActive turns
        // true.
        var loaded = Engine.Timing.Time.GameTime;
        var holder = animation.tshirtHolderAway;

        // At 2.6 seconds the delay of about 3 is still running, so the shirts stand at their
        // meeting places with the holder still turned away from the front.
        app.Pages.Advance(2.6f);
        Assert.Equal((-320f, 320f), (animation.shirtHome.LocalPosition.X, animation.shirtAway.LocalPosition.X));
        Assert.Equal(new Vector3(2.2f, 2.2f, 0f), animation.versus.LocalScale);
        Assert.Equal(1f, animation.labelCanvasGroup.Alpha);
        Assert.NotEqual(MatchPreAnimation_ShirtRotate.Front, holder.LocalEulerAngles.Y, 0.5f);
        Assert.False(app.Engine.matchActive);
        Assert.NotNull(animation.shirtModelHome);

        Assert.True(app.RunUntil(() => app.Engine.matchActive));
        Assert.InRange(Engine.Timing.Time.GameTime - loaded, 2.9, 3.3);
        app.Pages.Advance(1f);
        Assert.Equal(MatchPreAnimation.HomeShirtInBar, animation.shirtHome.LocalPosition);
        Assert.Equal(MatchPreAnimation.AwayShirtInBar, animation.shirtAway.LocalPosition);
        Assert.Equal(MatchPreAnimation_ShirtRotate.Front, holder.LocalEulerAngles.Y, 0.5f);
        Assert.Equal(Vector3.Zero, animation.versus.LocalScale);
        Assert.Contains("files/get-profile-image", app.Server.Server.Journal.Calls.Select(c => c.Path));
    }
}
