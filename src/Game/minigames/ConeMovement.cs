using System.Numerics;
using Engine.Scene;

/// <summary>The cones beside the lanes, running past on the drill's clock.</summary>
public class ConeMovement : Component
{
    public bool shouldMove;
    public SceneObject cones = null!;
    public float movementSpeed = 10f;
    public Vector3 startPosition;

    protected override void OnLateUpdate()
    {
        if (!shouldMove || DoubleDribbleUI.instance is not { } game) return;
        cones.Transform.LocalPosition += new Vector3(0, 0, movementSpeed * game.gameTimer);
    }
}
