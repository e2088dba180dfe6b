using Engine.Resources;
using Engine.Scene;
using Engine.Storage;
using Engine.UI.Building;
using Newtonsoft.Json.Linq;

/// <summary>
/// The main match slide from its template over a bare engine on a headless host with the configuration holder,
/// wired as the Match Center wires it at kick-off. It records every action shown with the frame's clock state,
/// and each frame whether a group runs and whether the clock runs.
/// </summary>
public sealed class SlideRunner : IDisposable
{
    private readonly ConfigHolderHost _holder = new();

    public SlideRunner(int speed = 4, long myClub = MatchJson.HomeId)
    {
        DataManager.ResetDataManagerInstance();
        DataManager.Instance.SetClubId(myClub);
        Settings.SetInt(MatchController.PREF_ACTION_SPEED, speed);
        var canvas = UiNode.Canvas("Page");
        Slide = Templates.Instantiate(Match_SlideTemplate.Path, canvas.Object)!.GetComponent<Match_Slide>()!;
        Engine = new SceneObject("Match").AddComponent<MatchController>();
        Engine.OnMatchStart += () =>
        {
            Slide.OnData(Engine);
            Engine.Play();
        };
        Engine.OnMatchAction += action =>
        {
            Shown.Add((action.text ?? "", Engine._running, Slide.clipViewer.CurrentClips.Count > 0));
            Engine.textShown = true;
        };
        Engine.OnEndMatch += () => Ends++;
        Engine.textShown = true;
    }

    public Engine.Hosting.HeadlessHost Host => _holder.Host;

    public Match_Slide Slide { get; }

    public MatchController Engine { get; }

    /// <summary>Each action shown: its text, whether the clock ran and whether a clip sequence was prepared.</summary>
    public List<(string Text, bool ClockRunning, bool InClip)> Shown { get; } = [];

    public int Ends { get; private set; }

    /// <summary>Frames on which a group ran while the clock ran too; a replay's clock should wait for its groups.</summary>
    public int FramesGroupAndClockRan { get; private set; }

    public IEnumerable<string> Texts => Shown.Select(s => s.Text);

    public SlideRunner Play(JObject reply, int maxFrames = 200_000)
    {
        Engine.SetMatch(reply, MatchJson.MatchId);
        for (var frame = 0; frame < maxFrames && Ends == 0; frame++)
        {
            Host.RunFrames(1);
            if (Engine.runningListActions && Engine._running) FramesGroupAndClockRan++;
        }
        Assert.True(Ends > 0, "the replay never ended");
        return this;
    }

    /// <summary>One event whose lines carry the given clips (null: a line without one).</summary>
    public static JObject Lines(long club, string highlight, params (string Text, string? Clip)[] lines) => new()
    {
        ["club"] = club,
        ["priority"] = 0,
        ["content"] = new JArray(new JObject
        {
            ["highlight"] = highlight,
            ["texts"] = new JArray(lines.Select(l => new JObject { ["text"] = l.Text, ["team"] = "a", ["effect"] = "" })),
            ["video"] = new JArray(lines.Select(l => l.Clip is null ? (JToken)JValue.CreateNull() : new JObject { ["v"] = l.Clip, ["min"] = 12, ["a1"] = 110, ["gk"] = 201 })),
        }),
        ["parameters"] = new JArray(),
    };

    public void Dispose()
    {
        _holder.Dispose();
        DataManager.ResetDataManagerInstance();
    }
}
