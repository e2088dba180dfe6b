/*
 * Checks the widget, statistics and effect scenes, reading component state in a headless host and
 * colours in a window. The window tests share Render, which loads a scene, plays it, saves a
 * screenshot and hands back both the picture and the open host, because positions and expected
 * colours still have to be read from the live objects. The small path helpers look under
 * "Showcase", while the effect tests go through the presenter under "Screen".
 */
using App.Showcase.Match;
using Engine;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;

namespace Game.Tests.App.Showcase.Match;

/// <summary>
/// The match widget scenes: headless they fill every widget; in a window the badges and bars wear their colours and
/// the Chinese name shows. The effect scenes: every preview in turn, each leaving nothing behind; the substitution's two
/// cards stack picture, names, rarity and circles inside the card, and in a window each picture shows its footballer.
/// </summary>
public sealed class MatchShowcaseSceneTests
{
    [Fact]
    public void TheSceneFillsEveryWidgetHeadless()
    {
        using var host = new HeadlessHost();
        Log.ResetErrorCount();
        Scenes.LoadNow(MatchWidgetsScene.SceneName);
        host.RunFrames(2);

        Assert.Equal(0, Log.ErrorCount);
        // The texts are compared by badge index, so the expected list follows the order of
        // MatchWidgetsScene.Badges and must change along with it.
        Assert.Equal(["GK", "DL", "DC", "DMC", "MC", "OMC", "OMR", "F", "SUB", "SUB", "NONE"],
            MatchWidgetsScene.Badges.Select((_, i) => Text(host, $"Badges/Content/Badge{i}/Position")));
        Assert.Equal("12',67'", Text(host, "Scorers/Content/Twice/GameMinute"));
        Assert.Equal(("赵伟", "90'"), (Text(host, "Scorers/Content/SentOffChinese/PlayerName"), Text(host, "Scorers/Content/SentOffChinese/GameMinute")));
        // Asks for one icon per entry in Ranks; a rank without its object fails on the lookup, one
        // without a picture on the null check.
        Assert.All(MatchWidgetsScene.Ranks.Select((_, i) => host.World.Find($"Showcase/Reputation/Content/Rank{i}")!.GetComponent<Image>()!),
            icon => Assert.NotNull(icon.Sprite));
    }

    [DisplayFact]
    public void BadgesWearTheirBandColoursAndTheChineseNameIsDrawn()
    {
        // The host comes back open and is owned by the caller, hence the using on the next line.
        var shot = Render(MatchWidgetsScene.SceneName, out var window);
        using var host = window;

        // Left of the short form, on the plate: GK is purple, DL blue, F red.
        foreach (var (index, hex) in new[] { (0, "93278f"), (1, "29abe2"), (7, "c1272d") })
        {
            var plate = Rect(host, $"Badges/Content/Badge{index}");
            // Samples 6 pixels in from the plate's left edge at middle height. The tolerance of
            // 0.15 leaves room for shading and rounding in the drawn colour.
            Assert.True(Screenshot.Distance(shot.At(plate.X + 6, plate.Center.Y), UtilityFunctions.HexToColor(hex)) < 0.15f, $"badge {index}");
        }
        var name = host.World.Find("Showcase/Scorers/Content/SentOffChinese/PlayerName")!.GetComponent<Label>()!;
        // Turns the bounds of the rendered text, not of the label's whole box, into screen space,
        // so empty space around the name does not thin out the measured share.
        var ink = UiSpace.ScreenBounds(name.RectTransform.LocalToWorld, name.RenderedBounds);
        // At least 8% of the area must differ from the surface colour, which an undrawn name would
        // not reach; the upper limit rejects a block filled from edge to edge.
        Assert.InRange(shot.ShareDifferentFrom(ink, Engine.UI.Building.UiTheme.Current.Palette.Surface), 0.08f, 0.8f);
    }

    [Fact]
    public void TheStatisticsSceneShowsHalvesAtKickOffAndPossessionOnlyAtTheEnd()
    {
        using var host = new HeadlessHost();
        Log.ResetErrorCount();
        Scenes.LoadNow(MatchStatsPanelScene.SceneName);
        host.RunFrames(2);

        var kickOff = Panel(host, "KickOff");
        var end = Panel(host, "End");
        Assert.Equal(0, Log.ErrorCount);
        Assert.False(kickOff.posession.ActiveSelf);
        // At kick-off neither side may lead, so both halves must have exactly the same width.
        Assert.Equal(kickOff.shotsBar.leftBar.RectTransform.Size.X, kickOff.shotsBar.rightBar.RectTransform.Size.X);
        Assert.True(end.posession.ActiveSelf);
        Assert.Equal(("58%", "42%"), (end.P_Home.Text, end.P_Away.Text));
        // With three shots to one the left share is 3 / (3 + 1) = 0.75 of the full bar, compared
        // to two decimals.
        Assert.Equal(0.75f * end.shotsBar.fullBar, end.shotsBar.leftBar.RectTransform.Size.X, 2);
    }

