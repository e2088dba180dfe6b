/*
 * Runs each sign-in scene through SceneReport and reads the JSON it returns: no errors, no
 * dialogs, the scene's own name, and the connecting page, or a null page for the dialog scene.
 */
using App.Showcase;
using Newtonsoft.Json.Linq;

namespace Game.Tests.App;

public class SignInScenesTests
{
    [Theory]
    [InlineData(SignInScenes.DialogScene, null)]
    [InlineData(SignInScenes.ConnectingScene, nameof(PageState.Page_Connecting))]
    [InlineData(SignInScenes.FailScene, nameof(PageState.Page_Connecting))]
    public void EachSignInSceneRunsWithoutErrorsOnItsScreen(string scene, string? page)
    {
        var json = SceneReport.Run(scene, 60);

        Assert.Equal(0, (int)json["errors"]!);
        Assert.Equal(scene, (string?)json["scene"]);
        Assert.Equal(page, (string?)json["page"]);
        Assert.Empty((JArray)json["dialogs"]!);
    }
}
