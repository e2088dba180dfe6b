using System.Numerics;

namespace Engine.Graphics;

/// <summary>One corner of a drawn quad: screen position in pixels (top-left origin), texture coordinate and tint.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);
