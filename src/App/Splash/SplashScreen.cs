using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.Tweening;
using Engine.UI;
using Engine.UI.Building;

namespace App.Splash;

/// <summary>The first screen the window shows while the real start-up is not there yet: the crest and the name.</summary>
public sealed class SplashScreen : Component
{
    public const string SceneName = "splash";

    private const float CrestSize = 420;

    public SceneObject? Crest { get; set; }

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var canvas = UiNode.Canvas("Splash");
        canvas.Child("Background", bg => bg.Fill().Image(GeneratedSprites.Gradient(palette.SurfaceRaised, palette.Background)));
        canvas.Child("Crest", c => c
            .Anchor(Anchor.Center).Size(CrestSize, CrestSize).At(0, 180)
            .Image(theme.Circle, palette.SurfaceRaised)
            .Child("Ring", r => r.Fill().Image(theme.Ring, palette.Accent))
            .Text("Initial", "K", TextRole.Display, t => t.Fill().Label(l =>
            {
                Centre(l);
                l.FontSize = 220;
                l.Color = palette.Accent;
            })));
        canvas.Text("Title", "KELVO", TextRole.Display, t => t.Anchor(Anchor.Center).Size(900, 120).At(0, -120).Label(Centre));
        canvas.Text("Subtitle", "足球经理 · Football Manager", TextRole.Heading, t => t
            .Anchor(Anchor.Center).Size(900, 70).At(0, -220).Label(l =>
            {
                Centre(l);
                l.Color = palette.TextSecondary;
            }));
        canvas.Object.AddComponent<SplashScreen>().Crest = canvas.Object.Find("Crest");
    }

    private static void Centre(Label label)
    {
        label.HorizontalAlignment = HorizontalAlignment.Center;
        label.VerticalAlignment = VerticalAlignment.Middle;
    }

    protected override void OnStart()
    {
        if (Crest is null) return;
        Crest.Transform.TweenScale(1.06f, 0.9f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }
}
