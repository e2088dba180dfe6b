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
    /// <param name="whereItEnded">The page, slide and dialogs on screen at the end (<see cref="WhereItEnded"/>).</param>
    public static JObject Build(Host host, int warnings, JObject whereItEnded)
    {
        var report = new JObject
        {
            ["frames"] = host.Stats.Frames,
            ["gameSeconds"] = Math.Round(Time.GameTime, 3),
            ["meanFrameMs"] = Math.Round(host.Stats.MeanMs, 3),
            ["worstFrameMs"] = Math.Round(host.Stats.WorstMs, 3),
            ["errors"] = Log.ErrorCount,
            ["warnings"] = warnings,
            ["scene"] = Scenes.Current,
        };
        report.Merge(whereItEnded);
        return report;
    }

    /// <summary>
    /// The page and slide on screen and the dialogs open over them, bottom first; read while the world still
    /// stands, as shutting down clears it.
    /// </summary>
    public static JObject WhereItEnded()
    {
        if (!PageManager.IsInstantiated) return new JObject { ["page"] = null, ["slide"] = null, ["dialogs"] = new JArray() };
        var pages = PageManager.Instance;
        return new JObject
        {
            ["page"] = pages.CurrentPageObject is null ? null : pages.CurrentPageState.ToString(),
            ["slide"] = pages.CurrentSlide is null ? null : new JObject
            {
                ["index"] = pages.CurrentSlideIndex,
                ["name"] = pages.CurrentSlideName,
                ["count"] = pages.CurrentNumberOfSlides,
            },
            ["dialogs"] = OpenDialogs(pages),
        };
    }

    /// <summary>Each visible host with the name of the content it holds (the dialog's template).</summary>
    private static JArray OpenDialogs(PageManager pages)
    {
        var open = new JArray();
        if (pages.modal is { IsVisible: true } shared) open.Add(Dialog("shared", shared.CurrentContent));
        if (pages.modalStaff is { IsVisible: true } staff) open.Add(Dialog("staff", staff.CurrentContent));
        return open;
    }

    private static JObject Dialog(string host, SceneObject? content) => new() { ["host"] = host, ["content"] = content?.Name };

    public static void Write(Host host, int warnings, string file, JObject whereItEnded)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file));
        if (folder is not null) Directory.CreateDirectory(folder);
        File.WriteAllText(file, Build(host, warnings, whereItEnded).ToString());
    }
}
