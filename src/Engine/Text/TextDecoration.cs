using Engine.Graphics;

namespace Engine.Text;

/// <summary>An underline or strike-through bar, in the label's units.</summary>
public readonly record struct TextDecoration(Rect Bar, Color Color);
