using System.Numerics;

namespace Engine.Input;

/// <summary>One finger (or the mouse, as finger 0) in screen pixels, top-left origin.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase, float DeltaTime);