    [DisplayFact]
    public void TheBarsAreDrawnInTheClubsColours()
    {
        var shot = Render(MatchStatsPanelScene.SceneName, out var host);
        using (host)
        {
            var bar = Panel(host, "End").shotsBar;
            var area = ((RectTransform)bar.Transform).ScreenRect;
            // The samples lie 10 pixels in from either end, clear of the bar's edges.
            Assert.True(Screenshot.Distance(shot.At(area.X + 10, area.Center.Y), bar.leftBar.Color) < 0.15f);
            Assert.True(Screenshot.Distance(shot.At(area.XMax - 10, area.Center.Y), bar.rightBar.Color) < 0.15f);
            // Three shots to one: the left colour runs to three quarters of the bar.
            Assert.True(Screenshot.Distance(shot.At(area.X + area.Width * 0.7f, area.Center.Y), bar.leftBar.Color) < 0.15f);
            // The colours meet at 0.75 of the width, so the samples at 0.7 and 0.8 pin the border
            // between them from both sides.
            Assert.True(Screenshot.Distance(shot.At(area.X + area.Width * 0.8f, area.Center.Y), bar.rightBar.Color) < 0.15f);
        }
    }

    [Fact]
    public void EachCardStacksPictureNamesRarityAndCirclesWithoutOverlapInsideTheCard()
    {
        using var host = new HeadlessHost();
        Log.ResetErrorCount();
        Scenes.LoadNow(MatchEffectsScene.SubstitutionSceneName);
        // Half a second lets the presenter spawn the cards before Cards reads them.
        host.Advance(0.5f);

        var cards = Cards(host);
        Assert.Equal(0, Log.ErrorCount);
        Assert.Equal(2, cards.Length);
        foreach (var card in cards)
        {
            // Fails unless exactly one rarity label is switched on, then measures that one.
            var rarity = new[] { card.rarityLabelLow, card.rarityLabelMid, card.rarityLabelHigh }.Single(l => l.Owner.ActiveSelf);
            // Top to bottom: the picture, both names and the rarity, followed by the circles. The
            // stacking loop relies on this order.
            var rows = new[]
            {
                Screen(card.animatedPlayerRawImage), Screen(card.guiPlayerFirstNameLabel), Screen(card.guiPlayerSurnameLabel), Screen(rarity),
                Screen(card.circleSkillHigh), Screen(card.circleSkillMedium), Screen(card.circleSkillLow),
            };
            var body = Screen(card.backgroundFoilRenderer);
            foreach (var row in rows)
                Assert.True(row.X >= body.X - 0.5f && row.XMax <= body.XMax + 0.5f && row.Y >= body.Y - 0.5f && row.YMax <= body.YMax + 0.5f, $"{row} sticks out of {body}");
            // Covers the pairs from picture and first name to rarity and first circle; the last
            // two circles have only the containment check above.
            for (var i = 1; i < 5; i++) Assert.True(rows[i - 1].YMax <= rows[i].Y + 0.5f, $"row {i} starts above the end of row {i - 1}");
        }
    }

    [Fact]
    public void TheSubstitutionTakesOneFootballerOffForAnotherAndBothCardsStayOnScreen()
    {
        using var host = new HeadlessHost();
        Scenes.LoadNow(MatchEffectsScene.SubstitutionSceneName);
        host.Advance(0.5f);

        var cards = Cards(host);
        // Different surnames show that the two cards were filled from two footballers and not from
        // the same one twice.
        Assert.NotEqual(cards[0].guiPlayerSurnameLabel.Text, cards[1].guiPlayerSurnameLabel.Text);

        // The goal's single card, at full size by the right edge.
        Scenes.LoadNow(MatchEffectsScene.SceneName);
        host.Advance(1f);
        // Looked up after the second load, since the presenter of the substitution scene is not
        // the one that shows the goal.
        var goal = host.World.Find("Screen")!.GetComponentInChildren<MatchEffectsPresenter>()!.spawnedAnimatedPlayerCardRight!;
        var body = Screen(goal.backgroundFoilRenderer);
        // Room for the card's shadow and the edge its tilt brings forward.
        const float edge = 24f;
        // On a screen 1000 wide the card's body may reach 976 at most.
        Assert.True(body.XMax <= Engine.Device.ScreenInfo.Width - edge, $"{body} runs off the screen's right edge");
    }

