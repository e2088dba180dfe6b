using Engine;
using Engine.Hosting;
using Engine.Lists;
using Engine.Scene;
using Engine.Timing;
using Newtonsoft.Json.Linq;

namespace App;

/// <summary>The JSON written at exit for checks: how the run went and where it ended.</summary>
public static class RunReport
{
    /// <param name="warnings">The warnings of the run, such as replies a record builder could not read whole.</param>
    /// <param name="whereItEnded">The page, slide, dialogs and lists on screen at the end (<see cref="WhereItEnded"/>).</param>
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
    /// The page and slide on screen, the dialogs open over them (bottom first), and how many cells each recycling
    /// list keeps (a check that lists recycle, kept out of the screens themselves); read while the world still
    /// stands, as shutting down clears it.
    /// </summary>
    public static JObject WhereItEnded()
    {
        var pages = PageManager.IsInstantiated ? PageManager.Instance : null;
        return new JObject
        {
            ["page"] = pages?.CurrentPageObject is null ? JValue.CreateNull() : pages.CurrentPageState.ToString(),
            ["slide"] = pages?.CurrentSlide is null ? JValue.CreateNull() : new JObject
            {
                ["index"] = pages.CurrentSlideIndex,
                ["name"] = pages.CurrentSlideName,
                ["count"] = pages.CurrentNumberOfSlides,
            },
            ["dialogs"] = pages is null ? new JArray() : OpenDialogs(pages),
            ["lists"] = new JArray(Host.Current?.World.FindLive<ListView>().Select(ListCells) ?? []),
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

    private static JObject ListCells(ListView list) => new()
    {
        ["path"] = list.Owner.Path,
        ["rows"] = list.NumberOfCells,
        ["cellsShowing"] = list.ActiveCellViews.Count(),
        ["cellsMade"] = list.Container.Owner.ChildCount,
    };

    public static void Write(Host host, int warnings, string file, JObject whereItEnded)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file));
        if (folder is not null) Directory.CreateDirectory(folder);
        File.WriteAllText(file, Build(host, warnings, whereItEnded).ToString());
    }
}
