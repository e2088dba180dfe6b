/*
 * Checks three next-match hub components in small scenes built in code, without opening the hub
 * page. The squad tests share Stage, which wires a PlayerModelForMatch to its holders and lights,
 * and Squad, which loads players from a fixture; they call SetModelsForMatch and inspect the
 * spawned lists. The tests of behaviour over time assign a component's fields by hand and step the
 * clock through _harness, which xUnit creates anew with the class for each test and disposes
 * afterwards.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>The next-match hub's posed squads, the countdown label and the entry slide-in.</summary>
public sealed class NextMatchModelsTests : IDisposable
{
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    /// <summary>
    /// The tests slice as far as squad[5..7], so the fixture has to yield at least seven players or
    /// the range throws.
    /// </summary>
    private static List<Player> Squad() =>
        Player.PlayersFromToken(JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "fixtures", "players.json")))["data"]!["players"]!);

    private static PlayerModelForMatch Stage()
    {
        var stage = new SceneObject("Stage");
        var models = stage.AddComponent<PlayerModelForMatch>();
        // Spreading into an array runs the Select once, so the holders asserted later are the very
        // objects the component received.
        SceneObject[] Holders(string side) => [.. Enumerable.Range(0, 3).Select(i =>
        {
            var holder = new SceneObject(side + i, stage);
            holder.Transform.LocalPosition = new Vector3(i, 0, 0);
            return holder;
        })];
        models.homeTeamHolders = Holders("Home");
        models.awayTeamHolders = Holders("Away");
        models.directionalOne = new SceneObject("One", stage).AddComponent<Engine.Graphics.Light>();
        models.directionalTwo = new SceneObject("Two", stage).AddComponent<Engine.Graphics.Light>();
        return models;
    }

    private static PlayerModel Model(SceneObject made) => made.GetComponent<PlayerModel>()!;

    /// <summary>
    /// Goes by savedMaterials alone: an entry there counts as blacked out, and no rendered colour
    /// is looked at.
    /// </summary>
    private static bool Black(SceneObject made) => Model(made).savedMaterials.Count > 0;

    [Fact]
    public void ThreeASideStandOnTheirHoldersOnLayer15AndAReselectionReDressesWithoutAddingAny()
    {
        var squad = Squad();
        var models = Stage();
        models.SetModelsForMatch([], []);
        Assert.All(models.spawnedHomePlayers, m => Assert.True(Black(m)));
        Assert.Empty(models.awayHomePlayers);

        models.SetModelsForMatch(squad[..3], squad[3..6]);
        _harness.Frames(1);

        Assert.Equal(3, models.spawnedHomePlayers.Count);
        Assert.Equal(3, models.awayHomePlayers.Count);
        Assert.All(models.spawnedHomePlayers.Concat(models.awayHomePlayers), m =>
        {
            Assert.Equal(PlayerModelForMatch.ModelLayer, m.Layer);
            Assert.False(Black(m));
            Assert.True(m.ActiveSelf);
        });
        Assert.Equal(models.homeTeamHolders, models.spawnedHomePlayers.Select(m => m.Parent));
        Assert.Equal(squad[3..6], models.spawnedAwayPlayersInfo);
        Assert.Equal(1.2f, models.directionalOne!.Intensity);
        Assert.Equal(1.2f, models.directionalTwo!.Intensity);
    }

    [Fact]
    public void TwoThenThreePlayersFillHolders0To2AndAnEmptyAwaySideTakesTheHomeShapesInBlack()
    {
        var squad = Squad();
        var models = Stage();
        models.SetModelsForMatch(squad[..2], squad[5..7]);
        Assert.Equal(2, models.spawnedHomePlayers.Count);

        // Going from two home players to three must fill the third holder, while the away side,
        // two players strong a moment ago, falls back to three black figures because the home side
        // has three.
        models.SetModelsForMatch(squad[..3], []);

        Assert.Equal(models.homeTeamHolders, models.spawnedHomePlayers.Select(m => m.Parent));
        Assert.Equal(3, models.awayHomePlayers.Count);
        Assert.All(models.awayHomePlayers, m => Assert.True(Black(m) && m.ActiveSelf));
        Assert.Equal(models.awayTeamHolders, models.awayHomePlayers.Select(m => m.Parent));
    }

    /// <summary>
    /// First row worked through: 80000 is 22 hours (79200), 13 minutes (780) and 20 seconds, and a
    /// thirtieth less shows 19 because parts of a second are cut, not rounded. Minutes are padded
    /// only when hours precede them: 3605 gives 1:00:05, but 9 gives 0:09.
    /// </summary>
    [Theory]
    [InlineData(80000f - 1f / 30f, "22:13:19")]
    [InlineData(3599f, "59:59")]
    [InlineData(3605f, "1:00:05")]
    [InlineData(9f, "0:09")]
    public void TheCountdownLabelShowsHoursOnlyWhenThereAreAny(float left, string shown)
    {
        var timer = new SceneObject("Timer").AddComponent<TimerMatches>();
        Assert.Equal(shown, timer.Format(left));
    }

    [Fact]
    public void TheCountdownGivesWayToItsButtonAtZero()
    {
        var root = new SceneObject("Timer");
        var timer = root.AddComponent<TimerMatches>();
        timer.timeLeftText = new SceneObject("Label", root, new RectTransform()).AddComponent<Label>();
        timer.timerObject = new SceneObject("Clock", root);
        timer.timerButtonObject = new SceneObject("Button", root);
        timer.timerButtonObject.SetActive(false);
        _harness.Frames(2);
        // No time was assigned, so this text comes from the component's own starting value after
        // two frames.
        Assert.Equal("22:13:19", timer.timeLeftText.Text);
        timer.timeLeftBeforeMatch = 0.01f;
        _harness.Frames(2);
        Assert.False(timer.timerObject.ActiveSelf);
        Assert.True(timer.timerButtonObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, EntryAnimation.FIRST_RUN_DELAY)]
    [InlineData(false, EntryAnimation.ENTRY_DELAY)]
    public void TheSquadsSlideInAfterTheirDelayAndTheInfoBlocksFadeInATenthLater(bool first, float delay)
    {
        var root = new SceneObject("Entry", null, new RectTransform());
        SceneObject Block(string name, bool info)
        {
            var block = new SceneObject(name, root, new RectTransform());
            if (info) block.AddComponent<CanvasGroup>();
            return block;
        }
        var entry = root.AddComponent<EntryAnimation>();
        entry.homePlayers = Block("HomePlayers", false);
        entry.awayPlayers = Block("AwayPlayers", false);
        entry.homeInfo = Block("HomeInfo", true);
        entry.awayInfo = Block("AwayInfo", true);
        entry.firstRun = first;
        _harness.Frames(1);
        Assert.Equal(600f, entry.awayPlayers.Transform.LocalPosition.X);

        // Stops 0.05 short of the delay, when nothing may have moved or faded. The two tenths
        // added below end 0.15 past it: the slide has then run for 0.15 and the fade, due a tenth
        // later, for 0.05, so both must have begun but need not be finished.
        _harness.Advance(delay - 0.05f);
        Assert.Equal(600f, entry.awayPlayers.Transform.LocalPosition.X, 1);
        Assert.Equal(0f, entry.homeInfo.GetComponent<CanvasGroup>()!.Alpha);
        _harness.Advance(0.1f + 0.1f);
        Assert.True(entry.awayPlayers.Transform.LocalPosition.X < 600f);
        Assert.True(entry.homeInfo.GetComponent<CanvasGroup>()!.Alpha > 0f);
        _harness.Advance(1f);
        Assert.Equal([73f, -72f, 400f, -403f], new[] { entry.awayPlayers, entry.homePlayers, entry.awayInfo, entry.homeInfo }
            .Select(o => MathF.Round(o.Transform.LocalPosition.X)));
        // Holds for both rows: the flag is cleared once the entry has run, which leaves a later
        // one to the ordinary delay.
        Assert.False(entry.firstRun);
    }
}
