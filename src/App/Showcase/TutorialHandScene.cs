/*
 * Builds a canvas with a gradient backdrop and walks the hand controller's state enum, stacking
 * one captioned panel per value. Each panel holds a ring, and a tutorial hand is instantiated
 * under it and set to that state.
 */
using Engine.Graphics;
using Engine.Resources;
using Engine.Scene;
using Engine.Text;
using Engine.UI;
using Engine.UI.Building;

namespace App.Showcase;

/// <summary>The "tutorial-hand" scene: the tutorial hand in each of its five gestures, one row each, over the point it shows.</summary>
public static class TutorialHandScene
{
    public const string SceneName = "tutorial-hand";

    public const float RowTop = 80f;

    /// <summary>
    /// Distance from one row's top to the next; the panel itself is shorter by the theme's small
    /// spacing, which leaves the gap between rows.
    /// </summary>
    public const float RowHeight = 350f;

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var theme = UiTheme.Current;
        var screen = UiNode.Canvas("TutorialHands");
        screen.Child("Backdrop", b => b.Fill().Image(GeneratedSprites.Gradient(theme.Palette.SurfaceRaised, theme.Palette.Background)));
        var gesture = 0;
        // A state added to the enum gets a row by itself, but GestureName captions it "Long press
        // and drag" until it has its own case.
        foreach (var state in Enum.GetValues<TutorialHandController.TutorialHandState>())
        {
            // The post-increment uses the old count, so tops run 80, 430, 780.
            var top = RowTop + gesture++ * RowHeight;
            screen.Panel(state.ToString(), row => row.Band(top, RowHeight - theme.SpacingSmall, 40)
                .Text("Gesture", GestureName(state), TextRole.Caption, t => t.Anchor(Anchor.TopLeft).Size(600, 50).At(30, -20).Label(l => l.Wrap = false))
                .Child("Point", point =>
                {
                    point.Anchor(Anchor.Center).Size(60, 60).At(0, 40).Image(theme.Ring, theme.Palette.Accent);
                    Templates.Instantiate(EffectTemplates.TutorialHandPath, point.Object)!.GetComponent<TutorialHandController>()!.SetupHand(state);
                }));
        }
    }

    /// <summary>The gesture in words, not the enum's name.</summary>
    private static string GestureName(TutorialHandController.TutorialHandState state) => state switch
    {
        TutorialHandController.TutorialHandState.CLICK => "Tap",
        TutorialHandController.TutorialHandState.SWIPE_RIGHT => "Swipe right",
        TutorialHandController.TutorialHandState.SWIPE_LEFT => "Swipe left",
        TutorialHandController.TutorialHandState.LONG_PRESS_ON_TACTICS => "Long press",
        _ => "Long press and drag",
    };
}
