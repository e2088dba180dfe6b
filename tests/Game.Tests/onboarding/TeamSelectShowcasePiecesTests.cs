/*
 * Runs two things that can be tested without opening the page: the timed effects of a slammed
 * panel and the tables of manager names. The effects are placed from their template on the
 * harness's screen panel and sampled at chosen moments of the simulated clock. The name tables are
 * public fields reached by reflection from the country codes, so a code without its table fails
 * the test.
 */
using Engine.Resources;
using Engine.UI;

/// <summary>The team selection's pieces no screen places, from their templates: the slammed panel with its sparks, cascade and swoosh, and the name tables.</summary>
public sealed class TeamSelectShowcasePiecesTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each gets its own harness and
    /// Dispose ends it.
    /// </summary>
    private readonly PageHarness _harness = PageHarness.WithFakeTransport();

    public void Dispose() => _harness.Dispose();

    private Engine.Scene.SceneObject Place(string path) => Templates.Instantiate(path, _harness.Pages.panelScreen.Owner)!;

    [Fact]
    public void APanelSlamsInWithSparksThatDieOutItsClubsCascadeAndItsPlaySwooshRunsOff()
    {
        var panel = Place(TeamSelectEffectsTemplate.SlamPanelPath);
        var slam = panel.GetComponent<WindowSlamEffect>()!;
        var cascade = panel.GetComponent<ClubAnimation>()!;
        // At 0.05 s the slam is at its brightest: sparks nearly opaque, the white line lit and the
        // first club ahead of the last.
        _harness.Advance(0.05f);
        Assert.Equal(1f, slam.sparkHolder.Alpha, 2);
        Assert.All(slam.sparks, s => Assert.True(s.Color.A > 0.9f));
        Assert.True(slam.whiteLine.Alpha > 0.3f);
        // The clubs come one after another: the first is further in than the last.
        Assert.True(cascade.clubs[0].Alpha > cascade.clubs[^1].Alpha);

        // Now 0.45 s in, the sparks and the line are gone but the clubs may still be fading, so
        // these are checked after another 0.5 s.
        _harness.Advance(0.4f);
        Assert.Equal(WindowSlamEffect.MoveX, slam.sparkHolder.Transform.LocalPosition.X, 1);
        Assert.All(slam.sparks, s => Assert.Equal(0f, s.Color.A, 2));
        Assert.Equal(0f, slam.whiteLine.Alpha, 2);
        _harness.Advance(0.5f);
        Assert.All(cascade.clubs, c => Assert.Equal(1f, c.Alpha, 2));

        var swoosh = panel.GetComponentInChildren<SwooshPlayButton>()!;
        _harness.Tap(panel.Find("Play")!).Frames(2);
        // Two frames after the tap the swoosh is part of the way through its fade: visible, but at
        // no more than half opacity.
        Assert.True(swoosh.Owner.GetComponent<Image>()!.Color.A is > 0.2f and <= 0.5f);
        _harness.Advance(SwooshPlayButton.RunSeconds + 0.1f);
        // Compared exactly and not within a tolerance, so the run must end by setting its final
        // values and not merely come close.
        Assert.Equal((0f, SwooshPlayButton.EndX), (swoosh.Owner.GetComponent<Image>()!.Color.A, swoosh.Transform.LocalPosition.X));
    }

    [Fact]
    public void EveryNameTableIsFullAtItsSizeWithoutAnEmptyNameAndOnlyTheSiblingsNorwegianRepeats()
    {
        var names = new TeamSelect_ManagerNames();
        string[] Table(string field) => (string[])typeof(TeamSelect_ManagerNames).GetField(field)!.GetValue(names)!;
        // The sizes follow the order of names.countries, so reordering that list fails here even
        // when no name has changed.
        int[] sizes = [98, 245, 112, 155, 79, 66, 69, 70, 130, 90, 98, 118, 88, 107];
        Assert.Equal(sizes, names.countries.Select(c => Table(c).Length));
        Assert.Equal(1525, sizes.Sum());
        Assert.Equal(1236, names.countriesTRN.Sum(c => Table(c + "TRN").Length));
        Assert.Equal((132, 104), (names.noTRN.Length, names.usTRN.Length));
        foreach (var field in names.countries.Concat(names.countriesTRN.Select(c => c + "TRN")))
        {
            var table = Table(field);
            // A name needs at least two parts split by a space, which rules out empty entries as
            // well.
            Assert.All(table, n => Assert.True(n.Split(' ').Length >= 2, field + ": " + n));
            // Each table must be free of repeats apart from "noTRN", where the distinct count is
            // lower by the known number of repeated names.
            Assert.Equal(field == "noTRN" ? table.Length - TeamSelect_ManagerNames.RepeatedNorwegianNames : table.Length, table.Distinct().Count());
        }
    }
}
