using Engine.Storage;

/// <summary>The Match Center replaying a match of the career: what its frames cost while nothing new happens.</summary>
public sealed class MatchCenterSteadyFrameTests
{
    private const int FastestTextSpeed = 3;

    [Fact]
    public async Task BetweenActionsAReplayTakesNoMemoryFrameAfterFrame()
    {
        await using var app = await MatchCenterApp.StartAsync();
        app.Server.Now = app.KickOff.AddDays(1);
        Settings.SetInt(MatchController.PREF_ACTION_SPEED, FastestTextSpeed);
        app.Open(withReply: true);
        Assert.True(app.RunUntil(() => app.Engine.matchActive));
        // A renderer that counts, so the UI's drawing runs too.
        var quads = new Engine.Graphics.QuadCounter(1080, 1920);
        Engine.Graphics.RenderDevice.Current = quads;
        // Past the kick-off and the first actions' pop-ups.
        app.Pages.Advance(2f);
        var engine = app.Engine;
        var slide = (Match_Slide)app.Page.matchSlide!;
        var (frame, lastEvent, ended) = (0, 0, false);
        engine.OnNewMinute += _ => lastEvent = frame;
        engine.OnMatchAction += _ => lastEvent = frame;
        engine.OnEndMatchAction += _ => lastEvent = frame;
        engine.OnEndMatch += () => ended = true;

        // A frame counts once two frames have passed since the last minute or action began or ended: what an
        // action makes is set up in the frame after it.
        var (quietFrames, quietBytes, actions) = (0, 0L, 0);
        engine.OnMatchAction += _ => actions++;
        while (!ended && frame < 900)
        {
            frame++;
            var before = GC.GetAllocatedBytesForCurrentThread();
            app.Pages.Frames(1);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            // A booster in play (the computer club may play one) sets up its card and glow as it goes, and an
            // effect pop-up animates its icons and player cards until it ends.
            if (ended || frame - lastEvent < 3 || slide.card1Active || slide.card2Active || engine.PopUp.Presenter is { IsDestroyed: false }) continue;
            quietFrames++;
            quietBytes += bytes;
        }

        Assert.True(actions > 5 && quietFrames > 100 && quads.Quads > 100, $"{actions} actions, {quietFrames} frames between them, {quads.Quads} quads");
        Assert.Equal(0L, quietBytes);
    }
}
