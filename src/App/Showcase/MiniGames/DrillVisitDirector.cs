using Engine.Device;
using Engine.Scene;
using Engine.Timing;
using State = DoubleDribbleUI.gameState;

namespace App.Showcase.MiniGames;

/// <summary>
/// Plays the drill on screen like a newcomer: Start on frame <see cref="StartAtFrame"/>, the tutorial's taps on the left,
/// its dodge on the right and its closing tap, then a tap in the middle every <see cref="RunTapSeconds"/> of the run.
/// </summary>
public sealed class DrillVisitDirector : Component
{
    /// <summary>Counted in frames: the first frame's time takes in the start-up.</summary>
    public const int StartAtFrame = 45;
    public const float TutorialTapSeconds = 0.3f;
    public const float RunTapSeconds = 0.7f;

    private const float PauseBeforeDodge = 0.8f;

    private int _frames;
    private float _sinceTap;
    private bool _started;

    protected override void OnUpdate()
    {
        _frames++;
        _sinceTap += Time.DeltaTime;
        if (DoubleDribbleUI.instance is not { } drill) return;
        if (!_started)
        {
            if (_frames < StartAtFrame) return;
            _started = true;
            drill.StartGame();
            return;
        }
        var width = ScreenInfo.Width;
        switch (drill.currentGameState)
        {
            case State.Tutorial when drill.tutorialPart1Playing:
                TapEvery(drill, TutorialTapSeconds, width * 0.25f);
                break;
            case State.Tutorial when drill.tutorialPart2Playing:
                TapEvery(drill, PauseBeforeDodge, width * 0.75f);
                break;
            case State.Tutorial when drill.tutorialPart3Playing && DoubleDribblePlayerMovement.instance is { Lerping: false }:
                TapEvery(drill, PauseBeforeDodge, width * 0.25f);
                break;
            case State.Playing:
                TapEvery(drill, RunTapSeconds, width * 0.5f);
                break;
        }
    }

    private void TapEvery(DoubleDribbleUI drill, float seconds, float x)
    {
        if (_sinceTap < seconds) return;
        _sinceTap = 0;
        drill.TapAt(x);
    }
}
