using Engine.Hosting;
using Engine.Scene;
using Engine.Storage;
using Newtonsoft.Json.Linq;

/// <summary>
/// A bare engine on a headless host that replays a match reply the way the Match Center drives it: the
/// clock starts at kick-off and every action's text counts as shown at once. It records the minutes
/// played (with the state they played in), the actions shown and the end.
/// </summary>
public sealed class ReplayRunner : IDisposable
{
    public ReplayRunner(int speed = 3, long myClub = MatchJson.HomeId)
    {
        global::Engine.Log.ToConsole = false;
        DataManager.ResetDataManagerInstance();
        Host = new HeadlessHost();
        DataManager.Instance.SetClubId(myClub);
        Settings.SetInt(MatchController.PREF_ACTION_SPEED, speed);
        Engine = new SceneObject("Match").AddComponent<MatchController>();
        Engine.OnMatchStart += Engine.Play;
        Engine.OnRelive += () => Relived++;
        Engine.OnNewMinute += minute => Minutes.Add((Engine.matchState, minute));
        Engine.OnMatchAction += action =>
        {
            Actions.Add(action);
            Engine.textShown = true;
        };
        Engine.OnEndMatch += () => Ends++;
        Engine.textShown = true;
    }

    public HeadlessHost Host { get; }

    public MatchController Engine { get; }

    public List<(MatchState State, int Minute)> Minutes { get; } = [];

    public List<MatchAction> Actions { get; } = [];

    public int Ends { get; private set; }

    public int Relived { get; private set; }

    /// <summary>Hands the reply to the engine as the page does and plays frames until the match ends.</summary>
    public ReplayRunner Play(JObject reply, int maxFrames = 100_000)
    {
        Engine.SetMatch(reply, MatchJson.MatchId);
        for (var frame = 0; frame < maxFrames && Ends == 0; frame++) Host.RunFrames(1);
        Assert.True(Ends > 0, "the replay never ended");
        Host.RunFrames(3);
        return this;
    }

    public MatchStats Stats(long club) => Engine.matchStats[club];

    public void Dispose()
    {
        Host.Dispose();
        DataManager.ResetDataManagerInstance();
    }
}
