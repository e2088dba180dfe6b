using Engine.Scene;
using Engine.Timing;

namespace App.Showcase.MiniGames;

/// <summary>
/// Plays the drill of its object like a steady player: the run starts at once, a tap goes in every
/// <see cref="TapSeconds"/>, and a tackler that starts its tackle is dodged at the last moment (a close call), save
/// the one numbered <see cref="TacklerLetThrough"/>, who gets his man.
/// </summary>
public sealed class DribbleRunDirector : Component
{
    public const float TapSeconds = 0.2f;
    public const int TacklerLetThrough = 2;

    private DoubleDribbleUI _game = null!;
    private float _sinceTap;
    private int _tacklersSeen;
    private readonly HashSet<DoubleDribbleEnemyMovement> _numbered = [];
    private readonly Dictionary<DoubleDribbleEnemyMovement, int> _order = [];

    protected override void OnStart()
    {
        _game = Owner.GetComponent<DoubleDribbleUI>()!;
        _game.InitTheGame();
        foreach (var shown in new[] { _game.scoreObj, _game.progressObj, _game.gameStateObj }) shown.SetActive(true);
        DoubleDribblePlayerMovement.instance?.StartBallDribble();
        _game.PlayGame();
    }

    protected override void OnUpdate()
    {
        // The run alone, with no training page to hand its score to.
        if (_game.currentGameState == DoubleDribbleUI.gameState.EndScreen) _game.CancelCalls();
        if (_game.currentGameState != DoubleDribbleUI.gameState.Playing) return;
        _sinceTap += Time.DeltaTime;
        if (_sinceTap >= TapSeconds)
        {
            _sinceTap -= TapSeconds;
            _game.TabCountCouner();
        }
        if (DoubleDribblePlayerMovement.instance is not { Lerping: false } runner) return;
        foreach (var enemy in _game.enemiesSpawned)
        {
            var tackler = enemy.GetComponent<DoubleDribbleEnemyMovement>()!;
            if (_numbered.Add(tackler)) _order[tackler] = _tacklersSeen++;
            if (!tackler.isTackling || tackler.CurrentLane != runner.currentlane || _order[tackler] == TacklerLetThrough) continue;
            if (runner.currentlane == 0) runner.Right();
            else runner.Left();
            return;
        }
    }
}
