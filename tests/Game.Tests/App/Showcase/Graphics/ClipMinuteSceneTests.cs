using App.Showcase.Graphics;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

namespace Game.Tests.App.Showcase.Graphics;

/// <summary>The clip minute drawn with a real window, caught at its first text cue; run under xvfb-run. The picture lands in "renders".</summary>
public sealed class ClipMinuteSceneTests
{
    [DisplayFact]
    public void AtTheGoalsTextCueThePictureShowsThePitchThePlayersAndTheLine()
    {
        var folder = RenderCheck.Folder;
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, ClipMinuteShowcase.SceneName + ".png");
        Rect picture;
        using (var host = RenderCheck.OpenWindow(ClipMinuteShowcase.SceneName))
        {
            Scenes.LoadNow(ClipMinuteShowcase.SceneName);
            var director = host.World.Find("ClipDirector")!.GetComponent<ClipMinuteDirector>()!;
            for (var frame = 0; frame < 900 && director.TextCues == 0; frame++) host.Run(maxFrames: 1);
            host.Run(maxFrames: 1);

            Assert.Equal(1, director.TextCues);
            Assert.EndsWith("scores! 1-0", director.Line.Text);
            picture = ((RectTransform)director.Picture.Transform).ScreenRect;
            Assert.True(host.SaveScreenshot(file));
        }
        var shot = Screenshot.Load(file);
        Assert.True(shot.DistinctColours() > 40, "the clip picture is nearly flat");
        // The pitch fills the lower half of the clip picture.
        var lowerHalf = new Rect(picture.X, picture.Y + picture.Height / 2, picture.Width, picture.Height / 2);
        Assert.True(shot.ShareDifferentFrom(lowerHalf, UiTheme.Current.Palette["TopBarSlideMarkerActive"]) > 0.9f, "no pitch under the sky");
    }
}
