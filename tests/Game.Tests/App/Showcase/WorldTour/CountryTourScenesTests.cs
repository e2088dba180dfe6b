/*
 * Runs each country tour scene through SceneReport and reads two things from its JSON: no errors
 * were counted, and the page shown is Page_World_Tour, whatever stage of the tour the scene starts
 * at.
 */
using App.Showcase.WorldTour;

namespace Game.Tests.App.Showcase.WorldTour;

public class CountryTourScenesTests
{
    [Theory]
    [InlineData(CountryTourScenes.Start)]
    [InlineData(CountryTourScenes.Country)]
    [InlineData(CountryTourScenes.Return)]
    [InlineData(CountryTourScenes.Prize)]
    [InlineData(CountryTourScenes.Travel)]
    [InlineData(CountryTourScenes.Over)]
    [InlineData(CountryTourScenes.GrandPrize)]
    public void EachSceneShowsTheTourFromItsFixtureWithoutErrors(string scene)
    {
        var json = SceneReport.Run(scene, 60);

        Assert.Equal(0, (int)json["errors"]!);
        Assert.Equal(nameof(PageState.Page_World_Tour), (string?)json["page"]);
    }
}
