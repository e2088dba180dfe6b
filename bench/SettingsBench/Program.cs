using BenchKit;
using Engine.Net;

namespace SettingsBench;

/// <summary>
/// The nationality list's costs, headless, over the shipped flag sheet: building its rows from every flag (sorted
/// by country name in each continent), opening the dialog with its list, and the list scrolling at a steady
/// speed. Prints median and slowest times and the bytes allocated.
/// </summary>
internal static class Program
{
    private const int Builds = 200;
    private const int Openings = 20;
    private const int Frames = 600;

    private static void Main(string[] args)
    {
        using var host = HeadlessGame.Start(args);
        APICallManager.Transport = new FakeHttpTransport().ReplyJson(ClubSettings_Slide.SettingsPath, BenchFixtures.Load("settings").ToString());
        var dialogs = ConfigManager.Instance!.modalConfig;
        var flags = ConfigManager.Instance.flagConfig.flagSprites;
        Console.WriteLine($"Nationality list, headless, {flags.Length} flags:");

        var rows = 0;
        Runs("Rows built from every flag", Builds, () => rows = SettingsNationalityScrollerController.Rows(flags).Count);
        Console.WriteLine($"  {rows} rows");

        PageManager.Instance.ShowPage(PageState.Page_Settings, true, 0);
        host.Advance(2f);
        Runs("Dialog opened with its list, to its first frame", Openings, () =>
        {
            dialogs.PopChangeNationality(() => { }, null);
            host.RunFrames(1);
        }, () =>
        {
            Modal.Instance.Hide(false);
            host.Advance(0.3f);
        });

        dialogs.PopChangeNationality(() => { }, null);
        host.Advance(0.5f);
        var list = Modal.Instance.CurrentContent!.GetComponent<SettingsChangeNationality_ModalContent>()!.scrollerController.myReportScroller!;
        FrameFigures.Measure(host, "List scrolling 30 units a frame", Frames, FrameFigures.ScrollBackAndForth(list));
        host.Shutdown();
    }

    /// <summary>Times each run alone; <paramref name="after"/> puts things back between runs, untimed.</summary>
    private static void Runs(string name, int count, Action run, Action? after = null)
    {
        var times = new List<double>(count);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++)
        {
            times.Add(FrameFigures.Time(run));
            after?.Invoke();
        }
        FrameFigures.Print(name, times, (GC.GetAllocatedBytesForCurrentThread() - before) / count);
    }
}
