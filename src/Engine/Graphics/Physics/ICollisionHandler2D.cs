namespace Engine.Graphics.Physics;

/// <summary>A component told when a 2D collider on its object starts touching another.</summary>
public interface ICollisionHandler2D
{
    void OnCollisionEnter2D(Collider2D other);
}
