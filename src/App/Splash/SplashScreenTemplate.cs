/*
 * Builds the splash scene as a UI tree under one canvas, registered under the scene name that
 * SplashScreen declares. The canvas object carries the SplashScreen component, and the builder
 * hands it the crest object to animate. Colours and sprites come from the theme current when Build
 * runs.
 */
using Engine.Graphics;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

namespace App.Splash;

/// <summary>The splash's look: the crest and the name over the theme's backdrop.</summary>
public static class SplashScreenTemplate
{
    /// <summary>
    /// SplashScreen scales the crest to 1.06, so it peaks at about 445 units across.
    /// </summary>
    private const float CrestSize = 420;

    [SceneBuilder(SplashScreen.SceneName)]
    public static void Build()
    {
        var theme = UiTheme.Current;
        var palette = theme.Palette;
        var canvas = UiNode.Canvas("Splash");
        var splash = canvas.Object.AddComponent<SplashScreen>();
        canvas.Child("Background", bg => bg.Fill().Image(GeneratedSprites.Gradient(palette.SurfaceRaised, palette.Background)));
        canvas.Child("Crest", c =>
        {
            // Without this assignment SplashScreen.OnStart returns early and the crest stays
            // still. Ring and initial are built as the crest's children, so they belong to what is
            // scaled.
            splash.Crest = c.Object;
            c.Anchor(Anchor.Center).Size(CrestSize, CrestSize).At(0, 180)
                .Image(theme.Circle, palette.Surface)
                .Child("Ring", r => r.Fill().Image(theme.Ring, palette.Accent))
                .Text("Initial", "K", TextRole.Hero, t => t.Fill().Label(l =>
                {
                    Centre(l);
                    l.Color = palette.Accent;
                }));
        });
        canvas.Text("Title", "KELVO", TextRole.Display, t => t.Anchor(Anchor.Center).Size(900, 120).At(0, -120).Label(Centre));
        canvas.Text("Subtitle", "足球经理 · Football Manager", TextRole.Heading, t => t
            .Anchor(Anchor.Center).Size(900, 70).At(0, -220).Label(l =>
            {
                Centre(l);
                l.Color = palette.TextSecondary;
            }));
    }

    private static void Centre(Label label)
    {
        label.HorizontalAlignment = HorizontalAlignment.Center;
        label.VerticalAlignment = VerticalAlignment.Middle;
    }
}
