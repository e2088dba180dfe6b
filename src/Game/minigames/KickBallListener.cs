using Engine.Scene;

/// <summary>On the runner's figure: the run's kick events flick the ball.</summary>
public class KickBallListener : Component
{
    public void KickLeft() => DoubleDribblePlayerMovement.instance?.DribbleOne();

    public void KickRight() => DoubleDribblePlayerMovement.instance?.DribbleThree();
}
