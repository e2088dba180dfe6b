/*
 * Walks one new career through its first world tour visit, with the replies coming from the local
 * server instead of prepared JSON. The single test is one sequence in which each step needs the
 * one before: greeting, start screen, start, flight, then a second visit that finds the tour
 * running. The calls the server recorded prove what was sent.
 */
using Engine.UI;

/// <summary>The country-by-country world tour against a LocalServer career: its first visit, the start screen and the start.</summary>
public sealed class CountryTourServerTests
{
    private static bool AtRest => PageHarness.NothingInFlight && !LoadingSpinner.spinnerIsActive;

    private static WorldTour_Slide Slide(PageHarness harness) => harness.Get<WorldTour_Slide>("Slides/Main");

    /// <summary>
    /// Looks for the localized text among the labels of the visible staff modal, so another message
    /// does not count.
    /// </summary>
    private static bool StaffSays(string term) =>
        Modal_Staff.Instance.IsVisible && Modal_Staff.Instance.CurrentContent!.GetComponentsInChildren<Label>().Any(l => l.Text == LocalizeHelper.Get(term));

    [Fact]
    public async Task TheFirstVisitIsGreetedOnceAndTheStartFliesThePlaneToTheFirstCountry()
    {
        await using var career = await SquadCareer.StartAsync();
        var harness = career.Harness;
        // Read only for the effect of the access, before the page opens; the value itself is not
        // used.
        _ = AppManager.Instance;
        harness.Open(PageState.Page_World_Tour);
        Assert.True(harness.RunUntil(() => Slide(harness).reply is not null && AtRest));
        harness.Advance(0.5f);
        Assert.True(StaffSays(WorldTour_Slide.FirstVisitTerm));
        Modal_Staff.Instance.Hide();
        harness.Advance(0.5f);

        var slide = Slide(harness);
        Assert.True(slide.startTourHolder.ActiveSelf);
        Assert.All(slide.shownChestTiers, c => Assert.NotNull(c.Sprite));
        Assert.Equal(5, slide.listOfFlags.Count);
        var plane = (RectTransform)slide.scriptWolrdTourProgressBlast.planeHolder.Transform;
        // Taken before the start, as the flight is measured from here.
        var before = plane.AnchoredPosition.X;

        // Two taps one frame apart: Single below fails if both of them send a start request.
        harness.Tap("Slides/Main/Content/Stage/Start/StartButton").Frames(1).Tap("Slides/Main/Content/Stage/Start/StartButton");
        Assert.True(harness.RunUntil(() => AtRest && slide.clubHolder.ActiveSelf));
        var start = harness.ServerCalls.Where(c => c.Path == WorldTour_Slide.GetPath && c.Fields.Any(f => f.Key == "start")).ToList();
        Assert.Equal("1", start.Single().Fields.Single(f => f.Key == "start").Value);
        harness.Advance(3.5f);
        // The first country is exactly one flight range from where the plane waited, give or take
        // 1 unit.
        Assert.Equal(before + slide.scriptWolrdTourProgressBlast.flightRange, plane.AnchoredPosition.X, 1f);
        Assert.False(slide.startTourHolder.ActiveSelf);
        Assert.True(slide.listOfFlags[0].topGlow.ActiveSelf);
        Assert.True(slide.nationClubs[0].kickOffButton.Owner.ActiveSelf);
        Assert.Equal(0, slide.currentClub);

        harness.Open(PageState.Page_World_Tour, null, false);
        Assert.True(harness.RunUntil(() => Slide(harness).reply is not null && AtRest));
        // The same half second after which the greeting was up on the first visit, so its absence
        // now means it is not shown again.
        harness.Advance(0.5f);
        Assert.False(Modal_Staff.Instance.IsVisible);
        Assert.True(Slide(harness).clubHolder.ActiveSelf);
    }
}
