using Engine.Hosting;
using Engine.Resources;
using Engine.Scene;
using Engine.UI;
using Engine.UI.Building;

/// <summary>
/// A minigame's template on the engine's headless host, as the game makes it (configuration holder, English), on a
/// canvas of its own; its draws seeded. Taps go in as a finger would, on the left or right half of the screen or on
/// an object.
/// </summary>
public sealed class MiniGameStage : IDisposable
{
    public const int Seed = 5;

    public MiniGameStage(string templatePath, Action<SceneObject>? seed = null)
    {
        GameSingletons.ResetAll();
        Engine.Log.ToConsole = false;
        Host = new HeadlessHost();
        Templates.Instantiate(ConfigManager.TemplatePath);
        var canvas = UiNode.Canvas("MiniGame");
        Root = Templates.Instantiate(templatePath, canvas.Object)!;
        seed?.Invoke(Root);
    }

    public HeadlessHost Host { get; }

    public SceneObject Root { get; }

    public void Frames(int count) => Host.RunFrames(count);

    public void Advance(float seconds) => Host.Advance(seconds);

    /// <summary>Frames until the condition holds; fails after the game seconds given.</summary>
    public void Until(Func<bool> condition, float seconds = 15f, string what = "the condition")
    {
        for (var frames = (int)(seconds * 30); frames > 0; frames--)
        {
            if (condition()) return;
            Host.RunFrames(1);
        }
        Assert.Fail($"Waited {seconds} s in vain for {what}.");
    }

    public void TapLeftHalf() => TapAt(Host.ScreenWidth * 0.25f, Host.ScreenHeight * 0.6f);

    public void TapRightHalf() => TapAt(Host.ScreenWidth * 0.75f, Host.ScreenHeight * 0.6f);

    public void Tap(SceneObject target)
    {
        var rect = ((RectTransform)target.Transform).ScreenRect;
        TapAt(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
    }

    private void TapAt(float x, float y)
    {
        Host.Tap(x, y);
        Host.RunFrames(1);
    }

    public void Dispose() => GameSingletons.ResetAll();
}
