using Engine.Graphics.Physics;
using Engine.Scene;

/// <summary>On the manager's hand: tells the game when it starts touching the negotiator's.</summary>
public sealed class NegotiationHandCollider : Component, ICollisionHandler2D
{
    public Action? handCollisionAction;

    public void OnCollisionEnter2D(Collider2D other) => handCollisionAction?.Invoke();
}
