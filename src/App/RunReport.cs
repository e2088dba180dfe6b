using Engine;
using Engine.Hosting;
using Engine.Scene;
using Engine.Timing;
using Newtonsoft.Json.Linq;

namespace App;

/// <summary>The JSON written at exit for checks: how the run went and where it ended.</summary>
public static class RunReport
{
    /// <param name="warnings">The warnings of the run, such as replies a record builder could not read whole.</param>
    public static JObject Build(Host host, int warnings) => new()
    {
        ["frames"] = host.Stats.Frames,
        ["gameSeconds"] = Math.Round(Time.GameTime, 3),
        ["meanFrameMs"] = Math.Round(host.Stats.MeanMs, 3),
        ["worstFrameMs"] = Math.Round(host.Stats.WorstMs, 3),
        ["errors"] = Log.ErrorCount,
        ["warnings"] = warnings,
        ["scene"] = Scenes.Current,
    };

    public static void Write(Host host, int warnings, string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file));
        if (folder is not null) Directory.CreateDirectory(folder);
        File.WriteAllText(file, Build(host, warnings).ToString());
    }
}
