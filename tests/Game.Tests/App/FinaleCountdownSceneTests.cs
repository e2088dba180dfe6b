/*
 * Tests the finale countdown scene: its timer, its title and the two club shirts. The headless
 * tests load the scene, run some frames and read the MatchFinalePreparation component found under
 * Screen. The window test saves a picture and samples fixed points and regions of it. Singletons
 * are reset before and after each test because the scene's managers outlive a host.
 */
using App.Showcase;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Scene;

namespace Game.Tests.App;

public sealed class FinaleCountdownSceneTests : IDisposable
{
    public FinaleCountdownSceneTests()
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
    }

    public void Dispose() => GameSingletons.ResetAll();

    private static MatchFinalePreparation Finale(Host host) =>
        host.World.Find("Screen")!.GetComponentInChildren<MatchFinalePreparation>()!;

    [Fact]
    public void TheSceneCountsDownInBothShirtsHeadless()
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(FinaleCountdownScene.SceneName);
        host.RunFrames(16);

        var finale = Finale(host);
        Assert.Equal(0, Engine.Log.ErrorCount);
        // Hours are written without a leading zero, minutes and seconds with two digits: 1:07:04
        // stands for 3600 + 420 + 4 = 4024 seconds.
        Assert.Equal("1:07:04", finale.timerLabel!.Text);
        Assert.True(finale.shirtStage!.ActiveInHierarchy);
        foreach (var shirt in new[] { finale.club1tShirtModel!, finale.club2tShirtModel! })
        {
            Assert.Equal(PlayerModel.ViewModes.SHIRT, shirt.viewMode);
            // A shirt may be drawn by either of two objects, and one of them being active is
            // enough.
            Assert.True(shirt.shirtStatic.Owner.ActiveInHierarchy || shirt.shirt.Owner.ActiveInHierarchy);
        }
    }

    /// <summary>Only a competition that ends in a final counts down to one; a league round counts down to its kick-off.</summary>
    [Theory]
    [InlineData("c", MatchFinalePreparationTemplate.TitleTerm)]
    [InlineData("cl", MatchFinalePreparationTemplate.TitleTerm)]
    [InlineData("l", MatchFinalePreparationTemplate.KickOffTitleTerm)]
    [InlineData("f", MatchFinalePreparationTemplate.KickOffTitleTerm)]
    public void TheTitleSaysFinalOnlyForAFinal(string matchType, string titleTerm)
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(FinaleCountdownScene.SceneName);
        host.RunFrames(2);
        var finale = Finale(host);
        var engine = finale._matchController!;
        // The type has to be set before SetupFinale, which chooses the title from the engine
        // passed to it. The scene has already set a title once, so this second call must replace
        // it. Empty clubs will do, as only the title is checked.
        engine.matchType = matchType;
        finale.SetupFinale(new Kelvo.MatchClub(), new Kelvo.MatchClub(), 60, 910001, engine);

        Assert.Equal(LocalizeHelper.Get(titleTerm), finale.titleLabel!.Text);
    }

    [DisplayFact]
    public void TheWindowShowsTheTwoKitsTheTimeAndTheSpinner()
    {
        var folder = RenderCheck.Folder;
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, "finale-countdown.png");
        using (var host = RenderCheck.OpenWindow("finale countdown"))
        {
            Scenes.LoadNow(FinaleCountdownScene.SceneName);
            host.Run(maxFrames: 30);
            Assert.True(host.SaveScreenshot(file));
        }

        // The window is 540×960: the home shirt (#AE0000) left of centre, the away shirt (#1E5AA8) right of it,
        // the white figures of the time below them and the ball at the card's foot.
        var shot = Screenshot.Load(file);
        // Both points lie at the same height, on either side of the middle at x 270.
        var home = shot.At(140, 420);
        var away = shot.At(400, 420);
        // The kit's red is 174/255, about 0.68, and the away blue 168/255, about 0.66. The limit
        // of 0.4 leaves room for shading on the model.
        Assert.True(home.R > 0.4f && home.B < 0.2f, $"no red shirt on the left: {home}");
        Assert.True(away.B > 0.4f && away.R < 0.3f, $"no blue shirt on the right: {away}");
        // Here the region is compared with a single colour, taken at the same height but left of
        // the figures, so the share counts the pixels that are not background.
        Assert.True(shot.ShareDifferentFrom(new Rect(150, 550, 240, 70), shot.At(60, 590)) > 0.15f, "no time shown");
        Assert.True(shot.ShareDifferentFrom(new Rect(240, 650, 60, 60), shot.At(60, 680)) > 0.3f, "no spinning ball");
    }
}
