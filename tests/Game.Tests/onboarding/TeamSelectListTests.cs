/*
 * Checks what the country and club lists show for small franchise tables built here, without a
 * server. OpenWith puts the tables into DataManager before it opens the page, and the tests then
 * read the scrollers' row data and their live cells. Club ids hint at the country, with 1x for
 * Germany, 2x for Spain and 3x for Italy, which makes the expected orders easy to trace. Tables
 * and TapOn are also used by the other team selection tests, so a change to either reaches beyond
 * these lists.
 */
using Engine.Net;
using Newtonsoft.Json.Linq;

/// <summary>The team selection's two lists over franchise tables of the test's own: their order, what they skip and what a country tap does.</summary>
public sealed class TeamSelectListTests
{
    /// <summary>
    /// The kit has a single colour, as these tests look at names and order and not at shirts.
    /// </summary>
    private static JObject Club(long id, string name, string country) => new()
    {
        ["id"] = id, ["name"] = name, ["country"] = country, ["kit"] = new JObject { ["shirt_color_1"] = "C8102E" },
    };

    /// <summary>Germany, Spain and Italy, each with clubs out of name order; "xx" has no clubs and "it" is asked for twice.</summary>
    internal static JObject Tables(JArray? countrySort = null) => new()
    {
        ["franchises"] = new JObject
        {
            ["it"] = new JArray(Club(31, "Torino Lions", "it"), Club(32, "Milano Stars", "it")),
            ["de"] = new JArray(Club(11, "Koeln Rovers", "de"), Club(12, "Berlin Comets", "de"), Club(13, "Hamburg Falcons", "de")),
            ["es"] = new JArray(Club(21, "Sevilla Tigers", "es"), Club(22, "Madrid Dragons", "es")),
        },
        ["franchises_popular"] = new JArray(22, 999, 11, 31),
        ["country_sort"] = countrySort ?? new JArray("it", "xx", "es", "it"),
    };

    /// <summary>
    /// The harness comes first, then the tables, then the page: the slide looks for franchises when
    /// it opens and would request them if they were not there yet.
    /// </summary>
    private static PageHarness OpenWith(JObject tables, FakeHttpTransport? fake = null)
    {
        var harness = PageHarness.WithFakeTransport(fake ?? new FakeHttpTransport());
        DataManager.Instance.SetFranchises(tables);
        harness.Open(PageState.Page_Login_Select_Team).Frames(3);
        return harness;
    }

    private static TeamSelect_Slide Slide(PageHarness harness) => harness.Get<TeamSelect_Slide>("Slides/TeamSelect");

    private static IEnumerable<string> ClubNames(TeamSelect_Slide slide) =>
        slide.teamSelecetScrollerController.ClubScrollerFiller._data.Select(row => row.clubName);

    /// <summary>
    /// Scrolls the row into view before asking for its cell, since the list keeps cells for the
    /// rows around the visible part and reuses them. The code must be in the data, as a missing one
    /// gives index -1.
    /// </summary>
    private static CountryCellView CellOf(TeamSelect_Slide slide, string code)
    {
        var controller = slide.teamSelecetScrollerController;
        var index = controller._data.FindIndex(row => row.countryId == code);
        controller.myCountryScroller!.JumpToDataIndex(index);
        return (CountryCellView)controller.myCountryScroller.GetCellViewAtDataIndex(index)!;
    }

    /// <summary>Cells of a list share no path worth naming, so the press goes to the cell's place on screen.</summary>
    internal static void TapOn(PageHarness harness, Engine.Scene.SceneObject target)
    {
        var at = ((Engine.UI.RectTransform)target.Transform).ScreenRect.Center;
        harness.Host.Tap(at.X, at.Y);
    }

    /// <summary>
    /// Traced for the second case: "it" comes first, "xx" has no clubs and gets no row, "es"
    /// follows, the second "it" is ignored, and "de" is left over for the alphabetical rest. With
    /// an empty sort the English names alone decide.
    /// </summary>
    public static TheoryData<string[], string[]> CountryOrders => new()
    {
        { [], ["de", "it", "es"] },
        { ["it", "xx", "es", "it"], ["it", "es", "de"] },
        { ["es"], ["es", "de", "it"] },
    };

    /// <summary>English names: Germany, Italy, Spain.</summary>
    [Theory]
    [MemberData(nameof(CountryOrders))]
    public void CountriesAreAlphabeticalWithTheChosenOnesFirstAndNoRowForAnUnknownOrRepeatedCode(string[] countrySort, string[] expected)
    {
        using var harness = OpenWith(Tables(new JArray(countrySort)));

        Assert.Equal(expected, Slide(harness).teamSelecetScrollerController._data.Select(row => row.countryId));
    }

    [Fact]
    public void FranchisesAtHandRenderWithoutARequestAndThePopularClubsKeepTheServersOrderSkippingAnUnknownId()
    {
        using var harness = OpenWith(Tables());
        var slide = Slide(harness);

        Assert.DoesNotContain(harness.Sent, r => r.Path.EndsWith(TeamSelect_Slide.FranchisesPath, StringComparison.Ordinal));
        Assert.False(LoadingSpinner.spinnerIsActive);
        // The popular ids are 22, 999, 11 and 31. No table has 999, so it drops out and the other
        // three keep their places, neither sorted by name nor grouped by country.
        Assert.Equal(["Madrid Dragons", "Koeln Rovers", "Torino Lions"], ClubNames(slide));
        Assert.True(slide.teamSelecetScrollerController.popText.ActiveSelf);
    }

    [Fact]
    public void ACountryTapSortsItsClubsHidesTheCaptionAndHighlightsOnlyThatCellAlsoOnceRecycled()
    {
        using var harness = OpenWith(Tables());
        var slide = Slide(harness);
        var controller = slide.teamSelecetScrollerController;
        harness.Advance(3f);
        var colors = ConfigManager.Instance!.colorConfig;

        var germany = CellOf(slide, "de");
        // CellOf has just moved the list, so the frames let the layout settle before the tap reads
        // the cell's place on screen.
        harness.Frames(2);
        TapOn(harness, germany.Owner);
        harness.Frames(2);

        // The table lists Koeln, Berlin, Hamburg, so this order can only come from sorting by
        // name.
        Assert.Equal(["Berlin Comets", "Hamburg Falcons", "Koeln Rovers"], ClubNames(slide));
        Assert.False(controller.popText.ActiveSelf);
        Assert.Equal("de", controller.selectedID);
        var shown = controller.myCountryScroller!.ActiveCellViews.Cast<CountryCellView>().ToList();
        // Comparing the whole filtered list proves two things at once: Germany is highlighted, and
        // no other live cell is.
        Assert.Equal(["de"], shown.Where(c => c.background.Sprite == colors.buttonGreenActive).Select(c => c.countryID));

        // Reloading fills the cells anew, so the highlight has to be derived from the selected
        // country. A highlight set just by the tap would be lost or turn up on another row.
        controller.myCountryScroller.ReloadData();
        harness.Frames(2);
        var reloaded = controller.myCountryScroller.ActiveCellViews.Cast<CountryCellView>().ToList();
        Assert.Equal(["de"], reloaded.Where(c => c.background.Sprite == colors.buttonGreenActive).Select(c => c.countryID));
        Assert.All(reloaded.Where(c => c.countryID != "de"), c => Assert.Equal(colors.buttonGreen, c.background.Sprite));
    }
}
