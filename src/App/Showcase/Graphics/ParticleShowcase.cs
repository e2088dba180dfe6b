using System.Numerics;
using Engine.Graphics;
using Engine.Graphics.Particles;
using Engine.Scene;
using Engine.UI.Building;

namespace App.Showcase.Graphics;

/// <summary>"3d-particles": confetti, a burst made again every second, and sparkles, seen by a screen camera.</summary>
public static class ParticleShowcase
{
    public const string SceneName = "3d-particles";

    [SceneBuilder(SceneName)]
    private static void Build()
    {
        var root = new SceneObject("Particles");
        var camera = new SceneObject("Camera", root).AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 1.5f, -6f);
        camera.Transform.LookAt(new Vector3(0, 1.5f, 0));
        var palette = UiTheme.Current.Palette;
        camera.BackgroundColor = palette.Background;
        var confetti = ParticleEffects.Confetti(root, width: 5f);
        confetti.Transform.LocalPosition = new Vector3(0, 4.5f, 0);
        var sparkles = ParticleEffects.Sparkles(root, palette.Accent);
        sparkles.Transform.LocalPosition = new Vector3(0, -0.5f, 0);
        root.AddComponent<BurstRepeater>();
    }
}
