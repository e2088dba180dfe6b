using Engine.Device;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Resources;
using Kelvo;

namespace BenchKit;

/// <summary>The game's templates and page manager in a headless host whose renderer only counts quads.</summary>
public static class HeadlessGame
{
    public static HeadlessHost Start(string[] args, int width = 1080, int height = 1920)
    {
        Engine.Log.Verbose = args.Contains("--verbose");
        Engine.Log.ToConsole = false;
        Network.Override = Reachability.LocalNetwork;
        var host = new HeadlessHost(width, height);
        // The UI's drawing runs as for the GPU; the renderer only counts.
        RenderDevice.Current = new QuadCounter(width, height);
        LoadTheGame();
        host.RunFrames(2);
        return host;
    }

    /// <summary>The game's look, templates and page manager, in whichever host runs.</summary>
    public static void LoadTheGame()
    {
        GameTheme.Apply();
        Templates.Instantiate(ConfigManager.TemplatePath);
        _ = PageManager.Instance;
    }
}
