using Engine.Resources;
using Engine.Scene;
using Kelvo;
using Kelvo.Visuals;
using Wexmoor.Animation;

/// <summary>
/// A headless host with the configuration holder and a clip viewer from its template, cast from two squads of
/// eleven ("Home1" ... with ids 101 to 111, "Away1" ... 201 to 211, each led by its goalkeeper) and the seven
/// figures. It records the viewer's events with the game time of each.
/// </summary>
public sealed class ClipViewerStage : IDisposable
{
    private readonly ConfigHolderHost _holder = new();

    public ClipViewerStage(int homePlayers = 11, int awayPlayers = 11)
    {
        Viewer = Templates.Instantiate(ClipViewerTemplate.Path)!.GetComponent<ClipViewer>()!;
        var figures = new SceneObject("Figures").AddComponent<MatchController>();
        Cast = [.. Squad(100, "Home", homePlayers), .. Squad(200, "Away", awayPlayers), .. figures.ClipCast()];
        Host.RunFrames(1);
        Viewer.OnClipStarted += name => Note("started " + name);
        Viewer.OnClipTextStart += timing => Note("text " + timing.clipName);
        Viewer.OnClipSound1Start += timing => Note("sound1 " + timing.clipName);
        Viewer.OnClipSound2Start += timing => Note("sound2 " + timing.clipName);
        Viewer.OnClipComplete += name => Note("complete " + name);
        Viewer.OnSequenceComplete += () => Note("sequence");
    }

    public Engine.Hosting.HeadlessHost Host => _holder.Host;

    public ClipViewer Viewer { get; }

    public List<MatchPlayer> Cast { get; }

    public List<(string Name, double Time)> Events { get; } = [];

    public IEnumerable<string> EventNames => Events.Select(e => e.Name);

    public double TimeOf(string name) => Events.First(e => e.Name == name).Time;

    public ClipViewerStage Setup()
    {
        Viewer.SetupPlayers(Cast);
        return this;
    }

    /// <summary>An action showing a clip; <paramref name="roles"/> are "gk", "att1" … "def5" with player ids.</summary>
    public static MatchAction Action(string? clip, int minute = 0, params (string Role, long Id)[] roles)
    {
        var video = new MatchReport.MatchVideo { id = clip, empty = clip is null, property = minute };
        foreach (var (role, id) in roles)
        {
            if (role == "gk") video.goalkeeper = id;
            else if (role.StartsWith("att", StringComparison.Ordinal)) video.att[role] = id;
            else video.def[role] = id;
        }
        return new MatchAction { text = clip ?? "line", vid = video };
    }

    /// <summary>Plays frames until the sequence is over.</summary>
    public void RunSequence(float timeoutSeconds = 60f) =>
        Assert.True(Host.RunUntil(() => EventNames.Contains("sequence"), timeoutSeconds), "the sequence never completed");

    public static bool Shown(SceneObject obj) => obj.ActiveInHierarchy;

    public void Dispose() => _holder.Dispose();

    private void Note(string name) => Events.Add((name, Engine.Timing.Time.GameTime));

    private static IEnumerable<MatchPlayer> Squad(long firstId, string name, int count) => Enumerable.Range(1, count).Select(i =>
    {
        var player = new MatchPlayer
        {
            id = firstId + i,
            isGoalkeeper = i == 1,
            name = new Player.Name { lastName = name + i },
            appearance = ModelStage.Looks(),
        };
        return player;
    });
}
