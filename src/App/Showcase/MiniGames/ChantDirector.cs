using Engine.Scene;

namespace App.Showcase.MiniGames;

/// <summary>Taps the even lanes while their balls are in the hit box, and lets the odd lanes' balls pass.</summary>
public sealed class ChantDirector : Component
{
    private MotivationHitSystem _game = null!;

    protected override void OnStart() => _game = Owner.GetComponent<MotivationHitSystem>()!;

    protected override void OnUpdate()
    {
        foreach (var ball in _game.hitBoxBalls)
            if (ball.isActive && !ball.wasHit && ball.laneID % 2 == 0) _game.LaneClicked(ball.laneID);
    }
}
