using Engine.Resources;
using Engine.Scene;
using Engine.Timing;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// A stand-in for each Match Center slide, registered below <see cref="Folder"/>: it notes the frames it was
/// handed the engine on and whether the report was shown.
/// </summary>
public sealed class ProbeMatchSlide : Slide, IMatchReportSlide
{
    public const string Folder = "Tests/MatchSlides/";

    public List<int> DataFrames { get; } = [];

    public int ReportsActivated { get; private set; }

    public void OnData(MatchController controller) => DataFrames.Add(Time.FrameCount);

    public void ActivateReportElements() => ReportsActivated++;

    [Template(Folder + "Match_Slide", RootTransform = typeof(RectTransform))]
    public static void BuildMatch(SceneObject root) => Build(root);

    [Template(Folder + "Match_Players_Slide", RootTransform = typeof(RectTransform))]
    public static void BuildPlayers(SceneObject root) => Build(root);

    [Template(Folder + "MatchInfo_Slide", RootTransform = typeof(RectTransform))]
    public static void BuildInfo(SceneObject root) => Build(root);

    [Template(Folder + "Match_Stats_Slide", RootTransform = typeof(RectTransform))]
    public static void BuildStats(SceneObject root) => Build(root);

    [Template(Folder + "Match_Report_Slide", RootTransform = typeof(RectTransform))]
    public static void BuildReport(SceneObject root) => Build(root);

    private static void Build(SceneObject root) => UiNode.Of(root).Fill().Group().With<ProbeMatchSlide>();
}
