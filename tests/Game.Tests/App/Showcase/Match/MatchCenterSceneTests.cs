/*
 * Runs the match page headless for 300 frames while gathering the commentary it shows, and
 * separately reads a row of clocks set to chosen minutes. The replay has to be watched frame by
 * frame, because the bar holds one text at a time and a look at the end would see only the last.
 */
using App.Showcase.Match;
using Engine;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App.Showcase.Match;

/// <summary>The Match Center scenes: the page replays its fixture, and the clock shows each minute that matters.</summary>
public sealed class MatchCenterSceneTests
{
    [Fact]
    public void TheMatchCenterSceneReplaysTheFixtureWithItsCommentary()
    {
        using var host = new HeadlessHost();
        Log.ResetErrorCount();
        Scenes.LoadNow(MatchCenterScenes.CenterScene);
        // A set, so a line that stays up for many frames counts once; the check below needs at
        // least four different ones.
        var lines = new HashSet<string>();
        for (var i = 0; i < 300; i++)
        {
            host.RunFrames(1);
            // The pattern skips frames with no page, another page or an empty text.
            if (PageManager.Instance.CurrentPageObject?.Owner.GetComponent<Match_Page>() is { bar.matchText.Text: { Length: > 0 } text }) lines.Add(text);
        }

        var page = PageManager.Instance.CurrentPageObject!.Owner.GetComponent<Match_Page>()!;
        Assert.Equal(0, Log.ErrorCount);
        Assert.Equal(MatchRunningType.RELIVE, page._matchController.matchRunningType);
        Assert.Contains("Lin Hao United", page.bar.textHomeTeam.Text);
        Assert.True(lines.Count > 3, string.Join(" | ", lines));
    }

    [Fact]
    public void TheClockSceneWritesEveryMinute()
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(MatchCenterScenes.ClockScene);
        host.RunFrames(2);

        // Joins each clock's two labels, so a minute in injury time reads as one string such as
        // 90+3.
        var texts = Enumerable.Range(0, MatchCenterScenes.ClockMinutes.Length)
            .Select(i => host.World.Find("Showcase/Clocks/Clock" + i)!.GetComponent<MatchClock>()!)
            .Select(c => c.text_Relive.Text + c.text_ReliveInjury.Text);
        Assert.Equal(["1'", "45'", "50'", "61'", "90+3"], texts);
    }
}
