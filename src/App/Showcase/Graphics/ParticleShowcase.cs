using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Particles;
using Engine.Graphics.Text3D;
using Engine.Scene;
using Engine.UI.Building;

namespace App.Showcase.Graphics;

/// <summary>
/// "3d-particles": confetti, a burst made again every second, and sparkles, seen on the whole screen by one camera,
/// each under its name plate.
/// </summary>
public static class ParticleShowcase
{
    public const string SceneName = "3d-particles";

    /// <summary>The height the camera looks at, halfway between the sparkles' source and the confetti's.</summary>
    private const float Centre = 2f;

    [SceneBuilder(SceneName)]
    private static void Build()
    {
        var root = new SceneObject("Particles");
        var camera = new SceneObject("Camera", root).AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, Centre, -6f);
        camera.Transform.LookAt(new Vector3(0, Centre, 0));
        var palette = UiTheme.Current.Palette;
        camera.BackgroundColor = palette.Background;
        var confetti = ParticleEffects.Confetti(root, width: 5f);
        confetti.Transform.LocalPosition = new Vector3(0, 4.5f, 0);
        Plate(root, "Confetti", new Vector3(0, 4.9f, 0));
        var sparkles = ParticleEffects.Sparkles(root, palette.Accent);
        sparkles.Transform.LocalPosition = new Vector3(0, -0.5f, 0);
        Plate(root, "Sparkles", new Vector3(0, -0.9f, 0));
        root.AddComponent<BurstRepeater>().Plate = Plate(root, "Burst", Vector3.Zero);
    }

    /// <summary>A name plate turned to the camera and kept inside its view.</summary>
    private static TextMesh Plate(SceneObject root, string name, Vector3 at)
    {
        var plate = new SceneObject($"{name} plate", root).AddComponent<TextMesh>();
        plate.Text = name;
        plate.CharacterSize = 0.3f;
        plate.Color = UiTheme.Current.Palette.TextPrimary;
        plate.FaceCamera = true;
        plate.KeepInView = true;
        plate.Transform.LocalPosition = at;
        return plate;
    }
}
