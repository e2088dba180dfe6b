using Engine;
using Engine.Hosting;
using Engine.Scene;
using Engine.Timing;
using Newtonsoft.Json.Linq;

namespace App;

/// <summary>The JSON written at exit for checks: how the run went and where it ended.</summary>
public static class RunReport
{
    public static JObject Build(Host host) => new()
    {
        ["frames"] = host.Stats.Frames,
        ["gameSeconds"] = Math.Round(Time.GameTime, 3),
        ["meanFrameMs"] = Math.Round(host.Stats.MeanMs, 3),
        ["worstFrameMs"] = Math.Round(host.Stats.WorstMs, 3),
        ["errors"] = Log.ErrorCount,
        ["scene"] = Scenes.Current,
    };

    public static void Write(Host host, string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file));
        if (folder is not null) Directory.CreateDirectory(folder);
        File.WriteAllText(file, Build(host).ToString());
    }
}