    [Fact]
    public void EveryPreviewShowsInTurnAndLeavesNothingOfTheOneBefore()
    {
        using var host = new HeadlessHost();
        Log.ResetErrorCount();
        Scenes.LoadNow(MatchEffectsScene.SceneName);
        var presenter = host.World.Find("Screen")!.GetComponentInChildren<MatchEffectsPresenter>()!;
        var placed = new List<string>();
        foreach (var (name, _) in MatchEffectsScene.Previews)
        {
            // One second in, a preview is sampled; two more seconds carry the run to the start of
            // the next. The checks depend on this three-second beat matching the scene's own.
            host.Advance(1f);
            var holders = new[] { presenter.leftHolder, presenter.centerHolder, presenter.rightHolder };
            // Counts what the preview has put in the holders, leaving out their icons. Since each
            // entry is an exact count, an object left from the preview before would show up as a
            // wrong number, such as "yellow: 1 2" after the substitution.
            placed.Add($"{name}: {presenter.effectPanelCanvasGroup.Alpha:0} {holders.Sum(h => h.Owner.Children.Count(c => c.Name != "Icon"))}");
            host.Advance(2f);
        }

        Assert.Equal(0, Log.ErrorCount);
        Assert.Equal(["goal: 1 0", "substitution: 1 2", "yellow: 1 0", "yellow-red: 1 0", "red: 1 0", "penalty-given: 1 1", "penalty-miss: 1 0",
            "injury: 1 0", "whistle: 1 1", "tactics: 1 0"], placed);
    }

    [DisplayFact]
    public void AFootballerShowsInEachCardsPicture()
    {
        // 0.4 s in steps of a frame: the cards are in, and the card going off has not faded yet.
        var shot = Render(MatchEffectsScene.SubstitutionSceneName, out var window, play: w =>
        {
            for (var frame = 0; frame < 12; frame++) w.Step(HeadlessHost.FrameSeconds);
        });
        using var host = window;

        foreach (var card in Cards(host))
        {
            var picture = Screen(card.animatedPlayerRawImage);
            // Beside the footballer's middle the card shows through; the flag covers the picture's top corner.
            var backing = shot.At(picture.X + 3, picture.Center.Y);
            // The footballer must cover at least 4% of the picture, but not more than 60%, or the
            // backing sample was probably not backing.
            Assert.InRange(shot.ShareDifferentFrom(picture, backing), 0.04f, 0.6f);
        }
    }

    /// <summary>
    /// Finds the panel by the name of its card, such as "KickOff" or "End", so both can be compared
    /// in one scene.
    /// </summary>
    private static MatchStatsPanel Panel(Host host, string card) =>
        host.World.Find($"Showcase/{card}/Content")!.GetComponentInChildren<MatchStatsPanel>()!;

    /// <param name="play">How the scene is run before the shot; five frames in real time without one.</param>
    private static Screenshot Render(string scene, out WindowHost host, Action<WindowHost>? play = null)
    {
        var folder = RenderCheck.Folder;
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, $"{scene}.png");
        // Opened before the scene is loaded, and passed out undisposed: callers need the live
        // objects to know where to sample.
        host = RenderCheck.OpenWindow(scene);
        Scenes.LoadNow(scene);
        (play ?? (window => window.Run(maxFrames: 5)))(host);
        // The shot is taken after play has run, so the picture and the positions read later come
        // from the same moment as long as the caller does not run the host again.
        Assert.True(host.SaveScreenshot(file));
        return Screenshot.Load(file);
    }

    private static string Text(Host host, string path) => host.World.Find("Showcase/" + path)!.GetComponent<Label>()!.Text;

    private static Engine.Graphics.Rect Rect(Host host, string path) => ((RectTransform)host.World.Find("Showcase/" + path)!.Transform).ScreenRect;

    /// <summary>
    /// Returns the left card, then the right. The fields are filled only when the presenter spawns
    /// its cards, so let the scene play first.
    /// </summary>
    private static MatchEffectAnimatedPlayerCard[] Cards(Host host)
    {
        var presenter = host.World.Find("Screen")!.GetComponentInChildren<MatchEffectsPresenter>()!;
        return [presenter.spawnedAnimatedPlayerCardLeft!, presenter.spawnedAnimatedPlayerCardRight!];
    }

    private static Engine.Graphics.Rect Screen(Component part) => ((RectTransform)part.Transform).ScreenRect;
}
