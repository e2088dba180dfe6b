using Engine.Graphics;
using Engine.Hosting;
using Engine.Scene;

namespace App.Splash;

/// <summary>The first picture the window shows while the real start-up is not there yet.</summary>
public sealed class SplashScreen : Component
{
    public const string SceneName = "splash";

    public Color Background { get; set; } = Color.FromBytes(0x0E, 0x3B, 0x2E);

    public Color Accent { get; set; } = Color.FromBytes(0xF2, 0xC1, 0x2E);

    public string Title { get; set; } = "KELVO";

    public string Subtitle { get; set; } = "Football Manager";

    [SceneBuilder(SceneName)]
    public static void Build()
    {
        var root = new SceneObject("Splash");
        root.AddComponent<SplashScreen>();
    }

    protected override void OnEnable()
    {
        if (Host.Current is { IsHeadless: false } host) host.GetSystem<SplashRenderer>();
    }
}
