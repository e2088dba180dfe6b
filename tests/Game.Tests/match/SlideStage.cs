using Engine.Resources;
using Engine.Scene;
using Engine.UI.Building;
using Kelvo;
using Newtonsoft.Json.Linq;

/// <summary>
/// A Match Center slide built from its template under the page manager, over a bare engine that loaded a
/// hand-made replay (two clubs of sixteen, see <see cref="MatchJson"/>); the slide is the current one unless told.
/// </summary>
public sealed class SlideStage : IDisposable
{
    public SlideStage(JObject? report = null)
    {
        Harness = PageHarness.WithFakeTransport();
        DataManager.Instance.SetClubId(MatchJson.HomeId);
        Engine = new SceneObject("Match").AddComponent<MatchController>();
        Engine.SetMatch(MatchJson.Reply(MatchJson.Match(report ?? new JObject { ["half1"] = MatchJson.Period(1, 45), ["half2"] = MatchJson.Period(46, 90) })),
            MatchJson.MatchId);
        Screen = UiNode.Canvas("Screen").Object;
        Current(true);
    }

    public PageHarness Harness { get; }

    public MatchController Engine { get; }

    public SceneObject Screen { get; }

    public MatchClub Home => Engine.match!.clubs!.home!;

    public MatchClub Away => Engine.match!.clubs!.away!;

    public T Add<T>(string templatePath) where T : Slide
    {
        var slide = Templates.Instantiate(templatePath, Screen)!.GetComponent<T>()!;
        Frames(1);
        return slide;
    }

    /// <summary>The slides stand first under their screen, so the page manager's slide index 0 is theirs.</summary>
    public void Current(bool current) => Harness.Pages.CurrentSlideIndex = current ? 0 : 1;

    public SlideStage Frames(int count)
    {
        Harness.Frames(count);
        return this;
    }

    public void Dispose() => Harness.Dispose();
}
