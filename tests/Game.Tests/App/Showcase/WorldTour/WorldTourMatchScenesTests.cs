/*
 * Runs every scene listed in WorldTourMatchScenes.All through SceneReport, expecting no errors and
 * Page_New_World_Tour; a scene added to that list is tested without a change here.
 */
using App.Showcase.WorldTour;

namespace Game.Tests.App.Showcase.WorldTour;

public class WorldTourMatchScenesTests
{
    public static TheoryData<string> Scenes_ => new(WorldTourMatchScenes.All);

    [Theory]
    [MemberData(nameof(Scenes_))]
    public void EachSceneShowsTheWorldTourWithoutErrors(string scene)
    {
        var json = SceneReport.Run(scene, 60);

        Assert.Equal(0, (int)json["errors"]!);
        Assert.Equal(nameof(PageState.Page_New_World_Tour), (string?)json["page"]);
    }
}
