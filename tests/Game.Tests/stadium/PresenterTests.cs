/*
 * Builds small scenes by hand and checks which parts the presenter leaves active. Group makes a
 * parent with named children, whose "lvl" tags set the levels at which they show. Variants makes
 * numbered siblings, of which one tier is shown at a time. Each test fills only the presenter
 * lists it needs, calls one of the level, grade or seat methods, and reads the result from its
 * counters and from ActiveSelf.
 */
using Engine.Hosting;
using Engine.Scene;

/// <summary>The stadium presenter on a small scene of "lvl"-named parts.</summary>
public sealed class PresenterTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _root = new("Presenter");

    public void Dispose() => _host.Dispose();

    private SceneObject Group(string name, params string[] children)
    {
        var group = new SceneObject(name, _root);
        foreach (var child in children) _ = new SceneObject(child, group);
        return group;
    }

    /// <summary>
    /// The number in the name equals the index in the list, so index 2 of "Roof" is Roof2 and
    /// matches the tier counter directly.
    /// </summary>
    private List<SceneObject> Variants(string name, int count) =>
        Enumerable.Range(0, count).Select(i => new SceneObject(name + i, _root)).ToList();

    private static string[] Shown(SceneObject group) => group.Children.Where(c => c.ActiveSelf).Select(c => c.Name).ToArray();

    /// <summary>
    /// One tag serves as both ends of the range, so lvl7 gives 7 to 7. Text between or after the
    /// tags is ignored, and a tag without a number counts as 0.
    /// </summary>
    [Theory]
    [InlineData("Stand_lvl3_lvl9", 3, 9)]
    [InlineData("Flag_lvl7", 7, 7)]
    [InlineData("Roof_lvl12_x_lvl25_b", 12, 25)]
    [InlineData("Odd_lvlx_lvl4", 0, 4)]
    public void ANamesTagsGiveItsRange(string name, int lower, int upper) => Assert.Equal((lower, upper), Presenter.LevelRange(name));

    [Fact]
    public void TogglablePartsShowInsideTheirRangeUntogglableOnesOutsideAndUntaggedOnesStay()
    {
        var presenter = _root.AddComponent<Presenter>();
        var shown = Group("Shown", "Stand_lvl3_lvl9", "Flag_lvl7", "Pillar");
        var hidden = Group("Hidden", "Old_lvl3_lvl9");
        presenter.togglables = [shown];
        presenter.untogglables = [hidden];

        // Both ends of a range belong to it. At 7 the stand (3 to 9) and the flag (just 7) show,
        // at 8 the flag goes, and at 10 the stand goes too. The untogglable part with the same
        // range is shown only at 10.
        presenter.UpdateActiveObjects(7, null);
        Assert.Equal(["Stand_lvl3_lvl9", "Flag_lvl7", "Pillar"], Shown(shown));
        Assert.Empty(Shown(hidden));
        presenter.UpdateActiveObjects(8, null);
        Assert.Equal(["Stand_lvl3_lvl9", "Pillar"], Shown(shown));
        presenter.UpdateActiveObjects(10, null);
        Assert.Equal(["Pillar"], Shown(shown));
        Assert.Equal(["Old_lvl3_lvl9"], Shown(hidden));
    }

    [Fact]
    public void LevelsWrapAtZeroAndTwentyFiveAndReachTheShownTiers()
    {
        var presenter = _root.AddComponent<Presenter>();
        var roof = Group("Roof0", "Tile_lvl25");
        presenter.roof = [roof];
        presenter.DecreaseLevel(0);
        Assert.Equal(25, presenter.currentLevel);
        Assert.Equal(["Tile_lvl25"], Shown(roof));
        // The argument is 0 again while the stored level is 25, and the result is 0 and not 1, so
        // the step starts from currentLevel.
        presenter.IncreaseLevel(0);
        Assert.Equal(0, presenter.currentLevel);
        Assert.Empty(Shown(roof));
    }

    [Fact]
    public void TheDecorationTierIsZeroBelowElevenAndTheRoofsFromThere()
    {
        var presenter = _root.AddComponent<Presenter>();
        presenter.roof = Variants("Roof", 3);
        presenter.decoration = Variants("Decoration", 3);
        // Two toggles take the roof from tier 0 to 2, the last of three. The decoration copies
        // this tier later, so it has to be set first.
        presenter.ToggleGradeSetup("roof");
        presenter.ToggleGradeSetup("roof");
        Assert.Equal(2, presenter.intRoof);
        presenter.currentLevel = 10;
        presenter.ToggleGradeSetup("decoration");
        Assert.Equal((0, 0), (presenter.intDecoration, presenter.currentGrade));
        Assert.True(presenter.decoration[0].ActiveSelf);
        presenter.currentLevel = 11;
        presenter.ToggleGradeSetup("decoration");
        Assert.Equal(2, presenter.intDecoration);
        Assert.Equal([false, false, true], presenter.decoration.Select(d => d.ActiveSelf));
        // A toggle from the last tier wraps to the first.
        presenter.ToggleGradeSetup("roof");
        Assert.Equal(0, presenter.intRoof);
    }

    [Fact]
    public void SeatsStepDownFromZeroToTwentyFiveAndBackToZeroFromTheLast()
    {
        var presenter = _root.AddComponent<Presenter>();
        // There are 26 seat variants, one for each level from 0 to 25.
        presenter.seats = Variants("Seats", 26);
        presenter.stairs = Variants("Stairs", 1);
        var stand = Group("Stands", "Ring_lvl20_lvl25");
        presenter.togglables = [stand];
        // True steps down and false steps up, starting from the number passed in and not from the
        // last result: after 0, a call with 4 gives 5. The seat level also drives the togglables,
        // so the ring tagged 20 to 25 shows at 25.
        presenter.ToggleSeats(0, true);
        Assert.Equal(25, presenter.intSeats);
        Assert.True(presenter.seats[25].ActiveSelf);
        Assert.Equal(1, presenter.seats.Count(s => s.ActiveSelf));
        Assert.Equal(["Ring_lvl20_lvl25"], Shown(stand));
        presenter.ToggleSeats(25, false);
        Assert.Equal(0, presenter.intSeats);
        presenter.ToggleSeats(4, false);
        Assert.Equal(5, presenter.intSeats);
    }
}
