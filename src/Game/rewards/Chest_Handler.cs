using Engine.Scene;

/// <summary>Marks a chest of the reward templates; it has no behaviour of its own.</summary>
public sealed class Chest_Handler : Component;
