namespace Engine.Graphics.Physics;

/// <summary>A component told when another collider starts touching a trigger on its object (or its object's collider touches a trigger).</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);
}
